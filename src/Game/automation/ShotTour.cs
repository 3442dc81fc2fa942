using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The developer's view of the world: every viewpoint in turn saved as a picture, plus a map from above.</summary>
public sealed class ShotTour
{
    private readonly IGameDriver _driver;
    private readonly string _folder;
    private readonly TextWriter _out;

    public int ExitCode { get; private set; } = 1;

    public ShotTour(IGameDriver driver, string folder, TextWriter output)
    {
        _driver = driver;
        _folder = folder;
        _out = output;
    }

    /// <summary>Each item yielded asks the driver to run one frame.</summary>
    /// <remarks>Each view is drawn as a player first sees it: from the record of the moment it first opens, the puzzles of the
    /// plot before that moment solved and the rest, its own among them, at their start; so a view that opens only once
    /// something is solved is drawn open, and a lock at its start faces. The bonus hunt's views are drawn from a record in the
    /// hunt, with the hunt's header. The records are the tour's own, in memory: the save file is never written.</remarks>
    public IEnumerable<bool> Execute()
    {
        Directory.CreateDirectory(_folder);
        yield return true;
        // Seen as in play: the play interface up, the title down.
        var ui = UIManager.Instance;
        ui.TitlePanel.SetActive(false);
        ui.GamePanel.SetActive(true);
        var saves = SaveLoadSystem.Instance;
        var kept = saves.gameData;
        var left = ViewpointGraph.Table.Select((row, i) => (row.Name, Index: i + 1)).ToList();
        int failed = 0;
        foreach (var (state, record) in Records())
        {
            if (left.Count == 0) break;
            saves.gameData = record;
            ui.StartResetClass.ResetObject();
            ui.StartResetClass.GameContinue();
            ui.ShowHeaderFor(record);
            yield return true;
            var seen = Reachability.ReachableFrom(CameraManager.Instance.StartPosition).ToHashSet(StringComparer.Ordinal);
            // The ends of the story are reached by sequences, not by walking: they are drawn with the first record.
            var now = left.Where(v => seen.Contains(v.Name) || state == "fresh" && v.Name is "Title" or "End" or "End_Omake").ToList();
            if (state == "last") now = left.ToList();
            foreach (var (name, index) in now)
            {
                CameraManager.Instance.ChangeCameraPosition(name);
                yield return true;
                yield return true;
                var problem = _driver.Screenshot(Path.Combine(_folder, $"{index:000}_{name}.png"));
                if (problem != null) { failed++; _out.WriteLine($"shots: {name}: {problem}"); }
                left.Remove((name, index));
            }
        }
        saves.gameData = kept;
        ui.ShowHeaderFor(kept);
        foreach (var f in Map()) yield return f;
        int n = ViewpointGraph.Table.Count();
        _out.WriteLine($"shots: {n - failed} of {n} viewpoints saved in {_folder}");
        ExitCode = failed == 0 ? 0 : 1;
    }

    // The records the tour draws from, in order: a view is drawn from the first under which a player can walk to it.
    // A new game's, then one more puzzle of the plot solved at a time, then the bonus hunt's; the last draws whatever is left.
    private static IEnumerable<(string Name, GameData Record)> Records()
    {
        yield return ("fresh", new GameData());
        var rows = PuzzleRegistry.All;
        for (int k = 1; k <= rows.Count; k++)
        {
            var d = new GameData();
            foreach (var row in rows.Take(k)) Solve(d, row);
            d.isClear = d.isClearAll = false;
            yield return (rows[k - 1].Id, d);
        }
        // Whatever the plot's rows leave closed opens with every flag of the town set.
        yield return ("solved", AllSolved(false));
        // The hunt opens to a player who has escaped.
        var hunt = AllSolved(true);
        hunt.isOmake = true;
        yield return ("last", hunt);
    }

    private static GameData AllSolved(bool escaped)
    {
        var d = new GameData();
        foreach (var f in typeof(GameData).GetFields().Where(f => f.FieldType == typeof(bool) && f.Name.StartsWith("isClear")))
            f.SetValue(d, true);
        d.isSetCells = 3;
        d.isClear = d.isClearAll = escaped;
        return d;
    }

    // Every flag the row sets; the cells' action is done once all three cells are in.
    private static void Solve(GameData d, PuzzleEntry row)
    {
        foreach (var f in row.Flags) f.Set(d);
        if (row.Id == "Cells") d.isSetCells = 3;
    }

    // The whole town from high above, looking straight down with east at the top so the long town fills the
    // portrait frame, with the interface out of the way.
    private IEnumerable<bool> Map()
    {
        var scene = _driver.Game.Scene;
        var cam = scene.MainCamera!;
        UIManager.Instance.GamePanel.SetActive(false);
        // Low and wide: the haze of distance stays thin at 60 m.
        cam.transform.position = new Vector3(50f, 60f, 52f);
        cam.transform.eulerAngles = new Vector3(90f, 90f, 0f);
        float farWas = cam.farClipPlane;
        cam.farClipPlane = 400f;
        cam.fieldOfView = 92f;
        yield return true;
        var problem = _driver.Screenshot(Path.Combine(_folder, "map.png"));
        if (problem != null) _out.WriteLine($"shots: map: {problem}");
        cam.farClipPlane = farWas;
    }
}
