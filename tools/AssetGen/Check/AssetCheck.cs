/*
 * Reads the generated assets back from disk, prints measurements and collects whatever fails a
 * check. Run goes through the effects, stray sound files, the music, the icon and the pictures,
 * passing one list of problems along. A failed expectation only adds to that list, so later checks
 * still run. The list is printed at the end and decides the returned code, 0 for none and 1
 * otherwise.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using LittleTown.AssetGen.Audio;
using LittleTown.AssetGen.Effects;
using LittleTown.AssetGen.Imaging;
using LittleTown.AssetGen.Music;
using LittleTown.AssetGen.Synth;

namespace LittleTown.AssetGen.Check;

/// Reads the written assets back and reports format, length, level, frequency balance, the music's loop seam, the icon and the pictures.
public static class AssetCheck
{
    public static int Run(string root)
    {
        string se = Path.Combine(root, "assets", "03_SE");
        var problems = new List<string>();

        Console.WriteLine($"{"name",-12} {"rate",6} {"dur s",6} {"peak dB",8} {"rms dB",7} {"LUFS",6} {"first",7} {"last",7} {"centroid",9} {"dominant",9}  energy <250/1k/4k/+ %");
        foreach (var effect in EffectCatalog.All)
        {
            string name = effect.Name;
            var wav = Load(Path.Combine(se, name + ".wav"), problems);
            // Load has already listed the reason, so the effect is skipped without a second entry.
            if (wav == null) continue;
            Report(name, wav);
            Expect(problems, name, wav.Channels == 1 && wav.Rate == Foley.Rate, "should be mono 44100 Hz");
            Expect(problems, name, Db(Peak(wav.Samples)) <= Leveller.CeilingDb + 0.05, "peaks above the ceiling");
            // Loudness is judged at the loudest short stretch rather than over the whole effect,
            // against the target of the effect's class and with the tolerance on both sides.
            double lufs = Loudness.ShortTermMax(wav.Samples, wav.Rate), target = EffectCatalog.TargetLufs(effect.Class);
            Expect(problems, name, Math.Abs(lufs - target) <= EffectCatalog.ToleranceDb,
                $"{lufs:F1} LUFS, off the {effect.Class} target of {target:F0}");
            bool ending = name == "Ending";
            Expect(problems, name, ending ? wav.Duration is >= 6 and <= 10 : wav.Duration is >= 0.05 and <= 2, "unexpected length");
            // A sound that begins or ends well away from zero clicks when played. The limit of
            // 0.01 of full scale is -40 dB.
            Expect(problems, name, Math.Abs(wav.Samples[0]) < 0.01 && Math.Abs(wav.Samples[^1]) < 0.01, "starts or ends away from zero");
        }

        // The music is not in the effect catalogue, so its name is added by hand; without it
        // BGM.wav would be reported as a stray file.
        var known = EffectCatalog.All.Select(e => e.Name + ".wav").Append("BGM.wav").ToHashSet();
        foreach (string extra in Directory.GetFiles(se, "*.wav").Select(f => Path.GetFileName(f)).Where(f => !known.Contains(f)))
            problems.Add($"{extra}: not an effect of the game");

        string bgmPath = Path.Combine(se, "BGM.wav");
        var bgm = Load(bgmPath, problems);
        if (bgm != null)
        {
            Report("BGM", bgm);
            CheckMusicUnderEffects(bgm, problems);
            CheckSeam(bgm, new FileInfo(bgmPath).Length, problems);
        }

        CheckIcon(Path.Combine(root, "assets", "textures", "icon.png"), problems);
        PictureCheck.Run(root, problems);

        foreach (string p in problems) Console.WriteLine("PROBLEM " + p);
        Console.WriteLine(problems.Count == 0 ? "all assets look right" : $"{problems.Count} problem(s)");
        return problems.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Returns null after listing the problem when the file cannot be read or is not a valid WAV.
    /// Other exceptions are let through and end the run.
    /// </summary>
    private static WavData? Load(string path, List<string> problems)
    {
        try
        {
            return WavReader.Read(path);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            problems.Add($"{Path.GetFileName(path)}: {e.Message}");
            return null;
        }
    }

    private static void Report(string name, WavData w)
    {
        // The profile supplies the centroid, the dominant frequency and the shares of energy in
        // the four bands split at 250, 1000 and 4000 Hz, printed as percentages. First and last
        // are the levels of the end samples, so a silent end shows as -120.
        var profile = new FrequencyProfile(w.Samples, w.Rate);
        Console.WriteLine(
            $"{name,-12} {w.Rate,6} {w.Duration,6:F2} {Db(Peak(w.Samples)),8:F2} {Db(Rms(w.Samples)),7:F1} {Loudness.ShortTermMax(w.Samples, w.Rate),6:F1} " +
            $"{Db(Math.Abs(w.Samples[0])),7:F0} {Db(Math.Abs(w.Samples[^1])),7:F0} {profile.Centroid,8:F0}Hz {profile.Dominant,7:F0}Hz  {string.Join("/", profile.Bands(250, 1000, 4000).Select(v => $"{100 * v:F0}"))}");
    }

    // The jump from the last sample back to the first must look like any other step between neighbours,
    // and the slope must carry on (second difference), the level must match and there must be no DC.
    private static void CheckSeam(WavData w, long fileBytes, List<string> problems)
    {
        var s = w.Samples;
        int n = s.Length;
        // A step needs two neighbouring samples and a bend three, hence n - 1 and n - 2 entries.
        // The seam itself is left out, as it is what gets compared with them.
        var steps = new double[n - 1];
        var bends = new double[n - 2];
        for (int i = 1; i < n; i++) steps[i - 1] = Math.Abs(s[i] - s[i - 1]);
        for (int i = 2; i < n; i++) bends[i - 2] = Math.Abs(s[i] - 2 * s[i - 1] + s[i - 2]);
        // Sorting lets the median and the 99th percentile be read by index: of 1000 steps, entry
        // 990 is the 99th percentile.
        Array.Sort(steps);
        Array.Sort(bends);
        double seamStep = Math.Abs(s[0] - s[n - 1]);
        // Two runs of three samples cross the seam, one with two samples before it and one with
        // two after; the worse counts.
        double seamBend = Math.Max(Math.Abs(s[0] - 2 * s[n - 1] + s[n - 2]), Math.Abs(s[1] - 2 * s[0] + s[n - 1]));
        double p50 = steps[steps.Length / 2], p99 = steps[(int)(steps.Length * 0.99)];
        double b99 = bends[(int)(bends.Length * 0.99)];
        double mean = s.Average(v => (double)v);
        int window = w.Rate / 2;
        double headRms = Rms(s[..window]), tailRms = Rms(s[^window..]);
        // The length of a bar in samples: 4 beats at 120 a minute and 44100 Hz, for instance,
        // would last 2 s and give 88200. It is rounded to a whole number so that the remainder
        // test below can be exact.
        int bar = (int)Math.Round(BackgroundMusic.BeatsPerBar * 60 / BackgroundMusic.Bpm * w.Rate);

        Console.WriteLine($"BGM seam: last {s[n - 1]:F5} first {s[0]:F5} jump {seamStep:F5} (median step {p50:F5}, 99th pct {p99:F5}); " +
                          $"bend {seamBend:F5} (99th pct {b99:F5})");
        Console.WriteLine($"BGM: {n} samples = {(double)n / bar:F3} bars of {bar}; mean {mean:E2}; rms last/first 0.5 s {Db(tailRms):F1}/{Db(headRms):F1} dB; " +
                          $"{fileBytes / 1e6:F2} MB");
        Expect(problems, "BGM", w.Duration >= 60, "shorter than a minute");
        Expect(problems, "BGM", n % bar == 0, "not a whole number of bars");
        // The seam may be as rough as the roughest hundredth of the music's own steps and bends
        // begin to be, so the limit follows the material instead of being fixed.
        Expect(problems, "BGM", seamStep <= p99 && seamBend <= b99, "the loop seam jumps");
        Expect(problems, "BGM", Math.Abs(mean) < 1e-3, "DC offset");
        // A difference of 6 dB is about a factor of two in RMS between the last and the first half
        // second.
        Expect(problems, "BGM", Math.Abs(Db(tailRms) - Db(headRms)) < 6, "level changes across the seam");
    }

    /// The game's default volumes, at which the music must sit under the effects.
    public const double DefaultMusicVolume = 0.2, DefaultEffectVolume = 0.8;

    /// How far under the quietest class of effect the music must play, as heard at the default volumes.
    public const double MusicMarginDb = 4;

    /// How far the music of this loudness plays under the quietest class of effect at the default volumes.
    public static double MusicUnderEffectsDb(double musicLufs) =>
        Enum.GetValues<LoudnessClass>().Min(EffectCatalog.TargetLufs) + Db(DefaultEffectVolume) - (musicLufs + Db(DefaultMusicVolume));

    /// <summary>
    /// Measures the music over its whole length, unlike the effects, then compares both as heard at
    /// the default volumes. Those volumes are about -14.0 dB for music (0.2) and -1.9 dB for
    /// effects (0.8), which alone puts the music 12 dB lower. With the 4 dB margin, the music may
    /// therefore measure up to about 8 dB above the quietest class target.
    /// </summary>
    private static void CheckMusicUnderEffects(WavData bgm, List<string> problems)
    {
        double music = Loudness.Integrated(bgm.Samples, bgm.Rate);
        double heard = music + Db(DefaultMusicVolume);
        // MusicUnderEffectsDb returns a difference, so adding the music's heard level turns it
        // back into the level of the quietest effects as played.
        double quietest = MusicUnderEffectsDb(music) + heard;
        Console.WriteLine($"BGM: {music:F1} LUFS over the loop, {heard:F1} as played, {quietest - heard:F1} dB under the quietest effects");
        Expect(problems, "BGM", Math.Abs(music - BackgroundMusic.TargetLufs) <= EffectCatalog.ToleranceDb, "off its loudness target");
        Expect(problems, "BGM", quietest - heard >= MusicMarginDb, "not under the effects");
    }

    /// <summary>
    /// Walks the PNG by hand: checks each chunk's CRC, takes the size from IHDR, joins the IDAT
    /// data, then inflates it and counts pixels by alpha.
    /// </summary>
    private static void CheckIcon(string path, List<string> problems)
    {
        byte[] b;
        try { b = File.ReadAllBytes(path); }
        catch (IOException e) { problems.Add($"icon.png: {e.Message}"); return; }
        // The chunks start after the 8-byte PNG signature. Each has a 4-byte length, a 4-byte
        // type, the data and a 4-byte CRC, so 12 bytes besides its data.
        int pos = 8, width = 0, height = 0;
        using var idat = new MemoryStream();
        while (pos + 12 <= b.Length)
        {
            int len = BinaryPrimitives.ReadInt32BigEndian(b.AsSpan(pos));
            string type = System.Text.Encoding.ASCII.GetString(b, pos + 4, 4);
            uint crc = BinaryPrimitives.ReadUInt32BigEndian(b.AsSpan(pos + 8 + len));
            // The CRC covers the type and the data but not the length, so it starts at pos + 4 and
            // spans len + 4 bytes.
            if (crc != Crc32.Compute(b.AsSpan(pos + 4, len + 4))) problems.Add($"icon.png: bad CRC on {type}");
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(b.AsSpan(pos + 8));
                height = BinaryPrimitives.ReadInt32BigEndian(b.AsSpan(pos + 12));
                // Bit depth and colour type follow the width and height in IHDR; colour type 6 is
                // red, green and blue with alpha.
                Expect(problems, "icon.png", b[pos + 16] == 8 && b[pos + 17] == 6, "not 8-bit RGBA");
            }
            // One compressed stream may be split over several IDAT chunks, so the pieces are
            // joined before inflating.
            if (type == "IDAT") idat.Write(b, pos + 8, len);
            pos += 12 + len;
        }
        // Writing left the position at the end; without the rewind the decompressor would find
        // nothing to read.
        idat.Position = 0;
        using var z = new ZLibStream(idat, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        z.CopyTo(raw);
        byte[] px = raw.ToArray();
        int clear = 0, opaque = 0;
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                // Each row starts with a filter byte, so at 64 wide a row takes 257 bytes, and the
                // alpha of pixel x = 2, y = 1 is at 257 + 1 + 8 + 3 = 269. Bytes are read as
                // stored, so the counts hold for rows with filter type 0.
                byte a = px[y * (width * 4 + 1) + 1 + x * 4 + 3];
                if (a == 0) clear++;
                else if (a == 255) opaque++;
            }
        Console.WriteLine($"icon.png: {width}x{height} RGBA, {clear} transparent, {opaque} opaque, {width * height - clear - opaque} edge pixels");
        Expect(problems, "icon.png", width == 64 && height == 64 && px.Length == height * (width * 4 + 1), "wrong size");
    }

    private static void Expect(List<string> problems, string name, bool ok, string what)
    {
        if (!ok) problems.Add($"{name}: {what}");
    }

    /// <summary>
    /// Gives 0 for no samples, where Max would throw; Rms guards Average likewise.
    /// </summary>
    private static double Peak(float[] s) => s.Length == 0 ? 0 : s.Max(v => Math.Abs(v));

    private static double Rms(float[] s) => s.Length == 0 ? 0 : Math.Sqrt(s.Average(v => (double)v * v));

    /// <summary>
    /// Converts an amplitude ratio to decibels: 1 gives 0 and 0.5 about -6. Zero gives -120 instead
    /// of minus infinity, which keeps silent samples printable and differences of levels finite.
    /// </summary>
    private static double Db(double v) => v > 0 ? 20 * Math.Log10(v) : -120;
}
