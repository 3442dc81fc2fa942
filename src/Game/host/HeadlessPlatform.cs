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
}
