using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Windows set in a wall that faces its local -z: a frame, glass (or a paper screen) just in front of it, glazing bars.</summary>
internal static class Windows
{
    public static readonly Material LightFrame = WorldKit.Mat("#D8D6D0");
    public static readonly Material DarkFrame = WorldKit.Mat("#4A4541");
    public static readonly Material StreetGlass = WorldKit.Mat("#5E7486");
    public static readonly Material WarmGlass = new(Color4.Hex("#F2CB86"), Emissive: 0.3f);

    /// <summary>How a window is made: its frame's material, rim, set-out and depth, its glass, and its bars.</summary>
    /// <param name="FramePart">The frame box's name after the window's own ("" makes the frame the window object itself).</param>
    /// <param name="BarPart">The bars' name; numbered from 1 when <paramref name="Numbered"/>.</param>
    public sealed record WindowLook(Material Frame, Material Glass, float Rim, float FrameZ, float FrameDepth, float GlassZ, float GlassDepth,
        string FramePart = ".Frame", string GlassPart = ".Glass", int Bars = 0, float BarWidth = 0.03f, float BarZ = 0.055f,
        string BarPart = ".Bar", bool Numbered = true);

    /// <summary>The west end's: a light frame standing proud of the wall, dark street glass.</summary>
    public static readonly WindowLook Light = new(LightFrame, StreetGlass, 0.12f, 0.03f, 0.06f, 0.065f, 0.02f, FramePart: "");

    /// <summary>The east street's: a thin dark frame, pale glass and an upright bar.</summary>
    public static readonly WindowLook Dark = new(DarkFrame, Palette.Glass, 0.1f, 0.02f, 0.05f, 0.047f, 0.01f, Bars: 1);

    /// <summary>The east end's: a wooden frame, dark glass or a paper screen, one bar down the middle.</summary>
    public static readonly WindowLook Wooden = new(Palette.DarkWood, Palette.WindowDark, 0.1f, 0.03f, 0.06f, 0.065f, 0.01f, GlassPart: ".Pane",
        Bars: 1, BarWidth: 0.04f, BarZ: 0.075f, Numbered: false);

    /// <summary>A window centred at <paramref name="centre"/> on a wall facing local -z; glass, bars and frame default to the look's.</summary>
    public static void Window(GameObject parent, string name, Vector3 centre, Vector2 size, WindowLook look, Material? glass = null,
        int? bars = null, Material? frame = null)
    {
        var rim = frame ?? look.Frame;
        WorldKit.Box(parent, name + look.FramePart, centre + new Vector3(0, 0, -look.FrameZ),
            new Vector3(size.X + look.Rim, size.Y + look.Rim, look.FrameDepth), rim);
        WorldKit.Box(parent, name + look.GlassPart, centre + new Vector3(0, 0, -look.GlassZ), new Vector3(size.X, size.Y, look.GlassDepth), glass ?? look.Glass);
        int n = bars ?? look.Bars;
        for (int i = 1; i <= n; i++)
            WorldKit.Box(parent, look.Numbered ? $"{name}{look.BarPart}{i}" : name + look.BarPart,
                centre + new Vector3(-size.X / 2 + size.X * i / (n + 1), 0, -look.BarZ), new Vector3(look.BarWidth, size.Y, 0.012f), rim);
    }
}
