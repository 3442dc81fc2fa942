using System.Diagnostics;

namespace LittleTown.Game;

/// <summary>The developer's benchmark of the game logic: save time and the headless frame's cost.</summary>
public static class Bench
{
    /// <summary>Median and 99th percentile of a set of samples, in milliseconds.</summary>
    public readonly record struct Figures(double MedianMs, double P99Ms, int Samples)
    {
        public override string ToString() => $"median {MedianMs:0.000} ms, p99 {P99Ms:0.000} ms ({Samples} samples)";
    }

    public static Figures Summarise(List<double> samplesMs)
    {
        samplesMs.Sort();
        double At(double q) => samplesMs[Math.Min(samplesMs.Count - 1, (int)Math.Floor(q * samplesMs.Count))];
        return new Figures(At(0.5), At(0.99), samplesMs.Count);
    }

    /// <summary>What the logic benchmark found: the save, the frame at the title and in play, and the play frame's allocation.</summary>
    public readonly record struct LogicFigures(Figures Save, Figures TitleFrame, Figures PlayFrame, long PlayBytesPerFrame);

    /// <summary>Runs the logic benchmarks in a scratch data folder and prints their figures.</summary>
    public static LogicFigures Run(TextWriter output, int frames = 1200, int saves = 2000)
    {
        var dir = Path.Combine(Path.GetTempPath(), "littletown-bench-" + Environment.ProcessId);
        try
        {
            var host = new HeadlessHost(new GameOptions { Headless = true, DataDir = dir });
            host.Run(1.0);

            var save = SaveLoadSystem.Instance;
            save.gameData.MemoStr = "メモ: 3 7 1 — the bell rang twice\n赤い花, 파란 문";
            var samples = new List<double>(saves);
            for (int i = 0; i < saves + 100; i++)
            {
                long t0 = Stopwatch.GetTimestamp();
                save.Save();
                double ms = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
                if (i >= 100) samples.Add(ms);
            }
            output.WriteLine($"bench: Save(): {Summarise(samples)}");

            var saveFigures = Summarise(samples);
            var (title, titleBytes) = Frames(host, frames);
            output.WriteLine($"bench: headless frame (title): {title}, {titleBytes} bytes allocated per frame");

            // In play: a new game begun as a player begins it, its story closed, standing at the start lot.
            UIManager.Instance.BtnTitle_Start.Click();
            host.Frames(240);
            UIManager.Instance.BtnStory_Close.Click();
            host.Frames(240);
            var (play, playBytes) = Frames(host, frames);
            output.WriteLine($"bench: headless frame (in play at {CameraManager.Instance.CurrentPositionName}): {play}, {playBytes} bytes allocated per frame");
            return new LogicFigures(saveFigures, title, play, playBytes);
        }
        finally
        {
            try { Directory.Delete(dir, recursive: true); } catch (IOException) { }
        }
    }

    private static (Figures, long) Frames(HeadlessHost host, int frames)
    {
        var samples = new List<double>(frames);
        for (int i = 0; i < 120; i++) host.Frame();
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            host.Frame();
            samples.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
        }
        return (Summarise(samples), (GC.GetAllocatedBytesForCurrentThread() - allocated) / frames);
    }
}
