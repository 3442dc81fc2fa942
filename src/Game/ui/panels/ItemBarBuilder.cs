using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The item bar (six slots along the bottom of the play screen) and the large item view with its action buttons.</summary>
public static class ItemBarBuilder
{
    public const int Slots = 6;
    private const float SlotSize = 104f;
    private const float SlotStep = 118f;

    public static readonly Color4 SlotFill = UiKit.Paper.WithAlpha(0.94f);
    public static readonly Color4 HighlightColor = Color4.Hex("#F2A93B");

    /// <summary>The item view: a band across the middle, drawn under the play interface so the bar and Back stay usable.</summary>
    public static GameObject BuildView(GameObject root, UIManager ui, ItemManager items, CameraManager camera)
    {
        var view = PanelKit.HiddenPanel(root, "ItemPanel");
        var el = view.RequireComponent<UIElement>();
        el.anchorMin = new Vector2(0f, 0.5f);
        el.anchorMax = new Vector2(1f, 0.5f);
        el.sizeDelta = new Vector2(0, 940);
        view.AddComponent<UIImage>().color = new Color4(0.1f, 0.09f, 0.08f, 0.72f);
        // While an item is looked at, no click reaches the scene; the bar, the arrows and the header lie above this.
        PanelKit.Veil(view, 0f);
        ui.ItemPanel = camera.ItemPanel = items.ItemPanel = view;
        ui.ItemImage = items.ItemImage = PanelKit.Picture(view, "ItemImage", new Vector2(0, 40), new Vector2(560, 560));

        var at = new Vector2(0, -250);
        var size = new Vector2(120, 120);
        UIButton Action(string name)
        {
            var b = PanelKit.PictureButton(view, name, at, size, "02_UI/ActionBtn");
            b.gameObject.SetActive(false);
            return b;
        }
        items.BtnS0 = Action("BtnS0");
        items.BtnSB = Action("BtnSB");
        items.BtnLug1 = Action("BtnLug1");
        items.BtnBalloon = Action("BtnBalloon");
        items.BtnAir = Action("BtnAir");
        items.BtnBall = Action("BtnBall");
        items.BtnHari = Action("BtnHari");
        items.BtnBalloon2 = Action("BtnBalloon2");
        items.BtnLug3 = Action("BtnLug3");
        items.BtnTool = Action("BtnTool");
        return view;
    }

    /// <summary>The bar under the arrow buttons; each slot is a paper tile with the item's picture and an outline for the selection.</summary>
    public static void BuildBar(GameObject gamePanel, ItemManager items)
    {
        var bar = UiKit.Element(gamePanel, "ItemBar", new Vector2(0.5f, 0f), new Vector2(0, 92), new Vector2(SlotStep * Slots, SlotSize));
        for (int i = 0; i < Slots; i++)
        {
            float x = (i - (Slots - 1) / 2f) * SlotStep;
            var slot = UiKit.Image(bar.gameObject, $"ItemSlot{i + 1}", new Vector2(x, 0), new Vector2(SlotSize, SlotSize), SlotFill, corner: 18f);
            slot.gameObject.AddComponent<UIButton>();
            var outline = slot.gameObject.AddComponent<UIOutline>();
            outline.effectColor = HighlightColor;
            outline.effectDistance = new Vector2(6, 6);
            outline.enabled = false;
            var picture = PanelKit.Picture(slot.gameObject, $"ItemSlot{i + 1}.Picture", Vector2.Zero, Vector2.Zero);
            picture.gameObject.RequireComponent<UIElement>().Stretch(6f);
            picture.sprite = null;
            slot.gameObject.SetActive(false);
            items.getItemsArray.Add(slot.gameObject);
        }
    }
}
