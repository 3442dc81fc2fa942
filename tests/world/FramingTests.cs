using System.Numerics;
using LittleTown.Engine;
using LittleTown.Game;

namespace LittleTown.Tests.Town;

/// <summary>
/// Every clue and every button, dial or piece of a close-up is seen whole where the play interface leaves the screen free,
/// on each kind of screen the layout adapts to: a player must never have to guess what the header or the arrows hide.
/// </summary>
public sealed class FramingTests
{
    public static TheoryData<int, int> Screens => new()
    {
        { 720, 1280 },   // the smallest window
        { 750, 1334 },   // the reference phone
        { 1242, 2208 },  // a tall phone
        { 1170, 2532 },  // a taller phone with a notch
        { 1536, 2048 },  // a tablet
        // The game screens of windows the layouts do not serve as they are: the tallest served shape of either width class
        // of the camera's field of view, and the flattest of each layout's widths.
        { ScreenShape.Serve(360, 1000).Width, ScreenShape.Serve(360, 1000).Height },
        { ScreenShape.Serve(720, 2100).Width, ScreenShape.Serve(720, 2100).Height },
        { ScreenShape.Serve(700, 600).Width, ScreenShape.Serve(700, 600).Height },
        { ScreenShape.Serve(1000, 700).Width, ScreenShape.Serve(1000, 700).Height },
        { ScreenShape.Serve(8192, 360).Width, ScreenShape.Serve(8192, 360).Height },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Clues_and_puzzle_parts_are_framed_clear_of_the_interface(int width, int height)
    {
        using var g = new GameFixture(width, height);
        g.StartNewGame();
        var problems = new List<string>();
        Check(g, "new game", problems);
        g.OpenEverything();
        Check(g, "solved", problems);
        Assert.True(problems.Count == 0, $"at {width}x{height}:\n" + string.Join("\n", problems.Distinct()));
    }

    private static void Check(GameFixture g, string state, List<string> problems)
    {
        var things = new List<(string Viewpoint, GameObject Thing, string What)>();
        foreach (var (viewpoint, carrier) in g.World.Clues) things.Add((viewpoint, carrier, "clue"));
        // Every puzzle target that is drawn (buttons, dials, the push button); walk-ins and pick-ups are held by their own checks.
        foreach (var tap in g.Scene.ComponentsOf<TapCollider>())
        {
            if (tap is TapCameraMove or TapFadeCameraMove or TapItemGet or TapTamaGet || !ScreenFrame.Drawn(tap.gameObject)) continue;
            foreach (var v in tap.EnableCameraPositionName.Split(';', StringSplitOptions.RemoveEmptyEntries))
                things.Add((v, tap.gameObject, tap.GetType().Name + " " + tap.AutomationKey));
        }
        // Every piece as it stands at the puzzle's close-up: bicycles, crates, tiles, frames, toys, dolls and caps, balls.
        foreach (var judge in g.Scene.ComponentsOf<PuzzleJudge>())
            foreach (var piece in judge.Pieces)
                if (ScreenFrame.Drawn(piece)) things.Add((judge.Rule.CloseUp, piece, judge.GetType().Name + " piece"));

        foreach (var (viewpoint, thing, what) in things)
        {
            if (!thing.activeInHierarchy) continue;
            g.Camera.ChangeCameraPosition(viewpoint);
            var free = ScreenFrame.Free(g.Scene);
            var r = ScreenFrame.Covered(g.Scene, thing);
            // A pixel of slack for the rounding of projected edges.
            if (r is not { } c || c.X < free.X - 1 || c.Y < free.Y - 1 || c.Max.X > free.Max.X + 1 || c.Max.Y > free.Max.Y + 1)
                problems.Add($"{state}: {what} ({thing.Name}) at {viewpoint} covers {Describe(r)}, the free band is {Describe(free)}");
        }
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_target_a_view_offers_is_seen_whole_and_clicked_clear_of_the_interface(int width, int height)
    {
        using var g = new GameFixture(width, height);
        g.StartNewGame();
        var problems = new List<string>();
        CheckTargets(g, "new game", problems);
        g.OpenEverything();
        CheckTargets(g, "solved", problems);
        Assert.True(problems.Count == 0, $"at {width}x{height}:\n" + string.Join("\n", problems.Distinct()));
    }

    // Every target offered at each viewpoint (walk-ins, pick-ups, balls, arrows, puzzle parts): one a click can reach at all can
    // be reached where the interface leaves the screen free, and what it draws is seen whole there.
    private static void CheckTargets(GameFixture g, string state, List<string> problems)
    {
        var byView = new Dictionary<string, List<TapCollider>>(StringComparer.Ordinal);
        foreach (var tap in g.Scene.ComponentsOf<TapCollider>())
        {
            if (!tap.gameObject.activeInHierarchy) continue;
            foreach (var v in tap.EnableCameraPositionName.Split(';', StringSplitOptions.RemoveEmptyEntries))
                if (Reachability.CanStandAt(tap, v))
                    (byView.TryGetValue(v, out var list) ? list : byView[v] = new()).Add(tap);
        }
        foreach (var (viewpoint, taps) in byView)
        {
            g.Camera.ChangeCameraPosition(viewpoint);
            var free = ScreenFrame.Free(g.Scene);
            foreach (var tap in taps)
            {
                string what = $"{tap.GetType().Name} {tap.AutomationKey} ({tap.gameObject.Name}) at {viewpoint}";
                // Targets are switched on as the camera arrives; one left off here is not offered here.
                if (!tap.Area.AreaEnabled) continue;
                if (TapFinder.PixelFor(g.Scene, tap) == null) continue; // not in sight until something else is done first
                if (ScreenFrame.ReachableInside(g.Scene, tap, free) == null)
                    problems.Add($"{state}: {what} is reached only under the interface");
                if (!ScreenFrame.Drawn(tap.gameObject)) continue;
                var r = ScreenFrame.Covered(g.Scene, tap.gameObject);
                if (r is not { } c || c.X < free.X - 1 || c.Y < free.Y - 1 || c.Max.X > free.Max.X + 1 || c.Max.Y > free.Max.Y + 1)
                    problems.Add($"{state}: {what} covers {Describe(r)}, the free band is {Describe(free)}");
            }
        }
    }

    // Things a view shows that a player reads or looks for, though no tap or clue is on them: each is seen whole between the
    // header and the arrows, or not at all (a part showing at the edge, or under a button, invites a wrong reading).
    public static TheoryData<string, string> Subjects => new()
    {
        { "Zousaku_Side", "Zou.Tool_Def" },       // the hex key fitted at the first level, seen again from the side
        { "RoofRight", "DustBtn" },               // the dust box below the roof
        { "RoofLeft", "DustBtn" },
        { "Futon", "Shutter.Before" },            // the shop's closed sign on the shutter below the balcony
        { "Futon", "TinShelf" },                  // the open shop's stock, the toy shelf and the counter, under the balcony
        { "Futon", "PutLug3" },
        { "Futon", "Counter" },
        { "Futon", "ToyShop.Board" },             // the shop's painted board out on the square
        { "Futon", "DollBench" },                 // the dolls' bench before the shop
        { "Ball", "Junction.Mirror" },            // the convex mirror over the capsule machines
        { "PoleArea", "Pole.Band" },              // the band round the pole
        { "Bicycle", "Bicycle.Bicycle.Carrier" }, // the bicycle's carrier
        { "Room3_A", "FutonShop.Sign" },          // the futon shop's hanging sign
        { "Room3_C", "Futon0" },                  // the futons and their pegs, the clue, seen again from across the square
        { "Room3_C", "Futon5" },
    };

    [Theory]
    [MemberData(nameof(Subjects))]
    public void What_a_view_shows_is_seen_whole_or_not_at_all(string viewpoint, string thing)
    {
        var problems = new List<string>();
        int seen = 0;
        foreach (var (width, height) in Screens.Select(r => ((int)r[0], (int)r[1])))
        {
            using var g = new GameFixture(width, height);
            g.StartNewGame();
            // The key left fitted in the ball machine is the record's own state.
            g.Data.isTool = true;
            SaveLoadSystem.Instance.Save();
            g.Continue();
            var go = g.Object(thing);
            if (!go.activeInHierarchy) continue;
            seen++;
            g.Camera.ChangeCameraPosition(viewpoint);
            var free = ScreenFrame.Free(g.Scene);
            var r = ScreenFrame.Covered(g.Scene, go);
            bool off = r is { } o && (o.Max.X <= 0 || o.X >= width || o.Max.Y <= 0 || o.Y >= height);
            bool whole = r is { } c && c.X >= free.X - 1 && c.Y >= free.Y - 1 && c.Max.X <= free.Max.X + 1 && c.Max.Y <= free.Max.Y + 1;
            if (!off && !whole) problems.Add($"at {width}x{height}: {thing} at {viewpoint} covers {Describe(r)}, the free band is {Describe(free)}");
        }
        Assert.True(seen > 0, $"{thing} is never shown: the row no longer checks anything");
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    // A clue close-up shows its own clue, and of any other view's clue either all or nothing: a strip of the next sheet or
    // note at the edge of the screen, or under the buttons, is read as part of this one.
    [Theory]
    [MemberData(nameof(Screens))]
    public void A_clue_close_up_shows_no_piece_of_another_clue(int width, int height)
    {
        using var g = new GameFixture(width, height);
        g.StartNewGame();
        g.OpenEverything();
        var problems = new List<string>();
        var clues = g.World.Clues;
        foreach (var view in clues.Select(c => c.Viewpoint).Distinct())
        {
            var own = clues.Where(c => c.Viewpoint == view).Select(c => c.Carrier).ToHashSet();
            // Only close-ups: a clue's view that stands within a few metres of it.
            g.Camera.ChangeCameraPosition(view);
            var eye = g.Scene.MainCamera!.transform.position;
            if (own.All(c => Vector3.Distance(c.Transform.position, eye) > 3f)) continue;
            var free = ScreenFrame.Free(g.Scene);
            foreach (var (other, carrier) in clues)
            {
                if (other == view || own.Contains(carrier) || !carrier.activeInHierarchy) continue;
                if (Vector3.Distance(carrier.Transform.position, eye) > 3f) continue; // far off, and hidden by what stands between
                var r = ScreenFrame.Covered(g.Scene, carrier);
                if (r is not { } c) continue;
                bool whole = c.X >= free.X - 1 && c.Y >= free.Y - 1 && c.Max.X <= free.Max.X + 1 && c.Max.Y <= free.Max.Y + 1;
                if (!whole && SeenAnywhere(g.Scene, carrier, c, width, height) is { } seen)
                    problems.Add($"{view} shows part of {other}'s clue {carrier.Name} at pixel {seen.X:0},{seen.Y:0}: it covers {Describe(c)}, the free band is {Describe(free)}");
            }
        }
        Assert.True(problems.Count == 0, $"at {width}x{height}:\n" + string.Join("\n", problems.Distinct()));
    }

    // A pixel where a click would land on the thing itself, what stands before it taken into account, or null.
    private static Vector2? SeenAnywhere(Scene scene, GameObject thing, Rect r, int width, int height)
    {
        const int grid = 24;
        float x0 = MathF.Max(r.X, 0), y0 = MathF.Max(r.Y, 0), x1 = MathF.Min(r.Max.X, width - 1), y1 = MathF.Min(r.Max.Y, height - 1);
        if (x0 > x1 || y0 > y1) return null;
        for (int i = 0; i < grid; i++)
        for (int j = 0; j < grid; j++)
        {
            float x = x0 + (x1 - x0) * (i + 0.5f) / grid, y = y0 + (y1 - y0) * (j + 0.5f) / grid;
            for (var t = Picking.At(scene, x, y).Drawn?.transform; t != null; t = t.Parent)
                if (t.GameObject == thing) return new Vector2(x, y);
        }
        return null;
    }

    // Things hung in a row, each its own subject: every one is seen whole in the free band, or lies off the screen or behind the eye.
    public static TheoryData<string, string> Rows => new()
    {
        { "Room3_A", "FarEast.Lanterns" },  // the paper lanterns strung across the shopping street
        { "Room3_B", "FarEast.Lanterns" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_of_a_row_of_things_is_seen_whole_or_not_at_all(string viewpoint, string group)
    {
        var problems = new List<string>();
        foreach (var (width, height) in Screens.Select(r => ((int)r[0], (int)r[1])))
        {
            using var g = new GameFixture(width, height);
            g.StartNewGame();
            g.Camera.ChangeCameraPosition(viewpoint);
            var free = ScreenFrame.Free(g.Scene);
            var things = g.Object(group).Transform.Children.Select(c => c.GameObject).Where(ScreenFrame.Drawn).ToList();
            Assert.NotEmpty(things);
            foreach (var thing in things)
            {
                if (ScreenFrame.Covered(g.Scene, thing) is not { } c) continue; // behind the eye
                bool off = c.Max.X <= 0 || c.X >= width || c.Max.Y <= 0 || c.Y >= height;
                bool whole = c.X >= free.X - 1 && c.Y >= free.Y - 1 && c.Max.X <= free.Max.X + 1 && c.Max.Y <= free.Max.Y + 1;
                if (!off && !whole) problems.Add($"at {width}x{height}: {thing.Name} at {viewpoint} covers {Describe(c)}, the free band is {Describe(free)}");
            }
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    // The views where a player looks along a street in the bonus hunt, and whether the awake town's lanterns must be seen there.
    private static readonly (string View, bool Lanterns)[] HuntStreets =
    {
        ("Room1Start", true), ("Y1Right", true), ("Y1Left", true), ("Room3_A", true), ("Room3_B", true),
        ("Room1_A", false), ("Room1_B", false), ("Room1_C", false), ("Room2_A", false), ("Room3_C", false),
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_hunts_lanterns_are_seen_whole_or_not_at_all_and_hang_over_each_street(int width, int height)
    {
        using var g = new GameFixture(width, height);
        g.StartNewGame();
        g.EnterTheHunt();
        var awake = g.Object("Omake.Awake");
        Assert.True(awake.activeInHierarchy, "the hunt did not wake the town");
        var lanterns = Descendants(awake).Where(go => go.Name[(go.Name.LastIndexOf('.') + 1)..].StartsWith("Lantern", StringComparison.Ordinal)
            && ScreenFrame.Drawn(go)).ToList();
        Assert.NotEmpty(lanterns);
        var problems = new List<string>();
        // No lantern hangs close before any view's eye, in its sight, where it would fill the screen of a close-up.
        if (width == 720)
            foreach (var (view, (eye, rotate)) in g.World.Viewpoints)
                foreach (var lantern in lanterns)
                {
                    var rel = System.Numerics.Vector3.Transform(lantern.Transform.position - eye, System.Numerics.Quaternion.Inverse(Euler.ToQuaternion(rotate)));
                    if (view != "Title" && rel.Z > 0 && rel.Length() < 3f && MathF.Abs(rel.X) < 0.5f * rel.Z && MathF.Abs(rel.Y) < 0.65f * rel.Z) problems.Add($"{lantern.Name} hangs {rel.Length():0.0} m before the eye of {view}");
                }
        foreach (var (view, must) in HuntStreets)
        {
            g.Camera.ChangeCameraPosition(view);
            var free = ScreenFrame.Free(g.Scene);
            int whole = 0;
            foreach (var lantern in lanterns)
            {
                if (ScreenFrame.Covered(g.Scene, lantern) is not { } c) continue; // behind the eye
                bool off = c.Max.X <= 0 || c.X >= width || c.Max.Y <= 0 || c.Y >= height;
                bool inside = c.X >= free.X - 1 && c.Y >= free.Y - 1 && c.Max.X <= free.Max.X + 1 && c.Max.Y <= free.Max.Y + 1;
                if (inside) whole++;
                else if (!off) problems.Add($"{lantern.Name} at {view} covers {Describe(c)}, the free band is {Describe(free)}");
            }
            if (must && whole == 0) problems.Add($"no lantern hangs in sight at {view}");
        }
        Assert.True(problems.Count == 0, $"at {width}x{height}:\n" + string.Join("\n", problems));
    }

    private static IEnumerable<GameObject> Descendants(GameObject go)
    {
        foreach (var c in go.Transform.Children)
        {
            yield return c.GameObject;
            foreach (var d in Descendants(c.GameObject)) yield return d;
        }
    }

    private static string Describe(Rect? r) => r is { } x ? $"x {x.X:0}..{x.Max.X:0}, y {x.Y:0}..{x.Max.Y:0}" : "a place behind the eye";
}
