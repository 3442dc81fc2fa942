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

    /// <summary>The bar catching up with the record at the end of the scan: the keepsake arrives, the screen moves on in hand.</summary>
    public static StepAction[] HandOut(string keepsake, string from, string to) => [new ShowGot(keepsake), new ShowSwapped(from, to)];
}
