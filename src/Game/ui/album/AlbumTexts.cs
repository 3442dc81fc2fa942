/*
 * Holds one language's set of album strings in an immutable record and picks that set by language.
 */
namespace LittleTown.Game;

/// <summary>The album's words in the four interface languages.</summary>
public sealed record AlbumTexts(string MemoTab, string AlbumTab, string Empty, string Back, string Full, string Failed,
    string CameraTip, string TrashTip)
{
    /// <summary>
    /// Makes a new record on each call. Japanese, Chinese and Korean have arms of their own;
    /// English and any other value take the last one, so no language throws. The eight arguments
    /// are matched by position and all are strings, so two swapped in one arm would still compile
    /// and show the wrong words.
    /// </summary>
    public static AlbumTexts For(Language lang) => lang switch
    {
        Language.Japanese => new("メモ", "アルバム",
            "まだ写真がありません。\n探索中にカメラボタン（またはCキー）を押すと、いま見ている景色をここに残せます。",
            "◀ 一覧へ", "アルバムがいっぱいなので、いちばん古い写真と入れかえました", "写真を保存できませんでした",
            "景色を撮る (C)", "この写真を消す"),
        Language.Chinese => new("备忘录", "相册",
            "还没有照片。\n探索时按下相机按钮（或 C 键），就能把眼前的景色保存在这里。",
            "◀ 返回列表", "相册已满，最早的一张照片已被替换", "照片没能保存",
            "拍下眼前的景色 (C)", "删除这张照片"),
        Language.Korean => new("메모", "앨범",
            "아직 사진이 없어요.\n탐색 중에 카메라 버튼(또는 C 키)을 누르면 지금 보이는 풍경을 여기에 남길 수 있어요.",
            "◀ 목록으로", "앨범이 가득 차서 가장 오래된 사진을 지웠어요", "사진을 저장하지 못했어요",
            "풍경 찍기 (C)", "이 사진 지우기"),
        _ => new("Memo", "Album",
            "No pictures yet.\nDuring play, press the camera button (or C) to keep what you see here.",
            "◀ All pictures", "The album was full: the oldest picture made room", "The picture could not be saved",
            "Take a picture of the view (C)", "Delete this picture"),
    };
}
