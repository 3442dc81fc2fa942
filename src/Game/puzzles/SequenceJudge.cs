namespace LittleTown.Game;

/// <summary>A row of buttons pressed in order: the status always holds the last numbers entered.</summary>
public abstract class SequenceJudge : ButtonJudge
{
    protected override bool FacesShowStatus => false;

    /// <summary>Counts a press: the status takes the number in; a press that completes the code writes the solve at once.
    /// True when it did, and the release then shows it.</summary>
    public bool Count(int Idx)
    {
        Status = Status[1..] + (char)('0' + Idx);
        if (Status != Rule.Solution) return false;
        Commit(Data);
        return true;
    }
}
