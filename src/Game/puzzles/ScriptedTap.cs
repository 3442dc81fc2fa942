using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>
/// A single tap target that is its own solution and starts a scripted sequence: the bell, the meter cover, the board, the
/// shutter, the leaf, the lockers, the scan objects, the places keepsakes and keys go. Its sequences are tables of result steps
/// whose typed actions name the object's own parts, played on one chained timeline.
/// </summary>
public abstract class ScriptedTap : TapCollider, IPuzzleLooks, ISequenced
{
    protected static GameData Data => SaveLoadSystem.Instance.gameData;

    /// <summary>The object's sequence tables by name, read by the town check before any plays.</summary>
    public virtual IEnumerable<(string Name, IReadOnlyList<ResultStep> Steps)> Sequences => [];

    /// <summary>Plays a sequence from its first step; each step waits its delay after the frame the step before it ran in.</summary>
    protected void Begin(IReadOnlyList<ResultStep> sequence) => Sequence.Play(this, sequence);

    /// <summary>The end of every valid tap, always in this order: everything the tap does to the record (its flag, the items it
    /// gives and takes) written as one change and saved once, then the step the registry gives this object reported. The
    /// sequence only shows it.</summary>
    protected void Solved(Action<GameData> write)
    {
        SaveLoadSystem.Instance.Commit(() => write(Data));
        FbLogManager.Instance.Solved(PuzzleRegistry.IdOf(this));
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

    /// <summary>Raises the input block with its busy icon for the sequence.</summary>
    protected static void Block() => BlockPanel.Instance.ShowBlock();

    /// <summary>The selected item's picture name (a scanner state carries its language suffix).</summary>
    protected static string Selected => ItemManager.Instance.SelectItem;

    public override void Start()
    {
        base.Start();
        // A launch restores the record onto the scene as built, so it must start in a new game's look.
        ShowNewGame();
    }

    /// <summary>The items and balls the tap reveals.</summary>
    public virtual IEnumerable<GameObject> Items => [];

    /// <summary>Everything the taps, the sequence, reset or restore show, hide or move.</summary>
    public abstract IEnumerable<GameObject> Changing();

    /// <summary>The object as at the start of a new game.</summary>
    public abstract void ShowNewGame();

    /// <summary>The object as the record has it (run on an object in its new-game look); bonus mode shows it done.</summary>
    public abstract void ShowFromRecord(GameData d, bool bonus);
}
