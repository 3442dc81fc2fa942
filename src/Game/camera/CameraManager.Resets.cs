namespace LittleTown.Game;

// Backing out of a few puzzle close-ups first puts a half-done move of that puzzle back.
public sealed partial class CameraManager
{
    /// <summary>The put-back of each puzzle close-up that has one, by the viewpoint being left.</summary>
    public readonly Dictionary<string, Action> BackOutResets = new(StringComparer.Ordinal);

    private void ResetOnBack(string leaving)
    {
        if (SaveLoadSystem.Instance.gameData.isOmake) return;
        if (BackOutResets.TryGetValue(leaving, out var reset)) reset();
    }
}
