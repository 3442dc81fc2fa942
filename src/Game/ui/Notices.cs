/*
 * Holds the game's short on-screen sentences, one table for each sentence, keyed by Language. A
 * caller picks a table and indexes it with the current language; for a failed save, SaveFailed
 * first picks the table that fits the SaveTrouble. Indexing a Dictionary with a missing key
 * throws, so each table needs an entry for all four languages. All is a list kept by hand: a new
 * table must be added there too, or a check that walks All will not see it.
 */
namespace LittleTown.Game;

/// <summary>The short sentences the game says on the screen by itself, in the four languages.</summary>
public static class Notices
{
    /// <summary>
    /// The sentence names no page, so it fits any of the addresses in OutsidePages.
    /// </summary>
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

    /// <summary>
    /// Gives no cause, unlike a failed save, which has a separate sentence for each kind of
    /// trouble.
    /// </summary>
    public static readonly IReadOnlyDictionary<Language, string> ScreenshotFailed = new Dictionary<Language, string>
    {
        [Language.Japanese] = "スクリーンショットを保存できませんでした",
        [Language.Chinese] = "截图保存失败",
        [Language.Korean] = "스크린샷을 저장하지 못했어요",
        [Language.English] = "Couldn't save the screenshot",
    };

    /// <summary>
    /// Yes and No below are worded as the answers to this question, so the three should be changed
    /// together.
    /// </summary>
    public static readonly IReadOnlyDictionary<Language, string> QuitQuestion = new Dictionary<Language, string>
    {
        [Language.Japanese] = "ゲームを終了しますか？",
        [Language.Chinese] = "要退出游戏吗？",
        [Language.Korean] = "게임을 종료할까요?",
        [Language.English] = "Quit the game?",
    };

    /// <summary>
    /// Not a general yes: the Chinese text means "quit", so it would read wrongly under a different
    /// question.
    /// </summary>
    public static readonly IReadOnlyDictionary<Language, string> Yes = new Dictionary<Language, string>
    {
        [Language.Japanese] = "はい",
        [Language.Chinese] = "退出",
        [Language.Korean] = "예",
        [Language.English] = "Yes",
    };

    /// <summary>
    /// The Chinese text means "cancel", matching the "quit" of the other answer.
    /// </summary>
    public static readonly IReadOnlyDictionary<Language, string> No = new Dictionary<Language, string>
    {
        [Language.Japanese] = "いいえ",
        [Language.Chinese] = "取消",
        [Language.Korean] = "아니요",
        [Language.English] = "No",
    };

    /// <summary>
    /// The English names the cause, a file standing where the data folder belongs; the other three
    /// languages name the effect, that the folder cannot be created.
    /// </summary>
    public static readonly IReadOnlyDictionary<Language, string> SaveFolderIsFile = new Dictionary<Language, string>
    {
        [Language.Japanese] = "進行状況を保存できません：データフォルダが作れません",
        [Language.Chinese] = "无法保存进度：无法创建数据文件夹",
        [Language.Korean] = "진행 상황을 저장할 수 없어요: 데이터 폴더를 못 만들어요",
        [Language.English] = "Progress cannot be saved: the data folder is a file",
    };

    public static readonly IReadOnlyDictionary<Language, string> SaveNoPermission = new Dictionary<Language, string>
    {
        [Language.Japanese] = "進行状況を保存できません：データフォルダに書き込めません",
        [Language.Chinese] = "无法保存进度：没有写入数据文件夹的权限",
        [Language.Korean] = "진행 상황을 저장할 수 없어요: 데이터 폴더가 읽기 전용이에요",
        [Language.English] = "Progress cannot be saved: the data folder is read-only",
    };

    /// <summary>
    /// The reverse of SaveFolderIsFile: here a folder stands where the save file belongs.
    /// </summary>
    public static readonly IReadOnlyDictionary<Language, string> SaveFolderInPlace = new Dictionary<Language, string>
    {
        [Language.Japanese] = "進行状況を保存できません：セーブ先がフォルダです",
        [Language.Chinese] = "无法保存进度：存档位置是一个文件夹",
        [Language.Korean] = "진행 상황을 저장할 수 없어요: 저장 파일 자리에 폴더가 있어요",
        [Language.English] = "Progress cannot be saved: the save file is a folder",
    };

    /// <summary>
    /// Also the fallback in SaveFailed for a trouble without its own case, so the wording must stay
    /// general enough to fit one added later.
    /// </summary>
    public static readonly IReadOnlyDictionary<Language, string> SaveDiskRefused = new Dictionary<Language, string>
    {
        [Language.Japanese] = "進行状況を保存できません：ディスクに書き込めません",
        [Language.Chinese] = "无法保存进度：无法写入磁盘",
        [Language.Korean] = "진행 상황을 저장할 수 없어요: 디스크에 쓸 수 없어요",
        [Language.English] = "Progress cannot be saved: the disk refused the write",
    };

    /// <summary>The sentence for a save that failed for this reason.</summary>
    public static IReadOnlyDictionary<Language, string> SaveFailed(SaveTrouble trouble) => trouble switch
    {
        SaveTrouble.FolderIsFile => SaveFolderIsFile,
        SaveTrouble.NoPermission => SaveNoPermission,
        SaveTrouble.FolderInPlaceOfSave => SaveFolderInPlace,
        _ => SaveDiskRefused,
    };

    /// <summary>Every table above, for the check that none lacks a language.</summary>
    public static IEnumerable<IReadOnlyDictionary<Language, string>> All =>
        new[] { PageFailed, ScreenshotSaved, ScreenshotFailed, QuitQuestion, Yes, No,
            SaveFolderIsFile, SaveNoPermission, SaveFolderInPlace, SaveDiskRefused };
}
