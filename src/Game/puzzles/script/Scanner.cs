namespace LittleTown.Game;

/// <summary>What a scanned memory does to the bar: its keepsake handed out, the scanner's screen moved on and kept in hand.</summary>
internal static class Scanner
{
    /// <summary>The scan's effect on the record, written with its flag when the scan starts.</summary>
    public static void Record(string keepsake, string from, string to)
    {
        ItemManager.Give(keepsake);
        ItemManager.Swap(from, to);
    }

    /// <summary>The bar catches up with the record at the end of the scan.</summary>
    public static void HandOut(string keepsake, string from, string to)
    {
        var items = ItemManager.Instance;
        items.ShowGot(keepsake, sound: true);
        items.ShowChanged(from, to);
        items.ChangeSelect(to);
    }
}
