using LittleTown.AssetGen.Synth;

namespace LittleTown.AssetGen.Effects;

/// Building blocks for everyday object sounds: knocks, friction, creaks and crackle.
public static class Foley
{
    public const int Rate = 44100;

    /// A struck object: its resonant modes plus a short low-passed noise burst for the moment of contact.
    public static Sound Knock(Rng rng, double contactHz, double contactMs, double contactGain, params Mode[] modes)
    {
        double c = contactMs / 1000;
        var body = Modal.Strike(Rate, modes);
        var contact = Noise.White(Rate, c * 6, rng)
            .Shape(Env.Perc(0.0002, c / 2.5))
            .LowPass(contactHz, 0.8)
            .Normalize();
        return body.Mix(contact, 0, contactGain);
    }

    /// Rubbing or sliding: band-passed noise around a (moving) centre whose loudness flutters with roughness 0..1.
    public static Sound Friction(Rng rng, double seconds, Func<double, double> centreHz, double q, double roughness, double flutterHz)
    {
        var hiss = Noise.White(Rate, seconds, rng).Sweep(FilterKind.BandPass, centreHz, q).Normalize();
        var flutter = Noise.White(Rate, seconds, rng).LowPass(flutterHz, 0.7).LowPass(flutterHz, 0.7).Normalize();
        for (int i = 0; i < hiss.Length; i++)
            hiss.Samples[i] *= (float)Math.Max(0, 1 - roughness + roughness * 1.6 * flutter.Samples[i]);
        return hiss.Normalize();
    }

    /// Stick-slip creak: a pulse train at a wandering rate rung through a few narrow resonances.
    public static Sound Creak(Rng rng, double seconds, Func<double, double> pulseHz, double q, params double[] resonances)
    {
        var pulses = new Sound(Rate, seconds);
        double phase = 0;
        for (int i = 0; i < pulses.Length; i++)
        {
            phase += pulseHz((double)i / Rate) / Rate * (1 + 0.2 * rng.Bipolar());
            if (phase >= 1)
            {
                phase -= 1;
                pulses.Samples[i] = (float)(0.6 + 0.4 * rng.Next());
            }
        }
        var outp = new Sound(Rate, seconds);
        for (int k = 0; k < resonances.Length; k++)
            outp.Mix(pulses.Clone().BandPass(resonances[k], q).Normalize(), 0, 1.0 / (k + 1));
        return outp.Normalize();
    }

    /// Scattered tiny snaps, as of dry leaves or crumpled paper; density gives snaps per second over time.
    public static Sound Crackle(Rng rng, double seconds, Func<double, double> density, double loHz, double hiHz)
    {
        var s = new Sound(Rate, seconds);
        for (int i = 0; i < s.Length; i++)
        {
            double t = (double)i / Rate;
            if (rng.Next() >= density(t) / Rate) continue;
            double amp = Math.Pow(rng.Next(), 2), tau = rng.Range(0.0003, 0.0025);
            int n = Math.Min(s.Length - i, (int)(tau * 6 * Rate));
            for (int k = 0; k < n; k++) s.Samples[i + k] += (float)(amp * rng.Bipolar() * Math.Exp(-k / (tau * Rate)));
        }
        return s.HighPass(loHz).LowPass(hiHz).Normalize();
    }

    /// A silent sound to mix parts into.
    public static Sound Empty(double seconds = 0) => new(Rate, seconds);
}
