namespace LittleTown.AssetGen.Imaging;

/// The colours of the interface and story pictures (0xRRGGBBAA) and small helpers to mix them.
public static class Palette
{
    public const uint Ink = 0x2B2622FF;
    public const uint Paper = 0xF6F0E4FF;
    public const uint PaperEdge = 0xD8C8AEFF;
    public const uint Accent = 0xD9643AFF;
    public const uint Green = 0x6C8C5AFF;
    public const uint Blue = 0x4F7A94FF;
    public const uint Grey = 0x9A948CFF;
    public const uint White = 0xFFFFFFFF;
    public const uint Shadow = 0x2B262240;
    public const uint Gold = 0xF2BE4EFF;
    public const uint Lamp = 0xFFD98AFF;

    // Dusk: sky from high to low, the hills and roofs against it.
    public const uint SkyHigh = 0x3E4A74FF;
    public const uint SkyMid = 0x9A7090FF;
    public const uint SkyLow = 0xF2A66AFF;
    public const uint Horizon = 0xF8D296FF;
    public const uint Plum = 0x4B4060FF;
    public const uint PlumLight = 0x6D5D80FF;
    public const uint Roof = 0x4E5A78FF;
    public const uint Grass = 0x5E7F4EFF;
    public const uint GrassDark = 0x435F3DFF;
    public const uint Road = 0x8E8294FF;
    public const uint Blossom = 0xF4B8C4FF;
    public const uint Wood = 0x9A6A4AFF;

    /// The colour with its alpha replaced (0..1).
    public static uint WithAlpha(uint rgba, double alpha) => (rgba & 0xFFFFFF00) | (uint)Math.Round(Math.Clamp(alpha, 0, 1) * 255);

    /// Straight mix of two colours, alpha included: t = 0 gives a, 1 gives b.
    public static uint Mix(uint a, uint b, double t)
    {
        t = Math.Clamp(t, 0, 1);
        uint result = 0;
        for (int shift = 24; shift >= 0; shift -= 8)
        {
            double ca = (a >> shift) & 0xFF, cb = (b >> shift) & 0xFF;
            result |= (uint)Math.Round(ca + (cb - ca) * t) << shift;
        }
        return result;
    }

    /// A vertical gradient through evenly spaced colour stops between y0 and y1.
    public static Func<double, double, uint> Vertical(double y0, double y1, params uint[] stops) => (_, y) =>
    {
        double t = Math.Clamp((y - y0) / (y1 - y0), 0, 1) * (stops.Length - 1);
        int i = Math.Min((int)t, stops.Length - 2);
        return Mix(stops[i], stops[i + 1], t - i);
    };
}
