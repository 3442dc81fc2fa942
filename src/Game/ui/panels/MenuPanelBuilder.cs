/*
 * Builds three full-screen pages under one root and hands their panels, buttons and the settings
 * captions to the UIManager through its fields. Each page starts in SheetPanel, which returns a
 * hidden panel with backdrop and card already in it, and Build then adds the contents on top.
 * Build attaches no click handlers and opens nothing, so it has to run before code that uses those
 * UIManager fields.
 */
using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The menu (a grid of six tiles, the map's tile below them, and Back), the settings with their three toggles, and the hint panel.</summary>
public static class MenuPanelBuilder
{
    private static readonly Vector2 Tile = new(260, 150);
    private static readonly Vector2 BackSize = new(360, 96);

    public static void Build(GameObject root, UIManager ui, LocalizeManager localize, GameObject managers)
    {
        var menu = SheetPanel(root, "MenuPanel");
        ui.MenuPanel = menu;
        // Columns at x ±140 leave 20 units between tiles 260 wide; rows 180 apart leave 30 between
        // tiles 150 high.
        ui.BtnMenu_Hint = PanelKit.PictureButton(menu, "BtnMenu_Hint", new Vector2(-140, 350), Tile);
        ui.BtnMenu_Edit = PanelKit.PictureButton(menu, "BtnMenu_Edit", new Vector2(140, 350), Tile);
        ui.BtnMenu_Title = PanelKit.PictureButton(menu, "BtnMenu_Title", new Vector2(-140, 170), Tile);
        ui.BtnMenu_Other = PanelKit.PictureButton(menu, "BtnMenu_Other", new Vector2(140, 170), Tile);
        ui.BtnMenu_X = PanelKit.PictureButton(menu, "BtnMenu_X", new Vector2(-140, -10), Tile);
        ui.BtnMenu_LINE = PanelKit.PictureButton(menu, "BtnMenu_LINE", new Vector2(140, -10), Tile);
        ui.BtnMenu_Map = PanelKit.PictureButton(menu, "BtnMenu_Map", new Vector2(0, -190), Tile);
        ui.BtnMenu_Back = PanelKit.PictureButton(menu, "BtnMenu_Back", new Vector2(0, -530), BackSize);

        var edit = SheetPanel(root, "EditPanel");
        ui.EditPanel = edit;
        var heading = PanelKit.Picture(edit, "EditPanel.Heading", new Vector2(0, 300), new Vector2(300, 70));
        PanelKit.LanguagePictures(heading.gameObject, "02_UI/EditTitle", sentence: false, localize);
        // The heading only holds the language pictures, so its own white image is made
        // transparent; the child pictures keep their own colour.
        heading.color = Color4.Clear;
        ui.ImgEdit_BGM = PanelKit.Picture(edit, "ImgEdit_BGM", new Vector2(0, 90), new Vector2(460, 70));
        // No setting is read here: each toggle starts with the ToggleOn picture whatever the
        // player chose.
        ui.BtnEdit_BGM = PanelKit.PictureButton(edit, "BtnEdit_BGM", new Vector2(0, -8), new Vector2(240, 96), UIManager.ToggleOn);
        ui.ImgEdit_SE = PanelKit.Picture(edit, "ImgEdit_SE", new Vector2(0, -106), new Vector2(460, 70));
        ui.BtnEdit_SE = PanelKit.PictureButton(edit, "BtnEdit_SE", new Vector2(0, -204), new Vector2(240, 96), UIManager.ToggleOn);
        ui.ImgEdit_Camera = PanelKit.Picture(edit, "ImgEdit_Camera", new Vector2(0, -302), new Vector2(460, 70));
        // The lower edge lies at -398 - 48 = -446 and Back begins at -530 + 48 = -482, leaving 36
        // units for any change to this column.
        ui.BtnEdit_Camera = PanelKit.PictureButton(edit, "BtnEdit_Camera", new Vector2(0, -398), new Vector2(240, 96), UIManager.ToggleOn);
        ui.BtnEdit_Back = PanelKit.PictureButton(edit, "BtnEdit_Back", new Vector2(0, -530), BackSize);

        var hint = SheetPanel(root, "HintPanel");
        ui.HintPanel = hint;
        var hintHeading = PanelKit.Picture(hint, "HintPanel.Heading", new Vector2(0, 480), new Vector2(300, 70));
        PanelKit.LanguagePictures(hintHeading.gameObject, "02_UI/HintTitle", sentence: false, localize);
        hintHeading.color = Color4.Clear;
        HintPanelBuilder.Build(hint, managers);
        ui.BtnHint_Back = PanelKit.PictureButton(hint, "BtnHint_Back", new Vector2(0, -530), BackSize);
    }

    // A page in place of the play screen: an opaque backdrop and a paper sheet as tall as the panel.
    internal static GameObject SheetPanel(GameObject root, string name)
    {
        var panel = PanelKit.HiddenPanel(root, name);
        // The panel is stretched over its parent, so -200 makes it 200 units shorter than the
        // parent at any screen height.
        panel.RequireComponent<UIElement>().sizeDelta = new Vector2(0, -200);
        // The backdrop has its own 6000-unit size, so it also covers the strips the shortened
        // panel leaves free.
        PanelKit.Backdrop(panel);
        // Takes 40 units off each side, 80 in width, and nothing off the height.
        PanelKit.Card(panel, 40f);
        return panel;
    }
}
