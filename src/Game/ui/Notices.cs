namespace LittleTown.Game;

/// <summary>The short sentences the game says on the screen by itself, in the four languages.</summary>
public static class Notices
{
    public static readonly IReadOnlyDictionary<Language, string> PageFailed = new Dictionary<Language, string>
    {
        [Language.Japanese] = "ページを開けませんでした",
        [Language.Chinese] = "无法打开网页",
        [Language.Korean] = "페이지를 열지 못했어요",
        [Language.English] = "Couldn't open the page",
    };

    public static readonly IReadOnlyDictionary<Language, string> ScreenshotSaved = new Dictionary<Language, string>
    {
        [Language.Japanese] = "スクリーンショットを保存しました",
        [Language.Chinese] = "截图已保存",
        [Language.Korean] = "스크린샷을 저장했어요",
        [Language.English] = "Screenshot saved",
    };

    public static readonly IReadOnlyDictionary<Language, string> ScreenshotFailed = new Dictionary<Language, string>
    {
        [Language.Japanese] = "スクリーンショットを保存できませんでした",
        [Language.Chinese] = "截图保存失败",
        [Language.Korean] = "스크린샷을 저장하지 못했어요",
        [Language.English] = "Couldn't save the screenshot",
    };

    public static readonly IReadOnlyDictionary<Language, string> QuitQuestion = new Dictionary<Language, string>
    {
        [Language.Japanese] = "ゲームを終了しますか？",
        [Language.Chinese] = "要退出游戏吗？",
        [Language.Korean] = "게임을 종료할까요?",
        [Language.English] = "Quit the game?",
    };

    public static readonly IReadOnlyDictionary<Language, string> Yes = new Dictionary<Language, string>
    {
        [Language.Japanese] = "はい",
        [Language.Chinese] = "退出",
        [Language.Korean] = "예",
        [Language.English] = "Yes",
    };

    public static readonly IReadOnlyDictionary<Language, string> No = new Dictionary<Language, string>
    {
        [Language.Japanese] = "いいえ",
        [Language.Chinese] = "取消",
        [Language.Korean] = "아니요",
        [Language.English] = "No",
    };

    /// <summary>Every table above, for the check that none lacks a language.</summary>
    public static IEnumerable<IReadOnlyDictionary<Language, string>> All =>
        new[] { PageFailed, ScreenshotSaved, ScreenshotFailed, QuitQuestion, Yes, No };
}
