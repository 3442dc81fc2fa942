using System.Collections;
using LittleTown.Engine;

namespace LittleTown.Game;

// The title's entries into play: a new game, with the overwrite question, and Continue; the white fade that carries both.
public sealed partial class UIManager
{
    private const float WhiteStepWait = 0.13333334f;
    private const float WhiteStep = 17f;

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
        isExistFile = true;
        BlockPanel.Instance.ShowBlockNoIcon();
        Audio.SoundSE("GameStart");
        if (Data.isClearAll) Save.GameStart2nd();
        AlbumManager.Instance.Clear();
        StartMode = 0;
        OmakeSwitch();
        StartCoroutine(FadeStart());
    }

    public void OnTapStartYes()
    {
        BlockPanel.Instance.ShowBlockNoIcon();
        Audio.SoundSE("GameStart");
        Save.GameStart2nd();
        MapManager.Instance.Forget();
        AlbumManager.Instance.Clear();
        StartMode = 0;
        OmakeSwitch();
        StartCoroutine(FadeStart());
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
        Invoke(ObjectLoad, 2.4f);
        StartMode = 1;
        OmakeSwitch();
        FbLogManager.Instance.StartContinue();
        StartCoroutine(FadeStart());
    }

    /// <summary>Rebuilds the scene from the record while the screen is white.</summary>
    public void ObjectLoad() => StartResetClass.GameContinue();

    /// <summary>Bonus mode is any entry but a new or continued game; the memo belongs to the main game.</summary>
    public void OmakeSwitch()
    {
        Data.isOmake = StartMode != 0 && StartMode != 1;
        Save.Save();
        BtnHeader_Memo.gameObject.SetActive(!Data.isOmake);
        // The album lives on the memo page, so its camera goes with the memo.
        BtnHeader_Camera.gameObject.SetActive(!Data.isOmake);
    }

    /// <summary>The fade into play: to white, the start viewpoint, back from white, then the story where one is due.</summary>
    public IEnumerator FadeStart()
    {
        var fade = FadeManager.Instance;
        var image = fade.fade ??= fade.Panel.RequireComponent<UIImage>();
        image.color = new Color4(1f, 1f, 1f, 0f);
        bool debug = DebugManager.Instance.UIDebug;
        if (!debug)
        {
            fade.Panel.SetActive(true);
            float value = 0f;
            yield return new WaitForSeconds(WhiteStepWait);
            while (true)
            {
                image.alpha = value / 255f;
                value += WhiteStep;
                if (value > 255f) break;
                yield return new WaitForSeconds(WhiteStepWait);
            }
        }

        AtFullWhite();

        if (!debug)
        {
            float value = 255f;
            yield return new WaitForSeconds(WhiteStepWait);
            while (true)
            {
                image.alpha = value / 255f;
                value -= WhiteStep;
                if (value < 0f) break;
                yield return new WaitForSeconds(WhiteStepWait);
            }
            fade.Panel.SetActive(false);
        }

        if (StartMode == 0 || StartMode == 2)
        {
            yield return new WaitForSeconds(1f);
            StartCoroutine(FadeStory());
        }
        else if (StartMode == 1 && DueStory() != null)
        {
            // A story cut short by a quit is told again.
            yield return new WaitForSeconds(1f);
            MidStory();
        }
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
