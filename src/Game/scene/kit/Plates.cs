using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Boards and plates that signs and locks are drawn on: panels facing their local -z, enamel address plates.</summary>
internal static class Plates
{
    /// <summary>A panel group: a board whose face (at local z = 0) looks along its -z. Yaw 0 faces south, 90 west, 180 north, -90 east.</summary>
    public static GameObject Panel(GameObject parent, string name, Vector3 position, float yaw, Vector2 size, float thickness, Material face, float pitch = 0f)
    {
        var p = WorldKit.Group(parent.Scene, name, parent, position);
        p.Transform.localEulerAngles = new Vector3(pitch, yaw, 0);
        WorldKit.Box(p, name + ".Board", new Vector3(0, 0, thickness / 2f), new Vector3(size.X, size.Y, thickness), face);
        return p;
    }

    /// <summary>An enamel address plate with its front at <paramref name="front"/>: a white rim, a navy field and white digits.</summary>
    public static GameObject AddressPlate(GameObject parent, string name, string digits, Vector3 front, float width)
    {
        float height = width * 0.42f;
        var plate = Frames.Empty(parent, name, front);
        WorldKit.Box(plate, name + ".Rim", new Vector3(0, 0, 0.005f), new Vector3(width + 0.014f, height + 0.014f, 0.008f), Palette.White);
        WorldKit.Decal(plate, name + ".Digits", digits, new Vector3(0, 0, -0.0005f), new Vector2(width, height), Color4.White, Palette.Navy.Color);
        return plate;
    }
}
