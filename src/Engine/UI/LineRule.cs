namespace LittleTown.Engine;

/// <summary>Where a text may break into lines and how well: the one rule of the window's labels and the generated pictures.</summary>
/// <remarks>Dictionary-free: runs of one script stay together (a katakana word, a kanji compound, a Latin or Korean word),
/// a number keeps its counter, and lines prefer to break at spaces, punctuation and where Japanese particles end a phrase;
/// Chinese, a run of ideographs throughout, breaks after its particles, before its prepositions, and never inside one of
/// the game's own terms (<see cref="KeptTerms"/>). Lines are then chosen as a whole: as few as fit, the cheapest breaks,
/// and a last line never left with a lone character or short word.</remarks>
public static class LineRule
{
    /// <summary>No break here, ever: inside a character, before a space (it hangs at the line's end), kinsoku.</summary>
    public const int Never = int.MaxValue;

    /// <summary>Inside a word or a number and its counter: only when the word alone is wider than the line.</summary>
    public const int InsideWord = 1000;

    private const double LineCost = 10_000, OrphanCost = 500, FillWeight = 30, SplitCost = 1e7, OverflowCost = 1e12;

    /// <summary>Never starts a line: closing brackets and quotes, sentence marks, small kana, the long vowel and repeat marks.</summary>
    public const string NoBreakBefore =
        "、。，．・：；？！ー）」』】〕〉》〙〗〟’”〜～…‥ゝゞヽヾ々ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ!?,.:;)]}%";

    /// <summary>Never ends a line: opening brackets and quotes.</summary>
    public const string NoBreakAfter = "（「『【〔〈《〘〖〝‘“([{";

    // Ends of a Chinese modifier or sentence: a break after them falls between words.
    private const string ChineseAfter = "的了着过地得吗呢吧啊";
    // Chinese prepositions and adverbs that open a phrase: a break before them falls between words.
    private const string ChineseBefore = "在把和与或从向往给让被对就也都还再才先并但而请";
    // Numerals and demonstratives that bind to the measure word after them (两次, 这张).
    private const string ChineseBinding = "一二三四五六七八九十两几每这那哪各";
    // Japanese particles: after them a phrase may end even inside a run of hiragana.
    private const string JapaneseParticles = "はがをにでへもとやの";

    private enum Kind { Space, Hiragana, Katakana, Ideograph, Hangul, Digit, Word, Wide, Close, Open, Mark }

    /// <summary>The cost of breaking before each index of text[start..end) (index 0 of the array is text[start]).</summary>
    public static int[] Penalties(string text, int start, int end)
    {
        var penalty = new int[end - start];
        if (penalty.Length == 0) return penalty;
        penalty[0] = Never;
        bool japanese = false;
        for (int i = start; i < end; i++)
            if (KindOf(text, i) is Kind.Hiragana or Kind.Katakana) { japanese = true; break; }
        for (int i = start + 1; i < end; i++)
        {
            if (char.IsLowSurrogate(text[i])) { penalty[i - start] = Never; continue; }
            int before = char.IsLowSurrogate(text[i - 1]) && i - 2 >= start ? i - 2 : i - 1;
            penalty[i - start] = Between(text, before, i, japanese);
        }
        foreach (var (at, length) in KeptTerms.Find(text, start, end))
            for (int i = at + 1; i < at + length; i++)
                penalty[i - start] = Math.Max(penalty[i - start], InsideWord);
        return penalty;
    }

    private static int Between(string s, int a, int b, bool japanese)
    {
        Kind ka = KindOf(s, a), kb = KindOf(s, b);
        if (kb == Kind.Space) return Never;
        if (ka == Kind.Space) return 0;
        if (NoBreakBefore.IndexOf(s[b]) >= 0 || NoBreakAfter.IndexOf(s[a]) >= 0) return Never;
        if (ka == Kind.Hangul || kb == Kind.Hangul) return InsideWord; // Korean breaks at spaces only
        if (ka == Kind.Close) return 0;
        if (ka == Kind.Digit) return kb is Kind.Digit or Kind.Word or Kind.Hiragana or Kind.Katakana or Kind.Ideograph or Kind.Wide or Kind.Hangul
            ? InsideWord : 2;
        if (kb == Kind.Digit) return ka is Kind.Ideograph or Kind.Word or Kind.Hangul ? InsideWord : 1;
        if (ka is Kind.Word or Kind.Hangul && kb is Kind.Word or Kind.Hangul) return InsideWord;
        if (ka == Kind.Mark || kb == Kind.Mark) return 2;
        if (kb == Kind.Open) return 1;
        if (ka == Kind.Wide || kb == Kind.Wide) return 2;
        if (ka is Kind.Word or Kind.Hangul || kb is Kind.Word or Kind.Hangul) return 3;
        if (japanese)
        {
            return (ka, kb) switch
            {
                (Kind.Katakana, Kind.Katakana) or (Kind.Ideograph, Kind.Ideograph) => InsideWord,
                (Kind.Ideograph or Kind.Katakana, Kind.Hiragana) => 8,
                (Kind.Hiragana, Kind.Ideograph or Kind.Katakana) => 1,
                (Kind.Hiragana, Kind.Hiragana) => JapaneseParticles.IndexOf(s[a]) >= 0 ? 4 : 6,
                _ => 3,
            };
        }
        if (ka == Kind.Ideograph && kb == Kind.Ideograph)
        {
            if (ChineseBinding.IndexOf(s[a]) >= 0) return 8;
            if (ChineseAfter.IndexOf(s[a]) >= 0) return 2;
            if (ChineseBefore.IndexOf(s[b]) >= 0) return 3;
            return 5;
        }
        return 3;
    }

    private static Kind KindOf(string s, int i)
    {
        char c = s[i];
        if (c is ' ' or '\t' or '\u3000') return Kind.Space;
        if (char.IsHighSurrogate(c) && i + 1 < s.Length)
            return char.ConvertToUtf32(c, s[i + 1]) >= 0x20000 ? Kind.Ideograph : Kind.Word;
        if (NoBreakAfter.IndexOf(c) >= 0) return Kind.Open;
        if (c is >= '0' and <= '9' or >= '\uFF10' and <= '\uFF19') return Kind.Digit;
        if (c is >= '\u3041' and <= '\u309F') return Kind.Hiragana;
        if (c is >= '\u30A1' and <= '\u30FA' or '\u30FC' or >= '\u31F0' and <= '\u31FF' or >= '\uFF66' and <= '\uFF9F') return Kind.Katakana;
        if (c is >= '\u3400' and <= '\u4DBF' or >= '\u4E00' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF' or '々' or '〆') return Kind.Ideograph;
        if (c is >= '\uAC00' and <= '\uD7AF' or >= '\u1100' and <= '\u11FF' or >= '\u3130' and <= '\u318F') return Kind.Hangul;
        // Full-width closing marks end a phrase; the curly quotes also close Latin and Korean words, so they stay Word.
        if ("、。，．！？：；）」』】〕〉》〙〗〟".IndexOf(c) >= 0) return Kind.Close;
        if (c is '→' or '←' or '↑' or '↓') return Kind.Mark;
        if (c is >= '\u2E80' and <= '\u2FFF' or >= '\u3000' and <= '\u30FF' or >= '\uFF00' and <= '\uFFEF' or >= '\u25A0' and <= '\u25FF')
            return Kind.Wide;
        return Kind.Word;
    }

    /// <summary>Whether a last line of a wrapped paragraph is too short to stand alone: one or two ideographs or kana
    /// (「る。」), or up to seven letters of a spaced script, a Korean syllable counting two ("order.", "것 같다.").</summary>
    public static bool IsOrphan(string text, int start, int end)
    {
        while (end > start && KindOf(text, end - 1) == Kind.Space) end--;
        while (start < end && KindOf(text, start) == Kind.Space) start++;
        int letters = 0, wide = 0;
        for (int i = start; i < end; i++)
        {
            var kind = KindOf(text, i);
            if (kind == Kind.Space || char.IsLowSurrogate(text[i])) continue;
            if (kind is Kind.Hiragana or Kind.Katakana or Kind.Ideograph) wide++;
            else if (kind == Kind.Hangul) letters += 2;
            else if (kind is Kind.Word or Kind.Digit && char.IsLetterOrDigit(text[i])) letters++;
        }
        if (wide > 0) return wide + letters / 2 <= 2;
        return letters <= 7;
    }

    /// <summary>The lines of text[start..end) as spans [Start, End) whose widths fit <paramref name="maxWidth"/>; a span
    /// keeps the spaces it breaks at, which hang past the width. <paramref name="splitWords"/> lets a word wider than the
    /// whole line break inside (a window must show everything); without it such a word keeps its own line and overflows
    /// (a picture shrinks its text instead). Without <paramref name="balance"/> a short last line is left as it falls.</summary>
    /// <param name="measure">The drawn width of text[from..to) without trailing spaces.</param>
    public static List<(int Start, int End)> Fit(string text, int start, int end, Func<int, int, float> measure, float maxWidth,
        bool splitWords, bool balance = true)
    {
        var result = new List<(int, int)>();
        if (end <= start || measure(start, TrimEnd(text, start, end)) <= maxWidth)
        {
            result.Add((start, end));
            return result;
        }
        var penalty = Penalties(text, start, end);
        // Candidate line starts: the paragraph's start and every allowed break.
        var at = new List<int> { start };
        var cost = new List<double> { 0 };
        for (int i = start + 1; i < end; i++)
        {
            int p = penalty[i - start];
            double c = p;
            if (p >= InsideWord)
            {
                // Inside a word costs more than any number of extra lines; against kinsoku only where nothing else fits.
                if (!splitWords) continue;
                if (p == Never && (char.IsLowSurrogate(text[i]) || KindOf(text, i) == Kind.Space)) continue;
                c = p == Never ? 100 * SplitCost : SplitCost;
            }
            at.Add(i);
            cost.Add(c);
        }
        at.Add(end);
        cost.Add(0);
        // A line's width from the sum of its characters' advances, measured as a whole only near the limit, where kerning
        // could tip it: a long memo is laid out again at every key, and measuring every candidate line whole is slow.
        var sum = new double[end - start + 1];
        for (int i = start; i < end; i++)
        {
            bool pair = char.IsHighSurrogate(text[i]) && i + 1 < end;
            sum[i + 1 - start] = sum[i - start] + (char.IsLowSurrogate(text[i]) ? 0 : measure(i, pair ? i + 2 : i + 1));
        }
        float Width(int from, int to)
        {
            to = TrimEnd(text, from, to);
            double near = sum[to - start] - sum[from - start];
            return near < maxWidth * 0.97 || near > maxWidth * 1.03 ? (float)near : measure(from, to);
        }
        int n = at.Count;
        var best = new double[n];
        var from = new int[n];
        Array.Fill(best, double.PositiveInfinity);
        best[0] = 0;
        for (int i = 0; i < n - 1; i++)
        {
            if (double.IsPositiveInfinity(best[i])) continue;
            for (int j = i + 1; j < n; j++)
            {
                float width = Width(at[i], at[j]);
                bool last = j == n - 1;
                bool over = width > maxWidth;
                if (over && j > i + 1) break; // wider still from here on
                double c = LineCost + (over ? OverflowCost : 0);
                if (last)
                {
                    if (balance && i > 0 && IsOrphan(text, at[i], at[j])) c += OrphanCost;
                }
                else
                {
                    double slack = Math.Max(0, maxWidth - width) / maxWidth;
                    c += cost[j] + FillWeight * slack * slack;
                }
                if (best[i] + c < best[j])
                {
                    best[j] = best[i] + c;
                    from[j] = i;
                }
            }
        }
        var ends = new List<int>();
        for (int j = n - 1; j > 0; j = from[j]) ends.Add(j);
        ends.Reverse();
        int s = 0;
        foreach (int e in ends)
        {
            result.Add((at[s], at[e]));
            s = e;
        }
        return result;
    }

    /// <summary>The end of a span less the spaces it hangs at its end.</summary>
    public static int TrimEnd(string text, int start, int end)
    {
        while (end > start && text[end - 1] is ' ' or '\t' or '\u3000') end--;
        return end;
    }

    /// <summary>The lines of a text as strings, each trimmed; "\n" always breaks.</summary>
    public static List<string> Break(string text, Func<string, double> measure, double width, bool splitWords)
    {
        var lines = new List<string>();
        int p = 0;
        while (true)
        {
            int end = text.IndexOf('\n', p);
            if (end < 0) end = text.Length;
            var spans = Fit(text, p, end, (a, b) => (float)measure(text[a..b]), (float)width, splitWords);
            foreach (var (a, b) in spans) lines.Add(text[a..b].Trim());
            if (end >= text.Length) break;
            p = end + 1;
        }
        return lines;
    }
}
