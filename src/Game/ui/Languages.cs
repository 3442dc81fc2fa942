namespace LittleTown.Game;

/// <summary>The four interface languages and how the build's setting and the device choose one.</summary>
public enum Language { Japanese, Chinese, Korean, English }

/// <summary>Chooses the interface language.</summary>
public static class Languages
{
    /// <summary>Setting 1 Japanese, 2 English, 3 Chinese, 4 Korean; 0 follows the device, English for any other.</summary>
    public static Language Resolve(int languageNo, string deviceLanguage) => languageNo switch
    {
        1 => Language.Japanese,
        2 => Language.English,
        3 => Language.Chinese,
        4 => Language.Korean,
        _ => deviceLanguage switch
        {
            "ja" => Language.Japanese,
            "zh" => Language.Chinese,
            "ko" => Language.Korean,
            _ => Language.English,
        },
    };
}
