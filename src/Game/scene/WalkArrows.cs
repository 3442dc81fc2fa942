using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The arrows standing in the street that walk the player on: a glowing chevron on a dark rim, tilted up toward the
/// eye of the one viewpoint that shows it, so it reads on white stripes as on grey asphalt and never flattens to a splat.</summary>
public static class WalkArrows
{
    /// <summary>How far the arrow's face turns from lying flat toward facing the eye (0 flat, 1 square to the eye).</summary>
    public const float Raise = 0.55f;

    // The arrow's length along its pointing axis, in its own units, for lifting it clear of the ground once tilted.
    private const float HalfLength = 0.7f;
    // Half the width of the arrow's head, in its own units: an arrow pointing across the view tips its near edge down.
    private const float HalfWidth = 0.45f;
    // Where the picture's card sits along the shaft, and its size, in the arrow's own units.
    private const float SignAt = -0.42f;
    private const float SignScale = 1.7f;
    // How far the card stands out of the arrow's face toward the eye, in the arrow's units, so the shaft never cuts it.
    private const float SignLift = 0.12f;

    /// <summary>Builds the arrow's parts under <paramref name="go"/>, pointing along its local +z; the face is its local +y.</summary>
    public static void Shape(GameObject go, string name)
    {
        var glow = Palette.ArrowGlow;
        var rim = Palette.ArrowRim;
        // The rim: the same chevron a little larger, just behind the face, so a dark line runs round the glow on any ground.
        Part(go, name + ".RimShaft", new Vector3(0, -0.05f, -0.27f), new Vector3(0.5f, 0.05f, 0.9f), rim, 0f);
        Part(go, name + ".RimHeadL", new Vector3(-0.19f, -0.05f, 0.28f), new Vector3(0.3f, 0.05f, 0.78f), rim, 40f);
        Part(go, name + ".RimHeadR", new Vector3(0.19f, -0.05f, 0.28f), new Vector3(0.3f, 0.05f, 0.78f), rim, -40f);
        Part(go, name + ".Shaft", new Vector3(0, 0, -0.25f), new Vector3(0.36f, 0.06f, 0.8f), glow, 0f);
        Part(go, name + ".HeadL", new Vector3(-0.17f, 0, 0.28f), new Vector3(0.16f, 0.06f, 0.62f), glow, 40f);
        Part(go, name + ".HeadR", new Vector3(0.17f, 0, 0.28f), new Vector3(0.16f, 0.06f, 0.62f), glow, -40f);
    }

    /// <summary>The small picture on an arrow's shaft of what lies where it leads, for arrows that share a view.</summary>
    public enum Mark { House, Cup, Cone, Map, Bicycle, Block }

    /// <summary>Draws <paramref name="mark"/> on a card held before the arrow's tail; once the town stands, the card faces the eye
    /// square and upright, so the picture reads as drawn whatever way the arrow turns.</summary>
    public static GameObject Sign(GameObject arrow, Mark mark)
    {
        var sign = WorldKit.Group(arrow.Scene, arrow.Name + ".Sign", arrow, new Vector3(0, 0.035f, SignAt));
        sign.Transform.localScale = new Vector3(SignScale, SignScale, SignScale);
        var ink = Palette.ArrowRim;
        string n = sign.Name;
        // The card: a light face in a dark rim, a little wider than the shaft, so the picture stands out from the arrow.
        Part(sign, n + ".CardRim", new Vector3(0, -0.02f, 0), new Vector3(0.38f, 0.01f, 0.38f), ink, 0f);
        Part(sign, n + ".Card", new Vector3(0, -0.012f, 0), new Vector3(0.33f, 0.01f, 0.33f), Palette.ArrowGlow, 0f);
        switch (mark)
        {
            case Mark.House: // a house: walls, a door and a pitched roof
                Part(sign, n + ".Walls", new Vector3(0, 0, -0.04f), new Vector3(0.18f, 0.01f, 0.14f), ink, 0f);
                Part(sign, n + ".Door", new Vector3(0, 0.006f, -0.07f), new Vector3(0.05f, 0.01f, 0.08f), Palette.ArrowGlow, 0f);
                Part(sign, n + ".RoofL", new Vector3(-0.055f, 0, 0.075f), new Vector3(0.04f, 0.01f, 0.16f), ink, 50f);
                Part(sign, n + ".RoofR", new Vector3(0.055f, 0, 0.075f), new Vector3(0.04f, 0.01f, 0.16f), ink, -50f);
                break;
            case Mark.Cup: // a cup on its saucer, the handle to the right, steam above
                Part(sign, n + ".Cup", new Vector3(-0.015f, 0, -0.02f), new Vector3(0.14f, 0.01f, 0.12f), ink, 0f);
                Part(sign, n + ".Handle", new Vector3(0.075f, 0, -0.02f), new Vector3(0.04f, 0.01f, 0.06f), ink, 0f);
                Part(sign, n + ".Saucer", new Vector3(0, 0, -0.105f), new Vector3(0.24f, 0.01f, 0.03f), ink, 0f);
                Part(sign, n + ".Steam", new Vector3(-0.015f, 0, 0.095f), new Vector3(0.025f, 0.01f, 0.07f), ink, 15f);
                break;
            case Mark.Cone: // a traffic cone: orange sides, a white band, a dark foot
                Part(sign, n + ".SideL", new Vector3(-0.04f, 0, 0.0f), new Vector3(0.05f, 0.01f, 0.22f), Palette.Orange, 18f);
                Part(sign, n + ".SideR", new Vector3(0.04f, 0, 0.0f), new Vector3(0.05f, 0.01f, 0.22f), Palette.Orange, -18f);
                Part(sign, n + ".Band", new Vector3(0, 0.006f, 0.0f), new Vector3(0.1f, 0.01f, 0.035f), Palette.White, 0f);
                Part(sign, n + ".Foot", new Vector3(0, 0, -0.11f), new Vector3(0.22f, 0.01f, 0.03f), ink, 0f);
                break;
            case Mark.Map: // a board with a map on it: a frame, two roads and a red pin
                Part(sign, n + ".Board", new Vector3(0, 0, 0.02f), new Vector3(0.24f, 0.01f, 0.17f), ink, 0f);
                Part(sign, n + ".RoadA", new Vector3(0, 0.006f, 0.02f), new Vector3(0.2f, 0.01f, 0.025f), Palette.ArrowGlow, 0f);
                Part(sign, n + ".RoadB", new Vector3(-0.03f, 0.006f, 0.02f), new Vector3(0.025f, 0.01f, 0.13f), Palette.ArrowGlow, 0f);
                Part(sign, n + ".Pin", new Vector3(0.06f, 0.012f, 0.05f), new Vector3(0.045f, 0.01f, 0.045f), Palette.Red, 0f);
                Part(sign, n + ".Leg", new Vector3(0, 0, -0.1f), new Vector3(0.03f, 0.01f, 0.08f), ink, 0f);
                break;
            case Mark.Bicycle: // a bicycle side on: two wheels and the frame between them
                foreach (var x in new[] { -0.075f, 0.075f })
                {
                    WorldKit.Cylinder(sign, $"{n}.Wheel{(x < 0 ? "L" : "R")}", new Vector3(x, 0, -0.04f), new Vector3(0.11f, 0.01f, 0.11f), ink);
                    WorldKit.Cylinder(sign, $"{n}.Hub{(x < 0 ? "L" : "R")}", new Vector3(x, 0.006f, -0.04f), new Vector3(0.06f, 0.01f, 0.06f), Palette.ArrowGlow);
                }
                Part(sign, n + ".Frame", new Vector3(0, 0.012f, 0.0f), new Vector3(0.16f, 0.01f, 0.025f), ink, 0f);
                Part(sign, n + ".Seat", new Vector3(-0.03f, 0.012f, 0.04f), new Vector3(0.025f, 0.01f, 0.07f), ink, 0f);
                Part(sign, n + ".Bars", new Vector3(0.06f, 0.012f, 0.045f), new Vector3(0.025f, 0.01f, 0.08f), ink, -20f);
                break;
            case Mark.Block: // a tall block of flats with rows of windows
                Part(sign, n + ".Walls", new Vector3(0, 0, 0), new Vector3(0.15f, 0.01f, 0.26f), ink, 0f);
                for (int row = 0; row < 3; row++)
                    for (int col = 0; col < 2; col++)
                        Part(sign, $"{n}.Window{row}.{col}", new Vector3(-0.035f + col * 0.07f, 0.006f, 0.07f - row * 0.065f), new Vector3(0.04f, 0.01f, 0.035f), Palette.ArrowGlow, 0f);
                break;
        }
        return sign;
    }

    private static void Part(GameObject go, string name, Vector3 at, Vector3 size, Material m, float yaw) =>
        WorldKit.Box(go, name, at, size, m, yaw == 0f ? null : new Vector3(0, yaw, 0));

    /// <summary>Turns every arrow's face toward its viewpoint's eye, keeping the heading its builder gave (the way it leads).</summary>
    /// <remarks>Runs once the whole town is built, when every viewpoint is placed.</remarks>
    public static void Stand(World w)
    {
        foreach (var tap in w.Arrows.Cast<TapCollider>().Concat(w.ArrowsFade))
            if (w.Viewpoints.TryGetValue(tap.EnableCameraPositionName, out var view))
            {
                Orient(tap.transform, view.Position);
                if (tap.transform.Children.FirstOrDefault(c => c.GameObject.Name.EndsWith(".Sign")) is { } sign)
                    FaceEye(sign, tap.transform, view.Position);
            }
    }

    // The card turned square to the eye with the picture's top up the world, a little out of the arrow toward the eye.
    private static void FaceEye(Transform sign, Transform arrow, Vector3 eye)
    {
        var at = Vector3.Transform(new Vector3(0, 0, SignAt), arrow.LocalToWorld);
        var toEye = Vector3.Normalize(eye - at);
        var top = Vector3.Normalize(Vector3.UnitY - Vector3.Dot(Vector3.UnitY, toEye) * toEye);
        sign.rotation = FromAxes(Vector3.Cross(toEye, top), toEye, top);
        sign.position = at + toEye * SignLift * arrow.localScale.Z;
    }

    // The turn that carries local x, y and z onto the given (orthonormal) world axes.
    private static Quaternion FromAxes(Vector3 x, Vector3 y, Vector3 z) => Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(new Matrix4x4(
        x.X, x.Y, x.Z, 0,
        y.X, y.Y, y.Z, 0,
        z.X, z.Y, z.Z, 0,
        0, 0, 0, 1)));

    /// <summary>Turns one arrow's face toward <paramref name="eye"/> by <paramref name="raise"/> (0 flat, 1 square to the eye),
    /// keeping its heading, and lifts it clear of the ground beneath; for an arrow the town's own pass does not stand.</summary>
    public static void Face(Transform t, Vector3 eye, float raise) => Orient(t, eye, raise);

    private static void Orient(Transform t, Vector3 eye, float raise = Raise)
    {
        var at = t.position;
        var heading = Vector3.Transform(Vector3.UnitZ, t.rotation);
        heading = Vector3.Normalize(new Vector3(heading.X, 0, heading.Z));
        var toEye = Vector3.Normalize(eye - at);
        var up = Vector3.Normalize(Vector3.Lerp(Vector3.UnitY, toEye, raise));
        var forward = Vector3.Normalize(heading - Vector3.Dot(heading, up) * up);
        var right = Vector3.Cross(up, forward);
        t.rotation = FromAxes(right, up, forward);
        // Lifted so the end and the edge tipped down stay above the ground, or the kerb it stands by.
        float dip = (MathF.Abs(forward.Y) * HalfLength + MathF.Abs(right.Y) * HalfWidth) * t.localScale.Z;
        t.position = at + new Vector3(0, dip, 0);
    }
}
