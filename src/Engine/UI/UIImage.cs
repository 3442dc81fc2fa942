namespace LittleTown.Engine;

/// <summary>A picture (by resource path) or a plain colour filling its element's rectangle.</summary>
public sealed class UIImage : Component
{
    /// <summary>Resource path of the picture, or null for a plain colour.</summary>
    public string? sprite;
    public Color4 color = Color4.White;
    public bool raycastTarget = true;

    /// <summary>Keeps the picture's proportions inside the rectangle.</summary>
    public bool preserveAspect;

    /// <summary>Corner radius in canvas units for plain-colour panels and buttons.</summary>
    public float cornerRadius;

    /// <summary>An opaque image over the whole screen: while it is shown, the 3D view behind it need not be drawn.</summary>
    public bool coversView;

    public float alpha
    {
        get => color.A;
        set => color = color.WithAlpha(value);
    }
}
