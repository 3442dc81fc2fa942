using System.Text;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The analytics sink of the desktop game: keeps the events and appends them to a log in the data folder.</summary>
public sealed class EventLog : IAnalytics
{
    private readonly string? _file;
    private readonly List<(string Name, KeyValuePair<string, int>[] Parameters)> _events = new();

    public EventLog(string? dataFolder) => _file = dataFolder == null ? null : Path.Combine(dataFolder, "analytics.log");

    public IReadOnlyList<(string Name, KeyValuePair<string, int>[] Parameters)> Events => _events;

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, int>> parameters)
    {
        var copy = parameters.ToArray();
        _events.Add((name, copy));
        if (_file == null) return;
        var line = new StringBuilder(name);
        foreach (var p in copy) line.Append(' ').Append(p.Key).Append('=').Append(p.Value);
        try { File.AppendAllText(_file, line.Append('\n').ToString()); }
        catch (IOException) { } // an event lost from the log never stops the game
        catch (UnauthorizedAccessException) { }
    }
}
