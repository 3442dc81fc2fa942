namespace LittleTown.Engine;

/// <summary>The device under the game: screen, safe area, language, platform, data folder, outside pages, quitting.</summary>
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

    /// <summary>Hands an outside page to the system's browser; false when it could not be handed on.</summary>
    bool OpenURL(string url);

    /// <summary>Ends the game as the player asked: the window closes, a headless run stops.</summary>
    void Quit();

    /// <summary>How wide the host draws text; a host without fonts estimates it.</summary>
    ITextMeasure Text => EstimatedTextMeasure.Instance;

    /// <summary>A PNG picture of the 3D view alone, without the interface, <paramref name="width"/> pixels wide and of
    /// the screen's shape; null when the device cannot draw one.</summary>
    byte[]? CaptureView(int width);
}
