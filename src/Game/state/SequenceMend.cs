namespace LittleTown.Game;

/// <summary>
/// Mends a record saved in the middle of a sequence: the flag is saved at the tap, what the sequence hands out or takes only
/// seconds later, so a game closed in between would hold a flag without its keepsake, with the scanner on an old screen,
/// or with the screwdriver the board has already used up.
/// </summary>
public static class SequenceMend
{
    /// <summary>The three scans: the flag saved at the tap, the keepsake handed out, and the flag of its being put to use.</summary>
    private static readonly (Func<GameData, bool> Scanned, string Keepsake, Func<GameData, bool> Used)[] Keepsakes =
    [
        // A solved shelf has the keepsake on it, whether or not its placing was recorded on its own.
        (d => d.isClearScanLug1, "Lug1", d => d.isClearPutItem || d.isClearPutLug1),
        (d => d.isClearScanLug2, "Lug2", d => d.isClearPutLug2),
        (d => d.isClearScanLug3, "Lug3", d => d.isClearPutItem3 || d.isClearAll),
    ];

    /// <summary>The scanner's screen each point of the plot has reached, latest first.</summary>
    private static readonly (Func<GameData, bool> Reached, int Screen)[] Screens =
    [
        (d => d.isClearScanLug3, 6),
        (d => d.isClearPutLug2, 5),
        (d => d.isClearScanLug2, 4),
        (d => d.isClearPutLug1, 3),
        (d => d.isClearScanLug1, 2),
    ];

    /// <summary>Gives back a keepsake the record's flags say was handed out, moves a scanner left behind on to its screen, and
    /// takes away a screwdriver the board has used.</summary>
    public static void Mend(GameData d)
    {
        var items = d.getItems;
        foreach (var (scanned, keepsake, used) in Keepsakes)
            if (scanned(d) && !used(d) && !Holds(items, keepsake)) items += keepsake + ";";
        foreach (var (reached, screen) in Screens)
        {
            if (!reached(d)) continue;
            for (int s = 1; s < screen; s++)
                items = items.Replace($"S{s}_lang;", $"S{screen}_lang;");
            break;
        }
        // The board's fitting spends the screwdriver before the board rolls away.
        if (d.isClearBoard) items = string.Join(";", items.Split(';').Where(name => name != "Driver"));
        if (items == d.getItems) return;
        d.getItems = items;
        SaveLoadSystem.Instance.Save();
    }

    private static bool Holds(string items, string name) => Array.IndexOf(items.Split(';'), name) >= 0;
}
