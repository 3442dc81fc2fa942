using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Frames to lay things out in: groups turned by a yaw, points in them, beams between points, empty and hidden objects.</summary>
/// <remarks>The ground is x east, z north; a yaw of 0 faces north (+z), 90 east. Fronts face their frame's local -z.</remarks>
internal static class Frames
{
    /// <summary>A group standing at a point and turned by a yaw: the frame of a street, a frontage or a prop.</summary>
    public static GameObject Frame(GameObject parent, string name, Vector3 origin, float yaw)
    {
        var g = WorldKit.Group(parent.Scene, name, parent, origin);
        g.Transform.localEulerAngles = new Vector3(0, yaw, 0);
        return g;
    }

    /// <summary>A point given in an object's own axes, in the world.</summary>
    public static Vector3 At(GameObject frame, Vector3 local) => Vector3.Transform(local, frame.Transform.LocalToWorld);

    /// <summary>A point given in a frame standing at <paramref name="origin"/> turned by <paramref name="yaw"/>, without building the frame.</summary>
    public static Vector3 At(Vector3 origin, float yaw, Vector3 local) =>
        origin + Vector3.Transform(local, Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, 0, 0));

    /// <summary>A ground point lifted to a height.</summary>
    public static Vector3 At(Vector2 p, float y) => new(p.X, y, p.Y);

    /// <summary>Yaw in degrees of the ground direction from a to b.</summary>
    public static float Yaw(Vector2 a, Vector2 b) => MathF.Atan2(b.X - a.X, b.Y - a.Y) * 180f / MathF.PI;

    /// <summary>The world direction of a yaw.</summary>
    public static Vector3 Heading(float yaw) => new(MathF.Sin(yaw * MathF.PI / 180f), 0, MathF.Cos(yaw * MathF.PI / 180f));

    /// <summary>The right-hand side of a heading.</summary>
    public static Vector3 RightOf(float yaw) => new(MathF.Cos(yaw * MathF.PI / 180f), 0, -MathF.Sin(yaw * MathF.PI / 180f));

    /// <summary>A point beside a road: <paramref name="along"/> metres from <paramref name="a"/> towards <paramref name="b"/>, <paramref name="left"/> metres to the left.</summary>
    public static Vector2 Beside(Vector2 a, Vector2 b, float along, float left)
    {
        var t = Vector2.Normalize(b - a);
        return a + t * along + new Vector2(-t.Y, t.X) * left;
    }

    /// <summary>A box from one point to another (both in the parent's space), of a square section.</summary>
    public static MeshRenderer Beam(GameObject parent, string name, Vector3 a, Vector3 b, float thickness, Material m)
    {
        var d = b - a;
        float yaw = MathF.Atan2(d.X, d.Z) * 180f / MathF.PI;
        float pitch = -MathF.Atan2(d.Y, MathF.Sqrt(d.X * d.X + d.Z * d.Z)) * 180f / MathF.PI;
        return WorldKit.Box(parent, name, (a + b) / 2, new Vector3(thickness, thickness, d.Length()), m, new Vector3(pitch, yaw, 0));
    }

    /// <summary>An empty object, optionally turned and scaled.</summary>
    public static GameObject Empty(GameObject parent, string name, Vector3 position, Vector3? euler = null, Vector3? scale = null)
    {
        var go = new GameObject(parent.Scene, name, parent);
        go.Transform.localPosition = position;
        if (euler is { } e) go.Transform.localEulerAngles = e;
        if (scale is { } s) go.Transform.localScale = s;
        return go;
    }

    /// <summary>Hides an object as it is built (a look the game shows later) and hands it back.</summary>
    public static GameObject Hidden(GameObject go)
    {
        go.SetActive(false);
        return go;
    }
}
