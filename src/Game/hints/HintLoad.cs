using System.Text.Json;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The hint texts of the main game and of the bonus hunt, read from their two resources once per program.</summary>
public sealed class HintLoad
{
    private static HintLoad? _instance;

    public static HintLoad Instance => _instance ??= new HintLoad();

    public HintData hintData1 = new();
    public HintData hintData2 = new();

    /// <summary>Fills both records from "04_Hint/HintData1" and "04_Hint/HintData2"; a resource that is missing or broken
    /// leaves its record as it was (the panel then shows empty hints) and says so on the error stream.</summary>
    public void Load(IResources resources, TextWriter? errors = null)
    {
        errors ??= Console.Error;
        Fill(hintData1, resources, "04_Hint/HintData1", errors);
        Fill(hintData2, resources, "04_Hint/HintData2", errors);
    }

    private static void Fill(HintData data, IResources resources, string path, TextWriter errors)
    {
        var text = resources.LoadText(path);
        if (text == null)
        {
            errors.WriteLine($"hints: {path} is missing");
            return;
        }
        try
        {
            Fill(data, text);
        }
        catch (JsonException e)
        {
            errors.WriteLine($"hints: {path} is not readable: {e.Message}");
        }
    }

    /// <summary>Overwrites the lists the JSON holds; keys it lacks keep their lists.</summary>
    public static void Fill(HintData data, string json)
    {
        using var doc = JsonDocument.Parse(json);
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("the hints are not a JSON object");
        foreach (var (key, levels) in new (string, HintLevels)[] { ("ja", data.ja), ("en", data.en), ("zh_CN", data.zh_CN), ("ko", data.ko) })
        {
            if (!doc.RootElement.TryGetProperty(key, out var lang) || lang.ValueKind != JsonValueKind.Object) continue;
            Read(lang, "hint1", ref levels.hint1);
            Read(lang, "hint2", ref levels.hint2);
            Read(lang, "hint3", ref levels.hint3);
            Read(lang, "hint4", ref levels.hint4);
            Read(lang, "title", ref levels.title);
        }
    }

    private static void Read(JsonElement lang, string key, ref List<string> list)
    {
        if (!lang.TryGetProperty(key, out var array) || array.ValueKind != JsonValueKind.Array) return;
        // An entry that is not a string is read as an empty hint rather than losing the whole list.
        list = array.EnumerateArray().Select(e => e.ValueKind == JsonValueKind.String ? e.GetString()! : "").ToList();
    }
}
