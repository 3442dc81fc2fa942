namespace LittleTown.Engine;

/// <summary>The game's own words that a line never breaks inside, where the script alone cannot tell a word's ends:
/// Chinese, written in one run of ideographs, the Japanese words that mix hiragana with a kanji (おもちゃ屋), and the
/// short hiragana words inside a run of hiragana (ここから).</summary>
public static class KeptTerms
{
    public static readonly string[] Chinese =
    [
        // Things the player holds or opens.
        "电池", "按钮", "八音盒", "音乐盒", "时间胶囊", "胶囊", "娃娃", "储物柜", "储物棚", "钥匙", "照片", "相框", "日历", "扫描仪",
        "读取器", "小仪器", "仪器", "弹珠机", "弹珠", "信箱", "牛奶箱", "密码", "号码", "门牌", "箱子", "盒子", "抽屉", "柜子", "门铃",
        "对讲门铃", "对讲机", "标志", "路标", "停车场", "起点", "鸭舌帽", "帽子", "袋子", "纸条", "便条", "地图", "樱花树", "樱花",
        "气球", "打气筒", "螺丝刀", "六角扳手", "扳手", "工具", "锥桶", "路锥", "长椅", "滑板", "相机", "转盘", "刹车", "车铃",
        "车座包", "自行车", "俱乐部", "牌子", "招牌", "看板", "户型图", "图画日记", "日记", "开关", "开关箱", "配电箱", "灯笼",
        "提示", "道具栏", "物品栏", "屏幕", "背面", "正面", "盖子", "电池盖", "插槽", "格子", "小格", "锁头",
        // Places.
        "玩具店", "咖啡馆", "咖啡店", "咖啡杯", "糖果店", "点心店", "房地产", "中介", "入口", "大厅", "门厅", "楼梯", "电梯", "屋顶",
        "天台", "阳台", "露台", "檐廊", "院子", "花坛", "花盆", "大门", "门柱", "柱子", "窗户", "房子", "房间", "小巷", "胡同",
        "岔路口", "路口", "拐角", "街道", "尽头", "工地", "施工",
        // Flowers, colours, directions, actions and time.
        "郁金香", "牵牛花", "向日葵", "叶子", "红色", "绿色", "蓝色", "黄色", "白色", "黑色", "橙色", "粉色", "紫色", "左边", "右边",
        "上面", "下面", "里面", "旁边", "后面", "前面", "左上", "右上", "左下", "右下", "下方", "上方", "对面", "附近", "点击", "选中",
        "选择", "打开", "放大", "查看", "调查", "找到", "拿到", "得到", "可以", "看看", "一下", "然后", "最后", "依次", "顺序", "时间",
        "时钟", "数字", "颜色", "形状", "图案", "线索", "答案", "仔细", "东西", "什么", "这样", "那样", "一起", "正好",
    ];

    public static readonly string[] Japanese =
    [
        "おもちゃ屋", "おもちゃ", "ぬいぐるみ", "布団ばさみ", "はさみ", "ひまわり", "あさがお", "たんぽぽ", "お菓子屋", "お菓子",
        "お話", "お店", "お寺", "お祭り",
        // Particles, endings and pointing words written in hiragana: a run of hiragana may break between them, not inside.
        "から", "まで", "より", "ので", "のに", "けど", "ながら", "ます", "ました", "ません", "です", "でした", "ない", "たい",
        "ましょう", "よう", "そう", "こと", "もの", "ところ", "ここ", "そこ", "あそこ", "どこ", "これ", "それ", "あれ", "どれ",
    ];

    private static readonly string[] All = Chinese.Concat(Japanese).Distinct().OrderByDescending(t => t.Length).ToArray();

    /// <summary>Every occurrence of a term in text[start..end), as its index and length.</summary>
    public static IEnumerable<(int At, int Length)> Find(string text, int start, int end)
    {
        foreach (var term in All)
        {
            int from = start;
            while (from < end)
            {
                int at = text.IndexOf(term, from, end - from, StringComparison.Ordinal);
                if (at < 0) break;
                yield return (at, term.Length);
                from = at + 1;
            }
        }
    }
}
