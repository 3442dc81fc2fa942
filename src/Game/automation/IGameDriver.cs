namespace LittleTown.Game;

/// <summary>What runs the game for the QA automation: the headless host or the desktop window.</summary>
/// <remarks>The automation yields once per frame it wants run; the driver then runs exactly one frame of 1/60 s.</remarks>
public interface IGameDriver
{
    GameInstance Game { get; }

    /// <summary>Closes the game and starts it again with the same data folder and options.</summary>
    void Restart();

    /// <summary>Whether the player quit the running game; a restart launches it again.</summary>
    bool HasQuit { get; }

    /// <summary>Saves the current frame as a PNG; returns null when done, else why it could not.</summary>
    string? Screenshot(string path);
}
