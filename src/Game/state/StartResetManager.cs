using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Keeps the scene and the record in step: puts every changeable object back to a new game's look, and rebuilds the look from the record.</summary>
public sealed class StartResetManager : Component
{
    /// <summary>The scanner and the screwdriver, lying in the scene from the start.</summary>
    public GameObject Reader = null!;
    public GameObject Driver = null!;

    // The town's puzzles and scripted objects by their registry id, as the area builders add them.
    private readonly Dictionary<string, IPuzzleLooks> _byId = new(StringComparer.Ordinal);

    /// <summary>Adds an object of the town under its registry id; an id added twice or missing from the registry is refused.</summary>
    public void Add(IPuzzleLooks looks)
    {
        var id = PuzzleRegistry.IdOf(looks);
        if (!PuzzleRegistry.Of(id).InTown) throw new InvalidOperationException($"{id} is no object of the town");
        if (!_byId.TryAdd(id, looks)) throw new InvalidOperationException($"the town has two objects with the id {id}");
    }

    /// <summary>The one object of that class the town holds.</summary>
    public T Get<T>() where T : IPuzzleLooks =>
        _byId.Values.OfType<T>().SingleOrDefault() ?? throw new InvalidOperationException($"the town has no {typeof(T).Name}");

    private GameData _data = null!;

    /// <summary>The puzzles in the order the scene is reset and restored: the registry's.</summary>
    public IReadOnlyList<IPuzzleLooks> Puzzles =>
        PuzzleRegistry.All.Where(e => _byId.ContainsKey(e.Id)).Select(e => _byId[e.Id]).ToList();

    /// <summary>The scene as at the start of a new game, whatever the record says; the record itself is left alone.</summary>
    public void ResetObject()
    {
        _data = SaveLoadSystem.Instance.gameData;
        // A pulse of a refused tap cut short here must not leave its thing swollen.
        TapNudge.EndAll(Scene);
        if (_data.isOmake) OmakeManager.Instance.ResetOmake();
        Reader.SetActive(true);
        Driver.SetActive(true);
        foreach (var puzzle in Puzzles) puzzle.ShowNewGame();
        // The memo field empties; the record keeps its text for a later Continue.
        MemoManager.Instance.ResetMemo();
        ClearManager.Instance.ResetScreen();
        ItemManager.Instance.ItemAllDelete();
    }

    /// <summary>Rebuilds the scene from the record; runs on a scene in its new-game state.</summary>
    public void GameContinue()
    {
        _data = SaveLoadSystem.Instance.gameData;
        bool bonus = _data.isOmake;
        if (_data.isGetReader || bonus) Reader.SetActive(false);
        if (_data.isGetDriver || bonus) Driver.SetActive(false);
        foreach (var puzzle in Puzzles) puzzle.ShowFromRecord(_data, bonus);
        MemoManager.Instance.LoadMemo();
        if (bonus)
        {
            // The hunt starts with an empty bar.
            OmakeManager.Instance.StartOmake();
            return;
        }
        var items = ItemManager.Instance;
        foreach (var name in _data.getItems.Split(';'))
            if (name.Length > 0) items.loadItem(name);
        if (!_data.isClearZousaku)
        {
            // The balls resting in the unsolved machine come back to the bar, without a sound, and leave its trays in the
            // same change: kept in both, a second Continue would hand them out again. With none resting nothing changes, and
            // nothing is written.
            var resting = _data.ZouStatus.ToList();
            if (resting.Any(level => !string.IsNullOrEmpty(level)))
                SaveLoadSystem.Instance.Commit(() =>
                {
                    foreach (var level in resting)
                        foreach (char c in level ?? "")
                            items.GetTama(c - '0', false);
                    _data.ZouStatus = ["", "", "", ""];
                });
        }
    }

    /// <summary>Whether the record says that the item or ball of that name has been picked up from the scene.</summary>
    public static bool PickedUp(GameData d, string name) => PuzzleRegistry.TakenFlag(name)?.In(d) ?? false;
}
