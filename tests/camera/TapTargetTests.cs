using System.Numerics;
using LittleTown.Engine;
using LittleTown.Game;

namespace LittleTown.Tests.Viewpoints;

/// <summary>Tap filters, camera-moving taps and fade-moves.</summary>
public sealed class TapTargetTests
{
    private static TapCameraMove Target(GameFixture g, string filter, string moveTo)
    {
        var go = new GameObject(g.Scene, "TestTarget");
        World.AddTapArea(go);
        var t = go.AddComponent<TapCameraMove>();
        t.EnableCameraPositionName = filter;
        t.MovePositionName = moveTo;
        return t;
    }

    [Theory]
    [InlineData("Any", "Car", true)]
    [InlineData("Any", "Title", true)]
    [InlineData("Car;Board", "Board", true)]
    [InlineData("Car;Board", "Car", true)]
    [InlineData("Car;Board", "Bicycle", false)]
    [InlineData("Car;;Board", "", false)]
    [InlineData("Car;Any", "Bicycle", false)]
    [InlineData("Car", "Car", true)]
    [InlineData("car", "Car", false)]
    [InlineData("Nowhere", "Car", false)]
    public void The_filter_decides_where_a_target_can_be_tapped(string filter, string viewpoint, bool enabled) =>
        Assert.Equal(enabled, TapCollider.Allows(filter, viewpoint));

    [Fact]
    public void After_a_change_of_viewpoint_the_old_target_stops_from_the_next_frame()
    {
        using var g = new GameFixture();
        var t = Target(g, "Car", "Board");
        g.Camera.ChangeCameraPosition("Car");
        g.Host.Frame();
        Assert.True(t.Area.AreaEnabled);
        g.Camera.ChangeCameraPosition("Bicycle");
        Assert.True(t.Area.AreaEnabled);
        g.Host.Frame();
        Assert.False(t.Area.AreaEnabled);
    }

    [Theory]
    [InlineData(true, "up")]
    [InlineData(false, "down")]
    public void A_smooth_target_moves_smoothly_only_when_the_setting_allows(bool smooth, string block)
    {
        using var g = new GameFixture();
        g.Data.isCameraMove = smooth;
        var t = Target(g, "Any", "Y1Right-m");
        g.Host.Frame();
        t.OnTap();
        Assert.Equal("Y1Right", g.Camera.CurrentPositionName);
        Assert.Equal(block, GameProbe.BlockState());
    }

    private static void Fade(GameFixture g, params string[] viewpoints) => FadeManager.Instance.FadeChangePositon(viewpoints);

    [Fact]
    public void A_fade_move_jumps_while_fully_grey_then_holds_half_a_second()
    {
        using var g = new GameFixture();
        var panel = g.Object("Fade.Panel");
        var image = panel.RequireComponent<UIImage>();
        Fade(g, "Car");
        Assert.Equal("up", GameProbe.BlockState());
        int frames = 0;
        string? jumpedAt = null;
        while (GameProbe.BlockState() != "down" && frames < 400)
        {
            var before = g.Camera.CurrentPositionName;
            g.Host.Frame();
            frames++;
            if (before != g.Camera.CurrentPositionName) jumpedAt = $"{frames}:{image.alpha}";
        }
        Assert.Equal("31:1", jumpedAt);
        Assert.Equal(92, frames);
        Assert.False(panel.activeSelf);
        Assert.Equal(0.1882353f, image.color.R);
    }

    [Fact]
    public void A_fade_move_over_two_viewpoints_lowers_the_block_only_after_the_second()
    {
        using var g = new GameFixture();
        BlockPanel.Instance.ShowBlock();
        Fade(g, "Car", "Board");
        Assert.Equal("icon", GameProbe.BlockState());
        g.Host.Frames(92);
        Assert.Equal("Car", g.Camera.CurrentPositionName);
        Assert.NotEqual("down", GameProbe.BlockState());
        g.Host.Frames(91);
        Assert.Equal("Board", g.Camera.CurrentPositionName);
        Assert.NotEqual("down", GameProbe.BlockState());
        g.Host.Frame();
        Assert.Equal("down", GameProbe.BlockState());
        Assert.False(BlockPanel.Instance.LightIcon.activeSelf);
    }

    [Fact]
    public void An_empty_fade_move_only_lowers_the_block()
    {
        using var g = new GameFixture();
        g.Camera.ChangeCameraPosition("Car");
        Fade(g);
        Assert.Equal("down", GameProbe.BlockState());
        Assert.Equal("Car", g.Camera.CurrentPositionName);
    }
}
