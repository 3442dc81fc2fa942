using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The letter's memory in the parked car: a sparkle, then the letter scanned; afterwards the look down the road.</summary>
public sealed class Lug2_Tap : ScriptedTap
{
    public int Idx;

    public override string? AutomationKey => Idx.ToString(System.Globalization.CultureInfo.InvariantCulture);
    public GameObject Def0 = null!;
    public GameObject Def1 = null!;
    public GameObject Act0 = null!;
    public GameObject Act1 = null!;
    public UIManager UI = null!;

    private const int Step = 13;

    private Beat[] Scan =>
    [
        new("Aft1", 1.5f, () => { Sound("Pi2"); Hide(Act0); Show(Act1); }),
        new("Aft2", 2f, () => { Hide(Def1, Act1); Scanner.HandOut("Lug2", "S3_lang", "S4_lang"); }),
        new("Aft3", 1.5f, () => { Lower(); UI.MidStory(); }),
    ];

    // The camera looks from the corner down the road to the junction, where the way up the hill now stands open.
    private Beat[] Road =>
    [
        new("Aft4", 1.5f, () => CutTo("Room1Start")),
        new("Aft5", 1.5f, () => GlideTo("Room1Right")),
        new("Aft6", 2.2f, () => FadeManager.Instance.FadeChangePositon(["Y1Right"])),
        // The fade lowers the block at its own end; the last glide runs without it until the story.
        new("Aft7", 2.7f, () => GlideTo("Y1Left")),
        new("Aft8", 2.2f, () => { Lower(); UI.MidStory(); }),
    ];

    public override void OnTap()
    {
        base.OnTap();
        if (Data.isOmake) return;
        if (Data.isClearScanLug2)
        {
            // A game closed between the scan and the end of the second story would never see the road open:
            // the sparkle, still there, tells that story again and the look down the road follows its close.
            if (!Data.isClearScanLug2_2) UIManager.Instance.MidStory();
            return;
        }
        if (!Data.isClearPutLug1) return;
        if (Idx == 0)
        {
            Sound("Slide1");
            Hide(Def0);
            Show(Def1);
            return;
        }
        if (!Selected.Contains("S3_")) return;
        Block();
        Show(Act0);
        Begin(Scan);
        Solved(d => d.isClearScanLug2 = true, Step);
    }

    /// <summary>Plays the look down the road; the second story's close calls it with the block already up.</summary>
    public void LookRoad()
    {
        Begin(Road);
        Data.isClearScanLug2_2 = true;
        SaveLoadSystem.Instance.Save();
    }

    public override IEnumerable<GameObject> Changing() => [Def0, Def1, Act0, Act1];

    public override void ShowNewGame()
    {
        Show(Def0);
        Hide(Def1, Act0, Act1);
    }

    public override void ShowFromRecord(GameData d, bool bonus)
    {
        if (bonus || d.isClearScanLug2_2) Hide(Def0);
    }
}
