/*
 * Builds the hidden memo sheet from back to front, backdrop and card before the controls, and
 * wires its text field to a new MemoManager. The buttons and the field's object are published on
 * the UIManager, while the manager receives the field itself and is returned to the caller.
 */
using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The memo: a sheet with a large multi-line field (the album's tab shares its place), the trash button and Back, its one way to close, at the foot as on every other page.</summary>
public static class MemoPanelBuilder
{
    public const int CharacterLimit = 4000;

    /// <summary>
    /// Needs an entry for each language that can be in force: Build looks it up by indexer, which
    /// throws on a missing key.
    /// </summary>
    private static readonly Dictionary<Language, string> Placeholders = new()
    {
        [Language.Japanese] = "気づいたことや数字をここに書きとめておけます。",
        [Language.Chinese] = "可以在这里记下发现的线索和数字。",
        [Language.Korean] = "발견한 단서나 숫자를 여기에 적어 둘 수 있어요.",
        [Language.English] = "Jot down clues and numbers you find here.",
    };

    public static MemoManager Build(GameObject root, UIManager ui, LocalizeManager localize, GameObject managers)
    {
        var panel = PanelKit.HiddenPanel(root, "MemoPanel");
        ui.MemoPanel = panel;
        // A size delta is added to the span between the anchors, so -160 makes the sheet 160 units
        // shorter than that span.
        panel.RequireComponent<UIElement>().sizeDelta = new Vector2(0, -160);
        PanelKit.Backdrop(panel);
        PanelKit.Card(panel, 30f);

        var heading = PanelKit.Picture(panel, "MemoPanel.Heading", new Vector2(0, 500), new Vector2(300, 70));
        heading.color = Color4.Clear;
        PanelKit.LanguagePictures(heading.gameObject, "02_UI/MemoTitle", sentence: false, localize);
        ui.BtnMemo_Trash = PanelKit.PictureButton(panel, "BtnMemo_Trash", new Vector2(-250, 500), new Vector2(90, 90), "02_UI/Trash");

        var fieldImage = UiKit.Image(panel, "BtnMemo_InputField", AlbumBuilder.PagePosition, AlbumBuilder.PageSize, Color4.Hex("#FFFDF7"), corner: 18f);
        ui.BtnMemo_InputField = fieldImage.gameObject;
        var field = fieldImage.gameObject.AddComponent<UIInputField>();
        field.multiLine = true;
        field.characterLimit = CharacterLimit;
        // Chosen once, for the language in force while the panel is being built.
        field.placeholder = Placeholders[localize.Lang];
        var label = UiKit.Text(fieldImage.gameObject, "BtnMemo_InputField.Text", "", Vector2.Zero, Vector2.Zero, 30f, UiKit.Ink,
            TextAnchor.UpperLeft);
        // Fills the field less a 24-unit inset, replacing the zero size given above.
        label.gameObject.RequireComponent<UIElement>().Stretch(24f);
        field.textComponent = label;

        ui.BtnMemo_Close = PanelKit.PictureButton(panel, "BtnMemo_Close", new Vector2(0, -520), new Vector2(360, 96));
        ui.BtnMemo_Close.gameObject.RequireComponent<UIImage>().color = Color4.Clear;
        PanelKit.LanguagePictures(ui.BtnMemo_Close.gameObject, "02_UI/Back", sentence: false, localize);

        // Placed under managers rather than the panel, so hiding the sheet does not deactivate it.
        var memo = new GameObject(root.Scene, "MemoManager", managers).AddComponent<MemoManager>();
        memo.Memo = field;
        return memo;
    }
}
