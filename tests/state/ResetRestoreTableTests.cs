/*
 * Compares the scene after a return to the title, a Continue or an entry into the bonus hunt with
 * two tables of expectations. A test brings the game into a state and calls Check, which takes the
 * reset rows first and lays the restore rows that apply over them. On the way Resolve finds the
 * live object behind a path by reflection, Fill replaces placeholders with the record's values,
 * and Expand splits lists into single objects; Mismatch then compares each one with the scene. Row
 * order carries meaning, because the last row to name an object decides. Values that a Continue
 * changes must be read before it and handed to Check.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;
using System.Text.RegularExpressions;
using LittleTown.Engine;
using LittleTown.Game;

namespace LittleTown.Tests.State;

/// <summary>
/// The scene keeper's two tables walked row by row: what the title's reset puts back, and what a Continue rebuilds from the
/// record, each row naming its objects by the keeper's field paths (`Leaf.Before`, `Put1.Shelfs[2]`) and what it expects there.
/// </summary>
public sealed class ResetRestoreTableTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees the game another one
    /// left, and Dispose ends this one's fixture.
    /// </summary>
    private readonly GameFixture _g = new();

    public void Dispose() => _g.Dispose();

    // ---- what a row expects ----

    private abstract record Expect;
    /// <summary>The object (every object, for a list) shown or hidden.</summary>
    private sealed record Shown(bool On) : Expect { public override string ToString() => On ? "shown" : "hidden"; }
    /// <summary>Standing at this place in the world.</summary>
    private sealed record At(float X, float Y, float Z) : Expect { public override string ToString() => $"at ({X}, {Y}, {Z})"; }
    /// <summary>
    /// Compared with the transform's localScale, whereas At is compared with its position. Reset
    /// row 39 expects (0, 0, 1), a picture shrunk to nothing in width and height.
    /// </summary>
    private sealed record Scaled(float X, float Y, float Z) : Expect { public override string ToString() => $"scaled ({X}, {Y}, {Z})"; }
    /// <summary>A status, counter or text: lists are joined by commas.</summary>
    private sealed record Is(string Value) : Expect { public override string ToString() => $"\"{Value}\""; }
    /// <summary>Of a list of objects (a place's Objs, a button's Btns), exactly these entries shown.</summary>
    private sealed record Only(params int[] Ks) : Expect;
    /// <summary>Per place, the place shows Objs[digit] alone.</summary>
    private sealed record Places(string Digits) : Expect;
    /// <summary>Per place, the piece of its digit alone, the empty stand-in (Objs[0]) left as the new game had it.</summary>
    private sealed record Pieces(string Digits) : Expect;
    /// <summary>Per level of a crate column, Objs[digit] alone, or nothing for 0.</summary>
    private sealed record Stack(string Digits) : Expect;
    /// <summary>Per button of a row, its face of that digit alone (one digit: a single button).</summary>
    private sealed record Faces(string Digits) : Expect;
    /// <summary>Of the pose groups of a doll, this one alone shown.</summary>
    private sealed record Pose(int K) : Expect;
    /// <summary>The item bar holds these pictures in its first slots, the rest empty and hidden.</summary>
    private sealed record Bar(params string[] Names) : Expect
    {
        /// <summary>
        /// A record would print the array as its type name, so the names are joined to keep a
        /// failure readable. The grouped kinds do without this, since Expand turns them into Shown
        /// before a message is built.
        /// </summary>
        public override string ToString() => "[" + string.Join(", ", Names) + "]";
    }

    /// <summary>
    /// Rows share these two instances, which works because the records cannot change. They have to
    /// stay above the tables: static fields are initialised in the order they are written, and rows
    /// built earlier would hold null.
    /// </summary>
    private static readonly Shown Show = new(true), Hide = new(false);

    /// <summary>
    /// Says how a row's condition and the bonus mode combine. Applies takes the row when its
    /// condition holds or the hunt is on, NotInBonus needs the condition and no hunt, and BonusOnly
    /// looks at the hunt alone. So in the hunt row 16 applies even with isClearPutLug1 unset, while
    /// 16a stays out.
    /// </summary>
    private enum When { Applies, NotInBonus, BonusOnly }

    /// <summary>
    /// No serves the failure message and need not be unique: the five lockers share 54. The effects
    /// are applied from left to right, so within a row too a later effect on the same object wins.
    /// </summary>
    private sealed record Row(string No, Func<GameData, bool> If, When Mode, (string Path, Expect What)[] Effects);

    /// <summary>
    /// The condition that is true for any record makes a row unconditional. Reset rows are built
    /// this way, and so is restore row 56, since the memo is put back whatever the flags say.
    /// </summary>
    private static Row R(string no, params (string, Expect)[] effects) => new(no, _ => true, When.Applies, effects);
    private static Row R(string no, Func<GameData, bool> cond, params (string, Expect)[] effects) => new(no, cond, When.Applies, effects);
    private static Row NotBonus(string no, Func<GameData, bool> cond, params (string, Expect)[] effects) => new(no, cond, When.NotInBonus, effects);
    /// <summary>
    /// The condition is a filler here, because Check does not ask it for this mode.
    /// </summary>
    private static Row BonusOnly(string no, params (string, Expect)[] effects) => new(no, _ => true, When.BonusOnly, effects);

    /// <summary>
    /// Gives several paths the same expectation, so that a row can show or hide a group of objects
    /// in one go.
    /// </summary>
    private static (string, Expect)[] All(Expect e, params string[] paths) => paths.Select(p => (p, e)).ToArray();
    /// <summary>
    /// A row takes one flat array of effects, so rows that mix several All groups, or a group and
    /// single effects, are flattened here with their order kept.
    /// </summary>
    private static (string, Expect)[] Join(params (string, Expect)[][] parts) => parts.SelectMany(p => p).ToArray();

    // ---- the reset: every row a new game's look ----

    private static readonly Row[] ResetRows =
    [
        R("2", All(Show, "Reader", "Driver")),
        R("3", Join(All(Show, "Leaf.Before"), All(Hide, "Leaf.After", "Leaf.Cell1"))),
        R("4", ("Win.Status", new Is("000")), ("Win.Before", Show), ("Win.After", Hide), ("Win.Cell2", Hide), ("Win.Taps", new Faces("000"))),
        R("5", ("Corn.Status", new Is("000000")), ("Corn.Before2", Show), ("Corn.Before3", Show), ("Corn.After", Hide),
            ("Corn.Taps", new Faces("000000"))),
        R("6", ("Bicycle.Status", new Is("00000")), ("Bicycle.Before", Show), ("Bicycle.After", Hide), ("Bicycle.Cell3", Hide)),
        R("7", ("Lug1.Before", Show)),
        R("8", ("Bell.Before", Show), ("Bell.After", Hide), ("Bell.After", new At(38.863f, 0.096f, 37.227f))),
        R("9", ("Flower.Status", new Is("0000")), ("Flower.Before", Show), ("Flower.After", Hide), ("Flower.Balloon", Hide)),
        R("10", ("Madori.Status", new Is("000")), ("Madori.Before", Show), ("Madori.After", Hide), ("Madori.Air", Hide),
            ("Madori.Taps", new Faces("000"))),
        R("11", ("Put1.Status", new Is("3002")), ("Put1.OldIdx", new Is("9")), ("Put1.Shelfs", new Places("3002")),
            ("Put1.SlcLugs", new Only()), ("Put1.ActLugs", new Only())),
        R("12", ("Lug2.Def0", Show), ("Lug2.Def1", Hide)),
        R("13", ("Dust.Status", new Is("000")), ("Dust.Before", Show), ("Dust.After", Hide), ("Dust.Case2", Hide), ("Dust.Taps", new Faces("000"))),
        R("14", ("Map1.Status", new Is("000")), ("Map1.Before", Show), ("Map1.Taps", new Faces("000"))),
        R("15", ("Bike.Status", new Is("0321")), ("Bike.OldIdx", new Is("9")), ("Bike.BikeSets", new Places("0321")), ("Bike.Before", Show),
            ("Bike.SlcBikes", new Only()), ("Bike.After", Hide), ("Bike.Case3", Hide)),
        R("16", ("Case.Status", new Is("1000,1000,2100")), ("Case.OldIdx", new Is("9")), ("Case.Before", Show), ("Case.After", Hide),
            ("Case.Defs0", new Stack("1000")), ("Case.Defs1", new Stack("1000")), ("Case.Defs2", new Stack("2100")),
            ("Case.Acts0", new Stack("0000")), ("Case.Acts1", new Stack("0000")), ("Case.Acts2", new Stack("0000"))),
        R("17", All(Show, "Meter.Before", "Meter.Def")),
        R("18", ("MeBtn.Status", new Is("0000")), ("MeBtn.Before", Show), ("MeBtn.After", Hide)),
        R("19", ("StepBtn.Status", new Is("0000")), ("StepBtn.Before", Show), ("StepBtn.After", Hide), ("StepBtn.Taps", new Faces("0000"))),
        R("20", ("Roof.Status", new Is("000")), ("Roof.Before", Show), ("Roof.After", Hide), ("Roof.Parts", Hide), ("Roof.Taps", new Faces("000"))),
        R("21", ("Board.Def0", Show), ("Board.Def1", Hide), ("Board.Ball", Hide)),
        R("22", ("Wall.Status", new Is("203010")), ("Wall.OldIdx", new Is("9")), ("Wall.Before", Show), ("Wall.Defs", new Places("203010")),
            ("Wall.After", Hide), ("Wall.Hari", Hide), ("Wall.Acts", new Only())),
        R("23", ("Key1.Before", Show), ("Key1.After", Hide)),
        R("24", ("PutLug2.Bottle", Hide)),
        R("25", Join(All(Show, "Lug3.Def0", "Lug3.Before", "Lug3.Before_Corn"), All(Hide, "Lug3.Def1"))),
        R("26", ("Ftn.Status", new Is("000000")), ("Ftn.Before", Show), ("Ftn.After", Hide), ("Ftn.Small1", Hide), ("Ftn.Big1", Hide),
            ("Ftn.Taps", new Faces("000000"))),
        R("27", ("Pol.Status", new Is("000")), ("Pol.Before", Show), ("Pol.After", Hide), ("Pol.Move", new At(90.48142f, 0.03f, 56.132f)),
            ("Pol.Taps", new Faces("000"))),
        R("28", ("Oshi.Before", Show), ("Oshi.After", Hide)),
        R("29", ("Doll.DollStatus", new Is("01")), ("Doll.CapStatus", new Is("00")), ("Doll.CapNo", new Is("0")), ("Doll.Before", Show),
            ("Doll.After", Hide), ("Doll.Small2", Hide), ("Doll.Dolls0", new Only()), ("Doll.Dolls1", new Only()),
            ("Doll.Dolls0", new Pose(0)), ("Doll.Dolls1", new Pose(1)), ("Doll.CapDefs", Show), ("Doll.CapSlcs", Hide)),
        R("30", ("Map2.Status", new Is("000011111")), ("Map2.Taps", new Faces("000011111")), ("Map2.Left", Hide)),
        R("31", ("Left.Before", Show), ("Left.After", Hide)),
        R("32", ("LBtn.Status", new Is("000")), ("LBtn.Before", Show), ("LBtn.After", Hide), ("LBtn.Tool", Hide), ("LBtn.Big2", Hide),
            ("LBtn.Taps", new Faces("000"))),
        R("33", ("Side.Before", Show), ("Side.After", Hide)),
        R("34", ("Zou.Status", new Is(",,,")), ("Zou.Before", Show), ("Zou.After", Hide), ("Zou.Key2", Hide), ("Zou.Tool_Def", Hide),
            ("Zou.LvlSmalls", new Only()), ("Zou.LvlBigs", new Only())),
        R("35", ("Shut.Before", Show), ("Shut.After", Hide), ("Shut.Move", new At(103.558f, 0.163f, 55.28701f))),
        R("36", Enumerable.Range(0, 5).SelectMany(k => new (string, Expect)[] { ($"Locker[{k}].Before", Show), ($"Locker[{k}].After", Hide) }).ToArray()),
        R("37", ("Put3.Status", new Is("302000")), ("Put3.OldIdx", new Is("9")), ("Put3.Shelfs", new Places("302000")), ("Put3.SlcLugs", new Only())),
        R("38", ("MemoManager.Memo.text", new Is(""))),
        R("39", Join([("ClearManager.ClearImage", new Scaled(0, 0, 1))],
            All(Hide, "ClearManager.ToOtherApp", "ClearManager.ToOmake", "ClearManager.ToOtherApp2", "ClearManager.SNSTxt", "ClearManager.X",
                "ClearManager.LINE", "ClearManager.ToTitle"))),
        R("40", ("ItemManager.getItemsArray", new Bar()), ("ItemManager.SelectItem", new Is(""))),
    ];

    // ---- the restore: a row applies when its condition holds or the record is in bonus mode ----

    private static readonly Row[] RestoreRows =
    [
        R("1", d => d.isGetReader, ("Reader", Hide)),
        R("2", d => d.isGetDriver, ("Driver", Hide)),
        R("3", d => d.isClearLeaf, ("Leaf.Before", Hide), ("Leaf.After", Show), ("Leaf.Cell1", Show)),
        R("4", d => d.isGetCell1, ("Leaf.Cell1", Hide)),
        R("5", d => d.isClearWindowBtn, ("Win.Status", new Is("314")), ("Win.Taps", new Faces("314")), ("Win.Before", Hide), ("Win.After", Show), ("Win.Cell2", Show)),
        R("6", d => d.isGetCell2, ("Win.Cell2", Hide)),
        R("7", d => d.isClearCorn, ("Corn.Before2", Hide), ("Corn.Before3", Hide), ("Corn.After", Show),
            ("Corn.Status", new Is("011110")), ("Corn.Taps", new Faces("011110"))),
        R("8", d => d.isClearBicycle, ("Bicycle.Status", new Is("13232")), ("Bicycle.Before", Hide), ("Bicycle.After", Show), ("Bicycle.Cell3", Show)),
        R("9", d => d.isGetCell3, ("Bicycle.Cell3", Hide)),
        R("10", d => d.isClearScanLug1, ("Lug1.Before", Hide)),
        R("11", d => d.isClearBell, ("Bell.Before", Hide), ("Bell.After", Show), ("Bell.After", new At(40.328f, 0.096f, 37.227f))),
        R("12", d => d.isClearFlower, ("Flower.Status", new Is("3121")), ("Flower.Before", Hide), ("Flower.After", Show), ("Flower.Balloon", Show)),
        R("13", d => d.isGetBalloon, ("Flower.Balloon", Hide)),
        R("14", d => d.isClearMadoriBtn, ("Madori.Status", new Is("958")), ("Madori.Taps", new Faces("958")), ("Madori.Before", Hide), ("Madori.After", Show), ("Madori.Air", Show)),
        R("15", d => d.isGetAir, ("Madori.Air", Hide)),
        R("16", d => d.isClearPutLug1, ("Put1.Status", new Is("2301")), ("Put1.Shelfs", new Pieces("2301"))),
        NotBonus("16a", d => !d.isClearPutLug1 && d.isClearPutItem, ("Put1.Status", new Is("3012")), ("Put1.Shelfs", new Pieces("3012"))),
        R("17", d => d.isClearScanLug2_2, ("Lug2.Def0", Hide)),
        R("18", d => d.isClearDustBtn, ("Dust.Status", new Is("341")), ("Dust.Taps", new Faces("341")), ("Dust.Before", Hide), ("Dust.After", Show), ("Dust.Case2", Show)),
        R("19", d => d.isGetCase2, ("Dust.Case2", Hide)),
        R("20", d => d.isClearMap1, ("Map1.Before", Hide), ("Map1.Status", new Is("421")), ("Map1.Taps", new Faces("421"))),
        R("21", d => d.isClearBike, ("Bike.Before", Hide), ("Bike.After", Show), ("Bike.Case3", Show), ("Bike.Status", new Is("1203")), ("Bike.BikeSets", new Places("1203"))),
        R("22", d => d.isGetCase3, ("Bike.Case3", Hide)),
        R("23", d => d.isClearCase, ("Case.Before", Hide), ("Case.After", Show), ("Case.Status", new Is("1200,2000,1310")),
            ("Case.Defs0", new Stack("1200")), ("Case.Defs1", new Stack("2000")), ("Case.Defs2", new Stack("1310"))),
        NotBonus("23a", d => !d.isClearCase && d.isClearPutCase2, ("Case.Status[0]", new Is("1200")), ("Case.Defs0[1]", new Only(2))),
        NotBonus("23b", d => !d.isClearCase && d.isClearPutCase3, ("Case.Status[1]", new Is("1300")), ("Case.Defs1[1]", new Only(3))),
        R("24", d => d.isClearMeter, ("Meter.Before", Hide), ("Meter.Def", Hide)),
        R("25", d => d.isClearMeterBtn, ("MeBtn.Status", new Is("3241")), ("MeBtn.Before", Hide), ("MeBtn.After", Show)),
        R("26", d => d.isClearStepBtn, ("StepBtn.Status", new Is("1716")), ("StepBtn.Taps", new Faces("1716")), ("StepBtn.Before", Hide), ("StepBtn.After", Show)),
        R("27", d => d.isClearRoofBtn, ("Roof.Status", new Is("313")), ("Roof.Taps", new Faces("313")), ("Roof.Before", Hide), ("Roof.After", Show), ("Roof.Parts", Show)),
        R("28", d => d.isGetParts, ("Roof.Parts", Hide)),
        R("29", d => d.isClearBoard, ("Board.Def0", Hide), ("Board.Ball", Show)),
        R("30", d => d.isGetBall, ("Board.Ball", Hide)),
        R("31", d => d.isClearWall, ("Wall.Before", Hide), ("Wall.After", Show), ("Wall.Hari", Show), ("Wall.Status", new Is("012003")), ("Wall.Defs", new Pieces("012003"))),
        R("32", d => d.isGetHari, ("Wall.Hari", Hide)),
        R("33", d => d.isClearOpenLug2, ("Key1.Before", Hide), ("Key1.After", Show)),
        R("34", d => d.isClearPutLug2, ("PutLug2.Bottle", Show)),
        R("35", d => d.isClearScanLug3, All(Hide, "Lug3.Def0", "Lug3.Before", "Lug3.Before_Corn")),
        R("36", d => d.isClearFutonBtn, ("Ftn.Status", new Is("034032")), ("Ftn.Taps", new Faces("034032")), ("Ftn.Before", Hide), ("Ftn.After", Show), ("Ftn.Small1", Show), ("Ftn.Big1", Show)),
        R("37", d => d.isGetSmall1, ("Ftn.Small1", Hide)),
        R("38", d => d.isGetBig1, ("Ftn.Big1", Hide)),
        R("39", d => d.isClearPoleBtn, ("Pol.Before", Hide), ("Pol.After", Show), ("Pol.Move", new At(88.644f, 0.003f, 56.407f)),
            ("Pol.Status", new Is("423")), ("Pol.Taps", new Faces("423"))),
        R("40", d => d.isClearOshiBtn, ("Oshi.Before", Hide), ("Oshi.After", Show)),
        // The solved bench's statuses name the poses and caps it shows, as the machine's do below.
        R("41", d => d.isClearDoll, ("Doll.DollStatus", new Is("13")), ("Doll.CapStatus", new Is("13")), ("Doll.Before", Hide), ("Doll.After", Show), ("Doll.Small2", Show),
            ("Doll.Dolls0", new Pose(1)), ("Doll.Dolls0", new Only(1)), ("Doll.Dolls1", new Pose(3)), ("Doll.Dolls1", new Only(3)),
            ("Doll.CapDefs[1]", Hide), ("Doll.CapDefs[3]", Hide)),
        R("42", d => d.isGetSmall2, ("Doll.Small2", Hide)),
        R("43", d => d.isClearMap2Btn, ("Map2.Status", new Is("000100011")), ("Map2.Left", Show), ("Map2.Taps", new Faces("000100011"))),
        R("44", d => d.isGetLeft, ("Map2.Left", Hide)),
        R("45", d => d.isClearLeft, ("Left.Before", Hide), ("Left.After", Show)),
        R("46", d => d.isClearLeftBtn, ("LBtn.Status", new Is("735")), ("LBtn.Taps", new Faces("735")), ("LBtn.Before", Hide), ("LBtn.After", Show), ("LBtn.Big2", Show), ("LBtn.Tool", Show)),
        R("47", d => d.isGetTool, ("LBtn.Tool", Hide)),
        R("48", d => d.isGetBig2, ("LBtn.Big2", Hide)),
        R("49", d => d.isClearZousakuSide, ("Side.Before", Hide), ("Side.After", Show)),
        R("50", d => d.isTool, ("Zou.Tool_Def", Show)),
        // The solved machine's status names the balls it shows, so that it reads as the look it stands in.
        R("51", d => d.isClearZousaku, ("Zou.Before", Hide), ("Zou.After", Show), ("Zou.Key2", Show), ("Zou.Status", new Is(",1,22,1")),
            ("Zou.LvlSmalls[3].Objs[0]", Show), ("Zou.LvlSmalls[1].Objs[0]", Show), ("Zou.LvlBigs[2].Objs[0]", Show), ("Zou.LvlBigs[2].Objs[1]", Show)),
        R("52", d => d.isGetKey2, ("Zou.Key2", Hide)),
        // An open shop has its shutter up: left down, it would close off the shop the record has opened.
        R("53", d => d.isClearShutter, ("Shut.Before", Hide), ("Shut.After", Show), ("Shut.Move", new At(103.558f, 2.877f, 55.28701f))),
        .. Enumerable.Range(0, 5).Select(k => R("54", d => Locker(d, k), ($"Locker[{k}].Before", Hide), ($"Locker[{k}].After", Show))),
        BonusOnly("55", ("Put3.Status", new Is("200130")), ("Put3.Shelfs", new Pieces("200130"))),
        NotBonus("55a", d => d.isClearPutItem3, ("Put3.Status", new Is("302001")), ("Put3.Shelfs", new Pieces("302001"))),
        R("56", ("MemoManager.Memo.text", new Is("{memo}"))),
        BonusOnly("57", ("OmakeManager.OmakeUI", Show), ("ItemManager.getItemsArray", new Bar())),
        NotBonus("57a", _ => true, ("ItemManager.getItemsArray", new Bar("{items}"))),
        NotBonus("58", d => !d.isClearZousaku, ("ItemManager.getItemsArray", new Bar("{items}", "{balls}")), ("ItemManager.SelectItem", new Is("{first ball}"))),
    ];

    /// <summary>
    /// The last arm stands for locker 4. Callers pass 0 to 4; any other number would read
    /// isClearLocker4 as well, so a further locker needs an arm of its own.
    /// </summary>
    private static bool Locker(GameData d, int k) => k switch
    {
        0 => d.isClearLocker0, 1 => d.isClearLocker1, 2 => d.isClearLocker2, 3 => d.isClearLocker3, _ => d.isClearLocker4,
    };

    // ---- the scenes ----

    [Fact]
    public void The_title_after_a_whole_game_shows_every_reset_row()
    {
        // The whole game is opened first so that the reset has something to undo; straight after a
        // new game these rows could hold without any reset having run.
        _g.StartNewGame();
        _g.OpenEverything(wholeGame: true);
        // Play must return null for the whole script, whose last step expects the Title view, so
        // the rows are not checked against another view.
        Assert.Null(_g.Play("button BtnHeader_Menu", "button BtnMenu_Title", "settle", "expect view Title"));
        // No restore rows are passed: at the title the new game's look must hold even though the
        // record may still carry flags.
        Check("at the title after a whole game", ResetRows, []);
    }

    /// <summary>
    /// The reset rows are passed along with the restore rows because they still decide for objects
    /// no restore row names, such as the selection marks in Put1.SlcLugs. Where both name an object
    /// the restore wins: Win.Status goes from "000" to "314".
    /// </summary>
    [Fact]
    public void Continue_on_a_record_of_every_flag_shows_every_restore_row()
    {
        _g.StartNewGame();
        _g.OpenEverything(wholeGame: true);
        Check("continued with every flag set", ResetRows, RestoreRows);
    }

    /// <summary>
    /// With no flag set, the restore rows that still apply are 56, 57a and 58: the memo, the held
    /// items, and the bar again with the machine's balls added. Row 58 names the same bar as 57a
    /// and replaces its expectation, so it has to come after it.
    /// </summary>
    [Fact]
    public void Continue_on_a_record_without_flags_leaves_the_new_game_look()
    {
        _g.StartNewGame();
        // No puzzle solved, but a note written and a small and then a big ball left in the unsolved machine.
        _g.Data.MemoStr = "314 958";
        // Tray 1 holds a small ball (1) and a big one (2). Balls turns that into Small1 and then
        // Big1, so the bar must show the held items followed by these two, with Small1 selected.
        _g.Data.ZouStatus = ["", "12", "", ""];
        SaveLoadSystem.Instance.Save();
        var held = _g.Data.getItems;
        // Items and trays are taken before the Continue, which adds the balls to the one and
        // empties the other. ToList makes a copy, so emptying the record's list in place could not
        // change what is expected.
        var trays = _g.Data.ZouStatus.ToList();
        _g.Continue();
        Check("continued with no flag set", ResetRows, RestoreRows, held, trays);
        // These values are written out and not worked out through Balls, so a mistake in that
        // helper cannot hide a wrong result.
        Assert.Equal("Small1", ItemManager.Instance.SelectItem);
        Assert.Equal((1, 1), (_g.Data.SmallCnt, _g.Data.BigCnt));
        // The balls left the machine's trays with the same save that gave them back: a second Continue gives nothing more.
        Assert.Equal(["", "", "", ""], _g.Data.ZouStatus);
        // The file is read as well as the record in memory: balls still standing in the file would
        // be handed out again by a later Continue. The text is matched literally, so it depends on
        // the JSON being written without spaces.
        Assert.Contains("\"ZouStatus\":[\"\",\"\",\"\",\"\"]", File.ReadAllText(SaveLoadSystem.Instance.SaveDataPath));
        _g.Continue();
        Assert.Equal((1, 1), (_g.Data.SmallCnt, _g.Data.BigCnt));
    }

    /// <summary>
    /// No puzzle flag is set here, just the two end flags, so the puzzles' restore rows apply
    /// because of the bonus mode and not because of their own conditions.
    /// </summary>
    [Fact]
    public void The_bonus_entry_shows_every_restore_row_with_the_items_gone_and_the_hunt_started()
    {
        _g.Data.isClear = true;
        _g.Data.isClearAll = true;
        // An item is put into the record so that the empty bar of row 57 proves something: Key2
        // must be gone once the hunt has started.
        _g.Data.getItems = "Key2;";
        SaveLoadSystem.Instance.Save();
        _g.Host.Restart();
        _g.Host.Frame();
        Assert.Null(_g.Play("button BtnTitle_Omake", "settle"));
        // Checked before the rows because Check reads the same flag to choose them. Were it false,
        // Check would judge the scene by the rows for a game outside the hunt.
        Assert.True(_g.Data.isOmake);
        Check("entered the bonus hunt", ResetRows, RestoreRows);
    }

    // ---- walking the rows ----

    // The held items are the record's before the restore: balls given back are saved into it as they come.
    private void Check(string where, Row[] reset, Row[] restore, string? heldItems = null, List<string>? trays = null)
    {
        // Without these arguments the record as it stands now is used. A test whose Continue gives
        // balls back must pass the earlier values, or the balls would be expected twice: once
        // among the held items and once from the trays.
        string items = heldItems ?? _g.Data.getItems;
        trays ??= _g.Data.ZouStatus;
        var keeper = _g.Scene.ComponentsOf<StartResetManager>().Single();
        var d = _g.Data;
        bool bonus = d.isOmake;
        // What the rows leave behind, object by object: a later row overrides an earlier one on the same object.
        var expected = new Dictionary<string, (string Row, Expect What)>();
        // The path is resolved against the running scene before it is expanded, because the number
        // of expectations depends on how many entries the live list has. A path that cannot be
        // resolved throws and ends the test at once; it is not collected as a mismatch.
        void Apply(string table, Row row)
        {
            // The key is the path of a single object and the value remembers the row that wrote it
            // last, so a failure names the row that decided and not one it overrode.
            foreach (var (path, what) in row.Effects)
                foreach (var (leaf, e) in Expand(path, Fill(what, d, items, trays), Resolve(keeper, path)))
                    expected[leaf] = ($"{table} row {row.No}", e);
        }
        // Order matters here. Win.Cell2 is hidden by reset row 4, shown by restore row 5 and
        // hidden again by restore row 6 when isGetCell2 is set, and just the last of these is
        // compared. Sorting the tables, or applying the restore first, would change what is
        // expected.
        foreach (var row in reset) Apply("reset", row);
        foreach (var row in restore)
        {
            bool applies = row.Mode switch
            {
                When.Applies => bonus || row.If(d),
                When.NotInBonus => !bonus && row.If(d),
                _ => bonus,
            };
            if (applies) Apply("restore", row);
        }
        // Mismatches are gathered and reported together, so one run lists each object that is
        // wrong and not merely the first.
        var found = new List<string>();
        // Each expanded path is resolved afresh, for example Win.Taps[0].Btns[3]. Expand must
        // therefore write paths in the form Resolve can read.
        foreach (var (path, (row, what)) in expected)
            if (Mismatch(Resolve(keeper, path), what) is { } now)
                found.Add($"{row}: {path} expected {what}, found {now}");
        Assert.True(found.Count == 0, where + ":\n" + string.Join("\n", found));
    }

    // The restore's texts depend on the record: the saved memo, and the bar refilled with the held items and the machine's balls.
    private static Expect Fill(Expect what, GameData d, string items, List<string> trays) => what switch
    {
        Is { Value: "{memo}" } => new Is(d.MemoStr ?? ""),
        Is { Value: "{first ball}" } => new Is(Balls(trays).FirstOrDefault() ?? ""),
        Bar b => new Bar(b.Names.SelectMany(n => n switch
        {
            // The bar shows picture names: the scanner's screen in the interface language.
            "{items}" => items.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(ItemManager.Instance.ItemLocalize),
            "{balls}" => Balls(trays),
            _ => [n],
        }).ToArray()),
        _ => what,
    };

    // A small ball and then a big one come back as the first of each; a second of a size turns the first into its pair.
    private static IEnumerable<string> Balls(List<string> trays)
    {
        var bar = new List<string>();
        // The trays are read in order as one run of characters, and a null tray counts as empty.
        foreach (var c in trays.SelectMany(s => s ?? ""))
        {
            // A 1 is a small ball and any other character counts as a big one.
            string one = c == '1' ? "Small1" : "Big1", two = c == '1' ? "Small2" : "Big2";
            int at = bar.IndexOf(one);
            // The pair takes the place of the single ball, so the order in the bar stays that of
            // the first ball of each size. Trays "", "1", "22", "1" give Small1, then Small1 and
            // Big1, then Small1 and Big2, and finally Small2 and Big2. A third ball of a size adds
            // nothing.
            if (at >= 0) bar[at] = two;
            else if (!bar.Contains(two)) bar.Add(one);
        }
        return bar;
    }

    // Lists and grouped expectations become one expectation per object, so that a later row naming one entry overrides just it.
    private static IEnumerable<(string Path, Expect What)> Expand(string path, Expect what, object target)
    {
        switch (what)
        {
            // Doll.CapDefs becomes one expectation per cap, which lets restore row 41 hide entries
            // 1 and 3 and leave the reset's "shown" on the others.
            case Shown when target is IList list:
                for (int i = 0; i < list.Count; i++) yield return ($"{path}[{i}]", what);
                break;
            case Only only:
                // A list of sets or buttons is walked entry by entry, and the same indexes are
                // expected in each of them. A plain list of objects is excluded, because there the
                // indexes mean the entries themselves.
                if (target is IList sets && target is not List<GameObject>)
                {
                    for (int i = 0; i < sets.Count; i++)
                        foreach (var e in Expand($"{path}[{i}]", what, sets[i]!)) yield return e;
                    break;
                }
                // The suffix is the member in which Resolve will find the list again; a plain list
                // needs none. Any other target is a mistake in the table and throws.
                var (sub, objs) = target switch
                {
                    Obj_Set set => (".Objs", set.Objs),
                    PuzzleButton button => (".Btns", button.Btns),
                    List<GameObject> list => ("", list),
                    _ => throw new InvalidOperationException($"{path} is no list of objects"),
                };
                // Hidden entries get an expectation too. Only(2) on four objects gives hidden,
                // hidden, shown, hidden, and Only() hides them all.
                for (int k = 0; k < objs.Count; k++) yield return ($"{path}{sub}[{k}]", new Shown(only.Ks.Contains(k)));
                break;
            // Each digit goes to the place at its position: "3002" expects Objs[3] at place 0,
            // Objs[0] at places 1 and 2, and Objs[2] at place 3. Zero is a look of its own here,
            // unlike in a Stack.
            case Places p:
                for (int t = 0; t < p.Digits.Length; t++)
                    foreach (var e in Expand($"{path}[{t}]", new Only(p.Digits[t] - '0'), ((IList)target)[t]!)) yield return e;
                break;
            case Pieces pc:
                for (int t = 0; t < pc.Digits.Length; t++)
                {
                    var looks = ((Obj_Set)((IList)target)[t]!).Objs;
                    // The loop starts at 1, so the reset's expectation for Objs[0] stays in force.
                    // Place 1 of Put1 goes from 0 in "3002" to 3 in "2301": Objs[3] must now be
                    // shown, and Objs[0] must still be shown as well.
                    for (int k = 1; k < looks.Count; k++) yield return ($"{path}[{t}].Objs[{k}]", new Shown(k == pc.Digits[t] - '0'));
                }
                break;
            // A zero means an empty level, so it must not select Objs[0]. "2100" expects Objs[2]
            // at level 0, Objs[1] at level 1 and nothing at levels 2 and 3.
            case Stack s:
                for (int t = 0; t < s.Digits.Length; t++)
                    foreach (var e in Expand($"{path}[{t}]", s.Digits[t] == '0' ? new Only() : new Only(s.Digits[t] - '0'), ((IList)target)[t]!))
                        yield return e;
                break;
            // Has to come before the general Faces case, which treats the target as a list and
            // would take one digit per entry.
            case Faces f when target is PuzzleButton:
                foreach (var e in Expand(path, new Only(f.Digits[0] - '0'), target)) yield return e;
                break;
            case Faces f:
                var taps = (IList)target;
                // The counts must agree before the digits are dealt out: with too few digits the
                // loop would run past their end, and with too many the surplus would go unnoticed.
                // "000011111" needs nine buttons.
                Assert.True(taps.Count == f.Digits.Length, $"{path}: {taps.Count} buttons for the faces {f.Digits}");
                for (int t = 0; t < taps.Count; t++)
                    foreach (var e in Expand($"{path}[{t}]", new Only(f.Digits[t] - '0'), taps[t]!)) yield return e;
                break;
            // This speaks of the groups themselves, path[i], while Only on a list of sets speaks
            // of the objects inside them, path[i].Objs[k]. The two then have different keys, so a
            // doll row can hold both without one replacing the other.
            case Pose pose:
                var poses = (IList)target;
                for (int i = 0; i < poses.Count; i++) yield return ($"{path}[{i}]", new Shown(i == pose.K));
                break;
            // A single object, place, scale, text or bar is one expectation already. Is and Bar
            // stay whole even when the target is a list, since Mismatch compares such a list in
            // one piece.
            default:
                yield return (path, what);
                break;
        }
    }

    /// <summary>
    /// Returns null when the target is as expected, and otherwise a text of what was found, for the
    /// message in Check. Grouped expectations must have gone through Expand before; one that
    /// arrives here throws.
    /// </summary>
    private static string? Mismatch(object target, Expect what)
    {
        switch (what)
        {
            case Shown s:
                // Looks at activeSelf of this one object and does not ask about its parents.
                bool on = Go(target).activeSelf;
                return on == s.On ? null : on ? "shown" : "hidden";
            case At a:
                var at = Go(target).Transform.position;
                // The tolerance is on the straight distance and not on each axis. It lies far
                // below the moves the tables tell apart: Bell.After shifts from x 38.863 to
                // 40.328, which is 1.465.
                return Vector3.Distance(at, new Vector3(a.X, a.Y, a.Z)) < 1e-3f ? null : $"at ({at.X:0.###}, {at.Y:0.###}, {at.Z:0.###})";
            case Scaled sc:
                var scale = Go(target).Transform.localScale;
                return Vector3.Distance(scale, new Vector3(sc.X, sc.Y, sc.Z)) < 1e-4f ? null : $"scaled ({scale.X}, {scale.Y}, {scale.Z})";
            case Is i:
                // A list is joined with commas, so four empty trays read ",,," and a solved
                // machine ",1,22,1". Numbers such as OldIdx are compared by their text, here "9".
                var text = target switch { string str => str, IEnumerable<string> l => string.Join(",", l), _ => target.ToString() };
                return text == i.Value ? null : $"\"{text}\"";
            case Bar b:
                var slots = (List<GameObject>)target;
                var names = slots.Select(ItemManager.PictureName).ToList();
                var full = names.Where(n => n != null).ToList();
                // Three things must hold: the pictures match in order, the filled slots come first
                // with no gap between them, and a slot is active exactly when it has a picture. An
                // empty slot left active therefore fails even when the names are right.
                bool right = full.SequenceEqual(b.Names) && names.Take(full.Count).All(n => n != null)
                    && slots.All(slot => slot.activeSelf == (ItemManager.PictureName(slot) != null));
                // Lists each slot with "-" for one without a picture and "hidden" after an
                // inactive one, so [Key1, - hidden] is a bar holding one item.
                return right ? null : "[" + string.Join(", ", names.Select((n, k) => (n ?? "-") + (slots[k].activeSelf ? "" : " hidden"))) + "]";
            default:
                throw new InvalidOperationException($"no check for {what}");
        }
    }

    /// <summary>
    /// The paths may end at an object or at a component on one, so both are brought down to the
    /// object that carries the state.
    /// </summary>
    private static GameObject Go(object o) => o switch
    {
        GameObject go => go,
        Component c => c.gameObject,
        _ => throw new InvalidOperationException($"{o} is no scene object"),
    };

    /// <summary>
    /// Reads one step of a path: Shelfs[2] gives the name Shelfs and the index 2, while a plain
    /// name leaves the second group unmatched. A step with two indexes or a negative one does not
    /// match.
    /// </summary>
    private static readonly Regex Step = new(@"^(\w+)(?:\[(\d+)\])?$");

    // A path starts at the scene keeper's field, or at one of the managers the reset and restore use.
    private static readonly Dictionary<string, string> Ids = new()
    {
        ["Leaf"] = "Leaf_Tap", ["Win"] = "WindowBtn_Judge", ["Corn"] = "Corn_Judge", ["Bicycle"] = "Bicycle_Judge", ["Lug1"] = "Lug1_Tap",
        ["Bell"] = "Bell_Tap", ["Flower"] = "Flower_Judge", ["Madori"] = "MadoriBtn_Judge", ["Put1"] = "PutLug1_Judge", ["Lug2"] = "Lug2_Tap",
        ["Dust"] = "DustBtn_Judge", ["Map1"] = "Map1_Judge", ["Bike"] = "Bike_Judge", ["Case"] = "Case_Judge", ["Meter"] = "Meter_Tap",
        ["MeBtn"] = "MeterBtn_Judge", ["StepBtn"] = "StepBtn_Judge", ["Roof"] = "RoofBtn_Judge", ["Board"] = "Board_Tap", ["Wall"] = "Wall_Judge",
        ["Key1"] = "Key1_Tap", ["PutLug2"] = "PutLug2_Tap", ["Lug3"] = "Lug3_Tap", ["Ftn"] = "FtnBtn_Judge", ["Pol"] = "PoleBtn_Judge",
        ["Oshi"] = "OshiBtn_Tap", ["Doll"] = "Doll_Judge", ["Map2"] = "Map2_Judge", ["Left"] = "Left_Tap", ["LBtn"] = "LeftBtn_Judge",
        ["Side"] = "ZouSide_Tap", ["Zou"] = "Zou_Judge", ["Shut"] = "Shutter_Tap", ["Locker"] = "Locker_Tap", ["Put3"] = "PutLug3_Judge",
    };

    /// <summary>
    /// Walks a path from its starting object, one step per dot. It throws with the whole path in
    /// the message when a step cannot be followed, so a misspelt row fails and is not passed over.
    /// </summary>
    private static object Resolve(StartResetManager keeper, string path)
    {
        object at = keeper;
        var steps = path.Split('.');
        int first = 0;
        // The first step picks the starting object. Setting first to 1 marks that step as used, so
        // the loop below does not look it up again as a member.
        switch (steps[0])
        {
            case "MemoManager": at = MemoManager.Instance; first = 1; break;
            case "ClearManager": at = ClearManager.Instance; first = 1; break;
            case "ItemManager": at = ItemManager.Instance; first = 1; break;
            case "OmakeManager": at = OmakeManager.Instance; first = 1; break;
            default:
                // The tables name each puzzle by its short name; the keeper holds it under its registry id.
                var head = Step.Match(steps[0]);
                // Win.Taps[0] starts at the puzzle registered as WindowBtn_Judge. A head that is
                // not in Ids, such as Reader, leaves first at 0, and the whole path is then read
                // from the keeper's own members.
                if (head.Success && Ids.TryGetValue(head.Groups[1].Value, out var id))
                {
                    // For a puzzle the index is part of the id and not a place in a list:
                    // Locker[3] looks for Locker_Tap3.
                    if (head.Groups[2].Success) id += head.Groups[2].Value;
                    at = keeper.Puzzles.FirstOrDefault(p => PuzzleRegistry.IdOf(p) == id)
                        ?? throw new InvalidOperationException($"{path}: the keeper holds no {id}");
                    first = 1;
                }
                break;
        }
        foreach (var step in steps.Skip(first))
        {
            var m = Step.Match(step);
            if (!m.Success) throw new InvalidOperationException($"{path}: cannot read {step}");
            var name = m.Groups[1].Value;
            var type = at.GetType();
            // A public field is tried first and then a public property of the object's run-time
            // type. A member whose value is null throws just like a missing one, so null never
            // reaches Mismatch from here.
            at = type.GetField(name, BindingFlags.Public | BindingFlags.Instance)?.GetValue(at)
                 ?? type.GetProperty(name, BindingFlags.Public | BindingFlags.Instance)?.GetValue(at)
                 ?? throw new InvalidOperationException($"{path}: {type.Name} has no {name}");
            // The index applies to the member just read, before the next step: in
            // Zou.LvlSmalls[3].Objs[0] entry 3 is taken first, and Objs is looked up on that
            // entry.
            if (m.Groups[2].Success) at = ((IList)at)[int.Parse(m.Groups[2].Value)]!;
        }
        return at;
    }
}
