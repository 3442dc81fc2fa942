namespace LittleTown.Game;

/// <summary>A lock of dials or switches: each tap turns one position, and the judge compares the whole status after every tap.</summary>
public abstract class DialJudge : ButtonJudge, IStatusSetback
{
    public void SetDigit(int position, int digit) =>
        Status = string.Create(Status.Length, (Status, position, digit), static (span, s) =>
        {
            s.Status.AsSpan().CopyTo(span);
            span[s.position] = (char)('0' + s.digit);
        });

    public void Judge()
    {
        if (!NeedsMet()) return;
        if (Status == Rule.Solution) Solve();
    }

    /// <summary>A lock standing exactly at the other puzzle's trigger drops the digits that differ back, faces and all; nothing is saved.</summary>
    public void SetBack(SetbackRule rule)
    {
        if (Status != rule.When) return;
        for (int i = 0; i < Status.Length; i++)
        {
            if (rule.When[i] == rule.Becomes[i]) continue;
            var tap = Taps[i];
            tap.Btns[rule.When[i] - '0'].SetActive(false);
            tap.Btns[rule.Becomes[i] - '0'].SetActive(true);
        }
        Status = rule.Becomes;
    }
}
