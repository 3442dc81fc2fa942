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

    /// <summary>An empty place of the bar: a faint paper tile, seen without being taken for an item.</summary>
    public static readonly Color4 EmptyFill = UiKit.Paper.WithAlpha(0.36f);

    private static float SlotX(int i) => (i - (Slots - 1) / 2f) * SlotStep;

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

        var actions = view.AddComponent<ItemViewActions>();
        actions.Items = items;
        BuildParts(view, actions);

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

        // The item an action would use sits in a bar-like tile beside the button; an empty tile asks for one.
        actions.Beside = UiKit.Image(view, "ActionItem", at + new Vector2(112, 0), new Vector2(88, 88), SlotFill, corner: 16f);
        actions.Beside.raycastTarget = false;
        // The selected slot's gold outline, so the tile reads as "the item selected in the bar".
        var mark = actions.Beside.gameObject.AddComponent<UIOutline>();
        mark.effectColor = HighlightColor;
        mark.effectDistance = new Vector2(5, 5);
        actions.BesidePicture = PanelKit.Picture(actions.Beside.gameObject, "ActionItem.Picture", Vector2.Zero, Vector2.Zero);
        actions.BesidePicture.gameObject.RequireComponent<UIElement>().Stretch(6f);
        // An empty tile asks which item: nothing usable is selected.
        actions.Ask = UiKit.Text(actions.Beside.gameObject, "ActionItem.Ask", "?", Vector2.Zero, new Vector2(88, 88), 52f,
            UiKit.Ink.WithAlpha(0.55f), bold: true);
        actions.Ask.raycastTarget = false;
        actions.Beside.gameObject.SetActive(false);
        return view;
    }

    // Invisible buttons over the parts of the big picture that an action concerns; built before the action buttons,
    // so a button that overlaps a picture's edge stays on top.
    private static void BuildParts(GameObject view, ItemViewActions actions)
    {
        var picture = actions.Items.ItemImage.gameObject.RequireComponent<UIElement>();
        float k = picture.sizeDelta.X / ItemPictureParts.PictureSize;
        var centre = picture.anchoredPosition;
        foreach (var part in ItemPictureParts.All)
        {
            float cx = (part.X0 + part.X1) / 2 - ItemPictureParts.PictureSize / 2;
            float cy = (part.Y0 + part.Y1) / 2 - ItemPictureParts.PictureSize / 2;
            var img = UiKit.Image(view, part.Name, centre + new Vector2(cx * k, -cy * k),
                new Vector2((part.X1 - part.X0) * k, (part.Y1 - part.Y0) * k), Color4.White.WithAlpha(0f));
            var button = img.gameObject.AddComponent<UIButton>();
            var actionName = part.Button;
            button.AddListener(() => actions.Items.ActionButton(actionName).Click());
            img.gameObject.SetActive(false);
            actions.Zones.Add(new ItemViewActions.Zone(button, part.Button, part.Picture));
        }
    }

    /// <summary>The bar under the arrow buttons; each slot is a paper tile with the item's picture and an outline for the selection.</summary>
    public static void BuildBar(GameObject gamePanel, ItemManager items)
    {
        var bar = UiKit.Element(gamePanel, "ItemBar", new Vector2(0.5f, 0f), new Vector2(0, 92), new Vector2(SlotStep * Slots, SlotSize));
        // The six places are drawn faintly under the slots, so the bar reads as a bar before anything is in it.
        for (int i = 0; i < Slots; i++)
        {
            var place = UiKit.Image(bar.gameObject, $"ItemPlace{i + 1}", new Vector2(SlotX(i), 0), new Vector2(SlotSize, SlotSize), EmptyFill, corner: 18f);
            place.raycastTarget = false;
        }
        for (int i = 0; i < Slots; i++)
        {
            float x = SlotX(i);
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
        items.gameObject.AddComponent<ItemRightClick>();
    }
}
