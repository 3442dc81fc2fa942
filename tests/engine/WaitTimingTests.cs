using System.Collections;
using LittleTown.Engine;

namespace LittleTown.Tests.Engine;

/// <summary>How long timed routines and delayed steps wait, counted in frames at exactly 60 per second.</summary>
public class WaitTimingTests
{
    readonly SixtyHz world = new();

    // Waits and the number of frames after the scheduling frame at which the work goes on: the first
    // frame whose time is at least the wait. The waits are floats, as the game writes them.
    public static TheoryData<float, int> Waits => new()
    {
        { 0.01f, 1 },
        { 1f / 60f, 1 },      // one frame exactly, not two
        { 0.02f, 2 },
        { 0.06666667f, 5 },   // 4 frames is 0.0666666… s, a hair short of the float
        { 0.13333334f, 9 },   // 8 frames is 0.1333333… s, a hair short of the float
        { 0.5f, 30 },
        { 0.7f, 42 },         // the float is just below 0.7: 42 frames are enough
        { 1f, 60 },
        { 2.4f, 145 },        // the float is just above 2.4: 144 frames would be early
    };

    // Started at the first frames and an hour into the game, where the clock's own rounding is coarser.
    public static IEnumerable<object[]> WaitsAtStartFrames() =>
        from start in new long[] { 0, 1, 37, 216_000 }
        from row in Waits
        select new object[] { start, row[0], row[1] };

    IEnumerator WaitOnce(float seconds, List<long> resumedAt)
    {
        yield return new WaitForSeconds(seconds);
        resumedAt.Add(world.Scene.Clock.FrameCount);
    }

    [Theory]
    [MemberData(nameof(WaitsAtStartFrames))]
    [InlineData(0L, 0f, 1)]
    [InlineData(37L, 0f, 1)]
    public void ARoutineGoesOnAtTheFirstFrameAfterItsWait(long startFrame, float wait, int frames)
    {
        var resumedAt = new List<long>();
        world.StepUntil(startFrame);
        world.During(startFrame + 1, () => world.Hooks.StartCoroutine(WaitOnce(wait, resumedAt)));
        world.Step(frames + 5);
        Assert.Equal(new[] { startFrame + 1 + frames }, resumedAt);
    }

    [Theory]
    [MemberData(nameof(WaitsAtStartFrames))]
    public void ADelayedStepRunsAtTheFirstFrameAfterItsDelay(long startFrame, float delay, int frames)
    {
        var ranAt = new List<long>();
        world.StepUntil(startFrame);
        world.During(startFrame + 1, () => world.Hooks.Invoke(() => ranAt.Add(world.Scene.Clock.FrameCount), delay));
        world.Step(frames + 5);
        Assert.Equal(new[] { startFrame + 1 + frames }, ranAt);
    }

    // The same rule stated without a table: never early, and never a frame later than needed.
    [Fact]
    public void EveryWaitLastsAtLeastItsTimeAndNoFrameLonger()
    {
        var starts = new Dictionary<float, double>();
        var ends = new Dictionary<float, double>();
        IEnumerator Wait(float s)
        {
            starts[s] = world.Scene.Clock.Time;
            yield return new WaitForSeconds(s);
            ends[s] = world.Scene.Clock.Time;
        }
        var waits = Enumerable.Range(1, 300).Select(i => i * 0.0071f).ToArray();
        world.Step(3);
        foreach (var s in waits) world.Hooks.StartCoroutine(Wait(s));
        world.Step(200);

        foreach (var s in waits)
        {
            double waited = ends[s] - starts[s];
            Assert.True(waited >= s - 1e-9, $"a wait of {s:R} s ended after {waited:R} s");
            Assert.True(waited - 1.0 / 60 < s, $"a wait of {s:R} s went on a frame late, after {waited:R} s");
        }
    }

    [Fact]
    public void ABareYieldGoesOnAtTheNextFrame()
    {
        var frames = new List<long>();
        IEnumerator EveryFrame()
        {
            for (int i = 0; i < 3; i++)
            {
                frames.Add(world.Scene.Clock.FrameCount);
                yield return null;
            }
            frames.Add(world.Scene.Clock.FrameCount);
        }
        world.Step(4);
        world.Hooks.StartCoroutine(EveryFrame());
        world.Step(10);
        Assert.Equal(new long[] { 4, 5, 6, 7 }, frames);
    }

    [Fact]
    public void ARoutineRunsToItsFirstWaitAsItIsStarted()
    {
        var stages = new List<string>();
        IEnumerator Stages()
        {
            stages.Add("first");
            yield return new WaitForSeconds(0.1f);
            stages.Add("second");
        }
        world.Step();
        world.Hooks.StartCoroutine(Stages());
        Assert.Equal(new[] { "first" }, stages);
    }

    [Fact]
    public void StepsDueInOneFrameRunByDueTimeThenInTheOrderTheyWereScheduled()
    {
        var order = new List<string>();
        IEnumerator Routine()
        {
            yield return new WaitForSeconds(0.038f);
            order.Add("routine 0.038");
        }
        // All of these fall between frame 2 (0.0333 s) and frame 3 (0.05 s).
        world.Hooks.Invoke(() => order.Add("A 0.045"), 0.045f);
        world.Hooks.Invoke(() => order.Add("B 0.036"), 0.036f);
        world.Hooks.Invoke(() => order.Add("C 0.036"), 0.036f);
        world.Hooks.StartCoroutine(Routine());
        world.Hooks.Invoke(() => order.Add("D 0.04"), 0.04f);
        world.Hooks.Invoke(() => order.Add("E 0.036"), 0.036f);

        world.Step(2);
        Assert.Empty(order);
        world.Step();
        Assert.Equal(new[] { "B 0.036", "C 0.036", "E 0.036", "routine 0.038", "D 0.04", "A 0.045" }, order);
    }

    // A zero delay is due at once: scheduled by an update it runs in that frame's step pass, after the
    // updates; scheduled by a due step it waits for the next frame instead of running in the same pass.
    [Fact]
    public void AZeroDelayStepRunsInTheNextStepPassNotTheOneThatScheduledIt()
    {
        var ranAt = new List<(string, long)>();
        void Outer()
        {
            ranAt.Add(("outer", world.Scene.Clock.FrameCount));
            world.Hooks.Invoke(() => ranAt.Add(("inner", world.Scene.Clock.FrameCount)), 0f);
        }
        world.During(2, () => world.Hooks.Invoke(Outer, 0f));
        world.Step(5);
        Assert.Equal(new[] { ("outer", 2L), ("inner", 3L) }, ranAt);
    }

    // A step that schedules itself again every 1/60 s, or a routine that waits 1/60 s in a loop, runs
    // exactly once a frame however long it goes on, whether the host sets each frame's time or adds it up.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARepeatedOneFrameStepDoesNotDrift(bool exactFrameTimes)
    {
        const int frames = 900;
        var stepFrames = new List<long>();
        var routineFrames = new List<long>();
        void Tick()
        {
            stepFrames.Add(world.Scene.Clock.FrameCount);
            world.Hooks.Invoke(Tick, 1f / 60f);
        }
        IEnumerator Loop()
        {
            while (true)
            {
                yield return new WaitForSeconds(1f / 60f);
                routineFrames.Add(world.Scene.Clock.FrameCount);
            }
        }
        world.Hooks.Invoke(Tick, 1f / 60f);
        world.Hooks.StartCoroutine(Loop());

        for (int i = 0; i < frames; i++)
        {
            if (exactFrameTimes) world.Step();
            else world.Scene.Step(1.0 / 60);
        }

        var everyFrame = Enumerable.Range(1, frames).Select(i => (long)i);
        Assert.Equal(everyFrame, stepFrames);
        Assert.Equal(everyFrame, routineFrames);
    }
}
