using LittleTown.Game;
using Xunit;

namespace LittleTown.Tests.Puzzles;

/// <summary>A crate from the bar set on a column of the crate stacks: it goes on top while a level is free (a column of
/// three takes a fourth), and a full column of four takes none, lifting its top crate instead with the crate kept in the bar.</summary>
public sealed class CaseColumnTests
{
    // The stacks before, the column tapped with the small crate selected, and the stacks after (null: refused, top lifted).
    [Theory]
    [InlineData("1000,1000,2100", 0, "1200,1000,2100")]
    [InlineData("1000,1310,2100", 1, "1000,1312,2100")]
    [InlineData("1000,1000,0000", 2, "1000,1000,2000")]
    [InlineData("1000,1311,2100", 1, null)]
    [InlineData("1000,1000,3121", 2, null)]
    public void A_crate_goes_on_top_while_the_column_has_a_free_level(string before, int column, string? after)
    {
        using var g = new GameFixture();
        g.StartNewGame();
        var judge = g.Scene.ComponentsOf<Case_Judge>().Single();
        judge.Status = [.. before.Split(',')];
        var items = ItemManager.Instance;
        items.GetInitialItem("Case2");
        items.ChangeSelect("Case2");

        judge.TapCase(column);

        if (after != null)
        {
            Assert.Equal(after, judge.StatusText);
            Assert.Equal("", g.Data.getItems);
            Assert.True(g.Data.isClearPutCase2);
            Assert.Equal(9, judge.OldIdx);
        }
        else
        {
            Assert.Equal(before, judge.StatusText);
            Assert.Equal("Case2;", g.Data.getItems);
            Assert.False(g.Data.isClearPutCase2);
            Assert.Equal(column, judge.OldIdx); // the top crate is lifted instead
        }
    }
}
