using LittleTown.AssetGen.Texts;
using static LittleTown.AssetGen.Imaging.Palette;
using static LittleTown.AssetGen.Imaging.Shapes;

namespace LittleTown.AssetGen.Imaging;

/// The title picture: the game's name and subtitle on a paper card above a row of dusk rooftops
/// and the little street clock that stopped at 4:23.
public static class TitlePainter
{
    public const int Width = 960, Height = 540;

    private static readonly Area CardArea = new(18, 12, Width - 18, Height - 30);
    private static readonly Area NameBox = new(80, 72, Width - 80, 214);
    private static readonly Area SubtitleBox = new(120, 222, Width - 120, 278);

    public static Canvas Paint(Lang lang)
    {
        var c = new Canvas(Width, Height);
        Sdf card = Box(CardArea.X0, CardArea.Y0, CardArea.X1, CardArea.Y1, 40);
        c.PaintShadow(card, 10, 14);
        c.PaintOutlined(card, Paper, PaperEdge, 3);

        var s = new Stage(c, CardArea.Inset(3, 3), 37);
        Skyline(s);

        var bold = Fonts.Bold(lang);
        double nameSize = TextSetter.Fit(new[] { (bold, UiText.GameName[lang]) }, NameBox.Width, NameBox.Height, 104);
        TextSetter.Draw(c, UiText.GameName[lang], new TextStyle(bold, nameSize, Ink), NameBox);

        double subSize = TextSetter.Fit(LangSuffix.All.Select(l => (Fonts.Bold(l), UiText.Subtitle[l])), SubtitleBox.Width, SubtitleBox.Height, 36);
        var ink = TextSetter.Draw(c, UiText.Subtitle[lang], new TextStyle(bold, subSize, Accent), SubtitleBox);
        double dashY = (ink.Y0 + ink.Y1) / 2.0;
        c.Paint(Capsule(ink.X0 - 58, dashY, ink.X0 - 22, dashY, 2.5), WithAlpha(Accent, 0.7));
        c.Paint(Capsule(ink.X1 + 22, dashY, ink.X1 + 58, dashY, 2.5), WithAlpha(Accent, 0.7));
        return c;
    }

    // The lower band of the card: an evening glow fading up into the paper, roofs against it, lit windows.
    private static void Skyline(Stage s)
    {
        double top = 282, ground = s.Height - 34;
        s.Fill(Box(-1, top, s.Width + 1, s.Height + 1), Vertical(top, ground, WithAlpha(Paper, 0), 0xF7D7AAFF, 0xF1AE78FF));
        SceneKit.Sun(s, 610, ground - 60, 44);

        // Far row first, paler, then the near row of houses.
        for (int i = 0; i < 9; i++)
        {
            double x = -30 + i * 118 + SceneKit.Hash(7, i) * 30, w = 90 + SceneKit.Hash(8, i) * 40, h = 40 + SceneKit.Hash(9, i) * 40;
            s.Fill(RoundPolygon(2, x, ground, x, ground - h, x + w / 2, ground - h - 30, x + w, ground - h, x + w, ground), WithAlpha(PlumLight, 0.8));
        }
        double[] widths = { 120, 96, 140, 104, 128, 88, 150, 110 };
        double px = -20;
        for (int i = 0; i < widths.Length; i++)
        {
            double w = widths[i], h = 46 + SceneKit.Hash(11, i) * 36, roof = 26 + SceneKit.Hash(12, i) * 22;
            if (i == 6) { px += w; continue; }  // room for the clock's post
            SceneKit.House(s, px, ground, w - 6, h, roof, Plum, 0x3A3150FF, i % 2 == 0 ? 2 : 1, SceneKit.Hash(13, i) > 0.2);
            px += w;
        }
        s.Fill(Box(-1, ground, s.Width + 1, s.Height + 1), 0x3A3150FF);
        Clock(s, 812, ground - 150, 44, ground);
    }

    /// A round street clock on a post, its hands at 4:23 (the hour hand a third of the way from 4 to 5).
    public static void Clock(Stage s, double cx, double cy, double r, double ground)
    {
        s.Fill(Box(cx - 6, cy, cx + 6, ground + 1, 2), 0x3A3150FF);
        s.Fill(Circle(cx, cy, r + 7), Ink);
        s.Fill(Circle(cx, cy, r), 0xFFFAF0FF);
        for (int k = 0; k < 12; k++)
        {
            double a = k * Math.PI / 6;
            double inner = k % 3 == 0 ? r * 0.74 : r * 0.82;
            s.Fill(Capsule(cx + Math.Sin(a) * inner, cy - Math.Cos(a) * inner, cx + Math.Sin(a) * r * 0.9, cy - Math.Cos(a) * r * 0.9, k % 3 == 0 ? 2.4 : 1.4), Ink);
        }
        double hour = (4 + 23 / 60.0) * Math.PI / 6, minute = 23 * Math.PI / 30;
        s.Fill(Capsule(cx, cy, cx + Math.Sin(hour) * r * 0.5, cy - Math.Cos(hour) * r * 0.5, 3.6), Ink);
        s.Fill(Capsule(cx, cy, cx + Math.Sin(minute) * r * 0.78, cy - Math.Cos(minute) * r * 0.78, 2.4), Ink);
        s.Fill(Circle(cx, cy, 4.5), Accent);
    }
}
