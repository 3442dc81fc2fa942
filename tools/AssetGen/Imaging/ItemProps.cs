using static LittleTown.AssetGen.Imaging.Palette;
using static LittleTown.AssetGen.Imaging.Shapes;

namespace LittleTown.AssetGen.Imaging;

/// The larger found things: the painted crates with their stencils, the skateboard's wheel trucks, the left picture tile.
public static class ItemProps
{
    public const uint CrateGreen = 0x3E9A4FFF, CrateRed = 0xC8372DFF;
    private const uint Steel = 0xC3C9CFFF, DarkSteel = 0x4A4F56FF, WheelYellow = 0xE8B92FFF;

    /// A slatted wooden crate seen from above one corner, painted, with its white stencil on the front: "triangle" or "square".
    public static Canvas Crate(uint paint, bool triangle)
    {
        var c = new Canvas(ItemPainter.Size, ItemPainter.Size);
        var p = new ItemPen(c, -12, -22);
        uint side = Mix(paint, Ink, 0.3), rim = Mix(paint, White, 0.18), inside = Mix(paint, Ink, 0.62);
        Sdf front = Box(100, 210, 440, 500, 5);
        Sdf top = RoundPolygon(4, 100, 210, 440, 210, 520, 150, 180, 150);
        Sdf right = RoundPolygon(4, 440, 210, 520, 150, 520, 440, 440, 500);
        p.Shadow(Union(front, top, right));
        p.Canvas.Paint(p.Map(Union(front, top, right)), Ink, ItemPen.Line);

        // The open top: rim, dark inside, the far walls' inner faces.
        p.Fill(top, rim);
        p.Fill(RoundPolygon(3, 124, 200, 424, 200, 490, 160, 190, 160), inside);
        p.Fill(RoundPolygon(2, 190, 160, 490, 160, 478, 170, 200, 170), Mix(paint, Ink, 0.45));

        // Three boards across the front and the side, dark gaps between, corner posts over them.
        double[] boards = { 210, 306, 404, 500 };
        for (int b = 0; b < 3; b++)
        {
            double y0 = boards[b] + (b == 0 ? 0 : 4), y1 = boards[b + 1] - (b == 2 ? 0 : 4);
            p.Fill(Box(100, y0, 440, y1, 3), (x, y) => Mix(paint, White, 0.08 * Math.Sin(x * 0.05 + b * 2 + y * 0.01)));
            p.Fill(Polygon(440, y0, 520, y0 - 60, 520, y1 - 60, 440, y1), side);
            p.Fill(Capsule(150, y0 + 24, 280, y0 + 26, 2), WithAlpha(Ink, 0.15));
            p.Fill(Capsule(300, y1 - 26, 400, y1 - 24, 2), WithAlpha(Ink, 0.15));
        }
        p.Fill(Box(100, 300, 440, 310), inside);
        p.Fill(Box(100, 398, 440, 408), inside);
        p.Fill(Polygon(440, 300, 520, 240, 520, 250, 440, 310), inside);
        p.Fill(Polygon(440, 398, 520, 338, 520, 348, 440, 408), inside);
        p.Fill(Box(100, 210, 136, 500, 3), Mix(paint, White, 0.12));
        p.Fill(Box(404, 210, 440, 500, 3), Mix(paint, Ink, 0.1));
        p.Fill(Polygon(490, 172, 520, 150, 520, 440, 490, 462), Mix(side, Ink, 0.12));
        p.Fill(Box(226, 228, 314, 256, 14), inside);

        // The stencil, in white paint that skips the gaps between the boards.
        Sdf mark = triangle ? RoundPolygon(6, 270, 278, 352, 430, 188, 430) : Box(200, 288, 340, 428, 4);
        p.Fill(Minus(mark, Union(Box(0, 300, 600, 310), Box(0, 398, 600, 408))), 0xFAF7F0F4);
        foreach (var edge in new Sdf[] { front, right, top })
            p.Fill(Stroke(edge, 4), Ink);
        return c;
    }

    /// The pair of wheel trucks for the skateboard.
    public static Canvas Parts()
    {
        var c = new Canvas(ItemPainter.Size, ItemPainter.Size);
        var back = new ItemPen(c, 318, 208, 0.92, -0.1);
        var front = new ItemPen(c, 292, 404, 1, 0.06);
        foreach (var t in new[] { back, front })
            t.Shadow(Union(Box(-214, -60, 214, 60, 24), Box(-84, -104, 84, 0)));
        Truck(back);
        Truck(front);
        return c;
    }

    // One truck from the front: wheels on the axle, the hanger, the bushing and the base plate that screws to the deck.
    private static void Truck(ItemPen p)
    {
        p.Outlined(Capsule(-196, 0, 196, 0, 10), ItemPen.Cylinder(-10, 10, Steel));
        foreach (double x in new[] { -180.0, 180 })
        {
            p.Outlined(Box(x - 34, -60, x + 34, 60, 24), (lx, ly) => Mix(Mix(WheelYellow, White, 0.3 * Math.Max(0, 1 - Math.Abs(lx - x + 12) / 16)), Ink, 0.2 * Math.Max(0, (lx - x) / 34)));
            p.Outlined(Circle(x, 0, 13), Steel, 4);
        }
        p.Outlined(RoundPolygon(6, -128, 12, 128, 12, 58, -60, -58, -60), ItemPen.Cylinder(-60, 12, Steel));
        p.Outlined(Box(-26, -84, 26, -56, 8), 0xE2702EFF, 4);
        p.Outlined(Box(-9, -96, 9, -80, 3), Steel, 4);
        p.Outlined(Box(-88, -108, 88, -84, 6), DarkSteel);
        foreach (double x in new[] { -62.0, 62 }) p.Fill(Circle(x, -96, 6), 0x9AA1A9FF);
    }

    /// The left tile of the meadow picture: sky and meadow, a tree, two birds.
    public static Canvas LeftTile()
    {
        var c = new Canvas(ItemPainter.Size, ItemPainter.Size);
        var p = new ItemPen(c, 296, 292, 1, -0.06);
        Sdf tile = Box(-150, -190, 150, 190, 10);
        Sdf edge = Moved(tile, 10, 12);
        p.Shadow(Union(tile, edge));
        p.Outlined(edge, 0xC9A57AFF);
        p.Outlined(tile, 0xFFFBF2FF);
        Sdf sky = Box(-136, -176, 136, -30, 3), meadow = Box(-136, -30, 136, 176, 3);
        p.Fill(sky, (_, y) => Mix(0xA9D6F0FF, 0xDDF0F8FF, (y + 176) / 146));
        p.Fill(meadow, (_, y) => Mix(0xA6D27CFF, 0x7FB55EFF, (y + 30) / 206));
        for (int i = 0; i < 9; i++)
        {
            double gx = -120 + i * 30 + 12 * SceneKit.Hash(3, i), gy = 10 + 150 * SceneKit.Hash(4, i);
            p.Fill(Union(Capsule(gx, gy, gx - 5, gy - 12, 2.2), Capsule(gx, gy, gx + 5, gy - 13, 2.2)), 0x5E9A48FF);
        }
        p.Outlined(Box(-86, -40, -64, 78, 4), 0x8A5A3CFF, 4);
        p.Outlined(Union(Circle(-75, -64, 56), Circle(-112, -34, 34), Circle(-40, -36, 36)), 0x5E9A48FF, 4);
        p.Fill(Circle(-92, -84, 18), 0x7DB85FFF);
        foreach (var (bx, by, s) in new[] { (40.0, -132.0, 1.0), (92.0, -98.0, 0.85) })
        {
            var bird = p.At(bx, by, s);
            bird.Fill(Union(ItemPen.Tube(4.5, ItemPen.Curve(-30, -4, -16, -16, 0, 4)), ItemPen.Tube(4.5, ItemPen.Curve(0, 4, 14, -16, 30, -6))), Ink);
        }
        return c;
    }
}
