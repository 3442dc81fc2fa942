namespace LittleTown.AssetGen.Texts;

/// The only words on the item pictures: the reader's screen at each step of the story, and the music box's lid.
/// The lines are broken by hand where a phrase ends, so no line ends mid-word or leaves a word alone;
/// a line that is still too wide would be wrapped further, and the shared text size would shrink to fit.
public static class ItemText
{
    /// The reader's screen lines, S1 to S6 (index 0 is S1).
    public static readonly Phrase[] Screens =
    {
        new("近くに思い出の気配。\nカフェのテーブルに\n何かが残っている。",
            "附近有回忆的气息。\n咖啡馆的桌上\n留着什么东西。",
            "근처에 추억이 있다.\n카페 테이블에\n무언가 남아 있다.",
            "A memory is close by.\nSomething was left on\nthe café table."),
        new("ある家の思い出の写真。\n門のインターホンを\n鳴らしてみよう。",
            "这张照片是某户人家的。\n去按响大门的门铃吧。",
            "이 사진은 어떤 집의\n추억이다. 대문의\n인터폰을 눌러 보자.",
            "This photo belongs to\na home. Ring the\nintercom at the gate."),
        new("もうひとつの思い出――\n出せなかった手紙。\n車の中で待っている。",
            "另一段回忆——\n一封没寄出的信。\n它在车里等着。",
            "또 하나의 추억 —\n부치지 못한 편지.\n차 안에서 기다리고 있다.",
            "Another memory:\na letter never sent.\nIt waits in the car."),
        new("手紙は桜の木のもとへ\n行きたがっている。",
            "这封信想去樱花树下。",
            "편지는 벚나무 아래로\n가고 싶어 한다.",
            "The letter wants to go\nto the cherry tree."),
        new("最後の思い出が、\n通行止めの路地の\nそばで待っている。",
            "最后一段回忆\n在禁止通行的\n小巷旁等着。",
            "마지막 추억이\n차단된 골목 옆에서\n기다리고 있다.",
            "One last memory\nwaits by the\nclosed lane."),
        new("オルゴールを\nおもちゃ屋さんに\n帰してあげよう。",
            "把八音盒\n送回玩具店吧。",
            "오르골을 장난감 가게로\n돌려보내 주자.",
            "Take the music box\nhome to the toy shop."),
    };

    /// The words inside the music box's lid.
    public static readonly Phrase Lid = new(
        "ぼくたち三つは、\nおもちゃ屋さんの棚の仲間。\n場所はロッカーに\nしまってあるよ。",
        "我们三个是\n玩具店架子上的伙伴。\n该摆在哪里，\n去储物柜里找找吧。",
        "우리 셋은 장난감 가게\n선반의 친구들.\n우리 자리는 사물함 안에\n적어 두었어.",
        "We three belong on the\ntoy-shop shelf.\nOur places are kept\nin the lockers.");
}
