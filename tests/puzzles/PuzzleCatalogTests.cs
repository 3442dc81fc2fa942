using LittleTown.Game;

namespace LittleTown.Tests.Puzzles;

/// <summary>The catalog's rows hold together: codes fit their dials, and every sequence ends by giving the player back the controls.</summary>
public sealed class PuzzleCatalogTests
{
    public static TheoryData<string> Rules()
    {
        var data = new TheoryData<string>();
        foreach (var r in PuzzleCatalog.All) data.Add(r.Judge);
        return data;
    }

    private static PuzzleRule Row(string judge) => PuzzleCatalog.All.Single(r => r.Judge == judge);

    public static TheoryData<string> ButtonRules()
    {
        var data = new TheoryData<string>();
        foreach (var r in PuzzleCatalog.All.Where(r => r.TapSound != null || r.Press != null)) data.Add(r.Judge);
        return data;
    }

    [Theory]
    [MemberData(nameof(ButtonRules))]
    public void Codes_fit_the_dials_and_the_faces_a_continue_shows(string judge)
    {
        var r = Row(judge);
        Assert.InRange(r.Faces, 2, 10);
        Assert.Equal(r.Initial.Length, r.Solution.Length);
        // Sequence buttons enter their own numbers; dials can only show digits below their face count.
        int top = r.Press != null ? 9 : r.Faces - 1;
        Assert.All(r.Initial + r.Solution, c => Assert.InRange(c - '0', 0, top));
        if (r.Setback is { } s) Assert.Equal(s.When.Length, s.Becomes.Length);
        Assert.True((r.Press == null) == (r.TapSound != null), "a row has either a tap sound (dials) or presses (sequence buttons)");
        Assert.Null(r.Slots);
    }

    [Theory]
    [MemberData(nameof(Rules))]
    public void Arrangements_move_the_pieces_they_have(string judge)
    {
        var r = Row(judge);
        // Rows of places; the crate stacks and the dolls keep several strings.
        if (r.Slots == null || r.Initial.Contains(',')) return;
        Assert.Equal(r.Initial.Length, r.Solution.Length);
        // Places hold distinct pieces except the crate stacks, whose kinds repeat; the pieces that start are the pieces that end.
        string Sorted(string s) => string.Concat(s.Where(char.IsDigit).Where(c => c != '0').OrderBy(c => c));
        if (r.Slots.Item == null) Assert.Equal(Sorted(r.Initial), Sorted(r.Solution));
        else Assert.Equal(Sorted(r.Initial + "1"), Sorted(r.Solution));
        if (r.Slots.WithItem is { } withItem) Assert.Equal(Sorted(r.Initial + "1"), Sorted(withItem));
    }

    [Theory]
    [MemberData(nameof(Rules))]
    public void Only_the_last_result_step_lowers_the_block(string judge)
    {
        var steps = Row(judge).Steps;
        for (int i = 0; i < steps.Count; i++)
            Assert.True(steps[i].Actions.Any(a => a is Lower) == (i == steps.Count - 1), $"{steps[i].Name}");
        Assert.Equal(steps.Count, steps.Select(s => s.Name).Distinct().Count());
        Assert.All(steps, s => Assert.True(s.Delay > 0, s.Name));
    }
}
