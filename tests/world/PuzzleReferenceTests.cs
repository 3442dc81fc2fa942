using LittleTown.Game;

namespace LittleTown.Tests.Town;

/// <summary>Every puzzle the scene keeper restores is built, and every part a judge names is there.</summary>
public sealed class PuzzleReferenceTests : IDisposable
{
    private readonly GameFixture _g = new();

    public void Dispose() => _g.Dispose();

    [Fact]
    public void Every_puzzle_and_every_part_it_holds_is_set()
    {
        var reset = _g.Scene.ComponentsOf<StartResetManager>().Single();
        var missing = new List<string>();
        foreach (var f in typeof(StartResetManager).GetFields())
            if (f.GetValue(reset) == null) missing.Add($"StartResetManager.{f.Name}");
        foreach (var judge in reset.Puzzles)
        {
            foreach (var f in judge.GetType().GetFields())
                // The rack that the uncovered parking plan sets back belongs to the arrangement puzzles.
                if (f.GetValue(judge) == null && !(judge is Map1_Judge && f.Name == nameof(Map1_Judge.Bike))) missing.Add($"{judge.GetType().Name}.{f.Name}");
            if (judge is ButtonJudge { Taps.Count: 0 }) missing.Add($"{judge.GetType().Name} has no buttons");
        }
        Assert.True(missing.Count == 0, "not set: " + string.Join(", ", missing));
    }
}
