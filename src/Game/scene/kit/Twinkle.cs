using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Keeps a flat sprite turned to the eye and lets it breathe and turn slowly, on the game's own clock.</summary>
/// <remarks>A still sparkle reads as a speck of paint; one that pulses is noticed from across the street.</remarks>
public sealed class Twinkle : Component
{
    /// <summary>The sprite's size at rest (its scale as built).</summary>
    public Vector3 Rest = Vector3.One;

    /// <summary>Seconds of one breath, and how far the size swings either way (0.2: a fifth).</summary>
    public float Period = 1.6f;
    public float Depth = 0.2f;

    /// <summary>Degrees a second the sprite turns about the line of sight.</summary>
    public float Spin;

    /// <summary>Where in its breath the sprite starts, 0 to 1, so sprites side by side do not beat together.</summary>
    public float Phase;

    /// <summary>Where the sprite stands in its parent, and how far it is drawn from there towards the eye: a glow round a
    /// thing in a tight spot (a car seat, a shelf) would otherwise be cut by the surfaces just behind it. Negative: away from
    /// the eye, for a glow that stays behind what it lights.</summary>
    public Vector3 Anchor;
    public float Toward;

    /// <summary>The look the sprite belongs to: the sprite is drawn only while that look is shown.</summary>
    public GameObject? Follow;

    private MeshRenderer? _renderer;

    public override void Update()
    {
        _renderer ??= gameObject.GetComponent<MeshRenderer>();
        bool shown = Follow == null || Follow.activeInHierarchy;
        if (_renderer != null) _renderer.enabled = shown;
        if (!shown) return;
        float t = (float)Scene.Clock.Time;
        float breath = 1f + Depth * MathF.Sin(2f * MathF.PI * (t / Period + Phase));
        transform.localScale = Rest * breath;
        if (Scene.MainCamera is not { } eye) return;
        if (Toward != 0f)
        {
            var parent = transform.Parent;
            var at = parent == null ? Anchor : Vector3.Transform(Anchor, parent.LocalToWorld);
            var toEye = eye.transform.position - at;
            float d = toEye.Length();
            transform.position = d > MathF.Abs(Toward) * 2f ? at + toEye / d * Toward : at;
        }
        var roll = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Spin * t * MathF.PI / 180f);
        transform.rotation = eye.transform.rotation * roll;
    }
}
