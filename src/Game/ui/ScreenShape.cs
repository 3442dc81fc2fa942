namespace LittleTown.Game;

/// <summary>The game screen a window gets: the window's own size where the layouts and the camera's frames serve it,
/// otherwise the nearest shape and size they do serve, which the window then shows letterboxed.</summary>
/// <remarks>The camera's field of view is vertical, so a screen taller for its width shows less of each view across: past
/// the smallest window the views are framed on (720 x 1280), walk-ins and dolls at the sides fall off the edges. Small
/// screens are scaled up uniformly, which letterboxing undoes, so the interface is laid out at a size its buttons fit.</remarks>
public static class ScreenShape
{
    /// <summary>The smallest game screen laid out, across and down; also the smallest window the views are framed on across.</summary>
    public const int MinWidth = 360, MinHeight = 640;

    /// <summary>The largest side of a game screen.</summary>
    public const int MaxSide = 8192;

    private const double FramedRatio = 1280.0 / 720.0;

    /// <summary>How much of a view a screen shows across, as the tangent of half the angle, for a view of 60 degrees upright.</summary>
    public static double Across(int width, int height) =>
        Math.Tan(CameraManager.FovMultiplier(width) * 30.0 * Math.PI / 180.0) * width / height;

    /// <summary>The tallest shape a screen of this width may have and still show a view across as the framed window does.</summary>
    public static double TallestRatio(int width) =>
        FramedRatio * Math.Tan(CameraManager.FovMultiplier(width) * 30.0 * Math.PI / 180.0)
        / Math.Tan(CameraManager.FovMultiplier(720) * 30.0 * Math.PI / 180.0);

    /// <summary>The flattest shape a screen of this width may have: a phone's 9:16 up to the width the tablet's layout
    /// starts past, the tablet's 3:4 beyond. Every layout stands upright; flatter, the header and footer take so much of
    /// the height that the tops and feet of things at the sides of the wider view are cut off.</summary>
    public static double FlattestRatio(int width) => width <= TabletWidth ? FramedRatio : 2048.0 / 1536.0;

    private const int TabletWidth = 1350;
    private const int SmallScreenWidth = 750;

    // Pixels down a shape may be off either limit: a width rounded to whole pixels moves the height it serves by up to two.
    private const double Slack = 2;

    /// <summary>The game screen for a window of this size (any size; nonsense is treated as the smallest).</summary>
    public static (int Width, int Height) Serve(int width, int height)
    {
        double w = Math.Max(1, width), h = Math.Max(1, height);
        double up = Math.Max(1.0, Math.Max(MinWidth / w, MinHeight / h));
        w *= up; h *= up;
        // Too flat: heightened. The window's longer side is kept, so nothing shrinks.
        double flattest = FlattestRatio((int)Math.Round(w));
        if (h < w * flattest - Slack) h = w * flattest;
        double down = Math.Min(1.0, Math.Min(MaxSide / w, MaxSide / h));
        w *= down; h *= down;
        int sw = (int)Math.Round(w), sh = (int)Math.Round(h);
        if (sh > sw * TallestRatio(sw) + Slack) sw = NarrowestFor(sh);
        if (sw > MaxSide)
        {
            // As tall as the largest side allows, then as narrow as that height may be.
            sh = (int)Math.Floor(sh * (double)MaxSide / sw);
            sw = Math.Min(MaxSide, NarrowestFor(sh));
        }
        if (sh < sw * FlattestRatio(sw) - Slack) sh = Math.Min(MaxSide, (int)Math.Ceiling(sw * FlattestRatio(sw)));
        return (sw, sh);
    }

    // Too tall: widened to the narrowest width that shows the view across; the width decides the camera's share of its
    // field of view, so a width past the small screens' may serve where one just under it does not.
    private static int NarrowestFor(int height)
    {
        int narrow = (int)Math.Ceiling(height / TallestRatio(MinWidth));
        if (narrow <= SmallScreenWidth) return narrow;
        return Math.Max(SmallScreenWidth + 1, (int)Math.Ceiling(height / TallestRatio(SmallScreenWidth + 1)));
    }
}
