using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>
/// A single tap target that is its own solution and starts a scripted sequence: the bell, the meter cover, the board, the
/// shutter, the leaf, the lockers, the scan objects, the places keepsakes and keys go. Its steps are named delayed steps of its own.
/// </summary>
public abstract class ScriptedTap : TapCollider, IPuzzleLooks
{
    protected static GameData Data => SaveLoadSystem.Instance.gameData;

    /// <summary>The end of every valid tap, always in this order: the flag set, the record saved, the step reported (0: none).</summary>
    protected static void Solved(Action<GameData> setFlag, int step)
    {
        setFlag(Data);
        SaveLoadSystem.Instance.Save();
        if (step > 0) FbLogManager.Instance.Step(step);
    }

    protected static void Sound(string name) => AudioManager.Instance.SoundSE(name);

    protected static void Show(params GameObject[] looks)
    {
        foreach (var look in looks) look.SetActive(true);
    }

    protected static void Hide(params GameObject[] looks)
    {
        foreach (var look in looks) look.SetActive(false);
    }

    /// <summary>The selected item's picture name (a scanner state carries its language suffix).</summary>
    protected static string SelectedPicture => ItemManager.Instance.SelectItem;

    public override void Start()
    {
        base.Start();
        // A launch restores the record onto the scene as built, so it must start in a new game's look.
        ShowNewGame();
    }

    public virtual IEnumerable<GameObject> Items => [];
    public abstract IEnumerable<GameObject> Changing();
    public abstract void ShowNewGame();
    public abstract void ShowFromRecord(GameData d, bool bonus);
}
