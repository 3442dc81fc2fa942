namespace LittleTown.Desktop;

/// <summary>One input event as the window saw it, before it is mapped into the game's screen.</summary>
public readonly record struct RawInput(RawInputKind Kind, int X, int Y, string? Name, bool Repeat)
{
    public static RawInput Press(int x, int y) => new(RawInputKind.Press, x, y, null, false);
    public static RawInput Release(int x, int y) => new(RawInputKind.Release, x, y, null, false);
    public static RawInput Move(int x, int y) => new(RawInputKind.Move, x, y, null, false);
    public static RawInput Leave() => new(RawInputKind.Leave, 0, 0, null, false);
    public static RawInput RightPress(int x, int y) => new(RawInputKind.RightPress, x, y, null, false);
    /// <summary>A wheel turn of <paramref name="notches"/> (positive: away from the player), at no position of its own.</summary>
    public static RawInput Wheel(int notches) => new(RawInputKind.Wheel, notches, 0, null, false);
    public static RawInput Key(string name, bool repeat) => new(RawInputKind.Key, 0, 0, name, repeat);
    public static RawInput Typed(string text) => new(RawInputKind.Text, 0, 0, text, false);
}

/// <summary>What a raw input event is: the left button down or up, a move, leaving the window, a right click, the wheel, a key, or committed text.</summary>
public enum RawInputKind { Press, Release, Move, Leave, RightPress, Wheel, Key, Text }
