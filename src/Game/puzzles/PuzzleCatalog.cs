/*
 * Holds the data that drives each lock: a judge takes its row as its Rule, starts from Initial,
 * compares its status with Solution and plays Steps once solved. The steps are read twice:
 * PuzzleJudge.Commit scans them at the solve for what must be written to the record (Remove,
 * StartEscape), then the timeline shows them one after another. Rows also depend on one another
 * through Needs and Setback, so changing one code can mean changing the Setback of another row.
 * Static fields initialise in textual order, so the pushes and Lower must stay above the rows that
 * use them.
 */
using System.Numerics;
using static LittleTown.Game.Part;

namespace LittleTown.Game;

/// <summary>The rules of the town's code locks and button rows, one row each, in the order of the plot.</summary>
public static class PuzzleCatalog
{
    // Pushes along each button's own axes, into its panel.
    private static readonly Vector3 In = new(0, 0, -0.005f);
    /// <summary>
    /// For buttons that sink along x; DialTap undoes the push by translating by the same vector
    /// negated.
    /// </summary>
    private static readonly Vector3 InFromSide = new(-0.003f, 0, 0);
    /// <summary>
    /// The same depth as In with the sign turned, for buttons whose panel lies towards positive z.
    /// </summary>
    private static readonly Vector3 InFromBack = new(0, 0, 0.005f);

    /// <summary>
    /// A misspelt name does not fail here: Flag.Of returns a flag with InRecord false, which throws
    /// once it is read or set.
    /// </summary>
    private static Flag F(string name) => Flag.Of(name);
    /// <summary>
    /// The number only makes the name a step waits under. Delays chain, so 1.5 followed by 2.3 puts
    /// the second step 3.8 s after the solve.
    /// </summary>
    private static ResultStep Aft(int n, float delay, params StepAction[] actions) => new($"Aft{n}", delay, actions);
    /// <summary>
    /// One instance shared by the rows. Solve raises the input block and does not take it down, so
    /// a row whose steps lack this would leave the player without controls.
    /// </summary>
    private static readonly Lower Lower = new();

    public static readonly PuzzleRule WindowBtn = new()
    {
        Judge = "WindowBtn_Judge", CloseUp = "WindowBtn", Initial = "000", Solution = "314", TapSound = "TapButton", Push = In,
        Flag = F("isClearWindowBtn"), Step = 2,
        Steps = [Aft(1, 1.5f, new Play("OpenCover"), new Hide(Before), new Show(After, Items), Lower)],
    };

    /// <summary>
    /// Two faces make each position a switch: a second tap wraps 1 back to 0. No Push, so nothing
    /// sinks.
    /// </summary>
    public static readonly PuzzleRule Corn = new()
    {
        Judge = "Corn_Judge", CloseUp = "Corn", Initial = "000000", Solution = "011110", Faces = 2, TapSound = "Slide3",
        Flag = F("isClearCorn"), Step = 3,
        Steps = [Aft(1, 1.5f, new Play("PutBook"), new Hide(Before2, Before3), new Show(After), Lower)],
    };

    /// <summary>
    /// The digits run to 3 although a button has two faces, because they are the numbers entered,
    /// not faces shown. The PressOf entry under 3 gives that button a press of its own.
    /// </summary>
    public static readonly PuzzleRule Bicycle = new()
    {
        Judge = "Bicycle_Judge", CloseUp = "Bicycle", Initial = "00000", Solution = "13232", Faces = 2,
        Press = new("Blake", null, 0.5f), PressOf = new Dictionary<int, Press> { [3] = new(null, "Bell", 0.3f, "Aft2") },
        Needs = [F("isClearCorn")], Flag = F("isClearBicycle"), Step = 4,
        Steps = [Aft(1, 1.5f, new Play("OpenCover"), new Hide(Before), new Show(After, Items), Lower)],
    };

    /// <summary>
    /// isClearBell is set by no row here; until it is set, NeedsMet keeps the code from counting.
    /// </summary>
    public static readonly PuzzleRule Flower = new()
    {
        Judge = "Flower_Judge", CloseUp = "Flower", Initial = "0000", Solution = "3121", Faces = 2, Press = new("Leaf", null, 0.3f),
        Needs = [F("isClearBell")], Flag = F("isClearFlower"), Step = 9,
        Steps = [Aft(1, 1.5f, new Play("Slide3"), new Hide(Before), new Show(After, Items), Lower)],
    };

    /// <summary>
    /// The glide starts first and the looks change 2.3 s later. Lower comes last because a glide
    /// leaves the close-up's arrows standing until they are refreshed.
    /// </summary>
    public static readonly PuzzleRule MadoriBtn = new()
    {
        Judge = "MadoriBtn_Judge", CloseUp = "MadoriBtn", Initial = "000", Solution = "958", TapSound = "TapButton", Push = In,
        Flag = F("isClearMadoriBtn"), Step = 10,
        Steps =
        [
            Aft(1, 1.5f, new GlideTo("MadoriBtn_After")),
            Aft(2, 2.3f, new Play("OpenShelf"), new Hide(Before), new Show(After, Items), Lower),
        ],
    };

    public static readonly PuzzleRule DustBtn = new()
    {
        Judge = "DustBtn_Judge", CloseUp = "DustBtn", Initial = "000", Solution = "341", TapSound = "TapButton", Push = InFromSide,
        Flag = F("isClearDustBtn"), Step = 14,
        Steps =
        [
            Aft(1, 1.5f, new GlideTo("DustArea")),
            Aft(2, 2.3f, new Play("OpenShelf3"), new Hide(Before), new Show(After, Items), Lower),
        ],
    };

    /// <summary>
    /// "1203" is Bike's solution, and Bike needs this row's flag. Bikes already standing there
    /// would leave no move to trigger the solve, so the last two digits are swapped. SetbackAtSolve
    /// is not set; the SetBack step does it, 6.8 s after the solve.
    /// </summary>
    public static readonly PuzzleRule Map1 = new()
    {
        Judge = "Map1_Judge", CloseUp = "Map1", Initial = "000", Solution = "421", TapSound = "TapButton", Push = In,
        Flag = F("isClearMap1"), Step = 15,
        Setback = new("1203", "1230"),
        Steps =
        [
            Aft(1, 1.5f, new GlideTo("Map1Area")),
            Aft(2, 2.3f, new Hide(Before), new Show(Act0)),
            Aft(3, 1.5f, new Play("Paper"), new Hide(Act0), new Show(Act1)),
            Aft(4, 1.5f, new Play("Clear"), new Hide(Act1), Lower, new SetBack()),
        ],
    };

    /// <summary>
    /// "1716" is StepBtn's code, and StepBtn needs this flag. The setback runs during the solve
    /// itself, before the first result step, and returns only the second digit to 0.
    /// </summary>
    public static readonly PuzzleRule MeterBtn = new()
    {
        Judge = "MeterBtn_Judge", CloseUp = "MeterBtn", Initial = "0000", Solution = "3241", Faces = 2, Press = new("TapButton", null, 0.13f),
        Flag = F("isClearMeterBtn"), Step = 20, Setback = new("1716", "1016"), SetbackAtSolve = true,
        Steps =
        [
            Aft(1, 1.5f, new GlideTo("MeterArea")),
            Aft(2, 2.3f, new Play("OpenCover"), new Hide(Before), new Show(After), Lower),
        ],
    };

    /// <summary>
    /// Each of its two needs has a setback for this code: Case turns 1716 into 1710, MeterBtn into
    /// 1016. A status already moved off 1716 is left alone, so the two never add up.
    /// </summary>
    public static readonly PuzzleRule StepBtn = new()
    {
        Judge = "StepBtn_Judge", CloseUp = "StepBtn", Initial = "0000", Solution = "1716", TapSound = "Dial",
        Needs = [F("isClearCase"), F("isClearMeterBtn")], Flag = F("isClearStepBtn"), Step = 21,
        Setback = new("313", "310"), SetbackAtSolve = true,
        Steps =
        [
            Aft(1, 1.5f, new GlideTo("DoorArea")),
            Aft(2, 2.3f, new Play("OpenShelf"), new Hide(Before), new Show(After)),
            Aft(3, 1.5f, Lower),
        ],
    };

    /// <summary>
    /// StepBtn's setback names this solution as "313"; change both together, or a lock preset to
    /// the code would stay there with no tap left to judge it.
    /// </summary>
    public static readonly PuzzleRule RoofBtn = new()
    {
        Judge = "RoofBtn_Judge", CloseUp = "RoofBtn", Initial = "000", Solution = "313", TapSound = "TapButton", Push = In,
        Needs = [F("isClearStepBtn")], Flag = F("isClearRoofBtn"), Step = 22,
        Steps =
        [
            Aft(1, 1.5f, new GlideTo("LockerArea")),
            Aft(2, 2.3f, new Play("OpenShelf"), new Hide(Before), new Show(After, Items), Lower),
        ],
    };

    public static readonly PuzzleRule FutonBtn = new()
    {
        Judge = "FtnBtn_Judge", CloseUp = "FutonBtn", Initial = "000000", Solution = "034032", TapSound = "TapButton", Push = InFromBack,
        Flag = F("isClearFutonBtn"), Step = 30,
        Steps = [Aft(1, 1.5f, new Play("OpenShelf"), new Hide(Before), new Show(After, Items), Lower)],
    };

    /// <summary>
    /// The slide needs a Move part, which a new game puts at Home and a solved record at Open
    /// directly. The door takes 2.6 s and the cut follows 3.5 s after it starts, so the movement
    /// ends first.
    /// </summary>
    public static readonly PuzzleRule PoleBtn = new()
    {
        Judge = "PoleBtn_Judge", CloseUp = "PoleBtn", Initial = "000", Solution = "423", TapSound = "TapButton", Push = In,
        Flag = F("isClearPoleBtn"), Step = 31,
        Slide = new(new Vector3(90.48142f, 0.03f, 56.132f), new Vector3(88.644f, 0.003f, 56.407f), 2.6f),
        Steps =
        [
            Aft(2, 1.5f, new Hide(Before), new Show(After), new GlideTo("BtnArea")),
            Aft(3, 2.4f, new Play("SlideDoor3"), new SlideOpen()),
            Aft(4, 3.5f, new CutTo("House2")),
            Aft(5, 1.5f, Lower),
        ],
    };

    /// <summary>
    /// Starts with five switches on; start and solution differ at positions 3 to 6, counted from 0.
    /// Act is visible for just 0.2 s before the items replace it.
    /// </summary>
    public static readonly PuzzleRule Map2 = new()
    {
        Judge = "Map2_Judge", CloseUp = "Map2Btn", Initial = "000011111", Solution = "000100011", Faces = 2, TapSound = "TapButton",
        Flag = F("isClearMap2Btn"), Step = 34,
        Steps =
        [
            Aft(1, 1.5f, new GlideTo("Map2Area")),
            Aft(2, 2.3f, new Show(Act)),
            Aft(3, 0.2f, new Play("PutItem2"), new Hide(Act), new Show(Items), Lower),
        ],
    };

    public static readonly PuzzleRule LeftBtn = new()
    {
        Judge = "LeftBtn_Judge", CloseUp = "LeftBtn", Initial = "000", Solution = "735", TapSound = "TapButton", Push = In,
        Needs = [F("isClearLeft")], Flag = F("isClearLeftBtn"), Step = 36,
        Steps = [Aft(1, 1.5f, new Play("PutItem5"), new Hide(Before), new Show(After, Items), Lower)],
    };

    // The arrangements: places hold one digit each (0 empty), columns and levels several strings joined by ",".

    public static readonly PuzzleRule PutLug1 = new()
    {
        Judge = "PutLug1_Judge", CloseUp = "Shelf", Initial = "3002", Solution = "2301",
        Slots = new("Slide3", "PutItem2", "Lug1", F("isClearPutItem"), "3012"),
        Flag = F("isClearPutLug1"), Step = 12,
        Steps = [Aft(1, 1.5f, Lower, new NextStory())],
    };

    /// <summary>
    /// Place 0 gets piece 1, place 1 piece 2, place 2 stays empty and place 3 gets piece 3. Map1's
    /// Setback repeats this solution and must match it.
    /// </summary>
    public static readonly PuzzleRule Bike = new()
    {
        Judge = "Bike_Judge", CloseUp = "Bike", Initial = "0321", Solution = "1203", Slots = new("Bicycle1", "Bicycle2"),
        Needs = [F("isClearMap1")], Flag = F("isClearBike"), Step = 16,
        Steps =
        [
            Aft(1, 1.5f, new GlideTo("BikeArea")),
            Aft(2, 2.3f, new Play("OpenShelf3"), new Hide(Before), new Show(After, Items), Lower),
        ],
    };

    /// <summary>
    /// Its Setback must repeat StepBtn's solution; it drops the last digit, 6 to 0, as soon as this
    /// row is solved.
    /// </summary>
    public static readonly PuzzleRule Case = new()
    {
        Judge = "Case_Judge", CloseUp = "Case", Initial = "1000,1000,2100", Solution = "1200,2000,1310", Slots = new("Slide3", "PutItem5"),
        Flag = F("isClearCase"), Step = 17, Setback = new("1716", "1710"), SetbackAtSolve = true,
        Steps =
        [
            Aft(1, 1.5f, new Hide(Before), new Show(Act)),
            Aft(2, 0.6f, new Play("PutItem2"), new Hide(Act), new Show(After), Lower),
        ],
    };

    /// <summary>
    /// Ball2 leaves the record in the same commit that sets the flag, so quitting before the step
    /// plays cannot keep the ball.
    /// </summary>
    public static readonly PuzzleRule Wall = new()
    {
        Judge = "Wall_Judge", CloseUp = "Wall", Initial = "203010", Solution = "012003", Slots = new("Slide3", "PutItem"),
        Needs = [F("isClearBall")], Flag = F("isClearWall"), Step = 25,
        Steps = [Aft(1, 1.5f, new Play("OpenCover"), new Remove("Ball2"), new Hide(Before), new Show(After, Items), Lower)],
    };

    /// <summary>Doll poses then caps, one digit per doll: "01,00" is doll 0 facing the player, doll 1 turned, no caps. A turn or a cap
    /// taken up sounds the first of the slot sounds, a cap put on the second.</summary>
    public static readonly PuzzleRule Doll = new()
    {
        Judge = "Doll_Judge", CloseUp = "Doll", Initial = "01,00", Solution = "13,13", Slots = new("Slide3", "Click"),
        Needs = [F("isClearOshiBtn")], Flag = F("isClearDoll"), Step = 33,
        Steps = [Aft(1, 1.5f, new Play("Slide1"), new Hide(Before), new Show(After, Items), Lower)],
    };

    /// <summary>The machine's four levels joined by ","; level 0 is the start slot and never holds a ball.</summary>
    public static readonly PuzzleRule Zousaku = new()
    {
        Judge = "Zou_Judge", CloseUp = "Zousaku", Initial = ",,,", Solution = ",1,22,1", OtherSolution = ",2,21,1",
        Flag = F("isClearZousaku"), Step = 38,
        Steps = [new ResultStep("Aft99", 1.5f, new Play("Slide3"), new Hide(Before), new Show(After, Items), Lower)],
    };

    /// <summary>
    /// Initial lacks piece 1, which the solution needs; "302001" is Initial with that piece in the
    /// last place. StartEscape makes the solving commit set isClear too, while the escape itself is
    /// shown 2 s later.
    /// </summary>
    public static readonly PuzzleRule PutLug3 = new()
    {
        Judge = "PutLug3_Judge", CloseUp = "House3", Initial = "302000", Solution = "200130",
        Slots = new("Slide3", "PutItem2", "Lug3", F("isClearPutItem3"), "302001"),
        Needs = [F("isClearLocker0"), F("isClearLocker2"), F("isClearLocker3")], Flag = F("isClearAll"), Step = 41,
        Steps = [Aft(1, 2f, Lower, new StartEscape())],
    };

    /// <summary>Every row, in the order of the plot, as the puzzle registry holds them.</summary>
    public static IReadOnlyList<PuzzleRule> All => all ??= PuzzleRegistry.Rules.ToList();

    /// <summary>
    /// Null until All is first read. Filling it in an initialiser could ask PuzzleRegistry for its
    /// rules while that class is itself still loading these rows.
    /// </summary>
    private static IReadOnlyList<PuzzleRule>? all;
}
