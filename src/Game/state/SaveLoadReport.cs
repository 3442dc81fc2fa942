namespace LittleTown.Game;

/// <summary>What the last load found in the save file and what it did about it, for the host's log.</summary>
/// <param name="FileFound">A save file was there.</param>
/// <param name="ObjectRead">A JSON object, maybe partial, was read from it.</param>
/// <param name="Repairs">Faults mended while reading; empty for a sound file.</param>
/// <param name="Missing">Members the file did not have (an older version); they took their defaults.</param>
/// <param name="KeptCopyPath">Where the damaged file was kept before being rewritten, if it was.</param>
/// <param name="Error">The error that kept the file from being read, or from being kept aside.</param>
public sealed record SaveLoadReport(
    bool FileFound,
    bool ObjectRead,
    IReadOnlyList<string> Repairs,
    IReadOnlyList<string> Missing,
    string? KeptCopyPath,
    Exception? Error);
