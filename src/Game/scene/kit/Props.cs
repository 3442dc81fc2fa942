using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Street furniture and small things: poles and wires, lamps, mirrors, vending machines, walls, hedges, pots, cells, marbles, awnings.</summary>
internal static class Props
{
    private static readonly Material PoleGrey = WorldKit.Mat("#B5B3AC");
    private static readonly Material MirrorFace = new(Color4.Hex("#DCE6EE"), Emissive: 0.25f);
    private static readonly Material Terracotta = WorldKit.Mat("#A5573A");
    private static readonly Material Battery = WorldKit.Mat("#2F8A57");
    private static readonly Material BatteryCap = WorldKit.Mat("#C9CDD2");

    public static readonly Material SmallBall = new(Color4.Hex("#7CC8F2"), Emissive: 0.15f);
    public static readonly Material BigBall = WorldKit.Mat("#E58A2E");

    /// <summary>A concrete utility pole with its cross-arm; returns the point the wires hang from.</summary>
    public static Vector3 UtilityPole(GameObject parent, string name, Vector3 foot, float armYaw, bool transformer = false)
    {
        var g = Frames.Frame(parent, name, foot, armYaw);
        WorldKit.Cylinder(g, name + ".Pole", new Vector3(0, 4.5f, 0), new Vector3(0.3f, 9f, 0.3f), PoleGrey);
        WorldKit.Box(g, name + ".Arm", new Vector3(0, 8.3f, 0), new Vector3(1.6f, 0.1f, 0.1f), Palette.DarkMetal);
        WorldKit.Box(g, name + ".Band", new Vector3(0, 2.2f, 0), new Vector3(0.34f, 0.6f, 0.34f), Palette.Yellow);
        if (transformer)
            WorldKit.Cylinder(g, name + ".Transformer", new Vector3(0, 6.6f, -0.38f), new Vector3(0.45f, 0.8f, 0.45f), Palette.Metal);
        return foot + new Vector3(0, 8.35f, 0);
    }

    /// <summary>Wires between the tops of two poles (the poles' own frames do not matter).</summary>
    public static void Wires(GameObject parent, string name, Vector3 topA, Vector3 topB)
    {
        var across = Vector3.Normalize(Vector3.Cross(topB - topA, Vector3.UnitY)) * 0.6f;
        Frames.Beam(parent, name + ".A", topA + across, topB + across, 0.03f, Palette.Wire);
        Frames.Beam(parent, name + ".B", topA - across, topB - across, 0.03f, Palette.Wire);
        Frames.Beam(parent, name + ".C", topA + new Vector3(0, -0.9f, 0), topB + new Vector3(0, -0.9f, 0), 0.04f, Palette.Wire);
    }

    /// <summary>A drinks vending machine facing local -z, its front lit.</summary>
    public static void VendingMachine(GameObject parent, string name, Vector3 foot, float yaw, Material body)
    {
        var g = Frames.Frame(parent, name, foot, yaw);
        WorldKit.Box(g, name + ".Body", new Vector3(0, 0.92f, 0), new Vector3(1.0f, 1.84f, 0.75f), body);
        WorldKit.Box(g, name + ".Window", new Vector3(0, 1.3f, -0.38f), new Vector3(0.86f, 0.72f, 0.02f), new Material(Color4.Hex("#F2F6F8"), Emissive: 0.6f));
        var cans = new[] { Palette.Red, Palette.Blue, Palette.Orange, Palette.Green, Palette.Yellow };
        for (int row = 0; row < 2; row++)
            for (int i = 0; i < 5; i++)
                WorldKit.Box(g, $"{name}.Can{row}{i}", new Vector3(-0.32f + i * 0.16f, 1.1f + row * 0.36f, -0.395f), new Vector3(0.08f, 0.16f, 0.02f), cans[(i + row * 2) % 5]);
        WorldKit.Box(g, name + ".Buttons", new Vector3(0, 0.86f, -0.385f), new Vector3(0.8f, 0.06f, 0.02f), Palette.DarkMetal);
        WorldKit.Box(g, name + ".Slot", new Vector3(0, 0.3f, -0.385f), new Vector3(0.55f, 0.2f, 0.02f), Palette.Ink);
    }

    /// <summary>A street lamp on a slim pole leaning its head towards local -z.</summary>
    public static void StreetLamp(GameObject parent, string name, Vector3 foot, float yaw)
    {
        var g = Frames.Frame(parent, name, foot, yaw);
        WorldKit.Cylinder(g, name + ".Pole", new Vector3(0, 2.4f, 0), new Vector3(0.1f, 4.8f, 0.1f), Palette.Metal);
        WorldKit.Box(g, name + ".Arm", new Vector3(0, 4.75f, -0.35f), new Vector3(0.08f, 0.08f, 0.7f), Palette.Metal);
        WorldKit.Box(g, name + ".Head", new Vector3(0, 4.68f, -0.68f), new Vector3(0.22f, 0.1f, 0.42f), Palette.LampGlow);
    }

    /// <summary>A round convex traffic mirror on an orange pole, its face turned to local -z.</summary>
    public static void TrafficMirror(GameObject parent, string name, Vector3 foot, float yaw)
    {
        var g = Frames.Frame(parent, name, foot, yaw);
        var orange = Palette.Orange;
        WorldKit.Cylinder(g, name + ".Pole", new Vector3(0, 1.45f, 0), new Vector3(0.08f, 2.9f, 0.08f), orange);
        WorldKit.Cylinder(g, name + ".Rim", new Vector3(0, 2.95f, -0.08f), new Vector3(0.8f, 0.08f, 0.8f), orange, new Vector3(90, 0, 0));
        WorldKit.Cylinder(g, name + ".Face", new Vector3(0, 2.95f, -0.13f), new Vector3(0.68f, 0.02f, 0.68f), MirrorFace, new Vector3(90, 0, 0));
    }

    /// <summary>A concrete block wall with its cap, from a to b along the ground (parent's space).</summary>
    /// <param name="inFrame">Whether the wall stands in a frame of its own (blocks "name.Blocks"), or its blocks are the object "name" itself.</param>
    public static void BlockWall(GameObject parent, string name, Vector2 a, Vector2 b, float height = 1.2f, bool inFrame = true)
    {
        if (!inFrame)
        {
            var d = b - a;
            float yaw = MathF.Atan2(d.X, d.Y) * 180f / MathF.PI;
            WorldKit.Box(parent, name, Frames.At((a + b) / 2f, height / 2f), new Vector3(0.15f, height, d.Length()), Palette.BlockWall, new Vector3(0, yaw, 0));
            WorldKit.Box(parent, name + ".Cap", Frames.At((a + b) / 2f, height + 0.03f), new Vector3(0.2f, 0.06f, d.Length()), Palette.Concrete, new Vector3(0, yaw, 0));
            return;
        }
        var f = Frames.Frame(parent, name, new Vector3(a.X, 0, a.Y), Frames.Yaw(a, b));
        float len = Vector2.Distance(a, b);
        WorldKit.Box(f, name + ".Blocks", new Vector3(0, height / 2, len / 2), new Vector3(0.15f, height, len), Palette.BlockWall);
        WorldKit.Box(f, name + ".Cap", new Vector3(0, height + 0.03f, len / 2), new Vector3(0.2f, 0.06f, len + 0.02f), Palette.Concrete);
    }

    /// <summary>A clipped hedge from a to b.</summary>
    public static void HedgeRow(GameObject parent, string name, Vector2 a, Vector2 b, float height = 1.0f, float thick = 0.7f)
    {
        var f = Frames.Frame(parent, name, new Vector3(a.X, 0, a.Y), Frames.Yaw(a, b));
        float len = Vector2.Distance(a, b);
        WorldKit.Box(f, name + ".Leaves", new Vector3(0, height / 2, len / 2), new Vector3(thick, height, len), Palette.Hedge);
    }

    /// <summary>A flower pot on the ground.</summary>
    public static void Pot(GameObject parent, string name, Vector3 foot, Material flower)
    {
        WorldKit.Cylinder(parent, name, foot + new Vector3(0, 0.15f, 0), new Vector3(0.34f, 0.3f, 0.34f), Terracotta);
        WorldKit.Sphere(parent, name + ".Plant", foot + new Vector3(0, 0.42f, 0), new Vector3(0.42f, 0.32f, 0.42f), Palette.Leaf);
        WorldKit.Sphere(parent, name + ".Bloom", foot + new Vector3(0.05f, 0.55f, -0.05f), new Vector3(0.16f, 0.12f, 0.16f), flower);
    }

    /// <summary>An AA cell lying along local x: green body, silver ends.</summary>
    public static GameObject Cell(GameObject parent, string name, Vector3 position, Vector3 euler)
    {
        var cell = Frames.Empty(parent, name, position, euler);
        WorldKit.Cylinder(cell, name + ".Body", Vector3.Zero, new Vector3(0.015f, 0.046f, 0.015f), Battery, new Vector3(0, 0, 90));
        WorldKit.Cylinder(cell, name + ".Plus", new Vector3(0.0245f, 0, 0), new Vector3(0.006f, 0.004f, 0.006f), BatteryCap, new Vector3(0, 0, 90));
        WorldKit.Cylinder(cell, name + ".Minus", new Vector3(-0.0235f, 0, 0), new Vector3(0.014f, 0.002f, 0.014f), BatteryCap, new Vector3(0, 0, 90));
        return cell;
    }

    /// <summary>A marble: small ones sky blue glass, big ones orange wood.</summary>
    public static GameObject Ball(GameObject parent, string name, Vector3 position, bool big, bool shown = false)
    {
        var m = WorldKit.Sphere(parent, name, position, Vector3.One * (big ? 0.056f : 0.036f), big ? BigBall : SmallBall);
        m.gameObject.SetActive(shown);
        return m.gameObject;
    }

    /// <summary>A sloping shop awning over a front, from the wall out over the pavement.</summary>
    public static void Awning(GameObject building, string name, Vector3 atWall, float width, float reach, Material cloth, float drop = 0.35f)
    {
        float len = MathF.Sqrt(reach * reach + drop * drop);
        float tilt = MathF.Atan2(drop, reach) * 180f / MathF.PI;
        WorldKit.Box(building, name, atWall + new Vector3(0, -drop / 2, -reach / 2), new Vector3(width, 0.04f, len), cloth, new Vector3(-tilt, 0, 0));
        WorldKit.Box(building, name + ".Valance", atWall + new Vector3(0, -drop - 0.1f, -reach), new Vector3(width, 0.22f, 0.03f), cloth);
    }
}
