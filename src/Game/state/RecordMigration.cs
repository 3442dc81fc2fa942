namespace LittleTown.Game;

/// <summary>
/// Reads a record that an older build saved in the middle of a sequence, when a tap's flag and what it gave or took were
/// written seconds (or one save) apart: it completes or undoes the half-written action so that the game can go on. A record
/// written by this build is always whole, and a migrated one no longer matches any row, so each record is mended once.
/// </summary>
public static class RecordMigration
{
    /// <summary>An item of the bar: when the record says the player has had it, and when it has been put to use.</summary>
    private sealed record Carried(string Item, Func<GameData, bool> Had, Func<GameData, bool> Used);

    private static readonly Carried[] Items =
    [
        new("Driver", d => d.isGetDriver, d => d.isClearBoard),
        new("Parts", d => d.isGetParts, d => d.isClearBoard),
        new("Air", d => d.isGetAir, d => d.isClearAir),
        new("Balloon", d => d.isGetBalloon, d => d.isClearAir),
        new("Balloon2", d => d.isClearAir, d => d.isClearHari),
        new("Hari", d => d.isGetHari, d => d.isClearHari),
        new("Key1", d => d.isGetKey1 || d.isClearHari, d => d.isClearOpenLug2),
        new("Key2", d => d.isGetKey2, d => d.isClearShutter),
        new("Left", d => d.isGetLeft, d => d.isClearLeft),
        new("Case2", d => d.isGetCase2, d => d.isClearPutCase2),
        new("Case3", d => d.isGetCase3, d => d.isClearPutCase3),
        new("Tool", d => d.isGetTool, d => d.isTool),
        new("Ball1", d => d.isGetBall, d => d.isClearBall),
        new("Ball2", d => d.isClearBall, d => d.isClearWall),
        // A solved shelf has the keepsake on it, whether or not its placing was recorded on its own.
        new("Lug1", d => d.isClearScanLug1, d => d.isClearPutItem || d.isClearPutLug1),
        new("Lug2", d => d.isClearScanLug2, d => d.isClearPutLug2),
        new("Lug3", d => d.isClearScanLug3, d => d.isClearPutItem3 || d.isClearAll),
    ];

    /// <summary>Items that only an action's result can be: holding one means the action was done, its flag saved a moment later.</summary>
    private static readonly (string Item, Func<GameData, bool> Flag, Action<GameData> Set)[] Results =
    [
        ("Ball2", d => d.isClearBall, d => d.isClearBall = true),
        ("Key1", d => d.isGetKey1 || d.isClearHari, d => d.isClearHari = true),
    ];

    /// <summary>The scanner's screen each point of the plot has reached, latest first. The first and fourth stories move it on
    /// from 2 and 4 as they are closed, so a record between a shelf and its story stays where it is and the story is told again.</summary>
    private static readonly (Func<GameData, bool> Reached, int Screen)[] Screens =
    [
        (d => d.isClearScanLug3, 6),
        (d => d.isClearScanLug2, 4),
        (d => d.isClearScanLug1, 2),
        (d => d.isSetCells >= 3, 1),
    ];

    /// <summary>Completes or undoes what a record saved mid-sequence holds half of; true when the record changed.</summary>
    public static bool Migrate(GameData d)
    {
        var before = (d.getItems, d.isClearBall, d.isClearHari, d.isClear, d.SmallCnt, d.BigCnt, d.OmakeCnt, d.OmakeStatus);
        var items = d.getItems.Split(';', StringSplitOptions.RemoveEmptyEntries).ToList();
        foreach (var (item, flag, set) in Results)
            if (items.Contains(item) && !flag(d)) set(d);
        foreach (var c in Items)
        {
            bool held = items.Contains(c.Item);
            if (c.Used(d)) items.RemoveAll(i => i == c.Item);
            else if (c.Had(d) && !held) items.Add(c.Item);
        }
        MoveScanner(d, items);
        CountCells(d, items);
        CountBalls(d, items, 1);
        CountBalls(d, items, 2);
        // The last shelf's solution is the escape; a record cut off before the ending ran has only the first half of it.
        if (d.isClearAll) d.isClear = true;
        // The twentieth doll's find and the hunt's fresh start were two saves.
        if (d.OmakeCnt >= OmakeManager.DollCount && d.OmakeStatus.Count(c => c == '1') >= OmakeManager.DollCount)
        {
            d.OmakeCnt = 0;
            d.OmakeStatus = OmakeManager.NoneFound;
        }
        d.getItems = string.Concat(items.Select(i => i + ";"));
        return before != (d.getItems, d.isClearBall, d.isClearHari, d.isClear, d.SmallCnt, d.BigCnt, d.OmakeCnt, d.OmakeStatus);
    }

    private static void MoveScanner(GameData d, List<string> items)
    {
        foreach (var (reached, screen) in Screens)
        {
            if (!reached(d)) continue;
            for (int i = 0; i < items.Count; i++)
                if (ScreenOf(items[i]) is int s && s < screen) items[i] = $"S{screen}_lang";
            return;
        }
    }

    private static int? ScreenOf(string item) =>
        item == "S0" ? 0 : item.Length == 7 && item[0] == 'S' && item.EndsWith("_lang", StringComparison.Ordinal) && char.IsDigit(item[1])
            ? item[1] - '0' : null;

    // A cell counted into the scanner while still in the bar was saved one save before it left.
    private static void CountCells(GameData d, List<string> items)
    {
        if (d.isSetCells == 0) return;
        int picked = (d.isGetCell1 ? 1 : 0) + (d.isGetCell2 ? 1 : 0) + (d.isGetCell3 ? 1 : 0);
        for (int i = items.Count - 1; i >= 0 && items.Count(IsCell) + d.isSetCells > picked; i--)
            if (IsCell(items[i])) items.RemoveAt(i);
    }

    private static bool IsCell(string item) => item.StartsWith("Cell", StringComparison.Ordinal);

    // Balls of a size: those picked up are in the bar or resting in the unsolved machine. A ball dropped into it and saved
    // before it reached a tray is back in the bar; the bar holds one item for the count, never two.
    private static void CountBalls(GameData d, List<string> items, int kind)
    {
        bool small = kind == 1;
        string one = small ? "Small1" : "Big1", two = small ? "Small2" : "Big2";
        int picked = small ? (d.isGetSmall1 ? 1 : 0) + (d.isGetSmall2 ? 1 : 0) : (d.isGetBig1 ? 1 : 0) + (d.isGetBig2 ? 1 : 0);
        int count = small ? d.SmallCnt : d.BigCnt;
        if (!d.isClearZousaku)
        {
            char digit = (char)('0' + kind);
            int resting = d.ZouStatus.Sum(level => (level ?? "").Count(c => c == digit));
            count = Math.Clamp(Math.Max(count, picked - resting), 0, 2);
        }
        int at = items.FindIndex(i => i == one || i == two);
        items.RemoveAll(i => i == one || i == two);
        if (count > 0) items.Insert(at < 0 ? items.Count : at, count == 1 ? one : two);
        if (small) d.SmallCnt = count;
        else d.BigCnt = count;
    }
}
