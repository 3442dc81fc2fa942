using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Constructors for the picture-based interface: pictures, picture buttons, per-language pictures, veils and cards.</summary>
public static class PanelKit
{
    public static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <summary>A picture that keeps its proportions and lets clicks through.</summary>
    public static UIImage Picture(GameObject parent, string name, Vector2 position, Vector2 size, string? sprite = null, Vector2? anchor = null)
    {
        var img = UiKit.Image(parent, name, position, size, Color4.White, sprite, anchor);
        img.preserveAspect = true;
        img.raycastTarget = false;
        return img;
    }

    /// <summary>A button drawn entirely by its picture.</summary>
    public static UIButton PictureButton(GameObject parent, string name, Vector2 position, Vector2 size, string? sprite = null, Vector2? anchor = null)
    {
        var img = UiKit.Image(parent, name, position, size, Color4.White, sprite, anchor);
        img.preserveAspect = true;
        return img.gameObject.AddComponent<UIButton>();
    }

    /// <summary>Pictures of one thing in each language, over their parent; the localizer shows the one for the player's language.</summary>
    public static void LanguagePictures(GameObject parent, string spriteBase, bool sentence, LocalizeManager localize)
    {
        foreach (var lang in Enum.GetValues<Language>())
        {
            string suffix = sentence ? Languages.Suffix(lang) : Languages.LabelSuffix(lang);
            var name = parent.Name + "." + suffix.TrimStart('_');
            var existing = parent.FindChild(name);
            var go = existing ?? Picture(parent, name, Vector2.Zero, Vector2.Zero, spriteBase + suffix).gameObject;
            if (existing == null) go.RequireComponent<UIElement>().Stretch();
            localize.ListFor(lang).Add(go);
        }
    }

    /// <summary>A dark veil far larger than any screen, so the panel covers the scene whatever its own size.</summary>
    public static UIImage Veil(GameObject panel, float alpha)
    {
        var veil = UiKit.Image(panel, panel.Name + ".Veil", Vector2.Zero, new Vector2(6000, 6000), new Color4(0.08f, 0.07f, 0.06f, alpha));
        return veil;
    }

    /// <summary>An opaque backdrop over the whole screen for a page that replaces the play screen: nothing of the scene
    /// ghosts through, and the view behind it is not drawn.</summary>
    public static UIImage Backdrop(GameObject panel)
    {
        var backdrop = Veil(panel, 1f);
        backdrop.color = PageBackdrop;
        backdrop.coversView = true;
        return backdrop;
    }

    /// <summary>The deep dusk blue behind the pages.</summary>
    public static readonly Color4 PageBackdrop = Color4.Hex("#2B2A3F");

    /// <summary>A paper card stretched over its panel, inset at the sides.</summary>
    public static UIImage Card(GameObject panel, float insetX, float insetY = 0f)
    {
        var card = UiKit.Image(panel, panel.Name + ".Card", Vector2.Zero, Vector2.Zero, UiKit.Paper.WithAlpha(0.97f), corner: 40f);
        var el = card.gameObject.RequireComponent<UIElement>();
        el.anchorMin = Vector2.Zero;
        el.anchorMax = Vector2.One;
        el.sizeDelta = new Vector2(-2 * insetX, -2 * insetY);
        card.raycastTarget = true;
        return card;
    }

    /// <summary>A panel stretched over its parent, hidden until it is opened.</summary>
    public static GameObject HiddenPanel(GameObject parent, string name)
    {
        var panel = UiKit.Panel(parent, name);
        panel.SetActive(false);
        return panel;
    }
}
