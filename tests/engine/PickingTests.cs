/*
 * Checks the path from a pixel to the tap box it picks. The first tests compare the camera's ray
 * for a pixel with its forward direction, with its inverse and with the matrices used for drawing.
 * The next ones give rays to Picking.Nearest, which returns the closest box that can be hit and
 * the distance to its surface, or null, among boxes that are disabled, hidden, turned or scaled.
 * The last sends clicks through the scene's input and so joins both halves. Unless a test moves
 * it, the camera is at the origin looking along +z.
 */
using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Tests.Engine;

/// <summary>The pick ray from the camera and which tap box it reaches first.</summary>
public class PickingTests
{
    const int W = 1080, H = 1920;
    readonly SixtyHz world = new(W, H);
    readonly Camera camera;

    public PickingTests()
    {
        camera = new GameObject(world.Scene, "Main Camera").AddComponent<Camera>();
        // The angle is vertical, 30 degrees to either side of the axis; the test of the screen's
        // edges depends on this value.
        camera.fieldOfView = 60f;
        // Tests that call the camera directly do not need this, but a click sent through the input
        // names no camera and relies on the scene's.
        world.Scene.MainCamera = camera;
    }

    /// <summary>
    /// Position, scale and angles are local, so under a parent they combine with the parent's. The
    /// area is a unit cube until Center or Size is set, so without a parent the scale is the box's
    /// size in the world.
    /// </summary>
    TapArea Box(string name, Vector3 position, Vector3 scale, Vector3? euler = null, GameObject? parent = null)
    {
        var go = new GameObject(world.Scene, name, parent);
        go.Transform.localPosition = position;
        go.Transform.localScale = scale;
        if (euler is { } e) go.Transform.localEulerAngles = e;
        return go.AddComponent<TapArea>();
    }

    /// <summary>
    /// Angles in degrees about x, y and z. They include turns past 180, one case using three axes
    /// at once and one only a degree short of vertical, so a slip in sign or order of rotation
    /// shows up.
    /// </summary>
    public static TheoryData<float, float, float> CameraAngles => new()
    {
        { 0, 0, 0 }, { 10, 30, 0 }, { -25, 200, 0 }, { 60, 290, 15 }, { 89, 45, 0 },
    };

    [Theory]
    [MemberData(nameof(CameraAngles))]
    public void TheRayThroughTheCentreGoesAlongTheCamerasForward(float x, float y, float z)
    {
        camera.transform.position = new Vector3(1, 2, -3);
        camera.transform.eulerAngles = new Vector3(x, y, z);
        var ray = camera.ScreenPointToRay(W / 2f, H / 2f, W, H);
        // The origin must equal the camera's position exactly; the direction goes through
        // rotations and gets a small tolerance.
        Assert.Equal(camera.transform.position, ray.Origin);
        Assert.True(Vector3.Distance(camera.transform.forward, ray.Direction) < 1e-6f, $"{ray.Direction} vs {camera.transform.forward}");
    }

    [Theory]
    [MemberData(nameof(CameraAngles))]
    public void WorldToScreenPointUndoesScreenPointToRay(float x, float y, float z)
    {
        camera.transform.position = new Vector3(-4, 1.6f, 7);
        camera.transform.eulerAngles = new Vector3(x, y, z);
        foreach (var (px, py) in new[] { (0f, 0f), (W, H), (100f, 1700f), (540f, 960f), (1000f, 20f) })
        {
            var ray = camera.ScreenPointToRay(px, py, W, H);
            // Any distance along the ray would do, since its points share one pixel; 12.5 is just
            // a point in front of the camera. The pixels tried include two opposite corners of the
            // screen.
            var screen = camera.WorldToScreenPoint(ray.Origin + ray.Direction * 12.5f, W, H);
            Assert.True(MathF.Abs(screen.X - px) < 0.05f && MathF.Abs(screen.Y - py) < 0.05f, $"({px}, {py}) came back as {screen}");
            Assert.True(screen.Z > 0, "a point in front of the camera has a positive depth");
        }
    }

    // The renderer draws with the view and projection matrices; a click must land where the picture is.
    [Theory]
    [MemberData(nameof(CameraAngles))]
    public void ThePickRayAgreesWithTheDrawingMatrices(float x, float y, float z)
    {
        camera.transform.position = new Vector3(2, 1.6f, -5);
        camera.transform.eulerAngles = new Vector3(x, y, z);
        camera.fieldOfView = 48f;
        // System.Numerics multiplies row vectors from the left, so the view comes first and the
        // projection second. The cast matters: 1080 / 1920 in integers would be 0.
        var viewProjection = camera.ViewMatrix * camera.ProjectionMatrix(W / (float)H);
        foreach (var (px, py) in new[] { (540f, 960f), (10f, 30f), (1070f, 1900f), (300f, 1500f) })
        {
            var ray = camera.ScreenPointToRay(px, py, W, H);
            // Dividing by W gives -1 to 1 with y going up, while pixels count down from the top,
            // hence the 1 - y below: a value of 1 becomes pixel 0 and -1 becomes 1920.
            var clip = Vector4.Transform(new Vector4(ray.Origin + ray.Direction * 7f, 1f), viewProjection);
            float drawnX = (clip.X / clip.W + 1f) * 0.5f * W, drawnY = (1f - clip.Y / clip.W) * 0.5f * H;
            Assert.True(MathF.Abs(drawnX - px) < 0.1f && MathF.Abs(drawnY - py) < 0.1f, $"({px}, {py}) is drawn at ({drawnX}, {drawnY})");
        }
    }

    [Fact]
    public void TheTopOfTheScreenLooksUpAndTheRightLooksRight()
    {
        // Pixel row 0 is the top edge. The other coordinate stays in the middle, so the direction
        // may lean only one way.
        var up = camera.ScreenPointToRay(W / 2f, 0, W, H).Direction;
        var right = camera.ScreenPointToRay(W, H / 2f, W, H).Direction;
        Assert.True(up.Y > 0 && MathF.Abs(up.X) < 1e-6f);
        Assert.True(right.X > 0 && MathF.Abs(right.Y) < 1e-6f);
        // The vertical field of view spans the screen's height: the top edge is 30 degrees up.
        Assert.Equal(30f, MathF.Atan2(up.Y, up.Z) * 180f / MathF.PI, 3);
    }

    [Fact]
    public void TheNearestEnabledBoxWins()
    {
        // Made before the near box, so returning the first box found would fail. Distances run to
        // the near face: 10 - 0.5 = 9.5 and 5 - 0.5 = 4.5.
        var far = Box("Far", new Vector3(0, 0, 10), Vector3.One);
        var near = Box("Near", new Vector3(0, 0, 5), Vector3.One);
        var ray = camera.ScreenPointToRay(W / 2f, H / 2f, W, H);
        Assert.Same(near, Picking.Nearest(world.Scene, ray, out float distance));
        Assert.Equal(4.5f, distance, 4);

        // Switches off only the tap area; its object stays active.
        near.AreaEnabled = false;
        Assert.Same(far, Picking.Nearest(world.Scene, ray, out distance));
        Assert.Equal(9.5f, distance, 4);
    }

    [Fact]
    public void BoxesOfHiddenObjectsOrUnderHiddenParentsAreIgnored()
    {
        var far = Box("Far", new Vector3(0, 0, 10), Vector3.One);
        var group = new GameObject(world.Scene, "Group");
        var inGroup = Box("InGroup", new Vector3(0, 0, 4), Vector3.One, parent: group);
        // Both hidden boxes, at 3 and 4, are nearer than Far at 10, so either would win if its
        // state were overlooked.
        var hidden = Box("Hidden", new Vector3(0, 0, 3), Vector3.One);
        hidden.gameObject.SetActive(false);
        group.SetActive(false);
        var ray = camera.ScreenPointToRay(W / 2f, H / 2f, W, H);
        Assert.Same(far, Picking.Nearest(world.Scene, ray, out _));

        // InGroup comes back with its parent, while Hidden, still nearer, stays out because it was
        // switched off itself.
        group.SetActive(true);
        Assert.Same(inGroup, Picking.Nearest(world.Scene, ray, out _));
    }

    // A long thin plank turned 45 degrees: its axis-aligned bounds cover corners the plank does not.
    [Fact]
    public void ATurnedBoxIsHitByItsOwnShapeNotItsBounds()
    {
        var plank = Box("Plank", new Vector3(0, 0, 10), new Vector3(6, 1, 0.2f), new Vector3(0, 45, 0));
        // The direction is normalized, so the distances that come back are in world units.
        Ray Toward(Vector3 p) => new(camera.transform.position, Vector3.Normalize(p - camera.transform.position));

        // (1.5, 0, 8.5) lies on the plank's long axis; (1.5, 0, 11.2) is inside its bounds but off the plank.
        Assert.Same(plank, Picking.Nearest(world.Scene, Toward(new Vector3(1.5f, 0, 8.5f)), out float d));
        // It enters the plank's near face, less than half its thickness (0.1) along the ray before that point.
        Assert.InRange(d, Vector3.Distance(camera.transform.position, new Vector3(1.5f, 0, 8.5f)) - 0.2f,
            Vector3.Distance(camera.transform.position, new Vector3(1.5f, 0, 8.5f)));
        Assert.Null(Picking.Nearest(world.Scene, new Ray(new Vector3(1.5f, 5, 11.2f), -Vector3.UnitY), out _));
        Assert.Same(plank, Picking.Nearest(world.Scene, new Ray(new Vector3(1.5f, 5, 8.5f), -Vector3.UnitY), out d));
        // The ray falls from y = 5 onto the plank's top at 0.5, half its height of 1.
        Assert.Equal(4.5f, d, 3);
    }

    [Fact]
    public void ScaledBoxesAndScaledParentsGiveWorldDistances()
    {
        var parent = new GameObject(world.Scene, "Shelf");
        parent.Transform.localPosition = new Vector3(0, 0, 20);
        parent.Transform.localScale = new Vector3(2, 2, 2);
        parent.Transform.localEulerAngles = new Vector3(0, 90, 0);
        var area = Box("Drawer", new Vector3(0, 0, 0), new Vector3(3, 1, 1), parent: parent);
        area.Center = new Vector3(0.5f, 0, 0);
        // Along the drawer's x the size is 1 * 3 * 2 = 6, which the shelf's quarter turn lays
        // along z; its z gives 2 * 1 * 2 = 4 along x, and the height is 0.5 * 1 * 2 = 1. The
        // centre is scaled too: 0.5 * 3 * 2 = 3, turned towards -z, moves the middle from 20 to
        // 17.
        area.Size = new Vector3(1, 0.5f, 2);
        // Scaled by the drawer and the shelf and turned by the shelf, the box spans x -2..2, y -0.5..0.5, z 14..20.
        var fromAbove = new Ray(new Vector3(0, 10, 17), -Vector3.UnitY);
        Assert.Same(area, Picking.Nearest(world.Scene, fromAbove, out float d));
        // From y = 10 down to the top at 0.5, measured in world units although the box is scaled
        // twice.
        Assert.Equal(9.5f, d, 3);
        // This ray and the next two pass 0.1 outside the far, near and right faces; the last one
        // falls just inside a corner. Together they pin the box's edges, not merely its middle.
        Assert.Null(Picking.Nearest(world.Scene, new Ray(new Vector3(0, 10, 20.1f), -Vector3.UnitY), out _));
        Assert.Null(Picking.Nearest(world.Scene, new Ray(new Vector3(0, 10, 13.9f), -Vector3.UnitY), out _));
        Assert.Null(Picking.Nearest(world.Scene, new Ray(new Vector3(2.1f, 10, 17), -Vector3.UnitY), out _));
        Assert.Same(area, Picking.Nearest(world.Scene, new Ray(new Vector3(1.9f, 10, 14.1f), -Vector3.UnitY), out _));
    }

    [Fact]
    public void AClickReachesTheTapOfTheBoxUnderThePixel()
    {
        var taps = new List<string>();
        var near = Box("Near", new Vector3(0, 0, 5), Vector3.One);
        var far = Box("Far", new Vector3(0, 0, 10), new Vector3(8, 8, 1));
        near.Tapped = () => taps.Add("near");
        far.Tapped = () => taps.Add("far");
        // A point on Far's near face that Near does not cover: where the ray passes Near's front
        // at z = 4.5 it is at x = 2 * 4.5 / 9.5, about 0.95, beyond Near's half width of 0.5.
        var side = camera.WorldToScreenPoint(new Vector3(2, 0, 9.5f), W, H);

        world.Scene.Input.Click(W / 2f, H / 2f);
        world.Scene.Input.Click(side.X, side.Y);
        // Both clicks wait for this one step, and both must act, in the order they were sent.
        world.Step();
        Assert.Equal(new[] { "near", "far" }, taps);
    }
}
