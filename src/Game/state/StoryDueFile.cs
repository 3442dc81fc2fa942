using System.Text;
using System.Text.Json;

namespace LittleTown.Game;

/// <summary>
/// A small file beside the save, which it never touches, that says the third story is owed: written as the second story closes
/// (before the record saves the road seen) and removed when the third one closes. The record alone cannot tell a game quit
/// during the look down the road or the third story from one that read it, since nothing is saved at that story's close.
/// </summary>
/// <remarks>
/// The file counts only while the record stands between the road seen and the letter laid down, and a new game removes it. A missing, unreadable or foreign file owes nothing; a failed write or removal leaves play going on (at worst the
/// story is told once more, or not again).
/// </remarks>
public sealed class StoryDueFile
{
    public const string FileName = "storyDue.json";

    // The only story the record cannot tell as owed on its own.
    private const string Third = "Mid3";

    private readonly string _path;

    public StoryDueFile(string dataFolder) => _path = Path.Combine(dataFolder, FileName);

    public string FilePath => _path;

    /// <summary>Whether the file says the third story is owed.</summary>
    public bool ThirdDue()
    {
        try
        {
            if (!File.Exists(_path)) return false;
            using var doc = JsonDocument.Parse(File.ReadAllBytes(_path));
            return doc.RootElement.ValueKind == JsonValueKind.Object
                && doc.RootElement.TryGetProperty("due", out var due) && due.ValueKind == JsonValueKind.String
                && due.GetString() == Third;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or DecoderFallbackException)
        {
            return false;
        }
    }

    /// <summary>Marks the third story owed; false when the file could not be written.</summary>
    public bool OweThird()
    {
        var temp = _path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            File.WriteAllText(temp, JsonSerializer.Serialize(new Dictionary<string, string> { ["due"] = Third }), new UTF8Encoding(false));
            File.Move(temp, _path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try { File.Delete(temp); }
            catch (Exception e2) when (e2 is IOException or UnauthorizedAccessException) { }
            return false;
        }
    }

    /// <summary>Nothing is owed any more: the third story has been read to its close, or a new game begins.</summary>
    public void Clear()
    {
        try { File.Delete(_path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
