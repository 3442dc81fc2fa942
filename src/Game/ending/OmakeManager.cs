using System.Globalization;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The bonus doll hunt: shows the dolls not yet found and the counter, records each find, and ends the hunt at the twentieth.</summary>
public sealed class OmakeManager : Component
{
    public const int DollCount = 20;
    public const string NoneFound = "s00000000000000000000";

    public static OmakeManager Instance { get; private set; } = null!;

    /// <summary>The counter of dolls found, shown only during the hunt.</summary>
    public GameObject OmakeUI = null!;
    public UIText Txt_Count = null!;

    /// <summary>Scene objects that exist only in the hunt: the ways into the dolls' hiding places.</summary>
    public List<GameObject> OmakeObj = new();

    /// <summary>The dolls; element k-1 is doll k.</summary>
    public List<GameObject> OmakeDolls = new();

    /// <summary>Scene objects that stand in the way of the hunt and are hidden while it runs.</summary>
    public List<GameObject> HideObjects = new();

    private static GameData Data => SaveLoadSystem.Instance.gameData;

    public override void Awake() => Instance = this;

    /// <summary>Sets the scene up for the hunt from the record; found dolls are already hidden by the reset before every entry.</summary>
    public void StartOmake()
    {
        OmakeUI.SetActive(true);
        ShowCount();
        foreach (var go in OmakeObj) go.SetActive(true);
        var status = Data.OmakeStatus;
        for (int k = 1; k <= OmakeDolls.Count; k++)
            if (k < status.Length && status[k] == '0') OmakeDolls[k - 1].SetActive(true);
        foreach (var go in HideObjects) go.SetActive(false);
    }

    /// <summary>Takes the hunt out of the scene.</summary>
    public void ResetOmake()
    {
        OmakeUI.SetActive(false);
        foreach (var go in OmakeObj) go.SetActive(false);
        foreach (var doll in OmakeDolls) doll.SetActive(false);
        foreach (var go in HideObjects) go.SetActive(true);
    }

    /// <summary>Records doll <paramref name="Idx"/> as found, saved at once; the twentieth completes the hunt and starts it afresh
    /// in the record in the same change, so a quit can never keep a finished hunt that neither ends nor starts again.</summary>
    public void GetDoll(int Idx)
    {
        var chars = Data.OmakeStatus.ToCharArray();
        if (Idx >= 0 && Idx < chars.Length) chars[Idx] = '1';
        int found = Data.OmakeCnt + 1;
        bool all = found == DollCount;
        SaveLoadSystem.Instance.Commit(() =>
        {
            Data.OmakeStatus = all ? NoneFound : new string(chars);
            Data.OmakeCnt = all ? 0 : found;
        });
        // The counter keeps reading 20 through the ending.
        ShowCount(found);
        if (!all) return;
        BlockPanel.Instance.ShowBlock();
        AudioManager.Instance.SoundSE("Clear");
        Sequence.Play(this, After1);
    }

    /// <summary>The bonus ending, once the last find has sounded.</summary>
    private static ResultStep[] After1 => [new(nameof(After1), 1.5f, new Call(ClearManager.Instance.EscapeOmake), new LowerOnly())];

    private void ShowCount() => ShowCount(Data.OmakeCnt);

    private void ShowCount(int found) => Txt_Count.text = found.ToString(CultureInfo.InvariantCulture);
}
