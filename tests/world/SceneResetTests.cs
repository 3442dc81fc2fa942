namespace LittleTown.Tests.Town;

/// <summary>Back at the title after a whole game, every puzzle of the scene stands exactly as in a game just started, and a
/// Continue from there brings back the same solved town as one after a launch.</summary>
public sealed class SceneResetTests : IDisposable
{
    private readonly GameFixture _g = new();

    public void Dispose() => _g.Dispose();

    private Dictionary<string, SceneLooks.Look> Snapshot() => SceneLooks.Snapshot(_g.Scene);

    private static List<(string Puzzle, string What)> Differences(Dictionary<string, SceneLooks.Look> expected,
        Dictionary<string, SceneLooks.Look> actual) => SceneLooks.Differences(expected, actual);

    [Fact]
    public void The_title_after_a_solved_game_puts_every_puzzle_back_into_its_new_game_look()
    {
        _g.StartNewGame();
        var newGame = Snapshot();

        _g.OpenEverything(wholeGame: true);
        var solved = Snapshot();
        // A puzzle whose solved look matches its new game's would let a forgotten part slip through this check.
        var changed = Differences(newGame, solved).Select(d => d.Puzzle).ToHashSet();
        var unchanged = newGame.Values.Select(l => l.Puzzle).Distinct().Where(p => !changed.Contains(p)).ToList();
        Assert.True(unchanged.Count == 0, "shown solved just as in a new game: " + string.Join(", ", unchanged));

        Assert.Null(_g.Play("button BtnHeader_Menu", "button BtnMenu_Title", "settle", "expect view Title"));
        var problems = Differences(newGame, Snapshot()).Select(d => d.What).ToList();
        Assert.True(problems.Count == 0, "at the title after a solved game:\n" + string.Join("\n", problems));

        // The restore runs on the scene as the reset left it just as on one freshly built, so Continue shows the same solved town.
        Assert.Null(_g.Play("button BtnTitle_Continue", "settle", "expect view Room1Start"));
        problems = Differences(solved, Snapshot()).Select(d => d.What).ToList();
        Assert.True(problems.Count == 0, "continued from the title after a solved game:\n" + string.Join("\n", problems));
    }
}
