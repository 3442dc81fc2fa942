namespace LittleTown.AssetGen.Texts;

public static partial class HintText
{
    /// The hint panel's title at each main-game step: the thing the player is busy with, in the words its hints use, and
    /// never its answer. A word or two, so it stands on one line above the three levels.
    public static readonly IReadOnlyDictionary<int, Phrase> MainTitles = new Dictionary<int, Phrase>
    {
        [1] = new("小さな機械", "小仪器", "작은 기계", "The little reader"),
        [2] = new("カフェのテラス", "咖啡馆的露台", "카페 테라스", "The café terrace"),
        [3] = new("牛乳箱", "牛奶箱", "우유 상자", "The milk box"),
        [4] = new("工事中のコーン", "施工路段的路锥", "공사장의 라바콘", "The road-works cones"),
        [5] = new("駐車場の自転車", "停车场的自行车", "주차장의 자전거", "The bicycle in the lot"),
        [6] = new("機械の電池", "小仪器的电池", "기계의 건전지", "The reader's batteries"),
        [7] = new("機械の画面", "小仪器的屏幕", "기계 화면", "The reader's screen"),
        [8] = new("写真のゆくえ", "照片的去处", "사진의 주인", "The photo's home"),
        [9] = new("縁側の絵日記", "图画日记", "그림일기", "The picture diary"),
        [10] = new("物置の錠", "储物棚的锁", "창고 자물쇠", "The shed lock"),
        [11] = new("ぺちゃんこの風船", "瘪瘪的气球", "납작한 풍선", "The flat balloon"),
        [12] = new("縁側の飾り棚", "檐廊的展示架", "툇마루 장식 선반", "The veranda shelf"),
        [13] = new("出せなかった手紙", "没寄出的信", "부치지 못한 편지", "The unsent letter"),
        [14] = new("ごみ置き場", "垃圾笼", "쓰레기 수거함", "The garbage cage"),
        [15] = new("町の地図", "小镇地图", "마을 지도", "The town map"),
        [16] = new("地図のポスター", "地图海报", "지도 포스터", "The map poster"),
        [17] = new("自転車置き場の箱", "车棚里的箱子", "보관소의 상자", "The bike-shed crates"),
        [19] = new("メーターの箱", "电表箱", "계량기함", "The meter box"),
        [20] = new("メーターのボタン", "电表箱的按钮", "계량기함 버튼", "The meter buttons"),
        [21] = new("屋上への扉", "通往屋顶的门", "옥상 문", "The roof door"),
        [22] = new("管理人の戸棚", "管理员的柜子", "관리인 캐비닛", "The caretaker's cabinet"),
        [23] = new("車輪の部品", "车轮零件", "바퀴 부품", "The wheel trucks"),
        [25] = new("カプセル", "扭蛋", "캡슐", "The capsule"),
        [26] = new("ふくらんだ風船", "鼓起来的气球", "부푼 풍선", "The round balloon"),
        [28] = new("桜の木", "樱花树", "벚나무", "The cherry tree"),
        [29] = new("しま模様の柵", "条纹路障", "줄무늬 차단봉", "The striped barrier"),
        [30] = new("布団屋の長い箱", "棉被店的长木箱", "이불 가게 상자", "The futon-shop chest"),
        [31] = new("信号の灰色の箱", "信号灯柱的灰盒子", "신호등의 회색 상자", "The grey signal box"),
        [32] = new("黄色い箱", "黄色盒子", "노란 상자", "The yellow box"),
        [33] = new("ベンチの人形", "长椅上的娃娃", "벤치의 인형", "The two dolls"),
        [34] = new("スイッチ箱", "开关盒", "스위치 상자", "The switch box"),
        [35] = new("絵のタイル", "拼图块", "그림 조각", "The picture tile"),
        [36] = new("青い道具箱", "蓝色工具箱", "파란 공구 상자", "The tool chest"),
        [37] = new("玉転がしのすき間", "滚球装置的缺口", "구슬 굴리기 장치의 틈", "The marble machine's gap"),
        [38] = new("玉転がし", "滚球装置", "구슬 굴리기 장치", "The marble machine"),
        [39] = new("おもちゃ屋のシャッター", "玩具店的卷帘门", "장난감 가게 셔터", "The toy-shop shutter"),
        [41] = new("おもちゃ屋の棚", "玩具店的矮架子", "장난감 가게 선반", "The toy-shop shelf"),
    };

    /// The title at each doll of the bonus hunt: the place to search, no nearer than the doll's first hint points.
    public static readonly IReadOnlyDictionary<int, Phrase> BonusTitles = new Dictionary<int, Phrase>
    {
        [1] = new("駐車場の車", "停着的车旁", "세워 둔 차 근처", "By the parked car"),
        [2] = new("分かれ道", "岔路口", "갈림길", "At the fork"),
        [3] = new("2-6-5の家", "2-6-5号房子", "2-6-5 집", "By house 2-6-5"),
        [4] = new("駐車場の自転車", "停车场的自行车", "주차장의 자전거", "By the bicycle"),
        [5] = new("カプセルトイの機械", "扭蛋机", "캡슐 뽑기 기계", "By the capsule machines"),
        [6] = new("家族の家の庭", "那家人的院子", "가족의 집 마당", "In the family's yard"),
        [7] = new("不動産屋", "房产中介", "부동산", "By the estate agent's"),
        [8] = new("引き戸の門", "推拉门", "미닫이 대문", "At the sliding gate"),
        [9] = new("町の地図の看板", "小镇地图告示牌", "마을 지도 게시판", "By the town map"),
        [10] = new("自転車置き場", "自行车棚", "자전거 보관소", "In the bike shed"),
        [11] = new("桜の木", "樱花树", "벚나무", "By the cherry tree"),
        [12] = new("団地前のベンチ", "楼前的长椅", "아파트 앞 벤치", "By the block's bench"),
        [13] = new("団地の裏", "公寓楼后面", "아파트 뒤편", "Behind the block"),
        [14] = new("奥の道", "后街", "뒷길", "On the back lane"),
        [15] = new("商店街の案内板", "商店街导览牌", "상점가 안내판", "By the guide board"),
        [16] = new("古い時計の角", "老钟旁的路口", "시계 있는 횡단보도", "At the old clock"),
        [17] = new("開いた門の奥", "敞开的大门里", "열린 대문 안쪽", "Through the open gate"),
        [18] = new("庭をもう一度", "再看看院子", "마당 한 번 더", "The garden, once more"),
        [19] = new("おもちゃ屋", "玩具店", "장난감 가게", "In the toy shop"),
        [20] = new("人形のベンチ", "娃娃的长椅", "인형 벤치", "By the dolls' bench"),
    };
}
