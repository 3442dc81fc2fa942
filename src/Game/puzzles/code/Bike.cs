using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The bicycle rack: bicycles parked as the old parking plan under the map poster shows open the shed locker.</summary>
public sealed class Bike_Judge : SlotJudge
{
    /// <summary>Per slot: the painted empty slot, then bicycles 1 to 3 parked there.</summary>
    public List<Obj_Set> BikeSets = new();
    /// <summary>Bicycle k wheeled out of the rack.</summary>
    public Obj_Set SlcBikes = null!;
    public GameObject Before = null!;
    public GameObject After = null!;
    public GameObject Case3 = null!;

    public override PuzzleRule Rule => PuzzleCatalog.Bike;

    protected override IReadOnlyList<Obj_Set> Places => BikeSets;
    protected override IEnumerable<GameObject> LiftedLooks => SlcBikes.Objs;
    protected override GameObject Lifted(int t, int p) => SlcBikes.Objs[p];
    protected override bool EmptyLookFollows => true;

    protected override GameObject? PartOf(Part part) => part switch { Part.Before => Before, Part.After => After, _ => null };

    public override IEnumerable<GameObject> Items => [Case3];

    public void TapBike(int NewIdx) => TapPlace(NewIdx);
}

/// <summary>One slot of the bicycle rack.</summary>
public sealed class Bike_Tap : SlotTap<Bike_Judge>
{
    protected override void Tapped(int idx) => JudgeClass.TapBike(idx);
}
