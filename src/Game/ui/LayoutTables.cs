/*
 * Chooses one of four fixed interface arrangements from the screen's width and height and supplies
 * the placements that belong to it. Choose turns the two numbers into a ScreenLayout, and For
 * turns that into a table of element names, each with a new position, a new size or both. The
 * tables are static data written through the short helpers P, S and PS; applying them to the
 * interface is left to the caller. Element names are plain text, so the compiler cannot catch a
 * misspelt one. The tables differ in coverage: B lists three elements, while C also places the
 * item bar, the footer arrows and the story texts, which A and D leave out.
 */
using System.Numerics;

namespace LittleTown.Game;

/// <summary>The four fixed arrangements of the interface, chosen by the screen's width and shape.</summary>
public enum ScreenLayout { A, B, C, D }

/// <summary>One placement: a new anchored position, a new size delta, or both.</summary>
public readonly record struct Placement(Vector2? Position, Vector2? Size)
{
    /// <summary>
    /// Size stays null, which means no new size is given; that differs from a size of zero, which
    /// would be a real value.
    /// </summary>
    public static Placement At(float x, float y) => new(new Vector2(x, y), null);
    /// <summary>
    /// The mirror case of At: Position is null, so S("BtnFooter_Back", 100, 100) in C gives a size
    /// but says nothing about where the button stands.
    /// </summary>
    public static Placement Sized(float w, float h) => new(null, new Vector2(w, h));
    public static Placement AtSized(float x, float y, float w, float h) => new(new Vector2(x, y), new Vector2(w, h));
}

/// <summary>The positions and sizes of each layout, by element name.</summary>
public static class LayoutTables
{
    /// <summary>A: phones of the common shape; B: very tall or squat phones; C: tablets; D: small screens.</summary>
    public static ScreenLayout Choose(int w, int h)
    {
        // The cast must come before the division: 1920 / 1080 in whole numbers is 1, and no whole
        // number lies between 1.6 and 2.0, so A could never be chosen. It also means a width of 0
        // does not throw; it falls through to D.
        float ratio = (float)h / w;
        // Tested before the width limits so that shape wins over width: 1440 by 2560 has ratio
        // 1.78 and gets A, although it is wider than 1350. Both ratio bounds are exclusive.
        if (w > 750 && ratio > 1.6f && ratio < 2.0f) return ScreenLayout.A;
        // Middle widths whose shape missed A: 1080 by 2400 has ratio 2.22, and 1000 by 2000 has
        // exactly 2.0, so both land here.
        if (w > 750 && w <= 1350) return ScreenLayout.B;
        // From here on the height no longer matters: 1536 by 2048, ratio 1.33, gets C.
        if (w > 1350) return ScreenLayout.C;
        // Width 750 or less, whatever the shape: 750 by 1334 has ratio 1.78 but still gets D,
        // because 750 is not above 750.
        return ScreenLayout.D;
    }

    /// <summary>
    /// Returns the shared array itself, not a copy, so a changed entry would show up in later calls
    /// too. A value outside the enum gets D.
    /// </summary>
    public static IReadOnlyList<(string Name, Placement Place)> For(ScreenLayout layout) => layout switch
    {
        ScreenLayout.A => A,
        ScreenLayout.B => B,
        ScreenLayout.C => C,
        _ => D,
    };

    /// <summary>
    /// P, S and PS only keep the tables readable: position alone, size alone, or both, in the order
    /// x, y, w, h.
    /// </summary>
    private static (string, Placement) P(string name, float x, float y) => (name, Placement.At(x, y));
    private static (string, Placement) S(string name, float w, float h) => (name, Placement.Sized(w, h));
    private static (string, Placement) PS(string name, float x, float y, float w, float h) => (name, Placement.AtSized(x, y, w, h));

    /// <summary>
    /// Only these three get a placement in B; For offers nothing for other names. The header hangs
    /// from the top edge and the footer stands on the bottom one, so -295 and 300 both move them
    /// towards the middle, further than A's -182 and 240.
    /// </summary>
    public static readonly (string, Placement)[] B =
    {
        P("GameHeader", 0, -295), P("GameFooter", 0, 300), P("LightIcon", -75, 430),
    };

    /// <summary>
    /// The header and footer values equal those GamePanelBuilder builds with. Sizes are deltas, so
    /// -200 for a panel is not a height in itself. BtnClear_Omake and BtnClear_Title share one
    /// position, here and in C and D, so moving one alone separates them.
    /// </summary>
    public static readonly (string, Placement)[] A =
    {
        P("Title", 0, 440), P("BtnTitle_Start", 0, -290), P("BtnTitle_Continue", 0, -450), P("BtnTitle_Omake", 0, -630),
        P("Title2", 0, 440), P("YesNo", 0, -330),
        P("GameHeader", 0, -182), P("GameFooter", 0, 240),
        S("MenuPanel", 0, -200),
        P("BtnMenu_Hint", -140, 350), P("BtnMenu_Edit", 140, 350), P("BtnMenu_Title", -140, 170), P("BtnMenu_Other", 140, 170),
        P("BtnMenu_X", -140, -10), P("BtnMenu_LINE", 140, -10), P("BtnMenu_Map", 0, -190), P("BtnMenu_Back", 0, -535),
        S("HintPanel", 0, -200), S("EditPanel", 0, -200), S("MapPanel", 0, -200), P("BtnMap_Back", 0, -535),
        P("ImgEdit_BGM", 0, 90), P("BtnEdit_BGM", 0, -8), P("ImgEdit_SE", 0, -106), P("BtnEdit_SE", 0, -204),
        P("ImgEdit_Camera", 0, -302), P("BtnEdit_Camera", 0, -398), P("BtnEdit_Back", 0, -535),
        S("ItemPanel", 0, 650),
        P("BtnClear_OtherApp", 0, -410), P("BtnClear_Omake", 0, -500), P("BtnClear_OtherApp2", 0, -145), P("ImgClear_Txt", 0, -240),
        P("BtnClear_X", -100, -320), P("BtnClear_LINE", 100, -320), P("BtnClear_Title", 0, -500),
        P("LightIcon", -75, 385), P("BtnStory_Close", 0, -535), P("BtnMemo_Close", 0, -530),
    };

    /// <summary>
    /// Lists the same elements as A with slightly shifted numbers, so an element added to one
    /// usually needs a thought for the other. The largest difference is ItemPanel, 940 against A's
    /// 650.
    /// </summary>
    public static readonly (string, Placement)[] D =
    {
        P("Title", 0, 440), P("BtnTitle_Start", 0, -260), P("BtnTitle_Continue", 0, -430), P("BtnTitle_Omake", 0, -600),
        P("Title2", 0, 440), P("YesNo", 0, -320),
        P("GameHeader", 0, -185), P("GameFooter", 0, 250),
        S("MenuPanel", 0, -200),
        P("BtnMenu_Hint", -140, 350), P("BtnMenu_Edit", 140, 350), P("BtnMenu_Title", -140, 170), P("BtnMenu_Other", 140, 170),
        P("BtnMenu_X", -140, -10), P("BtnMenu_LINE", 140, -10), P("BtnMenu_Map", 0, -190), P("BtnMenu_Back", 0, -530),
        S("HintPanel", 0, -200), S("EditPanel", 0, -200), S("MapPanel", 0, -200), P("BtnMap_Back", 0, -530),
        P("ImgEdit_BGM", 0, 90), P("BtnEdit_BGM", 0, -8), P("ImgEdit_SE", 0, -106), P("BtnEdit_SE", 0, -204),
        P("ImgEdit_Camera", 0, -302), P("BtnEdit_Camera", 0, -398), P("BtnEdit_Back", 0, -530),
        S("ItemPanel", 0, 940),
        P("BtnClear_OtherApp", 0, -420), P("BtnClear_Omake", 0, -510), P("BtnClear_OtherApp2", 0, -150), P("ImgClear_Txt", 0, -245),
        P("BtnClear_X", -100, -330), P("BtnClear_LINE", 100, -330), P("BtnClear_Title", 0, -510),
        P("LightIcon", -75, 380), P("BtnStory_Close", 0, -530), P("BtnMemo_Close", 0, -520),
    };

    // Tablets: the canvas is wider and relatively shorter, so everything draws closer to the middle and a little smaller.
    public static readonly (string, Placement)[] C =
    {
        P("Title", 0, 210), PS("BtnTitle_Start", 0, -200, 120, 25), PS("BtnTitle_Continue", 0, -340, 120, 25), PS("BtnTitle_Omake", 0, -480, 120, 25),
        P("Title2", 0, 210), P("YesNo", 0, -330),
        P("GameHeader", 0, -135), P("GameFooter", 0, 200),
        P("ItemBar", 0, 80), PS("BtnFooter_Left", 160, 0, 100, 100), PS("BtnFooter_Right", -160, 0, 100, 100), S("BtnFooter_Back", 100, 100),
        S("MenuPanel", 0, 920),
        PS("BtnMenu_Hint", -140, 240, 240, 138), PS("BtnMenu_Edit", 140, 240, 240, 138),
        PS("BtnMenu_Title", -140, 80, 240, 138), PS("BtnMenu_Other", 140, 80, 240, 138),
        PS("BtnMenu_X", -140, -80, 240, 138), PS("BtnMenu_LINE", 140, -80, 240, 138),
        PS("BtnMenu_Map", 0, -240, 240, 138), PS("BtnMenu_Back", 0, -405, 330, 88),
        S("HintPanel", 0, 920), S("EditPanel", 0, 920), PS("BtnHint_Back", 0, -505, 330, 88),
        // The map keeps its full plan on a tablet: it reads only as large as on a phone, and the tall card has room for it.
        S("MapPanel", 0, 920), P("MapPanel.Heading", 0, 505), PS("BtnMap_Back", 0, -545, 330, 88),
        PS("ImgEdit_BGM", 0, 150, 420, 64), PS("BtnEdit_BGM", 0, 66, 220, 88), PS("ImgEdit_SE", 0, -22, 420, 64),
        PS("BtnEdit_SE", 0, -106, 220, 88), PS("ImgEdit_Camera", 0, -194, 420, 64), PS("BtnEdit_Camera", 0, -278, 220, 88),
        PS("BtnEdit_Back", 0, -405, 330, 88),
        S("ItemPanel", 0, 680), S("ItemImage", 500, 500),
        PS("ImageClear", 0, 260, 92, 92),
        PS("BtnClear_OtherApp", 0, -272, 380, 76), PS("BtnClear_Omake", 0, -360, 400, 84), PS("BtnClear_OtherApp2", 0, -40, 540, 108),
        PS("ImgClear_Txt", 0, -112, 540, 72), PS("BtnClear_X", -100, -190, 130, 74), PS("BtnClear_LINE", 100, -190, 130, 74),
        PS("BtnClear_Title", 0, -360, 400, 84),
        P("LightIcon", -75, 270),
        S("TxtStory_Start", 550, 550), S("TxtStory_Mid1", 550, 550), S("TxtStory_Mid2", 550, 550), S("TxtStory_Mid3", 550, 550),
        S("TxtStory_Mid4", 550, 550), S("TxtStory_Omake", 550, 550),
        P("BtnStory_Close", 0, -405), P("BtnMemo_Close", 0, -400),
        PS("BtnMemo_InputField", 0, 15, 600, 700), PS("AlbumView", 0, 15, 600, 700), P("MemoTabs", 0, 405),
        P("BtnMemo_Trash", -230, 500),
    };
}
