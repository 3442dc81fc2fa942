/*
 * Holds the interface's panels and buttons for the whole game and brings the title up when the
 * scene starts. Awake publishes the instance; Start reads the save, decides which title buttons
 * may be tapped, then connects each wired button to its handler. The panel and button fields must
 * be filled before Start, which uses them without a null check. Handlers that enter play set
 * StartMode first, then call OmakeSwitch and FadeStart, which both read it.
 */
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The interface's owner: every panel and button, the title's rules at scene start and the wiring of the buttons.</summary>
public sealed partial class UIManager : Component
{
    /// <summary>
    /// Null until Awake has run, whatever the non-nullable type says.
    /// </summary>
    public static UIManager Instance { get; private set; } = null!;

    // Panels, each shown or hidden as a whole.
    public GameObject TitlePanel = null!;
    /// <summary>
    /// Takes the title's place when a new game would overwrite an unfinished one; No swaps the two
    /// back, and the start fade hides both at full white.
    /// </summary>
    public GameObject StartCheckPanel = null!;
    /// <summary>
    /// Also the album's guard: TakeSnapshot does nothing unless this panel is active in the
    /// hierarchy.
    /// </summary>
    public GameObject GamePanel = null!;
    public GameObject MenuPanel = null!;
    public GameObject EditPanel = null!;
    public GameObject HintPanel = null!;
    public GameObject ClearPanel = null!;
    public GameObject ItemPanel = null!;
    /// <summary>
    /// Must carry a UIImage of its own, which FadeStory uses as the dark backdrop.
    /// </summary>
    public GameObject StoryPanel = null!;
    /// <summary>
    /// Shared with the album, whose tabs and view AlbumBuilder hangs under this panel.
    /// </summary>
    public GameObject MemoPanel = null!;
    public GameObject MapPanel = null!;

    // Title and the overwrite confirmation.
    public UIImage Title = null!;
    public UIButton BtnTitle_Start = null!;
    public UIButton BtnTitle_Continue = null!;
    public UIButton BtnTitle_Omake = null!;
    public UIImage Title2 = null!;
    public UIImage CheckTxt = null!;
    public UIElement YesNo = null!;
    public UIButton BtnStart_Yes = null!;
    public UIButton BtnStart_No = null!;

    // Play interface.
    public UIElement GameHeader = null!;
    public UIButton BtnHeader_Menu = null!;
    public UIButton BtnHeader_Memo = null!;
    /// <summary>Keeps a picture of the view in the album beside the memo.</summary>
    public UIButton BtnHeader_Camera = null!;
    /// <summary>Marks the tap targets of the view for a moment.</summary>
    public UIButton BtnHeader_Reveal = null!;
    public UIElement GameFooter = null!;
    public UIButton BtnFooter_Left = null!;
    public UIButton BtnFooter_Right = null!;
    public UIButton BtnFooter_Back = null!;

    // Menu and settings.
    public UIButton BtnMenu_Hint = null!;
    public UIButton BtnMenu_Edit = null!;
    public UIButton BtnMenu_Title = null!;
    public UIButton BtnMenu_Other = null!;
    public UIButton BtnMenu_X = null!;
    public UIButton BtnMenu_LINE = null!;
    public UIButton BtnMenu_Map = null!;
    public UIButton BtnMenu_Back = null!;
    public UIImage ImgEdit_BGM = null!;
    public UIImage ImgEdit_SE = null!;
    public UIImage ImgEdit_Camera = null!;
    public UIButton BtnEdit_BGM = null!;
    public UIButton BtnEdit_SE = null!;
    public UIButton BtnEdit_Camera = null!;
    public UIButton BtnEdit_Back = null!;
    public UIButton BtnHint_Back = null!;
    public UIButton BtnMap_Back = null!;

    // Ending screen.
    public UIImage ImageClear = null!;
    public UIImage ImgClear_Txt = null!;
    public UIButton BtnClear_Title = null!;
    public UIButton BtnClear_Omake = null!;
    public UIButton BtnClear_OtherApp = null!;
    public UIButton BtnClear_OtherApp2 = null!;
    public UIButton BtnClear_X = null!;
    public UIButton BtnClear_LINE = null!;

    // Story panels.
    public UIImage TxtStory_Start = null!;
    public UIImage TxtStory_Mid1 = null!;
    public UIImage TxtStory_Mid2 = null!;
    public UIImage TxtStory_Mid3 = null!;
    public UIImage TxtStory_Mid4 = null!;
    public UIImage TxtStory_Omake = null!;
    public UIButton BtnStory_Close = null!;

    // Memo.
    public GameObject BtnMemo_InputField = null!;
    public UIButton BtnMemo_Trash = null!;
    public UIButton BtnMemo_Close = null!;

    /// <summary>Scene objects shown only while the title is up.</summary>
    public List<GameObject> ForTitle = new();

    public GameObject audioBGM = null!;
    public GameObject audioSE = null!;
    public UIElement LightIcon = null!;
    public UIImage ItemImage = null!;
    /// <summary>
    /// ObjectLoad calls its GameContinue to rebuild the town behind the full white.
    /// </summary>
    public StartResetManager StartResetClass = null!;

    /// <summary>The interface's root rectangle; the full-screen panels take its size.</summary>
    public UIElement Root = null!;

    public const float ConstBGM = 0.2f;
    public const float ConstSE = 0.8f;

    /// <summary>A save file existed at scene start, or a new game has begun since.</summary>
    public bool isExistFile;

    /// <summary>How the current entry into play began: 0 new, 1 continue, 2 first bonus entry, 3 resumed bonus, 10 mid-game story.</summary>
    public int StartMode;

    /// <summary>
    /// These three look their singleton up at each use, so nothing here holds on to an old record
    /// if gameData is replaced.
    /// </summary>
    private static SaveLoadSystem Save => SaveLoadSystem.Instance;
    private static GameData Data => SaveLoadSystem.Instance.gameData;
    private static AudioManager Audio => AudioManager.Instance;

    public override void Awake() => Instance = this;

    /// <summary>
    /// The order matters: the record is migrated or begun first, because the button rules below
    /// read its flags.
    /// </summary>
    public override void Start()
    {
        TitlePanel.SetActive(true);
        GamePanel.SetActive(false);
        // Asked before GameStart runs, so the flag tells what was there when the scene began.
        isExistFile = Save.CheckFileExist();
        if (isExistFile) Save.MigrateRecord();
        if (isExistFile) ChangeSound();
        else Save.GameStart();
        // No file leaves nothing to continue, and a game with isClearAll set is over. An
        // unfinished save keeps the button on. AtFullWhite turns it on again once a new game has
        // begun.
        if (!isExistFile || Data.isClearAll) BtnTitle_Continue.interactable = false;
        // The rule only switches the button off, so it relies on the button being interactable
        // beforehand.
        if (!Data.isClear) BtnTitle_Omake.interactable = false;
        AjudstSizePosition();
        Wire();
    }

    /// <summary>
    /// The header's camera button is absent here because AlbumManager.Start adds its listener, as
    /// it does for the memo page's tabs.
    /// </summary>
    private void Wire()
    {
        BtnTitle_Start.AddListener(OnTapStart);
        BtnTitle_Continue.AddListener(OnTapContinue);
        BtnTitle_Omake.AddListener(OnTapTitleOmake);
        BtnStart_Yes.AddListener(OnTapStartYes);
        BtnStart_No.AddListener(OnTapStartNo);
        BtnHeader_Menu.AddListener(OnTapMenu);
        BtnHeader_Memo.AddListener(OnTapHeadMemo);
        BtnHeader_Reveal.AddListener(OnTapReveal);
        BtnMenu_Hint.AddListener(OnTapHint);
        BtnMenu_Edit.AddListener(OnTapEdit);
        BtnMenu_Title.AddListener(OnTapTitle);
        BtnMenu_Other.AddListener(OnTapOtherApp);
        BtnMenu_X.AddListener(OnTapX);
        BtnMenu_LINE.AddListener(OnTapLINE);
        BtnMenu_Back.AddListener(OnTapMenuBack);
        BtnMenu_Map.AddListener(OnTapMap);
        BtnMap_Back.AddListener(OnTapMapBack);
        BtnHint_Back.AddListener(OnTapHintBack);
        BtnEdit_BGM.AddListener(OnTapEditBGM);
        BtnEdit_SE.AddListener(OnTapEditSE);
        BtnEdit_Camera.AddListener(OnTapEditCamera);
        BtnEdit_Back.AddListener(OnTapEditBack);
        BtnClear_Title.AddListener(OnTapClearTitle);
        BtnClear_Omake.AddListener(OnTapClearOmake);
        // The ending's buttons share the menu's handlers, so a change to OnTapOtherApp, OnTapX or
        // OnTapLINE shows on both screens.
        BtnClear_OtherApp.AddListener(OnTapOtherApp);
        BtnClear_OtherApp2.AddListener(OnTapOtherApp);
        BtnClear_X.AddListener(OnTapX);
        BtnClear_LINE.AddListener(OnTapLINE);
        BtnStory_Close.AddListener(OnTapStoryClose);
        // The lambda looks the memo manager up at the tap, so it need not exist yet when the
        // buttons are wired.
        BtnMemo_Trash.AddListener(() => MemoManager.Instance.DeleteMemo());
        BtnMemo_Close.AddListener(OnTapMemoClose);
        WireQuit();
    }
}
