using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

// The south side of the street, opposite Room1_A and around the café: two houses, an old shop with its shutter down,
// and a house with a front garden east of the café. Mostly seen from the far end of the street and from the café view.
public static partial class EastStreetArea
{
    private static void BuildSouthSide(GameObject area)
    {
        var south = WorldKit.Group(area.Scene, "EastStreet.South", area);

        // A two-storey house behind a block wall with a gap for its gate.
        var s1 = Frontage(south, "South1", 25.6f, -1);
        var h1 = Houses.House(s1, "South1.Home", new Vector3(0f, 0, 1.6f), 0f, 5.8f, 6.0f, new Houses.HouseStyle(Palette.PlasterPink, Palette.RoofSlate, Houses.Roofing.Gable, Eave: 5.2f, Rise: 1.3f));
        Windows.Window(h1, "South1.Window0", new Vector3(-1.4f, 1.45f, 1.6f), new Vector2(1.4f, 1.0f), Windows.Dark, bars: 2);
        Windows.Window(h1, "South1.Window1", new Vector3(-1.4f, 3.9f, 1.6f), new Vector2(1.2f, 0.9f), Windows.Dark, Windows.WarmGlass);
        Windows.Window(h1, "South1.Window2", new Vector3(1.4f, 3.9f, 1.6f), new Vector2(1.0f, 0.9f), Windows.Dark);
        WorldKit.Box(h1, "South1.Door", new Vector3(1.35f, 1.05f, 1.58f), new Vector3(0.9f, 2.0f, 0.06f), Palette.DarkWood);
        WorldKit.Box(s1, "South1.WallA", new Vector3(-1.2f, 0.6f, 0.1f), new Vector3(3.4f, 1.2f, 0.15f), Palette.BlockWall);
        WorldKit.Box(s1, "South1.WallB", new Vector3(2.45f, 0.6f, 0.1f), new Vector3(0.9f, 1.2f, 0.15f), Palette.BlockWall);
        WorldKit.Box(s1, "South1.Yard", new Vector3(0f, 0.08f, 0.85f), new Vector3(5.8f, 0.16f, 1.5f), WorldKit.Mat("#B9B1A3"));
        WorldKit.Sphere(s1, "South1.Shrub", new Vector3(-2.2f, 1.1f, 0.8f), new Vector3(1.1f, 1.0f, 0.9f), Palette.Leaf);

        // An old shop house, its roller shutter down for the day.
        var s2 = Frontage(south, "South2", 31.4f, -1);
        var h2 = Houses.House(s2, "South2.Home", new Vector3(0f, 0, 0.15f), 0f, 5f, 5.5f, new Houses.HouseStyle(Palette.Plaster, Palette.RoofTile, Houses.Roofing.Gable, Eave: 4.8f, Rise: 1.1f));
        WorldKit.Box(h2, "South2.Shutter", new Vector3(0f, 1.35f, 0.12f), new Vector3(4.0f, 2.7f, 0.06f), Palette.Metal);
        for (int i = 0; i < 6; i++)
            WorldKit.Box(h2, $"South2.ShutterLine{i}", new Vector3(0f, 0.3f + i * 0.42f, 0.085f), new Vector3(4.0f, 0.02f, 0.01f), Palette.DarkMetal);
        WorldKit.Box(h2, "South2.Sign", new Vector3(0f, 3.05f, 0.05f), new Vector3(4.2f, 0.5f, 0.12f), WorldKit.Mat("#2F5D8A"));
        WorldKit.Box(h2, "South2.SignBand", new Vector3(0f, 3.05f, -0.015f), new Vector3(3.6f, 0.16f, 0.01f), Palette.White);
        Windows.Window(h2, "South2.Window", new Vector3(0f, 3.95f, 0.15f), new Vector2(2.0f, 0.8f), Windows.Dark, bars: 3);

        // East of the café: a house with a front garden and a small maple.
        var s4 = Frames.Frame(south, "South4", new Vector3(44.1f, 0, 28.5f), 180f);
        var h4 = Houses.House(s4, "South4.Home", new Vector3(0f, 0, 2.2f), 0f, 6.8f, 6.0f, new Houses.HouseStyle(Palette.PlasterBlue, Palette.RoofTile, Houses.Roofing.Gable, Eave: 5.3f, Rise: 1.4f));
        Windows.Window(h4, "South4.Window0", new Vector3(1.6f, 1.45f, 2.2f), new Vector2(1.6f, 1.0f), Windows.Dark, bars: 2);
        Windows.Window(h4, "South4.Window1", new Vector3(-1.6f, 3.95f, 2.2f), new Vector2(1.2f, 0.9f), Windows.Dark);
        Windows.Window(h4, "South4.Window2", new Vector3(1.6f, 3.95f, 2.2f), new Vector2(1.2f, 0.9f), Windows.Dark, Windows.WarmGlass);
        WorldKit.Box(h4, "South4.Door", new Vector3(-1.5f, 1.05f, 2.18f), new Vector3(0.9f, 2.0f, 0.06f), Palette.Wood);
        WorldKit.Box(s4, "South4.WallA", new Vector3(1.3f, 0.55f, 0.1f), new Vector3(4.2f, 1.1f, 0.15f), Palette.BlockWall);
        WorldKit.Box(s4, "South4.WallB", new Vector3(-3.0f, 0.55f, 0.1f), new Vector3(0.8f, 1.1f, 0.15f), Palette.BlockWall);
        Trees.Tree(s4, "South4.Maple", new Vector3(2.2f, 0.1f, 1.1f), 3.4f, Trees.Cluster, Palette.Leaf);
        WorldKit.Box(s4, "South4.Yard", new Vector3(0f, 0.05f, 1.2f), new Vector3(6.8f, 0.1f, 2.1f), Palette.Grass);
    }
}
