using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The pointer's look: a hand where a click would act, a text caret over a text field, the arrow elsewhere.</summary>
public enum PointerKind { Arrow, Hand, Text }

/// <summary>Decides each frame what the pointer shows over what it rests on, and shows a button's few words after a short rest.</summary>
public sealed class HoverCursor : Component
{
    public static HoverCursor Instance { get; private set; } = null!;

    /// <summary>Game seconds the pointer rests on a button before its words show.</summary>
    public const double TooltipDelay = 0.5;

    // The look is looked up again at least this often while the pointer rests, so a view that changes under it is followed.
    private const int RecheckFrames = 6;

    public const float TooltipFont = 26f;
    private const float PadX = 14f, PadY = 9f, LineHeight = 34f, MaxWidth = 520f, Margin = 8f;

    public GameObject Tooltip = null!;
    public UIElement TooltipBox = null!;
    public UIText TooltipText = null!;

    /// <summary>What the pointer shows now.</summary>
    public PointerKind Kind { get; private set; }

    /// <summary>The button under the pointer (pressable or not), or null.</summary>
    public UIButton? Hovered { get; private set; }

    public bool TooltipShown => Tooltip.activeSelf;

    private (float X, float Y)? _last;
    private int _pointerEvents;
    private double _restSince;
    private int _frames;
    private UIButton? _focused;
    private double _focusSince;
    private bool _forFocus;

    public override void Awake() => Instance = this;

    public override void Update()
    {
        var input = Scene.Input;
        var at = input.PointerAt;
        bool moved = at != _last;
        // A press or a wheel turn without a move also ends a rest: the words would hide what was clicked.
        bool used = input.PointerEvents != _pointerEvents;
        _pointerEvents = input.PointerEvents;
        if (moved || used)
        {
            _last = at;
            _restSince = Scene.Clock.Time;
            Tooltip.SetActive(false);
        }
        if (moved || used || ++_frames >= RecheckFrames)
        {
            _frames = 0;
            var before = Hovered;
            Look(at);
            if (Hovered != before) Tooltip.SetActive(false);
        }
        if (!Tooltip.activeSelf && Hovered is { tooltip: { Length: > 0 } words } && at is { } p
            && Scene.Clock.Time - _restSince >= TooltipDelay - 1e-6)
        {
            ShowTooltip(words, p.X, p.Y);
            _forFocus = false;
        }
        FocusTooltip();
    }

    // A button the keys rest on tells its words too, under the button itself.
    private void FocusTooltip()
    {
        var focused = KeyFocus.Instance.Current?.Thing as UIButton;
        if (focused != _focused)
        {
            _focused = focused;
            _focusSince = Scene.Clock.Time;
            if (_forFocus) Tooltip.SetActive(false);
        }
        if (Tooltip.activeSelf || focused is not { tooltip: { Length: > 0 } words }) return;
        if (Scene.Clock.Time - _focusSince < TooltipDelay - 1e-6) return;
        var r = focused.gameObject.RequireComponent<UIElement>().ScreenRect;
        ShowTooltip(words, r.Center.X, r.Y + r.Height);
        _forFocus = true;
    }

    private void Look((float X, float Y)? at)
    {
        Hovered = null;
        Kind = PointerKind.Arrow;
        if (at is not { } p) return;
        var (element, tap) = Pointer.Probe(Scene, p.X, p.Y);
        if (tap != null) { Kind = PointerKind.Hand; return; }
        switch (element?.ClickTarget)
        {
            case UIButton b:
                Hovered = b;
                if (b.interactable) Kind = PointerKind.Hand;
                break;
            case UIInputField:
                Kind = PointerKind.Text;
                break;
        }
    }

    private void ShowTooltip(string words, float x, float y)
    {
        var canvas = Scene.Canvas;
        if (canvas == null) return;
        TooltipText.text = words;
        float textWidth = Scene.Platform.Text.Width(words, 0, words.Length, TooltipFont, bold: false);
        int lines = Math.Max(1, (int)MathF.Ceiling(textWidth / (MaxWidth - 2 * PadX)));
        float w = MathF.Min(MaxWidth, textWidth + 2 * PadX + 4), h = lines * LineHeight + 2 * PadY;
        TooltipBox.sizeDelta = new Vector2(w, h);
        var size = canvas.CanvasRect;
        var p = canvas.ScreenToCanvas(x, y);
        // Below and right of the pointer's tip; above it near the bottom edge, and kept inside the screen.
        float left = Math.Clamp(p.X + 12, Margin, MathF.Max(Margin, size.Width - w - Margin));
        float top = p.Y - 44;
        if (top - h < Margin) top = p.Y + h + 12;
        top = Math.Clamp(top, h + Margin, MathF.Max(h + Margin, size.Height - Margin));
        TooltipBox.anchoredPosition = new Vector2(left + w / 2, top - h / 2);
        Tooltip.SetActive(true);
    }
}
