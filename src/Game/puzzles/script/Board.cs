using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The wheel-less skateboard: flipped over, then fitted with the trucks, it rolls into the capsule machine.</summary>
public sealed class Board_Tap : ScriptedTap
{
    public int Idx;
    public GameObject Def0 = null!;
    public GameObject Def1 = null!;
    public GameObject Act0_Parts = null!;
    public GameObject Act1 = null!, Act2 = null!, Act3 = null!, Act4 = null!, Act5 = null!, Act6 = null!, Act7 = null!, Act8 = null!;
    public GameObject Act9_Move = null!;
    public GameObject Act10_Ball = null!;
    public GameObject Act11_Ball = null!;
    public GameObject Ball = null!;

    public override IEnumerable<GameObject> Changing() => [];
    public override void ShowNewGame() { }
    public override void ShowFromRecord(GameData d, bool bonus) { }
}
