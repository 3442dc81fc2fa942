using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The garden marble run: balls dropped in stop at its trays by rules learnt by watching; filled as the notes show, it opens its drawer.</summary>
public sealed class Zou_Judge : PuzzleJudge, ISequenced
{
    /// <summary>Per level, the balls held in the order they came ("21": big, then small); level 0 is the start slot.</summary>
    public List<string> Status = ["", "", "", ""];
    private int Lvl;
    private int TamaNo;
    // Where the running ball ends, settled when it is dropped: its tray (0: out through the gap), the frame it stops at, and
    // which of the tray's two looks it takes.
    private int runTo, stopFrame, stopLook;
    private bool runSolves;
    public GameObject Tool_Def = null!;
    public GameObject Tool_Act = null!;
    public List<Obj_Set> LvlSmalls = new(), LvlBigs = new();
    public List<Obj_Set> Acts = new();
    public List<Obj_Set> Falls = new();
    public GameObject Before = null!;
    public GameObject After = null!;
    public GameObject Key2 = null!;
    private float time = 0.4f;

    // The track's stops, by frame of the running ball.
    private const int ToolFrame = 3, GapFrame = 5, MiddleFrame = 10, QueueFrame = 17, EndFrame = 20;
    private const float FallStep = 0.22f, FallRest = 1f, FitTime = 0.5f;

    public override PuzzleRule Rule => PuzzleCatalog.Zousaku;
    public override string StatusText => string.Join(",", Status);

    protected override GameObject? PartOf(Part part) => part switch { Part.Before => Before, Part.After => After, _ => null };

    public override IEnumerable<GameObject> Items => [Key2];

    public override IEnumerable<GameObject> Pieces =>
        new[] { Tool_Def, Tool_Act }.Concat(LvlSmalls.Concat(LvlBigs).Concat(Acts).Concat(Falls).SelectMany(s => s.Objs));

    protected override void NewGameLook()
    {
        Status = ["", "", "", ""];
        Lvl = TamaNo = 0;
        time = 0.4f;
        Tool_Def.SetActive(false);
        Tool_Act.SetActive(false);
        foreach (var set in LvlSmalls.Concat(LvlBigs).Concat(Acts).Concat(Falls)) set.HideAll();
    }

    // The fitted tool is restored whether or not the machine is solved; bonus mode shows it fitted, as the machine was solved with it.
    // This is the one hook that sees the record in every case.
    protected override bool ShownSolved(GameData d, bool bonus)
    {
        if (d.isTool || bonus) Tool_Def.SetActive(true);
        return base.ShownSolved(d, bonus);
    }

    // A solved machine shows the balls the record has in its trays; a record without a filling that opens it (the bonus hunt's)
    // shows the noted one.
    protected override void SolvedLook(GameData d)
    {
        Status = Opens(d.ZouStatus) ? [.. d.ZouStatus] : [.. Rule.Solution.Split(',')];
        for (int level = 0; level < Status.Count; level++)
        {
            LvlSmalls[level].HideAll();
            LvlBigs[level].HideAll();
            var balls = Status[level];
            // A ball of a size already in the tray rests behind it, as it stops there in play.
            for (int j = 0; j < balls.Length; j++)
                (balls[j] == '1' ? LvlSmalls : LvlBigs)[level].Objs[CountStr(balls[..j], balls[j].ToString())].SetActive(true);
        }
    }

    /// <summary>Drops the selected ball into the track.</summary>
    public void TapStart()
    {
        Lvl = 0;
        var picture = ItemManager.Instance.SelectItem;
        bool big = picture.Contains("Big"), small = picture.Contains("Small");
        if (!big && !small) return;
        BlockPanel.Instance.ShowBlock();
        TamaNo = big ? 2 : 1;
        PlanRun();
        AudioManager.Instance.SoundSE("PutItem6");
        Acts[0].Objs[TamaNo].SetActive(true);
        Sequence.Play(this, Run());
    }

    /// <summary>
    /// Settles where the dropped ball ends and writes it to the record at once: a ball that reaches a tray is in it (and a
    /// filling that opens the drawer is solved); one that falls out of the gap never left the bar. The run only shows it.
    /// </summary>
    private void PlanRun()
    {
        char digit = (char)('0' + TamaNo);
        if (Data.isTool) (runTo, stopFrame) = (1, ToolFrame);
        else if (!Data.isClearZousakuSide) (runTo, stopFrame) = (0, GapFrame);
        else if (TamaNo == 2 || Status[2].Contains('2')) (runTo, stopFrame) = (2, MiddleFrame);
        else (runTo, stopFrame) = (3, Status[3].Length > 0 ? QueueFrame : EndFrame);
        if (runTo == 0)
        {
            ItemManager.Instance.ShowTama(TamaNo, TamaCountNow(), -1);
            return;
        }
        stopLook = Status[runTo].Contains(digit) ? 1 : 0;
        var after = Status.ToList();
        after[runTo] += digit;
        runSolves = Opens(after);
        SaveLoadSystem.Instance.Commit(() =>
        {
            ItemManager.Instance.UseTama(TamaNo);
            Data.ZouStatus = after;
            if (runSolves) Commit(Data);
        });
    }

    private int TamaCountNow() => TamaNo == 1 ? Data.SmallCnt : Data.BigCnt;

    /// <summary>
    /// The running ball frame by frame to where <see cref="PlanRun"/> settled it ends: into a tray, or out through the gap,
    /// down onto the front lip and back to the bar.
    /// </summary>
    private List<ResultStep> Run()
    {
        var steps = new List<ResultStep>(EndFrame + 5);
        for (int a = 0; a < stopFrame; a++)
            steps.Add(new(Roll, time, new HideLook(Acts[a].Objs[TamaNo]), new ShowLook(Acts[a + 1].Objs[TamaNo])));
        var leave = new HideLook(Acts[stopFrame].Objs[TamaNo]);
        if (runTo > 0)
        {
            steps.Add(new(Roll, time, [leave, .. Stop(runTo)]));
            return steps;
        }
        steps.Add(new(Roll, time, leave, new ShowLook(Falls[0].Objs[TamaNo])));
        for (int f = 0; f < 3; f++)
        {
            var fall = new List<StepAction>(3);
            if (f == 2) fall.Add(new Play("PutItem6"));
            fall.Add(new HideLook(Falls[f].Objs[TamaNo]));
            fall.Add(new ShowLook(Falls[f + 1].Objs[TamaNo]));
            steps.Add(new(Fall, f == 0 ? time : FallStep, [.. fall]));
        }
        // The trays are untouched; the bar shows the ball it never lost.
        steps.Add(new(Back, FallRest,
            new HideLook(Falls[3].Objs[TamaNo]), new Play("ItemGet"), new ShowBall(TamaNo, TamaCountNow() - 1, +1), new LowerOnly()));
        return steps;
    }

    /// <summary>The running ball comes to rest in a tray, behind a ball of its size already there.</summary>
    private StepAction[] Stop(int level)
    {
        var stop = new List<StepAction>(5);
        // A ball that ran the whole track rolls gently into the trough's end.
        if (stopFrame != EndFrame) stop.Add(new Play("PutSmall"));
        stop.Add(new ShowLook((TamaNo == 1 ? LvlSmalls : LvlBigs)[level].Objs[stopLook]));
        char digit = (char)('0' + TamaNo);
        // The trays in memory catch up with the record, which holds the ball since the drop.
        stop.Add(new Call(() =>
        {
            Lvl = level;
            Status[level] += digit;
        }));
        stop.Add(new LowerOnly());
        if (runSolves) stop.Add(new ShowSolve(this));
        return [.. stop];
    }

    // The names the ball's steps wait under: a frame of its run, of its fall, and its way back to the bar.
    private const string Roll = "Action", Fall = "ActFall", Back = "ActFall2";

    /// <summary>Takes the last ball of a level back, or fits or removes the tool at level 1.</summary>
    public void TapLvl(int _lvl)
    {
        Lvl = _lvl;
        if (GetTama()) return;
        if (_lvl != 1) return;
        if (Data.isTool)
        {
            ItemManager.Instance.GetItem("Tool");
            Tool_Def.SetActive(false);
            Data.isTool = false;
        }
        else if (ItemManager.Instance.SelectItem == "Tool")
        {
            BlockPanel.Instance.ShowBlockNoIcon();
            ItemManager.Instance.UseItem();
            Tool_Act.SetActive(true);
            Data.isTool = true;
            Sequence.Play(this, FitTool);
        }
        SaveLoadSystem.Instance.Save();
    }

    // A ball's run is made for the ball when it is dropped; its looks name no sound or place a table could get wrong.
    public IEnumerable<(string Name, IReadOnlyList<ResultStep> Steps)> Sequences => [(nameof(FitTool), FitTool)];

    /// <summary>The tool clicks home in its slot beside tray one.</summary>
    private ResultStep[] FitTool => [new("AftTool", FitTime, new Play("Click"), new HideLook(Tool_Act), new ShowLook(Tool_Def), new LowerOnly())];

    /// <summary>Compares the trays with the two fillings that open the drawer.</summary>
    public void Judge()
    {
        if (Opens(Status)) Solve();
    }

    private bool Opens(IReadOnlyList<string> trays)
    {
        var filling = string.Join(",", trays);
        return filling == Rule.Solution || filling == Rule.OtherSolution;
    }

    /// <summary>Takes the last ball of level Lvl back to the bar; false when the level is empty.</summary>
    public bool GetTama()
    {
        if (Status[Lvl].Length == 0) return false;
        int k = LastStatus();
        int n = CountStr(Status[Lvl], k.ToString(System.Globalization.CultureInfo.InvariantCulture));
        (k == 1 ? LvlSmalls : LvlBigs)[Lvl].Objs[n - 1].SetActive(false);
        ItemManager.Instance.GetTama(k, true);
        Status[Lvl] = Status[Lvl][..^1];
        Keep();
        return true;
    }

    /// <summary>The kind of the last ball of level Lvl.</summary>
    public int LastStatus() => Status[Lvl][^1] - '0';

    /// <summary>How often <paramref name="c"/> occurs in <paramref name="s"/>.</summary>
    public static int CountStr(string s, string c) => s.Length - s.Replace(c, "").Length;

    // The trays survive a relaunch: the record holds them after every change.
    private void Keep()
    {
        Data.ZouStatus = [.. Status];
        SaveLoadSystem.Instance.Save();
    }
}

/// <summary>The start slot (Lvl 0) or a tray (Lvl 1 to 3) of the marble run.</summary>
public sealed class Zou_Tap : TapCollider
{
    public int Lvl;
    public Zou_Judge JudgeClass = null!;

    public override void OnTap()
    {
        base.OnTap();
        if (!JudgeClass.TakesTap()) return;
        if (Lvl == 0) JudgeClass.TapStart();
        else JudgeClass.TapLvl(Lvl);
    }

    public override string? AutomationKey => Lvl.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
