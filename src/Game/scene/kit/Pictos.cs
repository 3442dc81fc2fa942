using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Flat drawing on a panel whose face looks along its local -z (x to the reader's right, y up): strokes, discs, writing and pictograms.</summary>
internal static class Pictos
{
    private static readonly Material Tatami = WorldKit.Mat("#C9C58A");
    private static readonly Material SignRed = WorldKit.Mat("#D22B2B");

    /// <summary>A flat shape on a panel: <paramref name="z"/> is how far in front of the panel's face it sits.</summary>
    public static MeshRenderer Rect(GameObject panel, string name, float x, float y, float w, float h, Material m, float z = 0.002f, float angle = 0f,
        float thickness = 0.002f) =>
        WorldKit.Box(panel, name, new Vector3(x, y, -z), new Vector3(w, h, thickness), m, angle == 0f ? null : new Vector3(0, 0, angle));

    /// <summary>A bar from one panel point to another, running on past both ends by <paramref name="cap"/> of its width.</summary>
    public static MeshRenderer Stroke(GameObject panel, string name, Vector2 from, Vector2 to, float width, Material m, float z = 0.002f,
        float cap = 0.5f, float thickness = 0.002f)
    {
        var d = to - from;
        float angle = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
        var c = (from + to) / 2f;
        return Rect(panel, name, c.X, c.Y, d.Length() + width * cap, width, m, z, angle, thickness);
    }

    /// <summary>A flat round shape facing local -z (a cylinder laid on its side).</summary>
    public static MeshRenderer Disc(GameObject parent, string name, Vector3 centre, float diameter, float thickness, Material m) =>
        WorldKit.Cylinder(parent, name, centre, new Vector3(diameter, thickness, diameter), m, new Vector3(90, 0, 0));

    /// <summary>A round dot painted on a panel.</summary>
    public static MeshRenderer Dot(GameObject panel, string name, float x, float y, float d, Material m, float z = 0.002f) =>
        Disc(panel, name, new Vector3(x, y, -z), d, 0.002f, m);

    /// <summary>Writing on a panel, high contrast, sized to fit its box.</summary>
    public static MeshRenderer Text(GameObject panel, string name, string text, float x, float y, float w, float h, Material ink, Material back, float z = 0.003f) =>
        WorldKit.Decal(panel, name, text, new Vector3(x, y, -z), new Vector2(w, h), ink.Color, back.Color);

    // ---- pictograms, each about s wide, centred on (x, y) ----

    public static void SofaIcon(GameObject p, string n, float x, float y, float s, Material m)
    {
        Rect(p, n + ".Seat", x, y - 0.12f * s, 0.8f * s, 0.22f * s, m);
        Rect(p, n + ".Back", x, y + 0.12f * s, 0.62f * s, 0.3f * s, m);
        Rect(p, n + ".ArmL", x - 0.4f * s, y - 0.04f * s, 0.16f * s, 0.42f * s, m);
        Rect(p, n + ".ArmR", x + 0.4f * s, y - 0.04f * s, 0.16f * s, 0.42f * s, m);
        Rect(p, n + ".Legs", x, y - 0.28f * s, 0.7f * s, 0.06f * s, m);
    }

    public static void BedIcon(GameObject p, string n, float x, float y, float s, Material m)
    {
        Rect(p, n + ".Head", x - 0.42f * s, y + 0.02f * s, 0.1f * s, 0.5f * s, m);
        Rect(p, n + ".Mattress", x + 0.04f * s, y - 0.1f * s, 0.84f * s, 0.2f * s, m);
        Rect(p, n + ".Pillow", x - 0.24f * s, y + 0.06f * s, 0.22f * s, 0.12f * s, m);
        Rect(p, n + ".Quilt", x + 0.14f * s, y + 0.03f * s, 0.56f * s, 0.07f * s, m);
        Rect(p, n + ".Foot", x + 0.44f * s, y - 0.14f * s, 0.06f * s, 0.28f * s, m);
    }

    public static void PotIcon(GameObject p, string n, float x, float y, float s, Material m)
    {
        Rect(p, n + ".Body", x, y - 0.1f * s, 0.62f * s, 0.4f * s, m);
        Rect(p, n + ".Lid", x, y + 0.14f * s, 0.72f * s, 0.07f * s, m);
        Rect(p, n + ".Knob", x, y + 0.22f * s, 0.14f * s, 0.08f * s, m);
        Rect(p, n + ".HandleL", x - 0.39f * s, y - 0.02f * s, 0.16f * s, 0.07f * s, m);
        Rect(p, n + ".HandleR", x + 0.39f * s, y - 0.02f * s, 0.16f * s, 0.07f * s, m);
    }

    /// <summary>A tatami mat: a straw rectangle with its dark hem.</summary>
    public static void TatamiIcon(GameObject p, string n, float x, float y, float s)
    {
        Rect(p, n + ".Hem", x, y, 0.5f * s, 0.9f * s, Palette.Ink, 0.002f);
        Rect(p, n + ".Straw", x, y, 0.4f * s, 0.8f * s, Tatami, 0.003f);
    }

    /// <summary>A house outline with a key: the estate agent's and the floor-plan sign.</summary>
    public static void HouseIcon(GameObject p, string n, float x, float y, float s, Material m)
    {
        Stroke(p, n + ".RoofL", new Vector2(x - 0.5f * s, y + 0.05f * s), new Vector2(x, y + 0.45f * s), 0.1f * s, m);
        Stroke(p, n + ".RoofR", new Vector2(x, y + 0.45f * s), new Vector2(x + 0.5f * s, y + 0.05f * s), 0.1f * s, m);
        Rect(p, n + ".WallL", x - 0.34f * s, y - 0.2f * s, 0.08f * s, 0.46f * s, m);
        Rect(p, n + ".WallR", x + 0.34f * s, y - 0.2f * s, 0.08f * s, 0.46f * s, m);
        Rect(p, n + ".Floor", x, y - 0.41f * s, 0.76f * s, 0.08f * s, m);
        Rect(p, n + ".Door", x, y - 0.24f * s, 0.18f * s, 0.3f * s, m);
    }

    /// <summary>A little person standing on local y 0 and facing -z, for photos and drawings: legs, body, head.</summary>
    public static void Person(GameObject parent, string name, Vector3 feet, float height, Material clothes, float depth = 0.002f)
    {
        float h = height;
        WorldKit.Box(parent, name + ".Legs", feet + new Vector3(0, h * 0.2f, 0), new Vector3(h * 0.18f, h * 0.4f, depth), Palette.Shadow);
        WorldKit.Box(parent, name + ".Body", feet + new Vector3(0, h * 0.56f, -depth * 0.2f), new Vector3(h * 0.3f, h * 0.34f, depth), clothes);
        Disc(parent, name + ".Head", feet + new Vector3(0, h * 0.86f, -depth * 0.4f), h * 0.24f, depth, Palette.Skin);
    }

    /// <summary>A lightning bolt drawn in three strokes, <paramref name="size"/> tall.</summary>
    public static void Bolt(GameObject parent, string name, Vector3 centre, float size, Material ink)
    {
        var g = Frames.Empty(parent, name, centre);
        float s = size, w = size * 0.16f;
        Ink(g, name + ".Upper", new Vector2(0.2f * s, 0.5f * s), new Vector2(-0.14f * s, 0.02f * s), w, ink);
        Ink(g, name + ".Middle", new Vector2(-0.16f * s, 0.02f * s), new Vector2(0.16f * s, 0.02f * s), w, ink);
        Ink(g, name + ".Lower", new Vector2(0.14f * s, 0.02f * s), new Vector2(-0.2f * s, -0.5f * s), w, ink);
    }

    /// <summary>An arrow going round a circle (the sign for "turn it round"): a ring of strokes with a gap and a head.</summary>
    public static void TurnArrow(GameObject parent, string name, Vector3 centre, float diameter, Material ink)
    {
        var g = Frames.Empty(parent, name, centre);
        float r = diameter * 0.38f, w = diameter * 0.11f;
        const int n = 9;
        for (int i = 0; i < n; i++)
        {
            float a0 = (100f + i * 28f) * MathF.PI / 180f, a1 = (100f + (i + 1) * 28f) * MathF.PI / 180f;
            Ink(g, $"{name}.Arc{i}", new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * r, new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * r, w, ink);
        }
        // The head at the start of the ring, pointing on round (clockwise as the viewer sees it).
        float a = 100f * MathF.PI / 180f;
        var tip = new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        Ink(g, name + ".HeadA", tip, tip + new Vector2(-0.55f, 0.3f) * diameter * 0.32f, w, ink);
        Ink(g, name + ".HeadB", tip, tip + new Vector2(-0.45f, -0.5f) * diameter * 0.32f, w, ink);
    }

    // The hairline strokes of the small printed signs sit right on their sticker, with rounder ends.
    private static void Ink(GameObject g, string name, Vector2 a, Vector2 b, float width, Material ink) =>
        Stroke(g, name, a, b, width, ink, z: 0f, cap: 0.6f, thickness: 0.001f);

    /// <summary>The red inverted triangle of a stop sign with its white inner border, facing local -z, a bracket behind.</summary>
    /// <remarks>The fill is stacked bars; the border strokes cover their stepped ends.</remarks>
    public static void StopSign(GameObject p, string n, float side)
    {
        float h = side * MathF.Sqrt(3f) / 2f;
        const int rows = 16;
        for (int j = 0; j < rows; j++)
        {
            float y = h / 2f - (j + 0.5f) * h / rows;
            Rect(p, $"{n}.Fill{j}", 0f, y, (y + h / 2f) / h * side, h / rows + 0.002f, SignRed, 0.002f);
        }
        var centre = new Vector2(0f, -h / 6f);
        var v = new[] { new Vector2(-side / 2f, h / 2f), new Vector2(side / 2f, h / 2f), new Vector2(0f, -h / 2f) };
        // The border runs along the very edge, wide enough to hide the bars' stepped ends.
        float inset = 0.018f, inradius = h / 3f;
        for (int e = 0; e < 3; e++)
        {
            var a = centre + (v[e] - centre) * (1f - inset / inradius);
            var b = centre + (v[(e + 1) % 3] - centre) * (1f - inset / inradius);
            Stroke(p, $"{n}.Border{e}", a, b, 0.05f, Palette.White, 0.004f);
        }
        WorldKit.Box(p, n + ".Bracket", new Vector3(0, h / 2f - 0.12f, 0.01f), new Vector3(side * 0.7f, 0.1f, 0.01f), Palette.Metal);
    }
}
