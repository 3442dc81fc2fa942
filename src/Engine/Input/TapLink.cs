namespace LittleTown.Engine;

/// <summary>Hands the clicks on an object's drawn shapes (and its children's) to whatever target owns the clicks on another
/// object: a part drawn away from the thing it belongs to (a glow beside a memory, a sign in front of its board).</summary>
public sealed class TapLink : Component
{
    /// <summary>The object the part belongs to; its own target (it or the nearest parent with a tap area) takes the clicks.</summary>
    public GameObject? Owner;
}
