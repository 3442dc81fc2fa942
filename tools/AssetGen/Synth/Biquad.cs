/*
 * Filters audio one sample at a time with normalised coefficients and two delay values, z1 and z2.
 * The constructor stores the shape and calls Tune to compute the coefficients; Tick applies them
 * and updates the delays, and Process runs Tick over an array in place. The delays carry over
 * between calls, so separate signals need separate instances.
 */
namespace LittleTown.AssetGen.Synth;

/// The response shapes a <see cref="Biquad"/> can take.
public enum FilterKind
{
    LowPass,
    HighPass,
    BandPass,
    Peak,
}

/// Second-order IIR section with the usual audio-cookbook designs; state survives retuning so sweeps stay smooth.
public sealed class Biquad
{
    private readonly FilterKind kind;
    private readonly int rate;
    private readonly double q;
    private readonly double gainDb;
    private double b0, b1, b2, a1, a2, z1, z2;

    public Biquad(FilterKind kind, int rate, double hz, double q = 0.7071, double gainDb = 0)
    {
        this.kind = kind;
        this.rate = rate;
        this.q = q;
        this.gainDb = gainDb;
        Tune(hz);
    }

    public void Tune(double hz)
    {
        // The upper limit stays below half the rate, where sin(w0) and so alpha would reach zero;
        // at 44100 Hz it is 19845 Hz.
        hz = Math.Clamp(hz, 5, 0.45 * rate);
        double w0 = 2 * Math.PI * hz / rate;
        double cos = Math.Cos(w0), alpha = Math.Sin(w0) / (2 * q);
        double a0;
        switch (kind)
        {
            case FilterKind.LowPass:
                b0 = (1 - cos) / 2; b1 = 1 - cos; b2 = b0;
                a0 = 1 + alpha; a1 = -2 * cos; a2 = 1 - alpha;
                break;
            case FilterKind.HighPass:
                b0 = (1 + cos) / 2; b1 = -(1 + cos); b2 = b0;
                a0 = 1 + alpha; a1 = -2 * cos; a2 = 1 - alpha;
                break;
            case FilterKind.BandPass:
                b0 = alpha; b1 = 0; b2 = -alpha;
                a0 = 1 + alpha; a1 = -2 * cos; a2 = 1 - alpha;
                break;
            default:
                // Dividing by 40 gives the square root of the linear gain, as a acts in both
                // numerator and denominator: 6 dB makes a about 1.41 and the centre gain about 2.
                double a = Math.Pow(10, gainDb / 40);
                b0 = 1 + alpha * a; b1 = -2 * cos; b2 = 1 - alpha * a;
                a0 = 1 + alpha / a; a1 = -2 * cos; a2 = 1 - alpha / a;
                break;
        }
        b0 /= a0; b1 /= a0; b2 /= a0; a1 /= a0; a2 /= a0;
    }

    public float Tick(float x)
    {
        double y = b0 * x + z1;
        z1 = b1 * x - a1 * y + z2;
        z2 = b2 * x - a2 * y;
        return (float)y;
    }

    public void Process(float[] samples)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] = Tick(samples[i]);
    }

    /// Filters a loop as if it had been playing forever: one pass to settle, the second pass kept.
    public void ProcessLooped(float[] loop)
    {
        // Settling on a copy leaves the loop unfiltered for the second pass.
        var copy = (float[])loop.Clone();
        Process(copy);
        Process(loop);
    }
}
