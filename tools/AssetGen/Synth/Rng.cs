namespace LittleTown.AssetGen.Synth;

/// Deterministic random source (SplitMix64), so every run writes byte-identical files.
public sealed class Rng
{
    private ulong state;

    public Rng(ulong seed) => state = seed;

    /// A seed derived from a name with FNV-1a; string.GetHashCode changes between runs.
    public static Rng ForName(string name)
    {
        ulong h = 14695981039346656037UL;
        foreach (char c in name)
        {
            h ^= c;
            h *= 1099511628211UL;
        }
        return new Rng(h);
    }

    public ulong NextU64()
    {
        ulong z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// Uniform in [0, 1).
    public double Next() => (NextU64() >> 11) * (1.0 / (1UL << 53));

    public double Range(double lo, double hi) => lo + (hi - lo) * Next();

    /// Uniform in [-1, 1).
    public double Bipolar() => 2 * Next() - 1;
}
