using LittleTown.Game;

namespace LittleTown.Tests.State;

/// <summary>
/// Records an older build saved in the middle of an action (its flag and what it gave or took a few seconds or one save
/// apart), each row read by the migration into a record the game can go on from; records that are whole stay as they are.
/// </summary>
public sealed class RecordMigrationTests
{
    /// <summary>One saved record: how it was left, the bar it must hold afterwards, what else must hold (null: nothing), and
    /// whether the migration has anything to do.</summary>
    public sealed record Case(string Name, Action<GameData> Saved, string Items, Func<GameData, bool>? Also = null, bool Changes = true)
    {
        public override string ToString() => Name;
    }

    private static readonly Case[] Cases =
    [
        // Half-written sequences.
        new("the third cell in, the scanner not yet switched on",
            d => { Cells(d); d.isSetCells = 3; d.getItems = "S0;"; }, "S1_lang;"),
        new("a cell counted before it left the bar",
            d => { Cells(d); d.isSetCells = 1; d.getItems = "S0;Cell2;Cell3;Cell1;"; }, "S0;Cell2;Cell3;"),
        new("the photo scanned, the keepsake not yet handed out",
            d => { d.isClearScanLug1 = true; d.getItems = "S1_lang;"; }, "S2_lang;Lug1;"),
        new("the letter scanned, the keepsake not yet handed out",
            d => { Plot(d, 2); d.isClearScanLug2 = true; d.getItems = "S3_lang;"; }, "S4_lang;Lug2;"),
        new("the music box scanned, the keepsake not yet handed out",
            d => { Plot(d, 4); d.isClearScanLug3 = true; d.getItems = "S5_lang;"; }, "S6_lang;Lug3;"),
        new("the balloon filled, the pump and balloon not yet swapped",
            d => { d.isGetAir = d.isGetBalloon = d.isClearAir = true; d.getItems = "Balloon;Air;"; }, "Balloon2;"),
        new("the balloon burst, the needle not yet the brass key",
            d => { d.isGetAir = d.isGetBalloon = d.isClearAir = d.isGetHari = true; d.getItems = "Hari;"; }, "Hari;Balloon2;"),
        new("the brass key handed out one save before its flag",
            d => { d.isGetAir = d.isGetBalloon = d.isClearAir = d.isGetHari = true; d.getItems = "Balloon2;Key1;"; }, "Key1;",
            d => d.isClearHari),
        new("the capsule opened one save before its flag",
            d => { d.isGetBall = true; d.getItems = "Ball2;"; }, "Ball2;", d => d.isClearBall),
        new("the board fitted, the screwdriver not yet spent",
            d => { d.isGetDriver = d.isGetParts = d.isClearBoard = true; d.getItems = "Driver;"; }, ""),
        new("the last shelf solved, the ending not yet begun",
            d => { d.isClearPutItem3 = d.isClearAll = true; }, "", d => d.isClear),
        new("a small ball dropped into the machine, not yet in a tray",
            d => { d.isGetSmall1 = d.isGetSmall2 = d.isClearZousakuSide = true; d.SmallCnt = 1; d.getItems = "Small1;"; },
            "Small2;", d => d.SmallCnt == 2),
        new("a big ball falling out of the gap",
            d => { d.isGetBig1 = true; d.getItems = "S6_lang;"; d.ZouStatus = ["", "", "", ""]; }, "S6_lang;Big1;",
            d => d.BigCnt == 1),
        new("a ball picked up one save before its count",
            d => { d.isGetSmall1 = true; d.getItems = "Small1;"; }, "Small1;", d => d.SmallCnt == 1),
        new("a ball's item twice in the bar",
            d => { d.isGetSmall1 = true; d.SmallCnt = 1; d.getItems = "Small1;Tool;Small1;"; }, "Small1;Tool;", d => d.SmallCnt == 1),
        new("the twentieth doll saved before the hunt's fresh start",
            d => { d.isClear = d.isOmake = true; d.OmakeCnt = 20; d.OmakeStatus = "s" + new string('1', 20); }, "",
            d => d.OmakeCnt == 0 && d.OmakeStatus == OmakeManager.NoneFound),
        // Items spent one save before the flag that records their use come back.
        new("the trucks", d => { d.isGetParts = d.isGetDriver = true; d.getItems = "Driver;"; }, "Driver;Parts;"),
        new("the brass key", d => { d.isGetKey1 = true; }, "Key1;"),
        new("the iron key", d => { d.isGetKey2 = true; }, "Key2;"),
        new("the picture tile", d => { d.isGetLeft = true; }, "Left;"),
        new("the small crate", d => { d.isGetCase2 = true; }, "Case2;"),
        new("the big crate", d => { d.isGetCase3 = true; }, "Case3;"),
        new("the hex key", d => { d.isGetTool = true; }, "Tool;"),
        new("the pump", d => { d.isGetAir = d.isGetBalloon = true; d.getItems = "Balloon;"; }, "Balloon;Air;"),
        // Whole records stay as they are.
        new("a fresh record", _ => { }, "", Changes: false),
        new("the capsule opened, the letter not yet laid in",
            d => { Plot(d, 3); d.isClearOpenLug2 = true; d.isGetKey1 = true; d.getItems = "S4_lang;Lug2;"; }, "S4_lang;Lug2;", Changes: false),
        new("the first shelf solved, its story not yet closed",
            d => { Plot(d, 1); d.getItems = "S2_lang;"; }, "S2_lang;", Changes: false),
        new("the letter laid in, its story not yet closed",
            d => { Plot(d, 4); d.getItems = "S4_lang;"; }, "S4_lang;", Changes: false),
        new("the hex key fitted in the machine",
            d => { d.isGetTool = d.isTool = true; d.getItems = "Big1;"; d.isGetBig1 = true; d.BigCnt = 1; }, "Big1;", Changes: false),
        new("balls resting in the unsolved machine",
            d =>
            {
                d.isGetSmall1 = d.isGetSmall2 = d.isGetBig1 = true;
                d.ZouStatus = ["", "1", "2", ""];
                d.SmallCnt = 1;
                d.getItems = "Small1;";
            }, "Small1;", d => d.SmallCnt == 1 && d.BigCnt == 0, Changes: false),
    ];

    public static TheoryData<Case> Rows() => [.. Cases];

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_record_saved_mid_action_is_completed_once(Case c)
    {
        var d = new GameData();
        c.Saved(d);
        bool changed = RecordMigration.Migrate(d);
        Assert.Equal(c.Items, d.getItems);
        if (c.Also != null) Assert.True(c.Also(d), c.Name);
        Assert.Equal(c.Changes, changed);
        // A migrated record is whole: read again, nothing changes.
        Assert.False(RecordMigration.Migrate(d));
    }

    private static void Cells(GameData d) => d.isGetReader = d.isGetCell1 = d.isGetCell2 = d.isGetCell3 = d.isClearScanBack = true;

    /// <summary>The plot's flags up to a point: 1 the first shelf, 2 the road seen, 3 the capsule reached, 4 the letter laid in.</summary>
    private static void Plot(GameData d, int upTo)
    {
        d.isClearScanLug1 = d.isClearPutItem = d.isClearPutLug1 = true;
        if (upTo >= 2) d.isClearScanLug2 = d.isClearScanLug2_2 = true;
        if (upTo >= 3) d.isGetKey1 = d.isClearHari = true;
        if (upTo >= 4) d.isClearOpenLug2 = d.isClearPutLug2 = true;
    }
}
