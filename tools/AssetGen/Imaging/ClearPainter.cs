using LittleTown.AssetGen.Texts;
using static LittleTown.AssetGen.Imaging.Palette;
using static LittleTown.AssetGen.Imaging.Shapes;

namespace LittleTown.AssetGen.Imaging;

/// The escape picture: the family's yard at dusk, the house's windows warm behind the grass and the
/// fireflies, and the words of the escape over the evening sky.
public static class ClearPainter
{
    public const int Size = 960;

    private static readonly Area FrameArea = new(18, 14, Size - 18, Size - 30);
    private static readonly Area TitleBox = new(90, 84, Size - 90, 236);
    private static readonly Area ThanksBox = new(110, 240, Size - 110, 306);

    public static Canvas Paint(Lang lang)
    {
        var c = new Canvas(Size, Size);
        Sdf frame = Box(FrameArea.X0, FrameArea.Y0, FrameArea.X1, FrameArea.Y1, 48);
        c.PaintShadow(frame, 10, 14);
        c.PaintOutlined(frame, Paper, PaperEdge, 3);
        var s = new Stage(c, FrameArea.Inset(16, 16), 34);
        Yard(s);

        var bold = Fonts.Bold(lang);
        double titleSize = TextSetter.Fit(LangSuffix.All.Select(l => (Fonts.Bold(l), UiText.Escaped[l])), TitleBox.Width, TitleBox.Height, 112);
        TextSetter.Draw(c, UiText.Escaped[lang], new TextStyle(bold, titleSize, Paper), TitleBox, WithAlpha(0x1E1A30FF, 0.75), 7);
        double thanksSize = TextSetter.Fit(LangSuffix.All.Select(l => (Fonts.Bold(l), UiText.Thanks[l])), ThanksBox.Width, ThanksBox.Height, 40);
        TextSetter.Draw(c, UiText.Thanks[lang], new TextStyle(bold, thanksSize, 0xFBE7C4FF), ThanksBox, WithAlpha(0x1E1A30FF, 0.7), 5);
        return c;
    }

    private static void Yard(Stage s)
    {
        double horizon = 600;
        SceneKit.Sky(s, horizon);
        SceneKit.Stars(s, 5, 26, 300);
        s.Glow(Circle(826, 46, 24), 0xFFF3D640, 18);
        s.Fill(Minus(Circle(826, 46, 22), Circle(836, 39, 19)), 0xFFF3D6FF);

        // Far hills and the hedge along the yard.
        s.Fill(Union(Ellipse(120, horizon + 40, 300, 110), Ellipse(520, horizon + 60, 360, 100), Ellipse(880, horizon + 30, 260, 120)), PlumLight);
        SceneKit.Tree(s, 110, 640, 78, 0x3F4A4CFF, 0x3A3040FF);
        SceneKit.Tree(s, 250, 630, 52, 0x46544EFF, 0x3A3040FF);

        HouseFront(s);

        SceneKit.Grass(s, 660, 17);
        // Lamplight from the open doors falls across the grass.
        s.Glow(Ellipse(650, 700, 300, 56), WithAlpha(Lamp, 0.2), 90);
        // Stepping stones from the veranda into the grass.
        s.Fill(Ellipse(520, 700, 44, 13), 0x9C9488FF);
        s.Fill(Ellipse(460, 752, 52, 15), 0x958C80FF);
        s.Fill(Ellipse(400, 820, 62, 18), 0x8E857AFF);

        double[] fx = { 90, 180, 290, 330, 610, 700, 160, 800, 560, 70, 240 };
        double[] fy = { 560, 700, 600, 760, 790, 720, 830, 800, 860, 780, 520 };
        for (int i = 0; i < fx.Length; i++) SceneKit.Firefly(s, fx[i], fy[i], 4 + SceneKit.Hash(4, i) * 2);
    }

    // A one-storey house with a deep tiled roof, the sliding doors along the veranda lit from inside.
    private static void HouseFront(Stage s)
    {
        double x0 = 360, x1 = 900, wallTop = 450, floor = 640;
        s.Fill(Box(x0, wallTop, x1, floor), 0xB89C86FF);
        s.Glow(Box(x0 + 30, wallTop + 30, x1, floor - 20), WithAlpha(Lamp, 0.45), 70);
        for (int k = 0; k < 4; k++)
        {
            double dx0 = x0 + 40 + k * 122, dx1 = dx0 + 112;
            s.Fill(Box(dx0, wallTop + 36, dx1, floor - 12, 2), 0xFFE3A6FF);
            for (int i = 1; i < 3; i++) s.Fill(Box(dx0 + i * 112 / 3.0 - 1.5, wallTop + 36, dx0 + i * 112 / 3.0 + 1.5, floor - 12), 0xC9935CFF);
            for (int j = 1; j < 4; j++) s.Fill(Box(dx0, wallTop + 36 + j * 38 - 1.5, dx1, wallTop + 36 + j * 38 + 1.5), 0xC9935CFF);
            s.Fill(Stroke(Box(dx0, wallTop + 36, dx1, floor - 12, 2), 4), 0x8E6446FF);
        }
        // Veranda boards and the posts that hold the eaves.
        s.Fill(Box(x0 - 20, floor - 8, x1 + 10, floor + 14, 3), Wood);
        s.Fill(Box(x0 - 20, floor + 14, x1 + 10, floor + 26), 0x6E4C3AFF);
        s.Fill(Box(x0 + 18, wallTop - 4, x0 + 30, floor - 8), 0x7A5640FF);
        s.Fill(Box(x0 + 520, wallTop - 4, x0 + 532, floor - 8), 0x7A5640FF);
        // The roof: a wide hip with a ridge and eaves that overhang the veranda.
        s.Fill(RoundPolygon(4, x0 - 70, wallTop + 8, x0 + 90, 330, x1 + 100, 330, x1 + 160, wallTop + 8), Roof);
        s.Fill(Box(x0 - 76, wallTop - 2, x1 + 166, wallTop + 14, 4), 0x414C68FF);
        s.Fill(Box(x0 + 80, 322, x1 + 110, 336, 5), 0x3C4660FF);
        for (int i = 0; i < 9; i++)
        {
            double t = (i + 1) / 10.0;
            double bx = x0 - 70 + (x1 + 160 - (x0 - 70)) * t, tx = x0 + 90 + (x1 + 100 - (x0 + 90)) * t;
            s.Fill(Capsule(tx, 340, bx, wallTop - 2, 1.4), 0x5B6888FF);
        }
    }
}
