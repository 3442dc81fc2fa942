using StbImageSharp;

namespace LittleTown.Tests.Desktop;

/// <summary>The album's picture as the window takes it: the 3D view as the player sees it, without the interface drawn over it.</summary>
public class AlbumWindowTests
{
    private const int W = 360, H = 640;

    [WindowFact]
    public void A_snapshot_is_the_view_without_the_interface()
    {
        using var temp = new TempFolder();
        var data = Path.Combine(temp.Path, "data");
        var frame = Path.Combine(temp.Path, "frame.png");
        var script = Path.Combine(temp.Path, "album.play");
        File.WriteAllLines(script, new[]
        {
            "button BtnTitle_Start",
            "settle",
            "button BtnStory_Close",
            "settle",
            "key C",
            "expect album 1",
            "settle",
            $"screenshot {frame}",
        });
        var (exe, prefix) = GameProcess.Executable();
        var args = new List<string> { "-a", "-s", "-screen 0 1280x1024x24", exe };
        args.AddRange(prefix);
        args.AddRange(new[] { "--play", script, "--data-dir", data, "--size", $"{W}x{H}", "--lang", "en" });

        var (exit, output, errors) = GameProcess.Run(GameProcess.Find("xvfb-run")!, args, TimeSpan.FromSeconds(60));

        Assert.True(exit == 0, $"exit {exit}\n{output}\n{errors}");
        var snap = Read(Path.Combine(data, "album", "snap-0001.png"));
        var shot = Read(frame);
        // A window narrower than the album's pictures gives pictures of its own width, in its shape.
        Assert.Equal((W, H), (snap.Width, snap.Height));
        Assert.True(Opaque(snap), "the picture has see-through pixels");

        // Canvas units are 750 across this screen; the header's buttons stand 185 below the top, the arrow 80 in from the right and 250 up.
        const float px = W / 750f;
        var buttons = new (string Name, float X, float Y)[]
        {
            ("memo button", 70 * px, 185 * px), ("camera button", 178 * px, 185 * px), ("menu button", W - 70 * px, 185 * px),
            ("right arrow", W - 80 * px, H - 250 * px),
        };
        foreach (var (name, x, y) in buttons)
            Assert.True(Difference(snap, shot, (int)x, (int)y, 8) > 40, $"the {name} is in the picture, or the picture is not of this view");

        // Away from the interface the picture is the frame itself: the same view, from the same place.
        float away = Difference(snap, shot, W / 2, H / 2 - 40, 40);
        Assert.True(away < 6, $"the middle of the view differs by {away:0.0} per channel from the frame");
    }

    private static ImageResult Read(string file)
    {
        Assert.True(File.Exists(file), $"no {file}");
        return ImageResult.FromMemory(File.ReadAllBytes(file), ColorComponents.RedGreenBlueAlpha);
    }

    private static bool Opaque(ImageResult image)
    {
        for (int i = 3; i < image.Data.Length; i += 4)
            if (image.Data[i] != 255) return false;
        return true;
    }

    // The mean difference per colour channel over a square around a pixel.
    private static float Difference(ImageResult a, ImageResult b, int cx, int cy, int half)
    {
        long sum = 0, n = 0;
        for (int y = cy - half; y <= cy + half; y++)
        for (int x = cx - half; x <= cx + half; x++)
        {
            int i = (y * a.Width + x) * 4;
            for (int c = 0; c < 3; c++) sum += Math.Abs(a.Data[i + c] - b.Data[i + c]);
            n += 3;
        }
        return sum / (float)n;
    }
}
