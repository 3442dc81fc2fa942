using System.Globalization;

namespace LittleTown.Engine;

/// <summary>A text broken into lines that fit a width, by <see cref="LineRule"/>.</summary>
/// <remarks>The window draws labels by it and a text field moves its caret by it, so the caret goes where the lines are
/// drawn. A word wider than the whole line breaks inside, so nothing typed runs out of its box. Built again only when the
/// text or the width changes.</remarks>
public sealed class TextLines
{
    private readonly Func<string, int, int, float> _measure;
    private readonly List<Line> _lines = new();

    /// <summary>One line: a span of the text and its drawn width (trailing spaces left out).</summary>
    public readonly record struct Line(int Start, int Length, float Width)
    {
        public int End => Start + Length;
    }

    private readonly bool _balance;

    /// <param name="measure">The drawn width of (text, start, length).</param>
    /// <param name="balance">Whether a short last line takes words from the line above; a text being typed does not, so
    /// what was typed stays where the player put it.</param>
    public TextLines(Func<string, int, int, float> measure, bool balance = true)
    {
        _measure = measure;
        _balance = balance;
    }

    public string Text { get; private set; } = "";
    public float MaxWidth { get; private set; } = float.NaN;
    public IReadOnlyList<Line> Lines => _lines;

    public bool Matches(string text, float maxWidth) => MaxWidth == maxWidth && string.Equals(Text, text, StringComparison.Ordinal);

    public void Build(string text, float maxWidth)
    {
        Text = text;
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
        foreach (var (from, to) in LineRule.Fit(Text, start, end, (a, b) => Measure(a, b - a), MaxWidth,
                     splitWords: true, _balance))
            Emit(from, to);
    }

    private void Emit(int start, int end)
    {
        int trimmed = end;
        while (trimmed > start && IsSpace(Text[trimmed - 1])) trimmed--;
        _lines.Add(new Line(start, end - start, trimmed > start ? Measure(start, trimmed - start) : 0f));
    }

    /// <summary>Width of a span of the text.</summary>
    public float Measure(int start, int length) => length <= 0 ? 0f : _measure(Text, start, length);

    /// <summary>Whether line <paramref name="l"/> ends where the text wraps (not at a line break or the text's end).</summary>
    public bool WrapsAfter(int l) => l + 1 < _lines.Count && _lines[l + 1].Start == _lines[l].End;

    /// <summary>The line that shows a caret index. At a wrap the index is both the end of one line and the start of the
    /// next: <paramref name="atLineEnd"/> asks for the first (where End put the caret), else the second.</summary>
    public int LineOf(int index, bool atLineEnd = false)
    {
        if (_lines.Count == 0) return 0;
        index = Math.Clamp(index, 0, Text.Length);
        for (int l = 0; l < _lines.Count; l++)
        {
            var line = _lines[l];
            if (index < line.End) return l;
            if (index == line.End && (atLineEnd || !WrapsAfter(l))) return l;
            if (l + 1 < _lines.Count && index < _lines[l + 1].Start) return l; // on the line break itself
        }
        return _lines.Count - 1;
    }

    /// <summary>The line holding a caret index and the caret's distance from that line's start.</summary>
    public (int Line, float X) CaretAt(int index, bool atLineEnd = false)
    {
        if (_lines.Count == 0) return (0, 0f);
        index = Math.Clamp(index, 0, Text.Length);
        int l = LineOf(index, atLineEnd);
        var line = _lines[l];
        return (l, Measure(line.Start, Math.Clamp(index, line.Start, line.End) - line.Start));
    }

    /// <summary>The caret index in a line nearest to a distance from its start, on a character boundary.</summary>
    public int IndexAt(int l, float x)
    {
        if (_lines.Count == 0) return 0;
        var line = _lines[Math.Clamp(l, 0, _lines.Count - 1)];
        int last = LastCaretOf(Math.Clamp(l, 0, _lines.Count - 1));
        int best = line.Start;
        float bestDistance = MathF.Abs(x);
        for (int i = line.Start; i < last;)
        {
            int next = i + Math.Max(1, StringInfo.GetNextTextElementLength(Text, i));
            if (next > last) break;
            float w = Measure(line.Start, next - line.Start);
            float d = MathF.Abs(w - x);
            if (d < bestDistance) { best = next; bestDistance = d; }
            else if (w > x) break;
            i = next;
        }
        return best;
    }

    /// <summary>The last caret place of a line: before its trailing spaces where it wraps, else its end.</summary>
    public int LastCaretOf(int l)
    {
        var line = _lines[l];
        if (!WrapsAfter(l)) return line.End;
        int end = line.End;
        // A wrapped line's last space belongs to the wrap; the caret stops in front of it.
        if (end > line.Start && IsSpace(Text[end - 1])) end--;
        return end;
    }

    private static bool IsSpace(char c) => c == ' ' || c == '\t' || c == '\u3000';

    /// <summary>Kana, ideographs and full-width forms: the characters drawn one em wide.</summary>
    public static bool IsIdeographic(char c) =>
        c is >= '\u2E80' and <= '\u2FFF' or >= '\u3000' and <= '\u30FF' or >= '\u3100' and <= '\u31FF'
            or >= '\u3400' and <= '\u4DBF' or >= '\u4E00' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF'
            or >= '\uFF00' and <= '\uFFEF';
}
