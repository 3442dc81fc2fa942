using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Shape = LittleTown.Engine.Shape;

namespace LittleTown.Desktop;

/// <summary>A unit shape of the world on the GPU: vertices with normals and texture coordinates, and triangles.</summary>
/// <remarks>Triangles wind clockwise seen from outside, the front face of the default rasterizer state, in the
/// world's left-handed axes (x right, y up, z forward).</remarks>
public sealed class ShapeMesh : IDisposable
{
    public VertexBuffer Vertices { get; }
    public IndexBuffer Indices { get; }
    public int PrimitiveCount { get; }

    private ShapeMesh(GraphicsDevice device, List<VertexPositionNormalTexture> vertices, List<ushort> indices)
    {
        Vertices = new VertexBuffer(device, VertexPositionNormalTexture.VertexDeclaration, vertices.Count, BufferUsage.WriteOnly);
        Vertices.SetData(vertices.ToArray());
        Indices = new IndexBuffer(device, IndexElementSize.SixteenBits, indices.Count, BufferUsage.WriteOnly);
        Indices.SetData(indices.ToArray());
        PrimitiveCount = indices.Count / 3;
    }

    /// <summary>The unit mesh of a shape; <paramref name="tiling"/> repeats its texture per unit of <paramref name="scale"/>.</summary>
    public static ShapeMesh Create(GraphicsDevice device, Shape shape, Vector3 scale = default, float tiling = 0f)
        => Create(device, shape, scale, tiling, FullSegments);

    /// <summary>The most facets a round shape gets: what it shows close up.</summary>
    public const int FullSegments = 24;

    /// <summary>A sphere or cylinder of fewer or more facets, for round shapes that cover few or many pixels.</summary>
    public static ShapeMesh Round(GraphicsDevice device, Shape shape, int segments) => Create(device, shape, default, 0f, segments);

    /// <summary>A unit shape as plain arrays, for merging many of them into one buffer.</summary>
    public static (VertexPositionNormalTexture[] Vertices, ushort[] Indices) Geometry(Shape shape, int segments = FullSegments)
    {
        var b = Build(shape, Vector3.Zero, 0f, segments);
        return (b.Vertices.ToArray(), b.Indices.ToArray());
    }

    private static ShapeMesh Create(GraphicsDevice device, Shape shape, Vector3 scale, float tiling, int segments)
    {
        var b = Build(shape, scale, tiling, segments);
        return new ShapeMesh(device, b.Vertices, b.Indices);
    }

    private static Builder Build(Shape shape, Vector3 scale, float tiling, int segments)
    {
        var b = new Builder(tiling > 0f ? scale * tiling : Vector3.Zero);
        switch (shape)
        {
            case Shape.Box: b.Box(); break;
            case Shape.Cylinder: b.Cylinder(segments); break;
            case Shape.Sphere: b.Sphere(segments, Math.Max(4, segments * 2 / 3)); break;
            default: b.Quad(new Vector3(0, 0, -1), Vector3.UnitX, Vector3.UnitY); break;
        }
        return b;
    }

    public void Dispose()
    {
        Vertices.Dispose();
        Indices.Dispose();
    }

    private sealed class Builder
    {
        public readonly List<VertexPositionNormalTexture> Vertices = new();
        public readonly List<ushort> Indices = new();
        private readonly Vector3 _tile; // zero: each face's texture stretched once

        public Builder(Vector3 tile) => _tile = tile;

        private int Add(Vector3 p, Vector3 n, Vector2 uv)
        {
            Vertices.Add(new VertexPositionNormalTexture(p, n, uv));
            return Vertices.Count - 1;
        }

        // Keeps the triangle's front towards the outward normal whatever order the corners came in.
        private void Triangle(int a, int b, int c, Vector3 outward)
        {
            var pa = Vertices[a].Position;
            var cross = Vector3.Cross(Vertices[b].Position - pa, Vertices[c].Position - pa);
            if (Vector3.Dot(cross, outward) < 0) (b, c) = (c, b);
            Indices.Add((ushort)a);
            Indices.Add((ushort)b);
            Indices.Add((ushort)c);
        }

        private static float Along(Vector3 v, Vector3 axis) => MathF.Abs(Vector3.Dot(v, axis));

        /// <summary>A unit square centred at normal/2 facing along the normal; right and up as a viewer in front sees them.</summary>
        public void Quad(Vector3 normal, Vector3 right, Vector3 up, float offset = 0f)
        {
            Vector2 repeat = _tile == Vector3.Zero ? Vector2.One : new Vector2(Along(_tile, right), Along(_tile, up));
            var centre = normal * offset;
            int i0 = Add(centre - right * 0.5f - up * 0.5f, normal, new Vector2(0, 1) * repeat);
            int i1 = Add(centre - right * 0.5f + up * 0.5f, normal, new Vector2(0, 0) * repeat);
            int i2 = Add(centre + right * 0.5f + up * 0.5f, normal, new Vector2(1, 0) * repeat);
            int i3 = Add(centre + right * 0.5f - up * 0.5f, normal, new Vector2(1, 1) * repeat);
            Triangle(i0, i1, i2, normal);
            Triangle(i0, i2, i3, normal);
        }

        public void Box()
        {
            Quad(new Vector3(0, 0, -1), Vector3.UnitX, Vector3.UnitY, 0.5f);
            Quad(new Vector3(0, 0, 1), -Vector3.UnitX, Vector3.UnitY, 0.5f);
            Quad(new Vector3(1, 0, 0), Vector3.UnitZ, Vector3.UnitY, 0.5f);
            Quad(new Vector3(-1, 0, 0), -Vector3.UnitZ, Vector3.UnitY, 0.5f);
            Quad(new Vector3(0, 1, 0), Vector3.UnitX, Vector3.UnitZ, 0.5f);
            Quad(new Vector3(0, -1, 0), Vector3.UnitX, -Vector3.UnitZ, 0.5f);
        }

        public void Cylinder(int sides)
        {
            float uRepeat = _tile == Vector3.Zero ? 1f : MathF.PI * MathF.Max(_tile.X, _tile.Z);
            float vRepeat = _tile == Vector3.Zero ? 1f : _tile.Y;
            for (int i = 0; i <= sides; i++)
            {
                float a = i * MathF.Tau / sides;
                var n = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
                float u = i / (float)sides * uRepeat;
                Add(n * 0.5f + new Vector3(0, 0.5f, 0), n, new Vector2(u, 0));
                Add(n * 0.5f - new Vector3(0, 0.5f, 0), n, new Vector2(u, vRepeat));
            }
            for (int i = 0; i < sides; i++)
            {
                int top0 = 2 * i, bottom0 = top0 + 1, top1 = top0 + 2, bottom1 = top0 + 3;
                float a = (i + 0.5f) * MathF.Tau / sides;
                var outward = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
                Triangle(top0, bottom0, top1, outward);
                Triangle(top1, bottom0, bottom1, outward);
            }
            Cap(sides, 0.5f, Vector3.UnitY);
            Cap(sides, -0.5f, -Vector3.UnitY);
        }

        // A flat disc as a fan from its first rim vertex: as drawn as a fan from the centre, with two triangles fewer.
        private void Cap(int sides, float y, Vector3 normal)
        {
            Vector2 repeat = _tile == Vector3.Zero ? Vector2.One : new Vector2(_tile.X, _tile.Z);
            int first = Vertices.Count;
            for (int i = 0; i < sides; i++)
            {
                float a = i * MathF.Tau / sides;
                float c = MathF.Cos(a), s = MathF.Sin(a);
                Add(new Vector3(c * 0.5f, y, s * 0.5f), normal, new Vector2(0.5f + c * 0.5f, 0.5f - s * 0.5f) * repeat);
            }
            for (int i = 1; i + 1 < sides; i++) Triangle(first, first + i, first + i + 1, normal);
        }

        public void Sphere(int segments, int rings)
        {
            Vector2 repeat = _tile == Vector3.Zero ? Vector2.One : new Vector2(MathF.PI * _tile.X, _tile.Y);
            for (int r = 0; r <= rings; r++)
            {
                float phi = r * MathF.PI / rings;
                for (int s = 0; s <= segments; s++)
                {
                    float theta = s * MathF.Tau / segments;
                    var n = new Vector3(MathF.Sin(phi) * MathF.Cos(theta), MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(theta));
                    Add(n * 0.5f, n, new Vector2(s / (float)segments, r / (float)rings) * repeat);
                }
            }
            int row = segments + 1;
            for (int r = 0; r < rings; r++)
            for (int s = 0; s < segments; s++)
            {
                int a = r * row + s, b = a + row, c = a + 1, d = b + 1;
                var mid = Vertices[a].Position + Vertices[d].Position;
                if (r != 0) Triangle(a, b, c, mid);
                if (r != rings - 1) Triangle(c, b, d, mid);
            }
        }
    }
}
