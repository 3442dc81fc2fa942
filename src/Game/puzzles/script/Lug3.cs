/*
 * Runs on two targets: with Idx 0 a tap only turns the sparkle into the shape, and on the other an
 * S5_ screen starts Scan. The record changes as the scan starts; the barrier and cone go at Aft2.
 */
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The music box's memory by the closed lane: a sparkle, then the music box scanned; the barrier and cone go.</summary>
public sealed class Lug3_Tap : SparkleMemory
{
    public GameObject Before = null!;
    public GameObject Before_Corn = null!;


    protected override string ScreenPrefix => "S5_";

    private ResultStep[] Scan =>
    [
        Glow,
        new("Aft2", 2f, [new HideLook(Def1, Act1), .. Scanner.HandOut("Lug3", "S5_lang", "S6_lang"), new HideLook(Before, Before_Corn), new Lower()]),
    ];

    public override IEnumerable<(string Name, IReadOnlyList<ResultStep> Steps)> Sequences => [(nameof(Scan), Scan)];

    public override void OnTap()
    {
        base.OnTap();
        // Neither target answers until isClearPutLug2 is set, which happens when the letter is
        // laid in the capsule.
        if (Data.isOmake || Data.isClearScanLug3 || !Data.isClearPutLug2) return;
        // StartScan returns false for the sparkle or a wrong screen, so those taps record nothing.
        if (StartScan(Scan))
            Solved(d =>
            {
                Scanner.Record("Lug3", "S5_lang", "S6_lang");
                d.isClearScanLug3 = true;
            });
    }

    public override IEnumerable<GameObject> Changing() => [.. Looks, Before, Before_Corn];

    public override void ShowNewGame()
    {
        NewGameLooks();
        Show(Before, Before_Corn);
    }

    public override void ShowFromRecord(GameData d, bool bonus)
    {
        if (bonus || d.isClearScanLug3) Hide(Def0, Before, Before_Corn);
    }
}
