/*
 * Checks which step HintProgress.Of picks for a given record, in the main game and in the bonus
 * hunt. DoneBefore walks the course and lets Complete set what each row reads, which gives the
 * theory records stopped at a chosen point, some with a half-finished step on top. The last test
 * carries a single record through the whole course, one row at a time.
 */
using LittleTown.Game;
using Xunit;

namespace LittleTown.Tests.Hints;

/// <summary>The step the hints are about, from records at the points of the course where the order is easy to get wrong.</summary>
public sealed class HintProgressTests
{
    /// <summary>A record with every row of the course done up to (not including) the given step.</summary>
    private static GameData DoneBefore(int step)
    {
        var d = new GameData();
        foreach (var (s, _) in HintProgress.Course)
        {
            // Stopping at the first row that is not below the given step relies on the course
            // being listed in ascending order. A step past the end, such as 99, completes the
            // whole course.
            if (s >= step) break;
            Complete(d, s);
        }
        return d;
    }

    // Each row is completed by setting what its own check reads, so the table cannot pass by construction.
    private static void Complete(GameData d, int step)
    {
        // This row is done by a count, not a flag: three cells finish it, while a record with two
        // is still on step 6.
        if (step == 6) { d.isSetCells = 3; return; }
        var field = step switch
        {
            1 => "isClearScanBack", 2 => "isClearLeaf", 3 => "isClearWindowBtn", 4 => "isClearCorn", 5 => "isClearBicycle",
            7 => "isClearScanLug1", 8 => "isClearBell", 9 => "isClearFlower", 10 => "isClearMadoriBtn", 11 => "isClearAir",
            12 => "isClearPutLug1", 13 => "isClearScanLug2_2", 14 => "isClearDustBtn", 15 => "isClearMap1", 16 => "isClearBike",
            17 => "isClearCase", 19 => "isClearMeter", 20 => "isClearMeterBtn", 21 => "isClearStepBtn", 22 => "isClearRoofBtn",
            23 => "isClearBoard", 25 => "isClearWall", 26 => "isClearHari", 28 => "isClearPutLug2", 29 => "isClearScanLug3",
            30 => "isClearFutonBtn", 31 => "isClearPoleBtn", 32 => "isClearOshiBtn", 33 => "isClearDoll", 34 => "isClearMap2Btn",
            35 => "isClearLeft", 36 => "isClearLeftBtn", 37 => "isClearZousakuSide", 38 => "isClearZousaku", 39 => "isClearShutter",
            _ => throw new ArgumentOutOfRangeException(nameof(step)),
        };
        // The field is found by name, and GetField sees only public ones. A renamed field gives
        // null here and fails with a null reference, just as a course row without a name in the
        // switch throws: both have to be kept in step with GameData and the course.
        typeof(GameData).GetField(field)!.SetValue(d, true);
    }

    public static IEnumerable<object[]> Records()
    {
        yield return ["a fresh record", new GameData(), 1];
        var twoCells = DoneBefore(6);
        twoCells.isSetCells = 2;
        yield return ["the back open and two cells set", twoCells, 6];
        var board = DoneBefore(25);
        yield return ["the board done, the capsule not yet turned", board, 25];
        var scanned = DoneBefore(13);
        // Row 13 is finished by isClearScanLug2_2, so this similarly named flag alone must leave
        // the step at 13.
        scanned.isClearScanLug2 = true;
        yield return ["the letter scanned, the road not yet seen", scanned, 13];
        var key = DoneBefore(28);
        key.isClearOpenLug2 = true;
        yield return ["the time capsule open, the letter not yet in", key, 28];
        yield return ["every row done", DoneBefore(99), 41];
        // The leading "s" sits at index 0, so a digit's index is the doll's number: the first zero
        // is at index 4, hence step 4. With no zero left the answer falls back to 1, not to the
        // main game's last step.
        yield return ["bonus: three dolls found", new GameData { isOmake = true, OmakeStatus = "s11100000000000000000" }, 4];
        yield return ["bonus: every doll found", new GameData { isOmake = true, OmakeStatus = "s11111111111111111111" }, 1];
        yield return ["bonus: a hand-edited empty status", new GameData { isOmake = true, OmakeStatus = "" }, 1];
    }

    [Theory]
    [MemberData(nameof(Records))]
    public void The_step_is_the_first_row_not_done(string what, GameData record, int step) =>
        Assert.True(HintProgress.Of(record) == step, $"{what}: step {HintProgress.Of(record)}, expected {step}");

    [Fact]
    public void Each_row_moves_the_step_on_to_the_next()
    {
        var d = new GameData();
        var steps = HintProgress.Course.Select(r => r.Step).Append(HintProgress.Last).ToArray();
        for (int i = 0; i < HintProgress.Course.Length; i++)
        {
            // Checked before the row is completed, so each round also proves that the previous row
            // took effect and did not finish a later one along with it.
            Assert.Equal(steps[i], HintProgress.Of(d));
            Complete(d, steps[i]);
        }
        Assert.Equal(HintProgress.Last, HintProgress.Of(d));
    }
}
