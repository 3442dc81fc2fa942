/*
 * Collects the wording of the interface pictures as constants and static fields, with no logic of
 * its own. A Phrase gives Japanese, Chinese, Korean and English by position, while a Label gives
 * only a Japanese and an English text.
 */
namespace LittleTown.AssetGen.Texts;

/// Every word and sentence drawn on the interface pictures.
public static class UiText
{
    public static readonly Phrase GameName = new("リトルタウン脱出", "逃离小镇", "리틀 타운 탈출", "Little Town Escape");
    public static readonly Phrase Subtitle = new("ちいさな町の脱出ゲーム", "小镇解谜逃脱", "작은 마을 탈출 게임", "A small-town escape puzzle");

    public static readonly Label Start = new("はじめから", "New Game");
    public static readonly Label Continue = new("つづきから", "Continue");
    public static readonly Label Omake = new("おまけ", "Bonus");
    public static readonly Label Other = new("ほかのゲーム", "More Games");
    public static readonly Label ToTitle = new("タイトルへ", "Title");
    public static readonly Label Back = new("もどる", "Back");

    /// <summary>
    /// The \n marks break the question into three lines in every language, with the warning about
    /// lost progress last; keep the breaks when rewording, as they shape the drawn text.
    /// </summary>
    public static readonly Phrase StartCheck = new(
        "セーブデータがあります。\nはじめから遊びますか？\n（いまの進みぐあいは消えます）",
        "已有存档。\n要从头开始吗？\n（当前进度将会清除）",
        "저장된 게임이 있어요.\n처음부터 시작할까요?\n(지금까지의 진행은 지워져요)",
        "A saved game exists.\nStart a new game?\n(Your current progress will be lost.)");

    public static readonly Phrase Yes = new("はい", "是", "예", "Yes");
    public static readonly Phrase No = new("いいえ", "否", "아니요", "No");

    /// <summary>
    /// The menu labels repeat words held elsewhere here: MenuHint matches Hint, MenuEdit matches
    /// Settings, MenuTitle matches ToTitle and MenuOther matches Other. They are separate values,
    /// so rewording one leaves its twin unchanged.
    /// </summary>
    public static readonly Label MenuHint = new("ヒント", "Hints");
    public static readonly Label MenuEdit = new("設定", "Settings");
    public static readonly Label MenuTitle = new("タイトルへ", "Title");
    public static readonly Label MenuOther = new("ほかのゲーム", "More Games");
    /// <summary>
    /// A Label takes two texts even when they are equal, so X is given twice, as LINE is below.
    /// </summary>
    public static readonly Label MenuX = new("X", "X");
    public static readonly Label MenuLine = new("LINE", "LINE");
    public static readonly Label MenuMap = new("地図", "Map");

    public static readonly Label Bgm = new("BGM", "Music");
    public static readonly Label Se = new("効果音", "Sound Effects");
    public static readonly Label Camera = new("なめらかなカメラ移動", "Smooth Camera Moves");

    public static readonly Phrase Escaped = new("脱出成功！", "逃脱成功！", "탈출 성공!", "You escaped!");
    public static readonly Phrase Thanks = new("遊んでくれてありがとう", "感谢游玩", "플레이해 주셔서 고마워요", "Thank you for playing");
    public static readonly Label CheckNewGames = new("新しいゲームをチェック", "Check Our New Games");
    public static readonly Phrase Sns = new("新作のお知らせはSNSで", "新作消息请关注我们的社交账号", "새 게임 소식은 SNS에서", "News of new games on our social pages");

    public static readonly Label Memo = new("メモ", "Memo");
    public static readonly Label Hint = new("ヒント", "Hints");
    public static readonly Label Settings = new("設定", "Settings");
    public static readonly Label ShowHint = new("ヒントを見る", "Show hint");

    /// The toggle's words are the same in every language.
    public const string On = "ON";
    /// <summary>
    /// Being const, the word is copied into the code that uses it at compile time, so another
    /// assembly keeps the old word until it is rebuilt.
    /// </summary>
    public const string Off = "OFF";
}
