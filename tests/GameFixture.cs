using LittleTown.Engine;
using LittleTown.Game;

namespace LittleTown.Tests;

/// <summary>A whole game on the headless host in a fresh data folder, for tests that play it.</summary>
public sealed class GameFixture : IDisposable
{
    private readonly TempFolder _data = new();

    public HeadlessHost Host { get; }
    public Scene Scene => Host.Scene;
    public CameraManager Camera => CameraManager.Instance;
    public GameData Data => SaveLoadSystem.Instance.gameData;

    public GameFixture(int width = GameOptions.DefaultHeadlessWidth, int height = GameOptions.DefaultHeadlessHeight,
        Action<HeadlessPlatform>? device = null, string lang = "en", bool uiDebug = false, IResources? resources = null, bool byKeys = false,
        int fps = HeadlessHost.FramesPerSecond)
    {
        Host = new HeadlessHost(new GameOptions { Headless = true, DataDir = _data.Path, Size = (width, height), Lang = lang, UIDebug = uiDebug, ByKeys = byKeys, Fps = fps },
            device: device, resources: resources);
        Host.Frame();
    }

    public UIManager UI => UIManager.Instance;

    /// <summary>From the title into play: Start, the white fade, the opening story closed.</summary>
    public void StartNewGame()
    {
        UI.BtnTitle_Start.Click();
        Settle();
        UI.BtnStory_Close.Click();
        Host.Frame();
    }

    public string DataDir => _data.Path;

    /// <summary>Runs frames until the game is at rest (as a play script's settle does).</summary>
    public void Settle(double maxSeconds = 30)
    {
        for (int i = 0; i < maxSeconds * Host.Rate; i++)
        {
            if (GameProbe.IsSettled(Scene)) { Host.Frame(); return; }
            Host.Frame();
        }
        throw new Xunit.Sdk.XunitException("the game did not settle: " + string.Join("; ", GameProbe.Busy(Scene)));
    }

    public World World => (World)Scene.Services[typeof(World)];

    /// <summary>
    /// Every puzzle solved, as a player who got that far and relaunches sees it: the flags saved, the game restarted and continued,
    /// so every opened place stands in its open look by the game's own restore.
    /// </summary>
    /// <param name="wholeGame">Also every item and ball picked up and the tool left fitted in the ball machine, as the record of
    /// a player who has played the whole game through has them.</param>
    public void OpenEverything(bool wholeGame = false)
    {
        foreach (var f in typeof(GameData).GetFields().Where(f => f.FieldType == typeof(bool)
                     && (f.Name.StartsWith("isClear") || wholeGame && f.Name.StartsWith("isGet"))))
            f.SetValue(Data, true);
        if (wholeGame) Data.isTool = true;
        // Escaped games cannot be continued; this one stands just before the end.
        Data.isClear = false;
        Data.isClearAll = false;
        Data.isOmake = false;
        SaveLoadSystem.Instance.Save();
        Continue();
    }

    /// <summary>Relaunches the game on the saved record and continues it, into play at the start viewpoint.</summary>
    public void Continue()
    {
        Host.Restart();
        Host.Frame();
        UI.BtnTitle_Continue.Click();
        Settle();
    }

    /// <summary>Marks the game escaped, relaunches it and opens the bonus hunt from the title, as far as its story card.</summary>
    public void EnterTheHunt()
    {
        Data.isClear = true;
        Data.isClearAll = true;
        SaveLoadSystem.Instance.Save();
        Host.Restart();
        Host.Frame();
        UI.BtnTitle_Omake.Click();
        Settle();
    }

    /// <summary>Runs play-script lines on this game as the runner does; returns the failure line, or null when all passed.</summary>
    public string? Play(params string[] lines)
    {
        var runner = new PlayRunner(new HeadlessDriver(Host), "test", lines, TextWriter.Null);
        foreach (var _ in runner.Execute()) Host.Frame();
        return runner.Failure;
    }

    public GameObject Object(string name) => Scene.Find(name) ?? throw new Xunit.Sdk.XunitException($"no object {name}");

    public void Dispose() => _data.Dispose();
}
