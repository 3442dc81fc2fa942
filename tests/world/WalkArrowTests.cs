using System.Numerics;
using LittleTown.Engine;
using LittleTown.Game;

namespace LittleTown.Tests.Town;

/// <summary>The arrows in the street read as arrows and walk the player where they point, on every kind of screen: big enough,
/// inside the free part of the screen, reached by a click there, and told apart where several share a view.</summary>
public sealed class WalkArrowTests
{
    // The least an arrow may measure across on the screen, as a share of the screen's width, on its shorter side.
    private const float MinShare = 0.06f;
    // Arrows sharing a view point at least this far apart on the screen, in degrees.
    private const float MinApart = 20f;
    // The least a picture of where an arrow leads may measure across, as a share of the screen's width (40 px on the smallest).
    private const float MinSign = 40f / 720f;

    [Theory]
    [MemberData(nameof(FramingTests.Screens), MemberType = typeof(FramingTests))]
    public void Each_arrow_is_large_whole_clear_of_the_interface_and_a_click_on_it_walks_where_it_leads(int width, int height)
    {
        var problems = new List<string>();
        List<string> views;
        using (var g = Game(width, height)) views = Arrows(g).Select(a => a.From).Distinct().ToList();
        Assert.NotEmpty(views);
        // One game per view, walked there as a player walks, so each click starts from a game at rest.
        foreach (var view in views)
        {
            using var g = Game(width, height);
            var directions = new List<(string Name, float Angle)>();
            foreach (var (arrow, from, to) in Arrows(g).Where(a => a.From == view))
            {
                Assert.Null(g.Play($"go {from}"));
                string what = $"{arrow.gameObject.Name} at {from}";
                Assert.True(arrow.gameObject.activeInHierarchy, $"{what} is not shown");
                var free = ScreenFrame.Free(g.Scene);
                var r = ScreenFrame.Covered(g.Scene, arrow.gameObject);
                if (r is not { } c || c.X < free.X || c.Y < free.Y || c.Max.X > free.Max.X || c.Max.Y > free.Max.Y)
                    problems.Add($"{what} covers {Describe(r)}, out of the free band {Describe(free)}");
                else if (MathF.Min(c.Width, c.Height) < MinShare * width)
                    problems.Add($"{what} is {c.Width:0} by {c.Height:0} px, under {MinShare * width:0} px across");
                directions.Add((arrow.gameObject.Name, Heading(g.Scene, arrow.transform)));
                if (ScreenFrame.ReachableInside(g.Scene, arrow, free) is not { } at)
                {
                    problems.Add($"{what} cannot be clicked clear of the interface");
                    continue;
                }
                g.Scene.Input.Click(at.X, at.Y);
                g.Host.Frame(); // the click is taken on the next frame
                g.Settle();
                var arrived = g.Camera.CurrentPositionName;
                if (arrived != to) problems.Add($"{what}: a click walks to {arrived}, not {to}");
                // A place may tell its story on arrival: read and closed, as a player would, before the next arrow.
                if (g.UI.StoryPanel.activeSelf) Assert.Null(g.Play("button BtnStory_Close", "settle"));
            }
            foreach (var a in directions)
                foreach (var b in directions.Where(b => string.CompareOrdinal(a.Name, b.Name) < 0))
                    if (Apart(a.Angle, b.Angle) < MinApart)
                        problems.Add($"{a.Name} and {b.Name} at {view} point the same way on the screen ({a.Angle:0}° and {b.Angle:0}°)");
        }
        Assert.True(problems.Count == 0, $"at {width}x{height}:\n" + string.Join("\n", problems));
    }

    // Arrows sharing a view stand apart on the screen: no part of one, its picture included, lies over a part of another, and
    // each picture of where an arrow leads is big enough to make out.
    [Theory]
    [MemberData(nameof(FramingTests.Screens), MemberType = typeof(FramingTests))]
    public void Arrows_of_one_view_never_overlap_on_the_screen_and_their_pictures_can_be_read(int width, int height)
    {
        using var g = Game(width, height);
        var problems = new List<string>();
        foreach (var view in Arrows(g).GroupBy(a => a.From))
        {
            Assert.Null(g.Play($"go {view.Key}"));
            var shapes = view.Select(a => (a.Arrow.gameObject.Name, Parts: Silhouette(g.Scene, a.Arrow.gameObject))).ToList();
            for (int i = 0; i < shapes.Count; i++)
                for (int j = i + 1; j < shapes.Count; j++)
                    if (shapes[i].Parts.Any(p => shapes[j].Parts.Any(q => Overlap(p, q))))
                        problems.Add($"{shapes[i].Name} and {shapes[j].Name} overlap on the screen at {view.Key}");
            foreach (var (arrow, _, _) in view)
            {
                var sign = arrow.gameObject.Transform.Children.Select(c => c.GameObject).FirstOrDefault(c => c.Name.EndsWith(".Sign"));
                if (sign == null) continue;
                var r = ScreenFrame.Covered(g.Scene, sign);
                if (r is not { } c || MathF.Min(c.Width, c.Height) < MinSign * width)
                    problems.Add($"the picture on {arrow.gameObject.Name} at {view.Key} is {(r is { } x ? $"{x.Width:0} by {x.Height:0} px" : "behind the eye")}, under {MinSign * width:0} px across");
            }
        }
        Assert.True(problems.Count == 0, $"at {width}x{height}:\n" + string.Join("\n", problems));
    }

    // Where three ways or more leave one view, pointing is not enough: each arrow carries a picture of where it leads, drawn in
    // its own shapes and colours, so no two of them look alike.
    [Fact]
    public void Arrows_that_crowd_one_view_each_carry_a_different_picture_of_where_they_lead()
    {
        using var g = Game(720, 1280);
        var crowded = Arrows(g).GroupBy(a => a.From).Where(v => v.Count() >= 3).ToList();
        Assert.Contains(crowded, v => v.Key == "Y1Right");
        var problems = new List<string>();
        foreach (var view in crowded)
        {
            var looks = new Dictionary<string, string>();
            foreach (var (arrow, _, to) in view)
            {
                var sign = arrow.gameObject.Transform.Children.Select(c => c.GameObject).FirstOrDefault(c => c.Name.EndsWith(".Sign"));
                if (sign == null || !ScreenFrame.Drawn(sign)) { problems.Add($"{arrow.gameObject.Name} at {view.Key} has no picture of {to}"); continue; }
                looks[arrow.gameObject.Name] = string.Join(";", sign.Transform.Children.Select(c => c.GameObject.GetComponent<MeshRenderer>())
                    .Where(r => r != null).Select(r => $"{r!.shape} {r.material.Color} {r.transform.localScale} {r.transform.localPosition}").Order());
            }
            foreach (var same in looks.GroupBy(l => l.Value).Where(s => s.Count() > 1))
                problems.Add($"at {view.Key} {string.Join(" and ", same.Select(s => s.Key))} carry the same picture");
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    // A game far enough on that the arrows and the way that open late (the street beyond the scanner) stand too.
    private static GameFixture Game(int width, int height)
    {
        var g = new GameFixture(width, height);
        g.StartNewGame();
        g.Data.isClearScanLug2_2 = true;
        g.Data.isClearScanLug3 = true;
        SaveLoadSystem.Instance.Save();
        g.Continue();
        return g;
    }

    private static List<(TapCollider Arrow, string From, string To)> Arrows(GameFixture g) =>
        g.Camera.Arrows.Select(a => ((TapCollider)a, a.EnableCameraPositionName, ViewpointGraph.Plain(a.MovePositionName)))
            .Concat(g.Camera.ArrowsFade.Select(a => ((TapCollider)a, a.EnableCameraPositionName, a.MovePositionName[^1]))).ToList();

    private static string Describe(Rect? r) => r is { } x ? $"x {x.X:0}..{x.Max.X:0}, y {x.Y:0}..{x.Max.Y:0}" : "a place behind the eye";

    // The way the arrow points on the screen, in degrees (0 to the right, 90 up the screen).
    private static float Heading(Scene scene, Transform arrow)
    {
        var cam = scene.MainCamera!;
        int w = scene.Platform.ScreenWidth, h = scene.Platform.ScreenHeight;
        var tail = cam.WorldToScreenPoint(Vector3.Transform(new Vector3(0, 0, -0.6f), arrow.LocalToWorld), w, h);
        var tip = cam.WorldToScreenPoint(Vector3.Transform(new Vector3(0, 0, 0.6f), arrow.LocalToWorld), w, h);
        return MathF.Atan2(tail.Y - tip.Y, tip.X - tail.X) * 180f / MathF.PI;
    }

    private static float Apart(float a, float b) => MathF.Abs(((a - b) % 360f + 540f) % 360f - 180f);

    // Each drawn part of an object as the convex outline its box makes on the screen.
    private static List<Vector2[]> Silhouette(Scene scene, GameObject go)
    {
        var cam = scene.MainCamera!;
        int w = scene.Platform.ScreenWidth, h = scene.Platform.ScreenHeight;
        var parts = new List<Vector2[]>();
        foreach (var mr in Drawn(go))
        {
            var world = mr.transform.LocalToWorld;
            var points = new List<Vector2>();
            for (int c = 0; c < 8; c++)
            {
                var local = new Vector3((c & 1) == 0 ? -0.5f : 0.5f, (c & 2) == 0 ? -0.5f : 0.5f, (c & 4) == 0 ? -0.5f : 0.5f);
                var p = cam.WorldToScreenPoint(Vector3.Transform(local, world), w, h);
                points.Add(new Vector2(p.X, p.Y));
            }
            parts.Add(Hull(points));
        }
        return parts;
    }

    private static IEnumerable<MeshRenderer> Drawn(GameObject go)
    {
        if (!go.activeSelf) yield break;
        if (go.GetComponent<MeshRenderer>() is { } mr) yield return mr;
        foreach (var child in go.Transform.Children)
            foreach (var r in Drawn(child.GameObject)) yield return r;
    }

    // The convex hull of points, by the monotone chain.
    private static Vector2[] Hull(List<Vector2> points)
    {
        var p = points.OrderBy(v => v.X).ThenBy(v => v.Y).ToList();
        var hull = new List<Vector2>();
        for (int pass = 0; pass < 2; pass++)
        {
            int start = hull.Count;
            foreach (var v in p)
            {
                while (hull.Count >= start + 2 && Cross(hull[^2], hull[^1], v) <= 0) hull.RemoveAt(hull.Count - 1);
                hull.Add(v);
            }
            hull.RemoveAt(hull.Count - 1);
            p.Reverse();
        }
        return hull.ToArray();
    }

    private static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);

    // Two convex outlines overlap unless some edge of either separates them (touching does not count).
    private static bool Overlap(Vector2[] a, Vector2[] b)
    {
        foreach (var poly in new[] { a, b })
            for (int i = 0; i < poly.Length; i++)
            {
                var e = poly[(i + 1) % poly.Length] - poly[i];
                var axis = new Vector2(-e.Y, e.X);
                if (axis.LengthSquared() < 1e-6f) continue;
                float aMin = a.Min(v => Vector2.Dot(v, axis)), aMax = a.Max(v => Vector2.Dot(v, axis));
                float bMin = b.Min(v => Vector2.Dot(v, axis)), bMax = b.Max(v => Vector2.Dot(v, axis));
                if (aMax <= bMin || bMax <= aMin) return false;
            }
        return true;
    }
}
