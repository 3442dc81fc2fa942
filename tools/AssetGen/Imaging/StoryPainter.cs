using LittleTown.AssetGen.Texts;
using static LittleTown.AssetGen.Imaging.Palette;
using static LittleTown.AssetGen.Imaging.Shapes;

namespace LittleTown.AssetGen.Imaging;

/// A story card: paper with a soft shadow, a painted vignette of the moment in its upper part and the
/// story text below, left-aligned. Every card and language shares one text size.
public static class StoryPainter
{
    public const int Size = 900;
    public const double LineHeight = 1.62;
    public const int MaxLines = 7;

    private static readonly Area CardArea = new(16, 10, Size - 16, Size - 26);
    private static readonly Area PictureArea = new(50, 44, Size - 50, 448);
    private static readonly Area TextArea = new(84, 486, Size - 84, Size - 26 - 72);

    private static readonly Lazy<double> TextSize = new(() => TextSetter.Fit(
        StoryText.Panels.SelectMany(p => LangSuffix.All.Select(l => (Fonts.Regular(l), p.Text[l]))),
        TextArea.Width, TextArea.Height, 36, LineHeight, wrap: true, MaxLines));

    /// The lines a card's text is set in, as drawn.
    public static List<string> Lines(string text, Lang lang) => TextSetter.Lines(Fonts.Regular(lang), text, TextSize.Value, TextArea.Width, true);

    public static Canvas Paint(string panel, string text, Lang lang)
    {
        var c = new Canvas(Size, Size);
        Sdf card = Box(CardArea.X0, CardArea.Y0, CardArea.X1, CardArea.Y1, 44);
        c.PaintShadow(card, 10, 14);
        c.PaintOutlined(card, Paper, PaperEdge, 3);

        Sdf picture = Box(PictureArea.X0, PictureArea.Y0, PictureArea.X1, PictureArea.Y1, 28);
        c.Paint(picture, PaperEdge, 3);
        StoryScenes.Paint(panel, new Stage(c, PictureArea, 28));

        var style = new TextStyle(Fonts.Regular(lang), TextSize.Value, Ink, LineHeight, Align.Left, Wrap: true);
        var box = TextArea;
        int lines = Lines(text, lang).Count;
        // Shorter texts sit a little higher rather than floating in the middle of the paper.
        double used = TextSetter.BlockHeight(lines, style.Size, LineHeight);
        box = box with { Y1 = box.Y0 + Math.Max(used, box.Height * 0.8) };
        TextSetter.Draw(c, text, style, box);
        return c;
    }
}
