using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Builds every panel of the interface under one root, in drawing order: title, play, pages, story, ending.</summary>
public static class InterfaceBuilder
{
    public static void Build(GameObject canvas, UIManager ui, LocalizeManager localize, CameraManager camera, ClearManager clear, GameObject managers)
    {
        var root = UiKit.Panel(canvas, "UIRoot");
        ui.Root = root.RequireComponent<UIElement>();

        var items = new GameObject(canvas.Scene, "ItemManager", managers).AddComponent<ItemManager>();
        TitlePanelBuilder.Build(root, ui, localize);
        // Part of the title: it goes away with it, whichever way play begins.
        QuitPanelBuilder.Build(ui.TitlePanel, ui, localize);
        ItemBarBuilder.BuildView(root, ui, items, camera);
        var game = GamePanelBuilder.Build(root, ui, camera);
        ItemBarBuilder.BuildBar(game, items);

        MenuPanelBuilder.Build(root, ui, localize, managers);
        MapPanelBuilder.Build(root, ui, localize, managers);
        MemoPanelBuilder.Build(root, ui, localize, managers);
        AlbumBuilder.Build(ui, localize, managers);
        StoryPanelBuilder.Build(root, ui);
        ClearPanelBuilder.Build(root, ui, clear);
    }
}
