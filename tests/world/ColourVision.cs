using LittleTown.Engine;

namespace LittleTown.Tests.Town;

/// <summary>How a colour looks to a dichromat (full-severity Machado 2009 matrices in linear RGB), and how far apart two colours look (CIE L*a*b*).</summary>
public static class ColourVision
{
    public enum Kind { Normal, Deutan, Protan, Tritan }

    public static readonly Kind[] Dichromacies = { Kind.Deutan, Kind.Protan, Kind.Tritan };

    private static readonly Dictionary<Kind, float[,]> Matrices = new()
    {
        [Kind.Deutan] = new[,] { { 0.367322f, 0.860646f, -0.227968f }, { 0.280085f, 0.672501f, 0.047413f }, { -0.011820f, 0.042940f, 0.968881f } },
        [Kind.Protan] = new[,] { { 0.152286f, 1.052583f, -0.204868f }, { 0.114503f, 0.786281f, 0.099216f }, { -0.003882f, -0.048116f, 1.051998f } },
        [Kind.Tritan] = new[,] { { 1.255528f, -0.076749f, -0.178779f }, { -0.078411f, 0.930809f, 0.147602f }, { 0.004733f, 0.691367f, 0.303900f } },
    };

    /// <summary>The colour as that eye sees it, in sRGB.</summary>
    public static Color4 Simulate(Color4 c, Kind kind)
    {
        if (kind == Kind.Normal) return c;
        var m = Matrices[kind];
        float r = ToLinear(c.R), g = ToLinear(c.G), b = ToLinear(c.B);
        return new Color4(
            ToSrgb(m[0, 0] * r + m[0, 1] * g + m[0, 2] * b),
            ToSrgb(m[1, 0] * r + m[1, 1] * g + m[1, 2] * b),
            ToSrgb(m[2, 0] * r + m[2, 1] * g + m[2, 2] * b), c.A);
    }

    /// <summary>CIE76 distance in L*a*b*: about 2 is a just-seen difference, past 20 two colours read as different at a glance.</summary>
    public static double DeltaE(Color4 a, Color4 b)
    {
        var (l1, a1, b1) = Lab(a);
        var (l2, a2, b2) = Lab(b);
        return Math.Sqrt((l1 - l2) * (l1 - l2) + (a1 - a2) * (a1 - a2) + (b1 - b2) * (b1 - b2));
    }

    /// <summary>Colourfulness in L*a*b*: how far a colour is from grey.</summary>
    public static double Chroma(Color4 c)
    {
        var (_, a, b) = Lab(c);
        return Math.Sqrt(a * a + b * b);
    }

    public static (double L, double A, double B) Lab(Color4 c)
    {
        double r = ToLinear(c.R), g = ToLinear(c.G), b = ToLinear(c.B);
        double x = (0.4124 * r + 0.3576 * g + 0.1805 * b) / 0.95047;
        double y = 0.2126 * r + 0.7152 * g + 0.0722 * b;
        double z = (0.0193 * r + 0.1192 * g + 0.9505 * b) / 1.08883;
        static double F(double t) => t > 216.0 / 24389 ? Math.Cbrt(t) : (24389.0 / 27 * t + 16) / 116;
        double fx = F(x), fy = F(y), fz = F(z);
        return (116 * fy - 16, 500 * (fx - fy), 200 * (fy - fz));
    }

    private static float ToLinear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);

    private static float ToSrgb(float c)
    {
        c = Math.Clamp(c, 0f, 1f);
        return c <= 0.0031308f ? c * 12.92f : 1.055f * MathF.Pow(c, 1 / 2.4f) - 0.055f;
    }
}
