using System.Text;
using FontStashSharp;

namespace LittleTown.Desktop;

/// <summary>A label's text broken into lines that fit a width: at spaces, and between CJK characters.</summary>
/// <remarks>Built again only when the text, font or width changes, so drawing a frame allocates nothing.
/// Korean keeps its words together (it is written with spaces); a word wider than the line breaks anywhere.</remarks>
public sealed class TextLayout
{
    private readonly StringBuilder _measure = new();
    private readonly List<Line> _lines = new();

    /// <summary>One line: a span of the text and its drawn width (trailing spaces left out).</summary>
    public readonly record struct Line(int Start, int Length, float Width);

    public string Text { get; private set; } = "";
    public SpriteFontBase? Font { get; private set; }
    public float MaxWidth { get; private set; }
    public IReadOnlyList<Line> Lines => _lines;
    public float LineHeight => Font?.LineHeight ?? 0f;
    public float Height => _lines.Count * LineHeight;

    public bool Matches(string text, SpriteFontBase font, float maxWidth) =>
        ReferenceEquals(Font, font) && MaxWidth == maxWidth && string.Equals(Text, text, StringComparison.Ordinal);

    public void Build(string text, SpriteFontBase font, float maxWidth)
    {
        Text = text;
        Font = font;
        MaxWidth = maxWidth;
        _lines.Clear();
        int p = 0;
        while (true)
        {
            int end = text.IndexOf('\n', p);
            if (end < 0) end = text.Length;
            Paragraph(p, end);
            if (end >= text.Length) break;
            p = end + 1;
        }
    }

    private void Paragraph(int start, int end)
    {
        int lastBreak = -1;
        int i = start;
        while (i < end)
        {
            int next = i + (char.IsHighSurrogate(Text[i]) && i + 1 < end ? 2 : 1);
            if (i > start && CanBreakBefore(Text, i)) lastBreak = i;
            if (i > start && !IsSpace(Text[i]) && Measure(start, next - start) > MaxWidth)
            {
                int at = lastBreak > start ? lastBreak : i;
                Emit(start, at);
                start = at;
                lastBreak = -1;
                i = start;
                continue;
            }
            i = next;
        }
        Emit(start, end);
    }

    private void Emit(int start, int end)
    {
        int trimmed = end;
        while (trimmed > start && IsSpace(Text[trimmed - 1])) trimmed--;
        _lines.Add(new Line(start, end - start, trimmed > start ? Measure(start, trimmed - start) : 0f));
    }

    /// <summary>Width of a span of the text in the layout's font.</summary>
    public float Measure(int start, int length)
    {
        if (length <= 0 || Font == null) return 0f;
        _measure.Clear().Append(Text, start, length);
        return Font.MeasureString(_measure).X;
    }

    /// <summary>The line holding a caret index and the caret's distance from that line's start.</summary>
    public (int Line, float X) CaretAt(int index)
    {
        if (_lines.Count == 0) return (0, 0f);
        index = Math.Clamp(index, 0, Text.Length);
        for (int l = 0; l < _lines.Count; l++)
        {
            var line = _lines[l];
            int end = line.Start + line.Length;
            bool lastOfParagraph = l + 1 == _lines.Count || _lines[l + 1].Start != end;
            if (index < end || (index == end && lastOfParagraph) || l + 1 == _lines.Count)
                return (l, Measure(line.Start, Math.Min(index, end) - line.Start));
            if (index < _lines[l + 1].Start) return (l, line.Width); // on the line break itself
        }
        return (_lines.Count - 1, _lines[^1].Width);
    }

    private static bool IsSpace(char c) => c == ' ' || c == '\t' || c == '\u3000';

    /// <summary>Whether a line may break just before position <paramref name="i"/>.</summary>
    public static bool CanBreakBefore(string s, int i)
    {
        char cur = s[i], prev = s[i - 1];
        if (char.IsLowSurrogate(cur)) return false;
        if (IsSpace(cur)) return false;
        if (IsSpace(prev)) return true;
        if (NoBreakBefore(cur) || NoBreakAfter(prev)) return false;
        return IsIdeographic(cur) || IsIdeographic(prev) || char.IsLowSurrogate(prev) && IsWideSurrogate(s, i - 2);
    }

    private static bool IsWideSurrogate(string s, int high) =>
        high >= 0 && char.IsHighSurrogate(s[high]) && char.ConvertToUtf32(s[high], s[high + 1]) >= 0x20000;

    /// <summary>Kana, ideographs and full-width forms: a line may break between any two of them.</summary>
    public static bool IsIdeographic(char c) =>
        c is >= '\u2E80' and <= '\u2FFF' or >= '\u3000' and <= '\u30FF' or >= '\u3100' and <= '\u31FF'
            or >= '\u3400' and <= '\u4DBF' or >= '\u4E00' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF'
            or >= '\uFF00' and <= '\uFFEF';

    private static bool NoBreakBefore(char c) =>
        "、。，．・：；？！ー）」』】〕〉》〙〟ゝゞぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ々…‥!?,.:;)]}%".IndexOf(c) >= 0;

    private static bool NoBreakAfter(char c) => "（「『【〔〈《〘〝([{".IndexOf(c) >= 0;
}
