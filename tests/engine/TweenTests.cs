/*
 * Runs tweens in a scene stepped 60 times a second and checks the values they write at given
 * frames. The test framework makes a new instance for each case, so the transforms set up in the
 * constructor and the number field start afresh. Start and AtTarget pair up on the What values:
 * one begins a tween of that kind, the other tells whether its object has reached the same target.
 * Further tests cover the easing curves, what a delayed tween takes as its start, and which way a
 * rotation turns.
 */
using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Tests.Engine;

/// <summary>Tweens at 60 frames per second: where they end, how they ease, relative targets, short turns.</summary>
public class TweenTests
{
    readonly SixtyHz world = new();
    readonly Transform root;
    readonly Transform child;

    public TweenTests()
    {
        root = new GameObject(world.Scene, "Root").Transform;
        var parent = new GameObject(world.Scene, "Parent").Transform;
        // The parent is moved, turned and scaled, so the child's local values differ from its
        // world values and a tween that mixed up the two would miss its target.
        parent.localPosition = new Vector3(3, -1, 2);
        parent.localRotation = Euler.ToQuaternion(10, 35, 5);
        parent.localScale = new Vector3(2, 2, 2);
        child = new GameObject(world.Scene, "Child", parent.GameObject).Transform;
        root.localPosition = new Vector3(0.3f, 0.7f, -1.9f);
        child.localPosition = new Vector3(-0.4f, 0.2f, 0.9f);
        root.localRotation = child.localRotation = Euler.ToQuaternion(20, 200, 0);
    }

    public enum What { Move, LocalMove, Scale, Rotate, LocalRotate, Number }

    static readonly Vector3 TargetVector = new(1.1f, -2.3f, 7.7f);
    static readonly Vector3 TargetAngles = new(33.3f, 271.7f, 12.1f);
    const float TargetNumber = 0.37f;

    float number = -4.2f;

    /// <summary>
    /// Move and Rotate act on the root's world values, the other transform tweens on the child's
    /// local ones. Number takes the default arm, so a new What value would be treated as Number
    /// here and in AtTarget until both get an arm for it.
    /// </summary>
    Tween Start(What what, float duration) => what switch
    {
        What.Move => world.Scene.Tweens.Move(root, TargetVector, duration),
        What.LocalMove => world.Scene.Tweens.LocalMove(child, TargetVector, duration),
        What.Scale => world.Scene.Tweens.Scale(child, TargetVector, duration),
        What.Rotate => world.Scene.Tweens.Rotate(root, TargetAngles, duration),
        What.LocalRotate => world.Scene.Tweens.LocalRotate(child, TargetAngles, duration),
        _ => world.Scene.Tweens.To(() => number, v => number = v, TargetNumber, duration),
    };

    bool AtTarget(What what) => what switch
    {
        What.Move => Same(root.position, TargetVector),
        What.LocalMove => Same(child.localPosition, TargetVector),
        What.Scale => Same(child.localScale, TargetVector),
        What.Rotate => Same(root.rotation, Euler.ToQuaternion(TargetAngles)),
        What.LocalRotate => Same(child.localRotation, Euler.ToQuaternion(TargetAngles)),
        _ => BitConverter.SingleToInt32Bits(number) == BitConverter.SingleToInt32Bits(TargetNumber),
    };

    /// <summary>
    /// There is no tolerance here, nor in the quaternion version, where q and -q count as different
    /// although they are the same rotation.
    /// </summary>
    static bool Same(Vector3 a, Vector3 b) => a.X.Equals(b.X) && a.Y.Equals(b.Y) && a.Z.Equals(b.Z);
    static bool Same(Quaternion a, Quaternion b) => a.X.Equals(b.X) && a.Y.Equals(b.Y) && a.Z.Equals(b.Z) && a.W.Equals(b.W);

    // Duration, delay, and the frames after the starting frame at which the tween lands: the first frame
    // at or after start + delay + duration (the floats are taken as they are, like the waits of routines).
    public static IEnumerable<object[]> Landings() =>
        from what in Enum.GetValues<What>()
        from row in new (float Duration, float Delay, int Frames)[]
        {
            (0.5f, 0f, 30), (1f / 60f, 0f, 1), (0.25f, 0.25f, 30), (0.7f, 0.3f, 60), (0.3f, 0f, 19), (1f, 2.4f, 205), (0f, 0f, 0), (0f, 0.5f, 30),
        }
        select new object[] { what, row.Duration, row.Delay, row.Frames };

    /// <summary>
    /// The float values decide the frame: 0.3f lies just above 0.3, so frame 18 is too early and
    /// the tween lands at 19. In 0.7f + 0.3f the two errors cancel out and 60 frames are enough.
    /// </summary>
    [Theory]
    [MemberData(nameof(Landings))]
    public void ATweenLandsExactlyOnItsTargetAtItsEndFrame(What what, float duration, float delay, int frames)
    {
        const long startFrame = 7;
        Tween? tween = null;
        int completed = 0;
        world.During(startFrame, () => tween = Start(what, duration).SetDelay(delay).OnComplete(() =>
        {
            completed++;
            Assert.True(AtTarget(what), "the completion handler runs once the target is reached");
        }));

        // With 0 frames this stops at frame 6, before the tween has been started, so tween is
        // still null and the checks below are skipped.
        world.StepUntil(startFrame + frames - 1);
        if (frames > 0)
        {
            // (The value itself may already read as the target: the ease rounds to 1 in the last frames.)
            Assert.False(tween!.IsComplete, $"{what} completed before its end");
            Assert.Equal(0, completed);
        }
        world.StepUntil(startFrame + frames);
        Assert.True(AtTarget(what), $"{what} is not exactly on its target at frame {frames}");
        Assert.True(tween!.IsComplete);
        Assert.Equal(1, completed);

        // Two more seconds show that a finished tween stays on its target and does not complete
        // twice.
        world.Step(120);
        Assert.True(AtTarget(what));
        Assert.Equal(1, completed);
    }

    [Fact]
    public void AZeroDurationTweenStartedBetweenFramesLandsInTheNextFrame()
    {
        world.Step(3);
        int completed = 0;
        // Started after a frame has ended, the tween needs another step to land; one started
        // during a frame with no duration lands in that same frame, as the Landings row with 0
        // frames has it.
        world.Scene.Tweens.Move(root, TargetVector, 0f).OnComplete(() => completed++);
        world.Step();
        Bits.Equal(TargetVector, root.position);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void TheDefaultEaseIsQuadraticEaseOut()
    {
        Assert.Equal(Ease.OutQuad, Easing.Default);
        float value = 0f;
        var tween = world.Scene.Tweens.To(() => value, v => value = v, 4f, 1f);
        Assert.Equal(Ease.OutQuad, tween.Ease);
        world.Step(15);
        Assert.Equal(4f * 0.4375f, value, 5);   // a quarter of the time: 1 - 0.75²
        world.Step(15);
        Assert.Equal(3f, value, 5);             // half the time: three quarters of the way
    }

    /// <summary>
    /// The bounce touches 1 at 1/2.75, 2/2.75 and 2.5/2.75, and the other points sample the arcs
    /// between: 0.2 the first, 0.5 the second, 0.8 and 0.9 the third. InOutQuad is sampled in both
    /// its halves.
    /// </summary>
    public static TheoryData<Ease, float, float> CurvePoints => new()
    {
        { Ease.OutQuad, 0.5f, 0.75f },
        { Ease.OutQuad, 0.25f, 0.4375f },
        { Ease.OutBounce, 0.5f, 0.765625f },
        { Ease.OutBounce, 1f / 2.75f, 1f },          // the fall ends at the top of the first bounce
        { Ease.OutBounce, 2f / 2.75f, 1f },
        { Ease.OutBounce, 2.5f / 2.75f, 1f },
        { Ease.OutBounce, 0.2f, 0.3025f },
        { Ease.OutBounce, 0.8f, 0.94f },
        { Ease.OutBounce, 0.9f, 0.988125f },
        { Ease.OutBounce, 1f, 1f },
        { Ease.OutBounce, 0f, 0f },
        { Ease.Linear, 0.3f, 0.3f },
        { Ease.InQuad, 0.5f, 0.25f },
        { Ease.InOutQuad, 0.25f, 0.125f },
        { Ease.InOutQuad, 0.75f, 0.875f },
        { Ease.OutCubic, 0.5f, 0.875f },
        { Ease.InOutSine, 0.5f, 0.5f },
    };

    [Theory]
    [MemberData(nameof(CurvePoints))]
    public void EasesFollowTheirStandardCurves(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 2e-6f);

    [Fact]
    public void BounceOutStaysWithinTheWayAndTouchesTheEndAtEachBounce()
    {
        for (int i = 0; i <= 1000; i++)
        {
            float v = Easing.Evaluate(Ease.OutBounce, i / 1000f);
            // The upper bound leaves room for float rounding where the curve touches 1.
            Assert.InRange(v, 0f, 1.000001f);
        }
        float value = 0f;
        world.Scene.Tweens.To(() => value, v => value = v, 10f, 1f).SetEase(Ease.OutBounce);
        world.Step(30);
        // Frame 30 of 60 is t = 0.5, where the curve gives 0.765625 of the way to 10.
        Assert.Equal(7.65625f, value, 4);
        world.Step(30);
        Bits.Equal(10f, value);
    }

    [Fact]
    public void RelativeTargetsAddToTheValueAtTheStartAfterTheDelay()
    {
        var offset = new Vector3(1, 2, 3);
        float n = 10f;
        world.Scene.Tweens.Move(root, offset, 0.5f).SetRelative().SetDelay(0.5f);
        world.Scene.Tweens.To(() => n, v => n = v, 5f, 0.5f).SetRelative().SetDelay(0.5f);
        world.Scene.Tweens.Rotate(root, new Vector3(0, 30, 0), 0.5f).SetRelative().SetDelay(0.5f);

        world.Step(10);
        // The values change at frame 10, inside the 30 frames of delay. A tween that read its
        // start when it was created would take n to 15 and not 105.
        var movedTo = new Vector3(-2, 0.5f, 4);
        root.position = movedTo;
        root.rotation = Euler.ToQuaternion(0, 340, 0);
        n = 100f;
        world.Step(20);
        Bits.Equal(movedTo, root.position);     // nothing moves during the delay
        Assert.Equal(100f, n);

        world.Step(30);
        Bits.Equal(movedTo + offset, root.position);
        Bits.Equal(105f, n);
        // 340 + 30 = 370 degrees, which is a yaw of 10. The check is by angle, since adding one
        // turn to another leaves rounding.
        Assert.True(Euler.AngleBetween(Euler.ToQuaternion(0, 10, 0), root.rotation) < 0.01f, $"turned to {root.eulerAngles}");
    }

    [Fact]
    public void AnAbsoluteTweenStartsFromWhereItsTargetIsOnceTheDelayIsOver()
    {
        float n = 0f;
        world.Scene.Tweens.To(() => n, v => n = v, 10f, 1f).SetDelay(0.5f).SetEase(Ease.Linear);
        world.Step(29);
        // Set one frame before the delay ends, so the tween reads 6 as its start at frame 30. Half
        // its time later it stands at 6 + (10 - 6) * 0.5 = 8; a start read at creation would give
        // 5.
        n = 6f;
        world.Step(1 + 30);
        Assert.Equal(8f, n, 4);
    }

    // From, to, and a yaw the short way passes through.
    [Theory]
    [InlineData(350f, 10f, 0f)]
    [InlineData(10f, 350f, 0f)]
    [InlineData(10f, 270f, 320f)]
    [InlineData(170f, 190f, 180f)]
    [InlineData(-170f, 170f, 180f)]
    public void RotationsTurnTheShortWay(float fromYaw, float toYaw, float passesYaw)
    {
        foreach (var (target, rotate) in new (Transform, Func<Transform, Vector3, float, Tween>)[]
                 {
                     (root, world.Scene.Tweens.Rotate), (child, world.Scene.Tweens.LocalRotate),
                 })
        {
            // Reads the same space the tween writes: world for the root, local for the child under
            // its turned parent.
            Quaternion Get() => target == root ? root.rotation : child.localRotation;
            var from = Euler.ToQuaternion(0, fromYaw, 0);
            var to = Euler.ToQuaternion(0, toYaw, 0);
            var via = Euler.ToQuaternion(0, passesYaw, 0);
            if (target == root) root.rotation = from; else child.localRotation = from;
            float shortArc = Euler.AngleBetween(from, to);
            Assert.True(shortArc <= 180f);

            rotate(target, new Vector3(0, toYaw, 0), 1f).SetEase(Ease.Linear);
            float nearestToVia = 360f;
            for (int i = 0; i < 60; i++)
            {
                world.Step();
                var now = Get();
                // On the short arc the two parts add up to the arc; off it they add up to more.
                Assert.Equal(shortArc, Euler.AngleBetween(from, now) + Euler.AngleBetween(now, to), 1);
                nearestToVia = MathF.Min(nearestToVia, Euler.AngleBetween(now, via));
            }
            // Each passesYaw is the middle of its short arc, whose ends lie 10 or 50 degrees away,
            // so a turn the long way would never come within 1 degree of it. The widest turn, 100
            // degrees, moves under 1.7 degrees a frame, so the short way cannot skip past.
            Assert.True(nearestToVia < 1f, $"the turn from {fromYaw} to {toYaw} never came near {passesYaw}");
        }
    }
}
