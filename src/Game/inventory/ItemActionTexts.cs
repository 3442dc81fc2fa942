/*
 * Turns an item action and a language into display words: one static table holds a row of four
 * wordings per action, and the lookup picks one field of that row.
 */
namespace LittleTown.Game;

/// <summary>The few words that name each action of the large item view, in the four interface languages.</summary>
public static class ItemActionTexts
{
    /// <summary>
    /// Every ItemAction value has a row here, so a new value needs one too. The wordings are
    /// positional strings, so two languages swapped in a row would still compile.
    /// </summary>
    private static readonly Dictionary<ItemAction, (string Ja, string Zh, string Ko, string En)> Table = new()
    {
        [ItemAction.TurnOver] = ("裏返す", "翻到背面", "뒤집기", "Turn it over"),
        [ItemAction.TurnRound] = ("向きを変える", "换个方向看", "돌려 보기", "Turn it round"),
        [ItemAction.OpenCover] = ("電池のふたを開ける", "打开电池盖", "건전지 뚜껑 열기", "Open the battery cover"),
        [ItemAction.Open] = ("開ける", "打开", "열기", "Open it"),
        [ItemAction.PutCell] = ("電池を入れる", "装入电池", "건전지 넣기", "Put the battery in"),
        [ItemAction.Inflate] = ("風船をふくらませる", "给气球打气", "풍선에 바람 넣기", "Pump up the balloon"),
        [ItemAction.Burst] = ("針で風船を割る", "用针扎破气球", "바늘로 풍선 터뜨리기", "Pop the balloon with the needle"),
        [ItemAction.ChooseItem] = ("使うアイテムをアイテム欄で選ぶ", "先在下方道具栏选中要用的道具", "아이템 칸에서 쓸 아이템 고르기", "Select an item in the item bar to use on it"),
    };

    /// <summary>The words for an action in a language.</summary>
    public static string Of(ItemAction action, Language lang)
    {
        // An action without a row throws KeyNotFoundException here, whereas an unlisted language
        // quietly gets English.
        var t = Table[action];
        return lang switch
        {
            Language.Japanese => t.Ja,
            Language.Chinese => t.Zh,
            Language.Korean => t.Ko,
            _ => t.En,
        };
    }
}
