using System.Diagnostics;
using LittleTown.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace LittleTown.Desktop;

/// <summary>One whole frame: the sky and the scene, then the interface, letterboxed into a window or drawn one to one for a screenshot.</summary>
public sealed class FrameRenderer : IDisposable
{
    private static readonly Color Bars = new(0x12, 0x13, 0x16);

    private readonly GraphicsDevice _device;
    private readonly SceneRenderer _scene;
    private readonly InterfaceRenderer _interface;
    private RenderTarget2D? _shot;

    /// <summary>The CPU time of the last frame's parts (the GPU's own work shows in the present).</summary>
    public FrameSplit LastTimes { get; private set; }
    private byte[] _pixels = Array.Empty<byte>();

    public FrameRenderer(GraphicsDevice device, SceneRenderer scene, InterfaceRenderer ui)
    {
        _device = device;
        _scene = scene;
        _interface = ui;
    }

    /// <summary>Draws the frame into a target (null: the back buffer) of the given size; returns where the game screen went.</summary>
    public Letterbox Draw(Scene scene, RenderTarget2D? target, int width, int height, bool exact = false)
    {
        long start = Stopwatch.GetTimestamp();
        _scene.Prepare(scene);
        long prepared = Stopwatch.GetTimestamp();
        _device.SetRenderTarget(target);
        _device.Viewport = new Viewport(0, 0, width, height);
        _device.Clear(ClearOptions.Target | ClearOptions.DepthBuffer | ClearOptions.Stencil, Bars, 1f, 0);
        var box = exact
            ? Letterbox.Exact(scene.Platform.ScreenWidth, scene.Platform.ScreenHeight)
            : Letterbox.Fit(scene.Platform.ScreenWidth, scene.Platform.ScreenHeight, width, height);
        _device.Viewport = new Viewport(box.X, box.Y, box.Width, box.Height);
        _scene.Draw();
        long drawn = Stopwatch.GetTimestamp();
        _interface.Draw(scene, box);
        LastTimes = new FrameSplit(0, Stopwatch.GetElapsedTime(start, prepared).TotalMilliseconds,
            Stopwatch.GetElapsedTime(prepared, drawn).TotalMilliseconds, Stopwatch.GetElapsedTime(drawn).TotalMilliseconds, 0);
        _device.Viewport = new Viewport(0, 0, width, height);
        return box;
    }

    /// <summary>Renders the current frame at the game screen's size and writes it as a PNG; null when done, else why not.</summary>
    public string? Screenshot(Scene scene, string path)
    {
        int w = scene.Platform.ScreenWidth, h = scene.Platform.ScreenHeight;
        if (_shot == null || _shot.Width != w || _shot.Height != h)
        {
            _shot?.Dispose();
            _shot = new RenderTarget2D(_device, w, h, false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8, 0,
                RenderTargetUsage.PreserveContents);
        }
        var before = _device.GetRenderTargets();
        Draw(scene, _shot, w, h, exact: true);
        _device.SetRenderTargets(before.Length == 0 ? null : before);
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            if (_pixels.Length != w * h * 4) _pixels = new byte[w * h * 4];
            _shot.GetData(_pixels);
            using var file = File.Create(path);
            PngFile.Write(file, _pixels, w, h);
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"cannot write {path}: {ex.Message}";
        }
    }

    public void Dispose() => _shot?.Dispose();
}
