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
    private const int Busiest = 10, Warmup = 40, Frames = 300, BareFrames = 150;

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

    /// <summary>What the run found, for the benchmark's summary line.</summary>
    public sealed class Summary
    {
        public double GameMedianSum, BareMedianSum;
        public readonly Dictionary<int, double> P99ByHeight = new();
        public double FrameRatio => BareMedianSum > 0 ? GameMedianSum / BareMedianSum : double.NaN;
    }

    public Summary Found { get; } = new();

    // One timed stretch of frames: the time from each frame to the next, where it went, what it allocated and rebuilt.
    private sealed class Run
    {
        private readonly ViewBench _bench;
        private readonly int _frames;
        private readonly int _builds, _roundBuilds;
        private readonly long _allocated;
        // Taken as the last frame ends: what the benchmark's own bookkeeping allocates after it is not the window's.
        private long _spent = -1;
        private long _last;
        private FrameSplit _split;
        public readonly List<double> Samples;

        public Run(ViewBench bench, int frames)
        {
            _bench = bench;
            _frames = frames;
            Samples = new List<double>(frames);
            var renderer = bench._window.SceneRenderer;
            _builds = renderer.BatchBuilds;
            _roundBuilds = renderer.RoundBuilds;
            bench._window.LogicBytes = 0;
            _allocated = GC.GetAllocatedBytesForCurrentThread();
            _last = Stopwatch.GetTimestamp();
        }

        /// <summary>Records the frame that just ran; false once enough have.</summary>
        public bool More()
        {
            if (_started)
            {
                long now = Stopwatch.GetTimestamp();
                Samples.Add(Stopwatch.GetElapsedTime(_last, now).TotalMilliseconds);
                _split += _bench._window.LastSplit;
                _last = now;
            }
            _started = true;
            if (Samples.Count < _frames) return true;
            if (_spent < 0) _spent = GC.GetAllocatedBytesForCurrentThread() - _allocated - Moves.Bytes;
            return false;
        }

        /// <summary>What the moves the benchmark itself starts allocate (the glide's tweens), counted apart from the frames.</summary>
        public (long Bytes, int Count) Moves;

        public void Move(string to)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            CameraManager.Instance.MoveCamera(to);
            Moves = (Moves.Bytes + GC.GetAllocatedBytesForCurrentThread() - before, Moves.Count + 1);
        }

        private bool _started;

        public Bench.Figures Report(string what, string scene)
        {
            var renderer = _bench._window.SceneRenderer;
            long perFrame = Math.Max(0, _spent) / Math.Max(1, Samples.Count);
            var f = Bench.Summarise(new List<double>(Samples));
            _bench._out.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"bench: {what}: median {f.MedianMs:0.00} ms, p99 {f.P99Ms:0.00} ms, max {Samples.Max():0.00} ms ({scene}, {renderer.DrawCallsLastFrame} draws, {renderer.BatchBuilds - _builds} group and {renderer.RoundBuilds - _roundBuilds} cell rebuilds, {perFrame} bytes allocated per frame, {_bench._window.LogicBytes / Math.Max(1, Samples.Count)} of them by the game's step{(Moves.Count > 0 ? $"; {Moves.Bytes / Moves.Count} bytes per move started" : "")})"));
            var a = _split.Over(Math.Max(1, Samples.Count));
            _bench._out.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"bench:   mean split: logic {a.Logic:0.00}, walk {a.Prepare:0.00}, 3D calls {a.Scene:0.00}, interface {a.Interface:0.00}, present {a.Present:0.00} ms"));
            return f;
        }
    }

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
        renderer.CountInView = true;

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
        // Counting costs a test per merged shape that drawing does not need: the timed frames go without it.
        renderer.CountInView = false;
        _out.WriteLine("bench: busiest viewpoints: " + string.Join(", ", chosen.Select(c => $"{c.Name} ({c.InView} in view)")));

        foreach (var (w, h) in Sizes)
        {
            _window.ResizeForBench(w, h);
            // Room for every frame up front: its growth would land in a timed run's allocation.
            var all = new List<double>(Frames * (chosen.Count + 2) + 512);
            // The title first (its card and buttons over the town), then the busiest places in play.
            var stops = new List<(string Name, string What, bool Title)> { ("Title", "title screen", true) };
            stops.AddRange(chosen.Select(c => (c.Name, $"{c.InView} shapes in view", false)));
            foreach (var (name, what, title) in stops)
            {
                ui.TitlePanel.SetActive(title);
                ui.GamePanel.SetActive(!title);
                CameraManager.Instance.ChangeCameraPosition(name);
                for (int i = 0; i < Warmup; i++) yield return true;
                var run = new Run(this, Frames);
                while (run.More()) yield return true;
                all.AddRange(run.Samples);
                var game = run.Report($"{w}x{h} {name}", what);

                // The same picture from the bare loop: the frame just drawn, recorded, drawn again and again.
                _window.RecordNext = new DrawRecord();
                var record = _window.RecordNext;
                yield return true;
                _window.Bare = record;
                for (int i = 0; i < Warmup; i++) yield return true;
                var bare = new Run(this, BareFrames);
                while (bare.More()) yield return true;
                _window.Bare = null;
                var b = Bench.Summarise(bare.Samples);
                Found.GameMedianSum += game.MedianMs;
                Found.BareMedianSum += b.MedianMs;
                _out.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"bench:   bare loop: median {b.MedianMs:0.00} ms, p99 {b.P99Ms:0.00} ms ({record.Meshes.Count} draws, {record.Triangles} triangles, {record.Quads.Count} quads); game/bare {game.MedianMs / b.MedianMs:0.00}"));
            }
            ui.TitlePanel.SetActive(false);
            ui.GamePanel.SetActive(true);
            var total = Bench.Summarise(all);
            _out.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"bench: {w}x{h} overall: median {total.MedianMs:0.00} ms, p99 {total.P99Ms:0.00} ms ({total.Samples} frames)"));

            // The camera gliding between the busiest places, as the arrows move it: detail follows the distance.
            CameraManager.Instance.ChangeCameraPosition(chosen[0].Name);
            for (int i = 0; i < Warmup; i++) yield return true;
            int glide = (int)(CameraManager.MoveSeconds * HeadlessHost.FramesPerSecond) + 6;
            var moves = new Run(this, glide * 2 * Math.Min(chosen.Count - 1, 3));
            for (int k = 1; k <= Math.Min(chosen.Count - 1, 3); k++)
            {
                foreach (var to in new[] { chosen[k].Name, chosen[0].Name })
                {
                    moves.Move(to);
                    for (int i = 0; i < glide && moves.More(); i++) yield return true;
                }
            }
            while (moves.More()) yield return true;
            moves.Report($"{w}x{h} moving between them", "camera in motion");
            all.AddRange(moves.Samples);
            Found.P99ByHeight[h] = Bench.Summarise(all).P99Ms;
        }
        ExitCode = 0;
    }
}
