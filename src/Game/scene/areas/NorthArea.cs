using System.Numerics;
using LittleTown.Engine;
using static LittleTown.Game.Frames;
using static LittleTown.Game.Pictos;
using static LittleTown.Game.Plates;
using static LittleTown.Game.Props;
using static LittleTown.Game.Streets;

namespace LittleTown.Game;

/// <summary>Builds the north street: the benches and sign, the lockers, the step-dial door, the roof, the dust box and the cherry tree.</summary>
/// <remarks>The street climbs north past the apartment block (Room2_A: its front, lobby and roof door on the street side);
/// behind the block lies a lawn (Room2_B) with the garbage station, the old cherry tree and, seen only from the roof,
/// the planters that spell the roof code.</remarks>
public static partial class NorthArea
{
    // The street's centre line; the first point lies just inside the junction so the bend at its edge closes.
    private static readonly Vector2 N0 = new(16.2f, 43.6f), N1 = new(17f, 46f), N2 = new(14.5f, 57f), N3 = new(13.5f, 90f);

    // The apartment block's footprint and floors: the roof camera stands at its north-west corner.
    private const float BlockX0 = 22.3f, BlockX1 = 32.3f, BlockZ0 = 47.0f, BlockZ1 = 56.65f;
    private const float GroundTop = 2.8f, RoofTop = 19.9f;

    private static readonly Material BlockPaint = WorldKit.Mat("#E4DDD0");
    private static readonly Material BlockTrim = WorldKit.Mat("#B9AFA0");
    private static readonly Material Lawn = WorldKit.Mat("#8DB36A");

    public static void Build(World w)
    {
        var area = w.Area("North");
        Road(area, "North.Road", N0, N1, N2, N3);
        BuildBlock(area);
        BuildFront(w, area);
        BuildBack(w, area);
        BuildScenery(area);

        // The block seen from the foot of the street: bench, lobby, the steel door and the way round the back.
        // Stepped up the pavement towards the lobby, so its mouth and the notice board fill the view rather than the road.
        w.ViewpointLookingAt("Room2_A", new Vector3(17.2f, 1.7f, 44.5f), new Vector3(22.0f, 1.9f, 49.6f));
        // The way round to the back of the block starts at its south-west corner.
        w.Arrow(area, "Arrow.To.Room2_B", new Vector3(21.3f, 0.4f, 49.8f), 75f, "Room2_A", "Room2_B", 0.9f);

        // From the roof's north-west corner, looking down over the parapet at the lawn behind the block.
        w.Viewpoint("RoofLeft", new Vector3(23.89f, 21.37f, 56.34f), new Vector3(50f, -14f, 0f));
        w.Viewpoint("RoofRight", new Vector3(23.89f, 21.37f, 56.34f), new Vector3(35f, 37f, 0f));
    }

    // The block: a ground floor opened by the lobby and the stair door, five floors of flats above, a flat roof.
    private static void BuildBlock(GameObject area)
    {
        var g = WorldKit.Group(area.Scene, "North.Block", area);
        void Solid(string n, float x0, float x1, float y0, float y1, float z0, float z1, Material m) =>
            WorldKit.Box(g, "North.Block." + n, new Vector3((x0 + x1) / 2f, (y0 + y1) / 2f, (z0 + z1) / 2f), new Vector3(x1 - x0, y1 - y0, z1 - z0), m);

        Solid("South", BlockX0, BlockX1, 0f, GroundTop, BlockZ0, 50.0f, BlockPaint);
        Solid("Core", 26.3f, BlockX1, 0f, GroundTop, 50.0f, 54.0f, BlockPaint);
        Solid("NorthA", BlockX0, BlockX1, 0f, GroundTop, 54.0f, 54.75f, BlockPaint);
        Solid("NorthB", BlockX0, BlockX1, 0f, GroundTop, 55.65f, BlockZ1, BlockPaint);
        Solid("StairBack", 25.3f, BlockX1, 0f, GroundTop, 54.75f, 55.65f, BlockPaint);
        Solid("Lintel", BlockX0, BlockX0 + 0.15f, 2.12f, GroundTop, 54.75f, 55.65f, BlockPaint);
        Solid("Upper", BlockX0, BlockX1, GroundTop, RoofTop, BlockZ0, BlockZ1, BlockPaint);
        Solid("Plinth", BlockX0 - 0.05f, BlockX1 + 0.05f, 0f, 0.3f, BlockZ0 - 0.05f, 50.0f, BlockTrim);
        // The lobby: floor tiles, ceiling light; the stair hall: a flight of steps going up behind the door.
        Solid("LobbyFloor", BlockX0, 26.3f, 0f, 0.17f, 50.0f, 54.0f, Palette.Concrete);
        WorldKit.Box(g, "North.Block.LobbyLight", new Vector3(24.3f, GroundTop - 0.03f, 52f), new Vector3(0.6f, 0.04f, 0.6f), new Material(Color4.Hex("#FFF4D8"), Emissive: 0.8f));
        Solid("StairFloor", BlockX0, 25.3f, 0f, 0.17f, 54.75f, 55.65f, Palette.Concrete);
        for (int s = 0; s < 6; s++)
            Solid($"Step{s}", 23.1f + s * 0.28f, 25.3f, 0.17f + s * 0.18f, 0.35f + s * 0.18f, 54.8f, 55.6f, Palette.Concrete);
        Solid("StairDark", 25.2f, 25.3f, 0.17f, GroundTop, 54.75f, 55.65f, Palette.DarkMetal);

        // Flats: a window band per floor on the street side, balconies on the south face.
        for (int f = 0; f < 5; f++)
        {
            float y = GroundTop + 0.4f + f * 3.42f;
            for (int k = 0; k < 4; k++)
                WorldKit.Box(g, $"North.Block.WinW{f}.{k}", new Vector3(BlockX0 - 0.02f, y + 1.0f, 48.4f + k * 2.3f), new Vector3(0.05f, 1.2f, 1.3f), Palette.WindowDark);
            WorldKit.Box(g, $"North.Block.BandW{f}", new Vector3(BlockX0 - 0.04f, y + 2.2f, 51.8f), new Vector3(0.06f, 0.12f, 9.6f), BlockTrim);
            for (int k = 0; k < 3; k++)
                WorldKit.Box(g, $"North.Block.WinS{f}.{k}", new Vector3(24.3f + k * 3f, y + 0.9f, BlockZ0 - 0.02f), new Vector3(1.8f, 1.7f, 0.05f), Palette.WindowDark);
            WorldKit.Box(g, $"North.Block.Balcony{f}", new Vector3(27.3f, y - 0.05f, BlockZ0 - 0.6f), new Vector3(9.8f, 0.15f, 1.2f), BlockTrim);
            WorldKit.Box(g, $"North.Block.Rail{f}", new Vector3(27.3f, y + 0.5f, BlockZ0 - 1.18f), new Vector3(9.8f, 0.9f, 0.06f), Palette.White);
            WorldKit.Box(g, $"North.Block.WinN{f}", new Vector3(27.3f, y + 1.0f, BlockZ1 + 0.02f), new Vector3(8.0f, 1.0f, 0.05f), Palette.WindowDark);
        }

        // The roof: a low parapet all round (the cameras look over its north edge), a water tank, a railing on the far sides.
        Solid("ParapetN", BlockX0, BlockX1, RoofTop, RoofTop + 0.4f, BlockZ1 - 0.2f, BlockZ1, BlockTrim);
        Solid("ParapetS", BlockX0, BlockX1, RoofTop, RoofTop + 0.4f, BlockZ0, BlockZ0 + 0.2f, BlockTrim);
        Solid("ParapetW", BlockX0, BlockX0 + 0.2f, RoofTop, RoofTop + 0.4f, BlockZ0, BlockZ1, BlockTrim);
        Solid("ParapetE", BlockX1 - 0.2f, BlockX1, RoofTop, RoofTop + 0.4f, BlockZ0, BlockZ1, BlockTrim);
        Solid("RailS", BlockX0, BlockX1, RoofTop + 1.05f, RoofTop + 1.1f, BlockZ0 + 0.05f, BlockZ0 + 0.12f, Palette.Metal);
        Solid("RailE", BlockX1 - 0.12f, BlockX1 - 0.05f, RoofTop + 1.05f, RoofTop + 1.1f, BlockZ0, BlockZ1, Palette.Metal);
        WorldKit.Cylinder(g, "North.Block.Tank", new Vector3(29.8f, RoofTop + 1.6f, 50.2f), new Vector3(2.2f, 2.2f, 2.2f), Palette.Metal);
        WorldKit.Box(g, "North.Block.TankStand", new Vector3(29.8f, RoofTop + 0.25f, 50.2f), new Vector3(2.0f, 0.5f, 2.0f), Palette.DarkMetal);
        Solid("StairHouse", 23.0f, 25.6f, RoofTop, RoofTop + 2.5f, 47.4f, 49.6f, BlockPaint);
        Solid("Forecourt", 20.9f, BlockX0, 0f, 0.16f, BlockZ0 - 0.5f, BlockZ1 + 0.3f, Palette.Concrete);
    }

    // Across the street and up the hill: low houses, hedges and trees.
    private static void BuildScenery(GameObject area)
    {
        var g = WorldKit.Group(area.Scene, "North.Scenery", area);
        Houses.House(g, "North.WestHouse1", At(new Vector2(7.6f, 50.5f), 0), -90f, 5.6f, 4.6f, new Houses.HouseStyle(Palette.Plaster, Palette.RoofTile, Houses.Roofing.Slab, Eave: 5.4f, Windows: 2));
        Houses.House(g, "North.WestHouse2", At(new Vector2(7.2f, 59.5f), 0), -90f, 6.2f, 4.6f, new Houses.HouseStyle(Palette.PlasterPink, Palette.RoofSlate, Houses.Roofing.Slab, Eave: 5.8f, Windows: 3));
        Houses.House(g, "North.WestHouse3", At(new Vector2(6.9f, 69.5f), 0), -90f, 5.8f, 4.4f, new Houses.HouseStyle(Palette.PlasterBlue, Palette.RoofTile, Houses.Roofing.Slab, Eave: 5.2f, Windows: 2));
        Houses.House(g, "North.WestHouse4", At(new Vector2(6.8f, 80.0f), 0), -90f, 6.4f, 4.6f, new Houses.HouseStyle(Palette.Plaster, Palette.RoofSlate, Houses.Roofing.Slab, Eave: 5.6f, Windows: 3));
        BlockWall(g, "North.WestWall", new Vector2(9.7f, 46.5f), new Vector2(9.5f, 88f), 1.1f, inFrame: false);
        Trees.Tree(g, "North.WestTree1", At(new Vector2(8.4f, 55.0f), 0), 4.6f, Trees.Plain, Palette.Leaf);
        Trees.Tree(g, "North.WestTree2", At(new Vector2(8.2f, 75.0f), 0), 5.0f, Trees.Plain, Palette.Leaf);
        // South of the block: the paved way round to the back, planted tubs along it.
        WorldKit.Box(g, "North.SouthPath", new Vector3(27.6f, 0.02f, 46.5f), new Vector3(10.6f, 0.04f, 0.95f), Palette.Concrete);
        for (int i = 0; i < 3; i++)
            WorldKit.Sphere(g, $"North.Tub{i}", new Vector3(25.2f + i * 2.6f, 0.35f, 46.2f), new Vector3(0.55f, 0.5f, 0.4f), Palette.Leaf);
        Trees.Tree(g, "North.EastTree", At(new Vector2(35.5f, 52.0f), 0), 6.0f, Trees.Plain, Palette.Leaf);
        Trees.Tree(g, "North.EastTree2", At(new Vector2(37.8f, 64.0f), 0), 5.4f, Trees.Plain, Palette.LeafLight);
        Houses.House(g, "North.EastHouse", At(new Vector2(36.6f, 84.5f), 0), 180f, 5.4f, 4.6f, new Houses.HouseStyle(Palette.PlasterPink, Palette.RoofTile, Houses.Roofing.Slab, Eave: 5.4f, Windows: 2));
    }
}
