namespace LittleTown.Game;

/// <summary>One command line of a play script: the command, its arguments and where it stands.</summary>
public sealed record ScriptLine(int Number, string Text, string Command, IReadOnlyList<string> Args)
{
    // Commands whose last argument is the rest of the line, by the number of words before it.
    private static readonly Dictionary<string, int> RestAfter = new()
    {
        ["type"] = 0,
        ["expect record"] = 1,
        ["expect saved"] = 1,
        ["expect text"] = 1,
    };

    private static readonly HashSet<string> Known = new()
    {
        "wait", "frames", "settle", "click", "press", "release", "hover", "rightclick", "wheel", "button", "slot", "action", "tap", "go", "seek", "type", "key", "restart",
        "screenshot", "mark", "dump",
        "expect view", "expect items", "expect selected", "expect record", "expect saved", "expect shown", "expect hidden",
        "expect interactable", "expect block", "expect played", "expect event", "expect text", "expect fov", "expect picture", "expect status",
    };

    /// <summary>Null for blank lines and comments; a line with an unknown command gives an error.</summary>
    public static (ScriptLine? Line, string? Error) Parse(int number, string raw)
    {
        var text = raw.TrimEnd('\r');
        var trimmed = text.Trim();
        if (trimmed.Length == 0 || trimmed.StartsWith('#')) return (null, null);
        var first = FirstWord(trimmed, out var rest);
        string command = first;
        if (first == "expect")
        {
            var second = FirstWord(rest, out rest);
            command = second.Length == 0 ? "expect" : "expect " + second;
        }
        if (!Known.Contains(command)) return (new ScriptLine(number, trimmed, command, Array.Empty<string>()), $"unknown command '{command}'");
        var args = new List<string>();
        if (RestAfter.TryGetValue(command, out int words))
        {
            for (int i = 0; i < words; i++)
            {
                var w = FirstWord(rest, out rest);
                if (w.Length > 0) args.Add(w);
            }
            // The rest of the line keeps its inner spaces; only the single separator before it goes.
            if (rest.Length > 0) args.Add(rest);
        }
        else
        {
            args.AddRange(rest.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        }
        return (new ScriptLine(number, trimmed, command, args), null);
    }

    private static string FirstWord(string s, out string rest)
    {
        s = s.TrimStart(' ', '\t');
        int i = s.IndexOfAny(new[] { ' ', '\t' });
        if (i < 0) { rest = ""; return s; }
        rest = s.Substring(i + 1);
        return s.Substring(0, i);
    }
}
