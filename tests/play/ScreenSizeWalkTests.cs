using LittleTown.Game;

namespace LittleTown.Tests.Play;

/// <summary>The whole walkthrough, main game and bonus hunt, on windows of the shapes that once left a needed target off
/// the screen: every way on and every doll is reached by clicks, and the ending's field of view is the screen's own.</summary>
public sealed class ScreenSizeWalkTests
{
    [Theory]
    [InlineData("360x1000")]  // tall and narrow: the walk-in to the roof door and the bench stood off the sides
    [InlineData("1080x2600")] // tall past 750 across: a doll at the edge of its view
    [InlineData("8192x360")]  // the flattest and widest the command line takes
    public void The_walkthrough_reaches_every_target_on_a_window_of(string size)
    {
        using var data = new TempFolder();
        var file = Path.Combine(PlayScriptTests.ScriptFolder(), "walkthrough.play");
        var (options, error) = CommandLine.Parse(new[] { "--headless", "--play", file, "--size", size, "--lang", "en", "--data-dir", data.Path });
        Assert.True(options != null, error);
        var output = new StringWriter();
        int code = PlayRunner.RunHeadless(options!, output);
        Assert.True(code == 0, $"{size}: {output}");
    }
}
