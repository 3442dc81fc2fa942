using System.Numerics;

namespace LittleTown.Engine;

/// <summary>A coloured outline around an element's picture, switched on to highlight it.</summary>
public sealed class UIOutline : Component
{
    public Color4 effectColor = new(1f, 0.85f, 0.2f);
    public Vector2 effectDistance = new(6, 6);
}
