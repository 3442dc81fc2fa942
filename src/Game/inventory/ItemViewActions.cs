using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>
/// Keeps the large item view telling what its action does: the button's picture and words for the action it would take
/// now, the selected item beside it when the action uses that item, and the parts of the big picture a click acts on.
/// </summary>
public sealed class ItemViewActions : Component
{
    /// <summary>A clickable part of the big picture and the action button it presses.</summary>
    public sealed record Zone(UIButton Button, string ActionName, string Picture);

    public ItemManager Items = null!;
    public UIImage Beside = null!;
    public UIImage BesidePicture = null!;
    public UIText Ask = null!;
    public readonly List<Zone> Zones = new();

    // Resolved once: the zones are built before the buttons they press.
    private UIButton[] _buttons = Array.Empty<UIButton>();
    private (UIButton Action, string Sprite)[] _zoneTargets = Array.Empty<(UIButton, string)>();

    public override void Start()
    {
        _buttons = Items.ActionButtons.ToArray();
        _zoneTargets = Zones.Select(z => (Items.ActionButton(z.ActionName), ItemManager.Folder + Items.ItemLocalize(z.Picture))).ToArray();
    }

    private static readonly Color4 Shown = Color4.White;
    private static readonly Color4 Faint = Color4.White.WithAlpha(0.55f);

    public override void Update() => Refresh();

    /// <summary>Brings the button, the tile beside it and the picture's parts up to the selection and the record.</summary>
    public void Refresh()
    {
        var data = SaveLoadSystem.Instance.gameData;
        var lang = LocalizeManager.Instance.Lang;
        ItemAction? shown = null;
        foreach (var b in _buttons)
        {
            if (ItemActions.Now(b.name, Items.SelectItem, data) is not { } action) continue;
            var img = b.gameObject.RequireComponent<UIImage>();
            img.sprite = ItemActions.Picture(action);
            img.color = action == ItemAction.ChooseItem ? Faint : Shown;
            b.tooltip = ItemActionTexts.Of(action, lang);
            if (b.gameObject.activeSelf) shown = action;
        }

        bool uses = shown is { } a && ItemActions.UsesSelected(a);
        Beside.gameObject.SetActive(uses || shown == ItemAction.ChooseItem);
        Beside.color = uses ? ItemBarBuilder.SlotFill : ItemBarBuilder.SlotFill.WithAlpha(0.45f);
        BesidePicture.sprite = uses ? ItemManager.Folder + Items.SelectItem : null;
        BesidePicture.gameObject.SetActive(uses);
        Ask.gameObject.SetActive(!uses);
        Beside.gameObject.RequireComponent<UIOutline>().enabled = uses;

        for (int i = 0; i < _zoneTargets.Length; i++)
        {
            var (action, sprite) = _zoneTargets[i];
            var zone = Zones[i].Button;
            zone.gameObject.SetActive(action.gameObject.activeSelf && Items.ItemImage.sprite == sprite);
            zone.tooltip = action.tooltip;
        }
    }
}
