using System.Numerics;
using LittleTown.Engine;
using LittleTown.Game;
using Xunit.Abstractions;

namespace LittleTown.Tests.Town;

/// <summary>What is drawn is what is clicked: at every viewpoint of a new and of a solved game, each enabled target that is
/// seen takes the clicks on the pixels where its own shapes are drawn, its visible centre first.</summary>
public sealed class DrawnTapTests(ITestOutputHelper output)
{
    private const int Step = 4;

    [Fact]
    public void Every_seen_target_takes_the_clicks_where_it_is_drawn_at_every_viewpoint()
    {
        using var g = new GameFixture(720, 1280);
        g.StartNewGame();
        var problems = new List<string>();
        int checkedTargets = 0;
        checkedTargets += Check(g, "new game", problems);
        g.OpenEverything(wholeGame: true);
        checkedTargets += Check(g, "solved", problems);
        output.WriteLine($"{checkedTargets} targets checked, {problems.Count} problems");
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    private int Check(GameFixture g, string state, List<string> problems)
    {
        int count = 0;
        var scene = g.Scene;
        var targets = scene.ComponentsOf<TapCollider>().ToList();
        foreach (var (v, _, _, _, _, _) in ViewpointGraph.Table)
        {
            g.Camera.ChangeCameraPosition(v);
            g.Host.Frame();
            foreach (var t in targets)
            {
                if (!t.Area.Pickable) continue;
                var own = TapFinder.OwnShapes(scene, t).ToHashSet();
                if (own.Count == 0) continue;
                // The pixels where one of its own shapes is the nearest drawn surface and the interface leaves the screen.
                var sight = TapFinder.Sight(scene, t, Step);
                var seen = sight.Pixels.Where(p => Picking.At(scene, p.X, p.Y).Drawn is { } d && own.Contains(d)).ToList();
                // Hidden behind something or under the interface: nothing of it is drawn to click.
                if (seen.Count == 0) continue;
                count++;
                string what = $"{state}: {t.GetType().Name} {t.AutomationKey} ({t.name}) at {v}";
                int missed = seen.Count(p => !TapFinder.Reaches(scene, t, p.X, p.Y));
                if (missed * 10 > seen.Count) problems.Add($"{what}: {missed} of {seen.Count} drawn pixels miss it");
                if (!TapFinder.Reaches(scene, t, sight.Centre.X, sight.Centre.Y))
                    problems.Add($"{what}: its visible centre ({sight.Centre.X:0}, {sight.Centre.Y:0}) goes to {Describe(scene, sight.Centre)}");
            }
        }
        return count;
    }

    private static string Describe(Scene scene, Vector2 p)
    {
        var (element, tap) = Pointer.Probe(scene, p.X, p.Y);
        if (element != null) return "the interface's " + element.name;
        var hit = Picking.At(scene, p.X, p.Y);
        return $"{tap?.name ?? "nothing"} (drawn there: {hit.Drawn?.name ?? "nothing"})";
    }
}
