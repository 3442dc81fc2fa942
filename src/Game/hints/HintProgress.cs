namespace LittleTown.Game;

/// <summary>Which step of the game the player is on, from the record alone: the first step of the course not yet done.</summary>
public static class HintProgress
{
    /// <summary>The course of the main game: each step and what completes it. Steps 18, 24, 27 and 40 have no row: turning the
    /// capsule belongs to the wall's step and opening the time capsule's lock to the letter's.</summary>
    public static readonly (int Step, Func<GameData, bool> Done)[] Course =
    [
        (1, d => d.isClearScanBack),
        (2, d => d.isClearLeaf),
        (3, d => d.isClearWindowBtn),
        (4, d => d.isClearCorn),
        (5, d => d.isClearBicycle),
        (6, d => d.isSetCells >= 3),
        (7, d => d.isClearScanLug1),
        (8, d => d.isClearBell),
        (9, d => d.isClearFlower),
        (10, d => d.isClearMadoriBtn),
        (11, d => d.isClearAir),
        (12, d => d.isClearPutLug1),
        (13, d => d.isClearScanLug2_2),
        (14, d => d.isClearDustBtn),
        (15, d => d.isClearMap1),
        (16, d => d.isClearBike),
        (17, d => d.isClearCase),
        (19, d => d.isClearMeter),
        (20, d => d.isClearMeterBtn),
        (21, d => d.isClearStepBtn),
        (22, d => d.isClearRoofBtn),
        (23, d => d.isClearBoard),
        (25, d => d.isClearWall),
        (26, d => d.isClearHari),
        (28, d => d.isClearPutLug2),
        (29, d => d.isClearScanLug3),
        (30, d => d.isClearFutonBtn),
        (31, d => d.isClearPoleBtn),
        (32, d => d.isClearOshiBtn),
        (33, d => d.isClearDoll),
        (34, d => d.isClearMap2Btn),
        (35, d => d.isClearLeft),
        (36, d => d.isClearLeftBtn),
        (37, d => d.isClearZousakuSide),
        (38, d => d.isClearZousaku),
        (39, d => d.isClearShutter),
    ];

    /// <summary>The last step, the toy shelf, once every row is done.</summary>
    public const int Last = 41;

    public static int Of(GameData d)
    {
        if (d.isOmake)
        {
            // Bonus mode: the first doll not yet found ("s" then one character per doll), or the first when all are found.
            var status = d.OmakeStatus ?? "";
            int i = status.Length > 1 ? status.IndexOf('0', 1) : -1;
            return i < 0 ? 1 : i;
        }
        foreach (var (step, done) in Course)
            if (!done(d)) return step;
        return Last;
    }
}
