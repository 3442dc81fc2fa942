using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>A short line of text in a dark pill that shows for a moment and fades, over everything but in no one's way.</summary>
public sealed class Toast : Component
{
    public const float ShowSeconds = 2.5f;
    private const float FadeInSeconds = 0.15f;
    private const float FadeOutSeconds = 0.5f;
    private const float PadX = 36f, Height = 76f, FontSize = 30f, MinFontSize = 22f, MaxWidth = 680f;
    // The first place tried, from the top of the screen: just under the header. Further places step down from there.
    private const float FirstTop = 250f, StepDown = 40f;
    public static readonly Color4 Fill = new(0.09f, 0.09f, 0.11f, 0.88f);

    public static Toast Instance { get; private set; } = null!;

    public UIImage Pill = null!;
    public UIText Label = null!;
    private double _shownAt;

    public override void Awake() => Instance = this;

    /// <summary>The text showing, or null when the toast is away.</summary>
    public string? Showing => Pill.gameObject.activeSelf ? Label.text : null;

    /// <summary>Shows one line for <see cref="ShowSeconds"/> of game time; a new line replaces the one showing.</summary>
    public void Show(string text)
    {
        Label.text = text.ReplaceLineEndings(" ");
        var measure = Scene.Platform.Text;
        float fontSize = FontSize;
        float width = measure.Width(Label.text, 0, Label.text.Length, fontSize, false);
        // A long line gets a smaller font rather than a second line, down to what is still easy to read.
        if (width + 2 * PadX > MaxWidth)
        {
            fontSize = MathF.Max(MinFontSize, fontSize * (MaxWidth - 2 * PadX) / width);
            width = MaxWidth - 2 * PadX;
        }
        Label.fontSize = fontSize;
        Pill.gameObject.RequireComponent<UIElement>().sizeDelta = new Vector2(width + 2 * PadX + 4f, Height);
        _shownAt = Scene.Clock.Time;
        Pill.gameObject.SetActive(true);
        Place();
        Apply(0f);
    }

    /// <summary>Whether the pill lies over a shown button.</summary>
    public bool CoversAButton => CoveredButton() != null;

    /// <summary>The shown button the pill lies over, or null.</summary>
    public UIButton? CoveredButton()
    {
        var r = Pill.gameObject.RequireComponent<UIElement>().CanvasRect;
        foreach (var b in Scene.ComponentsOf<UIButton>())
        {
            if (!b.gameObject.activeInHierarchy) continue;
            var o = b.gameObject.RequireComponent<UIElement>().CanvasRect;
            if (r.X < o.X + o.Width && o.X < r.X + r.Width && r.Y < o.Y + o.Height && o.Y < r.Y + r.Height) return b;
        }
        return null;
    }

    // The highest place under the header where the pill covers no button the player may want next; under the header
    // when there is none.
    private void Place()
    {
        var el = Pill.gameObject.RequireComponent<UIElement>();
        float height = Scene.Canvas?.CanvasRect.Height ?? 1334f;
        for (float top = FirstTop; top < height - Height; top += StepDown)
        {
            el.anchoredPosition = new Vector2(0, -top);
            if (!CoversAButton) return;
        }
        el.anchoredPosition = new Vector2(0, -FirstTop);
    }

    /// <summary>Shows a sentence of the <see cref="Notices"/> in the interface's language.</summary>
    public void Show(IReadOnlyDictionary<Language, string> notice) => Show(notice[LocalizeManager.Instance.Lang]);

    public override void Update()
    {
        if (!Pill.gameObject.activeSelf) return;
        float t = (float)(Scene.Clock.Time - _shownAt);
        if (t >= ShowSeconds)
        {
            Pill.gameObject.SetActive(false);
            return;
        }
        // A page opened while the note shows: it moves out of the way of that page's buttons.
        if (CoversAButton) Place();
        Apply(t);
    }

    private void Apply(float t)
    {
        float a = MathF.Min(1f, MathF.Min(t / FadeInSeconds, (ShowSeconds - t) / FadeOutSeconds));
        a = Math.Clamp(a, 0f, 1f);
        Pill.alpha = Fill.A * a;
        Label.color = Label.color.WithAlpha(a);
    }

    /// <summary>Builds the toast above every other interface element.</summary>
    public static Toast Build(GameObject canvas, GameObject managers)
    {
        var toast = new GameObject(canvas.Scene, "Toast", managers).AddComponent<Toast>();
        var pill = UiKit.Image(canvas, "Toast.Pill", new Vector2(0, -FirstTop), new Vector2(400, Height), Fill, anchor: new Vector2(0.5f, 1f), corner: Height / 2f);
        pill.raycastTarget = false;
        var label = UiKit.Text(pill.gameObject, "Toast.Text", "", Vector2.Zero, Vector2.Zero, FontSize, Color4.White);
        label.gameObject.RequireComponent<UIElement>().Stretch();
        pill.gameObject.SetActive(false);
        toast.Pill = pill;
        toast.Label = label;
        return toast;
    }
}
