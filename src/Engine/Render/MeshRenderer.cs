namespace LittleTown.Engine;

/// <summary>The shapes the world is built from; each is a unit shape scaled by its object.</summary>
public enum Shape
{
    /// <summary>Unit cube centred on the origin.</summary>
    Box,
    /// <summary>Cylinder of diameter 1 and height 1 along y, centred on the origin.</summary>
    Cylinder,
    /// <summary>Sphere of diameter 1.</summary>
    Sphere,
    /// <summary>Unit square in the x-y plane facing -z (towards a viewer in front of it).</summary>
    Plane,
    /// <summary>A plane carrying text: writing on signs, plates and labels.</summary>
    TextDecal,
}

/// <summary>How a surface looks: a colour, an optional texture by resource path, and how it takes light.</summary>
public sealed record Material(Color4 Color, string? Texture = null, float Emissive = 0f, bool Unlit = false)
{
    /// <summary>Texture repeats per unit of the object's scale (0: stretched once over each face).</summary>
    public float Tiling { get; init; }
}

/// <summary>Draws its object as one shape with one material.</summary>
public sealed class MeshRenderer : Component
{
    public Shape shape = Shape.Box;
    public Material material = new(Color4.White);

    /// <summary>For text decals: the writing, its colour and background.</summary>
    public string? text;
    public Color4 textColor = Color4.Black;
    public bool textBold = true;

    /// <summary>A shape the game will move, show or hide (a puzzle's dial, lid or door): never merged with the still world,
    /// so its first change costs no rebuild of its area.</summary>
    public bool changing;
}
