using System.Text.RegularExpressions;
using LittleTown.Game;

namespace LittleTown.Tests.Puzzles;

/// <summary>
/// The check the scene builder runs on the puzzle rows: the town as built passes it, and a row that misspells any name it
/// holds is refused with the row and the name in the message. Broken rows are copies handed to the check; the catalog stays.
/// </summary>
public sealed class TownCheckTests : IDisposable
{
    private readonly GameFixture _g = new();

    public void Dispose() => _g.Dispose();

    private TownCheck Check => TownCheck.Of(_g.World);

    [Fact]
    public void The_built_town_has_every_name_its_rows_spell()
    {
        Assert.Empty(Check.Problems(PuzzleCatalog.All));
        Assert.Empty(Check.Problems(PuzzleRegistry.All));
        // The rows spell names of every kind the check knows, so the empty lists above are a real pass, not a blind spot.
        var kinds = PuzzleCatalog.All.SelectMany(TownCheck.Names).Concat(PuzzleRegistry.All.SelectMany(TownCheck.Names))
            .Select(u => u.Kind).ToHashSet();
        Assert.Equal(Enum.GetValues<NameKind>().ToHashSet(), kinds);
    }

    private static PuzzleRule WithStep(PuzzleRule r, int i, params StepAction[] actions) =>
        r with { Steps = [.. r.Steps.Select((s, k) => k == i ? s with { Actions = actions } : s)] };

    /// <summary>Each case: a copy of a real row with one name misspelt, the name the check must report.</summary>
    private static readonly Dictionary<string, (Func<PuzzleRule> Broken, string BadName)> Broken = new()
    {
        ["dial tap sound"] = (() => PuzzleCatalog.WindowBtn with { TapSound = "TapButon" }, "TapButon"),
        ["button press sound"] = (() => PuzzleCatalog.Bicycle with { Press = PuzzleCatalog.Bicycle.Press! with { AtPress = "Blak" } }, "Blak"),
        ["one button's own sound"] = (() => PuzzleCatalog.Bicycle with { PressOf = new Dictionary<int, Press> { [3] = new(null, "Bel", 0.3f, "Aft2") } }, "Bel"),
        ["arrangement put sound"] = (() => PuzzleCatalog.Case with { Slots = PuzzleCatalog.Case.Slots! with { Put = "PutItem9" } }, "PutItem9"),
        ["result step sound"] = (() => WithStep(PuzzleCatalog.Corn, 0, new Game.Play("PutBok"), new Hide(Part.Before2), new Lower()), "PutBok"),
        ["close-up viewpoint"] = (() => PuzzleCatalog.Map1 with { CloseUp = "Map1Btn" }, "Map1Btn"),
        ["glide target"] = (() => WithStep(PuzzleCatalog.MadoriBtn, 0, new GlideTo("MadoriBtnAfter")), "MadoriBtnAfter"),
        ["cut target"] = (() => WithStep(PuzzleCatalog.PoleBtn, 2, new CutTo("House 2")), "House 2"),
        ["judge"] = (() => PuzzleCatalog.Corn with { Judge = "Corm_Judge" }, "Corm_Judge"),
        ["item the arrangement takes"] = (() => PuzzleCatalog.PutLug1 with { Slots = PuzzleCatalog.PutLug1.Slots! with { Item = "Lug4" } }, "Lug4"),
        ["item a step removes"] = (() => WithStep(PuzzleCatalog.Wall, 0, new Remove("Ball3"), new Lower()), "Ball3"),
        ["item picture missing in a language"] = (() => PuzzleCatalog.PutLug3 with { Slots = PuzzleCatalog.PutLug3.Slots! with { Item = "S0_lang" } }, "S0_lang"),
        ["needed flag"] = (() => PuzzleCatalog.Bicycle with { Needs = [Flag.Of("isClearCron")] }, "isClearCron"),
        ["solve flag"] = (() => PuzzleCatalog.Flower with { Flag = Flag.Of("isClearFlowr") }, "isClearFlowr"),
        ["flag recording a placed item"] = (() => PuzzleCatalog.PutLug1 with { Slots = PuzzleCatalog.PutLug1.Slots! with { ItemPlaced = Flag.Of("isClearPutItm") } }, "isClearPutItm"),
        // A real flag, but no step of the hint course waits for it: the hints would stay on this puzzle after its solve.
        ["solve flag outside the hint course"] = (() => PuzzleCatalog.DustBtn with { Flag = Flag.Of("isClearPutItem") }, "isClearPutItem"),
    };

    public static TheoryData<string> BrokenCases() => [.. Broken.Keys];

    [Theory]
    [MemberData(nameof(BrokenCases))]
    public void A_row_with_a_misspelt_name_is_refused_naming_the_row_and_the_name(string @case)
    {
        var (make, bad) = Broken[@case];
        var broken = make();
        // The copy takes its real row's place among all the others, which still pass: the one fault is the only one reported.
        var rows = PuzzleCatalog.All.Select(r => r.Judge == broken.Judge || r.Solution == broken.Solution && r.Initial == broken.Initial ? broken : r).ToList();
        Assert.Equal(PuzzleCatalog.All.Count, rows.Count);
        Assert.Contains(broken, rows);
        var problem = Assert.Single(Check.Problems(rows));
        Assert.Contains(broken.Judge, problem);
        Assert.Contains($"\"{bad}\"", problem);
        var thrown = Assert.Throws<InvalidOperationException>(() => Check.Run(rows));
        Assert.Contains(problem, thrown.Message);
    }

    // ---- the registry's rows ----

    private static PuzzleEntry Row(string id) => PuzzleRegistry.Of(id);

    private static PickUp Cell1 => Row("Leaf_Tap").PickUps[0];

    /// <summary>Each case: a copy of a real registry row with one fault, the name the check must report with the row's id.</summary>
    private static readonly Dictionary<string, (Func<PuzzleEntry> Broken, string BadName)> BrokenEntries = new()
    {
        ["flag a scripted object sets"] = (() => Row("Shutter_Tap") with { Flags = [Flag.Of("isClearShuter")] }, "isClearShuter"),
        ["flag that marks an item taken"] = (() => Row("Leaf_Tap") with { PickUps = [Cell1 with { Taken = Flag.Of("isGetCel1") }] }, "isGetCel1"),
        ["item picture of a pick-up"] = (() => Row("Leaf_Tap") with { PickUps = [Cell1 with { Item = "Cel1" }] }, "Cel1"),
        ["town object of a pick-up"] = (() => Row("Flower_Judge") with { PickUps = [Row("Flower_Judge").PickUps[0] with { Object = "Flower.Baloon" }] }, "Flower.Baloon"),
        ["viewpoint a pick-up is tapped from"] = (() => Row("Bike_Judge") with { PickUps = [Row("Bike_Judge").PickUps[0] with { Filter = "BikeArea;BikeAfter" }] }, "BikeAfter"),
        ["object the town lacks"] = (() => Row("Shutter_Tap") with { Id = "Shuter_Tap" }, "Shuter_Tap"),
        ["answer picture of a step that has none"] = (() => Row("Map1_Judge") with { Answer = true }, HintManager.AnswerFolder + "15"),
        ["part a lock's step shows"] = (() => Row("WindowBtn_Judge") with { Rule = WithStep(PuzzleCatalog.WindowBtn, 0, new Show(Part.Act1), new Lower()) }, "Act1"),
        ["sound of a lock's row"] = (() => Row("Corn_Judge") with { Rule = PuzzleCatalog.Corn with { TapSound = "Slide4" } }, "Slide4"),
        ["viewpoint of a lock's row"] = (() => Row("Map1_Judge") with { Rule = PuzzleCatalog.Map1 with { CloseUp = "Map1Btn" } }, "Map1Btn"),
        // Flags whose hints nobody wrote: the hint panel would stay on the step before, or skip a step.
        ["flag with no place in the hint course"] = (() => Row("Key1_Tap") with { Within = 0 }, "isClearOpenLug2"),
        ["flag placed within a step no row completes"] = (() => Row("Ball") with { Within = 24 }, "24"),
        ["two rows completing one step"] = (() => Row("Meter_Tap") with { Hint = 20 }, "20"),
        ["an item revealed by two rows"] = (() => Row("Bike_Judge") with { PickUps = [.. Row("Bike_Judge").PickUps, Row("DustBtn_Judge").PickUps[0]] }, "Case2"),
    };

    public static TheoryData<string> BrokenEntryCases() => [.. BrokenEntries.Keys];

    [Theory]
    [MemberData(nameof(BrokenEntryCases))]
    public void A_broken_registry_row_is_refused_naming_the_row_and_the_fault(string @case)
    {
        var (make, bad) = BrokenEntries[@case];
        var broken = make();
        var real = PuzzleRegistry.All.Single(e => e.Id == broken.Id || e.Id == "Shutter_Tap" && broken.Id == "Shuter_Tap");
        var rows = PuzzleRegistry.All.Select(e => e == real ? broken : e).ToList();
        var problems = Check.Problems(rows);
        Assert.Contains(problems, p => p.Contains(broken.Id) && p.Contains($"\"{bad}\""));
        var thrown = Assert.Throws<InvalidOperationException>(() => Check.Run(rows));
        Assert.Contains($"\"{bad}\"", thrown.Message);
    }

    [Fact]
    public void A_town_object_left_out_of_the_registry_is_refused()
    {
        // The town still holds the shutter, but its row is gone: its flag, step and reset would be nobody's.
        var problems = Check.Problems(PuzzleRegistry.All.Where(e => e.Id != "Shutter_Tap"));
        Assert.Contains(problems, p => p.Contains("\"Shutter_Tap\""));
    }

    [Fact]
    public void Every_fault_of_every_row_is_listed_in_one_exception()
    {
        var rows = new[]
        {
            PuzzleCatalog.WindowBtn with { TapSound = "TapButon", CloseUp = "WindowButton" },
            PuzzleCatalog.Flower with { Flag = Flag.Of("isClearFlowr") },
        };
        var message = Assert.Throws<InvalidOperationException>(() => Check.Run(rows)).Message;
        foreach (var part in new[] { "WindowBtn_Judge", "\"TapButon\"", "\"WindowButton\"", "Flower_Judge", "\"isClearFlowr\"" })
            Assert.Contains(part, message);
        // A flag the record lacks still lets the catalog load, but nothing can read or set it.
        Assert.Throws<InvalidOperationException>(() => Flag.Of("isClearFlowr").In(new GameData()));
    }

    // ---- the scripted objects' sequences ----

    private static string ScriptFolder
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, "src", "Game", "puzzles", "script");
                if (Directory.Exists(candidate)) return candidate;
            }
            throw new DirectoryNotFoundException("the scripted objects' sources were not found above " + AppContext.BaseDirectory);
        }
    }

    /// <summary>How a scripted sequence spells a name: the call and what its quoted arguments stand for.</summary>
    private static readonly (Regex Call, NameKind Kind)[] ScriptCalls =
    [
        (new(@"\b(?:Sound|Play)\(\s*""([^""]*)""\s*\)"), NameKind.Sound),
        (new(@"\b(?:GlideTo|CutTo)\(\s*""([^""]*)""\s*\)"), NameKind.Viewpoint),
        (new(@"\bFadeChangePositon\(\s*\[\s*(?:""([^""]*)""\s*,?\s*)+\]"), NameKind.Viewpoint),
        (new(@"\bFadeTo\(\s*(?:""([^""]*)""\s*,?\s*)+\)"), NameKind.Viewpoint),
        (new(@"\bSelected\s*[!=]=\s*""([^""]*)"""), NameKind.Item),
        (new(@"\b(?:Give|Take|ShowGone|ShowGot|Remove|GetItem\w*|UseItem)\(\s*""([^""]*)"""), NameKind.Item),
        (new(@"\bShowSwapped\(\s*(?:""([^""]*)""\s*,?\s*)+\)"), NameKind.Item),
        (new(@"\bScanner\.(?:HandOut|Record)\(\s*(?:""([^""]*)""\s*,?\s*)+\)"), NameKind.Item),
    ];

    /// <summary>Quoted text in a script that names nothing the check looks up: step names, codes, screen prefixes.</summary>
    private static readonly Regex NotAName = new(@"^(?:Aft\d+|\d+|\w+_)$");

    private static readonly Regex Comment = new(@"//.*$", RegexOptions.Multiline);

    private static readonly Regex Quoted = new(@"""([^""\\]*)""");

    /// <summary>Every name the sequences' sources spell, and any quoted text none of the known calls explains.</summary>
    private static (List<NameUse> Uses, List<string> Unexplained) ScanScripts()
    {
        var uses = new List<NameUse>();
        var unexplained = new List<string>();
        foreach (var file in Directory.GetFiles(ScriptFolder, "*.cs").Order())
        {
            // Comments may quote what they like.
            var source = Comment.Replace(File.ReadAllText(file), "");
            var explained = new HashSet<int>();
            foreach (var (call, kind) in ScriptCalls)
                foreach (Match m in call.Matches(source))
                    foreach (Capture c in m.Groups[1].Captures)
                    {
                        uses.Add(new NameUse(Path.GetFileName(file), m.Value.Split('(')[0], kind, c.Value));
                        explained.Add(c.Index);
                    }
            foreach (Match q in Quoted.Matches(source))
                if (!explained.Contains(q.Groups[1].Index) && !NotAName.IsMatch(q.Groups[1].Value))
                    unexplained.Add($"{Path.GetFileName(file)}: \"{q.Groups[1].Value}\"");
        }
        return (uses, unexplained);
    }

    [Fact]
    public void Every_name_the_scripted_sequences_spell_is_in_the_town()
    {
        var (uses, unexplained) = ScanScripts();
        // A new way of naming a sound, viewpoint or item would slip past the scan; it must be taught here first.
        Assert.True(unexplained.Count == 0, "quoted text the scan does not know: " + string.Join(", ", unexplained));
        Assert.Contains(uses, u => u.Kind == NameKind.Sound);
        Assert.Contains(uses, u => u.Kind == NameKind.Viewpoint);
        Assert.Contains(uses, u => u.Kind == NameKind.Item);
        Assert.Empty(Check.Problems(Array.Empty<PuzzleRule>(), uses));
    }

    [Fact]
    public void A_misspelt_name_in_a_scripted_sequence_is_caught_by_the_scan()
    {
        var (uses, _) = ScanScripts();
        // The board's run: one sound, one camera target and one item of the real scan, each misspelt in turn.
        var board = uses.Where(u => u.Row == "Board.cs").ToList();
        foreach (var kind in new[] { NameKind.Sound, NameKind.Viewpoint, NameKind.Item })
        {
            var real = board.First(u => u.Kind == kind);
            var problem = Assert.Single(Check.Problems(Array.Empty<PuzzleRule>(), [real with { Name = real.Name + "x" }]));
            Assert.Contains("Board.cs", problem);
            Assert.Contains($"\"{real.Name}x\"", problem);
        }
    }
}
