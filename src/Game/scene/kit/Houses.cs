using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The town's houses: walls with a roof whose ridge runs along local x, fronts facing local -z.</summary>
internal static class Houses
{
    /// <summary>How a house is roofed and dressed; each street of the town builds its houses one of these ways.</summary>
    public enum Roofing
    {
        /// <summary>A family house: gabled roof, a pent roof over the ground floor, its windows and door (the west end).</summary>
        Family,
        /// <summary>A gabled roof from a given rise, eaves running out by the overhang (the east street).</summary>
        Gable,
        /// <summary>A tiled pitched roof with a ridge cap and filled gable ends (the east end's shops).</summary>
        Ridged,
        /// <summary>A flat roof slab with a raised ridge block and a row of windows with sills (the corner and the north street).</summary>
        Slab,
    }

    /// <summary>The colours and shape of a house.</summary>
    /// <param name="Eave">Wall height (a family house's comes from its floors).</param>
    /// <param name="Rise">Height of the ridge over the eaves, for a gabled roof.</param>
    /// <param name="Windows">Windows in a row, for a slab-roofed house.</param>
    public sealed record HouseStyle(Material Wall, Material Roof, Roofing Kind = Roofing.Family, int Floors = 2, float Eave = 0f,
        float RoofPitch = 24f, float Rise = 0f, float Overhang = 0.45f, bool Balcony = false, Material? Trim = null, bool Door = true,
        bool GroundWindows = true, int Windows = 2);

    /// <summary>
    /// A house <paramref name="width"/> by <paramref name="depth"/>, placed at <paramref name="at"/> and turned by <paramref name="yaw"/>.
    /// A family or slab-roofed house stands centred on <paramref name="at"/>; a ridged one has the middle of its front wall there.
    /// A gabled one has its front wall's middle there too, but its group stays at the parent's origin unturned, so what is
    /// added to it is placed in the parent's own axes.
    /// </summary>
    public static GameObject House(GameObject parent, string name, Vector3 at, float yaw, float width, float depth, HouseStyle s) => s.Kind switch
    {
        Roofing.Family => Family(parent, name, at, yaw, width, depth, s),
        Roofing.Gable => Gabled(parent, name, at.X, width, at.Z, depth, s),
        Roofing.Ridged => Ridged(parent, name, at, yaw, width, depth, s),
        _ => Slabbed(parent, name, at, yaw, new Vector3(width, s.Eave, depth), s),
    };

    private static GameObject Family(GameObject parent, string name, Vector3 position, float yaw, float width, float depth, HouseStyle s)
    {
        var h = Frames.Frame(parent, name, position, yaw);
        float floorH = 2.75f, height = floorH * s.Floors + 0.3f;
        var trim = s.Trim ?? Windows.LightFrame;
        WorldKit.Box(h, name + ".Body", new Vector3(0, height / 2, 0), new Vector3(width, height, depth), s.Wall);
        WorldKit.Box(h, name + ".Base", new Vector3(0, 0.2f, 0), new Vector3(width + 0.06f, 0.4f, depth + 0.06f), Palette.Concrete);

        // Roof: two slabs meeting at the ridge, with overhanging eaves, and the gable ends filled.
        float half = depth / 2 + 0.5f, rad = s.RoofPitch * MathF.PI / 180f;
        float rise = half * MathF.Tan(rad), slab = half / MathF.Cos(rad);
        for (int side = -1; side <= 1; side += 2)
            WorldKit.Box(h, name + (side < 0 ? ".RoofFront" : ".RoofBack"),
                new Vector3(0, height + rise / 2 + 0.06f, side * half / 2), new Vector3(width + 0.8f, 0.14f, slab + 0.05f), s.Roof,
                new Vector3(side * s.RoofPitch, 0, 0));
        float span = depth / 2 - 0.01f;
        Gable(h, name + ".Gable", ".Fill", new Vector3(0, height, 0), width - 0.02f, (depth / 2) * MathF.Tan(rad) / span, span * MathF.Sqrt(2f), s.Wall);

        // Windows of the front: three per floor on wide houses, two on narrow ones; the door on the ground floor.
        int cols = width > 7f ? 3 : 2;
        for (int floor = 0; floor < s.Floors; floor++)
        {
            for (int c = 0; c < cols; c++)
            {
                if (floor == 0 && (!s.GroundWindows || (s.Door && c == cols - 1))) continue;
                float x = -width / 2 + width * (c + 0.5f) / cols;
                float y = floor * floorH + 1.55f;
                Windows.Window(h, $"{name}.Window{floor}{c}", new Vector3(x, y, -depth / 2), new Vector2(1.5f, 1.1f), Windows.Light, frame: trim);
            }
        }
        if (s.Door)
        {
            float dx = -width / 2 + width * (cols - 0.5f) / cols;
            WorldKit.Box(h, name + ".Door", new Vector3(dx, 1.1f, -depth / 2 - 0.04f), new Vector3(1.0f, 2.0f, 0.08f), Palette.DarkWood);
            WorldKit.Box(h, name + ".DoorCanopy", new Vector3(dx, 2.35f, -depth / 2 - 0.45f), new Vector3(1.6f, 0.08f, 0.9f), s.Roof);
            WorldKit.Box(h, name + ".DoorLamp", new Vector3(dx + 0.7f, 2.0f, -depth / 2 - 0.06f), new Vector3(0.14f, 0.18f, 0.1f), Palette.LampGlow);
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

    private static GameObject Gabled(GameObject frame, string name, float cx, float w, float front, float depth, HouseStyle s)
    {
        var g = Frames.Empty(frame, name, Vector3.Zero);
        float eave = s.Eave, rise = s.Rise, overhang = s.Overhang;
        WorldKit.Box(g, name + ".Body", new Vector3(cx, eave / 2, front + depth / 2), new Vector3(w, eave, depth), s.Wall);
        float half = depth / 2, slope = MathF.Atan2(rise, half), tan = rise / half;
        var ridge = new Vector2(front + half, eave + rise);
        foreach (var (side, label) in new[] { (-1f, "Front"), (1f, "Back") })
        {
            var eaveEdge = new Vector2(front + half + side * (half + overhang), eave - overhang * tan);
            var c = (eaveEdge + ridge) / 2;
            float len = Vector2.Distance(eaveEdge, ridge) + 0.1f;
            WorldKit.Box(g, $"{name}.Roof{label}", new Vector3(cx, c.Y + 0.07f, c.X), new Vector3(w + overhang * 2, 0.14f, len), s.Roof,
                new Vector3(side * slope * 180f / MathF.PI, 0, 0));
        }
        Gable(g, name + ".Gable", "Fill", new Vector3(cx, eave, front + half), w - 0.02f, rise / half, depth / MathF.Sqrt(2), s.Wall);
        return g;
    }

    private static GameObject Ridged(GameObject parent, string name, Vector3 front, float yaw, float width, float depth, HouseStyle s)
    {
        var b = WorldKit.Group(parent.Scene, name, parent, front);
        b.Transform.localEulerAngles = new Vector3(0, yaw, 0);
        WorldKit.Box(b, name + ".Walls", new Vector3(0, s.Eave / 2, depth / 2), new Vector3(width, s.Eave, depth), s.Wall);
        Roof(b, name, width, depth, s.Eave, s.Wall, s.Roof, s.RoofPitch, s.Overhang);
        return b;
    }

    private static GameObject Slabbed(GameObject g, string name, Vector3 centre, float yaw, Vector3 size, HouseStyle s)
    {
        var b = WorldKit.Group(g.Scene, name, g, centre);
        b.Transform.localEulerAngles = new Vector3(0, yaw, 0);
        WorldKit.Box(b, name + ".Walls", new Vector3(0, size.Y / 2f, 0), size, s.Wall);
        WorldKit.Box(b, name + ".Roof", new Vector3(0, size.Y + 0.18f, 0), new Vector3(size.X + 0.6f, 0.36f, size.Z + 0.6f), s.Roof);
        WorldKit.Box(b, name + ".Ridge", new Vector3(0, size.Y + 0.5f, 0), new Vector3(size.X * 0.9f, 0.3f, size.Z * 0.45f), s.Roof);
        int windows = s.Windows;
        for (int i = 0; i < windows; i++)
        {
            float x = (i - (windows - 1) / 2f) * (size.X / windows);
            WorldKit.Box(b, $"{name}.Win{i}", new Vector3(x, size.Y * 0.72f, -size.Z / 2f - 0.02f), new Vector3(size.X / windows * 0.5f, 0.9f, 0.05f), Palette.WindowDark);
            WorldKit.Box(b, $"{name}.Sill{i}", new Vector3(x, size.Y * 0.72f - 0.5f, -size.Z / 2f - 0.05f), new Vector3(size.X / windows * 0.56f, 0.06f, 0.1f), Palette.White);
        }
        return b;
    }

    /// <summary>A pitched roof on walls standing from local z 0 (the front) to <paramref name="depth"/>, ridge along x, its gable ends filled.</summary>
    public static void Roof(GameObject b, string name, float width, float depth, float eave, Material wall, Material roof,
        float pitch = 24f, float overhang = 0.45f)
    {
        float half = depth / 2 + overhang;
        float tan = MathF.Tan(pitch * MathF.PI / 180f);
        float run = half / MathF.Cos(pitch * MathF.PI / 180f);
        float rise = depth / 2 * tan;
        float yMid = eave + rise / 2 - overhang * tan / 2 + 0.06f;
        float length = width + 2 * overhang * 0.6f;
        WorldKit.Box(b, name + ".RoofFront", new Vector3(0, yMid, depth / 2 - half / 2), new Vector3(length, 0.12f, run), roof, new Vector3(-pitch, 0, 0));
        WorldKit.Box(b, name + ".RoofBack", new Vector3(0, yMid, depth / 2 + half / 2), new Vector3(length, 0.12f, run), roof, new Vector3(pitch, 0, 0));
        WorldKit.Box(b, name + ".Ridge", new Vector3(0, eave + rise + 0.1f, depth / 2), new Vector3(length, 0.14f, 0.22f), roof);
        foreach (var (label, x) in new[] { ("L", -width / 2 + 0.1f), ("R", width / 2 - 0.1f) })
        {
            // A thin diamond on edge at each end, its lower half hidden in the wall.
            var holder = WorldKit.Group(b.Scene, $"{name}.Gable{label}", b, new Vector3(x, eave, depth / 2));
            holder.Transform.localScale = new Vector3(1, rise * MathF.Sqrt(2), depth / MathF.Sqrt(2));
            WorldKit.Box(holder, $"{name}.Gable{label}.Face", Vector3.Zero, new Vector3(0.2f, 1, 1), wall, new Vector3(45, 0, 0));
        }
    }

    /// <summary>The triangle of a gable end: a diamond of the given side squashed to the roof's pitch, its lower half hidden in the wall.</summary>
    private static void Gable(GameObject parent, string name, string fill, Vector3 basePoint, float length, float squashY, float side, Material m)
    {
        var squash = WorldKit.Group(parent.Scene, name, parent, basePoint);
        squash.Transform.localScale = new Vector3(1, squashY, 1);
        WorldKit.Box(squash, name + fill, Vector3.Zero, new Vector3(length, side, side), m, new Vector3(45, 0, 0));
    }
}
