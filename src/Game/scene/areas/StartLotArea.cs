using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Builds the parking lot where the player wakes up: the car, the bicycle, the board and the ball.</summary>
public static class StartLotArea
{
    public static void Build(World w)
    {
        var area = w.Area("StartLot");
        w.Viewpoint("Title", new Vector3(11f, 1.8f, 20f), new Vector3(-5f, 22f, 0f));
        w.Viewpoint("Room1Start", new Vector3(-4f, 1.5f, 23f), new Vector3(1f, 36f, 0f));
        w.Viewpoint("Room1Right", new Vector3(-4f, 1.5f, 23f), new Vector3(1f, 69f, 0f));
    }
}
