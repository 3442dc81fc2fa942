using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Lets one petal drift down from a tree's crown to the ground and start again, swaying and turning, on the game's own clock.</summary>
/// <remarks>A few petals in the air say "cherry tree" better than any amount of pink: they show the blossom is falling now.</remarks>
public sealed class PetalFall : Component
{
    /// <summary>Where the petal leaves the crown, in its parent's space, and how far it falls before it starts again.</summary>
    public Vector3 From;
    public float Drop = 3f;

    /// <summary>Seconds of one fall, and where in it the petal starts (0 to 1), so petals side by side do not fall together.</summary>
    public float Period = 7f;
    public float Phase;

    /// <summary>How far the petal sways to either side as it falls, in metres, and which way (a unit vector in the ground plane).</summary>
    public float Sway = 0.35f;
    public Vector3 SwayAlong = Vector3.UnitX;

    public override void Update()
    {
        float t = (float)Scene.Clock.Time / Period + Phase;
        float f = t - MathF.Floor(t);
        float sway = MathF.Sin(f * 6f * MathF.PI + Phase * 7f) * Sway;
        transform.localPosition = From + new Vector3(0, -Drop * f, 0) + SwayAlong * sway + new Vector3(0.4f * f, 0, 0.25f * f);
        // Tumbling: the petal turns over and about as it sways, so it flashes pale and dark like a real one.
        transform.localEulerAngles = new Vector3(40f * MathF.Sin(f * 9f * MathF.PI), 360f * f + Phase * 360f, 35f * MathF.Cos(f * 7f * MathF.PI));
    }
}
