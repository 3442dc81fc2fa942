using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The big fallen leaf on the café chair, with a battery under it.</summary>
public sealed class Leaf_Tap : ScriptedTap
{
    public GameObject Before = null!;
    public GameObject After = null!;
    public GameObject Cell1 = null!;

    public override IEnumerable<GameObject> Changing() => [];
    public override void ShowNewGame() { }
    public override void ShowFromRecord(GameData d, bool bonus) { }
}
