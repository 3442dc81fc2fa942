using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace LittleTown.Desktop;

/// <summary>The light of the town's sunny afternoon, for the effect and for colours lit ahead of time.</summary>
/// <remarks>A warm sun from above and to the left, a cool sky fill from the right, a faint bounce off the ground.
/// The lights are directional and have no highlight, so a flat face's lit colour depends on its normal alone:
/// <see cref="Lit"/> computes exactly what the effect's vertex lighting computes, and merged geometry carries it
/// in its vertices.</remarks>
public static class SceneLighting
{
    public static readonly Vector3 Ambient = new(0.47f, 0.49f, 0.54f);
    private static readonly Vector3[] Directions =
    {
        Vector3.Normalize(new Vector3(0.5f, -0.75f, 0.45f)),
        Vector3.Normalize(new Vector3(-0.8f, -0.3f, -0.2f)),
        new(0f, 1f, 0f),
    };
    private static readonly Vector3[] Colors =
    {
        new Vector3(1.0f, 0.94f, 0.82f) * 0.78f,
        new Vector3(0.62f, 0.72f, 0.90f) * 0.22f,
        new Vector3(0.55f, 0.55f, 0.42f) * 0.14f,
    };

    public static void Apply(BasicEffect e)
    {
        e.LightingEnabled = true;
        e.PreferPerPixelLighting = false;
        e.AmbientLightColor = Ambient;
        e.SpecularColor = Vector3.Zero;
        e.SpecularPower = 16f;
        Set(e.DirectionalLight0, 0);
        Set(e.DirectionalLight1, 1);
        Set(e.DirectionalLight2, 2);
    }

    private static void Set(DirectionalLight light, int i)
    {
        light.Enabled = true;
        light.Direction = Directions[i];
        light.DiffuseColor = Colors[i];
        light.SpecularColor = Vector3.Zero;
    }

    /// <summary>The colour the effect gives a surface of this material colour facing <paramref name="normal"/> (unit length, world space).</summary>
    public static Vector3 Lit(Vector3 color, Vector3 normal, float emissive, bool unlit)
    {
        // The effect folds ambient light into the emissive term: diffuse * lights + emissive + ambient * diffuse.
        if (unlit) return color + color * emissive;
        var light = Ambient;
        for (int i = 0; i < Directions.Length; i++)
        {
            float d = Vector3.Dot(-Directions[i], normal);
            if (d > 0f) light += Colors[i] * d;
        }
        return color * light + color * emissive;
    }
}
