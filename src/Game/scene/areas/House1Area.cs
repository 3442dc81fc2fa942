using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Builds the house behind the gate: its yard, the meter, the shelf, and the low view of the ending.</summary>
public static class House1Area
{
    public static void Build(World w)
    {
        var area = w.Area("House1");
        w.Viewpoint("End", new Vector3(41.752f, 0.38f, 43.156f), new Vector3(5f, 26f, 0f));
        w.Viewpoint("End_Omake", new Vector3(41.752f, 0.38f, 43.156f), new Vector3(5f, 26f, 0f));
    }
}
