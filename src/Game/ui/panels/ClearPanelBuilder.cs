using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The ending screen's picture, message and buttons; the ending itself shows them one by one.</summary>
public static class ClearPanelBuilder
{
    public static void Build(GameObject root, UIManager ui)
    {
        var panel = PanelKit.HiddenPanel(root, "ClearPanel");
        ui.ClearPanel = panel;
        ui.ImageClear = PanelKit.Picture(panel, "ImageClear", new Vector2(0, 230), new Vector2(600, 600));
        ui.ImageClear.transform.localScale = new Vector3(0f, 0f, 1f);
        ui.BtnClear_OtherApp2 = Button(panel, "BtnClear_OtherApp2", new Vector2(0, -150), new Vector2(600, 120));
        ui.ImgClear_Txt = PanelKit.Picture(panel, "ImgClear_Txt", new Vector2(0, -245), new Vector2(600, 80));
        ui.ImgClear_Txt.gameObject.SetActive(false);
        ui.BtnClear_X = Button(panel, "BtnClear_X", new Vector2(-100, -330), new Vector2(140, 80), "02_UI/M_X_other");
        ui.BtnClear_LINE = Button(panel, "BtnClear_LINE", new Vector2(100, -330), new Vector2(140, 80), "02_UI/M_LINE_other");
        ui.BtnClear_OtherApp = Button(panel, "BtnClear_OtherApp", new Vector2(0, -420), new Vector2(420, 88));
        ui.BtnClear_Omake = Button(panel, "BtnClear_Omake", new Vector2(0, -510), new Vector2(420, 88));
        ui.BtnClear_Title = Button(panel, "BtnClear_Title", new Vector2(0, -510), new Vector2(420, 88));
    }

    private static UIButton Button(GameObject panel, string name, Vector2 position, Vector2 size, string? sprite = null)
    {
        var b = PanelKit.PictureButton(panel, name, position, size, sprite);
        b.gameObject.SetActive(false);
        return b;
    }
}
