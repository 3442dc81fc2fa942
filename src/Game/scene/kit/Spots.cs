using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Tap boxes the builders leave for the game: boxes a puzzle takes over later, and walk-ins.</summary>
internal static class Spots
{
    /// <summary>Switches a tap box on an object that a puzzle will own later, sized for it but off until its target arrives.</summary>
    public static TapArea PuzzleSpot(GameObject go, Vector3 centre, Vector3 size)
    {
        var area = World.AddTapArea(go, centre, size);
        area.AreaEnabled = false;
        return area;
    }

    /// <summary>A tap box of its own (an empty object whose scale is the box), for a puzzle target to take later.</summary>
    public static GameObject TapSpot(GameObject parent, string name, Vector3 position, Vector3 size, Vector3? euler = null) =>
        Frames.Empty(parent, name, position, euler, size);

    /// <summary>A walk-in that is not a close-up of what it stands on (a way into a place), so it is left out of the close-up checks.</summary>
    public static TapCameraMove WalkIn(GameObject parent, string name, Vector3 position, Vector3 size, string filter, string moveTo)
    {
        var go = TapSpot(parent, name, position, size);
        World.AddTapArea(go);
        var move = go.AddComponent<TapCameraMove>();
        move.EnableCameraPositionName = filter;
        move.MovePositionName = moveTo;
        return move;
    }
}
