namespace LittleTown.Engine;

/// <summary>The one clock of a game instance: advanced once a frame by the host.</summary>
public sealed class Clock
{
    /// <summary>Game time of the current frame, in seconds.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds since the previous frame.</summary>
    public float DeltaTime { get; private set; }

    public long FrameCount { get; private set; }

    internal void Advance(double seconds)
    {
        FrameCount++;
        DeltaTime = (float)seconds;
        Time += seconds;
    }

    /// <summary>Sets the time of the current frame exactly, so a fixed-rate host never drifts.</summary>
    internal void AdvanceTo(double time)
    {
        FrameCount++;
        DeltaTime = (float)(time - Time);
        Time = time;
    }
}
