namespace LittleTown.Game;

public sealed partial class QuitSweep
{
    /// <summary>Lines of the script in order, by their place in it: <see cref="First"/> to <see cref="Last"/> are places in <see cref="Reference.Order"/>.</summary>
    private sealed record Block(int First, int Last, List<(string Name, byte[] Bytes)> Files);

    /// <summary>The script played once without quitting: what stood before each line, and its blocks.</summary>
    private sealed class Reference
    {
        public readonly List<int> Order = new();
        public readonly List<Look> Before = new();
        public readonly List<Dictionary<string, string>> After = new();
        public readonly List<List<(string Name, byte[] Bytes)>> Folders = new();
        public readonly List<Block> Blocks = new();
        public Look End = null!;

        /// <summary>The look before the line at place <paramref name="at"/>, or after the last line.</summary>
        public Look At(int at) => at < Before.Count ? Before[at] : End;
    }

    public const string EndTag = "# quit-sweep: end";

    private Reference Learn()
    {
        var r = new Reference();
        var dir = NewFolder(Array.Empty<(string, byte[])>());
        var s = new Session(_options, dir);
        var boundaries = new List<int>();
        Dictionary<string, string>? blockEnd = null;
        var (failure, _) = s.Play(_file, _lines,
            starting: l =>
            {
                r.Order.Add(l.Number);
                r.Before.Add(s.Look());
                r.Folders.Add(s.Files());
                blockEnd ??= r.Before[^1].Record;
            },
            passed: l =>
            {
                var record = s.Record();
                r.After.Add(record);
                // A block ends at a settle that follows a change of the record: a solve, a pick-up, a use.
                if (l.Command == "settle" && Differences(blockEnd!, record).Count > 0)
                {
                    boundaries.Add(r.Order.Count - 1);
                    blockEnd = record;
                }
            });
        if (failure != null) throw new SweepFailure("the script fails without quitting, so it cannot be swept: " + failure);
        r.End = s.Look();
        Forget(dir);
        // A script may end the sweep early with a comment line "# quit-sweep: end": what follows is played, not swept.
        int endLine = Array.FindIndex(_lines, l => l.TrimStart().StartsWith(EndTag, StringComparison.Ordinal)) + 1;
        int end = endLine > 0 ? r.Order.FindLastIndex(n => n < endLine) : r.Order.Count - 1;
        int first = 0;
        foreach (int last in boundaries.Where(b => b < end).Append(end).Distinct())
        {
            if (last < first) continue;
            // A launch cannot bring back a story or the escape's screen: such a block is played on from the one before.
            if (r.Blocks.Count > 0 && !r.Before[first].Enterable)
            {
                var previous = r.Blocks[^1];
                r.Blocks[^1] = previous with { Last = last };
            }
            else
            {
                r.Blocks.Add(new Block(first, last, r.Folders[first]));
            }
            first = last + 1;
        }
        return r;
    }

    /// <summary>The fields in which two records differ, other than those a relaunch may change.</summary>
    private static List<string> Differences(Dictionary<string, string> a, Dictionary<string, string> b)
    {
        var diff = new List<string>();
        foreach (var (name, value) in a)
            if (!Unkept.ContainsKey(name) && (!b.TryGetValue(name, out var other) || !GameDataJson.JsonEquals(value, other)))
                diff.Add(name);
        return diff;
    }

    private static string Describe(List<string> fields, Dictionary<string, string> want, Dictionary<string, string> got) =>
        string.Join("; ", fields.Take(4).Select(f => $"{f} {Short(got[f])} instead of {Short(want[f])}"))
        + (fields.Count > 4 ? $"; and {fields.Count - 4} more" : "");

    private static string Short(string json) => json.Length <= 60 ? json : json[..57] + "...";
}
