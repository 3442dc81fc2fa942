using LittleTown.AssetGen.Imaging;
using LittleTown.Engine;

namespace LittleTown.Tests.Engine;

/// <summary>The one line-breaking rule, as the window's labels and the generated pictures both apply it.</summary>
public sealed class LineRuleTests
{
    // Every character one unit wide, so a width is a count of characters.
    private static string Window(string text, int width)
    {
        var lines = new TextLines((s, start, length) => length);
        lines.Build(text, width);
        return string.Join("|", lines.Lines.Select(l => text.Substring(l.Start, l.Length).TrimEnd()));
    }

    private static string Picture(string text, int width) => string.Join("|", LineBreaker.Break(text, s => s.Length, width));

    [Theory]
    // Runs of one script stay whole: katakana words, kanji compounds, Latin and Korean words.
    [InlineData("ボタンをタップして", 5, "ボタンを|タップして")]
    [InlineData("タイムカプセルを開けよう", 8, "タイムカプセルを|開けよう")]
    [InlineData("屋上の写真を見る", 6, "屋上の|写真を見る")]
    [InlineData("카페 의자 위를 보자", 6, "카페 의자|위를 보자")]
    [InlineData("Find a way out", 9, "Find a|way out")]
    // Chinese keeps the game's terms and breaks after its particles.
    [InlineData("请把电池装进小仪器里", 6, "请把电池装进|小仪器里")]
    [InlineData("音乐盒放进左下角的小格子。", 9, "音乐盒放进左下角的|小格子。")]
    [InlineData("一起打开时间胶囊", 5, "一起打开|时间胶囊")]
    // A Japanese word of hiragana and kanji from the game's list.
    [InlineData("おもちゃ屋のオルゴール", 6, "おもちゃ屋の|オルゴール")]
    // A number keeps its counter.
    [InlineData("ダイヤルが3つある", 6, "ダイヤルが|3つある")]
    [InlineData("点击第2号柜子", 4, "点击|第2号|柜子")]
    [InlineData("あと23分で閉まる", 6, "あと23分で|閉まる")]
    // No lone character or short word on the last line: the lines are rebalanced.
    [InlineData("Put the books back in order.", 20, "Put the books|back in order.")]
    [InlineData("とてもきれいに咲いている。", 11, "とてもきれいに|咲いている。")]
    [InlineData("지나온 길을 돌아보니 알고 있는 것 같다.", 18, "지나온 길을 돌아보니 알고|있는 것 같다.")]
    // Closing marks, quotes, small kana and the wave dash never start a line; an opening bracket never ends one.
    [InlineData("あいうえお。かきく", 5, "あいうえ|お。かきく")]
    [InlineData("あいうえお”かきく", 5, "あいうえ|お”かきく")]
    [InlineData("あいうえ〜かき", 4, "あいう|え〜かき")]
    [InlineData("あ「いう」です", 2, "あ|「い|う」|です")]
    [InlineData("一行\n二行", 10, "一行|二行")]
    public void Both_break_where_each_language_allows(string text, int width, string expected)
    {
        Assert.Equal(expected, Window(text, width));
        Assert.Equal(expected, Picture(text, width));
    }

    // A word wider than the whole line: the window breaks it rather than let it run out of its box; a picture keeps it on
    // its own line, wider than the box, so the text setter picks a smaller size instead.
    [Theory]
    [InlineData("Supercalifragilistic word", 5, "Super|calif|ragil|istic|word", "Supercalifragilistic|word")]
    [InlineData("タイムカプセルを開けよう", 6, "タイムカプセ|ルを開けよう", "タイムカプセル|を開けよう")]
    public void A_word_wider_than_the_line_breaks_only_in_the_window(string text, int width, string window, string picture)
    {
        Assert.Equal(window, Window(text, width));
        Assert.Equal(picture, Picture(text, width));
    }

    // What the player types is not rebalanced under the caret: the short last line stays as it falls.
    [Theory]
    [InlineData("Put the books back in order.", 20, "Put the books back|in order.")]
    [InlineData("지나온 길을 돌아보니 알고 있는 것 같다.", 18, "지나온 길을 돌아보니 알고 있는|것 같다.")]
    public void A_text_being_typed_keeps_its_short_last_line(string text, int width, string expected)
    {
        var lines = new TextLines((s, start, length) => length, balance: false);
        lines.Build(text, width);
        Assert.Equal(expected, string.Join("|", lines.Lines.Select(l => text.Substring(l.Start, l.Length).TrimEnd())));
    }

    [Theory]
    [InlineData("る。", true)]
    [InlineData("盒。", true)]
    [InlineData("「娃。」", true)]
    [InlineData("order.", true)]
    [InlineData("것 같다.", true)]
    [InlineData("in order.", true)]
    [InlineData("3つある。", false)]
    [InlineData("in the right order.", false)]
    [InlineData("읽어 보자.", false)]
    [InlineData("的小格子。", false)]
    public void An_orphan_is_a_lone_character_or_a_short_word(string line, bool orphan) =>
        Assert.Equal(orphan, LineRule.IsOrphan(line, 0, line.Length));

    [Fact]
    public void No_break_lands_inside_a_character_or_before_a_space()
    {
        // An ideograph beyond the basic plane is two chars; the spaces hang at the end of the line they follow.
        const string text = "𠮷野家で𠮷野家を見た   そして";
        var penalty = LineRule.Penalties(text, 0, text.Length);
        for (int i = 1; i < text.Length; i++)
            if (char.IsLowSurrogate(text[i]) || text[i] == ' ') Assert.Equal(LineRule.Never, penalty[i]);
        var lines = new TextLines((s, start, length) => length);
        lines.Build(text, 5);
        Assert.All(lines.Lines, l => Assert.False(char.IsLowSurrogate(text[l.Start]) || text[l.Start] == ' '));
        Assert.Equal(text.Length, lines.Lines[^1].End);
    }
}
