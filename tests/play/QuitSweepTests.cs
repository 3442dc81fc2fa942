using LittleTown.Game;
using Xunit;

namespace LittleTown.Tests.Play;

/// <summary>A quit at any moment of the walkthrough: relaunch, continue, and the game plays on with nothing lost or doubled.</summary>
public sealed class QuitSweepTests
{
    // Quit points the sweep cannot replay ("line+frame" of tests/scripts/walkthrough.play), each with why. None is a broken
    // game: a Continue hands the balls resting in the unsolved marble machine back to the bar and empties its trays, as the
    // restore does, so the walkthrough's filling cannot go on from its middle; quit-marble-refill.play fills the machine
    // again from such a record and opens it. A new breakage fails the test, and so does a mended one until it leaves this list.
    private static readonly Dictionary<string, string> KnownBreaks = new()
    {
        ["574+0"] = "one small ball in tray 3: the Continue gives it back to the bar",
        ["578+0"] = "a small and a big ball in the trays: both come back to the bar",
        ["580+0"] = "a small and two big balls in the trays: all come back",
        ["584+0"] = "the same with the key fitted: the key stays fitted, the balls come back",
    };

    [Fact]
    public void Quitting_at_any_moment_of_the_walkthrough_breaks_only_the_known_quit_points()
    {
        using var work = new TempFolder();
        var file = Path.Combine(ScriptFolder(), "walkthrough.play");
        var log = new StringWriter();
        var (options, _) = CommandLine.Parse(new[] { "--lang", "en" });
        var outcomes = new QuitSweep(options! with { Headless = true }, file, File.ReadAllLines(file), work.Path, log).Run();

        // Every block has its launch and the sequences it passes through; the walkthrough has some hundreds of moments.
        Assert.True(outcomes.Count > 300, $"only {outcomes.Count} quit points:\n{log}");
        var broken = outcomes.Where(o => o.Problem != null).ToDictionary(o => o.Point.Id, o => $"{o.Point}: {o.Problem}");
        var fresh = broken.Where(b => !KnownBreaks.ContainsKey(b.Key)).Select(b => b.Value).ToList();
        var mended = KnownBreaks.Keys.Where(k => !broken.ContainsKey(k)).ToList();
        Assert.True(fresh.Count == 0 && mended.Count == 0,
            $"{outcomes.Count} quit points.\nNew breakages:\n{string.Join('\n', fresh)}\nMended (take them off the list): {string.Join(' ', mended)}");
    }

    [Fact]
    public void A_script_that_fails_without_quitting_cannot_be_swept()
    {
        using var work = new TempFolder();
        var (options, _) = CommandLine.Parse(new[] { "--lang", "en" });
        var lines = new[] { "button BtnTitle_Start", "settle", "expect view Nowhere" };
        var sweep = new QuitSweep(options! with { Headless = true }, "broken.play", lines, work.Path, TextWriter.Null);
        var failure = Assert.Throws<SweepFailure>(() => sweep.Run());
        Assert.Contains("broken.play:3", failure.Message);
    }

    private static string ScriptFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "tests", "scripts");
            if (Directory.Exists(candidate)) return candidate;
        }
        throw new DirectoryNotFoundException("tests/scripts");
    }
}
