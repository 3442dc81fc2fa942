using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Builds the junction where the east street and the north street meet, the town map and the bike stand.</summary>
public static class JunctionArea
{
    public static void Build(World w)
    {
        var area = w.Area("Junction");
        w.Viewpoint("Y1Right", new Vector3(11.3f, 1.7f, 27.5f), new Vector3(1f, 69.5f, 0f));
        w.Viewpoint("Y1Left", new Vector3(11.3f, 1.7f, 27.5f), new Vector3(1f, 20f, 0f));
    }
}
