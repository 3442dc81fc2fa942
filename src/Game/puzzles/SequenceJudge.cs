namespace LittleTown.Game;

/// <summary>A row of buttons pressed in order: the status always holds the last numbers entered.</summary>
public abstract class SequenceJudge : ButtonJudge
{
    protected override bool FacesShowStatus => false;

    public void Judge(int Idx)
    {
        Status = Status[1..] + (char)('0' + Idx);
        if (Status == Rule.Solution) Solve();
    }
}
