using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Finds a screen pixel at which a tap target is the first thing a click reaches.</summary>
public static class TapFinder
{
    public const int Grid = 9;

    /// <summary>A pixel that reaches the target with the camera as it stands, or null: the visible centre of a drawn target
    /// first, then the visible pixel nearest it; a target with nothing drawn (a bare box) by its box.</summary>
    public static Vector2? PixelFor(Scene scene, TapCollider target)
    {
        var sight = Sight(scene, target);
        if (sight.Drawn)
        {
            // Nothing of it in sight: its box may still stand clear in front of what is drawn (a walk-in over a spot).
            if (sight.Pixels.Count == 0) return BoxPixel(scene, target, clearOnly: true);
            if (Reaches(scene, target, sight.Centre.X, sight.Centre.Y)) return sight.Centre;
            return sight.Pixels.Where(p => Reaches(scene, target, p.X, p.Y)).OrderBy(p => Vector2.DistanceSquared(p, sight.Centre))
                .Select(p => (Vector2?)p).FirstOrDefault();
        }
        return BoxPixel(scene, target);
    }

    /// <summary>The centre of the pixels where the target's own shapes are drawn nearest and take the click (for a shape with a
    /// hole there, such as an open frame, the nearest of those pixels), or null when none are (hidden, off screen, under the
    /// interface, or a target with nothing drawn).</summary>
    public static Vector2? VisibleCentre(Scene scene, TapCollider target)
    {
        var sight = Sight(scene, target);
        return sight.Pixels.Count > 0 ? sight.Centre : null;
    }

    /// <summary>Where a target is seen: whether it has shown shapes at all, the sampled pixels where they are the nearest
    /// drawn surface with no interface over them, and their centre, taken onto the nearest of them when it falls off them.</summary>
    public readonly record struct TargetSight(bool Drawn, IReadOnlyList<Vector2> Pixels, Vector2 Centre, float Step);

    /// <summary>Samples the screen over the target's shapes (at most about 64 by 64 samples, or every <paramref name="step"/> pixels).</summary>
    public static TargetSight Sight(Scene scene, TapCollider target, float step = 0f)
    {
        var cam = scene.MainCamera;
        var none = new TargetSight(false, Array.Empty<Vector2>(), default, 0f);
        if (cam == null) return none;
        int w = scene.Platform.ScreenWidth, h = scene.Platform.ScreenHeight;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        bool drawn = false, everywhere = false;
        foreach (var r in OwnShapes(scene, target))
        {
            drawn = true;
            var rect = ScreenBounds(cam, r.transform.LocalToWorld, Vector3.Zero, Vector3.One, w, h);
            if (rect is not { } b) continue;
            if (b.Everywhere) everywhere = true;
            minX = MathF.Min(minX, b.MinX); minY = MathF.Min(minY, b.MinY);
            maxX = MathF.Max(maxX, b.MaxX); maxY = MathF.Max(maxY, b.MaxY);
        }
        if (!drawn) return none;
        if (everywhere) { minX = 0; minY = 0; maxX = w - 1; maxY = h - 1; }
        minX = MathF.Max(minX, 0); minY = MathF.Max(minY, 0);
        maxX = MathF.Min(maxX, w - 1); maxY = MathF.Min(maxY, h - 1);
        if (minX > maxX || minY > maxY) return none with { Drawn = true };
        if (step <= 0f) step = MathF.Max(2f, MathF.Max(maxX - minX, maxY - minY) / 64f);
        var pixels = new List<Vector2>();
        var sum = Vector2.Zero;
        for (float y = minY + step * 0.5f; y <= maxY; y += step)
        for (float x = minX + step * 0.5f; x <= maxX; x += step)
        {
            if (scene.Canvas?.HitTest(x, y) != null) continue;
            if (Picking.At(scene, x, y).Owner != target.Area) continue;
            var p = new Vector2(x, y);
            pixels.Add(p);
            sum += p;
        }
        if (pixels.Count == 0) return new TargetSight(true, pixels, default, step);
        var centre = sum / pixels.Count;
        if (Picking.At(scene, centre.X, centre.Y).Owner != target.Area || scene.Canvas?.HitTest(centre.X, centre.Y) != null)
            centre = pixels.MinBy(p => Vector2.DistanceSquared(p, centre));
        return new TargetSight(true, pixels, centre, step);
    }

    /// <summary>The shown shapes whose clicks the target owns: those under its object (but not under a nested target of its
    /// own) and those linked to it.</summary>
    public static IEnumerable<MeshRenderer> OwnShapes(Scene scene, TapCollider target)
    {
        if (!target.gameObject.activeInHierarchy) yield break;
        var stack = new Stack<Transform>();
        stack.Push(target.transform);
        while (stack.Count > 0)
        {
            var t = stack.Pop();
            var go = t.GameObject;
            if (!go.activeSelf) continue;
            if (t != target.transform && (go.GetComponent<TapArea>() is { AreaEnabled: true } || go.GetComponent<TapLink>() != null)) continue;
            if (go.GetComponent<MeshRenderer>() is { enabled: true } mr) yield return mr;
            foreach (var c in t.Children) stack.Push(c);
        }
        foreach (var link in scene.ComponentsOf<TapLink>())
            if (link.Owner is { } owner && Picking.OwnerAbove(owner) == target.Area && link.gameObject.activeInHierarchy)
                foreach (var mr in Under(link.transform)) yield return mr;
    }

    private static IEnumerable<MeshRenderer> Under(Transform t)
    {
        if (!t.GameObject.activeSelf) yield break;
        if (t.GameObject.GetComponent<MeshRenderer>() is { enabled: true } mr) yield return mr;
        foreach (var c in t.Children)
            foreach (var r in Under(c)) yield return r;
    }

    private readonly record struct Bounds(float MinX, float MinY, float MaxX, float MaxY, bool Everywhere);

    private static Bounds? ScreenBounds(Camera cam, Matrix4x4 world, Vector3 centre, Vector3 size, int w, int h)
    {
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        int inFront = 0;
        var half = size * 0.5f;
        for (int sx = -1; sx <= 1; sx += 2)
        for (int sy = -1; sy <= 1; sy += 2)
        for (int sz = -1; sz <= 1; sz += 2)
        {
            var p = cam.WorldToScreenPoint(Vector3.Transform(centre + new Vector3(sx * half.X, sy * half.Y, sz * half.Z), world), w, h);
            if (p.Z <= cam.nearClipPlane) continue;
            inFront++;
            minX = MathF.Min(minX, p.X); maxX = MathF.Max(maxX, p.X);
            minY = MathF.Min(minY, p.Y); maxY = MathF.Max(maxY, p.Y);
        }
        if (inFront == 0) return null;
        // A shape partly behind the eye spreads over the whole screen.
        return new Bounds(minX, minY, maxX, maxY, inFront < 8);
    }

    // A target with nothing drawn is found by its box: its centre first, then a grid over it. Clear only: where the box stands
    // in front of whatever is drawn there, so the click lands on what a player sees at the box, not through a wall.
    private static Vector2? BoxPixel(Scene scene, TapCollider target, bool clearOnly = false)
    {
        bool Takes(float x, float y) => Reaches(scene, target, x, y) && (!clearOnly || Clear(scene, target, x, y));
        var cam = scene.MainCamera!;
        int w = scene.Platform.ScreenWidth, h = scene.Platform.ScreenHeight;
        var area = target.Area;
        if (ScreenBounds(cam, target.transform.LocalToWorld, area.Center, area.Size, w, h) is not { } b) return null;
        float minX = b.Everywhere ? 0 : MathF.Max(b.MinX, 0), minY = b.Everywhere ? 0 : MathF.Max(b.MinY, 0);
        float maxX = b.Everywhere ? w - 1 : MathF.Min(b.MaxX, w - 1), maxY = b.Everywhere ? h - 1 : MathF.Min(b.MaxY, h - 1);
        if (minX > maxX || minY > maxY) return null;
        var centre = cam.WorldToScreenPoint(Vector3.Transform(area.Center, target.transform.LocalToWorld), w, h);
        if (centre.Z > cam.nearClipPlane && Takes(centre.X, centre.Y)) return new Vector2(centre.X, centre.Y);
        for (int i = 0; i < Grid; i++)
        for (int j = 0; j < Grid; j++)
        {
            float x = minX + (maxX - minX) * (i + 0.5f) / Grid;
            float y = minY + (maxY - minY) * (j + 0.5f) / Grid;
            if (Takes(x, y)) return new Vector2(x, y);
        }
        return null;
    }

    private static bool Clear(Scene scene, TapCollider target, float x, float y)
    {
        var hit = Picking.At(scene, x, y);
        if (hit.Drawn == null) return true;
        var ray = scene.MainCamera!.ScreenPointToRay(x, y, scene.Platform.ScreenWidth, scene.Platform.ScreenHeight);
        return target.Area.Intersect(ray) is float t && t <= hit.Depth + 0.01f;
    }

    public static bool Reaches(Scene scene, TapCollider target, float x, float y)
    {
        if (x < 0 || y < 0 || x >= scene.Platform.ScreenWidth || y >= scene.Platform.ScreenHeight) return false;
        var (element, tap) = Pointer.Probe(scene, x, y);
        return element == null && tap == target.Area;
    }

    /// <summary>Whether the target could be tapped with the camera standing at a viewpoint (the camera is put back).</summary>
    public static bool VisibleFrom(Scene scene, TapCollider target, string viewpoint)
    {
        var cm = CameraManager.Instance;
        var cam = cm.MainCamera;
        var info = cm.CameraPositionInfoes[viewpoint];
        var (pos, rot, fov) = (cam.transform.position, cam.transform.rotation, cam.fieldOfView);
        bool enabled = target.Area.AreaEnabled;
        try
        {
            cam.transform.position = info.Position;
            cam.transform.eulerAngles = info.Rotate;
            cam.fieldOfView = cm.FovFor(info);
            target.Area.AreaEnabled = true;
            return PixelFor(scene, target) != null;
        }
        finally
        {
            cam.transform.position = pos;
            cam.transform.rotation = rot;
            cam.fieldOfView = fov;
            target.Area.AreaEnabled = enabled;
        }
    }
}
