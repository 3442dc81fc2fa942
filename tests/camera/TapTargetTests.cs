/*
 * Checks which tap targets answer at which viewpoint, and how taps, sequences and fades carry the
 * camera between viewpoints. TapCollider.Allows says whether a filter admits a viewpoint, and the
 * tests hold a target's AreaEnabled to that answer as soon as the viewpoint changes. A sequence's
 * step is imitated by Invoke with zero delay and one frame, after which Pointer.Probe tells what a
 * click at a pixel would reach. The fade tests count frames, so their numbers hold only at the
 * fixture's default rate.
 */
using System.Numerics;
using LittleTown.Engine;
using LittleTown.Game;

namespace LittleTown.Tests.Viewpoints;

/// <summary>Tap filters, camera-moving taps and fade-moves.</summary>
public sealed class TapTargetTests
{
    /// <summary>
    /// Builds a camera-moving target at run time. Callers run a frame before they rely on it, so
    /// that the new component has been started.
    /// </summary>
    private static TapCameraMove Target(GameFixture g, string filter, string moveTo)
    {
        var go = new GameObject(g.Scene, "TestTarget");
        World.AddTapArea(go);
        var t = go.AddComponent<TapCameraMove>();
        t.EnableCameraPositionName = filter;
        t.MovePositionName = moveTo;
        return t;
    }

    /// <summary>
    /// A filter is a list split at semicolons and matched by exact, case-sensitive name. Any works
    /// only as the whole filter, so "Car;Any" refuses Bicycle, and the empty part in "Car;;Board"
    /// does not admit an empty viewpoint name.
    /// </summary>
    [Theory]
    [InlineData("Any", "Car", true)]
    [InlineData("Any", "Title", true)]
    [InlineData("Car;Board", "Board", true)]
    [InlineData("Car;Board", "Car", true)]
    [InlineData("Car;Board", "Bicycle", false)]
    [InlineData("Car;;Board", "", false)]
    [InlineData("Car;Any", "Bicycle", false)]
    [InlineData("Car", "Car", true)]
    [InlineData("car", "Car", false)]
    [InlineData("Nowhere", "Car", false)]
    public void The_filter_decides_where_a_target_can_be_tapped(string filter, string viewpoint, bool enabled) =>
        Assert.Equal(enabled, TapCollider.Allows(filter, viewpoint));

    [Fact]
    public void After_a_change_of_viewpoint_the_old_target_stops_at_once_and_a_target_made_later_is_right_from_its_start()
    {
        using var g = new GameFixture();
        var t = Target(g, "Car", "Board");
        g.Camera.ChangeCameraPosition("Car");
        g.Host.Frame();
        Assert.True(t.Area.AreaEnabled);
        g.Camera.ChangeCameraPosition("Bicycle");
        // No frame runs between the move and this check: the old target must go deaf within the
        // call, or a click in the same frame could still reach it.
        Assert.False(t.Area.AreaEnabled);
        g.Camera.ChangeCameraPosition("Car");
        Assert.True(t.Area.AreaEnabled);
        // A changed filter moves the target to its new viewpoints.
        t.EnableCameraPositionName = "Board;Bicycle";
        // The camera still stands at Car, which the new filter no longer names, so assigning the
        // filter has to re-evaluate the target without a move.
        Assert.False(t.Area.AreaEnabled);
        g.Camera.ChangeCameraPosition("Bicycle");
        Assert.True(t.Area.AreaEnabled);
        var late = Target(g, "Bicycle", "Car");
        g.Host.Frame();
        Assert.True(late.Area.AreaEnabled);
        var elsewhere = Target(g, "Car", "Board");
        g.Host.Frame();
        Assert.False(elsewhere.Area.AreaEnabled);
    }

    // Every way the camera goes from one viewpoint to another: the arrows and back, each tap that moves it (smoothly where
    // its link says so) and each fade-move's steps.
    private static List<(string From, string To)> Moves(GameFixture g)
    {
        var moves = new List<(string, string)>();
        foreach (var row in ViewpointGraph.Table)
            foreach (var link in new[] { row.Left, row.Right, row.Back })
                if (link != null) moves.Add((row.Name, link));
        foreach (var t in g.Scene.ComponentsOf<TapCollider>())
        {
            // Filter parts that are not known viewpoints are dropped, since a move needs a real
            // place to start from.
            var views = t.EnableCameraPositionName.Split(';').Where(v => g.Camera.CameraPositionInfoes.ContainsKey(v)).ToList();
            var to = t switch
            {
                TapCameraMove m => new[] { m.MovePositionName },
                TapFadeCameraMove f => f.MovePositionName,
                _ => Array.Empty<string>(),
            };
            foreach (var from in views)
            {
                // Steps are chained, each starting where the last one ended. A fade from Car over
                // Board to Bicycle gives (Car, Board) and (Board, Bicycle), not (Car, Bicycle).
                var at = from;
                foreach (var next in to.Where(n => n.Length > 0))
                {
                    moves.Add((at, next));
                    // The pair keeps the link as written, so a smooth one is still made smoothly,
                    // but the next step starts from the plain viewpoint name.
                    at = ViewpointGraph.Plain(next);
                }
            }
        }
        // Targets may share a link and a chain repeats its later steps for each starting view, so
        // duplicates are removed to test each move once.
        return moves.Distinct().ToList();
    }

    [Fact]
    public void In_the_very_frame_a_sequence_changes_the_viewpoint_a_click_reaches_only_the_new_viewpoints_targets()
    {
        using var g = new GameFixture();
        g.StartNewGame();
        g.Data.isCameraMove = true;
        var targets = g.Scene.ComponentsOf<TapCollider>().ToList();
        var moves = Moves(g);
        // Guards against an empty pass: with few or no moves found, the loop below would have
        // nothing to check and the test would succeed.
        Assert.True(moves.Count > ViewpointGraph.Table.Length, "the moves of the town were not found");
        var wrong = new List<string>();
        foreach (var (from, to) in moves)
        {
            g.Camera.ChangeCameraPosition(from);
            g.Host.Frame();
            // Where the old viewpoint's targets are clicked.
            var pixels = targets.Where(t => t.gameObject.activeInHierarchy && t.Area.Pickable && t.EnableCameraPositionName != "Any")
                .Select(t => (t, p: TapFinder.PixelFor(g.Scene, t))).Where(x => x.p != null).ToList();
            // The cut or move made by a step of a sequence, as the puzzles' and stories' endings make them.
            g.Camera.Invoke(() => g.Camera.ChangeCameraPosition(to), 0f);
            g.Host.Frame();
            var now = g.Camera.CurrentPositionName;
            // Checks both directions: a target still answering that should have stopped, and one
            // still deaf that belongs to the new viewpoint.
            foreach (var t in targets)
                if (t.Area.AreaEnabled != TapCollider.Allows(t.EnableCameraPositionName, now))
                    wrong.Add($"{from} -> {to}: {t.name} ({t.EnableCameraPositionName}) {(t.Area.AreaEnabled ? "answers" : "is deaf")}");
            foreach (var (t, p) in pixels)
            {
                var (element, tap) = Pointer.Probe(g.Scene, p!.Value.X, p.Value.Y);
                // A hit counts as wrong only if no interface element lies over the pixel and the
                // target reached does not belong to the current viewpoint. Reaching one of the new
                // viewpoint's targets there is fine.
                if (element == null && tap?.gameObject.GetComponent<TapCollider>() is { } hit && !TapCollider.Allows(hit.EnableCameraPositionName, now))
                    wrong.Add($"{from} -> {to}: a click at {p} reaches {hit.name} of {hit.EnableCameraPositionName}");
            }
            // Lets a smooth move finish before the next pair starts, so that its block and camera
            // motion do not spill over.
            g.Settle();
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong.Take(20)));
    }

    [Fact]
    public void After_the_cut_from_the_car_its_sparkle_takes_no_click_and_a_target_shown_with_the_cut_takes_one_at_once()
    {
        using var g = new GameFixture();
        g.StartNewGame();
        g.Camera.ChangeCameraPosition("Car");
        g.Host.Frame();
        var sparkle = g.Scene.ComponentsOf<Lug2_Tap>().Single(t => t.gameObject.activeInHierarchy && t.Area.Pickable);
        // The pixel is found once, while the camera stands at Car, and used again after each cut,
        // so both probes click the same spot.
        var pixel = TapFinder.PixelFor(g.Scene, sparkle) ?? throw new Xunit.Sdk.XunitException("the sparkle is not in sight at Car");
        g.Camera.Invoke(() => g.Camera.ChangeCameraPosition("Room1Start"), 0f);
        g.Host.Frame();
        // Another target, or none, may lie at this pixel now; only the sparkle itself must not be
        // the answer.
        Assert.NotSame(sparkle.Area, Pointer.Probe(g.Scene, pixel.X, pixel.Y).tap);

        // Hidden while the camera stood elsewhere, shown by the step that cuts back to the car.
        sparkle.gameObject.SetActive(false);
        g.Host.Frame();
        // The camera moves while the sparkle is still inactive, so its activation has to bring it
        // up to date for the probe in this same frame.
        g.Camera.Invoke(() => { g.Camera.ChangeCameraPosition("Car"); sparkle.gameObject.SetActive(true); }, 0f);
        g.Host.Frame();
        Assert.Same(sparkle.Area, Pointer.Probe(g.Scene, pixel.X, pixel.Y).tap);
    }

    /// <summary>
    /// The viewpoint name changes at once in both rows, so the block is what tells a smooth move
    /// from a jump.
    /// </summary>
    [Theory]
    [InlineData(true, "up")]
    [InlineData(false, "down")]
    public void A_smooth_target_moves_smoothly_only_when_the_setting_allows(bool smooth, string block)
    {
        using var g = new GameFixture();
        g.Data.isCameraMove = smooth;
        var t = Target(g, "Any", "Y1Right-m");
        g.Host.Frame();
        t.OnTap();
        Assert.Equal("Y1Right", g.Camera.CurrentPositionName);
        Assert.Equal(block, GameProbe.BlockState());
    }

    /// <summary>
    /// Takes any number of viewpoints; with none, params passes an empty array and not null.
    /// </summary>
    private static void Fade(GameFixture g, params string[] viewpoints) => FadeManager.Instance.FadeChangePositon(viewpoints);

    [Fact]
    public void A_fade_move_jumps_while_fully_grey_then_holds_half_a_second()
    {
        using var g = new GameFixture();
        var panel = g.Object("Fade.Panel");
        var image = panel.RequireComponent<UIImage>();
        Fade(g, "Car");
        Assert.Equal("up", GameProbe.BlockState());
        int frames = 0;
        string? jumpedAt = null;
        while (GameProbe.BlockState() != "down" && frames < 400)
        {
            var before = g.Camera.CurrentPositionName;
            g.Host.Frame();
            frames++;
            // Notes the frame and the panel's alpha at the change of viewpoint, so "31:1" means
            // the jump came in frame 31 with the panel fully opaque.
            if (before != g.Camera.CurrentPositionName) jumpedAt = $"{frames}:{image.alpha}";
        }
        Assert.Equal("31:1", jumpedAt);
        // The limit of 400 in the loop only keeps a block that stays up from hanging the test; the
        // real length is 92 frames, of which the half second's hold is 30.
        Assert.Equal(92, frames);
        Assert.False(panel.activeSelf);
        Assert.Equal(0.1882353f, image.color.R);
    }

    [Fact]
    public void A_fade_move_over_two_viewpoints_lowers_the_block_only_after_the_second()
    {
        using var g = new GameFixture();
        Fade(g, "Car", "Board");
        Assert.Equal("up", GameProbe.BlockState());
        g.Host.Frames(92);
        Assert.Equal("Car", g.Camera.CurrentPositionName);
        Assert.NotEqual("down", GameProbe.BlockState());
        // Each viewpoint takes 92 frames: 92 + 91 = 183 leaves the block still up at Board, and
        // frame 184 lowers it.
        g.Host.Frames(91);
        Assert.Equal("Board", g.Camera.CurrentPositionName);
        Assert.NotEqual("down", GameProbe.BlockState());
        g.Host.Frame();
        Assert.Equal("down", GameProbe.BlockState());
        Assert.False(BlockPanel.Instance.LightIcon.activeSelf);
    }

    // A sequence that fades the player somewhere holds the block up itself: the fade's end must not open the town to taps
    // while the sequence still has steps to run (a fade arrow tapped then would walk the player away from under it).
    [Fact]
    public void A_fade_move_under_a_sequences_block_leaves_it_to_the_sequence_to_lower()
    {
        using var g = new GameFixture();
        BlockPanel.Instance.ShowBlock();
        Fade(g, "Car", "Board");
        g.Host.Run(10);
        // Standing at Board shows that both steps have run, yet the block remains, because the one
        // raised before the fade has not been released. It falls only after the matching
        // HideBlock.
        Assert.Equal("Board", g.Camera.CurrentPositionName);
        Assert.NotEqual("down", GameProbe.BlockState());
        BlockPanel.Instance.HideBlock();
        g.Host.Frame();
        Assert.Equal("down", GameProbe.BlockState());
    }

    [Fact]
    public void An_empty_fade_move_only_lowers_the_block()
    {
        using var g = new GameFixture();
        g.Camera.ChangeCameraPosition("Car");
        // No frame is run afterwards, so the block must already be down when the call returns,
        // with the camera left at Car.
        Fade(g);
        Assert.Equal("down", GameProbe.BlockState());
        Assert.Equal("Car", g.Camera.CurrentPositionName);
    }
}
