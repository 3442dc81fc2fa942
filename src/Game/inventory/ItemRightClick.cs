using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>
/// The right button steps back one level, as in desktop adventure games: with the large item view open it closes the view
/// (as Back does, keeping the selection for the next look), otherwise it puts the selected item down.
/// </summary>
public sealed class ItemRightClick : Component
{
    public override void Start() => Scene.RightClicked += OnRightClick;

    private void OnRightClick(float x, float y)
    {
        if (BlockPanel.Instance.IsUp) return;
        var items = ItemManager.Instance;
        var back = CameraManager.Instance.ButtonBack;
        if (items.ItemPanel.activeInHierarchy)
        {
            if (back.CanBeClicked) back.Click();
            return;
        }
        if (items.SelectItem == "" || !BarReachable(items)) return;
        AudioManager.Instance.SoundSE("TapUIBtn");
        items.Deselect();
    }

    // The bar counts as reachable while a click on one of its shown slots would get there (no page or story over it).
    private static bool BarReachable(ItemManager items) =>
        items.getItemsArray.Any(s => s.RequireComponent<UIButton>().CanBeClicked);
}
