using System.Text;

namespace LittleTown.AssetGen.Imaging;

/// Breaks text into lines that fit a width. "\n" always breaks. Kanji, kana and CJK punctuation may break
/// between any two characters, except before closing punctuation and small kana, after opening brackets, or
/// between a number and its counter; Latin words and Korean words (spaced like English) break only at spaces.
public static class LineBreaker
{
    private const string NoBreakBefore = "、。，．！？：；」』）】〕〉》〟’”ー～…‥・々ゝゞぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ!),.:;?]}%";
    private const string NoBreakAfter = "「『（【〔〈《〝‘“([{";

    /// The lines of text set in width; a word wider than the width keeps its own line and overflows.
    public static List<string> Break(string text, Func<string, double> measure, double width)
    {
        var lines = new List<string>();
        foreach (string paragraph in text.Split('\n'))
            BreakParagraph(paragraph, measure, width, lines);
        return lines;
    }

    private static void BreakParagraph(string text, Func<string, double> measure, double width, List<string> lines)
    {
        List<string> pieces = Pieces(text);
        var line = new StringBuilder();
        foreach (string piece in pieces)
        {
            string candidate = (line + piece).TrimEnd();
            if (line.Length > 0 && measure(candidate) > width && line.ToString().Trim().Length > 0)
            {
                lines.Add(line.ToString().Trim());
                line.Clear();
                line.Append(piece.TrimStart());
            }
            else line.Append(piece);
        }
        lines.Add(line.ToString().Trim());
    }

    // Splits text into pieces that must stay together; a line may end after any piece.
    private static List<string> Pieces(string text)
    {
        var pieces = new List<string>();
        var current = new StringBuilder();
        Rune? previous = null;
        foreach (Rune r in text.EnumerateRunes())
        {
            if (previous is Rune p && current.Length > 0 && MayBreakBetween(p, r))
            {
                pieces.Add(current.ToString());
                current.Clear();
            }
            current.Append(r.ToString());
            previous = r;
        }
        if (current.Length > 0) pieces.Add(current.ToString());
        return pieces;
    }

    private static bool MayBreakBetween(Rune a, Rune b)
    {
        if (IsIn(NoBreakBefore, b) || IsIn(NoBreakAfter, a)) return false;
        if (Rune.IsWhiteSpace(b)) return false;  // spaces stay with the word before them and are trimmed at the line end
        if (Rune.IsWhiteSpace(a)) return true;
        if (Rune.IsDigit(a) && BreaksFreely(b)) return false;  // keep "4時", "23分" and the like together
        return BreaksFreely(a) || BreaksFreely(b);
    }

    private static bool IsIn(string set, Rune r) => r.IsBmp && set.Contains((char)r.Value);

    /// Ideographs, kana and fullwidth punctuation: scripts set without spaces. Hangul is spaced, so it is not.
    public static bool BreaksFreely(Rune r)
    {
        int v = r.Value;
        return v is >= 0x3000 and <= 0x30FF   // CJK punctuation, hiragana, katakana
            or >= 0x3400 and <= 0x4DBF        // ideographs, extension A
            or >= 0x4E00 and <= 0x9FFF        // unified ideographs
            or >= 0xF900 and <= 0xFAFF        // compatibility ideographs
            or >= 0xFF00 and <= 0xFF60;       // fullwidth forms
    }
}
