using System.Text;

namespace LittleTown.Game;

/// <summary>
/// Quits the game at every moment of a play script at which a delayed step, routine or tween starts or ends, relaunches on
/// the same data folder, continues, plays the rest of the script's step block and checks that the block ends with the
/// record it ends with when nobody quits.
/// </summary>
/// <remarks>
/// The script is played once to learn, before each line, the record, the viewpoint, the selection and what is open, and
/// to cut it into blocks: a block ends at a <c>settle</c> after which the record differs from the one at the end of the
/// previous block. Each block is then played from its own saved game (launch, Continue or the bonus hunt, walk back to
/// where the block starts): every moment that play passes through is a quit point.
/// </remarks>
public sealed partial class QuitSweep
{
    /// <summary>Record fields a relaunch may change without any progress being lost or doubled, each with the reason.</summary>
    public static readonly IReadOnlyDictionary<string, string> Unkept = new Dictionary<string, string>
    {
    };

    /// <summary>A moment of a block's play: after <see cref="Frame"/> frames of script line <see cref="Line"/>.</summary>
    public sealed record QuitPoint(int Line, int Frame, string Command, string What)
    {
        /// <summary>"line+frame", the name a list of known breakages uses.</summary>
        public string Id => $"{Line}+{Frame}";
        public override string ToString() => $"{Id} ({Command}; {What})";
    }

    /// <summary>One quit point and what went wrong after it, or null when the game played on as if nobody had quit.</summary>
    public sealed record Outcome(QuitPoint Point, string? Problem);

    private readonly GameOptions _options;
    private readonly string _file;
    private readonly string[] _lines;
    private readonly string _root;
    private readonly TextWriter _log;
    private int _sessions;

    public QuitSweep(GameOptions options, string file, string[] lines, string workFolder, TextWriter log)
    {
        _options = options with { PlayScript = null, DataDir = null };
        _file = file;
        _lines = lines;
        _root = workFolder;
        _log = log;
    }

    /// <summary>Plays the script once, then quits at every moment of every block; the outcomes in script order.</summary>
    public List<Outcome> Run()
    {
        var reference = Learn();
        var outcomes = new List<Outcome>();
        foreach (var block in reference.Blocks)
        {
            var found = SweepBlock(reference, block);
            outcomes.AddRange(found);
            int broken = found.Count(o => o.Problem != null);
            _log.WriteLine($"quit-sweep: lines {reference.Order[block.First]}-{reference.Order[block.Last]}: {found.Count} quit points{(broken > 0 ? $", {broken} break" : "")}");
            foreach (var o in found.Where(o => o.Problem != null)) _log.WriteLine($"  {o.Point}: {o.Problem}");
        }
        return outcomes;
    }

    /// <summary>Runs the sweep for the command line: prints each breaking quit point; 0 when none breaks.</summary>
    public static int RunHeadless(GameOptions options, string file, TextWriter output)
    {
        string[] lines;
        try { lines = File.ReadAllLines(file); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            output.WriteLine($"quit-sweep: {file}: cannot read the script: {ex.Message}");
            return 1;
        }
        var work = Path.Combine(Path.GetTempPath(), "quit-sweep-" + Guid.NewGuid().ToString("N")[..8]);
        try
        {
            var sweep = new QuitSweep(options, file, lines, work, output);
            List<Outcome> outcomes;
            try { outcomes = sweep.Run(); }
            catch (SweepFailure f)
            {
                output.WriteLine($"quit-sweep: {file}: {f.Message}");
                return 1;
            }
            var broken = outcomes.Where(o => o.Problem != null).ToList();
            output.WriteLine($"quit-sweep: {outcomes.Count} quit points, {broken.Count} break");
            return broken.Count == 0 ? 0 : 1;
        }
        finally
        {
            try { Directory.Delete(work, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }

    /// <summary>A new data folder holding these files.</summary>
    private string NewFolder(IEnumerable<(string Name, byte[] Bytes)> files)
    {
        var dir = Path.Combine(_root, "s" + (_sessions++).ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
        Directory.CreateDirectory(dir);
        foreach (var (name, bytes) in files)
        {
            var path = Path.Combine(dir, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
        return dir;
    }

    private static void Forget(string dir)
    {
        try { Directory.Delete(dir, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}

/// <summary>The script cannot be swept at all: the run without quitting fails.</summary>
public sealed class SweepFailure : Exception
{
    public SweepFailure(string reason) : base(reason) { }
}
