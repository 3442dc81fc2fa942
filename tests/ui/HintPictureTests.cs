using LittleTown.Game;

namespace LittleTown.Tests.Screens;

/// <summary>The hint panel's pictures are in the assets: every answer picture a new record lists, and the reveal button in both label forms.</summary>
public sealed class HintPictureTests
{
    [Fact]
    public void Every_listed_answer_picture_and_both_reveal_buttons_exist()
    {
        var resources = new FileResources(FileResources.LocateAssets());
        var paths = new GameData().HintImgArr.Select(step => $"04_Hint/ImgAnswer/{step}")
            .Concat(new[] { "02_UI/HintBtn2_ja", "02_UI/HintBtn2_other" });
        Assert.All(paths, path => Assert.True(resources.Exists(path), path));
    }
}
