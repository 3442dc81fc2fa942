/*
 * Plays scripts whose first line carries a saved game as JSON, and checks that play continues from
 * it or that the run stops with exit code 1. The caller owns the data folder, so a test can put a
 * save there before the run and read it afterwards.
 */
using LittleTown.Game;

namespace LittleTown.Tests.Play;

/// <summary>A script's saved game is written for the run, and never over a player's own save.</summary>
public sealed class ScriptRecordTests
{
    private static int Run(string dataDir, string recordLine, out string output)
    {
        // The script lies outside the data folder, under a name of its own, so tests running at
        // once cannot overwrite each other's.
        var script = Path.Combine(Path.GetTempPath(), $"lt-record-{Guid.NewGuid():N}.play");
        File.WriteAllLines(script, [recordLine, "button BtnTitle_Continue", "settle", "expect record isClearCorn true", "expect record MemoStr \"kept\""]);
        var sw = new StringWriter();
        // The finally block hands out the text and deletes the script even when the run throws.
        try { return PlayRunner.RunHeadless(new GameOptions { Headless = true, DataDir = dataDir, PlayScript = script }, sw); }
        finally { output = sw.ToString(); File.Delete(script); }
    }

    [Fact]
    public void A_record_line_starts_the_script_from_that_saved_game()
    {
        using var data = new TempFolder();
        Assert.Equal(0, Run(data.Path, "# record: {\"isClearCorn\":true,\"MemoStr\":\"kept\"}", out var output));
        Assert.Contains("lines passed", output);
    }

    [Theory]
    [InlineData("# record: {\"isClearCorn\":true,\"MemoStr\":\"kept\"}", "needs a data folder without a saved game")]
    [InlineData("# record: isClearCorn=true", "does not read as a save record")]
    public void A_record_that_would_overwrite_a_save_or_does_not_read_stops_the_script(string line, string reason)
    {
        using var data = new TempFolder();
        var save = Path.Combine(data.Path, SaveLoadSystem.FileName);
        // The row's reason decides the setup: the one containing "without" gets a save planted
        // first, the other an empty folder. Rewording that reason without the word would leave the
        // overwrite case untested.
        bool existing = reason.Contains("without");
        if (existing) File.WriteAllText(save, "{\"MemoStr\":\"mine\"}");
        Assert.Equal(1, Run(data.Path, line, out var output));
        Assert.Contains(reason, output);
        if (existing) Assert.Equal("{\"MemoStr\":\"mine\"}", File.ReadAllText(save));
    }
}
