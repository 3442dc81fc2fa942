/*
 * Keeps the game's vocabulary and finds words that break it. Terms.All pairs each thing with its
 * agreed word in four languages and with patterns for the words to avoid, and Misuses runs one
 * term's patterns for one language over a text. It yields at most one result per pattern, the
 * first match, in table order and not text order; an empty sequence means nothing was found.
 * Neither Thing nor Word is looked at, so a text that leaves out the agreed word isn't reported.
 * The query is lazy: the matching runs each time the result is enumerated.
 */
using System.Text.RegularExpressions;

namespace LittleTown.AssetGen.Texts;

/// One thing of the game, the one word each language calls it by, and the other words that must never stand for it
/// (each a pattern, so a word that is right inside a longer one can still be told apart).
public sealed record Term(string Thing, Phrase Word, params (Lang Lang, string Pattern)[] Avoid)
{
    /// The avoided words of a language that the text holds.
    public IEnumerable<string> Misuses(Lang lang, string text) =>
        Avoid.Where(a => a.Lang == lang).Select(a => Regex.Match(text, a.Pattern)).Where(m => m.Success).Select(m => m.Value);
}

/// The game's words for the things a player meets in hints, story, screens and labels: every text holds to this table, and
/// docs/story.md shows it for the writers.
public static class Terms
{
    /// <summary>
    /// Patterns are case-sensitive and match inside longer words, so an avoided word must not be
    /// part of a right one. Cones show the way round this: "(?&lt;!바)콘" skips 라바콘, where 바 stands
    /// before 콘, but catches 콘 alone. "뮤직 ?박스" takes the word with or without its space, and
    /// "[Cc]lick" takes both cases. Each pattern counts for its own language only: 로비 is the Korean
    /// word for the entrance hall, while ロビー is avoided in Japanese. A language with no pattern,
    /// such as English for crates, yields nothing.
    /// </summary>
    public static readonly Term[] All =
    [
        new("the reader", new("小さな機械", "小仪器", "작은 기계", "reader"),
            (Lang.Ja, "スキャナー"), (Lang.Ch, "扫描仪"), (Lang.Ko, "스캐너"), (Lang.En, "scanner")),
        new("memories", new("思い出", "回忆", "추억", "memory"),
            (Lang.Ja, "記憶"), (Lang.Ch, "记忆"), (Lang.Ko, "기억"), (Lang.En, "keepsake")),
        new("toy shop", new("おもちゃ屋", "玩具店", "장난감 가게", "toy shop"),
            (Lang.Ja, "玩具"), (Lang.Ch, "玩具铺"), (Lang.Ko, "완구"), (Lang.En, "toyshop")),
        new("felt dolls", new("フェルト人形", "毛毡娃娃", "펠트 인형", "felt doll"),
            (Lang.Ja, "ぬいぐるみ"), (Lang.Ch, "人偶"), (Lang.Ch, "玩偶"), (Lang.Ko, "봉제 인형"), (Lang.En, "puppet")),
        new("the closed lane", new("通行止めの路地", "禁止通行的小巷", "차단된 골목", "closed lane"),
            (Lang.Ja, "通行禁止"), (Lang.Ch, "封闭的小巷"), (Lang.Ko, "통행금지"), (Lang.Ko, "통행 금지"), (Lang.En, "blocked lane")),
        new("music box", new("オルゴール", "八音盒", "오르골", "music box"),
            (Lang.Ch, "音乐盒"), (Lang.Ko, "뮤직 ?박스"), (Lang.En, "musical box")),
        new("time capsule", new("タイムカプセル", "时间胶囊", "타임캡슐", "time capsule"),
            (Lang.Ja, "ブリキの箱"), (Lang.Ch, "铁皮盒"), (Lang.Ko, "양철 상자"), (Lang.En, "tin box")),
        new("lockers", new("ロッカー", "储物柜", "사물함", "locker"),
            (Lang.Ch, "寄存柜"), (Lang.Ko, "로커"), (Lang.En, "shed's locker")),
        new("marble machine", new("玉転がし", "滚球装置", "구슬 굴리기 장치", "marble machine"),
            (Lang.Ja, "ビー玉転がし"), (Lang.Ch, "弹珠机"), (Lang.Ko, "구슬 굴리기 기계"), (Lang.En, "marble run"), (Lang.En, "garden machine")),
        new("item bar", new("アイテム欄", "道具栏", "아이템 칸", "item bar"),
            (Lang.Ja, "持ち物"), (Lang.Ch, "物品栏"), (Lang.Ko, "물건 칸"), (Lang.En, "inventory")),
        new("action button", new("絵の下の丸いボタン", "图片下方的圆形按钮", "그림 아래 동그란 버튼", "round button under the picture"),
            (Lang.Ja, "下のボタン"), (Lang.Ch, "下方的按钮"), (Lang.Ko, "아래 버튼"), (Lang.En, "button (under|below) it"),
            (Lang.En, "sparkle button")),
        new("start lot", new("スタート地点の駐車場", "起点的停车场", "출발 지점 주차장", "lot where you started"),
            (Lang.Ja, "スタートした駐車場"), (Lang.Ja, "最初(にいた)?の?駐車場"), (Lang.Ch, "出发的停车场"), (Lang.Ch, "最开始"),
            (Lang.Ko, "처음 (시작한 )?주차장"), (Lang.En, "starting lot"), (Lang.En, "first lot")),
        new("tap", new("タップ", "点", "누르다", "tap"),
            (Lang.Ja, "クリック"), (Lang.Ch, "按一下"), (Lang.Ko, "탭"), (Lang.Ko, "터치"), (Lang.En, "[Cc]lick"), (Lang.En, "[Pp]ress the")),
        new("intercom", new("インターホン", "门铃", "인터폰", "intercom"),
            (Lang.Ja, "チャイム"), (Lang.Ch, "对讲"), (Lang.Ko, "초인종"), (Lang.En, "bell at the gate"), (Lang.En, "gate's bell")),
        new("switch box", new("スイッチ箱", "开关盒", "스위치 상자", "switch box"),
            (Lang.Ja, "ランプの箱"), (Lang.Ch, "灯箱"), (Lang.Ko, "램프 상자"), (Lang.En, "lamp box")),
        new("stop sign", new("止まれの標識", "红色倒三角标志", "정지 표지판", "stop sign"),
            (Lang.Ja, "赤い三角の標識"), (Lang.Ch, "停车标志"), (Lang.Ch, "红色三角标志"), (Lang.Ko, "역삼각형 표지판"),
            (Lang.En, "triangle sign")),
        new("entrance hall", new("玄関ホール", "门厅", "로비", "entrance hall"),
            (Lang.Ja, "ロビー"), (Lang.Ch, "大厅"), (Lang.Ko, "현관 ?홀"), (Lang.En, "lobby"), (Lang.En, "apartment hall")),
        new("sweet shop", new("駄菓子屋", "糖果店", "과자 가게", "sweet shop"),
            (Lang.Ja, "お菓子屋"), (Lang.Ch, "零食店"), (Lang.En, "sweets shop")),
        new("estate agent", new("不動産屋", "房产中介", "부동산", "estate agent"),
            (Lang.Ja, "不動産屋さん"), (Lang.Ch, "房屋中介"), (Lang.Ch, "中介店"), (Lang.Ko, "부동산 가게"), (Lang.En, "real estate")),
        new("garbage cage", new("ごみ置き場", "垃圾笼", "쓰레기 수거함", "garbage cage"),
            (Lang.Ja, "ゴミ置き場"), (Lang.Ko, "쓰레기 보관함"), (Lang.En, "bin cage")),
        new("crates", new("箱", "箱子", "상자", "crate"),
            (Lang.Ja, "ケース")),
        new("notice board", new("掲示板", "公告栏", "게시판", "notice board"),
            (Lang.Ch, "告示板"), (Lang.Ch, "布告栏"), (Lang.Ch, "看板")),
        new("crossing", new("横断歩道", "路口", "횡단보도", "crossing"),
            (Lang.Ch, "人行横道"), (Lang.Ko, "건널목")),
        new("garden", new("庭", "院子", "마당", "garden"),
            (Lang.Ko, "정원")),
        new("cones", new("コーン", "路锥", "라바콘", "cone"),
            (Lang.Ko, "(?<!바)콘")),
        new("flip clock", new("めくり時計", "翻页钟", "플립 시계", "flip clock"),
            (Lang.Ko, "넘김 ?시계")),
        new("the green cap", new("緑のキャップ", "绿色鸭舌帽", "초록 야구 모자", "green visor cap"),
            (Lang.Ja, "つばのある帽子"), (Lang.Ch, "绿帽"), (Lang.Ko, "챙 모자")),
        new("daruma", new("だるま", "不倒翁", "오뚝이", "daruma"),
            (Lang.Ko, "다루마")),
        new("paper lanterns", new("ちょうちん", "灯笼", "초롱", "lantern"),
            (Lang.Ja, "提灯"), (Lang.Ko, "등롱")),
    ];
}
