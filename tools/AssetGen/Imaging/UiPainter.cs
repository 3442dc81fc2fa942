using LittleTown.AssetGen.Texts;
using static LittleTown.AssetGen.Imaging.Palette;
using static LittleTown.AssetGen.Imaging.Shapes;

namespace LittleTown.AssetGen.Imaging;

/// The interface pictures that are not a plain one-text widget: toggles, round header buttons, the overwrite question.
public static class UiPainter
{
    /// The settings toggle: a green pill with the knob right and "ON" left, or a grey one with the knob left and "OFF" right.
    public static Canvas Toggle(int width, int height, bool on)
    {
        var c = new Canvas(width, height);
        var body = new Area(12, 8, width - 12, height - 18);
        var face = body with { Y1 = body.Y1 - 5 };
        uint fill = on ? Green : Grey;
        c.PaintShadow(Box(body.X0, body.Y0, body.X1, body.Y1, body.Height / 2), 5, 8);
        c.Paint(Box(body.X0, body.Y0, body.X1, body.Y1, body.Height / 2), Mix(fill, Ink, 0.28));
        c.Paint(Box(face.X0, face.Y0, face.X1, face.Y1, face.Height / 2), fill);

        double r = face.Height / 2 - 9;
        double kx = on ? face.X1 - face.Height / 2 : face.X0 + face.Height / 2;
        c.PaintShadow(Circle(kx, face.MidY, r), 3, 5);
        c.Paint(Circle(kx, face.MidY, r), White);

        var font = Fonts.Bold(Lang.En);
        double size = ToggleTextSize(width, height);
        TextSetter.Draw(c, on ? UiText.On : UiText.Off, new TextStyle(font, size, White), ToggleTextBox(width, height, on));
        return c;
    }

    // ON and OFF share one size, the one at which OFF still fits beside the knob.
    private static double ToggleTextSize(int width, int height)
    {
        var font = Fonts.Bold(Lang.En);
        var boxOn = ToggleTextBox(width, height, true);
        var boxOff = ToggleTextBox(width, height, false);
        double max = (height - 31) * 0.42;
        return Math.Min(
            TextSetter.Fit(new[] { (font, UiText.On) }, boxOn.Width, boxOn.Height, max),
            TextSetter.Fit(new[] { (font, UiText.Off) }, boxOff.Width, boxOff.Height, max));
    }

    private static Area ToggleTextBox(int width, int height, bool on)
    {
        var face = new Area(12, 8, width - 12, height - 23);
        double knob = face.Height;
        double pad = face.Height * 0.28;
        return on
            ? new Area(face.X0 + pad, face.Y0 + face.Height * 0.17, face.X1 - knob - 6, face.Y1 - face.Height * 0.17)
            : new Area(face.X0 + knob + 6, face.Y0 + face.Height * 0.17, face.X1 - pad, face.Y1 - face.Height * 0.17);
    }

    /// A round paper header button with an ink icon.
    public static Canvas RoundButton(int size, Icon icon)
    {
        var c = new Canvas(size, size);
        double r = size / 2.0 - 13, cy = size / 2.0 - 4;
        Sdf disc = Circle(size / 2.0, cy, r);
        c.PaintShadow(disc, 4, 7);
        c.PaintOutlined(disc, Paper, PaperEdge, 2.5);
        icon(c, size / 2.0, cy, r * 1.12);
        return c;
    }

    /// A soft ring to lay over the scene: a bright band with a dark halo on both sides, so it reads on light and dark alike.
    /// It is drawn white (and tinted by the game) with a transparent middle.
    public static Canvas SoftRing(int size)
    {
        var c = new Canvas(size, size);
        double m = size / 2.0, r = size * 0.38, band = size * 0.045, halo = size * 0.07;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                double d = Math.Abs(Math.Sqrt((x + 0.5 - m) * (x + 0.5 - m) + (y + 0.5 - m) * (y + 0.5 - m)) - r);
                double shade = d < band + halo ? 1 - Math.Clamp((d - band) / halo, 0, 1) : 0;
                if (shade > 0) c.Blend(x, y, 0x1A141080, shade * shade);
                double line = Math.Clamp(band + 0.75 - d, 0, 1);
                if (line > 0) c.Blend(x, y, White, line);
            }
        return c;
    }

    /// The overwrite question: a paper card, the question in bold ink and the warning under it, smaller.
    public static Canvas QuestionCard(int width, int height, string text, Lang lang, double size)
    {
        var c = new Canvas(width, height);
        var card = Card(width, height);
        Sdf shape = Box(card.X0, card.Y0, card.X1, card.Y1, 34);
        c.PaintShadow(shape, 8, 12);
        c.PaintOutlined(shape, Paper, PaperEdge, 3);
        c.Paint(Stroke(Box(card.X0 + 14, card.Y0 + 14, card.X1 - 14, card.Y1 - 14, 22), 2), WithAlpha(Accent, 0.45));

        var (question, note) = Split(text);
        var box = QuestionBox(width, height);
        double noteSize = size * NoteScale;
        double top = box.MidY - QuestionHeight(question.Count, size) / 2;
        var qBox = box with { Y0 = top, Y1 = top + TextSetter.BlockHeight(question.Count, size, QuestionLeading) };
        var nBox = box with { Y0 = qBox.Y1 + NoteGap * size, Y1 = qBox.Y1 + NoteGap * size + TextSetter.BlockHeight(1, noteSize, 1) };
        DrawInside(c, string.Join('\n', question), new TextStyle(Fonts.Bold(lang), size, Ink, QuestionLeading), qBox, box);
        DrawInside(c, note, new TextStyle(Fonts.Regular(lang), noteSize, Mix(Ink, Paper, 0.25)), nBox, box);
        return c;
    }

    /// The largest question size at which every language's question and note fit the card.
    public static double QuestionSize(int width, int height, IEnumerable<(Lang Lang, string Text)> texts)
    {
        var box = QuestionBox(width, height);
        var all = texts.ToList();
        for (double size = height * 0.16; size >= 8; size -= 0.5)
        {
            bool fits = all.All(t =>
            {
                var (question, note) = Split(t.Text);
                var bold = Fonts.Bold(t.Lang);
                var regular = Fonts.Regular(t.Lang);
                return QuestionHeight(question.Count, size) <= box.Height
                    && question.All(q => bold.Measure(q, size) <= box.Width)
                    && regular.Measure(note, size * NoteScale) <= box.Width;
            });
            if (fits) return size;
        }
        throw new InvalidOperationException("The overwrite question does not fit its card.");
    }

    private const double NoteScale = 0.78;
    private const double NoteGap = 0.3;
    private const double QuestionLeading = 1.4;

    // The question's lines, the gap, and the note's line.
    private static double QuestionHeight(int lines, double size) =>
        TextSetter.BlockHeight(lines, size, QuestionLeading) + NoteGap * size + TextSetter.BlockHeight(1, size * NoteScale, 1);

    private static Area Card(int width, int height) => new(14, 10, width - 14, height - 24);

    private static Area QuestionBox(int width, int height)
    {
        var card = Card(width, height);
        return card.Inset(56, height * 0.12);
    }

    // The last line of the question, the one in brackets, is the warning.
    private static (List<string> Question, string Note) Split(string text)
    {
        var lines = text.Split('\n').ToList();
        return (lines.Take(lines.Count - 1).ToList(), lines[^1]);
    }

    // The sub-blocks are placed by hand; the ink check is against the whole text box.
    private static void DrawInside(Canvas c, string text, TextStyle style, Area place, Area allowed)
    {
        var mask = TextSetter.Layout(c.Width, c.Height, text, style, place);
        var ink = mask.InkBounds();
        if (!allowed.Holds(ink)) throw new InvalidOperationException($"\"{text}\" overflows the question card");
        c.PaintMask(mask, style.Colour);
    }
}
