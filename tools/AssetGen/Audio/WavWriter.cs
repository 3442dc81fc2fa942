/*
 * Writes float samples as a 16-bit PCM WAV with a fixed 44-byte header, in the little-endian order
 * BinaryWriter uses. WriteMono passes a Sound to Write as one channel.
 */
using LittleTown.AssetGen.Synth;

namespace LittleTown.AssetGen.Audio;

/// Writes 16-bit PCM RIFF/WAVE files.
public static class WavWriter
{
    public static void WriteMono(string path, Sound sound) => Write(path, sound.Rate, 1, sound.Samples);

    /// Samples are interleaved by channel, -1..1; values beyond are clipped.
    public static void Write(string path, int rate, int channels, float[] samples)
    {
        int dataBytes = samples.Length * 2;
        using var w = new BinaryWriter(File.Create(path));
        w.Write("RIFF"u8);
        // The 36 counts the header after this field: 4 for WAVE, 24 for the fmt chunk and 8 for
        // the data chunk's header.
        w.Write(36 + dataBytes);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)channels);
        w.Write(rate);
        w.Write(rate * channels * 2);
        w.Write((short)(channels * 2));
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(dataBytes);
        // Scaling by 32767 lets +1 fit a short, as 32768 would not; 1 gives 32767 and -1 gives
        // -32767.
        foreach (float v in samples) w.Write((short)Math.Round(Math.Clamp(v, -1f, 1f) * 32767));
    }
}
