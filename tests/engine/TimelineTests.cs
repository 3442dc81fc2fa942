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
        long frame = (long)Math.Round(startAt * fps);
        world.Scene.StepTo(frame / (double)fps);
        double from = world.Scene.Clock.Time;
        world.Hooks.PlayTimeline(build(name => ran.Add((name, world.Scene.Clock.Time - from))));
        while (world.Scene.Clock.Time - from < seconds) world.Scene.StepTo(++frame / (double)fps);
        Assert.Equal(0, world.Scene.Scheduler.PendingCount);
        return ran;
    }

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
        Assert.Throws<ArgumentOutOfRangeException>(() => t.At(double.NaN, () => { }));
        Assert.Throws<ArgumentOutOfRangeException>(() => t.Mark("early", -1));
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
        world.Step(60);
        Assert.Equal(["one"], log);
        Assert.Equal("boom", Assert.Single(errors).Message);
        Assert.Equal(0, world.Scene.Scheduler.PendingCount);
    }
}
