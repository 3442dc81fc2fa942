using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The ending screen's flash, picture, message and buttons; the ending itself shows them one by one.</summary>
public static class ClearPanelBuilder
{
    public static void Build(GameObject root, UIManager ui, ClearManager clear)
    {
        var panel = PanelKit.HiddenPanel(root, "ClearPanel");
        // Clear, but it takes every click: from the first moment of an ending the play interface and the town are out of reach.
        panel.AddComponent<UIImage>().color = new Color4(1f, 1f, 1f, 0f);
        ui.ClearPanel = panel;
        // The white lies under the title, so the title bounces in crisp while the white clears.
        var white = UiKit.Image(panel, "ClearWhite", Vector2.Zero, Vector2.Zero, new Color4(1f, 1f, 1f, 0f));
        white.gameObject.RequireComponent<UIElement>().Stretch();
        white.gameObject.SetActive(false);
        // A unit square: the ending's bounce scales it to the banner's 720 x 290.
        ui.ImageClear = PanelKit.Picture(panel, "ImageClear", new Vector2(0, 300), new Vector2(100, 100));
        ui.ImageClear.preserveAspect = false;
        ui.ImageClear.transform.localScale = new Vector3(0f, 0f, 1f);
        ui.BtnClear_OtherApp2 = Button(panel, "BtnClear_OtherApp2", new Vector2(0, -150), new Vector2(600, 120));
        ui.ImgClear_Txt = PanelKit.Picture(panel, "ImgClear_Txt", new Vector2(0, -245), new Vector2(600, 80));
        ui.ImgClear_Txt.gameObject.SetActive(false);
        ui.BtnClear_X = Button(panel, "BtnClear_X", new Vector2(-100, -330), new Vector2(140, 80), "02_UI/M_X_other");
        ui.BtnClear_LINE = Button(panel, "BtnClear_LINE", new Vector2(100, -330), new Vector2(140, 80), "02_UI/M_LINE_other");
        ui.BtnClear_OtherApp = Button(panel, "BtnClear_OtherApp", new Vector2(0, -420), new Vector2(420, 88));
        ui.BtnClear_Omake = Button(panel, "BtnClear_Omake", new Vector2(0, -510), new Vector2(420, 88));
        ui.BtnClear_Title = Button(panel, "BtnClear_Title", new Vector2(0, -510), new Vector2(420, 88));

        clear.ClearPanel = panel;
        clear.GamePanel = ui.GamePanel;
        clear.ClearImage = ui.ImageClear;
        clear.White = white;
        clear.ToOtherApp = ui.BtnClear_OtherApp;
        clear.ToOmake = ui.BtnClear_Omake;
        clear.ToOtherApp2 = ui.BtnClear_OtherApp2;
        clear.SNSTxt = ui.ImgClear_Txt;
        clear.X = ui.BtnClear_X;
        clear.LINE = ui.BtnClear_LINE;
        clear.ToTitle = ui.BtnClear_Title;
        ui.ClearClass = clear;
    }

    private static UIButton Button(GameObject panel, string name, Vector2 position, Vector2 size, string? sprite = null)
    {
        var b = PanelKit.PictureButton(panel, name, position, size, sprite);
        b.gameObject.SetActive(false);
        return b;
    }
}
