using LittleTown.AssetGen.Music;
using LittleTown.AssetGen.Synth;

namespace LittleTown.AssetGen.Effects;

/// Musical cues: the solve fanfare, the start chime, the pick-up sparkle, the door chime and the ending.
public static class CueEffects
{
    private const int R = Foley.Rate;

    private static Sound Play(Voice voice, string note, double hold, double vel) =>
        voice(R, Pitch.Hz(Pitch.Parse(note)), hold, vel).Fade(0, 0.005);

    /// A bright short fanfare: a quick run up to a held major chord with a sparkle on top.
    public static Sound Clear(Rng rng)
    {
        _ = rng;
        var s = Foley.Empty();
        string[] run = { "G4", "C5", "E5" };
        string[] runTop = { "G5", "C6", "E6" };
        for (int k = 0; k < run.Length; k++)
        {
            s.Mix(Play(Instruments.Brass, run[k], 0.07, 0.8), 0.075 * k, 0.5);
            s.Mix(Play(Instruments.Glock, runTop[k], 0.1, 0.5), 0.075 * k, 0.2);
        }
        foreach (string n in new[] { "C5", "E5", "G5", "C6" }) s.Mix(Play(Instruments.Brass, n, 0.5, 0.9), 0.225, 0.4);
        foreach (var (n, at) in new[] { ("G6", 0.225), ("C7", 0.29), ("E7", 0.355) }) s.Mix(Play(Instruments.Glock, n, 0.3, 0.8), at, 0.35);
        s.Mix(Play(Instruments.Bass, "C3", 0.5, 1), 0.225, 0.5);
        return Reverb.Apply(s, 0.22, 0.6, 0.4, 0.6).Fade(0, 0.25);
    }

    /// An inviting chime: a rising arpeggio of soft bells over a warm swell.
    public static Sound GameStart(Rng rng)
    {
        _ = rng;
        var s = Foley.Empty();
        string[] notes = { "C5", "G5", "C6", "E6" };
        for (int k = 0; k < notes.Length; k++)
        {
            s.Mix(Play(Instruments.Vibes, notes[k], 0.9, 0.8), 0.11 * k, 0.45);
            s.Mix(Play(Instruments.Glock, notes[k], 0.5, 0.6), 0.11 * k, 0.2);
        }
        foreach (string n in new[] { "C4", "E4", "G4", "C5" }) s.Mix(Play(Instruments.Pad, n, 0.6, 0.7), 0, 0.12);
        return Reverb.Apply(s, 0.3, 0.7, 0.4, 1.0).TrimTail(-50).Fade(0, 0.3);
    }

    /// A pleasant pick-up: two quick rising notes and a shower of tiny high pips.
    public static Sound ItemGet(Rng rng)
    {
        var s = Foley.Empty()
            .Mix(Play(Instruments.Glock, "B5", 0.1, 0.9), 0, 0.5)
            .Mix(Play(Instruments.Glock, "E6", 0.3, 1.0), 0.075, 0.6)
            .Mix(Play(Instruments.Vibes, "E6", 0.3, 0.6), 0.075, 0.3);
        int[] pentatonic = { 0, 2, 4, 7, 9 };
        for (int k = 0; k < 14; k++)
        {
            int midi = 96 + pentatonic[(int)(rng.Next() * 5)] + 12 * (int)(rng.Next() * 2 * 0.6);
            double at = 0.09 + 0.4 * k / 14.0 + 0.02 * rng.Next();
            var pip = Osc.Tone(R, 0.2, Pitch.Hz(midi)).Shape(Env.Perc(0.001, 0.035));
            s.Mix(pip, at, 0.18 * (1 - k / 16.0));
        }
        var shimmer = Noise.White(R, 0.5, rng).HighPass(6500).Normalize().Shape(Env.Hann(0.05, 0.5));
        s.Mix(shimmer, 0, 0.03);
        return Reverb.Apply(s, 0.22, 0.55, 0.4, 0.5).TrimTail(-50).Fade(0, 0.15);
    }

    /// The door chime: "ding-dong" on two tuned bars.
    public static Sound DoorBell(Rng rng)
    {
        Sound Bar(double hz) => Foley.Knock(rng, 6000, 1, 0.08,
            new Mode(hz, 1, 0.8), new Mode(hz * 2, 0.22, 0.4), new Mode(hz * 3, 0.08, 0.25), new Mode(hz * 4.2, 0.05, 0.12));
        var s = Foley.Empty().Mix(Bar(Pitch.Hz(Pitch.Parse("E5"))), 0).Mix(Bar(Pitch.Hz(Pitch.Parse("C5"))), 0.5, 0.95);
        return Reverb.Apply(s, 0.15, 0.6, 0.5, 0.5).TrimTail(-50).Fade(0, 0.25);
    }

    /// The longer happy jingle of the escape ending.
    public static Sound Ending(Rng rng)
    {
        _ = rng;
        return EndingJingle.Render(R);
    }
}
