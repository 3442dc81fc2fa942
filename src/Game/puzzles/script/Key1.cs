using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The time capsule's lock, opened with the brass key.</summary>
public sealed class Key1_Tap : ScriptedTap
{
    public GameObject Before = null!;
    public GameObject After = null!;
    public GameObject Act0 = null!;
    public GameObject Act1 = null!;

    public override IEnumerable<GameObject> Changing() => [];
    public override void ShowNewGame() { }
    public override void ShowFromRecord(GameData d, bool bonus) { }
}
