using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>
/// The looks of the memories the scanner reads: the sparkle that marks one, the see-through shape it takes, the scanner's
/// beam reaching it from the player's hand and the warm glow as it becomes a keepsake. Sparkles and glows are sprites that
/// turn to the eye and breathe.
/// </summary>
internal static class Memories
{
    /// <summary>A memory's see-through shape: pale blue light, so it stands out against plaster and paper alike.</summary>
    public static readonly Material Ghost = new(new Color4(0.62f, 0.82f, 1f, 0.55f), Emissive: 0.5f);

    /// <summary>The darker edge of a see-through shape (its lid line, its string), so its outline reads.</summary>
    public static readonly Material GhostEdge = new(new Color4(0.32f, 0.55f, 0.85f, 0.7f), Emissive: 0.3f);

    private static readonly Material BeamCore = new(new Color4(0.5f, 0.92f, 1f, 0.6f), Emissive: 1f);
    private static readonly Material BeamHaze = new(new Color4(0.45f, 0.85f, 1f, 0.16f), Emissive: 1f);

    private static readonly Color4 Warm = new(1f, 0.96f, 0.82f, 1f);
    private static readonly Color4 Gold = new(1f, 0.78f, 0.36f, 0.95f);
    // A sparkle's glow is deeper than a keepsake's, so it shows against pale plaster and cream paint.
    private static readonly Color4 Amber = new(1f, 0.64f, 0.22f, 1f);
    private static readonly Color4 Cyan = new(0.55f, 0.92f, 1f, 0.9f);

    /// <summary>
    /// A memory's sparkle on a look, at a point of it: a small bright core on the look itself, and beside it, shown with it,
    /// a star over a soft glow that breathe and turn slowly.
    /// </summary>
    public static GameObject Sparkle(GameObject look, string name, Vector3 at, float size, float phase = 0f)
    {
        var core = WorldKit.Sphere(look, name, at, new Vector3(size * 0.1f, size * 0.1f, size * 0.1f), Palette.Sparkle).gameObject;
        Sprite(look, name + ".Glow", at, size * 1.2f, Amber, "textures/Halo", 2.3f, 0.18f, 0f, phase + 0.3f, size * 0.2f);
        Sprite(look, name + ".Star", at, size, Warm, "textures/Sparkle", 1.4f, 0.28f, 14f, phase, size * 0.2f);
        Sprite(look, name + ".Twin", at + new Vector3(size * 0.32f, size * 0.3f, 0), size * 0.38f, Warm, "textures/Sparkle", 1.1f, 0.45f, -20f,
            phase + 0.5f, size * 0.2f);
        return core;
    }

    /// <summary>A soft round glow behind a look (drawn a little away from the eye), shown with it, breathing gently.</summary>
    public static GameObject Halo(GameObject look, string name, Vector3 at, float size, Color4 tint, float phase = 0f) =>
        Sprite(look, name, at, size, tint, "textures/Halo", 2.0f, 0.12f, 0f, phase, -0.04f);

    /// <summary>The warm glow of a memory as the scanner reads it, behind it, with two sparkles on its edge.</summary>
    public static void Glow(GameObject look, string name, Vector3 at, float size)
    {
        Halo(look, name + ".Halo", at, size, Gold);
        Sprite(look, name + ".SparkA", at + new Vector3(-size * 0.36f, size * 0.3f, 0), size * 0.3f, Warm, "textures/Sparkle", 0.9f, 0.35f, 30f, 0f, 0.05f);
        Sprite(look, name + ".SparkB", at + new Vector3(size * 0.34f, -size * 0.24f, 0), size * 0.24f, Warm, "textures/Sparkle", 0.7f, 0.4f, -30f, 0.4f, 0.05f);
    }

    /// <summary>Where the scanner is held at a viewpoint: low in the view, a little right of the middle.</summary>
    public static Vector3 Hand(Vector3 eye, Vector3 target)
    {
        var forward = Vector3.Normalize(target - eye);
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward));
        var up = Vector3.Cross(forward, right);
        return eye + forward * 0.32f - up * 0.26f + right * 0.09f;
    }

    /// <summary>
    /// The scanner's beam, from the hand (a world point) to a point of the parent: a bright core in a wide haze and a cyan
    /// glow where it lands.
    /// </summary>
    public static void Beam(GameObject parent, string name, Vector3 handWorld, Vector3 target, float reach)
    {
        Matrix4x4.Invert(parent.Transform.LocalToWorld, out var toLocal);
        var from = Vector3.Transform(handWorld, toLocal);
        Rod(parent, name + ".Core", from, target, 0.018f, BeamCore);
        Rod(parent, name + ".Haze", from, target, 0.07f, BeamHaze);
        Halo(parent, name + ".Glow", target, reach * 3.2f, Cyan);
    }

    // A cylinder from one point to another of the parent.
    private static MeshRenderer Rod(GameObject parent, string name, Vector3 a, Vector3 b, float thickness, Material m)
    {
        var d = b - a;
        var rod = WorldKit.Cylinder(parent, name, (a + b) / 2f, new Vector3(thickness, d.Length(), thickness), m);
        var axis = Vector3.Cross(Vector3.UnitY, Vector3.Normalize(d));
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.UnitY, Vector3.Normalize(d)), -1f, 1f));
        if (axis.LengthSquared() > 1e-8f) rod.gameObject.Transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle);
        return rod;
    }

    // A sprite at a point of a look (in the look's own axes). It hangs beside the look, under the look's parent, and shows
    // only while the look does: its pose changes every frame, and the look itself stays as the puzzle set it. toward is how
    // far it is drawn towards the eye (a sparkle, so what stands just behind does not cut it) or, negative, away (a glow
    // behind the thing it lights).
    private static GameObject Sprite(GameObject look, string name, Vector3 at, float size, Color4 tint, string texture, float period, float depth,
        float spin, float phase, float toward)
    {
        var holder = look.Transform.Parent?.GameObject ?? look;
        var anchor = holder == look ? at : Vector3.Transform(at, look.Transform.LocalMatrix);
        var mr = WorldKit.Shape(holder, look.Scene, name, Shape.Plane, anchor, new Vector3(size, size, 1f), new Material(tint, texture, Unlit: true));
        var t = mr.gameObject.AddComponent<Twinkle>();
        // Drawn beside the look, it is clicked as the look.
        mr.gameObject.AddComponent<TapLink>().Owner = look;
        (t.Rest, t.Period, t.Depth, t.Spin, t.Phase, t.Anchor, t.Toward, t.Follow) =
            (new Vector3(size, size, 1f), period, depth, spin, phase, anchor, toward, look);
        return mr.gameObject;
    }
}
