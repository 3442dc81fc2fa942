using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>House1's flower bed: watering the flowers in the diary's order opens the planter drawer.</summary>
public sealed class Flower_Judge : SequenceJudge
{
    public GameObject Before = null!;
    public GameObject After = null!;
    public GameObject Balloon = null!;

    public override PuzzleRule Rule => PuzzleCatalog.Flower;

    protected override GameObject? PartOf(Part part) => part switch { Part.Before => Before, Part.After => After, _ => null };

    public override IEnumerable<GameObject> Items => [Balloon];
}

/// <summary>One flower of the bed.</summary>
public sealed class Flower_Tap : SequenceTap<Flower_Judge> { }
