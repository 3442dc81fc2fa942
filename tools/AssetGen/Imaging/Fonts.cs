using LittleTown.AssetGen.Texts;

namespace LittleTown.AssetGen.Imaging;

/// The bundled Noto Sans faces, loaded once on first use: JP for Japanese and English, SC for Chinese, KR for Korean.
public static class Fonts
{
    private static string _folder = "";
    private static readonly Dictionary<string, Lazy<FontRaster>> Loaded = new();

    /// Points the faces at assets/fonts of the repository.
    public static void Use(string root)
    {
        lock (Loaded)
        {
            _folder = Path.Combine(root, "assets", "fonts");
            Loaded.Clear();
        }
    }

    public static FontRaster Regular(Lang lang) => Face(lang, "400Regular");

    public static FontRaster Bold(Lang lang) => Face(lang, "700Bold");

    // English shares the JP face: its Latin letters are the same design as KR's, and JP's kana
    // punctuation never appears in English text anyway.
    private static FontRaster Face(Lang lang, string weight)
    {
        string script = lang switch
        {
            Lang.Ch => "SC",
            Lang.Ko => "KR",
            _ => "JP",
        };
        string file = $"NotoSans{script}_{weight}.ttf";
        Lazy<FontRaster> face;
        lock (Loaded)
        {
            if (_folder.Length == 0) throw new InvalidOperationException("Fonts.Use(root) was not called.");
            if (!Loaded.TryGetValue(file, out face!))
            {
                string path = Path.Combine(_folder, file);
                face = new Lazy<FontRaster>(() => new FontRaster(path));
                Loaded[file] = face;
            }
        }
        return face.Value;
    }
}
