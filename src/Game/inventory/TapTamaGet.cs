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
        var data = SaveLoadSystem.Instance.gameData;
        switch (item_Name)
        {
            case "Small1": data.isGetSmall1 = true; items.GetTama(1, true); break;
            case "Small2": data.isGetSmall2 = true; items.GetTama(1, true); break;
            case "Big1": data.isGetBig1 = true; items.GetTama(2, true); break;
            case "Big2": data.isGetBig2 = true; items.GetTama(2, true); break;
        }
    }

    public override string? AutomationKey => item_Name;
}
