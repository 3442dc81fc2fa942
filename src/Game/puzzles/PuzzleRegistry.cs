namespace LittleTown.Game;

/// <summary>
/// An item lying in the town that a tap picks up: the record name it is carried under, the record flag that says it has been
/// taken, the town object it is, the viewpoints it can be tapped from (joined by ";"), whether it is one of the balls, and a point
/// in the item's axes that its tap box is stretched to take in.
/// </summary>
public sealed record PickUp(string Item, Flag Taken, string Object, string Filter, bool Ball = false, System.Numerics.Vector3? Reach = null);

/// <summary>
/// One puzzle, scripted object or item action of the town, under an id that never changes: the flags it sets, the step it
/// reports when solved and the step of the hint course it completes, the items it reveals, and its code lock's rule.
/// </summary>
public sealed record PuzzleEntry
{
    /// <summary>The stable id: the class name of the object in the town (a locker adds its number), or the item action's name.</summary>
    public required string Id { get; init; }

    /// <summary>The progress step reported when it is solved; 0 for none.</summary>
    public int Report { get; init; }

    /// <summary>The step of the hint course it completes; 0 when it completes none.</summary>
    public int Hint { get; init; }

    /// <summary>For a row that completes no step: the step whose hints cover it.</summary>
    public int Within { get; init; }

    /// <summary>Every flag of the record it sets; the last one completes its hint step unless <see cref="Done"/> says otherwise.</summary>
    public IReadOnlyList<Flag> Flags { get; init; } = [];

    /// <summary>What completes its hint step when no single flag tells it.</summary>
    public Func<GameData, bool>? Done { get; init; }

    /// <summary>The items it reveals, which a tap then picks up.</summary>
    public IReadOnlyList<PickUp> PickUps { get; init; } = [];

    /// <summary>Whether the third hint level of its step comes with an answer picture.</summary>
    public bool Answer { get; init; }

    /// <summary>The rule of a code lock or arrangement; null for scripted objects and item actions.</summary>
    public PuzzleRule? Rule { get; init; }

    /// <summary>Whether an object in the town carries it, reset and restored with the scene; item actions have none.</summary>
    public bool InTown { get; init; } = true;

    /// <summary>Whether the record shows its hint step done.</summary>
    public bool IsDone(GameData d) => Done?.Invoke(d) ?? Flags[^1].In(d);

    /// <summary>The step whose hints cover it: the one it completes, or the one it belongs to.</summary>
    public int HintPlace => Hint != 0 ? Hint : Within;
}

/// <summary>
/// Every puzzle, scripted object and item action of the town, in the order of the plot, which is also the order the scene is
/// reset and restored in. The hint course, the reported steps, the answer pictures and the pick-ups are all read from here.
/// </summary>
public static class PuzzleRegistry
{
    private static Flag F(string name) => Flag.Of(name);

    private static PickUp Got(string item, string flag, string obj, string filter) => new(item, F(flag), obj, filter);

    private static PickUp Ball(string item, string flag, string obj, string filter) => new(item, F(flag), obj, filter, Ball: true);

    // A code lock's row: its flags and reported step come from its rule; from step 6 on the hint step is the reported one.
    private static PuzzleEntry Lock(PuzzleRule rule, int hint = -1, bool answer = false, string[]? more = null, params PickUp[] pickUps) => new()
    {
        Id = rule.Judge,
        Report = rule.Step,
        Hint = hint < 0 ? rule.Step : hint,
        Within = rule.Step == HintProgress.Last ? HintProgress.Last : 0,
        Flags = [.. (more ?? []).Select(F), .. rule.Slots?.ItemPlaced is { } placed ? [placed] : Array.Empty<Flag>(), rule.Flag],
        Rule = rule,
        Answer = answer,
        PickUps = pickUps,
    };

    private static PuzzleEntry Scripted(string id, int report, string flag, int hint = -1, int within = 0, params PickUp[] pickUps) => new()
    {
        Id = id,
        Report = report,
        Hint = hint < 0 ? report : hint,
        Within = within,
        Flags = [F(flag)],
        PickUps = pickUps,
    };

    private static PuzzleEntry Action(string id, int report, string? flag, int hint = -1, int within = 0) =>
        Scripted(id, report, flag ?? "", hint, within) with { InTown = false, Flags = flag == null ? [] : [F(flag)] };

    private static PuzzleEntry Locker(int n) =>
        Scripted("Locker_Tap" + n, 0, "isClearLocker" + n, hint: 0, within: HintProgress.Last);

    /// <summary>The items lying loose in the town from the start, not behind any puzzle.</summary>
    public static readonly PuzzleEntry Loose = new()
    {
        Id = "Loose",
        InTown = false,
        PickUps = [Got("S0", "isGetReader", "StartReset.Reader", "Chair1"), Got("Driver", "isGetDriver", "Chair2.Driver", "Chair2_in")],
    };

    /// <summary>Every row, in the order of the plot.</summary>
    public static readonly IReadOnlyList<PuzzleEntry> All =
    [
        Loose,
        Action("ScanBack", 5, "isClearScanBack", hint: 1),
        Scripted("Leaf_Tap", 1, "isClearLeaf", hint: 2, pickUps: Got("Cell1", "isGetCell1", "Leaf.Cell1", "Leaf")),
        Lock(PuzzleCatalog.WindowBtn, hint: 3, pickUps: Got("Cell2", "isGetCell2", "WindowBtn.Cell2", "WindowBtn")),
        Lock(PuzzleCatalog.Corn, hint: 4, answer: true),
        Lock(PuzzleCatalog.Bicycle, hint: 5, pickUps: Got("Cell3", "isGetCell3", "Bicycle.Cell3", "Bicycle")),
        Action("Cells", 6, null) with { Done = d => d.isSetCells >= 3 },
        Scripted("Lug1_Tap", 7, "isClearScanLug1"),
        Scripted("Bell_Tap", 8, "isClearBell"),
        Lock(PuzzleCatalog.Flower, pickUps: Got("Balloon", "isGetBalloon", "Flower.Balloon", "Flower")),
        Lock(PuzzleCatalog.MadoriBtn, pickUps: Got("Air", "isGetAir", "MadoriBtn.Air", "MadoriBtn_After")),
        Action("Air", 11, "isClearAir"),
        Lock(PuzzleCatalog.PutLug1, answer: true),
        // The scan of the letter reports its step; the step of the course ends with the look down the road.
        Scripted("Lug2_Tap", 13, "isClearScanLug2") with { Flags = [F("isClearScanLug2"), F("isClearScanLug2_2")] },
        Lock(PuzzleCatalog.DustBtn, pickUps: Got("Case2", "isGetCase2", "DustBtn.Case2", "DustArea;DustBtn_After")),
        Lock(PuzzleCatalog.Map1),
        Lock(PuzzleCatalog.Bike, answer: true, pickUps: Got("Case3", "isGetCase3", "Bike.Case3", "BikeArea;Bike_After")),
        Lock(PuzzleCatalog.Case, answer: true, more: ["isClearPutCase2", "isClearPutCase3"]),
        Scripted("Meter_Tap", 19, "isClearMeter"),
        Lock(PuzzleCatalog.MeterBtn),
        Lock(PuzzleCatalog.StepBtn),
        // The walk-in to the cabinet's close-up fills the whole cabinet, so from the lobby the trucks' box reaches out past the
        // cabinet's open front, where a click meets it first.
        Lock(PuzzleCatalog.RoofBtn, pickUps: Got("Parts", "isGetParts", "RoofBtn.Parts", "LockerArea;RoofBtn_After") with { Reach = new(-0.16f, 0.03f, 0) }),
        Scripted("Board_Tap", 23, "isClearBoard", pickUps: Got("Ball1", "isGetBall", "Board.Ball", "Room1Right;Ball")),
        Action("Ball", 24, "isClearBall", hint: 0, within: 25),
        Lock(PuzzleCatalog.Wall, answer: true, pickUps: Got("Hari", "isGetHari", "Wall.Hari", "Wall")),
        Action("Hari", 26, "isClearHari"),
        Scripted("Key1_Tap", 27, "isClearOpenLug2", hint: 0, within: 28),
        Scripted("PutLug2_Tap", 28, "isClearPutLug2"),
        Scripted("Lug3_Tap", 29, "isClearScanLug3"),
        Lock(PuzzleCatalog.FutonBtn, answer: true, pickUps: [Ball("Small1", "isGetSmall1", "FtnBtn.Small1", "FutonBtn"), Ball("Big1", "isGetBig1", "FtnBtn.Big1", "FutonBtn")]),
        Lock(PuzzleCatalog.PoleBtn),
        Scripted("OshiBtn_Tap", 32, "isClearOshiBtn"),
        Lock(PuzzleCatalog.Doll, answer: true, pickUps: Ball("Small2", "isGetSmall2", "Doll.Small2", "Doll")),
        Lock(PuzzleCatalog.Map2, answer: true, pickUps: Got("Left", "isGetLeft", "Map2.Left", "Map2Area;Map2Btn")),
        Scripted("Left_Tap", 35, "isClearLeft"),
        Lock(PuzzleCatalog.LeftBtn, pickUps: [Got("Tool", "isGetTool", "LeftBtn.Tool", "LeftBtn"), Ball("Big2", "isGetBig2", "LeftBtn.Big2", "LeftBtn")]),
        Scripted("ZouSide_Tap", 37, "isClearZousakuSide"),
        Lock(PuzzleCatalog.Zousaku, answer: true, more: ["isTool"], pickUps: Got("Key2", "isGetKey2", "Zou.Key2", "Zousaku")),
        Scripted("Shutter_Tap", 39, "isClearShutter"),
        Locker(0), Locker(1), Locker(2), Locker(3), Locker(4),
        Lock(PuzzleCatalog.PutLug3, hint: 0, answer: true),
    ];

    private static readonly Dictionary<string, PuzzleEntry> ById = All.ToDictionary(e => e.Id, StringComparer.Ordinal);

    /// <summary>The row of an id; throws for an id no row has.</summary>
    public static PuzzleEntry Of(string id) =>
        ById.TryGetValue(id, out var e) ? e : throw new InvalidOperationException($"no puzzle of the town has the id {id}");

    /// <summary>The id of an object of the town: its class name, a locker's with its number.</summary>
    public static string IdOf(IPuzzleLooks looks) => looks is Locker_Tap l ? "Locker_Tap" + l.Idx : looks.GetType().Name;

    /// <summary>The progress step an object of the town reports when solved (0: none).</summary>
    public static int ReportOf(IPuzzleLooks looks) => Of(IdOf(looks)).Report;

    /// <summary>The rows of the code locks and arrangements, in the order of the plot.</summary>
    public static IEnumerable<PuzzleRule> Rules => All.Where(e => e.Rule != null).Select(e => e.Rule!);

    /// <summary>The hint course of the main game: each row's step and what completes it, in step order.</summary>
    public static IEnumerable<(int Step, Func<GameData, bool> Done)> Course(IEnumerable<PuzzleEntry> rows) =>
        rows.Where(e => e.Hint != 0).OrderBy(e => e.Hint).Select(e => (e.Hint, (Func<GameData, bool>)e.IsDone));

    /// <summary>The steps whose third hint level shows an answer picture, as a new record lists them.</summary>
    public static List<int> AnswerSteps() => [.. Answers];

    private static readonly int[] Answers = [.. All.Where(e => e.Answer).Select(e => e.HintPlace).Order()];

    /// <summary>Every item lying in the town that a tap picks up. Each filter is the close-up the item lies in, plus the wider
    /// view from which it is also plain to see.</summary>
    public static IEnumerable<PickUp> PickUps => All.SelectMany(e => e.PickUps);

    private static readonly Dictionary<string, Flag> TakenFlags = PickUps.ToDictionary(p => p.Item, p => p.Taken, StringComparer.Ordinal);

    /// <summary>The record flag saying the item of that name has been picked up from the town, or null for any other item.</summary>
    public static Flag? TakenFlag(string item) => TakenFlags.GetValueOrDefault(item);
}
