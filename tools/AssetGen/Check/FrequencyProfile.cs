/*
 * Sums windowed FFT magnitudes of a mono sample array once, in the constructor, then answers
 * questions about the stored spectrum. Centroid, Bands and Dominant only read that sum, turn bin k
 * into k * rate / Size hertz and skip bin 0, so a constant offset is not counted.
 */
using System.Numerics;

namespace LittleTown.AssetGen.Check;

/// Average magnitude over frequency of a sound, for a rough look at where its energy sits.
public sealed class FrequencyProfile
{
    /// <summary>
    /// Must stay a power of two, because Fft halves and doubles its way through the array. At 44100
    /// Hz one bin is about 21.5 Hz wide.
    /// </summary>
    private const int Size = 2048;
    private readonly double[] magnitude = new double[Size / 2];
    private readonly int rate;

    public FrequencyProfile(float[] samples, int rate)
    {
        this.rate = rate;
        var frame = new Complex[Size];
        // Taking the larger length gives a short sound one zero-padded frame; 5000 samples give
        // starts 0, 1024 and 2048.
        for (int start = 0; start + Size <= Math.Max(samples.Length, Size); start += Size / 2)
        {
            for (int i = 0; i < Size; i++)
            {
                double w = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / (Size - 1));
                frame[i] = start + i < samples.Length ? samples[start + i] * w : 0;
            }
            Fft(frame);
            // The sum is not divided by the frame count, which cancels out in the ratios and
            // comparisons below.
            for (int k = 0; k < Size / 2; k++) magnitude[k] += frame[k].Magnitude;
        }
    }

    /// Magnitude-weighted mean frequency.
    public double Centroid
    {
        get
        {
            double num = 0, den = 0;
            for (int k = 1; k < magnitude.Length; k++)
            {
                num += k * magnitude[k];
                den += magnitude[k];
            }
            return den > 0 ? num / den * rate / Size : 0;
        }
    }

    /// Share of the power below each edge and above the last one, in order; the shares add up to 1.
    public double[] Bands(params double[] edges)
    {
        var power = new double[edges.Length + 1];
        for (int k = 1; k < magnitude.Length; k++)
        {
            double hz = (double)k * rate / Size;
            // Edges must ascend; a bin exactly on an edge counts to the band above it. Silence
            // gives all zeros.
            int band = 0;
            while (band < edges.Length && hz >= edges[band]) band++;
            power[band] += magnitude[k] * magnitude[k];
        }
        double total = power.Sum();
        return power.Select(p => total > 0 ? p / total : 0).ToArray();
    }

    /// Frequency of the strongest bin.
    public double Dominant
    {
        get
        {
            // Ties keep the lower bin, and silence reports bin 1.
            int best = 1;
            for (int k = 1; k < magnitude.Length; k++) if (magnitude[k] > magnitude[best]) best = k;
            return (double)best * rate / Size;
        }
    }

    private static void Fft(Complex[] a)
    {
        int n = a.Length;
        // Puts the input in bit-reversed order; i < j swaps each pair once, for n = 8 index 1 with
        // 4.
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i < j) (a[i], a[j]) = (a[j], a[i]);
        }
        // Merges transforms of half the length in place, which needs the reordering above.
        for (int len = 2; len <= n; len <<= 1)
        {
            var wl = Complex.FromPolarCoordinates(1, -2 * Math.PI / len);
            for (int i = 0; i < n; i += len)
            {
                Complex w = 1;
                for (int k = 0; k < len / 2; k++)
                {
                    var u = a[i + k];
                    var v = a[i + k + len / 2] * w;
                    a[i + k] = u + v;
                    a[i + k + len / 2] = u - v;
                    w *= wl;
                }
            }
        }
    }
}
