using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The game loop with no window: a virtual clock of exactly 60 frames per game second (or the rate asked), no drawing.</summary>
public sealed class HeadlessHost
{
    /// <summary>The rate of the virtual clock unless another is asked for, and of a script played in the window.</summary>
    public const int FramesPerSecond = 60;

    /// <summary>Frames per game second of this host's clock.</summary>
    public int Rate => _options.Fps;

    private readonly GameOptions _options;
    private readonly IResources _resources;
    private readonly Action<Exception>? _sink;
    private long _frame;

    public GameInstance Game { get; private set; }
    public Scene Scene => Game.Scene;
    public HeadlessPlatform Platform { get; private set; }

    private readonly Action<HeadlessPlatform>? _device;

    /// <param name="device">Adjusts the virtual device before each start (a test's stand-in phone).</param>
    public HeadlessHost(GameOptions options, Action<Exception>? exceptionSink = null, IResources? resources = null,
        Action<HeadlessPlatform>? device = null)
    {
        _options = options;
        _device = device;
        _sink = exceptionSink;
        _resources = resources ?? new FileResources(FileResources.LocateAssets());
        (Game, Platform) = Boot();
    }

    private (GameInstance, HeadlessPlatform) Boot()
    {
        var (w, h) = _options.Size ?? (GameOptions.DefaultHeadlessWidth, GameOptions.DefaultHeadlessHeight);
        var dir = _options.DataDir ?? CommandLine.DefaultDataDir();
        var platform = new HeadlessPlatform(w, h, dir, DeviceLanguage.Current()) { CanOpenPages = !_options.NoBrowser };
        _device?.Invoke(platform);
        _frame = 0;
        return (GameInstance.Create(_options, platform, _resources, audio: null, _sink), platform);
    }

    /// <summary>Whether the player has quit the game; no more frames run then.</summary>
    public bool HasQuit => Platform.HasQuit;

    /// <summary>Runs one frame, 1/60 s (or one frame of the rate asked) after the previous one; nothing once the game has quit.</summary>
    public void Frame()
    {
        if (HasQuit) return;
        _frame++;
        Scene.StepTo(_frame / (double)Rate);
    }

    public void Frames(int n)
    {
        for (int i = 0; i < n; i++) Frame();
    }

    /// <summary>Runs frames until at least this much game time has passed.</summary>
    public void Run(double seconds)
    {
        long frames = (long)Math.Ceiling(seconds * Rate - 1e-9);
        for (long i = 0; i < frames && !HasQuit; i++) Frame();
    }

    /// <summary>Closes the game and starts it anew in the same data folder, as a player relaunching it.</summary>
    public void Restart() => (Game, Platform) = Boot();
}
