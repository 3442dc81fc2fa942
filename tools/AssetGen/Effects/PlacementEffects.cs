using LittleTown.AssetGen.Synth;

namespace LittleTown.AssetGen.Effects;

/// Things set down on a surface: items, books, boxes, paper and small parts.
public static class PlacementEffects
{
    private const int R = Foley.Rate;

    private static Sound Room(Sound dry, double wet = 0.08) => Reverb.Apply(dry, wet, 0.35, 0.6, 0.4, 0.7);

    /// An item set down on a wooden surface: a medium knock.
    public static Sound PutItem(Rng rng) => Room(Foley.Knock(rng, 5000, 2, 0.5,
        new Mode(520, 0.8, 0.035), new Mode(1240, 0.5, 0.022), new Mode(2150, 0.3, 0.012), new Mode(3400, 0.15, 0.007)));

    /// A light wooden "tok" with a tiny second touch as it settles.
    public static Sound PutItem2(Rng rng)
    {
        var modes = new[] { new Mode(880, 0.7, 0.025), new Mode(1930, 0.45, 0.015), new Mode(3350, 0.25, 0.008) };
        return Room(Foley.Empty()
            .Mix(Foley.Knock(rng, 6000, 1.5, 0.5, modes), 0)
            .Mix(Foley.Knock(rng, 6000, 1.0, 0.5, Modal.Scaled(modes, 1.04)), 0.028, 0.35));
    }

    /// A hard plastic piece clacking into place, with a small rattle after.
    public static Sound PutItem5(Rng rng)
    {
        var modes = new[] { new Mode(1450, 0.6, 0.05), new Mode(3150, 0.45, 0.035), new Mode(4980, 0.3, 0.02), new Mode(7100, 0.15, 0.01) };
        return Room(Foley.Empty()
            .Mix(Foley.Knock(rng, 9000, 1, 0.5, modes), 0)
            .Mix(Foley.Knock(rng, 9000, 0.8, 0.5, Modal.Scaled(modes, 1.07)), 0.04, 0.3));
    }

    /// Something heavier set down: a low clunk, then the second edge touching.
    public static Sound PutItem6(Rng rng)
    {
        var modes = new[] { new Mode(190, 1.0, 0.06), new Mode(470, 0.6, 0.04), new Mode(1020, 0.35, 0.025), new Mode(1900, 0.2, 0.012) };
        return Room(Foley.Empty()
            .Mix(Foley.Knock(rng, 2500, 3, 0.6, modes), 0)
            .Mix(Foley.Knock(rng, 2500, 2.5, 0.6, Modal.Scaled(modes, 1.08)), 0.07, 0.55), 0.1);
    }

    /// A small part dropped in place: a tiny tick and two little bounces.
    public static Sound PutSmall(Rng rng)
    {
        var modes = new[] { new Mode(2600, 0.5, 0.01), new Mode(4700, 0.35, 0.006), new Mode(1300, 0.3, 0.012) };
        return Foley.Empty()
            .Mix(Foley.Knock(rng, 9000, 0.8, 0.5, modes), 0)
            .Mix(Foley.Knock(rng, 9000, 0.6, 0.5, modes), 0.045, 0.3)
            .Mix(Foley.Knock(rng, 9000, 0.5, 0.5, modes), 0.075, 0.12);
    }

    /// A book laid flat: a puff of air, then a soft dull thud.
    public static Sound PutBook(Rng rng)
    {
        var puff = Noise.White(R, 0.05, rng).LowPass(1200).Normalize().Shape(Env.Hann(0, 0.05));
        var thud = Foley.Knock(rng, 1800, 4, 0.8, new Mode(150, 1.0, 0.04), new Mode(330, 0.6, 0.03), new Mode(700, 0.3, 0.018));
        var flap = Noise.White(R, 0.05, rng).BandPass(2500, 0.7).Normalize().Shape(Env.Perc(0.001, 0.012));
        return Room(Foley.Empty().Mix(puff, 0, 0.12).Mix(thud, 0.035).Mix(flap, 0.035, 0.2));
    }

    /// A box set down: a hollow thud with its body ringing briefly.
    public static Sound PutBox(Rng rng) => Room(Foley.Empty()
        .Mix(Foley.Knock(rng, 2200, 3, 0.6,
            new Mode(125, 1.0, 0.09), new Mode(290, 0.7, 0.07), new Mode(520, 0.45, 0.05),
            new Mode(880, 0.3, 0.035), new Mode(1500, 0.15, 0.02)), 0)
        .Mix(Foley.Knock(rng, 2200, 2, 0.6, new Mode(300, 0.5, 0.05), new Mode(910, 0.25, 0.03)), 0.05, 0.3), 0.1);

    /// A sheet laid down: a short swish and a flat, soft tap.
    public static Sound PutPaper(Rng rng)
    {
        var swish = Foley.Friction(rng, 0.13, t => 2600 - 9000 * t, 0.8, 0.5, 150).Shape(Env.Hann(0, 0.13));
        var tap = Noise.White(R, 0.06, rng).LowPass(1500).Normalize().Shape(Env.Perc(0.0008, 0.008))
            .Mix(Modal.Strike(R, new[] { new Mode(240, 0.3, 0.015) }));
        return Foley.Empty().Mix(swish, 0, 0.5).Mix(tap, 0.11);
    }
}
