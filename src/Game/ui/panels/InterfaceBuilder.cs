using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Builds every panel of the interface under one root, in drawing order: title, play, pages, story, ending.</summary>
public static class InterfaceBuilder
{
    public static void Build(GameObject canvas, UIManager ui, LocalizeManager localize, CameraManager camera, GameObject managers)
    {
        var root = UiKit.Panel(canvas, "UIRoot");
        ui.Root = root.RequireComponent<UIElement>();

        TitlePanelBuilder.Build(root, ui, localize);
        GamePanelBuilder.Build(root, ui, camera);

        // The large item view: a band across the middle of the screen; its contents come with the item bar.
        var item = PanelKit.HiddenPanel(root, "ItemPanel");
        var itemEl = item.RequireComponent<UIElement>();
        itemEl.anchorMin = new Vector2(0f, 0.5f);
        itemEl.anchorMax = new Vector2(1f, 0.5f);
        itemEl.sizeDelta = new Vector2(0, 940);
        ui.ItemPanel = camera.ItemPanel = item;
        ui.ItemImage = PanelKit.Picture(item, "ItemImage", new Vector2(0, 60), new Vector2(600, 600));

        MenuPanelBuilder.Build(root, ui, localize);
        MemoPanelBuilder.Build(root, ui, localize, managers);
        StoryPanelBuilder.Build(root, ui);
        ClearPanelBuilder.Build(root, ui);
    }
}
