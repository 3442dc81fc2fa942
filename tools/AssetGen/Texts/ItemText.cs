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
            "附近有回忆的气息。\n咖啡馆的桌上\n留着什么。",
            "가까이에 추억의 기척이\n있다. 카페 테이블에\n무언가 남아 있다.",
            "A memory is close by.\nSomething was left on\nthe café table."),
        new("この写真は、ある家の\nもの。門のチャイムを\n鳴らしてみよう。",
            "这张照片属于某个家。\n按一下大门的门铃吧。",
            "이 사진은 어느 집의 것.\n대문의 초인종을\n눌러 보자.",
            "This photo belongs in\na home. Ring the bell\nat the gate."),
        new("もうひとつの思い出――\n出せなかった手紙。\n車の中で待っている。",
            "另一段回忆——\n一封没寄出的信。\n它在车里等着。",
            "또 하나의 추억 —\n부치지 못한 편지.\n차 안에서 기다리고 있다.",
            "Another memory:\na letter never sent.\nIt waits in the car."),
        new("手紙は桜の木のもとへ\n行きたがっている。",
            "这封信想去樱花树下。",
            "편지는 벚나무 아래로\n가고 싶어 한다.",
            "The letter wants to go\nto the cherry tree."),
        new("最後の思い出が、\n通行止めの路地の\nそばで待っている。",
            "最后一段回忆\n在封闭的小巷旁等待。",
            "마지막 추억이\n통행금지 골목 옆에서\n기다리고 있다.",
            "One last memory\nwaits by the\nclosed lane."),
        new("オルゴールを\nおもちゃ屋さんに\n帰してあげよう。",
            "把八音盒\n送回玩具店吧。",
            "오르골을 장난감 가게로\n돌려보내 주자.",
            "Take the music box\nhome to the toy shop."),
    };

    /// The words inside the music box's lid.
    public static readonly Phrase Lid = new(
        "ぼくたち三つは、\nおもちゃ屋さんの棚の仲間。\n場所はロッカーに\nしまってあるよ。",
        "我们三个是\n玩具店架子上的伙伴。\n我们的位置收在储物柜里。",
        "우리 셋은 장난감 가게\n선반의 친구들.\n우리 자리는 사물함에\n넣어 두었어.",
        "We three belong on the\ntoy-shop shelf.\nOur places are kept\nin the lockers.");
}
