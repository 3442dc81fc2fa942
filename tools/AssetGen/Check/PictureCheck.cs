using System.Buffers.Binary;
using System.IO.Compression;
using LittleTown.AssetGen.Imaging;

namespace LittleTown.AssetGen.Check;

/// Reads the item, interface, hint and story pictures back: every catalogue entry exists as a valid 8-bit RGBA PNG of
/// its size, with transparent corners (pictures are drawn over the town or the item view) and something drawn in them;
/// an item picture also holds its object whole, large and in the middle.
public static class PictureCheck
{
    private static readonly string[] Folders = { "01_Item", "02_UI", "04_Hint/ImgAnswer", "05_Story" };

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
        if (name.StartsWith("01_Item/", StringComparison.Ordinal)) CheckItemFrame(name, w, h, Alpha, problems);
    }

    // An item stands whole in the middle of its square and fills most of it, so that it still reads in a
    // 100-pixel slot: nothing but a faint shadow reaches the edges, and the solid object spans over half the
    // square with its middle near the square's.
    private static void CheckItemFrame(string name, int w, int h, Func<int, int, byte> alpha, List<string> problems)
    {
        int edge = 0;
        for (int x = 0; x < w; x++) edge = Math.Max(edge, Math.Max(alpha(x, 0), alpha(x, h - 1)));
        for (int y = 0; y < h; y++) edge = Math.Max(edge, Math.Max(alpha(0, y), alpha(w - 1, y)));
        if (edge > 32) problems.Add($"{name}: the item is cut off at the picture's edge");

        int x0 = w, y0 = h, x1 = -1, y1 = -1;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                if (alpha(x, y) >= 128)
                {
                    x0 = Math.Min(x0, x);
                    y0 = Math.Min(y0, y);
                    x1 = Math.Max(x1, x);
                    y1 = Math.Max(y1, y);
                }
        if (x1 < 0) return;
        int span = Math.Max(x1 - x0 + 1, y1 - y0 + 1);
        if (span < Math.Min(w, h) * 0.55) problems.Add($"{name}: the item spans only {span * 100 / Math.Min(w, h)} % of its square");
        double dx = (x0 + x1) / 2.0 - w / 2.0, dy = (y0 + y1) / 2.0 - h / 2.0;
        if (Math.Abs(dx) > w * 0.08 || Math.Abs(dy) > h * 0.08) problems.Add($"{name}: the item sits off the middle by ({dx:F0}, {dy:F0}) px");
    }
}
