using LittleTown.AssetGen.Synth;

namespace LittleTown.AssetGen.Music;

/// The few synthetic instruments the music and the jingles are played on; each matches <see cref="Voice"/>.
public static class Instruments
{
    /// Electric piano: a lightly frequency-modulated sine, bright at the strike and mellow as it rings.
    public static Sound EPiano(int rate, double hz, double hold, double vel)
    {
        var s = new Sound(rate, hold + 1.4);
        var d = s.Samples;
        double tau = Math.Clamp(1.6 * Math.Sqrt(262 / hz), 0.4, 2.5);
        double w = 2 * Math.PI * hz;
        bool tine = 7 * hz < 0.45 * rate;
        for (int i = 0; i < d.Length; i++)
        {
            double t = (double)i / rate;
            double amp = Math.Min(1, t / 0.003) * Math.Exp(-t / tau) * Env.Release(t, hold, 0.09);
            double index = vel * (0.25 + 1.4 * Math.Exp(-t / 0.18));
            double y = Math.Sin(w * t + index * Math.Sin(w * t));
            if (tine) y += 0.06 * vel * Math.Exp(-t / 0.04) * Math.Sin(7 * w * t);
            d[i] = (float)(amp * vel * y);
        }
        return s;
    }

    /// Vibraphone-like bar: strong fundamental with a slow tremolo, faint 4th and 10th partials.
    public static Sound Vibes(int rate, double hz, double hold, double vel)
    {
        var s = new Sound(rate, hold + 0.9);
        var d = s.Samples;
        double tau = Math.Clamp(2.4 * Math.Sqrt(440 / hz), 0.8, 3.5);
        (double ratio, double amp, double decay)[] partials = { (1, 1, tau), (4, 0.18, tau * 0.2), (10, 0.04, 0.1) };
        foreach (var (ratio, amp, decay) in partials)
        {
            if (hz * ratio >= 0.45 * rate) continue;
            double w = 2 * Math.PI * hz * ratio;
            for (int i = 0; i < d.Length; i++)
            {
                double t = (double)i / rate;
                double trem = ratio == 1 ? 1 + 0.12 * Math.Sin(2 * Math.PI * 4.8 * t) : 1;
                d[i] += (float)(amp * trem * Math.Exp(-t / decay) * Math.Sin(w * t));
            }
        }
        return s.Shape(t => vel * Math.Min(1, t / 0.0015) * Env.Release(t, hold, 0.13));
    }

    /// Glockenspiel: metal-bar partials (1, 2.76, 5.40, 8.93), bright and ringing.
    public static Sound Glock(int rate, double hz, double hold, double vel)
    {
        double tau = Math.Clamp(0.9 * Math.Sqrt(1000 / hz), 0.3, 1.2);
        var modes = new[]
        {
            new Mode(hz, 1, tau), new Mode(hz * 2.76, 0.22, tau * 0.25),
            new Mode(hz * 5.40, 0.08, tau * 0.1), new Mode(hz * 8.93, 0.04, tau * 0.05),
        };
        return Modal.Strike(rate, tau * 6, modes, 0.0006).Gain(vel);
    }

    /// Soft pad: three slightly detuned saws through a gentle low-pass, slow swell and long release.
    public static Sound Pad(int rate, double hz, double hold, double vel)
    {
        var s = new Sound(rate, hold + 1.6);
        var rng = new Rng((ulong)(hz * 1000));
        foreach (double detune in new[] { -0.0042, 0, 0.0040 })
            s.Mix(Osc.Tone(rate, s.Duration, hz * (1 + detune), Wave.Saw, rng.Next()), 0, 0.33);
        s.LowPass(1500, 0.5).LowPass(1800, 0.5);
        return s.Shape(t => vel * Env.Smoothstep(0, 0.7, t) * Env.Release(t, hold, 0.35));
    }

    /// Round bass: sine with a little second and third harmonic.
    public static Sound Bass(int rate, double hz, double hold, double vel)
    {
        var s = new Sound(rate, hold + 0.5);
        var d = s.Samples;
        double w = 2 * Math.PI * hz;
        for (int i = 0; i < d.Length; i++)
        {
            double t = (double)i / rate;
            double amp = Math.Min(1, t / 0.012) * (0.65 + 0.35 * Math.Exp(-t / 0.3)) * Env.Release(t, hold, 0.07);
            d[i] = (float)(vel * amp * (Math.Sin(w * t) + 0.28 * Math.Sin(2 * w * t) + 0.08 * Math.Sin(3 * w * t)));
        }
        return s;
    }

    /// Brass-like section tone: detuned saws with a filter that opens on the attack, vibrato once it settles.
    public static Sound Brass(int rate, double hz, double hold, double vel)
    {
        double len = hold + 0.4;
        Func<double, double> f = t => hz * (1 + 0.004 * Env.Smoothstep(0.12, 0.35, t) * Math.Sin(2 * Math.PI * 5.5 * t));
        var s = Osc.Tone(rate, len, t => f(t) * 0.997, Wave.Saw, 0.1)
            .Mix(Osc.Tone(rate, len, t => f(t) * 1.003, Wave.Saw, 0.6));
        s.Sweep(FilterKind.LowPass, t => 300 + hz * (1.5 + 4 * vel * Math.Exp(-t / 0.22)) * Math.Min(1, t / 0.03 + 0.3), 0.9);
        return s.Shape(t => vel * 0.5 * Math.Min(1, t / 0.025) * (0.8 + 0.2 * Math.Exp(-t / 0.15)) * Env.Release(t, hold, 0.08));
    }

    /// Shaker tick: short burst of high noise; the seed follows the frequency so notes differ but runs repeat.
    public static Sound Shaker(int rate, double hz, double hold, double vel) =>
        Noise.White(rate, 0.09, new Rng((ulong)(hz * 7919 + vel * 1000)))
            .HighPass(6000, 0.8)
            .Shape(t => vel * Math.Min(1, t / 0.004) * Math.Exp(-t / 0.022));
}
