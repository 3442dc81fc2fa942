using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The letter's memory in the parked car: a sparkle, then the letter scanned; afterwards the look down the road.</summary>
public sealed class Lug2_Tap : SparkleMemory
{


    protected override string ScreenPrefix => "S3_";

    private ResultStep[] Scan =>
    [
        Glow,
        new("Aft2", 2f, [new HideLook(Def1, Act1), .. Scanner.HandOut("Lug2", "S3_lang", "S4_lang")]),
        new("Aft3", 1.5f, new Lower(), new NextStory()),
    ];

    // The camera looks from the corner down the road to the junction, where the way up the hill now stands open.
    private static ResultStep[] Road =>
    [
        new("Aft4", 1.5f, new CutTo("Room1Start")),
        new("Aft5", 1.5f, new GlideTo("Room1Right")),
        new("Aft6", 2.2f, new FadeTo("Y1Right")),
        // The fade lowers the block at its own end; the last glide runs without it until the story.
        new("Aft7", 2.7f, new GlideTo("Y1Left")),
        new("Aft8", 2.2f, new Lower(), new NextStory()),
    ];

    public override IEnumerable<(string Name, IReadOnlyList<ResultStep> Steps)> Sequences => [(nameof(Scan), Scan), (nameof(Road), Road)];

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
        if (StartScan(Scan))
            Solved(d =>
            {
                Scanner.Record("Lug2", "S3_lang", "S4_lang");
                d.isClearScanLug2 = true;
            });
    }

    /// <summary>Plays the look down the road; the second story's close calls it with the block already up.</summary>
    public void LookRoad()
    {
        Begin(Road);
        Data.isClearScanLug2_2 = true;
        SaveLoadSystem.Instance.Save();
    }

    public override IEnumerable<GameObject> Changing() => Looks;

    public override void ShowNewGame() => NewGameLooks();

    public override void ShowFromRecord(GameData d, bool bonus)
    {
        if (bonus || d.isClearScanLug2_2) Hide(Def0);
    }
}
