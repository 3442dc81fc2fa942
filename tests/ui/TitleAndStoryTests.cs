/*
 * Checks how play is entered from the title and how the story panel opens, fades and closes, by
 * clicking buttons in a GameFixture and reading panels, camera position, game data and logged
 * events. Tests that need an earlier game start from WithSaved, which puts edited data through a
 * save and a restart. Fades run over frames, so a test settles or steps the host before reading a
 * finished state, and reads straight after the click where the change must be immediate. The
 * mid-game tests set plot flags and call MidStory, which picks the picture from them.
 */
using LittleTown.Engine;
using LittleTown.Game;

namespace LittleTown.Tests.Screens;

/// <summary>The ways into play from the title, the story panel's fade and where closing a story leads.</summary>
public sealed class TitleAndStoryTests
{
    /// <summary>
    /// The edit must come before the save and the save before the restart, or the title would come
    /// up without the edited state. The caller owns the returned fixture and disposes it.
    /// </summary>
    private static GameFixture WithSaved(Action<GameData> edit)
    {
        var g = new GameFixture();
        edit(g.Data);
        SaveLoadSystem.Instance.Save();
        g.Host.Restart();
        g.Host.Frame();
        return g;
    }

    private static string[] EventNames(GameFixture g) => g.Host.Game.Events.Events.Select(e => e.Name).ToArray();

    [Fact]
    public void Yes_over_a_game_in_progress_starts_afresh_without_reporting_a_new_game()
    {
        using var g = WithSaved(d => { d.isClearLeaf = true; d.MemoStr = "memo"; d.VolumeBGM = 0f; });
        g.UI.BtnTitle_Start.Click();
        Assert.True(g.UI.StartCheckPanel.activeSelf);
        g.UI.BtnStart_Yes.Click();
        g.Settle();
        // The name must match the logged spelling exactly: with any other, this check would pass
        // without testing anything.
        Assert.DoesNotContain("Strat_New", EventNames(g));
        Assert.False(g.Data.isClearLeaf);
        Assert.Equal("", g.Data.MemoStr);
        Assert.Equal(0f, g.Data.VolumeBGM); // settings are carried over
        Assert.True(g.UI.TxtStory_Start.gameObject.activeInHierarchy);
    }

    [Fact]
    public void After_an_escape_Continue_is_shut_and_Start_begins_again_at_once_keeping_what_carries_over()
    {
        using var g = WithSaved(d => { d.isClearAll = true; d.isClear = true; d.OmakeCnt = 7; d.OmakeStatus = "s11111110000000000000"; d.isClearLeaf = true; });
        Assert.False(g.UI.BtnTitle_Continue.interactable);
        Assert.True(g.UI.BtnTitle_Omake.interactable);
        g.UI.BtnTitle_Start.Click();
        Assert.False(g.UI.StartCheckPanel.activeSelf);
        var started = g.Host.Game.Events.Events.Single(e => e.Name == "Strat_New");
        // The new game's event carries isClear as 1, reporting the earlier escape even though the
        // progress flags are reset.
        Assert.Equal(1, started.Parameters.Single(p => p.Key == "isClear").Value);
        Assert.False(g.Data.isClearAll);
        Assert.False(g.Data.isClearLeaf);
        Assert.Equal(7, g.Data.OmakeCnt);
        g.Settle();
        Assert.True(g.UI.BtnTitle_Continue.interactable);
    }

    [Fact]
    public void With_the_debug_switch_there_is_no_white_fade_and_the_story_follows_a_second_later()
    {
        using var g = new GameFixture(uiDebug: true);
        g.UI.BtnTitle_Start.Click();
        Assert.False(g.UI.TitlePanel.activeSelf);
        Assert.Equal("Room1Start", g.Camera.CurrentPositionName);
        Assert.False(FadeManager.Instance.Panel.activeSelf);
        // The two runs bracket the one-second mark: at 0.98 s the story is still hidden, at 1.02 s
        // it is up.
        g.Host.Run(0.98);
        Assert.False(g.UI.StoryPanel.activeSelf);
        g.Host.Run(0.04);
        Assert.True(g.UI.StoryPanel.activeSelf);
    }

    [Fact]
    public void The_story_veil_stops_at_40_percent_while_the_picture_rises_to_full()
    {
        using var g = new GameFixture();
        g.UI.BtnTitle_Start.Click();
        var backdrop = g.UI.StoryPanel.RequireComponent<UIImage>();
        float darkest = 0f;
        // Stepping single frames catches the veil's peak even if it overshoots and falls back. The
        // limit of 720 frames ends the loop if the scene never settles.
        for (int i = 0; i < 60 * 12 && !GameProbe.IsSettled(g.Scene); i++)
        {
            g.Host.Frame();
            darkest = MathF.Max(darkest, backdrop.alpha);
        }
        Assert.Equal(102f / 255f, darkest, 5);
        Assert.Equal(1f, g.UI.TxtStory_Start.alpha, 5);
        Assert.Equal(1f, g.UI.BtnStory_Close.gameObject.RequireComponent<UIImage>().alpha, 5);
    }

    [Fact]
    public void Closing_a_story_early_hides_it_at_once_and_the_rest_of_its_fade_changes_only_hidden_pictures()
    {
        using var g = new GameFixture();
        g.UI.BtnTitle_Start.Click();
        while (!g.UI.StoryPanel.activeSelf) g.Host.Frame();
        // Ten frames in, the fade is still under way. Settle then runs out the rest, which must
        // neither bring the panel back nor leave the block up.
        g.Host.Frames(10);
        g.UI.BtnStory_Close.Click();
        Assert.False(g.UI.StoryPanel.activeSelf);
        Assert.True(g.UI.GamePanel.activeSelf);
        g.Settle();
        Assert.False(g.UI.StoryPanel.activeSelf);
        Assert.Equal("down", GameProbe.BlockState());
    }

    /// <summary>
    /// The flags are judged in order: without scan2 it is Mid1 whatever the others say, as the
    /// second row shows; then without scan2b it is Mid2; then put2 decides between Mid3 and Mid4.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, "TxtStory_Mid1")]
    [InlineData(false, true, true, "TxtStory_Mid1")]
    [InlineData(true, false, false, "TxtStory_Mid2")]
    [InlineData(true, true, false, "TxtStory_Mid3")]
    [InlineData(true, true, true, "TxtStory_Mid4")]
    public void The_plot_flags_choose_the_mid_game_story(bool scan2, bool scan2b, bool put2, string picture)
    {
        using var g = new GameFixture();
        g.StartNewGame();
        (g.Data.isClearScanLug2, g.Data.isClearScanLug2_2, g.Data.isClearPutLug2) = (scan2, scan2b, put2);
        g.UI.MidStory();
        Assert.False(g.UI.GamePanel.activeSelf);
        g.Settle();
        Assert.Equal(10, g.UI.StartMode);
        var shown = g.UI.StoryPictures.Where(p => p.gameObject.activeSelf).Select(p => p.name).ToArray();
        Assert.Equal(new[] { picture }, shown);
    }

    [Fact]
    public void Closing_the_second_story_hands_over_to_the_road_and_the_third_returns_to_the_junction()
    {
        using var g = new GameFixture();
        g.StartNewGame();
        int looks = 0;
        // Counting replaces the real look at the road, so the hand-over ends here with the block
        // still up, and the test lowers it by hand before the next story.
        g.UI.LookRoad = () => looks++;
        (g.Data.isClearScanLug2, g.Data.isClearScanLug2_2) = (true, false);
        g.UI.MidStory();
        g.Settle();
        g.UI.BtnStory_Close.Click();
        Assert.Equal(1, looks);
        Assert.False(g.UI.GamePanel.activeSelf);
        Assert.Equal("up", GameProbe.BlockState());

        BlockPanel.Instance.HideBlock();
        g.Data.isClearScanLug2_2 = true;
        g.UI.MidStory();
        g.Settle();
        g.UI.BtnStory_Close.Click();
        Assert.True(g.UI.GamePanel.activeSelf);
        Assert.Equal("Y1Left", g.Camera.CurrentPositionName);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void Bonus_mode_is_every_entry_but_a_new_or_continued_game_and_hides_the_memo(int mode, bool bonus)
    {
        using var g = new GameFixture();
        g.UI.StartMode = mode;
        g.UI.OmakeSwitch();
        Assert.Equal(bonus, g.Data.isOmake);
        Assert.Equal(!bonus, g.UI.BtnHeader_Memo.gameObject.activeSelf);
        // The test never saves, so finding the flag in the file shows that OmakeSwitch writes it
        // to disk itself.
        Assert.Contains($"\"isOmake\":{(bonus ? "true" : "false")}", File.ReadAllText(SaveLoadSystem.Instance.SaveDataPath));
    }
}
