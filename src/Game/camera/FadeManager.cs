using System.Collections;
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
    private const float ShortWait = 0.010000001f;

    public override void Awake() => Instance = this;

    public override void Start() => fade ??= Panel.RequireComponent<UIImage>();

    /// <summary>Raises the block and fades through each viewpoint of the list in turn.</summary>
    public void FadeChangePositon(string[] _positions)
    {
        BlockPanel.Instance.ShowBlockNoIcon();
        Positions = new List<string>(_positions);
        StartCoroutine(FadeMove());
    }

    private IEnumerator FadeMove()
    {
        var image = fade ??= Panel.RequireComponent<UIImage>();
        int i = 0;
        if (Positions.Count == 0)
        {
            BlockPanel.Instance.HideBlock();
            yield break;
        }
        while (true)
        {
            Panel.SetActive(true);
            image.color = new Color4(Grey, Grey, Grey, 0f);
            float level = 0f;
            yield return new WaitForSeconds(ShortWait);
            while (true)
            {
                image.alpha = level / 255f;
                level += Step;
                if (level > 255f) break;
                yield return new WaitForSeconds(ShortWait);
            }
            CameraManager.Instance.ChangeCameraPosition(Positions[i]);
            level = 255f;
            yield return new WaitForSeconds(ShortWait);
            while (true)
            {
                image.alpha = level / 255f;
                level -= Step;
                if (level < 0f) break;
                yield return new WaitForSeconds(ShortWait);
            }
            yield return new WaitForSeconds(0.5f);
            Panel.SetActive(false);
            i++;
            if (i >= Positions.Count)
            {
                BlockPanel.Instance.HideBlock();
                yield break;
            }
        }
    }
}
