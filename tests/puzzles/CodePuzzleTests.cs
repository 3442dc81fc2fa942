/*
 * Plays the dial and switch puzzles by clicking their buttons in the scene and comparing two
 * things: the judge's status string, one digit per button, and the face the button shows. Click
 * moves the camera to a close-up where the button is enabled, finds a pixel that reaches it and
 * runs a frame, so a button that is covered or out of view fails the test. The bonus-mode test
 * calls the tap handler directly instead.
 */
using System.Numerics;
using LittleTown.Engine;
using LittleTown.Game;

namespace LittleTown.Tests.Puzzles;

/// <summary>The code locks and button rows of the town, played by clicks at their close-ups.</summary>
public sealed class CodePuzzleTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no puzzle state carries over; the
    /// constructor starts the game and Dispose ends it.
    /// </summary>
    private readonly GameFixture _g = new();

    public CodePuzzleTests() => _g.StartNewGame();

    public void Dispose() => _g.Dispose();

    /// <summary>
    /// Single throws unless exactly one button of that type has the index.
    /// </summary>
    private T Tap<T>(int idx) where T : PuzzleButton => _g.Scene.ComponentsOf<T>().Single(t => t.Idx == idx);

    // A real click at a pixel where the target is the first thing the pick ray reaches, from its close-up.
    private void Click(PuzzleButton tap)
    {
        // The name may list several viewpoints separated by semicolons; the first one is used.
        _g.Camera.ChangeCameraPosition(tap.EnableCameraPositionName.Split(';')[0]);
        _g.Host.Frame();
        var p = TapFinder.PixelFor(_g.Scene, tap) ?? throw new Xunit.Sdk.XunitException($"{tap.name} cannot be clicked");
        _g.Scene.Input.Click(p.X, p.Y);
        _g.Host.Frame();
    }

    /// <summary>
    /// Gives the index of the first active face, or -1 if none is active.
    /// </summary>
    private static int Shown(PuzzleButton tap) => tap.Btns.FindIndex(b => b.activeSelf);

    [Fact]
    public void The_window_dials_solve_at_the_tap_that_sets_the_last_of_them_in_any_order()
    {
        var judge = _g.Scene.ComponentsOf<WindowBtn_Judge>().Single();
        // Dial 0 is split into 2 and 1 taps, so the status runs through 004, 204 and 214 to 314.
        // The check before every click proves that none of the first seven solves it.
        foreach (var (idx, times) in new[] { (2, 4), (0, 2), (1, 1), (0, 1) })
            for (int i = 0; i < times; i++)
            {
                Assert.False(_g.Data.isClearWindowBtn);
                Click(Tap<WIndowBtn_Tap>(idx));
            }
        Assert.Equal("314", judge.Status);
        Assert.True(_g.Data.isClearWindowBtn);
        _g.Settle();
        // Solved: a further tap turns nothing.
        Click(Tap<WIndowBtn_Tap>(0));
        Assert.Equal("314", judge.Status);
        Assert.Equal(3, Shown(Tap<WIndowBtn_Tap>(0)));
    }

    [Fact]
    public void A_ten_face_dial_goes_from_9_to_0_and_a_switch_from_lit_to_off()
    {
        var dial = Tap<WIndowBtn_Tap>(1);
        // Nine clicks reach face 9 and the tenth wraps to 0.
        for (int i = 0; i < 10; i++) Click(dial);
        Assert.Equal("000", dial.JudgeClass.Status);
        Assert.Equal(0, Shown(dial));

        var lamp = Tap<Map2_Tap>(4);
        Assert.Equal(1, Shown(lamp));
        Click(lamp);
        // Index 4 is the fifth digit, which the click turned from 1 to 0.
        Assert.Equal("000001111", lamp.JudgeClass.Status);
        Assert.Equal(0, Shown(lamp));
    }

    [Fact]
    public void Quick_taps_each_count_and_every_push_is_undone()
    {
        var dial = Tap<MadoriBtn_Tap>(0);
        var home = dial.transform.position;
        Click(dial);
        Assert.NotEqual(home, dial.transform.position);
        // A second push that took the pushed-in position as its home would leave the dial
        // displaced, which the distance check below would catch.
        Click(dial); // within the first push's 0.1 s
        _g.Host.Run(0.2);
        Assert.Equal("200", dial.JudgeClass.Status);
        Assert.True(Vector3.Distance(home, dial.transform.position) < 1e-5f);
    }

    [Fact]
    public void In_bonus_mode_no_lock_or_button_reacts()
    {
        _g.Data.isOmake = true;
        foreach (var tap in _g.Scene.ComponentsOf<PuzzleButton>().ToList())
        {
            int face = Shown(tap);
            // Calling the handler directly skips the camera and the pick ray, so it is the handler
            // itself that must refuse.
            tap.OnTap();
            Assert.Equal(face, Shown(tap));
        }
        Assert.True(GameProbe.IsSettled(_g.Scene));
        Assert.All(_g.Scene.ComponentsOf<ButtonJudge>(), j => Assert.Equal(j.Rule.Initial, j.Status));
    }
}
