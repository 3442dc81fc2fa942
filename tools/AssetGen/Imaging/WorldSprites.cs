using static LittleTown.AssetGen.Imaging.Palette;
using static LittleTown.AssetGen.Imaging.Shapes;

namespace LittleTown.AssetGen.Imaging;

/// The pictures the town itself shows on flat sprites that turn to the eye: the sparkle that marks a memory and the
/// soft halo of light around a memory, a lit screen or a glowing keepsake. Drawn in white, so the world tints them.
public static class WorldSprites
{
    public const int Size = 256;

    /// A four-pointed star with a smaller one across it, a bright core and a wide soft glow.
    public static Canvas Sparkle()
    {
        var c = new Canvas(Size, Size);
        var s = new Stage(c, new Area(0, 0, Size, Size), 0);
        double m = Size / 2.0;
        s.Glow(Circle(m, m, 34), WithAlpha(White, 0.42), 56);
        s.Glow(Circle(m, m, 14), WithAlpha(White, 0.85), 16);
        s.Glow(Star(m, m, 118, 0.085, 0), WithAlpha(White, 0.95), 3);
        s.Glow(Star(m, m, 62, 0.11, Math.PI / 4), WithAlpha(White, 0.8), 3);
        s.Fill(Circle(m, m, 9), White);
        return c;
    }

    /// A round glow, brightest in a broad ring a third of the way out and fading smoothly to nothing at the edge; the
    /// middle stays softer, since the thing that glows stands there.
    public static Canvas Halo()
    {
        var c = new Canvas(Size, Size);
        double m = Size / 2.0, edge = m - 4;
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                double r = Math.Sqrt((x + 0.5 - m) * (x + 0.5 - m) + (y + 0.5 - m) * (y + 0.5 - m)) / edge;
                if (r >= 1) continue;
                double fade = Smooth(1 - r), rise = 0.55 + 0.45 * Smooth(Math.Min(1, r / 0.35));
                c.Blend(x, y, White, 0.92 * fade * rise);
            }
        return c;
    }

    private static double Smooth(double t) => t * t * (3 - 2 * t);

    // A four-pointed star of radius r whose waist is waist * r, turned by angle.
    private static Sdf Star(double x, double y, double r, double waist, double angle)
    {
        var p = new double[16];
        for (int k = 0; k < 8; k++)
        {
            double a = angle + k * Math.PI / 4, d = k % 2 == 0 ? r : r * waist;
            p[2 * k] = x + Math.Sin(a) * d;
            p[2 * k + 1] = y - Math.Cos(a) * d;
        }
        return Polygon(p);
    }
}
