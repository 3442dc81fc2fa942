using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The letter's memory in the parked car: a sparkle, then the letter scanned; afterwards the look down the road.</summary>
public sealed class Lug2_Tap : ScriptedTap
{
    public int Idx;
    public GameObject Def0 = null!;
    public GameObject Def1 = null!;
    public GameObject Act0 = null!;
    public GameObject Act1 = null!;
    public UIManager UI = null!;

    public override IEnumerable<GameObject> Changing() => [];
    public override void ShowNewGame() { }
    public override void ShowFromRecord(GameData d, bool bonus) { }
}
