using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Finds a screen pixel at which a tap target is the first thing a click reaches.</summary>
public static class TapFinder
{
    public const int Grid = 9;

    /// <summary>A pixel that reaches the target with the camera as it stands, or null.</summary>
    public static Vector2? PixelFor(Scene scene, TapCollider target)
    {
        var cam = scene.MainCamera;
        if (cam == null) return null;
        int w = scene.Platform.ScreenWidth, h = scene.Platform.ScreenHeight;
        var area = target.Area;
        Span<Vector3> corners = stackalloc Vector3[8];
        area.WorldCorners(corners);
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        int inFront = 0;
        foreach (var c in corners)
        {
            var p = cam.WorldToScreenPoint(c, w, h);
            if (p.Z <= cam.nearClipPlane) continue;
            inFront++;
            minX = MathF.Min(minX, p.X); maxX = MathF.Max(maxX, p.X);
            minY = MathF.Min(minY, p.Y); maxY = MathF.Max(maxY, p.Y);
        }
        // A box partly behind the eye spreads over the whole screen.
        if (inFront < 8) { minX = 0; minY = 0; maxX = w - 1; maxY = h - 1; }
        if (inFront == 0) return null;
        minX = MathF.Max(minX, 0); minY = MathF.Max(minY, 0);
        maxX = MathF.Min(maxX, w - 1); maxY = MathF.Min(maxY, h - 1);
        if (minX > maxX || minY > maxY) return null;

        var centre = cam.WorldToScreenPoint(Vector3.Transform(area.Center, target.transform.LocalToWorld), w, h);
        if (centre.Z > cam.nearClipPlane && Reaches(scene, target, centre.X, centre.Y)) return new Vector2(centre.X, centre.Y);
        for (int i = 0; i < Grid; i++)
        for (int j = 0; j < Grid; j++)
        {
            float x = minX + (maxX - minX) * (i + 0.5f) / Grid;
            float y = minY + (maxY - minY) * (j + 0.5f) / Grid;
            if (Reaches(scene, target, x, y)) return new Vector2(x, y);
        }
        return null;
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
