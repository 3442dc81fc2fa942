using static LittleTown.AssetGen.Imaging.Palette;
using static LittleTown.AssetGen.Imaging.Shapes;

namespace LittleTown.AssetGen.Imaging;

/// Two of the keepsakes the reader finds: the family's photo in its frame (front and back) and the unsent letter.
public static class ItemKeepsakes
{
    private const uint FrameDark = 0xA8845AFF;
    private const uint Kraft = 0xCDAE7EFF;
    private const uint Skin = 0xE9B892FF, Hair = 0x4A3A32FF;
    private const uint Twine = 0xB98A5CFF;

    private static Sdf Outer => Box(118, 56, 482, 544, 16);

    /// The photo of the family at their gate, in a light wooden standing frame.
    public static Canvas Photo()
    {
        var c = new Canvas(ItemPainter.Size, ItemPainter.Size);
        var p = new ItemPen(c, 0, 0);
        p.Shadow(Outer);
        p.Outlined(Outer, ItemPen.Radial(300, 300, 300, 0xE8CFA4FF, FrameDark));
        p.Fill(Stroke(Box(140, 78, 460, 522, 10), 4), WithAlpha(White, 0.35));
        var photo = new Area(166, 104, 434, 496);
        Sdf inside = Box(photo.X0, photo.Y0, photo.X1, photo.Y1, 3);
        p.Fill(Grown(inside, 5), Ink);
        p.Fill(inside, Vertical(photo.Y0, 380, 0xF4B98AFF, 0xF9DDB4FF));

        // The house behind, the gate between its stone posts, the path.
        p.Fill(Intersect(Union(Box(300, 250, 434, 380), RoundPolygon(4, 286, 258, 372, 196, 448, 258)), inside), 0xE9E0D0FF);
        p.Fill(Intersect(RoundPolygon(4, 278, 262, 372, 190, 456, 262, 456, 272, 278, 272), inside), 0x4E5A78FF);
        p.Fill(Box(334, 290, 366, 322, 2), Lamp);
        p.Fill(Intersect(Box(photo.X0, 380, photo.X1, photo.Y1), inside), 0xB9C79AFF);
        p.Fill(Intersect(Polygon(300, 380, 396, 380, 434, 496, 250, 496), inside), 0xD9C6A4FF);
        foreach (double x in new[] { 292.0, 404 })
        {
            p.Fill(Box(x, 300, x + 26, 396, 3), 0xA8A096FF);
            p.Fill(Box(x - 3, 294, x + 29, 304, 2), 0x8E867CFF);
        }
        p.Fill(Box(318, 330, 404, 336), 0x3E4349FF);
        p.Fill(Box(318, 376, 404, 382), 0x3E4349FF);
        for (int i = 0; i < 6; i++) p.Fill(Box(322 + i * 15, 330, 327 + i * 15, 382), 0x3E4349FF);

        Person(p, 202, 478, 1.0, Blue);
        Person(p, 246, 478, 0.92, Accent);
        Person(p, 282, 478, 0.62, Green);

        // The glass catches the light.
        p.Fill(Intersect(Polygon(166, 236, 166, 190, 300, 104, 352, 104), inside), WithAlpha(White, 0.22));
        p.Fill(Intersect(Polygon(166, 300, 166, 276, 420, 104, 434, 104, 434, 112), inside), WithAlpha(White, 0.16));
        return c;
    }

    // A person in the photo standing on y: legs, a body with round shoulders in their clothes, a round head with hair.
    private static void Person(ItemPen p, double x, double y, double s, uint clothes)
    {
        p.Fill(Union(Box(x - 13 * s, y - 34 * s, x - 3 * s, y, 3 * s), Box(x + 3 * s, y - 34 * s, x + 13 * s, y, 3 * s)), 0x4A4458FF);
        p.Fill(Box(x - 20 * s, y - 92 * s, x + 20 * s, y - 30 * s, 14 * s), clothes);
        p.Fill(Circle(x, y - 112 * s, 19 * s), Skin);
        p.Fill(Intersect(Circle(x, y - 114 * s, 20 * s), HalfPlane(0, y - 116 * s, 0, 1)), Hair);
    }

    /// The frame turned round: the kraft backing with its clips and stand leg, and one big red dot, the frame's mark on the shelf card.
    public static Canvas Back()
    {
        var c = new Canvas(ItemPainter.Size, ItemPainter.Size);
        var p = new ItemPen(c, 0, 0);
        p.Shadow(Outer);
        p.Outlined(Outer, ItemPen.Radial(300, 300, 300, 0xE8CFA4FF, FrameDark));
        Sdf backing = Box(138, 76, 462, 524, 8);
        p.Fill(Grown(backing, 3), Mix(Kraft, Ink, 0.35));
        p.Fill(backing, (x, y) => Mix(Kraft, White, 0.06 * Math.Sin(x * 0.9 + y * 0.13) + 0.04));
        foreach (var (x, y, a) in new[] { (300.0, 88.0, 0.0), (300.0, 512.0, 0.0), (150.0, 300.0, Math.PI / 2), (450.0, 300.0, Math.PI / 2) })
        {
            var clip = p.At(x, y, 1, a);
            clip.Outlined(Box(-26, -9, 26, 9, 4), 0xB9BEC4FF, 4);
        }
        // The stand leg, hinged under a strip of tape.
        p.Shadow(RoundPolygon(6, 270, 262, 330, 262, 352, 520, 248, 520), 6, 8);
        p.Outlined(RoundPolygon(6, 270, 262, 330, 262, 352, 520, 248, 520), Mix(Kraft, Ink, 0.12), 4);
        p.Outlined(Box(252, 240, 348, 270, 4), Mix(Kraft, White, 0.25), 4);
        p.Fill(Circle(300, 160, 44), 0xD8343AFF);
        return c;
    }

    /// The letter that was never sent: an envelope tied round with string, a bow on top.
    public static Canvas Letter()
    {
        var c = new Canvas(ItemPainter.Size, ItemPainter.Size);
        var p = new ItemPen(c, 300, 300, 1, -0.12);
        Sdf env = Box(-236, -156, 236, 156, 10);
        p.Shadow(env);
        p.Outlined(env, ItemPen.Radial(0, 0, 260, 0xFFFBF2FF, 0xEADCC2FF));
        p.Fill(Stroke(Polygon(-236, 156, 0, -6, 236, 156), 3.5), PaperEdge);
        p.Outlined(RoundPolygon(8, -236, -156, 236, -156, 0, 46), 0xF7EEDCFF, 4);
        p.Fill(Intersect(Box(-236, -156, 236, -146), RoundPolygon(8, -236, -156, 236, -156, 0, 46)), WithAlpha(White, 0.5));

        // The string round it both ways and the bow where it crosses.
        const double sx = -56, sy = 24;
        p.Outlined(Box(sx - 7, -158, sx + 7, 158), Twine, 3);
        p.Outlined(Box(-238, sy - 7, 238, sy + 7), Twine, 3);
        var bow = p.At(sx, sy);
        foreach (double side in new[] { -1.0, 1 })
        {
            bow.Outlined(ItemPen.Tube(6, ItemPen.Curve(side * 8, 10, side * 40, 56, side * 30, 96)), Twine, 3);
            bow.Outlined(Stroke(Placed(Capsule(-22, 0, 22, 0, 20), side * 40, -12, side * -0.35), 12), Twine, 3);
        }
        bow.Outlined(Circle(0, 0, 15), Mix(Twine, Ink, 0.15), 3);
        return c;
    }
}
