/*
 * Flattens the hint, story, item, interface and map tables into one list of texts, each with its
 * place and language, and holds that list to the term table and to punctuation patterns. All
 * builds the list afresh for each test that reads it, while the test of quoted actions walks the
 * main hints itself. The last two tests compare the code's tables with files in the checkout, so
 * they need a build folder somewhere below it. The tests over texts gather their faults and assert
 * at the end, so one run reports them together.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using LittleTown.AssetGen;
using LittleTown.AssetGen.Texts;
using LittleTown.Game;

namespace LittleTown.Tests.Tools;

/// <summary>Every text a player reads, held to the game's table of terms and to each language's punctuation; the writers'
/// copy of the table and the shipped hint files say what the tables say.</summary>
public sealed class WordingTests
{
    private sealed record Text(string Where, Lang Lang, string Words);

    // The checkout itself, not the copy of the assets beside the test build: the docs and the committed hint files.
    private static readonly string Root = FindRoot();

    private static string FindRoot()
    {
        // Climbs from the test build's folder to the first parent that holds LittleTown.slnx. Root
        // is filled from here by a static initializer, so when no parent has it the exception
        // reaches a test wrapped in a TypeInitializationException.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "LittleTown.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("the checkout above " + AppContext.BaseDirectory);
    }

    /// <summary>
    /// Bridges the game's Language to the generator's Lang. Whatever is not named here becomes
    /// English, so a fifth Language needs its own arm: without one its texts would be held to the
    /// English rules, and the dictionary keyed by Of in the test of quoted actions would throw on a
    /// duplicate key.
    /// </summary>
    private static Lang Of(Language lang) => lang switch
    {
        Language.Japanese => Lang.Ja,
        Language.Chinese => Lang.Ch,
        Language.Korean => Lang.Ko,
        _ => Lang.En,
    };

    // A picture's hand-set line breaks are not in the sentence: Japanese and Chinese join without a space.
    private static string Joined(Lang lang, string text) =>
        text.Replace("\n", lang is Lang.Ja or Lang.Ch ? "" : " ");

    /// <summary>Hints and their titles, story cards, the reader's screens and the lid, interface pictures, the item view's
    /// action words and the town map's names.</summary>
    private static List<Text> All()
    {
        var texts = new List<Text>();
        void Add(string where, Phrase p)
        {
            // The line breaks come out before a search sees the words; a term set over two lines
            // would otherwise not be found.
            foreach (var lang in LangSuffix.All) texts.Add(new(where, lang, Joined(lang, p[lang])));
        }
        foreach (var (mode, steps) in new[] { ("hint", HintText.Main), ("doll", HintText.Bonus) })
            foreach (var s in steps)
            {
                Add($"{mode} {s.Step} level 1", s.Nudge);
                Add($"{mode} {s.Step} level 2", s.Where);
                Add($"{mode} {s.Step} level 3", s.Answer);
            }
        foreach (var (step, title) in HintText.MainTitles) Add($"hint {step} title", title);
        foreach (var (doll, title) in HintText.BonusTitles) Add($"doll {doll} title", title);
        foreach (var (name, text) in StoryText.Panels) Add($"story {name}", text);
        for (int i = 0; i < ItemText.Screens.Length; i++) Add($"screen S{i + 1}", ItemText.Screens[i]);
        Add("music box lid", ItemText.Lid);
        // Reflection picks up a new public static field of UiText with no edit here. A field that
        // holds neither a Phrase nor a Label is passed over silently, so texts kept in another
        // type need a case of their own.
        foreach (var field in typeof(UiText).GetFields(BindingFlags.Public | BindingFlags.Static))
            switch (field.GetValue(null))
            {
                case Phrase p: Add($"interface {field.Name}", p); break;
                case Label l:
                    // A Label gives two wordings here, and the second is filed as English, so the
                    // Chinese and Korean rules do not look at it. Both go in as they stand,
                    // without passing through Joined.
                    texts.Add(new($"interface {field.Name}", Lang.Ja, l.Ja));
                    texts.Add(new($"interface {field.Name}", Lang.En, l.Other));
                    break;
            }
        // These lookups take the game's Language, while the checks filter by Lang, hence the
        // conversion through Of.
        foreach (var language in Enum.GetValues<Language>())
        {
            foreach (var action in Enum.GetValues<ItemAction>())
                texts.Add(new($"item view {action}", Of(language), ItemActionTexts.Of(action, language)));
            foreach (var place in TownPlaces.All)
                texts.Add(new($"map {place.Id}", Of(language), place.Name(language)));
        }
        return texts;
    }

    [Fact]
    public void No_text_calls_a_thing_by_a_word_the_table_rules_out()
    {
        // Misuses yields the ruled-out words it finds in one text, so a text adds one fault per
        // misuse, and none when nothing is yielded.
        var faults = (from t in All()
                      from term in Terms.All
                      from misuse in term.Misuses(t.Lang, t.Words)
                      select $"{t.Where} ({t.Lang}): \"{misuse}\" for {term.Thing}, say \"{term.Word[t.Lang]}\": {t.Words}").ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Every_word_of_the_table_is_the_one_its_language_uses()
    {
        var texts = All();
        var faults = new List<string>();
        foreach (var term in Terms.All)
            foreach (var lang in LangSuffix.All)
            {
                var word = term.Word[lang];
                // A Korean verb stands in its dictionary form; the texts conjugate its stem.
                if (lang == Lang.Ko && word.EndsWith('다')) word = word[..^1];
                // An English term may open a sentence with a capital, so case is ignored there;
                // the other languages are compared character for character. One text containing
                // the word is enough for a term to pass.
                var comparison = lang == Lang.En ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
                if (!texts.Any(t => t.Lang == lang && t.Words.Contains(word, comparison)))
                    faults.Add($"{term.Thing} ({lang}): no text says \"{word}\"");
            }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Each row forbids one pattern in one language. The lookarounds carry the exceptions: 点2 is a
    /// fault but 点2つ is not, and 3点 is a fault but 3点2 is not, because a digit follows. The
    /// Japanese space rule needs a Japanese character before the space and something visible after
    /// it; the Chinese one also catches a space between a Latin letter and an ideograph.
    /// </summary>
    [Theory]
    [InlineData(Lang.Ja, @"[()\[\]]", "a half-width bracket")]
    [InlineData(Lang.Ch, @"[()\[\]]", "a half-width bracket")]
    [InlineData(Lang.Ja, @"(?<=[\p{IsCJKUnifiedIdeographs}\p{IsHiragana}\p{IsKatakana}、。]) +(?=\S)", "a space as a separator")]
    [InlineData(Lang.Ch, @"(?<=[\p{IsCJKUnifiedIdeographs}、。，：；])\s+(?=\S)|\s+(?=[\p{IsCJKUnifiedIdeographs}])", "a space as a separator")]
    [InlineData(Lang.Ch, @"(?<=[\p{IsCJKUnifiedIdeographs}])[,:;]", "a half-width comma or colon")]
    [InlineData(Lang.Ja, @"点\d(?!つ)", "a score-like dot count (say 点2つ)")]
    [InlineData(Lang.Ch, @"\d点(?!\d)", "a count of dots that reads as a time")]
    public void Each_language_keeps_its_own_punctuation(Lang lang, string pattern, string what)
    {
        var faults = All().Where(t => t.Lang == lang && Regex.IsMatch(t.Words, pattern))
            .Select(t => $"{t.Where}: {what}: {t.Words}").ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>A hint that sends the player to the item view's round button quotes the words that button shows for the
    /// action (on hover, and read out by the focus keys): each quoted or bracketed piece, steps split at →, is one of them.</summary>
    [Fact]
    public void Every_action_a_hint_quotes_is_worded_as_the_item_view_shows_it()
    {
        // For each language, the set of words the item view can show; a quoted piece must equal
        // one of them whole, not merely contain it.
        var shown = Enum.GetValues<Language>().ToDictionary(Of,
            l => Enum.GetValues<ItemAction>().Select(a => ItemActionTexts.Of(a, l)).ToHashSet());
        // Group 1 holds what stands between brackets or quotation marks, group 2 what stands
        // between ## marks; just one of them succeeds per match. Opening and closing marks are not
        // paired by kind.
        var quoted = new Regex(@"[（(「“‘]([^）)」”’]+)[）)」”’]|##(.+?)##");
        var faults = new List<string>();
        int quotes = 0;
        foreach (var step in HintText.Main)
            foreach (var (level, phrase) in new[] { (1, step.Nudge), (2, step.Where), (3, step.Answer) })
                foreach (var lang in LangSuffix.All)
                {
                    var text = phrase[lang];
                    // Single throws when the table has no term, or more than one, with this Thing,
                    // so renaming that entry means changing this string too.
                    var button = Terms.All.Single(t => t.Thing == "action button").Word[lang];
                    // The short form drops "under the picture" once the sentence has said it.
                    var shortForm = lang switch { Lang.Ja => "丸いボタン", Lang.Ch => "圆形按钮", Lang.Ko => "동그란 버튼", _ => "round button" };
                    // Quotes are judged only in a text that names the button, since elsewhere they
                    // may hold something else. Within such a text each quoted piece counts: （A→B）
                    // is checked as A and then as B.
                    if (!text.Contains(button) && !text.Contains(shortForm)) continue;
                    foreach (Match m in quoted.Matches(text))
                        foreach (var piece in (m.Groups[1].Success ? m.Groups[1].Value : m.Groups[2].Value).Split('→'))
                        {
                            quotes++;
                            if (!shown[lang].Contains(piece.Trim()))
                                faults.Add($"hint {step.Step} level {level} ({lang}): \"{piece}\" is not what the item view shows");
                        }
                }
        // Without this count the test would pass on an empty search, for example after the hints
        // changed their quotation marks.
        Assert.True(quotes > 0, "no hint quotes the round button's words");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void The_writers_table_of_terms_matches_the_code()
    {
        var doc = File.ReadAllText(Path.Combine(Root, "docs", "story.md"));
        var section = doc[doc.IndexOf("## Terms", StringComparison.Ordinal)..];
        // The section ends at the next second-level heading, so one has to follow it: with none,
        // IndexOf gives -1 and the slice throws.
        section = section[..section.IndexOf("\n## ", 3, StringComparison.Ordinal)];
        // Table lines begin with a bar and a space, so a divider written as |--- drops out, as
        // does the header row. Splitting at the bars leaves an empty first cell, which Skip(1)
        // removes; the next five cells are kept and further columns are ignored.
        var rows = section.Split('\n')
            .Where(l => l.StartsWith("| ", StringComparison.Ordinal) && !l.StartsWith("| Thing", StringComparison.Ordinal))
            .Select(l => string.Join(" / ", l.Split('|').Skip(1).Take(5).Select(c => c.Trim())))
            .ToList();
        var code = Terms.All.Select(t => string.Join(" / ", t.Thing, t.Word.Ja, t.Word.Ch, t.Word.Ko, t.Word.En)).ToList();
        // The lists are compared in sequence, so the document's rows must follow the order of
        // Terms.All as well as its words.
        Assert.Equal(code, rows);
    }

    [Fact]
    public void The_shipped_hint_files_are_what_the_tables_write()
    {
        // The hint files are generated anew into a temporary folder, so the checkout is only read.
        // The comparison below is exact, down to spacing and line endings.
        using var folder = new TempFolder();
        HintWriter.WriteAll(folder.Path);
        foreach (var name in new[] { "HintData1.json", "HintData2.json" })
        {
            var written = File.ReadAllText(Path.Combine(folder.Path, "assets", "04_Hint", name));
            var shipped = File.ReadAllText(Path.Combine(Root, "assets", "04_Hint", name));
            Assert.True(written == shipped, $"assets/04_Hint/{name} is not what tools/AssetGen writes: run it with --hints");
        }
    }
}
