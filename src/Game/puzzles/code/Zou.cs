using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The garden marble run: balls dropped in stop at its trays by rules learnt by watching; filled as the notes show, it opens its drawer.</summary>
public sealed class Zou_Judge : PuzzleJudge
{
    /// <summary>Per level, the balls held in the order they came ("21": big, then small); level 0 is the start slot.</summary>
    public List<string> Status = ["", "", "", ""];
    public GameObject Tool_Def = null!;
    public GameObject Tool_Act = null!;
    public List<Obj_Set> LvlSmalls = new(), LvlBigs = new();
    public List<Obj_Set> Acts = new();
    public List<Obj_Set> Falls = new();
    public GameObject Before = null!;
    public GameObject After = null!;
    public GameObject Key2 = null!;

    public override PuzzleRule Rule => PuzzleCatalog.Zousaku;
    public override string StatusText => string.Join(",", Status);

    protected override GameObject? PartOf(Part part) => part switch { Part.Before => Before, Part.After => After, _ => null };

    public override IEnumerable<GameObject> Items => [Key2];

    protected override IEnumerable<GameObject> Pieces => [];

    protected override void NewGameLook() { }

    public void TapStart() { }

    public void TapLvl(int _lvl) { }
}

/// <summary>The start slot (Lvl 0) or a tray (Lvl 1 to 3) of the marble run.</summary>
public sealed class Zou_Tap : TapCollider
{
    public int Lvl;
    public Zou_Judge JudgeClass = null!;

    public override string? AutomationKey => Lvl.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
