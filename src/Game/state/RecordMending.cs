using System.Globalization;

namespace LittleTown.Game;

/// <summary>
/// Brings a damaged or hand-edited record into a state the game can be finished from: values into range, the bar holding
/// known items once each (made again from the flags when it could not be read), and the flags that would leave no way on
/// given what must have come before them.
/// </summary>
/// <remarks>Progress is kept rather than undone: a flag without the flags that must come before it gets them (the player is
/// taken to be further on, never sent back), since a flag is never cleared during a game.</remarks>
public static class RecordMending
{
    /// <summary>The longest bar the game ever holds.</summary>
    public const int BarSlots = 6;

    /// <summary>Every record name an item of the bar can have.</summary>
    public static readonly IReadOnlySet<string> Items = new HashSet<string>(StringComparer.Ordinal)
    {
        "S0", "S1_lang", "S2_lang", "S3_lang", "S4_lang", "S5_lang", "S6_lang", "Cell1", "Cell2", "Cell3", "Key1", "Key2",
        "Balloon", "Balloon2", "Air", "Hari", "Driver", "Parts", "Case2", "Case3", "Ball1", "Ball2", "Left", "Tool",
        "Lug1", "Lug2", "Lug3", "Small1", "Small2", "Big1", "Big2",
    };

    private static readonly string[] LanguageSuffixes = ["_ja", "_ch", "_ko", "_en", "_zh", "_other"];

    private static readonly string[] HintLevels = ["0000", "1000", "1100", "1110", "1111"];

    /// <summary>Flags that a game cannot have without others, where going on from the first alone is impossible (the second
    /// is a look or an item the first one hides for good): (flag, what must have come first).</summary>
    private static readonly (string Flag, string[] Before)[] Forerunners =
    [
        // The look down the road hides the letter's sparkle: without the scan the letter is never had.
        ("isClearScanLug2_2", ["isClearScanLug2"]),
        // The fitted board closes the meter for good, and the meter's buttons are behind its cover.
        ("isClearBoard", ["isClearMeter"]),
        // The solved crates take neither crate any more.
        ("isClearCase", ["isClearPutCase2", "isClearPutCase3", "isGetCase2", "isGetCase3"]),
        ("isClearPutCase2", ["isGetCase2"]),
        ("isClearPutCase3", ["isGetCase3"]),
        ("isClearScanBack", ["isGetReader"]),
    ];

    private static readonly Dictionary<string, GameDataField<bool>> Flags = GameDataFields.All
        .OfType<GameDataField<bool>>().ToDictionary(f => f.Name, StringComparer.Ordinal);

    /// <summary>Mends the record in place; one note per repair, with its reason (none: the record was sound).</summary>
    /// <param name="barLost">The saved bar could not be read: it is made again from the flags, as the game would have it.</param>
    public static List<string> Mend(GameData d, bool barLost = false)
    {
        var notes = new List<string>();
        Ranges(d, notes);
        var items = Bar(d, notes);
        BallCount(d, items, small: true, notes);
        BallCount(d, items, small: false, notes);
        foreach (var item in items)
            if (PickFlag(item) is { } flag && !Flags[flag].Get(d))
            {
                Flags[flag].Set(d, true);
                notes.Add($"{item} held without {flag}: {flag} set");
            }
        FollowOn(d, notes);
        if (d.isSetCells > 0 && !(d.isGetReader && d.isClearScanBack))
        {
            d.isGetReader = d.isClearScanBack = true;
            notes.Add("cells set into a scanner not yet opened: the scanner taken as opened");
        }
        var picked = (d.isGetCell1 ? 1 : 0) + (d.isGetCell2 ? 1 : 0) + (d.isGetCell3 ? 1 : 0);
        for (var i = 1; picked < d.isSetCells; i++)
            if (!Flags[$"isGetCell{i}"].Get(d))
            {
                Flags[$"isGetCell{i}"].Set(d, true);
                picked++;
                notes.Add($"isSetCells {d.isSetCells} with fewer cells picked up: isGetCell{i} set");
            }
        if (barLost)
        {
            // What the flags say is held: the scanner, the cells not yet in it, then whatever was had and not yet spent.
            if (d.isGetReader && !items.Any(IsScanner)) items.Insert(0, "S0");
            for (var i = 1; i <= 3 && items.Count(IsCell) < picked - d.isSetCells; i++)
                if (Flags[$"isGetCell{i}"].Get(d) && !items.Contains($"Cell{i}")) items.Add($"Cell{i}");
            d.getItems = Join(items);
            RecordMigration.Migrate(d);
            notes.Add($"the bar could not be read: made again from the flags as \"{d.getItems}\"");
        }
        var final = Split(d.getItems);
        if (final.Count > BarSlots)
        {
            notes.Add($"{final.Count} items held, more than the bar's {BarSlots}: the last ones dropped");
            d.getItems = Join(final.Take(BarSlots));
        }
        return notes;
    }

    // The flag the bar sets when the item is picked up (items made by an action have none).
    private static string? PickFlag(string item) => item switch
    {
        "S0" => "isGetReader", "Ball1" => "isGetBall",
        // The brass key can also come from the needle, with no pick-up: the migration tells the two apart.
        "Key2" or "Cell1" or "Cell2" or "Cell3" or "Balloon" or "Air" or "Driver" or "Case2" or "Case3" or "Parts"
            or "Hari" or "Left" or "Tool" => "isGet" + item,
        _ => null,
    };

    private static bool IsCell(string item) => item.StartsWith("Cell", StringComparison.Ordinal);

    private static bool IsScanner(string item) => item == "S0" || item.Length == 7 && item[0] == 'S' && item.EndsWith("_lang", StringComparison.Ordinal);

    private static void Ranges(GameData d, List<string> notes)
    {
        d.isSetCells = Clamp(d.isSetCells, 0, 3, "isSetCells", notes);
        d.VolumeBGM = Clamp(d.VolumeBGM, "VolumeBGM", notes);
        d.VolumeSE = Clamp(d.VolumeSE, "VolumeSE", notes);
        d.OmakeStatus ??= OmakeManager.NoneFound;
        var status = GameDataReader.RepairOmakeStatus(d.OmakeStatus);
        if (status != d.OmakeStatus)
        {
            notes.Add($"OmakeStatus \"{Shorten(d.OmakeStatus)}\" is not \"s\" and twenty 0/1: \"{status}\"");
            d.OmakeStatus = status;
        }
        var found = d.OmakeStatus.Count(c => c == '1');
        if (d.OmakeCnt != found)
        {
            notes.Add($"OmakeCnt {d.OmakeCnt} with {found} dolls found: counted from OmakeStatus");
            d.OmakeCnt = found;
        }
        d.MemoStr ??= "";
        var memo = new StringInfo(d.MemoStr);
        if (memo.LengthInTextElements > MemoPanelBuilder.CharacterLimit)
        {
            notes.Add($"MemoStr of {memo.LengthInTextElements} characters: cut to the memo's {MemoPanelBuilder.CharacterLimit}");
            d.MemoStr = memo.SubstringByTextElements(0, MemoPanelBuilder.CharacterLimit);
        }
        HintFlags(d.HintFlgArray1, "HintFlgArray1", notes);
        HintFlags(d.HintFlgArray2, "HintFlgArray2", notes);
        Machine(d, notes);
    }

    // The bar shows one item for the balls of a size held, "Small1" or "Small2": a count out of range is read from it.
    private static void BallCount(GameData d, List<string> items, bool small, List<string> notes)
    {
        string name = small ? "SmallCnt" : "BigCnt", one = small ? "Small1" : "Big1", two = small ? "Small2" : "Big2";
        int count = small ? d.SmallCnt : d.BigCnt;
        int shown = items.Contains(two) ? 2 : items.Contains(one) ? 1 : 0;
        if (count is >= 0 and <= 2) return;
        notes.Add($"{name} {count} outside 0 to 2: {shown}, as the bar shows");
        if (small) d.SmallCnt = shown;
        else d.BigCnt = shown;
    }

    // A level is revealed only after the ones before it: a count of revealed levels, written from the left.
    private static void HintFlags(List<string> flags, string name, List<string> notes)
    {
        for (var i = 0; i < flags.Count; i++)
        {
            var s = flags[i] ?? "";
            if (i == 0 ? s is "0" or "1" : HintLevels.Contains(s)) continue;
            var shown = i == 0 ? "0" : HintLevels[Math.Min(4, s.Count(c => c == '1'))];
            notes.Add($"{name}[{i}] \"{Shorten(s)}\" is no hint state: \"{shown}\"");
            flags[i] = shown;
        }
    }

    // The machine holds only the two small and two big balls, as '1' and '2'.
    private static void Machine(GameData d, List<string> notes)
    {
        int small = 0, big = 0;
        for (var level = 0; level < d.ZouStatus.Count; level++)
        {
            var s = d.ZouStatus[level] ?? "";
            var kept = new string(s.Where(c => c == '1' ? ++small <= 2 : c == '2' && ++big <= 2).ToArray());
            if (kept == s) continue;
            notes.Add($"ZouStatus[{level}] \"{Shorten(s)}\" holds what the machine cannot: \"{kept}\"");
            d.ZouStatus[level] = kept;
        }
    }

    // Known items once each, in the order held; a language's picture name stands for the item itself.
    private static List<string> Bar(GameData d, List<string> notes)
    {
        var items = new List<string>();
        foreach (var raw in Split(d.getItems ?? ""))
        {
            var item = raw;
            foreach (var suffix in LanguageSuffixes)
                if (item.EndsWith(suffix, StringComparison.Ordinal) && Items.Contains(item[..^suffix.Length] + "_lang"))
                {
                    item = item[..^suffix.Length] + "_lang";
                    notes.Add($"getItems: \"{raw}\" is a picture's name: held as \"{item}\"");
                    break;
                }
            if (!Items.Contains(item)) notes.Add($"getItems: unknown item \"{Shorten(raw)}\" dropped");
            else if (items.Contains(item) || IsScanner(item) && items.Any(IsScanner)) notes.Add($"getItems: \"{item}\" held twice: one kept");
            else items.Add(item);
        }
        d.getItems = Join(items);
        return items;
    }

    // Each flag's forerunners, again until nothing changes (a forerunner may have its own).
    private static void FollowOn(GameData d, List<string> notes)
    {
        for (var changed = true; changed;)
        {
            changed = false;
            foreach (var (flag, before) in Forerunners)
            {
                if (!Flags[flag].Get(d)) continue;
                foreach (var b in before)
                {
                    if (Flags[b].Get(d)) continue;
                    Flags[b].Set(d, true);
                    notes.Add($"{flag} set without {b}, which comes first: {b} set");
                    changed = true;
                }
            }
        }
    }

    private static int Clamp(int v, int lo, int hi, string name, List<string> notes)
    {
        if (v >= lo && v <= hi) return v;
        var c = Math.Clamp(v, lo, hi);
        notes.Add($"{name} {v} outside {lo} to {hi}: {c}");
        return c;
    }

    private static float Clamp(float v, string name, List<string> notes)
    {
        if (v is >= 0f and <= 1f) return v;
        var c = float.IsNaN(v) ? 0f : Math.Clamp(v, 0f, 1f);
        notes.Add($"{name} {v.ToString(CultureInfo.InvariantCulture)} outside 0 to 1: {c.ToString(CultureInfo.InvariantCulture)}");
        return c;
    }

    private static List<string> Split(string items) => items.Split(';', StringSplitOptions.RemoveEmptyEntries).ToList();

    private static string Join(IEnumerable<string> items) => string.Concat(items.Select(i => i + ";"));

    private static string Shorten(string s) => s.Length <= 40 ? s : s[..40] + "…";
}
