using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Reports how far players get: game starts, solved progress steps, looks at the hints and the endings.</summary>
public sealed class FbLogManager : Component
{
    public static FbLogManager Instance { get; private set; } = null!;

    public override void Awake() => Instance = this;

    private static GameData Data => SaveLoadSystem.Instance.gameData;

    public void StartNew() => Log("Strat_New", ("isClear", Data.isClear ? 1 : 0));
    public void StartContinue() => Log("Strat_Continue", ("isClear", Data.isClear ? 1 : 0));
    public void StartOmake() => Log("Start_Omake", ("DollCnt", Data.OmakeCnt));

    /// <summary>Called before the ending sets its flag, so the value says whether the game had been escaped before.</summary>
    public void ClearMain(bool escapedBefore) => Log("Clear_Main", ("isClear", escapedBefore ? 1 : 0));
    public void ClearOmake() => Log("Clear_Omake");
    public void Step(int Step) => Log("Step", ("Step", Step));

    /// <summary>Reports the step that the puzzle registry gives the row of that id, if it has one.</summary>
    public void Solved(string id)
    {
        int step = PuzzleRegistry.Of(id).Report;
        if (step > 0) Step(step);
    }
    public void HintMain(int Step, int Level) => Log("Hint_Main", ("Step", Step), ("HintLvl", Level));
    public void HintOmake(int Step, int Level) => Log("Hint_Omake", ("Step", Step), ("HintLvl", Level));

    /// <summary>The player asked to see what can be tapped, at this progress step.</summary>
    public void Reveal(int Step) => Log("Reveal", ("Step", Step));

    private void Log(string name, params (string Key, long Value)[] parameters)
    {
        var list = new KeyValuePair<string, long>[parameters.Length];
        for (int i = 0; i < parameters.Length; i++) list[i] = new(parameters[i].Key, parameters[i].Value);
        // Fire and forget: whatever the sink does with it, play goes on.
        try { Scene.Analytics.LogEvent(name, list); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
    }
}
