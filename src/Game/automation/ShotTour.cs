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
    public IEnumerable<bool> Execute()
    {
        Directory.CreateDirectory(_folder);
        yield return true;
        // Seen as in play: the play interface up, the title down, every opened place still closed.
        var ui = UIManager.Instance;
        ui.TitlePanel.SetActive(false);
        ui.GamePanel.SetActive(true);
        int n = 0, failed = 0;
        foreach (var row in ViewpointGraph.Table)
        {
            CameraManager.Instance.ChangeCameraPosition(row.Name);
            yield return true;
            yield return true;
            var file = Path.Combine(_folder, $"{++n:000}_{row.Name}.png");
            var problem = _driver.Screenshot(file);
            if (problem != null) { failed++; _out.WriteLine($"shots: {row.Name}: {problem}"); }
        }
        foreach (var f in Map()) yield return f;
        _out.WriteLine($"shots: {n - failed} of {n} viewpoints saved in {_folder}");
        ExitCode = failed == 0 ? 0 : 1;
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
