namespace LittleTown.AssetGen.Texts;

/// The four languages of the pictures.
public enum Lang
{
    Ja,
    Ch,
    Ko,
    En,
}

/// File suffixes of the languages: sentences come in four files, short labels in "_ja" and one "_other" (English).
public static class LangSuffix
{
    public static readonly Lang[] All = { Lang.Ja, Lang.Ch, Lang.Ko, Lang.En };

    /// The two label forms: Japanese, and English for every other language.
    public static readonly Lang[] Labels = { Lang.Ja, Lang.En };

    public static string Sentence(Lang lang) => lang switch
    {
        Lang.Ja => "_ja",
        Lang.Ch => "_ch",
        Lang.Ko => "_ko",
        _ => "_en",
    };

    public static string Label(Lang lang) => lang == Lang.Ja ? "_ja" : "_other";
}

/// A text in the four languages.
public sealed record Phrase(string Ja, string Ch, string Ko, string En)
{
    public string this[Lang lang] => lang switch
    {
        Lang.Ja => Ja,
        Lang.Ch => Ch,
        Lang.Ko => Ko,
        _ => En,
    };
}

/// A short label: Japanese and the English form the other languages share.
public sealed record Label(string Ja, string Other)
{
    public string this[Lang lang] => lang == Lang.Ja ? Ja : Other;
}
