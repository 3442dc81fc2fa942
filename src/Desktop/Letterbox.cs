namespace LittleTown.Desktop;

/// <summary>Where the game's fixed screen sits in a window of any size: uniformly scaled, centred, bars around it.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height, int ScreenWidth, int ScreenHeight)
{
    /// <summary>Target pixels per game screen pixel, across.</summary>
    public float Scale => Width / (float)ScreenWidth;

    /// <summary>Target pixels per game screen pixel, down (equal to <see cref="Scale"/> but for rounding).</summary>
    public float ScaleY => Height / (float)ScreenHeight;

    /// <summary>The largest uniform fit of a game screen into a target, centred on whole pixels.</summary>
    public static Letterbox Fit(int screenWidth, int screenHeight, int targetWidth, int targetHeight)
    {
        screenWidth = Math.Max(1, screenWidth);
        screenHeight = Math.Max(1, screenHeight);
        targetWidth = Math.Max(1, targetWidth);
        targetHeight = Math.Max(1, targetHeight);
        float scale = MathF.Min(targetWidth / (float)screenWidth, targetHeight / (float)screenHeight);
        int w = Math.Clamp((int)MathF.Round(screenWidth * scale), 1, targetWidth);
        int h = Math.Clamp((int)MathF.Round(screenHeight * scale), 1, targetHeight);
        return new Letterbox((targetWidth - w) / 2, (targetHeight - h) / 2, w, h, screenWidth, screenHeight);
    }

    /// <summary>The whole game screen drawn one to one, as for a screenshot.</summary>
    public static Letterbox Exact(int screenWidth, int screenHeight) =>
        new(0, 0, screenWidth, screenHeight, screenWidth, screenHeight);

    /// <summary>A target pixel as a game screen pixel; false on the bars.</summary>
    public bool ToScreen(float targetX, float targetY, out float screenX, out float screenY)
    {
        screenX = (targetX - X) * ScreenWidth / Width;
        screenY = (targetY - Y) * ScreenHeight / Height;
        return targetX >= X && targetX < X + Width && targetY >= Y && targetY < Y + Height;
    }
}
