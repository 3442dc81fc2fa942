using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Builds the east street: the flower bed and its wall, the café table, the window panel and the gate with its bell.</summary>
public static class EastStreetArea
{
    public static void Build(World w)
    {
        var area = w.Area("EastStreet");

    }
}
