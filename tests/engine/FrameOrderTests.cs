using System.Collections;
using LittleTown.Engine;

namespace LittleTown.Tests.Engine;

/// <summary>The order of the phases inside one frame, seen through a log every phase writes to.</summary>
public class FrameOrderTests
{
    readonly SixtyHz world = new();
    readonly List<string> log = new();

    IEnumerator Routine(float wait)
    {
        yield return new WaitForSeconds(wait);
        log.Add("routine");
    }

    // Everything due in frame 1 (at 1/60 s): a key press, an update, a delayed step, a routine's wait, a tween.
    void ScheduleOneOfEach()
    {
        world.Scene.Input.Key("K");
        world.Hooks.Invoke(() => log.Add("step"), 0.005f);
        world.Hooks.StartCoroutine(Routine(0.01f));
    }

    [Fact]
    public void InputThenUpdatesThenStepsAndRoutinesThenTweens()
    {
        world.Scene.KeyPressed += _ => log.Add("input");
        new GameObject(world.Scene, "Recorder").AddComponent<Recorder>().Log = log;
        float value = 0;
        world.Scene.Tweens.To(() => value, v => { value = v; log.Add("tween"); }, 1f, 1f);
        ScheduleOneOfEach();

        world.Step();
        // The start hook comes before the first update; the rest is the fixed order of a frame.
        Assert.Equal(new[] { "input", "update", "step", "routine", "tween" }, log.Where(e => e != "start"));
        Assert.True(log.IndexOf("start") < log.IndexOf("update"));

        log.Clear();
        ScheduleOneOfEach();
        world.Step();
        Assert.Equal(new[] { "input", "update", "step", "routine", "tween" }, log);
    }

    [Fact]
    public void AComponentAddedDuringAFrameStartsBeforeItsFirstUpdate()
    {
        var lateLog = new List<string>();
        world.Scene.KeyPressed += _ => new GameObject(world.Scene, "Late").AddComponent<Recorder>().Log = lateLog;
        world.During(1, () => new GameObject(world.Scene, "FromUpdate").AddComponent<Recorder>().Log = lateLog);
        world.Hooks.Invoke(() => new GameObject(world.Scene, "FromStep").AddComponent<Recorder>().Log = lateLog, 0.01f);
        world.Scene.Input.Key("K");

        world.Step();
        Assert.Empty(lateLog);
        world.Step();
        Assert.Equal(new[] { "start", "start", "start", "update", "update", "update" }, lateLog);
    }

    [Fact]
    public void ATweenStartedByAStepTakesItsFirstValueInTheSameFrame()
    {
        float value = 5f;
        var seen = new List<(long Frame, float Value)>();
        world.Hooks.Invoke(() => world.Scene.Tweens.To(() => value, v => { value = v; seen.Add((world.Scene.Clock.FrameCount, v)); }, 10f, 0.5f), 0.01f);

        world.Step();
        Assert.Equal(new[] { (1L, 5f) }, seen);
    }
}
