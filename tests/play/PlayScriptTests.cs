using LittleTown.Game;
using Xunit;

namespace LittleTown.Tests.Play;

/// <summary>Runs every script in tests/scripts on the headless host, each in a fresh data folder.</summary>
public sealed class PlayScriptTests
{
    public static IEnumerable<object[]> Scripts() =>
        Directory.GetFiles(ScriptFolder(), "*.play").OrderBy(f => f, StringComparer.Ordinal).Select(f => new object[] { Path.GetFileName(f) });

    private static string ScriptFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "tests", "scripts");
            if (Directory.Exists(candidate)) return candidate;
        }
        throw new DirectoryNotFoundException("tests/scripts");
    }

    [Theory]
    [MemberData(nameof(Scripts))]
    public void Script_passes(string name)
    {
        using var data = new TempFolder();
        var output = new StringWriter();
        var options = new GameOptions { Headless = true, DataDir = data.Path, PlayScript = Path.Combine(ScriptFolder(), name) };
        int code = PlayRunner.RunHeadless(options, output);
        Assert.True(code == 0, output.ToString());
    }
}
