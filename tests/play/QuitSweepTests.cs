using LittleTown.Game;
using Xunit;

namespace LittleTown.Tests.Play;

/// <summary>A quit at any moment of the walkthrough: relaunch, continue, and the game plays on with nothing lost or doubled.</summary>
public sealed class QuitSweepTests
{
    // The quit points of the walkthrough that break on today's build ("line+frame" of tests/scripts/walkthrough.play),
    // each with what goes wrong. A new breakage fails the test, and so does a mended one until it leaves this list.
    private static readonly Dictionary<string, string> KnownBreaks = new()
    {
        ["104+1"] = "third battery in: isSetCells is saved, the reader becomes S1 only at the sequence's end",
        ["105+90"] = "the same, a mark later in the battery sequence",
        ["176+1"] = "air into the balloon: the pump's result is saved only at the sequence's end",
        ["177+90"] = "the same, later in the balloon sequence",
        ["177+127"] = "the same, later in the balloon sequence",
        ["177+176"] = "the same, at the balloon sequence's last mark",
        ["220+1"] = "capsule opened: the letter's story cut short is never told again",
        ["221+90"] = "the same, later in the capsule sequence",
        ["221+210"] = "the same, later in the capsule sequence",
        ["221+300"] = "the same, while the story fades in",
        ["221+455"] = "the same, the story shown but not closed",
        ["319+0"] = "the crates come back from a Continue in their unsolved arrangement",
        ["408+1"] = "wall solved: the ball it gives is given again after a Continue (two Ball2)",
        ["419+90"] = "balloon burst by the needle: the balloon is gone but the brass key never comes",
        ["572+1"] = "a ball in the machine: the ball running through it is lost",
        ["574+0"] = "a Continue doubles the small ball (Small2, SmallCnt 2)",
        ["578+0"] = "a Continue doubles the small and the big ball",
        ["580+0"] = "the same",
        ["584+0"] = "the same",
        ["608+1"] = "last shelf solved: the escape's story and ending are cut short for good",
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
