using System.Diagnostics;
using FontStashSharp;
using LittleTown.Game;

namespace LittleTown.Desktop;

/// <summary>The interface's two weights, each one font system over the Japanese, Chinese and Korean faces.</summary>
/// <remarks>A character missing from the first face falls back to the next, so every character of the four languages
/// draws, also what a player types. The language's own face comes first so shared characters take its shapes.</remarks>
public sealed class FontLibrary : IDisposable
{
    /// <summary>Font size per em: the faces' line box is this many ems tall, and sizes are asked for in ems.</summary>
    private readonly float _emToPixelHeight;

    public FontSystem Regular { get; }
    public FontSystem Bold { get; }

    /// <summary>How long reading and preparing the faces took.</summary>
    public TimeSpan LoadTime { get; }

    private FontLibrary(FontSystem regular, FontSystem bold, TimeSpan loadTime)
    {
        Regular = regular;
        Bold = bold;
        LoadTime = loadTime;
        // The rasteriser sizes a font by its ascent-to-descent height; the game's sizes are em sizes. An ideograph
        // is one em wide, so its advance at a known size gives the ratio.
        float em = regular.GetFont(1000f).MeasureString("\u65E5").X / 1000f;
        _emToPixelHeight = em > 0.4f && em < 1f ? 1f / em : 1f;
    }

    /// <summary>The faces in fallback order for an interface language.</summary>
    public static string[] FaceOrder(Language language) => language switch
    {
        Language.Chinese => new[] { "SC", "JP", "KR" },
        Language.Korean => new[] { "KR", "JP", "SC" },
        _ => new[] { "JP", "SC", "KR" },
    };

    /// <summary>Reads the six faces (in parallel: they are large) and builds both weights.</summary>
    public static FontLibrary Load(string fontsFolder, Language language)
    {
        var clock = Stopwatch.StartNew();
        var order = FaceOrder(language);
        var files = new List<string>();
        foreach (var weight in new[] { "400Regular", "700Bold" })
            foreach (var face in order)
                files.Add(Path.Combine(fontsFolder, $"NotoSans{face}_{weight}.ttf"));
        var data = new byte[files.Count][];
        Parallel.For(0, files.Count, i => data[i] = File.ReadAllBytes(files[i]));
        var settings = new FontSystemSettings { TextureWidth = 1024, TextureHeight = 1024, PremultiplyAlpha = true };
        var regular = new FontSystem(settings);
        var bold = new FontSystem(settings);
        for (int i = 0; i < order.Length; i++) regular.AddFont(data[i]);
        for (int i = 0; i < order.Length; i++) bold.AddFont(data[order.Length + i]);
        return new FontLibrary(regular, bold, clock.Elapsed);
    }

    /// <summary>The font of a weight whose em is <paramref name="emPixels"/> pixels, at a whole pixel size so glyphs are reused.</summary>
    public SpriteFontBase Get(bool bold, float emPixels)
    {
        float size = MathF.Max(1f, MathF.Round(emPixels * _emToPixelHeight));
        return (bold ? Bold : Regular).GetFont(size);
    }

    public void Dispose()
    {
        Regular.Dispose();
        Bold.Dispose();
    }
}
