using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Builds the house behind the gate: its yard, the meter, the shelf, and the low view of the ending.</summary>
/// <remarks>The family's one-storey house faces south over a lawn; its veranda carries the display shelf (west end,
/// under the crate drawing), the picture diary on its board (east end), and the meter box hangs on the wall past
/// the veranda. "House1_Left" and "House1_Right" stand on the lawn and turn between the two ends; "End" lies in the
/// grass at a doll's height. The yard is walled off from the street; the way in is the gate of EastStreetArea.</remarks>
public static partial class House1Area
{
    private static readonly Material HousePlaster = WorldKit.Mat("#F1E8D6");
    private static readonly Material Kawara = WorldKit.Mat("#585E66");
    private static readonly Material VerandaWood = WorldKit.Mat("#B08A5C");
    private static readonly Material BeamWood = WorldKit.Mat("#6B4C33");
    private static readonly Material Shoji = new(Color4.Hex("#F5C27A"), Emissive: 0.32f);
    private static readonly Material Lawn = WorldKit.Mat("#7DA557");
    private static readonly Material StepStone = WorldKit.Mat("#A7A39B");
    private static readonly Material Fence = WorldKit.Mat("#6A5543");
    private static readonly Material ShedTin = WorldKit.Mat("#CFC6A8");

    // How far below the dolls the hunt's ending aims, so they stand a little above the screen's middle.
    private const float OmakeAimBelow = 0.2f;

    public static void Build(World w)
    {
        var area = w.Area("House1");
        BuildGrounds(area);
        BuildHouse(area);
        BuildMeter(w, area);
        BuildShelf(w, area);
        BuildDrawings(w, area);
        BuildEnding(area);

        // Just inside the gate, on the lawn: the left turn looks at the shelf end of the house, the right at the diary and the meter.
        var eye = new Vector3(40.6f, 1.5f, 41.5f);
        w.Viewpoint("House1_Left", eye, new Vector3(8f, 12f, 0f));
        w.Viewpoint("House1_Right", eye, new Vector3(8f, 42f, 0f));
        w.Viewpoint("End", new Vector3(41.752f, 0.38f, 43.156f), new Vector3(5f, 26f, 0f));
        // The hunt's ending stands higher and looks at the dolls' rows, which sit between the banner and the buttons.
        w.ViewpointLookingAt("End_Omake", new Vector3(42.63f, 0.95f, 43.0f), OmakeRow - new Vector3(0, OmakeAimBelow, 0));
        // Bonus doll 6 sits under the veranda's edge, just east of the shoe stone, in the right-hand view from the lawn.
        var doll6Foot = new Vector3(45.1f, 0f, 47.17f);
        var doll6Eye = doll6Foot + new Vector3(-0.45f, 0.38f, -1.2f);
        Dolls.Doll(area, "Omake.Doll6", doll6Foot, Dolls.Facing(area, doll6Foot, doll6Eye), WorldKit.Mat("#E0C04E"));
        Dolls.View(w, "Doll6", doll6Eye, doll6Foot + new Vector3(0, 0.08f, 0));
    }

    // Lawn, the wall and hedge along the street, the board fences on the sides, a storage shed, a maple and the
    // washing poles; the stepping stones lead from the gate to the shoe stone at the veranda.
    private static void BuildGrounds(GameObject area)
    {
        var g = WorldKit.Group(area.Scene, "House1.Grounds", area);
        WorldKit.Box(g, "House1.Lawn", new Vector3(42.8f, -0.005f, 42.55f), new Vector3(10.2f, 0.02f, 10.8f), Lawn);
        WorldKit.Box(g, "House1.FrontWall", new Vector3(43.955f, 0.575f, 37.03f), new Vector3(8.09f, 1.15f, 0.2f), Palette.BlockWall);
        WorldKit.Box(g, "House1.FrontWallCap", new Vector3(43.955f, 1.17f, 37.03f), new Vector3(8.12f, 0.05f, 0.24f), Palette.Concrete);
        WorldKit.Box(g, "House1.Hedge", new Vector3(43.95f, 0.85f, 37.72f), new Vector3(7.9f, 1.7f, 0.7f), Palette.Leaf);
        WorldKit.Box(g, "House1.HedgeTop", new Vector3(43.95f, 1.72f, 37.74f), new Vector3(7.7f, 0.12f, 0.6f), Palette.LeafLight);
        WorldKit.Box(g, "House1.FenceEast", new Vector3(47.9f, 0.9f, 42.6f), new Vector3(0.08f, 1.8f, 11.0f), Fence);
        WorldKit.Box(g, "House1.FenceWest", new Vector3(37.7f, 0.9f, 46.45f), new Vector3(0.08f, 1.8f, 4.1f), Fence);
        for (int i = 0; i < 2; i++)
            WorldKit.Box(g, $"House1.FenceRail{i}", new Vector3(47.85f, 0.5f + i * 0.9f, 42.6f), new Vector3(0.04f, 0.06f, 11.0f), BeamWood);

        // The storage shed in the west corner.
        WorldKit.Box(g, "House1.Shed", new Vector3(38.8f, 1.0f, 47.1f), new Vector3(1.8f, 2.0f, 1.4f), ShedTin);
        WorldKit.Box(g, "House1.ShedRoof", new Vector3(38.8f, 2.05f, 47.05f), new Vector3(1.95f, 0.08f, 1.6f), Palette.DarkMetal, new Vector3(-6, 0, 0));
        WorldKit.Box(g, "House1.ShedDoorL", new Vector3(38.4f, 0.95f, 46.39f), new Vector3(0.8f, 1.75f, 0.02f), WorldKit.Mat("#BDB493"));
        WorldKit.Box(g, "House1.ShedDoorR", new Vector3(39.2f, 0.95f, 46.385f), new Vector3(0.8f, 1.75f, 0.02f), WorldKit.Mat("#C4BB9C"));
        Trees.Tree(g, "House1.Maple", new Vector3(38.9f, 0f, 44.3f), 3.6f, Trees.Cluster, WorldKit.Mat("#4C8447"));

        // Washing poles by the east fence, a towel and a shirt drying.
        foreach (var z in new[] { 40.2f, 43.4f })
        {
            WorldKit.Box(g, $"House1.PoleStand{z:0}", new Vector3(46.9f, 0.9f, z), new Vector3(0.05f, 1.8f, 0.05f), Palette.Metal);
            WorldKit.Box(g, $"House1.PoleFoot{z:0}", new Vector3(46.9f, 0.03f, z), new Vector3(0.5f, 0.06f, 0.3f), Palette.Concrete);
        }
        WorldKit.Cylinder(g, "House1.WashPole", new Vector3(46.9f, 1.78f, 41.8f), new Vector3(0.04f, 3.6f, 0.04f), WorldKit.Mat("#C8C1A0"), new Vector3(90, 0, 0));
        WorldKit.Box(g, "House1.Towel", new Vector3(46.9f, 1.48f, 41.1f), new Vector3(0.02f, 0.6f, 0.7f), WorldKit.Mat("#6FA4D8"));
        WorldKit.Box(g, "House1.Shirt", new Vector3(46.9f, 1.45f, 42.45f), new Vector3(0.03f, 0.62f, 0.55f), Palette.White);

        var stones = new[]
        {
            new Vector2(38.9f, 37.9f), new Vector2(39.3f, 38.75f), new Vector2(39.95f, 39.55f), new Vector2(40.7f, 40.35f),
            new Vector2(41.55f, 41.05f), new Vector2(42.5f, 41.85f), new Vector2(43.15f, 42.85f), new Vector2(43.5f, 43.9f),
            new Vector2(43.75f, 44.95f), new Vector2(43.9f, 46.0f),
        };
        for (int i = 0; i < stones.Length; i++)
            WorldKit.Cylinder(g, $"House1.Stone{i}", new Vector3(stones[i].X, 0.02f, stones[i].Y), new Vector3(0.46f + (i % 3) * 0.04f, 0.05f, 0.4f), StepStone,
                new Vector3(0, i * 37f, 0));
    }

    // The house: body and tiled roof, the veranda with its posts and lit sliding doors, the shoe stone in front.
    private static void BuildHouse(GameObject area)
    {
        var f = Frames.Frame(area, "House1.House", Vector3.Zero, 0f);
        Houses.House(f, "House1.Home", new Vector3(43.9f, 0, 48.0f), 0f, 7.8f, 6.6f, new Houses.HouseStyle(HousePlaster, Kawara, Houses.Roofing.Gable, Eave: 3.0f, Rise: 1.6f, Overhang: 1.3f));
        WorldKit.Box(f, "House1.Plinth", new Vector3(43.9f, 0.25f, 48.02f), new Vector3(7.8f, 0.5f, 0.06f), Palette.Concrete);

        // The veranda: boards, front beam, the dark gap beneath (bonus doll 6 hides in it), its little legs.
        WorldKit.Box(f, "House1.Veranda", new Vector3(43.1f, 0.47f, 47.5f), new Vector3(5.8f, 0.06f, 1.0f), VerandaWood);
        WorldKit.Box(f, "House1.VerandaBeam", new Vector3(43.1f, 0.41f, 47.03f), new Vector3(5.8f, 0.08f, 0.06f), BeamWood);
        WorldKit.Box(f, "House1.UnderVeranda", new Vector3(43.1f, 0.19f, 47.62f), new Vector3(5.7f, 0.38f, 0.7f), WorldKit.Mat("#4A4038"));
        foreach (var x in new[] { 40.3f, 41.75f, 44.7f, 45.9f })
            WorldKit.Box(f, $"House1.VerandaLeg{x:0.0}", new Vector3(x, 0.19f, 47.08f), new Vector3(0.08f, 0.38f, 0.08f), BeamWood);
        foreach (var x in new[] { 40.25f, 43.1f, 45.95f })
            WorldKit.Box(f, $"House1.Post{x:0.0}", new Vector3(x, 1.45f, 47.06f), new Vector3(0.11f, 1.9f, 0.11f), BeamWood);
        WorldKit.Box(f, "House1.EaveBeam", new Vector3(43.1f, 2.42f, 47.06f), new Vector3(6.0f, 0.1f, 0.12f), BeamWood);

        // Four sliding glass doors over lit paper screens: the warm light of the house.
        WorldKit.Box(f, "House1.Shoji", new Vector3(44.3f, 1.4f, 47.985f), new Vector3(3.4f, 1.8f, 0.01f), Shoji);
        for (int i = 0; i <= 4; i++)
            WorldKit.Box(f, $"House1.DoorStile{i}", new Vector3(42.6f + i * 0.85f, 1.4f, 47.965f), new Vector3(0.05f, 1.82f, 0.03f), BeamWood);
        foreach (var y in new[] { 0.52f, 0.95f, 1.4f, 1.85f, 2.29f })
            WorldKit.Box(f, $"House1.DoorRail{y:0.00}", new Vector3(44.3f, y, 47.968f), new Vector3(3.42f, y is 0.52f or 2.29f ? 0.05f : 0.015f, 0.02f), BeamWood);
        Windows.Window(f, "House1.HighWindow", new Vector3(41.15f, 2.0f, 48.0f), new Vector2(0.9f, 0.5f), Windows.Dark, Windows.WarmGlass);
        WorldKit.Sphere(f, "House1.PorchLamp", new Vector3(44.3f, 2.3f, 47.86f), new Vector3(0.16f, 0.16f, 0.16f), new Material(Color4.Hex("#FFC870"), Emissive: 0.6f));

        // The shoe stone with the family's sandals and a child's red shoes.
        WorldKit.Box(f, "House1.ShoeStone", new Vector3(43.9f, 0.13f, 46.75f), new Vector3(0.62f, 0.26f, 0.42f), StepStone);
        var geta = WorldKit.Mat("#C9A36C");
        WorldKit.Box(f, "House1.GetaL", new Vector3(43.74f, 0.28f, 46.72f), new Vector3(0.1f, 0.035f, 0.22f), geta, new Vector3(0, -6, 0));
        WorldKit.Box(f, "House1.GetaR", new Vector3(43.88f, 0.28f, 46.74f), new Vector3(0.1f, 0.035f, 0.22f), geta, new Vector3(0, 5, 0));
        var red = WorldKit.Mat("#D2413A");
        WorldKit.Box(f, "House1.ShoeL", new Vector3(44.04f, 0.29f, 46.7f), new Vector3(0.07f, 0.05f, 0.15f), red, new Vector3(0, -10, 0));
        WorldKit.Box(f, "House1.ShoeR", new Vector3(44.13f, 0.29f, 46.72f), new Vector3(0.07f, 0.05f, 0.15f), red, new Vector3(0, 8, 0));

        // Summer on the veranda: a wind chime under the eave, a bonsai, a mosquito-coil pig.
        WorldKit.Box(f, "House1.ChimeString", new Vector3(44.85f, 2.25f, 46.98f), new Vector3(0.004f, 0.28f, 0.004f), Palette.White);
        WorldKit.Sphere(f, "House1.ChimeBell", new Vector3(44.85f, 2.1f, 46.98f), new Vector3(0.09f, 0.08f, 0.09f), new(new Color4(0.7f, 0.88f, 1f, 0.7f)));
        WorldKit.Box(f, "House1.ChimeStrip", new Vector3(44.85f, 1.95f, 46.98f), new Vector3(0.035f, 0.13f, 0.002f), WorldKit.Mat("#D8433B"));
        WorldKit.Cylinder(f, "House1.BonsaiPot", new Vector3(42.85f, 0.54f, 47.6f), new Vector3(0.26f, 0.08f, 0.18f), WorldKit.Mat("#5B6E8A"));
        WorldKit.Cylinder(f, "House1.BonsaiTrunk", new Vector3(42.87f, 0.65f, 47.6f), new Vector3(0.03f, 0.16f, 0.03f), Palette.Trunk, new Vector3(0, 0, -15));
        WorldKit.Sphere(f, "House1.BonsaiCrown", new Vector3(42.92f, 0.75f, 47.6f), new Vector3(0.26f, 0.1f, 0.18f), WorldKit.Mat("#2F5E35"));
        var pig = WorldKit.Mat("#EDE6DA");
        WorldKit.Sphere(f, "House1.PigBody", new Vector3(44.45f, 0.58f, 47.25f), new Vector3(0.13f, 0.11f, 0.15f), pig);
        WorldKit.Cylinder(f, "House1.PigSnout", new Vector3(44.45f, 0.58f, 47.16f), new Vector3(0.07f, 0.03f, 0.07f), pig, new Vector3(90, 0, 0));
        WorldKit.Box(f, "House1.PigSmoke", new Vector3(44.45f, 0.74f, 47.17f), new Vector3(0.01f, 0.2f, 0.01f), new(new Color4(0.9f, 0.9f, 0.92f, 0.45f)));
    }
}
