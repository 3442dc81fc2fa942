using System.Numerics;

namespace LittleTown.Engine;

/// <summary>An interface rectangle placed by anchors, pivot, anchored position and size delta in its parent.</summary>
public class UIElement : Component
{
    public Vector2 anchorMin = new(0.5f, 0.5f);
    public Vector2 anchorMax = new(0.5f, 0.5f);
    public Vector2 pivot = new(0.5f, 0.5f);
    public Vector2 anchoredPosition = Vector2.Zero;
    public Vector2 sizeDelta = new(100, 100);

    /// <summary>Stretches over the whole parent.</summary>
    public UIElement Stretch(float inset = 0f)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        sizeDelta = new Vector2(-2 * inset, -2 * inset);
        anchoredPosition = Vector2.Zero;
        return this;
    }

    public UIElement Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        anchorMin = anchorMax = anchor;
        anchoredPosition = position;
        sizeDelta = size;
        return this;
    }

    public UIElement? ParentElement => transform.Parent?.GameObject.GetComponent<UIElement>();

    /// <summary>This rectangle in canvas units (origin bottom left of the canvas).</summary>
    public virtual Rect CanvasRect
    {
        get
        {
            var parent = ParentElement;
            Rect p = parent != null ? parent.CanvasRect : Scene.Canvas?.CanvasRect ?? default;
            var aMin = p.Min + anchorMin * new Vector2(p.Width, p.Height);
            var aMax = p.Min + anchorMax * new Vector2(p.Width, p.Height);
            var size = aMax - aMin + sizeDelta;
            var pivotAt = aMin + (aMax - aMin) * pivot + anchoredPosition;
            var min = pivotAt - size * pivot;
            return new Rect(min.X, min.Y, size.X, size.Y);
        }
    }

    /// <summary>The rectangle's size in canvas units.</summary>
    public Vector2 Size
    {
        get { var r = CanvasRect; return new Vector2(r.Width, r.Height); }
    }

    /// <summary>This rectangle in screen pixels (origin top left).</summary>
    public Rect ScreenRect
    {
        get
        {
            var canvas = Scene.Canvas;
            if (canvas == null) return default;
            var r = CanvasRect;
            float s = canvas.ScaleFactor;
            return new Rect(r.X * s, canvas.ScreenHeight - (r.Y + r.Height) * s, r.Width * s, r.Height * s);
        }
    }

    public T? GetComponentOnSelf<T>() where T : class => gameObject.GetComponent<T>();

    /// <summary>True when a click over this rectangle stops here rather than passing through.</summary>
    public bool TakesClicks
    {
        get
        {
            var img = gameObject.GetComponent<UIImage>();
            if (img != null && img.raycastTarget) return true;
            var text = gameObject.GetComponent<UIText>();
            if (text != null && text.raycastTarget) return true;
            return gameObject.GetComponent<UIInputField>() != null;
        }
    }

    /// <summary>The button or field that a click here goes to: itself or its nearest parent that has one.</summary>
    public Component? ClickTarget
    {
        get
        {
            for (var t = transform; t != null; t = t.Parent)
            {
                var go = t.GameObject;
                if (go.GetComponent<UIButton>() is { } b) return b;
                if (go.GetComponent<UIInputField>() is { } f) return f;
            }
            return null;
        }
    }

    internal void HandleClick(float x, float y)
    {
        switch (ClickTarget)
        {
            case UIButton button:
                if (button.interactable) Scene.Guard(button.Press);
                break;
            case UIInputField field:
                if (Scene.Canvas != null) Scene.Canvas.Focused = field;
                field.PressedAt(x, y);
                break;
        }
    }
}
