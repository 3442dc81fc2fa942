using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

// Fitting the interface to the screen, once, at scene start.
public sealed partial class UIManager
{
    private Dictionary<string, UIElement>? _elements;

    /// <summary>The layout chosen at scene start, or null on a device that only moves the header.</summary>
    public ScreenLayout? Layout { get; private set; }

    public void AjudstSizePosition()
    {
        GamePanel.RequireComponent<UIElement>().sizeDelta = Root.sizeDelta;
        ClearPanel.RequireComponent<UIElement>().sizeDelta = Root.sizeDelta;
        int w = Scene.Platform.ScreenWidth, h = Scene.Platform.ScreenHeight;
        if (Scene.Platform.IsAndroid)
        {
            // The header moves below the unsafe top edge; safe-area height and screen height are both pixels.
            float safe = Scene.Platform.SafeArea.Height;
            Apply("GameHeader", Placement.At(0, safe - h - 185));
            Apply("GameFooter", Placement.At(0, 250));
            Apply("MenuPanel", Placement.Sized(0, h));
            Apply("HintPanel", Placement.Sized(0, -200));
            Apply("EditPanel", Placement.Sized(0, -200));
            Apply("MapPanel", Placement.Sized(0, -200));
            Apply("ItemPanel", Placement.Sized(0, 940));
            Apply("LightIcon", Placement.At(-75, (h / 2) * 0.4f));
            return;
        }
        var layout = LayoutTables.Choose(w, h);
        Layout = layout;
        foreach (var (name, place) in LayoutTables.For(layout)) Apply(name, place);
    }

    /// <summary>The interface element of that name, anywhere under the canvas.</summary>
    public UIElement Element(string name)
    {
        if (_elements == null)
        {
            _elements = new Dictionary<string, UIElement>(StringComparer.Ordinal);
            Collect(Scene.Canvas!.transform, _elements);
        }
        return _elements.TryGetValue(name, out var el) ? el : throw new KeyNotFoundException($"no interface element {name}");
    }

    private static void Collect(Transform t, Dictionary<string, UIElement> into)
    {
        foreach (var child in t.Children)
        {
            if (child.GameObject.GetComponent<UIElement>() is { } el) into.TryAdd(child.GameObject.Name, el);
            Collect(child, into);
        }
    }

    private void Apply(string name, Placement place)
    {
        var el = Element(name);
        if (place.Position is Vector2 p) el.anchoredPosition = p;
        if (place.Size is Vector2 s) el.sizeDelta = s;
    }
}
