using System.Numerics;
using LittleTown.Engine;
using LittleTown.Game;

namespace LittleTown.Tests.Town;

/// <summary>
/// Where streets meet: kerbs and edge lines of two stretches that run nearly the same way must meet end to end, never lie
/// across each other (a slab through a slab, a forked line), over the whole built town and on a road laid alone.
/// </summary>
public sealed class StreetJointTests
{
    // Kerbs and lines whose headings differ by less than this are the same run seen twice; more is a junction or a crossing.
    private const float SameRunDegrees = 30f;
    // The sliver two mitred ends may share where they meet; a real overlap is a whole slab's end or more.
    private const float SliverArea = 0.04f;

    [Fact]
    public void No_kerb_or_edge_line_in_the_town_lies_across_another_of_nearly_the_same_run()
    {
        using var g = new GameFixture();
        var problems = Overlaps(g.Scene.ComponentsOf<MeshRenderer>(), Palette.Kerb).Concat(Overlaps(g.Scene.ComponentsOf<MeshRenderer>(), Palette.RoadLine));
        Assert.Empty(problems);
    }

    public static TheoryData<float> Turns => new() { 12f, -12f, 23f, -28f };

    [Theory]
    [MemberData(nameof(Turns))]
    public void A_road_laid_alone_meets_itself_at_each_bend_end_to_end(float turn)
    {
        using var g = new GameFixture();
        var root = WorldKit.Group(g.Scene, "Probe");
        var a = new Vector2(500f, 500f);
        var b = a + new Vector2(0f, 12f);
        var c = b + 12f * new Vector2(MathF.Sin(turn * MathF.PI / 180f), MathF.Cos(turn * MathF.PI / 180f));
        var d = c + new Vector2(8f, 9f);
        Streets.Road(root, "Probe.Road", a, b, c, d);
        var shapes = Below(root).ToList();
        Assert.Empty(Overlaps(shapes, Palette.Kerb).Concat(Overlaps(shapes, Palette.RoadLine)));
        // And no gap: on the outer side of the first bend the two kerbs' ends touch.
        var kerbs = shapes.Where(s => s.material == Palette.Kerb).Select(Plan).ToList();
        foreach (var k in kerbs)
        {
            var nearest = kerbs.Where(o => o != k).Min(o => Gap(k, o));
            Assert.True(nearest < 0.02f, $"a kerb stands {nearest:0.000} m from its neighbours at a {turn}° bend");
        }
    }

    private static IEnumerable<MeshRenderer> Below(GameObject go)
    {
        if (go.GetComponent<MeshRenderer>() is { } mr) yield return mr;
        foreach (var child in go.Transform.Children)
            foreach (var r in Below(child.GameObject)) yield return r;
    }

    private static IEnumerable<string> Overlaps(IEnumerable<MeshRenderer> all, Material material)
    {
        var boxes = all.Where(r => r.shape == Shape.Box && r.material == material && r.gameObject.activeInHierarchy)
            .Select(r => (r.name, Rect: Plan(r))).Where(b => b.Rect.Length > 0.3f).ToList();
        for (int i = 0; i < boxes.Count; i++)
            for (int j = i + 1; j < boxes.Count; j++)
            {
                var (p, q) = (boxes[i].Rect, boxes[j].Rect);
                float angle = MathF.Acos(Math.Clamp(MathF.Abs(Vector2.Dot(p.Along, q.Along)), 0f, 1f)) * 180f / MathF.PI;
                if (angle >= SameRunDegrees) continue;
                float area = Area(Clip(p.Corners(), q.Corners()));
                if (area > SliverArea) yield return $"{boxes[i].name} and {boxes[j].name} share {area:0.000} m² at {angle:0.0}°";
            }
    }

    /// <summary>A box's footprint: its centre, its long axis and half sizes along and across it.</summary>
    private sealed record Footprint(Vector2 Centre, Vector2 Along, float Length, float Width)
    {
        public Vector2[] Corners()
        {
            var across = new Vector2(-Along.Y, Along.X);
            var (l, w) = (Along * Length / 2f, across * Width / 2f);
            return new[] { Centre - l - w, Centre + l - w, Centre + l + w, Centre - l + w };
        }
    }

    private static Footprint Plan(MeshRenderer r)
    {
        var m = r.transform.LocalToWorld;
        var x = new Vector2(m.M11, m.M13);
        var z = new Vector2(m.M31, m.M33);
        var centre = new Vector2(m.M41, m.M43);
        return x.Length() >= z.Length()
            ? new Footprint(centre, Vector2.Normalize(x), x.Length(), z.Length())
            : new Footprint(centre, Vector2.Normalize(z), z.Length(), x.Length());
    }

    // How far apart two footprints are at their nearest corners (0 when they touch or overlap).
    private static float Gap(Footprint a, Footprint b) =>
        Area(Clip(a.Corners(), b.Corners())) > 0f ? 0f : a.Corners().SelectMany(p => b.Corners(), Vector2.Distance).Min();

    // The part of convex polygon s inside convex polygon c (both counter-clockwise or both clockwise).
    private static List<Vector2> Clip(Vector2[] s, Vector2[] c)
    {
        var output = s.ToList();
        float orient = MathF.Sign(Cross(c[1] - c[0], c[2] - c[1]));
        for (int i = 0; i < c.Length && output.Count > 0; i++)
        {
            var (e0, e1) = (c[i], c[(i + 1) % c.Length]);
            bool Inside(Vector2 p) => orient * Cross(e1 - e0, p - e0) >= 0f;
            var input = output;
            output = new List<Vector2>();
            for (int k = 0; k < input.Count; k++)
            {
                var (p, q) = (input[k], input[(k + 1) % input.Count]);
                bool pin = Inside(p), qin = Inside(q);
                if (pin) output.Add(p);
                if (pin != qin)
                {
                    float t = Cross(e1 - e0, e0 - p) / Cross(e1 - e0, q - p);
                    output.Add(p + (q - p) * t);
                }
            }
        }
        return output;
    }

    private static float Area(List<Vector2> poly)
    {
        float sum = 0f;
        for (int i = 0; i < poly.Count; i++) sum += Cross(poly[i], poly[(i + 1) % poly.Count]);
        return MathF.Abs(sum) / 2f;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
