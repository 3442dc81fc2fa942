namespace LittleTown.Engine;

/// <summary>A colour with alpha, each channel 0 to 1.</summary>
public readonly record struct Color4(float R, float G, float B, float A = 1f)
{
    public static readonly Color4 White = new(1, 1, 1);
    public static readonly Color4 Black = new(0, 0, 0);
    public static readonly Color4 Clear = new(0, 0, 0, 0);

    public Color4 WithAlpha(float a) => new(R, G, B, a);

    /// <summary>From a hex text such as "#3A7BD5" or "3A7BD5CC".</summary>
    public static Color4 Hex(string hex)
    {
        var h = hex.TrimStart('#');
        float Channel(int i) => Convert.ToInt32(h.Substring(i, 2), 16) / 255f;
        return new Color4(Channel(0), Channel(2), Channel(4), h.Length >= 8 ? Channel(6) : 1f);
    }
}
