using System.Numerics;
using LittleTown.Engine;
using LittleTown.Game;

namespace LittleTown.Tests.Viewpoints;

/// <summary>A tap that counts for nothing (the target is solved, or needs an item it was not given) pulses the target silently
/// and leaves everything as it was; a tap that counts does not pulse.</summary>
public sealed class TapNudgeTests
{
    // Refused taps: where the target stands, its class and key, and why the tap is refused.
    // A record of null: every puzzle solved and every item picked up.
    public static TheoryData<string?, string, string, string, string> Refused => new()
    {
        { null, "Flower", "Flower_Tap", "2", "the flower bed is solved" },
        { null, "MadoriBtn", "MadoriBtn_Tap", "0", "the shed's lock is open" },
        { null, "Zousaku", "Zou_Tap", "3", "the ball machine is solved" },
        { null, "Wall", "Wall_Tap", "1", "the wall's tiles are solved" },
        { ShutterRecord, "Shutter_Key", "Shutter_Tap", "", "the key is in the bar but not in hand" },
    };

    private const string ShutterRecord =
        """{"isClearScanLug3":true,"isClearPutItem3":true,"isClearZousaku":true,"isGetKey2":true,"getItems":"Key2;"}""";

    private static TapCollider Find(GameFixture g, string cls, string key) =>
        g.Scene.ComponentsOf<TapCollider>().Single(t => t.GetType().Name == cls && (key == "" || t.AutomationKey == key));

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_refused_tap_pulses_its_target_silently_and_changes_nothing(string? record, string view, string cls, string key, string why)
    {
        using var g = new GameFixture(720, 1280);
        if (record == null) g.OpenEverything(wholeGame: true);
        else
        {
            File.Delete(Path.Combine(g.DataDir, SaveLoadSystem.FileName));
            Assert.Null(ScriptRecord.Prepare([ScriptRecord.Tag + " " + record], g.DataDir));
            g.Continue();
        }
        Assert.Null(g.Play($"go {view}", "settle"));
        var target = Find(g, cls, key);
        var parts = TapNudge.Parts(target);
        Assert.NotEmpty(parts);
        var rest = parts.Select(p => p.LocalToWorld).ToList();
        var saved = File.ReadAllText(Path.Combine(g.DataDir, SaveLoadSystem.FileName));
        int sounds = AudioManager.Instance.EffectsAsked;
        var items = g.Data.getItems;

        Assert.Null(g.Play($"tap {cls} {key}".TrimEnd(), "frames 6"));
        Assert.True(!parts.Select(p => p.LocalToWorld).SequenceEqual(rest), $"{cls} at {view} ({why}) does not show the refused tap");
        Assert.True(GameProbe.IsSettled(g.Scene), "a pulse keeps the game from settling");
        g.Settle();
        Assert.Null(g.Play("wait 0.5"));

        Assert.Equal(rest, parts.Select(p => p.LocalToWorld));
        Assert.Equal(sounds, AudioManager.Instance.EffectsAsked);
        Assert.Equal(saved, File.ReadAllText(Path.Combine(g.DataDir, SaveLoadSystem.FileName)));
        Assert.Equal(items, g.Data.getItems);
        Assert.Equal(view, g.Camera.CurrentPositionName);
    }

    [Fact]
    public void A_tap_that_counts_does_not_pulse()
    {
        using var g = new GameFixture(720, 1280);
        g.StartNewGame();
        Assert.Null(g.Play("go Flower", "settle"));
        var flower = Find(g, "Flower_Tap", "2");
        var scale = flower.transform.localScale;
        int sounds = AudioManager.Instance.EffectsAsked;
        Assert.Null(g.Play("tap Flower_Tap 2"));
        Assert.True(AudioManager.Instance.EffectsAsked > sounds, "a counted tap is heard");
        for (int i = 0; i < 20; i++)
        {
            Assert.Equal(scale, flower.transform.localScale);
            g.Host.Frame();
        }
        Assert.False(TapNudge.IsRunning(flower));
    }

    // Back at the title in the middle of a pulse: the scene's reset puts the thing back at its size at once.
    [Fact]
    public void A_pulse_cut_by_the_return_to_the_title_leaves_nothing_swollen()
    {
        using var g = new GameFixture(720, 1280);
        g.OpenEverything(wholeGame: true);
        Assert.Null(g.Play("go Flower", "settle"));
        var flower = Find(g, "Flower_Tap", "2");
        var rest = flower.transform.localScale;
        Assert.Null(g.Play("tap Flower_Tap 2", "frames 4"));
        Assert.NotEqual(rest, flower.transform.localScale);
        Assert.Null(g.Play("button BtnHeader_Menu", "button BtnMenu_Title"));
        Assert.Equal(rest, flower.transform.localScale);
        Assert.False(TapNudge.IsRunning(flower));
    }
}
