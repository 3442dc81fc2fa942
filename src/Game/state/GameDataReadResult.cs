namespace LittleTown.Game;

/// <summary>What reading a save file gave: the record, and what had to be repaired or defaulted on the way.</summary>
public sealed class GameDataReadResult
{
    internal GameDataReadResult(GameData data, bool objectFound, List<string> repairs, List<string> missing)
    {
        Data = data;
        ObjectFound = objectFound;
        Repairs = repairs;
        Missing = missing;
    }

    /// <summary>The record: every member that could be read, fresh defaults for the rest.</summary>
    public GameData Data { get; }

    /// <summary>The text began with a JSON object, so at least its readable members are the player's.</summary>
    public bool ObjectFound { get; }

    /// <summary>Short notes on every fault mended: wrong types, wrong lengths, bad text, broken JSON.</summary>
    public IReadOnlyList<string> Repairs { get; }

    /// <summary>Members absent from the object (a file from an older version); they keep their defaults.</summary>
    public IReadOnlyList<string> Missing { get; }

    /// <summary>True when the file did not hold a sound record: worth keeping aside before it is rewritten.</summary>
    public bool NeedsRepair => !ObjectFound || Repairs.Count > 0;
}
