using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The marble run's side panel: unscrewed with the hex key, it swings the hidden rail into place.</summary>
public sealed class ZouSide_Tap : TapCollider, IPuzzleLooks
{
    public GameObject Before = null!;
    public GameObject Act00 = null!, Act0 = null!, Act1 = null!, Act2 = null!, Act3 = null!, Act4 = null!, Act5 = null!;
    public GameObject After = null!;

    public IEnumerable<GameObject> Items => [];
    public IEnumerable<GameObject> Changing() => [];
    public void ShowNewGame() { }
    public void ShowFromRecord(GameData d, bool bonus) { }
}
