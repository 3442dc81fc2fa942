using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The hint panel's title naming the step, then its three levels: each a caption over a text box, covered until
/// its reveal button is pressed.</summary>
public static class HintPanelBuilder
{
    private const float BoxWidth = 640f, BoxHeight = 140f, TextInset = 20f;
    private static readonly Vector2 RevealSize = new(380, 100);
    private static readonly Vector2 AnswerSize = new(360, 252);
    private static readonly Color4 BoxFill = Color4.Hex("#FFFDF8");
    private static readonly Color4 CoverFill = Color4.Hex("#E8DCC6");

    /// <summary>The title's line, under the panel's heading: one line of a word or two, larger than the captions.</summary>
    private const float TitleY = 412f, TitleHeight = 60f;
    public const float TitleWidth = BoxWidth, TitleFontSize = 36f;

    /// <summary>Where each level's caption and box stand on the panel (the box under its caption), and the answer picture
    /// between the third box and the back button.</summary>
    private static readonly float[] CaptionY = [350f, 165f, -20f];
    private const float BoxBelowCaption = 95f;
    private const float AnswerY = -325f;

    public static HintManager Build(GameObject hintPanel, GameObject managers)
    {
        var hints = new GameObject(hintPanel.Scene, "HintManager", managers).AddComponent<HintManager>();
        hints.HintTitle = UiKit.Text(hintPanel, "HintTitle", "", new Vector2(0, TitleY), new Vector2(TitleWidth, TitleHeight), TitleFontSize,
            bold: true);
        var levels = new GameObject[3];
        for (int i = 0; i < 3; i++)
        {
            int n = i + 1;
            // The captions and covers always stand; levels 2 and 3 keep their box and text in groups of their own, shown
            // once the level before is read and only when the step has that level.
            levels[i] = i == 0 ? hintPanel : UiKit.Panel(hintPanel, $"Hint{n}");
            var caption = UiKit.Text(hintPanel, $"HintPanel.Caption{n}", "", new Vector2(-BoxWidth / 2 + 110, CaptionY[i]), new Vector2(220, 50), 32f,
                UiKit.Accent, TextAnchor.MiddleLeft, bold: true);
            hints.HintTXTs.Add(caption);
            var at = new Vector2(0, CaptionY[i] - BoxBelowCaption);
            UiKit.Image(levels[i], $"HintPanel.Box{n}", at, new Vector2(BoxWidth, BoxHeight), BoxFill, corner: 18f);
            var holder = UiKit.Element(levels[i], $"TxtObject{n}", PanelKit.Middle, at, new Vector2(BoxWidth, BoxHeight)).gameObject;
            var text = UiKit.Text(holder, $"HintTxt{n}", "", Vector2.Zero, new Vector2(BoxWidth - 2 * TextInset, BoxHeight - 2 * TextInset), 28f,
                align: TextAnchor.MiddleLeft);
            var cover = UiKit.Image(hintPanel, $"Ads{n}", at, new Vector2(BoxWidth, BoxHeight), CoverFill, corner: 18f).gameObject;
            var note = UiKit.Text(cover, $"Ads{n}.Note", "", Vector2.Zero, new Vector2(BoxWidth, 30), 22f);
            note.gameObject.SetActive(false);
            hints.BeforeTXTobjs.Add(note.gameObject);
            var reveal = PanelKit.PictureButton(cover, $"BtnAds{n}", Vector2.Zero, RevealSize);
            switch (n)
            {
                case 1: (hints.TxtObject1, hints.HintTxt1, hints.Ads1, hints.BtnAds1) = (holder, text, cover, reveal); break;
                case 2: (hints.TxtObject2, hints.HintTxt2, hints.Ads2, hints.BtnAds2) = (holder, text, cover, reveal); break;
                default: (hints.TxtObject3, hints.HintTxt3, hints.Ads3, hints.BtnAds3) = (holder, text, cover, reveal); break;
            }
        }
        hints.Hint2 = levels[1];
        hints.Hint3 = levels[2];
        hints.ImgHint3 = PanelKit.Picture(levels[2], "ImgHint3", new Vector2(0, AnswerY), AnswerSize);
        return hints;
    }
}
