using System.Numerics;
using LittleTown.Engine;
using LittleTown.Game;

namespace LittleTown.Tests.Town;

/// <summary>The items and balls lying in the town: each one a pick-up that a click reaches where its filter says, and that a tap takes.</summary>
public sealed class ItemSpotTests : IDisposable
{
    private readonly GameFixture _g = new();
    private LittleTown.Game.World World => _g.World;

    public void Dispose() => _g.Dispose();

    public static IEnumerable<object[]> Spots() => ItemSpots.All.Select(s => new object[] { s.ObjectName });

    // An item shown as its puzzle leaves it: the container it lies in ("Owner.Before" / "Owner.After") open.
    private GameObject ShowAsSolved(string objectName)
    {
        var owner = objectName[..objectName.IndexOf('.')];
        _g.Scene.Find(owner + ".Before")?.SetActive(false);
        _g.Scene.Find(owner + ".After")?.SetActive(true);
        var item = _g.Object(objectName);
        item.SetActive(true);
        return item;
    }

    private static IReadOnlyList<string> Places(string filter) => filter.Split(';').Where(s => s.Length > 0).ToList();

    [Theory]
    [MemberData(nameof(Spots))]
    public void Each_pick_up_is_clickable_from_every_viewpoint_its_filter_names_and_a_click_takes_it(string objectName)
    {
        var spot = ItemSpots.All.Single(s => s.ObjectName == objectName);
        _g.StartNewGame();
        _g.OpenEverything();
        var item = ShowAsSolved(objectName);
        var target = item.RequireComponent<TapCollider>();
        Assert.IsType(spot.Class, target);
        Assert.Equal(spot.ItemName, target.AutomationKey);
        Assert.Equal(spot.Filter, target.EnableCameraPositionName);

        var problems = new List<string>();
        Vector2? pixel = null;
        foreach (var v in Places(spot.Filter))
        {
            _g.Camera.ChangeCameraPosition(v);
            _g.Host.Frame();
            pixel = TapFinder.PixelFor(_g.Scene, target);
            if (pixel == null) problems.Add($"{objectName} ({spot.ItemName}) cannot be clicked at {v}");
            if (WhatHides(item) is { } cover) problems.Add($"{objectName} ({spot.ItemName}) is not seen at {v}: {cover}");
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));

        // The last viewpoint is still the camera's: a real click there picks the item up.
        _g.Scene.Input.Click(pixel!.Value.X, pixel.Value.Y);
        _g.Host.Frame();
        Assert.False(item.activeSelf, $"{objectName} still lies in the scene");
        if (spot.Class == typeof(TapTamaGet))
            Assert.Equal(true, typeof(GameData).GetField("isGet" + spot.ItemName)!.GetValue(_g.Data));
        else
            Assert.Contains(spot.ItemName, _g.Data.getItems.Split(';'));
    }

    // A reset and a restore show and hide a lying item only through its keeper, so an item without one would lie in a new game
    // before its puzzle is solved, and one with two would be shown by one and hidden by the other.
    [Fact]
    public void Each_item_lying_in_the_town_has_one_keeper()
    {
        var reset = _g.Scene.ComponentsOf<StartResetManager>().Single();
        var keepers = ItemSpots.All.ToDictionary(s => _g.Object(s.ObjectName), _ => new List<string>());
        keepers[reset.Reader].Add("the scene keeper");
        keepers[reset.Driver].Add("the scene keeper");
        foreach (var puzzle in reset.Puzzles)
            foreach (var item in puzzle.Items)
                if (keepers.TryGetValue(item, out var of)) of.Add(puzzle.GetType().Name);
        var wrong = keepers.Where(k => k.Value.Count != 1)
            .Select(k => $"{k.Key.Name}: {(k.Value.Count == 0 ? "no keeper" : string.Join(", ", k.Value))}")
            .ToList();
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Fact]
    public void The_tap_box_hugs_the_shapes_in_the_items_own_axes_with_a_margin_in_metres()
    {
        // An item squashed and tilted under a parent doubled in size and turned, with one part turned on its own.
        var parent = new GameObject(_g.Scene, "Test.Parent");
        parent.Transform.localScale = new Vector3(2f);
        parent.Transform.localEulerAngles = new Vector3(0, 30, 0);
        var item = new GameObject(_g.Scene, "Test.Item", parent);
        item.Transform.localScale = new Vector3(1, 0.5f, 1);
        item.Transform.localEulerAngles = new Vector3(0, 0, 15);
        var paint = WorldKit.Mat("#808080");
        WorldKit.Box(item, "Test.Item.Body", new Vector3(0.1f, 0, 0), new Vector3(0.2f, 0.4f, 0.3f), paint);
        WorldKit.Box(item, "Test.Item.Lid", new Vector3(0.1f, 0.25f, 0), new Vector3(0.2f, 0.1f, 0.3f), paint, new Vector3(0, 90, 0));

        // In the item's units the shapes span x -0.05..0.25, y -0.2..0.3, z -0.15..0.15; a unit is 2 m, 1 m, 2 m.
        var (center, size) = ItemSpots.BoxAround(item);
        AssertNear(new Vector3(0.1f, 0.05f, 0), center);
        var slack = new Vector3(ItemSpots.Margin / 2f, ItemSpots.Margin, ItemSpots.Margin / 2f) * 2f;
        AssertNear(new Vector3(0.3f, 0.5f, 0.3f) + slack, size);

        var (reachCenter, reachSize) = ItemSpots.BoxAround(item, new Vector3(-0.35f, 0, 0));
        AssertNear(new Vector3(0.6f, 0.5f, 0.3f) + slack, reachSize);
        Assert.Equal(-0.05f, reachCenter.X, 4);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }

    // Taps go through walls, eyes do not: the middle of the item's shapes must be on screen, clear of the interface,
    // and no shown solid box may stand between the camera and it.
    private string? WhatHides(GameObject item)
    {
        var cam = _g.Scene.MainCamera!;
        int w = _g.Scene.Platform.ScreenWidth, h = _g.Scene.Platform.ScreenHeight;
        var middle = Vector3.Transform(ItemSpots.BoxAround(item).Center, item.Transform.LocalToWorld);
        var p = cam.WorldToScreenPoint(middle, w, h);
        if (p.Z <= cam.nearClipPlane || p.X < 0 || p.X >= w || p.Y < 0 || p.Y >= h) return "off screen";
        if (Pointer.Probe(_g.Scene, p.X, p.Y).element is { } element) return "under " + element.name;
        return Sightlines.Hider(_g.Scene, item, middle) is { } box ? "behind " + box : null;
    }


    [Fact]
    public void Walking_to_the_bench_and_tapping_the_scanner_puts_it_in_the_bar_and_off_the_bench()
    {
        _g.StartNewGame();
        var reader = _g.Object("StartReset.Reader");
        Assert.True(reader.activeInHierarchy);
        Assert.True(_g.Object("Chair2.Driver").activeInHierarchy);
        var scanner = reader.RequireComponent<TapItemGet>();

        // From the junction the bench is only a way into its close-up: a click on the scanner walks in and leaves it lying.
        Walk("Y1Right");
        Click(ScreenPointOf(reader));
        _g.Settle();
        Assert.Equal("Chair1", _g.Camera.CurrentPositionName);
        Assert.True(reader.activeSelf);
        Assert.Equal("", _g.Data.getItems);

        Click(TapFinder.PixelFor(_g.Scene, scanner));
        _g.Settle();
        Assert.False(reader.activeSelf);
        Assert.Equal("S0;", _g.Data.getItems);
        Assert.True(_g.Data.isGetReader);
        Assert.Equal("Chair1", _g.Camera.CurrentPositionName);
    }

    private Vector2 ScreenPointOf(GameObject item)
    {
        var middle = Vector3.Transform(ItemSpots.BoxAround(item).Center, item.Transform.LocalToWorld);
        var p = _g.Scene.MainCamera!.WorldToScreenPoint(middle, _g.Scene.Platform.ScreenWidth, _g.Scene.Platform.ScreenHeight);
        return new Vector2(p.X, p.Y);
    }

    private void Click(Vector2? pixel)
    {
        Assert.NotNull(pixel);
        _g.Scene.Input.Click(pixel.Value.X, pixel.Value.Y);
        _g.Host.Frame();
    }

    // Follows the shortest way a player has, one click per move.
    private void Walk(string to)
    {
        var path = Reachability.Path(_g.Camera.CurrentPositionName, to)
            ?? throw new Xunit.Sdk.XunitException($"no way from {_g.Camera.CurrentPositionName} to {to}");
        foreach (var move in path)
        {
            if (move.Button != null)
            {
                var c = _g.Object(move.Button).RequireComponent<UIElement>().ScreenRect.Center;
                Click(c);
            }
            else Click(TapFinder.PixelFor(_g.Scene, move.Target!));
            _g.Settle();
            Assert.Equal(move.To, _g.Camera.CurrentPositionName);
        }
    }
}
