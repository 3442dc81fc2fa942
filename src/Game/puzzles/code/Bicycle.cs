using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The parked bicycle: brake levers and bell pressed in the club board's order open the saddle bag.</summary>
public sealed class Bicycle_Judge : SequenceJudge
{
    public GameObject Before = null!;
    public GameObject After = null!;
    public GameObject Cell3 = null!;

    public override PuzzleRule Rule => PuzzleCatalog.Bicycle;

    protected override GameObject? PartOf(Part part) => part switch { Part.Before => Before, Part.After => After, _ => null };

    public override IEnumerable<GameObject> Items => [Cell3];
}

/// <summary>A brake lever or the bell of the parked bicycle.</summary>
public sealed class Bicycle_Tap : SequenceTap<Bicycle_Judge> { }
