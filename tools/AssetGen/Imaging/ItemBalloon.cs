using static LittleTown.AssetGen.Imaging.Palette;
using static LittleTown.AssetGen.Imaging.Shapes;

namespace LittleTown.AssetGen.Imaging;

/// The pink balloon with the key inside it: flat, blown up, pricked by the needle and burst; and the needle in its pincushion.
public static class ItemBalloon
{
    public const uint Pink = 0xF08BB4FF;
    private const uint PinkLight = 0xFCC6DCFF, PinkDark = 0xCF5A8CFF;

    /// A blown-up balloon of radius r around the local origin, knot towards +y.
    public static Sdf BalloonShape(double r) => Union(
        Ellipse(0, 0, r * 0.9, r),
        RoundPolygon(r * 0.06, -r * 0.32, r * 0.8, r * 0.32, r * 0.8, 0, r * 1.08));

    /// Paints a blown-up balloon; the key's shadow shows through once it is big enough to stretch the rubber thin.
    public static void Balloon(ItemPen p, double r, double keyShadow)
    {
        Sdf knot = Union(RoundPolygon(r * 0.02, 0, r * 1.03, r * 0.1, r * 1.17, -r * 0.1, r * 1.17), Capsule(-r * 0.07, r * 1.18, r * 0.07, r * 1.18, r * 0.05));
        p.Outlined(knot, PinkDark);
        p.Outlined(BalloonShape(r), ItemPen.Radial(0, 0, r, PinkLight, PinkDark));
        if (keyShadow > 0)
        {
            var key = p.At(r * 0.04, r * 0.12, r / 560, -0.7);
            key.Soft(ItemTools.BrassKeyShape, WithAlpha(0x8E3A62FF, 0.6 * keyShadow), 5 * p.K);
            key.Soft(Circle(-150, 0, 30), WithAlpha(PinkLight, 0.6 * keyShadow), 3 * p.K);
        }
        p.Fill(Placed(Ellipse(0, 0, r * 0.13, r * 0.27), -r * 0.45, -r * 0.42, 0.55), WithAlpha(White, 0.65));
        p.Fill(Circle(-r * 0.2, -r * 0.7, r * 0.05), WithAlpha(White, 0.6));
    }

    /// The balloon as found: limp and flat, a fold across it, the neck with its rolled lip to the right.
    public static Canvas Flat()
    {
        var c = new Canvas(ItemPainter.Size, ItemPainter.Size);
        var p = new ItemPen(c, 270, 300, 1, -0.3);
        var blob = new double[2 * 28];
        for (int i = 0; i < 28; i++)
        {
            double a = i * Math.PI * 2 / 28, cos = Math.Cos(a);
            double wobble = 1 + 0.04 * Math.Sin(6 * a + 0.5) + 0.025 * Math.Sin(11 * a);
            blob[2 * i] = -30 + cos * (cos > 0 ? 190 : 170) * wobble;
            blob[2 * i + 1] = Math.Sin(a) * 118 * wobble * (cos > 0 ? 1 - 0.72 * cos * cos : 1);
        }
        Sdf body = RoundPolygon(10, blob);
        Sdf neck = RoundPolygon(8, 130, -30, 236, -17, 236, 17, 130, 30);
        Sdf lip = Capsule(248, -26, 248, 26, 17);
        p.Shadow(Union(body, neck, lip), 10, 16);
        p.Outlined(neck, ItemPen.Cylinder(-30, 30, Pink));
        p.Outlined(lip, ItemPen.Radial(248, 0, 30, PinkLight, PinkDark));
        p.Outlined(body, ItemPen.Radial(-60, -20, 190, PinkLight, PinkDark));
        // The lower half folded back under the upper one: a darker layer with a soft crease along the fold.
        Sdf under = Intersect(body, HalfPlane(0, 22, -0.16, -1));
        p.Fill(under, WithAlpha(PinkDark, 0.45));
        p.Fill(Intersect(Stroke(HalfPlane(0, 22, -0.16, -1), 6), Grown(body, -4)), WithAlpha(0xA8386AFF, 0.8));
        // Shine on the rubber: the gloss that says balloon.
        p.Fill(ItemPen.Tube(9, ItemPen.Curve(-160, -40, -90, -92, 10, -84)), WithAlpha(White, 0.6));
        p.Fill(Circle(40, -80, 9), WithAlpha(White, 0.6));
        p.Fill(ItemPen.Tube(6, ItemPen.Curve(-150, 60, -60, 80, 40, 56)), WithAlpha(White, 0.35));
        p.Fill(ItemPen.Tube(5, 150, -14, 222, -8), WithAlpha(White, 0.5));
        p.Fill(ItemPen.Tube(4, ItemPen.Curve(60, -30, 100, -10, 120, 10)), WithAlpha(0xA8386AFF, 0.6));
        return c;
    }

    /// The balloon blown up, the key's shadow inside.
    public static Canvas Full()
    {
        var c = new Canvas(ItemPainter.Size, ItemPainter.Size);
        var p = new ItemPen(c, 300, 262, 1);
        p.Shadow(BalloonShape(226), 16, 22);
        Balloon(p, 226, 1);
        return c;
    }

    // The needle with its eye at the top and a red thread through it, from the point (local origin) up the -y axis.
    private static void Needle(ItemPen p, double length)
    {
        Sdf body = Union(RoundPolygon(1.5, 0, 0, 9, -44, 11, -length, -11, -length, -9, -44), Circle(0, -length, 11));
        p.Outlined(body, ItemPen.Radial(-4, -length / 2, length, White, 0x9AA1A9FF), 4);
        p.Fill(Box(-3.6, -length + 6, 3.6, -length + 38, 3.5), Ink);
        p.Fill(Capsule(-3, -length * 0.9, -3, -50, 2), WithAlpha(White, 0.8));
    }

    private static void Thread(ItemPen p, double length)
    {
        Sdf thread = ItemPen.Tube(6, ItemPen.Curve(0, -length + 22, 60, -length + 10, 56, -length + 120, 22));
        p.Outlined(thread, 0xD8453AFF, 3);
    }

    /// The needle stuck in a round red pincushion on its tin.
    public static Canvas Hari()
    {
        var c = new Canvas(ItemPainter.Size, ItemPainter.Size);
        var p = new ItemPen(c, 290, 404, 1);
        Sdf rim = Capsule(-150, 30, 150, 30, 26);
        Sdf tin = Union(Box(-176, 30, 176, 128, 16), rim);
        Sdf cushion = Intersect(Ellipse(0, 40, 168, 138), HalfPlane(0, 44, 0, 1));
        var needle = p.At(52, 10, 1, 0.32);
        p.Shadow(Union(tin, cushion));
        Needle(needle, 350);
        Thread(needle, 350);
        p.Outlined(tin, (x, _) => Mix(0xD6DADFFF, 0x7D848CFF, Math.Abs(x) / 176));
        p.Outlined(rim, 0xB9BEC4FF, 4);
        p.Fill(Box(-178, 96, 178, 104), WithAlpha(Ink, 0.25));
        p.Outlined(cushion, ItemPen.Radial(0, -20, 170, 0xE86A72FF, 0xA8303AFF));
        for (int i = -2; i <= 2; i++)
            if (i != 0) p.Fill(Intersect(ItemPen.Tube(2.5, ItemPen.Curve(i * 8, -94, i * 70, -70, i * 64, 44)), cushion), WithAlpha(0x7E2028FF, 0.6));
        p.Fill(Intersect(Box(-3, -100, 3, 44), cushion), WithAlpha(0x7E2028FF, 0.6));
        p.Fill(Placed(Ellipse(0, 0, 26, 14), -70, -40, -0.5), WithAlpha(White, 0.35));
        p.Outlined(Circle(0, -94, 14), 0xF2BE4EFF, 4);
        return c;
    }

    /// The needle's point just touching the blown-up balloon, the rubber dimpling.
    public static Canvas Touch()
    {
        var c = new Canvas(ItemPainter.Size, ItemPainter.Size);
        const double bx = 348, by = 238, r = 206, t = Math.PI * 0.78;
        var b = new ItemPen(c, bx, by, 1);
        double tx = bx + Math.Cos(t) * r * 0.9, ty = by + Math.Sin(t) * r;
        double turn = Math.Atan2(bx - tx, -(by - ty));
        b.Shadow(BalloonShape(r), 16, 22);
        Balloon(b, r, 1);
        // The needle comes up from the lower left, a little steeper than the balloon's curve at the point.
        var needle = new ItemPen(c, tx + 3, ty - 3, 1, Math.Atan2(-0.55, -0.835));
        var dimple = new ItemPen(c, tx, ty, 1, turn);
        dimple.Fill(Intersect(Ring(0, 30, 36, 5), HalfPlane(0, 8, 0, 1)), WithAlpha(PinkDark, 0.9));
        needle.Shadow(Box(-8, -220, 8, 0), 10, 12);
        Needle(needle, 220);
        Thread(needle, 220);
        // Little strokes of tension around the point.
        foreach (double a in new[] { -1.3, -0.75, 0.75, 1.3 })
            dimple.At(0, 0, 1, a).Fill(Capsule(0, 34, 0, 58, 4.5), Ink);
        return c;
    }

    /// The pop: a burst of light, scraps of pink rubber flying, the brass key dropping out.
    public static Canvas Pop()
    {
        var c = new Canvas(ItemPainter.Size, ItemPainter.Size);
        var p = new ItemPen(c, 300, 250, 1);
        var star = new double[2 * 28];
        for (int i = 0; i < 28; i++)
        {
            double a = i * Math.PI / 14, rr = i % 2 == 0 ? 236 - 26 * SceneKit.Hash(5, i) : 132 + 18 * SceneKit.Hash(6, i);
            star[2 * i] = Math.Cos(a) * rr;
            star[2 * i + 1] = Math.Sin(a) * rr * 0.92;
        }
        p.Soft(Circle(0, 0, 180), WithAlpha(0xFFF1C8FF, 0.7), 60);
        p.Outlined(RoundPolygon(4, star), 0xFFF4CCFF, 5);
        p.Fill(Scaled(RoundPolygon(4, star), 0, 0, 0.62), 0xFFFDF2FF);
        for (int i = 0; i < 9; i++)
        {
            double a = i * Math.PI * 2 / 9 + 0.3, d = 216 + 40 * SceneKit.Hash(7, i), s = 26 + 16 * SceneKit.Hash(8, i);
            var scrap = p.At(Math.Cos(a) * d, Math.Sin(a) * d * 0.9 + 20, 1, a * 1.7);
            Sdf bit = RoundPolygon(4, -s, -s * 0.5, s * 0.8, -s * 0.7, s, s * 0.3, -s * 0.2, s * 0.6);
            scrap.Outlined(bit, i % 3 == 0 ? PinkDark : Pink, 4);
        }
        var key = p.At(0, 70, 0.7, 0.55);
        key.Shadow(ItemTools.BrassKeyShape, 12, 14);
        ItemTools.BrassKey(key);
        foreach (double dx in new[] { -70.0, -10, 50 })
            p.Fill(Capsule(dx, -120 + Math.Abs(dx) * 0.3, dx - 10, -60 + Math.Abs(dx) * 0.3, 5), WithAlpha(0xE0A93AFF, 0.8));
        return c;
    }
}
