/*
 * Drives the menu, the music setting, the keyboard and the analytics log, then checks panels,
 * stored data and file contents. The tests of the running game each build their own GameFixture,
 * act through clicks, taps or injected keys, and step a frame where a key has to be processed
 * before the result is read. The address and log tests need no game: they call OutsidePages.IsSafe
 * and EventLog directly, the log in a temporary folder.
 */
using LittleTown.Engine;
using LittleTown.Game;

namespace LittleTown.Tests.Screens;

/// <summary>The menu's outside pages, a hand-edited setting, keys that must not act, and the analytics log.</summary>
public sealed class MenuTests
{
    [Fact]
    public void Each_link_hands_exactly_its_address_to_the_system_and_play_goes_on()
    {
        using var g = new GameFixture();
        g.StartNewGame();
        g.UI.BtnHeader_Menu.Click();
        g.UI.BtnMenu_Other.Click();
        g.UI.BtnMenu_X.Click();
        g.UI.BtnMenu_LINE.Click();
        // The whole sequence is compared, so a missing, repeated or reordered address fails as
        // well as a wrong one.
        Assert.Equal(new[] { OutsidePages.OtherApps, OutsidePages.X, OutsidePages.LINE }, g.Host.Platform.OpenedUrls);
        Assert.True(g.UI.MenuPanel.activeSelf);
        Assert.All(g.Host.Platform.OpenedUrls, u => Assert.True(OutsidePages.IsSafe(u), u));
    }

    [Theory]
    [InlineData("https://littletown.example/games", true)]
    [InlineData("http://littletown.example/games", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("https://a.example/x\" ; rm -rf ~", false)]
    [InlineData("--help", false)]
    [InlineData("https://", false)]
    public void Only_plain_https_addresses_are_opened(string url, bool safe) => Assert.Equal(safe, OutsidePages.IsSafe(url));

    [Fact]
    public void A_hand_edited_volume_counts_as_on_and_the_next_tap_turns_it_off()
    {
        using var g = new GameFixture();
        g.Data.VolumeBGM = 0.5f;
        // Saving and restarting brings 0.5 in through the save file, as a hand edit would arrive.
        // Playback uses it as it stands, while the toggle only asks on or off: the first tap gives
        // 0, the second ConstBGM.
        SaveLoadSystem.Instance.Save();
        g.Host.Restart();
        g.Host.Frame();
        Assert.Equal(UIManager.ToggleOn, g.UI.BtnEdit_BGM.gameObject.RequireComponent<UIImage>().sprite);
        Assert.Equal(0.5f, g.UI.audioBGM.RequireComponent<AudioSource>().volume);
        g.UI.OnTapEditBGM();
        Assert.Equal(0f, g.Data.VolumeBGM);
        g.UI.OnTapEditBGM();
        Assert.Equal(UIManager.ConstBGM, g.Data.VolumeBGM);
    }

    [Fact]
    public void Keys_act_only_where_the_button_could_be_clicked()
    {
        using var g = new GameFixture();
        g.Scene.Input.Key("Escape");
        g.Host.Frame();
        Assert.False(g.UI.MenuPanel.activeSelf); // no menu from the title

        g.StartNewGame();
        BlockPanel.Instance.ShowBlockNoIcon();
        g.Scene.Input.Key("Escape");
        g.Host.Frame();
        Assert.False(g.UI.MenuPanel.activeSelf); // nor while the block is up
        BlockPanel.Instance.HideBlock();

        // Typing into the memo: Backspace edits the text and Escape only leaves the field.
        g.UI.BtnHeader_Memo.Click();
        // Text, Backspace and the first Escape are all handled in one frame, in order: "abc"
        // becomes "ab", then the field loses focus with the panel still open. Only the second
        // Escape, with no field focused, closes the panel.
        g.Scene.Canvas!.Focused = MemoManager.Instance.Memo;
        g.Scene.Input.Text("abc");
        g.Scene.Input.Key("Backspace");
        g.Scene.Input.Key("Escape");
        g.Host.Frame();
        Assert.Equal("ab", g.Data.MemoStr);
        Assert.True(g.UI.MemoPanel.activeSelf);
        g.Scene.Input.Key("Escape");
        g.Host.Frame();
        Assert.False(g.UI.MemoPanel.activeSelf);
        Assert.True(g.UI.GamePanel.activeSelf);
    }

    [Fact]
    public void Events_go_to_a_bounded_log_of_json_lines()
    {
        using var temp = new TempFolder();
        var log = new EventLog(temp.Path);
        log.LogEvent("Hint_Main", new KeyValuePair<string, long>[] { new("Step", 12), new("HintLvl", 0) });
        var file = Path.Combine(temp.Path, EventLog.FileName);
        Assert.Equal("{\"event\":\"Hint_Main\",\"params\":{\"Step\":12,\"HintLvl\":0}}\n", File.ReadAllText(file));

        // Each 'x' takes one byte, so the file is exactly RotateBytes long. The next event must
        // move it whole to analytics.1.jsonl and start a new file, while the list in memory keeps
        // both events.
        File.WriteAllText(file, new string('x', (int)EventLog.RotateBytes));
        log.LogEvent("Clear_Omake", Array.Empty<KeyValuePair<string, long>>());
        Assert.Equal("{\"event\":\"Clear_Omake\",\"params\":{}}\n", File.ReadAllText(file));
        Assert.Equal(EventLog.RotateBytes, new FileInfo(Path.Combine(temp.Path, "analytics.1.jsonl")).Length);
        Assert.Equal(2, log.Events.Count);
    }
}
