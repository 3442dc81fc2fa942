using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>One thing a click could act on right now: an interface button or text field, or a tap target, with the pixel a click there takes.</summary>
public readonly record struct Focusable(Component Thing, Vector2 Pixel)
{
    /// <summary>The tap target, when the thing is one.</summary>
    public TapCollider? Target => Thing as TapCollider;

    /// <summary>The interface element of a button or field, null for a tap target.</summary>
    public UIElement? Element => Thing is TapCollider ? null : Thing.gameObject.GetComponent<UIElement>();
}

/// <summary>Finds what a click could act on now, in reading order, and tells whether one of them still can be clicked.</summary>
public static class Focusables
{
    /// <summary>Fills <paramref name="into"/> with every shown, clickable button and field whose centre a click reaches, and every
    /// enabled tap target some pixel reaches, top to bottom and left to right.</summary>
    public static void Collect(Scene scene, List<Focusable> into)
    {
        into.Clear();
        var all = scene.AllComponents;
        for (int i = 0; i < all.Count; i++)
        {
            var c = all[i];
            if (!c.gameObject.activeInHierarchy) continue;
            switch (c)
            {
                case UIButton or UIInputField:
                    if (PixelOf(scene, c) is { } at) into.Add(new Focusable(c, at));
                    break;
                case TapCollider target when target.Area.Pickable:
                    if (TapFinder.PixelFor(scene, target) is { } p) into.Add(new Focusable(target, p));
                    break;
            }
        }
        Sort(into, scene.Platform.ScreenHeight * 0.035f);
    }

    // Rows first (things whose centres lie within a small band of height read as one row), then left to right.
    private static void Sort(List<Focusable> list, float band)
    {
        list.Sort((a, b) => a.Pixel.Y.CompareTo(b.Pixel.Y));
        var rows = new float[list.Count];
        float rowTop = float.MinValue;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].Pixel.Y - rowTop > band) rowTop = list[i].Pixel.Y;
            rows[i] = rowTop;
        }
        var keyed = list.Select((f, i) => (f, row: rows[i])).OrderBy(t => t.row).ThenBy(t => t.f.Pixel.X).Select(t => t.f).ToList();
        list.Clear();
        list.AddRange(keyed);
    }

    /// <summary>The pixel a click takes to reach a button or field (its centre), or null when it is hidden, cannot be pressed,
    /// or something else lies over its centre.</summary>
    public static Vector2? PixelOf(Scene scene, Component thing)
    {
        if (!thing.gameObject.activeInHierarchy) return null;
        if (thing is UIButton { interactable: false }) return null;
        var el = thing.gameObject.GetComponent<UIElement>();
        if (el == null) return null;
        var c = el.ScreenRect.Center;
        if (c.X < 0 || c.Y < 0 || c.X >= scene.Platform.ScreenWidth || c.Y >= scene.Platform.ScreenHeight) return null;
        return scene.Canvas?.HitTest(c.X, c.Y)?.ClickTarget == thing ? c : null;
    }

    /// <summary>The thing as it can be clicked now (its pixel followed where it moved), or null when no click reaches it any more.</summary>
    public static Focusable? Refresh(Scene scene, in Focusable f)
    {
        if (!f.Thing.gameObject.activeInHierarchy) return null;
        if (f.Thing is TapCollider t)
        {
            if (!t.Area.Pickable) return null;
            if (TapFinder.Reaches(scene, t, f.Pixel.X, f.Pixel.Y)) return f;
            return TapFinder.PixelFor(scene, t) is { } p ? new Focusable(t, p) : null;
        }
        return PixelOf(scene, f.Thing) is { } at ? new Focusable(f.Thing, at) : null;
    }
}
