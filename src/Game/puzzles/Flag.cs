namespace LittleTown.Game;

/// <summary>A true/false member of the progress record, reached by its save-file name.</summary>
public sealed class Flag
{
    private readonly Func<GameData, bool> _get;
    private readonly Action<GameData, bool> _set;

    public string Name { get; }

    private Flag(string name, Func<GameData, bool> get, Action<GameData, bool> set) => (Name, _get, _set) = (name, get, set);

    /// <summary>The record's flag of that name; a name the record lacks is a fault of the table, caught when it loads.</summary>
    public static Flag Of(string name)
    {
        foreach (var f in GameDataFields.All)
            if (f.Name == name && f is GameDataField<bool> b) return new Flag(name, b.Get, b.Set);
        throw new ArgumentException($"the record has no flag {name}");
    }

    public bool In(GameData d) => _get(d);
    public void Set(GameData d) => _set(d, true);

    public override string ToString() => Name;
}
