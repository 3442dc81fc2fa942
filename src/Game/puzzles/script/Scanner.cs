namespace LittleTown.Game;

/// <summary>What a scanned memory does to the bar: its keepsake handed out, the scanner's screen moved on and kept in hand.</summary>
internal static class Scanner
{
    public static void HandOut(string keepsake, string from, string to)
    {
        var items = ItemManager.Instance;
        items.GetItem(keepsake);
        items.ChangeItem(from, to);
        items.ChangeSelect(to);
    }
}
