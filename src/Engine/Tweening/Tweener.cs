/*
 * Changes transforms and numbers over game time. The creating methods only record a target and put
 * the tween in a shared active list; nothing moves until Advance runs, which must follow the
 * clock's own step in a frame. Advance lets Begin read the start value once the delay is over, has
 * Apply write the eased value, then drops finished tweens and runs their completion handlers.
 */
using System.Numerics;

namespace LittleTown.Engine;

/// <summary>Creates and advances the tweens of one game instance, after the routines of each frame.</summary>
public sealed class Tweener
{
    private readonly Scene _scene;
    /// <summary>
    /// Kept in creation order, so when two tweens drive the same property the newer one writes last
    /// in a frame and wins.
    /// </summary>
    private readonly List<Tween> _active = new();
    private readonly List<Tween> _finished = new();

    internal Tweener(Scene scene) => _scene = scene;

    /// <summary>Tweens of the game's sequences still running (idle ones not counted).</summary>
    public int RunningCount
    {
        get
        {
            int n = 0;
            foreach (var t in _active) if (!t.IsIdle) n++;
            return n;
        }
    }

    /// <summary>
    /// Walks the live list lazily, so adding or removing a tween during the enumeration makes its
    /// next step throw. Number tweens have no target, hence the fallback name.
    /// </summary>
    public IEnumerable<string> RunningLabels()
    {
        foreach (var t in _active)
            if (!t.IsIdle) yield return $"{t.What} of {t.Target?.GameObject.Name ?? "a number"}";
    }

    public Tween Move(Transform target, Vector3 to, float duration) => Add(Tween.Kind.Move, target, duration, t => t.ToVector = to);
    public Tween LocalMove(Transform target, Vector3 to, float duration) => Add(Tween.Kind.LocalMove, target, duration, t => t.ToVector = to);

    /// <summary>Turns to world Euler angles (degrees), the short way; relative angles add to the start.</summary>
    public Tween Rotate(Transform target, Vector3 eulerDegrees, float duration) =>
        Add(Tween.Kind.Rotate, target, duration, t => { t.ToRotation = Euler.ToQuaternion(eulerDegrees); t.RelativeEuler = eulerDegrees; });

    /// <summary>
    /// Both the quaternion and the raw angles are kept, because SetRelative is chained after this
    /// returns and Begin decides then which one counts.
    /// </summary>
    public Tween LocalRotate(Transform target, Vector3 eulerDegrees, float duration) =>
        Add(Tween.Kind.LocalRotate, target, duration, t => { t.ToRotation = Euler.ToQuaternion(eulerDegrees); t.RelativeEuler = eulerDegrees; });

    public Tween Scale(Transform target, Vector3 to, float duration) => Add(Tween.Kind.Scale, target, duration, t => t.ToVector = to);

    /// <summary>Drives a number through a getter and a setter.</summary>
    public Tween To(Func<float> getter, Action<float> setter, float to, float duration)
    {
        // The getter is read once, when the change begins; after that only the setter is called.
        var t = Add(Tween.Kind.Number, null, duration, x => x.ToNumber = to);
        t.Getter = getter;
        t.Setter = setter;
        return t;
    }

    private Tween Add(Tween.Kind kind, Transform? target, float duration, Action<Tween> init)
    {
        // A negative duration becomes 0, which lands on the target in the first Advance that
        // reaches the start.
        var t = new Tween { What = kind, Target = target, Duration = MathF.Max(0f, duration), CreatedAt = _scene.Clock.Time };
        init(t);
        _active.Add(t);
        return t;
    }

    /// <summary>Advances every tween to the current frame's time; a tween past its end lands exactly on its target.</summary>
    internal void Advance()
    {
        double now = _scene.Clock.Time;
        // Index loop: completion handlers may start new tweens, which begin in a later frame.
        int count = _active.Count;
        for (int i = 0; i < count; i++)
        {
            var t = _active[i];
            double startAt = t.CreatedAt + t.Delay;
            // A tween still in its delay has not read its start value, so it sets out from
            // wherever its target is when the delay ends.
            if (now + 1e-9 < startAt) continue;
            if (!t.Begun) Begin(t);
            // Time counts from the planned start, not from the frame that noticed it, so a late
            // frame catches up: with delay 0.5 and duration 1, a frame 0.75 after creation has p =
            // 0.25, which OutQuad turns into 0.4375.
            double elapsed = now - startAt;
            float p = t.Duration <= 0f ? 1f : (float)Math.Min(1.0, elapsed / t.Duration);
            // Rounding could leave the last frame a hair short of the end and cost one more frame,
            // so the same tolerance as at the start applies.
            if (elapsed >= t.Duration - 1e-9) p = 1f;
            Apply(t, p >= 1f ? 1f : Easing.Evaluate(t.Ease, p), p >= 1f);
            if (p >= 1f)
            {
                t.Finished = true;
                _finished.Add(t);
            }
        }
        if (_finished.Count == 0) return;
        // Removal comes before the handlers, so they see every tween that ended this frame as
        // landed and no longer counted as running.
        foreach (var t in _finished) _active.Remove(t);
        foreach (var t in _finished)
            if (t.Completed != null) _scene.Guard(t.Completed);
        _finished.Clear();
    }

    /// <summary>
    /// Relative targets become absolute here, once, so Apply need not know of them: an offset of 3
    /// from a start of 2 becomes a target of 5.
    /// </summary>
    private static void Begin(Tween t)
    {
        t.Begun = true;
        var tr = t.Target;
        switch (t.What)
        {
            case Tween.Kind.Move:
                t.FromVector = tr!.position;
                if (t.IsRelative) t.ToVector += t.FromVector;
                break;
            case Tween.Kind.LocalMove:
                t.FromVector = tr!.localPosition;
                if (t.IsRelative) t.ToVector += t.FromVector;
                break;
            case Tween.Kind.Scale:
                t.FromVector = tr!.localScale;
                if (t.IsRelative) t.ToVector += t.FromVector;
                break;
            case Tween.Kind.Rotate:
                t.FromRotation = tr!.rotation;
                // Angles are summed per axis, but a quaternion holds an orientation and not a
                // number of turns, so a relative 270 degrees about one axis plays as 90 the other
                // way.
                if (t.IsRelative) t.ToRotation = Euler.ToQuaternion(Euler.ToAngles(t.FromRotation) + t.RelativeEuler);
                break;
            case Tween.Kind.LocalRotate:
                t.FromRotation = tr!.localRotation;
                if (t.IsRelative) t.ToRotation = Euler.ToQuaternion(Euler.ToAngles(t.FromRotation) + t.RelativeEuler);
                break;
            case Tween.Kind.Number:
                t.FromNumber = t.Getter!();
                if (t.IsRelative) t.ToNumber += t.FromNumber;
                break;
        }
    }

    /// <summary>
    /// At the end the target itself is written, since interpolating with k = 1 could miss it by
    /// float rounding.
    /// </summary>
    private static void Apply(Tween t, float k, bool end)
    {
        var tr = t.Target;
        switch (t.What)
        {
            case Tween.Kind.Move:
                tr!.position = end ? t.ToVector : Vector3.Lerp(t.FromVector, t.ToVector, k);
                break;
            case Tween.Kind.LocalMove:
                tr!.localPosition = end ? t.ToVector : Vector3.Lerp(t.FromVector, t.ToVector, k);
                break;
            case Tween.Kind.Scale:
                tr!.localScale = end ? t.ToVector : Vector3.Lerp(t.FromVector, t.ToVector, k);
                break;
            case Tween.Kind.Rotate:
                // Slerp between unit quaternions already takes the shorter arc.
                tr!.rotation = end ? t.ToRotation : Quaternion.Slerp(t.FromRotation, t.ToRotation, k);
                break;
            case Tween.Kind.LocalRotate:
                tr!.localRotation = end ? t.ToRotation : Quaternion.Slerp(t.FromRotation, t.ToRotation, k);
                break;
            case Tween.Kind.Number:
                // From 10 to 20 with k = 0.4375 the setter receives 14.375.
                t.Setter!(end ? t.ToNumber : t.FromNumber + (t.ToNumber - t.FromNumber) * k);
                break;
        }
    }
}
