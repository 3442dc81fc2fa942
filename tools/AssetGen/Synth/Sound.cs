namespace LittleTown.AssetGen.Synth;

/// A mono run of float samples at a fixed rate, with the mixing and shaping steps recipes chain together.
public sealed class Sound
{
    public Sound(int rate, double seconds)
        : this(rate, new float[Math.Max(0, (int)Math.Round(seconds * rate))])
    {
    }

    public Sound(int rate, float[] samples)
    {
        Rate = rate;
        Samples = samples;
    }

    public int Rate { get; }

    public float[] Samples { get; private set; }

    public int Length => Samples.Length;

    public double Duration => (double)Samples.Length / Rate;

    /// Adds another sound starting at the given time; this one grows when the other runs past its end.
    public Sound Mix(Sound other, double atSeconds = 0, double gain = 1)
    {
        if (other.Rate != Rate) throw new ArgumentException("Sample rates differ.", nameof(other));
        int offset = (int)Math.Round(atSeconds * Rate);
        if (offset < 0) throw new ArgumentOutOfRangeException(nameof(atSeconds));
        EnsureLength(offset + other.Length);
        float[] src = other.Samples, dst = Samples;
        for (int i = 0; i < src.Length; i++) dst[offset + i] += (float)(src[i] * gain);
        return this;
    }

    public Sound EnsureLength(int samples)
    {
        if (samples > Samples.Length)
        {
            var grown = new float[samples];
            Array.Copy(Samples, grown, Samples.Length);
            Samples = grown;
        }
        return this;
    }

    public Sound PadTo(double seconds) => EnsureLength((int)Math.Round(seconds * Rate));

    /// Multiplies every sample by envelope(time in seconds).
    public Sound Shape(Func<double, double> envelope)
    {
        for (int i = 0; i < Samples.Length; i++) Samples[i] *= (float)envelope((double)i / Rate);
        return this;
    }

    /// Multiplies sample by sample with another sound (amplitude modulation); past its end the other counts as silence.
    public Sound Times(Sound other)
    {
        for (int i = 0; i < Samples.Length; i++) Samples[i] *= i < other.Length ? other.Samples[i] : 0f;
        return this;
    }

    public Sound Gain(double g)
    {
        for (int i = 0; i < Samples.Length; i++) Samples[i] *= (float)g;
        return this;
    }

    public Sound Filter(Biquad filter)
    {
        filter.Process(Samples);
        return this;
    }

    public Sound LowPass(double hz, double q = 0.7071) => Filter(new Biquad(FilterKind.LowPass, Rate, hz, q));

    public Sound HighPass(double hz, double q = 0.7071) => Filter(new Biquad(FilterKind.HighPass, Rate, hz, q));

    public Sound BandPass(double hz, double q) => Filter(new Biquad(FilterKind.BandPass, Rate, hz, q));

    public Sound PeakEq(double hz, double q, double db) => Filter(new Biquad(FilterKind.Peak, Rate, hz, q, db));

    /// Filters with a cutoff that moves over time.
    public Sound Sweep(FilterKind kind, Func<double, double> hzAt, double q)
    {
        var f = new Biquad(kind, Rate, hzAt(0), q);
        for (int i = 0; i < Samples.Length; i++)
        {
            if ((i & 15) == 0) f.Tune(hzAt((double)i / Rate));
            Samples[i] = f.Tick(Samples[i]);
        }
        return this;
    }

    public double Peak()
    {
        double p = 0;
        foreach (float v in Samples) p = Math.Max(p, Math.Abs(v));
        return p;
    }

    /// Scales so the loudest sample sits at the given level in dB full scale.
    public Sound Normalize(double peakDb = 0)
    {
        double p = Peak();
        return p > 0 ? Gain(Math.Pow(10, peakDb / 20) / p) : this;
    }

    /// Raised-cosine fades at both ends.
    public Sound Fade(double inSeconds, double outSeconds)
    {
        int n = Samples.Length;
        int fin = Math.Min(n, (int)Math.Round(inSeconds * Rate));
        int fout = Math.Min(n, (int)Math.Round(outSeconds * Rate));
        for (int i = 0; i < fin; i++) Samples[i] *= (float)(0.5 - 0.5 * Math.Cos(Math.PI * i / fin));
        for (int i = 0; i < fout; i++) Samples[n - 1 - i] *= (float)(0.5 - 0.5 * Math.Cos(Math.PI * i / fout));
        return this;
    }

    /// Cuts the quiet end: everything after the last sample louder than thresholdDb below the peak.
    public Sound TrimTail(double thresholdDb)
    {
        double limit = Peak() * Math.Pow(10, thresholdDb / 20);
        int last = Samples.Length - 1;
        while (last > 0 && Math.Abs(Samples[last]) < limit) last--;
        if (last + 1 < Samples.Length) Samples = Samples[..(last + 1)];
        return this;
    }

    public Sound Clone() => new(Rate, (float[])Samples.Clone());
}
