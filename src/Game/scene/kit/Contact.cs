using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Gives every free-standing thing of the town a soft contact shadow sized from its own footprint.</summary>
/// <remarks>
/// A thing is found by its shape, not by a list: the smallest whole group (or lone shape) that stands on something low (the
/// street, a floor, a table), is at most a storey tall and a car long, and is compact (its parts fill a fair share of
/// its footprint, so a row of cones casts one shadow per cone and not one under the whole row), and rests on the ground
/// or on the top of another shape (a sign on a wall casts none). Ground, kerbs, walls,
/// windows and walk arrows are never things themselves, though what stands on them may be. Hidden things get theirs too, shown with them when they appear.
/// </remarks>
internal static class ContactShadows
{
    private static readonly string[] NotThings =
    {
        "Kerb", "Road", "Street", "Pave", "Line", "Wall", "Hedge", "Arrow", "Step", "Floor", "Roof", "Window", "Win", "Door",
        "Sparkle", "Grass", "Asphalt", "Patch", "Manhole", "Bay", "Way", "Crossing", "Zebra", "Stripe", "Frame", "Glass",
        "Pane", "Shelter", "Awning", "Canopy", "Ground", "Lawn", "Forecourt", "Shadow", "Ghost", "Beam", "Scan", "Wire", "Def1", "Bend",
    };

    private readonly record struct Box(Vector3 Min, Vector3 Max)
    {
        public static readonly Box None = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));
        public bool Any => Min.X <= Max.X;
        public Box With(Vector3 p) => new(Vector3.Min(Min, p), Vector3.Max(Max, p));
        public Box With(Box b) => b.Any ? new(Vector3.Min(Min, b.Min), Vector3.Max(Max, b.Max)) : this;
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

    /// <summary>Casts the shadows of every thing under <paramref name="root"/>; returns how many it gave.</summary>
    public static int Cast(GameObject root)
    {
        var local = new Dictionary<Transform, (Box Bounds, float Footprint)>(ReferenceEqualityComparer.Instance);
        Measure(root.Transform, local);
        var tops = new Surfaces(root.Scene);
        return Visit(root.Transform, local, tops);
    }

    // The tops of the town's shapes by ground cell, so a thing can be asked what it stands on.
    private sealed class Surfaces
    {
        private const float Cell = 4f;
        private readonly Dictionary<(int, int), List<(Box Box, Transform Owner)>> _cells = new();

        public Surfaces(Scene scene)
        {
            foreach (var mr in scene.ComponentsOf<MeshRenderer>())
            {
                if (mr.shape == Shape.TextDecal) continue;
                var b = new Box(new Vector3(-0.5f), new Vector3(0.5f)).Through(mr.transform.LocalToWorld);
                for (int x = Key(b.Min.X); x <= Key(b.Max.X); x++)
                    for (int z = Key(b.Min.Z); z <= Key(b.Max.Z); z++)
                    {
                        if (!_cells.TryGetValue((x, z), out var list)) _cells[(x, z)] = list = new();
                        list.Add((b, mr.transform));
                    }
            }
        }

        private static int Key(float v) => (int)MathF.Floor(v / Cell);

        /// <summary>Whether something not part of the thing has its top just at the thing's foot, under its middle.</summary>
        public bool Under(Transform thing, Box world)
        {
            if (world.Min.Y < 0.03f) return true; // the ground itself
            var mid = (world.Min + world.Max) / 2;
            if (!_cells.TryGetValue((Key(mid.X), Key(mid.Z)), out var list)) return false;
            foreach (var (b, owner) in list)
            {
                if (mid.X < b.Min.X || mid.X > b.Max.X || mid.Z < b.Min.Z || mid.Z > b.Max.Z) continue;
                if (b.Max.Y < world.Min.Y - 0.06f || b.Max.Y > world.Min.Y + 0.04f || Within(owner, thing)) continue;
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

    // Each object's bounds in its own space, and the summed footprint of its parts in the world (overlaps counted twice).
    private static (Box, float) Measure(Transform t, Dictionary<Transform, (Box, float)> local)
    {
        var box = Box.None;
        float footprint = 0f;
        if (t.GameObject.GetComponent<MeshRenderer>() is { } mr && mr.shape != Shape.TextDecal)
        {
            box = new Box(new Vector3(-0.5f), new Vector3(0.5f));
            if (mr.shape == Shape.Plane) box = new Box(new Vector3(-0.5f, -0.5f, 0f), new Vector3(0.5f, 0.5f, 0f));
            var w = box.Through(t.LocalToWorld).Size;
            footprint = w.X * w.Z;
        }
        foreach (var child in t.Children)
        {
            var (b, f) = Measure(child, local);
            box = box.With(b.Through(child.LocalMatrix));
            footprint += f;
        }
        local[t] = (box, footprint);
        return (box, footprint);
    }

    private static int Visit(Transform t, Dictionary<Transform, (Box Bounds, float Footprint)> local, Surfaces tops)
    {
        var (box, footprint) = local[t];
        if (!box.Any) return 0;
        if (!Excluded(t.GameObject.Name) && IsThing(t, box, footprint) && tops.Under(t, box.Through(t.LocalToWorld)))
        {
            var shadow = t.GameObject.AddComponent<ContactShadow>();
            var world = box.Through(t.LocalToWorld);
            float height = world.Size.Y;
            shadow.centre = new Vector3((box.Min.X + box.Max.X) / 2, box.Min.Y, (box.Min.Z + box.Max.Z) / 2);
            // A little wider than the foot, so the soft rim shows round it; thin things get a floor to their width.
            var s = box.Size;
            var scale = new Vector2(new Vector3(t.LocalToWorld.M11, t.LocalToWorld.M12, t.LocalToWorld.M13).Length(),
                new Vector3(t.LocalToWorld.M31, t.LocalToWorld.M32, t.LocalToWorld.M33).Length());
            shadow.radii = new Vector2(MathF.Max(s.X * 0.62f + 0.05f / scale.X, 0.07f / scale.X), MathF.Max(s.Z * 0.62f + 0.05f / scale.Y, 0.07f / scale.Y));
            shadow.strength = Math.Clamp(0.3f + 0.18f * height, 0.3f, 0.55f);
            return 1;
        }
        int n = 0;
        foreach (var child in t.Children) n += Visit(child, local, tops);
        return n;
    }

    private static bool IsThing(Transform t, Box box, float footprint)
    {
        var world = box.Through(t.LocalToWorld);
        var size = world.Size;
        float lowest = world.Min.Y, longest = MathF.Max(size.X, size.Z), narrowest = MathF.Min(size.X, size.Z);
        if (lowest < -0.03f || lowest > 1.3f) return false;
        if (size.Y < 0.05f || size.Y > 2.7f || longest > 5f || narrowest < 0.06f) return false;
        // A lone shape is compact; a group must be mostly filled by its parts, not a spread of separate things.
        return t.Children.Count == 0 || footprint >= 0.35f * size.X * size.Z;
    }

    private static bool Excluded(string name)
    {
        int dot = name.LastIndexOf('.');
        var own = dot >= 0 ? name[(dot + 1)..] : name;
        foreach (var word in NotThings)
            if (own.StartsWith(word, StringComparison.Ordinal)) return true;
        return false;
    }
}
