using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The play interface: the header with the memo, camera, reveal and menu buttons, and the footer with the three arrow buttons.</summary>
public static class GamePanelBuilder
{
    public static readonly Color4 ArrowFill = new(0.12f, 0.12f, 0.14f, 0.55f);

    public static GameObject Build(GameObject root, UIManager ui, CameraManager camera)
    {
        var panel = UiKit.Panel(root, "GamePanel");
        ui.GamePanel = panel;

        ui.GameHeader = Strip(panel, "GameHeader", top: true, new Vector2(0, -185), 110);
        ui.BtnHeader_Memo = PanelKit.PictureButton(ui.GameHeader.gameObject, "BtnHeader_Memo", new Vector2(70, 0), new Vector2(100, 100),
            "02_UI/MemoIcon", new Vector2(0f, 0.5f));
        // A little smaller than its neighbour, so it reads as the memo's helper.
        ui.BtnHeader_Camera = PanelKit.PictureButton(ui.GameHeader.gameObject, "BtnHeader_Camera", new Vector2(178, 0), new Vector2(80, 80),
            "02_UI/Snapshot", new Vector2(0f, 0.5f));
        ui.BtnHeader_Menu = PanelKit.PictureButton(ui.GameHeader.gameObject, "BtnHeader_Menu", new Vector2(-70, 0), new Vector2(100, 100),
            "02_UI/Menu", new Vector2(1f, 0.5f));
        // Beside the menu, a little smaller, so the two read as a pair and the left side stays free.
        ui.BtnHeader_Reveal = PanelKit.PictureButton(ui.GameHeader.gameObject, "BtnHeader_Reveal", new Vector2(-178, 0), new Vector2(84, 84),
            "02_UI/Reveal", new Vector2(1f, 0.5f));

        ui.GameFooter = Strip(panel, "GameFooter", top: false, new Vector2(0, 250), 150);
        var footer = ui.GameFooter.gameObject;
        camera.ButtonLeft = ui.BtnFooter_Left = ArrowButton(footer, "BtnFooter_Left", "◀", new Vector2(0f, 0.5f), new Vector2(80, 0));
        camera.ButtonRight = ui.BtnFooter_Right = ArrowButton(footer, "BtnFooter_Right", "▶", new Vector2(1f, 0.5f), new Vector2(-80, 0));
        camera.ButtonBack = ui.BtnFooter_Back = ArrowButton(footer, "BtnFooter_Back", "▼", new Vector2(0.5f, 0.5f), new Vector2(0, -10));
        return panel;
    }

    // Header and footer run the whole width of the screen, whatever its shape.
    private static UIElement Strip(GameObject panel, string name, bool top, Vector2 position, float height)
    {
        var el = UiKit.Element(panel, name, new Vector2(0.5f, top ? 1f : 0f), position, new Vector2(0, height));
        el.anchorMin = new Vector2(0f, top ? 1f : 0f);
        el.anchorMax = new Vector2(1f, top ? 1f : 0f);
        return el;
    }

    private static UIButton ArrowButton(GameObject footer, string name, string glyph, Vector2 anchor, Vector2 position) =>
        UiKit.Button(footer, name, glyph, position, new Vector2(112, 112), ArrowFill, anchor, fontSize: 46f);
}
