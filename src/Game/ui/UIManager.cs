using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The interface's owner: its panels and buttons, and what happens as the scene starts.</summary>
public sealed class UIManager : Component
{
    public static UIManager Instance { get; private set; } = null!;

    public GameObject TitlePanel = null!;
    public GameObject GamePanel = null!;
    public UIButton BtnTitle_Start = null!;
    public UIButton BtnTitle_Continue = null!;
    public UIButton BtnTitle_Omake = null!;

    public const float ConstBGM = 0.2f;
    public const float ConstSE = 0.8f;

    /// <summary>A save file existed at scene start.</summary>
    public bool isExistFile;

    public override void Awake() => Instance = this;

    public override void Start()
    {
        TitlePanel.SetActive(true);
        GamePanel.SetActive(false);
        var save = SaveLoadSystem.Instance;
        isExistFile = save.CheckFileExist();
        if (isExistFile) ChangeSound();
        else save.GameStart();
        var data = save.gameData;
        if (!isExistFile || data.isClearAll) BtnTitle_Continue.interactable = false;
        if (!data.isClear) BtnTitle_Omake.interactable = false;
        BtnTitle_Start.AddListener(OnTapStart);
    }

    /// <summary>Applies the record's volumes to the music and the effects.</summary>
    public void ChangeSound()
    {
        AudioManager.Instance.ChangeVolumeBGM();
        AudioManager.Instance.ChangeVolumeSE();
    }

    public void OnTapStart()
    {
        AudioManager.Instance.SoundSE("GameStart");
        TitlePanel.SetActive(false);
        GamePanel.SetActive(true);
        CameraManager.Instance.ChangeCameraPosition(CameraManager.Instance.StartPosition);
    }
}
