using System.Globalization;
using System.Text;
using LittleTown.Engine;
using LittleTown.Game;
using Xunit;

namespace LittleTown.Tests.Play;

/// <summary>
/// The game's sequences played through the project's own scripts: no step of a sequence writes the record (every action has
/// written its whole effect before its sequence starts), and every frame rate reaches the same look and record at the end of
/// each sequence.
/// </summary>
public sealed class SequenceTests
{
    // The walkthrough passes through every puzzle's, scripted object's, item's and ending's sequence; the bonus scripts add the
    // hunt's last find and its ending.
    public static TheoryData<string> Scripts() => new() { "walkthrough.play", "omake-twenty.play", "end-omake.play" };

    // Plays a script on the headless host at a rate; told after every frame and after every line that passed.
    private static void Play(string script, int fps, Action<HeadlessHost>? afterFrame = null, Action<ScriptLine, HeadlessHost>? passed = null)
    {
        using var data = new TempFolder();
        var file = Path.Combine(PlayScriptTests.ScriptFolder(), script);
        var lines = File.ReadAllLines(file);
        Assert.Null(ScriptRecord.Prepare(lines, data.Path));
        var (options, _) = CommandLine.Parse(["--lang", "en"]);
        PlayRunner? runner = null;
        var host = new HeadlessHost(options! with { Headless = true, DataDir = data.Path, Fps = fps }, ex => runner?.Capture(ex));
        var output = new StringWriter();
        runner = new PlayRunner(new HeadlessDriver(host), file, lines, output);
        if (passed != null) runner.LinePassed = line => passed(line, host);
        foreach (var _ in runner.Execute())
        {
            host.Frame();
            afterFrame?.Invoke(host);
        }
        Assert.True(runner.ExitCode == 0, $"{script} at {fps} fps:\n{output}");
    }

    private static string Record()
    {
        var d = SaveLoadSystem.Instance.gameData;
        var sb = new StringBuilder();
        foreach (var name in GameDataJson.MemberNames) sb.Append(name).Append('=').Append(GameDataJson.MemberJson(d, name)).Append(';');
        return sb.ToString();
    }

    // Compares the record before and after every step of every chained timeline.
    private sealed class RecordWatch : IStepWatch
    {
        private string _before = "";
        public readonly List<string> Writes = new();
        public int Steps;

        public void Before(string step) => _before = Record();

        public void After(string step)
        {
            Steps++;
            var after = Record();
            if (after != _before) Writes.Add($"{step}: {Changed(_before, after)}");
        }

        private static string Changed(string before, string after)
        {
            var was = before.Split(';');
            return string.Join(", ", after.Split(';').Where((field, i) => i >= was.Length || was[i] != field));
        }
    }

    [Theory]
    [MemberData(nameof(Scripts))]
    public void No_step_of_any_sequence_writes_the_record(string script)
    {
        var watch = new RecordWatch();
        // A relaunch in the script brings a new scene; the watch follows it.
        Play(script, HeadlessHost.FramesPerSecond, afterFrame: host => host.Scene.Scheduler.Watch ??= watch);
        Assert.True(watch.Steps > 0, $"{script}: no sequence step ran");
        Assert.True(watch.Writes.Count == 0, $"{script}: sequence steps wrote the record:\n{string.Join('\n', watch.Writes.Distinct())}");
    }

    // What a player sees of the town: the viewpoint, the bar, the big item view, and every object of the world shown or
    // hidden and where it stands.
    private static string Look(HeadlessHost host)
    {
        var sb = new StringBuilder();
        sb.Append(CameraManager.Instance.CurrentPositionName).Append('|')
            .Append(string.Join(",", GameProbe.BarPictures())).Append('|')
            .Append(ItemManager.Instance.SelectItem).Append('|');
        var world = (World)host.Scene.Services[typeof(World)];
        var stack = new Stack<Transform>();
        stack.Push(world.Root.Transform);
        while (stack.Count > 0)
        {
            var t = stack.Pop();
            // Falling petals drift on the clock alone, whatever runs: a rest reached a frame later finds them elsewhere.
            if (t.GameObject.GetComponent<PetalFall>() != null) continue;
            var p = t.localPosition;
            sb.Append(t.GameObject.activeSelf ? '1' : '0')
                .Append(string.Create(CultureInfo.InvariantCulture, $"({p.X:0.###},{p.Y:0.###},{p.Z:0.###})"));
            foreach (var c in t.Children) stack.Push(c);
        }
        return sb.ToString();
    }

    // After every line that leaves the game at rest, the look and record there, by line.
    private static Dictionary<int, (string Look, string Record)> Rests(string script, int fps)
    {
        var rests = new Dictionary<int, (string, string)>();
        Play(script, fps, passed: (line, host) =>
        {
            if (GameProbe.IsSettled(host.Scene)) rests[line.Number] = (Look(host), Record());
        });
        return rests;
    }

    [Theory]
    [MemberData(nameof(Scripts))]
    public void Every_frame_rate_ends_each_sequence_on_the_same_look_and_record(string script)
    {
        var reference = Rests(script, 60);
        int last = reference.Keys.Max();
        foreach (int fps in new[] { 10, 30, 144 })
        {
            var rests = Rests(script, fps);
            Assert.True(rests.ContainsKey(last), $"{script} at {fps} fps is not at rest after line {last}, as at 60");
            foreach (var (line, at60) in reference)
            {
                if (!rests.TryGetValue(line, out var here)) continue;
                Assert.True(at60.Record == here.Record, $"{script}:{line} at {fps} fps: the record differs from 60 fps");
                Assert.True(at60.Look == here.Look, $"{script}:{line} at {fps} fps: the look differs from 60 fps");
            }
        }
    }
}
