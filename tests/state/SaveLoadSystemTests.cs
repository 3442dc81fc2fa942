/*
 * Runs SaveLoadSystem against real files in a temporary folder and checks what is left on disk and
 * in memory when a save is damaged, incomplete, interrupted or impossible to write. A typical test
 * puts bytes at the save path, gets a system for that folder from Use, calls CheckFileExist or
 * Load, and then compares gameData, LastLoad and the files. Expected bytes and member values come
 * from GameDataJson, so they follow the record's own format. Use also replaces the static
 * Instance, so tests work on the system it returned, and the test of Instance itself has a
 * collection that does not run in parallel.
 */
using System.Text;
using System.Text.Json;
using LittleTown.Game;

namespace LittleTown.Tests.State;

public class SaveLoadSystemTests
{
    /// <summary>
    /// The name a damaged file is kept under when the clock is FixedTime.Morning. A test that
    /// compares with it must pass that clock to Use, because without one the stamp comes from the
    /// file's own write time.
    /// </summary>
    static readonly string KeptName = SaveLoadSystem.FileName + ".broken-" + FixedTime.MorningStamp;

    /// <summary>A damaged save file, what the title's check returns for it, and members the record must then hold.</summary>
    public sealed record Damage(Func<GameData, byte[]> File, bool Found, string[] KeptFromFile, string[] Defaulted);

    static byte[] Utf8(string s) => Encoding.UTF8.GetBytes(s);

    /// <summary>
    /// Returns the start of the file, ending inside the member's value. The name is searched for in
    /// text but the cut is made in bytes, so GetByteCount measures the prefix, including the three
    /// bytes of the byte-order mark. The quoted name and its colon take member.Length + 3 bytes, so
    /// adding 12 ends the file nine bytes into the value.
    /// </summary>
    static byte[] CutInside(GameData d, string member)
    {
        var bytes = GameDataJson.FileBytes(d);
        var text = Encoding.UTF8.GetString(bytes);
        var at = Encoding.UTF8.GetByteCount(text[..text.IndexOf("\"" + member + "\":", StringComparison.Ordinal)]);
        return bytes[..(at + member.Length + 12)];
    }

    /// <summary>
    /// Changes the layout and the member order but no value, so a reader that relied on either
    /// would fail. JsonDocument.Parse rejects a leading byte-order mark, which is why it is trimmed
    /// first.
    /// </summary>
    static byte[] PrettyPrinted(string fileText)
    {
        // A player's editor: indented, CRLF line ends, members turned round, no byte-order mark.
        using var doc = JsonDocument.Parse(fileText.TrimStart('\uFEFF'));
        // This query is lazy and reads from doc, so it has to be consumed by string.Join before
        // the method returns and doc is disposed.
        var members = doc.RootElement.EnumerateObject().Reverse().Select(p => "  \"" + p.Name + "\" : " + p.Value.GetRawText());
        return Utf8("{\r\n" + string.Join(",\r\n", members) + "\r\n}\r\n");
    }

    /// <summary>
    /// Found is false where the root holds no object: no bytes, bytes that are not JSON, or a
    /// record wrapped in an array. Where the object breaks off, members before the break survive
    /// and later ones take defaults. A wrong type costs only its own member: BigCnt at 3000000000
    /// exceeds the int maximum of 2147483647 and is defaulted, while SmallCnt is kept. A member
    /// that is mended belongs in neither list, such as OmakeStatus in "hand-edited", which has its
    /// own test below.
    /// </summary>
    public static readonly Dictionary<string, Damage> Damages = new()
    {
        ["truncated"] = new(d => CutInside(d, "HintFlgArray1"), true,
            ["getItems", "isClearAll", "MemoStr", "VolumeBGM", "VolumeSE", "OmakeStatus"], ["HintFlgArray1", "HintFlgArray2"]),
        ["broken in the middle"] = new(d => Utf8(SaveTestKit.FileWith(d).Replace("\"isClearBell\":", "\"isClearBell\"")), true,
            ["getItems", "isGetKey1", "isSetCells", "isClearScanLug1"], ["isClearBell", "isClearFlower", "MemoStr", "VolumeSE"]),
        ["wrong types"] = new(d => Utf8(SaveTestKit.FileWith(d, ("isGetKey1", "\"yes\""), ("BigCnt", "3000000000"),
                ("VolumeSE", "\"loud\""), ("ZouStatus", "\"12\""), ("HintFlgArray2", "[\"0\",\"1100\"]"))), true,
            ["getItems", "isGetKey2", "SmallCnt", "VolumeBGM", "MemoStr"], ["isGetKey1", "BigCnt", "VolumeSE", "ZouStatus"]),
        ["hand-edited"] = new(d => PrettyPrinted(SaveTestKit.FileWith(d, ("OmakeStatus", "\"s0101\""), ("HintFlgArray1", "[\"0\",\"1000\"]"))), true,
            ["getItems", "isClear", "MemoStr", "VolumeBGM", "HintFlgArray2"], []),
        ["empty"] = new(_ => [], false, [], ["getItems", "isClear", "VolumeBGM"]),
        ["garbage"] = new(_ => [0x50, 0x4B, 0x03, 0x04, 0x14, 0x00, 0xFF, 0xFE, 0x00, 0x7B], false, [], ["getItems", "isClear"]),
        ["not an object"] = new(d => Utf8("[" + GameDataJson.Write(d) + "]\n"), false, [], ["getItems", "isClear"]),
    };

    /// <summary>
    /// Only the names are theory data: xUnit can serialise a string and so list each case
    /// separately, while a Damage holds a delegate.
    /// </summary>
    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void ADamagedFile_IsKeptAsideAndTheReadableProgressSurvives(string name)
    {
        var damage = Damages[name];
        using var dir = new TempFolder();
        var played = SaveTestKit.Played();
        var original = damage.File(played);
        File.WriteAllBytes(dir.File(SaveLoadSystem.FileName), original);
        var system = SaveLoadSystem.Use(dir.Path, FixedTime.Morning);

        // What the title does at scene start.
        var found = system.CheckFileExist();
        // With no record found the title begins a new game. The kept copy must survive this step
        // too, which the checks below cover.
        if (!found)
            system.GameStart();

        Assert.Equal(damage.Found, found);
        // Names sorts ordinally, so the save file comes first, its name being a prefix of the
        // copy's. Comparing the whole list also proves that no temporary file remains.
        Assert.Equal(new[] { SaveLoadSystem.FileName, KeptName }, dir.Names());
        Assert.Equal(original, File.ReadAllBytes(dir.File(KeptName)));
        Assert.Equal(dir.File(KeptName), system.LastLoad!.KeptCopyPath);
        Assert.NotEmpty(system.LastLoad.Repairs);

        // Kept members are compared with the undamaged record and defaulted ones with a new
        // GameData. Comparing their JSON makes lists compare by content.
        var fresh = new GameData();
        foreach (var member in damage.KeptFromFile)
            Assert.Equal(GameDataJson.MemberJson(played, member), GameDataJson.MemberJson(system.gameData, member));
        foreach (var member in damage.Defaulted)
            Assert.Equal(GameDataJson.MemberJson(fresh, member), GameDataJson.MemberJson(system.gameData, member));

        // The file now is a sound record, equal to the one in memory.
        var written = File.ReadAllBytes(system.SaveDataPath);
        Assert.Equal(GameDataJson.FileBytes(system.gameData), written);
        Assert.False(GameDataJson.Read(written).NeedsRepair);
        Assert.Empty(GameDataJson.Read(written).Missing);
    }

    [Fact]
    public void HandEditedDamage_IsMendedByTheRules()
    {
        using var dir = new TempFolder();
        File.WriteAllBytes(dir.File(SaveLoadSystem.FileName), Damages["hand-edited"].File(SaveTestKit.Played()));
        var system = SaveLoadSystem.Use(dir.Path, FixedTime.Morning);

        Assert.True(system.CheckFileExist());

        // The file held "s0101", which is padded with zeros to an s and 20 digits. Two of the
        // digits are 1, so OmakeCnt becomes 2 although the file still said 4.
        Assert.Equal("s01010000000000000000", system.gameData.OmakeStatus);
        Assert.Equal(2, system.gameData.OmakeCnt); // the counter follows the dolls the string says are found
        // The two entries from the file stay in front, and the short list is filled up to 51.
        Assert.Equal(51, system.gameData.HintFlgArray1.Count);
        Assert.Equal(new[] { "0", "1000", "0000" }, system.gameData.HintFlgArray1.Take(3));
    }

    [Fact]
    public void LoadAlone_OnAFileWithoutARecord_KeepsItAndWritesAFreshRecord()
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir.File(SaveLoadSystem.FileName), "not a save");
        var system = SaveLoadSystem.Use(dir.Path, FixedTime.Morning);
        // Marks the record in memory, so that the check below shows Load replacing it even when
        // the file gives nothing to read.
        system.gameData.isClear = true;

        system.Load();

        Assert.False(system.gameData.isClear);
        Assert.Equal("not a save", File.ReadAllText(dir.File(KeptName)));
        Assert.Equal(GameDataJson.FileBytes(new GameData()), File.ReadAllBytes(system.SaveDataPath));
    }

    [Fact]
    public void AFileOfAnOlderVersion_IsDefaultedWithoutACopy()
    {
        using var dir = new TempFolder();
        var played = SaveTestKit.Played();
        // Only the first 60 members are written, so the rest must be reported in LastLoad.Missing,
        // in the order of MemberNames.
        var older = GameDataJson.MemberNames.Take(60).ToArray();
        // File.WriteAllText adds no byte-order mark by default, so the text carries its own.
        var text = "\uFEFF{" + string.Join(",", older.Select(n => $"\"{n}\":" + GameDataJson.MemberJson(played, n))) + "}\n";
        File.WriteAllText(dir.File(SaveLoadSystem.FileName), text);
        var before = File.ReadAllBytes(dir.File(SaveLoadSystem.FileName));
        var system = SaveLoadSystem.Use(dir.Path, FixedTime.Morning);

        Assert.True(system.CheckFileExist());

        // An absent member counts as missing, not as damage: no copy is made, no repair is listed,
        // and loading leaves the file's bytes alone.
        Assert.Equal(new[] { SaveLoadSystem.FileName }, dir.Names());
        Assert.Equal(before, File.ReadAllBytes(system.SaveDataPath));
        Assert.Empty(system.LastLoad!.Repairs);
        Assert.Equal(GameDataJson.MemberNames.Skip(60), system.LastLoad.Missing);
        var fresh = new GameData();
        foreach (var n in GameDataJson.MemberNames)
            Assert.Equal(GameDataJson.MemberJson(older.Contains(n) ? played : fresh, n), GameDataJson.MemberJson(system.gameData, n));
    }

    [Fact]
    public void KeptCopies_NeverOverwriteEarlierOnes()
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir.File(KeptName), "first");
        File.WriteAllText(dir.File(KeptName + "-2"), "second");

        // The clock is fixed, so both loads want the same name for their copy. The plain name and
        // "-2" are taken, so the copies must go to "-3" and "-4".
        foreach (var content in new[] { "third", "fourth" })
        {
            File.WriteAllText(dir.File(SaveLoadSystem.FileName), content);
            SaveLoadSystem.Use(dir.Path, FixedTime.Morning).Load();
        }

        Assert.Equal("first", File.ReadAllText(dir.File(KeptName)));
        Assert.Equal("second", File.ReadAllText(dir.File(KeptName + "-2")));
        Assert.Equal("third", File.ReadAllText(dir.File(KeptName + "-3")));
        Assert.Equal("fourth", File.ReadAllText(dir.File(KeptName + "-4")));
    }

    [Fact]
    public void WithoutAClock_AKeptCopyIsStampedWithTheDamagedFilesOwnTime()
    {
        using var dir = new TempFolder();
        var path = dir.File(SaveLoadSystem.FileName);
        File.WriteAllText(path, "{\"isClear\":tru");
        // The time is set after the write, which would otherwise replace it. The expected stamp is
        // this time in UTC, as date, hyphen and time.
        File.SetLastWriteTimeUtc(path, new DateTime(2024, 1, 2, 3, 4, 5, DateTimeKind.Utc));
        var system = SaveLoadSystem.Use(dir.Path);

        Assert.True(system.CheckFileExist());

        Assert.Equal("{\"isClear\":tru", File.ReadAllText(path + ".broken-20240102-030405"));
    }

    [Fact]
    public void GameStart2nd_KeepsTheBonusProgressAndSettingsAndResetsTheRest()
    {
        // The members that GameStart2nd carries over; each other member must equal that of a fresh
        // record. A new field of GameData is therefore expected to be reset unless it is added
        // here.
        string[] kept = ["isClear", "isCameraMove", "VolumeBGM", "VolumeSE", "OmakeCnt", "OmakeStatus", "HintFlgArray2", "isATT", "isUnlockMemo"];
        using var dir = new TempFolder();
        var played = SaveTestKit.Played();
        var system = SaveLoadSystem.Use(dir.Path);
        system.gameData = played;

        system.GameStart2nd();

        var fresh = new GameData();
        foreach (var n in GameDataJson.MemberNames)
        {
            // Without this check a member with equal values in both records would pass whether it
            // was kept or reset.
            Assert.NotEqual(GameDataJson.MemberJson(fresh, n), GameDataJson.MemberJson(played, n)); // the fixture shows every field
            Assert.True(GameDataJson.MemberJson(kept.Contains(n) ? played : fresh, n) == GameDataJson.MemberJson(system.gameData, n),
                $"{n} {(kept.Contains(n) ? "not kept" : "not reset")}");
        }
        Assert.Equal(GameDataJson.FileBytes(system.gameData), File.ReadAllBytes(system.SaveDataPath));

        // The new record shares no list with the old one.
        system.gameData.HintFlgArray2[1] = "1111";
        // HintFlgArray2 is a kept list, so copying only its reference would let this change show
        // through in the old record.
        Assert.NotEqual("1111", played.HintFlgArray2[1]);
    }

    [Fact]
    public void GameStart_ReplacesEverythingByAFreshRecord()
    {
        using var dir = new TempFolder();
        var system = SaveLoadSystem.Use(dir.Path);
        system.gameData = SaveTestKit.Played();

        system.GameStart();

        SaveTestKit.AssertSameRecord(new GameData(), system.gameData);
        Assert.Equal(GameDataJson.FileBytes(new GameData()), File.ReadAllBytes(system.SaveDataPath));
    }

    /// <summary>
    /// A type of its own, so that Assert.Throws cannot mistake a real I/O error for the simulated
    /// crash, and Save does not handle it as a failed write.
    /// </summary>
    sealed class Crash : Exception;

    [Fact]
    public void ASaveInterruptedBeforeTheRename_LeavesTheOldFileWholeAndLoadable()
    {
        using var dir = new TempFolder();
        var system = SaveLoadSystem.Use(dir.Path, FixedTime.Morning);
        system.gameData.isGetKey1 = true;
        system.gameData.getItems = "Key1;";
        system.gameData.MemoStr = "before";
        system.Save();
        var before = File.ReadAllBytes(system.SaveDataPath);

        system.gameData.getItems = "Key1;S0;";
        system.gameData.MemoStr = new string('x', 20000); // longer than the old file
        // The hook runs when the temporary file is complete but has not yet taken the save file's
        // name, so throwing here stops the save between the two steps.
        system.AfterTempWritten = () => throw new Crash();
        Assert.Throws<Crash>(() => system.Save());

        Assert.Equal(before, File.ReadAllBytes(system.SaveDataPath));
        Assert.True(File.Exists(system.SaveDataPath + ".tmp")); // what a killed game leaves

        // The next start ignores the stale temporary file.
        var next = SaveLoadSystem.Use(dir.Path, FixedTime.Morning);
        Assert.True(next.CheckFileExist());
        Assert.False(next.LastLoad!.Repairs.Any());
        Assert.Equal("Key1;", next.gameData.getItems);
        Assert.Equal("before", next.gameData.MemoStr);

        // And its first save replaces it.
        next.gameData.isGetKey1 = true;
        next.Save();
        // The stale temporary file has been overwritten and renamed, so the save file is alone
        // again.
        Assert.Equal(new[] { SaveLoadSystem.FileName }, dir.Names());
        Assert.True(SaveLoadSystem.Use(dir.Path).CheckFileExist());
    }

    [Theory]
    [InlineData("data folder beneath a plain file")]
    [InlineData("temporary name taken by a folder")]
    [InlineData("save file is a folder")]
    public void ASaveThatCannotBeWritten_KeepsTheOldFileReportsAndTriesAgainNextTime(string fault)
    {
        using var dir = new TempFolder();
        var folder = dir.Path;
        var path = dir.File(SaveLoadSystem.FileName);
        byte[]? old = null;
        Action undo;
        // Each case blocks a different step of the save: creating the folder, writing the
        // temporary file, or renaming it over the save file. The matching undo removes the
        // obstacle, so that the same system can save again. The blocking folders are not empty,
        // hence the recursive deletes.
        switch (fault)
        {
            case "data folder beneath a plain file":
                File.WriteAllText(dir.File("plain"), "");
                folder = Path.Combine(dir.File("plain"), "saves");
                undo = () => File.Delete(dir.File("plain"));
                break;
            case "temporary name taken by a folder":
                old = GameDataJson.FileBytes(new GameData { MemoStr = "old" });
                File.WriteAllBytes(path, old);
                Directory.CreateDirectory(Path.Combine(path + ".tmp", "inside"));
                undo = () => Directory.Delete(path + ".tmp", recursive: true);
                break;
            default:
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                undo = () => Directory.Delete(path, recursive: true);
                break;
        }
        var system = SaveLoadSystem.Use(folder);
        var failures = new List<Exception>();
        system.SaveFailed += failures.Add;
        system.gameData.MemoStr = "new";

        system.Save();

        var failure = Assert.Single(failures);
        Assert.True(failure is IOException or UnauthorizedAccessException, failure.GetType().Name);
        if (old != null)
            Assert.Equal(old, File.ReadAllBytes(path));
        // File.Exists is false for a folder, so this also holds while a folder still occupies the
        // temporary name.
        Assert.False(File.Exists(system.SaveDataPath + ".tmp")); // no half-written file left behind
        Assert.Equal("new", system.gameData.MemoStr);

        undo();
        system.Save();
        // Still the one failure from before: the second save succeeded and raised no further
        // event.
        Assert.Single(failures);
        Assert.Equal(GameDataJson.FileBytes(system.gameData), File.ReadAllBytes(system.SaveDataPath));
        Assert.False(File.Exists(system.SaveDataPath + ".tmp"));
    }

    [Fact]
    public void ASaveIntoAReadOnlyFolder_DoesNotThrow()
    {
        // Unix file modes are not supported on Windows, where the calls below would throw.
        if (OperatingSystem.IsWindows())
            return;
        using var dir = new TempFolder();
        var path = dir.File(SaveLoadSystem.FileName);
        var old = GameDataJson.FileBytes(new GameData { MemoStr = "old" });
        File.WriteAllBytes(path, old);
        var mode = File.GetUnixFileMode(dir.Path);
        // Without write permission on the folder no entry can be created in it, so the temporary
        // file cannot be made, although the save file itself stays writable.
        File.SetUnixFileMode(dir.Path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        try
        {
            var system = SaveLoadSystem.Use(dir.Path);
            var failures = new List<Exception>();
            system.SaveFailed += failures.Add;
            system.gameData.MemoStr = "new";

            system.Save();

            // A superuser writes regardless of the mode; then the save has simply worked.
            if (failures.Count == 0)
                Assert.Equal(GameDataJson.FileBytes(system.gameData), File.ReadAllBytes(path));
            else
            {
                Assert.IsType<UnauthorizedAccessException>(Assert.Single(failures));
                Assert.Equal(old, File.ReadAllBytes(path));
            }
        }
        finally
        {
            // The mode must be restored before dir is disposed at the end of the method, because
            // deleting the folder's contents needs write permission on it.
            File.SetUnixFileMode(dir.Path, mode);
        }
    }
}

/// <summary>
/// Instance is static and each call of Use replaces it. A test running in parallel could do so
/// between Use and Assert.Same, so this collection runs without others beside it.
/// </summary>
[CollectionDefinition(nameof(CurrentSaveSystem), DisableParallelization = true)]
public sealed class CurrentSaveSystem;

[Collection(nameof(CurrentSaveSystem))]
public class SaveLoadSystemInstanceTests
{
    [Fact]
    public void Use_StartsAFreshSystemWithoutTouchingTheDiskAndMakesItCurrent()
    {
        using var dir = new TempFolder();
        var folder = Path.Combine(dir.Path, "not", "yet");
        var first = SaveLoadSystem.Use(folder);
        Assert.Same(first, SaveLoadSystem.Instance);
        Assert.False(Directory.Exists(folder));
        // The expected path is joined with a forward slash and compared as a string, so the
        // separator matters.
        Assert.Equal(folder + "/gameSaveData.json", first.SaveDataPath);

        first.gameData.isClear = true;
        first.Save(); // creates the missing folders
        Assert.True(File.Exists(first.SaveDataPath));

        var second = SaveLoadSystem.Use(folder);
        Assert.Same(second, SaveLoadSystem.Instance);
        Assert.NotSame(first, second);
        // The file on disk says isClear is true, so false here proves that Use did not read it;
        // LastLoad likewise stays null until something is loaded.
        Assert.False(second.gameData.isClear);
        Assert.Null(second.LastLoad);
    }
}
