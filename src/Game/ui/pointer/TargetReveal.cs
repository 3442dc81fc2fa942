using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Marks, for a moment, every tap target of the current view with a soft ring where a click reaches it.</summary>
public sealed class TargetReveal : Component
{
    public static TargetReveal Instance { get; private set; } = null!;

    /// <summary>Game seconds the rings stay, fading in and out at the ends.</summary>
    public const double Seconds = 2.0, FadeIn = 0.25, FadeOut = 0.7;

    public const float RingSize = 118f;

    /// <summary>The layer the rings are drawn on; shown only while they are.</summary>
    public GameObject Layer = null!;
    public readonly List<UIImage> Rings = new();

    private readonly List<(TapCollider Target, Vector2 Pixel)> _marked = new();
    private double _since = -1;
    private string _view = "";

    /// <summary>The targets marked now and the pixels their rings stand at; empty when nothing is shown.</summary>
    public IReadOnlyList<(TapCollider Target, Vector2 Pixel)> Marked => _marked;

    public bool Showing => _since >= 0;

    public override void Awake() => Instance = this;

    public override void Start() =>
        UIManager.Instance.BtnHeader_Reveal.tooltip = UIManager.RevealTooltip(LocalizeManager.Instance.Lang);

    /// <summary>Rings every target that a click can reach now. Only during play with nothing in the way.</summary>
    public void Show()
    {
        var ui = UIManager.Instance;
        if (BlockPanel.Instance.IsUp || !ui.GamePanel.activeInHierarchy) return;
        _marked.Clear();
        foreach (var c in Scene.AllComponents)
        {
            if (c is not TapCollider t || !t.gameObject.activeInHierarchy || !t.Area.Pickable) continue;
            if (TapFinder.PixelFor(Scene, t) is { } p) _marked.Add((t, p));
        }
        while (Rings.Count < _marked.Count) Rings.Add(NewRing(Layer, "RevealRing" + (Rings.Count + 1)));
        var canvas = Scene.Canvas!;
        for (int i = 0; i < Rings.Count; i++)
        {
            bool used = i < _marked.Count;
            Rings[i].gameObject.SetActive(used);
            if (used) Rings[i].gameObject.RequireComponent<UIElement>().anchoredPosition = canvas.ScreenToCanvas(_marked[i].Pixel.X, _marked[i].Pixel.Y);
        }
        _since = Scene.Clock.Time;
        _view = CameraManager.Instance.CurrentPositionName;
        Layer.SetActive(true);
        Apply(0);
        FbLogManager.Instance.Reveal(HintProgress.Of(SaveLoadSystem.Instance.gameData));
    }

    public void Hide()
    {
        _since = -1;
        _marked.Clear();
        Layer.SetActive(false);
    }

    public override void Update()
    {
        if (_since < 0) return;
        double t = Scene.Clock.Time - _since;
        // The rings belong to the view they were drawn for: a move, a page or a sequence takes them away at once.
        if (t >= Seconds || CameraManager.Instance.CurrentPositionName != _view || BlockPanel.Instance.IsUp
            || !UIManager.Instance.GamePanel.activeInHierarchy)
        {
            Hide();
            return;
        }
        Apply(t);
    }

    private void Apply(double t)
    {
        float alpha = (float)(t < FadeIn ? t / FadeIn : t > Seconds - FadeOut ? (Seconds - t) / FadeOut : 1.0);
        alpha = Math.Clamp(alpha, 0f, 1f);
        float grow = 0.82f + 0.18f * Smooth((float)Math.Min(1.0, t / FadeIn));
        for (int i = 0; i < _marked.Count; i++)
        {
            var ring = Rings[i];
            ring.color = ring.color.WithAlpha(alpha * 0.95f);
            ring.transform.localScale = new Vector3(grow, grow, 1f);
        }
    }

    private static float Smooth(float x) => x * x * (3 - 2 * x);

    /// <summary>A ring picture that takes no clicks, centred on a canvas point.</summary>
    public static UIImage NewRing(GameObject parent, string name, float size = RingSize)
    {
        var ring = UiKit.Image(parent, name, Vector2.Zero, new Vector2(size, size), Color4.White, PointerOverlayBuilder.RingSprite, Vector2.Zero);
        ring.raycastTarget = false;
        ring.gameObject.SetActive(false);
        return ring;
    }
}
