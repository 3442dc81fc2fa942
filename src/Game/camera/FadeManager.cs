using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Owns the full-screen fade panel and performs fade-moves: fade to dark grey, jump, fade back, per viewpoint.</summary>
public sealed class FadeManager : Component
{
    public static FadeManager Instance { get; private set; } = null!;

    public GameObject Panel = null!;
    public UIImage fade = null!;
    public List<string> Positions = new();

    private const float Grey = 0.1882353f;
    private const float Step = 8.5f;
    // A step every sixtieth of a second; the grey then holds half a second before the next viewpoint or the end.
    private const double StepSeconds = 1.0 / 60;
    private const double Hold = 0.5;

    /// <summary>The mark of each viewpoint's jump, while the grey covers the screen: "jump 0", "jump 1" and so on.</summary>
    public static string JumpMark(int i) => $"jump {i}";

    public override void Awake() => Instance = this;

    public override void Start() => fade ??= Panel.RequireComponent<UIImage>();

    /// <summary>Raises the block and fades through each viewpoint of the list in turn.</summary>
    public void FadeChangePositon(string[] _positions)
    {
        // A sequence that holds the block up while it fades keeps it up after the fade: it lowers the block itself, at its
        // end, and a tap between the fade and that end would move the player away from under the sequence.
        bool sequenceHoldsBlock = BlockPanel.Instance.IsUp;
        BlockPanel.Instance.ShowBlockNoIcon();
        Positions = new List<string>(_positions);
        PlayTimeline(FadeMove(Positions.ToArray(), lowerBlock: !sequenceHoldsBlock));
    }

    /// <summary>For each viewpoint: up to grey, the jump, down again and a hold; the block is lowered after the last
    /// unless <paramref name="lowerBlock"/> is false (the one who raised it lowers it).</summary>
    public Timeline FadeMove(IReadOnlyList<string> positions, bool lowerBlock = true)
    {
        var image = fade ??= Panel.RequireComponent<UIImage>();
        var t = new Timeline("fade-move");
        double at = 0;
        for (int i = 0; i < positions.Count; i++)
        {
            string position = positions[i];
            t.At(at, () =>
            {
                Panel.SetActive(true);
                image.color = new Color4(Grey, Grey, Grey, 0f);
            });
            double jump = t.Ramp(at + StepSeconds, StepSeconds, 0f, Step, 255f, v => image.alpha = v / 255f);
            t.Mark(JumpMark(i), jump, hold: true);
            t.At(jump, () => CameraManager.Instance.ChangeCameraPosition(position));
            double clear = t.Ramp(jump + StepSeconds, StepSeconds, 255f, -Step, 0f, v => image.alpha = v / 255f);
            at = clear + Hold;
            t.At(at, () => Panel.SetActive(false));
        }
        if (lowerBlock) t.At(at, () => BlockPanel.Instance.HideBlock());
        return t;
    }
}
