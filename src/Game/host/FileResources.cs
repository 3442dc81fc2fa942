using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Resources read from the assets folder: a path names a file with one of the known extensions.</summary>
public sealed class FileResources : IResources
{
    private static readonly string[] Extensions = { ".png", ".wav", ".json", ".txt", "" };
    private readonly string _root;
    private readonly Dictionary<string, string?> _found = new();

    public FileResources(string root) => _root = root;

    public string Root => _root;

    public bool Exists(string path) => FilePath(path) != null;

    public string? FilePath(string path)
    {
        if (_found.TryGetValue(path, out var known)) return known;
        string? hit = null;
        // Resource paths come from the game's own tables; refuse anything that would leave the folder.
        if (!path.Contains("..") && !Path.IsPathRooted(path))
        {
            foreach (var ext in Extensions)
            {
                var candidate = Path.Combine(_root, path + ext);
                if (File.Exists(candidate)) { hit = candidate; break; }
            }
        }
        _found[path] = hit;
        return hit;
    }

    public string? LoadText(string path)
    {
        var file = FilePath(path);
        return file == null ? null : File.ReadAllText(file);
    }

    /// <summary>The assets folder beside the program, or the repository's when run from a build folder.</summary>
    public static string LocateAssets()
    {
        var env = Environment.GetEnvironmentVariable("LITTLETOWN_ASSETS");
        if (!string.IsNullOrEmpty(env) && Directory.Exists(env)) return env;
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets");
            if (Directory.Exists(Path.Combine(candidate, "03_SE"))) return candidate;
        }
        throw new DirectoryNotFoundException($"the game's assets folder was not found beside {AppContext.BaseDirectory}");
    }
}
