using LittleTown.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Num = System.Numerics;
using Shape = LittleTown.Engine.Shape;

namespace LittleTown.Desktop;

/// <summary>The plain, unmoving shapes of one top-level group merged into vertex buffers with their lit colours, cell by cell.</summary>
/// <remarks>
/// Software GL pays for every draw call (about ten microseconds), so a town of a few thousand shapes costs far less as
/// a few dozen big buffers. Each frame the renderer offers the group's shapes in hierarchy order with their world
/// matrices; as long as the sequence is the one the buffers were built from (same shapes, matrices and materials),
/// nothing is done beyond that comparison. Any difference rebuilds the group once, and a shape that changes a second
/// time (a tween, a dial face that is switched) is handed back to be drawn on its own, so motion never rebuilds every
/// frame.
/// The shapes are sorted into square cells of the ground so that what lies outside the view is skipped cell by cell,
/// and each cell draws only the triangles that face the eye (<see cref="FacingBuffer"/>). Its colours are lit ahead
/// (<see cref="SceneLighting"/>) as the effect would light them, and shaded by the sky each corner sees (ambient occlusion, baked once with the buffers). Boxes and planes are built once. Cylinders and
/// spheres get, each, the facets their size on screen asks for (see <see cref="RoundDetail"/>), as if drawn alone: a
/// cell's round shapes are built again when one of them needs more facets than it has, or when together they carry
/// far more than they need, so a still camera never rebuilds anything and a close shape shows its full outline.
/// </remarks>
internal sealed class StaticBatch : IDisposable
{
    private const int MaxPartVertices = 65535;
    private const float CellSize = 16f;

    private struct Member
    {
        public MeshRenderer Renderer;
        public Num.Matrix4x4 World;
        public Material Material;
        public Shape Shape;
        // Set by the build, for round shapes: their place, the radius of their outline and of their bounding sphere,
        // the facets they need this frame and those their cell's buffers give them.
        public int Cell;
        public Vector3 Centre;
        public float Radius, Bound;
        public int Needed, Built;
    }

    private sealed class Cell
    {
        public readonly List<int> Flat = new(), Round = new();
        public BoundingBox Bounds;
        public List<FacingBuffer>? FlatParts, RoundParts;
        public int BuiltVertices, NeededVertices;
        public bool NeedsFiner;
    }

    private static readonly (VertexPositionNormalTexture[] V, ushort[] I) BoxGeometry = ShapeMesh.Geometry(Shape.Box);
    private static readonly (VertexPositionNormalTexture[] V, ushort[] I) PlaneGeometry = ShapeMesh.Geometry(Shape.Plane);
    private static readonly (VertexPositionNormalTexture[] V, ushort[] I)[] CylinderGeometry =
        RoundDetail.Segments.Select(n => ShapeMesh.Geometry(Shape.Cylinder, n)).ToArray();
    private static readonly (VertexPositionNormalTexture[] V, ushort[] I)[] SphereGeometry =
        RoundDetail.Segments.Select(n => ShapeMesh.Geometry(Shape.Sphere, n)).ToArray();
    private static readonly Vector3[] UnitCorners =
    {
        new(-0.5f, -0.5f, -0.5f), new(0.5f, -0.5f, -0.5f), new(-0.5f, 0.5f, -0.5f), new(0.5f, 0.5f, -0.5f),
        new(-0.5f, -0.5f, 0.5f), new(0.5f, -0.5f, 0.5f), new(-0.5f, 0.5f, 0.5f), new(0.5f, 0.5f, 0.5f),
    };
    private static readonly BoundingBox Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    // Round vertices that may be rebuilt in one frame, shared by every batch.
    private const int RebuildPerFrame = 12000;
    private static int _rebuildBudget;

    /// <summary>Starts a frame's share of rebuilding.</summary>
    public static void NewFrame() => _rebuildBudget = RebuildPerFrame;

    // Scratch space for building, shared by every batch (the renderer builds on one thread).
    private static BatchVertex[] _vertexData = Array.Empty<BatchVertex>();
    private static ushort[] _indexData = Array.Empty<ushort>();

    private readonly GraphicsDevice _device;
    private readonly IBatchOwner _owner;
    private Member[] _members = new Member[16], _next = new Member[16];
    private int _count, _cursor;
    private bool _mismatch, _everBuilt;
    private FrameView _frame;
    private readonly Dictionary<MeshRenderer, int> _index = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<(int, int), int> _cellsByKey = new();
    private readonly List<Cell> _cells = new();

    public StaticBatch(GraphicsDevice device, IBatchOwner owner)
    {
        _device = device;
        _owner = owner;
    }

    /// <summary>Shapes merged in the buffers; times the group was sorted anew; times a cell's round shapes were rebuilt for their distance.</summary>
    public int Count => _count;
    public int Builds { get; private set; }
    public int RoundBuilds { get; private set; }

    /// <summary>Whether the group was walked this frame (an inactive group is not drawn).</summary>
    public bool Visited { get; private set; }

    public void Begin(in FrameView frame)
    {
        _frame = frame;
        _cursor = 0;
        _mismatch = false;
        Visited = true;
        for (int i = 0; i < _cells.Count; i++)
        {
            _cells[i].NeededVertices = 0;
            _cells[i].NeedsFiner = false;
        }
    }

    public void Skip() => Visited = false;

    /// <summary>The next shape of the group in hierarchy order.</summary>
    public void Offer(MeshRenderer renderer, in Num.Matrix4x4 world)
    {
        var material = renderer.material;
        var shape = renderer.shape;
        if (!_mismatch)
        {
            if (_cursor < _count)
            {
                ref var m = ref _members[_cursor];
                if (ReferenceEquals(m.Renderer, renderer) && ReferenceEquals(m.Material, material) && m.Shape == shape && m.World.Equals(world))
                {
                    if (IsRound(shape)) Need(ref m);
                    _cursor++;
                    return;
                }
            }
            StartNext();
        }
        if (_cursor == _next.Length) Array.Resize(ref _next, _next.Length * 2);
        _next[_cursor++] = new Member { Renderer = renderer, World = world, Material = material, Shape = shape };
    }

    // How many facets a round shape needs from where the camera stands now; its cell is told when it has fewer.
    private void Need(ref Member m)
    {
        m.Needed = RoundDetail.Level(m.Radius, _frame.Depth(m.Centre) - m.Bound, _frame.PixelsPerUnitAtOne);
        var cell = _cells[m.Cell];
        cell.NeededVertices += Geometry(m.Shape, m.Needed).V.Length;
        if (m.Needed > m.Built) cell.NeedsFiner = true;
    }

    // The sequence differs from here on: this frame's members are gathered apart, the matching start copied over.
    private void StartNext()
    {
        _mismatch = true;
        if (_next.Length < _members.Length) _next = new Member[_members.Length];
        Array.Copy(_members, _next, _cursor);
    }

    /// <summary>Ends the group's walk; sorts the group anew when the shapes offered differ from the last build.</summary>
    public void End()
    {
        if (!_mismatch)
        {
            if (_cursor == _count) return;
            StartNext(); // some shapes at the end are gone
        }
        int count = _cursor;
        if (_everBuilt) count = SettleChanges(count);
        (_members, _next) = (_next, _members);
        _count = count;
        Array.Clear(_next); // no references into an old scene are kept
        Rebuild();
    }

    // Tells the owner about every shape that moved, came or went; those it takes back are drawn alone from now on.
    private int SettleChanges(int count)
    {
        _index.Clear();
        for (int i = 0; i < _count; i++) _index[_members[i].Renderer] = i;
        int kept = 0;
        for (int j = 0; j < count; j++)
        {
            ref var n = ref _next[j];
            bool changed;
            if (_index.Remove(n.Renderer, out int i))
            {
                ref var old = ref _members[i];
                changed = !ReferenceEquals(old.Material, n.Material) || old.Shape != n.Shape || !old.World.Equals(n.World);
            }
            else changed = true;
            if (changed && _owner.NoteChange(n.Renderer))
            {
                _owner.DrawAlone(n.Renderer, n.World);
                continue;
            }
            _next[kept++] = n;
        }
        foreach (var gone in _index.Keys) _owner.NoteChange(gone);
        _index.Clear();
        return kept;
    }

    // Sorts the members into cells; the cells' buffers are made when a frame first draws them.
    private void Rebuild()
    {
        _everBuilt = true;
        Builds++;
        foreach (var cell in _cells)
        {
            cell.Flat.Clear();
            cell.Round.Clear();
            cell.Bounds = Empty;
            cell.NeededVertices = 0;
            cell.NeedsFiner = true;
            Drop(ref cell.FlatParts);
            Drop(ref cell.RoundParts);
        }
        for (int i = 0; i < _count; i++)
        {
            ref var m = ref _members[i];
            var world = SceneRenderer.ToXna(m.World);
            var t = world.Translation;
            var key = ((int)MathF.Floor(t.X / CellSize), (int)MathF.Floor(t.Z / CellSize));
            if (!_cellsByKey.TryGetValue(key, out int c))
            {
                c = _cells.Count;
                _cellsByKey[key] = c;
                _cells.Add(new Cell { Bounds = Empty, NeedsFiner = true });
            }
            var cell = _cells[c];
            m.Cell = c;
            // The unit cube holds every unit shape, so its corners bound the shape whatever its facets.
            var min = cell.Bounds.Min;
            var max = cell.Bounds.Max;
            foreach (var corner in UnitCorners)
            {
                var p = Vector3.Transform(corner, world);
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
            cell.Bounds = new BoundingBox(min, max);
            if (!IsRound(m.Shape))
            {
                cell.Flat.Add(i);
                continue;
            }
            cell.Round.Add(i);
            float sx = new Vector3(world.M11, world.M12, world.M13).Length();
            float sy = new Vector3(world.M21, world.M22, world.M23).Length();
            float sz = new Vector3(world.M31, world.M32, world.M33).Length();
            m.Centre = t;
            m.Radius = m.Shape == Shape.Sphere ? 0.5f * MathF.Max(sx, MathF.Max(sy, sz)) : 0.5f * MathF.Max(sx, sz);
            m.Bound = 0.87f * MathF.Max(sx, MathF.Max(sy, sz));
            m.Built = -1;
            Need(ref m);
        }
    }

    private static bool IsRound(Shape shape) => shape is Shape.Cylinder or Shape.Sphere;

    private static void Drop(ref List<FacingBuffer>? parts)
    {
        if (parts == null) return;
        foreach (var p in parts) p.Dispose();
        parts = null;
    }

    private static (VertexPositionNormalTexture[] V, ushort[] I) Geometry(Shape shape, int level) => shape switch
    {
        Shape.Box => BoxGeometry,
        Shape.Cylinder => CylinderGeometry[level],
        Shape.Sphere => SphereGeometry[level],
        _ => PlaneGeometry,
    };

    private int LevelOf(int member)
    {
        ref var m = ref _members[member];
        return IsRound(m.Shape) ? m.Needed : 0;
    }

    // Buffers already made for the same members are filled again where they are large enough, so a cell whose round
    // shapes change their facets as the camera glides allocates nothing once its buffers have grown.
    private List<FacingBuffer> Build(List<int> members, List<FacingBuffer>? reuse = null)
    {
        var parts = reuse ?? new List<FacingBuffer>(1);
        int used = 0;
        int first = 0;
        while (first < members.Count)
        {
            int vertices = 0, indices = 0, last = first;
            while (last < members.Count)
            {
                var g = Geometry(_members[members[last]].Shape, LevelOf(members[last]));
                if (vertices + g.V.Length > MaxPartVertices) break;
                vertices += g.V.Length;
                indices += g.I.Length;
                last++;
            }
            if (used == parts.Count) parts.Add(new FacingBuffer());
            Fill(members, first, last, vertices, indices, parts[used++]);
            first = last;
        }
        for (int i = used; i < parts.Count; i++) parts[i].Dispose();
        if (used < parts.Count) parts.RemoveRange(used, parts.Count - used);
        return parts;
    }

    private void Fill(List<int> members, int first, int last, int vertexCount, int indexCount, FacingBuffer into)
    {
        if (_vertexData.Length < vertexCount) _vertexData = new BatchVertex[vertexCount];
        if (_indexData.Length < indexCount) _indexData = new ushort[indexCount];
        int v = 0, x = 0;
        for (int k = first; k < last; k++)
        {
            ref var member = ref _members[members[k]];
            var world = SceneRenderer.ToXna(member.World);
            // Normals go through the inverse transpose, as the effect does for a shape drawn alone.
            var normals = Matrix.Transpose(Matrix.Invert(world));
            var material = member.Material;
            var colour = new Vector3(material.Color.R, material.Color.G, material.Color.B);
            int level = LevelOf(members[k]);
            member.Built = level;
            var g = Geometry(member.Shape, level);
            for (int i = 0; i < g.I.Length; i++) _indexData[x++] = (ushort)(g.I[i] + v);
            for (int i = 0; i < g.V.Length; i++)
            {
                var p = Vector3.Transform(g.V[i].Position, world);
                var n = Vector3.TransformNormal(g.V[i].Normal, normals);
                float length = n.Length();
                n = length > 1e-12f ? n / length : Vector3.UnitY;
                _vertexData[v++] = new BatchVertex(p, new Vector4(SceneLighting.LitAndShaded(colour, p, n, material.Emissive, material.Unlit), 1f));
            }
        }
        into.Fill(_device, _vertexData, vertexCount, _indexData, indexCount);
    }

    /// <summary>Draws the cells inside the view and nearer than <paramref name="farthest"/>; returns the draw calls made.</summary>
    /// <remarks>The effect must already be applied for merged geometry: world identity, vertex colours, no lighting.</remarks>
    public int Draw(BoundingFrustum frustum, float farthest)
    {
        if (!Visited || _count == 0) return 0;
        int draws = 0;
        for (int i = 0; i < _cells.Count; i++)
        {
            var cell = _cells[i];
            if (cell.Flat.Count + cell.Round.Count == 0 || !frustum.Intersects(cell.Bounds)) continue;
            if (NearestDepth(cell.Bounds) > farthest) continue;
            if (cell.Flat.Count > 0) draws += Draw(cell.FlatParts ??= Build(cell.Flat));
            if (cell.Round.Count == 0) continue;
            // Never fewer facets than a shape needs; far more than needed only until the camera has settled.
            bool stale = cell.NeedsFiner || cell.BuiltVertices > cell.NeededVertices * 3 / 2 + 256;
            // While the camera glides, cells are refined a few at a time: one that waits a frame or two shows its
            // shapes with the facets they had a moment ago, a fraction of a pixel off.
            if (cell.RoundParts == null || (stale && _rebuildBudget > 0))
            {
                _rebuildBudget -= cell.NeededVertices;
                cell.RoundParts = Build(cell.Round, cell.RoundParts);
                cell.BuiltVertices = cell.NeededVertices;
                cell.NeedsFiner = false;
                RoundBuilds++;
            }
            draws += Draw(cell.RoundParts);
        }
        return draws;
    }

    private int Draw(List<FacingBuffer> parts)
    {
        int draws = 0;
        for (int p = 0; p < parts.Count; p++) draws += parts[p].Draw(_device, _frame.Eye);
        return draws;
    }

    // The smallest view depth of a box's corners: no shape inside it is nearer the eye's plane than that.
    private float NearestDepth(in BoundingBox box)
    {
        float nearest = float.MaxValue;
        for (int c = 0; c < 8; c++)
        {
            var corner = new Vector3((c & 1) == 0 ? box.Min.X : box.Max.X, (c & 2) == 0 ? box.Min.Y : box.Max.Y, (c & 4) == 0 ? box.Min.Z : box.Max.Z);
            nearest = MathF.Min(nearest, _frame.Depth(corner));
        }
        return nearest;
    }

    public void Dispose()
    {
        foreach (var c in _cells)
        {
            Drop(ref c.FlatParts);
            Drop(ref c.RoundParts);
        }
        _cells.Clear();
        _cellsByKey.Clear();
    }
}
