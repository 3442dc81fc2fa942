using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The road-works cones: turned as the plate under the stop sign shows, the middle ones are set aside and a board falls open.</summary>
public sealed class Corn_Judge : DialJudge
{
    /// <summary>The whole cones 2 and 3 (faces and tap boxes), set aside when solved.</summary>
    public GameObject Before2 = null!;
    public GameObject Before3 = null!;
    public GameObject After = null!;

    public override PuzzleRule Rule => PuzzleCatalog.Corn;

    protected override GameObject? PartOf(Part part) =>
        part switch { Part.Before2 => Before2, Part.Before3 => Before3, Part.After => After, _ => null };
}

/// <summary>One cone: upright or upside down.</summary>
public sealed class Corn_Tap : DialTap<Corn_Judge> { }
