using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The intercom at House1's gate: after the photo is scanned, a ring slides the gate open.</summary>
public sealed class Bell_Tap : ScriptedTap
{
    public GameObject Btn_Def = null!;
    public GameObject Btn_Act = null!;
    public GameObject Act_Monitor = null!;
    public GameObject Before = null!;
    public GameObject After = null!;

    /// <summary>Where the sliding leaf stands shut and where it stops open.</summary>
    public static readonly Vector3 Shut = new(38.863f, 0.096f, 37.227f), Open = new(40.328f, 0.096f, 37.227f);


    private ResultStep[] Ring =>
    [
        new("Aft1", 0.7f, new Play("DoorBell"), new ShowLook(Btn_Def, Act_Monitor), new HideLook(Btn_Act)),
        new("Aft2", 1.5f, new GlideTo("Gate")),
        new("Aft3", 2.4f, new Play("SlideDoor3"), new HideLook(Before), new ShowLook(After), new SlideLook(After, Open, 2.6f)),
        new("Aft4", 2.5f, new Play("Clear"), new HideLook(Act_Monitor), new ShowLook(After)),
        new("Aft5", 2f, new CutTo("House1_Right"), new Lower()),
    ];

    public override IEnumerable<(string Name, IReadOnlyList<ResultStep> Steps)> Sequences => [(nameof(Ring), Ring)];

    public override void OnTap()
    {
        base.OnTap();
        // Nobody answers before the photo has been scanned: the button does nothing, not even a sound.
        if (Data.isOmake || Data.isClearBell || !Data.isClearScanLug1) return;
        Block();
        Hide(Btn_Def);
        Show(Btn_Act);
        Begin(Ring);
        Solved(d => d.isClearBell = true);
    }

    public override IEnumerable<GameObject> Changing() => [Btn_Def, Btn_Act, Act_Monitor, Before, After];

    public override void ShowNewGame()
    {
        Show(Before, Btn_Def);
        Hide(After, Btn_Act, Act_Monitor);
        After.Transform.position = Shut;
    }

    public override void ShowFromRecord(GameData d, bool bonus)
    {
        if (!bonus && !d.isClearBell) return;
        Hide(Before);
        Show(After);
        After.Transform.position = Open;
    }
}
