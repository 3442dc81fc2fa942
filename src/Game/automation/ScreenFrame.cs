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
