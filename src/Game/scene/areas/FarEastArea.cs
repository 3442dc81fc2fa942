using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Builds the far east: the futon panel, the second map, the garden machine, the push button, the traffic light and the second house.</summary>
public static class FarEastArea
{
    public static void Build(World w)
    {
        var area = w.Area("FarEast");

    }
}
