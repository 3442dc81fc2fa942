using System.Numerics;

namespace LittleTown.Engine;

/// <summary>Where a ray meets the unit shapes the renderer draws, in the shape's own space, seen from outside.</summary>
/// <remarks>The renderer culls back faces, so a shape seen from inside (or a plane from behind) shows nothing and is missed.
/// Distances are in the ray's own parameter: the direction is carried through the same affine map as the origin.</remarks>
public static class ShapeRay
{
    /// <summary>Distance along a local ray to the front of a unit shape, or null when it misses.</summary>
    public static float? Hit(Shape shape, Vector3 o, Vector3 d) => shape switch
    {
        Shape.Box => Box(o, d),
        Shape.Sphere => Sphere(o, d),
        Shape.Cylinder => Cylinder(o, d),
        _ => Plane(o, d),
    };

    private static float? Box(Vector3 o, Vector3 d)
    {
        float tMin = float.MinValue, tMax = float.MaxValue;
        for (int axis = 0; axis < 3; axis++)
        {
            float oa = axis == 0 ? o.X : axis == 1 ? o.Y : o.Z;
            float da = axis == 0 ? d.X : axis == 1 ? d.Y : d.Z;
            if (MathF.Abs(da) < 1e-12f)
            {
                if (oa < -0.5f || oa > 0.5f) return null;
                continue;
            }
            float t1 = (-0.5f - oa) / da, t2 = (0.5f - oa) / da;
            if (t1 > t2) (t1, t2) = (t2, t1);
            if (t1 > tMin) tMin = t1;
            if (t2 < tMax) tMax = t2;
            if (tMin > tMax) return null;
        }
        return tMin > 0f ? tMin : null;
    }

    private static float? Sphere(Vector3 o, Vector3 d)
    {
        float a = Vector3.Dot(d, d);
        float b = Vector3.Dot(o, d);
        float c = Vector3.Dot(o, o) - 0.25f;
        if (c <= 0f) return null; // inside
        float disc = b * b - a * c;
        if (disc < 0f || a < 1e-20f) return null;
        float t = (-b - MathF.Sqrt(disc)) / a;
        return t > 0f ? t : null;
    }

    private static float? Cylinder(Vector3 o, Vector3 d)
    {
        bool insideSide = o.X * o.X + o.Z * o.Z <= 0.25f;
        if (insideSide && MathF.Abs(o.Y) <= 0.5f) return null;
        float best = float.MaxValue;
        // The round side.
        float a = d.X * d.X + d.Z * d.Z;
        if (!insideSide && a > 1e-20f)
        {
            float b = o.X * d.X + o.Z * d.Z;
            float c = o.X * o.X + o.Z * o.Z - 0.25f;
            float disc = b * b - a * c;
            if (disc >= 0f)
            {
                float t = (-b - MathF.Sqrt(disc)) / a;
                if (t > 0f && MathF.Abs(o.Y + t * d.Y) <= 0.5f) best = t;
            }
        }
        // The cap facing the ray's origin.
        if (MathF.Abs(d.Y) > 1e-12f && MathF.Abs(o.Y) > 0.5f)
        {
            float capY = o.Y > 0f ? 0.5f : -0.5f;
            float t = (capY - o.Y) / d.Y;
            if (t > 0f && t < best)
            {
                float x = o.X + t * d.X, z = o.Z + t * d.Z;
                if (x * x + z * z <= 0.25f) best = t;
            }
        }
        return best < float.MaxValue ? best : null;
    }

    // A plane faces -z: it is drawn only to an eye on that side.
    private static float? Plane(Vector3 o, Vector3 d)
    {
        if (o.Z >= 0f || d.Z <= 1e-12f) return null;
        float t = -o.Z / d.Z;
        float x = o.X + t * d.X, y = o.Y + t * d.Y;
        return MathF.Abs(x) <= 0.5f && MathF.Abs(y) <= 0.5f ? t : null;
    }
}
