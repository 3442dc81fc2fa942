using System.Globalization;

namespace LittleTown.Game;

public sealed partial class QuitSweep
{
    // What a relaunch legitimately does not keep is not checked by the lines right after it: sounds and analytics
    // events seen before the quit, and (until the player walks on) the viewpoint, the selection and the camera.
    private static readonly HashSet<string> NotReplayed = new() { "mark", "expect played", "expect event" };
    private static readonly HashSet<string> NotAfterLaunch = new() { "expect view", "expect selected", "expect fov" };

    private List<Outcome> SweepBlock(Reference r, Block block)
    {
        var outcomes = new List<Outcome>();
        var points = new List<(QuitPoint Point, string Folder)>();
        var folders = new Dictionary<string, List<(string Name, byte[] Bytes)>>(StringComparer.Ordinal);
        var start = new QuitPoint(r.Order[block.First], 0, LineText(r, block.First), "the block's saved game, launched");
        var problem = PlayBlock(r, block, points, folders);
        outcomes.Add(new Outcome(start, problem));
        // A block that cannot be played from its own saved game has no quit point that could tell more.
        if (problem != null) return outcomes;
        // A quit leaves nothing but the data folder: quit points that leave the same folder play on alike.
        var after = new Dictionary<(string, int), string?>();
        foreach (var (point, folder) in points)
        {
            if (!after.TryGetValue((folder, point.Line), out var found))
                after[(folder, point.Line)] = found = Relaunch(r, block, folders[folder], r.Order.IndexOf(point.Line));
            outcomes.Add(new Outcome(point, found));
        }
        return outcomes;
    }

    // The block from its saved game, keeping the data folder as it stands at every moment at which what runs changes.
    private string? PlayBlock(Reference r, Block block, List<(QuitPoint, string)> points, Dictionary<string, List<(string, byte[])>> folders)
    {
        var dir = NewFolder(block.Files);
        try
        {
            var s = new Session(_options, dir);
            // The first block starts at the title, so its launch may itself play the lines that start a new game.
            var (at, problem) = Launch(s, r, block, block.First, block.First == 0 ? block.Last + 1 : block.First);
            if (problem != null) return problem;
            string previous = s.Signature();
            var waits = new Dictionary<string, double>(StringComparer.Ordinal);
            var (failure, _) = s.Play(_file, Piece(r, block, at), afterFrame: (line, frame) =>
            {
                var now = s.Signature();
                if (Moment(previous, now, s.Scene.Clock.Time, waits))
                {
                    var files = s.Files();
                    var key = Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(
                        files.SelectMany(f => System.Text.Encoding.UTF8.GetBytes(f.Name + "\0").Concat(f.Bytes).Concat(new byte[] { 0 })).ToArray()));
                    folders.TryAdd(key, files);
                    points.Add((new QuitPoint(line.Number, frame, line.Text, Change(previous, now)), key));
                }
                previous = now;
                return false;
            });
            if (failure != null) return "played from its saved game: " + failure;
            return EndProblem(r, block, s);
        }
        finally
        {
            Forget(dir);
        }
    }

    // The player quit during the line at place quitAt, leaving these files: launch, continue, play the rest of the block.
    // The record cannot tell everything a player saw (a story told, a code half entered), so play on is tried from the
    // first place with the record held and, failing that, from the last such place up to the quit.
    private string? Relaunch(Reference r, Block block, List<(string Name, byte[] Bytes)> files, int quitAt)
    {
        string? first = null;
        foreach (bool latest in new[] { false, true })
        {
            var dir = NewFolder(files);
            try
            {
                var s = new Session(_options, dir);
                // A launch may come back later than the quit (a loaded record mended to the sequence's end), never earlier than the block.
                var (at, problem) = Launch(s, r, block, block.First, block.Last + 1, latest ? quitAt + 1 : null);
                if (problem == null && at <= block.Last)
                {
                    var (failure, _) = s.Play(_file, Piece(r, block, at));
                    if (failure != null) problem = $"continued at line {r.Order[at]}: {failure}";
                }
                problem ??= EndProblem(r, block, s);
                if (problem == null) return null;
                first ??= problem;
            }
            finally
            {
                Forget(dir);
            }
        }
        return first;
    }

    private static string? EndProblem(Reference r, Block block, Session s)
    {
        var want = r.At(block.Last + 1).Record;
        var got = s.Record();
        var diff = Differences(want, got);
        return diff.Count == 0 ? null : "the block ends with " + Describe(diff, want, got);
    }

    /// <summary>
    /// Launches the game as a player does (Continue, or the bonus hunt when the saved game is in it), then finds the first
    /// place between <paramref name="from"/> and <paramref name="to"/> before which the unbroken run had the record now held,
    /// and walks back to where that run stood there. Returns the place, or what is wrong.
    /// </summary>
    private (int At, string? Problem) Launch(Session s, Reference r, Block block, int from, int to, int? latestUpTo = null)
    {
        var (failure, _) = s.Play("(launch)", new[] { "settle" });
        if (failure != null) return (0, "launching: " + failure);
        // Saved as the block ends: nothing is lost, and what the block still shows (an ending) a launch never shows again.
        if (to > block.Last && Differences(r.At(block.Last + 1).Record, s.Record()).Count == 0) return (block.Last + 1, null);
        var entry = new List<string>();
        var data = SaveLoadSystem.Instance.gameData;
        // A saved game in which nothing has been played yet is started anew, as the script itself starts.
        bool untouched = Differences(r.At(0).Record, s.Record()).Count == 0;
        // An escaped player goes on to the bonus hunt.
        if ((data.isOmake || data.isClear && data.isClearAll) && s.Interactable("BtnTitle_Omake")) entry.AddRange(new[] { "button BtnTitle_Omake", "settle" });
        else if (!untouched && s.Interactable("BtnTitle_Continue")) entry.AddRange(new[] { "button BtnTitle_Continue", "settle" });
        else if (untouched) entry.AddRange(new[] { "button BtnTitle_Start", "frames 1" });
        (failure, _) = s.Play("(launch)", entry);
        if (failure == null && s.Shown("StartCheckPanel")) (failure, _) = s.Play("(launch)", new[] { "button BtnStart_Yes" });
        if (failure == null) (failure, _) = s.Play("(launch)", new[] { "settle" });
        if (failure != null) return (0, "launching: " + failure);
        var record = s.Record();
        bool story = s.Shown("StoryPanel");
        string panels = s.Panels();
        int at = -1;
        bool recordSeen = false;
        string? heldOpen = null;
        for (int i = from; i <= to; i++)
        {
            var look = r.At(i);
            if (Differences(look.Record, record).Count > 0) continue;
            // A launch brings back no item shown large and no panel the player had open.
            if (look.Story == story && (look.ItemView || look.Panels != panels)) { heldOpen ??= look.ItemView ? "an item is shown large" : "panels " + look.Panels + " are open"; continue; }
            recordSeen = true;
            if (look.Story != story) continue;
            if (latestUpTo is int last ? i <= last || at < 0 : at < 0) at = i;
            if (latestUpTo == null) break;
        }
        if (at < 0)
        {
            if (heldOpen != null && !recordSeen) return (0, $"after the launch the record is one the block holds only while {heldOpen}: the sequence's end is not saved");
            if (recordSeen) return (0, story ? "after the launch a story shows that was over" : "after the launch the story cut short is not told again");
            var want = r.At(Math.Min(to, block.Last + 1)).Record;
            return (0, "after the launch the record is none the block passes through: " + Describe(Differences(want, record), want, record));
        }
        var target = r.At(at);
        var walk = new List<string>();
        if (target.InPlay && s.Shown("GamePanel") && target.View != (CameraManager.Instance?.CurrentPositionName ?? "")) walk.Add("go " + target.View);
        // Under a story retold on Continue the bar cannot be reached, and a Continue keeps no selection: the block plays on
        // from the story as the player would.
        if (!target.Story && target.Selected != "" && ItemManager.Instance.SelectItem != target.Selected)
        {
            var held = SaveLoadSystem.Instance.gameData.getItems.Split(';', StringSplitOptions.RemoveEmptyEntries)
                .Select(ItemManager.Instance.ItemLocalize).ToList();
            int slot = held.IndexOf(target.Selected);
            if (slot < 0) return (0, $"{target.Selected} was selected before line {r.Order[at]} but is not held after the launch");
            walk.Add("slot " + (slot + 1).ToString(CultureInfo.InvariantCulture));
            if (target.ItemView) walk.Add(walk[^1]);
        }
        if (walk.Count > 0)
        {
            (failure, _) = s.Play($"(walking back to line {r.Order[at]})", walk);
            if (failure != null) return (0, failure);
        }
        return (at, null);
    }

    /// <summary>The script with every line blank but the block's from <paramref name="at"/> on, as played after a launch.</summary>
    private string[] Piece(Reference r, Block block, int at)
    {
        var piece = new string[_lines.Length];
        Array.Fill(piece, "");
        bool walked = false;
        for (int i = at; i <= block.Last; i++)
        {
            int n = r.Order[i];
            var (line, _) = ScriptLine.Parse(n, _lines[n - 1]);
            if (line == null || NotReplayed.Contains(line.Command)) continue;
            if (line.Command is "go" or "seek") walked = true;
            if (!walked && NotAfterLaunch.Contains(line.Command)) continue;
            piece[n - 1] = _lines[n - 1];
        }
        return piece;
    }

    private string LineText(Reference r, int at) => _lines[r.Order[at] - 1].Trim();

    /// <summary>
    /// Whether something started or ended between two frames, or a routine reached a new mark: it waits for a time it
    /// has not waited before. A routine stepping at a steady pace (a fade) reaches no new mark at each step.
    /// </summary>
    private static bool Moment(string before, string after, double now, Dictionary<string, double> waits)
    {
        if (before == after) return false;
        var was = Timed(before);
        var next = Timed(after);
        bool moment = was.Count != next.Count;
        for (int i = 0; i < next.Count; i++)
        {
            if (!moment && was[i].Label != next[i].Label) moment = true;
            if (i < was.Count && was[i].Label == next[i].Label && Math.Abs(was[i].Due - next[i].Due) < 1e-6) continue;
            double wait = Math.Round(next[i].Due - now, 3);
            if (!waits.TryGetValue(next[i].Label, out var last) || Math.Abs(last - wait) > 1.5 / HeadlessHost.FramesPerSecond) moment = true;
            waits[next[i].Label] = wait;
        }
        return moment;
    }

    private static List<(string Label, double Due)> Timed(string signature)
    {
        var list = new List<(string, double)>();
        if (signature.Length == 0) return list;
        foreach (var item in signature.Split(" | "))
        {
            var label = Untimed(item);
            double due = 0;
            if (label.Length < item.Length)
                double.TryParse(item[(label.Length + 4)..^1], NumberStyles.Float, CultureInfo.InvariantCulture, out due);
            list.Add((label, due));
        }
        list.Sort((a, b) => a.Item1 != b.Item1 ? string.CompareOrdinal(a.Item1, b.Item1) : a.Item2.CompareTo(b.Item2));
        return list;
    }

    /// <summary>What started and what ended between two signatures, without the times.</summary>
    private static string Change(string before, string after)
    {
        static List<string> Items(string s) => s.Length == 0 ? new() : s.Split(" | ").Select(Untimed).ToList();
        var was = Items(before);
        var now = Items(after);
        var started = now.ToList();
        foreach (var w in was) started.Remove(w);
        var ended = was.ToList();
        foreach (var n in now) ended.Remove(n);
        var parts = started.Distinct().Select(x => "+" + x).Concat(ended.Distinct().Select(x => "-" + x)).ToList();
        return parts.Count == 0 ? "the same things, at later times" : string.Join(", ", parts);
    }

    private static string Untimed(string label)
    {
        int at = label.LastIndexOf(" at ", StringComparison.Ordinal);
        return at > 0 && label.EndsWith('s') ? label[..at] : label;
    }
}
