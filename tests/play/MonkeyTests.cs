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

    // A full bar of six, continued into play, then random play that spends items from its middle again and again.
    private const string FullBar = """
        # record: {"isGetReader":true,"isClearScanBack":true,"isGetCell1":true,"isGetCell2":true,"isGetCell3":true,"isGetKey2":true,"isGetDriver":true,"getItems":"S0;Cell1;Cell2;Cell3;Key2;Driver;"}
        """;

    [Theory]
    [InlineData(3, 300)]
    [InlineData(11, 300)]
    public void Random_play_from_a_full_bar_spends_from_its_middle_and_keeps_the_invariants(int seed, int seconds)
    {
        var output = Play(seed, seconds, FullBar, continueFirst: true);
        Assert.Matches(@"ok \([1-9]\d* items spent from the middle of the bar\)", output);
    }

    // The long soak: an hour of game time or more per seed, in the main game and in the bonus hunt. Not in every run of the
    // suite; LT_SOAK_SECONDS=3600 dotnet test --filter FullyQualifiedName~Soak runs it (README, "Soak").
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    public void Soak_of_an_hour_or_more(int seed, bool bonus)
    {
        if (!int.TryParse(Environment.GetEnvironmentVariable("LT_SOAK_SECONDS"), out var seconds) || seconds <= 0) return;
        Play(seed, seconds, bonus ? "# record: {\"isClear\":true,\"isClearAll\":true}" : FullBar, continueFirst: !bonus);
    }

    private static string Play(int seed, int seconds, string record, bool continueFirst)
    {
        using var data = new TempFolder();
        Assert.Null(ScriptRecord.Prepare(record.Split('\n'), data.Path));
        var output = new StringWriter();
        Monkey? monkey = null;
        var early = new List<Exception>();
        var host = new HeadlessHost(new GameOptions { Headless = true, DataDir = data.Path, Lang = "en" },
            ex => { if (monkey != null) monkey.Capture(ex); else early.Add(ex); });
        host.Frame();
        var entry = continueFirst ? UIManager.Instance.BtnTitle_Continue : UIManager.Instance.BtnTitle_Omake;
        Assert.True(entry.interactable);
        entry.Click();
        host.Run(4.0);
        monkey = new Monkey(new HeadlessDriver(host), seconds, seed, output);
        foreach (var ex in early) monkey.Capture(ex);
        foreach (var _ in monkey.Execute()) host.Frame();
        Assert.True(monkey.ExitCode == 0, output.ToString());
        return output.ToString();
    }
}
