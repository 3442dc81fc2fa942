using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The meadow picture's empty left slot, where the left tile goes.</summary>
public sealed class Left_Tap : ScriptedTap
{
    public GameObject Before = null!;
    public GameObject After = null!;
    public LeftBtn_Judge LBtn = null!;

    public override IEnumerable<GameObject> Changing() => [];
    public override void ShowNewGame() { }
    public override void ShowFromRecord(GameData d, bool bonus) { }
}
