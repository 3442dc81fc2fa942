/*
 * Fills new sounds with random samples drawn in order from the caller's Rng, so the same generator
 * state gives the same noise.
 */
namespace LittleTown.AssetGen.Synth;

/// Noise sources.
public static class Noise
{
    public static Sound White(int rate, double seconds, Rng rng)
    {
        var s = new Sound(rate, seconds);
        for (int i = 0; i < s.Length; i++) s.Samples[i] = (float)rng.Bipolar();
        return s;
    }

    /// Leaky-integrated white noise: deep, rumbling, peak-normalised to 1.
    public static Sound Brown(int rate, double seconds, Rng rng)
    {
        var s = new Sound(rate, seconds);
        double y = 0;
        for (int i = 0; i < s.Length; i++)
        {
            y = 0.996 * y + 0.04 * rng.Bipolar();
            s.Samples[i] = (float)y;
        }
        // Normalising comes last because the high pass, which removes slow drift, changes the
        // peak.
        return s.HighPass(20).Normalize();
    }
}
