using System.Numerics;
using LittleTown.Engine;
using static LittleTown.Game.Frames;
using static LittleTown.Game.Props;
using static LittleTown.Game.Spots;
using static LittleTown.Game.Streets;

namespace LittleTown.Game;

/// <summary>Builds the junction where the east street and the north street meet, the town map and the bike stand.</summary>
/// <remarks>
/// The Y: the street from the lot arrives from the south-west and forks at (11, 28) into the north street (yaw 18.4, up the
/// hill) and the east street (yaw 77). The bench stands on the east street's north pavement just past the fork, where
/// "Y1Right" sees it; the map board, the cat on its wall and the bike shed line the north street's west side (its east side
/// is the back gardens of the east street's houses). Things along the north street are placed in its own frame: lx across
/// (east positive), lz along it from the fork.
/// </remarks>
public static partial class JunctionArea
{
    public static readonly Vector2 Fork = new(11f, 28f);
    public static readonly Vector2 NorthEnd = new(17f, 46f);
    public static readonly Vector2 EastAim = new(24f, 31f);

    public static void Build(World w)
    {
        var area = w.Area("Junction");
        Streets(area);
        var north = Frame(area, "Junction.NorthSide", new Vector3(Fork.X, 0, Fork.Y), Yaw(Fork, NorthEnd));
        var east = Frame(area, "Junction.EastSide", new Vector3(Fork.X, 0, Fork.Y), Yaw(Fork, EastAim));

        w.Viewpoint("Y1Right", new Vector3(11.3f, 1.7f, 27.5f), new Vector3(1f, 67.5f, 0f));
        w.Viewpoint("Y1Left", new Vector3(11.3f, 1.7f, 27.5f), new Vector3(1f, 20f, 0f));

        Corner(w, area, east, north);
        MapBoard(w, north);
        BikeShed(w, north);
        Scenery(area, north);
        Arrows(w, area);
    }

    // The fork itself: the two branches leave the end of the lot's street, with a rounded pavement nose between them.
    private static void Streets(GameObject area)
    {
        var north = Street(area, "Junction.NorthStreet", Fork, NorthEnd,
            new StreetSpan(-1.5f, 16.5f, Left: (0.7f, 16.5f), Right: (6.6f, 16.5f), Lines: (6.5f, 16.44f)), LotRoadTop, new StreetNames(KerbUnderPavement: true));
        var east = Street(area, "Junction.EastStreet", Fork, EastAim,
            new StreetSpan(-1.5f, 5.13f, Left: null, Right: (0.86f, 5.13f)), LotRoadTop, new StreetNames(KerbUnderPavement: true));
        // The nose where the two kerbs meet, rounded as a real one is.
        WorldKit.Cylinder(area, "Junction.Nose", new Vector3(17.05f, PavementTop - 0.1f, 33.5f), new Vector3(2.0f, 0.2f, 2.0f), Palette.Pavement);
        Crossing(east, "Junction.Zebra", 3.2f, 2.4f);
        // A stop line where the north street comes down to the fork.
        WorldKit.Box(north, "Junction.StopLine", new Vector3(-1.5f, LineTop - 0.005f, 5.6f), new Vector3(3.0f, 0.01f, 0.3f), Palette.RoadLine);
    }

    // The long walks from the junction: fade arrows on the road, each at its own spot on the screen.
    private static void Arrows(World w, GameObject area)
    {
        // Three ways from one view: each arrow carries a picture of where it leads (the house, the café, the cones).
        WalkArrows.Sign(w.FadeArrow(area, "Arrow.To.Room1_A", new Vector3(17.45f, 0.3f, 30.55f), 35f, "Y1Right", new[] { "Room1_A" }, 0.85f).gameObject, WalkArrows.Mark.House);
        WalkArrows.Sign(w.FadeArrow(area, "Arrow.To.Room1_B", new Vector3(18.55f, 0.3f, 29.15f), 105f, "Y1Right", new[] { "Room1_B" }, 1.05f).gameObject, WalkArrows.Mark.Cup);
        WalkArrows.Sign(w.FadeArrow(area, "Arrow.To.Room1_C", new Vector3(24.6f, 0.3f, 32.5f), 68f, "Y1Right", new[] { "Room1_C" }, 1.45f).gameObject, WalkArrows.Mark.Cone);

        // And three up the north street: the map board, the bike shed, the block of flats.
        WalkArrows.Sign(w.FadeArrow(area, "Arrow.To.Map1Area", new Vector3(12.95f, 0.3f, 33.4f), -60f, "Y1Left", new[] { "Map1Area" }, 0.85f).gameObject, WalkArrows.Mark.Map);
        WalkArrows.Sign(w.FadeArrow(area, "Arrow.To.BikeArea", new Vector3(12.9f, 0.3f, 37.7f), -10f, "Y1Left", new[] { "BikeArea" }, 1.1f).gameObject, WalkArrows.Mark.Bicycle);
        WalkArrows.Sign(w.FadeArrow(area, "Arrow.To.Room2_A", new Vector3(16.8f, 0.3f, 42.5f), 40f, "Y1Left", new[] { "Room2_A" }, 1.5f).gameObject, WalkArrows.Mark.Block);
    }
}
