using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The music box's memory by the closed lane: a sparkle, then the music box scanned; the barrier and cone go.</summary>
public sealed class Lug3_Tap : ScriptedTap
{
    public int Idx;
    public GameObject Def0 = null!;
    public GameObject Def1 = null!;
    public GameObject Act0 = null!;
    public GameObject Act1 = null!;
    public GameObject Before = null!;
    public GameObject Before_Corn = null!;

    public override IEnumerable<GameObject> Changing() => [];
    public override void ShowNewGame() { }
    public override void ShowFromRecord(GameData d, bool bonus) { }
}
