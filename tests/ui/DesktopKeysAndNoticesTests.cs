/*
 * Drives whole games through GameFixture, with keys, clicks and frames, and reads the outcome from
 * panels, the toast and the headless platform. Time passes only when a test asks for it, by Frame,
 * Run or Settle, so a moment in the middle of a fade can be caught and held. Key and
 * AtOpeningStory bring a game to a given point, and Pages walks one game through its screens for
 * the toast's layout test.
 */
using LittleTown.Engine;
using LittleTown.Game;

namespace LittleTown.Tests.Screens;

/// <summary>The desktop's comforts over the game's own pages: the story keys, the toast's place on every page, the
/// notices in every language.</summary>
public sealed class DesktopKeysAndNoticesTests
{
    private static void Key(GameFixture g, string key)
    {
        // The key is handed to the input and the frame after it lets the game respond; without
        // that frame the asserts would see the state before the press.
        g.Scene.Input.Key(key);
        g.Host.Frame();
    }

    // Into play up to the opening story, left just as it starts to fade in.
    private static GameFixture AtOpeningStory()
    {
        var g = new GameFixture();
        g.UI.BtnTitle_Start.Click();
        // Stops on the first frame with the story panel up, before its fade has run. The bound of
        // 1800 frames keeps a story that never opens from hanging the run, and the assert below
        // then fails. The caller disposes the fixture.
        for (int i = 0; i < 60 * 30 && !g.UI.StoryPanel.activeSelf; i++) g.Host.Frame();
        Assert.True(g.UI.StoryPanel.activeSelf);
        return g;
    }

    [Theory]
    [InlineData("Escape")]
    [InlineData("Enter")]
    [InlineData("Space")]
    public void A_story_key_closes_the_story_as_its_button_does_once_the_button_shows(string key)
    {
        using var g = AtOpeningStory();
        Key(g, key);
        Assert.True(g.UI.StoryPanel.activeSelf); // the Close button is still too faint to see
        g.Settle();
        Key(g, key);
        Assert.False(g.UI.StoryPanel.activeSelf);
        Assert.True(g.UI.GamePanel.activeSelf);
        Assert.False(g.UI.MenuPanel.activeSelf); // Escape closed the story and did not go on to open the menu
        Assert.Contains(g.Host.Game.Sounds.Played, p => p.EndsWith("TapUIBtn"));
    }

    [Fact]
    public void The_second_story_closed_by_a_key_leads_on_into_the_look_down_the_road()
    {
        using var g = new GameFixture();
        g.StartNewGame();
        // Puts the record where the second story belongs, so MidStory has it to tell; the sibling
        // flag isClearScanLug2_2 must then be set by the closing alone.
        g.Data.isClearScanLug2 = true;
        g.UI.MidStory();
        g.Settle();
        Key(g, "Enter");
        Assert.True(g.Data.isClearScanLug2_2);
        Assert.False(g.UI.GamePanel.activeSelf);
    }

    /// <summary>
    /// The first two sizes share a 9:16 shape at different resolutions; the third is narrower for
    /// its height and the last, at 3:4, is wider.
    /// </summary>
    public static TheoryData<int, int> Screens => new() { { 720, 1280 }, { 1080, 1920 }, { 1170, 2532 }, { 1536, 2048 } };

    // Every page a note can show over: the title, play, the menu, the settings, the hints, the memo, the ending screen.
    private static IEnumerable<string> Pages(GameFixture g)
    {
        // The iterator is lazy: the game stands on a page only while the caller handles its name,
        // and moves on when the next is asked for. It must be walked once and in step; collecting
        // the names first would leave the game on the last page for each check.
        yield return "title";
        g.StartNewGame();
        yield return "play";
        g.UI.BtnHeader_Menu.Click();
        yield return "menu";
        g.UI.BtnMenu_Edit.Click();
        yield return "settings";
        g.UI.BtnEdit_Back.Click();
        g.UI.BtnHeader_Menu.Click();
        g.UI.BtnMenu_Hint.Click();
        yield return "hints";
        g.UI.BtnHint_Back.Click();
        g.UI.BtnHeader_Memo.Click();
        yield return "memo";
        g.UI.BtnMemo_Close.Click();
        // The ending is put up by hand instead of played to, with its buttons all switched on so
        // that the toast meets the page at its fullest.
        g.UI.GamePanel.SetActive(false);
        g.UI.ClearPanel.SetActive(true);
        foreach (var b in new[] { g.UI.BtnClear_OtherApp, g.UI.BtnClear_OtherApp2, g.UI.BtnClear_X, g.UI.BtnClear_LINE, g.UI.BtnClear_Title })
            b.gameObject.SetActive(true);
        yield return "ending";
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_toast_lies_over_no_button_of_any_page_and_fits_the_screen(int w, int h)
    {
        using var g = new GameFixture(w, h);
        var canvas = g.Scene.Canvas!.CanvasRect;
        foreach (var page in Pages(g))
        {
            g.Host.Frame();
            // Notices of all languages are tried whatever the interface language, along with one
            // long message, since width decides both the overlap and the shrinking of the label.
            foreach (var text in Notices.All.SelectMany(n => n.Values).Append("Couldn't save the screenshot: the disk is full"))
            {
                Toast.Instance.Show(text);
                g.Host.Frame();
                Assert.True(Toast.Instance.Showing == text, page);
                Assert.True(Toast.Instance.CoveredButton() is null, $"{w}x{h} {page}: the toast covers {Toast.Instance.CoveredButton()?.name}");
                var r = Toast.Instance.Pill.gameObject.RequireComponent<UIElement>().CanvasRect;
                Assert.True(r.X >= 0 && r.X + r.Width <= canvas.Width && r.Y >= 0 && r.Y + r.Height <= canvas.Height, $"{w}x{h} {page}: {r}");
                Assert.True(Toast.Instance.Label.fontSize >= 20f, $"{page}: \"{text}\" shrinks to {Toast.Instance.Label.fontSize}, too small to read");
            }
        }
    }

    [Fact]
    public void The_toast_shows_for_its_time_on_the_game_clock_fading_out_and_a_new_note_starts_it_over()
    {
        using var g = new GameFixture();
        Toast.Instance.Show("one");
        g.Host.Run(1.0);
        Assert.Equal(Toast.Fill.A, Toast.Instance.Pill.color.A, 3);
        Toast.Instance.Show("two");
        // The second note starts at 1.0 s, so this point is 0.8 s past the first note's end: it
        // would be gone had the clock not started over. The last 0.2 s fall in the fade, and the
        // 0.3 s run below goes 0.1 s beyond the end.
        g.Host.Run(Toast.ShowSeconds - 0.2);
        Assert.Equal("two", Toast.Instance.Showing);
        Assert.InRange(Toast.Instance.Pill.color.A, 0.05f, Toast.Fill.A - 0.1f); // fading
        g.Host.Run(0.3);
        Assert.Null(Toast.Instance.Showing);
    }

    [Fact]
    public void A_page_that_opens_is_reported_and_one_that_cannot_is_said_on_the_screen()
    {
        using var g = new GameFixture();
        g.StartNewGame();
        g.UI.BtnHeader_Menu.Click();
        g.UI.BtnMenu_Other.Click();
        Assert.Null(Toast.Instance.Showing);
        g.Host.Platform.CanOpenPages = false;
        g.UI.BtnMenu_LINE.Click();
        Assert.Equal(Notices.PageFailed[Language.English], Toast.Instance.Showing);
        // The refused page is in the list too, so it records attempts and not successes.
        Assert.Equal(new[] { OutsidePages.OtherApps, OutsidePages.LINE }, g.Host.Platform.OpenedUrls);
    }

    [Fact]
    public void Every_notice_is_written_in_all_four_languages_and_each_language_says_it_its_own_way()
    {
        foreach (var notice in Notices.All)
        {
            // Both sides are sorted because the order of a notice's keys does not matter, only
            // that each language is there once.
            Assert.Equal(Enum.GetValues<Language>().Order(), notice.Keys.Order());
            Assert.All(notice.Values, v => Assert.False(string.IsNullOrWhiteSpace(v)));
            // Four distinct wordings out of four: a text copied from one language to another fails
            // here.
            Assert.Equal(4, notice.Values.Distinct().Count());
        }
    }

    [Theory]
    [InlineData("ja", "ゲームを終了しますか？")]
    [InlineData("ko", "게임을 종료할까요?")]
    public void The_quit_question_speaks_the_interface_language(string lang, string question)
    {
        using var g = new GameFixture(lang: lang);
        g.Settle();
        // On the title Escape asks the question, and a second Escape takes it back without
        // quitting.
        Key(g, "Escape");
        Assert.True(g.UI.QuitPanel.activeInHierarchy);
        Assert.Equal(question, g.Object("QuitPanel.Question").RequireComponent<UIText>().text);
        Key(g, "Escape");
        Assert.False(g.UI.QuitPanel.activeSelf);
        Assert.False(g.Host.HasQuit);
    }
}
