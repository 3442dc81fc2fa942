using LittleTown.Game;
using Xunit;

namespace LittleTown.Tests.Play;

/// <summary>Runs every script in tests/scripts on the headless host, each in a fresh data folder.</summary>
public sealed class PlayScriptTests
{
    public static IEnumerable<object[]> Scripts() =>
        Directory.GetFiles(ScriptFolder(), "*.play").OrderBy(f => f, StringComparer.Ordinal).Select(f => new object[] { Path.GetFileName(f) });

    internal static string ScriptFolder()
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
        var file = Path.Combine(ScriptFolder(), name);
        var options = OptionsOf(file) with { Headless = true, DataDir = data.Path, PlayScript = file };
        int code = PlayRunner.RunHeadless(options, output);
        Assert.True(code == 0, output.ToString());
    }

    // Without a mouse: every click on a button, slot, action or tap target (and every step of go and seek) is made by
    // Tab or Shift+Tab to the thing and Enter, so the whole game, the walkthrough included, is playable by the keys alone.
    [Theory]
    [MemberData(nameof(Scripts))]
    public void Script_passes_by_the_focus_keys_alone(string name)
    {
        using var data = new TempFolder();
        var output = new StringWriter();
        var file = Path.Combine(ScriptFolder(), name);
        var options = OptionsOf(file) with { Headless = true, DataDir = data.Path, PlayScript = file, ByKeys = true };
        int code = PlayRunner.RunHeadless(options, output);
        Assert.True(code == 0, output.ToString());
    }

    // A script may name the command line it is meant for in its first line: "# options: --lang ko --size 750x1334".
    // Without one it runs in English on the default screen, whatever the machine's language.
    private static GameOptions OptionsOf(string file)
    {
        var first = File.ReadLines(file).FirstOrDefault() ?? "";
        const string tag = "# options:";
        var args = first.StartsWith(tag, StringComparison.Ordinal)
            ? first[tag.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries).ToList()
            : new List<string>();
        if (!args.Contains("--lang")) args.AddRange(new[] { "--lang", "en" });
        var (options, error) = CommandLine.Parse(args);
        Assert.True(options != null, $"{Path.GetFileName(file)}: {error}");
        return options!;
    }
}
