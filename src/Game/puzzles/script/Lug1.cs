/*
 * Scans the memory in two steps while a screen with S1_ in its name is selected. Scanner.Record
 * changes the record when the scan starts and Scanner.HandOut shows the same change at Aft2, so
 * both calls must name the same keepsake and screens.
 */
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The photo's memory by the coffee cup: scanned, it becomes the family photo.</summary>
public sealed class Lug1_Tap : ScriptedTap
{
    public GameObject Before = null!;
    public GameObject Act0 = null!;
    public GameObject Act1 = null!;


    private ResultStep[] Scan =>
    [
        new("Aft1", 1.5f, new Play("Pi2"), new HideLook(Act0), new ShowLook(Act1)),
        new("Aft2", 2f, [new HideLook(Before, Act1), .. Scanner.HandOut("Lug1", "S1_lang", "S2_lang"), new Lower()]),
    ];

    public override IEnumerable<(string Name, IReadOnlyList<ResultStep> Steps)> Sequences => [(nameof(Scan), Scan)];

    public override void OnTap()
    {
        base.OnTap();
        // Only part of the name is matched: S1_lang passes, while S2_lang, which replaces it, does
        // not.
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
