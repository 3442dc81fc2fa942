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
    private RenderTarget2D? _view;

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
        // Under an opaque page the view is not seen: skip it, so a page costs only its own drawing.
        bool view = scene.Canvas?.ViewCovered != true;
        // A picture is taken whole; the window's frames write a few new decals each.
        if (view) _scene.Prepare(scene, complete: exact);
        long prepared = Stopwatch.GetTimestamp();
        _device.SetRenderTarget(target);
        _device.Viewport = new Viewport(0, 0, width, height);
        _device.Clear(ClearOptions.Target | ClearOptions.DepthBuffer | ClearOptions.Stencil, Bars, 1f, 0);
        var box = exact
            ? Letterbox.Exact(scene.Platform.ScreenWidth, scene.Platform.ScreenHeight)
            : Letterbox.Fit(scene.Platform.ScreenWidth, scene.Platform.ScreenHeight, width, height);
        _device.Viewport = new Viewport(box.X, box.Y, box.Width, box.Height);
        if (view) _scene.Draw();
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

    /// <summary>The 3D view alone, without the interface, rendered <paramref name="width"/> pixels wide in the screen's shape, as PNG bytes.</summary>
    /// <remarks>Rendered at the small size itself rather than scaled down from a full frame: sharper, and a fraction of the work.</remarks>
    public byte[] CaptureView(Scene scene, int width)
    {
        int sw = scene.Platform.ScreenWidth, sh = scene.Platform.ScreenHeight;
        int w = Math.Clamp(width, 1, sw), h = Math.Max(1, (int)MathF.Round(w * sh / (float)sw));
        if (_view == null || _view.Width != w || _view.Height != h)
        {
            _view?.Dispose();
            _view = new RenderTarget2D(_device, w, h, false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8, 0,
                RenderTargetUsage.PreserveContents);
        }
        var before = _device.GetRenderTargets();
        var viewport = _device.Viewport;
        _scene.Prepare(scene, complete: true);
        _device.SetRenderTarget(_view);
        _device.Viewport = new Viewport(0, 0, w, h);
        _device.Clear(ClearOptions.Target | ClearOptions.DepthBuffer | ClearOptions.Stencil, Bars, 1f, 0);
        _scene.Draw();
        _device.SetRenderTargets(before.Length == 0 ? null : before);
        _device.Viewport = viewport;
        var pixels = new byte[w * h * 4];
        _view.GetData(pixels);
        // The picture is a photograph of the view: no see-through pixels, whatever the target kept of alpha.
        for (int i = 3; i < pixels.Length; i += 4) pixels[i] = 255;
        using var png = new MemoryStream(w * h);
        PngFile.Write(png, pixels, w, h);
        return png.ToArray();
    }

    public void Dispose()
    {
        _shot?.Dispose();
        _view?.Dispose();
    }
}
