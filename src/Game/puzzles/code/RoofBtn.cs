using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The caretaker's cabinet: the number the planters spell when seen from the roof.</summary>
public sealed class RoofBtn_Judge : DialJudge
{
    public GameObject Before = null!;
    public GameObject After = null!;
    public GameObject Parts = null!;

    public override PuzzleRule Rule => PuzzleCatalog.RoofBtn;

    protected override GameObject? PartOf(Part part) => part switch { Part.Before => Before, Part.After => After, _ => null };

    public override IEnumerable<GameObject> Items => [Parts];
}

/// <summary>One dial of the caretaker's cabinet.</summary>
public sealed class RoofBtn_Tap : DialTap<RoofBtn_Judge> { }
