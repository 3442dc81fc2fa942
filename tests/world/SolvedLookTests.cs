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
        // Each lock's status, as a tester reads it, is its solution.
        var keeper = _g.Scene.ComponentsOf<StartResetManager>().Single();
        foreach (var judge in keeper.Puzzles.OfType<PuzzleJudge>().Where(j => j.Rule.Flag.In(_g.Data)))
            Assert.True(judge.StatusText == judge.Rule.Solution || judge.StatusText == judge.Rule.OtherSolution,
                $"{judge.Rule.Judge} continued as {judge.StatusText}, solved as {judge.Rule.Solution}");

        // The continued game plays on to the escape, the key taken up again; the bonus hunt then shows the town as the last
        // shelf's sequence left it.
        Assert.Null(_g.Play("expect items S6_en Lug3 Key2", "slot 3"));
        Assert.Null(_g.Play(Lines("# ---- The toy shop ----", "# ---- The bonus hunt")));
        live = SceneLooks.Snapshot(_g.Scene);
        Assert.Null(_g.Play("button BtnClear_Omake", "settle", "button BtnStory_Close", "settle"));
        Same("the bonus hunt entered after the escape", live);
    }
}
