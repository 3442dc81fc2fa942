using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The meter box's cover, unscrewed with the screwdriver.</summary>
public sealed class Meter_Tap : ScriptedTap
{
    public GameObject Before = null!;
    public GameObject Def = null!;
    public GameObject Act0 = null!, Act1 = null!, Act2 = null!, Act3 = null!, Act4 = null!, Act5 = null!;

    public override IEnumerable<GameObject> Changing() => [];
    public override void ShowNewGame() { }
    public override void ShowFromRecord(GameData d, bool bonus) { }
}
