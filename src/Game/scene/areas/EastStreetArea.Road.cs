using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

// The east street's own stretch of road, its pavements, poles and wires, and the row of houses on its south side.
public static partial class EastStreetArea
{
    // The road's centre line through this stretch; it joins the junction in the west and the corner in the east.
    private static readonly Vector2 RoadWest = new(16f, 28f + 3f * 5f / 13f);
    private static readonly Vector2 RoadBend1 = new(24f, 31f);
    private static readonly Vector2 RoadPaveEnd = new(29.6f, 31f + 2.5f * 5.6f / 13f);
    private static readonly Vector2 RoadBend2 = new(37f, 33.5f);
    private static readonly Vector2 RoadEast = new(48f, 33.5f);

    public const float RoadTop = 0.02f, PavementTop = 0.15f, ApronTop = 0.008f;
    private const float HalfRoad = 3f, PaveWidth = 2f;

    private static readonly Material EdgeLine = Palette.RoadLine;
    private static readonly Material Apron = WorldKit.Mat("#A9A59D");
    private static readonly Material Threshold = WorldKit.Mat("#BDB8AE");
    private static readonly Material PoleGrey = WorldKit.Mat("#9E9E98");
    private static readonly Material LampHead = new(Color4.Hex("#FFF4D6"), Emissive: 0.6f);

    private static void BuildRoad(GameObject area)
    {
        var road = WorldKit.Group(area.Scene, "EastStreet.Road", area);
        float bend1 = Streets.Onward(RoadWest, RoadBend1, Frames.Yaw(RoadBend1, RoadPaveEnd));
        float bend2 = Streets.Onward(RoadPaveEnd, RoadBend2, Frames.Yaw(RoadBend2, RoadEast));
        Segment(road, "A", RoadWest, RoadBend1, north: true, south: true, 0f, 0.3f, (0f, bend1));
        Segment(road, "B1", RoadBend1, RoadPaveEnd, north: true, south: true, 0.3f, 0f, (bend1, 0f));
        Segment(road, "B2", RoadPaveEnd, RoadBend2, north: false, south: true, 0f, 0.6f, (0f, bend2));
        Segment(road, "C", RoadBend2, RoadEast, north: false, south: true, 0.6f, 0f, (bend2, 0f));

        // Where the north pavement gives out the lots meet the road over a strip of concrete, as on most side streets:
        // the forecourts of house 3-1-4 and its neighbour, then the narrow apron along House1's wall and its gate.
        Flat(road, "Apron.West", 29.1f, 37.62f, 34.6f, 38.45f, ApronTop, Apron);
        Flat(road, "Apron.East", 39.91f, 48f, 36.2f, 36.93f, ApronTop, Apron);
        Flat(road, "Apron.Gate", 37.62f, 39.91f, 36.2f, 37.6f, ApronTop + 0.004f, Threshold);

        // Concrete poles on the south pavement carry the wires and the street lamps.
        var poles = new[] { new Vector3(22.9f, PavementTop, 26.75f), new Vector3(34.15f, PavementTop, 28.55f), new Vector3(46.3f, PavementTop, 28.75f) };
        for (int i = 0; i < poles.Length; i++)
        {
            var p = poles[i];
            WorldKit.Cylinder(road, $"Pole{i}", p + new Vector3(0, 4.3f, 0), new Vector3(0.3f, 8.6f, 0.3f), PoleGrey);
            WorldKit.Box(road, $"Pole{i}.Arm", p + new Vector3(0, 7.7f, 0), new Vector3(0.12f, 0.12f, 1.5f), PoleGrey);
            WorldKit.Box(road, $"Pole{i}.LampArm", p + new Vector3(0, 5.2f, 0.55f), new Vector3(0.06f, 0.06f, 1.1f), PoleGrey, new Vector3(-12, 0, 0));
            WorldKit.Box(road, $"Pole{i}.Lamp", p + new Vector3(0, 5.25f, 1.15f), new Vector3(0.22f, 0.08f, 0.4f), LampHead);
            if (i == 0) continue;
            var q = poles[i - 1];
            for (int k = 0; k < 3; k++)
            {
                var off = new Vector3(0, k == 2 ? 6.9f : 7.72f, k == 1 ? 0.6f : k == 0 ? -0.6f : 0f);
                Frames.Beam(road, $"Wire{i}.{k}", q + off, p + off, 0.025f, Palette.Wire);
            }
        }

        BuildSouthSide(area);
    }

    // One straight piece of road: asphalt running on past its ends by extA and extB to close the bends, and the lines,
    // raised pavements and kerbs on the sides that have them, cut on each bend's bisector so they meet the next piece's
    // edge to edge (turns: the road's turn at a and at b, degrees to the right).
    private static void Segment(GameObject parent, string name, Vector2 a, Vector2 b, bool north, bool south, float extA, float extB,
        (float A, float B) turns)
    {
        var d = Vector2.Normalize(b - a);
        float yaw = MathF.Atan2(d.X, d.Y) * 180f / MathF.PI;
        float length = Vector2.Distance(a, b) + extA + extB;
        var mid = (a + b) / 2f + d * (extB - extA) / 2f;
        var seg = Frames.Frame(parent, "Road." + name, new Vector3(mid.X, 0, mid.Y), yaw);
        WorldKit.Box(seg, name + ".Asphalt", new Vector3(0, RoadTop - 0.035f, 0), new Vector3(HalfRoad * 2, 0.07f, length), Palette.Asphalt);
        float za = -length / 2f + extA, zb = length / 2f - extB;
        (float Mid, float Len) Cut(float x, float w)
        {
            float f = za - Streets.PastJoint(x, w, turns.A), e = zb + Streets.PastJoint(x, w, turns.B);
            return ((f + e) / 2f, e - f);
        }
        // White edge lines a little inside both edges, as along the rest of the town's streets.
        foreach (var side in new[] { -1f, 1f })
        {
            var (lm, ll) = Cut(side * (HalfRoad - 0.35f), 0.14f);
            WorldKit.Box(seg, $"{name}.Line{(side < 0 ? "North" : "South")}", new Vector3(side * (HalfRoad - 0.35f), RoadTop + 0.002f, lm),
                new Vector3(0.14f, 0.004f, ll), EdgeLine);
        }
        // The frame's +x points to the right of the way east, which is the south side.
        foreach (var (side, has) in new[] { (-1f, north), (1f, south) })
        {
            if (!has) continue;
            string s = side < 0 ? "North" : "South";
            var (pm, pl) = Cut(side * (HalfRoad + PaveWidth / 2), PaveWidth);
            var (km, kl) = Cut(side * (HalfRoad + 0.09f), 0.18f);
            WorldKit.Box(seg, $"{name}.Pavement{s}", new Vector3(side * (HalfRoad + PaveWidth / 2), PavementTop / 2 - 0.01f, pm),
                new Vector3(PaveWidth, PavementTop + 0.02f, pl), Palette.Pavement);
            WorldKit.Box(seg, $"{name}.Kerb{s}", new Vector3(side * (HalfRoad + 0.09f), PavementTop / 2 - 0.005f, km),
                new Vector3(0.18f, PavementTop + 0.03f, kl), Palette.Kerb);
        }
    }

    private static void Flat(GameObject parent, string name, float x0, float x1, float z0, float z1, float top, Material m) =>
        WorldKit.Box(parent, name, new Vector3((x0 + x1) / 2, top - 0.02f, (z0 + z1) / 2), new Vector3(x1 - x0, 0.04f, z1 - z0), m);

    /// <summary>The point on the road's centre line at a given x, and the line's direction there.</summary>
    private static (Vector2 Point, Vector2 Dir) CentreAt(float x)
    {
        var (a, b) = x < RoadBend1.X ? (RoadWest, RoadBend1) : x < RoadBend2.X ? (RoadBend1, RoadBend2) : (RoadBend2, RoadEast);
        float t = (x - a.X) / (b.X - a.X);
        return (Vector2.Lerp(a, b, t), Vector2.Normalize(b - a));
    }

    /// <summary>A frontage frame on the north (side +1) or south (side -1) of the road, its front on the pavement's outer edge.</summary>
    private static GameObject Frontage(GameObject parent, string name, float x, int side, float setBack = 0f)
    {
        var (p, d) = CentreAt(x);
        var north = new Vector2(-d.Y, d.X);
        var o = p + north * side * (HalfRoad + PaveWidth + setBack);
        float yaw = MathF.Atan2(d.X, d.Y) * 180f / MathF.PI - 90f + (side < 0 ? 180f : 0f);
        return Frames.Frame(parent, name, new Vector3(o.X, 0, o.Y), yaw);
    }
}
