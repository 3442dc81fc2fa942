/*
 * Score.Line reads names through Parse, and Score.Render turns the resulting numbers into
 * frequencies through Hz.
 */
namespace LittleTown.AssetGen.Music;

/// Note names and MIDI numbers to frequencies (equal temperament, A4 = 440 Hz, C4 = 60).
public static class Pitch
{
    public static double Hz(int midi) => 440 * Math.Pow(2, (midi - 69) / 12.0);

    public static int Parse(string name)
    {
        int pc = char.ToUpperInvariant(name[0]) switch
        {
            'C' => 0, 'D' => 2, 'E' => 4, 'F' => 5, 'G' => 7, 'A' => 9, 'B' => 11,
            _ => throw new FormatException($"Not a note: {name}"),
        };
        int i = 1;
        if (i < name.Length && name[i] == '#') { pc++; i++; }
        else if (i < name.Length && name[i] == 'b') { pc--; i++; }
        // C4 gives 12 * 5 + 0 = 60; an accidental may cross the octave, so Cb4 gives 59. A missing
        // octave throws.
        return 12 * (int.Parse(name[i..], System.Globalization.CultureInfo.InvariantCulture) + 1) + pc;
    }
}
