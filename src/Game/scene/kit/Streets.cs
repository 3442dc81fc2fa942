using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Streets: 6 m of asphalt between kerbed 2 m pavements, straight stretches, polylines with their bends, zebra crossings.</summary>
internal static class Streets
{
    // Heights of the ground layers, so a road never fights the pavement (or, in the west, the lot) for the same pixels.
    public const float RoadTop = 0.01f;
    /// <summary>The west end's streets run over the parking lot's asphalt, so they sit a little higher.</summary>
    public const float LotRoadTop = 0.012f;
    public const float LineTop = 0.021f;
    public const float PavementTop = 0.15f;
    public const float KerbTop = 0.165f;
    public const float HalfRoad = 3f, PavementWidth = 2f, KerbWidth = 0.18f;

    /// <summary>Which parts of a straight street to lay: along-distances of the asphalt and of each pavement (null: none).</summary>
    public readonly record struct StreetSpan(float From, float To, (float From, float To)? Left, (float From, float To)? Right,
        (float From, float To)? Lines = null);

    /// <summary>
    /// A straight street from a to b in a frame of its own: asphalt, white edge lines and kerbed pavements where the span asks.
    /// Its frame has local +z along the street and local +x to its right.
    /// </summary>
    public static GameObject Street(GameObject parent, string name, Vector2 a, Vector2 b, StreetSpan s)
    {
        var f = Frames.Frame(parent, name, new Vector3(a.X, 0, a.Y), Frames.Yaw(a, b));
        float len = s.To - s.From, mid = (s.From + s.To) / 2;
        WorldKit.Box(f, name + ".Asphalt", new Vector3(0, LotRoadTop - 0.03f, mid), new Vector3(6f, 0.06f, len), Palette.Asphalt);
        if (s.Lines is { } l)
        {
            float lm = (l.From + l.To) / 2, ll = l.To - l.From;
            WorldKit.Box(f, name + ".LineL", new Vector3(-2.65f, LineTop - 0.005f, lm), new Vector3(0.14f, 0.01f, ll), Palette.RoadLine);
            WorldKit.Box(f, name + ".LineR", new Vector3(2.65f, LineTop - 0.005f, lm), new Vector3(0.14f, 0.01f, ll), Palette.RoadLine);
        }
        if (s.Left is { } pl) Pavement(f, name + ".PavementL", -1, pl.From, pl.To);
        if (s.Right is { } pr) Pavement(f, name + ".PavementR", 1, pr.From, pr.To);
        return f;
    }

    private static void Pavement(GameObject f, string name, int side, float from, float to)
    {
        float mid = (from + to) / 2, len = to - from;
        WorldKit.Box(f, name, new Vector3(side * 4.09f, PavementTop - 0.1f, mid), new Vector3(1.82f, 0.2f, len), Palette.Pavement);
        WorldKit.Box(f, name + ".Kerb", new Vector3(side * 3.09f, KerbTop - 0.1f, mid), new Vector3(0.18f, 0.2f, len), Palette.Kerb);
    }

    /// <summary>Zebra stripes across a street of the given frame, at an along-distance.</summary>
    public static void Crossing(GameObject streetFrame, string name, float along, float length = 2.2f)
    {
        for (int i = 0; i < 6; i++)
        {
            float x = -2.25f + i * 0.9f;
            WorldKit.Box(streetFrame, $"{name}.Stripe{i}", new Vector3(x, LineTop - 0.005f, along), new Vector3(0.45f, 0.01f, length), Palette.RoadLine);
        }
    }

    /// <summary>One straight stretch laid straight in the parent: asphalt, and on each side asked for a kerb and a pavement.</summary>
    /// <remarks>The asphalt runs on past both ends by <paramref name="overrun"/> so bends close without a gap.</remarks>
    public static void Stretch(GameObject g, string name, Vector2 a, Vector2 b, bool left = true, bool right = true,
        float overrun = 0f, float pavementLeft = PavementWidth, float pavementRight = PavementWidth)
    {
        float yaw = Frames.Yaw(a, b);
        float len = Vector2.Distance(a, b);
        var mid = new Vector3((a.X + b.X) / 2, 0, (a.Y + b.Y) / 2);
        var side = Frames.RightOf(yaw);
        var euler = new Vector3(0, yaw, 0);
        WorldKit.Box(g, name + ".Asphalt", mid + new Vector3(0, RoadTop - 0.02f, 0), new Vector3(2 * HalfRoad, 0.04f, len + 2 * overrun),
            Palette.Asphalt, euler);
        foreach (var (on, sign, width) in new[] { (left, -1f, pavementLeft), (right, 1f, pavementRight) })
        {
            if (!on) continue;
            var kerbAt = mid + side * (sign * (HalfRoad + KerbWidth / 2));
            WorldKit.Box(g, name + (sign < 0 ? ".KerbL" : ".KerbR"), kerbAt + new Vector3(0, (KerbTop - 0.02f) / 2, 0),
                new Vector3(KerbWidth, KerbTop + 0.02f, len), Palette.Kerb, euler);
            var paveAt = mid + side * (sign * (HalfRoad + KerbWidth + (width - KerbWidth) / 2));
            WorldKit.Box(g, name + (sign < 0 ? ".PavementL" : ".PavementR"), paveAt + new Vector3(0, (PavementTop - 0.02f) / 2, 0),
                new Vector3(width - KerbWidth, PavementTop + 0.02f, len), Palette.Pavement, euler);
        }
    }

    /// <summary>Closes the wedge a bend between two stretches leaves on its outer side: asphalt, kerb and pavement at the joint.</summary>
    public static void BendFill(GameObject g, string name, Vector2 joint, float yawIn, float yawOut, float pavement = PavementWidth)
    {
        float turn = yawOut - yawIn;
        float mid = yawIn + turn / 2;
        // Turning left the wedge opens on the right, and the other way round.
        var outward = turn < 0 ? Frames.RightOf(mid) : -Frames.RightOf(mid);
        float half = MathF.Abs(turn) / 2 * MathF.PI / 180f;
        float reach = HalfRoad + pavement;
        var at = new Vector3(joint.X, 0, joint.Y);
        float width = 2 * reach * MathF.Tan(half) + 0.3f;
        WorldKit.Box(g, name + ".Asphalt", at + outward * (HalfRoad / 2) + new Vector3(0, RoadTop - 0.02f, 0),
            new Vector3(HalfRoad, 0.04f, 2 * HalfRoad * MathF.Tan(half) + 0.6f), Palette.Asphalt, new Vector3(0, mid + 90, 0));
        WorldKit.Box(g, name + ".Kerb", at + outward * (HalfRoad + KerbWidth / 2) + new Vector3(0, (KerbTop - 0.02f) / 2, 0),
            new Vector3(KerbWidth, KerbTop + 0.02f, 2 * (HalfRoad + KerbWidth) * MathF.Tan(half) + 0.02f), Palette.Kerb, new Vector3(0, mid, 0));
        WorldKit.Box(g, name + ".Pavement", at + outward * (HalfRoad + KerbWidth + (pavement - KerbWidth) / 2) + new Vector3(0, (PavementTop - 0.02f) / 2, 0),
            new Vector3(pavement - KerbWidth, PavementTop + 0.02f, width), Palette.Pavement, new Vector3(0, mid, 0));
    }

    /// <summary>A road along a polyline of ground points: asphalt, kerbed pavements both sides, white edge lines.</summary>
    /// <remarks>Interior corners get an asphalt disc and a pavement block on the bisector, so bends up to about 30 degrees close.</remarks>
    public static void Road(GameObject g, string name, params Vector2[] points)
    {
        for (int i = 0; i + 1 < points.Length; i++)
        {
            var a = points[i];
            var b = points[i + 1];
            var d = b - a;
            float len = d.Length();
            var t = d / len;
            var n = new Vector2(-t.Y, t.X); // left of the travel direction
            float yaw = MathF.Atan2(t.X, t.Y) * 180f / MathF.PI;
            var mid = (a + b) / 2f;
            var rot = new Vector3(0, yaw, 0);
            WorldKit.Box(g, $"{name}.Asphalt{i}", Frames.At(mid, RoadTop - 0.05f), new Vector3(2 * HalfRoad, 0.1f, len), Palette.Asphalt, rot);
            foreach (int side in new[] { -1, 1 })
            {
                var edge = mid + n * side * (HalfRoad + PavementWidth / 2f);
                WorldKit.Box(g, $"{name}.Pavement{i}{(side < 0 ? "R" : "L")}", Frames.At(edge, PavementTop - 0.1f),
                    new Vector3(PavementWidth, 0.2f, len), Palette.Pavement, rot);
                var kerb = mid + n * side * (HalfRoad + 0.09f);
                WorldKit.Box(g, $"{name}.Kerb{i}{(side < 0 ? "R" : "L")}", Frames.At(kerb, KerbTop - 0.1f),
                    new Vector3(0.18f, 0.2f, len), Palette.Kerb, rot);
                var line = mid + n * side * (HalfRoad - 0.35f);
                WorldKit.Box(g, $"{name}.Line{i}{(side < 0 ? "R" : "L")}", Frames.At(line, RoadTop + 0.003f),
                    new Vector3(0.14f, 0.01f, len), Palette.RoadLine, rot);
            }
        }
        for (int i = 1; i + 1 < points.Length; i++)
        {
            var v = points[i];
            var t1 = Vector2.Normalize(v - points[i - 1]);
            var t2 = Vector2.Normalize(points[i + 1] - v);
            var tb = Vector2.Normalize(t1 + t2);
            var nb = new Vector2(-tb.Y, tb.X);
            float half = MathF.Acos(Math.Clamp(Vector2.Dot(t1, t2), -1f, 1f)) / 2f;
            float yaw = MathF.Atan2(tb.X, tb.Y) * 180f / MathF.PI;
            WorldKit.Cylinder(g, $"{name}.Bend{i}", Frames.At(v, RoadTop - 0.051f), new Vector3(2 * HalfRoad, 0.1f, 2 * HalfRoad), Palette.Asphalt);
            float outer = HalfRoad + PavementWidth;
            float inner = HalfRoad * MathF.Cos(half);
            float reach = outer / MathF.Cos(half);
            float along = 2f * outer * MathF.Sin(half) + 0.3f;
            foreach (int side in new[] { -1, 1 })
            {
                var c = v + nb * side * (inner + reach) / 2f;
                WorldKit.Box(g, $"{name}.BendPave{i}{(side < 0 ? "R" : "L")}", Frames.At(c, PavementTop - 0.1f - 0.001f),
                    new Vector3(reach - inner, 0.2f, along), Palette.Pavement, new Vector3(0, yaw, 0));
                var k = v + nb * side * (inner + 0.09f);
                WorldKit.Box(g, $"{name}.BendKerb{i}{(side < 0 ? "R" : "L")}", Frames.At(k, KerbTop - 0.1f - 0.001f),
                    new Vector3(0.18f, 0.2f, along * 0.7f), Palette.Kerb, new Vector3(0, yaw, 0));
            }
        }
    }
}
