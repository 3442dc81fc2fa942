using LittleTown.Game;
using LittleTown.Tests.Play;

namespace LittleTown.Tests.Puzzles;

/// <summary>
/// The registry against the game as it plays: the walkthrough turns on no flag that no row names, each row's flags are the ones
/// its puzzle really sets, and the steps it reports are the rows' own, each once; the keeper holds exactly the rows in the town.
/// </summary>
public sealed class PuzzleRegistryTests
{
    // Flags of the record that no puzzle sets: the ending's, the settings' and the brass key out of the balloon (an item given
    // by an item action, not picked up in the town).
    private static readonly HashSet<string> NoPuzzles = ["isClear", "isClearAll", "isOmake", "isArrow", "isATT", "isUnlockMemo", "isCameraMove", "isGetKey1"];

    // Flags a row names that the walkthrough never needs: the lockers whose keepsakes the shelf does not take.
    private static readonly HashSet<string> NotOnTheWay = ["isClearLocker1", "isClearLocker4"];

    private static (GameData Record, List<long> Reported) PlayWalkthrough(GameFixture g)
    {
        var lines = File.ReadAllLines(Path.Combine(PlayScriptTests.ScriptFolder(), "walkthrough.play"));
        // The walkthrough ends by starting a second game; the record of the first is the one read here.
        int again = Array.FindLastIndex(lines, l => l.Trim() == "button BtnTitle_Start");
        Assert.True(again > 0);
        Assert.Null(g.Play(lines[..again]));
        var reported = g.Host.Game.Events.Events.Where(e => e.Name == "Step").Select(e => e.Parameters.Single(p => p.Key == "Step").Value).ToList();
        return (SaveLoadSystem.Instance.gameData, reported);
    }

    private static IEnumerable<string> FlagsOn(GameData d) =>
        typeof(GameData).GetFields().Where(f => f.FieldType == typeof(bool) && (bool)f.GetValue(d)!).Select(f => f.Name);

    [Fact]
    public void The_walkthrough_sets_the_registry_flags_and_reports_each_rows_step_once()
    {
        using var g = new GameFixture();
        var (record, reported) = PlayWalkthrough(g);

        var named = PuzzleRegistry.All.SelectMany(e => e.Flags.Concat(e.PickUps.Select(p => p.Taken))).Select(f => f.Name).ToHashSet();
        var on = FlagsOn(record).ToHashSet();
        // A flag some puzzle sets that no row names has no step, no hint and no reset behind it.
        Assert.Empty(on.Except(named).Except(NoPuzzles));
        // A row naming a real flag its puzzle never sets would keep the hints on its step for ever.
        Assert.Empty(named.Except(on).Except(NotOnTheWay));

        var rows = PuzzleRegistry.All.Where(e => e.Report > 0).Select(e => (long)e.Report).ToList();
        Assert.Equal(rows.Order(), reported.Order());
    }

    [Fact]
    public void The_keeper_holds_every_row_that_stands_in_the_town_in_the_registrys_order()
    {
        using var g = new GameFixture();
        var keeper = g.World.Reset;
        Assert.Equal(PuzzleRegistry.All.Where(e => e.InTown).Select(e => e.Id), keeper.Puzzles.Select(PuzzleRegistry.IdOf));
        // A second object under one id would be reset and restored twice, its flag set by either.
        var again = keeper.Puzzles.OfType<Shutter_Tap>().Single();
        Assert.Contains("Shutter_Tap", Assert.Throws<InvalidOperationException>(() => keeper.Add(again)).Message);
    }

    [Fact]
    public void The_hint_course_and_the_answer_pictures_are_the_registrys()
    {
        // Read from a record of each row alone, the course moves past exactly that row's step: the course has no row of its own.
        foreach (var e in PuzzleRegistry.All.Where(e => e.Hint != 0 && e.Done == null))
        {
            var d = new GameData();
            foreach (var earlier in PuzzleRegistry.All.Where(x => x.Hint != 0 && x.Hint < e.Hint)) Complete(d, earlier);
            Assert.Equal(e.Hint, HintProgress.Of(d));
            Complete(d, e);
            Assert.NotEqual(e.Hint, HintProgress.Of(d));
        }
        Assert.Equal(PuzzleRegistry.All.Where(e => e.Answer).Select(e => e.HintPlace).Order(), new GameData().HintImgArr);
    }

    private static void Complete(GameData d, PuzzleEntry e)
    {
        foreach (var f in e.Flags) f.Set(d);
        if (e.Id == "Cells") d.isSetCells = 3;
    }
}
