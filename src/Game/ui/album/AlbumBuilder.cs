/*
 * Builds the album's objects in code and hands them to a new AlbumManager through its public
 * fields. Build hangs the tabs and the view under the memo panel, and BuildPlay adds the flash to
 * the play screen. Inset and Band place elements by anchors, so those follow their parent's size.
 * After that AlbumManager.Refresh decides what is shown.
 */
using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The album's interface: the memo page's tabs, the grid of thumbnails, one picture large, and on the play screen the flash.</summary>
public static class AlbumBuilder
{
    public static readonly Color4 TabIdle = Color4.Hex("#B7AB9C");
    /// <summary>
    /// Their product, 24, has to match AlbumManager.Limit. With 5 columns there would be 20
    /// thumbnails, and the four oldest pictures of a full album could not be opened.
    /// </summary>
    public const int Columns = 6, Rows = 4;

    /// <summary>Where the album sits on the memo page: the rectangle the memo's text field has.</summary>
    public static readonly Vector2 PagePosition = new(0, -35), PageSize = new(640, 800);

    /// <summary>
    /// Needs the memo panel, play panel and camera button of the UIManager already set, and must
    /// finish before AlbumManager.Start, which wires the buttons and loops over Thumbs.
    /// </summary>
    public static AlbumManager Build(UIManager ui, LocalizeManager localize, GameObject managers)
    {
        var album = new GameObject(managers.Scene, "AlbumManager", managers).AddComponent<AlbumManager>();
        var texts = album.Texts = AlbumTexts.For(localize.Lang);
        var panel = ui.MemoPanel;

        // Two tabs 214 wide, centred at -111 and 111, leave a gap of 8 between them.
        var tabs = UiKit.Element(panel, "MemoTabs", PanelKit.Middle, new Vector2(0, 415), new Vector2(440, 64));
        album.BtnMemo_TabMemo = UiKit.Button(tabs.gameObject, "BtnMemo_TabMemo", texts.MemoTab, new Vector2(-111, 0), new Vector2(214, 60),
            fontSize: 28f);
        album.BtnMemo_TabAlbum = UiKit.Button(tabs.gameObject, "BtnMemo_TabAlbum", texts.AlbumTab, new Vector2(111, 0), new Vector2(214, 60),
            fontSize: 28f);

        var view = UiKit.Image(panel, "AlbumView", PagePosition, PageSize, Color4.Hex("#FFFDF7"), corner: 18f).gameObject;
        album.AlbumView = view;
        // The text starts empty because Refresh writes the count, and Band sets the rectangle, so
        // the zeros here have no effect.
        album.AlbumCount = UiKit.Text(view, "AlbumCount", "", Vector2.Zero, Vector2.Zero, 26f, UiKit.Ink.WithAlpha(0.6f), TextAnchor.MiddleLeft);
        Band(album.AlbumCount.gameObject.RequireComponent<UIElement>(), top: 10f, height: 48f, side: 24f);

        var grid = UiKit.Panel(view, "AlbumGrid");
        album.AlbumGrid = grid;
        // The top inset of 64 clears the count's band, which ends at 10 + 48 = 58.
        Inset(grid.RequireComponent<UIElement>(), left: 14f, right: 14f, top: 64f, bottom: 14f);
        for (int i = 0; i < Columns * Rows; i++)
        {
            // Slots fill row by row: i = 7 gives column 1, row 1, the second cell of the second
            // row.
            int c = i % Columns, r = i / Columns;
            var thumb = PanelKit.PictureButton(grid, $"AlbumThumb{i + 1}", Vector2.Zero, Vector2.Zero);
            var el = thumb.gameObject.RequireComponent<UIElement>();
            // Anchors count upwards from the bottom, so the row is subtracted from 1 to put slot 0
            // at the top. Slot 7 spans x 1/6 to 2/6 and y 0.5 to 0.75. The float casts prevent
            // integer division.
            el.anchorMin = new Vector2(c / (float)Columns, 1f - (r + 1) / (float)Rows);
            el.anchorMax = new Vector2((c + 1) / (float)Columns, 1f - r / (float)Rows);
            el.anchoredPosition = Vector2.Zero;
            // Takes 5 off each side of the cell, leaving 10 between neighbours.
            el.sizeDelta = new Vector2(-10f, -10f);
            // The position in this list is the slot number that OnTapThumb receives, so the order
            // of adding must stay.
            album.Thumbs.Add(thumb);
        }
        album.AlbumEmpty = UiKit.Text(view, "AlbumEmpty", texts.Empty, Vector2.Zero, Vector2.Zero, 28f, UiKit.Ink.WithAlpha(0.65f));
        Inset(album.AlbumEmpty.gameObject.RequireComponent<UIElement>(), left: 60f, right: 60f, top: 120f, bottom: 120f);

        var large = UiKit.Panel(view, "AlbumLarge");
        album.AlbumLarge = large;
        album.AlbumLargePicture = PanelKit.Picture(large, "AlbumLargePicture", Vector2.Zero, Vector2.Zero);
        // The bottom inset of 112 keeps the picture above the buttons; the taller one, 88 high and
        // centred at 56, reaches 100.
        Inset(album.AlbumLargePicture.gameObject.RequireComponent<UIElement>(), left: 14f, right: 14f, top: 64f, bottom: 112f);
        album.BtnAlbum_Back = UiKit.Button(large, "BtnAlbum_Back", texts.Back, new Vector2(-50, 56), new Vector2(340, 80),
            anchor: new Vector2(0.5f, 0f), fontSize: 30f);
        album.BtnAlbum_Trash = PanelKit.PictureButton(large, "BtnAlbum_Trash", new Vector2(220, 56), new Vector2(88, 88), "02_UI/Trash",
            new Vector2(0.5f, 0f));
        album.BtnAlbum_Trash.tooltip = texts.TrashTip;
        large.SetActive(false);
        view.SetActive(false);

        ui.BtnHeader_Camera.tooltip = texts.CameraTip;
        BuildPlay(ui.GamePanel, album);
        return album;
    }

    // Over everything else of the play screen, letting every click through.
    private static void BuildPlay(GameObject game, AlbumManager album)
    {
        var flash = UiKit.Image(game, "AlbumFlash", Vector2.Zero, Vector2.Zero, Color4.White);
        flash.gameObject.RequireComponent<UIElement>().Stretch();
        flash.raycastTarget = false;
        // Stays hidden until StartFlash shows it, and is hidden again when the fade completes.
        flash.gameObject.SetActive(false);
        album.AlbumFlash = flash;
    }

    /// <summary>
    /// Stretches the element over its parent less the margins; the shift assumes a centred pivot.
    /// With top 64 and bottom 112 the height shrinks by 176 and the centre rises by 24.
    /// </summary>
    private static void Inset(UIElement el, float left, float right, float top, float bottom)
    {
        el.anchorMin = Vector2.Zero;
        el.anchorMax = Vector2.One;
        el.sizeDelta = new Vector2(-(left + right), -(top + bottom));
        el.anchoredPosition = new Vector2((left - right) / 2f, (bottom - top) / 2f);
    }

    /// <summary>
    /// Pins a strip of fixed height to the parent's top edge. Top 10 and height 48 put its centre
    /// 34 below that edge.
    /// </summary>
    private static void Band(UIElement el, float top, float height, float side)
    {
        el.anchorMin = new Vector2(0f, 1f);
        el.anchorMax = new Vector2(1f, 1f);
        el.sizeDelta = new Vector2(-2 * side, height);
        el.anchoredPosition = new Vector2(0f, -top - height / 2f);
    }
}
