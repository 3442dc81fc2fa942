using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Tests.Engine;

/// <summary>A click goes by what is drawn: the target owning the nearest drawn shape takes it, else the nearest tap box.</summary>
public class DrawnPickingTests
{
    const int W = 720, H = 1280;
    readonly SixtyHz world = new(W, H);
    readonly Camera camera;

    public DrawnPickingTests()
    {
        camera = new GameObject(world.Scene, "Main Camera").AddComponent<Camera>();
        world.Scene.MainCamera = camera;
    }

    GameObject Thing(string name, Vector3 position, Vector3 scale, GameObject? parent = null, Shape? shape = Shape.Box, float alpha = 1f)
    {
        var go = new GameObject(world.Scene, name, parent);
        go.Transform.localPosition = position;
        go.Transform.localScale = scale;
        if (shape is { } s)
        {
            var mr = go.AddComponent<MeshRenderer>();
            mr.shape = s;
            mr.material = new Material(new Color4(1, 1, 1, alpha));
        }
        return go;
    }

    static TapArea Target(GameObject go, Vector3? size = null)
    {
        var area = go.AddComponent<TapArea>();
        area.Size = size ?? Vector3.One;
        return area;
    }

    Vector2 Pixel(Vector3 p)
    {
        var s = camera.WorldToScreenPoint(p, W, H);
        return new Vector2(s.X, s.Y);
    }

    TapArea? At(Vector3 p) { var px = Pixel(p); return Pointer.PickAt(world.Scene, px.X, px.Y); }

    [Fact]
    public void A_drawn_target_takes_the_click_from_a_nearer_box_of_another()
    {
        // A keyhole on a wall behind a bench whose walk-in box reaches up in front of it.
        var keyhole = Target(Thing("Keyhole", new Vector3(0, 0, 10), new Vector3(0.4f, 0.4f, 0.05f)));
        var bench = Target(Thing("BenchWalkIn", new Vector3(0, -0.5f, 6), new Vector3(3, 3, 1), shape: null));
        Assert.Same(keyhole, At(new Vector3(0, 0, 10)));
        // Where nothing of a target is drawn the box takes the click, as a walk-in over scenery does.
        Assert.Same(bench, At(new Vector3(0, -1.5f, 6)));
    }

    [Fact]
    public void Scenery_hands_the_click_to_the_nearest_box_and_a_parts_target_is_its_nearest_enabled_parent()
    {
        var shed = Thing("Shed", new Vector3(0, 0, 10), Vector3.One, shape: null);
        var walkIn = Target(shed, new Vector3(4, 4, 1));
        var dial = Thing("Dial", new Vector3(0, 0, -0.6f), new Vector3(0.5f, 0.5f, 0.1f), shed);
        var dialArea = Target(dial);
        var wall = Thing("Wall", new Vector3(1.2f, 0, 9.5f), new Vector3(1, 3, 0.1f));
        Assert.Same(walkIn, At(new Vector3(1.2f, 0, 9.5f)));
        Assert.Same(dialArea, At(dial.Transform.position));
        // From afar the dial is not a target of its own: its shape belongs to the shed's walk-in.
        dialArea.AreaEnabled = false;
        Assert.Same(walkIn, At(dial.Transform.position));
        Assert.Null(Picking.At(world.Scene, Pixel(wall.Transform.position).X, Pixel(wall.Transform.position).Y).Owner);
    }

    [Fact]
    public void A_link_hands_a_parts_clicks_to_the_target_it_names()
    {
        var tray = Target(Thing("Tray", new Vector3(0, 0, 10), new Vector3(0.4f, 0.1f, 0.2f), shape: null));
        var tool = Thing("Tool", new Vector3(1, 0.4f, 10), new Vector3(0.1f, 0.5f, 0.1f), shape: null);
        var grip = Thing("Grip", new Vector3(0, 0.3f, 0), new Vector3(0.3f, 0.1f, 0.1f), tool);
        tool.AddComponent<TapLink>().Owner = tray.gameObject;
        Assert.Same(tray, At(grip.Transform.position));
        Assert.Same(tray, Picking.OwnerOf(grip.GetComponent<MeshRenderer>()!));
        tray.AreaEnabled = false;
        Assert.Null(At(grip.Transform.position));
    }

    [Fact]
    public void Glass_lets_a_click_through_unless_it_belongs_to_a_target()
    {
        var doll = Target(Thing("Doll", new Vector3(0, 0, 10), new Vector3(0.5f, 0.5f, 0.5f)));
        var glass = Thing("Glass", new Vector3(0, 0, 8), new Vector3(2, 2, 0.02f), alpha: 0.3f);
        Assert.Same(doll, At(new Vector3(0, 0, 10)));
        var ghost = Target(glass);
        Assert.Same(ghost, At(new Vector3(0, 0, 10)));
    }

    [Fact]
    public void What_is_hidden_in_the_frame_is_no_longer_hit()
    {
        var near = Target(Thing("Near", new Vector3(0, 0, 5), Vector3.One));
        var far = Target(Thing("Far", new Vector3(0, 0, 10), Vector3.One));
        Assert.Same(near, At(new Vector3(0, 0, 10)));
        near.gameObject.SetActive(false);
        Assert.Same(far, At(new Vector3(0, 0, 10)));
        far.gameObject.GetComponent<MeshRenderer>()!.enabled = false;
        Assert.Same(far, At(new Vector3(0, 0, 10))); // its box still takes it
        far.AreaEnabled = false;
        Assert.Null(At(new Vector3(0, 0, 10)));
    }

    // The bounds are kept while the view stands still; what moves meanwhile is picked where it now is, with what hangs under it,
    // a few things or many at once.
    [Theory]
    [InlineData(1)]
    [InlineData(400)]
    public void A_moved_thing_is_picked_where_it_now_is(int movers)
    {
        var cart = Thing("Cart", new Vector3(0, 0, 10), Vector3.One, shape: null);
        var crate = Target(Thing("Crate", Vector3.Zero, new Vector3(0.5f, 0.5f, 0.5f), cart));
        var leaves = Enumerable.Range(0, movers - 1).Select(i => Thing($"Leaf{i}", new Vector3(5, 5, 30), new Vector3(0.01f, 0.01f, 0.01f))).ToList();
        Assert.Same(crate, At(new Vector3(0, 0, 10)));
        Assert.Null(At(new Vector3(2, 0, 10)));
        cart.Transform.localPosition = new Vector3(2, 0, 10);
        foreach (var leaf in leaves) leaf.Transform.localPosition += new Vector3(0.01f, 0, 0);
        Assert.Null(At(new Vector3(0, 0, 10)));
        Assert.Same(crate, At(new Vector3(2, 0, 10)));
        crate.transform.localEulerAngles = new Vector3(0, 0, 45);
        var corner = new Vector3(2.3f, 0, 9.75f); // inside the turned crate's diamond, off the square it was
        Assert.Same(crate, At(corner));
        Assert.Null(At(new Vector3(2.22f, 0.22f, 9.75f)));
    }

    // Each unit shape, 1 m across, 10 m ahead: a point on the ray just inside its outline hits it, just outside misses; the
    // corner of its bounds is off a round shape.
    public static TheoryData<Shape, float, float, bool> Outlines => new()
    {
        { Shape.Box, 0.48f, 0.48f, true },
        { Shape.Box, 0.52f, 0f, false },
        { Shape.Sphere, 0.48f, 0f, true },
        { Shape.Sphere, 0.4f, 0.4f, false },
        { Shape.Cylinder, 0.48f, 0.45f, true },
        { Shape.Cylinder, 0f, 0.53f, false },
        { Shape.Plane, 0.45f, -0.45f, true },
        { Shape.Plane, 0.55f, 0f, false },
        { Shape.TextDecal, -0.45f, 0.45f, true },
    };

    [Theory]
    [MemberData(nameof(Outlines))]
    public void A_click_takes_the_shapes_own_outline(Shape shape, float x, float y, bool hits)
    {
        // The eye is far enough that the ray passes the outline nearly straight on.
        camera.transform.position = new Vector3(0, 0, -90);
        var thing = Target(Thing("Thing", new Vector3(0, 0, 10), Vector3.One, shape: shape), new Vector3(3, 3, 3));
        var hit = Picking.At(world.Scene, Pixel(new Vector3(x, y, 10)).X, Pixel(new Vector3(x, y, 10)).Y);
        Assert.Equal(hits, hit.Drawn != null);
        // Off the outline the box still takes the click: nothing drawn there belongs to another target.
        Assert.Same(thing, hit.Tap);
    }

    [Fact]
    public void A_plane_is_seen_and_clicked_from_its_front_only()
    {
        var sign = Thing("Sign", new Vector3(0, 0, 10), Vector3.One, shape: Shape.Plane);
        Assert.NotNull(Picking.At(world.Scene, W / 2f, H / 2f).Drawn);
        sign.Transform.localEulerAngles = new Vector3(0, 180, 0);
        world.Step();
        Assert.Null(Picking.At(world.Scene, W / 2f, H / 2f).Drawn);
    }
}
