using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The futon-shop chest: each fabric tab asks how many clips hold its futon on the balcony.</summary>
public sealed class FtnBtn_Judge : DialJudge
{
    public GameObject Before = null!;
    public GameObject After = null!;
    public GameObject Small1 = null!;
    public GameObject Big1 = null!;

    public override PuzzleRule Rule => PuzzleCatalog.FutonBtn;

    protected override GameObject? PartOf(Part part) => part switch { Part.Before => Before, Part.After => After, _ => null };

    public override IEnumerable<GameObject> Items => [Small1, Big1];
}

/// <summary>One dial of the futon-shop chest.</summary>
public sealed class Ftn_Tap : DialTap<FtnBtn_Judge> { }
