using System.Diagnostics;
using LittleTown.Engine;

namespace LittleTown.Desktop;

/// <summary>The desktop as the game's device: a fixed virtual screen, the user's language and data folder, the browser.</summary>
public sealed class DesktopPlatform : IPlatform
{
    private readonly TextWriter _log;

    public DesktopPlatform(int screenWidth, int screenHeight, string dataPath, string language, TextWriter log)
    {
        ScreenWidth = screenWidth;
        ScreenHeight = screenHeight;
        PersistentDataPath = dataPath;
        SystemLanguage = language;
        _log = log;
    }

    public int ScreenWidth { get; }
    public int ScreenHeight { get; }
    public Rect SafeArea => new(0, 0, ScreenWidth, ScreenHeight);
    public string SystemLanguage { get; }
    public bool IsAndroid => false;
    public string PersistentDataPath { get; }

    /// <summary>A portrait 9:16 screen about 90% of the display's height, narrowed if the display is narrower.</summary>
    public static (int Width, int Height) FitToDisplay(int displayWidth, int displayHeight)
    {
        int h = (int)(displayHeight * 0.9f);
        int w = h * 9 / 16;
        if (w > displayWidth * 0.95f)
        {
            w = (int)(displayWidth * 0.95f);
            h = w * 16 / 9;
        }
        // Even sizes keep the centre of the screen on a pixel boundary.
        return (Math.Max(64, w & ~1), Math.Max(64, h & ~1));
    }

    /// <summary>The window for a game screen: the screen itself, or scaled down uniformly where it would not fit the display.</summary>
    /// <remarks>A window taller than the display would be cut off by the desktop; the frame is letterboxed, so a
    /// smaller window shows the same layout.</remarks>
    public static (int Width, int Height) WindowFor(int screenWidth, int screenHeight, int displayWidth, int displayHeight)
    {
        float fit = MathF.Min(1f, MathF.Min(displayWidth * 0.95f / screenWidth, displayHeight * 0.9f / screenHeight));
        if (displayWidth <= 0 || displayHeight <= 0 || fit >= 1f) return (screenWidth, screenHeight);
        return (Math.Max(64, (int)(screenWidth * fit)), Math.Max(64, (int)(screenHeight * fit)));
    }

    /// <summary>Draws the 3D view alone into a PNG; set by the window once its renderer exists.</summary>
    public Func<int, byte[]?>? ViewCapture { get; set; }

    public byte[]? CaptureView(int width)
    {
        if (ViewCapture == null) return null;
        try { return ViewCapture(width); }
        catch (Exception ex) // a failed picture is a note to the player, never a crash
        {
            _log.WriteLine($"LittleTown: the picture of the view failed: {ex.Message}");
            return null;
        }
    }

    /// <summary>False stands in for a system with no browser (the command line's --no-browser).</summary>
    public bool CanOpenPages { get; set; } = true;

    /// <summary>Set once the game has asked to quit; the window closes at the end of that frame.</summary>
    public bool HasQuit { get; set; }

    /// <summary>The window's faces, once they are loaded.</summary>
    public ITextMeasure Text { get; set; } = EstimatedTextMeasure.Instance;

    // Openers that started but then gave up (no browser configured): told to the game on its own thread.
    private readonly System.Collections.Concurrent.ConcurrentQueue<string> _failedLater = new();

    /// <summary>A page whose opener has since failed, or null.</summary>
    public string? TakeFailedPage() => _failedLater.TryDequeue(out var url) ? url : null;

    public void Quit() => HasQuit = true;

    public bool OpenURL(string url)
    {
        // Only plain https addresses go out, each as one argument of the opener: nothing is read by a shell.
        if (!Game.OutsidePages.IsSafe(url) || !Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            _log.WriteLine($"LittleTown: not opening '{url}': only plain https addresses are opened");
            return false;
        }
        if (!CanOpenPages)
        {
            _log.WriteLine($"LittleTown: not opening {uri.AbsoluteUri}: run without a browser");
            return false;
        }
        try
        {
            ProcessStartInfo psi;
            if (OperatingSystem.IsWindows())
                // ShellExecute hands a checked web address to the default browser; no command interpreter runs.
                psi = new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true };
            else
            {
                psi = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
                psi.ArgumentList.Add(uri.AbsoluteUri);
            }
            var process = Process.Start(psi);
            if (process == null) return true;
            // The opener answers in its own time; a failure then still reaches the player.
            process.EnableRaisingEvents = true;
            process.Exited += (_, _) =>
            {
                try
                {
                    if (process.ExitCode != 0)
                    {
                        _log.WriteLine($"LittleTown: the opener could not open {uri.AbsoluteUri} (exit {process.ExitCode})");
                        _failedLater.Enqueue(uri.AbsoluteUri);
                    }
                }
                catch (InvalidOperationException) { }
                finally { process.Dispose(); }
            };
            return true;
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            _log.WriteLine($"LittleTown: could not open {uri.AbsoluteUri}: {ex.Message}");
            return false;
        }
    }
}
