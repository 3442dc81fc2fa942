using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The toy shop's roller shutter, unlocked with the iron key.</summary>
public sealed class Shutter_Tap : ScriptedTap
{
    public GameObject Before = null!;
    public GameObject After = null!;
    public GameObject Act0 = null!;
    public GameObject Act1 = null!;
    public GameObject Move = null!;

    public override IEnumerable<GameObject> Changing() => [];
    public override void ShowNewGame() { }
    public override void ShowFromRecord(GameData d, bool bonus) { }
}
