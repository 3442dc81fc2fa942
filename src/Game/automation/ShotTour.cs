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
    /// <remarks>Each view is drawn as a player first sees it: the views a fresh game reaches from a fresh record, the views that
    /// open only once something is solved from a record where everything is solved, the bonus hunt's from a record in the hunt.
    /// The records are the tour's own, in memory: the save file is never written.</remarks>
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
        foreach (var (state, setUp) in States())
        {
            saves.gameData = setUp(Copy(kept));
            ui.StartResetClass.ResetObject();
            ui.StartResetClass.GameContinue();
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
        foreach (var f in Map()) yield return f;
        int n = ViewpointGraph.Table.Count();
        _out.WriteLine($"shots: {n - failed} of {n} viewpoints saved in {_folder}");
        ExitCode = failed == 0 ? 0 : 1;
    }

    // The records the tour draws from, in order: a view is drawn from the first under which a player can walk to it.
    private static IEnumerable<(string Name, Func<GameData, GameData> SetUp)> States()
    {
        yield return ("fresh", d => d);
        yield return ("solved", Solved);
        yield return ("last", d => { var s = Solved(d); s.isOmake = true; return s; });
    }

    // Every puzzle solved one step before the escape, with whatever the solves laid out still there to pick up.
    private static GameData Solved(GameData d)
    {
        foreach (var f in typeof(GameData).GetFields().Where(f => f.FieldType == typeof(bool) && f.Name.StartsWith("isClear")))
            f.SetValue(d, true);
        d.isClear = d.isClearAll = false;
        return d;
    }

    private static GameData Copy(GameData from)
    {
        var to = new GameData();
        foreach (var f in typeof(GameData).GetFields()) f.SetValue(to, f.GetValue(from) is Array a ? a.Clone() : f.GetValue(from));
        return to;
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
