/*
 * Plays short scripts without a window and checks the exit code and printed text: 0 with a count
 * of lines when a script passes, 1 with the place and reason when it fails. Each test goes through
 * one helper that writes the script to a temporary folder and starts from an empty data folder, so
 * no test sees another's save. Messages are matched by fragments, so rewording one in the runner
 * means changing it here too.
 */
using LittleTown.Game;

namespace LittleTown.Tests.Play;

/// <summary>The runner's own contract: what a failing line prints, and what counts as passing.</summary>
public sealed class PlayRunnerTests
{
    /// <summary>
    /// Each argument becomes one line of t.play, so its place in the call is the line number a
    /// failure reports: the second argument fails as "t.play:2".
    /// </summary>
    private static (int Code, string Output) Run(params string[] lines)
    {
        using var data = new TempFolder();
        var script = Path.Combine(data.Path, "t.play");
        File.WriteAllLines(script, lines);
        var output = new StringWriter();
        int code = PlayRunner.RunHeadless(new GameOptions { Headless = true, DataDir = Path.Combine(data.Path, "d"), PlayScript = script }, output);
        return (code, output.ToString());
    }

    [Theory]
    [InlineData("expect shown GamePanel", 2, "GamePanel is hidden")]
    [InlineData("expect record VolumeSE 0.5", 2, "expected VolumeSE 0.5, found 0.8")]
    [InlineData("expect record NoSuchField 1", 2, "the record has no field NoSuchField")]
    [InlineData("expect played Bell", 2, "expected [Bell], played []")]
    [InlineData("expect block up", 2, "the block is down")]
    [InlineData("button NoSuchButton", 2, "there is no button named NoSuchButton")]
    [InlineData("screenshot x.png", 2, "screenshots need a window")]
    [InlineData("frobnicate 3", 2, "unknown command 'frobnicate'")]
    [InlineData("wait soon", 2, "S must be a number")]
    [InlineData("expect quit true", 2, "the game is still running")]
    [InlineData("wheel 10 10 lots", 2, "N must be a number")]
    public void A_failing_line_names_itself_and_dumps_the_state(string line, int lineNo, string reason)
    {
        var (code, output) = Run("# comment", line, "expect block down");
        Assert.Equal(1, code);
        // Dropping empty entries keeps the indexes firm: the failure message is entry 0 and the
        // dumped state, one line of JSON, is entry 1.
        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.StartsWith($"play: ", lines[0]);
        Assert.Contains($"t.play:{lineNo}: {line}: ", lines[0]);
        Assert.Contains(reason, lines[0]);
        Assert.StartsWith("{\"viewpoint\":", lines[1]);
        Assert.Contains("\"record\":{\"getItems\":\"\"", lines[1]);
    }

    [Fact]
    public void An_unknown_command_fails_before_anything_runs()
    {
        var (code, output) = Run("button BtnTitle_Start", "bogus");
        Assert.Equal(1, code);
        Assert.Contains("t.play:2: bogus: unknown command", output);
        Assert.Contains("\"TitlePanel\":true", output);
    }

    [Fact]
    public void The_pointer_commands_are_known_to_the_script_reader()
    {
        var (code, output) = Run("hover 10 10", "press 10 10", "release 10 10", "rightclick 10 10", "wheel 10 10 1", "expect block down");
        Assert.True(code == 0, output);
    }

    [Fact]
    public void A_passing_script_counts_its_command_lines()
    {
        // Six lines go in, but the empty one and the comment are not counted, which leaves 4. A
        // bare "expect played" passes when nothing has sounded since the mark.
        var (code, output) = Run("", "# only a comment", "frames 3", "wait 0.5", "mark", "expect played");
        Assert.Equal(0, code);
        Assert.Equal("play: 4 lines passed", output.Trim());
    }

    // Each command the README offers a tester is one the runner knows.
    [Theory]
    [InlineData("press 10 10", "release 10 10")]
    [InlineData("hover 10 10", "rightclick 10 10")]
    [InlineData("wheel 540 960 -2", "wheel 540 960 0.5")]
    [InlineData("expect quit false", "key Escape")]
    public void The_pointer_and_quit_commands_run(string first, string second)
    {
        // The closing line matters for the Escape row: the key alone must not quit the game.
        var (code, output) = Run(first, second, "expect quit false");
        Assert.True(code == 0, output);
    }

    [Fact]
    public void After_the_player_quits_only_a_relaunch_plays_on()
    {
        var (code, output) = Run("settle", "key Escape", "button BtnQuit_Yes", "expect quit true", "button BtnTitle_Start");
        Assert.Equal(1, code);
        Assert.Contains("t.play:5: button BtnTitle_Start: the game has quit", output);
        (code, output) = Run("settle", "key Escape", "button BtnQuit_Yes", "restart", "expect quit false", "button BtnTitle_Start");
        Assert.True(code == 0, output);
    }

    [Fact]
    public void Text_arguments_keep_their_inner_spaces()
    {
        // The script is meant to fail, because only the failure message shows how the argument was
        // read. Splitting at spaces and joining with one would print "Little Town" and miss the
        // match.
        var (code, output) = Run("expect text BtnMemo_InputField Little  Town");
        Assert.Equal(1, code);
        Assert.Contains("expected \"Little  Town\"", output);
    }
}
