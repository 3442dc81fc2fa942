using System.Numerics;

namespace LittleTown.Engine;

/// <summary>The interface root: scales a reference resolution to the screen and finds the element under a pixel.</summary>
public sealed class Canvas : UIElement
{
    public Vector2 referenceResolution = new(750, 1334);

    /// <summary>0 matches the screen's width, 1 its height, in between a blend in log space.</summary>
    public float matchWidthOrHeight = 0f;

    /// <summary>Scales so that the whole reference area fits the screen: wider screens get a wider canvas, taller ones a taller one.</summary>
    public bool expand;

    public int ScreenWidth => Scene.Platform.ScreenWidth;
    public int ScreenHeight => Scene.Platform.ScreenHeight;

    /// <summary>The text field that typed text goes to.</summary>
    public UIInputField? Focused { get; set; }

    public float ScaleFactor
    {
        get
        {
            if (expand) return MathF.Min(ScreenWidth / referenceResolution.X, ScreenHeight / referenceResolution.Y);
            float w = MathF.Log2(ScreenWidth / referenceResolution.X);
            float h = MathF.Log2(ScreenHeight / referenceResolution.Y);
            return MathF.Pow(2f, w + (h - w) * matchWidthOrHeight);
        }
    }

    public override Rect CanvasRect
    {
        get
        {
            float s = ScaleFactor;
            return new Rect(0, 0, ScreenWidth / s, ScreenHeight / s);
        }
    }

    /// <summary>Converts a screen pixel (origin top left) to canvas units (origin bottom left).</summary>
    public Vector2 ScreenToCanvas(float x, float y)
    {
        float s = ScaleFactor;
        return new Vector2(x / s, (ScreenHeight - y) / s);
    }

    /// <summary>Whether a shown page hides the whole 3D view, so drawing the view would be wasted work.</summary>
    public bool ViewCovered => gameObject.activeInHierarchy && Covers(transform);

    private static bool Covers(Transform t)
    {
        for (int i = 0; i < t.Children.Count; i++)
        {
            var child = t.Children[i];
            if (!child.GameObject.activeSelf) continue;
            if (child.GameObject.GetComponent<UIImage>() is { coversView: true } img && img.color.A >= 1f) return true;
            if (Covers(child)) return true;
        }
        return false;
    }

    /// <summary>The topmost shown element at the pixel that takes clicks, or null.</summary>
    public UIElement? HitTest(float x, float y)
    {
        if (!gameObject.activeInHierarchy) return null;
        var p = ScreenToCanvas(x, y);
        UIElement? hit = null;
        Visit(transform, p, ref hit);
        return hit;
    }

    // Later siblings and children draw over earlier ones, so the last hit in drawing order is on top.
    private static void Visit(Transform t, Vector2 p, ref UIElement? hit)
    {
        for (int i = 0; i < t.Children.Count; i++)
        {
            var child = t.Children[i];
            if (!child.GameObject.activeSelf) continue;
            var el = child.GameObject.GetComponent<UIElement>();
            if (el != null && el.TakesClicks && Contains(el, p)) hit = el;
            Visit(child, p, ref hit);
        }
    }

    private static bool Contains(UIElement el, Vector2 p)
    {
        var r = el.CanvasRect;
        var s = el.transform.localScale;
        if (s.X != 1f || s.Y != 1f)
        {
            var c = r.Center;
            r = new Rect(c.X - r.Width * s.X / 2, c.Y - r.Height * s.Y / 2, r.Width * s.X, r.Height * s.Y);
        }
        return r.Contains(p);
    }
}
