using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The crate stacks by the bike shed: three columns of four levels, stacked as the child's drawing shows open the hatch.</summary>
public sealed class Case_Judge : PuzzleJudge
{
    /// <summary>Per column, its four levels from the bottom: 0 empty, k a crate of kind k.</summary>
    public List<string> Status = [.. PuzzleCatalog.Case.Initial.Split(',')];
    public List<Obj_Set> Defs0 = new(), Defs1 = new(), Defs2 = new();
    public List<Obj_Set> Acts0 = new(), Acts1 = new(), Acts2 = new();
    /// <summary>The levels of the tapped column, and of the column the lifted crate came from.</summary>
    public List<Obj_Set> NewDefs = new(), NewActs = new(), OldDefs = new(), OldActs = new();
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

    public override IEnumerable<GameObject> Pieces =>
        new[] { Defs0, Defs1, Defs2, Acts0, Acts1, Acts2 }.SelectMany(l => l).SelectMany(s => s.Objs);

    private (List<Obj_Set> Defs, List<Obj_Set> Acts) Column(int c) =>
        c switch { 0 => (Defs0, Acts0), 1 => (Defs1, Acts1), _ => (Defs2, Acts2) };

    /// <summary>A tap on column c: set the selected crate on top, lift the top crate, or put the lifted one down.</summary>
    public void TapCase(int NewIdx)
    {
        (NewDefs, NewActs) = Column(NewIdx);
        NewLvl = -1;
        NewStatus = 0;
        for (int l = 3; l >= 0; l--)
        {
            if (Status[NewIdx][l] == '0') continue;
            NewLvl = l;
            NewStatus = Status[NewIdx][l] - '0';
            break;
        }
        if (OldIdx == 9)
        {
            var item = ItemManager.Instance.SelectItem;
            if (item.Contains("Case") && NewLvl <= 2)
            {
                int kind = item[4] - '0';
                ItemManager.Instance.UseItem();
                AudioManager.Instance.SoundSE("PutItem5");
                NewDefs[NewLvl + 1].Objs[kind].SetActive(true);
                SetLevel(NewIdx, NewLvl + 1, kind);
                if (kind == 2) Data.isClearPutCase2 = true;
                else Data.isClearPutCase3 = true;
                SaveLoadSystem.Instance.Save();
                Judge();
                return;
            }
            if (NewLvl < 0) return;
            // A full column under a selected crate lifts its top crate as if nothing were selected; the crate stays in the bar.
            AudioManager.Instance.SoundSE("Slide3");
            NewDefs[NewLvl].Objs[NewStatus].SetActive(false);
            NewActs[NewLvl].Objs[NewStatus].SetActive(true);
            OldIdx = NewIdx;
            OldStatus = NewStatus;
            OldLvl = NewLvl;
            OldDefs = NewDefs;
            OldActs = NewActs;
            return;
        }
        if (NewIdx == OldIdx)
        {
            AudioManager.Instance.SoundSE("PutItem5");
            OldActs[OldLvl].Objs[OldStatus].SetActive(false);
            NewDefs[NewLvl].Objs[NewStatus].SetActive(true);
            OldIdx = 9;
            return;
        }
        if (NewLvl > 2) return;
        AudioManager.Instance.SoundSE("PutItem5");
        OldActs[OldLvl].Objs[OldStatus].SetActive(false);
        NewDefs[NewLvl + 1].Objs[OldStatus].SetActive(true);
        SetLevel(OldIdx, OldLvl, 0);
        SetLevel(NewIdx, NewLvl + 1, OldStatus);
        OldIdx = 9;
        Judge();
    }

    private void SetLevel(int c, int level, int kind)
    {
        var digits = Status[c].ToCharArray();
        digits[level] = (char)('0' + kind);
        Status[c] = new string(digits);
    }

    public void Judge()
    {
        if (StatusText == Rule.Solution) Solve();
    }

    /// <summary>Backing out puts a lifted crate back on its level; the stacks never changed, nothing is saved.</summary>
    protected override Action? BackOut => PutBack;

    private void PutBack()
    {
        if (!TakesTap() || OldIdx == 9) return;
        OldActs[OldLvl].Objs[OldStatus].SetActive(false);
        OldDefs[OldLvl].Objs[OldStatus].SetActive(true);
        OldIdx = 9;
    }

    protected override void NewGameLook()
    {
        OldIdx = 9;
        ShowStacks(Rule.Initial.Split(','));
    }

    protected override void SolvedLook(GameData d) => ShowStacks(Rule.Solution.Split(','));

    protected override void ProgressLook(GameData d)
    {
        // A crate set onto a column comes back on that column's second level; the drawing still solves it from there.
        var stacks = Status.ToArray();
        if (d.isClearPutCase2) stacks[0] = "1200";
        if (d.isClearPutCase3) stacks[1] = "1300";
        ShowStacks(stacks);
    }

    // Every level shows the crate its digit names, or nothing; no crate is in hand.
    private void ShowStacks(string[] stacks)
    {
        Status = [.. stacks];
        for (int c = 0; c < 3; c++)
        {
            var (defs, acts) = Column(c);
            for (int l = 0; l < defs.Count; l++)
            {
                defs[l].HideAll();
                acts[l].HideAll();
                if (stacks[c][l] != '0') defs[l].Objs[stacks[c][l] - '0'].SetActive(true);
            }
        }
    }
}

/// <summary>One column of crates.</summary>
public sealed class Case_Tap : SlotTap<Case_Judge>
{
    protected override void Tapped(int idx) => JudgeClass.TapCase(idx);
}
