/*
 * Compares the rings of TargetReveal with what a click would really hit, and checks when they may
 * appear and how long they last. The viewpoint walk moves the camera, runs a frame, shows the
 * rings and then checks both ways: a ring implies a clickable target, and a clickable target
 * implies a ring. The remaining tests raise the reveal by its key or its button and follow its
 * Showing flag through time, a change of view and the states that forbid it.
 */
using System.Numerics;
using LittleTown.Engine;
using LittleTown.Game;
using EnginePointer = LittleTown.Engine.Pointer;

namespace LittleTown.Tests.Hover;

/// <summary>The reveal's rings: over every target a click reaches and nothing else, at every viewpoint, for a moment, in play only.</summary>
public sealed class RevealTests
{
    /// <summary>
    /// Viewpoints left out of the walk, since the rings are checked only where the game is played.
    /// </summary>
    private static readonly HashSet<string> NotPlayed = new() { "Title", "End", "End_Omake" };

    // Stands at each viewpoint in turn (a jump, as with smooth moves off) and checks the rings there against the scene itself.
    private static void EveryViewpointAgrees(GameFixture g)
    {
        g.Data.isCameraMove = false;
        int ringed = 0;
        var canvas = g.Scene.Canvas!;
        // The names are copied into a list first, so the loop does not enumerate the live
        // dictionary while the camera is being changed.
        foreach (var view in g.Camera.CameraPositionInfoes.Keys.Where(v => !NotPlayed.Contains(v)).ToList())
        {
            g.Camera.ChangeCameraPosition(view);
            g.Host.Frame();
            // Called after the camera change and its frame, so the targets are gathered for the
            // new view and not the previous one.
            TargetReveal.Instance.Show();
            var marked = TargetReveal.Instance.Marked;
            foreach (var (target, pixel) in marked)
            {
                // A ring stands where a click reaches its target, on a shown target enabled at this view.
                Assert.True(target.gameObject.activeInHierarchy && target.Area.Pickable, $"{view}: a ring on {target.name}, which is not tappable");
                // The null half matters as much as the area: it demands that no UI element lies
                // over the pixel and takes the click.
                Assert.Equal((null, target.Area), EnginePointer.Probe(g.Scene, pixel.X, pixel.Y));
            }
            // The list may hold rings that are not in use, so only active ones count, and the n-th
            // active ring must belong to the n-th mark.
            var ringsShown = TargetReveal.Instance.Rings.Where(r => r.gameObject.activeSelf).ToList();
            Assert.Equal(marked.Count, ringsShown.Count);
            for (int i = 0; i < ringsShown.Count; i++)
            {
                var centre = ringsShown[i].gameObject.RequireComponent<UIElement>().ScreenRect.Center;
                Assert.True(Vector2.Distance(centre, marked[i].Pixel) < 1.5f, $"{view}: ring {i} stands at {centre}, its target's pixel is {marked[i].Pixel}");
            }
            // And every target a click can reach from here has its ring.
            foreach (var t in g.Scene.ComponentsOf<TapCollider>())
            {
                // A target is excused if it is hidden, not pickable, or has no pixel where a click
                // would reach it.
                if (!t.gameObject.activeInHierarchy || !t.Area.Pickable || TapFinder.PixelFor(g.Scene, t) == null) continue;
                Assert.True(marked.Any(m => m.Target == t), $"{view}: {t.name} can be clicked but has no ring");
            }
            ringed += marked.Count;
            TargetReveal.Instance.Hide();
        }
        // The checks above pass trivially where nothing is marked; the total keeps a reveal that
        // shows no rings from passing.
        Assert.True(ringed > 100, $"only {ringed} rings in the whole town");
    }

    [Fact]
    public void At_every_viewpoint_of_a_fresh_game_the_rings_are_exactly_the_reachable_targets()
    {
        using var g = new GameFixture();
        g.StartNewGame();
        EveryViewpointAgrees(g);
    }

    [Fact]
    public void At_every_viewpoint_of_a_solved_game_the_rings_are_exactly_the_reachable_targets()
    {
        using var g = new GameFixture();
        // Opening the whole game changes which targets are active, so the same walk covers another
        // set of them.
        g.OpenEverything(wholeGame: true);
        EveryViewpointAgrees(g);
    }

    [Fact]
    public void The_rings_fade_in_hold_and_fade_out_over_two_seconds_of_game_time()
    {
        using var g = new GameFixture();
        g.StartNewGame();
        g.Scene.Input.Key("R");
        g.Host.Frame();
        var ring = TargetReveal.Instance.Rings[0];
        // Advances the game and then samples, so the calls add up: 5, 55 and 50 frames read the
        // alpha after 5, 60 and 110, and the 15 further down bring it to 125, past the end of the
        // fade.
        float At(int frames)
        {
            for (int i = 0; i < frames; i++) g.Host.Frame();
            return ring.color.A;
        }
        float early = At(5), middle = At(55), late = At(50);
        Assert.True(early < middle && late < middle, $"{early} {middle} {late}");
        Assert.True(TargetReveal.Instance.Showing);
        At(15);
        Assert.False(TargetReveal.Instance.Showing);
        Assert.False(g.Object("RevealRings").activeSelf);
    }

    [Fact]
    public void A_move_to_another_view_takes_the_rings_away_at_once()
    {
        using var g = new GameFixture();
        g.StartNewGame();
        g.UI.BtnHeader_Reveal.Click();
        Assert.True(TargetReveal.Instance.Showing);
        // A single frame follows the key, far short of the normal fade, so only the change of view
        // can have ended the reveal.
        g.Scene.Input.Key("Right");
        g.Host.Frame();
        Assert.False(TargetReveal.Instance.Showing);
    }

    /// <summary>Where the reveal may not act: R and the button do nothing there, and nothing is logged.</summary>
    [Theory]
    [InlineData("title")]
    [InlineData("menu")]
    [InlineData("memo")]
    [InlineData("block up")]
    [InlineData("story")]
    public void The_reveal_acts_only_in_play_with_nothing_in_the_way(string where)
    {
        using var g = new GameFixture();
        // The title case is simply a fixture in which no game has been started.
        if (where != "title") g.StartNewGame();
        switch (where)
        {
            case "menu": g.UI.BtnHeader_Menu.Click(); break;
            case "memo": g.UI.BtnHeader_Memo.Click(); break;
            case "block up": BlockPanel.Instance.ShowBlock(); break;
            case "story": g.UI.StoryPanel.SetActive(true); break;
        }
        g.Host.Frame();
        // Counted after the panel or block is up and a frame has run, so events from the setup are
        // not blamed on the key.
        int events = g.Host.Game.Events.Events.Count;
        g.Scene.Input.Key("R");
        g.Host.Frame();
        Assert.False(TargetReveal.Instance.Showing);
        Assert.Equal(events, g.Host.Game.Events.Events.Count);
    }
}
