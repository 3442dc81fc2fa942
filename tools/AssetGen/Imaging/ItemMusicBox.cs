using LittleTown.AssetGen.Texts;
using static LittleTown.AssetGen.Imaging.Palette;
using static LittleTown.AssetGen.Imaging.Shapes;

namespace LittleTown.AssetGen.Imaging;

/// The music box from the toy shop: shut, and open with the words inside its lid and the three toys drawn round them.
public static class ItemMusicBox
{
    private const uint BoxWood = 0xB9824DFF, LidWood = 0x7A3E2BFF, BoxGold = 0xE2B24AFF;
    private const uint Silk = 0xFFF4E2FF;
    private const uint DarumaRed = 0xD22F27FF, TrainBlue = 0x2F62B8FF;

    private static readonly Area TextBox = new(104, 84, 496, 250);
    private const double LineHeight = 1.25;

    private static readonly Lazy<double> TextSize = new(() => TextSetter.Fit(
        LangSuffix.All.Select(l => (Fonts.Bold(l), ItemText.Lid[l])), TextBox.Width, TextBox.Height, 30, LineHeight, wrap: true, maxLines: 4));

    /// The lines of the lid's words, as drawn.
    public static List<string> Lines(string text, Lang lang) => TextSetter.Lines(Fonts.Bold(lang), text, TextSize.Value, TextBox.Width, true);

    /// The box shut, seen from above one corner: wooden body, dark lid, a gold band and clasp, the crank at its side.
    public static Canvas Shut()
    {
        var c = new Canvas(ItemPainter.Size, ItemPainter.Size);
        var p = new ItemPen(c, -26, 10);
        Sdf front = Box(110, 246, 430, 470, 6);
        Sdf side = RoundPolygon(4, 430, 246, 500, 192, 500, 416, 430, 470);
        Sdf lidFront = Box(100, 212, 440, 252, 6);
        Sdf lidTop = RoundPolygon(5, 100, 216, 440, 216, 512, 160, 172, 160);
        Sdf lidSide = RoundPolygon(3, 436, 214, 512, 160, 512, 196, 436, 252);
        Sdf crank = Union(Capsule(500, 320, 560, 306, 9), Capsule(560, 306, 560, 378, 9), Capsule(560, 378, 586, 378, 13));
        Sdf feet = Union(Box(118, 466, 150, 482, 4), Box(392, 466, 424, 482, 4), Box(470, 420, 494, 436, 4));
        p.Shadow(Union(front, side, lidFront, lidTop, lidSide, feet));
        p.Outlined(feet, Mix(LidWood, Ink, 0.2), 4);
        p.Outlined(front, ItemPen.Radial(240, 330, 240, 0xD49A62FF, Mix(BoxWood, Ink, 0.15)));
        p.Outlined(side, Mix(BoxWood, Ink, 0.3));
        p.Fill(Box(110, 370, 430, 386), BoxGold);
        p.Fill(Polygon(430, 370, 500, 316, 500, 332, 430, 386), Mix(BoxGold, Ink, 0.2));
        p.Outlined(lidSide, Mix(LidWood, Ink, 0.3));
        p.Outlined(lidTop, ItemPen.Radial(300, 170, 260, 0xA4573DFF, LidWood));
        p.Outlined(lidFront, Mix(LidWood, Ink, 0.1));
        p.Fill(Capsule(130, 222, 410, 222, 3), WithAlpha(White, 0.25));
        p.Outlined(Box(252, 246, 288, 290, 5), BoxGold, 4);
        p.Fill(Circle(270, 274, 5), Ink);
        // A gold note inlaid in the front.
        var note = p.At(268, 426, 0.9);
        note.Fill(Union(Placed(Ellipse(0, 0, 15, 10), -8, 18, -0.4), Box(3, -30, 8, 18), RoundPolygon(1.5, 3, -34, 26, -20, 26, -8, 8, -18)), BoxGold);
        p.Outlined(crank, BoxGold, 4);
        return c;
    }

    /// The box open from the front: the lid stands up behind, its inside lined with the words; below, the comb and drum.
    public static Canvas Open(Lang lang)
    {
        var c = new Canvas(ItemPainter.Size, ItemPainter.Size);
        var p = new ItemPen(c, 0, 0);
        Sdf lid = Box(60, 40, 540, 372, 14);
        Sdf body = Box(60, 410, 540, 556, 10);
        p.Shadow(Union(lid, body, Box(70, 360, 530, 420)));
        p.Outlined(lid, ItemPen.Radial(300, 150, 320, 0xA4573DFF, LidWood));
        p.Fill(Grown(Box(86, 66, 514, 346, 8), 3), Mix(LidWood, Ink, 0.35));
        p.Fill(Box(86, 66, 514, 346, 8), (x, y) => Mix(Silk, 0xF5E6CEFF, 0.5 + 0.5 * Math.Sin((x + y) * 0.09)));

        var style = new TextStyle(Fonts.Bold(lang), TextSize.Value, Ink, LineHeight, Align.Centre, Wrap: true);
        TextSetter.Draw(c, ItemText.Lid[lang], style, TextBox);
        MiniMusicBox(p.At(176, 300, 0.9));
        MiniDaruma(p.At(300, 300, 0.9));
        MiniTrain(p.At(424, 300, 0.9));

        // Inside the box: the drum and comb behind the front wall; the hinges between lid and box.
        p.Outlined(Box(70, 370, 530, 420, 4), 0x4A2E22FF);
        p.Outlined(Capsule(180, 394, 360, 394, 14), ItemPen.Cylinder(380, 408, BoxGold), 4);
        for (int i = 0; i < 12; i++) p.Fill(Box(376 + i * 11, 384, 382 + i * 11, 408, 1.5), 0xC3C9CFFF);
        foreach (double x in new[] { 130.0, 470 }) p.Outlined(Box(x - 22, 360, x + 22, 382, 3), BoxGold, 4);
        p.Outlined(body, ItemPen.Radial(300, 440, 300, 0xD49A62FF, Mix(BoxWood, Ink, 0.15)));
        p.Fill(Box(60, 476, 540, 492), BoxGold);
        p.Outlined(Box(280, 410, 320, 446, 5), BoxGold, 4);
        return c;
    }

    // The three toys, each about 80 units high around its local origin.
    private static void MiniMusicBox(ItemPen p)
    {
        p.Outlined(Box(-38, -8, 38, 38, 4), BoxWood, 4);
        p.Outlined(Placed(Box(-40, -12, 40, 0, 3), -36, -8, -0.45), LidWood, 4);
        p.Fill(Box(-38, 12, 38, 18), BoxGold);
        p.Fill(Union(Placed(Ellipse(0, 0, 6, 4.5), 14, -22, -0.4), Box(18, -44, 21, -22)), Ink);
    }

    private static void MiniDaruma(ItemPen p)
    {
        p.Outlined(Union(Ellipse(0, 4, 36, 38), Circle(0, -20, 30)), ItemPen.Radial(0, 0, 40, 0xF05A4CFF, DarumaRed), 4);
        p.Fill(Ellipse(0, -14, 19, 16), 0xFFF8EEFF);
        p.Fill(Union(Circle(-8, -16, 3.5), Circle(8, -16, 3.5)), Ink);
        p.Fill(Box(-14, 14, 14, 24, 4), BoxGold);
    }

    private static void MiniTrain(ItemPen p)
    {
        p.Outlined(Union(Box(-44, -8, 6, 22, 4), Box(4, -30, 40, 22, 3)), TrainBlue, 4);
        p.Outlined(Box(0, -38, 46, -28, 2), DarumaRed, 4);
        p.Outlined(Box(-36, -26, -22, -8, 2), Ink, 2);
        p.Fill(Box(12, -22, 32, -8, 2), 0xCFE6F4FF);
        foreach (double x in new[] { -30.0, -6, 24 }) p.Outlined(Circle(x, 28, 10), 0xE8B92FFF, 4);
    }
}
