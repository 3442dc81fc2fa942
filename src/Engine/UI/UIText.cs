namespace LittleTown.Engine;

/// <summary>Where text sits in its rectangle.</summary>
public enum TextAnchor { UpperLeft, UpperCenter, MiddleLeft, MiddleCenter, LowerCenter, MiddleRight }

/// <summary>A text label drawn in its element's rectangle, wrapping at its width.</summary>
public sealed class UIText : Component
{
    public string text = "";
    public float fontSize = 32f;
    public Color4 color = Color4.Black;
    public TextAnchor alignment = TextAnchor.MiddleCenter;
    public bool bold;
    public bool raycastTarget;
}
