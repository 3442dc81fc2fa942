using System.Numerics;

namespace LittleTown.Game;

/// <summary>The links of a viewpoint that the arrow buttons follow; a name may end in "-m" for a smooth move.</summary>
public sealed record MoveNames(string? Left, string? Right, string? Back);

/// <summary>One viewpoint: where the camera stands, how it looks, its links and its fields of view.</summary>
public sealed class CameraPositionInfo
{
    public Vector3 Position;

    /// <summary>Degrees about x, y and z (applied z, then x, then y).</summary>
    public Vector3 Rotate;

    public MoveNames MoveNames = new(null, null, null);

    /// <summary>Field of view for tall screens; only the first entry counts.</summary>
    public List<int>? FOV;

    /// <summary>Field of view for wider screens; only the first entry counts.</summary>
    public List<int>? iPad_FOV;
}
