/*
 * Holds the town check to account for sequence tables, from collecting them to reporting them. The
 * first test gathers the names used by the built town and expects no problem; the second uses
 * reflection to compare the tables a type declares with those on its Sequences list, which is
 * where the check gets them. The theory then takes its cases from Faults by key, breaks a copy of
 * one real table and expects exactly one problem. Each test builds its own GameFixture, which must
 * stay alive while the scene and world are read.
 */
using LittleTown.Game;
using Xunit;

namespace LittleTown.Tests.Puzzles;

/// <summary>The town check reads every sequence table before the game starts: a misspelt sound, viewpoint or item is caught.</summary>
public sealed class SequenceCheckTests
{
    [Fact]
    public void Every_sequence_table_of_the_built_town_is_read_and_names_only_what_the_town_has()
    {
        using var g = new GameFixture();
        var uses = SequenceNames.Of(g.Scene);
        // Scripted objects, the other sequenced taps, a puzzle's own table and the item view's tables are all read.
        foreach (var owner in new[] { "Bell_Tap.Ring", "Board_Tap.Fit", "Lug2_Tap.Road", "OshiBtn_Tap.Press", "ZouSide_Tap.Unscrew", "Zou_Judge.FitTool", "ItemManager.Burst" })
            Assert.Contains(uses, u => u.Row == owner);
        // An empty problem list would also come from a collector that found nothing, so each kind
        // must turn up in the uses before the result below means anything.
        foreach (var kind in new[] { NameKind.Sound, NameKind.Viewpoint, NameKind.Item })
            Assert.Contains(uses, u => u.Kind == kind);
        Assert.Empty(TownCheck.Of(g.World).Problems(PuzzleRegistry.All, uses));
    }

    [Fact]
    public void Every_sequence_table_an_object_declares_is_listed_for_the_check()
    {
        using var g = new GameFixture();
        // DeclaredOnly leaves out inherited members, so a table is looked for only on the type
        // that declares it. Private and static ones are included, because a forgotten table may be
        // either.
        const System.Reflection.BindingFlags Declared = System.Reflection.BindingFlags.DeclaredOnly | System.Reflection.BindingFlags.Public
            | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Static;
        // Objects of one type are grouped and the first speaks for them all. ItemManager is
        // appended by hand because its list is read from the type itself, not from an object in
        // the scene.
        var listed = g.Scene.ComponentsOf<ISequenced>()
            .GroupBy(o => o.GetType())
            .Select(o => (Type: o.Key, Names: o.First().Sequences.Select(s => s.Name).ToHashSet()))
            .Append((Type: typeof(ItemManager), Names: ItemManager.Sequences.Select(s => s.Name).ToHashSet()))
            .ToList();
        var missing = new List<string>();
        foreach (var (type, names) in listed)
            foreach (var member in type.GetMembers(Declared))
            {
                // An auto-property's backing field carries CompilerGenerated and is skipped: its
                // generated name could never match a listed one, so the property would be counted
                // missing twice. Methods and other members give null and are ignored.
                var valueType = member switch
                {
                    System.Reflection.PropertyInfo p => p.PropertyType,
                    System.Reflection.FieldInfo f when !f.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute), false) => f.FieldType,
                    _ => null,
                };
                // The test accepts arrays and lists of ResultStep as well as plain sequences. A
                // list entry must bear exactly the member's name, or the member counts as missing.
                if (valueType != null && typeof(IEnumerable<ResultStep>).IsAssignableFrom(valueType) && !names.Contains(member.Name))
                    missing.Add($"{type.Name}.{member.Name}");
            }
        // A table left off its owner's list would play unchecked.
        Assert.Empty(missing);
        // If no objects were found, missing would be empty too; one known type with its exact two
        // names rules that out.
        Assert.Contains(listed, l => l.Type == typeof(Lug2_Tap) && l.Names.SetEquals(["Scan", "Road"]));
    }

    // Each fault put into a copy of the intercom's real table: what it adds or replaces, and the name the check must report.
    private static readonly Dictionary<string, (Func<ResultStep[], ResultStep[]> Break, string Bad)> Faults = new()
    {
        ["a sound"] = (t => Replace(t, a => a is Game.Play { Sound: "DoorBell" } ? new Game.Play("DoorBel") : a), "DoorBel"),
        ["a camera target"] = (t => Replace(t, a => a is GlideTo ? new GlideTo("Gat") : a), "Gat"),
        ["a fade's second viewpoint"] = (t => [.. t, new("Aft9", 1f, new FadeTo("Y1Right", "Y1Rigth"))], "Y1Rigth"),
        ["an item arriving"] = (t => [.. t, new("Aft9", 1f, new ShowGot("Lug9"))], "Lug9"),
        ["an item it turns into"] = (t => [.. t, new("Aft9", 1f, new ShowSwapped("S1_lang", "S9_lang"))], "S9_lang"),
        ["an item gone"] = (t => [.. t, new("Aft9", 1f, new Remove("Drivr"))], "Drivr"),
        ["a line beside the main one"] = (t => [.. t, new("Aft9", 1f, new Beside(new ResultStep("Aft10", 1f, new CutTo("Room1Strat"))))], "Room1Strat"),
    };

    public static TheoryData<string> FaultNames() => new(Faults.Keys);

    /// <summary>
    /// Builds new steps and leaves the real table untouched. The change sees each step's own
    /// actions, with a Beside passed whole, and must return an action it does not want to alter.
    /// </summary>
    private static ResultStep[] Replace(ResultStep[] table, Func<StepAction, StepAction> change) =>
        [.. table.Select(s => s with { Actions = [.. s.Actions.Select(change)] })];

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void A_misspelt_name_in_a_sequence_table_is_the_one_fault_reported(string fault)
    {
        using var g = new GameFixture();
        var bell = g.Scene.ComponentsOf<Bell_Tap>().Single();
        var ring = bell.Sequences.Single(s => s.Name == "Ring").Steps.ToArray();
        var (breakIt, bad) = Faults[fault];
        // Only this table's uses are handed over, so Single also proves that its other names pass
        // and that the break really took hold.
        var problem = Assert.Single(TownCheck.Of(g.World).Problems(PuzzleRegistry.All, SequenceNames.Uses("Bell_Tap.Ring", breakIt(ring))));
        Assert.Contains("Bell_Tap.Ring", problem);
        // The quotes matter: DoorBel is part of DoorBell, but with its closing quote it matches
        // only the misspelt name.
        Assert.Contains($"\"{bad}\"", problem);
    }
}
