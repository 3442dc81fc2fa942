using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The garden wall's six niches: the tiles set as the capsule's slip shows open the little wall door.</summary>
public sealed class Wall_Judge : SlotJudge
{
    public GameObject Before = null!;
    public GameObject After = null!;
    public GameObject Hari = null!;
    /// <summary>Per niche: tile k resting in it.</summary>
    public List<Obj_Set> Defs = new();
    /// <summary>Per niche: tile k pulled half out of it.</summary>
    public List<Obj_Set> Acts = new();

    public override PuzzleRule Rule => PuzzleCatalog.Wall;

    protected override IReadOnlyList<Obj_Set> Places => Defs;
    protected override IEnumerable<GameObject> LiftedLooks => Acts.SelectMany(a => a.Objs);
    // A tile is held half out of the niche it came from.
    protected override GameObject Lifted(int t, int p) => Acts[t].Objs[p];

    protected override GameObject? PartOf(Part part) => part switch { Part.Before => Before, Part.After => After, _ => null };

    public override IEnumerable<GameObject> Items => [Hari];

    public void Tap(int NewIdx) => TapPlace(NewIdx);
}

/// <summary>One niche of the garden wall.</summary>
public sealed class Wall_Tap : SlotTap<Wall_Judge>
{
    protected override void Tapped(int idx) => JudgeClass.Tap(idx);
}
