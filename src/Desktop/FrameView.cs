using Microsoft.Xna.Framework;

namespace LittleTown.Desktop;

/// <summary>The camera of one frame as the batches need it: the view, the eye, and on-screen pixels of one world unit at a depth of one.</summary>
internal readonly record struct FrameView(Matrix View, Vector3 Eye, float PixelsPerUnitAtOne)
{
    /// <summary>The view depth of a world point (positive in front of the eye).</summary>
    public float Depth(Vector3 p) => p.X * View.M13 + p.Y * View.M23 + p.Z * View.M33 + View.M43;
}
