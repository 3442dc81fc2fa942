/*
 * Checks how the bar, the selection, the highlight and the saved record move together as items are
 * taken, spent, changed and reloaded. Items go in through ItemManager, and GameProbe reads what
 * the slots show; the record in g.Data.getItems is compared separately, as it can differ from the
 * bar when the bar is full or a story is open. The record ends each name with a semicolon and
 * keeps language items under a _lang name, which the bar shows as, for example, S3_en. The second
 * class looks up a picture for each listed name in four languages.
 */
using LittleTown.Engine;
using LittleTown.Game;

namespace LittleTown.Tests.Inventory;

/// <summary>The six-slot bar: filling, selecting, spending, changing, a full bar, languages and Continue.</summary>
public sealed class ItemBarTests
{
    private static ItemManager Items => ItemManager.Instance;

    private static string[] Bar() => GameProbe.BarPictures().ToArray();

    private static GameFixture Playing(string lang = "en")
    {
        var g = new GameFixture(lang: lang);
        g.StartNewGame();
        return g;
    }

    [Fact]
    public void Three_pick_ups_leave_the_first_selected_and_highlighted()
    {
        using var g = Playing();
        foreach (var n in new[] { "Cell1", "Driver", "Parts" }) Items.GetItem(n);
        Assert.Equal(new[] { "Cell1", "Driver", "Parts" }, Bar());
        Assert.Equal("Cell1", Items.SelectItem);
        // Slots are counted from 1 here, and null means that no slot is highlighted.
        Assert.Equal(1, GameProbe.HighlightedSlot());
        Assert.Equal("Cell1;Driver;Parts;", g.Data.getItems);
        Assert.True(g.Data.isGetCell1 && g.Data.isGetDriver && g.Data.isGetParts);
        Assert.Null(GameProbe.BarProblem());
    }

    [Fact]
    public void Using_the_second_of_four_closes_the_gap_and_clears_the_highlight()
    {
        using var g = Playing();
        foreach (var n in new[] { "Cell1", "Cell2", "Cell3", "Key2" }) Items.GetItem(n);
        // Cell1 was selected at pick-up; UseItem spends the selected item, so Cell2 has to be
        // selected first.
        Items.ChangeSelect("Cell2");
        Items.UseItem();
        Assert.Equal(new[] { "Cell1", "Cell3", "Key2" }, Bar());
        Assert.Null(GameProbe.HighlightedSlot());
        Assert.Equal("", Items.SelectItem);
        Assert.Equal("Cell1;Cell3;Key2;", g.Data.getItems);
        // The test calls no Save itself: UseItem has to have written the file.
        Assert.Contains("\"getItems\":\"Cell1;Cell3;Key2;\"", File.ReadAllText(SaveLoadSystem.Instance.SaveDataPath));
    }

    [Fact]
    public void A_full_bar_refuses_pick_ups_but_takes_what_a_puzzle_hands_out_into_the_record_only()
    {
        using var g = Playing();
        foreach (var n in new[] { "Cell1", "Cell2", "Cell3", "Key2", "Parts", "Hari" }) Items.GetInitialItem(n);
        Assert.True(Items.isItemMax());
        Items.GetItemNoSE("Lug1");
        Assert.Equal(6, Bar().Length);
        Assert.EndsWith("Hari;Lug1;", g.Data.getItems);
        Assert.Equal("Lug1", Items.SelectItem); // selected though no slot shows it
        Assert.Null(GameProbe.HighlightedSlot());

        // Spending the sixth empties only the sixth slot.
        Items.ChangeSelect("Hari");
        Items.UseItem();
        // The bar is not refilled from the record: Lug1, which found no slot, does not move into
        // the freed one.
        Assert.Equal(new[] { "Cell1", "Cell2", "Cell3", "Key2", "Parts" }, Bar());
    }

    [Fact]
    public void A_full_bar_refuses_items_and_balls_lying_in_the_town()
    {
        using var g = Playing();
        foreach (var n in new[] { "Cell1", "Cell2", "Cell3", "Key2", "Parts", "Hari" }) Items.GetInitialItem(n);
        // Record and sound count are noted once the bar is full, as filling it may change both; a
        // refused tap must leave them as they are.
        var record = g.Data.getItems;
        int sounds = g.Host.Game.Sounds.Played.Count;
        var scanner = g.Object("StartReset.Reader").RequireComponent<TapItemGet>();
        var marble = g.Object("FtnBtn.Small1").RequireComponent<TapTamaGet>();
        scanner.OnTap();
        marble.OnTap();
        Assert.True(scanner.gameObject.activeSelf);
        Assert.Equal(record, g.Data.getItems);
        Assert.False(g.Data.isGetReader || g.Data.isGetSmall1);
        Assert.Equal(0, g.Data.SmallCnt);
        Assert.Equal(sounds, g.Host.Game.Sounds.Played.Count);
    }

    [Fact]
    public void The_first_mid_story_moves_the_scanner_on_as_it_starts_and_its_close_keeps_the_move()
    {
        using var g = Playing();
        Items.GetItem("Cell1");
        Items.GetItemNoSE("S2_lang");
        g.Data.isClearPutLug1 = true;
        g.UI.MidStory();
        g.Host.Frame();
        Assert.Equal(new[] { "Cell1", "S3_en" }, Bar());
        Assert.Equal("S3_en", Items.SelectItem);
        // Until the story is closed it is still due: a quit now tells it again on Continue.
        Assert.Equal("Cell1;S2_lang;", g.Data.getItems);
        Assert.Same(g.UI.TxtStory_Mid1, g.UI.DueStory());
        g.Settle();
        g.UI.BtnStory_Close.Click();
        // Closing carries the step into the record as S3_lang, and with that the story is no
        // longer due.
        Assert.Equal("Cell1;S3_lang;", g.Data.getItems);
        Assert.Null(g.UI.DueStory());
        Assert.Equal(new[] { "Cell1", "S3_en" }, Bar());
    }

    [Fact]
    public void A_slot_tap_moves_the_highlight_and_a_second_opens_the_item_view()
    {
        using var g = Playing();
        Items.GetItem("S0");
        Items.GetItem("Cell1");
        g.Settle();
        // S0 was selected at pick-up, so the first tap here only selects; the view opens on the
        // second tap of the same slot.
        var second = Items.getItemsArray[1].RequireComponent<UIButton>();
        second.Click();
        Assert.Equal("Cell1", Items.SelectItem);
        Assert.Equal(2, GameProbe.HighlightedSlot());
        Assert.False(Items.ItemPanel.activeSelf);
        second.Click();
        Assert.True(Items.ItemPanel.activeSelf);
        Assert.Equal("01_Item/Cell1", Items.ItemImage.sprite);
        // The open view swaps the camera's arrow for the Back button, and Back must then close the
        // view without moving the camera from Room1Start.
        Assert.False(g.Camera.ButtonLeft.gameObject.activeSelf);
        Assert.True(g.Camera.ButtonBack.gameObject.activeSelf);
        Assert.All(Items.ActionButtons, b => Assert.False(b.gameObject.activeSelf)); // a cell has no action

        // The bar stays usable under the open view; Back closes only the view.
        Items.getItemsArray[0].RequireComponent<UIButton>().Click();
        Assert.Equal("S0", Items.SelectItem);
        Assert.True(Items.ItemPanel.activeSelf);
        g.Camera.ButtonBack.Click();
        Assert.False(Items.ItemPanel.activeSelf);
        Assert.Equal("Room1Start", g.Camera.CurrentPositionName);
    }

    [Fact]
    public void A_language_item_shows_its_language_and_is_recorded_under_its_record_name()
    {
        using var g = Playing("ko");
        Items.GetItem("S3_lang");
        Assert.Equal("01_Item/S3_ko", ItemManager.Picture(Items.getItemsArray[0]).sprite);
        Assert.Equal("S3_ko", Items.SelectItem);
        // The selection is S3_ko but the record holds S3_lang; if spending looked for the shown
        // name, the entry would stay behind.
        Items.UseItem();
        Assert.Equal("", g.Data.getItems);
    }

    [Fact]
    public void Changing_an_item_keeps_its_slot_and_selection_and_deleting_another_clears_the_selection()
    {
        using var g = Playing();
        foreach (var n in new[] { "Cell1", "Ball1", "Parts" }) Items.GetItem(n);
        Items.ChangeSelect("Ball1");
        // A change replaces the name in the slot, the selection and the record alike, so nothing
        // moves.
        Items.ChangeItem("Ball1", "Ball2");
        Assert.Equal(new[] { "Cell1", "Ball2", "Parts" }, Bar());
        Assert.Equal("Ball2", Items.SelectItem);
        Assert.Equal(2, GameProbe.HighlightedSlot());
        Assert.Equal("Cell1;Ball2;Parts;", g.Data.getItems);

        // Ball2 is the selected item and stays in the bar, moving up to the first slot; the
        // selection is cleared all the same.
        Items.DeleteItem("Cell1");
        Assert.Equal(new[] { "Ball2", "Parts" }, Bar());
        Assert.Equal("", Items.SelectItem);
        Assert.Null(GameProbe.HighlightedSlot());
    }

    [Fact]
    public void Continue_fills_the_bar_in_record_order_with_nothing_selected_and_hides_what_was_picked_up()
    {
        using var g = new GameFixture();
        // The record and the flag are set by hand and saved before the restart, since Continue
        // works from the save.
        g.Data.getItems = "Cell1;S0;";
        g.Data.isGetReader = true;
        SaveLoadSystem.Instance.Save();
        g.Host.Restart();
        g.Host.Frame();
        // The title shows the scanner on its bench although the flag says it was taken; Continue
        // is what hides it.
        Assert.True(g.Object("StartReset.Reader").activeSelf);
        g.UI.BtnTitle_Continue.Click();
        g.Settle();
        Assert.Equal(new[] { "Cell1", "S0" }, Bar());
        Assert.Equal("", Items.SelectItem);
        Assert.False(g.Object("StartReset.Reader").activeSelf);

        // Back to the title: the bar empties, the record keeps the items, the scanner lies on its bench again.
        g.UI.BtnHeader_Menu.Click();
        g.UI.BtnMenu_Title.Click();
        Assert.Empty(Bar());
        Assert.Equal("Cell1;S0;", g.Data.getItems);
        Assert.True(g.Object("StartReset.Reader").activeSelf);
    }
}

/// <summary>Every item picture the bar and the big view can ask for exists in each language.</summary>
public sealed class ItemPictureTests
{
    /// <summary>
    /// Names as the record keeps them. The list is kept by hand, so a new item has to be added here
    /// for its pictures to be checked.
    /// </summary>
    public static readonly string[] RecordNames =
    {
        "S0", "S1_lang", "S2_lang", "S3_lang", "S4_lang", "S5_lang", "S6_lang", "Cell1", "Cell2", "Cell3", "Balloon", "Air",
        "Balloon2", "Hari", "Key1", "Key2", "Driver", "Case2", "Case3", "Parts", "Ball1", "Ball2", "Left", "Tool", "Lug1", "Lug2",
        "Lug3", "Small1", "Small2", "Big1", "Big2",
    };

    /// <summary>
    /// Pictures for the big view beside those of the items, such as SB, which follows S0 when the
    /// scanner is turned over.
    /// </summary>
    public static readonly string[] ViewPictures =
    {
        "SB", "SB0", "SB1", "SB2", "SB3", "Lug1_Back", "Air_Act1", "Air_Act2", "Air_Act3", "Air_Act4", "Hari_Act1", "Hari_Act2",
        "Lug3_up_lang", "Tool2",
    };

    [Theory]
    [InlineData("ja")]
    [InlineData("zh")]
    [InlineData("ko")]
    [InlineData("en")]
    public void Every_item_and_view_picture_exists(string lang)
    {
        using var g = new GameFixture(lang: lang);
        // ItemLocalize turns a name such as S3_lang into S3_ko for Korean. The missing paths are
        // collected before the check, so that one failure can name several.
        var missing = RecordNames.Concat(ViewPictures)
            .Select(n => ItemManager.Folder + ItemManager.Instance.ItemLocalize(n))
            .Where(p => !g.Scene.Resources.Exists(p)).ToList();
        Assert.Empty(missing);
    }
}
