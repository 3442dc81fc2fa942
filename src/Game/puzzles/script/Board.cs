using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The wheel-less skateboard: flipped over, then fitted with the trucks, it rolls into the capsule machine.</summary>
public sealed class Board_Tap : ScriptedTap
{
    public int Idx;

    public override string? AutomationKey => Idx.ToString(System.Globalization.CultureInfo.InvariantCulture);
    public GameObject Def0 = null!;
    public GameObject Def1 = null!;
    public GameObject Act0_Parts = null!;
    public GameObject Act1 = null!, Act2 = null!, Act3 = null!, Act4 = null!, Act5 = null!, Act6 = null!, Act7 = null!, Act8 = null!;
    public GameObject Act9_Move = null!;
    public GameObject Act10_Ball = null!;
    public GameObject Act11_Ball = null!;
    public GameObject Ball = null!;


    /// <summary>The board rolls along the world x axis at the lot's height and depth: where it rests, and the stops of its run.</summary>
    private const float RollY = -0.06269191f, RollZ = 27.79309f;
    public static readonly Vector3 Home = new(-1.66015f, RollY, RollZ);
    private static readonly Vector3 Nudge = new(-1.473f, RollY, RollZ), RunUp = new(-2.102f, RollY, RollZ), Machine = new(1.58f, RollY, RollZ);

    private ResultStep[] Fit =>
    [
        new("Aft1", 1.2f, new ShowLook(Act1)),
        new("Aft2", 0.6f, new Play("Earth"), new HideLook(Act1), new ShowLook(Act2)),
        new("Aft3", 0.6f, new HideLook(Act2), new ShowLook(Act3)),
        new("Aft4", 0.6f, new Play("Earth"), new HideLook(Act3), new ShowLook(Act4)),
        new("Aft5", 0.6f, new HideLook(Act4), new ShowLook(Act5)),
        new("Aft6", 0.6f, new Play("Earth"), new HideLook(Act5), new ShowLook(Act6)),
        new("Aft7", 0.6f, new HideLook(Act6), new ShowLook(Act7)),
        new("Aft8", 0.6f, new Play("Earth"), new HideLook(Act7), new ShowLook(Act8)),
        new("Aft9", 0.6f, new Remove("Driver"), new HideLook(Act8)),
        new("Aft10", 1.2f, new Play("PutBox"), new HideLook(Def1, Act0_Parts), new ShowLook(Act9_Move)),
        new("Aft11", 1.5f, new SlideLook(Act9_Move, Nudge, 1f)),
        // Aft13 runs beside the main line: the camera goes back to the corner while the board takes its run-up.
        new("Aft12", 1.2f, new SlideLook(Act9_Move, RunUp, 1.5f), new Beside(new ResultStep("Aft13", 1f, new GlideTo("Room1Start")))),
        new("Aft14", 1.6f, new SlideLook(Act9_Move, Machine, 3.5f)),
        new("Aft15", 2.5f, new GlideTo("Room1Right")),
        new("Aft16", 0.3f, new Play("Ball"), new ShowLook(Act10_Ball)),
        new("Aft17", 0.6f, new Play("Ball"), new HideLook(Act10_Ball), new ShowLook(Act11_Ball)),
        new("Aft18", 0.6f, new Play("Clear"), new Play("Ball"), new HideLook(Act11_Ball, Act9_Move), new ShowLook(Ball), new PlaceLook(Act9_Move, Home)),
        new("Aft30", 1f, new CutTo("Room1Right"), new Lower()),
    ];

    public override IEnumerable<(string Name, IReadOnlyList<ResultStep> Steps)> Sequences => [(nameof(Fit), Fit)];

    public override void OnTap()
    {
        base.OnTap();
        if (Data.isOmake) return;
        if (Idx == 0)
        {
            // Flipping the board shows its empty truck mounts; it can be flipped again and again.
            Sound("PutBox");
            Hide(Def0);
            Show(Def1);
            return;
        }
        if (Selected != "Parts") return;
        Block();
        Sound("PutItem6");
        Show(Act0_Parts);
        Begin(Fit);
        // The trucks go in and the screwdriver is spent at once in the record; the bar lets the screwdriver go when the last
        // screw is in.
        Solved(d =>
        {
            ItemManager.Instance.UseItem();
            ItemManager.Take("Driver");
            d.isClearBoard = true;
        });
    }

    private GameObject[] Frames => [Act0_Parts, Act1, Act2, Act3, Act4, Act5, Act6, Act7, Act8, Act9_Move, Act10_Ball, Act11_Ball];

    public override IEnumerable<GameObject> Items => [Ball];

    public override IEnumerable<GameObject> Changing() => [Def0, Def1, .. Frames, Ball];

    public override void ShowNewGame()
    {
        Show(Def0);
        Hide(Def1, Ball);
        Hide(Frames);
        Act9_Move.Transform.position = Home;
    }

    public override void ShowFromRecord(GameData d, bool bonus)
    {
        if (bonus || d.isClearBoard)
        {
            Hide(Def0);
            Show(Ball);
        }
        if (bonus || d.isGetBall) Hide(Ball);
    }
}
