/*
 * Tests the input block through its state, the clicks it stops and its animated icon. Calls on
 * BlockPanel take effect in the scene, which the tests then read as active flags, hit tests and
 * dot alphas. Input and animation need the host to run frames, so each test runs one before it
 * touches the block and more after each action. The click test aims at the title's Start button,
 * whose sound tells whether a click got through.
 */
using LittleTown.Engine;
using LittleTown.Game;

namespace LittleTown.Tests.Services;

/// <summary>The input block in the running game: an on/off state, its busy icon, and the clicks it catches.</summary>
[Collection(nameof(HeadlessGame))]
public sealed class BlockPanelTests : IDisposable
{
    readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    static BlockPanel Block => BlockPanel.Instance;

    // Calls in order, then whether the panel and the icon are shown.
    [Theory]
    [InlineData("ShowBlock ShowBlock HideBlock", false, false)]
    [InlineData("ShowBlock ShowBlockNoIcon", true, true)]
    [InlineData("ShowBlock ShowBlockNoIcon HideBlock", false, false)]
    [InlineData("ShowBlockNoIcon", true, false)]
    [InlineData("ShowBlockNoIcon ShowBlock", true, true)]
    [InlineData("ShowBlock HideBlock ShowBlockNoIcon", true, false)]
    [InlineData("HideBlock HideBlock", false, false)]
    [InlineData("ShowBlockNoIcon ShowBlockNoIcon HideBlock ShowBlock", true, true)]
    public void TheBlockIsAnOnOffStateNotACounter(string calls, bool panelShown, bool iconShown)
    {
        run.Host.Frame();
        // With a counter, two shows and one hide would leave the block up; here one hide ends it.
        // ShowBlockNoIcon leaves an icon that is already lit, but after a hide it brings up the
        // panel alone.
        foreach (var call in calls.Split(' '))
        {
            switch (call)
            {
                case "ShowBlock": Block.ShowBlock(); break;
                case "ShowBlockNoIcon": Block.ShowBlockNoIcon(); break;
                case "HideBlock": Block.HideBlock(); break;
            }
            run.Host.Frame();
        }
        // activeInHierarchy also takes the parents into account, so a panel under an inactive
        // parent counts as hidden.
        Assert.Equal(panelShown, Block.Panel.activeInHierarchy);
        Assert.Equal(iconShown, Block.LightIcon.activeInHierarchy);
    }

    (float X, float Y) StartButton()
    {
        // Takes the centre of the button's laid-out rectangle, so the click follows the layout;
        // callers run a frame first.
        var r = UIManager.Instance.BtnTitle_Start.gameObject.RequireComponent<UIElement>().ScreenRect;
        return (r.X + r.Width / 2, r.Y + r.Height / 2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhileTheBlockIsUpAClickReachesNothingUnderIt(bool withIcon)
    {
        run.Host.Frame();
        if (withIcon) Block.ShowBlock(); else Block.ShowBlockNoIcon();
        var (x, y) = StartButton();
        // The hit test must return the panel itself at the button's centre, with or without the
        // icon.
        Assert.Same(Block.Panel, run.Host.Scene.Canvas!.HitTest(x, y)?.gameObject);

        run.Scene().Input.Click(x, y);
        run.Host.Frames(3);
        Assert.DoesNotContain("03_SE/GameStart", run.Played);
        Assert.True(UIManager.Instance.TitlePanel.activeSelf);

        // The same click at the same point now starts the game, which proves that the block
        // stopped the first one and the aim was right.
        Block.HideBlock();
        run.Scene().Input.Click(x, y);
        run.Host.Frames(3);
        Assert.Contains("03_SE/GameStart", run.Played);
    }

    [Fact]
    public void TheBusyIconVisiblyTurnsWhileShown()
    {
        run.Host.Frame();
        Block.ShowBlock();
        var frames = new List<float[]>();
        for (int i = 0; i < 60; i++)
        {
            run.Host.Frame();
            // Each frame's alphas are copied into an array, so frames[i][d] keeps dot d's value at
            // frame i while the dots go on changing.
            frames.Add(Block.IconDots.Select(d => d.alpha).ToArray());
        }

        // With no dots the loops over them would pass without checking anything.
        Assert.NotEmpty(Block.IconDots);
        foreach (var dot in Block.IconDots)
        {
            Assert.True(dot.gameObject.activeInHierarchy);
            var r = dot.gameObject.RequireComponent<UIElement>().ScreenRect;
            // All four edges are tested, so a dot that is only partly on the screen fails.
            Assert.True(r.X >= 0 && r.Y >= 0 && r.X + r.Width <= run.Host.Platform.ScreenWidth && r.Y + r.Height <= run.Host.Platform.ScreenHeight,
                $"{dot.name} is off the screen at {r}");
        }
        // Starts at 1 because each frame is compared with the one before; a change in a single dot
        // is enough. The message counts from one, so i = 1 names frames 1 and 2.
        for (int i = 1; i < frames.Count; i++)
            Assert.False(frames[i].SequenceEqual(frames[i - 1]), $"the icon did not change between frames {i} and {i + 1}");
        // Each dot goes from dim to bright and back within the second.
        for (int d = 0; d < Block.IconDots.Count; d++)
        {
            // Picks one dot's values out of all the frames. A swing from 0.2 to 0.9 passes and one
            // from 0.4 to 0.8 fails; the range below also keeps a dot from vanishing completely.
            var alphas = frames.Select(f => f[d]).ToArray();
            Assert.True(alphas.Max() - alphas.Min() > 0.5f, $"dot {d} only went from {alphas.Min()} to {alphas.Max()}");
            Assert.All(alphas, a => Assert.InRange(a, 0.05f, 1f));
        }
    }
}

static class GameRunExtensions
{
    /// <summary>
    /// Asks the host on each call and keeps no reference, so the caller gets the scene the host
    /// holds at that moment.
    /// </summary>
    public static Scene Scene(this GameRun run) => run.Host.Scene;
}
