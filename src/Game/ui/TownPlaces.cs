using System.Numerics;

namespace LittleTown.Game;

/// <summary>Where a place's name sits beside its dot on the map.</summary>
public enum LabelSide { Right, Left, Above, Below }

/// <summary>
/// One place of the town map: a hub viewpoint the map's fade lands on, the other viewpoints that stand at the same spot,
/// its dot on the plan, its name in the four languages, and the record's flags that can only be set by having been there.
/// </summary>
public sealed record TownPlace(string Id, string Hub, string[] AlsoAt, string Area, Vector2 Dot, LabelSide Side,
    string Ja, string Zh, string Ko, string En, Func<GameData, bool> Proved)
{
    public string Name(Language lang) => lang switch
    {
        Language.Japanese => Ja,
        Language.Chinese => Zh,
        Language.Korean => Ko,
        _ => En,
    };
}

/// <summary>One area of the plan: a block with an optional name at its top left (or bottom right when low), in plan units (origin bottom left, east up, north left).</summary>
public sealed record TownArea(string Id, Vector2 Min, Vector2 Max, string Fill, bool NameLow, string? Ja, string? Zh, string? Ko, string? En)
{
    public string? Name(Language lang) => lang switch
    {
        Language.Japanese => Ja,
        Language.Chinese => Zh,
        Language.Korean => Ko,
        _ => En,
    };
}

/// <summary>The places a player can travel to by the town map, the plan's areas and streets, and which place a viewpoint belongs to.</summary>
public static class TownPlaces
{
    /// <summary>The plan's size in its own units; the page scales it to the box it is given.</summary>
    public static readonly Vector2 PlanSize = new(600, 900);

    private static TownPlace P(string id, string hub, string area, float u, float v, LabelSide side,
        string ja, string zh, string ko, string en, Func<GameData, bool> proved, params string[] alsoAt) =>
        new(id, hub, alsoAt, area, new Vector2(u, v), side, ja, zh, ko, en, proved);

    /// <summary>The places in the order of the road from the lot to the toy shop, then up the hill.</summary>
    public static readonly TownPlace[] All =
    {
        P("lot", "Room1Start", "lot", 330, 40, LabelSide.Right, "駐車場", "停车场", "주차장", "Parking lot",
            d => d.isClearBicycle || d.isGetCell3 || d.isClearBoard || d.isClearBall || d.isGetBall || d.isClearScanLug2,
            "Room1Right"),
        P("fork", "Y1Right", "lot", 330, 215, LabelSide.Right, "分かれ道", "岔路口", "갈림길", "The fork",
            d => d.isGetReader, "Y1Left"),
        P("house265", "Room1_A", "east", 265, 425, LabelSide.Left, "2-6-5の家", "2-6-5号的房子", "2-6-5번지 집", "House 2-6-5",
            d => d.isClearWall || d.isGetHari || d.isClearFlower || d.isGetBalloon),
        P("cafe", "Room1_B", "east", 395, 470, LabelSide.Right, "カフェ", "咖啡馆", "카페", "Café",
            d => d.isClearLeaf || d.isGetCell1 || d.isClearScanLug1 || d.isClearWindowBtn || d.isGetCell2 || d.isClearLeft || d.isClearBell),
        P("yard", "House1_Right", "yard", 250, 525, LabelSide.Left, "門の奥の家", "大门里的院子", "대문 안 마당", "Yard behind the gate",
            d => d.isClearMeter || d.isClearMeterBtn || d.isClearPutLug1, "House1_Left"),
        P("corner", "Room1_C", "corner", 330, 590, LabelSide.Right, "曲がり角", "街角", "길모퉁이", "The corner",
            d => d.isClearCorn || d.isClearMadoriBtn || d.isGetAir || d.isClearScanLug3),
        P("agent", "MadoriArea", "corner", 265, 640, LabelSide.Left, "不動産屋", "房产中介", "부동산", "Estate agent",
            _ => false),
        P("shopping", "Room3_A", "shopping", 265, 705, LabelSide.Left, "商店街の入口", "商店街入口", "상점가 입구", "Shopping street",
            d => d.isClearFutonBtn || d.isGetSmall1 || d.isGetBig1 || d.isClearMap2Btn || d.isGetLeft),
        P("crossing", "Room3_B", "shopping", 395, 755, LabelSide.Right, "横断歩道", "路口", "횡단보도", "Crossing",
            d => d.isClearPoleBtn || d.isClearOshiBtn),
        P("garden", "House2", "garden", 250, 790, LabelSide.Left, "柿の木の庭", "柿子树院子", "감나무 마당", "Persimmon garden",
            d => d.isClearLeftBtn || d.isGetBig2 || d.isGetTool || d.isClearZousakuSide || d.isClearZousaku || d.isGetKey2),
        P("toyshop", "Room3_C", "square", 330, 815, LabelSide.Right, "おもちゃ屋", "玩具店", "장난감 가게", "Toy shop",
            d => d.isClearDoll || d.isGetSmall2 || d.isClearShutter),
        P("shopinside", "House3", "square", 330, 870, LabelSide.Right, "おもちゃ屋の中", "玩具店里面", "장난감 가게 안", "Inside the toy shop",
            d => d.isClearPutItem3),
        P("mapboard", "Map1Area", "hill", 240, 150, LabelSide.Below, "町の地図", "小镇地图", "마을 지도", "Town map",
            d => d.isClearMap1),
        P("bikeshed", "BikeArea", "hill", 60, 150, LabelSide.Below, "自転車置き場", "自行车棚", "자전거 보관소", "Bike shed",
            d => d.isClearBike || d.isGetCase3 || d.isClearCase),
        P("apartments", "Room2_A", "block", 230, 262, LabelSide.Above, "団地", "公寓楼", "아파트", "Apartments",
            d => d.isGetDriver || d.isClearRoofBtn || d.isGetParts || d.isClearStepBtn
                || d.isClearLocker0 || d.isClearLocker1 || d.isClearLocker2 || d.isClearLocker3 || d.isClearLocker4),
        P("roof", "RoofLeft", "block", 165, 360, LabelSide.Right, "屋上", "天台", "옥상", "Rooftop",
            _ => false, "RoofRight"),
        P("backlawn", "Room2_B", "lawn", 60, 270, LabelSide.Above, "団地の裏庭", "公寓后院", "아파트 뒤뜰", "Back lawn",
            d => d.isClearDustBtn || d.isGetCase2 || d.isClearOpenLug2 || d.isClearPutLug2),
    };

    private const string Houses = "#E9DCC6", Green = "#D6E4C4", Paving = "#E4DED3", Shops = "#F0D9C4";

    /// <summary>The blocks of the plan; a block is drawn once a place in it has been visited.</summary>
    public static readonly TownArea[] Areas =
    {
        new("lot", new(250, 8), new(520, 75), Paving, false, null, null, null, null),
        new("hill", new(20, 90), new(310, 200), Houses, false, "坂道", "坡道", "언덕길", "Hill road"),
        new("block", new(110, 232), new(300, 400), Houses, false, null, null, null, null),
        new("lawn", new(5, 232), new(105, 330), Green, false, null, null, null, null),
        new("east", new(200, 400), new(560, 500), Houses, true, "東通り", "东街", "동쪽 거리", "East street"),
        new("yard", new(150, 505), new(320, 560), Green, false, null, null, null, null),
        new("corner", new(200, 570), new(560, 680), Houses, false, null, null, null, null),
        new("shopping", new(200, 690), new(560, 800), Shops, true, "古い商店街", "老商店街", "옛 상점가", "Old shopping street"),
        new("garden", new(150, 765), new(320, 815), Green, false, null, null, null, null),
        new("square", new(240, 805), new(560, 895), Paving, false, null, null, null, null),
    };

    /// <summary>The streets as bars (min, max) in plan units, each with the area whose first visit draws it.</summary>
    public static readonly (string Area, Vector2 Min, Vector2 Max)[] Streets =
    {
        ("lot", new(318, 40), new(342, 227)),
        ("hill", new(150, 203), new(342, 227)),
        ("block", new(0, 203), new(160, 227)),
        ("east", new(318, 215), new(342, 560)),
        ("corner", new(318, 550), new(342, 690)),
        ("shopping", new(318, 680), new(342, 830)),
    };

    private static readonly Dictionary<string, TownPlace> ByStand = BuildStands();

    private static Dictionary<string, TownPlace> BuildStands()
    {
        var map = new Dictionary<string, TownPlace>(StringComparer.Ordinal);
        foreach (var p in All)
        {
            map[p.Hub] = p;
            foreach (var v in p.AlsoAt) map[v] = p;
        }
        return map;
    }

    private static readonly Dictionary<string, string?> Back =
        ViewpointGraph.Table.ToDictionary(r => r.Name, r => r.Back, StringComparer.Ordinal);

    /// <summary>The place a viewpoint belongs to: the first place found walking its Back links from it, or null (the title, the endings).</summary>
    public static TownPlace? PlaceOf(string viewpoint)
    {
        for (string? v = viewpoint; v != null; v = Back.TryGetValue(v, out var b) ? b : null)
            if (ByStand.TryGetValue(v, out var place)) return place;
        return null;
    }

    public static TownPlace? ById(string id) => All.FirstOrDefault(p => p.Id == id);

    /// <summary>The places the record's flags say the player has stood at.</summary>
    public static IEnumerable<TownPlace> ProvedBy(GameData data) => All.Where(p => p.Proved(data));
}
