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
        var min = Center - half;
        var max = Center + half;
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
        // The local parameter equals the world one: the direction was carried through the same affine map.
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

/// <summary>Finds the nearest shown, enabled tap area along a ray.</summary>
public static class Picking
{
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
}
