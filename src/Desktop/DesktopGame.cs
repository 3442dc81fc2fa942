using System.Diagnostics;
using System.Globalization;
using LittleTown.Engine;
using LittleTown.Game;
using Microsoft.Xna.Framework;

namespace LittleTown.Desktop;

/// <summary>The game's window: runs one game instance a frame at a time, feeds it input and draws it letterboxed.</summary>
/// <remarks>
/// A frame is: the input SDL saw, mapped into the game screen; one scene step of the real elapsed time (at most 0.1 s,
/// so a pause or a dragged window does not leap the game ahead); then the drawing. Under the QA automation each frame
/// is exactly 1/60 s instead, as on the headless host.
/// </remarks>
public sealed class DesktopGame : Microsoft.Xna.Framework.Game
{
    public const string Title = "Little Town Escape";
    private const double MaxStep = 0.1;
    // Without vertical sync (a virtual display, a driver that ignores it) a frame never waits: this keeps a
    // window that has nothing to do from spinning a core at thousands of frames a second.
    private const double MinFrameSeconds = 1.0 / 250;

    private readonly GameOptions _options;
    private readonly GraphicsDeviceManager _graphics;
    private readonly Action<Exception> _sink;
    private readonly TextWriter _out, _err;
    private readonly FileResources _resources;
    // The game's resources with its album folder mapped in: the textures and the game look pictures up through it.
    private readonly RuntimeResources _pictures;
    private readonly Task<FontLibrary> _fontsLoading;
    private readonly Stopwatch _sinceStart;
    private readonly List<RawInput> _raw = new();
    private readonly List<string> _padKeys = new();
    private readonly SystemCursors _cursors = new();
    private PadButtons _pad;
    private (int W, int H) _windowed;
    // The player's own window remembers its placement; a tester's or benchmark's fixed window never writes it.
    private readonly bool _remember;
    private readonly WindowPlacement? _placement;
    private Microsoft.Xna.Framework.Point _windowedAt;
    private bool _shutDown;

    private DesktopPlatform _platform = null!;
    private DesktopAudio _audio = null!;
    private SdlInput? _input;
    // The pointer's last place on the game screen, in the game's pixels; the wheel reports none of its own.
    private (float X, float Y)? _pointer;
    private FontLibrary _fonts = null!;
    private TextureCache _textures = null!;
    private DecalTextures _decals = null!;
    private SceneRenderer _sceneRenderer = null!;
    private InterfaceRenderer _interface = null!;
    private FrameRenderer _frame = null!;
    private GameInstance _game = null!;
    private Letterbox _box;
    private Rectangle? _imeRect;

    private IEnumerator<bool>? _automation;
    private Func<int>? _automationExit;
    private long _fixedFrame;
    private long _lastFrameStart;


    /// <summary>The exit code of the process once the window has closed.</summary>
    public int ExitCode { get; private set; }

    /// <summary>Whether the player quit the running game.</summary>
    public bool HasQuit => _platform.HasQuit;

    /// <summary>The running game; a restart replaces it.</summary>
    public GameInstance Instance => _game;

    /// <summary>Start-up figures: font load, and from the process start to the first frame drawn.</summary>
    public TimeSpan FontLoadTime { get; private set; }
    public TimeSpan? FirstFrameAt { get; private set; }

    public DesktopGame(GameOptions options, Action<Exception>? exceptionSink, TextWriter output, TextWriter errors, Stopwatch sinceStart)
    {
        _options = options;
        _out = output;
        _err = errors;
        _sinceStart = sinceStart;
        _resources = new FileResources(FileResources.LocateAssets());
        _pictures = new RuntimeResources(_resources);
        var dataDir = options.DataDir ?? CommandLine.DefaultDataDir();
        var errorLog = new ErrorLog(dataDir, errors);
        _sink = exceptionSink ?? errorLog.Report;

        // The faces are large: they are read while the window and the GPU come up.
        var language = Languages.Resolve(options.LanguageNo, DeviceLanguage.Current());
        var fonts = Path.Combine(_resources.Root, "fonts");
        _fontsLoading = Task.Run(() => FontLibrary.Load(fonts, language));

        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredDepthStencilFormat = Microsoft.Xna.Framework.Graphics.DepthFormat.Depth24Stencil8,
            SynchronizeWithVerticalRetrace = !options.Bench && !options.BenchViews && options.PlayScript == null && options.ShotsDir == null,
            HardwareModeSwitch = false,
        };
        var display = Microsoft.Xna.Framework.Graphics.GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        _remember = options.Size == null && options.PlayScript == null && options.ShotsDir == null && !options.Bench
            && !options.BenchViews && options.MonkeySeconds == null && !options.FirstFrame;
        _placement = _remember ? WindowPlacement.Read(dataDir, display.Width, display.Height) : null;
        var screen = options.Size ?? (_placement is { } p ? (p.Width, p.Height) : DesktopPlatform.FitToDisplay(display.Width, display.Height));
        // The window keeps the size asked for; the game screen is the nearest one the layouts serve, letterboxed in it.
        var served = ScreenShape.Serve(screen.Item1, screen.Item2);
        _platform = new DesktopPlatform(served.Width, served.Height, dataDir, DeviceLanguage.Current(), errors)
        {
            CanOpenPages = !options.NoBrowser,
        };
        _windowed = DesktopPlatform.WindowFor(screen.Item1, screen.Item2, display.Width, display.Height);
        // The window opens at its windowed size and goes full screen once it exists, so it has a sane size
        // to come back to, also where the desktop refuses full screen.
        _graphics.PreferredBackBufferWidth = _windowed.W;
        _graphics.PreferredBackBufferHeight = _windowed.H;
        IsMouseVisible = true;
        IsFixedTimeStep = false;
        Window.AllowUserResizing = true;
        Window.Title = Title;
        Exiting += (_, _) => Shutdown();
    }

    /// <summary>Hands the frames to the QA automation: each step it yields is one frame of exactly 1/60 s.</summary>
    public void Automate(IEnumerator<bool> steps, Func<int> exitCode)
    {
        _automation = steps;
        _automationExit = exitCode;
    }

    protected override void Initialize()
    {
        base.Initialize();
        var device = GraphicsDevice;
        WindowIcon.TrySet(device, Window.Handle, _resources.FilePath("textures/icon"), _err);
        SetMinimumWindowSize();
        try { _input = new SdlInput(); }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            _err.WriteLine($"LittleTown: SDL's event watch is not available ({ex.Message}); the window takes no input");
        }

        _fonts = _fontsLoading.GetAwaiter().GetResult();
        FontLoadTime = _fonts.LoadTime;
        // The game lays its text fields out in the faces the window draws them with.
        _platform.Text = new TextLayout.Measurer(_fonts);
        _textures = new TextureCache(device, _pictures, _err);
        _pictures.Forgotten += _textures.Forget;
        _decals = new DecalTextures(device, _fonts);
        _sceneRenderer = new SceneRenderer(device, _textures, _decals);
        _interface = new InterfaceRenderer(device, _fonts, _textures);
        _frame = new FrameRenderer(device, _sceneRenderer, _interface);
        _platform.ViewCapture = width => _frame.CaptureView(_game.Scene, width);
        _audio = new DesktopAudio(_resources, _err);
        _game = GameInstance.Create(_options, _platform, _pictures, _audio, _sink, errors: _err);
        if (!_options.Bench)
        {
            if (_placement != null) Window.Position = new Microsoft.Xna.Framework.Point(_placement.X, _placement.Y);
            _windowedAt = Window.Position;
            if (_options.Fullscreen || _placement?.FullScreen == true) ToggleFullScreen();
        }
    }

    // Kept when the window closes: its windowed size and place, and whether it was full screen.
    private void RememberPlacement()
    {
        if (!_remember || _graphics == null) return;
        bool full = _graphics.IsFullScreen;
        var b = Window.ClientBounds;
        var at = full ? _windowedAt : Window.Position;
        var (w, h) = full ? _windowed : (b.Width, b.Height);
        new WindowPlacement(w, h, at.X, at.Y, full).Write(_platform.PersistentDataPath);
    }

    // Minimised, nothing is seen: the clock and the game run on, but no frame is drawn.
    protected override bool BeginDraw()
    {
        if (Window.Handle != IntPtr.Zero && (Sdl.GetWindowFlags(Window.Handle) & (Sdl.WindowMinimized | Sdl.WindowHidden)) != 0) return false;
        return base.BeginDraw();
    }

    /// <summary>Closes the running game and starts it again in the same window, data folder and options.</summary>
    public void Restart()
    {
        _audio.StopAll();
        _interface.Reset();
        _decals.Reset();
        _fixedFrame = 0;
        _platform.HasQuit = false;
        _game = GameInstance.Create(_options, _platform, _pictures, _audio, _sink, errors: _err);
    }

    /// <summary>The 3D renderer, for the view benchmark's counts.</summary>
    public SceneRenderer SceneRenderer => _sceneRenderer;

    /// <summary>Sets the back buffer (and window) to a size for the view benchmark.</summary>
    public void ResizeForBench(int width, int height)
    {
        _graphics.IsFullScreen = false;
        _graphics.PreferredBackBufferWidth = width;
        _graphics.PreferredBackBufferHeight = height;
        _graphics.ApplyChanges();
    }

    /// <summary>Saves the current frame at the game screen's size as a PNG; null when done, else why not.</summary>
    public string? Screenshot(string path) => _frame.Screenshot(_game.Scene, path);

    /// <summary>Set by a benchmark: each frame's time is then split into <see cref="LastSplit"/>.</summary>
    public bool MeasureSplits { get; set; }
    public FrameSplit LastSplit { get; private set; }

    /// <summary>Bytes the game's own steps have allocated while <see cref="MeasureSplits"/> was on.</summary>
    public long LogicBytes { get; set; }
    private long _updateStart, _presentStart;

    protected override void Update(GameTime gameTime)
    {
        if (MeasureSplits) _updateStart = Stopwatch.GetTimestamp();
        if (_automation == null) Pace();
        // Checked every frame: not every desktop reports a change of size (full screen without a window manager).
        ApplyWindowSize();
        var scene = _game.Scene;
        Feed(scene);
        _audio.Update();
        while (_platform.TakeFailedPage() != null) Toast.Instance.Show(Notices.PageFailed);
        if (_automation != null)
        {
            bool more;
            try { more = _automation.MoveNext(); }
            catch (Exception ex)
            {
                _err.WriteLine($"LittleTown: the play script stopped: {ex}");
                ExitCode = 1;
                Exit();
                return;
            }
            if (!more)
            {
                ExitCode = _automationExit?.Invoke() ?? 0;
                Exit();
                return;
            }
            // A restart inside the script makes a new game with its own clock.
            scene = _game.Scene;
            double time = ++_fixedFrame / (double)HeadlessHost.FramesPerSecond;
            // The scene reports what its handlers throw; this catches what would escape the frame itself.
            long before = MeasureSplits ? GC.GetAllocatedBytesForCurrentThread() : 0;
            // The bare loop stands for a frame with no game at all: the scene does not step.
            if (Bare != null) { base.Update(gameTime); return; }
            try { scene.StepTo(time); }
            catch (Exception ex) { _sink(ex); }
            if (MeasureSplits) LogicBytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        else
        {
            double step = Math.Clamp(gameTime.ElapsedGameTime.TotalSeconds, 0.0, MaxStep);
            try { scene.Step(step); }
            catch (Exception ex) { _sink(ex); }
            // The player chose to quit: the window closes (a play script sees the quit and ends by itself).
            if (_platform.HasQuit)
            {
                Exit();
                return;
            }
        }
        if (HoverCursor.Instance != null) _cursors.Show(HoverCursor.Instance.Kind);
        base.Update(gameTime);
    }

    private void Pace()
    {
        if (_lastFrameStart != 0)
        {
            double spent = Stopwatch.GetElapsedTime(_lastFrameStart).TotalSeconds;
            if (spent < MinFrameSeconds) Thread.Sleep(TimeSpan.FromSeconds(MinFrameSeconds - spent));
        }
        _lastFrameStart = Stopwatch.GetTimestamp();
    }

    // The input SDL saw since the last frame, as the game's clicks, keys and text.
    private void Feed(Scene scene)
    {
        _raw.Clear();
        _input?.Drain(_raw);
        // A play script is the only player while it runs: the window's own input would make it unrepeatable.
        if (_automation != null) _raw.Clear();
        else FeedGamePad(scene);
        var bounds = Window.ClientBounds;
        var pp = GraphicsDevice.PresentationParameters;
        float toBufferX = bounds.Width > 0 ? pp.BackBufferWidth / (float)bounds.Width : 1f;
        float toBufferY = bounds.Height > 0 ? pp.BackBufferHeight / (float)bounds.Height : 1f;
        for (int i = 0; i < _raw.Count; i++)
        {
            var e = _raw[i];
            switch (e.Kind)
            {
                case RawInputKind.Press:
                case RawInputKind.Release:
                case RawInputKind.Move:
                case RawInputKind.RightPress:
                    // A press on the bars around the game screen is no click; a release there still lets go.
                    if (_box.Width > 0 && _box.ToScreen(e.X * toBufferX, e.Y * toBufferY, out float x, out float y))
                    {
                        _pointer = (x, y);
                        if (e.Kind == RawInputKind.Press) scene.Input.Press(x, y);
                        else if (e.Kind == RawInputKind.Release) scene.Input.Release(x, y);
                        else if (e.Kind == RawInputKind.RightPress) scene.Input.RightClick(x, y);
                        else scene.Input.Move(x, y);
                    }
                    else if (e.Kind == RawInputKind.Release) scene.Input.Release(-1, -1);
                    else if (e.Kind == RawInputKind.Move && _pointer != null) { _pointer = null; scene.Input.Leave(); }
                    break;
                case RawInputKind.Leave:
                    _pointer = null;
                    scene.Input.Leave();
                    break;
                case RawInputKind.Wheel:
                    if (_pointer is { } at) scene.Input.Wheel(at.X, at.Y, e.X);
                    break;
                case RawInputKind.Key:
                    if (e.Name == "F12") { if (!e.Repeat) SaveScreenshot(); break; }
                    if (e.Name is "F11" or "Alt+Enter") { if (!e.Repeat) ToggleFullScreen(); break; }
                    if (e.Name == SdlInput.PasteKey)
                    {
                        if (!e.Repeat && scene.Canvas?.Focused != null && SdlInput.ClipboardText() is { } pasted) scene.Input.Text(pasted);
                        break;
                    }
                    // A held key repeats only while typing; the game's own keys act once per press.
                    if (e.Repeat && scene.Canvas?.Focused == null) break;
                    scene.Input.Key(e.Name!);
                    break;
                case RawInputKind.Text:
                    scene.Input.Text(e.Name!);
                    break;
            }
        }
    }

    // The gamepad's newly pressed buttons, as the game's key names; only while the window has the player's attention.
    private void FeedGamePad(Scene scene)
    {
        var now = IsActive ? GamePadKeys.Poll(_pad) : PadButtons.None;
        _padKeys.Clear();
        GamePadKeys.Pressed(_pad, now, _padKeys);
        _pad = now;
        for (int i = 0; i < _padKeys.Count; i++) scene.Input.Key(_padKeys[i]);
    }

    /// <summary>Set by the benchmark: frames draw this record with the bare loop instead of the game.</summary>
    public DrawRecord? Bare { get; set; }

    /// <summary>Set by the benchmark: the next frame drawn fills this record with what it hands the GPU.</summary>
    public DrawRecord? RecordNext { get; set; }

    private BareLoop? _bareLoop;

    protected override void Draw(GameTime gameTime)
    {
        var pp = GraphicsDevice.PresentationParameters;
        if (Bare != null)
        {
            (_bareLoop ??= new BareLoop(GraphicsDevice)).Draw(Bare, new Microsoft.Xna.Framework.Rectangle(_box.X, _box.Y, _box.Width, _box.Height));
            base.Draw(gameTime);
            return;
        }
        DrawRecord.Active = RecordNext;
        RecordNext = null;
        long drawStart = MeasureSplits ? Stopwatch.GetTimestamp() : 0;
        _box = _frame.Draw(_game.Scene, null, pp.BackBufferWidth, pp.BackBufferHeight);
        DrawRecord.Active = null;
        if (MeasureSplits)
        {
            var f = _frame.LastTimes;
            LastSplit = new FrameSplit(Stopwatch.GetElapsedTime(_updateStart, drawStart).TotalMilliseconds, f.Prepare, f.Scene, f.Interface, 0);
        }
        UpdateInputMethodRect();
        base.Draw(gameTime);
        if (FirstFrameAt == null)
        {
            FirstFrameAt = _sinceStart.Elapsed;
            if (_options.FirstFrame)
            {
                // From the process's start, runtime start-up included: what a player waits from the double-click.
                using var self = Process.GetCurrentProcess();
                _out.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"first frame: {(DateTime.Now - self.StartTime).TotalMilliseconds:0} ms after the process started"));
                Exit();
            }
            if (_options.Bench)
                _out.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"bench: start: fonts {FontLoadTime.TotalMilliseconds:0} ms, first frame {FirstFrameAt.Value.TotalMilliseconds:0} ms after launch"));
        }
    }

    protected override void EndDraw()
    {
        if (MeasureSplits) _presentStart = Stopwatch.GetTimestamp();
        base.EndDraw();
        if (MeasureSplits) LastSplit = LastSplit with { Present = Stopwatch.GetElapsedTime(_presentStart).TotalMilliseconds };
    }

    // The input method's candidate window opens beside the caret of the focused field.
    private void UpdateInputMethodRect()
    {
        var caret = _interface.CaretRect;
        if (caret == _imeRect || _input == null) return;
        _imeRect = caret;
        if (caret is not { } c) return;
        var bounds = Window.ClientBounds;
        var pp = GraphicsDevice.PresentationParameters;
        float sx = pp.BackBufferWidth > 0 ? bounds.Width / (float)pp.BackBufferWidth : 1f;
        float sy = pp.BackBufferHeight > 0 ? bounds.Height / (float)pp.BackBufferHeight : 1f;
        SdlInput.SetTextInputRect((int)((c.X + _box.X) * sx), (int)((c.Y + _box.Y) * sy), (int)(c.Width * sx) + 1, (int)(c.Height * sy));
    }

    // Below the smallest game screen the letterboxed picture's buttons get too small to hit, so the desktop may not shrink
    // the window past it (or past what fits the display, on a very small one).
    private void SetMinimumWindowSize()
    {
        var display = Microsoft.Xna.Framework.Graphics.GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var (w, h) = DesktopPlatform.WindowFor(ScreenShape.MinWidth, ScreenShape.MinHeight, display.Width, display.Height);
        try { Sdl.SetWindowMinimumSize(Window.Handle, w, h); }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            _err.WriteLine($"LittleTown: the window's minimum size cannot be set ({ex.Message})");
        }
    }

    // The back buffer follows the window's client area, whatever the user or the desktop made of it.
    private void ApplyWindowSize()
    {
        var b = Window.ClientBounds;
        if (b.Width <= 0 || b.Height <= 0) return;
        var pp = GraphicsDevice.PresentationParameters;
        if (b.Width == pp.BackBufferWidth && b.Height == pp.BackBufferHeight) return;
        _graphics.PreferredBackBufferWidth = b.Width;
        _graphics.PreferredBackBufferHeight = b.Height;
        _graphics.ApplyChanges();
    }

    private void ToggleFullScreen()
    {
        var display = Microsoft.Xna.Framework.Graphics.GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        bool full = !_graphics.IsFullScreen;
        if (full)
        {
            // Full screen comes back to the window the player had.
            var b = Window.ClientBounds;
            if (b.Width > 0 && b.Height > 0) _windowed = (b.Width, b.Height);
            _windowedAt = Window.Position;
        }
        _graphics.PreferredBackBufferWidth = full ? display.Width : _windowed.W;
        _graphics.PreferredBackBufferHeight = full ? display.Height : _windowed.H;
        _graphics.IsFullScreen = full;
        _graphics.ApplyChanges();
    }

    private void SaveScreenshot()
    {
        var name = "screenshot-" + DateTime.Now.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture) + ".png";
        var path = Path.Combine(_platform.PersistentDataPath, name);
        var error = Screenshot(path);
        if (error == null) _out.WriteLine($"LittleTown: screenshot saved to {path}");
        else _err.WriteLine($"LittleTown: {error}");
        // Taken before the note shows, so the note is not in the picture.
        Toast.Instance.Show(error == null ? Notices.ScreenshotSaved : Notices.ScreenshotFailed);
    }

    private void Shutdown()
    {
        if (!_shutDown) RememberPlacement();
        _shutDown = true;
        _input?.Dispose();
        _input = null;
        _audio?.Dispose();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            Shutdown();
            _frame?.Dispose();
            _bareLoop?.Dispose();
            _interface?.Dispose();
            _sceneRenderer?.Dispose();
            _decals?.Dispose();
            _textures?.Dispose();
            if (_fontsLoading.IsCompletedSuccessfully) _fontsLoading.Result.Dispose();
        }
        base.Dispose(disposing);
    }
}
