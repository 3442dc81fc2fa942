/*
 * Parses a WAV file into its format and float samples, walking the RIFF chunks until it meets the
 * sample data. Bad structure is refused with InvalidDataException, which AssetCheck turns into a
 * reported problem.
 */
namespace LittleTown.AssetGen.Audio;

/// A decoded 16-bit PCM WAV: its format fields and samples scaled to -1..1 (interleaved).
public sealed record WavData(int Channels, int Rate, int Bits, float[] Samples)
{
    /// <summary>
    /// A frame is one sample from each channel, so 10 samples in stereo make 5 frames.
    /// </summary>
    public int Frames => Samples.Length / Channels;

    public double Duration => (double)Frames / Rate;
}

/// Reads back the WAV files this tool writes, checking the header as it goes.
public static class WavReader
{
    public static WavData Read(string path)
    {
        byte[] b = File.ReadAllBytes(path);
        // The smallest file accepted is 44 bytes: 12 of RIFF header, 24 of fmt chunk and 8 of data
        // chunk header.
        if (b.Length < 44 || Tag(b, 0) != "RIFF" || Tag(b, 8) != "WAVE") throw new InvalidDataException("not a RIFF/WAVE file");
        // The stored size leaves out the tag and the size field itself, hence the 8.
        if (BitConverter.ToInt32(b, 4) != b.Length - 8) throw new InvalidDataException("RIFF size does not match the file length");
        int pos = 12, channels = 0, rate = 0, bits = 0;
        while (pos + 8 <= b.Length)
        {
            string id = Tag(b, pos);
            int size = BitConverter.ToInt32(b, pos + 4);
            int body = pos + 8;
            if (body + size > b.Length) throw new InvalidDataException($"chunk {id} runs past the end");
            if (id == "fmt ")
            {
                if (BitConverter.ToInt16(b, body) != 1) throw new InvalidDataException("not PCM");
                channels = BitConverter.ToInt16(b, body + 2);
                rate = BitConverter.ToInt32(b, body + 4);
                int byteRate = BitConverter.ToInt32(b, body + 8);
                int align = BitConverter.ToInt16(b, body + 12);
                bits = BitConverter.ToInt16(b, body + 14);
                // These fields repeat what the others imply: 16-bit mono at 44100 Hz must give an
                // align of 2 and a byte rate of 88200.
                if (align != channels * bits / 8 || byteRate != rate * align) throw new InvalidDataException("inconsistent fmt chunk");
            }
            else if (id == "data")
            {
                // Channels stays 0 until a fmt chunk is read, so it also shows whether the chunks
                // came in order.
                if (channels == 0) throw new InvalidDataException("data before fmt");
                if (bits != 16) throw new InvalidDataException($"{bits}-bit samples");
                var samples = new float[size / 2];
                // Dividing by 32768 keeps the lowest value, -32768, at exactly -1; a full-scale
                // 32767 comes back just under 1.
                for (int i = 0; i < samples.Length; i++) samples[i] = BitConverter.ToInt16(b, body + 2 * i) / 32768f;
                return new WavData(channels, rate, bits, samples);
            }
            // Chunks are padded to an even length that their size leaves out, so a body of 5 bytes
            // is stepped over as 6. Other chunk kinds are skipped this way.
            pos = body + size + (size & 1);
        }
        throw new InvalidDataException("no data chunk");
    }

    private static string Tag(byte[] b, int at) => System.Text.Encoding.ASCII.GetString(b, at, 4);
}
