/*
 * Turns a tween's linear progress into eased progress: a curve is picked by name and computed as a
 * pure function of t, starting at 0 and ending at 1.
 */
namespace LittleTown.Engine;

/// <summary>Named easing curves of the tweens.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InOutSine,
    OutBounce,
}

/// <summary>Evaluates the easing curves on 0..1.</summary>
public static class Easing
{
    /// <summary>The curve a tween uses when none is named.</summary>
    public const Ease Default = Ease.OutQuad;

    public static float Evaluate(Ease ease, float t)
    {
        // Progress outside the range is pinned before the curve is chosen, so an undefined ease
        // throws only for t between 0 and 1.
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return -t * (t - 2f);
            // Two parabolas meet at 0.5: t = 0.25 gives 0.125 and t = 0.75 gives 0.875.
            case Ease.InOutQuad: return t < 0.5f ? 2f * t * t : -1f + (4f - 2f * t) * t;
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: { float u = t - 1f; return u * u * u + 1f; }
            case Ease.InOutCubic: return t < 0.5f ? 4f * t * t * t : (t - 1f) * (2f * t - 2f) * (2f * t - 2f) + 1f;
            case Ease.InOutSine: return -0.5f * (MathF.Cos(MathF.PI * t) - 1f);
            case Ease.OutBounce: return Bounce(t);
            default: throw new ArgumentOutOfRangeException(nameof(ease), ease, null);
        }
    }

    // The standard bounce-out: four parabolic arcs of falling height.
    private static float Bounce(float t)
    {
        // n is d squared, so the first arc reaches exactly 1 at t = 1/d; each later arc shifts t
        // to its own middle, where the value dips to 0.75, 0.9375 and 0.984375.
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
