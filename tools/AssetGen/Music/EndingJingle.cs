/*
 * Renders a one-shot jingle by writing chords and tune as beat-timed notes, deriving stabs and
 * bass from the chords, and mixing each part on its own voice. Beat 12 divides the parts: rhythm
 * stops there and the closing chord takes over. Reverb comes before the cut, so the cut also trims
 * its tail.
 */
using LittleTown.AssetGen.Synth;

namespace LittleTown.AssetGen.Music;

/// The happy closing jingle for the escape ending: four bars at 120 bpm and a ringing final chord.
public static class EndingJingle
{
    private const double Bpm = 120;

    public static Sound Render(int rate)
    {
        var chords = Progression.Parse("C | F | Dm7:2 G7:2 | C");
        var tune = Score.Line(
            "C5:.5 E5:.5 G5:.5 C6:.5 B5:.5 G5:.5 E5 | A5 F5:.5 A5:.5 C6 A5 |" +
            " D6:.5 C6:.5 A5:.5 F5:.5 G5:.5 B5:.5 D6 | C6:4", 0, 0.8);
        // Each two beats of a chord give one off-beat stab, so a four-beat chord sounds on its
        // beats 1 and 3, counted from 0.
        var stabs = chords.Where(c => c.Beat < 12).SelectMany(c =>
            Enumerable.Range(0, (int)(c.Length / 2)).SelectMany(k =>
                c.Chord.Voicing.Select(m => new NoteEvent(c.Beat + 2 * k + 1, 0.45, m + 12, 0.5))));
        // A two-beat chord yields only k = 0, so it gets the root and no fifth.
        var bass = chords.SelectMany(c => c.Beat < 12
            ? Enumerable.Range(0, (int)(c.Length / 2)).Select(k =>
                new NoteEvent(c.Beat + 2 * k, 0.9, k == 0 ? c.Chord.Bass : c.Chord.BassFifth, 0.85))
            : new[] { new NoteEvent(c.Beat, 3.5, c.Chord.Bass - 12, 0.9) });
        // 24 half-beat ticks end as beat 12 begins; the changing pitch only varies the noise seed.
        var shaker = Enumerable.Range(0, 24).Select(k => new NoteEvent(k * 0.5, 0.1, 60 + k % 5, k % 2 == 1 ? 0.55 : 0.3));
        var finale = Score.Line("C4+E4+G4+C5:3.5", 12, 0.85);
        var sparkle = Score.Line("C6:.25 E6:.25 G6:.25 C7:.25@0.9", 12, 0.7, 1);

        var mix = new Sound(rate, 0);
        mix.Mix(Score.Render(rate, Bpm, tune, Instruments.Vibes), 0, 0.5);
        mix.Mix(Score.Render(rate, Bpm, tune, Instruments.Glock), 0, 0.22);
        mix.Mix(Score.Render(rate, Bpm, stabs, Instruments.EPiano), 0, 0.22);
        mix.Mix(Score.Render(rate, Bpm, bass, Instruments.Bass), 0, 0.45);
        mix.Mix(Score.Render(rate, Bpm, shaker, Instruments.Shaker), 0, 0.12);
        mix.Mix(Score.Render(rate, Bpm, finale, Instruments.Brass), 0, 0.22);
        mix.Mix(Score.Render(rate, Bpm, finale, Instruments.Pad), 0, 0.10);
        mix.Mix(Score.Render(rate, Bpm, sparkle, Instruments.Glock), 0, 0.3);

        var wet = Reverb.Apply(mix, 0.25, 0.7, 0.45, 1.5);
        // The slice throws if the mix is shorter than 9.4 s.
        var cut = new Sound(rate, wet.Samples[..(int)(9.4 * rate)]);
        return cut.Fade(0.002, 1.2);
    }
}
