namespace LittleTown.Game;

/// <summary>The four interface languages and how the build's setting and the device choose one.</summary>
public enum Language { Japanese, Chinese, Korean, English }

/// <summary>Chooses the interface language and names its picture suffixes.</summary>
public static class Languages
{
    /// <summary>Setting 1 Japanese, 3 Chinese, 4 Korean; 0 follows the device; 2 and anything else English.</summary>
    public static Language Resolve(int languageNo, string deviceLanguage) => languageNo switch
    {
        0 => FromDevice(deviceLanguage),
        1 => Language.Japanese,
        3 => Language.Chinese,
        4 => Language.Korean,
        _ => Language.English,
    };

    /// <summary>A device language tag ("ja", "zh-CN", "zh_TW", "zh-Hant-HK", "ko-KR") as one of the four.</summary>
    public static Language FromDevice(string tag)
    {
        var parts = (tag ?? "").Replace('_', '-').Split('-', StringSplitOptions.RemoveEmptyEntries);
        var lang = parts.Length > 0 ? parts[0].ToLowerInvariant() : "";
        switch (lang)
        {
            case "ja": return Language.Japanese;
            case "ko": return Language.Korean;
            case "zh":
                // Only Simplified Chinese is served; Traditional Chinese readers get English.
                foreach (var p in parts.Skip(1))
                {
                    var q = p.ToUpperInvariant();
                    if (q == "HANT" || q == "TW" || q == "HK" || q == "MO") return Language.English;
                    if (q == "HANS") return Language.Chinese;
                }
                return Language.Chinese;
            default: return Language.English;
        }
    }

    /// <summary>The suffix of pictures that carry sentences.</summary>
    public static string Suffix(Language lang) => lang switch
    {
        Language.Japanese => "_ja",
        Language.Chinese => "_ch",
        Language.Korean => "_ko",
        _ => "_en",
    };

    /// <summary>The suffix of short labels: Japanese, or one form for every other language.</summary>
    public static string LabelSuffix(Language lang) => lang == Language.Japanese ? "_ja" : "_other";
}
