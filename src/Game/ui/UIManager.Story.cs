using LittleTown.Engine;

namespace LittleTown.Game;

// The story panels: which one the plot has reached, its fade over a darkened scene, and what closing it leads to.
public sealed partial class UIManager
{
    // The story rises by 8.5/255 a step, twelve steps a second.
    private const double StoryStepSeconds = 1.0 / 12;
    private const float StoryStep = 8.5f;

    /// <summary>The scripted look down the road that follows the second story; set by the box that starts it.</summary>
    public Action? LookRoad;

    public IEnumerable<UIImage> StoryPictures =>
        new[] { TxtStory_Start, TxtStory_Mid1, TxtStory_Mid2, TxtStory_Mid3, TxtStory_Mid4, TxtStory_Omake };

    public void MidStory()
    {
        GamePanel.SetActive(false);
        StartMode = 10;
        PlayTimeline(FadeStory());
    }

    /// <summary>The picture the plot has reached, from the three flags of the second half of the story.</summary>
    public UIImage MidStoryPicture()
    {
        if (!Data.isClearScanLug2) return TxtStory_Mid1;
        if (!Data.isClearScanLug2_2) return TxtStory_Mid2;
        return Data.isClearPutLug2 ? TxtStory_Mid4 : TxtStory_Mid3;
    }

    /// <summary>The story the plot has reached, faded in over a darkened scene.</summary>
    public Timeline FadeStory()
    {
        var backdrop = StoryPanel.RequireComponent<UIImage>();
        var close = BtnStory_Close.gameObject.RequireComponent<UIImage>();
        UIImage picture = TxtStory_Start;
        var t = new Timeline("story fade");
        t.At(0, () =>
        {
            foreach (var p in StoryPictures) p.gameObject.SetActive(false);
            screenMove = null;
            if (StartMode == 10)
            {
                GamePanel.SetActive(false);
                picture = MidStoryPicture();
                // The first and the fourth story move the scanner on as they start; the record keeps the new screen when the
                // story is closed, so a story cut short by a quit is still due and told again on Continue.
                screenMove = picture == TxtStory_Mid1 ? ("S2_lang", "S3_lang") : picture == TxtStory_Mid4 ? ("S4_lang", "S5_lang") : null;
                if (screenMove is { } move)
                {
                    ItemManager.Instance.ShowChanged(move.From, move.To);
                    if (picture == TxtStory_Mid1) ItemManager.Instance.ChangeSelect(move.To);
                }
            }
            else picture = StartMode == 0 ? TxtStory_Start : TxtStory_Omake;
            picture.gameObject.SetActive(true);
            backdrop.color = new Color4(0f, 0f, 0f, 0f);
            picture.color = new Color4(1f, 1f, 1f, 0f);
            close.color = new Color4(1f, 1f, 1f, 0f);
            BlockPanel.Instance.HideBlock();
            StoryPanel.SetActive(true);
        });
        t.Ramp(StoryStepSeconds, StoryStepSeconds, 0f, StoryStep, 255f, v =>
        {
            // The veil stops at 102/255 so the scene stays visible behind the story.
            if (v < 110f) backdrop.alpha = v / 255f;
            picture.alpha = v / 255f;
            close.alpha = v / 255f;
        });
        return t;
    }

    // The scanner's move that the story on show keeps when it is closed.
    private (string From, string To)? screenMove;

    /// <summary>The mid-game story the record says was reached but never closed (the second one's close opens the road, the
    /// first's and fourth's move the scanner on; the third's close saves nothing, so a file beside the save owes it), or null.</summary>
    public UIImage? DueStory()
    {
        var d = Data;
        if (d.isOmake) return null;
        bool holds(string name) => Array.IndexOf(d.getItems.Split(';'), name) >= 0;
        if (d.isClearPutLug1 && holds("S2_lang")) return TxtStory_Mid1;
        if (d.isClearScanLug2 && !d.isClearScanLug2_2) return TxtStory_Mid2;
        if (d.isClearScanLug2_2 && !d.isClearPutLug2 && StoryDue.ThirdDue()) return TxtStory_Mid3;
        if (d.isClearPutLug2 && holds("S4_lang")) return TxtStory_Mid4;
        return null;
    }

    private static StoryDueFile StoryDue => new(SaveLoadSystem.Instance.DataFolder);

    public void OnTapStoryClose()
    {
        Audio.SoundSE("TapUIBtn");
        if (screenMove is { } kept)
        {
            screenMove = null;
            SaveLoadSystem.Instance.Commit(() => ItemManager.Swap(kept.From, kept.To));
        }
        foreach (var p in StoryPictures) p.color = new Color4(1f, 1f, 1f, 0f);
        StoryPanel.SetActive(false);
        if (Data.isClearScanLug2 && !Data.isClearScanLug2_2 && LookRoad != null)
        {
            BlockPanel.Instance.ShowBlockNoIcon();
            // Owed before the road is saved as seen: a quit from here to the third story's close tells that story on Continue.
            StoryDue.OweThird();
            LookRoad();
        }
        else if (!Data.isClearScanLug2_2 || Data.isClearPutLug2)
        {
            GamePanel.SetActive(true);
        }
        else
        {
            StoryDue.Clear();
            GamePanel.SetActive(true);
            CameraManager.Instance.ChangeCameraPosition("Y1Left");
        }
    }
}
