using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The play interface: the header with menu and memo, and the footer with the three arrow buttons.</summary>
public static class GamePanelBuilder
{
    public static readonly Color4 ArrowFill = new(0.12f, 0.12f, 0.14f, 0.55f);

    public static GameObject Build(GameObject canvas, UIManager ui, CameraManager camera)
    {
        var panel = UiKit.Panel(canvas, "GamePanel");
        ui.GamePanel = panel;

        var header = UiKit.Element(panel, "GameHeader", new Vector2(0.5f, 1f), new Vector2(0, -182), new Vector2(750, 110));
        // The menu and the memo open with their own screens; until then the header stays out of the way.
        header.gameObject.SetActive(false);

        var footer = UiKit.Element(panel, "GameFooter", new Vector2(0.5f, 0f), new Vector2(0, 240), new Vector2(750, 150));
        camera.ButtonLeft = ArrowButton(footer.gameObject, "BtnFooter_Left", "◀", new Vector2(0f, 0.5f), new Vector2(80, 0));
        camera.ButtonRight = ArrowButton(footer.gameObject, "BtnFooter_Right", "▶", new Vector2(1f, 0.5f), new Vector2(-80, 0));
        camera.ButtonBack = ArrowButton(footer.gameObject, "BtnFooter_Back", "▼", new Vector2(0.5f, 0.5f), new Vector2(0, -10));
        return panel;
    }

    private static UIButton ArrowButton(GameObject footer, string name, string glyph, Vector2 anchor, Vector2 position)
    {
        var b = UiKit.Button(footer, name, glyph, position, new Vector2(112, 112), ArrowFill, anchor, fontSize: 46f);
        return b;
    }
}
