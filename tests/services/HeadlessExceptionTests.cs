/*
 * Plants a throwing handler in the game and checks what reaches the caller of the frame loop. Both
 * tests run one frame, let Arrange plant a Broken in one of five places, then run further frames.
 * Without a sink the frame call must throw a GameException that wraps it; with one, the exception
 * must land in Reported and the frames must go on.
 */
using System.Collections;
using LittleTown.Engine;
using LittleTown.Game;

namespace LittleTown.Tests.Services;

/// <summary>What an exception thrown by one of the game's handlers does to the headless game loop.</summary>
[Collection(nameof(HeadlessGame))]
public sealed class HeadlessExceptionTests
{
    public enum Where { DelayedStep, Routine, TweenCompletion, ButtonHandler, KeyHandler }

    /// <summary>
    /// A type of its own lets the assertions tell the planted failure from any other exception the
    /// game raises.
    /// </summary>
    sealed class Broken : Exception
    {
        public Broken() : base("broken on purpose") { }
    }

    static IEnumerator ThrowsAfterAWait()
    {
        yield return new WaitForSeconds(0.1f);
        throw new Broken();
    }

    static void Arrange(GameRun run, Where where)
    {
        var owner = BlockPanel.Instance;
        switch (where)
        {
            case Where.DelayedStep: owner.Invoke(() => throw new Broken(), 0.1f); break;
            case Where.Routine: owner.StartCoroutine(ThrowsAfterAWait()); break;
            case Where.TweenCompletion:
                float v = 0;
                run.Host.Scene.Tweens.To(() => v, x => v = x, 1f, 0.1f).OnComplete(() => throw new Broken());
                break;
            case Where.ButtonHandler:
                var start = UIManager.Instance.BtnTitle_Start;
                start.AddListener(() => throw new Broken());
                // The click lands in the middle of the button's screen rectangle, so the handler
                // is reached through the input path and not by a direct call.
                var r = start.gameObject.RequireComponent<UIElement>().ScreenRect;
                run.Host.Scene.Input.Click(r.X + r.Width / 2, r.Y + r.Height / 2);
                break;
            case Where.KeyHandler:
                run.Host.Scene.KeyPressed += _ => throw new Broken();
                run.Host.Scene.Input.Key("F2");
                break;
        }
    }

    [Theory]
    [InlineData(Where.DelayedStep)]
    [InlineData(Where.Routine)]
    [InlineData(Where.TweenCompletion)]
    [InlineData(Where.ButtonHandler)]
    [InlineData(Where.KeyHandler)]
    public void WithoutASinkTheFrameFails(Where where)
    {
        using var run = new GameRun();
        run.Host.Frame();
        Arrange(run, where);
        var thrown = Assert.Throws<GameException>(() => run.Host.Frames(30));
        Assert.IsType<Broken>(thrown.InnerException);
    }

    [Theory]
    [InlineData(Where.DelayedStep)]
    [InlineData(Where.Routine)]
    [InlineData(Where.TweenCompletion)]
    [InlineData(Where.ButtonHandler)]
    [InlineData(Where.KeyHandler)]
    public void WithASinkTheExceptionIsReportedAndTheGameGoesOn(Where where)
    {
        using var run = new GameRun(withSink: true);
        run.Host.Frame();
        var ran = new List<string>();
        var owner = BlockPanel.Instance;
        Arrange(run, where);
        // Due in the same frames as the broken handler, and well after it.
        owner.Invoke(() => ran.Add("same frame"), 0.1f);
        owner.Invoke(() => ran.Add("later"), 1f);

        run.Host.Frames(90);
        Assert.IsType<Broken>(Assert.Single(run.Reported));
        Assert.Equal(1, run.Host.Scene.ExceptionCount);
        Assert.Equal(new[] { "same frame", "later" }, ran);
        // One frame ran before Arrange and ninety after it, 1 + 90 = 91, so the frame in which the
        // handler threw must be counted too. The ninety also have to reach past the one second
        // call.
        Assert.Equal(91, run.Host.Scene.Clock.FrameCount);
    }
}
