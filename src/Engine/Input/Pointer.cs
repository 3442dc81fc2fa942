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

    // What the left button went down on: it acts only if the button comes up over the same thing.
    private sealed class Held
    {
        public UIElement? Element;
        public TapArea? Tap;
    }

    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Scene, Held> Pressed = new();

    /// <summary>The interface element the left button is held on, or null (for a pressed look).</summary>
    public static UIElement? HeldElement(Scene scene) => Pressed.TryGetValue(scene, out var h) ? h.Element : null;

    internal static void Press(Scene scene, float x, float y)
    {
        var canvas = scene.Canvas;
        var element = canvas?.HitTest(x, y);
        if (canvas != null && canvas.Focused != null && element?.GetComponentOnSelf<UIInputField>() != canvas.Focused)
            canvas.Focused = null;
        var held = Pressed.GetOrCreateValue(scene);
        held.Element = element;
        held.Tap = element == null ? PickAt(scene, x, y) : null;
        // A text field takes the caret where it is pressed, as a text box does.
        if (element?.ClickTarget is UIInputField) { held.Element = null; element.HandleClick(x, y); }
    }

    internal static void Release(Scene scene, float x, float y)
    {
        if (!Pressed.TryGetValue(scene, out var held)) return;
        var (element, tap) = (held.Element, held.Tap);
        held.Element = null;
        held.Tap = null;
        // Let go outside the game screen: nothing is clicked.
        if (x < 0 || y < 0 || x >= scene.Platform.ScreenWidth || y >= scene.Platform.ScreenHeight) return;
        if (element != null)
        {
            // Dragged off the button before letting go: nothing happens, as on any desktop.
            var now = scene.Canvas?.HitTest(x, y);
            if (now != null && now.ClickTarget == element.ClickTarget && element.gameObject.activeInHierarchy) now.HandleClick(x, y);
            return;
        }
        if (tap != null && scene.Canvas?.HitTest(x, y) == null && PickAt(scene, x, y) == tap) scene.Guard(tap.RaiseTap);
    }
}

/// <summary>A ray in world space.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction);
