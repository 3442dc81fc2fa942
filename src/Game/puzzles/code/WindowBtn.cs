using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The milk box of house 3-1-4: three dials that open its lid on the house's own number.</summary>
public sealed class WindowBtn_Judge : DialJudge
{
    public GameObject Before = null!;
    public GameObject After = null!;
    public GameObject Cell2 = null!;

    public override PuzzleRule Rule => PuzzleCatalog.WindowBtn;

    protected override GameObject? PartOf(Part part) => part switch { Part.Before => Before, Part.After => After, _ => null };

    public override IEnumerable<GameObject> Items => [Cell2];
}

/// <summary>One dial of the milk box.</summary>
public sealed class WIndowBtn_Tap : DialTap<WindowBtn_Judge> { }
