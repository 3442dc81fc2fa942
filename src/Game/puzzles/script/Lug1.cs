using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The photo's memory by the coffee cup: scanned, it becomes the family photo.</summary>
public sealed class Lug1_Tap : ScriptedTap
{
    public GameObject Before = null!;
    public GameObject Act0 = null!;
    public GameObject Act1 = null!;

    public override IEnumerable<GameObject> Changing() => [];
    public override void ShowNewGame() { }
    public override void ShowFromRecord(GameData d, bool bonus) { }
}
