using LittleTown.AssetGen.Synth;

namespace LittleTown.AssetGen.Music;

/// The calm background loop: 24 bars in C at 75 beats a minute (76.8 s), built so its end flows into its start.
public static class BackgroundMusic
{
    public const int Rate = 22050;
    public const double Bpm = 75;
    public const int BeatsPerBar = 4;
    public const int Bars = 24;

    /// The loop's mean loudness in LUFS: with the game's default music volume it plays well under the effects.
    public const double TargetLufs = -18;

    // 75 bpm at 22050 Hz gives 17640 samples a beat, so every eighth note lands on a whole sample.
    public static int LoopSamples => (int)Math.Round(Bars * BeatsPerBar * 60 / Bpm * Rate);

    private const string Changes =
        "Cmaj7 | Am7 | Fmaj7 | G | Cmaj7 | Am7 | Dm7 | G7 |" +
        "Fmaj7 | Em7 | Dm7 | Cmaj7 | Fmaj7 | Em7 | Dm7 | Gsus4:2 G:2 |" +
        "Cmaj7 | Am7 | Fmaj7 | G | Em7 | Am7 | Dm7 | G7sus4:2 G7:2";

    private const string TuneA =
        "E5:1.5 D5:.5 C5 G4 | A4:1.5 C5:.5 E5:2 | F5 E5:.5 D5:.5 C5 A4 | B4 C5:.5 D5:.5 D5:2 |" +
        " E5:1.5 D5:.5 C5 G4 | A4 C5 E5 G5 | F5:1.5 E5:.5 D5 C5 | D5:3 r |";

    private const string TuneB =
        " A5:1.5 G5:.5 F5 E5 | G5:2 E5 B4 | D5 F5 A5 G5:.5 F5:.5 | E5:3 r |" +
        " C5 F5 A5:1.5 G5:.5 | G5 E5 D5 E5 | F5:1.5 E5:.5 D5 A4 | C5:2 B4 D5 |";

    private const string TuneA2 =
        " E5:1.5 D5:.5 C5 G4 | A4:1.5 C5:.5 E5:2 | F5 E5:.5 D5:.5 C5 A4 | B4 C5:.5 D5:.5 G5:2 |" +
        " G5 E5 B4 E5 | A4 C5 E5:2 | F5:1.5 E5:.5 D5 C5 | D5:2 r:1.5 G4:.5";

    public static Sound Render()
    {
        var chords = Progression.Parse(Changes);
        var melody = Score.Line(TuneA + TuneB + TuneA2, 0, 0.75);
        // The last section gets a glockenspiel an octave up over the vibes, for a little lift before the repeat.
        var sparkle = melody.Where(n => n.Beat >= 64 && n.Beat < 80).Select(n => n with { Midi = n.Midi + 12, Velocity = 0.5 });

        var mix = new Sound(Rate, 0);
        mix.Mix(Score.Render(Rate, Bpm, melody, Instruments.Vibes), 0, 0.55);
        mix.Mix(Score.Render(Rate, Bpm, sparkle, Instruments.Glock), 0, 0.10);
        mix.Mix(Score.Render(Rate, Bpm, Arpeggio(chords), Instruments.EPiano), 0, 0.22);
        mix.Mix(Score.Render(Rate, Bpm, Held(chords), Instruments.Pad), 0, 0.10);
        mix.Mix(Score.Render(Rate, Bpm, BassLine(chords), Instruments.Bass), 0, 0.42);

        // Tails that ring past the last bar are folded onto the first bars, as they sound when the loop repeats.
        int n = LoopSamples;
        var loop = new float[n];
        for (int i = 0; i < mix.Length; i++) loop[i % n] += mix.Samples[i];

        Reverb.ApplyLooped(loop, Rate, 0.32, 0.8, 0.5);
        new Biquad(FilterKind.HighPass, Rate, 30).ProcessLooped(loop);
        new Biquad(FilterKind.LowPass, Rate, 8000).ProcessLooped(loop);
        return Leveller.ToIntegrated(new Sound(Rate, loop), TargetLufs);
    }

    // Broken chords: quarters in the first section, flowing eighths after it.
    private static IEnumerable<NoteEvent> Arpeggio(List<ChordSpan> chords)
    {
        int[] pattern = { 0, 1, 2, 3, 2, 1, 2, 3 };
        foreach (var span in chords)
        {
            double step = span.Beat < 32 ? 1 : 0.5;
            int k = 0;
            for (double b = 0; b < span.Length - 1e-9; b += step, k++)
            {
                int midi = span.Chord.Voicing[step == 1 ? k % 4 : pattern[k % pattern.Length]];
                double vel = (k == 0 ? 0.55 : 0.42) - (step < 1 && k % 2 == 1 ? 0.08 : 0);
                yield return new NoteEvent(span.Beat + b, step * 1.6, midi, vel);
            }
        }
    }

    private static IEnumerable<NoteEvent> Held(List<ChordSpan> chords) =>
        chords.SelectMany(s => s.Chord.Voicing.Select(m => new NoteEvent(s.Beat, s.Length, m, 0.5)));

    private static IEnumerable<NoteEvent> BassLine(List<ChordSpan> chords)
    {
        foreach (var s in chords)
        {
            if (s.Length >= 4)
            {
                yield return new NoteEvent(s.Beat, 1.9, s.Chord.Bass, 0.8);
                yield return new NoteEvent(s.Beat + 2, 1.9, s.Chord.BassFifth, 0.65);
            }
            else
            {
                yield return new NoteEvent(s.Beat, s.Length - 0.1, s.Chord.Bass, 0.75);
            }
        }
    }
}
