using System.Diagnostics;
using System.Globalization;

namespace LittleTown.Game;

/// <summary>Times <see cref="SaveLoadSystem.Save"/> on a real folder, with and without waiting for the disk.</summary>
public static class SaveBenchmark
{
    /// <summary>Figures of one run: times in milliseconds, allocation in bytes per save.</summary>
    public readonly record struct Result(bool FlushToDisk, int Saves, double MedianMs, double P99Ms, double BytesPerSave)
    {
        public override string ToString() => string.Create(CultureInfo.InvariantCulture,
            $"Save() {(FlushToDisk ? "with fsync " : "plain flush")}: median {MedianMs:0.000} ms, p99 {P99Ms:0.000} ms, {BytesPerSave:0} B allocated per save ({Saves} saves)");
    }

    /// <summary>Saves a played-looking record <paramref name="saves"/> times into <paramref name="folder"/>, one flag changed each time.</summary>
    public static Result Run(string folder, int saves, bool flushToDisk)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(saves, 1);
        var system = new SaveLoadSystem(folder, null) { FlushToDisk = flushToDisk };
        var d = system.gameData;
        d.getItems = "Key1;S0;Cell1;Balloon;";
        d.MemoStr = "右の棚 3-1-4, door code ? \"1 5 9\"\nask the clock\t(twice)";
        d.OmakeStatus = "s10100000000000000000";
        for (var i = 1; i < 20; i++)
            d.HintFlgArray1[i] = "1100";

        for (var i = 0; i < 20; i++)
            system.Save();

        var times = new double[saves];
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < saves; i++)
        {
            d.isGetKey1 = (i & 1) == 0;
            var start = Stopwatch.GetTimestamp();
            system.Save();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

        Array.Sort(times);
        var p99 = times[Math.Max(0, (int)Math.Ceiling(saves * 0.99) - 1)];
        return new Result(flushToDisk, saves, times[saves / 2], p99, (double)allocated / saves);
    }

    /// <summary>Both ways, one line each, in a fresh folder under <paramref name="parentFolder"/> that is removed afterwards.</summary>
    public static IReadOnlyList<Result> RunBoth(string parentFolder, int saves = 500)
    {
        var folder = Path.Combine(parentFolder, "save-benchmark-" + Guid.NewGuid().ToString("N"));
        try
        {
            return [Run(folder, saves, flushToDisk: false), Run(folder, saves, flushToDisk: true)];
        }
        finally
        {
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }
}
