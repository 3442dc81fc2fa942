using LittleTown.AssetGen.Texts;
using static LittleTown.AssetGen.Imaging.Palette;
using static LittleTown.AssetGen.Imaging.Shapes;

namespace LittleTown.AssetGen.Imaging;

/// The balls for the garden machine: sky-blue glass marbles (small) and orange wooden balls (big), one or two,
/// two carrying a "×2" badge.
public static class ItemBalls
{
    private const uint SkyLight = 0xD2F0FFFF, SkyDark = 0x2F86C0FF;
    private const uint OrangeLight = 0xF9BE74FF, OrangeDark = 0xB45A16FF;

    public static Canvas Small(int count) => count == 1
        ? Paint(p => Marble(p.At(300, 290), 165))
        : Paint(p =>
        {
            Marble(p.At(392, 250), 132);
            Marble(p.At(218, 350), 132);
            Badge(p, 486, 486);
        });

    public static Canvas Big(int count) => count == 1
        ? Paint(p => Wooden(p.At(300, 290), 215))
        : Paint(p =>
        {
            Wooden(p.At(396, 232), 168);
            Wooden(p.At(206, 356), 168);
            Badge(p, 486, 486);
        });

    private static Canvas Paint(Action<ItemPen> draw)
    {
        var c = new Canvas(ItemPainter.Size, ItemPainter.Size);
        draw(new ItemPen(c, 0, 0));
        return c;
    }

    /// A glass marble: clear sky blue with a white twist inside and a bright gloss.
    public static void Marble(ItemPen p, double r)
    {
        Sdf ball = Circle(0, 0, r);
        p.Shadow(ball);
        p.Outlined(ball, ItemPen.Radial(0, 0, r, SkyLight, SkyDark));
        // The cat's-eye vanes inside: three slim curved petals from the middle, two white and one yellow.
        for (int k = 0; k < 3; k++)
        {
            var vane = p.At(0, 0, r / 100, 0.4 + k * Math.PI * 2 / 3);
            vane.Fill(Intersect(Ellipse(40, 12, 46, 16), Circle(40, -40, 62)), WithAlpha(k == 1 ? 0xFFD75EFF : White, 0.8));
        }
        p.Fill(Intersect(Ring(0, 0, r * 0.86, r * 0.08), HalfPlane(0, r * 0.2, 0.3, -1)), WithAlpha(0x9BD9F8FF, 0.6));
        p.Fill(Placed(Ellipse(0, 0, r * 0.26, r * 0.14), -r * 0.38, -r * 0.48, -0.6), WithAlpha(White, 0.85));
        p.Fill(Circle(r * 0.42, r * 0.44, r * 0.06), WithAlpha(White, 0.6));
    }

    /// A turned wooden ball painted orange, the grain showing through in faint rings.
    public static void Wooden(ItemPen p, double r)
    {
        Sdf ball = Circle(0, 0, r);
        p.Shadow(ball);
        p.Outlined(ball, ItemPen.Radial(0, 0, r, OrangeLight, OrangeDark));
        for (int k = 1; k <= 4; k++)
            p.Fill(Intersect(Stroke(Ellipse(r * 0.55, r * 0.1, r * 0.28 * k, r * 0.2 * k), r * 0.025), Grown(ball, -r * 0.04)), WithAlpha(0x8A4210FF, 0.28));
        p.Soft(Placed(Ellipse(0, 0, r * 0.3, r * 0.17), -r * 0.36, -r * 0.46, -0.6), WithAlpha(White, 0.45), r * 0.1);
    }

    // The count badge: an ink disc with "×2" in white.
    private static void Badge(ItemPen p, double x, double y)
    {
        p.Shadow(Circle(x, y, 58), 8, 10);
        p.Canvas.Paint(p.Map(Circle(x, y, 58)), White, 5);
        p.Fill(Circle(x, y, 58), Ink);
        var box = new Area(x - 46, y - 34, x + 46, y + 34);
        var face = Fonts.Bold(Lang.En);
        double size = TextSetter.Fit(new[] { (face, "×2") }, box.Width, box.Height, 56);
        TextSetter.Draw(p.Canvas, "×2", new TextStyle(face, size, White), box);
    }
}
