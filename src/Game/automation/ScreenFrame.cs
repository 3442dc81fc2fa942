using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Where on the screen a player can see the world whole: below the header buttons, above the arrows, and what lands there.</summary>
public static class ScreenFrame
{
    /// <summary>The screen band the play interface leaves free, in pixels (origin top left).</summary>
    public static Rect Free(Scene scene)
    {
        var ui = UIManager.Instance;
        float top = MathF.Max(Of(ui.BtnHeader_Memo).Max.Y, Of(ui.BtnHeader_Menu).Max.Y);
        float bottom = MathF.Min(Of(ui.BtnFooter_Back).Y, MathF.Min(Of(ui.BtnFooter_Left).Y, Of(ui.BtnFooter_Right).Y));
        return new Rect(0, top, scene.Platform.ScreenWidth, bottom - top);
    }

    /// <summary>The screen rectangle that an object and everything shown under it covers, or null when any of it is behind the eye.</summary>
    public static Rect? Covered(Scene scene, GameObject carrier)
    {
        var cam = scene.MainCamera!;
        int w = scene.Platform.ScreenWidth, h = scene.Platform.ScreenHeight;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        bool any = false;
        foreach (var mr in Renderers(carrier))
        {
            bool flat = mr.shape is Shape.Plane or Shape.TextDecal;
            var world = mr.transform.LocalToWorld;
            for (int sx = -1; sx <= 1; sx += 2)
            for (int sy = -1; sy <= 1; sy += 2)
            for (int sz = -1; sz <= 1; sz += 2)
            {
                var local = new Vector3(sx * 0.5f, sy * 0.5f, flat ? 0f : sz * 0.5f);
                var p = cam.WorldToScreenPoint(Vector3.Transform(local, world), w, h);
                if (p.Z <= cam.nearClipPlane) return null;
                minX = MathF.Min(minX, p.X); maxX = MathF.Max(maxX, p.X);
                minY = MathF.Min(minY, p.Y); maxY = MathF.Max(maxY, p.Y);
                any = true;
            }
        }
        return any ? new Rect(minX, minY, maxX - minX, maxY - minY) : null;
    }

    /// <summary>A pixel inside <paramref name="zone"/> at which a click reaches the target with the camera as it stands, or null.</summary>
    public static Vector2? ReachableInside(Scene scene, TapCollider target, Rect zone, int grid = 12)
    {
        var cam = scene.MainCamera!;
        int w = scene.Platform.ScreenWidth, h = scene.Platform.ScreenHeight;
        Span<Vector3> corners = stackalloc Vector3[8];
        target.Area.WorldCorners(corners);
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        bool behind = false;
        foreach (var c in corners)
        {
            var p = cam.WorldToScreenPoint(c, w, h);
            if (p.Z <= cam.nearClipPlane) { behind = true; continue; }
            minX = MathF.Min(minX, p.X); maxX = MathF.Max(maxX, p.X);
            minY = MathF.Min(minY, p.Y); maxY = MathF.Max(maxY, p.Y);
        }
        // A box reaching behind the eye may show anywhere.
        if (behind) { minX = 0; minY = 0; maxX = w; maxY = h; }
        minX = MathF.Max(minX, zone.X); minY = MathF.Max(minY, zone.Y);
        maxX = MathF.Min(maxX, zone.Max.X - 1); maxY = MathF.Min(maxY, zone.Max.Y - 1);
        if (minX > maxX || minY > maxY) return null;
        var centre = new Vector2((minX + maxX) / 2, (minY + maxY) / 2);
        if (TapFinder.Reaches(scene, target, centre.X, centre.Y)) return centre;
        for (int i = 0; i < grid; i++)
        for (int j = 0; j < grid; j++)
        {
            float x = minX + (maxX - minX) * (i + 0.5f) / grid, y = minY + (maxY - minY) * (j + 0.5f) / grid;
            if (TapFinder.Reaches(scene, target, x, y)) return new Vector2(x, y);
        }
        return null;
    }

    private static Rect Of(UIButton b) => b.gameObject.RequireComponent<UIElement>().ScreenRect;

    /// <summary>Whether anything shown under the object is drawn at all (a bare tap box is not).</summary>
    public static bool Drawn(GameObject go) => Renderers(go).Any();

    private static IEnumerable<MeshRenderer> Renderers(GameObject go)
    {
        if (!go.activeSelf) yield break;
        if (go.GetComponent<MeshRenderer>() is { } mr) yield return mr;
        foreach (var child in go.Transform.Children)
            foreach (var r in Renderers(child.GameObject)) yield return r;
    }
}
