/*
 * Unlocks the capsule in two steps when it is tapped with Key1 selected. OnTap raises the block,
 * Unlock's last step lowers it, and ShowFromRecord rebuilds the opened look from isClearOpenLug2.
 */
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The time capsule's lock, opened with the brass key.</summary>
public sealed class Key1_Tap : ScriptedTap
{
    public GameObject Before = null!;
    public GameObject After = null!;
    public GameObject Act0 = null!;
    public GameObject Act1 = null!;


    private ResultStep[] Unlock =>
    [
        new("Aft1", 1.5f, new Play("Key"), new HideLook(Act0), new ShowLook(Act1)),
        new("Aft2", 1.5f, new Play("OpenShelf"), new HideLook(Before, Act1), new ShowLook(After), new Lower()),
    ];

    public override IEnumerable<(string Name, IReadOnlyList<ResultStep> Steps)> Sequences => [(nameof(Unlock), Unlock)];

    public override void OnTap()
    {
        base.OnTap();
        if (Data.isOmake || Data.isClearOpenLug2 || Selected != "Key1") return;
        Block();
        Show(Act0);
        Begin(Unlock);
        // The key is spent and the flag set as the sequence starts, not at its end, so the record
        // is already complete while the steps play.
        Solved(d =>
        {
            ItemManager.Instance.UseItem();
            d.isClearOpenLug2 = true;
        });
    }

    public override IEnumerable<GameObject> Changing() => [Before, After, Act0, Act1];

    public override void ShowNewGame()
    {
        Show(Before);
        Hide(After, Act0, Act1);
    }

    public override void ShowFromRecord(GameData d, bool bonus)
    {
        // The bonus shows the lock opened whatever the flag says. Act0 and Act1 are left as
        // ShowNewGame hid them.
        if (!bonus && !d.isClearOpenLug2) return;
        Hide(Before);
        Show(After);
    }
}
