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

    /// <summary>Puts back what backing out from here to the start would put back, for a move that leaves without the arrows.</summary>
    public void LeaveCloseUps()
    {
        for (string? v = CurrentPositionName; v != null && CameraPositionInfoes.TryGetValue(v, out var info); v = info.MoveNames.Back)
            ResetOnBack(v);
    }
}
