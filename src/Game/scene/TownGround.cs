using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The ground the areas stand on: grass, the roads that join them, and the sky's backdrop.</summary>
public static class TownGround
{
    public static void Build(World w)
    {
        var g = w.Area("Ground");
        WorldKit.Box(g, "Grass", new Vector3(50, -0.06f, 50), new Vector3(160, 0.1f, 110), Palette.Grass);
    }
}
