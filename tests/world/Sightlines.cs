using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Tests.Town;

/// <summary>Whether the eye sees a point: taps go through walls, eyes do not, so no shown solid box may stand between them.</summary>
internal static class Sightlines
{
    /// <summary>The middle of an object's shapes first, then the middle of each shape.</summary>
    public static IReadOnlyList<Vector3> Points(GameObject go)
    {
        var shapes = Renderers(go).Select(r => Vector3.Transform(Vector3.Zero, r.transform.LocalToWorld)).ToList();
        var middle = shapes.Aggregate(Vector3.Zero, (a, b) => a + b) / shapes.Count;
        return shapes.Prepend(middle).ToList();
    }

    /// <summary>The name of the first opaque box between the camera and the point, leaving out the object's own shapes, or null.</summary>
    public static string? Hider(Scene scene, GameObject own, Vector3 point)
    {
        var eye = scene.MainCamera!.transform.position;
        foreach (var box in scene.ComponentsOf<MeshRenderer>())
        {
            if (box.shape != Shape.Box || box.material.Color.A < 1f || !box.gameObject.activeInHierarchy) continue;
            if (IsUnder(box.transform, own.Transform)) continue;
            if (Crosses(box.transform.LocalToWorld, eye, point)) return box.name;
        }
        return null;
    }

    private static IEnumerable<MeshRenderer> Renderers(GameObject go)
    {
        if (go.GetComponent<MeshRenderer>() is { } mr) yield return mr;
        foreach (var child in go.Transform.Children)
            foreach (var r in Renderers(child.GameObject)) yield return r;
    }

    private static bool IsUnder(Transform t, Transform root)
    {
        for (var at = t; at != null; at = at.Parent)
            if (at == root) return true;
        return false;
    }

    // Whether the segment from a to b passes through a unit box placed by a matrix.
    private static bool Crosses(Matrix4x4 boxToWorld, Vector3 a, Vector3 b)
    {
        Matrix4x4.Invert(boxToWorld, out var inv);
        var o = Vector3.Transform(a, inv);
        var d = Vector3.Transform(b, inv) - o;
        float tMin = 0f, tMax = 1f;
        for (int axis = 0; axis < 3; axis++)
        {
            float oa = o[axis], da = d[axis];
            if (MathF.Abs(da) < 1e-9f)
            {
                if (MathF.Abs(oa) > 0.5f) return false;
                continue;
            }
            float t1 = (-0.5f - oa) / da, t2 = (0.5f - oa) / da;
            if (t1 > t2) (t1, t2) = (t2, t1);
            tMin = MathF.Max(tMin, t1);
            tMax = MathF.Min(tMax, t2);
            if (tMin > tMax) return false;
        }
        return true;
    }
}
