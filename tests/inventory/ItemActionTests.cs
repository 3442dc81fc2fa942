/*
 * Clicks through the large item view's actions and compares the picture shown, the bar, the
 * selection, the progress data and the sounds. Tests of the view start a game with Playing, hand
 * out items, open one with Open and use its action with Press; the Continue tests write a save,
 * restart the host and click the title's button instead. Press runs a single frame, so a test
 * whose action takes longer calls Settle or Run before it looks at the result.
 */
using LittleTown.Engine;
using LittleTown.Game;

namespace LittleTown.Tests.Inventory;

/// <summary>The large item view's actions: the scanner and its cells, the balloon, the ball, and the balls' counts.</summary>
public sealed class ItemActionTests
{
    private static ItemManager Items => ItemManager.Instance;

    private static GameFixture Playing()
    {
        var g = new GameFixture();
        g.StartNewGame();
        return g;
    }

    /// <summary>
    /// A click on an unselected slot selects it and a click on the selected one opens the view, so
    /// the first click is left out when the item is already selected. The item must be in the bar,
    /// since First throws when no slot shows its picture.
    /// </summary>
    private static void Open(GameFixture g, string pictureName)
    {
        var slot = Items.getItemsArray.First(s => ItemManager.PictureName(s) == pictureName).RequireComponent<UIButton>();
        if (Items.SelectItem != pictureName) slot.Click();
        slot.Click();
        Assert.True(Items.ItemPanel.activeSelf);
    }

    /// <summary>
    /// The check comes first so that a press on a hidden button fails under the button's name
    /// instead of passing for a press that did nothing.
    /// </summary>
    private static void Press(GameFixture g, UIButton action)
    {
        Assert.True(action.gameObject.activeInHierarchy, action.name + " is not shown");
        action.Click();
        g.Host.Frame();
    }

    private static List<string> PlayedSince(GameFixture g, int mark) => g.Host.Game.Sounds.Played.Skip(mark).ToList();

    [Fact]
    public void The_scanner_opens_first_then_takes_cells_in_any_order_and_wakes_three_seconds_after_the_third()
    {
        using var g = Playing();
        // S0 comes first into an empty bar and so is selected from the start; Cell3 lands in the
        // second slot, index 1, which is clicked further down.
        foreach (var n in new[] { "S0", "Cell3", "Cell1", "Cell2" }) Items.GetItem(n);
        Open(g, "S0");
        Press(g, Items.BtnS0);
        Assert.Equal("01_Item/SB", Items.ItemImage.sprite);
        g.Settle();
        Items.getItemsArray[1].RequireComponent<UIButton>().Click(); // select Cell3 under the open view
        Press(g, Items.BtnSB);
        Assert.Equal("01_Item/SB0", Items.ItemImage.sprite); // the first tap only opens the back
        Assert.Equal(0, g.Data.isSetCells);
        Assert.True(g.Data.isClearScanBack);

        var pictures = new List<string>();
        foreach (var cell in new[] { "Cell3", "Cell1", "Cell2" })
        {
            // Cell3 is still selected from the slot click above, and another click on its slot
            // would open Cell3 in the view, so the selection is set directly.
            Items.ChangeSelect(cell);
            int mark = g.Host.Game.Sounds.Played.Count;
            Press(g, Items.BtnSB);
            pictures.Add(Items.ItemImage.sprite!);
            Assert.Equal("03_SE/Switch2", PlayedSince(g, mark)[0]);
        }
        // The picture follows the number of cells put in, not which cell it was: Cell3 goes in
        // first and gives SB1.
        Assert.Equal(new[] { "01_Item/SB1", "01_Item/SB2", "01_Item/SB3" }, pictures);
        Assert.Equal(new[] { "S0" }, GameProbe.BarPictures());
        Assert.Equal("icon", GameProbe.BlockState());
        Assert.Contains(g.Host.Game.Events.Events, e => e.Name == "Step" && e.Parameters[0].Value == 6);

        // Marked after the third cell has gone in, so the three seconds that follow must add Pi2
        // and nothing else.
        int before = g.Host.Game.Sounds.Played.Count;
        g.Host.Run(1.5);
        Assert.Equal("01_Item/S0", Items.ItemImage.sprite);
        g.Host.Run(1.5);
        Assert.Equal("01_Item/S1_en", Items.ItemImage.sprite);
        Assert.Equal(new[] { "03_SE/Pi2" }, PlayedSince(g, before));
        Assert.Equal("S1_en", Items.SelectItem);
        Assert.Equal("S1_lang;", g.Data.getItems);
        Assert.Equal("down", GameProbe.BlockState());
    }

    [Theory]
    [InlineData("Balloon", "Air")]
    [InlineData("Air", "Balloon")]
    public void The_balloon_and_the_air_combine_either_way_round_into_Balloon2_in_the_balloons_slot(string opened, string selected)
    {
        using var g = Playing();
        // Cell1 fills the first slot, so Balloon2 in the second shows that it took the balloon's
        // place, whichever of the two was opened.
        foreach (var n in new[] { "Cell1", "Balloon", "Air" }) Items.GetItem(n);
        Open(g, opened);
        var button = opened == "Balloon" ? Items.BtnBalloon : Items.BtnAir;
        // With the wrong item selected the button does nothing and stays.
        Press(g, button);
        Assert.True(button.gameObject.activeSelf);
        Assert.False(g.Data.isClearAir);

        Items.ChangeSelect(selected);
        Press(g, button);
        Assert.True(g.Data.isClearAir);
        g.Settle();
        Assert.Equal(new[] { "Cell1", "Balloon2" }, GameProbe.BarPictures());
        Assert.Equal("Balloon2", Items.SelectItem);
        Assert.Equal("01_Item/Balloon2", Items.ItemImage.sprite);
        Assert.Equal("Cell1;Balloon2;", g.Data.getItems);

        // Then the needle bursts it and frees the key in the needle's slot.
        Items.GetItem("Hari");
        Open(g, "Balloon2");
        Items.ChangeSelect("Hari");
        Press(g, Items.BtnBalloon2);
        g.Settle();
        Assert.Equal(new[] { "Cell1", "Key1" }, GameProbe.BarPictures());
        Assert.Equal("Key1", Items.SelectItem);
        Assert.True(g.Data.isClearHari);
    }

    [Fact]
    public void Balls_count_up_to_two_per_size_in_one_slot_and_count_down_when_spent()
    {
        using var g = Playing();
        // The first argument picks the size, 1 for small and 2 for big. The picture name carries
        // the count, so a second small ball turns Small1 into Small2 in the same slot instead of
        // taking a third one.
        Items.GetTama(1, true);
        Items.GetTama(2, true);
        Items.GetTama(1, true);
        Assert.Equal(new[] { "Small2", "Big1" }, GameProbe.BarPictures());
        Assert.Equal("Small2", Items.SelectItem);
        Assert.Equal((2, 1), (g.Data.SmallCnt, g.Data.BigCnt));
        Items.GetTama(1, true); // a third small ball changes nothing
        Assert.Equal(2, g.Data.SmallCnt);

        // From two to one the slot changes its picture and the selection follows to Small1; from
        // one to none the slot goes and the selection is cleared.
        Items.UseTama(1);
        Assert.Equal(new[] { "Small1", "Big1" }, GameProbe.BarPictures());
        Assert.Equal("Small1", Items.SelectItem);
        Items.UseTama(1);
        Assert.Equal(new[] { "Big1" }, GameProbe.BarPictures());
        Assert.Equal("", Items.SelectItem);
        Assert.Equal("Big1;", g.Data.getItems);
    }

    [Fact]
    public void Continue_gives_back_the_balls_resting_in_the_unsolved_machine_without_a_sound()
    {
        using var g = new GameFixture();
        // The tray text 12 comes back as one small and one big ball, 1 and 2 being the sizes
        // GetTama takes.
        g.Data.ZouStatus = new List<string> { "", "12", "", "" };
        SaveLoadSystem.Instance.Save();
        g.Host.Restart();
        g.Host.Frame();
        g.UI.BtnTitle_Continue.Click();
        // Marked after the Continue click, so a sound the click itself plays at once does not
        // count.
        int mark = g.Host.Game.Sounds.Played.Count;
        g.Settle();
        Assert.Equal(new[] { "Small1", "Big1" }, GameProbe.BarPictures());
        Assert.Equal("Small1", Items.SelectItem);
        Assert.Equal((1, 1), (g.Data.SmallCnt, g.Data.BigCnt));
        Assert.DoesNotContain("03_SE/ItemGet", PlayedSince(g, mark));
        // Back in the bar, the balls are out of the trays: kept in both, a second Continue would double them.
        Assert.Equal(new[] { "", "", "", "" }, g.Data.ZouStatus);
    }

    [Fact]
    public void After_the_machine_is_solved_Continue_gives_no_ball_back()
    {
        using var g = new GameFixture();
        g.Data.ZouStatus = new List<string> { "", "12", "", "" };
        // The trays hold the same 12 as in the test above; the solved flag alone makes the bar
        // stay empty.
        g.Data.isClearZousaku = true;
        SaveLoadSystem.Instance.Save();
        g.Host.Restart();
        g.Host.Frame();
        g.UI.BtnTitle_Continue.Click();
        g.Settle();
        Assert.Empty(GameProbe.BarPictures());
    }

    [Theory]
    [InlineData("BtnBall", "Ball1", "01_Item/Ball2")]
    [InlineData("BtnLug1", "Lug1", "01_Item/Lug1_Back")]
    [InlineData("BtnLug3", "Lug3", "01_Item/Lug3_up_en")]
    [InlineData("BtnTool", "Tool", "01_Item/Tool2")]
    public void The_other_side_shows_once_per_opening(string button, string item, string picture)
    {
        using var g = Playing();
        Items.GetItem(item);
        Open(g, item);
        var b = Items.ActionButtons.Single(x => x.name == button);
        Press(g, b);
        Assert.Equal(picture, Items.ItemImage.sprite);
        Assert.False(b.gameObject.activeSelf);
    }
}
