using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The marble run's side panel: unscrewed with the hex key, it swings the hidden rail into place.</summary>
public sealed class ZouSide_Tap : TapCollider, IPuzzleLooks
{
    public GameObject Before = null!;
    public GameObject Act00 = null!, Act0 = null!, Act1 = null!, Act2 = null!, Act3 = null!, Act4 = null!, Act5 = null!;
    public GameObject After = null!;

    // Seconds before each step of the sequence, from the tap (Aft1) to the rail locked in place (Aft8).
    private static readonly float[] Delays = [1f, 1.5f, 1.5f, 1f, 1f, 1f, 1f, 1.5f];

    private static GameData Data => SaveLoadSystem.Instance.gameData;


    public IEnumerable<GameObject> Items => [];

    public IEnumerable<GameObject> Changing() => [Before, Act00, Act0, Act1, Act2, Act3, Act4, Act5, After];

    public void ShowNewGame()
    {
        Before.SetActive(true);
        foreach (var go in Changing().Skip(1)) go.SetActive(false);
    }

    public void ShowFromRecord(GameData d, bool bonus)
    {
        if (!bonus && !d.isClearZousakuSide) return;
        Before.SetActive(false);
        After.SetActive(true);
    }

    public override void OnTap()
    {
        base.OnTap();
        if (Data.isOmake || Data.isClearZousakuSide || ItemManager.Instance.SelectItem != "Tool") return;
        BlockPanel.Instance.ShowBlock();
        Act00.SetActive(true);
        Invoke(Aft1, Delays[0]);
        Data.isClearZousakuSide = true;
        SaveLoadSystem.Instance.Save();
        FbLogManager.Instance.Solved(PuzzleRegistry.IdOf(this));
    }

    /// <summary>The key turns the screws out and the panel comes loose.</summary>
    public void Aft1()
    {
        AudioManager.Instance.SoundSE("Click");
        Act00.SetActive(false);
        Act0.SetActive(true);
        Invoke(Aft2, Delays[1]);
    }

    /// <summary>The player steps back to the front to see the rail come out.</summary>
    public void Aft2()
    {
        CameraManager.Instance.ChangeCameraPosition("Zousaku");
        Invoke(Aft3, Delays[2]);
    }

    public void Aft3() => Swing(Act0, Act1, Aft4, 3);
    public void Aft4() => Swing(Act1, Act2, Aft5, 4);
    public void Aft5() => Swing(Act2, Act3, Aft6, 5);
    public void Aft6() => Swing(Act3, Act4, Aft7, 6);
    public void Aft7() => Swing(Act4, Act5, Aft8, 7);

    /// <summary>The rail lies level across the gap.</summary>
    public void Aft8()
    {
        AudioManager.Instance.SoundSE("Clear");
        Act5.SetActive(false);
        Before.SetActive(false);
        After.SetActive(true);
        BlockPanel.Instance.HideBlock();
    }

    // One grinding step of the rail swinging out; step n is followed by step n + 1 after Delays[n].
    private void Swing(GameObject from, GameObject to, Action next, int n)
    {
        AudioManager.Instance.SoundSE("Earth");
        from.SetActive(false);
        to.SetActive(true);
        Invoke(next, Delays[n]);
    }
}
