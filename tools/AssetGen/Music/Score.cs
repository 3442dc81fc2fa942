using System.Globalization;

namespace LittleTown.AssetGen.Music;

/// A note placed in beats: when it starts, how long it is held, its MIDI pitch and loudness 0..1.
public readonly record struct NoteEvent(double Beat, double Length, int Midi, double Velocity);

/// Plays one note as a sound: sample rate, frequency, seconds held, velocity.
public delegate Synth.Sound Voice(int rate, double hz, double holdSeconds, double velocity);

/// Compact note lines ("E5:1.5 D5:.5 | C5+E5:2 r:2") turned into timed notes, and rendered on a voice.
public static class Score
{
    /// Tokens are pitch[:beats][@velocity], "r" for a rest, "+" joins a chord, "|" ends a bar
    /// (each bar must add up to beatsPerBar, which catches typing slips in the tunes).
    public static List<NoteEvent> Line(string text, double startBeat = 0, double velocity = 0.8, double beatsPerBar = 4)
    {
        var notes = new List<NoteEvent>();
        double beat = startBeat, barStart = startBeat;
        int bar = 1;
        foreach (string token in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|")
            {
                if (Math.Abs(beat - barStart - beatsPerBar) > 1e-9)
                    throw new FormatException($"Bar {bar} holds {beat - barStart} beats: {text}");
                barStart = beat;
                bar++;
                continue;
            }
            string body = token;
            double vel = velocity, len = 1;
            int at = body.IndexOf('@');
            if (at >= 0)
            {
                vel = double.Parse(body[(at + 1)..], CultureInfo.InvariantCulture);
                body = body[..at];
            }
            int colon = body.IndexOf(':');
            if (colon >= 0)
            {
                len = double.Parse(body[(colon + 1)..], CultureInfo.InvariantCulture);
                body = body[..colon];
            }
            if (body != "r")
            {
                foreach (string p in body.Split('+')) notes.Add(new NoteEvent(beat, len, Pitch.Parse(p), vel));
            }
            beat += len;
        }
        return notes;
    }

    /// Mixes every note played on the voice; a short fade ends each note buffer cleanly.
    public static Synth.Sound Render(int rate, double bpm, IEnumerable<NoteEvent> notes, Voice voice, double gain = 1)
    {
        var outp = new Synth.Sound(rate, 0);
        double spb = 60.0 / bpm;
        foreach (var n in notes)
        {
            var note = voice(rate, Pitch.Hz(n.Midi), n.Length * spb, n.Velocity).Fade(0, 0.005);
            outp.Mix(note, n.Beat * spb, gain);
        }
        return outp;
    }
}
