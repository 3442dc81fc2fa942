/*
 * Tests the picture album from two sides, then the resource lookup that serves its pictures. Play
 * fills an album folder, runs a script through the headless runner and returns the exit code, the
 * output and the names left in the folder; it suits cases about what a start finds on disk. The
 * other album tests hold a GameFixture and call the album directly, which lets them look at its
 * state, the save file and the platform's captures. RuntimeResourcesTests needs no game: it maps
 * one folder over a small stub and asks for paths.
 */
using LittleTown.Engine;
using LittleTown.Game;

namespace LittleTown.Tests.Screens;

/// <summary>The album against what a data folder may hold, and against pictures that cannot be taken or kept.</summary>
public sealed class AlbumTests
{
    private static readonly byte[] Png = HeadlessPlatform.PlaceholderView;

    // Runs a play script in a data folder that already holds these album files (name, bytes; null bytes: a folder).
    private static (int Code, string Output, string Album) Play(IEnumerable<(string Name, byte[]? Bytes)> files, params string[] lines)
    {
        using var temp = new TempFolder();
        var data = Path.Combine(temp.Path, "d");
        var album = Path.Combine(data, AlbumFolder.FolderName);
        // The folder is filled before the game starts, because these tests are about what the
        // album makes of files it finds there.
        Directory.CreateDirectory(album);
        foreach (var (name, bytes) in files)
        {
            if (bytes == null) Directory.CreateDirectory(Path.Combine(album, name));
            else File.WriteAllBytes(Path.Combine(album, name), bytes);
        }
        // The script lies beside the data folder rather than in it, so it cannot turn up among the
        // names returned.
        var script = Path.Combine(temp.Path, "t.play");
        File.WriteAllLines(script, lines);
        var output = new StringWriter();
        int code = PlayRunner.RunHeadless(new GameOptions { Headless = true, DataDir = data, PlayScript = script, Lang = "en" }, output);
        // Sorted by ordinal so that the result does not hang on the file system's order; folders
        // are listed along with files.
        var left = string.Join(" ", Directory.EnumerateFileSystemEntries(album).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        return (code, output.ToString(), left);
    }

    /// <summary>
    /// Keeps the first n bytes. In a PNG, 20 bytes reach through the width but stop before the
    /// height, and 12 stop before the first chunk's type.
    /// </summary>
    private static byte[] Truncated(int n) => Png[..n];

    // A game in progress, so that the title's Continue goes back to the album as it is.
    private const string Saved = "# record: {\"MemoStr\":\"the album is on the next tab\"}";

    /// <summary>
    /// The rows fall into two kinds: names in the album's own form whose content is no usable
    /// picture, and sound pictures whose names are not in that form. In the oversized case bytes 16
    /// to 19, the PNG width, become 0x00100000, which is 1,048,576 pixels. Null makes a folder of
    /// that name.
    /// </summary>
    public static TheoryData<string, byte[]?> Strangers => new()
    {
        { "snap-0002.png", "not a picture at all"u8.ToArray() },
        { "snap-0003.png", Array.Empty<byte>() },
        { "snap-0004.png", Truncated(20) },
        // A PNG whose header claims a picture far larger than any screen.
        { "snap-0005.png", [.. Png[..16], 0x00, 0x10, 0x00, 0x00, .. Png[20..]] },
        { "snap-0006.png", null },
        { "snap-0007.png.tmp", Png },
        { "holiday.png", Png },
        { "snap-7.png", Png },
        { "SNAP-0008.PNG", Png },
    };

    [Theory]
    [MemberData(nameof(Strangers))]
    public void A_file_the_album_did_not_write_whole_is_never_shown_and_breaks_nothing(string name, byte[]? bytes)
    {
        // The script is the same for each row: the one sound picture counts, and the newly taken
        // one becomes snap-0002 whatever number the stranger bears, even when the stranger already
        // has that name. Thumbnails run newest first, so the new picture is in AlbumThumb1 and is
        // the one thrown away.
        var (code, output, _) = Play(new[] { ("snap-0001.png", (byte[]?)Png), (name, bytes) },
            Saved,
            "expect album 1",
            "button BtnTitle_Continue",
            "settle",
            "key C",
            "expect album 2",
            "button BtnHeader_Memo",
            "button BtnMemo_TabAlbum",
            "expect picture AlbumThumb1 Album/snap-0002",
            "expect picture AlbumThumb2 Album/snap-0001",
            "expect hidden AlbumThumb3",
            "button AlbumThumb1",
            "button BtnAlbum_Trash",
            "expect album 1");
        Assert.True(code == 0, output);
    }

    [Fact]
    public void A_new_game_removes_the_albums_own_files_even_damaged_ones_and_leaves_a_strangers()
    {
        // The count starts at 1 because the truncated file and the .tmp are not shown, yet both
        // are gone afterwards: removal goes by name, not by whether a picture can be read.
        var (code, output, left) = Play(new (string, byte[]?)[]
            {
                ("snap-0001.png", Png), ("snap-0002.png", Truncated(12)), ("snap-0003.png.tmp", Png), ("holiday.png", Png),
                ("notes.txt", "mine"u8.ToArray()),
            },
            Saved,
            "expect album 1",
            "button BtnTitle_Start",
            "button BtnStart_Yes",
            "expect album 0");
        Assert.True(code == 0, output);
        Assert.Equal("holiday.png notes.txt", left);
    }

    [Fact]
    public void A_folder_of_more_pictures_than_the_album_keeps_shows_the_newest()
    {
        // The literals below rest on a Limit of 24: files 1 to 27 are written, the newest 24 run
        // from 27 down to 4, and 1 to 3 are not shown. A change of Limit means changing them too.
        var files = Enumerable.Range(1, AlbumManager.Limit + 3).Select(n => (AlbumFolder.FileName(n), (byte[]?)Png));
        var (code, output, _) = Play(files,
            Saved,
            "button BtnTitle_Continue",
            "settle",
            "button BtnHeader_Memo",
            "button BtnMemo_TabAlbum",
            "expect text AlbumCount 24 / 24",
            "expect picture AlbumThumb1 Album/snap-0027",
            "expect picture AlbumThumb24 Album/snap-0004");
        Assert.True(code == 0, output);
    }

    // A picture that cannot be had: the device drew none, or the album's folder cannot be written (a file stands in its place).
    public static TheoryData<string> Failures => new() { "no picture", "no folder" };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_picture_that_cannot_be_kept_says_so_and_changes_nothing(string failure)
    {
        using var g = new GameFixture(device: p => p.CanCapture = failure != "no picture");
        // A plain file under the folder's name keeps the folder from being created, so the picture
        // can be taken but not stored.
        if (failure == "no folder") File.WriteAllText(Path.Combine(g.DataDir, AlbumFolder.FolderName), "in the way");
        g.StartNewGame();
        var album = AlbumManager.Instance;

        album.OnTapCamera();
        // The outcome is read after a frame has run, not straight after the tap.
        g.Host.Frame();

        Assert.Empty(album.Pictures);
        Assert.Equal(album.Texts.Failed, Toast.Instance.Showing);
        Assert.False(album.AlbumFlash.gameObject.activeSelf);
        Assert.Equal(0, g.Scene.ExceptionCount);
    }

    [Fact]
    public void Taking_showing_and_deleting_pictures_leaves_the_save_file_as_it_was()
    {
        using var g = new GameFixture();
        g.StartNewGame();
        var save = Path.Combine(g.DataDir, SaveLoadSystem.FileName);
        // Read after the new game has written its save; a missing file would throw here.
        var before = File.ReadAllBytes(save);
        var album = AlbumManager.Instance;

        album.OnTapCamera();
        g.Settle();
        g.UI.BtnHeader_Memo.Click();
        album.BtnMemo_TabAlbum.Click();
        album.Thumbs[0].Click();
        album.BtnAlbum_Trash.Click();
        g.Settle();

        Assert.Empty(album.Pictures);
        Assert.Equal(before, File.ReadAllBytes(save));
        // One capture in all, at the album's width: opening and deleting a picture take no further
        // one.
        Assert.Equal([AlbumManager.PictureWidth], g.Host.Platform.Captures);
    }

    [Fact]
    public void A_deleted_or_emptied_picture_is_let_go_of_by_whoever_draws_it()
    {
        using var g = new GameFixture();
        g.StartNewGame();
        var forgotten = new List<string>();
        ((RuntimeResources)g.Scene.Resources).Forgotten += forgotten.Add;
        var album = AlbumManager.Instance;
        album.TakeSnapshot();
        album.TakeSnapshot();
        // Drops whatever the two snapshots themselves reported, so the list holds only what the
        // deletion causes.
        forgotten.Clear();

        // Newest first, so index 1 is the older picture, snap-0001.
        album.OnTapThumb(1);
        album.DeleteShown();
        Assert.Equal(["Album/snap-0001"], forgotten);

        forgotten.Clear();
        // Only the picture still kept is reported; the one already deleted is not announced a
        // second time.
        album.Clear();
        Assert.Equal(["Album/snap-0002"], forgotten);
    }
}

/// <summary>Resource paths under a mapped prefix name files of one folder, and nothing outside it.</summary>
public sealed class RuntimeResourcesTests
{
    /// <summary>
    /// Knows one file and one text, so an album path that fell through to it would find nothing,
    /// while the other test can tell that unmapped paths do arrive here.
    /// </summary>
    private sealed class Assets : IResources
    {
        public bool Exists(string path) => FilePath(path) != null;
        public string? LoadText(string path) => path == "04_Hint/HintData1" ? "{}" : null;
        public string? FilePath(string path) => path == "02_UI/Trash" ? "/assets/02_UI/Trash.png" : null;
    }

    [Theory]
    [InlineData("Album/snap-0001", "snap-0001.png")]
    [InlineData("Album/missing", null)]
    [InlineData("Album/", null)]
    [InlineData("Album/../gameSaveData.json", null)]
    [InlineData("Album/..", null)]
    [InlineData("Album/sub/snap-0001", null)]
    [InlineData("Album/sub\\snap-0001", null)]
    [InlineData("Album/C:snap-0001", null)]
    [InlineData("album/snap-0001", null)]
    public void A_mapped_path_finds_only_a_picture_directly_in_its_folder(string path, string? file)
    {
        using var temp = new TempFolder();
        var folder = Path.Combine(temp.Path, "album");
        Directory.CreateDirectory(Path.Combine(folder, "sub"));
        File.WriteAllBytes(Path.Combine(folder, "snap-0001.png"), HeadlessPlatform.PlaceholderView);
        File.WriteAllBytes(Path.Combine(folder, "sub", "snap-0001.png"), HeadlessPlatform.PlaceholderView);
        // A decoy: if the .. in a path were followed, Album/../gameSaveData.json plus .png would
        // land on this real file. The picture in sub serves the same end for nested paths, so a
        // null answer means refusal and not mere absence.
        File.WriteAllText(Path.Combine(temp.Path, "gameSaveData.json.png"), "{}");
        var resources = new RuntimeResources(new Assets());
        resources.MapFolder("Album/", folder);

        Assert.Equal(file == null ? null : Path.Combine(folder, file), resources.FilePath(path));
        Assert.Equal(file != null, resources.Exists(path));
        // Even a picture that is found has no text to load.
        Assert.Null(resources.LoadText(path));
    }

    [Fact]
    public void Other_paths_are_the_games_own_resources()
    {
        var resources = new RuntimeResources(new Assets());
        // The mapped folder need not exist, and paths without its prefix are answered by the
        // wrapped resources.
        resources.MapFolder("Album/", "/nowhere");
        Assert.Equal("/assets/02_UI/Trash.png", resources.FilePath("02_UI/Trash"));
        Assert.Equal("{}", resources.LoadText("04_Hint/HintData1"));
    }
}
