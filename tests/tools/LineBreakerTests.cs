using LittleTown.AssetGen.Imaging;

namespace LittleTown.Tests.Tools;

/// <summary>How the picture painter breaks the four languages into lines.</summary>
public sealed class LineBreakerTests
{
    // Every character one unit wide, so a width is a count of characters.
    private static List<string> Break(string text, int width) => LineBreaker.Break(text, s => s.Length, width);

    [Theory]
    [InlineData("Find a way out", 9, new[] { "Find a", "way out" })]
    [InlineData("あいうえお。かきく", 5, new[] { "あいうえ", "お。かきく" })] // never a line that starts with 。
    [InlineData("あ「いう」です", 2, new[] { "あ", "「い", "う」", "です" })] // nor one that ends on an opening bracket
    [InlineData("あい4時", 3, new[] { "あい", "4時" })] // a number stays with its counter
    [InlineData("처음부터 시작할까요?", 6, new[] { "처음부터", "시작할까요?" })] // Korean breaks at spaces
    [InlineData("一行\n二行", 10, new[] { "一行", "二行" })]
    [InlineData("Supercalifragilistic word", 5, new[] { "Supercalifragilistic", "word" })] // a long word keeps its own line
    public void Lines_break_where_each_language_allows(string text, int width, string[] expected) =>
        Assert.Equal(expected, Break(text, width));
}
