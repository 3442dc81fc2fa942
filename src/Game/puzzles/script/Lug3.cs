using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The music box's memory by the closed lane: a sparkle, then the music box scanned; the barrier and cone go.</summary>
public sealed class Lug3_Tap : ScriptedTap
{
    public int Idx;

    public override string? AutomationKey => Idx.ToString(System.Globalization.CultureInfo.InvariantCulture);
    public GameObject Def0 = null!;
    public GameObject Def1 = null!;
    public GameObject Act0 = null!;
    public GameObject Act1 = null!;
    public GameObject Before = null!;
    public GameObject Before_Corn = null!;

    private const int Step = 29;

    private Beat[] Scan =>
    [
        new("Aft1", 1.5f, () => { Sound("Pi2"); Hide(Act0); Show(Act1); }),
        new("Aft2", 2f, () =>
        {
            Hide(Def1, Act1);
            Scanner.HandOut("Lug3", "S5_lang", "S6_lang");
            Hide(Before, Before_Corn);
            Lower();
        }),
    ];

    public override void OnTap()
    {
        base.OnTap();
        if (Data.isOmake || Data.isClearScanLug3 || !Data.isClearPutLug2) return;
        if (Idx == 0)
        {
            Sound("Slide1");
            Hide(Def0);
            Show(Def1);
            return;
        }
        if (!Selected.Contains("S5_")) return;
        Block();
        Show(Act0);
        Begin(Scan);
        Solved(d => d.isClearScanLug3 = true, Step);
    }

    public override IEnumerable<GameObject> Changing() => [Def0, Def1, Act0, Act1, Before, Before_Corn];

    public override void ShowNewGame()
    {
        Show(Def0, Before, Before_Corn);
        Hide(Def1, Act0, Act1);
    }

    public override void ShowFromRecord(GameData d, bool bonus)
    {
        if (bonus || d.isClearScanLug3) Hide(Def0, Before, Before_Corn);
    }
}
