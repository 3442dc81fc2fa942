/*
 * Draws a 64x64 picture back to front; each fill composites over the earlier ones, so the order of
 * calls decides what hides what. Coordinates are canvas pixels with y downwards, except for the
 * key, whose parts share a local origin until Placed positions them.
 */
using static LittleTown.AssetGen.Imaging.Shapes;

namespace LittleTown.AssetGen.Imaging;

/// The window icon: a little house on a patch of grass with a golden key in front of it.
public static class IconPainter
{
    public const int Size = 64;

    private const uint Ink = 0x3A2C34FF;
    private const uint Grass = 0x74C05BFF;
    private const uint Wall = 0xFFF0CCFF;
    private const uint Roof = 0xE2553FFF;
    private const uint Chimney = 0xB9483AFF;
    private const uint Door = 0x9B6A44FF;
    private const uint Glass = 0x9FDCF7FF;
    private const uint Gold = 0xF8C834FF;
    private const uint GoldShade = 0xD9A21CFF;

    public static Canvas Paint()
    {
        var c = new Canvas(Size, Size);
        const double line = 1.6;

        c.FillOutlined(Box(5, 52, 59, 60, 4), Grass, Ink, line);
        // Must precede the roof, which hides its foot: at x = 43 the roof's edge is near y = 22,
        // above the chimney's bottom at 26.
        c.FillOutlined(Box(37, 11, 43, 26), Chimney, Ink, line);
        c.FillOutlined(Box(11, 27, 45, 55), Wall, Ink, line);
        c.FillOutlined(Polygon(4, 31, 28, 8, 52, 31), Roof, Ink, line);

        var door = Union(Box(22, 40, 32, 55), Circle(27, 40, 5));
        c.FillOutlined(door, Door, Ink, line);
        c.Fill(Circle(30, 48, 1.1), Gold);

        c.FillOutlined(Box(14, 34, 21, 41), Glass, Ink, line);
        c.Fill(Union(Box(17.1, 34, 17.9, 41), Box(14, 37.1, 21, 37.9)), Ink);

        // The key lies across the lower right corner, bow up-left, bit down-right.
        Sdf bow = Minus(Circle(0, 0, 7), Circle(0, 0, 2.6));
        Sdf blade = Union(Box(5, -1.9, 21, 1.9, 0.6), Box(14.5, 1, 17, 5.6, 0.4), Box(18.2, 1, 20.8, 4.4, 0.4));
        double angle = Math.PI / 4;
        // One grown fill beneath both parts leaves no ink line where blade meets bow.
        c.Fill(Placed(Union(bow, blade), 45.5, 41.5, angle), Ink, line);
        c.Fill(Placed(blade, 45.5, 41.5, angle), GoldShade);
        c.Fill(Placed(bow, 45.5, 41.5, angle), Gold);
        // The half-plane keeps the ring's left side, x <= -1 where y = 0, in the key's unturned
        // coordinates.
        Sdf shine = Intersect(Minus(Circle(0, 0, 5.6), Circle(0, 0, 4.3)), (x, y) => x + y * 0.2 + 1);
        c.Fill(Placed(shine, 45.5, 41.5, angle), 0xFFF6C0D0);
        return c;
    }
}
