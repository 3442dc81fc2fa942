using static LittleTown.AssetGen.Imaging.Palette;
using static LittleTown.AssetGen.Imaging.Shapes;

namespace LittleTown.AssetGen.Imaging;

/// The keys and tools of the item bar: the brass key, the iron key, the screwdriver, the T-shaped hex key and its stopper end.
public static class ItemTools
{
    private const uint BrassLight = 0xF8DE96FF, BrassDark = 0xA87A2CFF;
    private const uint IronLight = 0x9AA1A9FF, IronDark = 0x363A40FF;
    private const uint Steel = 0xC3C9CFFF;
    private const uint ToolRed = 0xC8372DFF;
    private const uint GripYellow = 0xE8B92FFF;

    /// The small brass key, lying along the local x axis, bow left, bit right, about 440 units long.
    public static Sdf BrassKeyShape => Union(
        Minus(Circle(-150, 0, 74), Circle(-150, 0, 30)),
        Box(-90, -24, -66, 24, 6),
        Box(-84, -15, 200, 15, 8),
        RoundPolygon(3, 112, 8, 200, 8, 200, 76, 180, 76, 180, 54, 160, 54, 160, 76, 136, 76, 136, 46, 112, 46));

    public static void BrassKey(ItemPen p)
    {
        p.Outlined(BrassKeyShape, ItemPen.Radial(-60, -20, 220, BrassLight, BrassDark));
        p.Fill(Intersect(Ring(-150, 0, 52, 10), HalfPlane(-150, 0, 1, 1)), WithAlpha(White, 0.45));
        p.Fill(Capsule(-60, -6, 180, -6, 3.5), WithAlpha(White, 0.45));
        p.Fill(Box(-90, -24, -66, 24, 6), WithAlpha(BrassDark, 0.55));
    }

    public static Canvas Key1()
    {
        var c = new Canvas(ItemPainter.Size, ItemPainter.Size);
        var p = new ItemPen(c, 300, 296, 1.12, -Math.PI / 4);
        p.Shadow(BrassKeyShape);
        BrassKey(p);
        return c;
    }

    /// The iron key of the toy shop's shutter: a trefoil bow, a longer shaft and a square bit, dark grey.
    public static Canvas Key2()
    {
        var c = new Canvas(ItemPainter.Size, ItemPainter.Size);
        var p = new ItemPen(c, 296, 300, 1.0, Math.PI / 4);
        Sdf bow = Minus(Union(Circle(-176, -44, 50), Circle(-176, 44, 50), Circle(-222, 0, 50), Box(-200, -40, -130, 40, 10)), Circle(-188, 0, 24));
        Sdf shape = Union(bow, Box(-140, -30, -110, 30, 6), Box(-122, -30, -96, 30, 6), Box(-120, -17, 236, 17, 5),
            RoundPolygon(3, 160, 8, 236, 8, 236, 92, 214, 92, 214, 64, 190, 64, 190, 92, 160, 92));
        p.Shadow(shape);
        p.Outlined(shape, ItemPen.Radial(-40, -30, 260, IronLight, IronDark));
        p.Fill(Capsule(-100, -6, 220, -6, 3.5), WithAlpha(White, 0.3));
        p.Fill(Intersect(Ring(-188, 0, 38, 8), HalfPlane(-188, 0, 1, 1)), WithAlpha(White, 0.3));
        p.Fill(Union(Box(-140, -30, -110, 30, 6), Box(-122, -30, -96, 30, 6)), WithAlpha(IronDark, 0.5));
        p.Fill(Stroke(Box(-140, -30, -110, 30, 6), 2.5), Ink);
        return c;
    }

    /// The screwdriver: a fluted yellow grip, a black ferrule, a steel shaft with a flat tip.
    public static Canvas Driver()
    {
        var c = new Canvas(ItemPainter.Size, ItemPainter.Size);
        var p = new ItemPen(c, 300, 300, 1.0, -Math.PI / 4);
        Sdf grip = Box(-250, -54, -30, 54, 40);
        Sdf shaft = Union(Box(-40, -15, 196, 15, 4), RoundPolygon(2, 190, -15, 232, -20, 246, -20, 246, 20, 232, 20, 190, 15));
        p.Shadow(Union(grip, shaft));
        p.Outlined(shaft, ItemPen.Cylinder(-20, 20, Steel));
        p.Outlined(grip, ItemPen.Cylinder(-54, 54, GripYellow));
        for (int i = -1; i <= 1; i++) p.Fill(Capsule(-226, i * 27, -64, i * 27, 5), Mix(GripYellow, Ink, 0.3));
        p.Outlined(Box(-52, -40, -10, 40, 8), ItemPen.Cylinder(-40, 40, 0x3A3A3EFF), 4);
        return c;
    }

    /// The T-shaped hex key: a red grip across the top, the hex shaft, the flat red stopper at its foot.
    public static Canvas Tool()
    {
        var c = new Canvas(ItemPainter.Size, ItemPainter.Size);
        var p = new ItemPen(c, 300, 300, 1.0, 0.22);
        Sdf grip = Capsule(-186, -180, 186, -180, 40);
        Sdf shaft = Box(-14, -180, 14, 176, 3);
        Sdf stopper = Box(-30, 150, 30, 236, 6);
        p.Shadow(Union(grip, shaft, stopper));
        p.Outlined(shaft, 0x4A4F56FF);
        p.Fill(Box(-4, -150, 3, 150), 0x7D848CFF);
        p.Outlined(stopper, ItemPen.Cylinder(150, 236, ToolRed));
        p.Outlined(grip, ItemPen.Cylinder(-220, -140, ToolRed));
        p.Fill(Capsule(-160, -196, 160, -196, 7), WithAlpha(White, 0.35));
        return c;
    }

    /// The hex key's other end, turned towards the viewer: the flat stopper whose outline matches the slot beside
    /// tray 1, with the tray's numbered plate stamped on it; the shaft and the grip run away behind it.
    public static Canvas Tool2()
    {
        var c = new Canvas(ItemPainter.Size, ItemPainter.Size);
        var p = new ItemPen(c, -46, 26);
        Sdf grip = Capsule(396, 50, 524, 190, 26);
        Sdf shaft = Polygon(236, 296, 264, 324, 470, 130, 450, 108);
        Sdf face = Box(150, 180, 286, 520, 12);
        Sdf side = RoundPolygon(6, 280, 180, 330, 140, 330, 476, 280, 520);
        Sdf top = RoundPolygon(6, 150, 186, 200, 140, 330, 140, 286, 186);
        p.Shadow(Union(grip, shaft, face, side, top));
        p.Outlined(grip, ItemPen.Cylinder(120, 170, Mix(ToolRed, Ink, 0.15)));
        p.Outlined(shaft, 0x4A4F56FF);
        p.Outlined(Union(side, top), Mix(ToolRed, Ink, 0.3));
        p.Fill(top, Mix(ToolRed, White, 0.12));
        p.Outlined(face, ItemPen.Radial(218, 330, 200, 0xE05A4CFF, 0xB02E25FF));
        p.Fill(Stroke(Grown(face, -12), 3), WithAlpha(White, 0.3));
        // Tray one's numbered plate, stamped as on the machine: a white "1" on a dark square.
        p.Fill(Box(176, 206, 260, 306, 8), Ink);
        p.Fill(Union(Box(211, 222, 227, 290, 2), Polygon(211, 222, 227, 222, 198, 246, 192, 236), Box(199, 282, 239, 292, 2)), White);
        return c;
    }
}
