using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Builds the east street: the flower bed and its wall, the café table, the window panel and the gate with its bell.</summary>
/// <remarks>Two places hang off the junction's arrows: "Room1_A", house 2-6-5 with its tile wall and brick planter on the
/// north side, and "Room1_B", seen from the café terrace on the south side across the street to house 3-1-4 and
/// House1's sliding gate. The road's own stretch and the south row of houses are in EastStreetArea.Road.</remarks>
public static partial class EastStreetArea
{
    public static void Build(World w)
    {
        var area = w.Area("EastStreet");
        BuildRoad(area);
        BuildHouse265(w, area);
        BuildCornerLot(area);
        BuildHouse314(w, area);
        BuildCafe(w, area);
        BuildGate(w, area);
    }

    // The narrow lot between the two houses of the north side: a drink machine, a bin and a tree behind.
    private static void BuildCornerLot(GameObject area)
    {
        var lot = WorldKit.Group(area.Scene, "EastStreet.VendingLot", area);
        var body = WorldKit.Mat("#E9EEF2");
        var face = new Material(Color4.Hex("#DCEBF5"), Emissive: 0.5f);
        WorldKit.Box(lot, "Vending.Body", new Vector3(30.55f, 0.93f, 38.15f), new Vector3(0.95f, 1.86f, 0.72f), body);
        WorldKit.Box(lot, "Vending.Top", new Vector3(30.55f, 1.9f, 38.1f), new Vector3(0.97f, 0.08f, 0.78f), WorldKit.Mat("#2F6FB3"));
        WorldKit.Box(lot, "Vending.Display", new Vector3(30.55f, 1.42f, 37.785f), new Vector3(0.8f, 0.62f, 0.01f), face);
        var cans = new[] { "#D8453B", "#F0B43A", "#3B8FD8", "#5FB25A", "#8E5BC6", "#E37B2E" };
        for (int row = 0; row < 3; row++)
            for (int i = 0; i < 6; i++)
                if ((row + i) % 2 == 0 || row == 1)
                    WorldKit.Box(lot, $"Vending.Can{row}{i}", new Vector3(30.25f + i * 0.12f, 1.24f + row * 0.19f, 37.775f),
                        new Vector3(0.06f, 0.11f, 0.01f), WorldKit.Mat(cans[(i + row * 2) % cans.Length]));
        WorldKit.Box(lot, "Vending.Slot", new Vector3(30.55f, 0.32f, 37.785f), new Vector3(0.5f, 0.16f, 0.01f), Palette.Shadow);
        WorldKit.Box(lot, "Vending.Buttons", new Vector3(30.55f, 1.03f, 37.785f), new Vector3(0.8f, 0.05f, 0.012f), WorldKit.Mat("#F2F2F0"));
        WorldKit.Cylinder(lot, "Bin", new Vector3(31.25f, 0.42f, 37.95f), new Vector3(0.34f, 0.84f, 0.34f), WorldKit.Mat("#4F7FB8"));
        WorldKit.Box(lot, "Lot.Ground", new Vector3(30.3f, 0.06f, 40.6f), new Vector3(2.4f, 0.12f, 4.4f), WorldKit.Mat("#B7AE9E"));
        Trees.Tree(lot, "Lot.Tree", new Vector3(30.3f, 0.1f, 41.2f), 4.6f, Trees.Cluster, Palette.Leaf);
    }
}
