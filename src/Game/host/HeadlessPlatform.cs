using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>A screen of a given size with no window: the headless host's device.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    private readonly List<string> _opened = new();

    public HeadlessPlatform(int width, int height, string dataPath, string language = "en")
    {
        ScreenWidth = width;
        ScreenHeight = height;
        PersistentDataPath = dataPath;
        SystemLanguage = language;
    }

    public int ScreenWidth { get; }
    public int ScreenHeight { get; }
    /// <summary>The whole screen unless a test stands in for a phone with a notch.</summary>
    public Rect SafeArea { get => _safe ?? new Rect(0, 0, ScreenWidth, ScreenHeight); set => _safe = value; }
    private Rect? _safe;
    public string SystemLanguage { get; }
    /// <summary>False for the desktop; a test may stand in for the other platform.</summary>
    public bool IsAndroid { get; set; }
    public string PersistentDataPath { get; }

    /// <summary>Outside pages asked for, in order; a headless run opens nothing.</summary>
    public IReadOnlyList<string> OpenedUrls => _opened;

    /// <summary>False stands in for a system with no browser: every page fails to open.</summary>
    public bool CanOpenPages { get; set; } = true;

    /// <summary>Set once the game has asked to quit; the host then stops running it.</summary>
    public bool HasQuit { get; private set; }

    public bool OpenURL(string url)
    {
        _opened.Add(url);
        return CanOpenPages;
    }

    public void Quit() => HasQuit = true;

    /// <summary>A headless run draws nothing: a snapshot is this small grey picture, so the album works all the same.</summary>
    public static readonly byte[] PlaceholderView = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAkAAAAQCAYAAADESFVDAAAAFklEQVR42mPomr3iPyHMMKpoVBFxigBlL5LQp265VwAAAABJRU5ErkJggg==");

    /// <summary>False stands in for a device whose picture of the view failed.</summary>
    public bool CanCapture { get; set; } = true;

    /// <summary>Widths of the pictures of the view asked for, in order.</summary>
    public List<int> Captures { get; } = new();

    public byte[]? CaptureView(int width)
    {
        Captures.Add(width);
        return CanCapture ? (byte[])PlaceholderView.Clone() : null;
    }
}
