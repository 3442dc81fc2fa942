using LittleTown.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace LittleTown.Desktop;

/// <summary>The town's dusk light (<see cref="Atmosphere"/>) set on the effect, and lit ahead for merged geometry.</summary>
public static class SceneLighting
{
    public static Vector3 Ambient => ToXna(Atmosphere.Ambient);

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
        light.Direction = ToXna(Atmosphere.Directions[i]);
        light.DiffuseColor = ToXna(Atmosphere.Colors[i]);
        light.SpecularColor = Vector3.Zero;
    }

    /// <summary>The colour the effect gives a surface of this material colour facing <paramref name="normal"/> (unit length, world space).</summary>
    public static Vector3 Lit(Vector3 color, Vector3 normal, float emissive, bool unlit) =>
        ToXna(Atmosphere.Lit(new(color.X, color.Y, color.Z), new(normal.X, normal.Y, normal.Z), emissive, unlit));

    /// <summary>The same, shaded by how much sky the vertex at <paramref name="position"/> sees (lights and glows are not).</summary>
    public static Vector3 LitAndShaded(Vector3 color, Vector3 position, Vector3 normal, float emissive, bool unlit)
    {
        var lit = Lit(color, normal, emissive, unlit);
        if (unlit || emissive >= 0.5f) return lit;
        return lit * Atmosphere.Occlusion(new(position.X, position.Y, position.Z), new(normal.X, normal.Y, normal.Z));
    }

    public static Vector3 ToXna(System.Numerics.Vector3 v) => new(v.X, v.Y, v.Z);
}
