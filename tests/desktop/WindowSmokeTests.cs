using System.Buffers.Binary;
using System.Diagnostics;
using System.IO.Compression;

namespace LittleTown.Tests.Desktop;

/// <summary>The built executable as a player starts it: the command line, and a real window under Xvfb.</summary>
public sealed class WindowSmokeTests
{
    private static string Executable()
    {
        var baseDir = AppContext.BaseDirectory;
        var config = baseDir.Contains($"{Path.DirectorySeparatorChar}Release{Path.DirectorySeparatorChar}") ? "Release" : "Debug";
        for (var dir = new DirectoryInfo(baseDir); dir != null; dir = dir.Parent)
        {
            if (!File.Exists(Path.Combine(dir.FullName, "LittleTown.slnx"))) continue;
            var dll = Path.Combine(dir.FullName, "src", "Desktop", "bin", config, "net10.0", "LittleTown.dll");
            if (File.Exists(dll)) return dll;
            throw new FileNotFoundException("build the solution first: " + dll);
        }
        throw new DirectoryNotFoundException("the repository root");
    }

    private static (int Code, string Out, string Err) Run(string program, params string[] args)
    {
        var psi = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(120_000)) { p.Kill(entireProcessTree: true); throw new TimeoutException(program); }
        return (p.ExitCode, stdout.Result, stderr.Result);
    }

    [Fact]
    public void A_wrong_option_exits_2_with_one_line_naming_it()
    {
        var (code, _, err) = Run("dotnet", Executable(), "--colour", "blue");
        Assert.Equal(2, code);
        var lines = err.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal("LittleTown: unknown option '--colour'", lines[0]);
        Assert.StartsWith("usage: LittleTown", lines[1]);
    }

    [Fact]
    public void The_window_opens_draws_and_answers_a_click()
    {
        if (!OnPath("xvfb-run")) { Console.WriteLine("skipped: xvfb-run is not installed"); return; }
        using var data = new TempFolder();
        var script = Path.Combine(data.Path, "smoke.play");
        File.WriteAllLines(script, new[]
        {
            "settle", "screenshot title.png", "button BtnTitle_Start", "settle", "expect view Room1Start", "screenshot start.png",
        });
        var (code, output, err) = Run("xvfb-run", "-a", "-s", "-screen 0 1280x1024x24", "dotnet", Executable(),
            "--play", script, "--data-dir", data.Path, "--size", "360x640");
        Assert.True(code == 0, output + err);
        foreach (var shot in new[] { "title.png", "start.png" })
        {
            var bytes = File.ReadAllBytes(Path.Combine(data.Path, shot));
            Assert.Equal((360, 640), (BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(20))));
            Assert.True(DistinctPixelBytes(bytes) > 64, $"{shot} looks like one flat colour");
        }
    }

    private static bool OnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(d => File.Exists(Path.Combine(d, tool)));

    // Enough of a PNG reader to tell a drawn frame from an empty one: the distinct byte values of the pixel data.
    private static int DistinctPixelBytes(byte[] png)
    {
        var idat = new MemoryStream();
        for (int at = 8; at + 8 <= png.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(png, at + 4, 4);
            if (type == "IDAT") idat.Write(png, at + 8, length);
            at += 12 + length;
        }
        idat.Position = 0;
        using var z = new ZLibStream(idat, CompressionMode.Decompress);
        var raw = new MemoryStream();
        z.CopyTo(raw);
        var seen = new HashSet<byte>();
        foreach (var b in raw.ToArray()) seen.Add(b);
        return seen.Count;
    }
}
