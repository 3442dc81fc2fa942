using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The hint panel's contents: the step the player is on, its three levels behind their covers, the answer picture.</summary>
public sealed class HintManager : Component
{
    public static HintManager Instance { get; private set; } = null!;

    public int Progress;
    public string HintFlg = "0000";
    public int CountWatch;
    public GameObject Hint2 = null!;
    public GameObject Hint3 = null!;
    public UIText HintTxt1 = null!;
    public UIText HintTxt2 = null!;
    public UIText HintTxt3 = null!;
    public GameObject TxtObject1 = null!;
    public GameObject TxtObject2 = null!;
    public GameObject TxtObject3 = null!;
    public GameObject Ads1 = null!;
    public GameObject Ads2 = null!;
    public GameObject Ads3 = null!;
    public UIButton BtnAds1 = null!;
    public UIButton BtnAds2 = null!;
    public UIButton BtnAds3 = null!;
    public List<UIText> HintTXTs = new();
    public List<GameObject> BeforeTXTobjs = new();
    public UIImage ImgHint3 = null!;
    public HintData hintData = new();
    public GameData gameData = null!;

    /// <summary>The panel's title: what the step shown is about, so a player thinking of another puzzle sees at once.</summary>
    public UIText HintTitle = null!;

    /// <summary>Where the answer pictures live: the step's number follows.</summary>
    public const string AnswerFolder = "04_Hint/ImgAnswer/";

    /// <summary>A level exists when its Japanese text is longer than this, whatever language is shown.</summary>
    private const int MissingLevelLength = 5;

    /// <summary>The revealed-levels string after one more level, by how many were revealed before.</summary>
    private static readonly string[] Revealed = ["1000", "1100", "1110", "1111"];

    private static GameData Data => SaveLoadSystem.Instance.gameData;

    public override void Awake() => Instance = this;

    public override void Start()
    {
        HintLoad.Instance.Load(Scene.Resources);
        foreach (var button in new[] { BtnAds1, BtnAds2, BtnAds3 }) button.AddListener(OnTapReveal);
        ResetHint();
    }

    /// <summary>Turns every "##" of a stored hint into a double quote.</summary>
    public static string Repl(string text) => text.Replace("##", "\"");

    public int CheckProgress()
    {
        gameData = Data;
        return HintProgress.Of(gameData);
    }

    public void SetImgAns(int Progress)
    {
        if (Data.isOmake || !Data.HintImgArr.Contains(Progress)) return;
        ImgHint3.sprite = AnswerFolder + Progress.ToString(System.Globalization.CultureInfo.InvariantCulture);
        ImgHint3.gameObject.SetActive(true);
    }

    public void SetHint()
    {
        Progress = CheckProgress();
        bool bonus = gameData.isOmake;
        HintFlg = DebugManager.Instance.HintDebug ? "1111" : FlagsOf(gameData, bonus).ElementAtOrDefault(Progress) ?? "0000";
        hintData = bonus ? HintLoad.Instance.hintData2 : HintLoad.Instance.hintData1;
        var texts = hintData.For(LocalizeManager.Instance.Lang);
        HintTxt1.text = Repl(texts.Text(1, Progress));
        HintTxt2.text = Repl(texts.Text(2, Progress));
        HintTxt3.text = Repl(texts.Text(3, Progress));
        // A resource without titles leaves the line empty; the levels read the same without it.
        HintTitle.text = Repl(texts.Title(Progress));
        CountWatch = CountOf(HintFlg);
        ChangeImage();
        ShowHint();
    }

    private static List<string> FlagsOf(GameData d, bool bonus) => bonus ? d.HintFlgArray2 : d.HintFlgArray1;

    /// <summary>How many levels a revealed-levels string has open: the position of its first "0" among the first four.</summary>
    public static int CountOf(string flags)
    {
        int n = 0;
        while (n < 4 && n < flags.Length && flags[n] != '0') n++;
        return n;
    }

    public void ChangeImage()
    {
        bool ja = LocalizeManager.Instance.Lang == Language.Japanese;
        for (int i = 0; i < HintTXTs.Count; i++)
            HintTXTs[i].text = (ja ? "ヒント" : "Hint") + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var picture = ja ? "02_UI/HintBtn2_ja" : "02_UI/HintBtn2_other";
        foreach (var button in new[] { BtnAds1, BtnAds2, BtnAds3 }) button.gameObject.RequireComponent<UIImage>().sprite = picture;
        foreach (var note in BeforeTXTobjs) note.SetActive(false);
    }

    /// <summary>Uncovers the revealed levels (it never covers one) and reports the use.</summary>
    public void ShowHint()
    {
        if (CountWatch > 0)
        {
            Ads1.SetActive(false);
            TxtObject1.SetActive(true);
            if (Exists(2)) Hint2.SetActive(true);
        }
        if (CountWatch > 1)
        {
            Ads2.SetActive(false);
            TxtObject2.SetActive(true);
            if (Exists(3)) Hint3.SetActive(true);
        }
        if (CountWatch > 2)
        {
            Ads3.SetActive(false);
            TxtObject3.SetActive(true);
            SetImgAns(Progress);
        }
        if (gameData.isOmake) FbLogManager.Instance.HintOmake(Progress, CountWatch);
        else FbLogManager.Instance.HintMain(Progress, CountWatch);
    }

    private bool Exists(int level) => hintData.ja.Text(level, Progress).Length > MissingLevelLength;

    // Whichever cover is tapped, the next level in order opens; no sound.
    private void OnTapReveal()
    {
        AfterWatch();
        ChangeImage();
    }

    public void AfterWatch()
    {
        int before = CountWatch;
        CountWatch++;
        // With every level already open (the debug switch) there is nothing more to record.
        if (before < Revealed.Length && !DebugManager.Instance.HintDebug)
        {
            var flags = FlagsOf(gameData, gameData.isOmake);
            if (Progress < flags.Count)
            {
                flags[Progress] = Revealed[before];
                SaveLoadSystem.Instance.Save();
            }
        }
        ShowHint();
    }

    public void ResetHint()
    {
        Ads1.SetActive(true);
        Ads2.SetActive(true);
        Ads3.SetActive(true);
        TxtObject1.SetActive(false);
        TxtObject2.SetActive(false);
        TxtObject3.SetActive(false);
        Hint2.SetActive(false);
        Hint3.SetActive(false);
        ImgHint3.gameObject.SetActive(false);
    }
}
