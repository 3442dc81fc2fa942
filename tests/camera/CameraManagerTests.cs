/*
 * Plays headless games to pin how viewpoint changes, the footer arrows and the input block work
 * together. Each test builds its own GameFixture, because CameraManager is reached through one
 * static instance. ChangeCameraPosition puts the game at a starting viewpoint, a button click or
 * script line makes the move under test, and the assertions compare CurrentPositionName with where
 * the camera stands. Smooth moves need frames to be stepped, while jumps are checked straight
 * after the click.
 */
using System.Globalization;
using System.Numerics;
using LittleTown.Engine;
using LittleTown.Game;

namespace LittleTown.Tests.Viewpoints;

/// <summary>Jumps and smooth moves, the arrow buttons and their rules, as a player meets them.</summary>
public sealed class CameraManagerTests
{
    /// <summary>
    /// Reads activeInHierarchy, so a button under an inactive parent counts as hidden whatever its
    /// own flag says. Object throws on an unknown name, so a renamed button fails the test instead
    /// of passing as hidden.
    /// </summary>
    private static bool Shown(GameFixture g, string name) => g.Object(name).activeInHierarchy;

    [Fact]
    public void The_smooth_right_turn_takes_1_2_s_under_the_block_until_the_camera_has_arrived()
    {
        using var g = new GameFixture();
        g.Camera.ChangeCameraPosition("Room1Start");
        g.Host.Frame();
        g.Camera.ButtonRight.Click();
        // The name changes in the click itself, before a frame has run, so the game already stands
        // at Room1Right while the camera has the whole turn ahead of it.
        Assert.Equal("Room1Right", g.Camera.CurrentPositionName);
        var target = g.Camera.CameraPositionInfoes["Room1Right"];
        var cam = g.Scene.MainCamera!.transform;
        // The turn's own unblock comes at 1.12 s (67.2 frames), while the camera still turns: the block holds on every frame
        // of the turn, and falls in the frame after it has arrived.
        g.Host.Frames(67);
        Assert.Equal("up", GameProbe.BlockState());
        Assert.True(Euler.AngleBetween(cam.rotation, Euler.ToQuaternion(target.Rotate)) > 1e-3f, "still turning");
        // At 60 frames a second 1.2 s is 72 frames: 67 have run, these four make 71, and the
        // single frame after the loop completes the turn.
        for (int f = 68; f <= 71; f++)
        {
            g.Host.Frame();
            Assert.True(Euler.AngleBetween(cam.rotation, Euler.ToQuaternion(target.Rotate)) > 1e-4f, "the turn ends at 1.2 s, not before");
            Assert.True(GameProbe.BlockState() == "up", $"frame {f}: the block fell while the camera still turns");
        }
        g.Host.Frame();
        Assert.Equal(target.Position, cam.position);
        Assert.True(Euler.AngleBetween(cam.rotation, Euler.ToQuaternion(target.Rotate)) < 1e-3f);
        g.Host.Frame();
        Assert.Equal("down", GameProbe.BlockState());
    }

    // Back pressed on each of the last frames of a smooth turn (where the turn's own unblock has already come): the click
    // lands on the block, so the game and the camera stay on the same viewpoint.
    [Theory]
    [InlineData(67, false)]
    [InlineData(69, false)]
    [InlineData(70, true)]
    [InlineData(71, false)]
    [InlineData(72, true)]
    public void Back_at_the_end_of_a_smooth_turn_never_leaves_the_camera_and_the_game_apart(int frame, bool byKey)
    {
        using var g = new GameFixture();
        g.Data.isClearScanLug2_2 = true; // the turn on the road's corner is free, and its far side has a Back that jumps
        SaveLoadSystem.Instance.Save();
        // The restart reads the record back from disk, so the flag has to be saved first. From
        // here g.Data gives the record of the relaunched game.
        g.Continue();
        g.Camera.ChangeCameraPosition("Y1Right");
        g.Host.Frame();
        Assert.Null(g.Play("button BtnFooter_Left"));
        Assert.Equal("Y1Left", g.Camera.CurrentPositionName);
        // One frame fewer than the row's number, because the script line below runs frames of its
        // own to deliver the input.
        g.Host.Frames(frame - 1);
        var back = g.Camera.ButtonBack.gameObject.RequireComponent<UIElement>().ScreenRect.Center;
        // The player's own click (or key), through the input the window delivers, not the button's handler.
        Assert.Null(g.Play(byKey ? "key Down" : $"click {back.X.ToString(CultureInfo.InvariantCulture)} {back.Y.ToString(CultureInfo.InvariantCulture)}"));
        // The check does not fix which viewpoint wins: it takes the one the game names after
        // settling and asks that the camera stands exactly there.
        g.Settle();
        var stands = g.Camera.CameraPositionInfoes[g.Camera.CurrentPositionName];
        var cam = g.Scene.MainCamera!.transform;
        Assert.Equal(stands.Position, cam.position);
        Assert.True(Euler.AngleBetween(cam.rotation, Euler.ToQuaternion(stands.Rotate)) < 1e-3f,
            $"the game stands at {g.Camera.CurrentPositionName} while the camera looks elsewhere");
    }

    [Fact]
    public void With_smooth_moves_off_the_arrow_jumps_and_plays_its_click()
    {
        using var g = new GameFixture();
        g.Data.isCameraMove = false;
        g.Camera.ChangeCameraPosition("Room1Start");
        // Counted after the jump to Room1Start, so Played[before] is the first sound the click
        // adds.
        int before = g.Host.Game.Sounds.Played.Count;
        g.Camera.ButtonRight.Click();
        // No frame has run since the click, so a lowered block and a camera already at the target
        // show a jump, not a short move.
        Assert.Equal("down", GameProbe.BlockState());
        Assert.Equal(g.Camera.CameraPositionInfoes["Room1Right"].Position, g.Scene.MainCamera!.transform.position);
        Assert.Equal("03_SE/TapUIBtn", g.Host.Game.Sounds.Played[before]);
    }

    [Theory]
    [InlineData("Title")]
    [InlineData("End")]
    [InlineData("End_Omake")]
    public void No_arrow_shows_where_the_viewpoint_has_no_links(string viewpoint)
    {
        using var g = new GameFixture();
        g.Camera.ChangeCameraPosition(viewpoint);
        Assert.False(Shown(g, "BtnFooter_Left") || Shown(g, "BtnFooter_Right") || Shown(g, "BtnFooter_Back"));
    }

    /// <summary>
    /// Either flag alone is enough to show Left. Back stays shown and Right hidden in all three
    /// rows, so the flags change nothing but Left.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void The_left_arrow_at_Y1Right_waits_for_the_road_or_the_bonus_mode(bool roadOpen, bool bonus, bool shown)
    {
        using var g = new GameFixture();
        // The fixture stops at the title, and Shown needs active parents, so the panel is switched
        // on by hand instead of playing through the start.
        g.Object("GamePanel").SetActive(true);
        g.Data.isClearScanLug2_2 = roadOpen;
        g.Data.isOmake = bonus;
        g.Camera.ChangeCameraPosition("Y1Right");
        Assert.Equal(shown, Shown(g, "BtnFooter_Left"));
        Assert.True(Shown(g, "BtnFooter_Back"));
        Assert.False(Shown(g, "BtnFooter_Right"));
    }

    [Fact]
    public void Back_while_the_item_view_is_open_only_closes_it()
    {
        using var g = new GameFixture();
        g.Camera.ChangeCameraPosition("Car");
        g.Camera.ItemPanel.SetActive(true);
        // With the panel open this click is spent on closing it; only the second Back follows the
        // link from Car to Room1Start.
        g.Camera.ButtonBack.Click();
        Assert.False(g.Camera.ItemPanel.activeSelf);
        Assert.Equal("Car", g.Camera.CurrentPositionName);
        g.Camera.ButtonBack.Click();
        Assert.Equal("Room1Start", g.Camera.CurrentPositionName);
    }

    [Fact]
    public void A_back_out_reset_runs_for_the_viewpoint_left_and_not_in_bonus_mode()
    {
        using var g = new GameFixture();
        int runs = 0;
        // The key is the viewpoint being left, not the one Back leads to. Assigning through the
        // indexer replaces a reset already stored for Car, so only the counter runs.
        g.Camera.BackOutResets["Car"] = () => runs++;
        g.Camera.ChangeCameraPosition("Car");
        g.Camera.ButtonBack.Click();
        Assert.Equal(1, runs);
        g.Data.isOmake = true;
        g.Camera.ChangeCameraPosition("Car");
        g.Camera.ButtonBack.Click();
        // Still 1: the second Back left Car in bonus mode, so the callback was skipped.
        Assert.Equal(1, runs);
    }

    [Fact]
    public void Arrow_targets_show_only_at_their_viewpoint_and_Room3_A_waits_for_the_third_scan()
    {
        using var g = new GameFixture();
        var arrows = g.Camera.Arrows;
        Assert.NotEmpty(arrows);
        foreach (var a in arrows)
        {
            // Cleared on each pass because the previous pass ended with it set; otherwise only the
            // first arrow would meet the unscanned state.
            g.Data.isClearScanLug3 = false;
            g.Camera.ChangeCameraPosition(a.EnableCameraPositionName);
            Assert.Equal(a.MovePositionName != "Room3_A", a.gameObject.activeSelf);
            // Arrows that share this viewpoint are left out of the check, since several may
            // rightly show together.
            Assert.All(arrows.Where(o => o.EnableCameraPositionName != a.EnableCameraPositionName), o => Assert.False(o.gameObject.activeSelf));
            g.Data.isClearScanLug3 = true;
            // The same viewpoint is entered again so that the arrows are worked out afresh with
            // the flag set.
            g.Camera.ChangeCameraPosition(a.EnableCameraPositionName);
            Assert.True(a.gameObject.activeSelf);
        }
    }
}
