namespace LittleTown.AssetGen.Music;

/// A chord as the band plays it: the bass root and a close voicing around middle C.
public sealed record Chord(int Bass, int[] Voicing)
{
    private static readonly Dictionary<string, Chord> Table = new()
    {
        ["C"] = new(48, new[] { 55, 60, 64, 67 }),
        ["Cmaj7"] = new(48, new[] { 55, 59, 60, 64 }),
        ["Am7"] = new(45, new[] { 57, 60, 64, 67 }),
        ["Fmaj7"] = new(41, new[] { 53, 57, 60, 64 }),
        ["F"] = new(41, new[] { 53, 57, 60, 65 }),
        ["G"] = new(43, new[] { 55, 59, 62, 67 }),
        ["G7"] = new(43, new[] { 55, 59, 62, 65 }),
        ["Gsus4"] = new(43, new[] { 55, 60, 62, 67 }),
        ["G7sus4"] = new(43, new[] { 55, 60, 62, 65 }),
        ["Dm7"] = new(50, new[] { 57, 60, 62, 65 }),
        ["Em7"] = new(40, new[] { 55, 59, 62, 64 }),
    };

    public static Chord Named(string name) =>
        Table.TryGetValue(name, out var c) ? c : throw new KeyNotFoundException($"Unknown chord {name}");

    /// The fifth above the root, folded down when it would climb out of the bass register.
    public int BassFifth => Bass + 7 <= 50 ? Bass + 7 : Bass - 5;
}
