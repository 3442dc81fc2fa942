using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>One of the five steel lockers in the apartment block's hall.</summary>
public sealed class Locker_Tap : ScriptedTap
{
    public int Idx;

    public override string? AutomationKey => Idx.ToString(System.Globalization.CultureInfo.InvariantCulture);
    public GameObject Before = null!;
    public GameObject After = null!;

    public override void OnTap()
    {
        base.OnTap();
        if (Data.isOmake) return;
        // An open locker answers again: the door sound, and the record saved once more.
        Sound("OpenShelf");
        Hide(Before);
        Show(After);
        Solved(d => Open.Set(d));
    }

    // Each locker's flag is the one its registry row names.
    private Flag Open => PuzzleRegistry.Of(PuzzleRegistry.IdOf(this)).Flags[0];

    public override IEnumerable<GameObject> Changing() => [Before, After];

    public override void ShowNewGame()
    {
        Show(Before);
        Hide(After);
    }

    public override void ShowFromRecord(GameData d, bool bonus)
    {
        if (!bonus && !Open.In(d)) return;
        Hide(Before);
        Show(After);
    }
}
