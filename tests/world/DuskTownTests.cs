using System.Numerics;
using LittleTown.Engine;
using LittleTown.Game;

namespace LittleTown.Tests.Town;

/// <summary>The dusk town: a contact shadow under each thing that stands, none on what hangs, half the windows lit, and the awake town of the hunt.</summary>
public sealed class DuskTownTests : IDisposable
{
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
        Assert.True(casters.Count == 1, $"{name} casts {casters.Count} shadows over itself");
        Assert.Empty(Down(go).Where(d => d.GetComponent<ContactShadow>() != null).Select(d => d.Name));
    }

    [Fact]
    public void Every_shadow_lies_at_its_things_foot_and_none_lies_under_another()
    {
        var problems = new List<string>();
        foreach (var s in _g.Scene.ComponentsOf<ContactShadow>())
        {
            var foot = Vector3.Transform(s.centre, s.transform.LocalToWorld);
            if (foot.Y < -0.05f || foot.Y > 1.35f) problems.Add($"{s.name}: its shadow lies at height {foot.Y:0.00}");
            if (s.radii.X <= 0 || s.radii.Y <= 0 || s.strength is <= 0 or > 1) problems.Add($"{s.name}: an empty or black shadow");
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
        Assert.Contains(arrows, a => a.Name == "Arrow.To.RoofLeft");
        Assert.Empty(arrows.SelectMany(Down).Where(d => d.GetComponent<ContactShadow>() != null).Select(d => d.Name));
    }

    [Fact]
    public void Shadows_fall_under_things_on_the_ground_and_tables_and_not_under_what_hangs_on_a_wall()
    {
        var root = WorldKit.Group(_g.Scene, "Fixture");
        WorldKit.Box(root, "Fixture.Crate", new Vector3(0, 0.2f, 0), new Vector3(0.4f, 0.4f, 0.4f), Palette.Wood);
        WorldKit.Box(root, "Fixture.House", new Vector3(5, 1.5f, 0), new Vector3(4f, 3f, 4f), Palette.Plaster);
        WorldKit.Box(root, "Fixture.Sign", new Vector3(5, 1.6f, -2.05f), new Vector3(0.6f, 0.4f, 0.1f), Palette.Navy);
        var table = WorldKit.Group(_g.Scene, "Fixture.Table", root, new Vector3(-5, 0, 0));
        WorldKit.Box(table, "Fixture.Table.Top", new Vector3(0, 0.72f, 0), new Vector3(1.2f, 0.04f, 0.8f), Palette.Wood);
        WorldKit.Box(table, "Fixture.Table.Leg", new Vector3(0, 0.35f, 0), new Vector3(0.08f, 0.7f, 0.08f), Palette.Wood);
        WorldKit.Box(root, "Fixture.Cup", new Vector3(-5, 0.79f, 0), new Vector3(0.08f, 0.1f, 0.08f), Palette.White);
        var cones = WorldKit.Group(_g.Scene, "Fixture.Cones", root, new Vector3(0, 0, 8));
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
        Assert.False(_g.Scene.Find("Omake.Awake")!.activeSelf, "the title shows the awake town");
        EnterHunt();
        Assert.True(_g.Scene.Find("Omake.Awake")!.activeInHierarchy);
        Assert.InRange(AwakeShare(), 0.75, 0.95);
    }

    private void EnterHunt()
    {
        _g.Data.isClear = true;
        _g.Data.isClearAll = true;
        SaveLoadSystem.Instance.Save();
        _g.Host.Restart();
        _g.Host.Frame();
        _g.UI.BtnTitle_Omake.Click();
        _g.Settle();
    }

    private (int Lit, int Dark) Windows()
    {
        int lit = 0, dark = 0;
        foreach (var mr in _g.Scene.ComponentsOf<MeshRenderer>())
        {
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
        return (lit + panes.Count) / (double)(lit + dark);
    }

    private static IEnumerable<GameObject> Up(GameObject go)
    {
        for (var t = go.Transform; t != null; t = t.Parent) yield return t.GameObject;
    }

    private static IEnumerable<GameObject> Down(GameObject go)
    {
        foreach (var c in go.Transform.Children)
        {
            yield return c.GameObject;
            foreach (var d in Down(c.GameObject)) yield return d;
        }
    }
}
