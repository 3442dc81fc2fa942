/*
 * Runs one case per doll number from 1 to 20, each in its own fixture brought into the hunt. The
 * case looks up the doll's entry in BonusHuntBuilder.Hides, then walks the camera through the
 * views the doll is tapped from and, when the entry names any, the views its hiding place is
 * entered from. A frame is run after each camera move before anything is measured. Faults are
 * gathered in a list, so one failure reports every bad view of that doll.
 */
using System.Numerics;
using LittleTown.Engine;
using LittleTown.Game;

namespace LittleTown.Tests.Town;

/// <summary>
/// The twenty bonus dolls at the smallest window: each one seen whole where the interface leaves the screen free and with nothing
/// solid before it, wherever it is tapped, and its hiding place seen and reachable from the view that holds the way in.
/// </summary>
public sealed class BonusDollTests
{
    public static TheoryData<int> Dolls => new(Enumerable.Range(1, 20));

    private static GameFixture InTheHunt()
    {
        // The same 720 by 1280 is written out again in the WorldToScreenPoint call below, so the
        // two must change together.
        var g = new GameFixture(720, 1280);
        g.EnterTheHunt();
        g.UI.BtnStory_Close.Click();
        g.Host.Frame();
        return g;
    }

    [Theory]
    [MemberData(nameof(Dolls))]
    public void Each_doll_is_seen_whole_and_clear_where_it_is_tapped_and_its_hiding_place_from_where_it_is_entered(int idx)
    {
        using var g = InTheHunt();
        var hide = BonusHuntBuilder.Hides.Single(h => h.Idx == idx);
        var doll = g.Object($"Omake.Doll{idx}");
        var tap = doll.RequireComponent<Omake_Tap>();
        Assert.True(doll.activeInHierarchy, "the doll is not shown in the hunt");
        Assert.Equal(hide.TapAt, tap.EnableCameraPositionName);
        var problems = new List<string>();
        foreach (var v in Places(hide.TapAt))
        {
            g.Camera.ChangeCameraPosition(v);
            g.Host.Frame();
            var free = ScreenFrame.Free(g.Scene);
            var r = ScreenFrame.Covered(g.Scene, doll);
            // A null rectangle counts as a problem too: the pattern fails first, so the bounds are
            // compared only when there is a rectangle.
            if (r is not { } c || c.X < free.X || c.Y < free.Y || c.Max.X > free.Max.X || c.Max.Y > free.Max.Y)
                problems.Add($"at {v} the doll covers {Describe(r)}, the free band is {Describe(free)}");
            foreach (var point in Sightlines.Points(doll))
                if (Sightlines.Hider(g.Scene, doll, point) is { } hider) problems.Add($"at {v} the doll is behind {hider}");
            if (TapFinder.PixelFor(g.Scene, tap) == null) problems.Add($"at {v} no pixel reaches the doll");
        }
        if (hide.From != null)
        {
            var way = g.Object($"Omake.Way{idx}").RequireComponent<TapCameraMove>();
            Assert.Equal(hide.TapAt, way.MovePositionName);
            foreach (var v in Places(hide.From))
            {
                g.Camera.ChangeCameraPosition(v);
                g.Host.Frame();
                var free = ScreenFrame.Free(g.Scene);
                var middle = Sightlines.Points(doll)[0];
                var p = g.Scene.MainCamera!.WorldToScreenPoint(middle, 720, 1280);
                // Depth must be positive as well, because a point behind the camera can still
                // project to x and y inside the free band.
                if (p.Z <= 0 || !free.Contains(new Vector2(p.X, p.Y))) problems.Add($"at {v} the hiding place is outside the free band ({p.X:0}, {p.Y:0})");
                if (Sightlines.Hider(g.Scene, doll, middle) is { } hider) problems.Add($"at {v} the hiding place is behind {hider}");
                if (TapFinder.PixelFor(g.Scene, way) == null) problems.Add($"at {v} no pixel reaches the way in");
            }
        }
        Assert.True(problems.Count == 0, $"doll {idx}:\n" + string.Join("\n", problems));
    }

    /// <summary>
    /// "A;B" gives two views and an empty filter gives none, in which case the caller's loop checks
    /// nothing.
    /// </summary>
    private static IEnumerable<string> Places(string filter) => filter.Split(';', StringSplitOptions.RemoveEmptyEntries);

    private static string Describe(Rect? r) => r is { } x ? $"x {x.X:0}..{x.Max.X:0}, y {x.Y:0}..{x.Max.Y:0}" : "a place behind the eye";
}
