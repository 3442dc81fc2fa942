/*
 * Reads the two hint resources through HintLoad.Fill and checks their content, then how the loader
 * treats odd input. Modes pairs each resource path with the steps its mode can be on, and other
 * hint tests draw on it as well. Checks on content collect their findings and fail once with the
 * full list; the remaining tests use small made-up data to pin down quote marks, partial texts and
 * broken files.
 */
using System.Text;
using LittleTown.Game;
using Xunit;

namespace LittleTown.Tests.Hints;

/// <summary>The two hint resources as shipped: readable, and a text at every level the panel can show, in every language.</summary>
public sealed class HintResourceTests
{
    private static readonly FileResources Assets = new(FileResources.LocateAssets());

    private static HintData Read(string path)
    {
        var text = Assets.LoadText(path);
        // Checked before filling, so that a missing resource fails with its path and not with an
        // error from inside the reader.
        Assert.True(text != null, $"{path} is missing");
        var data = new HintData();
        HintLoad.Fill(data, text!);
        return data;
    }

    /// <summary>Every step each mode can be on: the rows of the course and the last step; the twenty dolls.</summary>
    public static IEnumerable<object[]> Modes() =>
    [
        ["04_Hint/HintData1", HintProgress.Course.Select(r => r.Step).Append(HintProgress.Last).ToArray()],
        ["04_Hint/HintData2", Enumerable.Range(1, 20).ToArray()],
    ];

    [Theory]
    [MemberData(nameof(Modes))]
    public void Every_step_has_three_levels_in_every_language(string path, int[] steps)
    {
        var data = Read(path);
        var faults = new List<string>();
        foreach (var lang in Enum.GetValues<Language>())
        {
            var texts = data.For(lang);
            foreach (int step in steps)
                for (int level = 1; level <= 3; level++)
                {
                    // This is the stored form, not yet passed through Repl; otherwise a correct
                    // "##" would already be a quote and be reported as a bare one.
                    var t = texts.Text(level, step);
                    if (t.Trim().Length == 0) faults.Add($"{lang} step {step} level {level} is empty");
                    // Quotes are stored as "##": a bare one would show as it stands only by luck of the format.
                    if (t.Contains('"')) faults.Add($"{lang} step {step} level {level} holds a bare quote");
                }
        }
        // The panel shows a level only when its Japanese text is longer than five characters.
        foreach (int step in steps)
            for (int level = 1; level <= 3; level++)
                if (data.ja.Text(level, step).Length <= 5) faults.Add($"ja step {step} level {level} is too short to be shown");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Every_character_of_the_hints_is_in_the_game_s_fonts()
    {
        // Glyph index 0 means that a font lacks the character. It counts as missing only when all
        // the regular fonts lack it, so one font that has it is enough.
        var fonts = Directory.GetFiles(Path.Combine(FileResources.LocateAssets(), "fonts"), "*_400Regular.ttf")
            .Select(f => StbTrueTypeSharp.StbTrueType.CreateFont(File.ReadAllBytes(f), 0)).ToList();
        var missing = new SortedSet<string>();
        // The steps are dropped because whole lists are read here, titles included, even entries
        // that no step points to. Characters are taken as runes, since a glyph is looked up by
        // full code point and half a surrogate pair would find nothing.
        foreach (var (path, _) in Modes().Select(m => ((string)m[0], m[1])))
        {
            var data = Read(path);
            foreach (var lang in Enum.GetValues<Language>())
                foreach (var list in new[] { data.For(lang).hint1, data.For(lang).hint2, data.For(lang).hint3, data.For(lang).title })
                    foreach (var text in list)
                        foreach (var rune in HintManager.Repl(text).EnumerateRunes())
                            if (!Rune.IsWhiteSpace(rune) && fonts.All(f => StbTrueTypeSharp.StbTrueType.stbtt_FindGlyphIndex(f, rune.Value) == 0))
                                missing.Add($"{rune} (U+{rune.Value:X4}) in {path} {lang}");
        }
        Assert.True(missing.Count == 0, "no glyph for:\n" + string.Join("\n", missing));
    }

    /// <summary>
    /// Only a pair of marks becomes a quote; a single one is ordinary text and has to survive.
    /// </summary>
    [Theory]
    [InlineData("a ##quoted## word", "a \"quoted\" word")]
    [InlineData("one # stays, ## turns", "one # stays, \" turns")]
    [InlineData("no marks", "no marks")]
    public void Stored_quotes_are_shown_as_quotes(string stored, string shown) => Assert.Equal(shown, HintManager.Repl(stored));

    [Fact]
    public void Reading_overwrites_only_what_the_text_holds()
    {
        var data = new HintData();
        data.en.hint1 = ["", "kept"];
        data.ja.hint2 = ["", "also kept"];
        // Three cases in one text: en has no hint1, so the old list stays; the number 3 in hint2
        // becomes an empty string and keeps its place in the list; ko is not an object and is
        // passed over without an error.
        HintLoad.Fill(data, """{"en": {"hint2": ["", "new", 3]}, "ko": "not an object"}""");
        Assert.Equal(["", "kept"], data.en.hint1);
        Assert.Equal(["", "new", ""], data.en.hint2);
        Assert.Equal(["", "also kept"], data.ja.hint2);
        Assert.Equal("", data.ko.Text(1, 1));
    }

    [Fact]
    public void A_broken_or_missing_resource_leaves_empty_hints_instead_of_failing()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(Path.Combine(folder.Path, "04_Hint"));
        // The JSON is cut off inside a list, and HintData2 is not written at all. Both names must
        // turn up in the messages, so a failure on the first resource may not keep the second from
        // being tried. The resource path has no extension, but the file on disk needs ".json".
        File.WriteAllText(Path.Combine(folder.Path, "04_Hint", "HintData1.json"), "{\"en\": {\"hint1\": [");
        var load = new HintLoad();
        var said = new StringWriter();
        load.Load(new FileResources(folder.Path), said);
        Assert.Equal("", load.hintData1.For(Language.English).Text(1, 4));
        Assert.Contains("HintData1", said.ToString());
        Assert.Contains("HintData2 is missing", said.ToString());
    }
}
