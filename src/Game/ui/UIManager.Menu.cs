using LittleTown.Engine;

namespace LittleTown.Game;

// The menu, the settings with their three toggles, the way back to the title and the outside pages.
public sealed partial class UIManager
{
    public const string ToggleOn = "02_UI/Btn_on";
    public const string ToggleOff = "02_UI/Btn_off";

    public void OnTapMenu()
    {
        Audio.SoundSE("TapUIBtn");
        GamePanel.SetActive(false);
        MenuPanel.SetActive(true);
        // The map moves the player, so it waits until nothing else is moving or running.
        BtnMenu_Map.interactable = !MapManager.Instance.Busy;
    }

    public void OnTapMenuBack()
    {
        Audio.SoundSE("TapUIBtn");
        GamePanel.SetActive(true);
        MenuPanel.SetActive(false);
    }

    public void OnTapEdit()
    {
        Audio.SoundSE("TapUIBtn");
        MenuPanel.SetActive(false);
        EditPanel.SetActive(true);
    }

    /// <summary>Back from the settings returns to play, not to the menu.</summary>
    public void OnTapEditBack()
    {
        Audio.SoundSE("TapUIBtn");
        GamePanel.SetActive(true);
        EditPanel.SetActive(false);
    }

    public void OnTapHint()
    {
        MenuPanel.SetActive(false);
        Audio.SoundSE("TapUIBtn");
        BtnHint_Back.gameObject.SetActive(true);
        HintPanel.SetActive(true);
        HintManager.Instance.SetHint();
    }

    /// <summary>Back from the hints returns to play, not to the menu; the covers go back on for the next opening.</summary>
    public void OnTapHintBack()
    {
        Audio.SoundSE("TapUIBtn");
        GamePanel.SetActive(true);
        HintPanel.SetActive(false);
        HintManager.Instance.ResetHint();
    }

    /// <summary>Leaves play for the title; the record keeps the game, so it can be continued.</summary>
    public void OnTapTitle()
    {
        Audio.SoundSE("TapUIBtn");
        TitlePanel.SetActive(true);
        GamePanel.SetActive(false);
        MenuPanel.SetActive(false);
        ItemPanel.SetActive(false);
        CameraManager.Instance.ChangeCameraPosition("Title");
        StartResetClass.ResetObject();
        foreach (var go in ForTitle) go.SetActive(true);
    }

    public void OnTapEditBGM()
    {
        Data.VolumeBGM = Data.VolumeBGM == 0f ? ConstBGM : 0f;
        Save.Save();
        ChangeBGMToggle();
        Audio.ChangeVolumeBGM();
    }

    public void OnTapEditSE()
    {
        Data.VolumeSE = Data.VolumeSE == 0f ? ConstSE : 0f;
        Save.Save();
        ChangeSEToggle();
        Audio.ChangeVolumeSE();
        // Switching effects on is confirmed by a click at the new volume; switching them off is silent.
        if (Data.VolumeSE != 0f) Audio.SoundSE("TapUIBtn");
    }

    public void OnTapEditCamera()
    {
        Data.isCameraMove = !Data.isCameraMove;
        Save.Save();
        ChangeCameraToggle();
        Audio.SoundSE("TapUIBtn");
    }

    /// <summary>Applies the record's three settings to the two sources and the toggles.</summary>
    public void ChangeSound()
    {
        audioBGM.RequireComponent<AudioSource>().volume = Data.VolumeBGM;
        audioSE.RequireComponent<AudioSource>().volume = Data.VolumeSE;
        ChangeBGMToggle();
        ChangeSEToggle();
        ChangeCameraToggle();
    }

    public void ChangeBGMToggle() => SetToggle(BtnEdit_BGM, Data.VolumeBGM != 0f);
    public void ChangeSEToggle() => SetToggle(BtnEdit_SE, Data.VolumeSE != 0f);
    public void ChangeCameraToggle() => SetToggle(BtnEdit_Camera, Data.isCameraMove);

    private static void SetToggle(UIButton toggle, bool on) =>
        toggle.gameObject.RequireComponent<UIImage>().sprite = on ? ToggleOn : ToggleOff;

    public void OnTapOtherApp() => OpenPage(OutsidePages.OtherApps);
    public void OnTapX() => OpenPage(OutsidePages.X);
    public void OnTapLINE() => OpenPage(OutsidePages.LINE);

    private void OpenPage(string url)
    {
        Audio.SoundSE("TapUIBtn");
        // The game goes on either way; the player only needs to know why no browser came up.
        if (!Scene.Platform.OpenURL(url)) Toast.Instance.Show(Notices.PageFailed);
    }
}
