using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The time capsule's lock, opened with the brass key.</summary>
public sealed class Key1_Tap : ScriptedTap
{
    public GameObject Before = null!;
    public GameObject After = null!;
    public GameObject Act0 = null!;
    public GameObject Act1 = null!;


    private Beat[] Unlock =>
    [
        new("Aft1", 1.5f, () => { Sound("Key"); Hide(Act0); Show(Act1); }),
        new("Aft2", 1.5f, () => { Sound("OpenShelf"); Hide(Before, Act1); Show(After); Lower(); }),
    ];

    public override void OnTap()
    {
        base.OnTap();
        if (Data.isOmake || Data.isClearOpenLug2 || Selected != "Key1") return;
        Block();
        Show(Act0);
        Begin(Unlock);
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
        if (!bonus && !d.isClearOpenLug2) return;
        Hide(Before);
        Show(After);
    }
}
