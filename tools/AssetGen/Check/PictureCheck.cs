using System.Buffers.Binary;
using System.IO.Compression;
using LittleTown.AssetGen.Imaging;

namespace LittleTown.AssetGen.Check;

/// Reads the interface and story pictures back: every catalogue entry exists as a valid 8-bit RGBA PNG of
/// its size, with transparent corners (pictures are drawn over the town) and something drawn in them.
public static class PictureCheck
{
    private static readonly string[] Folders = { "02_UI", "05_Story" };

    public static void Run(string root, List<string> problems)
    {
        var jobs = PictureCatalog.All();
        int good = 0;
        foreach (var job in jobs)
        {
            string path = Path.Combine(root, "assets", job.Path);
            int before = problems.Count;
            Check(path, job.Path, job.Width, job.Height, problems);
            if (problems.Count == before) good++;
        }

        var known = jobs.Select(j => Path.GetFullPath(Path.Combine(root, "assets", j.Path))).ToHashSet();
        foreach (string folder in Folders.Select(f => Path.Combine(root, "assets", f)).Where(Directory.Exists))
            foreach (string file in Directory.GetFiles(folder, "*.png").Where(f => !known.Contains(Path.GetFullPath(f))))
                problems.Add($"{Path.GetRelativePath(Path.Combine(root, "assets"), file)}: not a picture of the game");
        Console.WriteLine($"pictures: {good} of {jobs.Count} present with the right size");
    }

    private static void Check(string path, string name, int width, int height, List<string> problems)
    {
        byte[] b;
        try { b = File.ReadAllBytes(path); }
        catch (IOException) { problems.Add($"{name}: missing"); return; }
        if (b.Length < 33 || b[1] != 'P' || b[2] != 'N' || b[3] != 'G') { problems.Add($"{name}: not a PNG"); return; }

        int pos = 8, w = 0, h = 0;
        bool rgba = false;
        using var idat = new MemoryStream();
        while (pos + 12 <= b.Length)
        {
            int len = BinaryPrimitives.ReadInt32BigEndian(b.AsSpan(pos));
            if (len < 0 || pos + 12 + len > b.Length) { problems.Add($"{name}: truncated"); return; }
            string type = System.Text.Encoding.ASCII.GetString(b, pos + 4, 4);
            if (BinaryPrimitives.ReadUInt32BigEndian(b.AsSpan(pos + 8 + len)) != Crc32.Compute(b.AsSpan(pos + 4, len + 4)))
                problems.Add($"{name}: bad CRC on {type}");
            if (type == "IHDR")
            {
                w = BinaryPrimitives.ReadInt32BigEndian(b.AsSpan(pos + 8));
                h = BinaryPrimitives.ReadInt32BigEndian(b.AsSpan(pos + 12));
                rgba = b[pos + 16] == 8 && b[pos + 17] == 6;
            }
            if (type == "IDAT") idat.Write(b, pos + 8, len);
            pos += 12 + len;
        }
        if (w != width || h != height) { problems.Add($"{name}: {w}x{h}, should be {width}x{height}"); return; }
        if (!rgba) { problems.Add($"{name}: not 8-bit RGBA"); return; }

        idat.Position = 0;
        using var z = new ZLibStream(idat, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        z.CopyTo(raw);
        byte[] px = raw.ToArray();
        int stride = w * 4 + 1;
        if (px.Length != h * stride) { problems.Add($"{name}: pixel data of the wrong length"); return; }
        // The writer stores unfiltered rows, so each row's first byte must be 0 for the alpha reads below.
        if (Enumerable.Range(0, h).Any(y => px[y * stride] != 0)) { problems.Add($"{name}: filtered rows"); return; }

        byte Alpha(int x, int y) => px[y * stride + 1 + x * 4 + 3];
        if (Alpha(0, 0) != 0 || Alpha(w - 1, 0) != 0 || Alpha(0, h - 1) != 0 || Alpha(w - 1, h - 1) != 0)
            problems.Add($"{name}: corners are not transparent");
        int drawn = 0;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                if (Alpha(x, y) != 0) drawn++;
        if (drawn < w * h / 10) problems.Add($"{name}: almost nothing drawn");
    }
}
