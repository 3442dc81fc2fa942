namespace LittleTown.Game;

/// <summary>A true/false member of the progress record, reached by its save-file name.</summary>
public sealed class Flag
{
    private readonly Func<GameData, bool> _get;
    private readonly Action<GameData, bool> _set;

    public string Name { get; }

    /// <summary>Whether the record has a flag of this name; the town check refuses a row whose flag it lacks.</summary>
    public bool InRecord { get; }

    private Flag(string name, Func<GameData, bool> get, Action<GameData, bool> set, bool inRecord) =>
        (Name, _get, _set, InRecord) = (name, get, set, inRecord);

    /// <summary>The record's flag of that name. A name the record lacks still makes a flag, so that the town check can list it
    /// with every other fault of the tables instead of the first one stopping the catalog from loading; it cannot be read or set.</summary>
    public static Flag Of(string name)
    {
        foreach (var f in GameDataFields.All)
            if (f.Name == name && f is GameDataField<bool> b) return new Flag(name, b.Get, b.Set, true);
        return new Flag(name, _ => throw Missing(name), (_, _) => throw Missing(name), false);
    }

    private static InvalidOperationException Missing(string name) => new($"the record has no flag {name}");

    public bool In(GameData d) => _get(d);
    public void Set(GameData d) => _set(d, true);

    public override string ToString() => Name;
}
