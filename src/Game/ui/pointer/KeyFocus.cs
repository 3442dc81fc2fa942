using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>
/// The keyboard's and the gamepad's focus: Tab and Shift+Tab (or the stick and the d-pad, by direction) step a ring through
/// what a click could act on, and Enter, Space or A clicks the focused thing at its pixel, as the pointer would.
/// </summary>
public sealed class KeyFocus : Component
{
    public static KeyFocus Instance { get; private set; } = null!;

    /// <summary>The ring around a focused tap target; it is drawn round a round button too.</summary>
    public UIImage Ring = null!;

    /// <summary>Two frames, dark outside and bright inside, around a focused button that is not round.</summary>
    public UIElement FrameOuter = null!;
    public UIElement FrameInner = null!;

    // Sky blue: apart from the orange of the selected slot and the white of the reveal.
    public static readonly Color4 RingColour = Color4.Hex("#4FC8FF");
    private const float FramePad = 15f, TargetRing = 128f;

    private readonly List<Focusable> _order = new();
    private double _orderAt = double.NaN;
    private int _pointerEvents;
    private Vector2? _resumeAt;

    /// <summary>What the focus ring marks now, or null.</summary>
    public Focusable? Current { get; private set; }

    /// <summary>The last thing a key clicked, for the QA automation's check that the keys reached what it meant.</summary>
    public Component? LastClicked { get; private set; }

    public void ForgetLastClicked() => LastClicked = null;

    public override void Awake() => Instance = this;

    public override void Start()
    {
        Scene.KeyPressed += OnKey;
        _pointerEvents = Scene.Input.PointerEvents;
    }

    /// <summary>What the focus steps through now, in reading order. Within one frame the same list serves every key.</summary>
    public IReadOnlyList<Focusable> Order(bool fresh = false)
    {
        if (fresh || _orderAt != Scene.Clock.Time)
        {
            Focusables.Collect(Scene, _order);
            _orderAt = fresh ? double.NaN : Scene.Clock.Time;
        }
        return _order;
    }

    private void OnKey(string key)
    {
        // The keys do nothing the pointer could not: not while the input block is up.
        if (BlockPanel.Instance.IsUp) return;
        switch (key)
        {
            case "Tab": Step(+1); break;
            case "Shift+Tab": Step(-1); break;
            case "Enter" or "Space" or "PadA": Activate(); break;
            case "PadUp": Move(new Vector2(0, -1)); break;
            case "PadDown": Move(new Vector2(0, 1)); break;
            case "PadLeft": Move(new Vector2(-1, 0)); break;
            case "PadRight": Move(new Vector2(1, 0)); break;
        }
    }

    /// <summary>The index Tab (+1) or Shift+Tab (-1) goes to from what is focused now, in <paramref name="order"/>; -1 for none.</summary>
    public int NextIndex(IReadOnlyList<Focusable> order, int direction)
    {
        int n = order.Count;
        if (n == 0) return -1;
        int i = IndexOf(order, Current?.Thing);
        if (i >= 0) return ((i + direction) % n + n) % n;
        if (_resumeAt is not { } from) return direction > 0 ? 0 : n - 1;
        // Nothing focused, but something was a moment ago: go on from where it stood.
        float band = Scene.Platform.ScreenHeight * 0.035f;
        if (direction > 0)
        {
            for (int k = 0; k < n; k++)
                if (After(order[k].Pixel, from, band)) return k;
            return 0;
        }
        for (int k = n - 1; k >= 0; k--)
            if (After(from, order[k].Pixel, band)) return k;
        return n - 1;
    }

    // Whether a comes after b in reading order: a lower row, or the same row further right.
    private static bool After(Vector2 a, Vector2 b, float band) =>
        a.Y - b.Y > band || (MathF.Abs(a.Y - b.Y) <= band && a.X > b.X);

    public static int IndexOf(IReadOnlyList<Focusable> order, Component? thing)
    {
        if (thing == null) return -1;
        for (int i = 0; i < order.Count; i++)
            if (order[i].Thing == thing) return i;
        return -1;
    }

    private void Step(int direction)
    {
        var order = Order();
        int next = NextIndex(order, direction);
        if (next < 0) { Drop(); return; }
        FocusOn(order[next]);
    }

    private void FocusOn(Focusable f)
    {
        Current = f;
        _resumeAt = null;
        // As on any desktop, the keys leave a text field when the focus moves on.
        if (Scene.Canvas is { } canvas && canvas.Focused != null && canvas.Focused != f.Thing) canvas.Focused = null;
        Draw();
    }

    // The nearest thing in that direction, favouring what lies straight ahead over what lies off to a side.
    private void Move(Vector2 direction)
    {
        var order = Order();
        if (Current is not { } cur) { Step(+1); return; }
        int best = -1;
        float bestScore = float.MaxValue;
        for (int pass = 0; pass < 2 && best < 0; pass++)
        {
            for (int i = 0; i < order.Count; i++)
            {
                if (order[i].Thing == cur.Thing) continue;
                var d = order[i].Pixel - cur.Pixel;
                float along = Vector2.Dot(d, direction);
                if (along <= 2f) continue;
                float across = MathF.Abs(d.X * direction.Y - d.Y * direction.X);
                // First within a cone ahead; failing that, anything on that side.
                if (pass == 0 && across > along * 2f) continue;
                float score = along + 2.5f * across;
                if (score < bestScore) { bestScore = score; best = i; }
            }
        }
        if (best >= 0) FocusOn(order[best]);
    }

    /// <summary>Clicks the focused thing where a pointer click would reach it; nothing when it can no longer be clicked.</summary>
    private void Activate()
    {
        if (Current is not { } cur) return;
        if (Focusables.Refresh(Scene, cur) is not { } now) { Drop(); return; }
        Current = now;
        LastClicked = now.Thing;
        Scene.Input.KeyClick(now.Pixel.X, now.Pixel.Y);
    }

    /// <summary>Takes the ring away.</summary>
    public void Drop()
    {
        if (Current is { } cur) _resumeAt = cur.Pixel;
        Current = null;
        Hide();
    }

    public override void Update()
    {
        // The mouse took over: the ring leaves, and the next Tab starts afresh.
        if (Scene.Input.PointerEvents != _pointerEvents)
        {
            _pointerEvents = Scene.Input.PointerEvents;
            if (Current != null) { Current = null; _resumeAt = null; Hide(); }
            return;
        }
        if (Current is not { } cur) return;
        bool gone = !cur.Thing.gameObject.activeInHierarchy || cur.Target is { Area.Pickable: false }
            || cur.Thing is UIButton { interactable: false };
        if (gone) { Drop(); return; }
        // Under the input block nothing can be clicked; the ring waits, unseen, for the block to go down.
        if (BlockPanel.Instance.IsUp) { Hide(); return; }
        if (Focusables.Refresh(Scene, cur) is not { } now) { Drop(); return; }
        Current = now;
        Draw();
    }

    private void Hide()
    {
        Ring.gameObject.SetActive(false);
        FrameOuter.gameObject.SetActive(false);
        FrameInner.gameObject.SetActive(false);
    }

    private void Draw()
    {
        if (Current is not { } cur) { Hide(); return; }
        var canvas = Scene.Canvas!;
        var ringEl = Ring.gameObject.RequireComponent<UIElement>();
        float pulse = 1f + 0.05f * MathF.Sin((float)(Scene.Clock.Time * Math.PI * 2 * 0.9));
        if (cur.Element is not { } el)
        {
            ringEl.anchoredPosition = canvas.ScreenToCanvas(cur.Pixel.X, cur.Pixel.Y);
            ringEl.sizeDelta = new Vector2(TargetRing, TargetRing);
            Ring.transform.localScale = new Vector3(pulse, pulse, 1f);
            Ring.gameObject.SetActive(true);
            FrameOuter.gameObject.SetActive(false);
            FrameInner.gameObject.SetActive(false);
            return;
        }
        var r = el.CanvasRect;
        var centre = r.Center;
        if (IsRound(el, r))
        {
            float d = MathF.Max(r.Width, r.Height) + 26f;
            ringEl.anchoredPosition = centre;
            ringEl.sizeDelta = new Vector2(d, d);
            Ring.transform.localScale = Vector3.One;
            Ring.gameObject.SetActive(true);
            FrameOuter.gameObject.SetActive(false);
            FrameInner.gameObject.SetActive(false);
            return;
        }
        Ring.gameObject.SetActive(false);
        var size = new Vector2(r.Width + 2 * FramePad, r.Height + 2 * FramePad);
        PlaceFrame(FrameOuter, centre, size);
        PlaceFrame(FrameInner, centre, size);
    }

    private static void PlaceFrame(UIElement frame, Vector2 centre, Vector2 size)
    {
        frame.anchoredPosition = centre;
        frame.sizeDelta = size;
        frame.gameObject.SetActive(true);
    }

    // Round buttons (the header's, the arrows, the item view's actions) get a ring; tiles and slots a frame.
    private static bool IsRound(UIElement el, Rect r)
    {
        if (MathF.Abs(r.Width - r.Height) > 0.15f * MathF.Max(r.Width, r.Height)) return false;
        var img = el.gameObject.GetComponent<UIImage>();
        if (img == null) return false;
        return img.cornerRadius >= 0.4f * MathF.Min(r.Width, r.Height) || (img.sprite != null && img.preserveAspect);
    }
}
