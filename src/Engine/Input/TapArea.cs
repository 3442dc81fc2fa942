using System.Numerics;

namespace LittleTown.Engine;

/// <summary>An oriented box on a scene object that receives pointer clicks while enabled and shown.</summary>
public class TapArea : Component
{
    /// <summary>Box centre in the object's local space.</summary>
    public Vector3 Center = Vector3.Zero;

    /// <summary>Box size in the object's local space (scaled with the object).</summary>
    public Vector3 Size = Vector3.One;

    /// <summary>Switched every frame by the tap target that owns it.</summary>
    public bool AreaEnabled = true;

    /// <summary>Called when a click reaches this box first.</summary>
    public Action? Tapped;

    public bool Pickable => AreaEnabled && gameObject.activeInHierarchy;

    internal void RaiseTap() => Tapped?.Invoke();

    /// <summary>Distance along the ray to the box, or null when it misses.</summary>
    public float? Intersect(in Ray ray)
    {
        var world = transform.LocalToWorld;
        if (!Matrix4x4.Invert(world, out var inv)) return null;
        var o = Vector3.Transform(ray.Origin, inv);
        var d = Vector3.TransformNormal(ray.Direction, inv);
        var half = Size * 0.5f;
        // The local parameter equals the world one: the direction was carried through the same affine map.
        return SlabHit(o, d, Center - half, Center + half);
    }

    /// <summary>Distance along a local ray to an axis-aligned box (zero from inside it), or null when it misses.</summary>
    internal static float? SlabHit(Vector3 o, Vector3 d, Vector3 min, Vector3 max)
    {
        float tMin = 0f, tMax = float.MaxValue;
        for (int axis = 0; axis < 3; axis++)
        {
            float oa = Component(o, axis), da = Component(d, axis);
            float lo = Component(min, axis), hi = Component(max, axis);
            if (MathF.Abs(da) < 1e-12f)
            {
                if (oa < lo || oa > hi) return null;
                continue;
            }
            float t1 = (lo - oa) / da, t2 = (hi - oa) / da;
            if (t1 > t2) (t1, t2) = (t2, t1);
            tMin = MathF.Max(tMin, t1);
            tMax = MathF.Min(tMax, t2);
            if (tMin > tMax) return null;
        }
        return tMin;
    }

    private static float Component(Vector3 v, int axis) => axis == 0 ? v.X : axis == 1 ? v.Y : v.Z;

    /// <summary>The eight corners of the box in world space.</summary>
    public void WorldCorners(Span<Vector3> corners)
    {
        var world = transform.LocalToWorld;
        var half = Size * 0.5f;
        int i = 0;
        for (int sx = -1; sx <= 1; sx += 2)
        for (int sy = -1; sy <= 1; sy += 2)
        for (int sz = -1; sz <= 1; sz += 2)
            corners[i++] = Vector3.Transform(Center + new Vector3(sx * half.X, sy * half.Y, sz * half.Z), world);
    }
}

/// <summary>Finds what a pick ray reaches: the target whose drawn shape is nearest, else the nearest shown, enabled tap box.</summary>
public static class Picking
{
    /// <summary>The nearest shown, enabled tap box along a ray, blind to what is drawn.</summary>
    public static TapArea? Nearest(Scene scene, in Ray ray, out float distance)
    {
        TapArea? best = null;
        distance = float.MaxValue;
        var all = scene.AllComponents;
        for (int i = 0; i < all.Count; i++)
        {
            if (all[i] is not TapArea area || !area.Pickable) continue;
            var hit = area.Intersect(ray);
            if (hit is float t && t < distance)
            {
                distance = t;
                best = area;
            }
        }
        return best;
    }

    /// <summary>What a click at a pixel of the main camera reaches: the nearest drawn shape, the target owning it (the nearest
    /// object up its parents, itself included, with a pickable tap area, or one a <see cref="TapLink"/> names), and the
    /// tap area the click goes to — that owner, or where the shape belongs to no target, the nearest enabled tap box.</summary>
    public static PickHit At(Scene scene, float x, float y)
    {
        var cam = scene.MainCamera;
        if (cam == null || !cam.gameObject.activeInHierarchy) return default;
        var ray = cam.ScreenPointToRay(x, y, scene.Platform.ScreenWidth, scene.Platform.ScreenHeight);
        var cache = PickCache.For(scene, cam);
        var drawn = cache.NearestDrawn(ray, x, y, out float depth, out var owner);
        if (owner != null) return new PickHit(drawn, depth, owner, owner);
        return new PickHit(drawn, depth, owner, cache.NearestBox(ray, x, y, out _));
    }

    /// <summary>The tap area that owns clicks on a drawn shape as things stand, or null for scenery.</summary>
    public static TapArea? OwnerOf(MeshRenderer renderer)
    {
        for (var t = renderer.transform; t != null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is TapLink { Owner: { } linked } && OwnerAbove(linked) is { } owner) return owner;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is TapArea { Pickable: true } area) return area;
        }
        return null;
    }

    /// <summary>The pickable tap area nearest up an object's parents, itself included, or null.</summary>
    public static TapArea? OwnerAbove(GameObject go)
    {
        for (var t = go.Transform; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<TapArea>() is { Pickable: true } area) return area;
        return null;
    }
}

/// <summary>What lies under a pixel: the nearest drawn shape and its depth, the target owning that shape, and where a click goes.</summary>
public readonly record struct PickHit(MeshRenderer? Drawn, float Depth, TapArea? Owner, TapArea? Tap);
