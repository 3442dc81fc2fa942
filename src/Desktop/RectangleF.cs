namespace LittleTown.Desktop;

/// <summary>A rectangle in float pixels, origin top left.</summary>
public readonly record struct RectangleF(float X, float Y, float Width, float Height)
{
    public RectangleF Inflate(float dx, float dy) => new(X - dx, Y - dy, Width + 2 * dx, Height + 2 * dy);
}
