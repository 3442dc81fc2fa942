using static LittleTown.AssetGen.Imaging.Palette;
using static LittleTown.AssetGen.Imaging.Shapes;

namespace LittleTown.AssetGen.Imaging;

/// Pieces the dusk scenes share: sky, stars, houses with lit windows, trees, sparkles, petals, fireflies.
public static class SceneKit
{
    /// A repeatable pseudo-random number in [0, 1) for item i of a scene; pictures must come out the same every run.
    public static double Hash(int seed, int i)
    {
        uint h = (uint)(seed * 374761393 + i * 668265263);
        h = (h ^ (h >> 13)) * 1274126177;
        h ^= h >> 16;
        return (h & 0xFFFFFF) / (double)0x1000000;
    }

    /// The dusk sky from deep blue overhead to a warm glow at the horizon line.
    public static void Sky(Stage s, double horizon)
    {
        s.Fill(s.All, Vertical(0, horizon, SkyHigh, SkyMid, SkyLow, Horizon));
    }

    public static void Stars(Stage s, int seed, int count, double maxY)
    {
        for (int i = 0; i < count; i++)
        {
            double x = Hash(seed, 3 * i) * s.Width, y = Hash(seed, 3 * i + 1) * maxY;
            double r = 1.2 + 1.6 * Hash(seed, 3 * i + 2);
            s.Fill(Circle(x, y, r), WithAlpha(0xFFF6DDFF, 0.45 + 0.4 * Hash(seed, 3 * i + 2)));
        }
    }

    /// A low sun half hidden behind the roofs, with a wide glow.
    public static void Sun(Stage s, double x, double y, double r)
    {
        s.Glow(Circle(x, y, r * 1.6), 0xFFE2A860, r * 1.4);
        s.Fill(Circle(x, y, r), 0xFCE3AEFF);
    }

    /// A window lit from inside: a warm glow around it and the pane, optionally with a cross of frames.
    public static void LitWindow(Stage s, double x0, double y0, double x1, double y1, bool frames = true, double glow = 1)
    {
        if (glow > 0) s.Glow(Box(x0, y0, x1, y1, 2), WithAlpha(Lamp, 0.35 * glow), Math.Max(x1 - x0, y1 - y0) * 0.6);
        s.Fill(Box(x0, y0, x1, y1, 1.5), Lamp);
        if (!frames) return;
        double mx = (x0 + x1) / 2, my = (y0 + y1) / 2, w = Math.Max(1.5, (x1 - x0) * 0.07);
        s.Fill(Union(Box(mx - w / 2, y0, mx + w / 2, y1), Box(x0, my - w / 2, x1, my + w / 2)), 0xC9935CFF);
    }

    /// A simple gabled house front: wall, roof with eaves, a row of windows, lit or dark.
    public static void House(Stage s, double x0, double ground, double width, double wallHeight, double roofHeight,
        uint wall, uint roof, int windows, bool lit = true)
    {
        double top = ground - wallHeight, eave = width * 0.08;
        s.Fill(Box(x0, top, x0 + width, ground + 1), wall);
        s.Fill(RoundPolygon(3, x0 - eave, top + 4, x0 + width / 2, top - roofHeight, x0 + width + eave, top + 4, x0 + width + eave, top + 10, x0 - eave, top + 10), roof);
        double ww = width / (windows * 2 + 1);
        for (int k = 0; k < windows; k++)
        {
            double wx = x0 + ww * (2 * k + 1);
            double wy = top + wallHeight * 0.28;
            if (lit) LitWindow(s, wx, wy, wx + ww, wy + Math.Min(ww, wallHeight * 0.4));
            else s.Fill(Box(wx, wy, wx + ww, wy + Math.Min(ww, wallHeight * 0.4), 1.5), Mix(wall, Ink, 0.35));
        }
    }

    /// A round tree: trunk and a lumpy canopy of three circles.
    public static void Tree(Stage s, double x, double ground, double r, uint leaves, uint trunk)
    {
        s.Fill(Box(x - r * 0.12, ground - r * 1.3, x + r * 0.12, ground, 2), trunk);
        s.Fill(Union(Circle(x, ground - r * 1.75, r), Circle(x - r * 0.7, ground - r * 1.35, r * 0.7), Circle(x + r * 0.72, ground - r * 1.4, r * 0.72)), leaves);
    }

    /// A cherry tree: dark trunk with branches and a cloud of pink blossom in two tones.
    public static void CherryTree(Stage s, double x, double ground, double r)
    {
        uint bark = 0x5A4450FF;
        s.Fill(Union(
            RoundPolygon(2, x - r * 0.16, ground, x + r * 0.16, ground, x + r * 0.1, ground - r * 1.1, x - r * 0.1, ground - r * 1.1),
            Capsule(x, ground - r * 0.9, x - r * 0.6, ground - r * 1.5, r * 0.07),
            Capsule(x, ground - r, x + r * 0.55, ground - r * 1.6, r * 0.07)), bark);
        var cloud = Union(
            Circle(x, ground - r * 1.9, r * 0.75), Circle(x - r * 0.75, ground - r * 1.55, r * 0.6),
            Circle(x + r * 0.78, ground - r * 1.6, r * 0.62), Circle(x - r * 0.3, ground - r * 2.35, r * 0.55),
            Circle(x + r * 0.4, ground - r * 2.3, r * 0.55));
        s.Fill(cloud, 0xE89AAEFF);
        s.Fill(Moved(Grown(cloud, -r * 0.12), -r * 0.06, -r * 0.1), Blossom);
        for (int i = 0; i < 14; i++)
        {
            double a = Hash(91, i) * Math.PI * 2, d = Hash(92, i) * r * 1.1;
            s.Fill(Circle(x + Math.Cos(a) * d, ground - r * 1.9 + Math.Sin(a) * d * 0.7, r * 0.06), 0xFFE4EAFF);
        }
    }

    /// A falling cherry petal: a small rounded drop turned by angle.
    public static void Petal(Stage s, double x, double y, double size, double angle)
    {
        s.Fill(Placed(Union(Ellipse(0, 0, size, size * 0.62), Circle(size * 0.55, 0, size * 0.42)), x, y, angle), 0xF9C6D0FF);
    }

    /// The faint sparkle that marks a memory: a four-pointed star with a soft halo.
    public static void Sparkle(Stage s, double x, double y, double r, uint rgba = 0xFFF4C8FF)
    {
        s.Glow(Circle(x, y, r * 0.5), WithAlpha(rgba, 0.55), r * 0.9);
        var star = Union(
            RoundPolygon(0.5, x - r, y, x - r * 0.16, y - r * 0.16, x, y - r, x + r * 0.16, y - r * 0.16, x + r, y, x + r * 0.16, y + r * 0.16, x, y + r, x - r * 0.16, y + r * 0.16));
        s.Fill(star, rgba);
    }

    /// A firefly: a tiny yellow-green light with a glow.
    public static void Firefly(Stage s, double x, double y, double r)
    {
        s.Glow(Circle(x, y, r), 0xE8F58A70, r * 3.5);
        s.Fill(Circle(x, y, r), 0xF6FBC8FF);
    }

    /// Grass from the given line down, darker towards the front, with a ragged top edge of blades.
    public static void Grass(Stage s, double top, int seed)
    {
        s.Fill(Box(-1, top, s.Width + 1, s.Height + 1), Vertical(top, s.Height, Palette.Grass, GrassDark, 0x34493AFF));
        int blades = (int)(s.Width / 14);
        for (int i = 0; i < blades; i++)
        {
            double x = i * 14 + Hash(seed, i) * 10, h = 10 + Hash(seed, i + 500) * 14;
            s.Fill(Polygon(x - 5, top + 2, x + 1, top - h, x + 5, top + 2), Palette.Grass);
        }
    }

    /// The keepsake letter: an envelope tied with string and sealed, turned by angle.
    public static void Envelope(Stage s, double cx, double cy, double w, double angle)
    {
        double h = w * 0.64;
        Sdf At(Sdf local) => Placed(local, cx, cy, angle);
        s.Fill(At(Box(-w / 2 - 3, -h / 2 - 3, w / 2 + 3, h / 2 + 3, 5)), Ink);
        s.Fill(At(Box(-w / 2, -h / 2, w / 2, h / 2, 3)), 0xFFF9EEFF);
        s.Fill(At(Stroke(Polygon(-w / 2, -h / 2, 0, h * 0.1, w / 2, -h / 2), 2.5)), PaperEdge);
        s.Fill(At(Box(-w * 0.06, -h / 2, w * 0.06, h / 2)), 0xB98A5CFF);
        s.Fill(At(Circle(0, h * 0.08, w * 0.09)), Accent);
    }
}
