namespace LittleTown.Desktop;

/// <summary>Where one window frame's time went, in milliseconds: the game's step, the walk and culling, the 3D
/// draw calls, the interface, and the present (where software GL rasterises and the frame goes to the display).</summary>
public record struct FrameSplit(double Logic, double Prepare, double Scene, double Interface, double Present)
{
    public static FrameSplit operator +(FrameSplit a, FrameSplit b) =>
        new(a.Logic + b.Logic, a.Prepare + b.Prepare, a.Scene + b.Scene, a.Interface + b.Interface, a.Present + b.Present);

    public FrameSplit Over(int frames) =>
        new(Logic / frames, Prepare / frames, Scene / frames, Interface / frames, Present / frames);
}
