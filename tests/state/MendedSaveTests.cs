using System.Text;
using System.Text.Json.Nodes;
using LittleTown.Game;
using LittleTown.Tests.Play;
using Xunit;

namespace LittleTown.Tests.State;

/// <summary>
/// Damaged and hand-edited saves, each made from the record a real game had at one of the walkthrough's relaunches, then
/// continued and played on by the rest of the walkthrough to the escape (or by the hunt's last find to its ending): the
/// mending must leave a game that can be finished, and keep the file it mended beside it.
/// </summary>
public sealed class MendedSaveTests
{
    /// <summary>A damage: the walkthrough's relaunch it is made at (its number, from 1), how it changes the saved members,
    /// and the script that goes on from it.</summary>
    public sealed record Case(string Name, int Relaunch, Action<JsonObject> Damage, string Script = "walkthrough-continue.play")
    {
        public override string ToString() => Name;
    }

    private static readonly Case[] Table =
    [
        new("the bar of the wrong type, the scanner with it", 1, r => r["getItems"] = 7),
        new("the bar of the wrong type halfway, scanner, balloon and letter held", 8, r => r["getItems"] = new JsonArray("S4_lang")),
        new("the cells in the scanner beyond three", 2, r => r["isSetCells"] = 9),
        new("the cells in the scanner below none", 2, r => r["isSetCells"] = -4),
        new("the scanner stored by its picture's name", 2, r => r["getItems"] = "S2_ja;Lug1;"),
        new("an item held twice and an unknown one", 2, r => r["getItems"] = "S2_lang;Lug1;Lug1;Ghost;;"),
        new("a second scanner in the bar", 2, r => r["getItems"] = "S2_lang;Lug1;S0;"),
        new("the road looked down without the letter scanned", 5, r => r["isClearScanLug2"] = false),
        new("the board fitted before the meter's cover came off", 8, r => r["isClearMeter"] = false),
        new("the crates solved with neither crate put in", 8, r => { r["isClearPutCase2"] = false; r["isClearPutCase3"] = false; }),
        new("volumes and ball counts out of range", 11, r => { r["VolumeBGM"] = 40; r["VolumeSE"] = -1; r["SmallCnt"] = 9; r["BigCnt"] = -2; }),
        new("hint levels written by hand", 11, r => { ((JsonArray)r["HintFlgArray1"]!)[3] = "0101"; ((JsonArray)r["HintFlgArray1"]!)[0] = "x"; }),
        new("a memo far longer than the memo holds", 12, r => r["MemoStr"] = new string('m', 50_000)),
        new("the doll counter at none with nineteen found", 0, r => r["OmakeCnt"] = 0, "omake-twenty.play"),
        new("the doll counter below none", 0, r => r["OmakeCnt"] = -5, "omake-twenty.play"),
        new("the doll counter past twenty", 0, r => r["OmakeCnt"] = 1000, "omake-twenty.play"),
        new("the found-dolls string too long", 0, r => r["OmakeStatus"] = "s11110111111111111111" + "11111", "omake-twenty.play"),
    ];

    public static TheoryData<string> Cases() => new(Table.Select(c => c.Name));

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_save_is_mended_kept_beside_and_played_to_the_end(string name)
    {
        var c = Table.Single(t => t.Name == name);
        var (before, after) = Split(c.Script, c.Relaunch);
        var saved = RecordAt(c.Script, before);
        var record = JsonNode.Parse(saved)!.AsObject();
        c.Damage(record);
        var damaged = Encoding.UTF8.GetBytes(record.ToJsonString() + "\n");

        using var data = new TempFolder();
        File.WriteAllBytes(Path.Combine(data.Path, SaveLoadSystem.FileName), damaged);
        var output = new StringWriter();
        var host = new HeadlessHost(Options(data.Path));
        var runner = new PlayRunner(new HeadlessDriver(host), c.Script + " after the damage", after, output);
        foreach (var _ in runner.Execute()) host.Frame();
        Assert.True(runner.ExitCode == 0, $"{name}: the game could not be finished\n{output}");

        var kept = Directory.GetFiles(data.Path, SaveLoadSystem.FileName + ".broken-*");
        Assert.True(kept.Length == 1, $"{name}: the damaged file is not kept beside the save");
        Assert.Equal(damaged, File.ReadAllBytes(kept[0]));
        var written = File.ReadAllBytes(Path.Combine(data.Path, SaveLoadSystem.FileName));
        Assert.False(GameDataJson.Read(written).NeedsRepair);
        Assert.Empty(RecordMending.Mend(GameDataJson.Read(written).Data));
    }

    private static GameOptions Options(string data) => new() { Headless = true, DataDir = data, Lang = "en" };

    // The script's lines up to its relaunch and after it (from the Continue on); relaunch 0 is a script that starts from a
    // record line, whose record stands for the save.
    private static (string[] Before, string[] After) Split(string script, int relaunch)
    {
        var lines = File.ReadAllLines(Path.Combine(PlayScriptTests.ScriptFolder(), script));
        if (relaunch == 0) return (lines.Where(l => l.StartsWith(ScriptRecord.Tag, StringComparison.Ordinal)).ToArray(),
            lines.Where(l => !l.StartsWith(ScriptRecord.Tag, StringComparison.Ordinal)).ToArray());
        var at = lines.Select((l, i) => (l, i)).Where(x => x.l.Trim() == "restart").ElementAt(relaunch - 1).i;
        return (lines[..at], lines[(at + 1)..]);
    }

    private static readonly Dictionary<(string, int), string> Records = new();

    // The save a player has at that point: the walkthrough played up to it, the file read back.
    private static string RecordAt(string script, string[] before)
    {
        lock (Records)
        {
            var key = (script, before.Length);
            if (Records.TryGetValue(key, out var known)) return known;
            using var data = new TempFolder();
            if (before.All(l => l.StartsWith(ScriptRecord.Tag, StringComparison.Ordinal)))
                Assert.Null(ScriptRecord.Prepare(before, data.Path));
            else
            {
                var output = new StringWriter();
                var host = new HeadlessHost(Options(data.Path));
                var runner = new PlayRunner(new HeadlessDriver(host), script, before, output);
                foreach (var _ in runner.Execute()) host.Frame();
                Assert.True(runner.ExitCode == 0, output.ToString());
            }
            var text = Encoding.UTF8.GetString(File.ReadAllBytes(Path.Combine(data.Path, SaveLoadSystem.FileName))).TrimStart('\uFEFF');
            return Records[key] = text;
        }
    }
}
