/*
 * Plays the unscrewing frame by frame when the cover is tapped with Driver selected. OnTap shows
 * the first frame, Unscrew steps through the rest and lowers the block, and isClearMeter keeps the
 * result for ShowFromRecord.
 */
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The meter box's cover, unscrewed with the screwdriver.</summary>
public sealed class Meter_Tap : ScriptedTap
{
    public GameObject Before = null!;
    public GameObject Def = null!;
    public GameObject Act0 = null!, Act1 = null!, Act2 = null!, Act3 = null!, Act4 = null!, Act5 = null!;


    /// <summary>
    /// Each step hides the frame shown before it, so one Act frame is visible at a time: Act0 to
    /// Act2, then Act3 to Act5 once Def goes at Aft3.
    /// </summary>
    private ResultStep[] Unscrew =>
    [
        new("Aft1", 1.2f, new Play("Earth"), new HideLook(Act0), new ShowLook(Act1)),
        new("Aft2", 0.4f, new Play("Earth"), new HideLook(Act1), new ShowLook(Act2)),
        new("Aft3", 1.2f, new HideLook(Def, Act2), new ShowLook(Act3)),
        new("Aft4", 1.2f, new Play("Earth"), new HideLook(Act3), new ShowLook(Act4)),
        new("Aft5", 0.4f, new Play("Earth"), new HideLook(Act4), new ShowLook(Act5)),
        new("Aft6", 1.5f, new Play("Clear"), new HideLook(Before, Act5), new Lower()),
    ];

    public override IEnumerable<(string Name, IReadOnlyList<ResultStep> Steps)> Sequences => [(nameof(Unscrew), Unscrew)];

    public override void OnTap()
    {
        base.OnTap();
        if (Data.isOmake || Data.isClearMeter || Selected != "Driver") return;
        Block();
        Show(Act0);
        // The screwdriver stays in the bar: the board needs it later.
        Begin(Unscrew);
        Solved(d => d.isClearMeter = true);
    }

    /// <summary>
    /// Changing and ShowNewGame both read this list, so a new frame added here is covered by both.
    /// </summary>
    private GameObject[] Frames => [Act0, Act1, Act2, Act3, Act4, Act5];

    public override IEnumerable<GameObject> Changing() => [Before, Def, .. Frames];

    public override void ShowNewGame()
    {
        Show(Before, Def);
        Hide(Frames);
    }

    public override void ShowFromRecord(GameData d, bool bonus)
    {
        // The opened box has no look of its own: hiding Before and Def is enough.
        if (bonus || d.isClearMeter) Hide(Before, Def);
    }
}
