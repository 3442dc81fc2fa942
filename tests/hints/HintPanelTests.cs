using LittleTown.Game;
using Xunit;

namespace LittleTown.Tests.Hints;

/// <summary>The hint panel on a bonus-hunt record: the bonus texts and the bonus revealed-levels strings, never the main game's.</summary>
public sealed class HintPanelTests
{
    [Fact]
    public void A_bonus_record_reads_the_bonus_texts_and_keeps_its_own_revealed_levels()
    {
        using var game = new GameFixture();
        game.StartNewGame();
        game.Data.isOmake = true;
        game.Data.OmakeStatus = "s11100000000000000000";
        var bonus = HintLoad.Instance.hintData2.en;
        Assert.Null(game.Play(
            "button BtnHeader_Menu",
            "button BtnMenu_Hint",
            "expect event Hint_Omake Step=4 HintLvl=0",
            // The title names the fourth doll's place, not the fourth step of the main game.
            "expect text HintTitle By the bicycle",
            "button BtnAds1",
            "expect event Hint_Omake Step=4 HintLvl=1",
            "button BtnAds2",
            "expect event Hint_Omake Step=4 HintLvl=2",
            "button BtnAds3",
            "expect event Hint_Omake Step=4 HintLvl=3",
            $"expect text HintTxt1 {HintManager.Repl(bonus.Text(1, 4))}",
            $"expect text HintTxt3 {HintManager.Repl(bonus.Text(3, 4))}",
            // Step 4 of the main game has an answer picture; the fourth doll has none.
            "expect hidden ImgHint3"));
        Assert.Equal("1110", game.Data.HintFlgArray2[4]);
        Assert.All(game.Data.HintFlgArray1.Skip(1), f => Assert.Equal("0000", f));
    }

    // Reopened, the panel shows the levels revealed in the list of the play under way, whatever the other list holds at the
    // same index: (bonus hunt?, the main game's levels, the hunt's levels, levels open).
    [Theory]
    [InlineData(true, "0000", "1100", 2)]
    [InlineData(true, "1111", "0000", 0)]
    [InlineData(true, "1000", "1110", 3)]
    [InlineData(false, "1100", "0000", 2)]
    [InlineData(false, "0000", "1111", 0)]
    public void Reopened_hints_show_the_levels_of_the_play_under_way(bool bonus, string main, string hunt, int open)
    {
        using var game = new GameFixture();
        game.StartNewGame();
        // Step 1 of the main game (the scanner's back not yet opened) and the fourth doll of the hunt.
        int step = bonus ? 4 : 1;
        game.Data.isOmake = bonus;
        game.Data.OmakeStatus = "s11100000000000000000";
        game.Data.HintFlgArray1[step] = main;
        game.Data.HintFlgArray2[step] = hunt;
        Assert.Null(game.Play("button BtnHeader_Menu", "button BtnMenu_Hint", "settle"));
        var hints = HintManager.Instance;
        Assert.Equal(open, hints.CountWatch);
        Assert.Equal(new[] { open > 0, open > 1, open > 2 }, new[] { hints.TxtObject1.activeSelf, hints.TxtObject2.activeSelf, hints.TxtObject3.activeSelf });
    }
}
