namespace LittleTown.AssetGen.Synth;

/// Envelope shapes as functions of time in seconds, for <see cref="Sound.Shape"/>.
public static class Env
{
    /// Linear attack, then exponential decay with the given time constant.
    public static Func<double, double> Perc(double attack, double decay) => t =>
        t < 0 ? 0 : t < attack ? t / attack : Math.Exp(-(t - attack) / decay);

    /// Piecewise-linear through (time, level) pairs; holds the last level.
    public static Func<double, double> Points(params double[] tv)
    {
        if (tv.Length < 2 || tv.Length % 2 != 0) throw new ArgumentException("Need time/level pairs.", nameof(tv));
        return t =>
        {
            if (t <= tv[0]) return tv[1];
            for (int i = 2; i < tv.Length; i += 2)
            {
                if (t <= tv[i])
                {
                    double u = (t - tv[i - 2]) / Math.Max(1e-12, tv[i] - tv[i - 2]);
                    return tv[i - 1] + (tv[i + 1] - tv[i - 1]) * u;
                }
            }
            return tv[^1];
        };
    }

    /// A raised-cosine bump from start to end, 1 in the middle, 0 outside.
    public static Func<double, double> Hann(double start, double end) => t =>
        t <= start || t >= end ? 0 : 0.5 - 0.5 * Math.Cos(2 * Math.PI * (t - start) / (end - start));

    /// 0 before edge0, 1 after edge1, smooth in between.
    public static double Smoothstep(double edge0, double edge1, double t)
    {
        double u = Math.Clamp((t - edge0) / (edge1 - edge0), 0, 1);
        return u * u * (3 - 2 * u);
    }

    /// Gain after a note is let go: 1 while held, then an exponential fall with the given time constant.
    public static double Release(double t, double hold, double tau) => t < hold ? 1 : Math.Exp(-(t - hold) / tau);
}
