using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The two dolls on the toy shop's bench: turned and capped as the pedestrian signal's figures, they open the bench drawer.</summary>
public sealed class Doll_Judge : PuzzleJudge
{
    public string DollStatus = "01";
    public string CapStatus = "00";
    public GameObject Before = null!;
    public GameObject After = null!;
    public GameObject Small2 = null!;
    /// <summary>The four poses of each doll: the set's own object is the doll in that pose, its Objs[k] cap k worn in it.</summary>
    public List<Obj_Set> Dolls0 = new(), Dolls1 = new();
    /// <summary>Cap k at rest on the bench, and held up; entry 0 is "no cap".</summary>
    public List<GameObject> CapDefs = new(), CapSlcs = new();
    public int CapNo;

    public override PuzzleRule Rule => PuzzleCatalog.Doll;
    public override string StatusText => DollStatus + "," + CapStatus;

    protected override GameObject? PartOf(Part part) => part switch { Part.Before => Before, Part.After => After, _ => null };

    public override IEnumerable<GameObject> Items => [Small2];

    protected override IEnumerable<GameObject> Pieces => [];

    protected override void NewGameLook() { }

    public void TapCap(int NewCapNo) { }

    public void TapDoll(int Idx) { }
}

/// <summary>A doll (Idx 0 or 1) or a cap at rest (Idx 99, with its CapNo).</summary>
public sealed class Doll_Tap : SlotTap<Doll_Judge>
{
    public const int Cap = 99;
    public int CapNo;

    protected override void Tapped(int idx)
    {
        if (idx == Cap) JudgeClass.TapCap(CapNo);
        else JudgeClass.TapDoll(idx);
    }

    public override string? AutomationKey => Idx == Cap ? "cap" + CapNo : base.AutomationKey;
}
