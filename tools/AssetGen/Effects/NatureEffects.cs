using LittleTown.AssetGen.Synth;

namespace LittleTown.AssetGen.Effects;

/// Rustles, air, pops, thuds and the bouncing ball.
public static class NatureEffects
{
    private const int R = Foley.Rate;

    /// Dry leaves brushed aside: crisp crackle over a soft swish.
    public static Sound Leaf(Rng rng)
    {
        var crackle = Foley.Crackle(rng, 0.55, t => 1400 * Env.Hann(0, 0.5)(t), 1500, 9000);
        var swish = Foley.Friction(rng, 0.5, t => 3000 - 2000 * t, 0.6, 0.5, 30).Shape(Env.Hann(0, 0.45));
        var low = Foley.Friction(rng, 0.5, _ => 1200, 0.7, 0.5, 20).Shape(Env.Hann(0, 0.4));
        return Foley.Empty().Mix(crackle, 0, 0.7).Mix(swish, 0, 0.3).Mix(low, 0.02, 0.15);
    }

    /// A sheet of paper unfolded and handled: a sweeping swish with crinkles and one flap.
    public static Sound Paper(Rng rng)
    {
        var env = Env.Points(0, 0, 0.05, 0.7, 0.2, 1, 0.45, 0.3, 0.55, 0);
        var swish = Foley.Friction(rng, 0.55, t => 1500 + 2000 * Math.Sin(Math.PI * t / 0.55), 0.7, 0.5, 40).Shape(env);
        var crinkle = Foley.Crackle(rng, 0.55, t => 350 * env(t), 2500, 10000);
        var flap = Noise.White(R, 0.12, rng).LowPass(600).Normalize().Shape(Env.Hann(0, 0.12));
        return Foley.Empty().Mix(swish, 0, 0.5).Mix(crinkle, 0, 0.5).Mix(flap, 0.19, 0.25);
    }

    /// A puff of air from a pump: a swelling, rising hiss that dies away.
    public static Sound Air2(Rng rng)
    {
        var env = Env.Points(0, 0, 0.04, 0.8, 0.18, 1, 0.6, 0);
        var hiss = Noise.White(R, 0.6, rng).Sweep(FilterKind.BandPass, t => 700 + 1500 * Math.Min(1, t / 0.3), 0.9).Normalize().Shape(env);
        var air = Noise.White(R, 0.6, rng).HighPass(5000).Normalize().Shape(env);
        var body = Noise.White(R, 0.6, rng).LowPass(300).Normalize().Shape(Env.Points(0, 0, 0.03, 1, 0.3, 0));
        return Foley.Empty().Mix(hiss, 0, 0.7).Mix(air, 0, 0.15).Mix(body, 0, 0.3);
    }

    /// A balloon pricked: a sharp broadband crack with a low thump, in a small room.
    public static Sound Balloon(Rng rng)
    {
        var crack = Noise.White(R, 0.08, rng).Shape(Env.Perc(0.0002, 0.012));
        var snap = Noise.White(R, 0.15, rng).LowPass(2500).Normalize().Shape(Env.Perc(0.0005, 0.03));
        var thump = Osc.Tone(R, 0.25, t => 60 + 70 * Math.Exp(-t / 0.02)).Shape(Env.Perc(0.001, 0.03));
        var body = Noise.White(R, 0.1, rng).BandPass(900, 0.7).Normalize().Shape(Env.Perc(0.0004, 0.02));
        var pop = Foley.Empty().Mix(crack.LowPass(9000), 0, 0.8).Mix(snap, 0, 0.8).Mix(body, 0, 0.6).Mix(thump, 0, 0.3);
        return Reverb.Apply(pop, 0.2, 0.5, 0.5, 0.4, 0.8);
    }

    /// A heavy low thud and the ground rumbling after it.
    public static Sound Earth(Rng rng)
    {
        // Driven into a soft clip so the thud keeps some harmonics that small speakers can still play.
        var thump = Osc.Tone(R, 1.0, t => 38 + 37 * Math.Exp(-t / 0.12)).Shape(t => Env.Perc(0.005, 0.25)(t) * 3);
        for (int i = 0; i < thump.Length; i++) thump.Samples[i] = (float)Math.Tanh(thump.Samples[i]);
        var rumble = Noise.Brown(R, 1.3, rng).LowPass(160).LowPass(160).Normalize().Shape(Env.Perc(0.01, 0.4));
        var impact = Noise.White(R, 0.15, rng).LowPass(600).Normalize().Shape(Env.Perc(0.002, 0.03));
        var crumble = Foley.Crackle(rng, 0.9, t => 80 * Math.Exp(-t / 0.3), 200, 1200).Shape(Env.Perc(0.02, 0.3));
        return Foley.Empty().Mix(thump, 0).Mix(rumble, 0, 0.8).Mix(impact, 0, 0.7).Mix(crumble, 0.02, 0.45);
    }

    /// A ball dropped on a board: bounces coming quicker and softer, and a short roll.
    public static Sound Ball(Rng rng)
    {
        var modes = new[] { new Mode(640, 0.7, 0.03), new Mode(1450, 0.4, 0.018), new Mode(2900, 0.2, 0.008), new Mode(230, 0.4, 0.03) };
        var s = Foley.Empty();
        double at = 0, gap = 0.3, gain = 1;
        for (int k = 0; k < 8; k++)
        {
            s.Mix(Foley.Knock(rng, 4000, 1.5, 0.5, Modal.Scaled(modes, 1 + 0.02 * rng.Bipolar())), at, gain);
            at += gap;
            gap *= 0.71;
            gain *= 0.74;
        }
        var roll = Foley.Friction(rng, 0.25, _ => 800, 1.2, 0.7, 50).Shape(Env.Points(0, 0, 0.03, 1, 0.25, 0));
        return Reverb.Apply(s.Mix(roll, at - 0.03, 0.06), 0.08, 0.35, 0.6, 0.4, 0.7);
    }
}
