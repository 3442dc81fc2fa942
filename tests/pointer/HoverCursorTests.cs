/*
 * Puts the game in a known state, moves the pointer or key focus, runs frames, and reads what the
 * cursor component then shows. The pointer's kind is compared both with an expected value and with
 * a probe of what a click at that pixel would reach. Tooltip timing is counted in frames of a
 * sixtieth of a second, so a change of the rest delay or frame rate shifts those counts. The last
 * test calls the components' updates directly to measure their memory use.
 */
using System.Numerics;
using LittleTown.Engine;
using LittleTown.Game;
using EnginePointer = LittleTown.Engine.Pointer;

namespace LittleTown.Tests.Hover;

/// <summary>The pointer's look over each kind of thing on the screen, and a button's words after a rest.</summary>
public sealed class HoverCursorTests
{
    private static Vector2 Centre(UIButton b) => b.gameObject.RequireComponent<UIElement>().ScreenRect.Center;

    /// <summary>
    /// Takes the first active, pickable target of the wanted kind for which the finder gives a
    /// pixel; one without a pixel is passed over. Finding none throws, so a bad setup fails here
    /// and not later as a wrong cursor.
    /// </summary>
    private static Vector2 TargetPixel(GameFixture g, Func<TapCollider, bool> kind)
    {
        foreach (var t in g.Scene.ComponentsOf<TapCollider>())
            if (t.gameObject.activeInHierarchy && t.Area.Pickable && kind(t) && TapFinder.PixelFor(g.Scene, t) is { } p) return p;
        throw new Xunit.Sdk.XunitException("no such target in view");
    }

    // A pixel of the open play field that no click acts on: scenery, sky or ground.
    private static Vector2 Scenery(GameFixture g)
    {
        // Walks a coarse grid over the middle half of the height and stops at the first pixel
        // where the probe finds neither element nor target. A 720 by 1280 screen would take at
        // most 18 rows of 18 columns, 324 probes.
        int w = g.Scene.Platform.ScreenWidth, h = g.Scene.Platform.ScreenHeight;
        for (int y = h / 4; y < h * 3 / 4; y += 37)
        for (int x = 20; x < w; x += 41)
            if (EnginePointer.Probe(g.Scene, x, y) is (null, null)) return new Vector2(x, y);
        throw new Xunit.Sdk.XunitException("the whole view takes clicks");
    }

    /// <summary>Each case puts the game in a state and names the pixel the pointer rests on.</summary>
    private static Vector2 Arrange(GameFixture g, string what)
    {
        if (what == "disabled button") return Centre(g.UI.BtnTitle_Continue); // a fresh game has nothing to continue
        // The cases below need the town in play, so the title screen's case has to return before
        // this.
        g.StartNewGame();
        switch (what)
        {
            case "puzzle target":
                Assert.Null(g.Play("go Leaf"));
                // Camera moves are left out because they make up the walk-in case, and either kind
                // would show a hand.
                return TargetPixel(g, t => t is not TapCameraMove and not TapFadeCameraMove);
            case "walk-in": return TargetPixel(g, t => t is TapCameraMove or TapFadeCameraMove);
            case "button": return Centre(g.UI.BtnHeader_Menu);
            case "scenery": return Scenery(g);
            case "slot":
                // A new game's bar is empty, so this item lands in slot 0.
                ItemManager.Instance.GetItem("Key2");
                g.Host.Frame();
                return Centre(ItemManager.Instance.getItemsArray[0].RequireComponent<UIButton>());
            case "item view, beside its picture":
                ItemManager.Instance.GetItem("Key2");
                g.Host.Frame();
                ItemManager.Instance.getItemsArray[0].RequireComponent<UIButton>().Click();
                g.Host.Frame();
                var r = g.UI.ItemPanel.RequireComponent<UIElement>().ScreenRect;
                // Twelve pixels in from the left edge and halfway down is on the panel but clear
                // of the picture, where a click presses no button.
                return new Vector2(r.X + 12, r.Center.Y);
            case "block up over a button":
                BlockPanel.Instance.ShowBlock();
                return Centre(g.UI.BtnHeader_Menu);
            case "block up over a target":
                // The pixel is found while the view is open and the block goes up afterwards, so a
                // spot that took clicks must now show the arrow.
                var p = TargetPixel(g, _ => true);
                BlockPanel.Instance.ShowBlockNoIcon();
                return p;
            case "memo field":
                g.UI.BtnHeader_Memo.Click();
                g.Host.Frame();
                return g.UI.BtnMemo_InputField.RequireComponent<UIElement>().ScreenRect.Center;
            // A mistyped case name fails the test instead of resting the pointer somewhere
            // arbitrary.
            default: throw new ArgumentException(what);
        }
    }

    [Theory]
    [InlineData("puzzle target", PointerKind.Hand)]
    [InlineData("walk-in", PointerKind.Hand)]
    [InlineData("button", PointerKind.Hand)]
    [InlineData("slot", PointerKind.Hand)]
    [InlineData("disabled button", PointerKind.Arrow)]
    [InlineData("scenery", PointerKind.Arrow)]
    [InlineData("item view, beside its picture", PointerKind.Arrow)]
    [InlineData("block up over a button", PointerKind.Arrow)]
    [InlineData("block up over a target", PointerKind.Arrow)]
    [InlineData("memo field", PointerKind.Text)]
    public void The_hand_shows_exactly_where_a_click_would_act(string what, PointerKind expected)
    {
        using var g = new GameFixture();
        var at = Arrange(g, what);
        g.Scene.Input.Move(at.X, at.Y);
        // The look is worked out in the frame's update, so a move shows only after a frame has
        // run.
        g.Host.Frame();
        Assert.Equal(expected, HoverCursor.Instance.Kind);
        // Whatever the pointer shows, a click there agrees: a hand only where the click reaches a pressable button or a target.
        var (element, tap) = EnginePointer.Probe(g.Scene, at.X, at.Y);
        // A disabled button is still found by the probe, but its interactable flag makes this
        // false, matching the arrow. The memo field's text pointer also counts as not a hand, so
        // no pressable button may be reported there.
        bool acts = tap != null || element?.ClickTarget is UIButton { interactable: true };
        Assert.Equal(acts, expected == PointerKind.Hand);
    }

    [Fact]
    public void The_look_follows_the_view_under_a_resting_pointer_and_leaves_with_the_pointer()
    {
        using var g = new GameFixture();
        g.StartNewGame();
        var at = TargetPixel(g, _ => true);
        g.Scene.Input.Move(at.X, at.Y);
        g.Host.Frame();
        Assert.Equal(PointerKind.Hand, HoverCursor.Instance.Kind);
        g.UI.BtnHeader_Menu.Click(); // the menu now covers the view; the pointer has not moved
        // These frames give the menu time to cover the view before the probe and the cursor are
        // compared.
        for (int i = 0; i < 10; i++) g.Host.Frame();
        // The target under it is gone: the pointer shows what the menu page has there (a hand only on one of its buttons).
        var (element, tap) = EnginePointer.Probe(g.Scene, at.X, at.Y);
        Assert.Null(tap);
        Assert.Equal(element?.ClickTarget is UIButton { interactable: true } ? PointerKind.Hand : PointerKind.Arrow, HoverCursor.Instance.Kind);
        g.UI.OnTapMenuBack();
        for (int i = 0; i < 10; i++) g.Host.Frame();
        // No move was sent since the first one, so the hand returns only if the look is worked out
        // again as the view changes.
        Assert.Equal(PointerKind.Hand, HoverCursor.Instance.Kind);
        // The target is still under the last position; leaving the window alone must bring back
        // the arrow.
        g.Scene.Input.Leave();
        g.Host.Frame();
        Assert.Equal(PointerKind.Arrow, HoverCursor.Instance.Kind);
    }

    [Fact]
    public void A_buttons_words_show_after_half_a_second_of_rest_inside_the_screen_and_go_with_a_move_or_a_click()
    {
        // The size is fixed because the bounds check below uses 720 and 1280 as the screen's
        // edges.
        using var g = new GameFixture(720, 1280);
        g.StartNewGame();
        var button = g.UI.BtnHeader_Reveal;
        Assert.False(string.IsNullOrEmpty(button.tooltip));
        var at = Centre(button);
        g.Scene.Input.Move(at.X, at.Y);
        for (int i = 0; i < 25; i++) g.Host.Frame();
        Assert.False(HoverCursor.Instance.TooltipShown); // 0.42 s
        // Six more frames make 31, about 0.52 s, just past the half second.
        for (int i = 0; i < 6; i++) g.Host.Frame();
        Assert.True(HoverCursor.Instance.TooltipShown);
        Assert.Equal(button.tooltip, HoverCursor.Instance.TooltipText.text);
        var box = HoverCursor.Instance.TooltipBox.ScreenRect;
        Assert.True(box.X >= 0 && box.Y >= 0 && box.X + box.Width <= 720 && box.Y + box.Height <= 1280, $"{box} leaves the screen");
        // Its words never sit under the pointer's tip, where they would hide what is clicked.
        Assert.False(box.Contains(at));

        // The press alone must hide the words; the button is not released until after the check.
        g.Scene.Input.Press(at.X, at.Y);
        g.Host.Frame();
        Assert.False(HoverCursor.Instance.TooltipShown);
        g.Scene.Input.Release(at.X, at.Y);
        for (int i = 0; i < 40; i++) g.Host.Frame();
        g.UI.OnTapMenuBack();
        var menu = Centre(g.UI.BtnHeader_Menu); // no words of its own: nothing shows however long it rests
        g.Scene.Input.Move(menu.X, menu.Y);
        // Sixty frames is a full second, twice the delay, so a late tooltip would have appeared by
        // now.
        for (int i = 0; i < 60; i++) g.Host.Frame();
        Assert.Null(g.UI.BtnHeader_Menu.tooltip);
        Assert.False(HoverCursor.Instance.TooltipShown);
    }

    [Fact]
    public void A_button_the_keys_rest_on_tells_its_words_under_itself()
    {
        using var g = new GameFixture();
        g.StartNewGame();
        // The three keys arrive before a single frame and each moves the focus one stop, to the
        // reveal button. A new stop ahead of it changes the number of presses needed.
        g.Scene.Input.Key("Tab");
        g.Scene.Input.Key("Tab");
        g.Scene.Input.Key("Tab");
        g.Host.Frame();
        Assert.Equal(g.UI.BtnHeader_Reveal, KeyFocus.Instance.Current?.Thing);
        // The frame above already counts as rest: 26 frames are about 0.43 s, and the six below
        // bring it to 32, about 0.53 s.
        for (int i = 0; i < 25; i++) g.Host.Frame();
        Assert.False(HoverCursor.Instance.TooltipShown);
        for (int i = 0; i < 6; i++) g.Host.Frame();
        Assert.True(HoverCursor.Instance.TooltipShown);
        var box = HoverCursor.Instance.TooltipBox.ScreenRect;
        var button = g.UI.BtnHeader_Reveal.gameObject.RequireComponent<UIElement>().ScreenRect;
        // Y grows downwards, so the box's top must be at or past the button's bottom edge.
        Assert.True(box.Y >= button.Y + button.Height, "the words stand below the button");
        g.Scene.Input.Key("Tab");
        g.Host.Frame();
        Assert.False(HoverCursor.Instance.TooltipShown);
    }

    [Fact]
    public void The_reveal_buttons_words_read_in_each_language_and_name_its_key()
    {
        // The languages come from the enum, so a new one is covered without a change here, and it
        // fails if its words repeat another's.
        var words = Enum.GetValues<Language>().Select(UIManager.RevealTooltip).ToList();
        Assert.Equal(words.Count, words.Distinct().Count());
        Assert.All(words, w => Assert.EndsWith("(R)", w));
    }

    [Fact]
    public void Resting_play_allocates_nothing_for_the_pointer_the_focus_or_the_rings()
    {
        using var g = new GameFixture();
        g.StartNewGame();
        var at = Centre(g.UI.BtnHeader_Reveal);
        g.Scene.Input.Move(at.X, at.Y);
        // A full second of rest brings the tooltip up first, so the cost of showing it stays out
        // of the measurement.
        for (int i = 0; i < 60; i++) g.Host.Frame();
        // The focus on a target of the view, and the rings up.
        var target = KeyFocus.Instance.Order(fresh: true).First(f => f.Target != null).Thing;
        // Tabs until the focus reaches the chosen target, at most 40 times; the assertion after
        // the loop catches running out.
        for (int i = 0; i < 40 && KeyFocus.Instance.Current?.Thing != target; i++) { g.Scene.Input.Key("Tab"); g.Host.Frame(); }
        Assert.Equal(target, KeyFocus.Instance.Current?.Thing);
        TargetReveal.Instance.Show();
        var parts = new Component[] { HoverCursor.Instance, KeyFocus.Instance, TargetReveal.Instance };
        // One unmeasured update after the rings go up lets first-time work finish before the
        // counter is read.
        foreach (var part in parts) part.Update();
        // The counter covers this thread only, and updating the three parts directly keeps the
        // rest of the frame out of it. A single allocation in any of the 180 updates fails the
        // test.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++)
            foreach (var part in parts) part.Update();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Rings and focus must still be up at the end, or zero bytes could merely mean that the
        // parts had nothing to do.
        Assert.True(TargetReveal.Instance.Showing && KeyFocus.Instance.Current != null);
    }
}
