/*
 * Renders a tone by advancing a phase, counted in cycles from 0 to 1, by frequency over rate at
 * each sample. The fixed-pitch Tone wraps its pitch in a function and calls the other overload.
 * That one gets each value from Sample, which uses Blep to soften saw and square jumps.
 */
namespace LittleTown.AssetGen.Synth;

/// Oscillator waveforms.
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
}

/// Phase-accumulating oscillators; square and saw get PolyBLEP edges to keep aliasing down.
public static class Osc
{
    public static Sound Tone(int rate, double seconds, double hz, Wave wave = Wave.Sine, double phase = 0) =>
        Tone(rate, seconds, _ => hz, wave, phase);

    public static Sound Tone(int rate, double seconds, Func<double, double> hzAt, Wave wave = Wave.Sine, double phase = 0)
    {
        var s = new Sound(rate, seconds);
        var d = s.Samples;
        double p = phase - Math.Floor(phase);
        for (int i = 0; i < d.Length; i++)
        {
            // With dt at most 0.5, one subtraction is enough to wrap p.
            double dt = Math.Clamp(hzAt((double)i / rate) / rate, 0, 0.5);
            d[i] = (float)Sample(wave, p, dt);
            p += dt;
            if (p >= 1) p -= 1;
        }
        return s;
    }

    private static double Sample(Wave wave, double p, double dt) => wave switch
    {
        Wave.Sine => Math.Sin(2 * Math.PI * p),
        Wave.Triangle => p < 0.5 ? 4 * p - 1 : 3 - 4 * p,
        Wave.Saw => 2 * p - 1 - Blep(p, dt),
        _ => (p < 0.5 ? 1 : -1) + Blep(p, dt) - Blep((p + 0.5) % 1, dt),
    };

    /// <summary>
    /// Nonzero only within one step of the wrap: a saw at p = 0 gives -1 - (-1) = 0, midway through
    /// its jump.
    /// </summary>
    private static double Blep(double t, double dt)
    {
        if (dt <= 0) return 0;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
