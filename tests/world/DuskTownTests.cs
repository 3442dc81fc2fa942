/*
 * Checks the dusk town through its object tree and through what the camera draws. The shadow tests
 * walk up and down the tree looking for ContactShadow components, while the window and shop tests
 * recognise glass and lit rooms by the very material instance they carry. Entering the hunt
 * switches on the object Omake.Awake, and the covering test turns that object off and on again to
 * compare the same view with and without it. Tests that look at many things collect their faults
 * and assert once at the end.
 */
using System.Numerics;
using LittleTown.Engine;
using LittleTown.Game;

namespace LittleTown.Tests.Town;

/// <summary>The dusk town: a contact shadow under each thing that stands, none on what hangs, half the windows lit, and the awake town of the hunt.</summary>
public sealed class DuskTownTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so a test may add objects,
    /// enter the hunt or restart without touching another test's town.
    /// </summary>
    private readonly GameFixture _g = new();

    public void Dispose() => _g.Dispose();

    // Free-standing things of every kind the town has: vehicles, machines, the cat, dolls and items lying about.
    public static readonly TheoryData<string> Standing = new()
    {
        "Car.Car", "Bicycle.Bicycle", "Ball.Machine0", "Ball.Machine2", "StartLot.PotWall", "Omake.Doll1", "Omake.Doll6",
        "StartReset.Reader", "Chair2.Driver", "Chair2",
    };

    [Theory]
    [MemberData(nameof(Standing))]
    public void A_thing_standing_in_the_town_has_one_contact_shadow_of_its_whole_foot(string name)
    {
        var go = _g.Scene.Find(name) ?? throw new Xunit.Sdk.XunitException($"the town has no {name}");
        // One shadow for the thing as a whole (or for the group it stands in as one), not a patch under one of its parts.
        var casters = Up(go).Where(a => a.GetComponent<ContactShadow>() != null).ToList();
        // Up begins with the thing itself, so the one shadow may sit on it or on a group above it,
        // but not on both.
        Assert.True(casters.Count == 1, $"{name} casts {casters.Count} shadows over itself");
        // Down leaves the thing itself out, so only a shadow on one of its parts fails here.
        Assert.Empty(Down(go).Where(d => d.GetComponent<ContactShadow>() != null).Select(d => d.Name));
    }

    [Fact]
    public void Every_shadow_lies_at_its_things_foot_and_none_lies_under_another()
    {
        var problems = new List<string>();
        foreach (var s in _g.Scene.ComponentsOf<ContactShadow>())
        {
            // The centre is given in the object's own axes and must be brought to world space
            // before its height means anything. The upper bound leaves room for things that stand
            // on furniture.
            var foot = Vector3.Transform(s.centre, s.transform.LocalToWorld);
            if (foot.Y < -0.05f || foot.Y > 1.35f) problems.Add($"{s.name}: its shadow lies at height {foot.Y:0.00}");
            if (s.radii.X <= 0 || s.radii.Y <= 0 || s.strength is <= 0 or > 1) problems.Add($"{s.name}: an empty or black shadow");
            // Up yields the object first, so Skip(1) keeps a shadow from being counted as lying
            // inside itself.
            if (Up(s.gameObject).Skip(1).Any(a => a.GetComponent<ContactShadow>() != null)) problems.Add($"{s.name}: inside a thing that has its own");
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    // A walk arrow floats above the ground, lifted and tilted toward its eye: a patch of shadow under a part of it reads as dirt.
    [Fact]
    public void No_walk_arrow_casts_a_shadow()
    {
        var arrows = _g.Scene.ComponentsOf<TapCameraMove>().Cast<TapCollider>().Concat(_g.Scene.ComponentsOf<TapFadeCameraMove>())
            .Select(a => a.gameObject).Where(a => a.Name.StartsWith("Arrow.To.")).ToList();
        // Guards the check below, which would pass on an empty list if the arrows were renamed.
        Assert.Contains(arrows, a => a.Name == "Arrow.To.RoofLeft");
        Assert.Empty(arrows.SelectMany(Down).Where(d => d.GetComponent<ContactShadow>() != null).Select(d => d.Name));
    }

    [Fact]
    public void Shadows_fall_under_things_on_the_ground_and_tables_and_not_under_what_hangs_on_a_wall()
    {
        var root = WorldKit.Group(_g.Scene, "Fixture");
        WorldKit.Box(root, "Fixture.Crate", new Vector3(0, 0.2f, 0), new Vector3(0.4f, 0.4f, 0.4f), Palette.Wood);
        WorldKit.Box(root, "Fixture.House", new Vector3(5, 1.5f, 0), new Vector3(4f, 3f, 4f), Palette.Plaster);
        // Boxes are placed by their middle: the house's front face is at z -2, and the sign, 0.1
        // deep around -2.05, touches it with its back while its lower edge hangs at 1.4.
        WorldKit.Box(root, "Fixture.Sign", new Vector3(5, 1.6f, -2.05f), new Vector3(0.6f, 0.4f, 0.1f), Palette.Navy);
        var table = WorldKit.Group(_g.Scene, "Fixture.Table", root, new Vector3(-5, 0, 0));
        WorldKit.Box(table, "Fixture.Table.Top", new Vector3(0, 0.72f, 0), new Vector3(1.2f, 0.04f, 0.8f), Palette.Wood);
        WorldKit.Box(table, "Fixture.Table.Leg", new Vector3(0, 0.35f, 0), new Vector3(0.08f, 0.7f, 0.08f), Palette.Wood);
        // The table top spans 0.70 to 0.74 and the cup 0.74 to 0.84, so the cup rests exactly on
        // it. Move one and the other must follow.
        WorldKit.Box(root, "Fixture.Cup", new Vector3(-5, 0.79f, 0), new Vector3(0.08f, 0.1f, 0.08f), Palette.White);
        var cones = WorldKit.Group(_g.Scene, "Fixture.Cones", root, new Vector3(0, 0, 8));
        // Cones 0.3 wide stand 1.5 apart, so the row is 4.8 long and mostly gaps; a single shadow
        // for the group would darken empty ground.
        for (int i = 0; i < 4; i++) WorldKit.Cylinder(cones, $"Fixture.Cones.Cone{i}", new Vector3(i * 1.5f, 0.35f, 0), new Vector3(0.3f, 0.7f, 0.3f), Palette.Orange);
        ContactShadows.Cast(root);

        bool Has(string n) => _g.Scene.Find(n)!.GetComponent<ContactShadow>() != null;
        Assert.True(Has("Fixture.Crate"), "a crate on the ground");
        Assert.True(Has("Fixture.Table"), "a table as a whole");
        Assert.True(Has("Fixture.Cup"), "a cup on the table");
        Assert.False(Has("Fixture.Sign"), "a sign on a wall");
        Assert.False(Has("Fixture.House"), "a house");
        Assert.False(Has("Fixture.Cones"), "a row of cones as one");
        Assert.All(Enumerable.Range(0, 4), i => Assert.True(Has($"Fixture.Cones.Cone{i}"), $"cone {i}"));
    }

    [Fact]
    public void About_half_the_windows_glow_at_dusk_and_most_once_the_hunt_wakes_the_town()
    {
        var (lit, dark) = Windows();
        // With no windows at all this is 0 / 0 in double, which gives NaN and not an exception, so
        // the count check below still gets to report it.
        double share = lit / (double)(lit + dark);
        Assert.True(lit + dark > 40, $"only {lit + dark} windows found");
        Assert.InRange(share, 0.35, 0.65);
        var awake = _g.Scene.Find("Omake.Awake")!;
        Assert.False(awake.activeSelf, "the awake town shows in the sleeping one");

        EnterHunt();
        Assert.True(_g.Scene.Find("Omake.Awake")!.activeInHierarchy, "the hunt did not wake the town");
        Assert.InRange(AwakeShare(), 0.75, 0.95);

        // Relaunched on the same record and entered again, the hunt wakes the same town; the title before it sleeps.
        _g.Host.Restart();
        _g.Host.Frame();
        // Looked up again by name, since the earlier variable was read before the restart.
        Assert.False(_g.Scene.Find("Omake.Awake")!.activeSelf, "the title shows the awake town");
        EnterHunt();
        Assert.True(_g.Scene.Find("Omake.Awake")!.activeInHierarchy);
        Assert.InRange(AwakeShare(), 0.75, 0.95);
    }

    [Fact]
    public void The_hunt_opens_the_shut_shops_with_lit_rooms_curtains_and_wares_where_a_player_sees_them()
    {
        // The sleeping town keeps its shutters down.
        Assert.All(AwakeShops.Shops, s => Assert.NotNull(_g.Scene.Find(s.Front)));
        Assert.DoesNotContain(_g.Scene.ComponentsOf<MeshRenderer>(), mr => ReferenceEquals(mr.material, AwakeShops.ShopLit) && mr.gameObject.activeInHierarchy);

        EnterHunt();
        var problems = new List<string>();
        foreach (var (frontName, _, wares, curtain) in AwakeShops.Shops)
        {
            var front = _g.Object(frontName);
            // The frame is named after the part of the front's name before its first dot: a front
            // "A.B" leads to "Omake.Awake.Shop.A.Frame". A front without a dot would make the
            // slice throw.
            var shop = _g.Scene.Find($"Omake.Awake.Shop.{frontName[..frontName.IndexOf('.')]}.Frame");
            if (shop is not { activeInHierarchy: true }) { problems.Add($"{frontName}: no open front in the hunt"); continue; }
            var parts = Down(shop).ToList();
            // The lit room stands just before the shut front, over nearly all of it.
            var pane = parts.Select(p => p.GetComponent<MeshRenderer>()).FirstOrDefault(mr => mr != null && ReferenceEquals(mr.material, AwakeShops.ShopLit));
            if (pane == null) { problems.Add($"{frontName}: no lit room"); continue; }
            var toFront = front.Transform.LocalToWorld;
            Matrix4x4.Invert(toFront, out var fromFront);
            // Row-vector order: the pane's unit box goes to world space first, then into the
            // front's unit space, where the front itself runs from -0.5 to 0.5 on each axis.
            var (lo, hi) = Extent(pane.transform.LocalToWorld * fromFront);
            // Wholly before the face, and within a few centimetres of it.
            if (hi.Z > -0.5f || lo.Z < -0.5f - 0.08f / front.Transform.localScale.Z)
                problems.Add($"{frontName}: its lit room is not laid over the front's face (depth {lo.Z:0.00}..{hi.Z:0.00} in the front's size)");
            // The front's face has area 1 in this space, so the overlap in x times the overlap in
            // y is the covered share: 0.9 by 0.9 gives 0.81 and passes. Clamping each at zero
            // stops two negative overlaps from multiplying into a positive one.
            float cover = MathF.Max(0, MathF.Min(hi.X, 0.5f) - MathF.Max(lo.X, -0.5f)) * MathF.Max(0, MathF.Min(hi.Y, 0.5f) - MathF.Max(lo.Y, -0.5f));
            if (cover < 0.8f) problems.Add($"{frontName}: its lit room covers {cover:P0} of the front");
            if (curtain.Length > 0 && !parts.Any(p => p.Name.Contains(".Curtain", StringComparison.Ordinal))) problems.Add($"{frontName}: no curtain");
            if (wares != AwakeShops.Wares.None && !parts.Any(p => p.Name.Contains(".Stall", StringComparison.Ordinal) && p.GetComponent<ContactShadow>() != null))
                problems.Add($"{frontName}: no wares standing out front");
        }
        // And a player walking the shopping street sees them open.
        foreach (var view in new[] { "Room3_A", "Room3_B" })
        {
            _g.Camera.ChangeCameraPosition(view);
            int lit = 0;
            // Samples the middle of each 16-pixel cell; a 720 by 1280 screen would give 45 by 80,
            // or 3600 samples. Only the surface drawn at the pixel counts, so a lit room hidden
            // behind something adds nothing.
            for (int y = 8; y < _g.Scene.Platform.ScreenHeight; y += 16)
                for (int x = 8; x < _g.Scene.Platform.ScreenWidth; x += 16)
                    if (Picking.At(_g.Scene, x, y).Drawn is { } d && ReferenceEquals(d.material, AwakeShops.ShopLit)) lit++;
            if (lit < 40) problems.Add($"{view} shows {lit} samples of an open shop's lit room");
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void The_awake_town_covers_no_doll_arrow_or_target_the_hunt_offers()
    {
        EnterHunt();
        _g.UI.BtnStory_Close.Click();
        _g.Settle();
        var awake = _g.Object("Omake.Awake");
        var targets = _g.Scene.ComponentsOf<TapCollider>().ToList();
        var problems = new List<string>();
        int reached = 0;
        foreach (var (view, _, _, _, _, _) in ViewpointGraph.Table)
        {
            if (view == "Title") continue;
            _g.Camera.ChangeCameraPosition(view);
            // The filter is split and compared whole, so a view whose name merely begins like
            // another does not match. The list is fixed while the town is awake and reused for the
            // sleeping pass, which keeps the indexes paired.
            var offered = targets.Where(t => t.Area.Pickable && t.EnableCameraPositionName.Split(';').Contains(view)).ToList();
            // What of each target is seen to click, with the town awake and asleep, sampled alike.
            var awakeSeen = offered.Select(t => (TapFinder.PixelFor(_g.Scene, t) != null, TapFinder.Sight(_g.Scene, t, 6f).Pixels.Count)).ToList();
            // The ToList above has already taken the awake measurements; left lazy, they would be
            // taken with the town asleep. Nothing else changes between the two passes, neither
            // camera nor frame.
            awake.SetActive(false);
            for (int i = 0; i < offered.Count; i++)
            {
                var t = offered[i];
                bool asleep = TapFinder.PixelFor(_g.Scene, t) != null;
                int seen = TapFinder.Sight(_g.Scene, t, 6f).Pixels.Count;
                string what = $"{t.GetType().Name} {t.AutomationKey} ({t.name}) at {view}";
                // A target with no pixel in either state is not a problem here, as the awake town
                // is not what hides it.
                if (awakeSeen[i].Item1) reached++;
                else if (asleep) problems.Add($"{what} is hidden by the awake town");
                // A quarter of a target covered is a target a player may miss.
                if (awakeSeen[i].Item2 * 4 < seen * 3) problems.Add($"{what}: {seen - awakeSeen[i].Item2} of its {seen} seen samples are covered by the awake town");
            }
            // Must be back on before the next view, whose first pass expects the awake town.
            awake.SetActive(true);
        }
        // Nor does it hang over a clue the town shows (the flip clock, the notes, the boards), or a thing a view is framed to show.
        var shown = _g.World.Clues.Concat(FramingTests.Subjects.Select(r => ((string)r[0], _g.Object((string)r[1]))));
        foreach (var (view, carrier) in shown)
        {
            if (!carrier.activeInHierarchy) continue;
            _g.Camera.ChangeCameraPosition(view);
            if (ScreenFrame.Covered(_g.Scene, carrier) is not { } r) continue;
            var samples = Samples(r).ToList();
            // Counts afresh at each call over the same points, so the two calls differ only by the
            // awake town. A hit on a child shape counts for the carrier, since Up climbs from the
            // drawn object.
            int Seen() => samples.Count(p => Picking.At(_g.Scene, p.X, p.Y).Drawn is { } d && Up(d.gameObject).Contains(carrier));
            int awakeSeen = Seen();
            awake.SetActive(false);
            int seen = Seen();
            awake.SetActive(true);
            if (awakeSeen * 10 < seen * 9) problems.Add($"{carrier.Name} at {view}: {seen - awakeSeen} of its {seen} seen samples are covered by the awake town");
        }
        // Without this floor the test would pass if the hunt offered nothing to reach.
        Assert.True(reached > 100, $"only {reached} targets reached in the hunt");
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    // About forty by forty points over the part of a screen rectangle that is on the screen.
    private IEnumerable<Vector2> Samples(Rect r)
    {
        float x0 = MathF.Max(r.X, 0), y0 = MathF.Max(r.Y, 0);
        float x1 = MathF.Min(r.Max.X, _g.Scene.Platform.ScreenWidth - 1), y1 = MathF.Min(r.Max.Y, _g.Scene.Platform.ScreenHeight - 1);
        // A 400 by 200 rectangle gets a step of 10, so 40 by 20 points; the floor of 3 pixels
        // gives a small one fewer. A rectangle wholly off the screen has its end before its start
        // and yields none.
        float step = MathF.Max(3f, MathF.Max(x1 - x0, y1 - y0) / 40f);
        for (float y = y0 + step / 2; y <= y1; y += step)
            for (float x = x0 + step / 2; x <= x1; x += step)
                yield return new Vector2(x, y);
    }

    // The box a unit shape fills, in another object's unit space.
    private static (Vector3 Lo, Vector3 Hi) Extent(Matrix4x4 m)
    {
        var lo = new Vector3(float.MaxValue);
        var hi = new Vector3(float.MinValue);
        for (int c = 0; c < 8; c++)
        {
            // The three bits of c pick the corner: 5 is binary 101 and gives (0.5, -0.5, 0.5). All
            // eight are needed because a rotation can make any of them the extreme one.
            var p = Vector3.Transform(new Vector3((c & 1) - 0.5f, ((c >> 1) & 1) - 0.5f, ((c >> 2) & 1) - 0.5f), m);
            lo = Vector3.Min(lo, p);
            hi = Vector3.Max(hi, p);
        }
        return (lo, hi);
    }

    private void EnterHunt() => _g.EnterTheHunt();

    private (int Lit, int Dark) Windows()
    {
        int lit = 0, dark = 0;
        foreach (var mr in _g.Scene.ComponentsOf<MeshRenderer>())
        {
            // The awake town's own glass is left out, so the totals stay those of the sleeping
            // town and AwakeShare can add the panes itself.
            if (mr.gameObject.Name.StartsWith("Omake.Awake", StringComparison.Ordinal)) continue;
            if (ReferenceEquals(mr.material, DuskLights.LitGlass)) lit++;
            else if (ReferenceEquals(mr.material, DuskLights.DarkGlass)) dark++;
        }
        return (lit, dark);
    }

    // In the awake town a dark window is lit by a warm pane laid round it; each pane must sit on a dark window.
    private double AwakeShare()
    {
        var (lit, dark) = Windows();
        var dim = _g.Scene.ComponentsOf<MeshRenderer>().Where(mr => ReferenceEquals(mr.material, DuskLights.DarkGlass))
            .Select(mr => mr.transform.position).ToList();
        var panes = _g.Scene.Find("Omake.Awake")!.Transform.Children.Select(c => c.GameObject)
            .Where(go => go.Name.StartsWith("Omake.Awake.Window", StringComparison.Ordinal) && go.activeInHierarchy).ToList();
        foreach (var pane in panes)
            Assert.True(dim.Any(p => Vector3.Distance(p, pane.Transform.position) < 0.01f), $"{pane.Name} lights no dark window");
        // A pane turns a dark window into a lit one, so it raises the numerator only: 20 lit, 24
        // dark and 18 panes give 38 / 44, about 0.86.
        return (lit + panes.Count) / (double)(lit + dark);
    }

    /// <summary>
    /// Yields the object itself first, then each parent up to the root.
    /// </summary>
    private static IEnumerable<GameObject> Up(GameObject go)
    {
        for (var t = go.Transform; t != null; t = t.Parent) yield return t.GameObject;
    }

    /// <summary>
    /// Yields descendants only, each parent before its own children; the starting object is not
    /// included.
    /// </summary>
    private static IEnumerable<GameObject> Down(GameObject go)
    {
        foreach (var c in go.Transform.Children)
        {
            yield return c.GameObject;
            foreach (var d in Down(c.GameObject)) yield return d;
        }
    }
}
