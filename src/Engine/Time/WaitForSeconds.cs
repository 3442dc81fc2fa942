namespace LittleTown.Engine;

/// <summary>Yielded by a timed routine to wait at least the given time before going on.</summary>
public sealed class WaitForSeconds
{
    public float Seconds { get; }
    public WaitForSeconds(float seconds) => Seconds = seconds;
}
