namespace LittleTown.Engine;

/// <summary>Pictures, sounds and texts by resource path ("03_SE/Bell", "04_Hint/HintData1").</summary>
public interface IResources
{
    /// <summary>Whether a resource of that path exists, of any kind.</summary>
    bool Exists(string path);

    /// <summary>The text of a text resource, or null when there is none.</summary>
    string? LoadText(string path);

    /// <summary>The file that holds the resource, or null.</summary>
    string? FilePath(string path);
}
