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
    public Rect SafeArea => new(0, 0, ScreenWidth, ScreenHeight);
    public string SystemLanguage { get; }
    public bool IsAndroid => false;
    public string PersistentDataPath { get; }

    /// <summary>Outside pages asked for, in order; a headless run opens nothing.</summary>
    public IReadOnlyList<string> OpenedUrls => _opened;

    public void OpenURL(string url) => _opened.Add(url);
}
