using System.Numerics;

namespace LittleTown.Engine;

/// <summary>Routes a click: to the topmost interface element that takes clicks, else down the pick ray.</summary>
public static class Pointer
{
    /// <summary>What a click at that pixel would reach, without clicking.</summary>
    public static (UIElement? element, TapArea? tap) Probe(Scene scene, float x, float y)
    {
        var element = scene.Canvas?.HitTest(x, y);
        if (element != null) return (element, null);
        return (null, PickAt(scene, x, y));
    }

    /// <summary>The tap area a click at that pixel of the 3D scene goes to (what is drawn there first).</summary>
    public static TapArea? PickAt(Scene scene, float x, float y) => Picking.At(scene, x, y).Tap;

    internal static void Click(Scene scene, float x, float y)
    {
        var canvas = scene.Canvas;
        var element = canvas?.HitTest(x, y);
        if (canvas != null && canvas.Focused != null && element?.GetComponentOnSelf<UIInputField>() != canvas.Focused)
            canvas.Focused = null;
        if (element != null)
        {
            element.HandleClick();
            return;
        }
        var tap = PickAt(scene, x, y);
        if (tap != null) scene.Guard(tap.RaiseTap);
    }
}

/// <summary>A ray in world space.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction);
