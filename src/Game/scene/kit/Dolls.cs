using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The small felt dolls of the bonus hunt, hidden about the town until the hunt begins.</summary>
internal static class Dolls
{
    private static readonly Material Face = WorldKit.Mat("#F3DCC2");
    private static readonly Material Cheek = WorldKit.Mat("#F08E9A");

    /// <summary>A felt doll sitting at <paramref name="foot"/>, its face turned to local -z of a frame turned by <paramref name="yaw"/>; hidden.</summary>
    public static GameObject Doll(GameObject parent, string name, Vector3 foot, float yaw, Material felt)
    {
        var g = Frames.Frame(parent, name, foot, yaw);
        WorldKit.Cylinder(g, name + ".Body", new Vector3(0, 0.045f, 0), new Vector3(0.07f, 0.09f, 0.06f), felt);
        WorldKit.Sphere(g, name + ".Head", new Vector3(0, 0.115f, 0), new Vector3(0.075f, 0.07f, 0.07f), Face);
        WorldKit.Sphere(g, name + ".EarL", new Vector3(-0.03f, 0.15f, 0), new Vector3(0.025f, 0.03f, 0.02f), felt);
        WorldKit.Sphere(g, name + ".EarR", new Vector3(0.03f, 0.15f, 0), new Vector3(0.025f, 0.03f, 0.02f), felt);
        // A face a child would stitch: two round eyes, pink cheeks below them and a small smile, each set on the head's
        // curve so it reads from the side as well as head on.
        var eyes = WorldKit.Group(g.Scene, name + ".Eyes", g);
        foreach (var (side, x) in new[] { ("L", -0.014f), ("R", 0.014f) })
        {
            WorldKit.Sphere(eyes, $"{name}.Eye{side}", new Vector3(x, 0.122f, -0.0305f), new Vector3(0.011f, 0.012f, 0.008f), Palette.Ink);
            WorldKit.Sphere(eyes, $"{name}.Cheek{side}", new Vector3(x * 1.6f, 0.107f, -0.0265f), new Vector3(0.013f, 0.008f, 0.006f), Cheek);
        }
        WorldKit.Box(eyes, name + ".Mouth", new Vector3(0, 0.103f, -0.0325f), new Vector3(0.009f, 0.0028f, 0.003f), Palette.Ink);
        Spots.PuzzleSpot(g, new Vector3(0, 0.08f, 0), new Vector3(0.12f, 0.18f, 0.12f));
        g.SetActive(false);
        return g;
    }

    /// <summary>The yaw that turns a doll at <paramref name="foot"/> (in the parent's space) to face a world point, the camera that finds it.</summary>
    public static float Facing(GameObject parent, Vector3 foot, Vector3 eye)
    {
        Matrix4x4.Invert(parent.Transform.LocalToWorld, out var toLocal);
        var d = Vector3.Transform(eye, toLocal) - foot;
        return MathF.Atan2(-d.X, -d.Z) * 180f / MathF.PI;
    }

    /// <summary>A doll's close-up, stood back along the line from the doll to <paramref name="eye"/> by <paramref name="back"/>
    /// times, so the frame holds the place it hides in (the thing it sits on and what stands round it), not only felt.</summary>
    public static void View(World w, string name, Vector3 eye, Vector3 target, float back = 1.6f) =>
        w.ViewpointLookingAt(name, target + (eye - target) * back, target);
}
