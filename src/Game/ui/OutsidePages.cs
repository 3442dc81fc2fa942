namespace LittleTown.Game;

/// <summary>The addresses of the three outside pages the menu and the ending screen open; one place for the build to set them.</summary>
public static class OutsidePages
{
    /// <summary>The studio's page in the app store, listing its other games.</summary>
    public const string OtherApps = "https://littletown.example/games";

    /// <summary>The studio's account on X.</summary>
    public const string X = "https://littletown.example/x";

    /// <summary>The studio's account on LINE.</summary>
    public const string LINE = "https://littletown.example/line";

    /// <summary>Only a plain https address is ever handed to the system's opener.</summary>
    public static bool IsSafe(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps && !string.IsNullOrEmpty(uri.Host)
        && url.IndexOfAny(new[] { ' ', '"', '\'', '\n', '\r', '\t' }) < 0;
}
