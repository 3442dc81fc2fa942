using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Builds the corner where the street bends: the floor plans on the wall, the pole, the cones and the stop sign.</summary>
public static class CornerArea
{
    public static void Build(World w)
    {
        var area = w.Area("Corner");
        w.Viewpoint("Madori1", new Vector3(55.858f, 1.818f, 37.301f), new Vector3(2f, 0f, 0f));
        w.Viewpoint("Madori2", new Vector3(56.607f, 1.818f, 37.301f), new Vector3(2f, 0f, 0f));
        w.Viewpoint("Madori3", new Vector3(55.858f, 1.247f, 37.301f), new Vector3(2f, 0f, 0f));
        w.Viewpoint("Madori4", new Vector3(56.607f, 1.247f, 37.301f), new Vector3(2f, 0f, 0f));
    }
}
