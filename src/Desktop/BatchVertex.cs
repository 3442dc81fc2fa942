using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace LittleTown.Desktop;

/// <summary>A vertex of merged geometry: its world position and its colour already lit.</summary>
/// <remarks>The colour is kept in floats, unclamped, so the pixel comes out as the effect's own lighting makes it.</remarks>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public struct BatchVertex : IVertexType
{
    public Vector3 Position;
    public Vector4 Color;

    public static readonly VertexDeclaration Declaration = new(
        new VertexElement(0, VertexElementFormat.Vector3, VertexElementUsage.Position, 0),
        new VertexElement(12, VertexElementFormat.Vector4, VertexElementUsage.Color, 0));

    public BatchVertex(Vector3 position, Vector4 color)
    {
        Position = position;
        Color = color;
    }

    readonly VertexDeclaration IVertexType.VertexDeclaration => Declaration;
}
