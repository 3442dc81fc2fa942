using System.Numerics;
using System.Runtime.CompilerServices;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Gives every free-standing thing of the town a soft contact shadow sized from its own footprint.</summary>
/// <remarks>
/// A thing is found by its shape, not by a list: the smallest whole group (or lone shape) that stands on something low (the
/// street, a floor, a table), is at most a storey tall and a car long, and is compact (its parts fill a fair share of
/// its footprint, so a row of cones casts one shadow per cone and not one under the whole row), and rests on the ground
/// or on the top of another shape (a sign on a wall casts none). Ground, kerbs, walls,
/// windows and walk arrows are never things themselves, though what stands on them may be.
/// The cast runs once per launch, before the title: its walks are compiled optimised at once rather than first in the
/// slow tier, which alone would double its cost. Hidden things get theirs too, shown with them when they appear.
/// </remarks>
internal static class ContactShadows
{
    private static readonly string[] NotThings =
    {
        "Kerb", "Road", "Street", "Pave", "Line", "Wall", "Hedge", "Arrow", "Step", "Floor", "Roof", "Window", "Win", "Door",
        "Sparkle", "Grass", "Asphalt", "Patch", "Manhole", "Bay", "Way", "Crossing", "Zebra", "Stripe", "Frame", "Glass",
        "Pane", "Shelter", "Awning", "Canopy", "Ground", "Lawn", "Forecourt", "Shadow", "Ghost", "Beam", "Scan", "Wire", "Def1", "Bend",
    };

    private readonly struct Box(Vector3 min, Vector3 max)
    {
        public readonly Vector3 Min = min, Max = max;
        public static readonly Box None = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));
        public bool Any => Min.X <= Max.X;
        public Box With(Vector3 p) => new(Vector3.Min(Min, p), Vector3.Max(Max, p));
        public Box With(Box b) => b.Any ? new(Vector3.Min(Min, b.Min), Vector3.Max(Max, b.Max)) : this;
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public Box Through(in Matrix4x4 m)
        {
            if (!Any) return this;
            var r = None;
            for (int c = 0; c < 8; c++)
                r = r.With(Vector3.Transform(new Vector3((c & 1) == 0 ? Min.X : Max.X, (c & 2) == 0 ? Min.Y : Max.Y, (c & 4) == 0 ? Min.Z : Max.Z), m));
            return r;
        }
        public Vector3 Size => Max - Min;
    }

    // What the cast knows of each object: its place in the world, its bounds in its own space, and the summed footprint
    // of its parts in the world (overlaps counted twice).
    private sealed class Node
    {
        public Transform T = null!;
        public Matrix4x4 World;
        public Box Bounds = Box.None;
        public float Footprint;
        public Node[] Children = Array.Empty<Node>();
        public bool Mesh;
    }

    /// <summary>Casts the shadows of every thing under <paramref name="root"/>; returns how many it gave.</summary>
    public static int Cast(GameObject root)
    {
        var t = root.Transform;
        var top = Measure(t, t.Parent?.LocalToWorld ?? Matrix4x4.Identity);
        // What a group's things stand on may lie outside it, anywhere in the town the group stands in.
        var town = top;
        for (var p = t.Parent; p != null; p = p.Parent)
            if (p.Parent == null) town = Measure(p, Matrix4x4.Identity);
        return Visit(top, new Surfaces(town));
    }

    // One walk down the hierarchy: every world matrix is made once, each object's bounds from its children's.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Node Measure(Transform t, in Matrix4x4 parentWorld)
    {
        var node = new Node { T = t, World = t.LocalMatrix * parentWorld };
        if (t.GameObject.GetComponent<MeshRenderer>() is { } mr && mr.shape != Shape.TextDecal)
        {
            node.Mesh = true;
            node.Bounds = mr.shape == Shape.Plane ? new Box(new Vector3(-0.5f, -0.5f, 0f), new Vector3(0.5f, 0.5f, 0f)) : new Box(new Vector3(-0.5f), new Vector3(0.5f));
            var w = node.Bounds.Through(node.World).Size;
            node.Footprint = w.X * w.Z;
        }
        var children = t.Children;
        if (children.Count > 0)
        {
            node.Children = new Node[children.Count];
            for (int i = 0; i < children.Count; i++)
            {
                var c = Measure(children[i], node.World);
                node.Children[i] = c;
                node.Bounds = node.Bounds.With(c.Bounds.Through(children[i].LocalMatrix));
                node.Footprint += c.Footprint;
            }
        }
        return node;
    }


    // The tops of the town's shapes by ground cell, so a thing can be asked what it stands on.
    private sealed class Surfaces
    {
        private const float Cell = 4f;
        // Plain arrays and integer keys: this runs before the title, and every generic type of its own would be compiled then.
        private Box[] _boxes = new Box[1024];
        private Transform[] _owners = new Transform[1024];
        private int _count;
        private readonly Dictionary<int, List<int>> _cells = new();
        // Shapes wider than a few cells (the grass, the fields, a road) are asked directly rather than filed in every cell.
        private readonly List<int> _wide = new();

        public Surfaces(Node town) => Add(town);

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private void Add(Node n)
        {
            if (n.Mesh)
            {
                var b = new Box(new Vector3(-0.5f), new Vector3(0.5f)).Through(n.World);
                if (_count == _boxes.Length)
                {
                    Array.Resize(ref _boxes, _count * 2);
                    Array.Resize(ref _owners, _count * 2);
                }
                int k = _count++;
                _boxes[k] = b;
                _owners[k] = n.T;
                if ((Key(b.Max.X) - Key(b.Min.X) + 1) * (Key(b.Max.Z) - Key(b.Min.Z) + 1) > 16) _wide.Add(k);
                else
                    for (int x = Key(b.Min.X); x <= Key(b.Max.X); x++)
                        for (int z = Key(b.Min.Z); z <= Key(b.Max.Z); z++)
                        {
                            if (!_cells.TryGetValue(Of(x, z), out var list)) _cells[Of(x, z)] = list = new();
                            list.Add(k);
                        }
            }
            foreach (var c in n.Children) Add(c);
        }

        private static int Key(float v) => (int)MathF.Floor(v / Cell);

        private static int Of(int x, int z) => (x + 2048) * 4096 + z + 2048;

        /// <summary>Whether something not part of the thing has its top just at the thing's foot, under its middle.</summary>
        public bool Under(Transform thing, Box world)
        {
            if (world.Min.Y < 0.03f) return true; // the ground itself
            var mid = (world.Min + world.Max) / 2;
            return _cells.TryGetValue(Of(Key(mid.X), Key(mid.Z)), out var list) && Holds(list, thing, world, mid) || Holds(_wide, thing, world, mid);
        }

        private bool Holds(List<int> list, Transform thing, Box world, Vector3 mid)
        {
            foreach (int k in list)
            {
                var b = _boxes[k];
                if (mid.X < b.Min.X || mid.X > b.Max.X || mid.Z < b.Min.Z || mid.Z > b.Max.Z) continue;
                if (b.Max.Y < world.Min.Y - 0.06f || b.Max.Y > world.Min.Y + 0.04f || Within(_owners[k], thing)) continue;
                return true;
            }
            return false;
        }

        private static bool Within(Transform t, Transform ancestor)
        {
            for (var p = t; p != null; p = p.Parent)
                if (ReferenceEquals(p, ancestor)) return true;
            return false;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Visit(Node node, Surfaces tops)
    {
        var box = node.Bounds;
        if (!box.Any) return 0;
        var t = node.T;
        var world = box.Through(node.World);
        if (IsThing(node, world, node.Footprint) && !Excluded(t.GameObject.Name) && tops.Under(t, world))
        {
            var shadow = t.GameObject.AddComponent<ContactShadow>();
            float height = world.Size.Y;
            shadow.centre = new Vector3((box.Min.X + box.Max.X) / 2, box.Min.Y, (box.Min.Z + box.Max.Z) / 2);
            // A little wider than the foot, so the soft rim shows round it; thin things get a floor to their width.
            var s = box.Size;
            var m = node.World;
            var scale = new Vector2(new Vector3(m.M11, m.M12, m.M13).Length(), new Vector3(m.M31, m.M32, m.M33).Length());
            shadow.radii = new Vector2(MathF.Max(s.X * 0.58f + 0.05f / scale.X, 0.07f / scale.X), MathF.Max(s.Z * 0.58f + 0.05f / scale.Y, 0.07f / scale.Y));
            shadow.strength = Math.Clamp(0.28f + 0.15f * height, 0.28f, 0.48f);
            return 1;
        }
        int n = 0;
        foreach (var child in node.Children) n += Visit(child, tops);
        return n;
    }

    private static bool IsThing(Node node, Box world, float footprint)
    {
        var size = world.Size;
        float lowest = world.Min.Y, longest = MathF.Max(size.X, size.Z), narrowest = MathF.Min(size.X, size.Z);
        if (lowest < -0.03f || lowest > 1.3f) return false;
        if (size.Y < 0.05f || size.Y > 2.7f || longest > 5f || narrowest < 0.06f) return false;
        // A lone shape is compact; a group must be mostly filled by its parts, not a spread of separate things.
        return node.Children.Length == 0 || footprint >= 0.35f * size.X * size.Z || Joined(node, world);
    }

    // Whether the parts join up along the group's length with no gap a hand could pass through: a bicycle's thin parts
    // run from wheel to wheel, a row of cones stands apart.
    private static bool Joined(Node node, Box world)
    {
        var size = world.Size;
        bool alongX = size.X >= size.Z;
        float min = alongX ? world.Min.X : world.Min.Z, length = MathF.Max(alongX ? size.X : size.Z, 1e-4f);
        int bins = Math.Clamp((int)MathF.Ceiling(length / 0.15f), 1, 64);
        Span<bool> hit = stackalloc bool[64];
        foreach (var part in Parts(node))
        {
            float a = alongX ? part.Min.X : part.Min.Z, b = alongX ? part.Max.X : part.Max.Z;
            int from = Math.Clamp((int)((a - min) / length * bins), 0, bins - 1), to = Math.Clamp((int)((b - min) / length * bins), 0, bins - 1);
            for (int i = from; i <= to; i++) hit[i] = true;
        }
        for (int i = 0; i < bins; i++)
            if (!hit[i]) return false;
        return true;
    }

    private static IEnumerable<Box> Parts(Node node)
    {
        foreach (var c in node.Children)
        {
            if (c.Mesh) yield return new Box(new Vector3(-0.5f), new Vector3(0.5f)).Through(c.World);
            foreach (var d in Parts(c)) yield return d;
        }
    }

    private static bool Excluded(string name)
    {
        // A walk arrow floats, lifted and tilted toward its eye: no part of it stands on the ground.
        if (name.StartsWith("Arrow.", StringComparison.Ordinal)) return true;
        int dot = name.LastIndexOf('.');
        var own = dot >= 0 ? name[(dot + 1)..] : name;
        foreach (var word in NotThings)
            if (own.StartsWith(word, StringComparison.Ordinal)) return true;
        return false;
    }
}
