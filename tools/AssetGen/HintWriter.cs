using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using LittleTown.AssetGen.Texts;

namespace LittleTown.AssetGen;

/// Writes the hint texts as the game reads them: per language, four lists of hints and the list of the panel's titles,
/// each indexed by progress step.
public static class HintWriter
{
    /// Entries per list: the record keeps 51 revealed-levels strings for the main game and 26 for the bonus hunt.
    private const int MainEntries = 51, BonusEntries = 26;

    private static readonly (string Key, Func<Phrase, string> Text)[] Languages =
    [
        ("ja", p => p.Ja), ("en", p => p.En), ("zh_CN", p => p.Ch), ("ko", p => p.Ko),
    ];

    public static void WriteAll(string root)
    {
        string folder = Path.Combine(root, "assets", "04_Hint");
        Directory.CreateDirectory(folder);
        Write(Path.Combine(folder, "HintData1.json"), HintText.Main, HintText.MainTitles, MainEntries);
        Write(Path.Combine(folder, "HintData2.json"), HintText.Bonus, HintText.BonusTitles, BonusEntries);
    }

    private static void Write(string path, IEnumerable<HintStep> steps, IReadOnlyDictionary<int, Phrase> titles, int entries)
    {
        var byStep = new HintStep?[entries];
        foreach (var s in steps)
        {
            if (byStep[s.Step] != null) throw new InvalidOperationException($"hint step {s.Step} is written twice");
            byStep[s.Step] = s;
        }
        // A step and its title come together: a title without hints, or hints without a title, is a slip in the tables.
        foreach (var step in titles.Keys.Where(k => k <= 0 || k >= entries || byStep[k] == null))
            throw new InvalidOperationException($"the title of step {step} has no hints");
        foreach (var s in byStep.OfType<HintStep>().Where(s => !titles.ContainsKey(s.Step)))
            throw new InvalidOperationException($"hint step {s.Step} has no title");
        using var stream = new MemoryStream();
        var options = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var json = new Utf8JsonWriter(stream, options))
        {
            json.WriteStartObject();
            foreach (var (key, text) in Languages)
            {
                json.WriteStartObject(key);
                // A step without hints (and step 0) holds an empty entry, which the panel never shows.
                Level(json, "hint1", byStep, s => text(s.Nudge));
                Level(json, "hint2", byStep, s => text(s.Where));
                Level(json, "hint3", byStep, s => text(s.Answer));
                Level(json, "hint4", byStep, _ => "");
                Level(json, "title", byStep, s => text(titles[s.Step]));
                json.WriteEndObject();
            }
            json.WriteEndObject();
        }
        File.WriteAllText(path, Encoding.UTF8.GetString(stream.ToArray()) + "\n");
        Console.WriteLine($"{Path.GetFileName(path),-16} {byStep.Count(s => s != null)} steps");
    }

    private static void Level(Utf8JsonWriter json, string name, HintStep?[] byStep, Func<HintStep, string> text)
    {
        json.WriteStartArray(name);
        foreach (var step in byStep) json.WriteStringValue(step == null ? "" : text(step));
        json.WriteEndArray();
    }
}
