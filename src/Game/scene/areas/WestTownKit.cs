using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Streets and street furniture of the west end of town (the lot and the junction): roads in their own frames, houses, walls, poles, trees.</summary>
internal static class WestTownKit
{
    // Heights of the ground layers, so a road never fights the lot or the pavement for the same pixels.
    public const float RoadTop = 0.012f;
    public const float LineTop = 0.021f;
    public const float PavementTop = 0.15f;
    public const float KerbTop = 0.165f;

    public static readonly Material LotAsphalt = WorldKit.Mat("#6B6D70");
    public static readonly Material KerbStone = Palette.Kerb;
    public static readonly Material Tarmac = Palette.Asphalt;
    public static readonly Material Sidewalk = Palette.Pavement;
    public static readonly Material PoleGrey = WorldKit.Mat("#B5B3AC");
    public static readonly Material Wire = WorldKit.Mat("#2E2F33");
    public static readonly Material WindowGlass = WorldKit.Mat("#5E7486");
    public static readonly Material WindowFrame = WorldKit.Mat("#D8D6D0");
    public static readonly Material Shutter = WorldKit.Mat("#9AA3A8");
    public static readonly Material Hedge = WorldKit.Mat("#4E7F45");
    public static readonly Material Cream = WorldKit.Mat("#EADFC8");
    public static readonly Material Beige = WorldKit.Mat("#D9C7A8");
    public static readonly Material Sage = WorldKit.Mat("#C3CDB4");
    public static readonly Material RoofGrey = WorldKit.Mat("#545C66");
    public static readonly Material RoofBrown = WorldKit.Mat("#6E4A3A");
    public static readonly Material RoofBlue = WorldKit.Mat("#3F5D7A");
    public static readonly Material LampGlow = new(Color4.Hex("#FFE7A8"), Emissive: 0.9f);
    public static readonly Material MirrorFace = new(Color4.Hex("#DCE6EE"), Emissive: 0.25f);

    /// <summary>A group standing at a point of the ground and turned by a yaw: the frame of a street or a prop.</summary>
    public static GameObject Frame(GameObject parent, string name, Vector3 origin, float yaw)
    {
        var g = WorldKit.Group(parent.Scene, name, parent, origin);
        g.Transform.localEulerAngles = new Vector3(0, yaw, 0);
        return g;
    }

    /// <summary>A point of a frame in world coordinates.</summary>
    public static Vector3 At(GameObject frame, Vector3 local) => Vector3.Transform(local, frame.Transform.LocalToWorld);

    /// <summary>Yaw in degrees of the ground direction from a to b (x east, z north).</summary>
    public static float Yaw(Vector2 a, Vector2 b) => MathF.Atan2(b.X - a.X, b.Y - a.Y) * 180f / MathF.PI;

    /// <summary>A box from one point to another (both in the parent's space), of a square section.</summary>
    public static MeshRenderer Beam(GameObject parent, string name, Vector3 a, Vector3 b, float thickness, Material m)
    {
        var d = b - a;
        float yaw = MathF.Atan2(d.X, d.Z) * 180f / MathF.PI;
        float pitch = -MathF.Atan2(d.Y, MathF.Sqrt(d.X * d.X + d.Z * d.Z)) * 180f / MathF.PI;
        return WorldKit.Box(parent, name, (a + b) / 2, new Vector3(thickness, thickness, d.Length()), m, new Vector3(pitch, yaw, 0));
    }

    /// <summary>Which parts of a straight street to lay: along-distances of the asphalt and of each pavement (null: none).</summary>
    public readonly record struct StreetSpan(float From, float To, (float From, float To)? Left, (float From, float To)? Right,
        (float From, float To)? Lines = null);

    /// <summary>
    /// A straight street from a to b: 6 m of asphalt with white edge lines, and 2 m pavements behind their kerbs.
    /// Its frame has local +z along the street and local +x to its right.
    /// </summary>
    public static GameObject Street(GameObject parent, string name, Vector2 a, Vector2 b, StreetSpan s)
    {
        var f = Frame(parent, name, new Vector3(a.X, 0, a.Y), Yaw(a, b));
        float len = s.To - s.From, mid = (s.From + s.To) / 2;
        WorldKit.Box(f, name + ".Asphalt", new Vector3(0, RoadTop - 0.03f, mid), new Vector3(6f, 0.06f, len), Tarmac);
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
        WorldKit.Box(f, name, new Vector3(side * 4.09f, PavementTop - 0.1f, mid), new Vector3(1.82f, 0.2f, len), Sidewalk);
        WorldKit.Box(f, name + ".Kerb", new Vector3(side * 3.09f, KerbTop - 0.1f, mid), new Vector3(0.18f, 0.2f, len), KerbStone);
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

    /// <summary>The colours and shape of a house.</summary>
    public sealed record HouseStyle(Material Wall, Material Roof, int Floors = 2, float RoofPitch = 24f, bool Balcony = false,
        Material? Trim = null, bool Door = true, bool GroundWindows = true);

    /// <summary>
    /// A Japanese family house in its own frame: front (with windows and a door) facing local -z, a gabled roof whose ridge runs
    /// along local x, a pent roof over the ground-floor windows.
    /// </summary>
    public static GameObject House(GameObject parent, string name, Vector3 position, float yaw, float width, float depth, HouseStyle s)
    {
        var h = Frame(parent, name, position, yaw);
        float floorH = 2.75f, height = floorH * s.Floors + 0.3f;
        var trim = s.Trim ?? WindowFrame;
        WorldKit.Box(h, name + ".Body", new Vector3(0, height / 2, 0), new Vector3(width, height, depth), s.Wall);
        WorldKit.Box(h, name + ".Base", new Vector3(0, 0.2f, 0), new Vector3(width + 0.06f, 0.4f, depth + 0.06f), Palette.Concrete);

        // Roof: two slabs meeting at the ridge, with overhanging eaves, and the gable ends filled.
        float half = depth / 2 + 0.5f, rad = s.RoofPitch * MathF.PI / 180f;
        float rise = half * MathF.Tan(rad), slab = half / MathF.Cos(rad);
        for (int side = -1; side <= 1; side += 2)
            WorldKit.Box(h, name + (side < 0 ? ".RoofFront" : ".RoofBack"),
                new Vector3(0, height + rise / 2 + 0.06f, side * half / 2), new Vector3(width + 0.8f, 0.14f, slab + 0.05f), s.Roof,
                new Vector3(side * s.RoofPitch, 0, 0));
        Gable(h, name + ".Gable", new Vector3(0, height, 0), width - 0.02f, depth / 2 - 0.01f, (depth / 2) * MathF.Tan(rad), s.Wall);

        // Windows of the front: three per floor on wide houses, two on narrow ones; the door on the ground floor.
        int cols = width > 7f ? 3 : 2;
        for (int floor = 0; floor < s.Floors; floor++)
        {
            for (int c = 0; c < cols; c++)
            {
                if (floor == 0 && (!s.GroundWindows || (s.Door && c == cols - 1))) continue;
                float x = -width / 2 + width * (c + 0.5f) / cols;
                float y = floor * floorH + 1.55f;
                Window(h, $"{name}.Window{floor}{c}", new Vector3(x, y, -depth / 2), 1.5f, 1.1f, trim);
            }
        }
        if (s.Door)
        {
            float dx = -width / 2 + width * (cols - 0.5f) / cols;
            WorldKit.Box(h, name + ".Door", new Vector3(dx, 1.1f, -depth / 2 - 0.04f), new Vector3(1.0f, 2.0f, 0.08f), Palette.DarkWood);
            WorldKit.Box(h, name + ".DoorCanopy", new Vector3(dx, 2.35f, -depth / 2 - 0.45f), new Vector3(1.6f, 0.08f, 0.9f), s.Roof);
            WorldKit.Box(h, name + ".DoorLamp", new Vector3(dx + 0.7f, 2.0f, -depth / 2 - 0.06f), new Vector3(0.14f, 0.18f, 0.1f), LampGlow);
        }
        // A little pent roof over the ground floor's windows, as most houses here have.
        WorldKit.Box(h, name + ".Pent", new Vector3(0, floorH + 0.05f, -depth / 2 - 0.35f), new Vector3(width * 0.92f, 0.08f, 0.75f), s.Roof,
            new Vector3(-14f, 0, 0));
        if (s.Balcony && s.Floors > 1)
        {
            WorldKit.Box(h, name + ".Balcony", new Vector3(0, floorH + 0.3f, -depth / 2 - 0.55f), new Vector3(width * 0.7f, 0.1f, 1.1f), Palette.Concrete);
            WorldKit.Box(h, name + ".BalconyRail", new Vector3(0, floorH + 0.85f, -depth / 2 - 1.07f), new Vector3(width * 0.7f, 1.0f, 0.06f), trim);
        }
        return h;
    }

    /// <summary>A window: a light frame with dark glass, on a wall facing local -z at z.</summary>
    public static void Window(GameObject parent, string name, Vector3 centre, float w, float hgt, Material frame)
    {
        WorldKit.Box(parent, name, centre + new Vector3(0, 0, -0.03f), new Vector3(w + 0.12f, hgt + 0.12f, 0.06f), frame);
        WorldKit.Box(parent, name + ".Glass", centre + new Vector3(0, 0, -0.065f), new Vector3(w, hgt, 0.02f), WindowGlass);
    }

    /// <summary>The triangle of a gable end: a diamond squashed to the roof's rise, its lower half hidden in the wall.</summary>
    public static void Gable(GameObject parent, string name, Vector3 basePoint, float length, float halfSpan, float rise, Material m)
    {
        var squash = WorldKit.Group(parent.Scene, name, parent, basePoint);
        squash.Transform.localScale = new Vector3(1, rise / halfSpan, 1);
        float side = halfSpan * MathF.Sqrt(2f);
        WorldKit.Box(squash, name + ".Fill", Vector3.Zero, new Vector3(length, side, side), m, new Vector3(45, 0, 0));
    }

    /// <summary>A concrete block wall with its cap, from a to b along the ground (parent's space).</summary>
    public static void BlockWall(GameObject parent, string name, Vector2 a, Vector2 b, float height = 1.2f)
    {
        var f = Frame(parent, name, new Vector3(a.X, 0, a.Y), Yaw(a, b));
        float len = Vector2.Distance(a, b);
        WorldKit.Box(f, name + ".Blocks", new Vector3(0, height / 2, len / 2), new Vector3(0.15f, height, len), Palette.BlockWall);
        WorldKit.Box(f, name + ".Cap", new Vector3(0, height + 0.03f, len / 2), new Vector3(0.2f, 0.06f, len + 0.02f), Palette.Concrete);
    }

    /// <summary>A clipped hedge from a to b.</summary>
    public static void HedgeRow(GameObject parent, string name, Vector2 a, Vector2 b, float height = 1.0f, float thick = 0.7f)
    {
        var f = Frame(parent, name, new Vector3(a.X, 0, a.Y), Yaw(a, b));
        float len = Vector2.Distance(a, b);
        WorldKit.Box(f, name + ".Leaves", new Vector3(0, height / 2, len / 2), new Vector3(thick, height, len), Hedge);
    }

    /// <summary>A round-crowned tree.</summary>
    public static void Tree(GameObject parent, string name, Vector3 foot, float height = 4.5f, Material? leaves = null)
    {
        var g = WorldKit.Group(parent.Scene, name, parent, foot);
        var leaf = leaves ?? Palette.Leaf;
        WorldKit.Cylinder(g, name + ".Trunk", new Vector3(0, height * 0.3f, 0), new Vector3(0.22f, height * 0.6f, 0.22f), Palette.Trunk);
        WorldKit.Sphere(g, name + ".Crown", new Vector3(0, height * 0.68f, 0), new Vector3(height * 0.55f, height * 0.5f, height * 0.55f), leaf);
        WorldKit.Sphere(g, name + ".Crown2", new Vector3(height * 0.14f, height * 0.82f, -height * 0.08f),
            new Vector3(height * 0.36f, height * 0.32f, height * 0.36f), Palette.LeafLight);
    }

    /// <summary>A concrete utility pole with its cross-arm; returns the point the wires hang from.</summary>
    public static Vector3 UtilityPole(GameObject parent, string name, Vector3 foot, float armYaw, bool transformer = false)
    {
        var g = Frame(parent, name, foot, armYaw);
        WorldKit.Cylinder(g, name + ".Pole", new Vector3(0, 4.5f, 0), new Vector3(0.3f, 9f, 0.3f), PoleGrey);
        WorldKit.Box(g, name + ".Arm", new Vector3(0, 8.3f, 0), new Vector3(1.6f, 0.1f, 0.1f), Palette.DarkMetal);
        WorldKit.Box(g, name + ".Band", new Vector3(0, 2.2f, 0), new Vector3(0.34f, 0.6f, 0.34f), Palette.Yellow);
        if (transformer)
            WorldKit.Cylinder(g, name + ".Transformer", new Vector3(0, 6.6f, -0.38f), new Vector3(0.45f, 0.8f, 0.45f), Palette.Metal);
        return foot + new Vector3(0, 8.35f, 0);
    }

    /// <summary>Two sagging-free wires between the tops of two poles (the poles' own frames do not matter).</summary>
    public static void Wires(GameObject parent, string name, Vector3 topA, Vector3 topB)
    {
        var across = Vector3.Normalize(Vector3.Cross(topB - topA, Vector3.UnitY)) * 0.6f;
        Beam(parent, name + ".A", topA + across, topB + across, 0.03f, Wire);
        Beam(parent, name + ".B", topA - across, topB - across, 0.03f, Wire);
        Beam(parent, name + ".C", topA + new Vector3(0, -0.9f, 0), topB + new Vector3(0, -0.9f, 0), 0.04f, Wire);
    }

    /// <summary>A drinks vending machine facing local -z, its front lit.</summary>
    public static void VendingMachine(GameObject parent, string name, Vector3 foot, float yaw, Material body)
    {
        var g = Frame(parent, name, foot, yaw);
        WorldKit.Box(g, name + ".Body", new Vector3(0, 0.92f, 0), new Vector3(1.0f, 1.84f, 0.75f), body);
        WorldKit.Box(g, name + ".Window", new Vector3(0, 1.3f, -0.38f), new Vector3(0.86f, 0.72f, 0.02f), new Material(Color4.Hex("#F2F6F8"), Emissive: 0.6f));
        var cans = new[] { Palette.Red, Palette.Blue, Palette.Orange, Palette.Green, Palette.Yellow };
        for (int row = 0; row < 2; row++)
            for (int i = 0; i < 5; i++)
                WorldKit.Box(g, $"{name}.Can{row}{i}", new Vector3(-0.32f + i * 0.16f, 1.1f + row * 0.36f, -0.395f), new Vector3(0.08f, 0.16f, 0.02f), cans[(i + row * 2) % 5]);
        WorldKit.Box(g, name + ".Buttons", new Vector3(0, 0.86f, -0.385f), new Vector3(0.8f, 0.06f, 0.02f), Palette.DarkMetal);
        WorldKit.Box(g, name + ".Slot", new Vector3(0, 0.3f, -0.385f), new Vector3(0.55f, 0.2f, 0.02f), Palette.Black);
    }

    /// <summary>A street lamp on a slim pole leaning its head towards local -z.</summary>
    public static void StreetLamp(GameObject parent, string name, Vector3 foot, float yaw)
    {
        var g = Frame(parent, name, foot, yaw);
        WorldKit.Cylinder(g, name + ".Pole", new Vector3(0, 2.4f, 0), new Vector3(0.1f, 4.8f, 0.1f), Palette.Metal);
        WorldKit.Box(g, name + ".Arm", new Vector3(0, 4.75f, -0.35f), new Vector3(0.08f, 0.08f, 0.7f), Palette.Metal);
        WorldKit.Box(g, name + ".Head", new Vector3(0, 4.68f, -0.68f), new Vector3(0.22f, 0.1f, 0.42f), LampGlow);
    }

    /// <summary>A round convex traffic mirror on an orange pole, its face turned to local -z.</summary>
    public static void TrafficMirror(GameObject parent, string name, Vector3 foot, float yaw)
    {
        var g = Frame(parent, name, foot, yaw);
        var orange = Palette.Orange;
        WorldKit.Cylinder(g, name + ".Pole", new Vector3(0, 1.45f, 0), new Vector3(0.08f, 2.9f, 0.08f), orange);
        WorldKit.Cylinder(g, name + ".Rim", new Vector3(0, 2.95f, -0.08f), new Vector3(0.8f, 0.08f, 0.8f), orange, new Vector3(90, 0, 0));
        WorldKit.Cylinder(g, name + ".Face", new Vector3(0, 2.95f, -0.13f), new Vector3(0.68f, 0.02f, 0.68f), MirrorFace, new Vector3(90, 0, 0));
    }

    /// <summary>A flower pot on the ground.</summary>
    public static void Pot(GameObject parent, string name, Vector3 foot, Material flower)
    {
        WorldKit.Cylinder(parent, name, foot + new Vector3(0, 0.15f, 0), new Vector3(0.34f, 0.3f, 0.34f), WorldKit.Mat("#A5573A"));
        WorldKit.Sphere(parent, name + ".Plant", foot + new Vector3(0, 0.42f, 0), new Vector3(0.42f, 0.32f, 0.42f), Palette.Leaf);
        WorldKit.Sphere(parent, name + ".Bloom", foot + new Vector3(0.05f, 0.55f, -0.05f), new Vector3(0.16f, 0.12f, 0.16f), flower);
    }

    /// <summary>Switches a tap box on an object that a puzzle will own later, sized for it but off until its target arrives.</summary>
    public static TapArea PuzzleSpot(GameObject go, Vector3 centre, Vector3 size)
    {
        var area = World.AddTapArea(go, centre, size);
        area.AreaEnabled = false;
        return area;
    }

    /// <summary>A small felt doll of the bonus hunt, turned to the camera that finds it, hidden until the hunt begins.</summary>
    public static GameObject BonusDoll(GameObject parent, string name, Vector3 foot, Vector3 facing, Material felt)
    {
        Matrix4x4.Invert(parent.Transform.LocalToWorld, out var toLocal);
        var d = Vector3.Transform(facing, toLocal) - foot;
        var g = Frame(parent, name, foot, MathF.Atan2(-d.X, -d.Z) * 180f / MathF.PI);
        WorldKit.Cylinder(g, name + ".Body", new Vector3(0, 0.045f, 0), new Vector3(0.07f, 0.09f, 0.06f), felt);
        WorldKit.Sphere(g, name + ".Head", new Vector3(0, 0.115f, 0), new Vector3(0.075f, 0.07f, 0.07f), WorldKit.Mat("#F3DCC2"));
        WorldKit.Sphere(g, name + ".EarL", new Vector3(-0.03f, 0.15f, 0), new Vector3(0.025f, 0.03f, 0.02f), felt);
        WorldKit.Sphere(g, name + ".EarR", new Vector3(0.03f, 0.15f, 0), new Vector3(0.025f, 0.03f, 0.02f), felt);
        WorldKit.Box(g, name + ".Eyes", new Vector3(0, 0.12f, -0.035f), new Vector3(0.035f, 0.008f, 0.004f), Palette.Black);
        PuzzleSpot(g, new Vector3(0, 0.08f, 0), new Vector3(0.12f, 0.18f, 0.12f));
        g.SetActive(false);
        return g;
    }
}
