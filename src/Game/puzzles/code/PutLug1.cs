using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>House1's display shelf: the family's photo frames stood in the order of the dots on their backs, with the scanned photo among them.</summary>
public sealed class PutLug1_Judge : SlotJudge
{
    /// <summary>Per place: frame k standing there.</summary>
    public List<Obj_Set> Shelfs = new();
    /// <summary>Frame k lifted, its front to the player.</summary>
    public Obj_Set SlcLugs = null!;
    /// <summary>Frame k lifted and turned round on the cushion, its back with the dots to the player.</summary>
    public Obj_Set ActLugs = null!;
    public UIManager UI = null!;

    public override PuzzleRule Rule => PuzzleCatalog.PutLug1;

    protected override IReadOnlyList<Obj_Set> Places => Shelfs;
    protected override IEnumerable<GameObject> LiftedLooks => SlcLugs.Objs.Concat(ActLugs.Objs);
    protected override GameObject Lifted(int t, int p) => SlcLugs.Objs[p];

    // A frame put down leaves the hand whichever way it was turned.
    protected override void HideLifted(int t, int p)
    {
        SlcLugs.Objs[p].SetActive(false);
        ActLugs.Objs[p].SetActive(false);
    }

    protected override GameObject? PartOf(Part part) => null;

    public void TapShelf(int NewIdx) => TapPlace(NewIdx);

    /// <summary>The cushion turns round the frame last taken up; it goes by that frame alone, not by whether one is in hand.</summary>
    public void TapSelect()
    {
        // With nothing in hand the cushion has nothing to turn: acting on the last frame put down would leave its back
        // floating over the shelf, shown beside the frame itself, until that frame was lifted again.
        if (OldIdx == 9) return;
        AudioManager.Instance.SoundSE("Slide3");
        SlcLugs.Objs[OldStatus].SetActive(false);
        ActLugs.Objs[OldStatus].SetActive(true);
    }
}

/// <summary>One place of the display shelf, or (Idx 99) the cushion that turns the frame in hand.</summary>
public sealed class PutLug1_Tap : SlotTap<PutLug1_Judge>
{
    public const int Select = 99;

    protected override void Tapped(int idx)
    {
        if (idx == Select) JudgeClass.TapSelect();
        else JudgeClass.TapShelf(idx);
    }
}
