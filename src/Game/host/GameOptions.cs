namespace LittleTown.Game;

/// <summary>What the command line asks of one run of the game.</summary>
public sealed record GameOptions
{
    public string? DataDir { get; init; }

    /// <summary>"auto", "ja", "zh", "ko" or "en".</summary>
    public string Lang { get; init; } = "auto";

    /// <summary>Window size, or the virtual screen when headless; null lets the host choose.</summary>
    public (int Width, int Height)? Size { get; init; }

    public bool Fullscreen { get; init; }
    public bool Headless { get; init; }
    public string? PlayScript { get; init; }

    /// <summary>A play script's clicks on buttons, slots and tap targets are made by the focus keys (Tab, Shift+Tab, Enter) instead.</summary>
    public bool ByKeys { get; init; }
    public double? MonkeySeconds { get; init; }

    /// <summary>Quit at every moment of this play script that a sequence runs through, continue, and check the rest plays alike.</summary>
    public string? QuitSweep { get; init; }
    public int Seed { get; init; }

    /// <summary>Developer switches: enter play without the white fade; show every hint.</summary>
    public bool UIDebug { get; init; }
    public bool HintDebug { get; init; }

    /// <summary>Act as a system that cannot open outside pages, as a player without a browser finds it.</summary>
    public bool NoBrowser { get; init; }

    /// <summary>Developer mode: save a picture of every viewpoint into this folder, then exit.</summary>
    public string? ShotsDir { get; init; }

    /// <summary>Developer mode: run the benchmark and print its figures.</summary>
    public bool Bench { get; init; }

    /// <summary>Developer mode: time the frame at the busiest viewpoints; with <see cref="BenchStress"/> over a crowd of extra shapes.</summary>
    public bool BenchViews { get; init; }
    public bool BenchStress { get; init; }

    /// <summary>Developer mode: open the window, print the first title frame's time after the process started, and exit.</summary>
    public bool FirstFrame { get; init; }

    /// <summary>Frames per game second of the headless clock (the window runs by the real clock).</summary>
    public int Fps { get; init; } = HeadlessHost.FramesPerSecond;

    public const int DefaultHeadlessWidth = 1080;
    public const int DefaultHeadlessHeight = 1920;

    /// <summary>The build's language setting: 0 device language, 1 Japanese, 2 English, 3 Chinese, 4 Korean.</summary>
    public int LanguageNo => Lang switch { "ja" => 1, "en" => 2, "zh" => 3, "ko" => 4, _ => 0 };
}
