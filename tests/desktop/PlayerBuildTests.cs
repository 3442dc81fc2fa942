using StbImageSharp;

namespace LittleTown.Tests.Desktop;

/// <summary>The build a player unzips: published self-contained for Linux, started from its own folder, shows the title.</summary>
public class PlayerBuildTests
{
    private static string RepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "LittleTown.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("LittleTown.slnx above " + AppContext.BaseDirectory);
    }

    [WindowFact]
    public void The_published_linux_build_starts_on_its_own_and_draws_the_title()
    {
        using var temp = new TempFolder();
        var build = Path.Combine(temp.Path, "build");
        var (pubExit, pubOut, pubErr) = GameProcess.Run("dotnet",
            new[] { "publish", Path.Combine(RepoRoot(), "src", "Desktop"), "-c", "Release", "-r", "linux-x64", "-o", build, "--nologo", "--disable-build-servers" },
            TimeSpan.FromMinutes(8));
        Assert.True(pubExit == 0, $"publish failed: {pubOut}\n{pubErr}");

        // Everything a player's machine lacks is beside the executable: the runtime, SDL, OpenAL, the assets and fonts.
        foreach (var file in new[] { "LittleTown", "libcoreclr.so", "libSDL2-2.0.so.0", "libopenal.so", "assets/fonts", "assets/02_UI" })
            Assert.True(File.Exists(Path.Combine(build, file)) || Directory.Exists(Path.Combine(build, file)), $"the build lacks {file}");
        Assert.Empty(Directory.GetFiles(build, "*.pdb"));

        // Started from another folder, as a file manager would, with nothing of the source tree beside it.
        var title = Path.Combine(temp.Path, "title.png");
        var script = Path.Combine(temp.Path, "title.play");
        File.WriteAllLines(script, new[] { "wait 0.5", "expect shown TitlePanel", $"screenshot {title}" });
        var args = new[] { "-a", "-s", "-screen 0 1280x1024x24", Path.Combine(build, "LittleTown"),
            "--play", script, "--data-dir", Path.Combine(temp.Path, "data"), "--size", "360x640", "--lang", "en" };
        var (exit, output, errors) = GameProcess.Run(GameProcess.Find("xvfb-run")!, args, TimeSpan.FromSeconds(90), temp.Path);

        Assert.True(exit == 0, $"exit {exit}\n{output}\n{errors}");
        var image = ImageResult.FromMemory(File.ReadAllBytes(title), ColorComponents.RedGreenBlueAlpha);
        var colours = new HashSet<int>();
        for (int i = 0; i < image.Data.Length; i += 4 * 97) colours.Add(BitConverter.ToInt32(image.Data, i));
        Assert.True(colours.Count > 20, $"the title has only {colours.Count} colours");
    }
}
