using LittleTown.Engine;

namespace LittleTown.Game;

// The title's entries into play: a new game, with the overwrite question, and Continue; the white fade that carries both.
public sealed partial class UIManager
{
    // The white rises and falls by 17/255 a step, a step every 0.15 s.
    private const double WhiteStepSeconds = 0.15;
    private const float WhiteStep = 17f;

    /// <summary>The mark of the start fade where the white covers the screen: play is set up there.</summary>
    public const string FullWhite = "full white";

    /// <summary>The mark where the town is rebuilt from the record: the frame after play is set up, the white still full.</summary>
    public const string Rebuild = "rebuild";

    // The white stays full for a whole step, so the rebuild fits behind it at any frame rate.
    private const double RebuildAfterWhite = 1.0 / 60;

    public void OnTapStart()
    {
        if (isExistFile && !Data.isClearAll)
        {
            Audio.SoundSE("TapUIBtn");
            TitlePanel.SetActive(false);
            StartCheckPanel.SetActive(true);
            return;
        }
        FbLogManager.Instance.StartNew();
        MapManager.Instance.Forget();
        StoryDue.Clear();
        isExistFile = true;
        BlockPanel.Instance.ShowBlockNoIcon();
        Audio.SoundSE("GameStart");
        if (Data.isClearAll) Save.GameStart2nd();
        AlbumManager.Instance.Clear();
        StartMode = 0;
        OmakeSwitch();
        PlayTimeline(FadeStart());
    }

    public void OnTapStartYes()
    {
        BlockPanel.Instance.ShowBlockNoIcon();
        Audio.SoundSE("GameStart");
        Save.GameStart2nd();
        MapManager.Instance.Forget();
        StoryDue.Clear();
        AlbumManager.Instance.Clear();
        StartMode = 0;
        OmakeSwitch();
        PlayTimeline(FadeStart());
    }

    public void OnTapStartNo()
    {
        Audio.SoundSE("TapUIBtn");
        StartCheckPanel.SetActive(false);
        TitlePanel.SetActive(true);
    }

    public void OnTapContinue()
    {
        BlockPanel.Instance.ShowBlockNoIcon();
        Audio.SoundSE("GameStart");
        StartMode = 1;
        OmakeSwitch();
        FbLogManager.Instance.StartContinue();
        PlayTimeline(FadeStart(ObjectLoad));
    }

    /// <summary>Rebuilds the scene from the record while the screen is white.</summary>
    public void ObjectLoad() => StartResetClass.GameContinue();

    /// <summary>Bonus mode is any entry but a new or continued game; the memo belongs to the main game.</summary>
    public void OmakeSwitch()
    {
        Data.isOmake = StartMode != 0 && StartMode != 1;
        Save.Save();
        ShowHeaderFor(Data);
    }

    /// <summary>The header of the record's mode: the memo and its camera in the main game, neither in the bonus hunt.</summary>
    public void ShowHeaderFor(GameData d)
    {
        BtnHeader_Memo.gameObject.SetActive(!d.isOmake);
        // The album lives on the memo page, so its camera goes with the memo.
        BtnHeader_Camera.gameObject.SetActive(!d.isOmake);
    }

    /// <summary>
    /// The fade into play: to white, the start viewpoint at the full white and the rebuild, when one is given, just after,
    /// back from white, then the story where one is due.
    /// </summary>
    public Timeline FadeStart(Action? atWhite = null)
    {
        var fade = FadeManager.Instance;
        var image = fade.fade ??= fade.Panel.RequireComponent<UIImage>();
        bool debug = DebugManager.Instance.UIDebug;
        bool story = StartMode == 0 || StartMode == 2;
        var t = new Timeline("start fade");
        t.At(0, () => image.color = new Color4(1f, 1f, 1f, 0f));
        double white = 0, end = 0;
        if (!debug)
        {
            t.At(0, () => fade.Panel.SetActive(true));
            white = t.Ramp(WhiteStepSeconds, WhiteStepSeconds, 0f, WhiteStep, 255f, v => image.alpha = v / 255f);
        }
        t.Mark(FullWhite, white, hold: true);
        t.At(white, AtFullWhite);
        if (atWhite != null)
        {
            t.Mark(Rebuild, white + RebuildAfterWhite, hold: true);
            t.At(t[Rebuild], atWhite);
        }
        if (!debug)
        {
            end = t.Ramp(white + WhiteStepSeconds, WhiteStepSeconds, 255f, -WhiteStep, 0f, v => image.alpha = v / 255f);
            t.At(end, () => fade.Panel.SetActive(false));
        }
        if (story) t.At(end + 1.0, () => PlayTimeline(FadeStory()));
        // A story cut short by a quit is told again.
        else if (StartMode == 1) t.At(end + 1.0, () => { if (StartMode == 1 && DueStory() != null) MidStory(); });
        return t;
    }

    private void AtFullWhite()
    {
        CameraManager.Instance.ChangeCameraPosition(CameraManager.Instance.StartPosition);
        TitlePanel.SetActive(false);
        StartCheckPanel.SetActive(false);
        foreach (var go in ForTitle) go.SetActive(false);
        if (StartMode == 0) BtnTitle_Continue.interactable = true;
        if (StartMode == 1 || StartMode == 3)
        {
            GamePanel.SetActive(true);
            BlockPanel.Instance.HideBlock();
        }
    }
}
