using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The photo's memory by the coffee cup: scanned, it becomes the family photo.</summary>
public sealed class Lug1_Tap : ScriptedTap
{
    public GameObject Before = null!;
    public GameObject Act0 = null!;
    public GameObject Act1 = null!;


    private Beat[] Scan =>
    [
        new("Aft1", 1.5f, () => { Sound("Pi2"); Hide(Act0); Show(Act1); }),
        new("Aft2", 2f, () =>
        {
            Hide(Before, Act1);
            Scanner.HandOut("Lug1", "S1_lang", "S2_lang");
            Lower();
        }),
    ];

    public override void OnTap()
    {
        base.OnTap();
        if (Data.isOmake || Data.isClearScanLug1 || !Selected.Contains("S1_")) return;
        Block();
        Show(Act0);
        Begin(Scan);
        Solved(d =>
        {
            Scanner.Record("Lug1", "S1_lang", "S2_lang");
            d.isClearScanLug1 = true;
        });
    }

    public override IEnumerable<GameObject> Changing() => [Before, Act0, Act1];

    public override void ShowNewGame()
    {
        Show(Before);
        Hide(Act0, Act1);
    }

    public override void ShowFromRecord(GameData d, bool bonus)
    {
        if (bonus || d.isClearScanLug1) Hide(Before);
    }
}
