using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>A puzzle of dials, switches or buttons: one digit per position, one button per position or number.</summary>
public abstract class ButtonJudge : PuzzleJudge
{
    /// <summary>One digit per position; lives in memory only.</summary>
    public string Status = "";

    /// <summary>The buttons, dials or switches of the puzzle, in the order of their positions.</summary>
    public List<PuzzleButton> Taps = new();

    public override void Awake() => Status = Rule.Initial;

    public override string StatusText => Status;

    public override IEnumerable<GameObject> Pieces => Taps.Select(t => t.gameObject);

    protected override void NewGameLook()
    {
        Status = Rule.Initial;
        for (int i = 0; i < Taps.Count; i++) Taps[i].ShowFace(i < Rule.Initial.Length ? Rule.Initial[i] - '0' : 0);
    }

    protected override void SolvedLook()
    {
        if (Rule.RestoresStatus) Status = Rule.Solution;
        if (Rule.RestoredFaces is { } faces)
            for (int i = 0; i < Taps.Count; i++)
                if (faces[i] != '-') Taps[i].ShowFace(faces[i] - '0');
    }
}
