using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The tool chest: how many cats, dogs and birds the completed meadow picture holds.</summary>
public sealed class LeftBtn_Judge : DialJudge
{
    public GameObject Before = null!;
    public GameObject After = null!;
    public GameObject Big2 = null!;
    public GameObject Tool = null!;

    public override PuzzleRule Rule => PuzzleCatalog.LeftBtn;

    protected override GameObject? PartOf(Part part) => part switch { Part.Before => Before, Part.After => After, _ => null };

    public override IEnumerable<GameObject> Items => [Big2, Tool];
}

/// <summary>One dial of the tool chest.</summary>
public sealed class LeftBtn_Tap : DialTap<LeftBtn_Judge> { }
