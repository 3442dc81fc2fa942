using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The small felt dolls of the bonus hunt, hidden about the town until the hunt begins.</summary>
internal static class Dolls
{
    private static readonly Material Face = WorldKit.Mat("#F3DCC2");

    /// <summary>A felt doll sitting at <paramref name="foot"/>, its face turned to local -z of a frame turned by <paramref name="yaw"/>; hidden.</summary>
    public static GameObject Doll(GameObject parent, string name, Vector3 foot, float yaw, Material felt)
    {
        var g = Frames.Frame(parent, name, foot, yaw);
        WorldKit.Cylinder(g, name + ".Body", new Vector3(0, 0.045f, 0), new Vector3(0.07f, 0.09f, 0.06f), felt);
        WorldKit.Sphere(g, name + ".Head", new Vector3(0, 0.115f, 0), new Vector3(0.075f, 0.07f, 0.07f), Face);
        WorldKit.Sphere(g, name + ".EarL", new Vector3(-0.03f, 0.15f, 0), new Vector3(0.025f, 0.03f, 0.02f), felt);
        WorldKit.Sphere(g, name + ".EarR", new Vector3(0.03f, 0.15f, 0), new Vector3(0.025f, 0.03f, 0.02f), felt);
        WorldKit.Box(g, name + ".Eyes", new Vector3(0, 0.12f, -0.035f), new Vector3(0.035f, 0.008f, 0.004f), Palette.Ink);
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
}
