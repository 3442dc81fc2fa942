/*
 * Synthesises four bicycle sounds, each by layering struck modes, tones or filtered noise into one
 * Sound. EffectCatalog lists the methods as recipes and its Make then trims, fades and levels the
 * result, so the gains here set only the balance between layers. Random draws come from the
 * caller's rng, so changing their order changes the sound.
 */
using LittleTown.AssetGen.Synth;

namespace LittleTown.AssetGen.Effects;

/// The bicycle: its bell, its brake, the freewheel and the stand.
public static class BicycleEffects
{
    private const int R = Foley.Rate;

    /// The thumb bell: two quick trills of strikes on a small dome; paired partials beat like a real bell.
    public static Sound Bell(Rng rng)
    {
        // The close pairs make the beating: 2100 with 2113 Hz pulses 13 times a second, 3320 with
        // 3336 Hz 16 times.
        var dome = new[]
        {
            new Mode(2100, 1.0, 0.55), new Mode(2113, 0.7, 0.55), new Mode(3320, 0.45, 0.35), new Mode(3336, 0.3, 0.35),
            new Mode(5170, 0.25, 0.2), new Mode(6930, 0.12, 0.12),
        };
        var s = Foley.Empty();
        // Strike times in seconds, three per trill; gain needs an entry for each.
        double[] at = { 0, 0.055, 0.11, 0.38, 0.435, 0.49 };
        double[] gain = { 1, 0.7, 0.8, 0.95, 0.7, 0.8 };
        for (int k = 0; k < at.Length; k++) s.Mix(Foley.Knock(rng, 8000, 0.8, 0.25, dome), at[k], gain[k]);
        return Reverb.Apply(s, 0.08, 0.4, 0.5, 0.5, 0.8);
    }

    /// The brake ("Blake"): a squealing pad, wavering in pitch and dropping as the wheel stops.
    public static Sound Blake(Rng rng)
    {
        double len = 0.95;
        var wobble = Noise.White(R, len, rng).LowPass(30).LowPass(30).Normalize();
        // Around 2850 Hz, falling by 8 % between 0.6 and 0.9 s, to about 2622 Hz. The index is
        // clamped so that a time at the very end stays inside wobble.
        Func<double, double> hz = t =>
            (2850 + 120 * Math.Sin(2 * Math.PI * 1.7 * t) + 40 * wobble.Samples[Math.Min(wobble.Length - 1, (int)(t * R))])
            * (1 + 0.005 * Math.Sin(2 * Math.PI * 35 * t)) * (1 - 0.08 * Env.Smoothstep(0.6, 0.9, t));
        // The overtones multiply the same hz function, so they follow each waver of the
        // fundamental.
        var squeal = Osc.Tone(R, len, hz)
            .Mix(Osc.Tone(R, len, t => 2 * hz(t), Wave.Sine, 0.3), 0, 0.3)
            .Mix(Osc.Tone(R, len, t => 3 * hz(t), Wave.Sine, 0.7), 0, 0.1);
        var flutter = Noise.White(R, len, rng).LowPass(25).Normalize();
        for (int i = 0; i < squeal.Length; i++) squeal.Samples[i] *= 1 + 0.25f * flutter.Samples[i];
        // Pairs of time and level; the last time matches len, so change both together.
        var env = Env.Points(0, 0, 0.06, 0.7, 0.15, 1, 0.65, 0.9, 0.95, 0);
        var rub = Foley.Friction(rng, len, _ => 1800, 0.6, 0.5, 40).Shape(Env.Points(0, 0, 0.02, 1, 0.7, 0.7, 0.95, 0));
        return Foley.Empty().Mix(squeal.Shape(env), 0, 0.6).Mix(rub, 0, 0.25);
    }

    /// The freewheel ticking as the wheel spins down.
    public static Sound Bicycle1(Rng rng)
    {
        double len = 1.1;
        var s = Foley.Empty(len);
        double at = 0;
        while (at < len - 0.05)
        {
            var tick = Foley.Knock(rng, 10000, 0.5, 0.4, new Mode(4300, 0.5, 0.003), new Mode(6500, 0.3, 0.002), new Mode(2100, 0.25, 0.005));
            s.Mix(tick, at, rng.Range(0.75, 1) * (1 - 0.5 * at / len));
            // The tick rate falls from 24 a second towards 10: the first gap is about 42 ms, near
            // 1 s it is about 84 ms. The gap is never zero, so the loop ends.
            at += 1 / (10 + 14 * Math.Exp(-at / 0.5));
        }
        var whir = Noise.White(R, len, rng).BandPass(700, 2).Normalize().Shape(t => Math.Min(1, t / 0.02) * Math.Exp(-t / 0.5));
        return s.Mix(whir, 0, 0.06);
    }

    /// The stand kicked: a spring rattle and a metallic clank.
    public static Sound Bicycle2(Rng rng)
    {
        var s = Foley.Empty();
        // Each hit draws new mode pitches, so the three differ.
        foreach (double at in new[] { 0.0, 0.04, 0.07 })
            s.Mix(Foley.Knock(rng, 9000, 0.6, 0.4, new Mode(rng.Range(3000, 4500), 0.4, 0.01), new Mode(rng.Range(5500, 7000), 0.2, 0.006)), at, 0.25);
        var clank = Foley.Knock(rng, 5000, 1.5, 0.6,
            new Mode(780, 0.8, 0.12), new Mode(1830, 0.55, 0.08), new Mode(3020, 0.4, 0.05), new Mode(4570, 0.25, 0.03), new Mode(190, 0.5, 0.04));
        var chain = Foley.Crackle(rng, 0.25, t => 200 * Math.Exp(-t / 0.08), 2000, 8000);
        // The clank starts after the last rattle hit at 0.07 s, and the chain crackle 20 ms later.
        s.Mix(clank, 0.1).Mix(chain, 0.12, 0.15);
        return Reverb.Apply(s, 0.1, 0.4, 0.5, 0.5, 0.8);
    }
}
