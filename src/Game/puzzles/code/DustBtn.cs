using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The garbage cage: each dial takes the collection day of its kind of rubbish.</summary>
public sealed class DustBtn_Judge : DialJudge
{
    public GameObject Before = null!;
    public GameObject After = null!;
    public GameObject Case2 = null!;

    public override PuzzleRule Rule => PuzzleCatalog.DustBtn;

    protected override GameObject? PartOf(Part part) => part switch { Part.Before => Before, Part.After => After, _ => null };

    public override IEnumerable<GameObject> Items => [Case2];
}

/// <summary>One dial on the cage's side.</summary>
public sealed class DustBtn_Tap : DialTap<DustBtn_Judge> { }
