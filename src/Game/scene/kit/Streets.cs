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

    /// <summary>Which parts of a straight street to lay: along-distances of the asphalt, of each pavement and of the edge lines (null: none).</summary>
    public readonly record struct StreetSpan(float From, float To, (float From, float To)? Left, (float From, float To)? Right,
        (float From, float To)? Lines = null);

    /// <summary>How a street's parts are named: "street.Part{Index}{L|R}"; the west end hangs each kerb under its pavement ("street.PavementL.Kerb").</summary>
    public readonly record struct StreetNames(string Index = "", bool KerbUnderPavement = false);

    /// <summary>
    /// A straight street from a to b in a frame of its own (named <paramref name="frameName"/>, by default the street's name):
    /// 6 m of asphalt, white edge lines and 2 m kerbed pavements where the span asks. The frame has local +z along the street
    /// and local +x to its right.
    /// </summary>
    /// <remarks><paramref name="turns"/> are the turns, in degrees, of the road at the street's start and end (a polyline's
    /// bends): the lines, kerbs and pavements are cut on the bend's bisector there, so the next stretch's meet them edge to
    /// edge instead of crossing them.</remarks>
    public static GameObject Street(GameObject parent, string name, Vector2 a, Vector2 b, StreetSpan s, float roadTop = RoadTop,
        StreetNames names = default, string? frameName = null, (float Start, float End) turns = default)
    {
        (float Mid, float Len) Cut(float from, float to, float x, float w)
        {
            float f = from - PastJoint(x, w, turns.Start), e = to + PastJoint(x, w, turns.End);
            return ((f + e) / 2f, e - f);
        }
        var f = Frames.Frame(parent, frameName ?? name, new Vector3(a.X, 0, a.Y), Frames.Yaw(a, b));
        string i = names.Index;
        float len = s.To - s.From, mid = (s.From + s.To) / 2;
        WorldKit.Box(f, $"{name}.Asphalt{i}", new Vector3(0, roadTop - 0.03f, mid), new Vector3(2 * HalfRoad, 0.06f, len), Palette.Asphalt);
        // The lines stand as far above the asphalt as the west end's do above theirs.
        float lineTop = LineTop - (LotRoadTop - roadTop);
        if (s.Lines is { } l)
        {
            var (lmL, llL) = Cut(l.From, l.To, -2.65f, 0.14f);
            var (lmR, llR) = Cut(l.From, l.To, 2.65f, 0.14f);
            WorldKit.Box(f, $"{name}.Line{i}L", new Vector3(-2.65f, lineTop - 0.005f, lmL), new Vector3(0.14f, 0.01f, llL), Palette.RoadLine);
            WorldKit.Box(f, $"{name}.Line{i}R", new Vector3(2.65f, lineTop - 0.005f, lmR), new Vector3(0.14f, 0.01f, llR), Palette.RoadLine);
        }
        foreach (var (span, side, label) in new[] { (s.Left, -1, "L"), (s.Right, 1, "R") })
        {
            if (span is not { } p) continue;
            var (pm, pl) = Cut(p.From, p.To, side * 4.09f, 1.82f);
            var (km, kl) = Cut(p.From, p.To, side * 3.09f, KerbWidth);
            string pavement = $"{name}.Pavement{i}{label}";
            WorldKit.Box(f, pavement, new Vector3(side * 4.09f, PavementTop - 0.1f, pm), new Vector3(1.82f, 0.2f, pl), Palette.Pavement);
            WorldKit.Box(f, names.KerbUnderPavement ? pavement + ".Kerb" : $"{name}.Kerb{i}{label}", new Vector3(side * 3.09f, KerbTop - 0.1f, km),
                new Vector3(KerbWidth, 0.2f, kl), Palette.Kerb);
        }
        return f;
    }

    /// <summary>The whole of a street from a to b, pavements on the sides asked for, its asphalt running on past both ends by
    /// <paramref name="overrun"/> so bends close without a gap.</summary>
    public static StreetSpan Whole(Vector2 a, Vector2 b, bool left = true, bool right = true, float overrun = 0f, bool lines = false)
    {
        float len = Vector2.Distance(a, b);
        return new StreetSpan(-overrun, len + overrun, left ? (0, len) : null, right ? (0, len) : null, lines ? (0, len) : null);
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

    /// <summary>A road along a polyline of ground points: a street with edge lines for each stretch, its parts numbered by stretch.</summary>
    /// <remarks>Each stretch's lines, kerbs and pavements are cut on the bisector of the bend at either end, so at a bend
    /// they meet edge to edge; an asphalt disc under each bend closes the road's own wedge.</remarks>
    public static void Road(GameObject g, string name, params Vector2[] points) => Road(g, name, null, points);

    /// <summary>A road along a polyline that another street carries on from, heading <paramref name="onYaw"/> from the last
    /// point: the last stretch is cut on that bend's bisector too (the other street's start is cut with <see cref="Onward"/>).</summary>
    public static void Road(GameObject g, string name, float? onYaw, params Vector2[] points)
    {
        int last = points.Length - 1;
        float Turn(int at) => at <= 0 ? 0f
            : at >= last ? (onYaw is { } y ? Onward(points[at - 1], points[at], y) : 0f)
            : Wrap(Frames.Yaw(points[at], points[at + 1]) - Frames.Yaw(points[at - 1], points[at]));
        for (int i = 0; i + 1 < points.Length; i++)
            Street(g, name, points[i], points[i + 1], Whole(points[i], points[i + 1], lines: true), names: new StreetNames($"{i}"),
                frameName: $"{name}.Stretch{i}", turns: (Turn(i), Turn(i + 1)));
        for (int i = 1; i < (onYaw == null ? last : points.Length); i++)
            WorldKit.Cylinder(g, $"{name}.Bend{i}", Frames.At(points[i], RoadTop - 0.051f), new Vector3(2 * HalfRoad, 0.1f, 2 * HalfRoad), Palette.Asphalt);
    }

    /// <summary>How far a part of a street at lateral offset <paramref name="x"/> (+x to the right), <paramref name="w"/> wide,
    /// runs past a joint where the road turns by <paramref name="turn"/> degrees (+ to the right): the inner side of the
    /// turn ends short of the joint, the outer runs on, each just far enough for its far edge to reach the bisector.</summary>
    public static float PastJoint(float x, float w, float turn)
    {
        float t = MathF.Tan(turn / 2f * MathF.PI / 180f);
        return -x * t + MathF.Abs(w / 2f * t);
    }

    /// <summary>The turn, in degrees, from a stretch a to b onto a street heading <paramref name="yaw"/> from b.</summary>
    public static float Onward(Vector2 a, Vector2 b, float yaw) => Wrap(yaw - Frames.Yaw(a, b));

    private static float Wrap(float degrees) => degrees > 180f ? degrees - 360f : degrees < -180f ? degrees + 360f : degrees;
}
