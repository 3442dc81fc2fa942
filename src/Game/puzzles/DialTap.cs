namespace LittleTown.Game;

/// <summary>A dial or switch: a tap turns its position one digit on, pushes it in for a moment and lets the judge look.</summary>
public abstract class DialTap<TJudge> : PuzzleButton where TJudge : DialJudge
{
    public TJudge JudgeClass = null!;

    public override void OnTap()
    {
        base.OnTap();
        if (!JudgeClass.TakesTap()) return;
        var rule = JudgeClass.Rule;
        if (rule.TapSound != null) AudioManager.Instance.SoundSE(rule.TapSound);
        int d = JudgeClass.Status[Idx] - '0';
        int next = d + 1 < Btns.Count ? d + 1 : 0;
        JudgeClass.SetDigit(Idx, next);
        Btns[d].SetActive(false);
        Btns[next].SetActive(true);
        // No block: quick taps each count. The dial sinks once and comes back 0.1 s after the last of them, so quick
        // taps never drive it through its panel, out of the hand's reach.
        if (rule.Push is { } push)
        {
            if (_pushes++ == 0) transform.Translate(push);
            Sequence.Play(this, [new ResultStep(nameof(AfterPush), 0.1f, new Call(AfterPush))]);
        }
        JudgeClass.Judge();
    }

    private int _pushes;

    private void AfterPush()
    {
        if (_pushes == 0) return;
        if (--_pushes == 0) transform.Translate(-JudgeClass.Rule.Push!.Value);
    }
}
