using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Builds the north street: the benches and sign, the lockers, the step-dial door, the roof, the dust box and the cherry tree.</summary>
public static class NorthArea
{
    public static void Build(World w)
    {
        var area = w.Area("North");
        w.Viewpoint("RoofLeft", new Vector3(23.89f, 21.37f, 56.34f), new Vector3(45f, -14f, 0f));
        w.Viewpoint("RoofRight", new Vector3(23.89f, 21.37f, 56.34f), new Vector3(45f, 30f, 0f));
    }
}
