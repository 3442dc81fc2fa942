using LittleTown.Game;

namespace LittleTown.Desktop;

/// <summary>The window as a driver of the QA automation: it draws, so play scripts can take screenshots.</summary>
public sealed class DesktopDriver : IGameDriver
{
    private readonly DesktopGame _window;

    public DesktopDriver(DesktopGame window) => _window = window;

    public GameInstance Game => _window.Instance;

    public void Restart() => _window.Restart();

    public bool HasQuit => _window.HasQuit;

    public string? Screenshot(string path) => _window.Screenshot(path);
}
