using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The crossing's push button: pressed once, it lights the green walking figure on the signal.</summary>
public sealed class OshiBtn_Tap : TapCollider, IPuzzleLooks
{
    public GameObject Def = null!;
    public GameObject Act = null!;
    public GameObject Before = null!;
    public GameObject After = null!;
    public Doll_Judge Doll = null!;

    public IEnumerable<GameObject> Items => [];
    public IEnumerable<GameObject> Changing() => [];
    public void ShowNewGame() { }
    public void ShowFromRecord(GameData d, bool bonus) { }
}
