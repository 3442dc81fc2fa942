using System.Numerics;

namespace LittleTown.Engine;

/// <summary>One running change of a position, rotation, scale or number; settings are chained after creation.</summary>
public sealed class Tween
{
    internal enum Kind { Move, LocalMove, Rotate, LocalRotate, Scale, Number }

    internal Kind What;
    internal Transform? Target;
    internal Vector3 ToVector, FromVector;
    internal Quaternion ToRotation, FromRotation;
    internal Vector3 RelativeEuler;
    internal float ToNumber, FromNumber;
    internal Func<float>? Getter;
    internal Action<float>? Setter;
    internal double CreatedAt;
    internal bool Begun;
    internal bool Finished;

    public float Duration { get; internal set; }
    public float Delay { get; private set; }
    public Ease Ease { get; private set; } = Easing.Default;
    public bool IsRelative { get; private set; }
    public bool IsIdle { get; private set; }
    internal Action? Completed;

    /// <summary>Waits this long after creation before the change begins.</summary>
    public Tween SetDelay(float seconds) { Delay = seconds; return this; }

    public Tween SetEase(Ease ease) { Ease = ease; return this; }

    /// <summary>The target is an offset from the value at the start of the change.</summary>
    public Tween SetRelative(bool relative = true) { IsRelative = relative; return this; }

    /// <summary>Marks an endless decoration a settling test does not wait for.</summary>
    public Tween SetIdle(bool idle = true) { IsIdle = idle; return this; }

    public Tween OnComplete(Action done) { Completed = done; return this; }

    public bool IsComplete => Finished;
}
