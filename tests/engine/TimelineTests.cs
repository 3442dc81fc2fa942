/*
 * Plays timelines in a simulated scene and checks in which frame their steps run. TimelineTests
 * builds them from fixed times, marks, holds and ramps, and its Play helper steps the clock at a
 * chosen rate and returns what ran and when. ChainTests covers steps that wait one from the other;
 * its Trace helper runs the same delays as a chain or as nested Invoke calls, so the two logs can
 * be compared. Both helpers end by asserting that nothing is pending, so they must step long
 * enough for the whole timeline to finish.
 */
using LittleTown.Engine;

namespace LittleTown.Tests.Engine;

/// <summary>Timelines run their steps by game time: the frame a step falls in, in time order, caught up after a long frame, stopped at a hold.</summary>
public sealed class TimelineTests
{
    // A scene stepped at a chosen rate; returns each step's name with the time of the frame it ran in.
    private static List<(string Step, double At)> Play(Func<Action<string>, Timeline> build, int fps, double seconds, double startAt = 0)
    {
        var world = new SixtyHz();
        var ran = new List<(string, double)>();
        // Frame times are divided out from a whole frame number and not summed, so rounding does
        // not build up. Results are relative to the start, so a run that begins at 3600 s is held
        // to the same due times as one that begins at 0.
        long frame = (long)Math.Round(startAt * fps);
        world.Scene.StepTo(frame / (double)fps);
        double from = world.Scene.Clock.Time;
        world.Hooks.PlayTimeline(build(name => ran.Add((name, world.Scene.Clock.Time - from))));
        while (world.Scene.Clock.Time - from < seconds) world.Scene.StepTo(++frame / (double)fps);
        Assert.Equal(0, world.Scene.Scheduler.PendingCount);
        return ran;
    }

    /// <summary>
    /// The steps are added out of time order and must come out sorted; c and d share 0.25 and must
    /// keep the order in which they were added.
    /// </summary>
    private static Timeline Steps(Action<string> log) => new Timeline("steps")
        .At(0.25, () => log("c"))
        .At(0, () => log("a"))
        .At(0.1, () => log("b"))
        .At(0.25, () => log("d"))
        .At(1.0, () => log("e"));

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    [InlineData(30)]
    [InlineData(10)]
    [InlineData(3)]
    [InlineData(1)]
    public void Each_step_runs_in_the_first_frame_at_or_after_its_time_in_time_order(int fps)
    {
        var ran = Play(Steps, fps, 2, startAt: 3600);
        Assert.Equal(["a", "b", "c", "d", "e"], ran.Select(r => r.Step));
        var due = new Dictionary<string, double> { ["a"] = 0, ["b"] = 0.1, ["c"] = 0.25, ["d"] = 0.25, ["e"] = 1.0 };
        foreach (var (step, at) in ran)
        {
            Assert.True(at >= due[step] - 1e-9, $"{step} at {at} before its time at {fps} fps");
            // A step must run less than one whole frame after its time: at 10 fps c, due at 0.25,
            // runs at 0.3, under the limit of 0.35. The 1e-9 absorbs rounding in the clock times.
            Assert.True(at < due[step] + 1.0 / fps - 1e-9, $"{step} at {at} a frame late at {fps} fps");
        }
    }

    [Fact]
    public void Steps_due_at_the_start_run_at_once_in_the_frame_that_plays_it()
    {
        var world = new SixtyHz();
        world.Step(5);
        var log = new List<string>();
        world.Hooks.PlayTimeline(new Timeline("now").At(0, () => log.Add("now")).At(0.5, () => log.Add("later")));
        // No frame is stepped between PlayTimeline and this check, so the step at 0 must have run
        // inside the call itself.
        Assert.Equal(["now"], log);
        Assert.Equal(1, world.Scene.Scheduler.PendingCount);
        Assert.Contains(world.Scene.Scheduler.PendingLabels(), l => l.Contains("routine now"));
    }

    // Holds at 0.5 and 0.52 between steps at 0.45 and 0.55; long frames pass them all in one.
    private static Timeline Held(Action<string> log) => new Timeline("held")
        .At(0.45, () => log("before"))
        .Mark("cover", 0.5, hold: true)
        .At(0.5, () => log("at"))
        .Mark("just after", 0.52, hold: true)
        .At(0.52, () => log("next"))
        .At(0.55, () => log("after"))
        .At(0.9, () => log("later"));

    /// <summary>
    /// A hold ends the frame's work once the steps at the hold's own time have run; later steps
    /// wait for another frame even if already due. At 10 fps the frame at 0.6 runs "next" and stops
    /// at the second hold, so "after", due at 0.55, runs at 0.7.
    /// </summary>
    [Theory]
    [InlineData(60, "before 0.45|at 0.5|next 0.533333|after 0.55|later 0.9")]
    [InlineData(10, "before 0.5|at 0.5|next 0.6|after 0.7|later 0.9")]
    // The frame at 0.6 reaches the first hold: it stops there, the next stops at the second, the one after catches up.
    [InlineData(5, "before 0.6|at 0.6|next 0.8|after 1|later 1")]
    [InlineData(1, "before 1|at 1|next 2|after 3|later 3")]
    public void A_frame_that_reaches_a_hold_stops_there_and_the_next_catches_up(int fps, string expected)
    {
        var ran = Play(Held, fps, 3);
        Assert.Equal(expected, string.Join("|", ran.Select(r => $"{r.Step} {Math.Round(r.At, 6)}")));
    }

    [Fact]
    public void A_ramp_steps_as_a_loop_adding_floats_would_and_ends_at_its_last_step()
    {
        // The expected values come from repeated float subtraction because 50 steps of 5.1 cover
        // 255, and rounding decides whether a last value near 0 still counts. With n values the
        // last falls at 0.5 + (n - 1) * 0.05, about 3 s, within the 240 frames played.
        var expected = new List<float>();
        for (float v = 255f; v >= 0f; v -= 5.1f) expected.Add(v);
        var seen = new List<float>();
        var t = new Timeline("ramp");
        double last = t.Ramp(0.5, 0.05, 255f, -5.1f, 0f, seen.Add);
        Assert.Equal(0.5 + (expected.Count - 1) * 0.05, last, 9);
        Assert.Equal(last, t.End, 9);
        var world = new SixtyHz();
        world.Hooks.PlayTimeline(t);
        world.Step(60 * 4);
        Assert.Equal(expected.Select(BitConverter.SingleToInt32Bits), seen.Select(BitConverter.SingleToInt32Bits));
    }

    [Fact]
    public void Wrong_times_marks_and_ramps_are_refused_with_the_timeline_named()
    {
        var t = new Timeline("fade").Mark("white", 1);
        Assert.Equal(1, t["white"]);
        Assert.Contains("fade has no mark black", Assert.Throws<KeyNotFoundException>(() => t["black"]).Message);
        Assert.Throws<ArgumentOutOfRangeException>(() => t.At(-0.1, () => { }));
        // NaN compares false with every number, so a plain check for less than zero would let it
        // through.
        Assert.Throws<ArgumentOutOfRangeException>(() => t.At(double.NaN, () => { }));
        Assert.Throws<ArgumentOutOfRangeException>(() => t.Mark("early", -1));
        // A step of 0 would never get from 0 to 1. Assert.Throws wants the exact type, so a
        // refused ramp must give ArgumentException itself and not the ArgumentOutOfRangeException
        // used for bad times.
        Assert.Contains("fade", Assert.Throws<ArgumentException>(() => t.Ramp(0, 0.1, 0, 0, 1, _ => { })).Message);
        Assert.Throws<ArgumentException>(() => t.Ramp(0, 0, 0, 1, 1, _ => { }));
    }

    [Fact]
    public void A_step_that_throws_is_reported_and_ends_its_timeline_there()
    {
        var world = new SixtyHz();
        var errors = new List<Exception>();
        world.Scene.ExceptionSink = errors.Add;
        var log = new List<string>();
        world.Hooks.PlayTimeline(new Timeline("broken")
            .At(0.1, () => log.Add("one"))
            .At(0.2, () => throw new InvalidOperationException("boom"))
            .At(0.3, () => log.Add("three")));
        // Sixty frames reach 1 s, past the step at 0.3, so its absence from the log shows that the
        // throw ended the timeline.
        world.Step(60);
        Assert.Equal(["one"], log);
        Assert.Equal("boom", Assert.Single(errors).Message);
        Assert.Equal(0, world.Scene.Scheduler.PendingCount);
    }
}

/// <summary>A chain of named steps waits and runs exactly as the same steps would as delayed steps scheduled one from the other.</summary>
public sealed class ChainTests
{
    // Delays as sequences use them: whole frames, floats that lie just above a frame's time (1.2f) or just below (0.7f), none.
    public static TheoryData<float[]> Chains() => new()
    {
        new[] { 0.7f, 1.5f, 2.4f, 2.5f, 2f },
        new[] { 1.2f, 0.6f, 0.6f, 1.2f, 0.3f },
        new[] { 0f, 0.1f, 0f, 1.12f },
        new[] { 0.22f, 0.22f, 1f, 0.4f },
    };

    // Runs the chain one way and logs, each frame, every step that ran and what waits (the labels the testers read).
    private static List<string> Trace(float[] delays, bool asChain, int fps = 60)
    {
        var world = new SixtyHz();
        var log = new List<string>();
        world.Step(30);
        // Counting goes on from the world's own frame number and is then divided by fps, so time
        // continues evenly only at 60, the rate both calls use.
        long frame = world.Frame;
        if (asChain)
        {
            var t = new Timeline("chain");
            for (int i = 0; i < delays.Length; i++)
            {
                string name = "Aft" + (i + 1);
                t.Then(name, delays[i], () => log.Add($"{name}@{world.Scene.Clock.FrameCount}"));
            }
            world.Hooks.PlayTimeline(t);
        }
        else
        {
            void Schedule(int i)
            {
                string name = "Aft" + (i + 1);
                world.Hooks.Invoke(() =>
                {
                    log.Add($"{name}@{world.Scene.Clock.FrameCount}");
                    // The next step is scheduled from inside this one, so its delay counts from
                    // the frame this one ran in, and a zero delay waits for the next frame. The
                    // chain has to match both.
                    if (i + 1 < delays.Length) Schedule(i + 1);
                }, delays[i], name);
            }
            Schedule(0);
        }
        // Logged before any frame is stepped, so a first step with no delay is still seen waiting;
        // for the chain that begins with 0f this is the entry that shows Aft1.
        log.Add(string.Join(",", world.Scene.Scheduler.PendingLabels()));
        // Twelve seconds outlast the longest chain, 0.7 + 1.5 + 2.4 + 2.5 + 2 = 9.1 s, with room
        // for steps that fall between frames.
        for (int n = 0; n < fps * 12; n++)
        {
            world.Scene.StepTo(++frame / (double)fps);
            log.Add(string.Join(",", world.Scene.Scheduler.PendingLabels()));
        }
        Assert.Equal(0, world.Scene.Scheduler.PendingCount);
        return log;
    }

    [Theory]
    [MemberData(nameof(Chains))]
    public void A_chain_runs_and_waits_frame_for_frame_as_delayed_steps_do(float[] delays)
    {
        var chained = Trace(delays, asChain: true);
        Assert.Equal(Trace(delays, asChain: false), chained);
        Assert.Contains(chained, l => l.StartsWith("Hooks.Aft1 at ", StringComparison.Ordinal));
    }

    [Fact]
    public void Each_step_of_a_chain_waits_from_the_frame_the_step_before_ran_in_at_any_rate()
    {
        foreach (int fps in new[] { 10, 30, 60, 144 })
        {
            var world = new SixtyHz();
            var ran = new List<double>();
            var t = new Timeline("chain");
            foreach (float d in new[] { 0.25f, 0.25f, 1f }) t.Then("step", d, () => ran.Add(world.Scene.Clock.Time));
            world.Hooks.PlayTimeline(t);
            long frame = 0;
            while (world.Scene.Scheduler.PendingCount > 0) world.Scene.StepTo(++frame / (double)fps);
            double before = 0;
            for (int i = 0; i < ran.Count; i++)
            {
                // Due times count from when the step before really ran: at 10 fps the steps run at
                // 0.3, 0.6 and 1.6, though the delays alone add up to 0.25, 0.5 and 1.5.
                double due = before + new[] { 0.25f, 0.25f, 1f }[i];
                Assert.True(ran[i] >= due - 1e-9 && ran[i] < due + 1.0 / fps + 1e-9, $"step {i} at {ran[i]} for {due} at {fps} fps");
                before = ran[i];
            }
        }
    }

    [Fact]
    public void A_chain_cannot_be_mixed_with_fixed_times_or_holds_and_a_step_cannot_wait_less_than_nothing()
    {
        Assert.Throws<InvalidOperationException>(() => new Timeline("t").At(0.5, () => { }).Then("a", 1, () => { }));
        Assert.Throws<InvalidOperationException>(() => new Timeline("t").Then("a", 1, () => { }).At(0.5, () => { }));
        Assert.Throws<InvalidOperationException>(() => new Timeline("t").Then("a", 1, () => { }).Mark("white", 1, hold: true));
        Assert.Throws<InvalidOperationException>(() => new Timeline("t").Mark("white", 1, hold: true).Then("a", 1, () => { }));
        Assert.Contains("step a", Assert.Throws<ArgumentOutOfRangeException>(() => new Timeline("t").Then("a", -0.1f, () => { })).Message);
        Assert.Throws<ArgumentOutOfRangeException>(() => new Timeline("t").Then("a", float.NaN, () => { }));
        // A step's name marks the time it falls at when every step before it ran on time.
        Assert.Equal(1.5, new Timeline("t").Then("a", 1, () => { }).Then("b", 0.5f, () => { })["b"], 6);
    }

    private sealed class Watch(SixtyHz world, List<string> log) : IStepWatch
    {
        public void Before(string step) => log.Add($"before {step} {world.Scene.Clock.FrameCount}");
        public void After(string step) => log.Add($"after {step} {world.Scene.Clock.FrameCount}");
    }

    [Fact]
    public void A_watch_is_told_around_each_step_under_its_label_and_a_throwing_step_ends_the_chain()
    {
        var world = new SixtyHz();
        var log = new List<string>();
        var errors = new List<Exception>();
        world.Scene.ExceptionSink = errors.Add;
        world.Scene.Scheduler.Watch = new Watch(world, log);
        world.Hooks.PlayTimeline(new Timeline("t")
            .Then("a", 0.5f, () => log.Add("a"))
            .Then("b", 0.5f, () => throw new InvalidOperationException("boom"))
            .Then("c", 0.5f, () => log.Add("c")));
        world.Step(120);
        // A wait of 0.5 s is 30 frames, so b runs at 60, counted from a's frame. It has a "before"
        // entry but no "after": a step that throws gets no After call, and c never starts.
        Assert.Equal(["before Hooks.a 30", "a", "after Hooks.a 30", "before Hooks.b 60"], log);
        Assert.Equal("boom", Assert.Single(errors).Message);
        Assert.Equal(0, world.Scene.Scheduler.PendingCount);
    }
}
