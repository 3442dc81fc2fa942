using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Builds the pointer's helpers and what they draw over everything else: the reveal's rings, the focus ring and the tooltip.</summary>
public static class PointerOverlayBuilder
{
    public const string RingSprite = "02_UI/Ring";

    public static void Build(GameObject canvas, GameObject managers)
    {
        var scene = canvas.Scene;
        var go = new GameObject(scene, "PointerManager", managers);
        var hover = go.AddComponent<HoverCursor>();
        var reveal = go.AddComponent<TargetReveal>();
        var focus = go.AddComponent<KeyFocus>();

        // Last under the canvas, so it draws on top; nothing in it takes a click.
        var overlay = UiKit.Panel(canvas, "PointerOverlay");
        reveal.Layer = UiKit.Panel(overlay, "RevealRings");
        reveal.Layer.SetActive(false);

        focus.Ring = TargetReveal.NewRing(overlay, "FocusRing");
        focus.Ring.color = KeyFocus.RingColour;
        focus.FrameOuter = Frame(overlay, "FocusFrame", new Color4(0.1f, 0.08f, 0.06f, 0.85f), 9f);
        focus.FrameInner = Frame(overlay, "FocusFrame.Inner", KeyFocus.RingColour, 5f);

        var box = UiKit.Image(overlay, "Tooltip", Vector2.Zero, new Vector2(200, 52), new Color4(0.13f, 0.11f, 0.1f, 0.93f),
            anchor: Vector2.Zero, corner: 12f);
        box.raycastTarget = false;
        var text = UiKit.Text(box.gameObject, "Tooltip.Text", "", Vector2.Zero, Vector2.Zero, HoverCursor.TooltipFont, UiKit.Paper);
        text.gameObject.RequireComponent<UIElement>().Stretch(8f);
        hover.Tooltip = box.gameObject;
        hover.TooltipBox = box.gameObject.RequireComponent<UIElement>();
        hover.TooltipText = text;
        box.gameObject.SetActive(false);
    }

    // A frame just outside the element's rectangle, drawn by an outline around a clear face.
    private static UIElement Frame(GameObject parent, string name, Color4 colour, float width)
    {
        var img = UiKit.Image(parent, name, Vector2.Zero, Vector2.One, Color4.White.WithAlpha(0f), anchor: Vector2.Zero);
        img.raycastTarget = false;
        var outline = img.gameObject.AddComponent<UIOutline>();
        outline.effectColor = colour;
        outline.effectDistance = new Vector2(width, width);
        img.gameObject.SetActive(false);
        return img.gameObject.RequireComponent<UIElement>();
    }
}
