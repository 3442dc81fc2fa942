/*
 * Creates interface objects under a given parent, in that parent's scene, and returns the
 * component a caller is likely to set further. Element makes and places the object; Image and Text
 * build on it, and Button builds on those two. Panel stands apart, stretching over its parent
 * instead of taking a position and size.
 */
using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Small constructors for interface objects, so panel builders read as a list of what is on screen.</summary>
public static class UiKit
{
    public static readonly Color4 Ink = Color4.Hex("#2B2622");
    public static readonly Color4 Paper = Color4.Hex("#F6F0E4");
    public static readonly Color4 Accent = Color4.Hex("#D9643A");

    public static UIElement Element(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var go = new GameObject(parent.Scene, name, parent);
        var el = go.AddComponent<UIElement>();
        el.Place(anchor, position, size);
        return el;
    }

    /// <summary>A group that covers its whole parent.</summary>
    public static GameObject Panel(GameObject parent, string name, Color4? fill = null)
    {
        var go = new GameObject(parent.Scene, name, parent);
        go.AddComponent<UIElement>().Stretch();
        // Without a fill the panel gets no UIImage at all, so code that requires one must pass a
        // colour, even a transparent one.
        if (fill is { } c) go.AddComponent<UIImage>().color = c;
        return go;
    }

    public static UIImage Image(GameObject parent, string name, Vector2 position, Vector2 size, Color4 color,
        string? sprite = null, Vector2? anchor = null, float corner = 0f)
    {
        // A null anchor means the parent's centre, (0.5, 0.5); Text follows the same rule.
        var el = Element(parent, name, anchor ?? new Vector2(0.5f, 0.5f), position, size);
        var img = el.gameObject.AddComponent<UIImage>();
        img.color = color;
        img.sprite = sprite;
        img.cornerRadius = corner;
        return img;
    }

    public static UIText Text(GameObject parent, string name, string text, Vector2 position, Vector2 size, float fontSize,
        Color4? color = null, TextAnchor align = TextAnchor.MiddleCenter, bool bold = false, Vector2? anchor = null)
    {
        var el = Element(parent, name, anchor ?? new Vector2(0.5f, 0.5f), position, size);
        var t = el.gameObject.AddComponent<UIText>();
        t.text = text;
        t.fontSize = fontSize;
        t.color = color ?? Ink;
        t.alignment = align;
        t.bold = bold;
        return t;
    }

    /// <summary>A rounded button with a centred label (the label object is named NAME + "_Label").</summary>
    public static UIButton Button(GameObject parent, string name, string label, Vector2 position, Vector2 size,
        Color4? fill = null, Vector2? anchor = null, float fontSize = 34f)
    {
        // Half the height as corner radius gives fully round ends: a button 80 high gets a radius
        // of 40.
        var img = Image(parent, name, position, size, fill ?? Accent, anchor: anchor, corner: size.Y * 0.5f);
        var button = img.gameObject.AddComponent<UIButton>();
        // An empty label creates no label object, so a lookup of the "_Label" name finds nothing
        // on such a button.
        if (label.Length > 0)
        {
            var t = Text(img.gameObject, name + "_Label", label, Vector2.Zero, size, fontSize, Color4.White, bold: true);
            // Replaces the fixed placement Text has just made, so the label covers the button's
            // whole area.
            t.gameObject.RequireComponent<UIElement>().Stretch();
        }
        return button;
    }
}
