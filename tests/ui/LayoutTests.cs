using System.Numerics;
using LittleTown.Engine;
using LittleTown.Game;

namespace LittleTown.Tests.Screens;

/// <summary>The four layouts chosen by the screen, the values they set, and the header moved below a phone's inset.</summary>
public sealed class LayoutTests
{
    [Theory]
    [InlineData(1242, 2208, ScreenLayout.A)]
    [InlineData(1080, 1920, ScreenLayout.A)]
    [InlineData(1170, 2532, ScreenLayout.B)]
    [InlineData(1000, 1400, ScreenLayout.B)]
    [InlineData(1536, 2048, ScreenLayout.C)]
    [InlineData(2000, 3600, ScreenLayout.A)]
    [InlineData(750, 1334, ScreenLayout.D)]
    [InlineData(540, 960, ScreenLayout.D)]
    [InlineData(1000, 1600, ScreenLayout.B)] // exactly 1.6 is not the common shape
    [InlineData(1000, 2000, ScreenLayout.B)] // nor is exactly 2.0
    [InlineData(1400, 2800, ScreenLayout.C)]
    public void The_screen_chooses_the_layout(int w, int h, ScreenLayout expected) =>
        Assert.Equal(expected, LayoutTables.Choose(w, h));

    public static IEnumerable<object[]> TellingValues() => new[]
    {
        new object[] { 1242, 2208, "Title", 0f, 440f },
        new object[] { 1242, 2208, "BtnTitle_Omake", 0f, -630f },
        new object[] { 1242, 2208, "GameHeader", 0f, -182f },
        new object[] { 1242, 2208, "LightIcon", -75f, 385f },
        new object[] { 1170, 2532, "GameHeader", 0f, -295f },
        new object[] { 1170, 2532, "GameFooter", 0f, 300f },
        new object[] { 1170, 2532, "LightIcon", -75f, 430f },
        // A tall phone keeps the scene's own title arrangement.
        new object[] { 1170, 2532, "BtnTitle_Start", 0f, -260f },
        new object[] { 1536, 2048, "Title", 0f, 210f },
        new object[] { 1536, 2048, "BtnClear_Title", 0f, -360f },
        new object[] { 1536, 2048, "BtnFooter_Left", 160f, 0f },
        new object[] { 1536, 2048, "BtnFooter_Right", -160f, 0f },
        new object[] { 750, 1334, "BtnTitle_Continue", 0f, -430f },
        new object[] { 750, 1334, "BtnMemo_Close", 0f, -520f },
        new object[] { 750, 1334, "BtnMenu_Edit", 140f, 350f },
    };

    [Theory]
    [MemberData(nameof(TellingValues))]
    public void Each_layout_places_its_elements(int w, int h, string element, float x, float y)
    {
        using var g = new GameFixture(w, h);
        Assert.Equal(new Vector2(x, y), g.UI.Element(element).anchoredPosition);
    }

    [Fact]
    public void The_tablet_layout_sizes_what_it_shrinks_and_every_layout_fits_the_play_panels_to_the_root()
    {
        using var g = new GameFixture(1536, 2048);
        Assert.Equal(new Vector2(120, 25), g.UI.Element("BtnTitle_Start").sizeDelta);
        Assert.Equal(new Vector2(550, 550), g.UI.Element("TxtStory_Mid3").sizeDelta);
        Assert.Equal(new Vector2(500, 500), g.UI.Element("ItemImage").sizeDelta);
        Assert.Equal(new Vector2(0, 920), g.UI.Element("MenuPanel").sizeDelta);
        Assert.Equal(g.UI.Root.sizeDelta, g.UI.Element("GamePanel").sizeDelta);
        Assert.Equal(g.UI.Root.sizeDelta, g.UI.Element("ClearPanel").sizeDelta);
        // The small size delta still makes a full-size button: the anchors span part of the screen.
        var r = g.UI.Element("BtnTitle_Start").CanvasRect;
        Assert.InRange(r.Width, 400, 600);
        Assert.InRange(r.Height, 80, 120);
    }

    [Theory]
    [InlineData(1080, 2400, 0f, -185f, 480f)]
    [InlineData(1080, 2400, 100f, -285f, 480f)]
    [InlineData(1080, 2401, 0f, -185f, 480f)]
    [InlineData(1440, 3201, 0f, -185f, 640f)]
    public void A_phone_moves_the_header_below_its_inset(int w, int h, float inset, float headerY, float iconY)
    {
        using var g = new GameFixture(w, h, device: p =>
        {
            p.IsAndroid = true;
            p.SafeArea = new Rect(0, 0, w, h - inset);
        });
        Assert.Null(g.UI.Layout);
        Assert.Equal(new Vector2(0, headerY), g.UI.Element("GameHeader").anchoredPosition);
        Assert.Equal(new Vector2(-75, iconY), g.UI.Element("LightIcon").anchoredPosition);
        Assert.Equal(new Vector2(0, h), g.UI.Element("MenuPanel").sizeDelta);
        Assert.Equal(new Vector2(0, 940), g.UI.Element("ItemPanel").sizeDelta);
        // Everything else keeps the scene's own place.
        Assert.Equal(new Vector2(0, -260), g.UI.Element("BtnTitle_Start").anchoredPosition);
    }

    public static TheoryData<int, int> PageScreens()
    {
        var sizes = new List<(int, int)> { (540, 960), (1080, 1920), (1170, 2532), (1536, 2048), (1000, 1400) };
        // The game screens of the windows at the ends of what the desktop allows, and of tall narrow ones (some windows
        // share one).
        foreach (var (w, h) in new[] { (360, 640), (360, 8192), (8192, 360), (8192, 8192), (64, 64), (360, 1000), (720, 2100) })
            sizes.Add(ScreenShape.Serve(w, h));
        var screens = new TheoryData<int, int>();
        foreach (var (w, h) in sizes.Distinct()) screens.Add(w, h);
        return screens;
    }

    [Theory]
    [MemberData(nameof(PageScreens))]
    public void Every_button_of_every_page_lies_on_screen_and_no_two_overlap(int w, int h)
    {
        using var g = new GameFixture(w, h);
        var canvas = g.Scene.Canvas!.CanvasRect;
        var pages = new[] { "TitlePanel", "QuitPanel", "StartCheckPanel", "GamePanel", "MenuPanel", "EditPanel", "MapPanel", "MemoPanel", "StoryPanel", "ClearPanel" };
        foreach (var panel in pages)
        {
            // A page over another page (the quit question over the title) covers the buttons under it: each is its own page.
            var buttons = Descendants(g.Object(panel).Transform, pages).Select(t => t.GameObject)
                .Where(go => go.GetComponent<UIButton>() != null || go.GetComponent<UIInputField>() != null)
                .Select(go => (go.Name, Rect: go.RequireComponent<UIElement>().CanvasRect, Under: Ancestors(go.Transform))).ToList();
            foreach (var (name, r, _) in buttons)
                Assert.True(r.X >= canvas.X - 0.5f && r.Y >= canvas.Y - 0.5f && r.X + r.Width <= canvas.Width + 0.5f && r.Y + r.Height <= canvas.Height + 0.5f,
                    $"{w}x{h}: {name} at {r} leaves the screen {canvas}");
            for (int i = 0; i < buttons.Count; i++)
                for (int j = i + 1; j < buttons.Count; j++)
                {
                    // The ending screen's Title and bonus buttons share one place: they never show together.
                    if (buttons[i].Name is "BtnClear_Omake" && buttons[j].Name is "BtnClear_Title") continue;
                    if (Alternatives.Any(p => In(buttons[i].Under, p.A) && In(buttons[j].Under, p.B) || In(buttons[i].Under, p.B) && In(buttons[j].Under, p.A)))
                        continue;
                    Assert.False(Overlap(buttons[i].Rect, buttons[j].Rect), $"{w}x{h}: {buttons[i].Name} overlaps {buttons[j].Name}");
                }
        }
    }

    // The memo page shows its text field and trash or the album, and the album its grid or one picture large, never both.
    private static readonly (string A, string B)[] Alternatives =
        { ("BtnMemo_InputField", "AlbumView"), ("BtnMemo_Trash", "AlbumView"), ("AlbumGrid", "AlbumLarge") };

    private static bool In(IReadOnlyList<string> under, string name) => under.Contains(name);

    // The object's own name and its parents' names.
    private static List<string> Ancestors(Transform t)
    {
        var names = new List<string>();
        for (var at = t; at != null; at = at.Parent) names.Add(at.GameObject.Name);
        return names;
    }

    private static IEnumerable<Transform> Descendants(Transform t, string[]? pagesApart = null)
    {
        foreach (var c in t.Children)
        {
            if (pagesApart != null && pagesApart.Contains(c.GameObject.Name)) continue;
            yield return c;
            foreach (var d in Descendants(c, pagesApart)) yield return d;
        }
    }

    private static bool Overlap(Rect a, Rect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
