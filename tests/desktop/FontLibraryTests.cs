using FontStashSharp.Rasterizers.StbTrueTypeSharp;
using LittleTown.Desktop;
using LittleTown.Game;

namespace LittleTown.Tests.Desktop;

/// <summary>The interface faces: the language's own read up front, another script's read when a character first needs it.</summary>
public class FontLibraryTests
{
    private static readonly string Fonts = Path.Combine(FileResources.LocateAssets(), "fonts");

    public static TheoryData<Language, string, string> Cases => new()
    {
        // Each language's own writing, then a character only another script's face has (what a player might type).
        { Language.Japanese, "日本語のひらがなとカタカナ、Latin 123", "한" },
        { Language.English, "Little Town: the lockers, 104 and 105", "한" },
        { Language.Chinese, "简体中文的文字", "한" },
        { Language.Korean, "한국어 글자", "简" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Other_scripts_faces_wait_until_a_character_needs_them(Language lang, string own, string foreign)
    {
        using var library = FontLibrary.Load(Fonts, lang);
        Assert.Equal(0, library.FallbacksRead);
        foreach (bool bold in new[] { false, true })
        {
            var font = library.Get(bold, 32f);
            Assert.True(font.MeasureString(own).X > 0);
            Assert.Equal(0, library.FallbacksRead);
        }
        // The foreign character is measured as wide as a character of its own script, not as the default blank.
        var regular = library.Get(false, 32f);
        float width = regular.MeasureString(foreign).X;
        Assert.True(library.FallbacksRead >= 1, "the character's face was never read");
        Assert.InRange(width, 32f * 0.7f, 32f * 1.3f);
    }

    // A face not yet read answers the line metrics of every size from its header: they must be the face's own, or a
    // line that starts with its character would sit higher or lower once the face is read.
    [Fact]
    public void A_face_not_yet_read_gives_the_same_line_metrics_as_the_face()
    {
        var loader = new StbTrueTypeSharpLoader(new StbTrueTypeSharpSettings());
        var faults = new List<string>();
        foreach (var path in Directory.GetFiles(Fonts, "*.ttf"))
        {
            using var real = loader.Load(File.ReadAllBytes(path));
            using var waiting = new FallbackFace(path, loader);
            for (float size = 1f; size <= 400f; size += size < 40f ? 0.5f : 7f)
            {
                real.GetMetricsForSize(size, out int a, out int d, out int h);
                waiting.GetMetricsForSize(size, out int a2, out int d2, out int h2);
                if ((a, d, h) != (a2, d2, h2)) faults.Add($"{Path.GetFileName(path)} at {size}: {(a, d, h)} but {(a2, d2, h2)}");
            }
            Assert.False(waiting.Loaded, "answering the metrics read the whole face");
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void A_missing_fallback_file_leaves_its_characters_blank_without_failing()
    {
        var missing = new FallbackFace(Path.Combine(Path.GetTempPath(), "no-such-face-" + Guid.NewGuid() + ".ttf"),
            new StbTrueTypeSharpLoader(new StbTrueTypeSharpSettings()));
        Assert.Null(missing.GetGlyphId('한'));
        missing.GetMetricsForSize(32f, out int a, out int d, out int h);
        Assert.Equal((0, 0, 0), (a, d, h));
    }
}
