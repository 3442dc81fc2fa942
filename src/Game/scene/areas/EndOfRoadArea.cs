using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Builds the end of the road: the futon, the dolls' chair, the shutter and the last house.</summary>
/// <remarks>
/// The shopping street runs out into a small paved square closed by bollards. Across it, facing west, stands the
/// toy shop: its roller shutter down, a balcony above with six futons airing over the rail, and a bench before it
/// where two wooden dolls stand with three caps. Behind the shutter a low cubby shelf waits for the toys.
/// </remarks>
public static partial class EndOfRoadArea
{
    /// <summary>The toy shop's front wall (its street face) and the line its shutter runs in.</summary>
    internal const float ShopFront = 103.4f, ShutterX = 103.558f, ShutterZ = 55.28701f, ShutterBottom = 0.163f;
    internal const float SquareEdge = 100f, ShopNorth = 60.9f, ShopSouth = 51.6f;

    private static readonly Material SquareStone = WorldKit.Mat("#C9C1B2");
    private static readonly Material Bollard = WorldKit.Mat("#8A8F93");

    public static void Build(World w)
    {
        var area = w.Area("EndOfRoad");
        BuildSquare(area);
        BuildShop(w, area);
        BuildBalcony(w, area);
        BuildBench(w, area);
        PlaceViews(w);
    }

    // The last stretch of street, the square it opens into and the houses round it.
    private static void BuildSquare(GameObject area)
    {
        var g = WorldKit.Group(area.Scene, "EndOfRoad.Square", area);
        var street4 = (From: new Vector2(97, FarEastArea.StreetZ), To: new Vector2(SquareEdge, FarEastArea.StreetZ));
        Streets.Street(g, "Street4", street4.From, street4.To, Streets.Whole(street4.From, street4.To));
        WorldKit.Box(g, "Square.Paving", new Vector3((SquareEdge + ShopFront) / 2 + 0.05f, (Streets.PavementTop - 0.02f) / 2, 52.8f),
            new Vector3(ShopFront - SquareEdge + 0.1f, Streets.PavementTop + 0.02f, 16.6f), SquareStone);
        // The paving runs on west past the sweets shop to meet the north pavement.
        WorldKit.Box(g, "Square.Forecourt", new Vector3((96.1f + SquareEdge) / 2, (Streets.PavementTop - 0.02f) / 2, 57.5f),
            new Vector3(SquareEdge - 96.1f + 0.05f, Streets.PavementTop + 0.02f, 7f), SquareStone);
        WorldKit.Box(g, "Square.Kerb", new Vector3(SquareEdge, (Streets.KerbTop - 0.02f) / 2, FarEastArea.StreetZ), new Vector3(0.2f, Streets.KerbTop + 0.02f, 6.3f), Palette.Kerb);
        for (int i = 0; i < 4; i++)
        {
            var at = new Vector3(SquareEdge + 0.35f, Streets.PavementTop, 46.8f + i * 1.5f);
            WorldKit.Cylinder(g, $"Bollard{i}", at + new Vector3(0, 0.4f, 0), new Vector3(0.16f, 0.8f, 0.16f), Bollard);
            WorldKit.Cylinder(g, $"Bollard{i}.Band", at + new Vector3(0, 0.66f, 0), new Vector3(0.17f, 0.06f, 0.17f), Palette.Yellow);
        }
        // A planter and a street lamp on the square.
        WorldKit.Box(g, "Square.Planter", new Vector3(101.6f, 0.4f, 46.2f), new Vector3(1.4f, 0.5f, 0.6f), Palette.Concrete);
        WorldKit.Sphere(g, "Square.Shrub", new Vector3(101.6f, 0.85f, 46.2f), new Vector3(1.3f, 0.6f, 0.6f), Palette.LeafLight);
        WorldKit.Cylinder(g, "Square.Lamp.Post", new Vector3(100.6f, 2.3f, 58.9f), new Vector3(0.11f, 4.3f, 0.11f), Palette.Metal);
        WorldKit.Sphere(g, "Square.Lamp.Globe", new Vector3(100.6f, 4.5f, 58.9f), Vector3.One * 0.34f, new Material(Color4.Hex("#FFF4D6"), Emissive: 0.5f));

        // North of the square a house faces it; south of the shop an old shop stands closed; behind, a wall.
        var north = Houses.House(g, "SquareHouseN", new Vector3(100.2f, 0, 61.2f), 0f, 5.6f, 6f, new Houses.HouseStyle(Palette.PlasterBlue, Palette.RoofSlate, Houses.Roofing.Ridged, Eave: 5.4f));
        Windows.Window(north, "SquareHouseN.Window", new Vector3(-1.2f, 1.5f, 0), new Vector2(1.4f, 1.0f), Windows.Wooden);
        Windows.Window(north, "SquareHouseN.Upper", new Vector3(0.4f, 4.1f, 0), new Vector2(2.2f, 0.9f), Windows.Wooden, Palette.Shoji);
        WorldKit.Box(north, "SquareHouseN.Door", new Vector3(1.4f, 1.05f, -0.03f), new Vector3(0.9f, 1.9f, 0.05f), Palette.DarkWood);
        var south = Houses.House(g, "SquareShopS", new Vector3(ShopFront, 0, 47.9f), 90f, 6.6f, 7f, new Houses.HouseStyle(Palette.Plaster, Palette.RoofTile, Houses.Roofing.Ridged, Eave: 5.8f));
        WorldKit.Box(south, "SquareShopS.Shutter", new Vector3(0, 1.25f, -0.03f), new Vector3(4.6f, 2.2f, 0.05f), Palette.Metal);
        Props.Awning(south, "SquareShopS.Awning", new Vector3(0, 2.75f, 0), 5.4f, 1.0f, WorldKit.Mat("#6F8F7A"));
        Windows.Window(south, "SquareShopS.Upper", new Vector3(0, 4.3f, 0), new Vector2(3f, 0.9f), Windows.Wooden, Palette.Shoji);
        WorldKit.Box(g, "Square.BackWall", new Vector3(112.2f, 0.9f, 56f), new Vector3(0.2f, 1.8f, 16f), Palette.BlockWall);
        Trees.Tree(g, "Square.Tree", new Vector3(98.6f, 0, 59.6f), 4.4f, Trees.Broad);
    }

    private static void PlaceViews(World w)
    {
        w.ViewpointLookingAt("Room3_C", new Vector3(96.5f, 1.6f, 55.5f), new Vector3(ShopFront, 2.05f, 55.45f));
        w.ViewpointLookingAt("Futon", new Vector3(97.5f, 1.45f, ShutterZ), new Vector3(98.5f, 1.45f + 0.7536f, ShutterZ));
        w.ViewpointLookingAt("Chair4", new Vector3(98.7f, 1.25f, BenchZ), new Vector3(BenchX, 0.5f, BenchZ));
        w.ViewpointLookingAt("Doll", new Vector3(99.75f, 1.02f, DollsZ), new Vector3(BenchX, 0.66f, DollsZ));
        Dolls.View(w, "Doll20", new Vector3(99.65f, 0.42f, BenchZ + 0.45f), new Vector3(BenchX, 0.22f, BenchZ - 0.1f), back: 1.15f);
        w.ViewpointLookingAt("Shutter", new Vector3(100.95f, 1.3f, ShutterZ), new Vector3(ShutterX, 1.0f, ShutterZ));
        w.ViewpointLookingAt("Shutter_Key", new Vector3(102.95f, 0.58f, ShutterZ), new Vector3(ShutterX, 0.34f, ShutterZ));
        w.ViewpointLookingAt("House3", new Vector3(102.3f, 1.52f, ShelfZ), new Vector3(ShelfFront + 0.12f, 0.74f, ShelfZ));
        w.Viewpoint("Lug3_Act1", new Vector3(102.485f, 1.041f, 55.56f), new Vector3(15f, 78f, 0f));
        w.Viewpoint("Lug3_Act2", new Vector3(102.485f, 1.055f, 55.53f), new Vector3(11.5f, 78f, 0f));
        w.Viewpoint("Lug3_Act3", new Vector3(102.485f, 1.064f, 55.506f), new Vector3(15f, 78f, 0f));
        Dolls.View(w, "Doll19", Doll19Foot + new Vector3(-0.75f, 0.38f, -0.3f), Doll19Foot + new Vector3(0, 0.08f, 0));
    }
}
