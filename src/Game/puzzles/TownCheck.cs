using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>What a name in a puzzle row stands for.</summary>
public enum NameKind { Judge, Viewpoint, Sound, Item, Flag }

/// <summary>One name a row spells: the row, where in the row it stands, what it stands for and the name itself.</summary>
public sealed record NameUse(string Row, string Field, NameKind Kind, string Name);

/// <summary>
/// Looks every name the puzzle rows spell up in the town as built: judges, viewpoints, sounds, item pictures, record flags, and
/// each solve flag's step in the hint course. The scene builder runs it once, so a misspelt row stops the build with every fault
/// listed instead of shipping a silent sound, a camera that never moves or a hint that never moves on.
/// </summary>
public sealed class TownCheck
{
    private readonly HashSet<string> _viewpoints;
    private readonly HashSet<string> _judges;
    private readonly IResources _resources;

    public TownCheck(IEnumerable<string> viewpoints, IEnumerable<string> judges, IResources resources)
    {
        _viewpoints = new HashSet<string>(viewpoints, StringComparer.Ordinal);
        _judges = new HashSet<string>(judges, StringComparer.Ordinal);
        _resources = resources;
    }

    /// <summary>The check against a built town: its viewpoints, the judges its puzzles hold, the game's resources.</summary>
    public static TownCheck Of(World world) =>
        new(world.Viewpoints.Keys, world.Reset.Puzzles.OfType<PuzzleJudge>().Select(j => j.GetType().Name), world.Scene.Resources);

    /// <summary>Throws one exception that lists every fault of the rows (and of the further uses given), or returns quietly.</summary>
    public void Run(IEnumerable<PuzzleRule> rows, IEnumerable<NameUse>? more = null)
    {
        var problems = Problems(rows, more);
        if (problems.Count > 0)
            throw new InvalidOperationException(
                $"the puzzle rows name {problems.Count} thing(s) the town lacks:\n  " + string.Join("\n  ", problems));
    }

    /// <summary>Every fault of the rows and of the further uses, one line each naming the row, the place and the bad name.</summary>
    public List<string> Problems(IEnumerable<PuzzleRule> rows, IEnumerable<NameUse>? more = null)
    {
        var list = rows as IReadOnlyCollection<PuzzleRule> ?? rows.ToList();
        var problems = new List<string>();
        foreach (var use in list.SelectMany(Names).Concat(more ?? []))
            if (!Has(use.Kind, use.Name))
                problems.Add($"{use.Row}: {use.Field} names no {Noun(use.Kind)} \"{use.Name}\"");
        foreach (var r in list)
            // The last step is the course's end, reached once every row of it is done; it has no row of its own.
            if (r.Flag.InRecord && r.Step != HintProgress.Last && !InHintCourse(r.Flag))
                problems.Add($"{r.Judge}: Flag \"{r.Flag.Name}\" completes no step of the hint course");
        return problems;
    }

    /// <summary>Every name the row spells, with where it stands in the row.</summary>
    public static IEnumerable<NameUse> Names(PuzzleRule r)
    {
        var row = r.Judge;
        yield return new(row, nameof(r.Judge), NameKind.Judge, r.Judge);
        yield return new(row, nameof(r.CloseUp), NameKind.Viewpoint, r.CloseUp);
        if (r.TapSound != null) yield return new(row, nameof(r.TapSound), NameKind.Sound, r.TapSound);
        var presses = r.PressOf.Select(p => ($"PressOf[{p.Key}]", (Press?)p.Value)).Prepend((nameof(r.Press), r.Press));
        foreach (var (field, press) in presses)
        {
            if (press?.AtPress != null) yield return new(row, field + ".AtPress", NameKind.Sound, press.AtPress);
            if (press?.AtRelease != null) yield return new(row, field + ".AtRelease", NameKind.Sound, press.AtRelease);
        }
        foreach (var need in r.Needs) yield return new(row, nameof(r.Needs), NameKind.Flag, need.Name);
        yield return new(row, nameof(r.Flag), NameKind.Flag, r.Flag.Name);
        if (r.Slots is { } s)
        {
            yield return new(row, "Slots.Lift", NameKind.Sound, s.Lift);
            yield return new(row, "Slots.Put", NameKind.Sound, s.Put);
            if (s.Item != null) yield return new(row, "Slots.Item", NameKind.Item, s.Item);
            if (s.ItemPlaced != null) yield return new(row, "Slots.ItemPlaced", NameKind.Flag, s.ItemPlaced.Name);
        }
        foreach (var step in r.Steps)
            foreach (var action in step.Actions)
            {
                NameUse? use = action switch
                {
                    Play p => new(row, step.Name + ".Play", NameKind.Sound, p.Sound),
                    GlideTo g => new(row, step.Name + ".GlideTo", NameKind.Viewpoint, g.Viewpoint),
                    CutTo c => new(row, step.Name + ".CutTo", NameKind.Viewpoint, c.Viewpoint),
                    Remove m => new(row, step.Name + ".Remove", NameKind.Item, m.Item),
                    _ => null,
                };
                if (use != null) yield return use;
            }
    }

    private bool Has(NameKind kind, string name) => kind switch
    {
        NameKind.Judge => _judges.Contains(name),
        NameKind.Viewpoint => _viewpoints.Contains(name),
        NameKind.Sound => _resources.Exists(AudioManager.Folder + name),
        // An item shows its picture in the bar; a picture that changes with the language needs one for every language.
        NameKind.Item => name.Contains("_lang")
            ? Enum.GetValues<Language>().All(l => _resources.Exists(ItemManager.Folder + name.Replace("_lang", Languages.Suffix(l))))
            : _resources.Exists(ItemManager.Folder + name),
        NameKind.Flag => Flag.Of(name).InRecord,
        _ => false,
    };

    private static string Noun(NameKind kind) => kind switch
    {
        NameKind.Judge => "judge of the town",
        NameKind.Viewpoint => "viewpoint",
        NameKind.Sound => "sound effect",
        NameKind.Item => "item picture",
        _ => "flag of the record",
    };

    /// <summary>Whether setting the flag alone, on a new game's record, completes some step of the course.</summary>
    private static bool InHintCourse(Flag flag)
    {
        var blank = new GameData();
        var set = new GameData();
        flag.Set(set);
        return HintProgress.Course.Any(c => c.Done(set) && !c.Done(blank));
    }
}
