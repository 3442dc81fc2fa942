using System.Text;
using LittleTown.Game;
using Xunit;

namespace LittleTown.Tests.State;

/// <summary>
/// Thousands of damaged files made from one sound save (cut at every length, bytes flipped, members removed, repeated,
/// renamed or given values of the wrong type, huge or not-a-number, text that is not UTF-8, a folder in the file's place):
/// each is read, mended and written back as a sound record that needs no more mending, and a sample of them is continued
/// as a game that starts, plays and saves.
/// </summary>
public sealed class SaveFuzzTests
{
    // Every so many damaged files one is played as a whole game, which costs far more than a load.
    private const int PlayEvery = 60;

    private static readonly string[] WrongValues =
    [
        "true", "0", "-1", "7", "2147483648", "-99999999999", "1.5", "1e40", "-1e40", "NaN", "Infinity", "\"NaN\"", "\"\"",
        "\"x\"", "null", "[]", "[1,\"a\",null]", "{}", "{\"a\":[1]}", "\"\\uD800\"",
    ];

    private static byte[] Base()
    {
        var d = SaveTestKit.Played();
        d.isClearAll = false; // a game still under way, so that Continue has something to continue
        return GameDataJson.FileBytes(d);
    }

    public static IEnumerable<(string Name, byte[]? Bytes)> Damaged()
    {
        var sound = Base();
        var text = Encoding.UTF8.GetString(sound.AsSpan(3)).TrimEnd('\n');
        for (var n = 0; n < sound.Length; n++) yield return ($"cut at {n}", sound[..n]);
        var random = new Random(20);
        for (var k = 0; k < 1500; k++)
        {
            var bytes = (byte[])sound.Clone();
            for (var flips = 1 + k % 3; flips > 0; flips--)
            {
                var at = random.Next(bytes.Length);
                bytes[at] = k % 2 == 0 ? (byte)(bytes[at] ^ (1 << random.Next(8))) : (byte)random.Next(256);
            }
            yield return ($"flipped {k}", bytes);
        }
        foreach (var member in GameDataJson.MemberNames)
        {
            Assert.True(GameDataJson.TryReadMember(text, member, out var json));
            var whole = $"\"{member}\":{json}";
            yield return ($"{member} removed", File(Replace(text, whole, "\"_gone\":0")));
            yield return ($"{member} twice", File(Replace(text, whole, whole + "," + $"\"{member}\":{WrongValues[member.Length % WrongValues.Length]}")));
            yield return ($"{member} renamed", File(Replace(text, whole, $"\"{member.ToUpperInvariant()}\":{json}")));
            foreach (var wrong in WrongValues)
                yield return ($"{member} as {wrong}", File(Replace(text, whole, $"\"{member}\":{wrong}")));
            yield return ($"{member} huge", File(Replace(text, whole, $"\"{member}\":\"{new string('9', 300_000)}\"")));
            yield return ($"{member} a huge list", File(Replace(text, whole, $"\"{member}\":[{string.Join(",", Enumerable.Repeat("\"1111\"", 50_000))}]")));
            var bad = Encoding.UTF8.GetBytes(Replace(text, whole, $"\"{member}\":\"@@\""));
            yield return ($"{member} not UTF-8", [0xEF, 0xBB, 0xBF, .. Patch(bad, "@@"u8, [0xC3, 0xFF]), (byte)'\n']);
        }
        yield return ("a folder in the file's place", null);
    }

    [Fact]
    public void Every_damaged_file_is_read_mended_and_written_back_sound_and_a_sample_plays_on()
    {
        var faults = new List<string>();
        var n = 0;
        foreach (var (name, bytes) in Damaged())
        {
            using var dir = new TempFolder();
            var path = dir.File(SaveLoadSystem.FileName);
            if (bytes == null) Directory.CreateDirectory(path);
            else System.IO.File.WriteAllBytes(path, bytes);
            try
            {
                if (n++ % PlayEvery == 0 || bytes == null) Play(dir.Path, name, faults);
                else Load(dir.Path, name, faults);
            }
            catch (Exception e)
            {
                faults.Add($"{name}: {e.GetType().Name}: {e.Message}");
            }
            if (faults.Count > 20) break;
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // What the title does at the start, then one change of the record saved.
    private static void Load(string folder, string name, List<string> faults)
    {
        var saves = SaveLoadSystem.Use(folder, FixedTime.Morning);
        if (!saves.CheckFileExist()) saves.GameStart();
        saves.MigrateRecord();
        saves.gameData.MemoStr = "after";
        saves.Save();
        Sound(saves, name, faults);
    }

    private static void Play(string folder, string name, List<string> faults)
    {
        var errors = new List<Exception>();
        var host = new HeadlessHost(new GameOptions { Headless = true, DataDir = folder, Lang = "en" }, errors.Add);
        host.Frame();
        var ui = UIManager.Instance;
        (ui.BtnTitle_Continue.interactable ? ui.BtnTitle_Continue : ui.BtnTitle_Start).Click();
        host.Run(4.0);
        if (ui.BtnStory_Close.gameObject.activeInHierarchy) ui.BtnStory_Close.Click();
        var runner = new PlayRunner(new HeadlessDriver(host), name, ["settle", "key Left", "settle", "key Right", "settle", "key 1", "settle", "key Down", "settle"], TextWriter.Null);
        foreach (var _ in runner.Execute()) host.Frame();
        if (runner.ExitCode != 0) faults.Add($"{name}: the continued game did not play: {runner.Failure}");
        if (errors.Count > 0) faults.Add($"{name}: the game threw {errors[0]}");
        Sound(SaveLoadSystem.Instance, name, faults);
    }

    // The file holds the record in memory, needs no repair, and the mending finds nothing more in it.
    private static void Sound(SaveLoadSystem saves, string name, List<string> faults)
    {
        if (saves.Failing)
        {
            if (!Directory.Exists(saves.SaveDataPath)) faults.Add($"{name}: the save failed: {saves.TroubleDetail}");
            return;
        }
        var written = System.IO.File.ReadAllBytes(saves.SaveDataPath);
        var read = GameDataJson.Read(written);
        if (read.NeedsRepair || read.Missing.Count > 0) faults.Add($"{name}: the file written needs repair: {string.Join("; ", read.Repairs.Concat(read.Missing))}");
        if (!written.AsSpan().SequenceEqual(GameDataJson.FileBytes(saves.gameData))) faults.Add($"{name}: the file differs from the record in memory");
        if (RecordMending.Mend(read.Data) is { Count: > 0 } more) faults.Add($"{name}: the mended record still needs: {string.Join("; ", more)}");
    }

    private static byte[] File(string json) => [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes(json), (byte)'\n'];

    private static string Replace(string text, string part, string with)
    {
        var at = text.IndexOf(part, StringComparison.Ordinal);
        Assert.True(at >= 0, part);
        return text[..at] + with + text[(at + part.Length)..];
    }

    private static byte[] Patch(byte[] bytes, ReadOnlySpan<byte> mark, byte[] with)
    {
        var at = bytes.AsSpan().IndexOf(mark);
        return [.. bytes[..at], .. with, .. bytes[(at + mark.Length)..]];
    }
}
