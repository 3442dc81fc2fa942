namespace LittleTown.AssetGen.Synth;

/// How loud a sound is heard: K-weighted mean square over 400 ms windows, in LUFS, rather than its peak.
/// A short click and a long ring with the same peak sound very different; this measure lets effects be levelled by ear.
public static class Loudness
{
    /// Window of the short-term measure; a sound shorter than it is heard as one event in silence.
    public const double WindowSeconds = 0.4;

    private const double HopSeconds = 0.01;

    /// The loudest 400 ms window of the sound (silence after a short sound counts in its window).
    public static double ShortTermMax(float[] samples, int rate)
    {
        var power = KWeightedPower(samples, rate);
        int window = (int)(WindowSeconds * rate), hop = Math.Max(1, (int)(HopSeconds * rate));
        double sum = 0, best = 0;
        // Running sum over a window sliding from the first sample; zeros past the end fill a short sound's window.
        var prefix = new double[power.Length + 1];
        for (int i = 0; i < power.Length; i++) prefix[i + 1] = prefix[i] + power[i];
        int lastStart = Math.Max(0, power.Length - window);
        for (int start = 0; start <= lastStart; start += hop)
        {
            int end = Math.Min(power.Length, start + window);
            sum = prefix[end] - prefix[start];
            best = Math.Max(best, sum / window);
        }
        best = Math.Max(best, (prefix[power.Length] - prefix[lastStart]) / window);
        return ToLufs(best);
    }

    /// The mean over the whole sound: for music, which plays for minutes, the level it sits at.
    public static double Integrated(float[] samples, int rate)
    {
        var power = KWeightedPower(samples, rate);
        return power.Length == 0 ? -120 : ToLufs(power.Average());
    }

    private static double ToLufs(double meanSquare) => meanSquare > 0 ? -0.691 + 10 * Math.Log10(meanSquare) : -120;

    // The two stages of the K filter: a shelf that lifts the presence band as the head does, and a high pass
    // that drops the rumble the ear barely hears; coefficients derived for any rate.
    private static double[] KWeightedPower(float[] samples, int rate)
    {
        double k = Math.Tan(Math.PI * 1681.974450955533 / rate), q = 0.7071752369554196;
        double vh = Math.Pow(10, 3.999843853973347 / 20), vb = Math.Pow(vh, 0.4996667741545416);
        double a0 = 1 + k / q + k * k;
        var shelf = new[] { (vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0 };
        k = Math.Tan(Math.PI * 38.13547087602444 / rate);
        q = 0.5003270373238773;
        a0 = 1 + k / q + k * k;
        var highPass = new[] { 1.0, -2.0, 1.0, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0 };
        var x = new double[samples.Length];
        for (int i = 0; i < x.Length; i++) x[i] = samples[i];
        Run(x, shelf);
        Run(x, highPass);
        for (int i = 0; i < x.Length; i++) x[i] *= x[i];
        return x;
    }

    private static void Run(double[] x, double[] c)
    {
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        for (int i = 0; i < x.Length; i++)
        {
            double y = c[0] * x[i] + c[1] * x1 + c[2] * x2 - c[3] * y1 - c[4] * y2;
            x2 = x1; x1 = x[i]; y2 = y1; y1 = y;
            x[i] = y;
        }
    }
}
