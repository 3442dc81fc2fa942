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
    private List<Obj_Set> Dolls = null!;
    /// <summary>Cap k at rest on the bench, and held up; entry 0 is "no cap".</summary>
    public List<GameObject> CapDefs = new(), CapSlcs = new();
    public int CapNo;

    public override PuzzleRule Rule => PuzzleCatalog.Doll;
    public override string StatusText => DollStatus + "," + CapStatus;

    protected override GameObject? PartOf(Part part) => part switch { Part.Before => Before, Part.After => After, _ => null };

    public override IEnumerable<GameObject> Items => [Small2];

    public override IEnumerable<GameObject> Pieces =>
        Dolls0.Concat(Dolls1).SelectMany(p => p.Objs.Prepend(p.gameObject)).Concat(CapDefs).Concat(CapSlcs);

    private string Solution(int part) => Rule.Solution.Split(',')[part];

    private static string WithDigit(string s, int i, int v) => s[..i] + (char)('0' + v) + s[(i + 1)..];

    protected override void NewGameLook()
    {
        var initial = Rule.Initial.Split(',');
        ShowBench(initial[0], initial[1]);
    }

    protected override void SolvedLook(GameData d) => ShowBench(Solution(0), Solution(1));

    // Each doll stands in its pose and wears its cap in every pose, as turning it keeps the cap on; the caps not worn rest on
    // the bench, and none is in hand.
    private void ShowBench(string poses, string caps)
    {
        DollStatus = poses;
        CapStatus = caps;
        CapNo = 0;
        for (int i = 0; i < 2; i++)
        {
            var dolls = i == 0 ? Dolls0 : Dolls1;
            for (int p = 0; p < dolls.Count; p++)
            {
                dolls[p].gameObject.SetActive(p == poses[i] - '0');
                dolls[p].HideAll();
                if (caps[i] != '0') dolls[p].Objs[caps[i] - '0'].SetActive(true);
            }
        }
        for (int k = 0; k < CapDefs.Count; k++) CapDefs[k].SetActive(k == 0 || !caps.Contains((char)('0' + k)));
        foreach (var cap in CapSlcs) cap.SetActive(false);
    }

    /// <summary>Picks a cap up, swaps the held one for it, or puts it back when it is the one in hand.</summary>
    public void TapCap(int NewCapNo)
    {
        AudioManager.Instance.SoundSE(Rule.Slots!.Lift);
        if (CapNo == NewCapNo)
        {
            PutDown();
            return;
        }
        if (CapNo != 0) PutDown();
        CapDefs[NewCapNo].SetActive(false);
        CapSlcs[NewCapNo].SetActive(true);
        CapNo = NewCapNo;
    }

    // The held cap goes back to its rest place on the seat.
    private void PutDown()
    {
        CapSlcs[CapNo].SetActive(false);
        CapDefs[CapNo].SetActive(true);
        CapNo = 0;
    }

    /// <summary>Puts the held cap on a doll, replacing the one it wears; with no cap in hand, turns the doll a quarter turn.</summary>
    public void TapDoll(int Idx)
    {
        int i = Idx == 0 ? 0 : 1;
        Dolls = i == 0 ? Dolls0 : Dolls1;
        if (CapNo != 0)
        {
            AudioManager.Instance.SoundSE(Rule.Slots!.Put);
            int worn = CapStatus[i] - '0';
            foreach (var pose in Dolls) pose.Objs[worn].SetActive(false);
            CapDefs[worn].SetActive(true);
            foreach (var pose in Dolls) pose.Objs[CapNo].SetActive(true);
            CapSlcs[CapNo].SetActive(false);
            CapStatus = WithDigit(CapStatus, i, CapNo);
            CapNo = 0;
        }
        else
        {
            AudioManager.Instance.SoundSE(Rule.Slots!.Lift);
            int p = DollStatus[i] - '0';
            int next = (p + 1) % Dolls.Count;
            Dolls[p].gameObject.SetActive(false);
            Dolls[next].gameObject.SetActive(true);
            DollStatus = WithDigit(DollStatus, i, next);
        }
        Judge();
    }

    public void Judge()
    {
        if (!NeedsMet()) return;
        if (StatusText == Rule.Solution) Solve();
    }

    /// <summary>
    /// The push button's setback: dolls that already stood right before the green figure was lit lose doll 1's cap back to the
    /// bench, so the solve happens while the player handles them.
    /// </summary>
    public void DropAtButton()
    {
        if (StatusText != Rule.Solution) return;
        CapStatus = WithDigit(CapStatus, 1, 0);
        foreach (var pose in Dolls1) pose.Objs[3].SetActive(false);
        CapDefs[3].SetActive(true);
    }

    /// <summary>Backing out of the dolls puts a held cap back on the seat; nothing is saved.</summary>
    protected override Action? BackOut => () =>
    {
        if (!TakesTap() || CapNo == 0) return;
        PutDown();
    };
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
