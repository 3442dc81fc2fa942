/*
 * Generates the game's sounds and pictures and writes them below the given root, printing a line
 * for each sound and for the icon. WriteAll runs the sounds first, then the icon, then hands the
 * root to the picture and hint writers; WriteSounds can also be run alone.
 */
using LittleTown.AssetGen.Audio;
using LittleTown.AssetGen.Effects;
using LittleTown.AssetGen.Imaging;
using LittleTown.AssetGen.Music;

namespace LittleTown.AssetGen;

/// Writes every generated asset under the repository's assets folder.
public static class AssetWriter
{
    public static void WriteAll(string root)
    {
        WriteSounds(root);
        string textures = Path.Combine(root, "assets", "textures");
        Directory.CreateDirectory(textures);

        var icon = IconPainter.Paint();
        PngWriter.Write(Path.Combine(textures, "icon.png"), icon.Width, icon.Height, icon.Pixels);
        Console.WriteLine($"icon.png     {icon.Width}x{icon.Height}");

        PictureWriter.WriteAll(root);
        HintWriter.WriteAll(root);
    }

    /// The effects and the music, assets/03_SE.
    public static void WriteSounds(string root)
    {
        string se = Path.Combine(root, "assets", "03_SE");
        // WavWriter creates files but not folders, so this must come first; it does nothing if the
        // folder exists.
        Directory.CreateDirectory(se);

        // The recipe's name becomes the file name, and AssetCheck builds the same name to find it.
        // After a renaming, the old file stays on disk and AssetCheck reports it as extra.
        foreach (var recipe in EffectCatalog.All)
        {
            var sound = EffectCatalog.Make(recipe);
            WavWriter.WriteMono(Path.Combine(se, recipe.Name + ".wav"), sound);
            Console.WriteLine($"{recipe.Name,-12} {sound.Duration,6:F2} s");
        }

        var music = BackgroundMusic.Render();
        WavWriter.WriteMono(Path.Combine(se, "BGM.wav"), music);
        Console.WriteLine($"{"BGM",-12} {music.Duration,6:F2} s ({BackgroundMusic.Bars} bars)");
    }
}
