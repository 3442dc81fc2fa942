using System.Globalization;
using System.Text;
using System.Text.Json;

namespace LittleTown.Game;

/// <summary>
/// The town map's own small file of the places visited, beside the save file, which it never touches.
/// </summary>
/// <remarks>
/// One JSON object: the place ids and a check over them. A file that is missing, unreadable, not that object, or whose check
/// does not match (edited by hand) reads as nothing visited; the caller adds what the record proves. Unknown ids are
/// dropped. Writes go to a temporary file renamed over the old one, as the save does, so a crash leaves the old list or
/// the new one; a failed write keeps the old file and play goes on.
/// </remarks>
public sealed class VisitedPlacesFile
{
    public const string FileName = "visitedPlaces.json";

    private readonly string _path;
    private readonly string _tempPath;

    public VisitedPlacesFile(string dataFolder)
    {
        _path = Path.Combine(dataFolder, FileName);
        _tempPath = _path + ".tmp";
    }

    public string FilePath => _path;

    /// <summary>The ids the file holds, in place order; empty for a missing, broken or edited file.</summary>
    public List<string> Read()
    {
        try
        {
            if (!File.Exists(_path)) return new List<string>();
            using var doc = JsonDocument.Parse(File.ReadAllBytes(_path));
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object
                || !root.TryGetProperty("places", out var list) || list.ValueKind != JsonValueKind.Array
                || !root.TryGetProperty("check", out var check) || check.ValueKind != JsonValueKind.String)
                return new List<string>();
            var ids = new List<string>();
            foreach (var e in list.EnumerateArray())
            {
                if (e.ValueKind != JsonValueKind.String) return new List<string>();
                ids.Add(e.GetString()!);
            }
            if (check.GetString() != Check(ids)) return new List<string>();
            var known = new HashSet<string>(ids, StringComparer.Ordinal);
            return TownPlaces.All.Select(p => p.Id).Where(known.Contains).ToList();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or DecoderFallbackException)
        {
            return new List<string>();
        }
    }

    /// <summary>Replaces the file by one listing these ids; false when it could not be written (the old file stays).</summary>
    public bool Write(IEnumerable<string> ids)
    {
        var list = ids.ToList();
        var json = JsonSerializer.Serialize(new Dictionary<string, object> { ["places"] = list, ["check"] = Check(list) });
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            File.WriteAllText(_tempPath, json, new UTF8Encoding(false));
            File.Move(_tempPath, _path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try { File.Delete(_tempPath); }
            catch (Exception e2) when (e2 is IOException or UnauthorizedAccessException) { }
            return false;
        }
    }

    /// <summary>A 32-bit FNV-1a over the ids, so a list edited by hand is told from one the game wrote.</summary>
    public static string Check(IEnumerable<string> ids)
    {
        uint h = 2166136261;
        foreach (var b in Encoding.UTF8.GetBytes("places:" + string.Join("\n", ids)))
        {
            h ^= b;
            h *= 16777619;
        }
        return h.ToString("x8", CultureInfo.InvariantCulture);
    }
}
