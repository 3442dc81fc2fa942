using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The box on the signal pole: the time the street stopped at slides House2's gate open.</summary>
public sealed class PoleBtn_Judge : DialJudge
{
    public GameObject Before = null!;
    public GameObject After = null!;

    /// <summary>House2's sliding gate.</summary>
    public GameObject Move = null!;

    public override PuzzleRule Rule => PuzzleCatalog.PoleBtn;

    protected override GameObject? PartOf(Part part) =>
        part switch { Part.Before => Before, Part.After => After, Part.Move => Move, _ => null };
}

/// <summary>One dial of the pole box.</summary>
public sealed class PoleBtn_Tap : DialTap<PoleBtn_Judge> { }
