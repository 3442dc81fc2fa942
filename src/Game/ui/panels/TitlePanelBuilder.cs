using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The title screen with its three entry buttons, and the question asked before a saved game is overwritten.</summary>
public static class TitlePanelBuilder
{
    // The title buttons span a share of the screen, so the tablet layout's small size deltas still give full-size buttons;
    // they hang from a point above the middle, so the lowest still clears the bottom edge on every layout.
    private static readonly Vector2 ButtonAnchorMin = new(0.331f, 0.5234f);
    private static readonly Vector2 ButtonAnchorMax = new(0.669f, 0.5766f);
    private static readonly Vector2 ButtonSizeDelta = new(166, 17);

    public static void Build(GameObject root, UIManager ui, LocalizeManager localize)
    {
        var panel = UiKit.Panel(root, "TitlePanel");
        ui.TitlePanel = panel;
        ui.Title = PanelKit.Picture(panel, "Title", new Vector2(0, 440), new Vector2(640, 360));
        ui.BtnTitle_Start = TitleButton(panel, "BtnTitle_Start", -260);
        ui.BtnTitle_Continue = TitleButton(panel, "BtnTitle_Continue", -430);
        ui.BtnTitle_Omake = TitleButton(panel, "BtnTitle_Omake", -600);

        var check = PanelKit.HiddenPanel(root, "StartCheckPanel");
        ui.StartCheckPanel = check;
        PanelKit.Veil(check, 0.25f);
        ui.Title2 = PanelKit.Picture(check, "Title2", new Vector2(0, 440), new Vector2(640, 360));
        ui.CheckTxt = PanelKit.Picture(check, "CheckTxt", new Vector2(0, 40), new Vector2(600, 220));
        ui.YesNo = UiKit.Element(check, "YesNo", PanelKit.Middle, new Vector2(0, -320), new Vector2(600, 110));
        ui.BtnStart_Yes = PanelKit.PictureButton(ui.YesNo.gameObject, "BtnStart_Yes", new Vector2(-145, 0), new Vector2(260, 100));
        ui.BtnStart_No = PanelKit.PictureButton(ui.YesNo.gameObject, "BtnStart_No", new Vector2(145, 0), new Vector2(260, 100));
        // Yes and No carry words but are not among the language pictures of the interface: each language has its own.
        PanelKit.LanguagePictures(ui.BtnStart_Yes.gameObject, "02_UI/Yes", sentence: true, localize);
        PanelKit.LanguagePictures(ui.BtnStart_No.gameObject, "02_UI/No", sentence: true, localize);
        ui.BtnStart_Yes.gameObject.RequireComponent<UIImage>().color = Color4.Clear;
        ui.BtnStart_No.gameObject.RequireComponent<UIImage>().color = Color4.Clear;
    }

    private static UIButton TitleButton(GameObject panel, string name, float y)
    {
        var b = PanelKit.PictureButton(panel, name, new Vector2(0, y), ButtonSizeDelta);
        var el = b.gameObject.RequireComponent<UIElement>();
        el.anchorMin = ButtonAnchorMin;
        el.anchorMax = ButtonAnchorMax;
        return b;
    }
}
