namespace LittleTown.Engine;

/// <summary>The device under the game: screen, safe area, language, platform, data folder, outside pages.</summary>
public interface IPlatform
{
    int ScreenWidth { get; }
    int ScreenHeight { get; }

    /// <summary>The part of the screen free of notches and bars, in pixels (origin top left).</summary>
    Rect SafeArea { get; }

    /// <summary>The device language as a language tag such as "ja", "zh-CN", "zh-TW", "ko" or "en-US".</summary>
    string SystemLanguage { get; }

    bool IsAndroid { get; }

    /// <summary>The folder that survives restarts: the save file lives here.</summary>
    string PersistentDataPath { get; }

    void OpenURL(string url);

    /// <summary>A PNG picture of the 3D view alone, without the interface, <paramref name="width"/> pixels wide and of
    /// the screen's shape; null when the device cannot draw one.</summary>
    byte[]? CaptureView(int width);
}
