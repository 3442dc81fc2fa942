namespace LittleTown.AssetGen.Music;

/// One chord of a progression: the chord, the beat it starts on and how many beats it lasts.
public readonly record struct ChordSpan(Chord Chord, double Beat, double Length);

/// Progressions written bar by bar: "Cmaj7 | Am7 | Dm7:2 G7:2".
public static class Progression
{
    public static List<ChordSpan> Parse(string text, double beatsPerBar = 4)
    {
        var spans = new List<ChordSpan>();
        double bar = 0;
        foreach (string barText in text.Split('|'))
        {
            double beat = bar;
            foreach (string token in barText.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                int colon = token.IndexOf(':');
                double len = colon < 0 ? beatsPerBar : double.Parse(token[(colon + 1)..], System.Globalization.CultureInfo.InvariantCulture);
                spans.Add(new ChordSpan(Chord.Named(colon < 0 ? token : token[..colon]), beat, len));
                beat += len;
            }
            if (Math.Abs(beat - bar - beatsPerBar) > 1e-9) throw new FormatException($"Bar at beat {bar} holds {beat - bar} beats.");
            bar += beatsPerBar;
        }
        return spans;
    }
}
