using LittleTown.AssetGen.Synth;

namespace LittleTown.AssetGen.Effects;

/// Small clicks and beeps: interface taps, buttons, switches, dials and the scanner.
public static class InterfaceEffects
{
    private const int R = Foley.Rate;

    /// A soft rounded "tock": a quick falling sine blip with a hint of contact.
    public static Sound TapUIBtn(Rng rng)
    {
        var blip = Osc.Tone(R, 0.07, t => 620 + 700 * Math.Exp(-t / 0.008))
            .Shape(Env.Perc(0.0015, 0.013));
        var tick = Noise.White(R, 0.01, rng).Shape(Env.Perc(0.0003, 0.0012)).BandPass(2800, 0.9).Normalize();
        return blip.Mix(tick, 0, 0.18).LowPass(5000);
    }

    /// A physical push button: plastic snap with the cap's thock on the press, a lighter snap on the release.
    public static Sound TapButton(Rng rng)
    {
        Sound Snap(double pitch) => Foley.Knock(rng, 7000, 1.0, 0.5,
            new Mode(3100 * pitch, 0.45, 0.005), new Mode(5300 * pitch, 0.25, 0.0035),
            new Mode(950 * pitch, 0.6, 0.012), new Mode(1800 * pitch, 0.3, 0.008));
        return Foley.Empty().Mix(Snap(1), 0).Mix(Snap(1.12), 0.085, 0.45);
    }

    /// A mechanism catching: a two-part "ka-chick".
    public static Sound Click(Rng rng)
    {
        var modes = new[] { new Mode(2400, 0.6, 0.008), new Mode(3900, 0.4, 0.006), new Mode(6200, 0.25, 0.004), new Mode(1150, 0.3, 0.01) };
        return Foley.Empty()
            .Mix(Foley.Knock(rng, 9000, 0.8, 0.6, modes), 0, 0.6)
            .Mix(Foley.Knock(rng, 9000, 0.8, 0.6, Modal.Scaled(modes, 1.15)), 0.028);
    }

    /// A cell pushed into its holder: a short scrape, then a springy metal snap.
    public static Sound Switch2(Rng rng)
    {
        var scrape = Foley.Friction(rng, 0.03, _ => 3500, 1.5, 0.5, 300).Shape(Env.Hann(0, 0.03));
        var snap = Foley.Knock(rng, 8000, 1.2, 0.6,
            new Mode(1700, 0.6, 0.02), new Mode(2900, 0.4, 0.012), new Mode(4600, 0.3, 0.008), new Mode(420, 0.5, 0.02));
        var ping = Osc.Tone(R, 0.25, 3800).Shape(Env.Perc(0.001, 0.045));
        return Foley.Empty().Mix(scrape, 0, 0.25).Mix(snap, 0.028).Mix(ping, 0.028, 0.12);
    }

    /// A dial turned one step: three detent ticks, each a little softer.
    public static Sound Dial(Rng rng)
    {
        var s = Foley.Empty();
        double[] at = { 0, 0.055, 0.105 };
        for (int k = 0; k < at.Length; k++)
        {
            var tick = Foley.Knock(rng, 9000, 0.6, 0.45,
                new Mode(3300 * (1 + 0.03 * k), 0.5, 0.004), new Mode(5100, 0.3, 0.003), new Mode(1200, 0.35, 0.008));
            s.Mix(tick, at[k], 1 - 0.18 * k);
        }
        return s.Mix(Foley.Friction(rng, 0.12, _ => 2500, 1.2, 0.4, 100).Shape(Env.Hann(0, 0.12)), 0, 0.04);
    }

    /// The scanner's electronic "pi-pi": two short beeps of a softened square tone.
    public static Sound Pi2(Rng rng)
    {
        _ = rng;
        Sound Beep() => Osc.Tone(R, 0.075, 2000)
            .Mix(Osc.Tone(R, 0.075, 6000), 0, 0.22)
            .Mix(Osc.Tone(R, 0.075, 10000), 0, 0.08)
            .Shape(Env.Points(0, 0, 0.003, 1, 0.068, 0.55, 0.075, 0));
        return Foley.Empty().Mix(Beep(), 0).Mix(Beep(), 0.125).LowPass(11000);
    }
}
