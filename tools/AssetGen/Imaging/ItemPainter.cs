/*
 * Pairs picture names with functions that paint them. Building the list draws nothing: an entry
 * holds a method or lambda, and its canvas is made only when the caller invokes it. S1 to S6 and
 * Lug3_up get one entry per language, told apart by the suffix from LangSuffix.Sentence.
 */
using LittleTown.AssetGen.Texts;

namespace LittleTown.AssetGen.Imaging;

/// The item pictures of 01_Item/, by picture name: one object centred on a transparent square with a soft
/// shadow under it, shown both large in the item view and small in a slot of the item bar.
public static class ItemPainter
{
    /// <summary>
    /// Painters such as ItemBalls place shapes at literal coordinates around (300, 300), so
    /// changing this alone would crop or pad their pictures, not scale them.
    /// </summary>
    public const int Size = 600;

    /// Every item picture the game loads, with its painter.
    public static List<(string Name, Func<Canvas> Paint)> All()
    {
        var items = new List<(string, Func<Canvas>)>
        {
            ("S0", () => ItemScanner.Front(0, Lang.En)),
        };
        for (int step = 1; step <= 6; step++)
            foreach (Lang lang in LangSuffix.All)
            {
                // All passes of a for loop share one variable, and the lambda runs after the loop;
                // without this copy it would see 7. A foreach variable is new each pass, so lang
                // needs none.
                int s = step;
                items.Add(($"S{s}{LangSuffix.Sentence(lang)}", () => ItemScanner.Front(s, lang)));
            }
        items.Add(("SB", () => ItemScanner.Back(-1)));
        for (int n = 0; n <= 3; n++)
        {
            int cells = n;
            items.Add(($"SB{cells}", () => ItemScanner.Back(cells)));
        }
        for (int i = 0; i < 3; i++)
        {
            // The painter counts from 0 and the name from 1: index 2 gives Cell3.
            int index = i;
            items.Add(($"Cell{index + 1}", () => ItemScanner.Cell(index)));
        }
        items.Add(("Balloon", ItemBalloon.Flat));
        items.Add(("Air", ItemPump.Air));
        for (int n = 1; n <= 4; n++)
        {
            int step = n;
            items.Add(($"Air_Act{step}", () => ItemPump.Inflating(step)));
        }
        items.Add(("Balloon2", ItemBalloon.Full));
        items.Add(("Hari", ItemBalloon.Hari));
        items.Add(("Hari_Act1", ItemBalloon.Touch));
        items.Add(("Hari_Act2", ItemBalloon.Pop));
        items.Add(("Key1", ItemTools.Key1));
        items.Add(("Key2", ItemTools.Key2));
        items.Add(("Driver", ItemTools.Driver));
        items.Add(("Tool", ItemTools.Tool));
        items.Add(("Tool2", ItemTools.Tool2));
        items.Add(("Case2", () => ItemProps.Crate(ItemProps.CrateGreen, triangle: true)));
        items.Add(("Case3", () => ItemProps.Crate(ItemProps.CrateRed, triangle: false)));
        items.Add(("Parts", ItemProps.Parts));
        items.Add(("Ball1", ItemCapsule.Shut));
        items.Add(("Ball2", ItemCapsule.Open));
        items.Add(("Left", ItemProps.LeftTile));
        items.Add(("Lug1", ItemKeepsakes.Photo));
        items.Add(("Lug1_Back", ItemKeepsakes.Back));
        items.Add(("Lug2", ItemKeepsakes.Letter));
        items.Add(("Lug3", ItemMusicBox.Shut));
        foreach (Lang lang in LangSuffix.All)
        {
            var l = lang;
            items.Add(($"Lug3_up{LangSuffix.Sentence(l)}", () => ItemMusicBox.Open(l)));
        }
        // Only a count of 1 paints a single ball; other values give two with the "×2" badge.
        items.Add(("Small1", () => ItemBalls.Small(1)));
        items.Add(("Small2", () => ItemBalls.Small(2)));
        items.Add(("Big1", () => ItemBalls.Big(1)));
        items.Add(("Big2", () => ItemBalls.Big(2)));
        return items;
    }
}
