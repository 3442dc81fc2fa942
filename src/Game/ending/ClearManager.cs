using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The two endings: the escape after the last shelf and the shorter one after the doll hunt, behind a white flash.</summary>
public sealed class ClearManager : Component
{
    public static ClearManager Instance { get; private set; } = null!;

    public GameObject ClearPanel = null!;
    public GameObject GamePanel = null!;

    /// <summary>The ending's title picture; it stays at scale zero until the cut, then bounces in.</summary>
    public UIImage ClearImage = null!;

    // The main ending's buttons.
    public UIButton ToOtherApp = null!;
    public UIButton ToOmake = null!;

    // The bonus ending's buttons and the line that invites to follow the studio.
    public UIButton ToOtherApp2 = null!;
    public UIImage SNSTxt = null!;
    public UIButton X = null!;
    public UIButton LINE = null!;
    public UIButton ToTitle = null!;

    /// <summary>The full-screen white of the flash.</summary>
    public UIImage White = null!;

    public Camera MainCamera = null!;

    /// <summary>Scene objects shown only for the escape, only for the end of the hunt, and everywhere but in an ending.</summary>
    public List<GameObject> ForEnd = new();
    public List<GameObject> ForOmakeEnd = new();
    public List<GameObject> NotEnd = new();

    public static readonly Vector3 TitleScale = new(7.2f, 2.9f, 2f);

    // The flash and the buttons rise on a 0-255 scale in steps of 5.1: the flash up twenty steps a second, held
    // a second and a half, down twelve a second; the buttons twelve a second.
    private const float FadeStep = 5.1f;
    private const double FlashUpSeconds = 0.05;
    private const double FlashHold = 1.5;
    private const double FlashDownSeconds = 1.0 / 12;
    private const double ButtonSeconds = 1.0 / 12;

    /// <summary>The mark of the flash where the white is full and holds.</summary>
    public const string FlashTop = "flash top";

    private static GameData Data => SaveLoadSystem.Instance.gameData;

    public override void Awake() => Instance = this;

    /// <summary>The escape, recorded and shown: the report says whether the game had been escaped before.</summary>
    public void Escape()
    {
        bool before = Data.isClear;
        // Saved at once, so an ending cut short is not replayed: the next launch offers the bonus mode, not Continue.
        SaveLoadSystem.Instance.Commit(() => Data.isClear = true);
        ShowEscape(before);
    }

    /// <summary>The escape's flash and cut; the record already holds it (the last shelf's solution writes it).</summary>
    public void ShowEscape(bool escapedBefore)
    {
        FbLogManager.Instance.ClearMain(escapedBefore);
        Show(ForEnd, true);
        Show(NotEnd, false);
        ClearPanel.SetActive(true);
        // The view narrows and drifts while the white comes up; the cut puts both back.
        var cam = MainCamera;
        Tweens.To(() => cam.fieldOfView, v => cam.fieldOfView = v, 30f, 5.9f);
        Tweens.Move(cam.transform, new Vector3(-0.15f, 0f, -0.1f), 5.9f).SetRelative();
        Sequence.Play(this, [new("DelayFade", 1.7f, new Call(DelayFade))]);
        Sequence.Play(this, [AfterClear1(6f, "End")]);
    }

    /// <summary>The end of the doll hunt: the same flash and cut without the camera's drift, and no flag.</summary>
    public void EscapeOmake()
    {
        FbLogManager.Instance.ClearOmake();
        ClearPanel.SetActive(true);
        Sequence.Play(this, [new("DelayFade", 0.2f, new Call(DelayFade))]);
        Sequence.Play(this, [AfterClear1(4.5f, "End_Omake")]);
        Sequence.Play(this, [new("ShowOmakeEnd", 4.5f, new HideLook([.. NotEnd]), new ShowLook([.. ForOmakeEnd]))]);
    }

    public void DelayFade() => PlayTimeline(FadeFunc());

    /// <summary>The white flash: up in 0.05 s steps, held, and down in slower steps, so the cut happens behind it.</summary>
    public Timeline FadeFunc()
    {
        var t = new Timeline("ending flash");
        t.At(0, () =>
        {
            White.gameObject.SetActive(true);
            White.color = new Color4(1f, 1f, 1f, 0f);
        });
        double top = t.Ramp(FlashUpSeconds, FlashUpSeconds, 0f, FadeStep, 255f, v => White.alpha = v / 255f);
        t.Mark(FlashTop, top);
        double end = t.Ramp(top + FlashHold + FlashDownSeconds, FlashDownSeconds, 255f, -FadeStep, 0f, v => White.alpha = v / 255f);
        t.At(end, () => White.gameObject.SetActive(false));
        return t;
    }

    /// <summary>The cut to the ending's viewpoint, whose own field of view undoes the narrowing; the title bounces in, the
    /// block lifts as the white has gone, and the buttons fade in after.</summary>
    private ResultStep AfterClear1(float delay, string viewpoint) => new(nameof(AfterClear1), delay,
        new HideLook(GamePanel),
        new CutTo(viewpoint),
        new ShowLook(ClearImage.gameObject),
        new Play("Ending"),
        new Call(BounceTitle),
        new Beside(new ResultStep(nameof(DelayFadeBtn), 6.5f, new Call(DelayFadeBtn))),
        new Beside(new ResultStep("HideWhite", 5.9f, new LowerOnly())));

    private void BounceTitle() => Tweens.Scale(ClearImage.transform, TitleScale, 4f).SetDelay(0.5f).SetEase(Ease.OutBounce);

    public void DelayFadeBtn() => PlayTimeline(Data.isOmake ? FadeBtn2() : FadeBtn1());

    /// <summary>The escape's buttons: other games, and into the bonus hunt.</summary>
    public Timeline FadeBtn1() => FadeIn(Img(ToOtherApp), Img(ToOmake));

    /// <summary>The hunt's buttons: other games, the follow line, X, LINE and back to the title.</summary>
    public Timeline FadeBtn2() => FadeIn(Img(ToOtherApp2), SNSTxt, Img(X), Img(LINE), Img(ToTitle));

    // Each shows at once and can be pressed while it fades in; the last step leaves it just short of opaque.
    private static Timeline FadeIn(params UIImage[] images)
    {
        var t = new Timeline("ending buttons");
        t.At(0, () =>
        {
            foreach (var img in images)
            {
                img.gameObject.SetActive(true);
                img.color = new Color4(1f, 1f, 1f, 0f);
            }
        });
        t.Ramp(ButtonSeconds, ButtonSeconds, 0f, FadeStep, 255f, v =>
        {
            foreach (var img in images) img.alpha = v / 255f;
        });
        return t;
    }

    /// <summary>The ending screen as a new game finds it: the title at scale zero, every button hidden.</summary>
    public void ResetScreen()
    {
        ClearImage.transform.localScale = new Vector3(0f, 0f, 1f);
        foreach (var go in new[] { ToOtherApp.gameObject, ToOmake.gameObject, ToOtherApp2.gameObject, SNSTxt.gameObject, X.gameObject, LINE.gameObject, ToTitle.gameObject })
            go.SetActive(false);
    }

    public static void Show(IEnumerable<GameObject> objects, bool shown)
    {
        foreach (var go in objects) go.SetActive(shown);
    }

    private static UIImage Img(UIButton button) => button.gameObject.RequireComponent<UIImage>();
}
