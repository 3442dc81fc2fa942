using System.Numerics;
using LittleTown.Engine;
using static LittleTown.Game.Frames;
using static LittleTown.Game.Props;
using static LittleTown.Game.Spots;
using static LittleTown.Game.Streets;

namespace LittleTown.Game;

/// <summary>Builds the parking lot where the player wakes up: the car, the bicycle, the board and the ball.</summary>
/// <remarks>
/// The lot lies at the west end of town, its street leaving from the south-east corner towards the fork. Looking north-east
/// from the start ("Room1Start") the player sees the kei car along the north wall, the bicycle on its stand and the wheel-less
/// board on the board's line (z 27.79); turning right ("Room1Right") the capsule machines at the end of that line and the
/// street to the junction. Beyond stand the sweet shop on the corner and the houses behind the lot's wall.
/// </remarks>
public static partial class StartLotArea
{
    public static readonly Vector2 StreetStart = new(2f, 19f);
    private static readonly Material LotAsphalt = WorldKit.Mat("#6B6D70");

    public static void Build(World w)
    {
        var area = w.Area("StartLot");
        w.Viewpoint("Title", new Vector3(11f, 1.8f, 20f), new Vector3(-5f, 22f, 0f));
        w.Viewpoint("Room1Start", new Vector3(-4f, 1.5f, 23f), new Vector3(1f, 33f, 0f));
        w.Viewpoint("Room1Right", new Vector3(-4f, 1.5f, 23f), new Vector3(1f, 63f, 0f));

        Ground(area);
        Car(w, area);
        Bicycle(w, area);
        Board(w, area, CapsuleMachines(w, area));
        Shop(area);
        Surroundings(area);

        // The walk to the junction: an arrow on the pavement along the street.
        w.FadeArrow(area, "Arrow.To.Y1Right", new Vector3(3.0f, 0.45f, 25.2f), 62f, "Room1Right", new[] { "Y1Right" });
    }

    // The lot's asphalt, the shop's concrete forecourt, and the street from the lot's corner to the fork.
    private static void Ground(GameObject area)
    {
        WorldKit.Box(area, "StartLot.Asphalt", new Vector3(-3.3f, -0.03f, 25.6f), new Vector3(11.4f, 0.06f, 17.2f), LotAsphalt);
        WorldKit.Box(area, "StartLot.Forecourt", new Vector3(5.1f, -0.026f, 27.55f), new Vector3(5.4f, 0.06f, 6.1f), Palette.Concrete);
        Street(area, "StartLot.Street", StreetStart, JunctionArea.Fork,
            new StreetSpan(-2.3f, 14.7f, Left: (3.2f, 12.0f), Right: (-2.3f, 11.86f), Lines: (-2.0f, 8.0f)), LotRoadTop, new StreetNames(KerbUnderPavement: true));
        // Mended patches and a manhole break up the lot's asphalt.
        WorldKit.Box(area, "StartLot.PatchA", new Vector3(-2.3f, 0.002f, 25.6f), new Vector3(1.6f, 0.01f, 1.1f), WorldKit.Mat("#5F6165"), new Vector3(0, 8f, 0));
        WorldKit.Box(area, "StartLot.PatchB", new Vector3(0.6f, 0.002f, 24.6f), new Vector3(1.1f, 0.01f, 0.8f), WorldKit.Mat("#75777A"), new Vector3(0, -12f, 0));
        WorldKit.Cylinder(area, "StartLot.Manhole", new Vector3(-0.6f, 0.004f, 29.3f), new Vector3(0.62f, 0.012f, 0.62f), Palette.DarkMetal);
        // Painted bays along the north wall and wheel stops; the car has pulled in across two of them.
        for (int i = 0; i < 4; i++)
        {
            float x = -8.2f + i * 2.5f;
            WorldKit.Box(area, $"StartLot.Bay{i}", new Vector3(x, 0.004f, 31.9f), new Vector3(0.12f, 0.01f, 4.4f), Palette.RoadLine);
            WorldKit.Box(area, $"StartLot.Stop{i}", new Vector3(x + 1.25f, 0.06f, 33.6f), new Vector3(1.1f, 0.12f, 0.16f), Palette.Concrete);
        }
    }
}
