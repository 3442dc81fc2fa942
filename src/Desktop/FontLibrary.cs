using System.Diagnostics;
using FontStashSharp;
using FontStashSharp.Interfaces;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;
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

    private readonly IReadOnlyList<FallbackFace> _fallbacks;

    /// <summary>How many of the other scripts' faces have been read so far (none until a character needs one).</summary>
    public int FallbacksRead => _fallbacks.Count(f => f.Loaded);

    private FontLibrary(FontSystem regular, FontSystem bold, TimeSpan loadTime, IReadOnlyList<FallbackFace> fallbacks)
    {
        _fallbacks = fallbacks;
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

    /// <summary>Reads the language's two faces (in parallel: they are large) and builds both weights over all six.</summary>
    public static FontLibrary Load(string fontsFolder, Language language)
    {
        var clock = Stopwatch.StartNew();
        var order = FaceOrder(language);
        var files = new List<string>();
        foreach (var weight in new[] { "400Regular", "700Bold" })
            foreach (var face in order)
                files.Add(Path.Combine(fontsFolder, $"NotoSans{face}_{weight}.ttf"));
        // The language's own faces are read now; the other scripts' only when a character first needs them.
        var data = new byte[2][];
        Parallel.For(0, 2, i => data[i] = File.ReadAllBytes(files[i * order.Length]));
        var loader = new FaceLoader(new StbTrueTypeSharpLoader(new StbTrueTypeSharpSettings()));
        var settings = new FontSystemSettings { TextureWidth = 1024, TextureHeight = 1024, PremultiplyAlpha = true, FontLoader = loader };
        var regular = new FontSystem(settings);
        var bold = new FontSystem(settings);
        regular.AddFont(data[0]);
        bold.AddFont(data[1]);
        for (int i = 1; i < order.Length; i++)
        {
            loader.AddFallback(regular, files[i]);
            loader.AddFallback(bold, files[order.Length + i]);
        }
        return new FontLibrary(regular, bold, clock.Elapsed, loader.Fallbacks);
    }

    /// <summary>The font of a weight whose em is <paramref name="emPixels"/> pixels, at a whole pixel size so glyphs are reused.</summary>
    public SpriteFontBase Get(bool bold, float emPixels)
    {
        float size = MathF.Max(1f, MathF.Round(emPixels * _emToPixelHeight));
        return (bold ? Bold : Regular).GetFont(size);
    }

    // Hands the font system a face that reads its file on first use, where it would take the file's bytes.
    private sealed class FaceLoader : IFontLoader
    {
        private readonly IFontLoader _inner;
        private string? _next;

        public FaceLoader(IFontLoader inner) => _inner = inner;

        public readonly List<FallbackFace> Fallbacks = new();

        public void AddFallback(FontSystem system, string path)
        {
            _next = path;
            system.AddFont(Array.Empty<byte>());
        }

        public IFontSource Load(byte[] data)
        {
            if (_next is not { } path) return _inner.Load(data);
            _next = null;
            var face = new FallbackFace(path, _inner);
            Fallbacks.Add(face);
            return face;
        }
    }

    public void Dispose()
    {
        Regular.Dispose();
        Bold.Dispose();
    }
}
