/*
 * Compares what a click on the item picture does with what the action button does, and checks that
 * button's picture, its words and the item tile beside it. A Case describes a situation; Prepare
 * builds it in a new game through slot clicks and actions, and Act runs one more input line, waits
 * for the game to settle and returns an Outcome. PartOf and PicturePixel turn a part of the
 * picture into the screen pixel to click. Some tests and the States table find a case by its Name,
 * so a renamed case has to be renamed there too.
 */
using LittleTown.Engine;
using LittleTown.Game;

namespace LittleTown.Tests.Inventory;

/// <summary>
/// The large item view says what its action does and takes clicks on the picture: the part of the big picture an action
/// concerns presses the action button, the button's picture and words follow the selection, and nothing else changes.
/// </summary>
public sealed class ItemViewActionTests
{
    private static ItemManager Items => ItemManager.Instance;

    /// <summary>A look in the item view: items given, the one opened, actions pressed first, the item selected, the action tried.</summary>
    public sealed record Case(string Name, string[] Give, string Open, string[] First, string? Select, string Button, bool Acts)
    {
        /// <summary>
        /// The test runner shows this for each row; the record's own text would print the arrays by
        /// type name.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// First is played in order: an action button's name presses it, and an entry starting with
    /// select clicks that slot. A null Select leaves the selection as it is. For the third battery
    /// the steps turn the scanner, open its cover and put in Cell1 and Cell2, so the press under
    /// test puts in Cell3. Acts is false where the press must change nothing, as with Key2
    /// selected.
    /// </summary>
    public static readonly Case[] Cases =
    {
        new("scanner turns over", new[] { "S0" }, "S0", new string[0], null, "BtnS0", true),
        new("scanner's cover opens", new[] { "S0", "Cell2" }, "S0", new[] { "BtnS0" }, "Cell2", "BtnSB", true),
        new("a battery goes in", new[] { "S0", "Cell2" }, "S0", new[] { "BtnS0", "BtnSB" }, "Cell2", "BtnSB", true),
        new("no battery selected", new[] { "S0", "Key2" }, "S0", new[] { "BtnS0", "BtnSB" }, "Key2", "BtnSB", false),
        new("the third battery wakes the scanner", new[] { "S0", "Cell1", "Cell2", "Cell3" }, "S0",
            new[] { "BtnS0", "BtnSB", "select Cell1", "BtnSB", "select Cell2", "BtnSB" }, "Cell3", "BtnSB", true),
        new("balloon with the pump selected", new[] { "Balloon", "Air" }, "Balloon", new string[0], "Air", "BtnBalloon", true),
        new("pump with the balloon selected", new[] { "Balloon", "Air" }, "Air", new string[0], "Balloon", "BtnAir", true),
        new("balloon with a battery selected", new[] { "Balloon", "Cell1" }, "Balloon", new string[0], "Cell1", "BtnBalloon", false),
        new("capsule opens", new[] { "Ball1" }, "Ball1", new string[0], null, "BtnBall", true),
        new("needle with the round balloon selected", new[] { "Balloon2", "Hari" }, "Hari", new string[0], "Balloon2", "BtnHari", true),
        new("round balloon with the needle selected", new[] { "Balloon2", "Hari" }, "Balloon2", new string[0], "Hari", "BtnBalloon2", true),
        new("round balloon alone", new[] { "Balloon2", "Hari" }, "Balloon2", new string[0], null, "BtnBalloon2", false),
        new("photo turns over", new[] { "Lug1" }, "Lug1", new string[0], null, "BtnLug1", true),
        new("music box opens", new[] { "Lug3" }, "Lug3", new string[0], null, "BtnLug3", true),
        new("tool turns round", new[] { "Tool" }, "Tool", new string[0], null, "BtnTool", true),
    };

    public static IEnumerable<object[]> AllCases() => Cases.Select(c => new object[] { c });

    /// <summary>What a player sees and keeps after the action: sounds, every big picture in turn, the button, the bar, the save.</summary>
    private sealed record Outcome(string Sounds, string Pictures, string Button, string Bar, string Selected, string Events, string Saved);

    private static GameFixture Prepare(Case c, string lang = "en")
    {
        var g = new GameFixture(lang: lang);
        g.StartNewGame();
        foreach (var n in c.Give) Items.GetItem(n);
        ClickSlot(g, c.Open);
        // With Air given after Balloon, the click above selects it and the one below opens the
        // view. With S0 given first, and so already selected, the click above opens the view and
        // the one below opens it anew.
        if (Items.SelectItem != Items.ItemLocalize(c.Open)) ClickSlot(g, c.Open);
        ClickSlot(g, c.Open);
        Assert.True(Items.ItemPanel.activeInHierarchy, c.Name + ": the view did not open");
        // Each action settles before the next step, since a later one can need its result: BtnSB
        // takes a battery only once the cover is open. Play gives null when the line went through,
        // so a refused step fails here.
        foreach (var step in c.First)
        {
            if (step.StartsWith("select ")) ClickSlot(g, step["select ".Length..]);
            else Assert.Null(g.Play("action " + step, "settle"));
        }
        // A click on the selected slot would open it anew; selecting what is selected is no click.
        if (c.Select != null && Items.SelectItem != Items.ItemLocalize(c.Select)) ClickSlot(g, c.Select);
        g.Host.Frame();
        return g;
    }

    /// <summary>
    /// Matches the name the slot shows, so a language item would have to be given with its
    /// language, such as S1_en. FindIndex counts from 0 and the slot command from 1.
    /// </summary>
    private static void ClickSlot(GameFixture g, string pictureName)
    {
        int i = Items.getItemsArray.FindIndex(s => ItemManager.PictureName(s) == pictureName);
        Assert.True(i >= 0, pictureName + " is not in the bar");
        Assert.Null(g.Play($"slot {i + 1}"));
    }

    // A pixel of the big picture given on the item picture's own 600-pixel square.
    private static (int X, int Y) PicturePixel(float px, float py)
    {
        // The picture is scaled to its rectangle on the screen: of 600 pixels, px 300 falls half
        // the width from the left edge. Rounding gives the whole pixels put into the click
        // command.
        var r = Items.ItemImage.gameObject.RequireComponent<UIElement>().ScreenRect;
        return ((int)MathF.Round(r.X + px / ItemPictureParts.PictureSize * r.Width), (int)MathF.Round(r.Y + py / ItemPictureParts.PictureSize * r.Height));
    }

    /// <summary>
    /// BtnSB has parts on both the closed and the open scanner back, so the button and the picture
    /// now shown are matched together. Call it before the action, which may change the picture.
    /// </summary>
    private static ItemPictureParts.Part PartOf(Case c)
    {
        var picture = Items.ItemImage.sprite![ItemManager.Folder.Length..];
        return ItemPictureParts.All.Single(p => p.Button == c.Button && Items.ItemLocalize(p.Picture) == picture);
    }

    private static Outcome Act(GameFixture g, string line)
    {
        int sounds = g.Host.Game.Sounds.Played.Count, events = g.Host.Game.Events.Events.Count;
        var pictures = new List<string> { Items.ItemImage.sprite ?? "" };
        Assert.Null(g.Play(line));
        // Runs up to 1800 frames, noting a picture when it differs from the last one noted, so
        // that passing pictures are kept in order. The look comes before each frame; a change made
        // by the last frame is picked up after the loop.
        for (int i = 0; i < 60 * 30 && !GameProbe.IsSettled(g.Scene); i++)
        {
            if (pictures[^1] != (Items.ItemImage.sprite ?? "")) pictures.Add(Items.ItemImage.sprite ?? "");
            g.Host.Frame();
        }
        g.Settle();
        if (pictures[^1] != (Items.ItemImage.sprite ?? "")) pictures.Add(Items.ItemImage.sprite ?? "");
        var shown = Items.ActionButtons.Where(b => b.gameObject.activeSelf)
            .Select(b => $"{b.name}:{b.gameObject.RequireComponent<UIImage>().sprite}:{b.tooltip}");
        // Everything is joined into strings, as record equality compares two lists by reference
        // and would find equal ones different.
        return new Outcome(
            string.Join(" ", g.Host.Game.Sounds.Played.Skip(sounds)),
            string.Join(" > ", pictures),
            string.Join(" ", shown),
            string.Join(" ", GameProbe.BarPictures()) + " @" + GameProbe.HighlightedSlot(),
            Items.SelectItem,
            string.Join(" ", g.Host.Game.Events.Events.Skip(events).Select(e => e.Name + string.Concat(e.Parameters.Select(p => $" {p.Key}={p.Value}")))),
            File.ReadAllText(SaveLoadSystem.Instance.SaveDataPath));
    }

    [Theory]
    [MemberData(nameof(AllCases))]
    public void Clicking_the_part_of_the_picture_the_action_concerns_does_what_the_button_does(Case c)
    {
        Outcome byButton, byPicture;
        // The first game is disposed before the second is built, as Items and the save path are
        // reached through static instances.
        using (var g = Prepare(c)) byButton = Act(g, "action " + c.Button);
        using (var g = Prepare(c))
        {
            var part = PartOf(c);
            var (x, y) = PicturePixel((part.X0 + part.X1) / 2, (part.Y0 + part.Y1) / 2);
            byPicture = Act(g, $"click {x} {y}");
        }
        Assert.Equal(byButton, byPicture);

        // The comparison means something only where the button acts; where it does not, nothing at all changes.
        using var fresh = Prepare(c);
        // Outcome holds the save after the action, not before, so the save to compare with comes
        // from a third game prepared the same way.
        var before = File.ReadAllText(SaveLoadSystem.Instance.SaveDataPath);
        bool changed = byButton.Sounds != "" || byButton.Pictures.Contains('>') || byButton.Saved != before;
        Assert.Equal(c.Acts, changed);
    }

    /// <summary>
    /// Each case named here is one where a hit would act, so silence, the same picture and the same
    /// save show that the click missed.
    /// </summary>
    [Theory]
    [InlineData("scanner's cover opens", 100f, 300f)]       // the rim beside the cover
    [InlineData("scanner's cover opens", 180f, 545f)]       // the strap
    [InlineData("needle with the round balloon selected", 290f, 420f)] // the cushion, not the needle
    [InlineData("music box opens", 240f, 400f)]             // the box under its lid
    [InlineData("tool turns round", 560f, 560f)]            // empty corner of the picture
    public void A_click_on_the_picture_beside_the_part_does_nothing(string name, float px, float py)
    {
        var c = Cases.Single(k => k.Name == name);
        using var g = Prepare(c);
        var saved = File.ReadAllText(SaveLoadSystem.Instance.SaveDataPath);
        var picture = Items.ItemImage.sprite;
        var (x, y) = PicturePixel(px, py);
        var outcome = Act(g, $"click {x} {y}");
        Assert.Equal("", outcome.Sounds);
        Assert.Equal(picture, Items.ItemImage.sprite);
        Assert.Equal(saved, outcome.Saved);
        Assert.True(Items.ActionButton(c.Button).gameObject.activeSelf);
    }

    [Fact]
    public void Every_part_lies_on_the_picture_and_leaves_every_action_button_its_own_clicks()
    {
        using var g = new GameFixture();
        g.StartNewGame();
        var view = Items.ItemPanel.GetComponent<ItemViewActions>()!;
        var picture = Items.ItemImage.gameObject.RequireComponent<UIElement>().CanvasRect;
        Assert.Equal(ItemPictureParts.All.Length, view.Zones.Count);
        // No item is open here, so the panel and the zones are switched on by hand to be measured
        // and tried against the action buttons.
        Items.ItemPanel.SetActive(true);
        foreach (var z in view.Zones) z.Button.gameObject.SetActive(true);
        foreach (var z in view.Zones)
        {
            var r = z.Button.gameObject.RequireComponent<UIElement>().CanvasRect;
            // Both rectangles are in canvas units; half a unit of slack allows for rounding at the
            // edges.
            Assert.True(r.X >= picture.X - 0.5f && r.Y >= picture.Y - 0.5f && r.X + r.Width <= picture.X + picture.Width + 0.5f
                && r.Y + r.Height <= picture.Y + picture.Height + 0.5f, $"{z.Button.name} reaches outside the picture");
            Assert.Contains(z.ActionName, Items.ActionButtons.Select(b => b.name));
        }
        // The zones are still on, so one that took a button's clicks would show here. Each button
        // is hidden again before the next is tried, which keeps them from covering one another.
        foreach (var b in Items.ActionButtons)
        {
            b.gameObject.SetActive(true);
            Assert.True(b.CanBeClicked, b.name);
            b.gameObject.SetActive(false);
        }
        // Every button that ShowItem can show has a part of its picture to click.
        foreach (var b in Items.ActionButtons)
            Assert.Contains(ItemPictureParts.All, p => p.Button == b.name);
    }

    [Theory]
    [InlineData("ja")]
    [InlineData("zh")]
    [InlineData("ko")]
    [InlineData("en")]
    public void Every_action_has_its_own_words_in_each_language_and_a_picture_that_exists(string lang)
    {
        using var g = new GameFixture(lang: lang);
        var language = LocalizeManager.Instance.Lang;
        // Keyed by the words, so TryAdd fails when two actions share a text and the message can
        // name the other action.
        var words = new Dictionary<string, ItemAction>();
        foreach (var action in Enum.GetValues<ItemAction>())
        {
            var text = ItemActionTexts.Of(action, language);
            Assert.False(string.IsNullOrWhiteSpace(text), $"{action} has no words in {lang}");
            Assert.True(words.TryAdd(text, action), $"{action} and {words.GetValueOrDefault(text)} share the words \"{text}\"");
            // Words equal to the English ones would mean an untranslated text, so they fail in the
            // other languages.
            if (language != Language.English) Assert.NotEqual(ItemActionTexts.Of(action, Language.English), text);
            Assert.True(g.Scene.Resources.Exists(ItemActions.Picture(action)), ItemActions.Picture(action));
        }
    }

    /// <summary>The button's look in each state: (button shown, its picture, its words, the item beside it or "empty" or none).</summary>
    public static IEnumerable<object[]> States() => new[]
    {
        new object[] { "scanner turns over", "02_UI/ActionTurn", "Turn it over", "" },
        new object[] { "scanner's cover opens", "02_UI/ActionOpen", "Open the battery cover", "" },
        new object[] { "a battery goes in", "02_UI/ActionUse", "Put the battery in", "01_Item/Cell2" },
        new object[] { "no battery selected", "02_UI/ActionUse", "Select an item in the item bar to use on it", "empty" },
        new object[] { "pump with the balloon selected", "02_UI/ActionUse", "Pump up the balloon", "01_Item/Balloon" },
        new object[] { "balloon with a battery selected", "02_UI/ActionUse", "Select an item in the item bar to use on it", "empty" },
        new object[] { "needle with the round balloon selected", "02_UI/ActionUse", "Pop the balloon with the needle", "01_Item/Balloon2" },
        new object[] { "capsule opens", "02_UI/ActionOpen", "Open it", "" },
        new object[] { "tool turns round", "02_UI/ActionTurn", "Turn it round", "" },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void The_button_shows_and_names_what_it_would_do_now_and_the_item_it_would_use(string name, string picture, string words, string beside)
    {
        var c = Cases.Single(k => k.Name == name);
        using var g = Prepare(c);
        var button = Items.ActionButton(c.Button);
        Assert.Equal(picture, button.gameObject.RequireComponent<UIImage>().sprite);
        Assert.Equal(words, button.tooltip);
        // The part of the picture names the same action.
        var zone = Items.ItemPanel.GetComponent<ItemViewActions>()!.Zones.Single(z => z.Button.gameObject.activeInHierarchy);
        Assert.Equal(words, zone.Button.tooltip);

        var tile = g.Object("ActionItem");
        var tilePicture = g.Object("ActionItem.Picture");
        // Three states: a hidden tile gives an empty string, a tile with a picture gives that
        // picture's path, and a tile without one gives the word empty. With Key2 selected at the
        // open battery cover the tile is there without a picture.
        string seen = !tile.activeInHierarchy ? "" : tilePicture.activeInHierarchy ? tilePicture.RequireComponent<UIImage>().sprite! : "empty";
        Assert.Equal(beside, seen);
        Assert.Equal(beside.StartsWith("01_Item/"), tile.RequireComponent<UIOutline>().enabled);
        // A button that would do nothing looks faint.
        Assert.Equal(beside == "empty", button.gameObject.RequireComponent<UIImage>().color.A < 1f);
    }

    [Fact]
    public void The_words_follow_the_language_and_the_selection_as_it_changes_under_the_open_view()
    {
        var c = Cases.Single(k => k.Name == "no battery selected");
        using var g = Prepare(c, "ja");
        Assert.Equal("使うアイテムをアイテム欄で選ぶ", Items.BtnSB.tooltip);
        // Key2 stays selected when Cell3 comes in, so the click on Cell3's slot selects it and
        // does not open it.
        Items.GetItem("Cell3");
        ClickSlot(g, "Cell3");
        g.Host.Frame();
        Assert.Equal("電池を入れる", Items.BtnSB.tooltip);
        Assert.Equal("01_Item/Cell3", g.Object("ActionItem.Picture").RequireComponent<UIImage>().sprite);
    }

    /// <summary>Each combining button with each item of a small bar selected.</summary>
    public static IEnumerable<object[]> Combinations()
    {
        // Gives 24 rows: six selections for S0, which is not among the held items, five each for
        // Balloon, Air and Hari, where Distinct drops the repeat, and three for Balloon2.
        var held = new[] { "Balloon", "Air", "Hari", "Cell1", "Key2" };
        foreach (var (button, open, first) in new[]
                 {
                     ("BtnSB", "S0", new[] { "BtnS0", "BtnSB" }), ("BtnBalloon", "Balloon", new string[0]),
                     ("BtnAir", "Air", new string[0]), ("BtnHari", "Hari", new string[0]),
                 })
            foreach (var selected in held.Append(open).Distinct())
                yield return new object[] { button, open, first, selected };
        foreach (var selected in new[] { "Hari", "Cell1", "Balloon2" })
            yield return new object[] { "BtnBalloon2", "Balloon2", new string[0], selected };
    }

    [Theory]
    [MemberData(nameof(Combinations))]
    public void A_button_shows_the_selected_item_exactly_when_pressing_it_would_use_that_item(string button, string open, string[] first, string selected)
    {
        // For S0 this gives six items, as many as the bar has slots. For Balloon2 the plain
        // Balloon is left out, which gives five with Balloon2 first.
        var give = new[] { open, "Balloon", "Air", "Hari", "Cell1", "Key2" }.Distinct().Where(n => open != "Balloon2" || n != "Balloon").ToArray();
        if (open == "Balloon2") give = give.Append("Balloon2").Distinct().ToArray();
        var c = new Case("combination", give, open, first, selected, button, true);
        using var g = Prepare(c);
        // The action, the tile and the save are read before the press, as the press can change the
        // selection and the data they depend on.
        var action = ItemActions.Now(button, Items.SelectItem, g.Data);
        Assert.NotNull(action);
        bool shows = g.Object("ActionItem.Picture").activeInHierarchy;
        var saved = File.ReadAllText(SaveLoadSystem.Instance.SaveDataPath);
        var outcome = Act(g, "action " + button);
        // A changed save is the sign that the item was used; the tile and UsesSelected must both
        // agree with it.
        bool used = outcome.Saved != saved;
        Assert.Equal(used, shows);
        Assert.Equal(used, ItemActions.UsesSelected(action!.Value));
    }
}
