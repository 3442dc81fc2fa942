using LittleTown.AssetGen.Texts;
using static LittleTown.AssetGen.Imaging.Palette;
using static LittleTown.AssetGen.Imaging.Shapes;

namespace LittleTown.AssetGen.Imaging;

/// The memory reader in the item view: its face with the round screen dark or lit with a line of the story,
/// and its back with the battery lid on, or off showing three battery beds with 0 to 3 batteries in them.
public static class ItemScanner
{
    private const uint ShellShade = 0xD9CDB6FF;
    private const uint Bezel = 0x45484EFF;
    private const uint DarkGlass = 0x1F2A33FF;
    private const uint ButtonOrange = 0xE2702EFF;
    private const uint Strap = 0x3468A8FF;
    private const uint GlowTeal = 0x7FE0D0FF;
    private const uint ScreenInk = 0x0F3D3AFF;

    private const double Cx = 300, ScreenY = 226, BezelR = 200, GlassR = 186;

    // The reader is drawn on a 600-unit design square shrunk a little onto the picture, strap included.
    private const double Scale = 0.95, OffsetX = 300 - Scale * 300, OffsetY = 300 - Scale * 292;

    private static ItemPen Pen(Canvas c) => new(c, OffsetX, OffsetY, Scale);

    /// Where the screen's words go, on the picture: the widest box the round glass holds for three lines.
    private static readonly Area TextBox = new(
        OffsetX + Scale * (Cx - 170), OffsetY + Scale * (ScreenY - 75), OffsetX + Scale * (Cx + 170), OffsetY + Scale * (ScreenY + 75));

    private const double LineHeight = 1.25;

    /// One size for every screen line in every language, the largest at which each fits in three lines.
    private static readonly Lazy<double> TextSize = new(() => TextSetter.Fit(
        ItemText.Screens.SelectMany(p => LangSuffix.All.Select(l => (Fonts.Bold(l), p[l]))),
        TextBox.Width, TextBox.Height, 32, LineHeight, wrap: true, maxLines: 3));

    /// The lines a screen's words are set in, as drawn.
    public static List<string> Lines(string text, Lang lang) => TextSetter.Lines(Fonts.Bold(lang), text, TextSize.Value, TextBox.Width, true);

    private static Sdf Body => Box(66, 10, 534, 528, 150);

    /// The face: screen dark for step 0, lit with the step's line (1 to 6) otherwise; the pips under the screen count the step.
    public static Canvas Front(int step, Lang lang)
    {
        var c = new Canvas(ItemPainter.Size, ItemPainter.Size);
        var p = Pen(c);
        StrapLoop(p, 420);
        p.Shadow(Body);
        if (step > 0) p.Soft(Circle(Cx, ScreenY, BezelR + 4), WithAlpha(GlowTeal, 0.55), 34);
        p.Outlined(Body, ItemPen.Radial(300, 270, 300, 0xFBF6EBFF, ShellShade));
        p.Fill(Stroke(Grown(Body, -14), 3), WithAlpha(White, 0.55));

        p.Fill(Circle(Cx, ScreenY, BezelR), Bezel);
        p.Fill(Ring(Cx, ScreenY, BezelR - 4, 3), WithAlpha(White, 0.18));
        if (step == 0)
        {
            p.Fill(Circle(Cx, ScreenY, GlassR), ItemPen.Radial(Cx, ScreenY, GlassR, 0x34434FFF, DarkGlass));
            p.Fill(Intersect(Circle(Cx, ScreenY, GlassR - 16), Minus(Circle(Cx - 40, ScreenY - 60, 150), Circle(Cx - 10, ScreenY - 30, 150))), WithAlpha(White, 0.22));
        }
        else
        {
            p.Fill(Circle(Cx, ScreenY, GlassR), ItemPen.Radial(Cx, ScreenY, GlassR, 0xD9FBF2FF, 0x6FCFC0FF));
            p.Soft(Ring(Cx, ScreenY, GlassR - 6, 10), WithAlpha(0x3FA89AFF, 0.5), 10, Circle(Cx, ScreenY, GlassR));
            var style = new TextStyle(Fonts.Bold(lang), TextSize.Value, ScreenInk, LineHeight, Align.Centre, Wrap: true);
            TextSetter.Draw(c, ItemText.Screens[step - 1][lang], style, TextBox);
            p.Fill(Intersect(Circle(Cx, ScreenY, GlassR - 10), Minus(Circle(Cx - 40, ScreenY - 70, 150), Circle(Cx - 16, ScreenY - 44, 150))), WithAlpha(White, 0.45));
        }

        // The orange button, and six pips either side of it that light one by one as the story goes on.
        p.Outlined(Circle(Cx, 466, 31), ButtonOrange, 4);
        p.Fill(Circle(Cx - 8, 458, 12), WithAlpha(White, 0.4));
        for (int i = 0; i < 6; i++)
        {
            double px = Cx + (i < 3 ? -1 : 1) * (72 + 38 * (i < 3 ? 2 - i : i - 3));
            bool lit = i < step;
            if (lit) p.Soft(Circle(px, 466, 12), WithAlpha(GlowTeal, 0.8), 10);
            p.Outlined(Circle(px, 466, 11), lit ? 0x3FC7B2FF : ShellShade, 3);
        }
        return c;
    }

    /// The back: lid on for a negative count, otherwise lid off with that many batteries in the beds, left first.
    public static Canvas Back(int cells)
    {
        var c = new Canvas(ItemPainter.Size, ItemPainter.Size);
        var p = Pen(c);
        StrapLoop(p, 180);
        p.Shadow(Body);
        p.Outlined(Body, ItemPen.Radial(300, 270, 300, 0xF6EFE1FF, ShellShade));
        p.Fill(Stroke(Grown(Body, -14), 3), WithAlpha(White, 0.5));
        p.Outlined(Box(250, 466, 350, 484, 9), 0xCFC3ACFF, 3);

        Sdf bay = Box(126, 96, 474, 440, 30);
        if (cells < 0)
        {
            // A lid that slides off: a groove round it, grip ridges and an arrow, no screws.
            p.Fill(Grown(bay, 5), 0xB9AD98FF);
            p.Fill(bay, ItemPen.Radial(300, 250, 220, 0xF3EBDBFF, 0xDDD2BCFF));
            for (int i = 0; i < 4; i++) p.Fill(Capsule(246, 372 + i * 16, 354, 372 + i * 16, 3.5), 0xBCAF98FF);
            p.Fill(RoundPolygon(4, 272, 300, 328, 300, 300, 336), 0xBCAF98FF);
            p.Fill(Box(292, 250, 308, 304, 3), 0xBCAF98FF);
            p.Fill(Box(126, 96, 474, 110, 8), WithAlpha(White, 0.4));
            return c;
        }

        p.Fill(Grown(bay, 5), 0x8F8574FF);
        p.Fill(bay, 0x3C3936FF);
        for (int b = 0; b < 3; b++)
        {
            double bx = 300 + (b - 1) * 108;
            p.Fill(Box(bx - 46, 112, bx + 46, 424, 40), 0x4E4A46FF);
            p.Fill(Box(bx - 22, 116, bx + 22, 128, 3), 0xC9CDD2FF);
            for (int k = 0; k < 4; k++) p.Fill(Capsule(bx - 20, 404 - k * 7, bx + 20, 400 - k * 7, 2.4), 0xC9CDD2FF);
            if (b < cells)
            {
                Battery(p.At(bx, 266, 1, -Math.PI / 2), 270, 80, CellStripes[b]);
                continue;
            }
            // An empty bed shows how the battery goes in: + at the top, − at the bottom, a battery outline between.
            p.Fill(Stroke(Box(bx - 30, 150, bx + 30, 384, 24), 3), 0x77716AFF);
            p.Fill(Union(Box(bx - 15, 179, bx + 15, 185, 2), Box(bx - 3, 167, bx + 3, 197, 2)), 0x9A948CFF);
            p.Fill(Box(bx - 15, 347, bx + 15, 353, 2), 0x9A948CFF);
        }
        return c;
    }

    /// The label stripes of the three cells, so each can be told from the others while all read as one kind.
    public static readonly uint[] CellStripes = { 0xE8913AFF, 0x5FB38AFF, 0xE9C547FF };

    /// An AA battery lying along the local x axis, its + end at +x: length and diameter in local units.
    public static void Battery(ItemPen p, double length, double diameter, uint stripe)
    {
        double h = length / 2, r = diameter / 2;
        const uint body = 0x2E4A6BFF, steel = 0xC9CDD2FF;
        Sdf all = Union(Box(-h, -r, h - 8, r, r * 0.22), Box(h - 14, -r * 0.34, h, r * 0.34, 4));
        p.Canvas.Paint(p.Map(all), Ink, ItemPen.Line * 0.8);
        p.Fill(Box(h - 14, -r * 0.34, h, r * 0.34, 4), ItemPen.Cylinder(-r * 0.34, r * 0.34, steel));
        p.Fill(Box(-h, -r, h - 8, r, r * 0.22), ItemPen.Cylinder(-r, r, body));
        p.Fill(Box(h - length * 0.14, -r, h - 8, r, r * 0.22), ItemPen.Cylinder(-r, r, steel));
        p.Fill(Box(-h, -r, -h + length * 0.05, r, r * 0.22), ItemPen.Cylinder(-r, r, steel));
        p.Fill(Box(h - length * 0.34, -r, h - length * 0.2, r), ItemPen.Cylinder(-r, r, stripe));
        // The + on the label is drawn upright, whichever way the battery lies, so it never reads as a ×.
        var (px, py) = p.ToCanvas(h - length * 0.27, 0);
        double s = r * 0.34 * p.K, w = r * 0.065 * p.K;
        p.Canvas.Paint(Union(Box(px - s, py - w, px + s, py + w, 1), Box(px - w, py - s, px + w, py + s, 1)), WithAlpha(White, 0.9));
    }

    /// A single AA battery, lying corner to corner.
    public static Canvas Cell(int index)
    {
        var c = new Canvas(ItemPainter.Size, ItemPainter.Size);
        var p = new ItemPen(c, 300, 292, 1, -Math.PI / 4.6);
        p.Shadow(Box(-250, -72, 250, 72, 16));
        Battery(p, 500, 144, CellStripes[index]);
        return c;
    }

    // The wrist strap hangs in a loop from the bottom of the body, behind it; x is the middle of the loop.
    private static void StrapLoop(ItemPen p, double x)
    {
        Sdf loop = Stroke(Ellipse(x, 526, 44, 34), 18);
        p.Shadow(loop, 10, 12);
        p.Outlined(loop, Strap, 5);
        p.Fill(Stroke(Ellipse(x, 526, 44, 34), 4), WithAlpha(White, 0.25));
    }
}
