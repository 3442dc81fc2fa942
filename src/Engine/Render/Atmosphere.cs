using System.Numerics;

namespace LittleTown.Engine;

/// <summary>The town's dusk: a low warm sun, a cool violet fill, the sky's bands, the lilac haze, and how a surface takes them.</summary>
/// <remarks>The lights are directional and have no highlight, so a flat face's lit colour depends on its normal alone:
/// <see cref="Lit"/> computes exactly what the renderer's vertex lighting computes, so merged geometry can carry it in its
/// vertices. Colours are linear 0-1 triples.</remarks>
public static class Atmosphere
{
    /// <summary>Light reaching every face, whatever it faces: low, and violet, as the sky overhead is.</summary>
    public static readonly Vector3 Ambient = new(0.44f, 0.42f, 0.47f);

    /// <summary>The sun's direction of travel: from low in the west-south-west, about 20 degrees above the hills.</summary>
    public static readonly Vector3 SunTravel = Vector3.Normalize(new Vector3(0.82f, -0.36f, 0.45f));

    /// <summary>The directions the lights travel: the sun, the violet sky fill from the other side, the warm bounce off the ground.</summary>
    public static readonly Vector3[] Directions =
    {
        SunTravel,
        Vector3.Normalize(new Vector3(-0.7f, -0.55f, -0.35f)),
        new(0f, 1f, 0f),
    };

    public static readonly Vector3[] Colors =
    {
        new Vector3(1.0f, 0.89f, 0.76f) * 0.8f,
        new Vector3(0.64f, 0.62f, 0.86f) * 0.26f,
        new Vector3(0.62f, 0.48f, 0.40f) * 0.12f,
    };

    /// <summary>The sky from the horizon up, as elevations in degrees and colours: lilac haze, peach glow, mauve, indigo.</summary>
    public static readonly (float Elevation, Vector3 Color)[] SkyBands =
    {
        (-90f, Hex(0xB9A3C2)),
        (0f, Hex(0xB9A3C2)),
        (4f, Hex(0xF2BE8E)),
        (11f, Hex(0xF2A66A)),
        (26f, Hex(0x9A7090)),
        (55f, Hex(0x3E4A74)),
        (90f, Hex(0x2E3660)),
    };

    /// <summary>The haze the far town sinks into: the sky's colour at the horizon, so the far ring of hills melts into it.</summary>
    public static Vector3 FogColor => SkyBands[1].Color;
    public const float FogStart = 22f, FogEnd = 230f;

    /// <summary>The sun disc's colour and its glow's.</summary>
    public static readonly Vector3 SunColor = Hex(0xFFE6B0), SunGlow = Hex(0xFFB070);

    /// <summary>The sky's colour at an elevation (degrees above the horizon).</summary>
    public static Vector3 Sky(float elevation)
    {
        var b = SkyBands;
        if (elevation <= b[0].Elevation) return b[0].Color;
        for (int i = 1; i < b.Length; i++)
            if (elevation <= b[i].Elevation)
            {
                float t = (elevation - b[i - 1].Elevation) / (b[i].Elevation - b[i - 1].Elevation);
                t = t * t * (3f - 2f * t);
                return Vector3.Lerp(b[i - 1].Color, b[i].Color, t);
            }
        return b[^1].Color;
    }

    /// <summary>The colour lights give a surface of this material colour facing <paramref name="normal"/> (unit length, world space).</summary>
    public static Vector3 Lit(Vector3 color, Vector3 normal, float emissive, bool unlit)
    {
        // The renderer folds ambient light into the emissive term: diffuse * lights + emissive + ambient * diffuse.
        if (unlit) return color + color * emissive;
        var light = Ambient;
        for (int i = 0; i < Directions.Length; i++)
        {
            float d = Vector3.Dot(-Directions[i], normal);
            if (d > 0f) light += Colors[i] * d;
        }
        return color * light + color * emissive;
    }

    /// <summary>How much of the open sky a still surface sees: less at the foot of a wall and under an overhang, 1 in the open.</summary>
    /// <param name="position">The vertex in the world; the ground is at height 0.</param>
    /// <remarks>Baked into the colours of the merged town once, when its buffers are built: corners where walls meet the street
    /// darken softly, the undersides of eaves and balconies sit in shade, and tops stay as lit.</remarks>
    public static float Occlusion(Vector3 position, Vector3 normal)
    {
        float height = MathF.Max(0f, position.Y);
        // The foot of anything standing on the ground sees half the sky at most; a metre and a half up it sees it all.
        float foot = 1f - 0.32f * MathF.Exp(-height / 0.9f);
        if (normal.Y > 0.6f) return MathF.Max(foot, 0.9f);
        if (normal.Y < -0.6f) return 0.62f * foot;
        return foot;
    }

    private static Vector3 Hex(uint rgb) => new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f);
}
