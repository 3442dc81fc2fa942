using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using LittleTown.Game;

namespace LittleTown.Desktop;

/// <summary>The one benchmark: the window's frames against the bare loop, the logic, the player's build's start-up and the peak memory, then one summary line.</summary>
/// <remarks>
/// The window part runs in this process; the start-up and the memory are measured on the player's build (published
/// into a scratch folder first), each launch a process of its own, as a player starts it. Benchmark code reads the wall
/// clock; the game never does.
/// </remarks>
internal static class FullBench
{
    private const int Launches = 5;
    private const int PlaySeconds = 60;

    public static int Run(GameOptions options, Stopwatch sinceStart, Func<GameOptions, Action<DesktopGame>, int> window)
    {
        var output = Console.Out;
        ViewBench? views = null;
        int code = window(options with { Size = options.Size ?? (GameOptions.DefaultHeadlessWidth, GameOptions.DefaultHeadlessHeight) }, game =>
        {
            views = new ViewBench(game, false, output);
            game.Automate(views.Execute().GetEnumerator(), () => views.ExitCode);
        });
        if (code != 0 || views == null) return code == 0 ? 1 : code;

        var logic = Logic(output);

        var scratch = Path.Combine(Path.GetTempPath(), "littletown-bench-build-" + Environment.ProcessId);
        double startup = double.NaN, peakMb = double.NaN;
        try
        {
            var exe = Publish(scratch, output);
            if (exe != null)
            {
                startup = Startup(exe, scratch, output);
                peakMb = PeakMemory(exe, scratch, output);
            }
        }
        finally
        {
            try { Directory.Delete(scratch, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }

        var f = views.Found;
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"bench: frame_ratio={f.FrameRatio:0.00} p99_720_ms={P99(f, 1280):0.00} p99_1080_ms={P99(f, 1920):0.00} logic_us={logic.FrameUs:0.0} alloc_bytes_per_frame={logic.Bytes} startup_ms={startup:0} save_p99_ms={logic.SaveP99:0.000} peak_mb={peakMb:0}"));
        return 0;
    }

    // The logic in a headless process of its own, so nothing of the window's run is left in its heap or its statics.
    private static (double FrameUs, long Bytes, double SaveP99) Logic(TextWriter output)
    {
        var exe = Environment.ProcessPath!;
        var args = new List<string>();
        if (Path.GetFileNameWithoutExtension(exe) == "dotnet") args.Add(typeof(FullBench).Assembly.Location);
        // A folder of its own: the window's run holds the lock on the player's data folder.
        var folder = Path.Combine(Path.GetTempPath(), "littletown-bench-logic-" + Environment.ProcessId);
        args.AddRange(new[] { "--headless", "--bench", "--data-dir", folder });
        var (exit, text) = Launch(exe, args.ToArray(), null);
        try { Directory.Delete(folder, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        double frameUs = double.NaN, saveP99 = double.NaN;
        long bytes = -1;
        foreach (var line in text.Split('\n'))
        {
            if (!line.StartsWith("bench: ", StringComparison.Ordinal)) continue;
            output.WriteLine(line.TrimEnd());
            var m = System.Text.RegularExpressions.Regex.Match(line, @"median ([0-9.]+) ms, p99 ([0-9.]+) ms.*?(?:, (\d+) bytes allocated per frame)?$");
            if (!m.Success) continue;
            if (line.StartsWith("bench: Save()", StringComparison.Ordinal)) saveP99 = Num(m.Groups[2].Value);
            else if (line.StartsWith("bench: headless frame (in play", StringComparison.Ordinal))
            {
                frameUs = Num(m.Groups[1].Value) * 1000;
                bytes = m.Groups[3].Success ? long.Parse(m.Groups[3].Value, CultureInfo.InvariantCulture) : -1;
            }
        }
        if (exit != 0) output.WriteLine($"bench: the headless run failed (exit {exit}): {text}");
        return (frameUs, bytes, saveP99);
    }

    private static double Num(string s) => double.Parse(s, NumberStyles.Float, CultureInfo.InvariantCulture);

    private static double P99(ViewBench.Summary f, int height) => f.P99ByHeight.TryGetValue(height, out var v) ? v : double.NaN;

    // The player's build of this source tree, as the README's publish command makes it; null (and why) if it cannot be made.
    private static string? Publish(string scratch, TextWriter output)
    {
        string? root = null;
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null && root == null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "LittleTown.slnx"))) root = dir.FullName;
        if (root == null)
        {
            output.WriteLine("bench: start-up and memory skipped: no source tree above this build to publish the player's build from");
            return null;
        }
        var build = Path.Combine(scratch, "build");
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { "publish", Path.Combine(root, "src", "Desktop"), "-c", "Release", "-r", RuntimeInformation.RuntimeIdentifier, "-o", build, "--nologo" })
            psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        var text = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        p.WaitForExit();
        if (p.ExitCode != 0)
        {
            output.WriteLine($"bench: start-up and memory skipped: the player's build did not publish:\n{text.Result}{errors.Result}");
            return null;
        }
        return Path.Combine(build, OperatingSystem.IsWindows() ? "LittleTown.exe" : "LittleTown");
    }

    // The median of several launches, each timed by the game from its own process start to its first title frame.
    private static double Startup(string exe, string scratch, TextWriter output)
    {
        var times = new List<double>();
        for (int i = 0; i < Launches; i++)
        {
            var (exit, text) = Launch(exe, new[] { "--first-frame", "--data-dir", Path.Combine(scratch, "start-" + i), "--size", "720x1280" }, null);
            var line = text.Split('\n').FirstOrDefault(l => l.StartsWith("first frame: ", StringComparison.Ordinal));
            if (exit != 0 || line == null
                || !double.TryParse(line["first frame: ".Length..].Split(' ')[0], NumberStyles.Float, CultureInfo.InvariantCulture, out double ms))
            {
                output.WriteLine($"bench: a start-up launch failed (exit {exit}): {text}");
                continue;
            }
            times.Add(ms);
        }
        if (times.Count == 0) return double.NaN;
        var f = Bench.Summarise(times);
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"bench: first title frame of the player's build: median {f.MedianMs:0} ms after the process started ({string.Join(", ", times.Select(t => t.ToString("0", CultureInfo.InvariantCulture)))} ms over {times.Count} launches)"));
        return f.MedianMs;
    }

    // A minute of random play at 1080x1920 in the player's build; the peak resident memory the system saw.
    private static double PeakMemory(string exe, string scratch, TextWriter output)
    {
        long peakKb = 0;
        var (exit, text) = Launch(exe, new[] { "--monkey", PlaySeconds.ToString(CultureInfo.InvariantCulture), "--seed", "7", "--size", "1080x1920",
            "--data-dir", Path.Combine(scratch, "play") }, pid => peakKb = Math.Max(peakKb, PeakKb(pid)));
        if (exit != 0 || peakKb == 0)
        {
            output.WriteLine($"bench: the minute of play failed or its memory cannot be read here (exit {exit}): {text}");
            return double.NaN;
        }
        double mb = peakKb / 1024.0;
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"bench: peak memory over {PlaySeconds} s of random play at 1080x1920: {mb:0} MB"));
        return mb;
    }

    // The high-water mark of the process's resident set (Linux); 0 where it cannot be read.
    private static long PeakKb(int pid)
    {
        try
        {
            foreach (var line in File.ReadLines($"/proc/{pid}/status"))
                if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                    return long.Parse(line[6..].Trim().Split(' ')[0], CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException) { }
        return 0;
    }

    private static (int Exit, string Output) Launch(string exe, string[] args, Action<int>? watch)
    {
        var psi = new ProcessStartInfo(exe) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        var text = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        while (!p.WaitForExit(100)) watch?.Invoke(p.Id);
        p.WaitForExit();
        return (p.ExitCode, text.Result + errors.Result);
    }
}
