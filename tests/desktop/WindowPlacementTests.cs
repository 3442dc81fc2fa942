/*
 * Checks that a window placement survives being written and read, and that a stored one is refused
 * when it is damaged or would not suit the display. The tests share no state: each works in its
 * own temporary folder, writes through WindowPlacement or plants raw content under its file name,
 * then reads it against a 1920 by 1080 display. A refusal shows as null, not as an exception.
 */
using LittleTown.Desktop;

namespace LittleTown.Tests.Desktop;

/// <summary>The window's remembered size and place: kept beside the save, dropped whenever it could open the window badly.</summary>
public class WindowPlacementTests
{
    [Fact]
    public void A_placement_written_is_read_back_and_never_touches_the_save()
    {
        using var temp = new TempFolder();
        // This window ends at 640 across and 1030 down, inside the 1920 by 1080 display, so Read
        // has no ground to refuse it.
        Assert.True(new WindowPlacement(600, 1000, 40, 30, true).Write(temp.Path));
        Assert.Equal(new WindowPlacement(600, 1000, 40, 30, true), WindowPlacement.Read(temp.Path, 1920, 1080));
        Assert.Equal(new[] { WindowPlacement.FileName }, Directory.GetFiles(temp.Path).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData(null, "no file: the first run's size")]
    [InlineData("", "empty")]
    [InlineData("{\"width\":600", "cut short")]
    [InlineData("[600,1000,0,0]", "not an object")]
    [InlineData("{\"width\":\"600\",\"height\":1000,\"x\":0,\"y\":0}", "a size written as text")]
    [InlineData("{\"width\":600.5,\"height\":1000,\"x\":0,\"y\":0}", "a fraction")]
    [InlineData("{\"width\":1e12,\"height\":1000,\"x\":0,\"y\":0}", "out of range")]
    [InlineData("{\"height\":1000,\"x\":0,\"y\":0}", "a member missing")]
    [InlineData("{\"width\":60,\"height\":100,\"x\":0,\"y\":0}", "too small to use")]
    [InlineData("{\"width\":1200,\"height\":2000,\"x\":0,\"y\":0}", "taller than today's display")]
    [InlineData("{\"width\":600,\"height\":1000,\"x\":5000,\"y\":0}", "on a monitor no longer there")]
    [InlineData("{\"width\":600,\"height\":1000,\"x\":0,\"y\":-300}", "title bar above the display")]
    public void A_placement_that_is_missing_broken_or_would_not_fit_is_not_used(string? file, string why)
    {
        using var temp = new TempFolder();
        // A null row plants no file at all, while the empty string leaves a file of no length.
        if (file != null) File.WriteAllText(Path.Combine(temp.Path, WindowPlacement.FileName), file);
        Assert.True(WindowPlacement.Read(temp.Path, 1920, 1080) == null, why);
    }

    [Fact]
    public void Invalid_bytes_or_a_folder_in_its_place_read_as_nothing_and_a_write_there_fails_quietly()
    {
        using var temp = new TempFolder();
        var path = Path.Combine(temp.Path, WindowPlacement.FileName);
        File.WriteAllBytes(path, new byte[] { 0x7B, 0xFF, 0xFE, 0x22 });
        Assert.Null(WindowPlacement.Read(temp.Path, 1920, 1080));
        File.Delete(path);
        // The file has to be deleted first, since a folder cannot be created over it.
        Directory.CreateDirectory(path);
        Assert.Null(WindowPlacement.Read(temp.Path, 1920, 1080));
        Assert.False(new WindowPlacement(600, 1000, 0, 0, false).Write(temp.Path));
        // Nothing may remain under the temporary name once the write has failed.
        Assert.False(File.Exists(path + ".tmp"));
    }
}
