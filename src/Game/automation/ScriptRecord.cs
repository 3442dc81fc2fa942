namespace LittleTown.Game;

/// <summary>
/// A play script can start from a saved game, as a player who got that far relaunches: a line "# record: {...}" holds the members
/// that differ from a fresh record, written by the game's own writer into the data folder before the game starts.
/// </summary>
public static class ScriptRecord
{
    public const string Tag = "# record:";

    /// <summary>Writes the script's record, if it has one; null when all is well, or the reason the script cannot run.</summary>
    public static string? Prepare(IReadOnlyList<string> lines, string dataDir)
    {
        var line = lines.FirstOrDefault(l => l.StartsWith(Tag, StringComparison.Ordinal));
        if (line == null) return null;
        var read = GameDataJson.Read(line[Tag.Length..].Trim());
        if (!read.ObjectFound || read.Repairs.Count > 0)
            return "the record line does not read as a save record: " + string.Join("; ", read.Repairs.DefaultIfEmpty("no JSON object"));
        var path = Path.Combine(dataDir, SaveLoadSystem.FileName);
        // A tester's script must never overwrite a player's saved game.
        if (File.Exists(path)) return $"a script with a record needs a data folder without a saved game, and {dataDir} has one";
        Directory.CreateDirectory(dataDir);
        File.WriteAllBytes(path, GameDataJson.FileBytes(read.Data));
        return null;
    }
}
