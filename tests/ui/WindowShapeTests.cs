using LittleTown.Game;

namespace LittleTown.Tests.Screens;

/// <summary>The game screen each window gets: inside the shapes and sizes the layouts and the camera's frames serve, and
/// the window's own wherever it already is.</summary>
public sealed class WindowShapeTests
{
    // Windows from the smallest the command line takes to the largest, the tall narrow ones the walkthrough was stuck at,
    // and the edges of the two width classes of the camera's field of view.
    public static TheoryData<int, int> Windows => new()
    {
        { 64, 64 }, { 64, 8192 }, { 8192, 64 }, { 8192, 8192 }, { 360, 640 }, { 360, 8192 }, { 8192, 360 },
        { 360, 1000 }, { 400, 1000 }, { 450, 1000 }, { 720, 2100 }, { 1080, 2600 }, { 1170, 2532 },
        { 740, 1400 }, { 750, 1400 }, { 751, 1400 }, { 760, 1480 }, { 1350, 1000 }, { 1351, 1000 }, { 1000, 300 }, { 3000, 1000 }, { 7000, 8192 },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void Every_window_gets_a_screen_that_shows_each_view_across_and_lays_out(int w, int h)
    {
        var (sw, sh) = ScreenShape.Serve(w, h);
        Assert.InRange(sw, ScreenShape.MinWidth, ScreenShape.MaxSide);
        Assert.InRange(sh, ScreenShape.MinHeight, ScreenShape.MaxSide);
        // Letterboxed, so nothing is cut: the screen never shrinks a side of the window below what it can show.
        Assert.True(sw >= Math.Min(w, ScreenShape.MaxSide) || sh >= Math.Min(h, ScreenShape.MaxSide), $"{w}x{h} served as {sw}x{sh}");
        Assert.True(sh >= sw * ScreenShape.FlattestRatio(sw) - 2, $"{w}x{h} served as {sw}x{sh}, flatter than its layout stands");
        // The views are framed on 720x1280: a screen showing less across loses what stands at the sides.
        Assert.True(ScreenShape.Across(sw, sh) >= ScreenShape.Across(720, 1280) - 1e-3,
            $"{w}x{h} served as {sw}x{sh} shows {ScreenShape.Across(sw, sh):F4} across, less than the framed window's");
        // Served once, served for good: the window's own size is kept when the window is already of a shape served.
        Assert.Equal((sw, sh), ScreenShape.Serve(sw, sh));
    }

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(750, 1334)]
    [InlineData(1080, 1920)]
    [InlineData(1242, 2208)]
    [InlineData(1536, 2048)]
    [InlineData(1350, 2400)]
    [InlineData(1351, 1802)]
    public void A_window_of_a_served_shape_keeps_its_size(int w, int h) => Assert.Equal((w, h), ScreenShape.Serve(w, h));

    [Theory]
    [InlineData(360, 1000, 563, 1000)]  // a small screen's narrower view: widened to 16:9
    [InlineData(720, 2100, 1070, 2100)] // past 750 across the view is wider, so a taller shape serves
    [InlineData(740, 1400, 751, 1400)]  // the small screen's shape would be past 750 across: the wider view's serves from 751
    [InlineData(700, 1300, 732, 1300)]  // ... and under it the small screen's
    [InlineData(200, 300, 427, 759)]    // too small: scaled up whole, then to the phones' shape
    [InlineData(700, 1000, 700, 1244)]  // a phone's width flatter than a phone: heightened
    [InlineData(1000, 1400, 1000, 1778)] // the same up to the tablet's width
    [InlineData(1351, 1000, 1351, 1801)] // ... and past it to the tablet's shape
    [InlineData(1920, 1080, 1920, 2560)] // too flat: heightened to the tablet's shape
    [InlineData(8192, 360, 6144, 8192)]  // ... and within the largest side
    [InlineData(360, 8192, 4173, 8192)]
    public void A_window_the_layouts_do_not_serve_gets_the_nearest_screen_they_do(int w, int h, int sw, int sh) =>
        Assert.Equal((sw, sh), ScreenShape.Serve(w, h));

    [Theory]
    [InlineData("360x1000", 563, 1000)]
    [InlineData("1080x2600", 1325, 2600)]
    [InlineData("720x1280", 720, 1280)]
    public void The_command_line_size_is_the_screen_served(string size, int sw, int sh)
    {
        var (options, error) = CommandLine.Parse(new[] { "--size", size });
        Assert.Null(error);
        Assert.Equal((sw, sh), options!.Size);
    }
}
