using LittleTown.Game;
using Xunit;

namespace LittleTown.Tests.Inventory;

/// <summary>Spending an item from any place of a bar of any length: the items after it move up a slot each, and every slot
/// past the last held item is empty and hidden (looking only at the filled slots would miss a hole left in the middle).</summary>
public sealed class ItemSpendTests
{
    private static readonly string[] Six = ["Cell1", "Cell2", "Cell3", "Key2", "Parts", "Hari"];

    public static TheoryData<int, int> Cases()
    {
        var data = new TheoryData<int, int>();
        foreach (var length in new[] { 1, 2, 4, 6 })
            for (var spent = 0; spent < length; spent++)
                data.Add(length, spent);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Spending_any_item_closes_the_bar_up_slot_by_slot(int length, int spent)
    {
        using var g = new GameFixture();
        g.StartNewGame();
        var items = ItemManager.Instance;
        foreach (var n in Six.Take(length)) items.GetInitialItem(n);
        items.ChangeSelect(Six[spent]);
        items.UseItem();

        var held = Six.Take(length).Where((_, i) => i != spent).ToArray();
        var slots = items.getItemsArray;
        for (var i = 0; i < slots.Count; i++)
        {
            var expected = i < held.Length ? held[i] : null;
            Assert.True(ItemManager.PictureName(slots[i]) == expected, $"slot {i + 1} shows {ItemManager.PictureName(slots[i]) ?? "nothing"}, not {expected ?? "nothing"}");
            Assert.True(slots[i].activeSelf == (expected != null), $"slot {i + 1} is {(slots[i].activeSelf ? "shown" : "hidden")}");
        }
        Assert.Null(GameProbe.BarProblem());
        Assert.Null(GameProbe.HighlightedSlot());
        Assert.Equal(string.Concat(held.Select(h => h + ";")), g.Data.getItems);
    }
}
