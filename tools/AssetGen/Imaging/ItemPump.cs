using static LittleTown.AssetGen.Imaging.Palette;
using static LittleTown.AssetGen.Imaging.Shapes;

namespace LittleTown.AssetGen.Imaging;

/// The red hand pump alone, and pumping the balloon up in four steps, the handle down on every second one.
public static class ItemPump
{
    private const uint PumpRed = 0xD0302AFF;
    private const uint Rubber = 0x34343AFF;
    private const uint Steel = 0xC3C9CFFF;

    // Shading across an upright cylinder from x0 to x1: a bright band left of the middle.
    private static Func<double, double, uint> Column(double x0, double x1, uint colour) => (x, _) =>
    {
        double t = Math.Clamp((x - x0) / (x1 - x0), 0, 1);
        double light = Math.Max(0, 1 - Math.Abs(t - 0.32) / 0.2);
        return Mix(Mix(colour, White, 0.38 * light), Ink, 0.35 * Math.Max(0, (t - 0.55) / 0.45));
    };

    // Everything of the pump but its hose, upright with the barrel's middle at the local origin.
    private static Sdf Silhouette(bool down)
    {
        double top = down ? -168 : -226;
        return Union(Box(-116, 196, 116, 226, 12), Box(-58, -142, 58, 206, 18), Box(-10, top, 10, -130), Capsule(-108, top, 108, top, 24));
    }

    private static void Pump(ItemPen p, bool down)
    {
        double top = down ? -168 : -226;
        p.Outlined(Box(-10, top, 10, -130), Column(-10, 10, Steel));
        p.Outlined(Capsule(-108, top, 108, top, 24), Column(-108, 108, Rubber));
        p.Fill(Capsule(-90, top - 10, 90, top - 10, 5), WithAlpha(White, 0.25));
        p.Outlined(Union(Box(-116, 196, 116, 226, 12), Box(-40, 180, 40, 204, 6)), Rubber);
        p.Outlined(Box(-58, -132, 58, 200, 18), Column(-58, 58, PumpRed));
        p.Outlined(Box(-64, -146, 64, -116, 9), Column(-64, 64, Rubber), 4);
        p.Outlined(Box(-64, 168, 64, 192, 9), Column(-64, 64, Rubber), 4);
        // The pressure gauge on the barrel.
        p.Outlined(Circle(0, 20, 36), 0xFFFBF0FF, 5);
        for (int k = 0; k < 5; k++)
        {
            double a = Math.PI * (0.8 + 0.35 * k);
            p.Fill(Capsule(Math.Cos(a) * 22, 20 + Math.Sin(a) * 22, Math.Cos(a) * 29, 20 + Math.Sin(a) * 29, 2.2), Ink);
        }
        double needle = down ? 1.85 * Math.PI : 1.2 * Math.PI;
        p.Fill(Capsule(0, 20, Math.Cos(needle) * 24, 20 + Math.Sin(needle) * 24, 3), PumpRed);
        p.Fill(Circle(0, 20, 5), Ink);
    }

    // The hose from the pump's foot to a nozzle at (nx, ny) pointing along the angle (radians, 0 = up).
    private static void Hose(ItemPen p, double[] path, double nx, double ny, double angle)
    {
        p.Shadow(ItemPen.Tube(13, path), 10, 12);
        p.Outlined(ItemPen.Tube(13, path), Rubber, 5);
        p.Fill(ItemPen.Tube(3.5, path), WithAlpha(White, 0.18));
        var n = p.At(nx, ny, 1, angle);
        n.Outlined(RoundPolygon(3, -16, 10, 16, 10, 10, -34, -10, -34), Column(-16, 16, Steel), 4);
    }

    /// The pump on its own, hose curled round to the right.
    public static Canvas Air()
    {
        var c = new Canvas(ItemPainter.Size, ItemPainter.Size);
        var p = new ItemPen(c, 270, 300, 1);
        double[] hose = ItemPen.Curve(40, 186, 250, 250, 196, 40);
        Hose(p, hose, 196, 44, 0.2);
        p.Shadow(Silhouette(false));
        Pump(p, false);
        return c;
    }

    /// Step 1 to 4 of blowing the balloon up on the pump's nozzle: the balloon grows, the handle goes down on 2 and 4.
    public static Canvas Inflating(int step)
    {
        var c = new Canvas(ItemPainter.Size, ItemPainter.Size);
        var page = new ItemPen(c, 0, 0);
        bool down = step % 2 == 0;
        var pump = new ItemPen(c, 138, 330, 0.6);
        const double nx = 404, ny = 460;
        var (fx, fy) = pump.ToCanvas(60, 186);
        Hose(page, ItemPen.Curve(fx, fy, 280, 520, nx, ny + 12), nx, ny, 0);
        pump.Shadow(Silhouette(down));
        Pump(pump, down);

        double r = new[] { 62.0, 100, 138, 172 }[step - 1];
        var balloon = new ItemPen(c, nx, ny - 34 - r * 1.2, 1);
        var neck = RoundPolygon(4, -14, 0, 14, 0, 18, -30 - r * 0.05, -18, -30 - r * 0.05);
        new ItemPen(c, nx, ny - 24, 1).Outlined(neck, ItemBalloon.Pink, 4);
        balloon.Shadow(ItemBalloon.BalloonShape(r), 14, 18);
        ItemBalloon.Balloon(balloon, r, Math.Clamp((r - 90) / 90, 0, 1));
        // Strokes over the handle at each push, and little arcs of the balloon swelling.
        if (down)
            foreach (double x in new[] { -70.0, 0, 70 })
                pump.Fill(Capsule(x, -214, x, -262, 7), WithAlpha(Ink, 0.75));
        foreach (double a in new[] { -0.8, 0.8 })
            balloon.Fill(Intersect(Ring(0, -r * 0.05, r * 1.04 + 22, 7), Wedge(a, 0.2)), WithAlpha(Ink, 0.7));
        return c;
    }

    // The wedge of directions within half radians either side of angle a (0 points up, clockwise positive).
    private static Sdf Wedge(double a, double half) => Intersect(
        HalfPlane(0, 0, -Math.Cos(a - half), -Math.Sin(a - half)),
        HalfPlane(0, 0, Math.Cos(a + half), Math.Sin(a + half)));
}
