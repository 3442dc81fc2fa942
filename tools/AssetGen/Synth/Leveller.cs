namespace LittleTown.AssetGen.Synth;

/// Brings a sound to a loudness with its peaks kept under a ceiling: a gain, then a look-ahead limiter that
/// shaves only the few transients the gain pushed past the ceiling, repeated until the loudness settles.
public static class Leveller
{
    /// No sample louder than this after levelling.
    public const double CeilingDb = -1;

    public static Sound ToShortTerm(Sound s, double targetLufs) =>
        Level(s, targetLufs, x => Loudness.ShortTermMax(x.Samples, x.Rate));

    public static Sound ToIntegrated(Sound s, double targetLufs) =>
        Level(s, targetLufs, x => Loudness.Integrated(x.Samples, x.Rate));

    private static Sound Level(Sound s, double target, Func<Sound, double> measure)
    {
        var original = s.Clone();
        double gainDb = target - measure(s);
        Sound result = s;
        for (int pass = 0; pass < 6; pass++)
        {
            result = Limit(original.Clone().Gain(Math.Pow(10, gainDb / 20)));
            double miss = target - measure(result);
            if (Math.Abs(miss) < 0.05) break;
            gainDb += miss;
        }
        return result;
    }

    // Gain reduction reaches its depth over 2 ms before a peak and lets go over 60 ms after it, so a shaved
    // transient does not click or pump.
    private static Sound Limit(Sound s)
    {
        double ceiling = Math.Pow(10, CeilingDb / 20);
        var x = s.Samples;
        int n = x.Length, ahead = Math.Max(1, s.Rate / 500);
        var need = new double[n];
        bool any = false;
        for (int i = 0; i < n; i++)
        {
            double a = Math.Abs(x[i]);
            need[i] = a > ceiling ? ceiling / a : 1;
            any |= a > ceiling;
        }
        if (!any) return s;
        // The gain at each sample is the least any sample in the next `ahead` samples needs, ramped in.
        var gain = new double[n];
        double release = Math.Exp(-1.0 / (0.06 * s.Rate));
        double g = 1;
        for (int i = n - 1; i >= 0; i--)
        {
            // Backwards pass: a peak pulls the gain down over the samples before it.
            g = Math.Min(need[i], g + (1 - g) / ahead);
            gain[i] = g;
        }
        g = 1;
        for (int i = 0; i < n; i++)
        {
            // Forwards pass: after the peak the gain recovers slowly.
            g = Math.Min(gain[i], 1 - (1 - g) * release);
            x[i] = (float)(x[i] * g);
        }
        return s;
    }
}
