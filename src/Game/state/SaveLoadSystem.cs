using System.Globalization;

namespace LittleTown.Game;

/// <summary>Owns the current progress record and keeps the save file equal to it.</summary>
/// <remarks>
/// One instance per game instance: the scene's start calls <see cref="Use"/>, and every part reaches
/// the record as <c>SaveLoadSystem.Instance.gameData</c> at the moment of use.
///
/// A player's progress is never lost to a crash or a damaged file:
/// - a save writes "gameSaveData.json.tmp" beside the file and renames it over the old one, so the
///   file is always either the old record or the new one; a stale temporary file is never read and
///   is overwritten by the next save;
/// - a file that cannot be read, or that needed mending, is first copied aside as
///   "gameSaveData.json.broken-YYYYMMDD-HHMMSS" (UTC; "-2", "-3"... when taken) and only then rewritten;
///   a file that merely lacks members (an older version) is not copied;
/// - a failed write keeps the old file, tells <see cref="SaveFailed"/> and lets the game go on; the
///   record in memory stays current and the next save tries again.
/// </remarks>
public sealed class SaveLoadSystem
{
    public const string FileName = "gameSaveData.json";

    static SaveLoadSystem? current;

    readonly GameDataWriter writer = new();
    readonly TimeProvider? time;
    readonly string tempPath;
    bool folderReady;

    /// <summary>A save system that is not made current; for measurements that must not disturb a running game.</summary>
    internal SaveLoadSystem(string dataFolder, TimeProvider? time)
    {
        DataFolder = dataFolder;
        SaveDataPath = Path.TrimEndingDirectorySeparator(dataFolder) + "/" + FileName;
        tempPath = SaveDataPath + ".tmp";
        this.time = time;
    }

    /// <summary>The save system of the running game.</summary>
    /// <exception cref="InvalidOperationException">No game has called <see cref="Use"/> yet.</exception>
    public static SaveLoadSystem Instance => current ?? throw new InvalidOperationException(
        "SaveLoadSystem.Instance was reached before SaveLoadSystem.Use(dataFolder) ran; the scene start must call Use first.");

    /// <summary>
    /// Starts the save system of a new game instance with a fresh record, touching no file, and makes it
    /// the current one. <paramref name="time"/> stamps the names of kept damaged files; without it the
    /// damaged file's own last-write time is used, so the game never reads a clock of its own here.
    /// </summary>
    public static SaveLoadSystem Use(string dataFolder, TimeProvider? time = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(dataFolder);
        return current = new SaveLoadSystem(dataFolder, time);
    }

    /// <summary>The current record; replaced by <see cref="Load"/>, <see cref="GameStart"/> and <see cref="GameStart2nd"/>.</summary>
    public GameData gameData = new();

    /// <summary>The persistent data folder; created by the first save when missing.</summary>
    public string DataFolder { get; }

    /// <summary>The data folder followed by "/gameSaveData.json".</summary>
    public string SaveDataPath { get; }

    /// <summary>A save could not be written; the old file is as it was, the record in memory stays current.</summary>
    public event Action<Exception>? SaveFailed;

    /// <summary>The last save failed (and none has worked since): the game plays on with its progress in memory only.</summary>
    public bool Failing { get; private set; }

    /// <summary>Why the last failed save failed; null while saves work.</summary>
    public SaveTrouble? Trouble { get; private set; }

    /// <summary>The system's own words for the last failed save; null while saves work.</summary>
    public string? TroubleDetail { get; private set; }

    /// <summary>What the last <see cref="Load"/> or <see cref="CheckFileExist"/> found; null before either ran.</summary>
    public SaveLoadReport? LastLoad { get; private set; }

    /// <summary>Runs between writing the temporary file and the rename; lets a test stand in for a crash there.</summary>
    internal Action? AfterTempWritten;

    /// <summary>
    /// Whether a save waits until the temporary file is on the disk itself (fsync) before the rename.
    /// Off. Measured with <see cref="SaveBenchmark"/> on ext4 (2000 saves of a 2.4 KB record, several
    /// runs): 0.21-0.32 ms median and under 0.45 ms at the 99th percentile with a plain write;
    /// 0.53-0.73 ms median and up to 0.97 ms at the 99th with the fsync, which on phone flash is
    /// slower still. A save runs after every tap and must stay well under a millisecond. Without the
    /// fsync the rename still means a crash of the game leaves the old file or the new one, never a
    /// mix; on ext4 the rename over an existing file also starts the new file's write-back (most of a
    /// plain save's time is that), so a power loss gives the old or the new record there too. At
    /// worst the last few saves are lost, never the file.
    /// </summary>
    internal bool FlushToDisk;

    // While an action writes its effect, saves wait for its end: a quit between two of them would keep half of the action.
    private int committing;
    private bool saveAsked;

    /// <summary>Runs everything an action does to the record as one change, saved once at its end (the saves it asks for on the
    /// way are folded into that one).</summary>
    public void Commit(Action write) => Gather(() =>
    {
        write();
        Save();
    });

    /// <summary>Folds the saves that <paramref name="act"/> asks for into one at its end (nested, at the end of the outermost);
    /// an act that asks for none saves nothing.</summary>
    public void Gather(Action act)
    {
        committing++;
        try { act(); }
        finally
        {
            committing--;
        }
        if (committing > 0 || !saveAsked) return;
        saveAsked = false;
        Save();
    }

    /// <summary>Writes the current record to the save file, replacing the old file in one step.</summary>
    public void Save()
    {
        if (committing > 0)
        {
            saveAsked = true;
            return;
        }
        var bytes = writer.WriteFile(gameData);
        try
        {
            if (!folderReady)
            {
                Directory.CreateDirectory(DataFolder);
                folderReady = true;
            }
            using (var handle = File.OpenHandle(tempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                RandomAccess.Write(handle, bytes, 0);
                if (FlushToDisk)
                    RandomAccess.FlushToDisk(handle);
            }
            AfterTempWritten?.Invoke();
            File.Move(tempPath, SaveDataPath, overwrite: true);
            Failing = false;
            Trouble = null;
            TroubleDetail = null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            folderReady = false;
            TryDelete(tempPath);
            Failing = true;
            Trouble = SaveTroubles.Classify(e, DataFolder, SaveDataPath);
            TroubleDetail = e.Message;
            SaveFailed?.Invoke(e);
        }
    }

    /// <summary>
    /// Replaces the current record by the one in the save file, mending what is damaged. A file that
    /// needed mending is kept aside and the mended record written; one that holds no record at all (or
    /// cannot be read) is kept aside and a fresh record written. A missing file gives a fresh record.
    /// </summary>
    public void Load() => LoadFile(writeFreshRecord: true);

    /// <summary>
    /// True when the save file exists and a record (maybe partial) was read from it, which is then the
    /// current record. False when there is no file (nothing changes) or it held no record: that file is
    /// kept aside, the current record is fresh, and the caller writes it with <see cref="GameStart"/>.
    /// </summary>
    public bool CheckFileExist()
    {
        if (!File.Exists(SaveDataPath))
            return false;
        return LoadFile(writeFreshRecord: false);
    }

    /// <summary>
    /// Completes a record that an older build saved in the middle of an action (see <see cref="RecordMigration"/>), saved at once;
    /// run when the game starts, before anything reads it. A damaged file is mended by the reader's own rules instead: its
    /// fields say nothing about a sequence.
    /// </summary>
    public void MigrateRecord()
    {
        if (LastLoad is not { ObjectRead: true, Repairs.Count: 0 }) return;
        if (RecordMigration.Migrate(gameData)) Save();
    }

    /// <summary>Replaces the current record by a fresh one and saves.</summary>
    public void GameStart()
    {
        gameData = new GameData();
        Save();
    }

    /// <summary>A new game after an earlier one: a fresh record that keeps the bonus progress and the settings, saved.</summary>
    public void GameStart2nd()
    {
        var old = gameData;
        gameData = new GameData
        {
            isClear = old.isClear,
            isCameraMove = old.isCameraMove,
            VolumeBGM = old.VolumeBGM,
            VolumeSE = old.VolumeSE,
            OmakeCnt = old.OmakeCnt,
            OmakeStatus = old.OmakeStatus,
            HintFlgArray2 = [.. old.HintFlgArray2],
            isATT = old.isATT,
            isUnlockMemo = old.isUnlockMemo,
        };
        Save();
    }

    bool LoadFile(bool writeFreshRecord)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(SaveDataPath);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            gameData = new GameData();
            LastLoad = new SaveLoadReport(false, false, [], [], null, null);
            if (writeFreshRecord)
                Save();
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            var unreadableKept = KeepAside(out var keepError);
            gameData = new GameData();
            LastLoad = new SaveLoadReport(true, false, ["the file could not be read: " + e.Message], [], unreadableKept, keepError ?? e);
            if (writeFreshRecord && unreadableKept != null)
                Save();
            return false;
        }

        var read = GameDataJson.Read(bytes);
        if (read.ObjectFound)
        {
            // What the reader kept may still be out of range or impossible together: mended before anything reads it.
            bool barLost = read.Missing.Contains("getItems") || read.Repairs.Any(r => r.StartsWith("getItems", StringComparison.Ordinal));
            var mended = RecordMending.Mend(read.Data, barLost);
            if (mended.Count > 0) read = new GameDataReadResult(read.Data, true, [.. read.Repairs, .. mended], [.. read.Missing]);
        }
        gameData = read.Data;
        string? kept = null;
        Exception? error = null;
        if (read.NeedsRepair)
        {
            kept = KeepAside(out error);
            // If the damaged file could not be kept, it is not overwritten now.
            if (kept != null && (read.ObjectFound || writeFreshRecord))
                Save();
        }
        LastLoad = new SaveLoadReport(true, read.ObjectFound, read.Repairs, read.Missing, kept, error);
        return read.ObjectFound;
    }

    /// <summary>Copies the save file to a new "broken-" name beside it (or moves it, when it cannot be read); null when neither worked.</summary>
    string? KeepAside(out Exception? error)
    {
        error = null;
        var stamp = (time?.GetUtcNow().UtcDateTime ?? File.GetLastWriteTimeUtc(SaveDataPath))
            .ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var basePath = SaveDataPath + ".broken-" + stamp;
        for (var n = 1; n <= 1000; n++)
        {
            var candidate = n == 1 ? basePath : basePath + "-" + n.ToString(CultureInfo.InvariantCulture);
            if (File.Exists(candidate) || Directory.Exists(candidate))
                continue;
            try
            {
                File.Copy(SaveDataPath, candidate, overwrite: false);
                return candidate;
            }
            catch (IOException) when (File.Exists(candidate) || Directory.Exists(candidate))
            {
                // Taken between the test and the copy: try the next name.
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                try
                {
                    File.Move(SaveDataPath, candidate, overwrite: false);
                    return candidate;
                }
                catch (Exception e2) when (e2 is IOException or UnauthorizedAccessException)
                {
                    error = e2;
                    return null;
                }
            }
        }
        error = new IOException("no free name to keep the damaged save file under: " + basePath);
        return null;
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left behind: never read, and overwritten by the next save.
        }
    }
}
