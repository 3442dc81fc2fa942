using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Builds the end of the road: the futon, the dolls' chair, the shutter and the last house.</summary>
public static class EndOfRoadArea
{
    public static void Build(World w)
    {
        var area = w.Area("EndOfRoad");
        w.Viewpoint("Lug3_Act1", new Vector3(102.485f, 1.041f, 55.56f), new Vector3(15f, 78f, 0f));
        w.Viewpoint("Lug3_Act2", new Vector3(102.485f, 1.055f, 55.53f), new Vector3(15f, 78f, 0f));
        w.Viewpoint("Lug3_Act3", new Vector3(102.485f, 1.064f, 55.506f), new Vector3(15f, 78f, 0f));
    }
}
