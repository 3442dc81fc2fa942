using static LittleTown.AssetGen.Imaging.Palette;
using static LittleTown.AssetGen.Imaging.Shapes;

namespace LittleTown.AssetGen.Imaging;

/// An interface picture that carries one text: the box the text must stay in, the size it would like,
/// and how it paints itself once the size shared by all its languages is known.
public interface ITextWidget
{
    int Width { get; }

    int Height { get; }

    Area TextBox { get; }

    double MaxSize { get; }

    bool Bold => true;

    Canvas Paint(string text, FontRaster face, double size);
}

/// A pill-shaped push button: soft shadow, a darker lip under the face, white bold text.
public sealed record PillButton(int Width, int Height, uint Fill) : ITextWidget
{
    private const double Lip = 5;

    private Area Body => new(10, 7, Width - 10, Height - 15);

    private Area Face => Body with { Y1 = Body.Y1 - Lip };

    public Area TextBox => Face.Inset(Face.Height * 0.7, Face.Height * 0.17);

    public double MaxSize => Face.Height * 0.45;

    public Canvas Paint(string text, FontRaster face, double size)
    {
        var c = new Canvas(Width, Height);
        Area b = Body, f = Face;
        c.PaintShadow(Box(b.X0, b.Y0, b.X1, b.Y1, b.Height / 2), 5, 8);
        c.Paint(Box(b.X0, b.Y0, b.X1, b.Y1, b.Height / 2), Mix(Fill, Ink, 0.28));
        c.Paint(Box(f.X0, f.Y0, f.X1, f.Y1, f.Height / 2), Fill);
        TextSetter.Draw(c, text, new TextStyle(face, size, White), TextBox);
        return c;
    }
}

/// A menu tile: a rounded paper tile with a soft shadow, an icon in its upper part and the label below.
public sealed record MenuTile(int Width, int Height, Icon Icon) : ITextWidget
{
    private Area Tile => new(12, 8, Width - 12, Height - 18);

    public Area TextBox => new(Tile.X0 + 16, Tile.Y0 + Tile.Height * 0.64, Tile.X1 - 16, Tile.Y1 - Height * 0.08);

    public double MaxSize => Tile.Height * 0.19;

    public Canvas Paint(string text, FontRaster face, double size)
    {
        var c = new Canvas(Width, Height);
        Area t = Tile;
        Sdf tile = Box(t.X0, t.Y0, t.X1, t.Y1, 26);
        c.PaintShadow(tile, 6, 9);
        c.PaintOutlined(tile, Paper, PaperEdge, 2.5);
        Icon(c, t.MidX, t.Y0 + t.Height * 0.34, t.Height * 0.5);
        TextSetter.Draw(c, text, new TextStyle(face, size, Ink), TextBox);
        return c;
    }
}

/// A settings label: ink text left-aligned on a light translucent strip, a small icon before it.
public sealed record LabelStrip(int Width, int Height, Icon Icon) : ITextWidget
{
    private Area Strip => new(6, 6, Width - 6, Height - 6);

    public Area TextBox => new(Strip.X0 + Strip.Height * 1.2, Height * 0.16, Strip.X1 - 24, Height * 0.84);

    public double MaxSize => Height * 0.4;

    public Canvas Paint(string text, FontRaster face, double size)
    {
        var c = new Canvas(Width, Height);
        PaintStrip(c, Strip);
        Icon(c, Strip.X0 + Strip.Height * 0.62, Strip.MidY, Strip.Height * 0.66);
        TextSetter.Draw(c, text, new TextStyle(face, size, Ink, Align: Align.Left), TextBox);
        return c;
    }

    /// The translucent paper strip the labels sit on.
    public static void PaintStrip(Canvas c, Area s)
    {
        Sdf strip = Box(s.X0, s.Y0, s.X1, s.Y1, Math.Min(24, s.Height / 2));
        c.Paint(strip, WithAlpha(PaperEdge, 0.55), 2);
        c.Paint(strip, WithAlpha(Paper, 0.86));
    }
}

/// A panel title: bold ink text with a small icon before it, the pair centred on a translucent strip.
public sealed record TitleLabel(int Width, int Height, Icon Icon) : ITextWidget
{
    private Area Strip => new(6, 6, Width - 6, Height - 6);

    private double IconSpace => Strip.Height * 0.95;

    public Area TextBox => new(Strip.X0 + 24 + IconSpace, Height * 0.16, Strip.X1 - 24, Height * 0.84);

    public double MaxSize => Height * 0.42;

    public Canvas Paint(string text, FontRaster face, double size)
    {
        var c = new Canvas(Width, Height);
        LabelStrip.PaintStrip(c, Strip);
        double group = IconSpace + face.Measure(text, size);
        double x0 = Width / 2.0 - group / 2;
        Icon(c, x0 + IconSpace * 0.42, Strip.MidY, Strip.Height * 0.62);
        var box = TextBox with { X0 = x0 + IconSpace };
        TextSetter.Draw(c, text, new TextStyle(face, size, Ink, Align: Align.Left), box);
        return c;
    }
}

/// A wide banner button: paper with an accent border, an icon on the left, bold ink text.
public sealed record BannerButton(int Width, int Height, Icon Icon) : ITextWidget
{
    private Area Body => new(14, 10, Width - 14, Height - 22);

    public Area TextBox => new(Body.X0 + Body.Height * 1.2, Body.Y0 + Body.Height * 0.2, Body.X1 - 40, Body.Y1 - Body.Height * 0.2);

    public double MaxSize => Body.Height * 0.34;

    public Canvas Paint(string text, FontRaster face, double size)
    {
        var c = new Canvas(Width, Height);
        Area b = Body;
        Sdf body = Box(b.X0, b.Y0, b.X1, b.Y1, b.Height / 2.6);
        c.PaintShadow(body, 6, 9);
        c.PaintOutlined(Grown(body, -6), Paper, Accent, 6);
        Icon(c, b.X0 + b.Height * 0.66, b.MidY, b.Height * 0.58);
        TextSetter.Draw(c, text, new TextStyle(face, size, Ink), TextBox);
        return c;
    }
}

/// One line of ink text on a translucent paper strip.
public sealed record TextStrip(int Width, int Height) : ITextWidget
{
    private Area Strip => new(6, 8, Width - 6, Height - 8);

    public Area TextBox => Strip.Inset(36, Height * 0.2);

    public double MaxSize => Height * 0.36;

    public bool Bold => false;

    public Canvas Paint(string text, FontRaster face, double size)
    {
        var c = new Canvas(Width, Height);
        LabelStrip.PaintStrip(c, Strip);
        TextSetter.Draw(c, text, new TextStyle(face, size, Ink), TextBox);
        return c;
    }
}
