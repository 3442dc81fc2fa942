using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>One of the five steel lockers in the apartment block's hall.</summary>
public sealed class Locker_Tap : ScriptedTap
{
    public int Idx;
    public GameObject Before = null!;
    public GameObject After = null!;

    public override IEnumerable<GameObject> Changing() => [];
    public override void ShowNewGame() { }
    public override void ShowFromRecord(GameData d, bool bonus) { }
}
