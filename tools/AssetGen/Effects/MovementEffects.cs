using LittleTown.AssetGen.Synth;

namespace LittleTown.AssetGen.Effects;

/// Things that slide, open, turn or roll: drawers, doors, covers, the lock and the shutter.
public static class MovementEffects
{
    private const int R = Foley.Rate;

    private static Sound Room(Sound dry, double wet = 0.08) => Reverb.Apply(dry, wet, 0.4, 0.6, 0.5, 0.7);

    /// Sliding an object a short way along a surface, ending on a small tap.
    public static Sound Slide1(Rng rng)
    {
        var rub = Foley.Friction(rng, 0.3, t => 1100 + 1000 * t, 1.2, 0.6, 60)
            .Shape(Env.Points(0, 0, 0.03, 1, 0.22, 0.8, 0.3, 0));
        var body = Foley.Friction(rng, 0.3, _ => 400, 0.8, 0.6, 60).Shape(Env.Points(0, 0, 0.03, 1, 0.22, 0.8, 0.3, 0));
        var tap = Foley.Knock(rng, 4000, 1.5, 0.5, new Mode(600, 0.5, 0.02), new Mode(1400, 0.3, 0.012));
        return Room(Foley.Empty().Mix(rub.LowPass(3500), 0, 0.6).Mix(body, 0, 0.3).Mix(tap, 0.27, 0.5));
    }

    /// A puzzle piece shifting one place: a quick soft swish with a light tick where it stops.
    public static Sound Slide3(Rng rng)
    {
        var swish = Foley.Friction(rng, 0.19, t => 900 + 4500 * t, 1.0, 0.35, 80).Shape(Env.Hann(0, 0.19));
        var body = Foley.Friction(rng, 0.19, _ => 450, 0.7, 0.35, 80).Shape(Env.Hann(0, 0.19));
        var tick = Foley.Knock(rng, 5000, 1, 0.4, new Mode(1500, 0.3, 0.008), new Mode(2700, 0.15, 0.005));
        return Foley.Empty().Mix(swish.LowPass(3000), 0, 0.6).Mix(body, 0, 0.3).Mix(tick, 0.165, 0.35);
    }

    /// A sliding door rolling on its rail, bumping over the joints, and meeting the frame.
    public static Sound SlideDoor3(Rng rng)
    {
        double len = 0.9;
        var roll = Noise.Brown(R, len, rng).LowPass(400)
            .Shape(t => 1 + 0.45 * Math.Sin(2 * Math.PI * 13 * t)).Normalize();
        var rub = Foley.Friction(rng, len, _ => 900, 0.8, 0.5, 40);
        var env = Env.Points(0, 0, 0.08, 1, 0.65, 0.9, 0.82, 0.35, 0.9, 0);
        var slide = roll.Gain(0.5).Mix(rub.LowPass(2500), 0, 0.6).Shape(env);
        for (double joint = 0.12; joint < 0.8; joint += 0.19)
            slide.Mix(Foley.Knock(rng, 3000, 2, 0.5, new Mode(300, 0.5, 0.02), new Mode(750, 0.3, 0.012)), joint, 0.25 * env(joint));
        var stop = Foley.Knock(rng, 2000, 4, 0.7,
            new Mode(110, 1.0, 0.08), new Mode(240, 0.6, 0.06), new Mode(520, 0.35, 0.04), new Mode(1100, 0.15, 0.02));
        return Room(Foley.Empty().Mix(slide, 0, 1.0).Mix(stop, 0.82, 0.6), 0.1);
    }

    /// A drawer pulled open: wooden runners rubbing, then the stop.
    public static Sound OpenShelf(Rng rng)
    {
        var env = Env.Points(0, 0, 0.03, 1, 0.33, 0.9, 0.4, 0);
        var rub = Foley.Friction(rng, 0.4, t => 500 + 500 * t, 0.9, 0.7, 40).Shape(env);
        var rumble = Noise.Brown(R, 0.4, rng).LowPass(250).Shape(env);
        var stop = Foley.Knock(rng, 2500, 3, 0.6, new Mode(170, 1.0, 0.05), new Mode(380, 0.6, 0.035), new Mode(820, 0.3, 0.02));
        return Room(Foley.Empty().Mix(rub.LowPass(3000), 0, 0.55).Mix(rumble, 0, 0.15).Mix(stop, 0.38, 0.7));
    }

    /// A cabinet door: the catch lets go, the hinge creaks as it swings.
    public static Sound OpenShelf3(Rng rng)
    {
        var latch = Foley.Knock(rng, 7000, 1, 0.5, new Mode(2000, 0.5, 0.01), new Mode(3400, 0.3, 0.007), new Mode(800, 0.4, 0.015));
        var creak = Foley.Creak(rng, 0.45, t => 95 + 110 * Math.Sin(Math.PI * t / 0.45), 7, 700, 1500, 2600)
            .Shape(Env.Points(0, 0, 0.05, 0.8, 0.3, 1, 0.45, 0));
        var swing = Noise.White(R, 0.5, rng).LowPass(700).Normalize().Shape(Env.Hann(0, 0.5));
        var settle = Foley.Knock(rng, 2000, 2, 0.5, new Mode(160, 0.6, 0.04), new Mode(420, 0.3, 0.025));
        return Room(Foley.Empty().Mix(latch, 0, 0.7).Mix(creak, 0.06, 0.45).Mix(swing, 0.05, 0.12).Mix(settle, 0.55, 0.2), 0.1);
    }

    /// A lid or panel opened: a latch snap, a short hinge squeak, and the lid coming to rest.
    public static Sound OpenCover(Rng rng)
    {
        var snap = Foley.Knock(rng, 8000, 1, 0.5, new Mode(1800, 0.5, 0.012), new Mode(3000, 0.35, 0.008), new Mode(5200, 0.2, 0.005));
        var squeak = Foley.Creak(rng, 0.2, t => 180 + 400 * t, 9, 1200, 2400, 3600).Shape(Env.Hann(0, 0.2));
        var rest = Foley.Knock(rng, 4000, 1.5, 0.5, new Mode(600, 0.5, 0.025), new Mode(1400, 0.3, 0.015));
        return Room(Foley.Empty().Mix(snap, 0).Mix(squeak, 0.05, 0.3).Mix(rest, 0.28, 0.5));
    }

    /// A key slid into a lock and turned: scrape, tumbler ticks, and the bolt clacking over.
    public static Sound Key(Rng rng)
    {
        var insert = Foley.Friction(rng, 0.1, t => 4500 - 8000 * t, 2, 0.8, 120).Shape(Env.Hann(0, 0.1));
        var turn = Foley.Friction(rng, 0.14, _ => 3000, 1.5, 0.7, 90).Shape(Env.Hann(0, 0.14));
        var s = Foley.Empty().Mix(insert, 0, 0.6).Mix(turn, 0.2, 0.4);
        foreach (double at in new[] { 0.12, 0.15, 0.18 })
            s.Mix(Foley.Knock(rng, 10000, 0.5, 0.4, new Mode(5000 + 2000 * (at - 0.12), 0.4, 0.003), new Mode(7200, 0.2, 0.002)), at, 0.55);
        var bolt = Foley.Knock(rng, 8000, 1.5, 0.7,
            new Mode(1650, 0.7, 0.03), new Mode(2750, 0.5, 0.02), new Mode(4200, 0.35, 0.012),
            new Mode(6100, 0.2, 0.008), new Mode(380, 0.5, 0.025));
        return Room(s.Mix(bolt, 0.34, 0.8), 0.1);
    }

    /// A metal roller shutter going up: slats rattling over the drum, and a clang at the top.
    public static Sound Shutter(Rng rng)
    {
        double len = 1.3;
        var env = Env.Points(0, 0, 0.06, 1, 1.1, 0.9, 1.3, 0.2);
        var rattle = Foley.Empty(len);
        double at = 0;
        while (at < len - 0.02)
        {
            var slat = Foley.Knock(rng, 7000, 0.8, 0.4,
                new Mode(rng.Range(1100, 1500), 0.5, 0.015), new Mode(rng.Range(2300, 3100), 0.35, 0.01),
                new Mode(rng.Range(4200, 5200), 0.2, 0.006));
            rattle.Mix(slat, at, rng.Range(0.4, 1) * env(at));
            at += 1 / 30.0 * rng.Range(0.75, 1.25);
        }
        var body = Noise.White(R, len, rng).BandPass(350, 0.8).Normalize()
            .Shape(t => env(t) * (0.7 + 0.3 * Math.Sin(2 * Math.PI * 30 * t)));
        var roll = Noise.Brown(R, len, rng).HighPass(60).LowPass(180).Shape(env);
        var clang = Foley.Knock(rng, 5000, 2, 0.6,
            new Mode(420, 0.8, 0.15), new Mode(1130, 0.5, 0.1), new Mode(2380, 0.3, 0.06), new Mode(3900, 0.2, 0.04));
        var s = Foley.Empty().Mix(rattle.Normalize(), 0, 0.55).Mix(body, 0, 0.2).Mix(roll, 0, 0.3).Mix(clang, 1.25, 0.45);
        return Reverb.Apply(s, 0.15, 0.5, 0.5, 0.6);
    }
}
