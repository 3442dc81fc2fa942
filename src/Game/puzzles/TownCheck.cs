using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>What a name in a puzzle row stands for: an object of the town stands under a registry id, a part is one a
/// judge's result steps show or hide, a spot is the town object of an item lying about, a picture an answer picture of the hints.</summary>
public enum NameKind { Judge, Viewpoint, Sound, Item, Flag, Object, Part, Spot, Picture }

/// <summary>One name a row spells: the row, where in the row it stands, what it stands for and the name itself.</summary>
public sealed record NameUse(string Row, string Field, NameKind Kind, string Name);

/// <summary>
/// Looks every name the puzzle registry's rows spell up in the town as built: judges and the parts their steps move, the objects
/// that stand under each id, viewpoints, sounds, item pictures, the items lying about, answer pictures, record flags, and each
/// flag's place in the hint course. The scene builder runs it once, so a misspelt row stops the build with every fault listed
/// instead of shipping a silent sound, a camera that never moves or a hint that never moves on.
/// </summary>
public sealed class TownCheck
{
    private readonly HashSet<string> _viewpoints;
    private readonly Dictionary<string, PuzzleJudge?> _judges;
    private readonly HashSet<string> _objects;
    private readonly HashSet<string> _spots;
    private readonly IResources _resources;

    public TownCheck(IEnumerable<string> viewpoints, IEnumerable<string> judges, IResources resources,
        IEnumerable<string>? objects = null, IEnumerable<string>? spots = null, IEnumerable<PuzzleJudge>? builtJudges = null)
    {
        _viewpoints = new HashSet<string>(viewpoints, StringComparer.Ordinal);
        _judges = judges.ToDictionary(j => j, j => builtJudges?.FirstOrDefault(b => b.GetType().Name == j), StringComparer.Ordinal);
        _objects = new HashSet<string>(objects ?? [], StringComparer.Ordinal);
        _spots = new HashSet<string>(spots ?? [], StringComparer.Ordinal);
        _resources = resources;
    }

    /// <summary>The check against a built town: its viewpoints, the objects and judges its puzzles hold, the items lying in it,
    /// the game's resources.</summary>
    public static TownCheck Of(World world)
    {
        var judges = world.Reset.Puzzles.OfType<PuzzleJudge>().ToList();
        return new(world.Viewpoints.Keys, judges.Select(j => j.GetType().Name), world.Scene.Resources,
            world.Reset.Puzzles.Select(PuzzleRegistry.IdOf),
            ItemSpots.All.Select(s => s.ObjectName).Where(o => world.Root.FindChild(o) != null), judges);
    }

    /// <summary>Throws one exception that lists every fault of the registry's rows (and of the further uses given), or returns quietly.</summary>
    public void Run(IEnumerable<PuzzleEntry> rows, IEnumerable<NameUse>? more = null) => Throw(Problems(rows, more));

    /// <summary>Every fault of the registry's rows: each name a row spells, each flag's place in the hint course (read from the
    /// rows themselves), each step completed by one row only, each object of the town under some row, each item under one.</summary>
    public List<string> Problems(IEnumerable<PuzzleEntry> rows, IEnumerable<NameUse>? more = null)
    {
        var list = rows as IReadOnlyCollection<PuzzleEntry> ?? rows.ToList();
        var problems = Problems(list.Where(e => e.Rule != null).Select(e => e.Rule!), list.SelectMany(Names).Concat(more ?? []));
        var course = PuzzleRegistry.Course(list).Select(c => c.Step).ToList();
        foreach (var step in course.GroupBy(s => s).Where(g => g.Count() > 1))
            problems.Add($"step \"{step.Key}\" of the hint course is completed by " + string.Join(" and ", list.Where(e => e.Hint == step.Key).Select(e => e.Id)));
        foreach (var e in list)
        {
            if (e.Hint == 0 && e.Within != 0 && e.Within != HintProgress.Last && !course.Contains(e.Within))
                problems.Add($"{e.Id}: Within names no step of the hint course \"{e.Within}\"");
            else if (e.HintPlace == 0 && (e.Flags.Count > 0 || e.Done != null))
                problems.Add($"{e.Id}: Flag \"{e.Flags.LastOrDefault()?.Name}\" has no place in the hint course");
            else if (e.Hint != 0 && e.Done == null && e.Flags.Count > 0 && e.Flags[^1].InRecord && !InHintCourse(e.Flags[^1], PuzzleRegistry.Course(list)))
                problems.Add($"{e.Id}: Flag \"{e.Flags[^1].Name}\" completes no step of the hint course");
        }
        var ids = list.Select(e => e.Id).ToHashSet(StringComparer.Ordinal);
        foreach (var o in _objects.Where(o => !ids.Contains(o)))
            problems.Add($"the town holds \"{o}\", which no row of the registry has");
        var items = list.SelectMany(e => e.PickUps).Select(p => p.Item).ToList();
        foreach (var item in items.GroupBy(i => i).Where(g => g.Count() > 1))
            problems.Add($"the item \"{item.Key}\" is revealed by " + string.Join(" and ", list.Where(e => e.PickUps.Any(p => p.Item == item.Key)).Select(e => e.Id)));
        return problems;
    }

    /// <summary>Every name a registry row spells, with where it stands in the row: its rule's, its object, flags, pick-ups and picture.</summary>
    public static IEnumerable<NameUse> Names(PuzzleEntry e)
    {
        var row = e.Id;
        if (e.InTown) yield return new(row, nameof(e.Id), NameKind.Object, e.Id);
        foreach (var flag in e.Flags) yield return new(row, nameof(e.Flags), NameKind.Flag, flag.Name);
        foreach (var p in e.PickUps)
        {
            var field = nameof(e.PickUps) + "." + p.Item;
            yield return new(row, field, NameKind.Item, p.Item);
            yield return new(row, field, NameKind.Flag, p.Taken.Name);
            yield return new(row, field, NameKind.Spot, p.Object);
            foreach (var view in p.Filter.Split(';')) yield return new(row, field + ".Filter", NameKind.Viewpoint, view);
        }
        if (e.Answer) yield return new(row, nameof(e.Answer), NameKind.Picture, HintManager.AnswerFolder + e.HintPlace);
        if (e.Rule is { } r)
            foreach (var step in r.Steps)
                foreach (var part in step.Actions.SelectMany(a => a switch { Hide h => h.Parts, Show s => s.Parts, _ => [] }))
                    yield return new(row, step.Name + "." + part, NameKind.Part, part.ToString());
    }

    private static void Throw(List<string> problems)
    {
        if (problems.Count > 0)
            throw new InvalidOperationException(
                $"the puzzle rows name {problems.Count} thing(s) the town lacks:\n  " + string.Join("\n  ", problems));
    }

    /// <summary>Throws one exception that lists every fault of the rows (and of the further uses given), or returns quietly.</summary>
    public void Run(IEnumerable<PuzzleRule> rows, IEnumerable<NameUse>? more = null) => Throw(Problems(rows, more));

    /// <summary>Every fault of the rows and of the further uses, one line each naming the row, the place and the bad name.</summary>
    public List<string> Problems(IEnumerable<PuzzleRule> rows, IEnumerable<NameUse>? more = null)
    {
        var list = rows as IReadOnlyCollection<PuzzleRule> ?? rows.ToList();
        var problems = new List<string>();
        foreach (var use in list.SelectMany(Names).Concat(more ?? []))
            if (!Has(use))
                problems.Add($"{use.Row}: {use.Field} names no {Noun(use.Kind)} \"{use.Name}\"");
        foreach (var r in list)
            // The last step is the course's end, reached once every row of it is done; it has no row of its own.
            if (r.Flag.InRecord && r.Step != HintProgress.Last && !InHintCourse(r.Flag, HintProgress.Course))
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

    private bool Has(NameUse use) => use.Kind switch
    {
        // A judge the town lacks is reported once, as a judge; its parts cannot be looked at.
        NameKind.Part => !_judges.TryGetValue(use.Row, out var judge) || judge == null || judge.HasPart(Enum.Parse<Part>(use.Name)),
        NameKind.Object => _objects.Contains(use.Name),
        NameKind.Spot => _spots.Contains(use.Name),
        NameKind.Picture => _resources.Exists(use.Name),
        _ => Has(use.Kind, use.Name),
    };

    private bool Has(NameKind kind, string name) => kind switch
    {
        NameKind.Judge => _judges.ContainsKey(name),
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
        NameKind.Object => "object of the town",
        NameKind.Part => "part of the judge",
        NameKind.Spot => "item object in the town",
        NameKind.Picture => "answer picture",
        _ => "flag of the record",
    };

    /// <summary>Whether setting the flag alone, on a new game's record, completes some step of the course.</summary>
    private static bool InHintCourse(Flag flag, IEnumerable<(int Step, Func<GameData, bool> Done)> course)
    {
        var blank = new GameData();
        var set = new GameData();
        flag.Set(set);
        return course.Any(c => c.Done(set) && !c.Done(blank));
    }
}
