using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The intercom at House1's gate: after the photo is scanned, a ring slides the gate open.</summary>
public sealed class Bell_Tap : ScriptedTap
{
    public GameObject Btn_Def = null!;
    public GameObject Btn_Act = null!;
    public GameObject Act_Monitor = null!;
    public GameObject Before = null!;
    public GameObject After = null!;

    public override IEnumerable<GameObject> Changing() => [];
    public override void ShowNewGame() { }
    public override void ShowFromRecord(GameData d, bool bonus) { }
}
