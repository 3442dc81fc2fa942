using LittleTown.Engine;
using LittleTown.Game;

namespace LittleTown.Tests.Screens;

/// <summary>Pages that replace the play screen hide it whole (and spare the drawing of the view), the memo closes one way,
/// and the item bar shows its six places before anything is in them.</summary>
public sealed class PageScreenTests
{
    // How a player opens each screen from play, and whether the play screen must be hidden whole behind it.
    public static TheoryData<string, string[], bool> Screens => new()
    {
        { "menu", new[] { "button BtnHeader_Menu" }, true },
        { "settings", new[] { "button BtnHeader_Menu", "button BtnMenu_Edit" }, true },
        { "hints", new[] { "button BtnHeader_Menu", "button BtnMenu_Hint" }, true },
        { "map", new[] { "button BtnHeader_Menu", "button BtnMenu_Map" }, true },
        { "memo", new[] { "button BtnHeader_Memo" }, true },
        { "album", new[] { "button BtnHeader_Memo", "button BtnMemo_TabAlbum" }, true },
        // The large item view and the play screen itself keep the town in sight.
        { "item view", new[] { "seek TapItemGet S0", "slot 1", "slot 1" }, false },
        { "play", Array.Empty<string>(), false },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_page_hides_the_view_whole_and_closing_it_shows_the_view_again(string screen, string[] open, bool covers)
    {
        using var g = new GameFixture(720, 1280);
        g.StartNewGame();
        Assert.False(g.Scene.Canvas!.ViewCovered);
        Assert.Null(g.Play(open.SelectMany(l => new[] { l, "settle" }).ToArray()));
        Assert.True(covers == g.Scene.Canvas.ViewCovered, $"{screen}: the view is {(covers ? "not " : "")}hidden");
        if (!covers) return;
        // Whatever is shown of the page lies over an opaque backdrop that spans the screen.
        var backdrop = Walk(g.Scene.Canvas.transform).Select(t => t.GameObject.GetComponent<UIImage>())
            .Single(i => i is { coversView: true } && i.gameObject.activeInHierarchy)!;
        var r = backdrop.gameObject.RequireComponent<UIElement>().ScreenRect;
        Assert.True(r.X <= 0 && r.Y <= 0 && r.Max.X >= 720 && r.Max.Y >= 1280, $"{screen}: the backdrop spans only {r}");
        Assert.Equal(1f, backdrop.color.A);
        // Back out page by page (the gamepad's B leaves a page and never opens the menu).
        for (int i = 0; i < 3 && g.Scene.Canvas.ViewCovered; i++)
        {
            g.Scene.Input.Key("PadB");
            g.Settle();
        }
        Assert.False(g.Scene.Canvas.ViewCovered, $"{screen}: back in play, the view is still hidden");
    }

    [Fact]
    public void The_memo_has_one_way_to_close()
    {
        using var g = new GameFixture(720, 1280);
        g.StartNewGame();
        var closers = new List<string>();
        g.UI.BtnHeader_Memo.Click();
        g.Settle();
        var buttons = Walk(g.UI.MemoPanel.Transform).Select(t => t.GameObject.GetComponent<UIButton>())
            .OfType<UIButton>().Where(b => b.gameObject.activeInHierarchy).ToList();
        foreach (var b in buttons)
        {
            if (!g.UI.MemoPanel.activeSelf)
            {
                g.UI.BtnHeader_Memo.Click();
                g.Settle();
            }
            if (!b.gameObject.activeInHierarchy) continue;
            b.Click();
            g.Settle();
            if (!g.UI.MemoPanel.activeSelf) closers.Add(b.gameObject.Name);
        }
        Assert.Equal(new[] { "BtnMemo_Close" }, closers);
    }

    [Theory]
    [MemberData(nameof(LittleTown.Tests.Town.FramingTests.Screens), MemberType = typeof(LittleTown.Tests.Town.FramingTests))]
    public void The_bar_shows_its_six_places_empty_and_an_item_is_drawn_over_its_place(int width, int height)
    {
        using var g = new GameFixture(width, height);
        g.StartNewGame();
        var places = Enumerable.Range(1, ItemBarBuilder.Slots).Select(i => g.Scene.Find($"ItemPlace{i}")!).ToList();
        var slots = ItemManager.Instance.getItemsArray;
        for (int i = 0; i < places.Count; i++)
        {
            Assert.True(places[i].activeInHierarchy, $"place {i + 1} is not shown");
            var image = places[i].RequireComponent<UIImage>();
            Assert.InRange(image.color.A, 0.15f, 0.6f);
            var p = places[i].RequireComponent<UIElement>().ScreenRect;
            var s = slots[i].RequireComponent<UIElement>().ScreenRect;
            Assert.Equal((s.X, s.Y, s.Width, s.Height), (p.X, p.Y, p.Width, p.Height));
            Assert.True(p.X >= 0 && p.Max.X <= width && p.Max.Y <= height, $"place {i + 1} at {p} is off the screen");
            // An empty place is only a drawing: the click at it goes where it went before.
            Assert.NotSame(places[i].GetComponent<UIElement>(), g.Scene.Canvas!.HitTest(p.Center.X, p.Center.Y));
        }
        Assert.Null(g.Play("seek TapItemGet S0", "settle"));
        var first = slots[0].RequireComponent<UIElement>();
        Assert.True(slots[0].activeInHierarchy);
        Assert.Same(first, g.Scene.Canvas!.HitTest(first.ScreenRect.Center.X, first.ScreenRect.Center.Y));
        // Drawn later than the places, so the item's tile lies on top.
        var order = Walk(g.Scene.Canvas.transform).Select(t => t.GameObject).ToList();
        Assert.True(order.IndexOf(places[0]) < order.IndexOf(slots[0]));
    }

    // The interface below a node in drawing order.
    private static IEnumerable<Transform> Walk(Transform t)
    {
        foreach (var child in t.Children)
        {
            yield return child;
            foreach (var d in Walk(child)) yield return d;
        }
    }
}
