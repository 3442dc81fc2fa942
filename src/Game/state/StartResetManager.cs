using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Keeps the scene and the record in step: puts every changeable object back to a new game's look, and rebuilds the look from the record.</summary>
public sealed class StartResetManager : Component
{
    private GameData _data = null!;

    /// <summary>The scene as at the start of a new game, whatever the record says; the record itself is left alone.</summary>
    public void ResetObject()
    {
        _data = SaveLoadSystem.Instance.gameData;
        // The memo field empties; the record keeps its text for a later Continue.
        MemoManager.Instance.ResetMemo();
    }

    /// <summary>Rebuilds the scene from the record; runs on a scene in its new-game state.</summary>
    public void GameContinue()
    {
        _data = SaveLoadSystem.Instance.gameData;
        MemoManager.Instance.LoadMemo();
    }
}
