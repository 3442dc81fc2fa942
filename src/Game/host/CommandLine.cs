/*
 * Turns the argument list into one GameOptions record or a single error message, and works out
 * where saves go by default. Parse walks the arguments once from left to right, replacing the
 * record with a changed copy for each option, and returns at the first bad one. Rules that involve
 * several options are checked only after the walk, so the order in which they are typed does not
 * matter. Parse prints nothing and touches no file; DefaultDataDir is separate from it and only
 * builds a path.
 */
using System.Globalization;

namespace LittleTown.Game;

/// <summary>Reads the game's command line; a wrong option gives a one-line error and the usage.</summary>
public static class CommandLine
{
    /// <summary>
    /// Written by hand and not derived from the switch in Parse, so an option added there must be
    /// added here too.
    /// </summary>
    public const string Usage =
        "usage: LittleTown [--data-dir DIR] [--lang auto|ja|zh|ko|en] [--size WxH] [--fullscreen] [--headless]\n" +
        "                  [--play FILE|-] [--by-keys] [--quit-sweep FILE] [--monkey SECONDS] [--seed N] [--ui-debug] [--hint-debug] [--bench]\n" +
        "                  [--shots DIR] [--bench-views] [--bench-stress] [--first-frame] [--no-browser] [--fps N]";

    /// <summary>The options, or an error message naming the wrong option.</summary>
    public static (GameOptions? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        // Options not given keep the defaults of GameOptions. A repeated option overwrites its
        // earlier value, so "--seed 1 --seed 2" ends with 2.
        var o = new GameOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            // Takes the argument after the current option and moves i onto it, so the loop does
            // not read it again as an option. Call it once per option. At the end of the list it
            // gives null, which each case below turns into its own error. The value is taken as it
            // stands, even with a leading dash, which is how "--play -" works.
            string? Value()
            {
                if (i + 1 >= args.Count) return null;
                return args[++i];
            }
            switch (a)
            {
                case "--data-dir":
                    var dir = Value();
                    if (string.IsNullOrWhiteSpace(dir)) return (null, "--data-dir needs a folder");
                    o = o with { DataDir = dir };
                    break;
                case "--lang":
                    var lang = Value();
                    if (lang is not ("auto" or "ja" or "zh" or "ko" or "en"))
                        return (null, $"--lang must be auto, ja, zh, ko or en, not '{lang}'");
                    o = o with { Lang = lang };
                    break;
                case "--size":
                    var size = Value();
                    if (!TryParseSize(size, out var wh)) return (null, $"--size must be WxH with each from 64 to 8192, not '{size}'");
                    // The game screen the layouts serve nearest that window: a shape too tall, too flat or too small is letterboxed.
                    o = o with { Size = ScreenShape.Serve(wh.Item1, wh.Item2) };
                    break;
                case "--fullscreen": o = o with { Fullscreen = true }; break;
                case "--headless": o = o with { Headless = true }; break;
                case "--ui-debug": o = o with { UIDebug = true }; break;
                case "--hint-debug": o = o with { HintDebug = true }; break;
                case "--no-browser": o = o with { NoBrowser = true }; break;
                case "--by-keys": o = o with { ByKeys = true }; break;
                case "--bench": o = o with { Bench = true }; break;
                case "--bench-views": o = o with { BenchViews = true }; break;
                case "--first-frame": o = o with { FirstFrame = true }; break;
                // Sets both flags, so --bench-views need not be given as well.
                case "--bench-stress": o = o with { BenchViews = true, BenchStress = true }; break;
                case "--play":
                    var file = Value();
                    if (string.IsNullOrEmpty(file)) return (null, "--play needs a script file or -");
                    o = o with { PlayScript = file };
                    break;
                case "--quit-sweep":
                    var swept = Value();
                    if (string.IsNullOrEmpty(swept)) return (null, "--quit-sweep needs a script file");
                    o = o with { QuitSweep = swept };
                    break;
                case "--shots":
                    var shots = Value();
                    if (string.IsNullOrWhiteSpace(shots)) return (null, "--shots needs a folder");
                    o = o with { ShotsDir = shots };
                    break;
                case "--monkey":
                    var secs = Value();
                    // Written as !(s > 0) so that NaN, which parses as a number but fails every
                    // comparison, is refused along with zero and negatives. Infinity passes that
                    // test and needs its own.
                    if (!double.TryParse(secs, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) || !(s > 0) || double.IsInfinity(s))
                        return (null, $"--monkey needs a positive number of seconds, not '{secs}'");
                    o = o with { MonkeySeconds = s };
                    break;
                case "--fps":
                    var fps = Value();
                    if (!int.TryParse(fps, NumberStyles.Integer, CultureInfo.InvariantCulture, out var rate) || rate < 1 || rate > 1000)
                        return (null, $"--fps needs a whole number of frames a second from 1 to 1000, not '{fps}'");
                    o = o with { Fps = rate };
                    break;
                case "--seed":
                    var seed = Value();
                    if (!int.TryParse(seed, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n))
                        return (null, $"--seed needs a whole number, not '{seed}'");
                    o = o with { Seed = n };
                    break;
                default:
                    return (null, $"unknown option '{a}'");
            }
        }
        if (o.PlayScript != null && o.MonkeySeconds != null) return (null, "--play and --monkey cannot be used together");
        // Compares the value, not whether --fps was typed. It relies on the default of Fps being
        // HeadlessHost.FramesPerSecond; with another default, a plain windowed start would be
        // refused.
        if (o.Fps != HeadlessHost.FramesPerSecond && !o.Headless) return (null, "--fps sets the headless clock: give --headless too");
        if (o.QuitSweep != null && (o.PlayScript != null || o.MonkeySeconds != null)) return (null, "--quit-sweep plays its script alone: leave out --play and --monkey");
        // Since --quit-sweep and --monkey each exclude --play, this also keeps --by-keys from
        // being combined with either.
        if (o.ByKeys && o.PlayScript == null) return (null, "--by-keys plays a script: give --play FILE");
        return (o, null);
    }

    /// <summary>
    /// Accepts "1280x720" or "1280X720" and gives (1280, 720). NumberStyles.None allows digits
    /// only, so signs and spaces fail, as do a missing side, a third part as in "1x2x3", and a
    /// number too large for int. Both limits, 64 and 8192, are themselves allowed. On failure size
    /// stays (0, 0).
    /// </summary>
    private static bool TryParseSize(string? text, out (int, int) size)
    {
        size = default;
        if (text == null) return false;
        var parts = text.ToLowerInvariant().Split('x');
        if (parts.Length != 2) return false;
        if (!int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)) return false;
        if (!int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h)) return false;
        if (w < 64 || h < 64 || w > 8192 || h > 8192) return false;
        size = (w, h);
        return true;
    }

    /// <summary>The per-user data folder of the operating system for this game.</summary>
    public static string DefaultDataDir()
    {
        const string folder = "LittleTownEscape";
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), folder);
        if (OperatingSystem.IsMacOS())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Library", "Application Support", folder);
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        // An empty XDG_DATA_HOME counts as unset, and the folder then falls under .local/share in
        // the user's home.
        if (string.IsNullOrEmpty(xdg))
            xdg = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(xdg, folder);
    }
}
