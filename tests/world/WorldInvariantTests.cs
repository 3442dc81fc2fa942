/*
 * Builds the whole town in a fixture and checks it against the viewpoint table and its own
 * geometry. The tests move the real camera from place to place, then ask whether a target can be
 * clicked or projects onto the screen, or they compare camera positions with the boxes. Findings
 * are gathered in a list and asserted at the end, so one run names every failure it meets.
 */
using System.Numerics;
using LittleTown.Engine;
using LittleTown.Game;

namespace LittleTown.Tests.Town;

/// <summary>Checks over the whole built town: every place placed, every target clickable where it belongs.</summary>
public sealed class WorldInvariantTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so opened doors and camera moves in
    /// one test do not reach the next.
    /// </summary>
    private readonly GameFixture _g = new();
    private LittleTown.Game.World World => _g.World;

    public void Dispose() => _g.Dispose();

    [Fact]
    public void Every_viewpoint_is_placed_by_its_area()
    {
        // Both sides are sorted the same way, so only a missing, extra or repeated name can make
        // them differ, not the order of building.
        Assert.Equal(ViewpointGraph.Table.Select(r => r.Name).OrderBy(n => n, StringComparer.Ordinal),
            World.Viewpoints.Keys.OrderBy(n => n, StringComparer.Ordinal));
    }

    public static IEnumerable<object[]> Viewpoints() => ViewpointGraph.Table.Select(r => new object[] { r.Name });

    [Fact]
    public void Every_camera_target_can_be_clicked_from_each_viewpoint_its_filter_names()
    {
        _g.OpenEverything();
        var problems = new List<string>();
        foreach (var t in _g.Scene.ComponentsOf<TapCollider>().Where(t => t is TapCameraMove or TapFadeCameraMove))
        {
            // The filter is either "Any", meaning the whole table, or names parted by semicolons;
            // empty pieces are dropped, so "A;;B;" gives A and B.
            var where = t.EnableCameraPositionName == "Any"
                ? ViewpointGraph.Table.Select(r => r.Name).ToList()
                : t.EnableCameraPositionName.Split(';').Where(s => s.Length > 0).ToList();
            var seenFrom = new List<string>();
            foreach (var v in where)
            {
                _g.Camera.ChangeCameraPosition(v);
                _g.Host.Frame();
                // A view skipped here counts neither as a problem nor as a sighting.
                if (!Reachability.CanStandAt(t, v)) continue;
                if (TapFinder.PixelFor(_g.Scene, t) != null) seenFrom.Add(v);
                else if (t.EnableCameraPositionName != "Any") problems.Add($"{t.name} ({t.AutomationKey}) cannot be clicked at {v}");
            }
            // An "Any" target needs just one view that can click it, while a named view that fails
            // has already been reported above.
            if (t.EnableCameraPositionName == "Any" && seenFrom.Count == 0) problems.Add($"{t.name} ({t.AutomationKey}) is clickable from nowhere");
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void Each_close_up_looks_at_the_thing_that_leads_into_it()
    {
        var problems = new List<string>();
        int w = _g.Scene.Platform.ScreenWidth, h = _g.Scene.Platform.ScreenHeight;
        foreach (var t in World.CloseUps)
        {
            var to = ViewpointGraph.Plain(t.MovePositionName);
            _g.Camera.ChangeCameraPosition(to);
            var centre = Vector3.Transform(t.Area.Center, t.transform.LocalToWorld);
            var p = _g.Scene.MainCamera!.WorldToScreenPoint(centre, w, h);
            // A point behind the eye can still project to pixels within the screen, so depth is
            // tested as well as the edges.
            if (p.Z <= 0 || p.X < 0 || p.X > w || p.Y < 0 || p.Y > h)
                problems.Add($"{to} does not look at {t.name}");
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void No_camera_stands_inside_a_solid_box()
    {
        var boxes = _g.Scene.ComponentsOf<MeshRenderer>().Where(m => m.shape == Shape.Box && m.gameObject.activeInHierarchy).ToList();
        var problems = new List<string>();
        foreach (var (name, place) in World.Viewpoints)
        {
            foreach (var b in boxes)
            {
                // The inverse takes the camera into the box's own space, where the box spans -0.5
                // to 0.5 on each axis whatever its turn or size. For an unturned box 4 wide
                // centred at x = 10, a camera at 11.9 gives 0.475 and is within that span; one at
                // 12 gives 0.5 and only touches the face.
                Matrix4x4.Invert(b.transform.LocalToWorld, out var inv);
                var local = Vector3.Transform(place.Position, inv);
                if (MathF.Abs(local.X) < 0.5f && MathF.Abs(local.Y) < 0.5f && MathF.Abs(local.Z) < 0.5f)
                    problems.Add($"{name} stands inside {b.name}");
            }
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}
