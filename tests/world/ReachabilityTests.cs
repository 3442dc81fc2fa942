using LittleTown.Game;

namespace LittleTown.Tests.Town;

/// <summary>Which places a player can walk to by clicks alone: all of them once the plot is through, only the open town at first.</summary>
public sealed class ReachabilityTests : IDisposable
{
    private readonly GameFixture _g = new();

    public void Dispose() => _g.Dispose();

    // The title and the two endings are only ever cut to; the close-ups "Doll1" to "Doll20" of the bonus dolls open only in the hunt.
    private static List<string> PlacesOfPlay() => ViewpointGraph.Table.Select(r => r.Name)
        .Where(n => n is not ("Title" or "End" or "End_Omake") && !IsBonusCloseUp(n))
        .ToList();

    private static bool IsBonusCloseUp(string name) => name.Length > 4 && name.StartsWith("Doll", StringComparison.Ordinal) && name[4..].All(char.IsAsciiDigit);

    [Fact]
    public void Once_every_puzzle_is_solved_a_player_walks_from_the_start_to_every_place()
    {
        _g.OpenEverything(wholeGame: true);
        Assert.Equal("Room1Start", _g.Camera.CurrentPositionName);
        // One walk through the whole town in table order, each leg by the runner's "go": shown arrows and targets, real clicks.
        var unreachable = new List<string>();
        foreach (var v in PlacesOfPlay())
            if (_g.Play($"go {v}", $"expect view {v}") is { } failure) unreachable.Add($"{v} ({failure})");
        Assert.True(unreachable.Count == 0, "not reachable by clicks:\n" + string.Join("\n", unreachable));
    }

    // Before any puzzle: the start corner, the junction and the main street with its close-ups are open; everything behind a
    // solution is closed.
    private static readonly (string Viewpoint, bool Open, string Why)[] NewGameTown =
    {
        ("Chair1", true, "the junction's bench with the scanner"),
        ("Ball", true, "the capsule machine"),
        ("Bell", true, "House1's intercom outside the gate"),
        ("Leaf", true, "the café chair"),
        ("Madori3", true, "the estate agent's window"),
        ("Stop1", true, "the stop sign at the barrier"),
        ("Y1Left", false, "the hill road"),
        ("Map1Area", false, "the hill road"),
        ("Room2_A", false, "the hill road"),
        ("Room3_A", false, "the lane to the shopping street"),
        ("Room3_C", false, "the shopping street"),
        ("House1_Right", false, "the yard of House1"),
        ("Shelf", false, "the yard of House1"),
        ("RoofLeft", false, "the roof"),
        ("RoofRight", false, "the roof"),
        ("House3", false, "the toy shop"),
        ("Lug3_Act1", false, "the toy shop"),
        ("House2", false, "House2"),
        ("Zousaku", false, "House2"),
        ("BicycleHint", false, "the board under the cones"),
        ("MadoriBtn_After", false, "the shed"),
    };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_game_opens_only_the_town_before_the_first_puzzle(bool afterAWholeGame)
    {
        if (afterAWholeGame)
        {
            // A player who got to the end goes back to the title and starts again.
            _g.OpenEverything(wholeGame: true);
            Assert.Null(_g.Play("button BtnHeader_Menu", "button BtnMenu_Title", "button BtnTitle_Start", "button BtnStart_Yes",
                "settle", "button BtnStory_Close", "settle"));
        }
        else _g.StartNewGame();
        Assert.Equal("Room1Start", _g.Camera.CurrentPositionName);
        var reached = Reachability.ReachableFrom("Room1Start").ToHashSet();
        var wrong = NewGameTown.Where(r => reached.Contains(r.Viewpoint) != r.Open)
            .Select(r => $"{r.Viewpoint} ({r.Why}) is {(r.Open ? "closed" : "open")}")
            .ToList();
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
        // What is open is walked to by clicks, not only found by the search.
        foreach (var (v, _, _) in NewGameTown.Where(r => r.Open))
            Assert.Null(_g.Play($"go {v}", $"expect view {v}"));
    }
}
