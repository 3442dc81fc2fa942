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
            Clickable(back)?.Click();
            return;
        }
        if (items.SelectItem == "" || !BarReachable(items)) return;
        AudioManager.Instance.SoundSE("TapUIBtn");
        items.Deselect();
    }

    // The bar counts as reachable while a click on one of its shown slots would get there (no page or story over it).
    private static bool BarReachable(ItemManager items) =>
        items.getItemsArray.Any(s => Clickable(s.RequireComponent<UIButton>()) != null);

    /// <summary>The button when it is shown, can be pressed and a click on its centre would reach it; otherwise null.</summary>
    public static UIButton? Clickable(UIButton button)
    {
        if (!button.gameObject.activeInHierarchy || !button.interactable) return null;
        var c = button.gameObject.RequireComponent<UIElement>().ScreenRect.Center;
        return button.Scene.Canvas?.HitTest(c.X, c.Y)?.ClickTarget == button ? button : null;
    }
}
