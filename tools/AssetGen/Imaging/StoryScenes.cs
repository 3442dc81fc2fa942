using LittleTown.AssetGen.Texts;
using static LittleTown.AssetGen.Imaging.Palette;
using static LittleTown.AssetGen.Imaging.SceneKit;
using static LittleTown.AssetGen.Imaging.Shapes;

namespace LittleTown.AssetGen.Imaging;

/// The vignettes of the story cards, one per panel, in flat shapes and dusk colours (about 800x400).
public static partial class StoryScenes
{
    private const uint Night = 0x3A3150FF;

    public static void Paint(string panel, Stage s)
    {
        switch (panel)
        {
            case "Start": Start(s); break;
            case "Mid": Mid(s); break;
            case "Mid2": Mid2(s); break;
            case "Mid3": Mid3(s); break;
            case "Mid4": Mid4(s); break;
            case "Omake": Omake(s); break;
            default: throw new ArgumentException($"No vignette for story panel {panel}", nameof(panel));
        }
    }

    // The silent street: dark windows, the flip clock stopped at 4:23, the toy shop's shutter down.
    private static void Start(Stage s)
    {
        double ground = 300;
        Sky(s, ground);
        Stars(s, 1, 14, 140);
        Sun(s, 150, ground - 8, 34);
        FarRoofs(s, ground, 2);
        House(s, 14, ground, 150, 112, 50, Plum, Night, 2, lit: false);
        House(s, 180, ground, 110, 86, 40, PlumLight, Night, 1, lit: false);
        s.Fill(Box(-1, ground, s.Width + 1, s.Height + 1), Vertical(ground, s.Height, 0x9C8C98FF, Road));
        s.Fill(Box(-1, ground, s.Width + 1, ground + 14), 0xB5A6AEFF);

        ToyShop(s, 420, ground);

        // The old flip clock on its post.
        s.Fill(Box(276, 150, 288, ground + 4, 2), Night);
        s.Fill(Box(198, 82, 366, 160, 12), Ink);
        var bold = Fonts.Bold(Lang.En);
        foreach (var (x0, digits) in new[] { (208.0, "4"), (290.0, "23") })
        {
            var card = new Area(x0, 92, x0 + 66, 150);
            s.Fill(Box(card.X0, card.Y0, card.X1, card.Y1, 6), 0x47434FFF);
            s.Text(digits, new TextStyle(bold, 40, Paper), card.Inset(4, 6));
            s.Fill(Box(card.X0, 120, card.X1, 122), Ink);
        }
        s.Fill(Circle(282, 111, 3.2), Paper);
        s.Fill(Circle(282, 131, 3.2), Paper);
    }

    private static void ToyShop(Stage s, double x0, double ground)
    {
        double x1 = x0 + 350;
        s.Fill(Box(x0, 104, x1, ground), 0xDCC3A6FF);
        s.Fill(Box(x0 - 10, 92, x1 + 10, 110, 4), Roof);
        // The sign shows three toys instead of words: a ball, a little train and a daruma.
        s.Fill(Box(x0 + 44, 120, x1 - 44, 166, 10), Accent);
        s.Fill(Circle(x0 + 100, 143, 13), Paper);
        s.Fill(Union(Box(x0 + 150, 132, x0 + 200, 152, 4), Box(x0 + 184, 124, x0 + 200, 140, 3)), Paper);
        s.Fill(Union(Circle(x0 + 160, 156, 6), Circle(x0 + 190, 156, 6)), Paper);
        s.Fill(Union(Ellipse(x0 + 250, 146, 14, 16), Circle(x0 + 250, 132, 10)), Paper);
        // Striped awning with a scalloped edge.
        for (int k = 0; k < 14; k++)
        {
            double sx = x0 + 20 + k * 22.2;
            uint colour = k % 2 == 0 ? 0xF4E9D8FF : 0xE07A52FF;
            s.Fill(Union(Box(sx, 172, sx + 22.2, 190), Circle(sx + 11.1, 190, 11.1)), colour);
        }
        // The shutter, down.
        s.Fill(Box(x0 + 30, 202, x1 - 30, ground), 0xA8A3B2FF);
        for (double y = 208; y < ground - 4; y += 11) s.Fill(Box(x0 + 30, y, x1 - 30, y + 2.2), 0x8D8899FF);
        s.Fill(Box(x0 + 30, ground - 12, x1 - 30, ground), 0x7E798AFF);
        s.Fill(Circle(x0 + 175, ground - 6, 2.6), Ink);
        s.Fill(Box(x0 - 6, 104, x0 + 10, ground), 0xC6AB8EFF);
        s.Fill(Box(x1 - 10, 104, x1 + 6, ground), 0xC6AB8EFF);
    }

    // A row of pale roofs far off along the horizon.
    private static void FarRoofs(Stage s, double ground, int seed)
    {
        for (int i = 0; i < 8; i++)
        {
            double x = -20 + i * 110 + Hash(seed, i) * 30, w = 80 + Hash(seed + 1, i) * 40, h = 30 + Hash(seed + 2, i) * 40;
            s.Fill(RoundPolygon(2, x, ground + 1, x, ground - h, x + w / 2, ground - h - 26, x + w, ground - h, x + w, ground + 1), WithAlpha(PlumLight, 0.75));
        }
    }

    // The photo back among the family's pictures on the shelf, the room warm, the little reader glowing.
    private static void Mid(Stage s)
    {
        s.Fill(s.All, Vertical(0, s.Height, 0xF1D6B0FF, 0xE2BC92FF));
        s.Glow(Circle(300, 120, 160), 0xFFF1C860, 120);

        // The window with the evening outside.
        var window = new Area(566, 36, 764, 236);
        s.Fill(Box(window.X0 - 12, window.Y0 - 12, window.X1 + 12, window.Y1 + 12, 8), 0x8E6446FF);
        s.Fill(Box(window.X0, window.Y0, window.X1, window.Y1, 3), Vertical(window.Y0, window.Y1, SkyHigh, SkyMid, SkyLow));
        s.Fill(Intersect(Union(Polygon(566, 236, 566, 190, 610, 160, 650, 190, 650, 236), Polygon(640, 236, 640, 200, 700, 170, 764, 200, 764, 236)), Box(window.X0, window.Y0, window.X1, window.Y1)), Plum);
        LitWindow(s, 590, 205, 606, 221, false, 0.5);
        LitWindow(s, 690, 208, 706, 224, false, 0.5);
        s.Fill(Union(Box(663, window.Y0, 667, window.Y1), Box(window.X0, 134, window.X1, 138)), 0x8E6446FF);

        // The low cabinet and its shelf top.
        s.Fill(Box(20, 276, 540, s.Height + 10, 4), 0x9A6A4AFF);
        s.Fill(Box(10, 262, 550, 280, 4), 0xB07E58FF);
        for (int k = 0; k < 3; k++) s.Fill(Box(42 + k * 168, 296, 190 + k * 168, 376, 6), 0x8A5C40FF);

        Frame(s, 50, 150, 148, 262, 0x6E4C3AFF, 0xCFE0E6FF, 2);
        Frame(s, 170, 116, 288, 262, Ink, 0xE8D7C0FF, 3);
        s.Glow(Box(310, 130, 420, 262, 6), 0xFFE9A080, 30);
        Frame(s, 314, 136, 416, 262, 0xD9A441FF, 0xF9E6C0FF, 3);
        Frame(s, 438, 168, 522, 262, Blue, 0xDCE8D8FF, 1);
        Sparkle(s, 300, 128, 14);
        Sparkle(s, 430, 150, 10);
        Sparkle(s, 404, 108, 7);

        Reader(s, 598, 262, 1.0, true);
    }

    // A standing photo frame with a little family in it (people shown as round heads and shoulders).
    private static void Frame(Stage s, double x0, double y0, double x1, double y1, uint frame, uint picture, int people)
    {
        s.Fill(Box(x0, y0, x1, y1, 5), frame);
        double m = (x1 - x0) * 0.12;
        s.Fill(Box(x0 + m, y0 + m, x1 - m, y1 - m, 2), picture);
        uint[] clothes = { Accent, Blue, Green };
        double w = x1 - x0 - 2 * m, step = w / (people + 1);
        for (int i = 0; i < people; i++)
        {
            double cx = x0 + m + step * (i + 1), scale = i == people - 1 && people > 1 ? 0.75 : 1;
            double foot = y1 - m, r = w * 0.11 * scale;
            s.Fill(Intersect(Ellipse(cx, foot, r * 1.7, r * 2.4), Box(x0 + m, y0 + m, x1 - m, foot)), clothes[i % 3]);
            s.Fill(Circle(cx, foot - r * 3.0, r), 0xE9B892FF);
        }
    }

    /// The little reader that reads memories: a rounded device with a glowing screen (a letter on it when asked).
    private static void Reader(Stage s, double x0, double y0, double k, bool letter)
    {
        double w = 150 * k, h = 124 * k;
        s.Fill(Box(x0 - 4, y0 - 4, x0 + w + 4, y0 + h + 4, 20 * k), Ink);
        s.Fill(Box(x0, y0, x0 + w, y0 + h, 17 * k), 0x5D8AA4FF);
        var screen = new Area(x0 + 16 * k, y0 + 16 * k, x0 + w - 16 * k, y0 + h - 40 * k);
        s.Glow(Box(screen.X0, screen.Y0, screen.X1, screen.Y1, 8), 0xFFF6C070, 24);
        s.Fill(Box(screen.X0, screen.Y0, screen.X1, screen.Y1, 8 * k), 0xE6F2D6FF);
        s.Fill(Circle(x0 + w / 2, y0 + h - 20 * k, 9 * k), Gold);
        s.Fill(Circle(x0 + 22 * k, y0 + h - 20 * k, 5 * k), 0x3E6478FF);
        s.Fill(Circle(x0 + w - 22 * k, y0 + h - 20 * k, 5 * k), 0x3E6478FF);
        if (letter) Envelope(s, screen.MidX, screen.MidY, screen.Width * 0.42, -0.1);
    }

    // The letter rising from the parked car; a trail of light leads off towards the cherry tree on the hill.
    private static void Mid2(Stage s)
    {
        double ground = 300;
        Sky(s, ground);
        Stars(s, 3, 12, 120);
        s.Fill(Ellipse(640, ground + 40, 280, 110), PlumLight);
        CherryTree(s, 660, ground - 62, 30);
        FarRoofs(s, ground, 5);
        s.Fill(Box(-1, ground, s.Width + 1, s.Height + 1), Vertical(ground, s.Height, 0x9C8C98FF, Road));
        s.Fill(Box(-1, ground, s.Width + 1, ground + 12), 0xB5A6AEFF);

        // The car, side on.
        double cg = 358;
        s.Fill(Ellipse(280, cg + 4, 190, 14), 0x00000030);
        s.Fill(RoundPolygon(14, 160, cg - 80, 212, cg - 150, 356, cg - 150, 404, cg - 80), 0x6F9CB4FF);
        s.Fill(Box(106, cg - 96, 452, cg - 20, 26), Blue);
        s.Fill(RoundPolygon(6, 184, cg - 92, 222, cg - 138, 278, cg - 138, 278, cg - 92), 0x2E3A55FF);
        s.Fill(RoundPolygon(6, 292, cg - 92, 292, cg - 138, 346, cg - 138, 384, cg - 92), 0x2E3A55FF);
        s.Glow(Box(200, cg - 130, 370, cg - 96, 6), 0xFFE9A050, 20);
        s.Fill(Box(284, cg - 90, 287, cg - 26), 0x3E6478FF);
        s.Fill(Box(300, cg - 70, 322, cg - 64, 2), 0x3E6478FF);
        s.Fill(Ellipse(440, cg - 66, 10, 7), Lamp);
        s.Fill(Box(104, cg - 62, 118, cg - 52, 3), 0xD9643AFF);
        foreach (double wx in new[] { 180.0, 382.0 })
        {
            s.Fill(Circle(wx, cg - 20, 30), Ink);
            s.Fill(Circle(wx, cg - 20, 13), Grey);
        }

        // A trail of small lights from the letter to the tree.
        for (int i = 0; i < 9; i++)
        {
            double t = (i + 1) / 10.0;
            double x = 330 + (612 - 330) * t, y = 130 - Math.Sin(t * Math.PI) * 50 + (214 - 130) * t;
            s.Fill(Circle(x, y, 2.2 + 1.2 * t), WithAlpha(0xFFF4C8FF, 0.5 + 0.4 * t));
        }
        s.Glow(Circle(300, 130, 60), 0xFFF1C070, 50);
        Envelope(s, 300, 130, 112, -0.12);
        Sparkle(s, 236, 96, 12);
        Sparkle(s, 372, 92, 9);
    }
}
