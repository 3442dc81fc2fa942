using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The town map's lock: the pin numbers of the cup, the cherry tree and the post box peel the poster off the parking plan.</summary>
public sealed class Map1_Judge : DialJudge
{
    public GameObject Before = null!;
    public GameObject Act0 = null!;
    public GameObject Act1 = null!;

    /// <summary>The bicycle rack, whose order the uncovered plan sets back; built with the arrangement puzzles.</summary>
    public IStatusSetback? Bike;

    public override PuzzleRule Rule => PuzzleCatalog.Map1;

    protected override GameObject? PartOf(Part part) =>
        part switch { Part.Before => Before, Part.Act0 => Act0, Part.Act1 => Act1, _ => null };

    protected override IStatusSetback? Dependent => Bike;
}

/// <summary>One dial of the map's lock.</summary>
public sealed class Map1_Tap : DialTap<Map1_Judge> { }
