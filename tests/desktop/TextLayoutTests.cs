using FontStashSharp;
using LittleTown.Desktop;
using LittleTown.Game;

namespace LittleTown.Tests.Desktop;

/// <summary>The game's Japanese face at one size, loaded once: measuring needs no graphics device.</summary>
public sealed class FaceFixture
{
    public SpriteFontBase Font { get; }

    public FaceFixture()
    {
        var system = new FontSystem();
        system.AddFont(File.ReadAllBytes(Path.Combine(FileResources.LocateAssets(), "fonts", "NotoSansJP_400Regular.ttf")));
        Font = system.GetFont(32);
    }
}

public class TextLayoutTests : IClassFixture<FaceFixture>
{
    private readonly SpriteFontBase _font;

    public TextLayoutTests(FaceFixture face) => _font = face.Font;

    private float Width(string s) => _font.MeasureString(s).X;

    private static string[] Lines(TextLayout layout) =>
        layout.Lines.Select(l => layout.Text.Substring(l.Start, l.Length)).ToArray();

    private TextLayout Layout(string text, float maxWidth)
    {
        var layout = new TextLayout();
        layout.Build(text, _font, maxWidth);
        return layout;
    }

    public static TheoryData<string, string, string[]> Breaks => new()
    {
        // English breaks at the space before the word that does not fit; the space stays with the line it ends.
        { "the quick brown fox jumps", "the quick brown", new[] { "the quick brown ", "fox jumps" } },
        // A short word alone on the last line takes a word from the line above.
        { "the quick brown fox", "the quick brown", new[] { "the quick ", "brown fox" } },
        { "aa aa aa aa aa", "aa aa", new[] { "aa aa ", "aa aa ", "aa" } },
        // A word longer than the line breaks where the line is full.
        { "mmmmmmmmmm", "mmmm", new[] { "mmmm", "mmmm", "mm" } },
        // Japanese breaks between its phrases, not inside a kanji compound or a katakana word...
        { "日本語の文章です", "日本語", new[] { "日本語", "の文章", "です" } },
        // ...a closing mark never starts a line, and a lone character is not left on the last one...
        { "今日は。晴れ", "今日は", new[] { "今日", "は。", "晴れ" } },
        // ...while a word wider than the whole line breaks inside, still never before a small kana.
        { "ストップです", "スト", new[] { "ス", "トッ", "プ", "です" } },
        // Chinese likewise: an opening bracket stays with what follows it, a closing one with what precedes it.
        { "我们（今天）去", "我们（", new[] { "我们", "（今", "天）", "去" } },
        // Korean is written with spaces and keeps its words whole.
        { "안녕하세요 세계입니다", "안녕하세요 세", new[] { "안녕하세요 ", "세계입니다" } },
        // A line break is always kept, and an empty paragraph is a line of its own.
        { "one\n\ntwo", "one two three", new[] { "one", "", "two" } },
    };

    [Theory]
    [MemberData(nameof(Breaks))]
    public void Lines_break_where_the_language_allows(string text, string fits, string[] expected)
    {
        // The line is as wide as the sample that must fit, with a hair to spare.
        var layout = Layout(text, Width(fits) + 0.5f);
        Assert.Equal(expected, Lines(layout));
        foreach (var line in layout.Lines) Assert.True(line.Width <= Width(fits) + 0.5f, $"a line is {line.Width} wide");
    }

    [Fact]
    public void A_line_width_leaves_out_its_trailing_spaces()
    {
        var layout = Layout("the quick brown fox jumps", Width("the quick brown") + 0.5f);
        Assert.Equal(Width("the quick brown"), layout.Lines[0].Width, 2);
        Assert.Equal(Width("fox jumps"), layout.Lines[1].Width, 2);
    }

    public static TheoryData<string, int, int, string> Carets => new()
    {
        // index -> (line, text before the caret on that line)
        { "the quick brown fox", 0, 0, "" },
        { "the quick brown fox", 4, 0, "the " },
        // At a soft break the caret belongs to the start of the next line...
        { "the quick brown fox", 10, 1, "" },
        { "the quick brown fox", 11, 1, "b" },
        { "the quick brown fox", 19, 1, "brown fox" },
        // ...but at the end of a paragraph it stays on the line the paragraph ends.
        { "ab\ncd", 2, 0, "ab" },
        { "ab\ncd", 3, 1, "" },
        { "日本語の文章です", 4, 1, "の" },
        { "日本語の文章です", 8, 2, "です" },
        // Past the end it stays at the end.
        { "ab\ncd", 99, 1, "cd" },
    };

    [Theory]
    [MemberData(nameof(Carets))]
    public void The_caret_stands_on_its_line_after_the_text_before_it(string text, int index, int line, string before)
    {
        var fits = text.StartsWith("日") ? "日本語" : "the quick brown";
        var layout = Layout(text, Width(fits) + 0.5f);
        var (l, x) = layout.CaretAt(index);
        Assert.Equal(line, l);
        Assert.Equal(Width(before), x, 2);
    }

    [Fact]
    public void An_empty_text_has_one_empty_line_and_the_caret_at_its_start()
    {
        var layout = Layout("", 100f);
        Assert.Single(layout.Lines);
        Assert.Equal((0, 0f), layout.CaretAt(0));
    }

    [Fact]
    public void A_layout_is_built_again_only_for_another_text_font_or_width()
    {
        var layout = Layout("the quick brown fox", 200f);
        Assert.True(layout.Matches("the quick brown fox", _font, 200f));
        Assert.False(layout.Matches("the quick brown fix", _font, 200f));
        Assert.False(layout.Matches("the quick brown fox", _font, 201f));
    }
}
