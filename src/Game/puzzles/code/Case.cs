using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The crate stacks by the bike shed: three columns of four levels, stacked as the child's drawing shows open the hatch.</summary>
public sealed class Case_Judge : PuzzleJudge
{
    /// <summary>Per column, its four levels from the bottom: 0 empty, k a crate of kind k.</summary>
    public List<string> Status = ["1000", "1000", "2100"];
    public List<Obj_Set> Defs0 = new(), Defs1 = new(), Defs2 = new();
    public List<Obj_Set> Acts0 = new(), Acts1 = new(), Acts2 = new();
    public GameObject Before = null!;
    public GameObject Act = null!;
    public GameObject After = null!;
    public int OldIdx = 9, NewLvl, OldLvl, NewStatus, OldStatus;
    /// <summary>The roof door's lock, whose fourth digit is only known from the hatch.</summary>
    public StepBtn_Judge StepBtn = null!;

    public override PuzzleRule Rule => PuzzleCatalog.Case;
    public override string StatusText => string.Join(",", Status);

    protected override GameObject? PartOf(Part part) =>
        part switch { Part.Before => Before, Part.Act => Act, Part.After => After, _ => null };

    protected override IStatusSetback? Dependent => StepBtn;

    protected override IEnumerable<GameObject> Pieces =>
        new[] { Defs0, Defs1, Defs2, Acts0, Acts1, Acts2 }.SelectMany(l => l).SelectMany(s => s.Objs);

    protected override void NewGameLook() { }

    public void TapCase(int NewIdx) { }
}

/// <summary>One column of crates.</summary>
public sealed class Case_Tap : SlotTap<Case_Judge>
{
    protected override void Tapped(int idx) => JudgeClass.TapCase(idx);
}
