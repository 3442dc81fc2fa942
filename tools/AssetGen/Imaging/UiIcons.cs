using static LittleTown.AssetGen.Imaging.Palette;
using static LittleTown.AssetGen.Imaging.Shapes;

namespace LittleTown.AssetGen.Imaging;

/// A small drawn icon, painted centred at (cx, cy) and about size pixels across.
public delegate void Icon(Canvas c, double cx, double cy, double size);

/// The interface icons, drawn on a 100-unit square around the origin in flat colours with ink outlines.
public static class UiIcons
{
    private const double Line = 4.5;

    public static void Bulb(Canvas c, double cx, double cy, double size)
    {
        var p = new Pen(c, cx, cy, size);
        for (int k = 0; k < 5; k++)
        {
            double a = Math.PI * (-150 + 30 * k) / 180;
            p.Fill(Capsule(Math.Cos(a) * 36, -14 + Math.Sin(a) * 36, Math.Cos(a) * 46, -14 + Math.Sin(a) * 46, 3.2), Accent);
        }
        p.Outlined(Union(Circle(0, -14, 24), RoundPolygon(3, -19, -2, 19, -2, 11, 20, -11, 20)), Gold);
        p.Fill(Ellipse(-9, -22, 5, 8), 0xFFFBE8E0);
        p.Outlined(Box(-12, 21, 12, 33, 4), 0xBDB3A6FF);
        p.Fill(Box(-12, 26, 12, 28), Ink);
        p.Outlined(Box(-6, 33, 6, 40, 3), Ink);
    }

    public static void Gear(Canvas c, double cx, double cy, double size)
    {
        var p = new Pen(c, cx, cy, size);
        var parts = new List<Sdf> { Circle(0, 0, 30) };
        for (int k = 0; k < 8; k++) parts.Add(Placed(Box(-8, -43, 8, -24, 3.5), 0, 0, k * Math.PI / 4));
        p.Outlined(Minus(Union(parts.ToArray()), Circle(0, 0, 11)), Blue);
        p.Fill(Ring(0, 0, 21, 2.5), 0xFFFFFF50);
    }

    public static void House(Canvas c, double cx, double cy, double size)
    {
        var p = new Pen(c, cx, cy, size);
        p.Outlined(Box(18, -36, 29, -12, 2), Wood);
        p.Outlined(Box(-29, -10, 29, 38, 3), White);
        p.Outlined(RoundPolygon(4, -43, -4, 0, -40, 43, -4), Accent);
        p.Outlined(Box(-9, 14, 9, 38, 4), Wood);
        p.Outlined(Box(13, 4, 23, 14, 1.5), Lamp);
    }

    public static void Grid(Canvas c, double cx, double cy, double size)
    {
        var p = new Pen(c, cx, cy, size);
        p.Outlined(Box(-38, -38, -5, -5, 9), Accent);
        p.Outlined(Box(5, -38, 38, -5, 9), Green);
        p.Outlined(Box(-38, 5, -5, 38, 9), Blue);
        p.Outlined(Box(5, 5, 38, 38, 9), Gold);
    }

    /// A speech bubble with a word inside, in the game's blue rather than any service's colours.
    public static Icon Bubble(string word) => (c, cx, cy, size) =>
    {
        var p = new Pen(c, cx, cy, size);
        p.Outlined(Union(Box(-46, -34, 46, 24, 20), RoundPolygon(2, -26, 14, -6, 14, -30, 42)), Blue);
        var face = Fonts.Bold(Texts.Lang.En);
        var box = p.Area(-38, -30, 38, 18);
        double fit = TextSetter.Fit(new[] { (face, word) }, box.Width, box.Height, p.Px(word.Length == 1 ? 40 : 30));
        TextSetter.Draw(c, word, new TextStyle(face, fit, White), box);
    };

    public static void Note(Canvas c, double cx, double cy, double size)
    {
        var p = new Pen(c, cx, cy, size);
        var shape = Union(
            Placed(Ellipse(0, 0, 15, 10.5), -8, 26, -0.4),
            Box(2, -34, 9.5, 25, 1.5),
            RoundPolygon(1.5, 2, -38, 30, -24, 30, -9, 9.5, -20));
        p.Outlined(shape, Accent);
    }

    public static void Speaker(Canvas c, double cx, double cy, double size)
    {
        var p = new Pen(c, cx, cy, size);
        p.Outlined(Union(Box(-40, -13, -20, 13, 3), RoundPolygon(2, -24, -13, 2, -34, 2, 34, -24, 13)), Accent);
        Sdf wedge = (x, y) => Math.Max(Math.Abs(y) - 0.9 * (x - 4), 8 - x);
        p.Outlined(Intersect(Ring(2, 0, 17, 6), wedge), Accent, 3.5);
        p.Outlined(Intersect(Ring(2, 0, 32, 6), wedge), Accent, 3.5);
    }

    public static void Camera(Canvas c, double cx, double cy, double size)
    {
        var p = new Pen(c, cx, cy, size);
        p.Outlined(Union(Box(-44, -20, 44, 32, 9), Box(-18, -33, 14, -10, 5)), Accent);
        p.Outlined(Circle(0, 6, 18), Paper);
        p.Outlined(Circle(0, 6, 9), Blue);
        p.Fill(Box(24, -13, 35, -5, 2.5), Lamp);
    }

    /// A pencil on a slant, point down-left; also drawn small over the memo sheet.
    public static void Pencil(Canvas c, double cx, double cy, double size)
    {
        var p = new Pen(c, cx, cy, size);
        const double turn = Math.PI * 3 / 4;
        Sdf At(Sdf s) => Placed(s, 0, 0, turn);
        p.Outlined(At(Box(-42, -9, -30, 9, 4)), 0xE99AA0FF);
        p.Outlined(At(Box(-30, -9, -22, 9)), 0xBDB3A6FF);
        p.Outlined(At(Box(-22, -9, 20, 9, 1)), Gold);
        p.Outlined(At(RoundPolygon(1, 20, -9, 42, 0, 20, 9)), 0xE8C49AFF);
        p.Fill(At(Polygon(34, -3.3, 42.5, 0, 34, 3.3)), Ink);
    }

    public static void MemoSheet(Canvas c, double cx, double cy, double size)
    {
        var p = new Pen(c, cx, cy, size);
        p.Outlined(Box(-34, -40, 22, 38, 6), White);
        for (int k = 0; k < 4; k++) p.Fill(Capsule(-24, -24 + 15 * k, 12, -24 + 15 * k, 2.2), k == 0 ? Accent : Grey);
        Pencil(c, cx + size * 0.16, cy + size * 0.08, size * 0.72);
    }

    public static void Trash(Canvas c, double cx, double cy, double size)
    {
        var p = new Pen(c, cx, cy, size);
        p.Fill(Stroke(Box(-11, -42, 11, -28, 5), 5), Ink);
        p.Outlined(RoundPolygon(3, -28, -20, 28, -20, 22, 40, -22, 40), Blue);
        p.Outlined(Box(-36, -30, 36, -20, 4), Blue);
        for (int k = -1; k <= 1; k++) p.Fill(Capsule(k * 12, -8, k * 10.5, 29, 2.6), 0xFFFFFFC0);
    }

    public static void Cross(Canvas c, double cx, double cy, double size)
    {
        var p = new Pen(c, cx, cy, size);
        p.Fill(Union(Capsule(-25, -25, 25, 25, 8), Capsule(-25, 25, 25, -25, 8)), Ink);
    }

    /// The item view's action: a bright four-pointed sparkle with a small one beside it ("do something with it").
    public static void Sparkle(Canvas c, double cx, double cy, double size)
    {
        var p = new Pen(c, cx, cy, size);
        p.Fill(RoundPolygon(2, -8, -10, -4, -44, 8, -10, 40, -4, 8, 8, 4, 42, -8, 8, -42, 4), Accent);
        p.Fill(RoundPolygon(1.5, 26, -28, 30, -42, 34, -28, 46, -24, 34, -20, 30, -6, 26, -20, 14, -24), Gold);
    }

    /// A folded town map of three panels with a street across it and a pin on it.
    public static void Map(Canvas c, double cx, double cy, double size)
    {
        var p = new Pen(c, cx, cy, size);
        p.Outlined(RoundPolygon(2, -44, -30, -15, -38, -15, 34, -44, 42), White);
        p.Outlined(RoundPolygon(2, -15, -38, 15, -30, 15, 42, -15, 34), 0xD6E4C4FF);
        p.Outlined(RoundPolygon(2, 15, -30, 44, -38, 44, 34, 15, 42), White);
        p.Fill(Union(Capsule(-40, 22, -15, 8, 4), Capsule(-15, 8, 15, 16, 4), Capsule(15, 16, 40, 0, 4)), 0xBDB3A6FF);
        p.Outlined(Union(Circle(2, -16, 14), RoundPolygon(2, -9, -8, 13, -8, 2, 12)), Accent);
        p.Fill(Circle(2, -16, 5.5), White);
    }

    /// The item view's turn: two arrows chasing each other round a circle ("see its other side").
    public static void Turn(Canvas c, double cx, double cy, double size)
    {
        var p = new Pen(c, cx, cy, size);
        var top = Union(Intersect(Ring(0, 0, 33, 12), HalfPlane(0, -5, 0, 1)), RoundPolygon(2, 15, -7, 51, -7, 33, 17));
        var bottom = Union(Intersect(Ring(0, 0, 33, 12), HalfPlane(0, 5, 0, -1)), RoundPolygon(2, -51, 7, -15, 7, -33, -17));
        p.Outlined(top, Accent);
        p.Outlined(bottom, Blue);
    }

    /// The item view's open: a box with its lid swung up and an arrow leaving it.
    public static void OpenLid(Canvas c, double cx, double cy, double size)
    {
        var p = new Pen(c, cx, cy, size);
        p.Outlined(Box(-40, 2, 40, 44, 6), Gold);
        p.Fill(Box(-40, 17, 40, 23), WithAlpha(Ink, 0.3));
        p.Outlined(Placed(Box(0, -7, 54, 5, 4), -36, -1, -1.8), Accent);
        p.Outlined(RoundPolygon(2, 2, -22, 19, -48, 36, -22, 25, -22, 25, -4, 13, -4, 13, -22), Blue);
    }

    /// The item view's use: a plus, shown with the item it would use beside the button.
    public static void Use(Canvas c, double cx, double cy, double size)
    {
        var p = new Pen(c, cx, cy, size);
        p.Outlined(Union(Box(-11, -40, 11, 40, 5), Box(-40, -11, 40, 11, 5)), Green);
    }

    /// The header's reveal: a magnifying glass with a small sparkle in its lens ("what can I look at here?").
    public static void Magnifier(Canvas c, double cx, double cy, double size)
    {
        var p = new Pen(c, cx, cy, size);
        p.Outlined(Capsule(14, 14, 42, 42, 9.5), Wood);
        p.Fill(Circle(-9, -9, 26), 0xCFE6F2FF);
        p.Outlined(Ring(-9, -9, 31, 11), Blue);
        p.Fill(RoundPolygon(1.4, -11, -14, -9, -31, -7, -14, 8, -11, -7, -7, -9, 12, -11, -7, -27, -9), Gold);
        p.Fill(Ellipse(-21, -21, 4.5, 7), 0xFFFFFFB0);
    }

    public static void Lines(Canvas c, double cx, double cy, double size)
    {
        var p = new Pen(c, cx, cy, size);
        for (int k = -1; k <= 1; k++) p.Fill(Capsule(-28, k * 20, 28, k * 20, 6), Ink);
    }

    /// Draws shapes given on the icon's 100-unit square at a place and size on the canvas.
    private readonly struct Pen(Canvas c, double cx, double cy, double size)
    {
        private double K => size / 100;

        public double Px(double units) => units * K;

        public Area Area(double x0, double y0, double x1, double y1) => new(cx + x0 * K, cy + y0 * K, cx + x1 * K, cy + y1 * K);

        public void Fill(Sdf local, uint rgba) => c.Paint(Scaled(local, cx, cy, K), rgba);

        public void Outlined(Sdf local, uint fill, double line = Line)
        {
            Sdf placed = Scaled(local, cx, cy, K);
            if (line > 0) c.Paint(placed, Ink, line * K);
            c.Paint(placed, fill);
        }
    }
}
