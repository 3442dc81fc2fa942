using LittleTown.Engine;

namespace LittleTown.AssetGen.Imaging;

/// Breaks a picture's text into lines that fit a width by the game's own rule (LineRule): "\n" always breaks, words,
/// numbers with their counters and the game's terms stay whole, no lone character ends a paragraph. A word wider than the
/// width keeps its own line and overflows, so the text setter shrinks the text rather than split it.
public static class LineBreaker
{
    public static List<string> Break(string text, Func<string, double> measure, double width) =>
        LineRule.Break(text, measure, width, splitWords: false);
}
