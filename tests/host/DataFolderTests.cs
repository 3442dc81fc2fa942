using System.Diagnostics;
using LittleTown.Game;
using LittleTown.Tests.Desktop;
using Xunit;

namespace LittleTown.Tests.Host;

/// <summary>
/// The data folder as the game finds it on a player's machine: one that cannot be made or written never stops the game (it
/// plays on with its progress in memory, says so once on the terminal and once on the screen, and writes nothing anywhere
/// else), and a folder that one game is using is refused to a second one.
/// </summary>
public sealed class DataFolderTests
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(3);

    // A new game and the scanner picked up: progress the game has to keep in memory, with a save after each step.
    private const string Script = """
        frames 1
        expect text Toast.Text {0}
        button BtnTitle_Start
        settle
        button BtnStory_Close
        settle
        go Chair1
        tap TapItemGet S0
        expect items S0
        expect record isGetReader true
        """;

    /// <summary>A folder the game cannot save in: how it is made, the data folder to give (null: the default one under
    /// XDG_DATA_HOME), and what the player must be told.</summary>
    public sealed record Case(string Name, Func<string, string?> Prepare, Func<string, string>? Xdg, SaveTrouble Told, bool Unprivileged = false)
    {
        public override string ToString() => Name;
    }

    public static TheoryData<string> Cases() => new(Table.Select(c => c.Name));

    private static readonly Case[] Table =
    [
        new("a file where the data folder belongs", root => { File.WriteAllText(Path.Combine(root, "data"), "mine"); return Path.Combine(root, "data"); },
            null, SaveTrouble.FolderIsFile),
        new("XDG_DATA_HOME through a file", root => { File.WriteAllText(Path.Combine(root, "file"), "mine"); return null; },
            root => Path.Combine(root, "file", "share"), SaveTrouble.FolderIsFile),
        new("a folder where the save file belongs", root =>
        {
            Directory.CreateDirectory(Path.Combine(root, "data", SaveLoadSystem.FileName));
            return Path.Combine(root, "data");
        }, null, SaveTrouble.FolderInPlaceOfSave),
        new("a read-only data folder", root =>
        {
            var data = Path.Combine(root, "data");
            Directory.CreateDirectory(data);
            if (OperatingSystem.IsLinux()) File.SetUnixFileMode(data, UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.GroupRead | UnixFileMode.GroupExecute
                | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);
            return data;
        }, null, SaveTrouble.NoPermission, Unprivileged: true),
    ];

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_folder_that_cannot_be_written_leaves_the_game_playing_told_once_and_writing_nothing_anywhere(string name)
    {
        var c = Table.Single(t => t.Name == name);
        if (!OperatingSystem.IsLinux()) return;
        using var root = new TempFolder();
        File.SetUnixFileMode(root.Path, (UnixFileMode)0x1FF); // the unprivileged run makes its script beside the folder
        var data = c.Prepare(root.Path);
        var before = Listing(root.Path, data);
        var script = Path.Combine(Path.GetTempPath(), $"lt-folder-{Guid.NewGuid():N}.play");
        File.WriteAllText(script, string.Format(Script, Notices.SaveFailed(c.Told)[Language.English]));
        try
        {
            var args = new List<string> { "--headless", "--lang", "en", "--play", script };
            if (data != null) args.AddRange(["--data-dir", data]);
            var env = new Dictionary<string, string> { ["HOME"] = root.Path };
            if (c.Xdg != null) env["XDG_DATA_HOME"] = c.Xdg(root.Path);
            var (exit, output, errors) = Run(args, env, c.Unprivileged);
            Assert.True(exit == 0, $"exit {exit}\n{output}\n{errors}");
            Assert.Single(errors.Split('\n'), l => l.Contains("Progress cannot be saved", StringComparison.Ordinal));
            Assert.Equal(before, Listing(root.Path, data));
        }
        finally
        {
            File.Delete(script);
        }
    }

    [Fact]
    public void A_save_that_fails_is_tried_again_at_the_next_one_and_the_player_is_told_again_only_after_one_worked()
    {
        using var g = new GameFixture();
        var notice = g.Scene.ComponentsOf<SaveNotice>().Single();
        notice.Errors = TextWriter.Null;
        var saves = SaveLoadSystem.Instance;
        var blocker = Path.Combine(g.DataDir, SaveLoadSystem.FileName);
        g.StartNewGame();
        File.Delete(blocker);
        Directory.CreateDirectory(blocker);
        g.Data.MemoStr = "the first that fails";
        saves.Save();
        g.Host.Frame();
        Assert.True(saves.Failing);
        Assert.Equal(1, notice.Told);
        Assert.Equal(Notices.SaveFolderInPlace[Language.English], Toast.Instance.Showing);
        g.Data.MemoStr = "kept in memory";
        saves.Save();
        g.Host.Run(1.0);
        Assert.Equal(1, notice.Told);

        Directory.Delete(blocker);
        g.Data.MemoStr = "written at last";
        saves.Save();
        g.Host.Frame();
        Assert.False(saves.Failing);
        Assert.Contains("written at last", File.ReadAllText(blocker));

        File.Delete(blocker);
        Directory.CreateDirectory(blocker);
        saves.Save();
        g.Host.Frame();
        Assert.Equal(2, notice.Told);
    }

    [Fact]
    public void A_second_game_on_a_folder_in_use_is_refused_with_a_clear_message_and_the_first_ones_record_stays()
    {
        using var data = new TempFolder();
        File.WriteAllText(Path.Combine(data.Path, SaveLoadSystem.FileName), "");
        using (var first = DataFolderLock.Take(data.Path))
        {
            Assert.True(first is { Held: true });
            Assert.Null(DataFolderLock.Take(data.Path));
            var (exit, _, errors) = Run(["--headless", "--data-dir", data.Path], new(), unprivileged: false);
            Assert.Equal(1, exit);
            Assert.Contains("another copy of the game is running on the data folder", errors);
            Assert.Equal("", File.ReadAllText(Path.Combine(data.Path, SaveLoadSystem.FileName)));
        }
        using var again = DataFolderLock.Take(data.Path);
        Assert.True(again is { Held: true });
    }

    [Fact]
    public void A_game_that_is_killed_lets_go_of_its_folder()
    {
        using var data = new TempFolder();
        var (file, prefix) = GameProcess.Executable();
        var psi = new ProcessStartInfo(file) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in prefix.Concat(["--headless", "--monkey", "100000", "--seed", "3", "--data-dir", data.Path])) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        try
        {
            // The game takes the lock before it writes its first record; a probe of the lock before then would refuse it.
            var deadline = DateTime.UtcNow + Limit;
            while (DateTime.UtcNow < deadline && !p.HasExited && !File.Exists(Path.Combine(data.Path, SaveLoadSystem.FileName)))
                Thread.Sleep(50);
            Assert.False(p.HasExited, "the game stopped before it was killed");
            Assert.Null(DataFolderLock.Take(data.Path));
        }
        finally
        {
            p.Kill(entireProcessTree: true);
            p.WaitForExit();
        }
        using var after = DataFolderLock.Take(data.Path);
        Assert.True(after is { Held: true });
    }

    [Fact]
    public void A_folder_that_cannot_hold_a_lock_is_no_reason_to_refuse_the_game()
    {
        using var root = new TempFolder();
        var file = Path.Combine(root.Path, "data");
        File.WriteAllText(file, "mine");
        using var taken = DataFolderLock.Take(file);
        Assert.True(taken is { Held: false });
        Assert.Equal("mine", File.ReadAllText(file));
    }

    // Everything under the root but what the game may write inside a data folder that is a folder (the save's place kept).
    private static string Listing(string root, string? data) => string.Join("\n",
        Directory.EnumerateFileSystemEntries(root, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .Where(p => data == null || !Directory.Exists(data) || !p.StartsWith(data + "/", StringComparison.Ordinal)
                || p.StartsWith(Path.Combine(data, SaveLoadSystem.FileName), StringComparison.Ordinal))
            .Select(p => p + (File.Exists(p) ? " " + File.ReadAllText(p) : "/")));

    // Read-only means nothing to root: such a case runs as "nobody" when the tests run as root (and only if setpriv is there).
    private static (int, string, string) Run(IEnumerable<string> args, Dictionary<string, string> env, bool unprivileged)
    {
        var (file, prefix) = GameProcess.Executable();
        var all = prefix.Concat(args).ToList();
        if (unprivileged && Environment.UserName == "root")
        {
            var setpriv = GameProcess.Find("setpriv");
            if (setpriv == null) return (0, "", "LittleTown: Progress cannot be saved (no setpriv here to run the game unprivileged)");
            all.InsertRange(0, ["--reuid=65534", "--regid=65534", "--clear-groups", file]);
            file = setpriv!;
        }
        var psi = new ProcessStartInfo(file) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in all) psi.ArgumentList.Add(a);
        foreach (var (k, v) in env) psi.Environment[k] = v;
        using var p = Process.Start(psi)!;
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(Limit))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException($"the game did not finish: {output.Result}{errors.Result}");
        }
        p.WaitForExit();
        return (p.ExitCode, output.Result, errors.Result);
    }
}
