/*
 * Drives both endings frame by frame through a GameFixture and checks what the player would see at
 * chosen moments. A test brings the game into play, calls Escape on the clear manager, then
 * advances the host by single frames, by seconds or until it settles. The hunt's ending is reached
 * only by way of the first one: its button opens the hunt, closing the story starts it, and
 * EscapeOmake ends it. Run times are picked to fall just before and just after a cut, so a change
 * in the endings' timing breaks these tests.
 */
using System.Numerics;
using LittleTown.Engine;
using LittleTown.Game;

namespace LittleTown.Tests.Ending;

/// <summary>The two endings: the white flash's steps, the narrowing and its undoing at the cut, the buttons' fade, and the ways on.</summary>
public sealed class EndingTests
{
    /// <summary>
    /// Looked up on every use instead of being kept, so a test works with whichever instance is
    /// current.
    /// </summary>
    private static ClearManager Clear => ClearManager.Instance;

    /// <summary>
    /// Settles before returning, so that movement left from starting a game does not mix with the
    /// ending under test. The caller disposes the fixture.
    /// </summary>
    private static GameFixture InPlay()
    {
        var g = new GameFixture();
        g.StartNewGame();
        g.Settle();
        return g;
    }

    private static float Alpha(UIButton b) => b.gameObject.RequireComponent<UIImage>().alpha;

    [Fact]
    public void The_flash_rises_in_fifty_steps_touches_full_white_once_and_clears_by_the_same_steps()
    {
        using var g = InPlay();
        Clear.Escape();
        var seen = new List<float>();
        bool wasShown = false;
        // At most 1200 frames, so a flash that never comes or never ends fails the assertions
        // below instead of looping forever.
        for (int i = 0; i < 20 * 60; i++)
        {
            g.Host.Frame();
            if (Clear.White.gameObject.activeSelf)
            {
                wasShown = true;
                // Repeated values are dropped, so neighbours in the list differ by one step of the
                // flash however many frames a step lasts.
                if (seen.Count == 0 || seen[^1] != Clear.White.alpha) seen.Add(Clear.White.alpha);
            }
            else if (wasShown) break;
        }
        // Confirms that the loop ended because the white was hidden, not because the frames ran
        // out.
        Assert.False(Clear.White.gameObject.activeSelf);
        int top = seen.IndexOf(1f);
        // Step k has alpha 5.1 * k out of 255, counted from 0, so full white comes at index 50
        // (5.1 * 50 = 255).
        Assert.Equal(50, top); // 0, 5.1, ..., 249.9 before it
        Assert.Equal(1, seen.Count(a => a == 1f));
        Assert.Equal(249.9f / 255f, seen[top - 1], 4);
        // Down again by the same steps; the last, 5.1, is applied in the frame that hides the white.
        for (int k = top + 1; k < seen.Count; k++) Assert.Equal(5.1f / 255f, seen[k - 1] - seen[k], 4);
        Assert.Equal(10.2f / 255f, seen[^1], 4);
        Assert.Equal(5.1f / 255f, Clear.White.alpha, 4);
    }

    [Fact]
    public void The_view_narrows_and_drifts_until_the_cut_which_leaves_the_ending_viewpoint_as_it_is()
    {
        using var g = InPlay();
        // Taken before Escape, because the drift is measured from where the camera stood in play.
        var from = g.Scene.MainCamera!.transform.position;
        Clear.Escape();
        // The cut falls between 5.92 and 6.02 seconds: here the narrowing has reached 30 degrees
        // but the viewpoint is still the room's.
        g.Host.Run(5.92);
        var cam = g.Scene.MainCamera!;
        Assert.Equal(30f, cam.fieldOfView, 3);
        Assert.True(Vector3.Distance(from + new Vector3(-0.15f, 0f, -0.1f), cam.transform.position) < 1e-4f);
        Assert.Equal("Room1Start", g.Camera.CurrentPositionName);
        g.Host.Run(0.1);
        var end = g.Camera.CameraPositionInfoes["End"];
        Assert.Equal("End", g.Camera.CurrentPositionName);
        // Compared without tolerance: any remainder of the narrowing or the drift would show as a
        // difference from the viewpoint's own values.
        Assert.Equal(g.Camera.FovFor(end), cam.fieldOfView);
        Assert.Equal(end.Position, cam.transform.position);
        Assert.False(g.UI.GamePanel.activeSelf);
    }

    [Fact]
    public void The_banner_bounces_to_its_size_and_the_buttons_stop_just_short_of_opaque()
    {
        using var g = InPlay();
        Clear.Escape();
        // By now the cut is past, but the banner is still flat, with zero width and height.
        g.Host.Run(6.4);
        Assert.Equal(new Vector3(0f, 0f, 1f), Clear.ClearImage.transform.localScale);
        g.Settle();
        Assert.Equal(ClearManager.TitleScale, Clear.ClearImage.transform.localScale);
        // 249.9 is 49 steps of 5.1; the fade ends there, one step below 255.
        Assert.Equal(249.9f / 255f, Alpha(g.UI.BtnClear_Omake), 4);
        Assert.Equal(249.9f / 255f, Alpha(g.UI.BtnClear_OtherApp), 4);
        Assert.NotEqual(1f, Alpha(g.UI.BtnClear_Omake));
    }

    [Fact]
    public void The_hunts_ending_cuts_to_its_own_view_with_its_own_buttons_and_its_title_button_resets_the_screen()
    {
        using var g = InPlay();
        Clear.Escape();
        g.Settle();
        g.UI.BtnClear_Omake.Click();
        g.Settle();
        g.UI.BtnStory_Close.Click();
        g.Host.Frame();
        Assert.True(g.Data.isOmake);
        // The ending screen came back to its new-game look when the hunt began.
        Assert.Equal(new Vector3(0f, 0f, 1f), Clear.ClearImage.transform.localScale);
        Assert.False(g.UI.BtnClear_Omake.gameObject.activeSelf);

        // Read after the hunt has begun, to be compared just before the cut, which comes between
        // 4.4 and 4.6 seconds.
        float fov = g.Scene.MainCamera!.fieldOfView;
        Clear.EscapeOmake();
        // The event must be recorded by the call itself, as no frame has run since.
        Assert.Contains(g.Host.Game.Events.Events, e => e.Name == "Clear_Omake");
        g.Host.Run(4.4);
        Assert.Equal(fov, g.Scene.MainCamera!.fieldOfView); // no narrowing in the hunt's ending
        Assert.Equal("Room1Start", g.Camera.CurrentPositionName);
        g.Host.Run(0.2);
        Assert.Equal("End_Omake", g.Camera.CurrentPositionName);
        Assert.True(g.Object("House1.ForOmakeEnd").activeSelf);
        Assert.False(g.Object("House1.ForEnd").activeSelf);
        g.Settle();
        foreach (var b in new[] { g.UI.BtnClear_OtherApp2, g.UI.BtnClear_X, g.UI.BtnClear_LINE, g.UI.BtnClear_Title })
        {
            Assert.True(b.gameObject.activeSelf, b.name);
            Assert.Equal(249.9f / 255f, Alpha(b), 4);
        }
        Assert.True(g.UI.ImgClear_Txt.gameObject.activeSelf);
        Assert.False(g.UI.BtnClear_Omake.gameObject.activeSelf);
        Assert.False(g.UI.BtnClear_OtherApp.gameObject.activeSelf);

        // No frame runs between this click and the checks below, so the click itself must restore
        // the title and undo the ending's changes.
        g.UI.BtnClear_Title.Click();
        Assert.True(g.UI.TitlePanel.activeSelf);
        Assert.False(g.UI.ClearPanel.activeSelf);
        Assert.Equal("Title", g.Camera.CurrentPositionName);
        Assert.False(g.Object("House1.ForOmakeEnd").activeSelf);
        Assert.All(g.UI.ForTitle, go => Assert.True(go.activeSelf));
        Assert.Equal(new Vector3(0f, 0f, 1f), Clear.ClearImage.transform.localScale);
        Assert.False(g.UI.BtnClear_Title.gameObject.activeSelf);
        Assert.False(g.UI.ImgClear_Txt.gameObject.activeSelf);
    }
}
