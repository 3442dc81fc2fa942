namespace LittleTown.Game;

/// <summary>Which step of the game the player is on, from the record alone: the first step of the course not yet done.</summary>
public static class HintProgress
{
    /// <summary>The course of the main game: each step and what completes it, read from the puzzle registry. Steps 18, 24, 27
    /// and 40 have no row: turning the capsule belongs to the wall's step and opening the time capsule's lock to the letter's.</summary>
    public static readonly (int Step, Func<GameData, bool> Done)[] Course = PuzzleRegistry.Course(PuzzleRegistry.All).ToArray();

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
