using LittleTown.Desktop;

namespace LittleTown.Tests.Desktop;

public class LetterboxTests
{
    [Theory]
    // A portrait screen in a landscape window: bars left and right.
    [InlineData(1080, 1920, 1920, 1080, 656, 0, 608, 1080)]
    // In a window taller than the screen's shape: bars above and below.
    [InlineData(1080, 1920, 1080, 2400, 0, 240, 1080, 1920)]
    // Same shape, smaller: no bars, uniformly scaled.
    [InlineData(1080, 1920, 540, 960, 0, 0, 540, 960)]
    // Same size: one to one.
    [InlineData(720, 1280, 720, 1280, 0, 0, 720, 1280)]
    // An odd leftover puts the extra pixel on the far side, the picture on whole pixels.
    [InlineData(100, 200, 301, 200, 100, 0, 100, 200)]
    public void The_screen_is_scaled_uniformly_and_centred(int sw, int sh, int tw, int th, int x, int y, int w, int h)
    {
        var box = Letterbox.Fit(sw, sh, tw, th);
        Assert.Equal((x, y, w, h), (box.X, box.Y, box.Width, box.Height));
        Assert.Equal((sw, sh), (box.ScreenWidth, box.ScreenHeight));
        Assert.Equal(box.Scale, box.ScaleY, 2);
    }

    [Fact]
    public void A_window_of_no_size_still_gives_a_box_of_one_pixel()
    {
        var box = Letterbox.Fit(1080, 1920, 0, 0);
        Assert.True(box.Width >= 1 && box.Height >= 1);
        Assert.False(float.IsNaN(box.Scale) || float.IsInfinity(box.Scale));
    }

    [Theory]
    // Window 1920x1080 holding a 1080x1920 screen at X 656, width 608 (scale 0.5630).
    [InlineData(656f, 0f, 0f, 0f)]
    [InlineData(960f, 540f, 540f, 960f)]
    [InlineData(656f + 304f, 1079f, 540f, 1918.22f)]
    public void A_window_pixel_inside_the_box_maps_to_its_screen_pixel(float wx, float wy, float sx, float sy)
    {
        var box = Letterbox.Fit(1080, 1920, 1920, 1080);
        Assert.True(box.ToScreen(wx, wy, out float x, out float y));
        Assert.Equal(sx, x, 1);
        Assert.Equal(sy, y, 1);
    }

    [Theory]
    [InlineData(0f, 500f)]      // the left bar
    [InlineData(655.9f, 500f)]  // just left of the picture
    [InlineData(1264f, 500f)]   // the first pixel right of it (656 + 608)
    [InlineData(1900f, 10f)]    // the right bar
    [InlineData(900f, -1f)]     // above the window
    [InlineData(900f, 1080f)]   // below it
    public void A_window_pixel_on_the_bars_is_no_screen_pixel(float wx, float wy)
    {
        var box = Letterbox.Fit(1080, 1920, 1920, 1080);
        Assert.False(box.ToScreen(wx, wy, out _, out _));
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1080, 2400)]
    [InlineData(777, 555)]
    public void Screen_pixels_survive_the_trip_to_the_window_and_back(int tw, int th)
    {
        var box = Letterbox.Fit(1080, 1920, tw, th);
        foreach (var (sx, sy) in new[] { (0f, 0f), (539.5f, 960f), (1079f, 1919f), (200f, 1700f) })
        {
            float wx = box.X + sx * box.Width / 1080f, wy = box.Y + sy * box.Height / 1920f;
            Assert.True(box.ToScreen(wx, wy, out float x, out float y));
            Assert.Equal(sx, x, 2);
            Assert.Equal(sy, y, 2);
        }
    }

    [Fact]
    public void The_exact_box_is_the_screen_itself()
    {
        var box = Letterbox.Exact(1080, 1920);
        Assert.Equal((0, 0, 1080, 1920), (box.X, box.Y, box.Width, box.Height));
        Assert.True(box.ToScreen(1079.5f, 1919.5f, out float x, out float y));
        Assert.Equal((1079.5f, 1919.5f), (x, y));
        Assert.False(box.ToScreen(1080f, 0f, out _, out _));
    }
}
