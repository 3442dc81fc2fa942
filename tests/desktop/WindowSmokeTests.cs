/*
 * Runs the built game as a separate process and judges it only by its exit code, its output and
 * the files it leaves. One test plays a script in a window under xvfb-run and examines the two
 * screenshots; the other passes bad arguments and reads the error stream. Both get the executable
 * from GameProcess, whose prefix must precede the game's own arguments because it holds the dll
 * path when the game is started through dotnet.
 */
using StbImageSharp;

namespace LittleTown.Tests.Desktop;

/// <summary>The built executable as a player starts it: a real window under Xvfb, and the command line.</summary>
public class WindowSmokeTests
{
    [WindowFact]
    public void A_play_script_in_the_window_takes_screenshots_and_presses_a_button()
    {
        using var temp = new TempFolder();
        var title = Path.Combine(temp.Path, "title.png");
        var start = Path.Combine(temp.Path, "start.png");
        var script = Path.Combine(temp.Path, "smoke.play");
        // The order matters: the title is captured before the start button is pressed, and the
        // viewpoint is checked only once the story is closed.
        File.WriteAllLines(script, new[]
        {
            "wait 0.5",
            $"screenshot {title}",
            "button BtnTitle_Start",
            "settle",
            "expect hidden TitlePanel",
            "button BtnStory_Close",
            "expect view Room1Start",
            $"screenshot {start}",
        });
        var (exe, prefix) = GameProcess.Executable();
        var args = new List<string> { "-a", "-s", "-screen 0 1280x1024x24", exe };
        args.AddRange(prefix);
        args.AddRange(new[] { "--play", script, "--data-dir", Path.Combine(temp.Path, "data"), "--size", "360x640", "--lang", "en" });

        // Find cannot give null here, because WindowFact skips the test when xvfb-run is not on
        // PATH. A game that hangs is killed after the limit and surfaces as a TimeoutException.
        var (exit, output, errors) = GameProcess.Run(GameProcess.Find("xvfb-run")!, args, TimeSpan.FromSeconds(60));

        Assert.True(exit == 0, $"exit {exit}\n{output}\n{errors}");
        foreach (var shot in new[] { title, start })
        {
            Assert.True(File.Exists(shot), $"no {Path.GetFileName(shot)}\n{output}\n{errors}");
            var image = ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlueAlpha);
            Assert.Equal((360, 640), (image.Width, image.Height));
            // The title card over the town, then the town itself: sky, ground, walls, writing; never one flat colour.
            var colours = new HashSet<int>();
            // Samples one pixel in 97, four bytes each: 2376 of the 230400 pixels in a 360 by 640
            // picture. The step stays a multiple of four so that each read starts on a pixel.
            for (int i = 0; i < image.Data.Length; i += 4 * 97) colours.Add(BitConverter.ToInt32(image.Data, i));
            Assert.True(colours.Count > 20, $"{Path.GetFileName(shot)} has only {colours.Count} colours");
        }
    }

    [Theory]
    [InlineData(new[] { "--bogus" }, "LittleTown: unknown option '--bogus'")]
    [InlineData(new[] { "--size", "12x" }, "LittleTown: --size must be WxH")]
    [InlineData(new[] { "--lang", "fr" }, "LittleTown: --lang must be")]
    [InlineData(new[] { "--headless", "--shots", "/tmp/none" }, "LittleTown: --shots draws the viewpoints, so it needs the window")]
    [InlineData(new[] { "--bench-views", "--headless" }, "LittleTown: --bench-views draws the viewpoints, so it needs the window")]
    public void A_wrong_command_line_exits_2_with_one_line_naming_it_then_the_usage(string[] args, string error)
    {
        // Run without xvfb-run, so these cases are not limited to machines that have it.
        var (exe, prefix) = GameProcess.Executable();
        var (exit, output, errors) = GameProcess.Run(exe, prefix.Concat(args), TimeSpan.FromSeconds(30));

        Assert.Equal(2, exit);
        Assert.Equal("", output);
        var lines = errors.Split('\n');
        Assert.StartsWith(error, lines[0]);
        Assert.StartsWith("usage:", lines[1]);
    }
}
