using System.Globalization;

namespace LittleTown.Game;

/// <summary>The language of the user's system, as a two-letter code.</summary>
public static class DeviceLanguage
{
    public static string Current()
    {
        // LANG and friends speak for a desktop session even where the runtime's culture is invariant.
        foreach (var name in new[] { "LC_ALL", "LC_MESSAGES", "LANG", "LANGUAGE" })
        {
            var v = Environment.GetEnvironmentVariable(name);
            if (!string.IsNullOrEmpty(v) && v != "C" && v != "POSIX") return v.Substring(0, Math.Min(2, v.Length)).ToLowerInvariant();
        }
        var ui = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
        return string.IsNullOrEmpty(ui) || ui == "iv" ? "en" : ui;
    }
}
