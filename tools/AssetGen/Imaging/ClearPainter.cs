using LittleTown.AssetGen.Texts;
using static LittleTown.AssetGen.Imaging.Palette;
using static LittleTown.AssetGen.Imaging.Shapes;

namespace LittleTown.AssetGen.Imaging;

/// The escape's banner, shown over the last view of the family's yard: the words of the escape on a dusk sky, and
/// below them the town awake again, its windows lit, the flip clock moving past 4:23 and the music box playing.
/// The game shows it 720 x 290 units; it is drawn at one and a half times that.
public static class ClearPainter
{
    public const int Width = 1080, Height = 435;

    private static readonly Area CardArea = new(14, 10, Width - 14, Height - 24);
    private static readonly Area TitleBox = new(190, 34, Width - 190, 176);
    private static readonly Area ThanksBox = new(230, 182, Width - 230, 236);

    public static Canvas Paint(Lang lang)
    {
        var c = new Canvas(Width, Height);
        Sdf card = Box(CardArea.X0, CardArea.Y0, CardArea.X1, CardArea.Y1, 44);
        c.PaintShadow(card, 8, 12);
        c.PaintOutlined(card, Paper, PaperEdge, 3);
        var s = new Stage(c, CardArea.Inset(10, 10), 36);
        Town(s);

        var bold = Fonts.Bold(lang);
        double titleSize = TextSetter.Fit(LangSuffix.All.Select(l => (Fonts.Bold(l), UiText.Escaped[l])), TitleBox.Width - 12, TitleBox.Height - 8, 118);
        TextSetter.Draw(c, UiText.Escaped[lang], new TextStyle(bold, titleSize, Paper), TitleBox, WithAlpha(0x1E1A30FF, 0.75), 7);
        double thanksSize = TextSetter.Fit(LangSuffix.All.Select(l => (Fonts.Bold(l), UiText.Thanks[l])), ThanksBox.Width - 8, ThanksBox.Height - 4, 40);
        TextSetter.Draw(c, UiText.Thanks[lang], new TextStyle(bold, thanksSize, 0xFBE7C4FF), ThanksBox, WithAlpha(0x1E1A30FF, 0.7), 5);
        return c;
    }

    private static void Town(Stage s)
    {
        double ground = s.Height - 30;
        s.Fill(s.All, Vertical(0, ground, SkyHigh, SkyMid, SkyLow, Horizon));
        SceneKit.Stars(s, 31, 22, 150);
        s.Glow(Circle(s.Width - 70, 48, 22), 0xFFF3D640, 16);
        s.Fill(Minus(Circle(s.Width - 70, 48, 20), Circle(s.Width - 61, 42, 17)), 0xFFF3D6FF);

        // The roofs of the town along the foot of the banner, every window lit again.
        for (int i = 0; i < 11; i++)
        {
            double x = -30 + i * 104 + SceneKit.Hash(21, i) * 24, w = 80 + SceneKit.Hash(22, i) * 40, h = 24 + SceneKit.Hash(23, i) * 26;
            s.Fill(RoundPolygon(2, x, ground + 1, x, ground - h, x + w / 2, ground - h - 22, x + w, ground - h, x + w, ground + 1), WithAlpha(PlumLight, 0.85));
        }
        double[] widths = { 128, 100, 118, 92, 134, 104, 120, 96, 126 };
        double px = 150;
        for (int i = 0; i < widths.Length - 1; i++)
        {
            double w = widths[i], h = 30 + SceneKit.Hash(24, i) * 22, roof = 18 + SceneKit.Hash(25, i) * 14;
            if (px + w > s.Width - 160) break;
            SceneKit.House(s, px, ground, w - 8, h, roof, i % 2 == 0 ? Plum : 0x574A6EFF, 0x3A3150FF, i % 3 == 0 ? 2 : 1);
            px += w;
        }
        s.Fill(Box(-1, ground, s.Width + 1, s.Height + 1), Vertical(ground, s.Height, 0x4A4060FF, 0x3A3150FF));

        // Paper lanterns strung across the sky over the roofs.
        double Sag(double x) => 262 - 0.00009 * (x - s.Width / 2) * (x - s.Width / 2);
        for (double x = 0; x < s.Width; x += 5) s.Fill(Circle(x, Sag(x), 1.3), 0x3A3150FF);
        for (int i = 0; i < 12; i++)
        {
            double x = 60 + i * 85, y = Sag(x);
            if (x > 130 && x < 190 || x > s.Width - 190 && x < s.Width - 120) continue;
            s.Glow(Circle(x, y + 16, 16), 0xFFC06870, 18);
            s.Fill(Ellipse(x, y + 16, 11, 13), i % 2 == 0 ? 0xE2573CFF : 0xF2A04AFF);
            s.Fill(Box(x - 8, y + 14, x + 8, y + 17), 0xFFE6B0A0);
        }

        FlipClock(s, 90, ground);
        MusicBox(s, s.Width - 96, ground - 6);
    }

    // The shopping street's flip clock on its post, running again: one minute past the time it stood still at.
    private static void FlipClock(Stage s, double cx, double ground)
    {
        s.Fill(Box(cx - 6, 250, cx + 6, ground + 4, 2), 0x3A3150FF);
        s.Fill(Box(cx - 72, 190, cx + 72, 258, 12), Ink);
        var bold = Fonts.Bold(Lang.En);
        foreach (var (x0, digits) in new[] { (cx - 64, "4"), (cx + 6, "24") })
        {
            var cardArea = new Area(x0, 198, x0 + 58, 250);
            s.Fill(Box(cardArea.X0, cardArea.Y0, cardArea.X1, cardArea.Y1, 6), 0x47434FFF);
            s.Text(digits, new TextStyle(bold, 36, Paper), cardArea.Inset(4, 5));
            s.Fill(Box(cardArea.X0, 223, cardArea.X1, 225), Ink);
        }
        s.Fill(Circle(cx, 215, 3), Paper);
        s.Fill(Circle(cx, 233, 3), Paper);
        // A flap caught mid-turn says the clock is moving.
        s.Fill(Box(cx + 12, 186, cx + 58, 196, 3), WithAlpha(0x47434FFF, 0.8));
    }

    // The music box back in the toy shop, lid open, its tune rising in notes.
    private static void MusicBox(Stage s, double cx, double bottom)
    {
        s.Glow(Ellipse(cx, bottom - 30, 70, 40), 0xFFE3A670, 30);
        s.Fill(Box(cx - 48, bottom - 46, cx + 48, bottom, 7), 0xB9794EFF);
        s.Fill(Box(cx - 48, bottom - 46, cx + 48, bottom - 38, 3), 0x8E5A3AFF);
        s.Fill(Box(cx - 30, bottom - 30, cx + 30, bottom - 14, 4), Gold);
        // The lid stands open behind the box, its mirror catching the light.
        s.Fill(RoundPolygon(4, cx - 48, bottom - 44, cx + 48, bottom - 44, cx + 40, bottom - 96, cx - 56, bottom - 96), 0xC98A5EFF);
        s.Fill(RoundPolygon(3, cx - 38, bottom - 52, cx + 38, bottom - 52, cx + 32, bottom - 88, cx - 44, bottom - 88), 0xE8B98CFF);
        s.Fill(RoundPolygon(3, cx - 20, bottom - 58, cx + 14, bottom - 58, cx + 10, bottom - 80, cx - 24, bottom - 80), 0xCFE3EEFF);
        s.Fill(Union(Box(cx + 48, bottom - 28, cx + 60, bottom - 22), Ellipse(cx + 64, bottom - 25, 5, 11)), Gold);
        var notes = new (double X, double Y, double K)[] { (cx - 46, bottom - 120, 1.0), (cx - 4, bottom - 146, 0.85), (cx + 34, bottom - 124, 0.75) };
        foreach (var (x, y, k) in notes) Note(s, x, y, k);
    }

    private static void Note(Stage s, double x, double y, double k)
    {
        uint ink = 0xFFF1D2FF;
        s.Glow(Circle(x, y, 14 * k), 0xFFF1D250, 10 * k);
        s.Fill(Placed(Ellipse(0, 0, 9 * k, 6.5 * k), x, y, -0.4), ink);
        s.Fill(Box(x + 6.5 * k, y - 32 * k, x + 9.5 * k, y - 1 * k), ink);
        s.Fill(Placed(Box(0, 0, 14 * k, 5 * k, 2 * k), x + 8 * k, y - 32 * k, 0.5), ink);
    }
}
