using System.Numerics;
using LittleTown.Engine;
using static LittleTown.Game.Frames;
using static LittleTown.Game.Pictos;
using static LittleTown.Game.Plates;
using static LittleTown.Game.Props;
using static LittleTown.Game.Streets;

namespace LittleTown.Game;

/// <summary>Builds the corner where the street bends: the floor plans on the wall, the pole, the cones and the stop sign.</summary>
/// <remarks>Everything that matters stands along the north side of the street, in the order the Room1_C view reads it from
/// the west: house 1-8-2 with its shed and the telephone pole, the estate agent's window, the road works with the cones,
/// and the stop sign at the barrier where the road bends north-east into the old shopping street.</remarks>
public static partial class CornerArea
{
    // The street's centre line through the corner; the ends meet the east street and the far east road.
    private static readonly Vector2 R0 = new(48f, 33.5f), R1 = new(57f, 33.5f), R2 = new(64f, 36f), R3 = new(66f, 37.67f);

    /// <summary>The corner road's last stretch, which the far east street meets at its start.</summary>
    internal static (Vector2 From, Vector2 To) LastStretch => (R1, R2);

    /// <summary>The line the shop fronts on the north side stand on.</summary>
    private const float FrontZ = 37.8f;

    public static void Build(World w)
    {
        var area = w.Area("Corner");
        // The far east street carries the road on from R2, so the corner's own road ends there, cut to meet it.
        Road(area, "Corner.Road", FarEastArea.OnwardYaw, R0, R1, R2);

        w.ViewpointLookingAt("Room1_C", new Vector3(41.5f, 1.75f, 33.1f), new Vector3(56f, 1.2f, 37.5f));

        BuildMadori(w, area);
        BuildPoleCorner(w, area);
        BuildRoadWorks(w, area);
        BuildStopAndLane(w, area);
        BuildScenery(area);
    }

    // The far side of the street and the houses round the bend: lived-in, nothing to operate.
    private static void BuildScenery(GameObject area)
    {
        var g = WorldKit.Group(area.Scene, "Corner.Scenery", area);
        // South side, facing the street.
        Houses.House(g, "Corner.SouthHouse1", At(new Vector2(51.2f, 26.3f), 0), 180f, 5.6f, 4.2f, new Houses.HouseStyle(Palette.PlasterPink, Palette.RoofSlate, Houses.Roofing.Slab, Eave: 5.6f, Windows: 2));
        Houses.House(g, "Corner.SouthHouse2", At(new Vector2(57.6f, 26.6f), 0), 180f, 5.2f, 4.4f, new Houses.HouseStyle(Palette.Plaster, Palette.RoofTile, Houses.Roofing.Slab, Eave: 5.2f, Windows: 2));
        Houses.House(g, "Corner.SouthHouse3", At(new Vector2(64.2f, 28.2f), 0), 160f, 4.6f, 4.6f, new Houses.HouseStyle(Palette.PlasterBlue, Palette.RoofSlate, Houses.Roofing.Slab, Eave: 5.8f, Windows: 2));
        BlockWall(g, "Corner.SouthWall1", new Vector2(48.2f, 28.75f), new Vector2(54f, 28.75f), inFrame: false);
        BlockWall(g, "Corner.SouthWall2", new Vector2(55.2f, 28.75f), new Vector2(60.2f, 28.75f), 1.1f, inFrame: false);
        Trees.Tree(g, "Corner.SouthTree", At(new Vector2(54.6f, 27.3f), 0), 4.2f, Trees.Plain, Palette.Leaf);

        // A small wayside shrine on the south pavement of the bend, its roof a deep red.
        var shrine = WorldKit.Group(area.Scene, "Corner.Shrine", g, At(new Vector2(61.4f, 29.2f), 0.15f));
        shrine.Transform.localEulerAngles = new Vector3(0, -19f, 0);
        WorldKit.Box(shrine, "Corner.Shrine.Plinth", new Vector3(0, 0.35f, 0), new Vector3(0.8f, 0.7f, 0.6f), Palette.Concrete);
        WorldKit.Box(shrine, "Corner.Shrine.Hall", new Vector3(0, 0.95f, 0), new Vector3(0.6f, 0.5f, 0.45f), Palette.Wood);
        WorldKit.Box(shrine, "Corner.Shrine.Roof", new Vector3(0, 1.27f, 0), new Vector3(0.85f, 0.12f, 0.7f), Palette.RoofTile);
        WorldKit.Box(shrine, "Corner.Shrine.Doors", new Vector3(0, 0.95f, -0.235f), new Vector3(0.4f, 0.36f, 0.02f), Palette.DarkWood);
        WorldKit.Box(shrine, "Corner.Shrine.Cloth", new Vector3(0, 0.72f, -0.32f), new Vector3(0.5f, 0.08f, 0.02f), Palette.Red);

        // Behind the north row: back walls so the gaps between roofs do not show grass.
        BlockWall(g, "Corner.BackWall", new Vector2(48.4f, 44f), new Vector2(59.5f, 44f), 1.6f, inFrame: false);
        Trees.Tree(g, "Corner.BackTree", At(new Vector2(60.4f, 43.2f), 0), 5.2f, Trees.Plain, Palette.Leaf);
    }
}
