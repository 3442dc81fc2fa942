/*
 * Holds the text of six story panels, each a Phrase with its wording in Japanese, Chinese, Korean
 * and English, in that order. The order is only a matter of position, so two swapped texts would
 * still compile and show under the wrong language. Panels gathers the same phrases with their
 * names, and those names are strings typed by hand: renaming a field leaves the picture name as it
 * was. Static fields are set from top to bottom, so Panels has to stay below the phrases; moved
 * above them, it would store values not yet set.
 */
namespace LittleTown.AssetGen.Texts;

/// The six story panels' texts, named as their pictures are ("05_Story/" + name + language suffix).
public static class StoryText
{
    /// <summary>
    /// The stopped clock reads the same in all four texts (4時23分, 4点23分, 4시 23분, 4:23), so a new
    /// time must go into each one.
    /// </summary>
    public static readonly Phrase Start = new(
        "夏休みに、小さな町へやってきた。夕暮れの通りには誰もいなくて、物音ひとつしない。商店街の古い時計は4時23分で止まったまま。おもちゃ屋のシャッターも下りている。ここから出る道を見つけて、町を目覚めさせよう。",
        "暑假里，你来到了一座小镇。黄昏的街道空无一人，静得没有一点声音。商店街的老钟停在了4点23分，玩具店的卷帘门也紧闭着。找到离开这里的路，让小镇重新醒来吧。",
        "여름방학을 맞아 작은 마을에 왔다. 해 질 녘 거리에는 아무도 없고, 소리 하나 들리지 않는다. 상점가의 오래된 시계는 4시 23분에 멈춰 있고, 장난감 가게의 셔터도 내려져 있다. 이곳을 빠져나갈 길을 찾아 마을을 다시 깨워 보자.",
        "You arrive in a small town for the summer holidays. The streets lie empty and silent in the dusk. The old clock in the shopping street has stopped at 4:23, and the toy shop’s shutter is down. Find a way out, and wake the town.");

    /// <summary>
    /// Ends by naming the unsent letter, which Mid2 then has the player find; the two must keep
    /// telling of the same letter.
    /// </summary>
    public static readonly Phrase Mid = new(
        "写真立てが、家族の写真のあいだにふたたび並んだ。家の中から、みんなが帰ってきたような笑い声がやさしく聞こえてくる。手の中の小さな機械がぽっと光って、出せなかった一通の手紙のことを語りはじめる。",
        "照片又回到了这一家人的相框之间。屋里传来轻轻的笑声，好像大家刚刚一起回到了家。你手中的小仪器微微亮了起来，说起了一封从没寄出的信。",
        "사진이 다시 가족사진들 사이에 놓였다. 집 안에서 모두가 막 돌아온 듯한 웃음소리가 살며시 들려온다. 손안의 작은 기계가 반짝 빛나며, 부치지 못한 편지 이야기를 들려준다.",
        "The photo stands once more among the family’s pictures. Soft laughter drifts from inside the house, as if everyone has just come home. The little reader in your hand glows and speaks of a letter that was never sent.");

    /// <summary>
    /// The quoted wish uses curly or corner quotation marks, which need no escape here; a straight
    /// double quote would end the string.
    /// </summary>
    public static readonly Phrase Mid2 = new(
        "とめてある車の中で、封をしたままの手紙を見つけた。そこには「桜の木の下のタイムカプセルを、いっしょに開けよう」と書かれている。小さな機械が、手紙をそこへ連れていきたそうにやわらかく光る。",
        "你在停着的车里找到了那封信，信封还好好地封着。信上写着：“我们一起打开樱花树下的时间胶囊吧。”小仪器轻轻闪着光，好像想把这封信带到那里去。",
        "세워 둔 차 안에서 아직 봉해진 편지를 찾았다. 편지에는 “벚나무 아래의 타임캡슐을 함께 열자.”라고 적혀 있다. 작은 기계가 편지를 그곳에 가져가고 싶은 듯 부드럽게 빛난다.",
        "In the parked car you find the letter, still sealed. Its words are a wish: “Let’s open the time capsule under the cherry tree, together.” The little reader glows softly, as if it wants to take the letter there.");

    /// <summary>
    /// Links the parked car of Mid2 to the cherry tree of Mid4: the road must lead north and uphill
    /// in each language.
    /// </summary>
    public static readonly Phrase Mid3 = new(
        "来た道をふり返ると、今まで気づかなかった北への道が見えた。坂をのぼって、団地と桜の木のほうへ続いている。手紙は、その道を知っているみたいだ。",
        "你回头望向来时的路，这才发现一条从没注意过的小路向北延伸。它沿着山坡慢慢向上，一直通往山上的公寓楼和那棵樱花树。这封信好像认得这条路。",
        "지나온 길을 돌아보니, 한 번도 눈치채지 못한 북쪽 길이 보인다. 그 길은 언덕을 올라 아파트 단지와 벚나무로 이어진다. 편지는 그 길을 알고 있는 것 같다.",
        "You look back down the road you came by. Beside it, a road you never noticed runs north and climbs the hill, up to the apartment blocks and the cherry tree. The letter seems to know the way.");

    /// <summary>
    /// Names the time capsule, closed lane, toy shop and music box in the words Terms.All sets, so
    /// a change of word there has to be carried over here.
    /// </summary>
    public static readonly Phrase Mid4 = new(
        "手紙はようやくタイムカプセルの中におさまった。夏なのに、桜の花びらがひらひらと舞い落ちる。小さな機械が、通行止めの路地のそばで待つ最後の思い出を指し示す。それは、おもちゃ屋のオルゴール。",
        "信终于放进了时间胶囊。明明是夏天，樱花瓣却轻轻飘落下来。小仪器指出了最后一段回忆：它在禁止通行的小巷旁等着，是玩具店的八音盒。",
        "편지가 마침내 타임캡슐 안에 놓였다. 여름인데도 벚꽃잎이 살랑살랑 흩날린다. 작은 기계가 차단된 골목 옆에서 기다리는 마지막 추억을 가리킨다. 장난감 가게의 오르골이다.",
        "The letter rests in the time capsule at last. Cherry petals drift down around you, though it is summer. Then the little reader points to one last memory, waiting by the closed lane: a music box from the toy shop.");

    /// <summary>
    /// The count of dolls is written out by hand in each language: 20体, 二十个, 스무 개 and twenty. A
    /// different number of dolls means four edits.
    /// </summary>
    public static readonly Phrase Omake = new(
        "町はすっかり目を覚ました。ちょうちんが灯り、通りには人の声があふれている。でも、20体の小さなフェルト人形が、町のあちこちに隠れてしまった。ぜんぶ見つけられるかな？",
        "小镇终于醒来了。一盏盏灯笼亮了起来，街上满是热闹的人声，傍晚的风也暖暖的。可是，二十个小小的毛毡娃娃悄悄躲到了小镇的各个角落。你能把它们全都找出来吗？",
        "마을이 다시 깨어났다. 등불이 켜지고, 거리에는 사람들의 목소리가 가득하다. 그런데 작은 펠트 인형 스무 개가 마을 곳곳에 숨어 버렸다. 모두 찾아낼 수 있을까?",
        "The town is awake again. Lanterns glow, voices fill the streets, and the evening is warm and lively. But twenty little felt dolls have hidden all over town. Can you find every one of them?");

    /// The panels in the order the story tells them.
    public static readonly (string Name, Phrase Text)[] Panels =
    {
        ("Start", Start), ("Mid", Mid), ("Mid2", Mid2), ("Mid3", Mid3), ("Mid4", Mid4), ("Omake", Omake),
    };
}
