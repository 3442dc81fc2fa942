namespace LittleTown.Tests.Desktop;

/// <summary>A window test: runs only where a virtual display can be started (CI installs xvfb).</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "the window test drives a virtual X display: Linux only";
        else if (GameProcess.Find("xvfb-run") == null) Skip = "xvfb-run is not on PATH: install xvfb and xauth to run the window test";
    }
}
