namespace LittleTown.Game;

/// <summary>A button pressed in a sequence: it goes down for its press time under the block, then counts once the puzzle is ready.</summary>
public abstract class SequenceTap<TJudge> : PuzzleButton where TJudge : SequenceJudge
{
    public TJudge JudgeClass = null!;

    public override void OnTap()
    {
        base.OnTap();
        if (!JudgeClass.TakesTap()) return;
        var press = JudgeClass.Rule.PressFor(Idx);
        BlockPanel.Instance.ShowBlockNoIcon();
        if (press.AtPress != null) AudioManager.Instance.SoundSE(press.AtPress);
        Btns[0].SetActive(false);
        Btns[1].SetActive(true);
        Invoke(press.Step == "Aft2" ? Aft2 : Aft1, press.Seconds);
    }

    // The release step; the one button that rings on release has a step of its own name.
    public void Aft1() => Release();
    public void Aft2() => Release();

    private void Release()
    {
        var press = JudgeClass.Rule.PressFor(Idx);
        if (press.AtRelease != null) AudioManager.Instance.SoundSE(press.AtRelease);
        Btns[1].SetActive(false);
        Btns[0].SetActive(true);
        BlockPanel.Instance.HideBlock();
        // Presses before the puzzle is ready animate and sound, but are not counted.
        if (JudgeClass.NeedsMet()) JudgeClass.Judge(Idx);
    }
}
