using System.Diagnostics;

namespace LittleTown.Tests.Desktop;

/// <summary>The built game executable, run as a player or a tester would run it.</summary>
internal static class GameProcess
{
    /// <summary>The executable beside the tests (the test project references the desktop project).</summary>
    public static (string File, string[] Prefix) Executable()
    {
        var host = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "LittleTown.exe" : "LittleTown");
        if (File.Exists(host)) return (host, Array.Empty<string>());
        return ("dotnet", new[] { Path.Combine(AppContext.BaseDirectory, "LittleTown.dll") });
    }

    public static string? Find(string program)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            var path = Path.Combine(dir, program);
            if (dir.Length > 0 && File.Exists(path)) return path;
        }
        return null;
    }

    public static (int Exit, string Out, string Err) Run(string file, IEnumerable<string> args, TimeSpan limit, string? workingDirectory = null)
    {
        var psi = new ProcessStartInfo(file) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (workingDirectory != null) psi.WorkingDirectory = workingDirectory;
        // A dotnet started from inside the test run must not inherit the run's own build settings.
        foreach (var name in psi.Environment.Keys.Where(k => k.StartsWith("MSBUILD", StringComparison.OrdinalIgnoreCase)
            || k.StartsWith("VSTEST", StringComparison.OrdinalIgnoreCase) || k == "DOTNET_HOST_PATH").ToList())
            psi.Environment.Remove(name);
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(limit))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException($"{file} did not finish within {limit.TotalSeconds} s; it printed: {output.Result}{errors.Result}");
        }
        p.WaitForExit();
        return (p.ExitCode, output.Result, errors.Result);
    }
}
