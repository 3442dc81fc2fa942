using LittleTown.Game;
using LittleTown.Tests.Play;

namespace LittleTown.Tests.Town;

/// <summary>
/// The town a player leaves is the town a Continue gives back: the walkthrough is played live, and every puzzle and scripted
/// object, with every face, piece and status, must stand after a relaunch and Continue exactly as the live sequences left it.
/// </summary>
public sealed class SolvedLookTests : IDisposable
{
    private readonly GameFixture _g = new();

    public void Dispose() => _g.Dispose();

    private static readonly string[] Walkthrough = File.ReadAllLines(Path.Combine(PlayScriptTests.ScriptFolder(), "walkthrough.play"));

    // The walkthrough's lines from the one that starts with `from` up to the one that starts with `to`.
    private static string[] Lines(string? from, string to)
    {
        int start = from == null ? 0 : Array.FindIndex(Walkthrough, l => l.StartsWith(from, StringComparison.Ordinal));
        int end = Array.FindIndex(Walkthrough, start, l => l.StartsWith(to, StringComparison.Ordinal));
        Assert.True(start >= 0 && end > start, $"walkthrough.play has no lines from \"{from}\" to \"{to}\"");
        return Walkthrough[start..end];
    }

    private void Same(string where, Dictionary<string, SceneLooks.Look> live)
    {
        var problems = SceneLooks.Differences(live, SceneLooks.Snapshot(_g.Scene)).Select(d => d.What).ToList();
        Assert.True(problems.Count == 0, where + ":\n" + string.Join("\n", problems));
    }

    [Fact]
    public void Every_puzzle_solved_live_comes_back_on_Continue_as_its_sequence_left_it()
    {
        // Everything up to the toy shop's last shelf is solved live, every result step run to its end.
        Assert.Null(_g.Play(Lines(null, "# ---- The toy shop ----")));
        Assert.Null(_g.Play("settle"));
        var live = SceneLooks.Snapshot(_g.Scene);
        var solved = PuzzleCatalog.All.Where(r => r.Flag.In(_g.Data)).Select(r => r.Judge).ToList();
        Assert.Equal(PuzzleCatalog.All.Select(r => r.Judge).Where(j => j != "PutLug3_Judge"), solved);

        Assert.Null(_g.Play("restart", "button BtnTitle_Continue", "settle", "expect view Room1Start"));
        Same("continued after every puzzle but the last was solved live", live);
        AtTheirCodes("continued", j => j.Rule.Flag.In(_g.Data));

        // The continued game plays on to the escape, the key taken up again; the bonus hunt then shows the town as the last
        // shelf's sequence left it.
        Assert.Null(_g.Play("expect items S6_en Lug3 Key2", "slot 3"));
        Assert.Null(_g.Play(Lines("# ---- The toy shop ----", "# ---- The bonus hunt")));
        live = SceneLooks.Snapshot(_g.Scene);
        Assert.Null(_g.Play("button BtnClear_Omake", "settle", "button BtnStory_Close", "settle"));
        Same("the bonus hunt entered after the escape", live);
        AtTheirCodes("in the bonus hunt", _ => true);
    }

    // Each lock's status, as a tester reads it, is its solution.
    private void AtTheirCodes(string where, Func<PuzzleJudge, bool> solved)
    {
        var keeper = _g.Scene.ComponentsOf<StartResetManager>().Single();
        var wrong = keeper.Puzzles.OfType<PuzzleJudge>().Where(solved)
            .Where(j => j.StatusText != j.Rule.Solution && j.StatusText != j.Rule.OtherSolution)
            .Select(j => $"{j.Rule.Judge} at {j.StatusText}, solved at {j.Rule.Solution}").ToList();
        Assert.True(wrong.Count == 0, where + ":\n" + string.Join("\n", wrong));
    }

    [Fact]
    public void A_ball_machine_opened_by_its_other_filling_comes_back_with_those_balls()
    {
        // The side opened and all four balls at hand: a small and a big one in the bar, the others given back from the trays.
        _g.Data.isClearScanLug3 = _g.Data.isClearPutItem3 = _g.Data.isClearPoleBtn = _g.Data.isClearZousakuSide = true;
        _g.Data.isGetTool = true;
        _g.Data.getItems = "Tool;";
        _g.Data.ZouStatus = ["", "11", "22", ""];
        SaveLoadSystem.Instance.Save();
        _g.Continue();
        // A small ball to the bottom tray, a big and then a small one to the middle, the tool fitted, a big one to the top.
        Assert.Null(_g.Play("expect items Tool Small2 Big2", "go Zousaku",
            "slot 2", "tap Zou_Tap 0", "settle", "expect status Zou_Judge ,,,1",
            "slot 3", "expect selected Big2", "tap Zou_Tap 0", "settle", "expect status Zou_Judge ,,2,1",
            "slot 2", "expect selected Small1", "tap Zou_Tap 0", "settle", "expect status Zou_Judge ,,21,1",
            "slot 1", "expect selected Tool", "tap Zou_Tap 1", "settle",
            "slot 1", "expect selected Big1", "tap Zou_Tap 0", "settle", "expect status Zou_Judge ,2,21,1",
            "expect record isClearZousaku true", "expect shown Zou.After"));
        var live = SceneLooks.Snapshot(_g.Scene);

        Assert.Null(_g.Play("restart", "button BtnTitle_Continue", "settle", "expect status Zou_Judge ,2,21,1"));
        Same("continued after the other filling", live);
    }
}
