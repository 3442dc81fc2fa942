namespace LittleTown.Game;

/// <summary>Why the save file could not be written, in the words the player is told.</summary>
public enum SaveTrouble
{
    /// <summary>A file stands where the data folder (or a folder above it) belongs.</summary>
    FolderIsFile,
    /// <summary>The data folder or the save file may not be written.</summary>
    NoPermission,
    /// <summary>A folder stands where the save file belongs.</summary>
    FolderInPlaceOfSave,
    /// <summary>Anything else the disk refused: full, gone, failing.</summary>
    DiskRefused,
}

/// <summary>Tells the kind of a failed save from the exception and what stands on the disk.</summary>
public static class SaveTroubles
{
    public static SaveTrouble Classify(Exception e, string dataFolder, string savePath)
    {
        try
        {
            if (Directory.Exists(savePath)) return SaveTrouble.FolderInPlaceOfSave;
            for (var dir = Path.GetFullPath(dataFolder); !string.IsNullOrEmpty(dir); dir = Path.GetDirectoryName(dir))
            {
                if (File.Exists(dir)) return SaveTrouble.FolderIsFile;
                if (Directory.Exists(dir)) break;
            }
        }
        catch (Exception probe) when (probe is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            // The look itself failed: the exception's own kind has to do.
        }
        return e is UnauthorizedAccessException ? SaveTrouble.NoPermission : SaveTrouble.DiskRefused;
    }
}
