using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>
/// A single tap target that is its own solution and starts a scripted sequence: the bell, the meter cover, the board, the
/// shutter, the leaf, the lockers, the scan objects, the places keepsakes and keys go. Its steps are named delayed steps of its own.
/// </summary>
public abstract class ScriptedTap : TapCollider, IPuzzleLooks
{
    /// <summary>One step of a sequence: its name, the seconds it waits after the step before, and what it does.</summary>
    protected sealed record Beat(string Name, float After, Action Do);

    protected static GameData Data => SaveLoadSystem.Instance.gameData;

    /// <summary>Runs a sequence from its first step; each step schedules the next when it has run.</summary>
    protected void Begin(IReadOnlyList<Beat> sequence) => Schedule(sequence, 0);

    private void Schedule(IReadOnlyList<Beat> sequence, int i)
    {
        var beat = sequence[i];
        Invoke(() =>
        {
            beat.Do();
            if (i + 1 < sequence.Count) Schedule(sequence, i + 1);
        }, beat.After, beat.Name);
    }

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

    /// <summary>Lowers the input block and gives the controls back where the camera now stands.</summary>
    protected static void Lower() => PuzzleJudge.GiveBack();

    protected static void GlideTo(string viewpoint) => CameraManager.Instance.MoveCamera(viewpoint);
    protected static void CutTo(string viewpoint) => CameraManager.Instance.ChangeCameraPosition(viewpoint);

    protected void Slide(GameObject look, Vector3 to, float seconds) => Tweens.Move(look.Transform, to, seconds);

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
