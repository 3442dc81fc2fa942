namespace LittleTown.Desktop;

/// <summary>One input event as the window saw it, before it is mapped into the game's screen.</summary>
public readonly record struct RawInput(RawInputKind Kind, int X, int Y, string? Name, bool Repeat)
{
    public static RawInput Press(int x, int y) => new(RawInputKind.Press, x, y, null, false);
    public static RawInput Key(string name, bool repeat) => new(RawInputKind.Key, 0, 0, name, repeat);
    public static RawInput Typed(string text) => new(RawInputKind.Text, 0, 0, text, false);
}

/// <summary>What a raw input event is: a left-button press, a key, or committed text.</summary>
public enum RawInputKind { Press, Key, Text }
