using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The escape ending. Its sequence and screen come later; the toy shelf's solution already calls its start.</summary>
public sealed class ClearManager : Component
{
    public static ClearManager Instance { get; private set; } = null!;

    /// <summary>How often the escape was started in this game instance.</summary>
    public int EscapeCalls { get; private set; }

    public override void Awake() => Instance = this;

    /// <summary>Starts the escape ending; until it is built this only says so, and play goes on.</summary>
    public void Escape()
    {
        EscapeCalls++;
        Console.Error.WriteLine("LittleTown: the escape ending starts here (not built yet)");
    }

    /// <summary>The ending of the completed doll hunt; its sequence comes with the ending screen.</summary>
    public void EscapeOmake() { }
}
