using System.Text;
using System.Text.Json;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The analytics sink of the desktop game: keeps the events for the QA automation and appends each as one JSON line to a log in the data folder; nothing is sent anywhere.</summary>
public sealed class EventLog : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    /// <summary>Past this size the log moves aside to analytics.1.jsonl (replacing the older one), so it never grows without end.</summary>
    public const long RotateBytes = 256 * 1024;

    private readonly string? _file;
    private readonly List<(string Name, KeyValuePair<string, long>[] Parameters)> _events = new();

    public EventLog(string? dataFolder) => _file = dataFolder == null ? null : Path.Combine(dataFolder, FileName);

    public IReadOnlyList<(string Name, KeyValuePair<string, long>[] Parameters)> Events => _events;

    public string? FilePath => _file;

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, long>> parameters)
    {
        var copy = parameters.ToArray();
        _events.Add((name, copy));
        if (_file == null) return;
        try
        {
            Rotate();
            File.AppendAllText(_file, Line(name, copy), Encoding.UTF8);
        }
        catch (IOException) { } // an event lost from the log never stops the game
        catch (UnauthorizedAccessException) { }
    }

    /// <summary>One event as a JSON line: {"event":"Step","params":{"Step":3}}.</summary>
    public static string Line(string name, IReadOnlyList<KeyValuePair<string, long>> parameters)
    {
        var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteString("event", name);
            w.WriteStartObject("params");
            foreach (var p in parameters) w.WriteNumber(p.Key, p.Value);
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray()) + "\n";
    }

    private void Rotate()
    {
        var info = new FileInfo(_file!);
        if (!info.Exists || info.Length < RotateBytes) return;
        File.Move(_file!, Path.Combine(info.DirectoryName!, "analytics.1.jsonl"), overwrite: true);
    }
}
