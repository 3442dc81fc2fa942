/*
 * Drives the focus that keys and pad buttons move over the scene, and checks which thing it holds,
 * what marks it and what a press on it does. A key is fed to the scene's input and a host frame is
 * run before its effect is read, so the tests follow a pattern of setting up a view, walking the
 * focus to a component and asserting on KeyFocus, the panels or the camera. One theory leaves the
 * scene out and tests the pure step from pad state to key names. The second class runs the script
 * player in its by-keys mode, where clicks have to go through the same focus.
 */
using System.Numerics;
using LittleTown.Desktop;
using LittleTown.Engine;
using LittleTown.Game;
using EnginePointer = LittleTown.Engine.Pointer;

namespace LittleTown.Tests.Hover;

/// <summary>The keyboard's and the gamepad's focus: its order, its ring, Enter as a click, and when it leaves.</summary>
public sealed class KeyFocusTests
{
    /// <summary>
    /// Looked up at each use instead of being kept, so the helpers and tests read whichever
    /// instance is current at that moment.
    /// </summary>
    private static KeyFocus Focus => KeyFocus.Instance;

    /// <summary>
    /// Runs exactly one frame after the key, so an assertion straight after the call sees what that
    /// frame did; anything slower, such as a fade or a move, still needs Settle.
    /// </summary>
    private static void Key(GameFixture g, string key)
    {
        g.Scene.Input.Key(key);
        g.Host.Frame();
    }

    /// <summary>
    /// Presses nothing if the focus is already on the thing. With no focus Current is null, which
    /// differs from the thing, so the walk starts with a first Tab.
    /// </summary>
    private static void TabTo(GameFixture g, Component thing)
    {
        // The limit of 60 presses turns a thing that the order does not hold into a failed
        // assertion below instead of an endless loop.
        for (int i = 0; i < 60 && Focus.Current?.Thing != thing; i++) Key(g, "Tab");
        Assert.Equal(thing, Focus.Current?.Thing);
    }

    [Fact]
    public void Tab_reads_the_play_screen_top_to_bottom_and_left_to_right_and_goes_round()
    {
        using var g = new GameFixture();
        g.StartNewGame();
        // Two items fill two slots, which is what the last two names of the order are checked
        // against.
        ItemManager.Instance.GetItem("Key2");
        ItemManager.Instance.GetItem("Driver");
        g.Host.Frame();
        var order = Focus.Order(fresh: true);
        var names = order.Select(f => f.Thing.name).ToList();
        // The header's row first, then the view, then the arrows, then the item bar.
        Assert.Equal(new[] { "BtnHeader_Memo", "BtnHeader_Camera", "BtnHeader_Reveal", "BtnHeader_Menu" }, names.Take(4));
        Assert.Equal(new[] { "ItemSlot1", "ItemSlot2" }, names.TakeLast(2));
        // The number of targets depends on the view, so it is counted and then used to cut the
        // list into its four parts.
        int targets = order.Count(f => f.Target != null);
        Assert.True(targets > 0);
        // Since this stretch is as long as the count of targets and holds nothing else, no target
        // can stand elsewhere in the order.
        Assert.All(order.Skip(4).Take(targets), f => Assert.NotNull(f.Target));
        // Six entries are fixed, four in the header and two slots, so what remains after the
        // targets is the arrows: 11 names with 3 targets leave 11 - 6 - 3 = 2, found after
        // skipping 7. The filter drops arrows this view does not show but keeps the expected
        // sequence of the others.
        Assert.Equal(new[] { "BtnFooter_Left", "BtnFooter_Back", "BtnFooter_Right" }.Where(n => names.Contains(n)),
            names.Skip(4 + targets).Take(names.Count - 6 - targets));
        // Everything in the order can be clicked where the ring stands.
        foreach (var f in order)
        {
            // Probing the stored pixel ties the order to real hit testing: a target must come back
            // as the tapped area, and a UI entry as the click target of the element found there.
            var (element, tap) = EnginePointer.Probe(g.Scene, f.Pixel.X, f.Pixel.Y);
            Assert.True(f.Target != null ? tap == f.Target.Area : element?.ClickTarget == f.Thing, f.Thing.name);
        }

        var seen = new List<Component>();
        // Nothing has focus yet, so the first Tab must land on the first entry and as many Tabs as
        // there are entries end on the last.
        for (int i = 0; i < order.Count; i++)
        {
            Key(g, "Tab");
            seen.Add(Focus.Current!.Value.Thing);
        }
        Assert.Equal(order.Select(f => f.Thing), seen);
        // One Tab past the last entry wraps to the first, and Shift+Tab from there wraps backwards
        // to the last.
        Key(g, "Tab");
        Assert.Equal(order[0].Thing, Focus.Current!.Value.Thing);
        Key(g, "Shift+Tab");
        Assert.Equal(order[^1].Thing, Focus.Current!.Value.Thing);
    }

    [Fact]
    public void On_a_fresh_title_the_focus_finds_only_Start_and_Enter_on_nothing_does_nothing()
    {
        using var g = new GameFixture();
        // No Tab has been pressed, so there is nothing to click and the title must stay up.
        Key(g, "Enter");
        Assert.True(g.UI.TitlePanel.activeSelf);
        var order = Focus.Order(fresh: true);
        // Continue and the bonus hunt cannot be pressed yet, so the keys cannot reach them either.
        Assert.Equal(new Component[] { g.UI.BtnTitle_Start }, order.Select(f => f.Thing));
        // With a single entry in the order, one Tab is enough to reach Start.
        Key(g, "Tab");
        Key(g, "Enter");
        Assert.Equal(g.UI.BtnTitle_Start, Focus.LastClicked);
        Assert.True(BlockPanel.Instance.IsUp); // the white fade into play has begun
    }

    [Fact]
    public void Enter_clicks_a_focused_button_and_Space_a_focused_target_as_the_pointer_would()
    {
        using var g = new GameFixture();
        g.StartNewGame();
        // With this off a change of viewpoint is a jump, not a smooth move.
        g.Data.isCameraMove = false;
        // Takes whichever camera target comes first in the order, so the test does not depend on a
        // certain name; the destination is read from the target itself.
        var walk = Focus.Order(fresh: true).First(f => f.Target is TapCameraMove).Target as TapCameraMove;
        TabTo(g, walk!);
        Assert.True(g.Object("FocusRing").activeInHierarchy);
        Key(g, "Space");
        g.Settle();
        Assert.Equal(ViewpointGraph.Plain(walk!.MovePositionName), g.Camera.CurrentPositionName);
        // What it marked is no longer tappable here: the ring has gone.
        Assert.Null(Focus.Current);
        Assert.False(g.Object("FocusRing").activeInHierarchy);

        // The mark is set before the walk to the menu button, so the single sound expected below
        // also proves that the Tab presses on the way are silent.
        var mark = g.Host.Game.Sounds.Played.Count;
        TabTo(g, g.UI.BtnHeader_Menu);
        Key(g, "Enter");
        Assert.True(g.UI.MenuPanel.activeSelf);
        Assert.Equal(new[] { AudioManager.Folder + "TapUIBtn" }, g.Host.Game.Sounds.Played.Skip(mark));
        // The pointer did not move: the hand and the tooltip stay with the mouse, wherever it is.
        Assert.Null(g.Scene.Input.PointerAt);
    }

    [Fact]
    public void A_round_button_gets_a_ring_and_a_slot_a_frame()
    {
        using var g = new GameFixture();
        g.StartNewGame();
        ItemManager.Instance.GetItem("Key2");
        g.Host.Frame();
        TabTo(g, g.UI.BtnHeader_Menu);
        var ring = g.Object("FocusRing").RequireComponent<UIElement>().ScreenRect;
        var menu = g.UI.BtnHeader_Menu.gameObject.RequireComponent<UIElement>().ScreenRect;
        // The ring has to be wider than the button and share its centre to within one pixel, so it
        // surrounds the button instead of covering part of it.
        Assert.True(ring.Width > menu.Width && Vector2.Distance(ring.Center, menu.Center) < 1f);
        var slot = ItemManager.Instance.getItemsArray[0];
        TabTo(g, slot.RequireComponent<UIButton>());
        // The two markers replace each other: once the focus is on a slot the ring must be off,
        // and the frame is measured instead.
        Assert.False(g.Object("FocusRing").activeSelf);
        var frame = g.Object("FocusFrame").RequireComponent<UIElement>().ScreenRect;
        var tile = slot.RequireComponent<UIElement>().ScreenRect;
        // Strict comparisons on the left, top and right make the frame reach outside the tile, so
        // it is not hidden behind its edges.
        Assert.True(frame.X < tile.X && frame.Y < tile.Y && frame.X + frame.Width > tile.X + tile.Width);
    }

    /// <summary>What takes the ring away: the mouse, the thing hidden, a page over it. The block only hides it for a while.</summary>
    [Theory]
    [InlineData("mouse moves", false)]
    [InlineData("mouse clicks in place", false)]
    [InlineData("menu opens", false)]
    [InlineData("slot emptied", false)]
    [InlineData("block up and down", true)]
    public void The_ring_leaves_with_the_mouse_or_what_it_marks(string what, bool kept)
    {
        using var g = new GameFixture();
        g.StartNewGame();
        ItemManager.Instance.GetItem("Key2");
        // The pointer is placed, and a frame run, before the focus is set; a later move would
        // itself take the focus away. It also gives the in-place click a spot to repeat, so in
        // that case only the click, with no change of position, can be what clears the focus.
        g.Scene.Input.Move(5, 900);
        g.Host.Frame();
        var slot = ItemManager.Instance.getItemsArray[0].RequireComponent<UIButton>();
        TabTo(g, slot);
        switch (what)
        {
            case "mouse moves": g.Scene.Input.Move(40, 900); break;
            case "mouse clicks in place": g.Scene.Input.Click(5, 900); break;
            case "menu opens": g.Scene.Input.Key("Escape"); break;
            case "slot emptied": ItemManager.Instance.DeleteItem("Key2"); break;
            case "block up and down":
                // The frame marker is only hidden on the next host frame, hence the frame before
                // the assertion.
                BlockPanel.Instance.ShowBlock();
                g.Host.Frame();
                Assert.False(g.Object("FocusFrame").activeSelf);
                Key(g, "Tab"); // no key acts under the block
                // The focus is remembered while its marker is hidden. Had the Tab been taken, the
                // focus would have left the slot.
                Assert.Equal(slot, Focus.Current?.Thing);
                BlockPanel.Instance.HideBlock();
                break;
        }
        g.Host.Frame();
        // Focus and marker are checked apart, since under the block they differ: for the kept case
        // the marker must also have come back once the block is down.
        Assert.Equal(kept, Focus.Current?.Thing == slot);
        Assert.Equal(kept, g.Object("FocusFrame").activeSelf);
    }

    [Fact]
    public void The_pads_directions_move_to_the_nearest_thing_that_way()
    {
        using var g = new GameFixture();
        g.StartNewGame();
        // Starts at the left end of the header, so that three steps right cross the whole row and
        // a fourth has nowhere to go.
        TabTo(g, g.UI.BtnHeader_Memo);
        Key(g, "PadRight");
        Assert.Equal(g.UI.BtnHeader_Camera, Focus.Current?.Thing);
        Key(g, "PadRight");
        Assert.Equal(g.UI.BtnHeader_Reveal, Focus.Current?.Thing);
        Key(g, "PadRight");
        Assert.Equal(g.UI.BtnHeader_Menu, Focus.Current?.Thing);
        Key(g, "PadRight"); // nothing further right: it stays
        Assert.Equal(g.UI.BtnHeader_Menu, Focus.Current?.Thing);
        // Which thing lies below depends on the view, so only its direction is checked: pixel Y
        // grows downwards, and the new focus must lie below the menu button's centre. Going up
        // again must then return to the button.
        Key(g, "PadDown");
        var below = Focus.Current!.Value;
        Assert.True(below.Pixel.Y > g.UI.BtnHeader_Menu.gameObject.RequireComponent<UIElement>().ScreenRect.Center.Y);
        Key(g, "PadUp");
        Assert.Equal(g.UI.BtnHeader_Menu, Focus.Current?.Thing);
        Key(g, "PadA");
        Assert.True(g.UI.MenuPanel.activeSelf);
    }

    /// <summary>The pad's buttons, each doing what its key or button does, and only where that could be clicked.</summary>
    [Theory]
    [InlineData("PadLB", "turns left")]
    [InlineData("PadRB", "turns right")]
    [InlineData("PadStart", "opens the menu")]
    [InlineData("PadB", "backs out of a close-up")]
    [InlineData("PadB", "closes the item view")]
    [InlineData("PadB", "leaves the menu")]
    [InlineData("PadStart", "does nothing under the block")]
    public void The_pads_buttons_do_what_their_keys_do(string key, string what)
    {
        using var g = new GameFixture();
        g.StartNewGame();
        g.Data.isCameraMove = false;
        var cam = g.Camera;
        var start = cam.CurrentPositionName;
        // The links are taken before the key is pressed, because afterwards Current belongs to the
        // new view. A case that changes the view first has to read them again, or it would compare
        // with the wrong neighbours.
        var links = cam.Current.MoveNames;
        switch (what)
        {
            // Each turn needs a view that has that link; the left turn uses Room1Right and the
            // right turn Room1Start.
            case "turns left" or "turns right":
                // The first view with that arrow, where the arrow is shown.
                cam.ChangeCameraPosition(what == "turns left" ? "Room1Right" : "Room1Start");
                links = cam.Current.MoveNames;
                break;
            case "backs out of a close-up":
                // Play returns null when its line succeeded, so this also guards the setup.
                Assert.Null(g.Play("go Leaf"));
                links = cam.Current.MoveNames;
                break;
            case "closes the item view":
                ItemManager.Instance.GetItem("Key2");
                // The item view is open only after the second click on the slot, as the assertion
                // below confirms before the pad is tried.
                ItemManager.Instance.getItemsArray[0].RequireComponent<UIButton>().Click();
                ItemManager.Instance.getItemsArray[0].RequireComponent<UIButton>().Click();
                Assert.True(g.UI.ItemPanel.activeSelf);
                break;
            case "leaves the menu": g.UI.BtnHeader_Menu.Click(); break;
            case "does nothing under the block": BlockPanel.Instance.ShowBlock(); break;
        }
        // Lets the prepared state take effect before the key arrives, so the press is judged
        // against the view or panel just set up.
        g.Host.Frame();
        Key(g, key);
        // The block stays up in that case, so a fixed 90 frames are run instead of waiting to
        // settle; a key wrongly accepted would have time to show its effect.
        if (what.Contains("block")) for (int i = 0; i < 90; i++) g.Host.Frame();
        else g.Settle();
        switch (what)
        {
            case "turns left": Assert.Equal(ViewpointGraph.Plain(links.Left!), cam.CurrentPositionName); break;
            case "turns right": Assert.Equal(ViewpointGraph.Plain(links.Right!), cam.CurrentPositionName); break;
            case "opens the menu": Assert.True(g.UI.MenuPanel.activeSelf); break;
            case "backs out of a close-up": Assert.Equal(ViewpointGraph.Plain(links.Back!), cam.CurrentPositionName); break;
            case "closes the item view": Assert.False(g.UI.ItemPanel.activeSelf); break;
            case "leaves the menu": Assert.True(g.UI.GamePanel.activeSelf); Assert.False(g.UI.MenuPanel.activeSelf); break;
            case "does nothing under the block": Assert.False(g.UI.MenuPanel.activeSelf); Assert.Equal(start, cam.CurrentPositionName); break;
        }
    }

    /// <summary>The window's reading of the pad: a key name once per press, the stick as the d-pad with a margin against flicker.</summary>
    [Theory]
    [InlineData("A", "", "PadA")]
    [InlineData("A", "A", "")]
    [InlineData("B Start", "", "PadB PadStart")]
    [InlineData("LB RB", "LB", "PadRB")]
    [InlineData("stick 0 0.7", "", "PadUp")]
    [InlineData("stick -0.7 0", "", "PadLeft")]
    [InlineData("stick 0.5 0", "", "")]
    [InlineData("stick 0.5 0", "Right", "")]
    [InlineData("stick 0 -0.4", "Down", "")]
    [InlineData("stick 0 -0.2", "Down", "")]
    [InlineData("dpad-right", "", "PadRight")]
    public void The_pad_turns_fresh_presses_into_key_names(string now, string before, string keys)
    {
        var prev = Flags(before);
        var words = now.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        float sx = 0, sy = 0;
        // Only a row of the form "stick x y" sets the axes; "stick 0 0.7" gives x 0 and y 0.7,
        // which reads as up. The invariant culture keeps the decimal point valid on any machine.
        if (words.Length == 3 && words[0] == "stick") { sx = float.Parse(words[1], System.Globalization.CultureInfo.InvariantCulture); sy = float.Parse(words[2], System.Globalization.CultureInfo.InvariantCulture); }
        bool Has(string w) => words.Contains(w);
        // The earlier state goes in too, because whether a half-pushed stick counts as held
        // depends on whether it was held before.
        var held = GamePadKeys.Held(Has("A"), Has("B"), Has("Start"), Has("LB"), Has("RB"), false, false, false, Has("dpad-right"), sx, sy, prev);
        var into = new List<string>();
        // Only what is held now and was not before becomes a key: with LB before and LB and RB
        // now, the list holds just PadRB.
        GamePadKeys.Pressed(prev, held, into);
        // The comparison covers order as well as content. An empty list cannot tell a direction
        // still held from one let go, which is why the held flags are looked at separately below.
        Assert.Equal(keys.Split(' ', StringSplitOptions.RemoveEmptyEntries), into);
        // A stick let go below the margin is released, so the next push is a new press.
        if (before == "Down" && sy > -GamePadKeys.Release) Assert.Equal(PadButtons.None, held & PadButtons.Down);
    }

    /// <summary>
    /// An empty string splits into no words and gives None; several names are combined with OR. A
    /// name the enum lacks throws, so a mistyped row fails instead of passing as nothing held.
    /// </summary>
    private static PadButtons Flags(string names) =>
        names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Aggregate(PadButtons.None, (f, n) => f | Enum.Parse<PadButtons>(n));
}

/// <summary>The QA automation's play by keys: the mouse never moves, and what the keys cannot reach fails the line.</summary>
public sealed class ByKeysTests
{
    [Fact]
    public void A_script_by_keys_clicks_only_through_the_focus()
    {
        using var g = new GameFixture(byKeys: true);
        // Null means that no line failed. The settle lines let the fades finish before the next
        // button is looked for.
        Assert.Null(g.Play("button BtnTitle_Start", "settle", "button BtnStory_Close", "settle", "go Leaf", "tap Leaf_Tap",
            "settle", "go Room1Start", "button BtnHeader_Menu", "expect shown MenuPanel"));
        // Counts pointer events over the whole script, so a single click made by the mouse path
        // would show here even though the script itself succeeded.
        Assert.Equal(0, g.Scene.Input.PointerEvents);
        Assert.Null(g.Scene.Input.PointerAt);
        Assert.Equal(g.UI.BtnHeader_Menu, KeyFocus.Instance.LastClicked);
    }

    [Fact]
    public void What_the_focus_cannot_reach_fails_the_line_and_says_so()
    {
        using var g = new GameFixture(byKeys: true);
        g.StartNewGame();
        Assert.Null(g.Play("go Leaf"));
        // The same target is tapped by keys in the test above, so the block raised here is what
        // puts it out of reach.
        BlockPanel.Instance.ShowBlockNoIcon();
        var failure = g.Play("tap Leaf_Tap");
        Assert.NotNull(failure);
        Assert.Contains("the focus keys cannot reach Leaf_Tap", failure);
    }
}
