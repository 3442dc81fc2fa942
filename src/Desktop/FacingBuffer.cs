using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace LittleTown.Desktop;

/// <summary>Merged triangles on the GPU, drawn each frame with only those whose front the eye can see.</summary>
/// <remarks>
/// The rasteriser would drop the triangles seen from behind anyway, but only after software GL had transformed
/// their corners, which is most of its work; leaving them out of the index buffer halves it. Each triangle's plane
/// is kept from the build, and the triangles are chosen again only when the eye has moved, so a still camera costs
/// nothing here. A triangle is dropped only when the eye lies clearly behind its plane: one edge-on is kept, so
/// exactly the pixels the rasteriser would draw are drawn. The buffers are filled again in place when they are
/// large enough, so rebuilding allocates nothing once they have grown.
/// </remarks>
internal sealed class FacingBuffer : IDisposable
{
    private const float BehindBy = 1e-3f;

    // The indices chosen for a frame, shared by every buffer (the renderer draws on one thread).
    private static ushort[] _chosen = Array.Empty<ushort>();

    private VertexBuffer? _vertices;
    private DynamicIndexBuffer? _facing;
    private Vector4[] _planes = Array.Empty<Vector4>(); // outward normal and offset of each triangle
    private ushort[] _indices = Array.Empty<ushort>();
    private int _triangles, _shown;
    private Vector3 _shownFor;
    private bool _chosenValid;

    /// <summary>Triangles in the buffer, and those drawn the last time.</summary>
    public int Triangles => _triangles;
    public int Shown => _shown;

    /// <summary>Puts triangles on the GPU: the first <paramref name="vertexCount"/> vertices and <paramref name="indexCount"/> indices.</summary>
    public void Fill(GraphicsDevice device, BatchVertex[] vertices, int vertexCount, ushort[] indices, int indexCount)
    {
        int triangles = indexCount / 3;
        if (_vertices == null || _vertices.VertexCount < vertexCount)
        {
            int size = _vertices == null ? vertexCount : vertexCount * 3 / 2; // a buffer that grew once grows with room
            _vertices?.Dispose();
            _vertices = new VertexBuffer(device, BatchVertex.Declaration, size, BufferUsage.WriteOnly);
        }
        if (_facing == null || _facing.IndexCount < indexCount)
        {
            int size = _facing == null ? indexCount : indexCount * 3 / 2;
            _facing?.Dispose();
            _facing = new DynamicIndexBuffer(device, IndexElementSize.SixteenBits, size, BufferUsage.WriteOnly);
            _indices = new ushort[size];
            _planes = new Vector4[size / 3];
        }
        _vertices.SetData(vertices, 0, vertexCount);
        Array.Copy(indices, _indices, indexCount);
        for (int t = 0; t < triangles; t++)
        {
            var a = vertices[indices[3 * t]].Position;
            var b = vertices[indices[3 * t + 1]].Position;
            var c = vertices[indices[3 * t + 2]].Position;
            // The meshes wind so that this cross product points out of the front face.
            var n = Vector3.Cross(b - a, c - a);
            float length = n.Length();
            n = length > 1e-20f ? n / length : Vector3.Zero;
            _planes[t] = new Vector4(n, Vector3.Dot(n, a));
        }
        _triangles = triangles;
        _chosenValid = false;
    }

    /// <summary>Draws the triangles facing the eye; returns the draw calls made (0 or 1).</summary>
    public int Draw(GraphicsDevice device, Vector3 eye)
    {
        if (_vertices == null || _facing == null) return 0;
        if (!_chosenValid || _shownFor != eye) Choose(eye);
        if (_shown == 0) return 0;
        device.SetVertexBuffer(_vertices);
        device.Indices = _facing;
        device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, 0, _shown);
        GlFlush.Queued(_shown);
        DrawRecord.Active?.Meshes.Add(new DrawRecord.Mesh(_vertices, _facing, _shown, Matrix.Identity, Vector3.One, 1f, Vector3.Zero, false, true, null, false));
        return 1;
    }

    private void Choose(Vector3 eye)
    {
        if (_chosen.Length < _triangles * 3) _chosen = new ushort[_triangles * 3];
        int n = 0;
        for (int t = 0; t < _triangles; t++)
        {
            var q = _planes[t];
            if (q.X * eye.X + q.Y * eye.Y + q.Z * eye.Z - q.W < -BehindBy) continue;
            _chosen[n++] = _indices[3 * t];
            _chosen[n++] = _indices[3 * t + 1];
            _chosen[n++] = _indices[3 * t + 2];
        }
        if (n > 0) _facing!.SetData(_chosen, 0, n, SetDataOptions.Discard);
        _shown = n / 3;
        _shownFor = eye;
        _chosenValid = true;
    }

    public void Dispose()
    {
        _vertices?.Dispose();
        _facing?.Dispose();
        _vertices = null;
        _facing = null;
    }
}
