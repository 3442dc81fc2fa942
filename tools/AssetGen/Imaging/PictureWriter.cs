using System.Diagnostics;

namespace LittleTown.AssetGen.Imaging;

/// Paints every picture of the catalogue in parallel and writes them as PNG files under assets/.
public static class PictureWriter
{
    /// Writes the pictures, all of them or, given path prefixes, only those whose path starts with one.
    public static void WriteAll(string root, params string[] prefixes)
    {
        var clock = Stopwatch.StartNew();
        Fonts.Use(root);
        var jobs = PictureCatalog.All().Where(j => prefixes.Length == 0 || prefixes.Any(p => j.Path.StartsWith(p, StringComparison.Ordinal))).ToList();
        foreach (string folder in jobs.Select(j => Path.GetDirectoryName(Path.Combine(root, "assets", j.Path))!).Distinct())
            Directory.CreateDirectory(folder);

        var lines = new string[jobs.Count];
        Parallel.For(0, jobs.Count, i =>
        {
            var job = jobs[i];
            var watch = Stopwatch.StartNew();
            var canvas = job.Paint();
            if (canvas.Width != job.Width || canvas.Height != job.Height)
                throw new InvalidOperationException($"{job.Path}: painted {canvas.Width}x{canvas.Height}, expected {job.Width}x{job.Height}");
            PngWriter.Write(Path.Combine(root, "assets", job.Path), canvas.Width, canvas.Height, canvas.Pixels);
            lines[i] = $"{job.Path,-30} {job.Width,4}x{job.Height,-4} {watch.Elapsed.TotalMilliseconds,7:F0} ms";
        });
        foreach (string line in lines) Console.WriteLine(line);
        Console.WriteLine($"{jobs.Count} pictures in {clock.Elapsed.TotalSeconds:F1} s");
    }
}
