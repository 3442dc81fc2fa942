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
        // The press counts at once (a solve is written before the button comes back up); the release only shows it.
        bool solves = JudgeClass.NeedsMet() && JudgeClass.Count(Idx);
        Sequence.Play(this, [new ResultStep(press.Step, press.Seconds, Release(press, solves))]);
    }

    // Presses before the puzzle is ready animate and sound, but are not counted.
    private StepAction[] Release(Press press, bool solves)
    {
        var release = new List<StepAction>(4);
        if (press.AtRelease != null) release.Add(new Play(press.AtRelease));
        release.Add(new HideLook(Btns[1]));
        release.Add(new ShowLook(Btns[0]));
        release.Add(new LowerOnly());
        if (solves) release.Add(new ShowSolve(JudgeClass));
        return [.. release];
    }
}
