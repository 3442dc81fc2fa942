using static LittleTown.AssetGen.Imaging.Palette;
using static LittleTown.AssetGen.Imaging.Shapes;

namespace LittleTown.AssetGen.Imaging;

/// The capsule from the toy machine: shut (red top, clear bottom, a folded slip inside), and open with the slip
/// unfolded, which shows where the wall's three tiles belong.
public static class ItemCapsule
{
    private const uint CapsuleLight = 0xF57A66FF, CapsuleDark = 0xA82118FF;
    private const uint Clear = 0xEEF6FC98;
    private const uint SlipPaper = 0xFFFBF0FF;
    private const uint RoofTile = 0x3F5F8CFF;

    // The wall tiles' marks: piece 1 red circle, 2 yellow triangle, 3 blue square.
    private const uint MarkRed = 0xD0302BFF, MarkYellow = 0xE0A800FF, MarkBlue = 0x2456B8FF;

    public static Canvas Shut()
    {
        var c = new Canvas(ItemPainter.Size, ItemPainter.Size);
        var p = new ItemPen(c, 300, 296, 1, -0.18);
        const double r = 206;
        Sdf ball = Circle(0, 0, r);
        p.Shadow(ball);
        p.Canvas.Paint(p.Map(ball), Ink, ItemPen.Line);
        Sdf bottom = Intersect(ball, HalfPlane(0, 0, 0, -1));
        p.Fill(bottom, Clear);
        // The slip folded small inside, seen through the clear half.
        var slip = p.At(-10, 96, 1, 0.32);
        slip.Fill(Intersect(Box(-88, -54, 88, 54, 4), ToLocal(p, slip, Grown(bottom, -10))), SlipPaper);
        slip.Fill(Intersect(Box(-2, -54, 2, 54), ToLocal(p, slip, Grown(bottom, -10))), PaperEdge);
        p.Fill(bottom, 0xE4F1FA30);
        p.Fill(Intersect(Ring(0, 0, r - 26, 14), Intersect(bottom, HalfPlane(-60, 0, 1, -0.4))), WithAlpha(White, 0.7));
        p.Fill(Intersect(Stroke(ball, 8), HalfPlane(0, 0, 0, -1)), WithAlpha(0xA9C6D8FF, 0.8));

        Sdf top = Intersect(ball, HalfPlane(0, 6, 0, 1));
        p.Fill(top, ItemPen.Radial(0, -60, 200, CapsuleLight, CapsuleDark));
        p.Fill(Placed(Ellipse(0, 0, 64, 26), -84, -130, -0.55), WithAlpha(White, 0.55));
        // The seam where the halves twist apart, with the grip ridges.
        p.Fill(Intersect(Box(-r, -8, r, 16), Grown(ball, -1)), CapsuleDark);
        for (int i = -2; i <= 2; i++) p.Fill(Box(i * 64 - 4, -3, i * 64 + 4, 11, 2), WithAlpha(Ink, 0.3));
        p.Fill(Stroke(ball, 5), Ink);
        return c;
    }

    // A shape given in the pen p's coordinates, expressed in the coordinates of its sub-pen q (same scale).
    private static Sdf ToLocal(ItemPen p, ItemPen q, Sdf inP) => (x, y) =>
    {
        var (cx, cy) = q.ToCanvas(x, y);
        var (px, py) = p.ToLocal(cx, cy);
        return inP(px, py);
    };

    /// The capsule open: its two halves behind, the slip unfolded in front with the wall drawn on it.
    public static Canvas Open()
    {
        var c = new Canvas(ItemPainter.Size, ItemPainter.Size);
        var red = new ItemPen(c, 116, 128, 1, -0.5);
        Sdf half = Intersect(Circle(0, 0, 96), HalfPlane(0, 0, 0, 1));
        red.Shadow(half);
        red.Outlined(half, ItemPen.Radial(0, -40, 100, CapsuleLight, CapsuleDark));
        var clear = new ItemPen(c, 486, 478, 1, Math.PI - 0.4);
        clear.Shadow(half, 12, 16);
        clear.Outlined(half, 0xE4F1FAB0);
        clear.Fill(Intersect(Ring(0, 0, 72, 10), Intersect(half, HalfPlane(-20, 0, 1, 0.3))), WithAlpha(White, 0.7));

        var p = new ItemPen(c, 300, 300, 1, -0.035);
        Sdf slip = Box(-224, -186, 224, 186, 6);
        p.Shadow(slip, 12, 16);
        p.Outlined(slip, SlipPaper, 4);
        // Folded in four: the quarters catch the light a little differently, creases between them.
        p.Fill(Box(-224, -186, 0, 0, 6), WithAlpha(0xEDE2CCFF, 0.35));
        p.Fill(Box(0, 0, 224, 186, 6), WithAlpha(0xEDE2CCFF, 0.35));
        p.Fill(Union(Box(-1.5, -186, 1.5, 186), Box(-224, -1.5, 224, 1.5)), WithAlpha(PaperEdge, 0.9));

        // The roof-tile line over the grid marks its top, as the blue coping does on the wall: a ridge,
        // the sloping tiles with their joints, and the round tile ends along the eaves.
        p.Outlined(Union(Box(-196, -172, 196, -160, 5), Polygon(-184, -162, 184, -162, 206, -128, -206, -128)), RoofTile, 4);
        for (int i = 0; i < 12; i++)
        {
            double x = -187 + i * 34;
            p.Fill(Polygon(x - 2, -160, x + 2, -160, x * 1.1 + 2, -130, x * 1.1 - 2, -130), Mix(RoofTile, Ink, 0.4));
            p.Outlined(Circle(x * 1.1, -122, 12), Mix(RoofTile, White, 0.15), 3.5);
        }

        const double cell = 104, gap = 18, x0 = -(3 * cell + 2 * gap) / 2, y0 = -84;
        for (int row = 0; row < 2; row++)
            for (int col = 0; col < 3; col++)
            {
                double cx = x0 + col * (cell + gap) + cell / 2, cy = y0 + row * (cell + gap) + cell / 2;
                p.Fill(Box(cx - cell / 2, cy - cell / 2, cx + cell / 2, cy + cell / 2, 6), 0xF3ECDDFF);
                p.Fill(Stroke(Box(cx - cell / 2, cy - cell / 2, cx + cell / 2, cy + cell / 2, 6), 5), Ink);
                Mark(p, row * 3 + col, cx, cy);
            }
        return c;
    }

    // The marks of the slip: top row empty, red circle, yellow triangle; bottom row empty, empty, blue square.
    private static void Mark(ItemPen p, int place, double cx, double cy)
    {
        switch (place)
        {
            case 1: p.Outlined(Circle(cx, cy, 36), MarkRed, 4); break;
            case 2: p.Outlined(RoundPolygon(4, cx, cy - 38, cx + 42, cy + 34, cx - 42, cy + 34), MarkYellow, 4); break;
            case 5: p.Outlined(Box(cx - 34, cy - 34, cx + 34, cy + 34, 3), MarkBlue, 4); break;
        }
    }
}
