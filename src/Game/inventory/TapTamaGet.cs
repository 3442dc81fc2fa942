namespace LittleTown.Game;

/// <summary>One of the four balls lying in the scene: a tap adds a ball of its size to the bar, unless the bar is full.</summary>
public sealed class TapTamaGet : TapCollider
{
    /// <summary>Which scene ball this is: "Small1", "Small2", "Big1" or "Big2".</summary>
    public string item_Name = "";

    public override void OnTap()
    {
        var items = ItemManager.Instance;
        if (items.isItemMax()) return;
        gameObject.SetActive(false);
        // The registry names the flag that marks this ball taken; its size is in its name.
        PuzzleRegistry.TakenFlag(item_Name)?.Set(SaveLoadSystem.Instance.gameData);
        items.GetTama(item_Name.StartsWith("Small", StringComparison.Ordinal) ? 1 : 2, true);
    }

    public override string? AutomationKey => item_Name;
}
