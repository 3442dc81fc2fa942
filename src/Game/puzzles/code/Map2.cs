using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The switch box beside the lantern map: lamps lit on the lantern blocks only, and a flap lets the left picture tile out.</summary>
public sealed class Map2_Judge : DialJudge
{
    /// <summary>The flap flashing open.</summary>
    public GameObject Act = null!;
    public GameObject Left = null!;

    public override PuzzleRule Rule => PuzzleCatalog.Map2;

    protected override GameObject? PartOf(Part part) => part switch { Part.Act => Act, _ => null };

    public override IEnumerable<GameObject> Items => [Left];
}

/// <summary>One lamp switch of the box: off or lit.</summary>
public sealed class Map2_Tap : DialTap<Map2_Judge> { }
