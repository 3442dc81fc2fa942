using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The open time capsule, where the letter is laid in its glass bottle.</summary>
public sealed class PutLug2_Tap : ScriptedTap
{
    public GameObject Bottle = null!;
    public UIManager UI = null!;

    public override IEnumerable<GameObject> Changing() => [];
    public override void ShowNewGame() { }
    public override void ShowFromRecord(GameData d, bool bonus) { }
}
