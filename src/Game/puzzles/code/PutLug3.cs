using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The toy shop's cubby shelf: the music box and its two companions in the cubbies the lockers' cards show let the town's time run again.</summary>
public sealed class PutLug3_Judge : SlotJudge
{
    /// <summary>Per cubby: toy k standing in it.</summary>
    public List<Obj_Set> Shelfs = new();
    /// <summary>Toy k held up.</summary>
    public Obj_Set SlcLugs = null!;

    public override PuzzleRule Rule => PuzzleCatalog.PutLug3;

    protected override IReadOnlyList<Obj_Set> Places => Shelfs;
    protected override IEnumerable<GameObject> LiftedLooks => SlcLugs.Objs;
    protected override GameObject Lifted(int t, int p) => SlcLugs.Objs[p];

    protected override GameObject? PartOf(Part part) => null;

    // Its solution ends the game: only bonus mode stops its taps, and only bonus mode shows it solved on a restore.
    public override bool TakesTap() => !Data.isOmake;
    protected override bool ShownSolved(GameData d, bool bonus) => bonus;

    public void TapShelf(int NewIdx) => TapPlace(NewIdx);
}

/// <summary>One cubby of the toy shelf.</summary>
public sealed class PutLug3_Tap : SlotTap<PutLug3_Judge>
{
    protected override void Tapped(int idx) => JudgeClass.TapShelf(idx);
}
