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

    // The photo back among the family's pictures on the veranda shelf, the house lit behind its paper door, the little
    // reader glowing.
    private static void Mid(Stage s)
    {
        s.Fill(s.All, Vertical(0, s.Height, 0xF1D6B0FF, 0xE2BC92FF));
        s.Glow(Circle(300, 120, 160), 0xFFF1C860, 120);

        // Behind the shelf the house's paper sliding door, lit warm from inside, the shadows of the family on it: the
        // laughter comes from there, as if everyone has just come home.
        var door = new Area(566, 52, 764, 242);
        s.Fill(Box(door.X0 - 12, door.Y0 - 12, door.X1 + 12, door.Y1 + 12, 8), 0x8E6446FF);
        s.Glow(Box(door.X0, door.Y0, door.X1, door.Y1, 3), 0xFFE0A080, 26);
        s.Fill(Box(door.X0, door.Y0, door.X1, door.Y1, 3), Vertical(door.Y0, door.Y1, 0xFFF0C8FF, 0xF8D79CFF));
        foreach (var (cx, head, tall) in new[] { (612.0, 17.0, 1.0), (668.0, 16.0, 0.96), (722.0, 11.0, 0.66) })
        {
            double foot = door.Y1, top = foot - 140 * tall;
            var figure = Union(Circle(cx, top + head, head), Ellipse(cx, foot, head * 1.9, (foot - top - 2 * head) * 1.05));
            s.Fill(Intersect(figure, Box(door.X0, door.Y0, door.X1, door.Y1)), 0xC89A6E90);
        }
        for (double x = door.X0 + 49.5; x < door.X1 - 10; x += 49.5) s.Fill(Box(x - 2, door.Y0, x + 2, door.Y1), 0x8E6446FF);
        for (double y = door.Y0 + 47.5; y < door.Y1 - 10; y += 47.5) s.Fill(Box(door.X0, y - 2, door.X1, y + 2), 0x8E6446FF);
        // Little bursts of laughter over the door.
        foreach (var (x, y) in new[] { (612.0, 34.0), (690.0, 30.0) })
            for (int k = -1; k <= 1; k++)
                s.Fill(Capsule(x + k * 9, y - Math.Abs(k) * 2, x + k * 14, y - 12 - Math.Abs(k) * 3, 2.2), 0xFFF4D8FF);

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

    // The letter rising from the parked kei car's open window; a trail of light leads off towards the cherry tree on the hill.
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

        // The town's little cream kei car, side on and facing left: a tall boxy cabin on a short nose, its front window
        // wound down and warm light spilling from it.
        double cg = 358;
        const uint cream = 0xEFE3C4FF, creamShade = 0xD9CBA8FF, trim = 0x8F8C86FF, glass = 0x5C6F86FF;
        s.Fill(Ellipse(270, cg + 4, 180, 13), 0x00000030);
        s.Fill(RoundPolygon(10, 148, cg - 96, 184, cg - 196, 412, cg - 196, 420, cg - 96), cream);
        s.Fill(Box(104, cg - 100, 432, cg - 24, 18), cream);
        s.Fill(Box(104, cg - 58, 432, cg - 24, 14), creamShade);
        // Windows: the windscreen edge, the open front window (dark inside, glowing), the rear ones glazed.
        s.Fill(RoundPolygon(5, 166, cg - 100, 194, cg - 184, 246, cg - 184, 246, cg - 100), glass);
        s.Fill(RoundPolygon(5, 256, cg - 100, 256, cg - 184, 318, cg - 184, 318, cg - 100), 0x3A3142FF);
        s.Glow(Box(262, cg - 176, 312, cg - 108, 6), 0xFFE2A070, 18);
        s.Fill(RoundPolygon(5, 328, cg - 100, 328, cg - 184, 404, cg - 184, 404, cg - 100), glass);
        s.Fill(Box(250, cg - 104, 254, cg - 30), trim);
        s.Fill(Box(322, cg - 104, 326, cg - 30), trim);
        s.Fill(Box(270, cg - 80, 292, cg - 74, 2), trim);
        s.Fill(Box(98, cg - 44, 136, cg - 26, 6), trim);
        s.Fill(Box(404, cg - 44, 440, cg - 26, 6), trim);
        s.Fill(Ellipse(114, cg - 72, 9, 8), Lamp);
        s.Fill(Box(426, cg - 86, 436, cg - 64, 3), 0xD8352AFF);
        s.Fill(Box(112, cg - 52, 128, cg - 40, 2), 0xF2D23CFF);
        foreach (double wx in new[] { 170.0, 366.0 })
        {
            s.Fill(Circle(wx, cg - 22, 27), Ink);
            s.Fill(Circle(wx, cg - 22, 11), Grey);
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
        Sparkle(s, 286, 200, 7);
    }
}
