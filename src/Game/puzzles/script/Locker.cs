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
        Solved(d => SetFlag(d, Idx), 0);
    }

    private static void SetFlag(GameData d, int idx)
    {
        switch (idx)
        {
            case 0: d.isClearLocker0 = true; break;
            case 1: d.isClearLocker1 = true; break;
            case 2: d.isClearLocker2 = true; break;
            case 3: d.isClearLocker3 = true; break;
            case 4: d.isClearLocker4 = true; break;
        }
    }

    private static bool Opened(GameData d, int idx) => idx switch
    {
        0 => d.isClearLocker0,
        1 => d.isClearLocker1,
        2 => d.isClearLocker2,
        3 => d.isClearLocker3,
        4 => d.isClearLocker4,
        _ => false,
    };

    public override IEnumerable<GameObject> Changing() => [Before, After];

    public override void ShowNewGame()
    {
        Show(Before);
        Hide(After);
    }

    public override void ShowFromRecord(GameData d, bool bonus)
    {
        if (!bonus && !Opened(d, Idx)) return;
        Hide(Before);
        Show(After);
    }
}
