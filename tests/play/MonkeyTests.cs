using LittleTown.Game;

namespace LittleTown.Tests.Play;

/// <summary>Random play over the whole town keeps the game's invariants.</summary>
public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(2024)]
    public void Random_play_keeps_the_invariants(int seed)
    {
        using var data = new TempFolder();
        var output = new StringWriter();
        int code = Monkey.RunHeadless(new GameOptions { Headless = true, DataDir = data.Path, MonkeySeconds = 600, Seed = seed }, output);
        Assert.True(code == 0, output.ToString());
        Assert.Matches(@"^monkey: \d+ clicks, 36000 frames, seed " + seed + ", ok", output.ToString());
    }
}
