using System.Globalization;
using System.Text.Json;

namespace LittleTown.Desktop;

/// <summary>Where the window was and how big, kept between runs in its own file beside the save (never in the save).</summary>
/// <remarks>
/// A missing, broken or hand-edited file, or a size that no longer fits the display (a smaller monitor now), reads as
/// nothing remembered: the window then opens at the first run's portrait size. Writes go to a temporary file renamed over
/// the old one, so a crash leaves the old placement or the new one; a failed write is only a lost placement.
/// </remarks>
public sealed record WindowPlacement(int Width, int Height, int X, int Y, bool FullScreen)
{
    public const string FileName = "window.json";

    // Smaller than this a window is a slip of the mouse, not a choice worth keeping.
    public const int MinSide = 200;

    /// <summary>The remembered placement if it still fits a display of this size; null otherwise.</summary>
    public static WindowPlacement? Read(string dataFolder, int displayWidth, int displayHeight)
    {
        try
        {
            var path = Path.Combine(dataFolder, FileName);
            if (!File.Exists(path)) return null;
            using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
            var r = doc.RootElement;
            if (r.ValueKind != JsonValueKind.Object) return null;
            if (!Int(r, "width", out int w) || !Int(r, "height", out int h) || !Int(r, "x", out int x) || !Int(r, "y", out int y)) return null;
            bool full = r.TryGetProperty("fullScreen", out var f) && f.ValueKind == JsonValueKind.True;
            var p = new WindowPlacement(w, h, x, y, full);
            return p.Fits(displayWidth, displayHeight) ? p : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or System.Text.DecoderFallbackException)
        {
            return null;
        }
    }

    private static bool Int(JsonElement e, string name, out int value)
    {
        value = 0;
        return e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out value);
    }

    /// <summary>Whether the window would open whole and usable on a display of this size.</summary>
    public bool Fits(int displayWidth, int displayHeight)
    {
        if (Width < MinSide || Height < MinSide) return false;
        if (displayWidth <= 0 || displayHeight <= 0) return true;
        if (Width > displayWidth || Height > displayHeight) return false;
        // At least a good part of the title bar on the display, so the player can grab it.
        return X > -Width / 2 && X < displayWidth - 40 && Y >= 0 && Y < displayHeight - 40;
    }

    /// <summary>Writes the placement; false when the data folder would not take it.</summary>
    public bool Write(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        var temp = path + ".tmp";
        try
        {
            var json = string.Create(CultureInfo.InvariantCulture,
                $"{{\"width\":{Width},\"height\":{Height},\"x\":{X},\"y\":{Y},\"fullScreen\":{(FullScreen ? "true" : "false")}}}\n");
            File.WriteAllText(temp, json);
            File.Move(temp, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try { File.Delete(temp); } catch (Exception f) when (f is IOException or UnauthorizedAccessException) { }
            return false;
        }
    }
}
