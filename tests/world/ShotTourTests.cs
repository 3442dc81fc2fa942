using LittleTown.Game;

namespace LittleTown.Tests.Town;

/// <summary>The developer's contact sheet shows each view as a player first sees it: a view that opens only once solved is
/// drawn open, a lock at its start faces, the hunt's views under the hunt's header, and the tour never touches the player's save.</summary>
public sealed class ShotTourTests(ShotTourTests.Run run) : IClassFixture<ShotTourTests.Run>
{
    // What stood on the screen at one picture.
    internal sealed record Shot(string View, bool Walkable, string Path, GameData Record, IReadOnlySet<string> Reachable,
        IReadOnlyDictionary<string, string> Faces, bool Memo, bool Camera);

    // Stands in for the window: at each picture, notes the view, the record drawn from, where a player could walk under it,
    // every lock's faces and the header's buttons.
    private sealed class Recorder(HeadlessHost host) : IGameDriver
    {
        public readonly List<Shot> Shots = new();
        private readonly Dictionary<GameData, IReadOnlySet<string>> _reach = new(ReferenceEqualityComparer.Instance);
        public GameInstance Game => host.Game;
        public void Restart() => host.Restart();
        public bool HasQuit => host.HasQuit;

        public string? Screenshot(string path)
        {
            // The map from above stands at no viewpoint.
            if (Path.GetFileName(path) == "map.png") return null;
            var view = CameraManager.Instance.CurrentPositionName;
            var record = SaveLoadSystem.Instance.gameData;
            if (!_reach.TryGetValue(record, out var reach))
                _reach[record] = reach = Reachability.ReachableFrom(CameraManager.Instance.StartPosition).ToHashSet(StringComparer.Ordinal);
            var faces = host.Game.Scene.AllObjects().SelectMany(o => o.Components).OfType<PuzzleJudge>()
                .ToDictionary(j => j.Rule.Judge, j => j.StatusText);
            var ui = UIManager.Instance;
            Shots.Add(new Shot(view, reach.Contains(view), path, record, reach, faces,
                ui.BtnHeader_Memo.gameObject.activeInHierarchy, ui.BtnHeader_Camera.gameObject.activeInHierarchy));
            return null;
        }
    }

    private static readonly string[] Ends = { "Title", "End", "End_Omake" };

    private static bool IsBonusCloseUp(string name) => name.Length > 4 && name.StartsWith("Doll", StringComparison.Ordinal) && name[4..].All(char.IsAsciiDigit);

    /// <summary>One tour of a fresh game at a phone's screen, shared by the checks of its sheet.</summary>
    public sealed class Run : IDisposable
    {
        public readonly GameFixture Game = new(720, 1280);
        internal readonly List<Shot> Shots;
        public readonly int Exit;
        public readonly byte[] SaveBefore;
        public readonly string SavePath;

        public Run()
        {
            using var folder = new TempFolder();
            SavePath = Path.Combine(Game.DataDir, SaveLoadSystem.FileName);
            SaveBefore = File.ReadAllBytes(SavePath);
            var recorder = new Recorder(Game.Host);
            var tour = new ShotTour(recorder, folder.Path, TextWriter.Null);
            foreach (var _ in tour.Execute()) Game.Host.Frame();
            Shots = recorder.Shots;
            Exit = tour.ExitCode;
        }

        public void Dispose() => Game.Dispose();
    }

    [Fact]
    public void Every_view_is_drawn_once_where_a_player_can_walk_to_it_and_the_save_is_untouched()
    {
        var (g, shots) = (run.Game, run.Shots);
        Assert.Equal(0, run.Exit);
        var names = ViewpointGraph.Table.Select(r => r.Name).ToList();
        Assert.Equal(names.Order(StringComparer.Ordinal), shots.Select(s => s.View).Order(StringComparer.Ordinal));
        // Named by the table's order whatever order they were drawn in, so two sheets compare file by file.
        Assert.All(shots, s => Assert.Equal($"{names.IndexOf(s.View) + 1:000}_{s.View}.png", Path.GetFileName(s.Path)));
        var unwalkable = shots.Where(s => !s.Walkable && !Ends.Contains(s.View)).Select(s => s.View).ToList();
        Assert.True(unwalkable.Count == 0, "drawn where no player could stand: " + string.Join(", ", unwalkable));
        // The views that open only once solved are among them, drawn open.
        foreach (var opened in names.Where(n => n.EndsWith("_After") || n is "House3" or "Lug3_Act1" or "Lug3_Act2" or "Lug3_Act3"))
            Assert.Contains(shots, s => s.View == opened && s.Walkable);
        Assert.Equal(run.SaveBefore, File.ReadAllBytes(run.SavePath));
        Assert.False(g.Data.isClearZousaku, "the tour's record is left in the game");
        Assert.True(g.UI.BtnHeader_Memo.gameObject.activeSelf, "the hunt's header is left in the game");
    }

    [Fact]
    public void Every_lock_is_drawn_unsolved_at_its_start_faces_wherever_a_player_meets_it_first()
    {
        var shots = run.Shots;
        var byView = shots.ToDictionary(s => s.View);
        var wrong = new List<string>();
        foreach (var rule in PuzzleRegistry.Rules)
        {
            // Its close-up, and every view a player can walk to at the moment the close-up first opens, show it untouched.
            var closeUp = byView[rule.CloseUp];
            foreach (var view in closeUp.Reachable.Prepend(closeUp.View).Distinct())
            {
                var s = byView[view];
                if (rule.Flag.In(s.Record)) wrong.Add($"{view}: drawn with {rule.Judge} solved");
                else if (s.Faces[rule.Judge] != rule.Initial) wrong.Add($"{view}: {rule.Judge} at {s.Faces[rule.Judge]}, not {rule.Initial}");
            }
        }
        Assert.True(wrong.Count == 0, "locks given away:\n" + string.Join("\n", wrong.Distinct()));
    }

    [Fact]
    public void The_header_of_every_view_is_that_of_the_mode_it_is_drawn_in_and_the_dolls_are_drawn_in_the_hunt()
    {
        var shots = run.Shots;
        var dolls = shots.Where(s => IsBonusCloseUp(s.View)).ToList();
        Assert.NotEmpty(dolls);
        Assert.All(dolls, s => Assert.True(s.Record.isOmake, $"{s.View} is drawn outside the hunt"));
        var wrong = shots.Where(s => s.Memo == s.Record.isOmake || s.Camera == s.Record.isOmake)
            .Select(s => $"{s.View} ({(s.Record.isOmake ? "hunt" : "main game")}: memo {s.Memo}, camera {s.Camera})").ToList();
        Assert.True(wrong.Count == 0, "header of the other mode:\n" + string.Join("\n", wrong));
    }
}
