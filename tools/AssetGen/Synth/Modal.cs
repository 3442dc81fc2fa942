namespace LittleTown.AssetGen.Synth;

/// One resonance of a struck body: frequency in Hz, starting amplitude, decay time constant in seconds.
public readonly record struct Mode(double Hz, double Amp, double Decay);

/// Struck resonant bodies as sums of exponentially decaying sines.
public static class Modal
{
    /// Rings the modes for as long as the slowest one needs to fall about 60 dB.
    public static Sound Strike(int rate, IReadOnlyList<Mode> modes, double attack = 0.0004)
    {
        double longest = 0.01;
        foreach (var m in modes) longest = Math.Max(longest, m.Decay);
        return Strike(rate, longest * 7, modes, attack);
    }

    public static Sound Strike(int rate, double seconds, IReadOnlyList<Mode> modes, double attack = 0.0004)
    {
        var s = new Sound(rate, seconds);
        var d = s.Samples;
        foreach (var m in modes)
        {
            if (m.Hz >= 0.45 * rate) continue;
            double w = 2 * Math.PI * m.Hz / rate;
            for (int i = 0; i < d.Length; i++)
            {
                double t = (double)i / rate;
                double a = m.Amp * Math.Exp(-t / m.Decay);
                if (a < 1e-5) break;
                d[i] += (float)(a * Math.Sin(w * i));
            }
        }
        return attack > 0 ? s.Shape(t => Math.Min(1, t / attack)) : s;
    }

    /// The same modes with every frequency scaled, e.g. a smaller copy of an object.
    public static Mode[] Scaled(IEnumerable<Mode> modes, double ratio) =>
        modes.Select(m => m with { Hz = m.Hz * ratio }).ToArray();
}
