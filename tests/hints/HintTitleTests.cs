using LittleTown.Desktop;
using LittleTown.Engine;
using LittleTown.Game;
using Xunit;

namespace LittleTown.Tests.Hints;

/// <summary>The hint panel's titles as shipped: one for every step each mode can be on, short, on one line, never an answer;
/// and a resource made before titles existed opens the panel without one.</summary>
public sealed class HintTitleTests
{
    private static readonly FileResources Assets = new(FileResources.LocateAssets());

    private static HintData Read(string path)
    {
        var data = new HintData();
        HintLoad.Fill(data, Assets.LoadText(path)!);
        return data;
    }

    public static IEnumerable<object[]> Modes() => HintResourceTests.Modes();

    /// <summary>A word or two: ideographs and kana carry more per character than Hangul with its spaces, or English.</summary>
    private static readonly Dictionary<Language, int> Longest = new()
    {
        [Language.Japanese] = 12, [Language.Chinese] = 10, [Language.Korean] = 12, [Language.English] = 24,
    };

    /// <summary>Every code, order and arrangement that solves a puzzle, as its digits: a whole status and each of its parts.</summary>
    private static readonly string[] Answers = PuzzleCatalog.All
        .SelectMany(r => new[] { r.Solution, r.OtherSolution }.OfType<string>())
        .SelectMany(s => s.Split(',').Append(s.Replace(",", "")))
        .Where(a => a.Length >= 2)
        .Distinct()
        .ToArray();

    [Theory]
    [MemberData(nameof(Modes))]
    public void Every_step_has_a_short_title_in_every_language_that_gives_no_answer_away(string path, int[] steps)
    {
        var data = Read(path);
        var faults = new List<string>();
        foreach (var lang in Enum.GetValues<Language>())
            foreach (int step in steps)
            {
                var title = HintManager.Repl(data.For(lang).Title(step));
                if (title.Trim().Length == 0) { faults.Add($"{lang} step {step} has no title"); continue; }
                if (title != title.Trim()) faults.Add($"{lang} step {step}: \"{title}\" has spaces at its ends");
                if (title.Length > Longest[lang]) faults.Add($"{lang} step {step}: \"{title}\" is longer than {Longest[lang]}");
                if (title.Contains('\n')) faults.Add($"{lang} step {step}: \"{title}\" breaks its line");
                if (Spoils(title) is { } answer) faults.Add($"{lang} step {step}: \"{title}\" spells the answer {answer}");
            }
        // A title tells steps apart: two steps of one mode under one name would leave the player guessing again.
        foreach (var lang in Enum.GetValues<Language>())
            foreach (var same in steps.GroupBy(s => data.For(lang).Title(s)).Where(g => g.Count() > 1))
                faults.Add($"{lang} steps {string.Join(", ", same)} share the title \"{same.Key}\"");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>The answer a title gives away, if any: its digits read together ("2-6-5" as 265) hold an answer, or are a
    /// piece of one.</summary>
    private static string? Spoils(string title)
    {
        var digits = new string(title.Where(char.IsAsciiDigit).ToArray());
        if (digits.Length == 0) return null;
        return Answers.FirstOrDefault(a => digits.Contains(a) || digits.Length >= 2 && a.Contains(digits));
    }

    [Theory]
    [InlineData("番地は3-1-4", "314")]
    [InlineData("Cans 1, 3, 2", "13232")]
    [InlineData("Crates 1310", "1310")]
    [InlineData("2-6-5の家", null)]
    [InlineData("The milk box", null)]
    public void The_answer_check_sees_a_code_through_its_separators(string title, string? answer) => Assert.Equal(answer, Spoils(title));

    /// <summary>The smallest window and a large phone: the title is measured in the game's own fonts at the size it is drawn.</summary>
    public static TheoryData<int, int> Screens => new() { { 720, 1280 }, { 1080, 1920 } };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_title_stands_on_one_line_of_the_panel(int width, int height)
    {
        using var game = new GameFixture(width, height);
        var label = HintManager.Instance.HintTitle;
        float pixels = label.gameObject.RequireComponent<UIElement>().ScreenRect.Width;
        float em = label.fontSize * game.Scene.Canvas!.ScaleFactor;
        var faults = new List<string>();
        var fonts = Path.Combine(FileResources.LocateAssets(), "fonts");
        foreach (var lang in Enum.GetValues<Language>())
        {
            using var library = FontLibrary.Load(fonts, lang);
            var font = library.Get(label.bold, em);
            foreach (var (path, steps) in Modes().Select(m => ((string)m[0], (int[])m[1])))
            {
                var data = Read(path);
                foreach (int step in steps)
                {
                    var title = HintManager.Repl(data.For(lang).Title(step));
                    var layout = new TextLayout();
                    layout.Build(title, font, pixels);
                    if (layout.Lines.Count != 1)
                        faults.Add($"{lang} {path} step {step}: \"{title}\" takes {layout.Lines.Count} lines of {pixels:0} px");
                }
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>The real resources, but the hint texts as they were written before titles: no "title" list in any language.</summary>
    private sealed class WithoutTitles : IResources
    {
        public bool Exists(string path) => Assets.Exists(path);
        public string? FilePath(string path) => Assets.FilePath(path);

        public string? LoadText(string path)
        {
            var text = Assets.LoadText(path);
            if (text == null || !path.StartsWith("04_Hint/", StringComparison.Ordinal)) return text;
            var json = System.Text.Json.Nodes.JsonNode.Parse(text)!.AsObject();
            foreach (var (_, lang) in json) lang!.AsObject().Remove("title");
            return json.ToJsonString();
        }
    }

    [Fact]
    public void A_resource_without_titles_shows_the_hints_under_an_empty_title_and_says_nothing_is_wrong()
    {
        var said = new StringWriter();
        var old = new HintLoad();
        old.Load(new WithoutTitles(), said);
        Assert.Equal("", said.ToString());
        Assert.Equal("", old.hintData1.For(Language.English).Title(11));
        Assert.NotEqual("", old.hintData1.For(Language.English).Text(1, 11));

        // The game on those resources, in a program that has read no other hints yet.
        var (main, bonus) = (HintLoad.Instance.hintData1, HintLoad.Instance.hintData2);
        (HintLoad.Instance.hintData1, HintLoad.Instance.hintData2) = (new HintData(), new HintData());
        try
        {
            using var game = new GameFixture(resources: new WithoutTitles());
            game.StartNewGame();
            Assert.Null(game.Play(
                "button BtnHeader_Menu",
                "button BtnMenu_Hint",
                "expect event Hint_Main Step=1 HintLvl=0",
                "button BtnAds1",
                $"expect text HintTxt1 {HintManager.Repl(old.hintData1.en.Text(1, 1))}",
                "expect shown TxtObject1"));
            Assert.Equal("", HintManager.Instance.HintTitle.text);
        }
        finally
        {
            (HintLoad.Instance.hintData1, HintLoad.Instance.hintData2) = (main, bonus);
        }
    }
}
