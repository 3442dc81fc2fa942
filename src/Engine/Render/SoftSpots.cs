using System.Numerics;

namespace LittleTown.Engine;

/// <summary>A soft dark patch on the surface a thing stands on, where it keeps the sky's light off the ground.</summary>
/// <remarks>Drawn flat just above its object's foot, an ellipse fading to nothing at its rim, and shown while its object is;
/// it takes no clicks. Its centre and radii are in its object's own axes, so a thing that moves or turns takes it along.</remarks>
public sealed class ContactShadow : Component
{
    /// <summary>The middle of the thing's foot, in its object's local space.</summary>
    public Vector3 centre;
    /// <summary>Half its width along the object's local x and z.</summary>
    public Vector2 radii = new(0.5f, 0.5f);
    /// <summary>How dark the middle is, 0 to 1.</summary>
    public float strength = 0.5f;
}

/// <summary>A soft halo of light round a lamp's head or a lantern, always facing the eye; it takes no clicks.</summary>
public sealed class Glow : Component
{
    /// <summary>Where the light sits, in its object's local space.</summary>
    public Vector3 centre;
    /// <summary>The halo's radius in world units.</summary>
    public float radius = 0.5f;
    public Color4 color = new(1f, 0.85f, 0.55f, 0.55f);
}
