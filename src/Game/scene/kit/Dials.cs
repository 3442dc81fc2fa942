using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>
/// The one rig for the town's dials, buttons and switches. A panel's front faces its local -z; a dial is built so that the
/// axis a puzzle pushes it along (its <see cref="ButtonRig.Inward"/>, in the dial's own axes) points into the panel, while its
/// faces look out of the front, readable there.
/// </summary>
internal static class Dials
{
    /// <summary>How a dial looks. Sizes are in the panel's axes: x across, y up, z the depth out of the panel.</summary>
    /// <param name="DrumPart">The name of the dial's drum box after the dial's own (".Drum", ".Cap", ...).</param>
    /// <param name="DrumOut">How far the drum's centre stands out of the dial's origin, towards the reader.</param>
    /// <param name="FaceOut">How far the digit faces stand out of the dial's origin.</param>
    /// <param name="Scaled">The dial object carries the drum's size as its scale (then the drum is a unit box, and
    /// <paramref name="FaceSize"/> and <paramref name="FaceOut"/> are fractions of it).</param>
    /// <param name="Tap">The tap box's size, centred on the dial (by default the drum's box).</param>
    public sealed record DialLook(Material Drum, Color4 Ink, Color4 Paper, Vector3 DrumSize, Vector2 FaceSize, float FaceOut,
        string DrumPart = ".Drum", float DrumOut = 0f, bool Scaled = false, Vector3? Tap = null);

    /// <summary>The metal push keys of the locks on the corner and the north street: a thin cap of the given face size.</summary>
    public static DialLook Key(Vector2 size) =>
        new(Palette.Metal, Palette.Ink.Color, Palette.White.Color, new Vector3(size.X, size.Y, 0.024f), new Vector2(0.86f, 0.86f), 0.56f, ".Cap", Scaled: true);

    /// <summary>A dial block of the east end's boxes and chests: a body of the given size, its digit nearly filling its front.</summary>
    public static DialLook Block(Vector3 size, Material body, Color4 ink, Color4 paper) =>
        new(body, ink, paper, size, new Vector2(0.86f, 0.86f), 0.6f, ".Body", Scaled: true);

    /// <summary>The axis of a push into the panel along the dial's own -z (the usual front-mounted dial).</summary>
    public static readonly Vector3 IntoFront = -Vector3.UnitZ;

    /// <summary>
    /// A numeric dial with a face per printed digit ("name.Face0".."Face9"), face 0 shown. <paramref name="inward"/> is the dial's
    /// own axis that points into the panel: one of -z, +z, -x, +x.
    /// </summary>
    public static ButtonRig Dial(GameObject panel, string name, Vector3 position, Vector3 inward, DialLook look, int faces = 10)
    {
        var body = Frames.Empty(panel, name, position, new Vector3(0, YawFor(inward), 0), look.Scaled ? Local(look.DrumSize, inward) : null);
        var drum = look.Scaled ? Vector3.One : Local(look.DrumSize, inward);
        WorldKit.Box(body, name + look.DrumPart, Along(-inward, look.DrumOut), drum, look.Drum);
        var faceTurn = new Vector3(0, FaceYaw(-inward), 0);
        var shown = new List<GameObject>();
        for (int k = 0; k < faces; k++)
        {
            var face = WorldKit.Decal(body, $"{name}.Face{k}", k.ToString(), Along(-inward, look.FaceOut), look.FaceSize, look.Ink, look.Paper, faceTurn);
            face.gameObject.SetActive(k == 0);
            shown.Add(face.gameObject);
        }
        var tap = look.Tap is { } size
            ? Spots.PuzzleSpot(body, Vector3.Zero, Local(size, inward))
            : Spots.PuzzleSpot(body, Along(-inward, look.DrumOut), drum);
        return new ButtonRig(body, shown, tap, inward);
    }

    /// <summary>A row of <paramref name="count"/> dials named "owner.Dial0".., left to right as the reader sees them, about a centre.</summary>
    public static IReadOnlyList<ButtonRig> Row(GameObject panel, string owner, int count, Vector3 centre, float pitch, Vector3 inward, DialLook look)
    {
        var rigs = new List<ButtonRig>();
        for (int i = 0; i < count; i++)
            rigs.Add(Dial(panel, $"{owner}.Dial{i}", new Vector3(centre.X + (i - (count - 1) / 2f) * pitch, centre.Y, centre.Z), inward, look));
        return rigs;
    }

    /// <summary>
    /// Wraps a button built by hand (a cone, a lamp, a lever...) whose faces are already its children: gives its body a tap box,
    /// switched off until the puzzle takes it, unless it has one. What each face shows stays as built.
    /// </summary>
    public static ButtonRig Wrap(GameObject body, IReadOnlyList<GameObject> faces, Vector3 inward, Vector3? tapCentre = null, Vector3? tapSize = null)
    {
        var tap = body.GetComponent<TapArea>() ?? Spots.PuzzleSpot(body, tapCentre ?? Vector3.Zero, tapSize ?? Vector3.One);
        return new ButtonRig(body, faces, tap, inward);
    }

    /// <summary>A built button's faces, found by their names "body.Face0", "body.Face1"...</summary>
    public static IReadOnlyList<GameObject> FacesOf(GameObject body, int count) =>
        Enumerable.Range(0, count).Select(k => body.FindChild($"{body.Name}.Face{k}")
            ?? throw new InvalidOperationException($"{body.Name} has no face {k}")).ToList();

    // The turn that points the dial's inward axis into the panel (the panel's +z).
    private static float YawFor(Vector3 inward) =>
        inward == -Vector3.UnitZ ? 180f : inward == -Vector3.UnitX ? 90f : inward == Vector3.UnitZ ? 0f : inward == Vector3.UnitX ? -90f
        : throw new ArgumentException($"a dial pushes along one of its level axes, not {inward}");

    // The turn that makes a decal (which faces -z) face along a level axis of the dial.
    private static float FaceYaw(Vector3 outward) =>
        outward == Vector3.UnitZ ? 180f : outward == Vector3.UnitX ? -90f : outward == -Vector3.UnitZ ? 0f : 90f;

    // A distance along a unit axis, without the stray signs of zero a scaled vector would carry.
    private static Vector3 Along(Vector3 axis, float d) =>
        axis.X != 0 ? new Vector3(axis.X * d, 0, 0) : axis.Y != 0 ? new Vector3(0, axis.Y * d, 0) : new Vector3(0, 0, axis.Z * d);

    // A size given in the panel's axes, in the dial's: a dial pushed along its x has its depth along x.
    private static Vector3 Local(Vector3 size, Vector3 inward) => inward.X != 0 ? new Vector3(size.Z, size.Y, size.X) : size;
}
