namespace LittleTown.AssetGen.Imaging;

/// A rectangle in pixels, end-exclusive.
public readonly record struct Area(double X0, double Y0, double X1, double Y1)
{
    public double Width => X1 - X0;

    public double Height => Y1 - Y0;

    public double MidX => (X0 + X1) / 2;

    public double MidY => (Y0 + Y1) / 2;

    public Area Inset(double dx, double dy) => new(X0 + dx, Y0 + dy, X1 - dx, Y1 - dy);

    public Area Inset(double left, double top, double right, double bottom) => new(X0 + left, Y0 + top, X1 - right, Y1 - bottom);

    public bool Holds((int X0, int Y0, int X1, int Y1) r) => r.X0 >= Math.Floor(X0) && r.Y0 >= Math.Floor(Y0) && r.X1 <= Math.Ceiling(X1) && r.Y1 <= Math.Ceiling(Y1);
}

/// How the lines of a block sit in its box.
public enum Align
{
    Left,
    Centre,
}

/// One block of text to set: its face, its text and its colour.
public sealed record TextStyle(FontRaster Face, double Size, uint Colour, double LineHeight = 1.3, Align Align = Align.Centre, bool Wrap = false);

/// Lays out, fits and draws blocks of text: lines broken to the box, optically centred, never cut.
public static class TextSetter
{
    /// The lines of a text at a size; without wrapping only its "\n" breaks count.
    public static List<string> Lines(FontRaster face, string text, double size, double width, bool wrap) =>
        wrap ? LineBreaker.Break(text, s => face.Measure(s, size), width) : text.Split('\n').ToList();

    /// The height a block of n lines needs: first to last line middle, plus the reach of the glyphs around
    /// those middles (Latin descenders hang 0.6 em below it, ideographs and accents rise about 0.55 em above).
    public static double BlockHeight(int lines, double size, double lineHeight) => (lines - 1) * size * lineHeight + 1.25 * size;

    /// True when the text set at this size fits the width and height (and the line limit).
    public static bool Fits(FontRaster face, string text, double size, double width, double height, double lineHeight, bool wrap, int maxLines = int.MaxValue)
    {
        var lines = Lines(face, text, size, width, wrap);
        return lines.Count <= maxLines
            && BlockHeight(lines.Count, size, lineHeight) <= height
            && lines.All(l => face.Measure(l, size) <= width);
    }

    /// The largest size, in half-pixel steps from maxSize down, at which every text fits; the longest language sets the size of all.
    public static double Fit(IEnumerable<(FontRaster Face, string Text)> texts, double width, double height, double maxSize,
        double lineHeight = 1.3, bool wrap = false, int maxLines = int.MaxValue)
    {
        var all = texts.ToList();
        for (double size = maxSize; size >= 8; size -= 0.5)
        {
            if (all.All(t => Fits(t.Face, t.Text, size, width, height, lineHeight, wrap, maxLines))) return size;
        }
        throw new InvalidOperationException($"\"{all[0].Text}\" does not fit {width:F0}x{height:F0} even at 8 px");
    }

    /// Draws the text centred vertically in the box and returns its ink bounds; throws when any ink would
    /// fall outside the box, so a picture can never ship with cut or crowded text.
    public static (int X0, int Y0, int X1, int Y1) Draw(Canvas c, string text, TextStyle style, Area box, uint halo = 0, int haloRadius = 0)
    {
        var mask = Layout(c.Width, c.Height, text, style, box);
        var ink = mask.InkBounds();
        if (!box.Holds(ink))
            throw new InvalidOperationException($"\"{text}\" overflows its box {box} with ink {ink} at {style.Size} px in {style.Face.Name}");
        if (haloRadius > 0) c.PaintMask(mask.Blurred(haloRadius), halo);
        c.PaintMask(mask, style.Colour);
        return ink;
    }

    /// The text rasterized into a mask the size of the canvas, lines placed in the box.
    public static Coverage Layout(int width, int height, string text, TextStyle style, Area box)
    {
        var lines = Lines(style.Face, text, style.Size, box.Width, style.Wrap);
        double step = style.Size * style.LineHeight;
        double firstMiddle = box.MidY - (lines.Count - 1) * step / 2;
        var mask = new Coverage(width, height);
        for (int i = 0; i < lines.Count; i++)
        {
            double lineWidth = style.Face.Measure(lines[i], style.Size);
            double x = style.Align == Align.Centre ? box.MidX - lineWidth / 2 : box.X0;
            double baseline = firstMiddle + i * step + FontRaster.MiddleAboveBaseline * style.Size;
            style.Face.Draw(mask, lines[i], x, baseline, style.Size);
        }
        return mask;
    }
}
