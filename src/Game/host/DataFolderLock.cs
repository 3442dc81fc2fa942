namespace LittleTown.Game;

/// <summary>Keeps a second game off a data folder in use: an exclusive lock on "game.lock" in it, held while the game runs.</summary>
/// <remarks>The operating system drops the lock when the process ends, however it ends, so a crash never leaves the folder
/// locked; the file itself stays and is taken again by the next game.</remarks>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "game.lock";

    private readonly FileStream? _file;

    private DataFolderLock(FileStream? file) => _file = file;

    /// <summary>Whether this game holds the folder (false when the folder could not be made or written: nothing can be saved
    /// there then, so there is nothing for two games to overwrite).</summary>
    public bool Held => _file != null;

    /// <summary>Takes the lock of <paramref name="folder"/>; null when another running game holds it.</summary>
    public static DataFolderLock? Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            return new DataFolderLock(null);
        }
    }

    /// <summary>What the second game says before it stops.</summary>
    public static string Refusal(string folder) =>
        $"another copy of the game is running on the data folder {folder} (it holds {FileName}); close it first, or give this one another folder with --data-dir";

    public void Dispose() => _file?.Dispose();
}
