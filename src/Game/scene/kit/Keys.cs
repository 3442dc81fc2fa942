using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Keys standing in their locks, drawn as the bar shows them, and the brass plate with a keyhole that asks for one.</summary>
internal static class Keys
{
    /// <summary>The small brass key of the time capsule.</summary>
    public static readonly Material Brass = WorldKit.Mat("#D8AE4A");

    /// <summary>The iron key of the toy shop's shutter.</summary>
    public static readonly Material Iron = WorldKit.Mat("#7D858E");

    private static readonly Material Hole = WorldKit.Mat("#1A1714");

    /// <summary>
    /// A keyhole plate on a surface: a round brass plate with the keyhole's round top and slot cut dark into it. Built facing
    /// -z (its frame's front), its slot along y.
    /// </summary>
    public static GameObject Plate(GameObject parent, string name, Vector3 at, float diameter, Vector3? euler = null)
    {
        var g = Frames.Empty(parent, name, at, euler);
        Pictos.Disc(g, name + ".Plate", Vector3.Zero, diameter, 0.004f, Brass);
        Pictos.Disc(g, name + ".Rim", new Vector3(0, 0, 0.0005f), diameter * 1.12f, 0.003f, Palette.DarkMetal);
        Pictos.Disc(g, name + ".Top", new Vector3(0, diameter * 0.1f, -0.0022f), diameter * 0.26f, 0.001f, Hole);
        WorldKit.Box(g, name + ".Slot", new Vector3(0, -diameter * 0.1f, -0.0022f), new Vector3(diameter * 0.12f, diameter * 0.36f, 0.001f), Hole);
        return g;
    }

    /// <summary>
    /// A key pushed down into a keyhole at its frame's origin, standing up out of it: blade below, collar and shank above,
    /// its bow (a ring, or the iron key's three lobes) in the frame's x-y plane. Turned by <paramref name="turn"/> degrees
    /// about the upright.
    /// </summary>
    public static GameObject Upright(GameObject parent, string name, Vector3 at, float size, float turn, Material metal, bool lobes)
    {
        var g = Frames.Empty(parent, name, at, new Vector3(0, turn, 0));
        Build(g, name, size, metal, lobes);
        return g;
    }

    /// <summary>
    /// A key pushed into a keyhole in a wall facing its frame's -z, seen head on: the shank comes out towards the viewer and
    /// the bow stands square to it, so a quarter turn (<paramref name="roll"/>, about the shank) reads from the front.
    /// </summary>
    public static GameObject HeadOn(GameObject parent, string name, Vector3 at, float size, float roll, Material metal, bool lobes)
    {
        var g = Frames.Empty(parent, name, at);
        WorldKit.Cylinder(g, name + ".Stem", new Vector3(0, 0, -size * 0.25f), new Vector3(size * 0.12f, size * 0.5f, size * 0.12f), metal,
            new Vector3(90, 0, 0));
        var bow = Frames.Empty(g, name + ".Turn", new Vector3(0, 0, -size * 0.5f), new Vector3(0, 0, roll));
        Build(bow, name + ".Head", size, metal, lobes, bowOnly: true);
        return g;
    }

    // The key along its frame's y: blade and bit below the origin (only for an upright key), then collar, shank and bow.
    private static void Build(GameObject g, string name, float size, Material metal, bool lobes, bool bowOnly = false)
    {
        float bowAt = bowOnly ? 0f : size * 0.62f;
        if (!bowOnly)
        {
            WorldKit.Box(g, name + ".Shank", new Vector3(0, size * 0.2f, 0), new Vector3(size * 0.1f, size * 0.4f, size * 0.1f), metal);
            WorldKit.Box(g, name + ".Collar", new Vector3(0, size * 0.05f, 0), new Vector3(size * 0.2f, size * 0.07f, size * 0.14f), metal);
        }
        float r = size * 0.3f;
        if (lobes)
        {
            // Three round lobes and a ring hole in the middle one, as the iron key's picture has.
            foreach (var (dx, dy) in new[] { (-0.55f, 0.15f), (0.55f, 0.15f), (0f, 0.75f) })
                Pictos.Disc(g, $"{name}.Lobe{dx}{dy}", new Vector3(dx * r, bowAt + dy * r, 0), r * 1.3f, size * 0.08f, metal);
            Pictos.Disc(g, name + ".Middle", new Vector3(0, bowAt + 0.35f * r, 0), r * 1.2f, size * 0.08f, metal);
            Pictos.Disc(g, name + ".Hole", new Vector3(0, bowAt + 0.5f * r, 0), r * 0.45f, size * 0.085f, Hole);
        }
        else
        {
            // A ring: the lot behind shows through its hole.
            const int n = 14;
            float ring = r, seg = 2f * MathF.PI * ring / n * 1.12f;
            for (int k = 0; k < n; k++)
            {
                float a = k * 360f / n, rad = a * MathF.PI / 180f;
                WorldKit.Box(g, $"{name}.Bow{k}", new Vector3(ring * MathF.Sin(rad), bowAt + ring * 0.85f + ring * MathF.Cos(rad), 0),
                    new Vector3(seg, size * 0.12f, size * 0.08f), metal, new Vector3(0, 0, -a));
            }
        }
    }
}
