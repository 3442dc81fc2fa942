using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The town's trees: a trunk and overlapping leaf crowns, in one of a few shapes.</summary>
internal static class Trees
{
    /// <summary>A leaf ball: where it sits and how big it is, in tree heights (plus a fixed offset in metres); light ones catch the sun.</summary>
    public sealed record Crown(string Part, Vector3 At, Vector3 Size, bool Light = false, Vector3 Offset = default);

    /// <summary>A tree's build: its trunk's width (fixed metres plus a share of its height) and its crowns.</summary>
    /// <param name="Grouped">Whether the tree gets a group of its own at its foot (so a bonus doll or a tap can hang from it).</param>
    public sealed record TreeShape(float TrunkWidth, float TrunkPerHeight, bool Grouped, params Crown[] Crowns);

    /// <summary>A slim-trunked tree, a round crown and a light one above it, in its own group.</summary>
    public static readonly TreeShape Round = new(0.22f, 0f, true,
        new Crown(".Crown", new(0, 0.68f, 0), new(0.55f, 0.5f, 0.55f)),
        new Crown(".Crown2", new(0.14f, 0.82f, -0.08f), new(0.36f, 0.32f, 0.36f), Light: true));

    /// <summary>A garden tree whose trunk thickens with its height, under three crowns.</summary>
    public static readonly TreeShape Cluster = new(0f, 0.07f, false,
        new Crown(".Crown0", new(0, 0.72f, 0), new(0.62f, 0.5f, 0.62f)),
        new Crown(".Crown1", new(0.18f, 0.86f, 0.08f), new(0.42f, 0.36f, 0.42f), Light: true),
        new Crown(".Crown2", new(-0.16f, 0.6f, -0.1f), new(0.4f, 0.34f, 0.4f)));

    /// <summary>A plain street tree: a stout trunk, a crown and a light top set a fixed step aside.</summary>
    public static readonly TreeShape Plain = new(0.28f, 0f, false,
        new Crown(".Crown", new(0, 0.72f, 0), new(0.55f, 0.5f, 0.55f)),
        new Crown(".Crown2", new(0, 0.9f, 0), new(0.38f, 0.34f, 0.38f), Light: true, Offset: new(0.3f, 0, 0.2f)));

    /// <summary>A stout tree with a broad crown, as the east end plants them.</summary>
    public static readonly TreeShape Broad = new(0.28f, 0f, false,
        new Crown(".Crown", new(0, 0.72f, 0), new(0.62f, 0.52f, 0.62f)),
        new Crown(".Crown2", new(0.18f, 0.86f, -0.08f), new(0.4f, 0.34f, 0.4f), Light: true));

    /// <summary>A tree standing at <paramref name="foot"/>, <paramref name="height"/> tall.</summary>
    public static void Tree(GameObject parent, string name, Vector3 foot, float height, TreeShape shape, Material? leaves = null)
    {
        var g = shape.Grouped ? WorldKit.Group(parent.Scene, name, parent, foot) : parent;
        var origin = shape.Grouped ? Vector3.Zero : foot;
        var leaf = leaves ?? Palette.Leaf;
        float trunk = shape.TrunkWidth + shape.TrunkPerHeight * height;
        WorldKit.Cylinder(g, name + ".Trunk", origin + new Vector3(0, height * 0.3f, 0), new Vector3(trunk, height * 0.6f, trunk), Palette.Trunk);
        foreach (var c in shape.Crowns)
            WorldKit.Sphere(g, name + c.Part, origin + (c.At * height + c.Offset), c.Size * height, c.Light ? Palette.LeafLight : leaf);
    }
}
