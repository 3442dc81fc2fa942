using LittleTown.Game;

namespace LittleTown.Tests.State;

/// <summary>
/// The file beside the save that owes the third story: what it reads as whatever lies there, that writing and clearing it
/// never throw, and that the game tells the story only while the record stands where that story belongs.
/// </summary>
public sealed class StoryDueFileTests
{
    /// <summary>Each case: what lies in the file (null: no file), whether it owes the third story.</summary>
    public static TheoryData<string?, bool> Contents() => new()
    {
        { null, false },
        { "{\"due\":\"Mid3\"}", true },
        { "{\"due\":\"Mid2\"}", false },
        { "{\"due\":3}", false },
        { "[\"Mid3\"]", false },
        { "", false },
        { "{\"due\":\"Mid3\"", false },
        { "\u00ff\u00fe", false },
    };

    [Theory]
    [MemberData(nameof(Contents))]
    public void Only_the_file_the_game_writes_owes_the_story(string? text, bool owed)
    {
        using var dir = new TempFolder();
        var file = new StoryDueFile(dir.Path);
        if (text != null) File.WriteAllText(file.FilePath, text);
        Assert.Equal(owed, file.ThirdDue());
    }

    [Fact]
    public void Owing_and_clearing_round_trip_and_leave_nothing_else_behind()
    {
        using var dir = new TempFolder();
        var file = new StoryDueFile(dir.Path);
        File.WriteAllText(file.FilePath, "broken");
        Assert.True(file.OweThird());
        Assert.True(file.ThirdDue());
        Assert.Equal([StoryDueFile.FileName], Directory.GetFiles(dir.Path).Select(Path.GetFileName));
        file.Clear();
        Assert.False(file.ThirdDue());
        Assert.Empty(Directory.GetFiles(dir.Path));
        // Clearing what is not there is no fault.
        file.Clear();
    }

    [Fact]
    public void A_folder_that_cannot_be_written_owes_nothing_and_throws_nothing()
    {
        using var dir = new TempFolder();
        // The data folder's place is taken by a file: nothing can be written under it.
        var blocked = Path.Combine(dir.Path, "taken");
        File.WriteAllText(blocked, "");
        var file = new StoryDueFile(blocked);
        Assert.False(file.OweThird());
        Assert.False(file.ThirdDue());
        file.Clear();
    }

    /// <summary>Each case: the record's flags of the letter's part of the plot, whether a Continue with the story owed tells it.</summary>
    public static TheoryData<bool, bool, bool, bool> Records() => new()
    {
        // the letter scanned, the road seen, the letter laid down: told
        { true, true, false, true },
        // before the road is seen the second story is due instead, and after the letter the fourth
        { true, false, false, false },
        { true, true, true, false },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void A_continue_tells_the_owed_story_only_between_the_road_and_the_letter(bool scanned, bool road, bool laid, bool told)
    {
        using var g = new GameFixture();
        var d = g.Data;
        (d.isClearPutLug1, d.isClearScanLug2, d.isClearScanLug2_2, d.isClearPutLug2) = (true, scanned, road, laid);
        var file = new StoryDueFile(g.DataDir);
        // Without the file the record alone never owes the third story.
        Assert.NotEqual(g.UI.TxtStory_Mid3, g.UI.DueStory());
        file.OweThird();
        Assert.Equal(told, g.UI.DueStory() == g.UI.TxtStory_Mid3);
    }
}
