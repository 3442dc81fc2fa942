using LittleTown.Game;

namespace LittleTown.Tests.Town;

/// <summary>The developer's contact sheet shows each view as a player first sees it: a view that opens only once solved is
/// drawn open, and the tour never touches the player's save.</summary>
public sealed class ShotTourTests
{
    // Stands in for the window: at each picture, notes the view and whether a player could walk there under the record shown.
    private sealed class Recorder(HeadlessHost host) : IGameDriver
    {
        public readonly List<(string View, bool Walkable, string Path)> Shots = new();
        public GameInstance Game => host.Game;
        public void Restart() => host.Restart();
        public bool HasQuit => host.HasQuit;

        public string? Screenshot(string path)
        {
            // The map from above stands at no viewpoint.
            if (Path.GetFileName(path) == "map.png") return null;
            var view = CameraManager.Instance.CurrentPositionName;
            Shots.Add((view, Reachability.ReachableFrom(CameraManager.Instance.StartPosition).Contains(view), path));
            return null;
        }
    }

    private static readonly string[] Ends = { "Title", "End", "End_Omake" };

    [Fact]
    public void Every_view_is_drawn_once_where_a_player_can_walk_to_it_and_the_save_is_untouched()
    {
        using var g = new GameFixture(720, 1280);
        using var folder = new TempFolder();
        var save = Path.Combine(g.DataDir, SaveLoadSystem.FileName);
        var before = File.ReadAllBytes(save);
        var recorder = new Recorder(g.Host);
        var tour = new ShotTour(recorder, folder.Path, TextWriter.Null);
        foreach (var _ in tour.Execute()) g.Host.Frame();

        Assert.Equal(0, tour.ExitCode);
        var names = ViewpointGraph.Table.Select(r => r.Name).ToList();
        Assert.Equal(names.Order(StringComparer.Ordinal), recorder.Shots.Select(s => s.View).Order(StringComparer.Ordinal));
        // Named by the table's order whatever order they were drawn in, so two sheets compare file by file.
        Assert.All(recorder.Shots, s => Assert.Equal($"{names.IndexOf(s.View) + 1:000}_{s.View}.png", Path.GetFileName(s.Path)));
        var unwalkable = recorder.Shots.Where(s => !s.Walkable && !Ends.Contains(s.View)).Select(s => s.View).ToList();
        Assert.True(unwalkable.Count == 0, "drawn where no player could stand: " + string.Join(", ", unwalkable));
        // The views that open only once solved are among them, drawn open.
        foreach (var opened in names.Where(n => n.EndsWith("_After") || n is "House3" or "Lug3_Act1" or "Lug3_Act2" or "Lug3_Act3"))
            Assert.Contains(recorder.Shots, s => s.View == opened && s.Walkable);
        Assert.Equal(before, File.ReadAllBytes(save));
        Assert.False(g.Data.isClearZousaku, "the tour's record is left in the game");
    }
}
