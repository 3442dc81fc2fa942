using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The crossing's push button: pressed once, it lights the green walking figure on the signal.</summary>
public sealed class OshiBtn_Tap : TapCollider, IPuzzleLooks
{
    public GameObject Def = null!;
    public GameObject Act = null!;
    public GameObject Before = null!;
    public GameObject After = null!;
    public Doll_Judge Doll = null!;

    /// <summary>Seconds before each step of the press: the button springs back, the camera goes to the signal, the lamp
    /// changes, the camera comes back.</summary>
    private static class Delay
    {
        public const float Release = 0.8f, ToSignal = 1.5f, Light = 1.5f, Back = 1.8f;
    }


    private static GameData Data => SaveLoadSystem.Instance.gameData;

    public override void OnTap()
    {
        base.OnTap();
        if (Data.isOmake || Data.isClearOshiBtn) return;
        BlockPanel.Instance.ShowBlock();
        AudioManager.Instance.SoundSE("TapButton");
        Def.SetActive(false);
        Act.SetActive(true);
        Invoke(Aft1, Delay.Release);
        Data.isClearOshiBtn = true;
        SaveLoadSystem.Instance.Save();
        FbLogManager.Instance.Solved(PuzzleRegistry.IdOf(this));
    }

    public void Aft1()
    {
        Act.SetActive(false);
        Def.SetActive(true);
        Invoke(Aft2, Delay.ToSignal);
    }

    public void Aft2()
    {
        CameraManager.Instance.ChangeCameraPosition("Shingo");
        Invoke(Aft3, Delay.Light);
    }

    public void Aft3()
    {
        AudioManager.Instance.SoundSE("Clear");
        After.SetActive(true);
        Before.SetActive(false);
        Invoke(Aft4, Delay.Back);
    }

    public void Aft4()
    {
        CameraManager.Instance.ChangeCameraPosition("OshiBtn");
        BlockPanel.Instance.HideBlock();
        Doll.DropAtButton();
    }

    public IEnumerable<GameObject> Items => [];
    public IEnumerable<GameObject> Changing() => [Def, Act, Before, After];

    public void ShowNewGame()
    {
        Before.SetActive(true);
        After.SetActive(false);
        Def.SetActive(true);
        Act.SetActive(false);
    }

    public void ShowFromRecord(GameData d, bool bonus)
    {
        if (!bonus && !d.isClearOshiBtn) return;
        Before.SetActive(false);
        After.SetActive(true);
    }
}
