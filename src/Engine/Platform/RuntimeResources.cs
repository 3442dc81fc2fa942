namespace LittleTown.Engine;

/// <summary>The game's resources, plus folders of pictures made while it runs, each reached under a path prefix.</summary>
/// <remarks>
/// A picture of a mapped folder is looked up afresh every time (it may come and go while the game runs); whoever
/// draws pictures listens to <see cref="Forgotten"/> and drops what it holds of a path whose file went away or changed.
/// </remarks>
public sealed class RuntimeResources : IResources
{
    private readonly IResources _inner;
    private readonly Dictionary<string, string> _folders = new(StringComparer.Ordinal);

    public RuntimeResources(IResources inner) => _inner = inner;

    /// <summary>A picture's file went away or was replaced; the path is the resource path.</summary>
    public event Action<string>? Forgotten;

    /// <summary>Resource paths "PREFIX" + name resolve to "name.png" in the folder (a later call for a prefix replaces it).</summary>
    public void MapFolder(string prefix, string folder) => _folders[prefix] = folder;

    /// <summary>Tells whoever holds the picture of that path to let it go.</summary>
    public void Forget(string path) => Forgotten?.Invoke(path);

    public bool Exists(string path) => FilePath(path) != null;

    public string? LoadText(string path) => Mapped(path, out _) ? null : _inner.LoadText(path);

    public string? FilePath(string path)
    {
        if (!Mapped(path, out var file)) return _inner.FilePath(path);
        return file != null && File.Exists(file) ? file : null;
    }

    // A mapped path names one file directly inside its folder: nothing that would reach another folder.
    private bool Mapped(string path, out string? file)
    {
        file = null;
        foreach (var (prefix, folder) in _folders)
        {
            if (!path.StartsWith(prefix, StringComparison.Ordinal)) continue;
            var name = path[prefix.Length..];
            if (name.Length > 0 && !name.Contains("..") && name.IndexOfAny(Unsafe) < 0)
                file = Path.Combine(folder, name + ".png");
            return true;
        }
        return false;
    }

    private static readonly char[] Unsafe = ['/', '\\', ':', '\0'];
}
