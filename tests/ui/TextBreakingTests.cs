using System.Text;
using LittleTown.AssetGen.Imaging;
using LittleTown.AssetGen.Texts;
using LittleTown.Engine;
using LittleTown.Game;

namespace LittleTown.Tests.Ui;

/// <summary>Every text the game shows, in each language, broken into lines as the window at its smallest and a large size
/// breaks it and as the pictures were set: never inside a word, a number and its counter or one of the game's terms, no
/// lone character or short word on a last line, no line that starts with closing punctuation, no line wider than its label,
/// every character in the fonts.</summary>
public sealed class TextBreakingTests
{
    private static readonly string Root = Path.GetDirectoryName(FileResources.LocateAssets())!;

    /// <summary>The window sizes checked: the smallest the game supports and a large phone-shaped one.</summary>
    private static readonly (int Width, int Height)[] Windows = [(720, 1280), (1080, 1920)];

    /// <summary>Where the window shows wrapped text: the label's width and font size on the 750x1334 canvas.</summary>
    private sealed record Surface(string Where, float Width, float FontSize, bool Bold, Func<Language, IEnumerable<string>> Texts);

    private static readonly Lazy<(HintData Steps, HintData Dolls)> Hints = new(() =>
    {
        var load = new HintLoad();
        load.Load(new FileResources(FileResources.LocateAssets()), TextWriter.Null);
        return (load.hintData1, load.hintData2);
    });

    private static IEnumerable<string> HintLevels(Language lang) =>
        new[] { Hints.Value.Steps, Hints.Value.Dolls }
            .SelectMany(d => d.For(lang).hint1.Concat(d.For(lang).hint2).Concat(d.For(lang).hint3))
            .Where(t => t.Trim().Length > 0).Select(HintManager.Repl);

    private static IEnumerable<string> HintTitles(Language lang) =>
        new[] { Hints.Value.Steps, Hints.Value.Dolls }.SelectMany(d => d.For(lang).title).Where(t => t.Trim().Length > 0).Select(HintManager.Repl);

    private static IEnumerable<string> Album(Language lang)
    {
        var t = AlbumTexts.For(lang);
        return [t.Empty, t.Full, t.Failed];
    }

    private static readonly Surface[] Surfaces =
    [
        new("hint level", 600, 28, false, HintLevels),
        new("hint title", HintPanelBuilder.TitleWidth, HintPanelBuilder.TitleFontSize, true, HintTitles),
        new("quit question", 540, 40, true, lang => [Notices.QuitQuestion[lang]]),
        new("album", 630, 28, false, Album),
        new("map label", 170, 20, true, lang => TownPlaces.All.Select(p => p.Name(lang))),
    ];

    private static Lang PictureLang(Language lang) => lang switch
    {
        Language.Japanese => Lang.Ja,
        Language.Chinese => Lang.Ch,
        Language.Korean => Lang.Ko,
        _ => Lang.En,
    };

    /// <summary>Every fault over every text: in the window at each size, and in the pictures as they were set.</summary>
    private static List<string> AllFaults()
    {
        Fonts.Use(Root);
        var faults = new List<string>();
        foreach (var lang in Enum.GetValues<Language>())
        {
            var measure = new FaceMeasure(lang);
            foreach (var (w, h) in Windows)
            {
                float scale = MathF.Min(w / 750f, h / 1334f);
                foreach (var surface in Surfaces)
                {
                    float em = MathF.Round(surface.FontSize * scale);
                    var lines = new TextLines((s, start, length) => measure.Width(s, start, length, em, surface.Bold));
                    foreach (var text in surface.Texts(lang).Distinct())
                    {
                        lines.Build(text, surface.Width * scale);
                        var spans = lines.Lines.Select(l => (l.Start, l.End)).ToList();
                        foreach (var l in lines.Lines.Where(l => l.Width > surface.Width * scale + 0.5f))
                            faults.Add($"{lang} {surface.Where} at {w}x{h}: \"{text.Substring(l.Start, l.Length)}\" is wider than its label");
                        faults.AddRange(Faults(text, spans).Select(f => $"{lang} {surface.Where} at {w}x{h}: {f}"));
                    }
                }
            }
            var pl = PictureLang(lang);
            var pictures = StoryText.Panels.Select(p => ("story card", p.Text[pl], StoryPainter.Lines(p.Text[pl], pl)))
                .Concat(ItemText.Screens.Select(p => ("reader's screen", p[pl], ItemScanner.Lines(p[pl], pl))))
                .Append(("music box lid", ItemText.Lid[pl], ItemMusicBox.Lines(ItemText.Lid[pl], pl)));
            foreach (var (where, text, set) in pictures)
                faults.AddRange(Faults(text, Spans(text, set)).Select(f => $"{lang} {where}: {f}"));
            faults.AddRange(measure.Missing.Select(m => $"{lang}: no glyph for {m}"));
        }
        return faults;
    }

    [Fact]
    public void Every_text_breaks_between_words_and_keeps_its_last_line_company()
    {
        var faults = AllFaults();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>The spans of text that a picture's trimmed lines are.</summary>
    private static List<(int Start, int End)> Spans(string text, List<string> lines)
    {
        var spans = new List<(int, int)>();
        int at = 0;
        foreach (var line in lines)
        {
            int start = line.Length == 0 ? at : text.IndexOf(line, at, StringComparison.Ordinal);
            Assert.True(start >= 0, $"line \"{line}\" is not in \"{text}\"");
            spans.Add((start, start + line.Length));
            at = start + line.Length;
        }
        return spans;
    }

    /// <summary>The faults of one text's lines, each shown around its break.</summary>
    internal static IEnumerable<string> Faults(string text, List<(int Start, int End)> lines)
    {
        bool japanese = text.Any(c => c is >= '\u3041' and <= '\u30FF');
        for (int l = 0; l < lines.Count; l++)
        {
            var (start, end) = lines[l];
            string line = text[start..end].Trim();
            if (line.Length > 0 && ClosingMarks.Contains(line[0])) yield return $"\"{line}\" starts with a closing mark";
            if (l == 0 || lines[l - 1].End > start || text[lines[l - 1].End..start].Contains('\n')) continue;
            // A wrap: the break falls between the last character of one line and the first of the next.
            int b = start;
            if (b <= 0 || b >= text.Length) continue;
            if (!char.IsWhiteSpace(text[b - 1]) && SplitsWord(text, b - 1, b, japanese)) yield return $"splits {Around(text, b)}";
            bool last = l + 1 == lines.Count || text[end..lines[l + 1].Start].Contains('\n');
            // A previous line of one word has nothing to hand down ("Community / garden").
            string before = text[lines[l - 1].Start..lines[l - 1].End].Trim();
            bool couldGive = before.Contains(' ') || before.Any(c => c >= '\u3000' && c < '\uAC00');
            if (last && couldGive && LineRule.IsOrphan(text, start, end)) yield return $"leaves \"{line}\" alone ({Around(text, b)})";
        }
    }

    private const string ClosingMarks = "、。，．・：；？！）」』】〕〉》〟’”〜～…!?,.:;)]}%ーっゃゅょッャュョ";

    private static string Around(string text, int b) =>
        text[Math.Max(0, b - 5)..b] + "/" + text[b..Math.Min(text.Length, b + 5)];

    /// <summary>Whether a break between text[a] and text[b] falls inside a run the rule keeps together, judged from the
    /// scripts alone and the game's terms.</summary>
    private static bool SplitsWord(string text, int a, int b, bool japanese)
    {
        char x = text[a], y = text[b];
        bool Katakana(char c) => c is >= '\u30A1' and <= '\u30FA' or 'ー';
        bool Kanji(char c) => c is >= '\u4E00' and <= '\u9FFF' or '々';
        bool Hangul(char c) => c is >= '\uAC00' and <= '\uD7AF';
        bool Latin(char c) => char.IsAsciiLetterOrDigit(c);
        if (Katakana(x) && Katakana(y)) return true;
        if (japanese && Kanji(x) && Kanji(y)) return true;
        if (Latin(x) && Latin(y) || Hangul(x) || Hangul(y)) return true;
        if (char.IsAsciiDigit(x) && (Kanji(y) || y is >= '\u3041' and <= '\u30FF')) return true;
        return KeptTerms.Find(text, Math.Max(0, a - 6), Math.Min(text.Length, b + 6)).Any(t => t.At <= a && t.At + t.Length > b);
    }

    /// <summary>Widths in the window's faces for one interface language, the language's own face first as the window
    /// orders them; a character no face has is noted.</summary>
    private sealed class FaceMeasure
    {
        private readonly FontRaster[] _regular, _bold;
        private readonly Dictionary<(bool, int), double> _advance = new();
        public readonly SortedSet<string> Missing = new();

        public FaceMeasure(Language lang)
        {
            var order = LittleTown.Desktop.FontLibrary.FaceOrder(lang);
            string fonts = Path.Combine(Root, "assets", "fonts");
            _regular = order.Select(f => new FontRaster(Path.Combine(fonts, $"NotoSans{f}_400Regular.ttf"))).ToArray();
            _bold = order.Select(f => new FontRaster(Path.Combine(fonts, $"NotoSans{f}_700Bold.ttf"))).ToArray();
        }

        public float Width(string s, int start, int length, float em, bool bold)
        {
            double w = 0;
            for (int i = start; i < start + length; i++)
            {
                if (char.IsLowSurrogate(s[i])) continue;
                int rune = char.IsHighSurrogate(s[i]) && i + 1 < s.Length ? char.ConvertToUtf32(s[i], s[i + 1]) : s[i];
                w += Advance(rune, bold);
            }
            return (float)(w * em);
        }

        private double Advance(int rune, bool bold)
        {
            if (_advance.TryGetValue((bold, rune), out var a)) return a;
            string text = char.ConvertFromUtf32(rune);
            a = double.NaN;
            foreach (var face in bold ? _bold : _regular)
            {
                try { a = face.Measure(text, 1); break; }
                catch (InvalidOperationException) { }
            }
            if (double.IsNaN(a))
            {
                Missing.Add($"{text} (U+{rune:X4})");
                a = 1;
            }
            return _advance[(bold, rune)] = a;
        }
    }
}
