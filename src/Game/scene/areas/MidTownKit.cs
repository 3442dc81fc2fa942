using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Shared pieces of the corner and the north street: road stretches, flat painted signs and dial locks.</summary>
/// <remarks>Signs are drawn in a panel's own frame: the face looks along local -z towards the reader, x to the reader's right,
/// y up. A panel group turned by yaw 0 faces south, 90 west, 180 north, -90 east.</remarks>
internal static class MidTownKit
{
    public const float RoadTop = 0.01f, PavementTop = 0.15f, KerbTop = 0.165f;
    public const float HalfRoad = 3f, PavementWidth = 2f;

    public static readonly Material Ink = WorldKit.Mat("#23262E");
    public static readonly Material Paper = WorldKit.Mat("#FBF8F0");
    public static readonly Material Grey = WorldKit.Mat("#A3A6AB");
    public static readonly Material Tatami = WorldKit.Mat("#C9C58A");
    public static readonly Material WindowDark = WorldKit.Mat("#3F5263");
    public static readonly Material Navy = WorldKit.Mat("#1F3566");
    public static readonly Material Steel = WorldKit.Mat("#B8BEC4");
    public static readonly Material ConeOrange = WorldKit.Mat("#F06A1E");
    public static readonly Material PatchAsphalt = WorldKit.Mat("#3C3E43");
    public static readonly Material Sparkle = new(Color4.Hex("#FFF6C8"), Emissive: 1f);
    public static readonly Material Ghost = new(new Color4(0.85f, 0.93f, 1f, 0.45f), Emissive: 0.6f);
    public static readonly Material Beam = new(new Color4(0.65f, 0.95f, 1f, 0.35f), Emissive: 1f);
    public static readonly Material Glowing = new(Color4.Hex("#FFE9A8"), Emissive: 0.9f);

    public static Vector3 At(Vector2 p, float y) => new(p.X, y, p.Y);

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
            WorldKit.Box(g, $"{name}.Asphalt{i}", At(mid, RoadTop - 0.05f), new Vector3(2 * HalfRoad, 0.1f, len), Palette.Asphalt, rot);
            foreach (int side in new[] { -1, 1 })
            {
                var edge = mid + n * side * (HalfRoad + PavementWidth / 2f);
                WorldKit.Box(g, $"{name}.Pavement{i}{(side < 0 ? "R" : "L")}", At(edge, PavementTop - 0.1f),
                    new Vector3(PavementWidth, 0.2f, len), Palette.Pavement, rot);
                var kerb = mid + n * side * (HalfRoad + 0.09f);
                WorldKit.Box(g, $"{name}.Kerb{i}{(side < 0 ? "R" : "L")}", At(kerb, KerbTop - 0.1f),
                    new Vector3(0.18f, 0.2f, len), Palette.Kerb, rot);
                var line = mid + n * side * (HalfRoad - 0.35f);
                WorldKit.Box(g, $"{name}.Line{i}{(side < 0 ? "R" : "L")}", At(line, RoadTop + 0.003f),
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
            WorldKit.Cylinder(g, $"{name}.Bend{i}", At(v, RoadTop - 0.051f), new Vector3(2 * HalfRoad, 0.1f, 2 * HalfRoad), Palette.Asphalt);
            float outer = HalfRoad + PavementWidth;
            float inner = HalfRoad * MathF.Cos(half);
            float reach = outer / MathF.Cos(half);
            float along = 2f * outer * MathF.Sin(half) + 0.3f;
            foreach (int side in new[] { -1, 1 })
            {
                var c = v + nb * side * (inner + reach) / 2f;
                WorldKit.Box(g, $"{name}.BendPave{i}{(side < 0 ? "R" : "L")}", At(c, PavementTop - 0.1f - 0.001f),
                    new Vector3(reach - inner, 0.2f, along), Palette.Pavement, new Vector3(0, yaw, 0));
                var k = v + nb * side * (inner + 0.09f);
                WorldKit.Box(g, $"{name}.BendKerb{i}{(side < 0 ? "R" : "L")}", At(k, KerbTop - 0.1f - 0.001f),
                    new Vector3(0.18f, 0.2f, along * 0.7f), Palette.Kerb, new Vector3(0, yaw, 0));
            }
        }
    }

    /// <summary>A point beside a road: <paramref name="along"/> metres from <paramref name="a"/> towards <paramref name="b"/>, <paramref name="left"/> metres to the left.</summary>
    public static Vector2 Beside(Vector2 a, Vector2 b, float along, float left)
    {
        var t = Vector2.Normalize(b - a);
        return a + t * along + new Vector2(-t.Y, t.X) * left;
    }

    public static float YawOf(Vector2 a, Vector2 b) => MathF.Atan2(b.X - a.X, b.Y - a.Y) * 180f / MathF.PI;

    // ---- flat painting on a panel (face towards local -z) ----

    /// <summary>A flat ink shape on a panel: <paramref name="z"/> is how far in front of the panel's face it sits.</summary>
    public static MeshRenderer Rect(GameObject panel, string name, float x, float y, float w, float h, Material m, float z = 0.002f, float angle = 0f) =>
        WorldKit.Box(panel, name, new Vector3(x, y, -z), new Vector3(w, h, 0.002f), m, angle == 0f ? null : new Vector3(0, 0, angle));

    /// <summary>A round dot facing the reader.</summary>
    public static MeshRenderer Dot(GameObject panel, string name, float x, float y, float d, Material m, float z = 0.002f) =>
        WorldKit.Cylinder(panel, name, new Vector3(x, y, -z), new Vector3(d, 0.002f, d), m, new Vector3(90, 0, 0));

    /// <summary>A bar from one panel point to another.</summary>
    public static MeshRenderer Stroke(GameObject panel, string name, Vector2 from, Vector2 to, float width, Material m, float z = 0.002f)
    {
        var d = to - from;
        float angle = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
        var c = (from + to) / 2f;
        return Rect(panel, name, c.X, c.Y, d.Length() + width * 0.5f, width, m, z, angle);
    }

    /// <summary>Writing on a panel, high contrast, sized to fit its box.</summary>
    public static MeshRenderer Text(GameObject panel, string name, string text, float x, float y, float w, float h, Material ink, Material back, float z = 0.003f) =>
        WorldKit.Decal(panel, name, text, new Vector3(x, y, -z), new Vector2(w, h), ink.Color, back.Color);

    /// <summary>A panel group: a board whose face (at local z = 0) looks along its -z.</summary>
    public static GameObject Panel(GameObject parent, string name, Vector3 position, float yaw, Vector2 size, float thickness, Material face, float pitch = 0f)
    {
        var p = WorldKit.Group(parent.Scene, name, parent, position);
        p.Transform.localEulerAngles = new Vector3(pitch, yaw, 0);
        WorldKit.Box(p, name + ".Board", new Vector3(0, 0, thickness / 2f), new Vector3(size.X, size.Y, thickness), face);
        return p;
    }

    // ---- pictograms, each about s wide, centred on (x, y) ----

    public static void Sofa(GameObject p, string n, float x, float y, float s, Material m)
    {
        Rect(p, n + ".Seat", x, y - 0.12f * s, 0.8f * s, 0.22f * s, m);
        Rect(p, n + ".Back", x, y + 0.12f * s, 0.62f * s, 0.3f * s, m);
        Rect(p, n + ".ArmL", x - 0.4f * s, y - 0.04f * s, 0.16f * s, 0.42f * s, m);
        Rect(p, n + ".ArmR", x + 0.4f * s, y - 0.04f * s, 0.16f * s, 0.42f * s, m);
        Rect(p, n + ".Legs", x, y - 0.28f * s, 0.7f * s, 0.06f * s, m);
    }

    public static void Bed(GameObject p, string n, float x, float y, float s, Material m)
    {
        Rect(p, n + ".Head", x - 0.42f * s, y + 0.02f * s, 0.1f * s, 0.5f * s, m);
        Rect(p, n + ".Mattress", x + 0.04f * s, y - 0.1f * s, 0.84f * s, 0.2f * s, m);
        Rect(p, n + ".Pillow", x - 0.24f * s, y + 0.06f * s, 0.22f * s, 0.12f * s, m);
        Rect(p, n + ".Quilt", x + 0.14f * s, y + 0.03f * s, 0.56f * s, 0.07f * s, m);
        Rect(p, n + ".Foot", x + 0.44f * s, y - 0.14f * s, 0.06f * s, 0.28f * s, m);
    }

    public static void Pot(GameObject p, string n, float x, float y, float s, Material m)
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
        Rect(p, n + ".Hem", x, y, 0.5f * s, 0.9f * s, Ink, 0.002f);
        Rect(p, n + ".Straw", x, y, 0.4f * s, 0.8f * s, Tatami, 0.003f);
    }

    /// <summary>A house outline with a key: the estate agent's and the floor-plan sign.</summary>
    public static void House(GameObject p, string n, float x, float y, float s, Material m)
    {
        Stroke(p, n + ".RoofL", new Vector2(x - 0.5f * s, y + 0.05f * s), new Vector2(x, y + 0.45f * s), 0.1f * s, m);
        Stroke(p, n + ".RoofR", new Vector2(x, y + 0.45f * s), new Vector2(x + 0.5f * s, y + 0.05f * s), 0.1f * s, m);
        Rect(p, n + ".WallL", x - 0.34f * s, y - 0.2f * s, 0.08f * s, 0.46f * s, m);
        Rect(p, n + ".WallR", x + 0.34f * s, y - 0.2f * s, 0.08f * s, 0.46f * s, m);
        Rect(p, n + ".Floor", x, y - 0.41f * s, 0.76f * s, 0.08f * s, m);
        Rect(p, n + ".Door", x, y - 0.24f * s, 0.18f * s, 0.3f * s, m);
    }

    /// <summary>A road cone in side view, upright or upside down, orange with a white band.</summary>
    public static void ConeGlyph(GameObject p, string n, float x, float y, float s, bool upsideDown, float z = 0.004f)
    {
        float f = upsideDown ? -1f : 1f;
        Rect(p, n + ".Base", x, y - f * 0.42f * s, 0.7f * s, 0.1f * s, ConeOrange, z);
        for (int i = 0; i < 5; i++)
        {
            float w = (0.5f - i * 0.09f) * s;
            Rect(p, $"{n}.Tier{i}", x, y + f * (-0.3f + i * 0.16f) * s, w, 0.17f * s, ConeOrange, z);
        }
        Rect(p, n + ".Band", x, y + f * 0.02f * s, 0.34f * s, 0.12f * s, Paper, z + 0.001f);
    }

    /// <summary>A row of dial keys on a panel, each with its digit faces as children (only 0 shown).</summary>
    /// <remarks>Pushing a key in is a move along its local -z, or along its local -x when <paramref name="pushAlongX"/> is set
    /// (the keys on a side face); its scale is its size, so a tap box on the key object needs no size of its own.</remarks>
    public static List<GameObject> DialRow(GameObject panel, string owner, int count, Vector2 centre, float pitch, Vector2 keySize,
        Material keyMat, Material ink, Material faceBack, int faces = 10, bool pushAlongX = false)
    {
        var keys = new List<GameObject>();
        for (int i = 0; i < count; i++)
        {
            float x = centre.X + (i - (count - 1) / 2f) * pitch;
            var key = WorldKit.Group(panel.Scene, $"{owner}.Dial{i}", panel, new Vector3(x, centre.Y, -0.012f));
            key.Transform.localEulerAngles = new Vector3(0, pushAlongX ? 90 : 180, 0);
            key.Transform.localScale = pushAlongX ? new Vector3(0.024f, keySize.Y, keySize.X) : new Vector3(keySize.X, keySize.Y, 0.024f);
            WorldKit.Box(key, $"{owner}.Dial{i}.Cap", Vector3.Zero, Vector3.One, keyMat);
            for (int d = 0; d < faces; d++)
            {
                var face = WorldKit.Decal(key, $"{owner}.Dial{i}.Face{d}", d.ToString(),
                    pushAlongX ? new Vector3(0.56f, 0, 0) : new Vector3(0, 0, 0.56f), new Vector2(0.86f, 0.86f), ink.Color, faceBack.Color,
                    new Vector3(0, pushAlongX ? -90 : 180, 0));
                face.gameObject.SetActive(d == 0);
            }
            keys.Add(key);
        }
        return keys;
    }

    public static readonly Material SignRed = WorldKit.Mat("#D22B2B");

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

    /// <summary>A plain tree: trunk and two leaf balls.</summary>
    public static void Tree(GameObject g, string name, Vector2 at, float height, Material leaves)
    {
        WorldKit.Cylinder(g, name + ".Trunk", At(at, height * 0.3f), new Vector3(0.28f, height * 0.6f, 0.28f), Palette.Trunk);
        WorldKit.Sphere(g, name + ".Crown", At(at, height * 0.72f), new Vector3(height * 0.55f, height * 0.5f, height * 0.55f), leaves);
        WorldKit.Sphere(g, name + ".Crown2", At(at + new Vector2(0.3f, 0.2f), height * 0.9f), new Vector3(height * 0.38f, height * 0.34f, height * 0.38f), Palette.LeafLight);
    }

    /// <summary>A simple two-storey house box with a pitched-looking roof slab and a few windows on its street face.</summary>
    public static GameObject Building(GameObject g, string name, Vector2 centre, float yaw, Vector3 size, Material wall, Material roof, int windows = 2)
    {
        var b = WorldKit.Group(g.Scene, name, g, At(centre, 0));
        b.Transform.localEulerAngles = new Vector3(0, yaw, 0);
        WorldKit.Box(b, name + ".Walls", new Vector3(0, size.Y / 2f, 0), size, wall);
        WorldKit.Box(b, name + ".Roof", new Vector3(0, size.Y + 0.18f, 0), new Vector3(size.X + 0.6f, 0.36f, size.Z + 0.6f), roof);
        WorldKit.Box(b, name + ".Ridge", new Vector3(0, size.Y + 0.5f, 0), new Vector3(size.X * 0.9f, 0.3f, size.Z * 0.45f), roof);
        for (int i = 0; i < windows; i++)
        {
            float x = (i - (windows - 1) / 2f) * (size.X / windows);
            WorldKit.Box(b, $"{name}.Win{i}", new Vector3(x, size.Y * 0.72f, -size.Z / 2f - 0.02f), new Vector3(size.X / windows * 0.5f, 0.9f, 0.05f), WindowDark);
            WorldKit.Box(b, $"{name}.Sill{i}", new Vector3(x, size.Y * 0.72f - 0.5f, -size.Z / 2f - 0.05f), new Vector3(size.X / windows * 0.56f, 0.06f, 0.1f), Palette.White);
        }
        return b;
    }

    /// <summary>A block wall (the grey concrete-block fence of Japanese yards) from one ground point to another.</summary>
    public static void BlockWall(GameObject g, string name, Vector2 a, Vector2 b, float height = 1.2f)
    {
        var d = b - a;
        float yaw = MathF.Atan2(d.X, d.Y) * 180f / MathF.PI;
        WorldKit.Box(g, name, At((a + b) / 2f, height / 2f), new Vector3(0.15f, height, d.Length()), Palette.BlockWall, new Vector3(0, yaw, 0));
        WorldKit.Box(g, name + ".Cap", At((a + b) / 2f, height + 0.03f), new Vector3(0.2f, 0.06f, d.Length()), Palette.Concrete, new Vector3(0, yaw, 0));
    }
}
