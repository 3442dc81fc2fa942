using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace LittleTown.Desktop;

/// <summary>The draw calls and interface quads of one frame, kept by the benchmark to draw again with a bare loop.</summary>
/// <remarks>
/// While <see cref="Active"/> is set, the renderers add what they hand the GPU: every indexed draw with its buffers,
/// matrix and material, and every interface quad with its texture and place. Only the benchmark sets it, for one frame;
/// the buffers are the renderers' own, so the record is drawn again at once, before the camera moves.
/// </remarks>
public sealed class DrawRecord
{
    /// <summary>The record being filled this frame, or null (every other frame of the game).</summary>
    public static DrawRecord? Active { get; set; }

    /// <summary>One indexed draw: buffers, how many triangles, and the effect's settings it was drawn with.</summary>
    public readonly record struct Mesh(VertexBuffer Vertices, IndexBuffer Indices, int Triangles, Matrix World, Vector3 Diffuse,
        float Alpha, Vector3 Emissive, bool Lit, bool VertexColours, Texture2D? Texture, bool Translucent);

    /// <summary>One textured quad of the interface (or the sky), in target pixels.</summary>
    public readonly record struct Quad(Texture2D Texture, Rectangle? Source, Vector2 At, Vector2 Scale, Color Color);

    public readonly List<Quad> Sky = new();
    public readonly List<Mesh> Meshes = new();
    public readonly List<Quad> Quads = new();
    public Matrix View, Projection;

    public int Triangles
    {
        get { int n = 0; foreach (var m in Meshes) n += m.Triangles; return n; }
    }
}
