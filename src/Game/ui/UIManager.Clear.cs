using LittleTown.Engine;

namespace LittleTown.Game;

// The ending screen's two ways on: into the bonus hunt after the escape, and back to the title after the hunt's end.
public sealed partial class UIManager
{
    public ClearManager ClearClass = null!;

    public void OnTapClearOmake()
    {
        // The title the player comes back to offers the hunt, and no Continue of the finished game.
        BtnTitle_Continue.interactable = false;
        BtnTitle_Omake.interactable = true;
        OmakeInit();
        PlayTimeline(FadeStart(ClearToOmake));
    }

    /// <summary>Runs while the screen is white: the ending's scene goes, and the town comes back solved for the hunt.</summary>
    public void ClearToOmake()
    {
        ClearPanel.SetActive(false);
        ClearManager.Show(ClearClass.ForEnd, false);
        ClearManager.Show(ClearClass.NotEnd, true);
        StartResetClass.ResetObject();
        StartResetClass.GameContinue();
    }

    public void OnTapClearTitle()
    {
        Audio.SoundSE("TapUIBtn");
        ClearPanel.SetActive(false);
        TitlePanel.SetActive(true);
        CameraManager.Instance.ChangeCameraPosition("Title");
        ClearManager.Show(ClearClass.ForOmakeEnd, false);
        ClearManager.Show(ClearClass.NotEnd, true);
        StartResetClass.ResetObject();
        foreach (var go in ForTitle) go.SetActive(true);
    }
}
