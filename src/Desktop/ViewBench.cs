using System.Diagnostics;
using System.Globalization;
using LittleTown.Game;

namespace LittleTown.Desktop;

/// <summary>The renderer's benchmark: frame times at the town's busiest viewpoints, at two phone screen sizes.</summary>
/// <remarks>
/// Every viewpoint is visited once and the shapes inside its view are counted; the busiest few are then timed, each
/// after a warm-up, as the frame-to-frame time of the window (input, game step, drawing and present together).
/// It runs as the window's automation, one yield per frame on the fixed 1/60 s step, so the game's own motion is
/// the same in every run. Benchmark code reads the wall clock; the game never does.
/// </remarks>
public sealed class ViewBench
{
    public static readonly (int W, int H)[] Sizes = { (1080, 1920), (720, 1280) };
    private const int Busiest = 5, Warmup = 40, Frames = 240;

    private readonly DesktopGame _window;
    private readonly bool _stress;
    private readonly TextWriter _out;

    public ViewBench(DesktopGame window, bool stress, TextWriter output)
    {
        _window = window;
        _stress = stress;
        _out = output;
    }

    public int ExitCode { get; private set; } = 1;

    public IEnumerable<bool> Execute()
    {
        yield return true;
        if (_stress)
        {
            int added = StressTown.Build(_window.Instance.Scene);
            _window.Instance.Scene.StartPending();
            _out.WriteLine($"bench: stress town of {added} shapes added");
        }
        var ui = UIManager.Instance;
        ui.TitlePanel.SetActive(false);
        ui.GamePanel.SetActive(true);
        var renderer = _window.SceneRenderer;
        _window.MeasureSplits = true;

        var counts = new List<(string Name, int InView)>();
        foreach (var row in ViewpointGraph.Table)
        {
            CameraManager.Instance.ChangeCameraPosition(row.Name);
            yield return true;
            yield return true;
            counts.Add((row.Name, renderer.InViewLastFrame));
        }
        _out.WriteLine($"bench: {renderer.ShapesInScene} shapes shown in the scene, {renderer.Merged} of them merged");
        var chosen = counts.OrderByDescending(c => c.InView).Take(Busiest).ToList();
        _out.WriteLine("bench: busiest viewpoints: " + string.Join(", ", chosen.Select(c => $"{c.Name} ({c.InView} in view)")));

        foreach (var (w, h) in Sizes)
        {
            _window.ResizeForBench(w, h);
            var all = new List<double>();
            foreach (var (name, _) in chosen)
            {
                CameraManager.Instance.ChangeCameraPosition(name);
                for (int i = 0; i < Warmup; i++) yield return true;
                var samples = new List<double>(Frames);
                var split = default(FrameSplit);
                int builds = renderer.BatchBuilds, roundBuilds = renderer.RoundBuilds;
                long allocated = GC.GetAllocatedBytesForCurrentThread();
                long last = Stopwatch.GetTimestamp();
                for (int i = 0; i < Frames; i++)
                {
                    yield return true;
                    long now = Stopwatch.GetTimestamp();
                    samples.Add(Stopwatch.GetElapsedTime(last, now).TotalMilliseconds);
                    split += _window.LastSplit;
                    last = now;
                }
                long perFrame = (GC.GetAllocatedBytesForCurrentThread() - allocated) / Frames;
                all.AddRange(samples);
                var f = Bench.Summarise(samples);
                _out.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"bench: {w}x{h} {name}: median {f.MedianMs:0.00} ms, p99 {f.P99Ms:0.00} ms ({renderer.InViewLastFrame} shapes in view, {renderer.DrawCallsLastFrame} draws, {renderer.BatchBuilds - builds} group and {renderer.RoundBuilds - roundBuilds} cell rebuilds, {perFrame} bytes allocated per frame)"));
                var a = split.Over(Frames);
                _out.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"bench:   mean split: logic {a.Logic:0.00}, walk {a.Prepare:0.00}, 3D calls {a.Scene:0.00}, interface {a.Interface:0.00}, present {a.Present:0.00} ms"));
            }
            var total = Bench.Summarise(all);
            _out.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"bench: {w}x{h} overall: median {total.MedianMs:0.00} ms, p99 {total.P99Ms:0.00} ms ({total.Samples} frames)"));
        }
        ExitCode = 0;
    }
}
