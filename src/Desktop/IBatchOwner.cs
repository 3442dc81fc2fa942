using LittleTown.Engine;
using Num = System.Numerics;

namespace LittleTown.Desktop;

/// <summary>What a batch asks of the renderer it belongs to when its content changes.</summary>
internal interface IBatchOwner
{
    /// <summary>A shape of the batch moved, appeared, vanished or changed material; true when it should be drawn on its own from now on.</summary>
    bool NoteChange(MeshRenderer renderer);

    /// <summary>Draws a shape of this frame on its own: it just left the batch.</summary>
    void DrawAlone(MeshRenderer renderer, in Num.Matrix4x4 world);
}
