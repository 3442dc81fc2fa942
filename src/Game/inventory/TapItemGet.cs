namespace LittleTown.Game;

/// <summary>An item lying in the scene: a tap picks it up into the bar, unless the bar is full.</summary>
public sealed class TapItemGet : TapCollider
{
    /// <summary>The record name the item is carried under.</summary>
    public string item_Name = "";

    public override void OnTap()
    {
        var items = ItemManager.Instance;
        if (items.isItemMax()) return;
        gameObject.SetActive(false);
        items.GetItem(item_Name);
    }

    public override string? AutomationKey => item_Name;
}
