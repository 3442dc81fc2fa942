using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The shed lock of house 1-8-2: living room, bedroom and kitchen sizes of its floor plan.</summary>
public sealed class MadoriBtn_Judge : DialJudge
{
    public GameObject Before = null!;
    public GameObject After = null!;
    public GameObject Air = null!;

    public override PuzzleRule Rule => PuzzleCatalog.MadoriBtn;

    protected override GameObject? PartOf(Part part) => part switch { Part.Before => Before, Part.After => After, _ => null };

    public override IEnumerable<GameObject> Items => [Air];
}

/// <summary>One dial of the shed lock.</summary>
public sealed class MadoriBtn_Tap : DialTap<MadoriBtn_Judge> { }
