using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Tells the player, once on standard error and once on the screen, that progress is kept in memory only because saves fail.</summary>
/// <remarks>Watches the save system each frame instead of its event, so a failure during the scene's start (before the toast
/// and the language are ready) is told on the first frame. Told again only after a save has worked in between.</remarks>
public sealed class SaveNotice : Component
{
    /// <summary>Where the one line for the terminal goes; the host sets it.</summary>
    public TextWriter Errors = Console.Error;

    private bool _told;

    /// <summary>How many times the player has been told so far.</summary>
    public int Told { get; private set; }

    public override void Update()
    {
        var saves = SaveLoadSystem.Instance;
        if (!saves.Failing)
        {
            _told = false;
            return;
        }
        if (_told || saves.Trouble is not { } trouble) return;
        _told = true;
        Told++;
        Errors.WriteLine($"LittleTown: {Notices.SaveFailed(trouble)[Language.English]} ({saves.TroubleDetail}); the game goes on with its progress in memory and tries again at the next save");
        Toast.Instance.Show(Notices.SaveFailed(trouble));
    }
}
