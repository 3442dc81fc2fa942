using System.Globalization;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Plays a script against a running game the way a tester would, and says which line failed and why.</summary>
public sealed partial class PlayRunner
{
    private readonly IGameDriver _driver;
    private readonly string _file;
    private readonly IReadOnlyList<string> _lines;
    private readonly TextWriter _out;
    private readonly List<Exception> _thrown = new();
    private int _soundMark, _eventMark;

    public const double SettleLimitSeconds = 120;

    /// <summary>0 when every line passed, 1 at the first failing line; set when <see cref="Execute"/> ends.</summary>
    public int ExitCode { get; private set; } = 1;

    /// <summary>The failure line, or null when the script passed.</summary>
    public string? Failure { get; private set; }

    /// <summary>Told before each line runs and after it passed: the quit sweep follows a script through these.</summary>
    public Action<ScriptLine>? LineStarting, LinePassed;

    /// <summary>A passing run prints nothing: the quit sweep plays a script in many small pieces.</summary>
    public bool EndsQuietly { get; init; }

    public PlayRunner(IGameDriver driver, string file, IReadOnlyList<string> lines, TextWriter output)
    {
        _driver = driver;
        _file = file;
        _lines = lines;
        _out = output;
    }

    /// <summary>Give this to the game as its exception sink: an exception inside the game fails the running line.</summary>
    public void Capture(Exception ex) => _thrown.Add(ex);

    private GameInstance Game => _driver.Game;
    private Scene Scene => _driver.Game.Scene;

    /// <summary>Runs the script; each item yielded asks the driver to run one frame.</summary>
    public IEnumerable<bool> Execute()
    {
        var script = new List<ScriptLine>();
        for (int i = 0; i < _lines.Count; i++)
        {
            var (line, error) = ScriptLine.Parse(i + 1, _lines[i]);
            if (error != null) { Fail(line!, error); yield break; }
            if (line != null) script.Add(line);
        }
        foreach (var line in script)
        {
            LineStarting?.Invoke(line);
            IEnumerator<bool> steps;
            try { steps = Run(line).GetEnumerator(); }
            catch (ScriptFailure f) { Fail(line, f.Message); yield break; }
            while (true)
            {
                bool more;
                string? failure = null;
                try { more = steps.MoveNext(); }
                catch (ScriptFailure f) { more = false; failure = f.Message; }
                catch (Exception ex) { more = false; failure = Describe(ex); }
                if (failure == null && _thrown.Count > 0) failure = Describe(_thrown[0]);
                if (failure != null) { Fail(line, failure); yield break; }
                if (!more) break;
                yield return true;
                if (_thrown.Count > 0) { Fail(line, Describe(_thrown[0])); yield break; }
            }
            LinePassed?.Invoke(line);
        }
        ExitCode = 0;
        if (EndsQuietly) yield break;
        _out.WriteLine($"play: {script.Count} lines passed");
    }

    private static string Describe(Exception ex)
    {
        var inner = ex is GameException g && g.InnerException != null ? g.InnerException : ex;
        return $"the game threw {inner.GetType().Name}: {inner.Message}\n{inner.StackTrace}";
    }

    private void Fail(ScriptLine line, string reason)
    {
        Failure = $"play: {_file}:{line.Number}: {line.Text}: {reason}";
        _out.WriteLine(Failure);
        try { _out.WriteLine(GameProbe.Dump(Game)); }
        catch (Exception ex) { _out.WriteLine($"(no dump: {ex.Message})"); }
        ExitCode = 1;
    }

    /// <summary>Runs a script file (or standard input for "-") on the headless host; returns the exit code.</summary>
    public static int RunHeadless(GameOptions options, TextWriter output, TextReader? stdin = null)
    {
        var path = options.PlayScript ?? throw new ArgumentException("no play script given");
        string[] lines;
        try
        {
            lines = path == "-" ? (stdin ?? Console.In).ReadToEnd().Split('\n') : File.ReadAllLines(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            output.WriteLine($"play: {path}: cannot read the script: {ex.Message}");
            return 1;
        }
        if (ScriptRecord.Prepare(lines, options.DataDir ?? CommandLine.DefaultDataDir()) is { } problem)
        {
            output.WriteLine($"play: {path}: {problem}");
            return 1;
        }
        PlayRunner? runner = null;
        var early = new List<Exception>();
        var host = new HeadlessHost(options, ex => { if (runner != null) runner.Capture(ex); else early.Add(ex); });
        runner = new PlayRunner(new HeadlessDriver(host), path, lines, output);
        foreach (var ex in early) runner.Capture(ex);
        foreach (var _ in runner.Execute()) host.Frame();
        return runner.ExitCode;
    }

    private static float ParseFloat(string s, string what) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) && float.IsFinite(f)
            ? f
            : throw new ScriptFailure($"{what} must be a number, not '{s}'");
}

/// <summary>A failed line of a play script, with the reason a tester reads.</summary>
public sealed class ScriptFailure : Exception
{
    public ScriptFailure(string reason) : base(reason) { }
}

/// <summary>The headless host as a driver of the QA automation; it cannot draw, so no screenshots.</summary>
public sealed class HeadlessDriver : IGameDriver
{
    private readonly HeadlessHost _host;
    public HeadlessDriver(HeadlessHost host) => _host = host;
    public GameInstance Game => _host.Game;
    public void Restart() => _host.Restart();
    public bool HasQuit => _host.HasQuit;
    public string? Screenshot(string path) => "screenshots need a window: run the script without --headless";
}
