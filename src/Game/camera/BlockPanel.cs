using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The full-screen input block that catches every click while a sequence runs, with an optional busy icon.</summary>
public sealed class BlockPanel : Component
{
    public static BlockPanel Instance { get; private set; } = null!;

    public GameObject Panel = null!;
    public GameObject LightIcon = null!;

    /// <summary>The icon's dots, brightened in turn so the icon visibly works.</summary>
    public List<UIImage> IconDots = new();

    private float _phase;

    public override void Awake() => Instance = this;

    // Lowered while the camera was still moving: the panel stays until it has arrived, so no tap lands on the way.
    private bool _lowerOnArrival;

    public void ShowBlock()
    {
        _lowerOnArrival = false;
        Panel.SetActive(true);
        LightIcon.SetActive(true);
    }

    public void ShowBlockNoIcon()
    {
        _lowerOnArrival = false;
        Panel.SetActive(true);
    }

    public void HideBlock()
    {
        LightIcon.SetActive(false);
        if (CameraManager.Instance.Arriving)
        {
            _lowerOnArrival = true;
            return;
        }
        Panel.SetActive(false);
    }

    /// <summary>The camera's smooth move has ended (in the frame it landed): a block lowered on its way falls now.</summary>
    public void CameraArrived()
    {
        if (!_lowerOnArrival || CameraManager.Instance.Arriving) return;
        _lowerOnArrival = false;
        Panel.SetActive(false);
    }

    public bool IsUp => Panel.activeSelf;
    public bool IconShown => LightIcon.activeSelf;

    public override void Update()
    {
        if (!LightIcon.activeInHierarchy || IconDots.Count == 0) return;
        _phase = (_phase + Scene.Clock.DeltaTime * 1.25f) % 1f;
        int n = IconDots.Count;
        float head = _phase * n;
        for (int i = 0; i < n; i++)
        {
            // Each dot fades out behind the bright one, like a turning light.
            float behind = (head - i + n) % n;
            IconDots[i].alpha = 0.25f + 0.75f * MathF.Max(0f, 1f - behind / (n * 0.6f));
        }
    }
}
