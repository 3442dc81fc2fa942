using System.Globalization;

namespace LittleTown.Game;

/// <summary>The language of the user's desktop session, as a language tag such as "ja", "zh-CN" or "zh-TW".</summary>
public static class DeviceLanguage
{
    public static string Current() => From(Environment.GetEnvironmentVariable, CultureInfo.CurrentUICulture.Name);

    /// <summary>The POSIX locale variables speak first (LC_ALL, then LC_MESSAGES, then LANG), then the runtime's culture.</summary>
    public static string From(Func<string, string?> env, string uiCulture)
    {
        foreach (var name in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            var v = env(name);
            if (string.IsNullOrEmpty(v)) continue;
            // "zh_TW.UTF-8@euro" → "zh_TW"; C and POSIX name no language.
            var tag = v.Split('.', '@')[0];
            if (tag is "C" or "POSIX" || tag.Length == 0) continue;
            return tag.Replace('_', '-');
        }
        return string.IsNullOrEmpty(uiCulture) ? "en" : uiCulture;
    }
}
