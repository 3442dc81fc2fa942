using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The big fallen leaf on the café chair, with a battery under it.</summary>
public sealed class Leaf_Tap : ScriptedTap
{
    public GameObject Before = null!;
    public GameObject After = null!;
    public GameObject Cell1 = null!;


    public override void OnTap()
    {
        base.OnTap();
        if (Data.isOmake || Data.isClearLeaf) return;
        // Brushing the leaf aside takes no time: no block, no sequence.
        Sound("Leaf");
        Hide(Before);
        Show(Cell1, After);
        Solved(d => d.isClearLeaf = true);
    }

    public override IEnumerable<GameObject> Items => [Cell1];
    public override IEnumerable<GameObject> Changing() => [Before, After, Cell1];

    public override void ShowNewGame()
    {
        Show(Before);
        Hide(After, Cell1);
    }

    public override void ShowFromRecord(GameData d, bool bonus)
    {
        if (bonus || d.isClearLeaf)
        {
            Hide(Before);
            Show(After, Cell1);
        }
        if (bonus || d.isGetCell1) Hide(Cell1);
    }
}
