using static LittleTown.AssetGen.Imaging.Palette;
using static LittleTown.AssetGen.Imaging.Shapes;

namespace LittleTown.AssetGen.Imaging;

/// The answer pictures of the old shopping street's last puzzles: the switch box by the lantern map, the marble run
/// in House2's garden and the toy shop's cubby shelf.
public static class AnswerEast
{
    private const uint Sky = 0xBFDDF2FF, Hedge = 0x46794AFF, Stone = 0xC9C1B2FF;
    private const uint BoxGrey = 0x7E8C84FF, MapStreet = 0xF7F1E1FF, MapBlock = 0xD7D1C3FF;
    private const uint LampOff = 0x4A4636FF, LampLit = 0xFFE01FFF, DarkMetal = 0x3E4349FF, Metal = 0x8D949BFF;

    /// The switch box beside the lantern map, north arrow at its top right: lit at middle left, bottom middle and
    /// bottom right, every other lamp off.
    public static Canvas Switches() => AnswerPainter.Card(Sky, s =>
    {
        s.Fill(Box(-1, 150, s.Width + 1, s.Height + 1), Hedge);
        s.Fill(Box(-1, 300, s.Width + 1, s.Height + 1), Stone);
        double k = 560, cx = s.Width / 2, my = 166;
        (double X, double Y) P(double mx, double myUp) => (cx + mx * k, my - myUp * k);
        Sdf Rect(double mx, double myUp, double w, double h, double r = 3)
        {
            var (x, y) = P(mx, myUp);
            return Box(x - w * k / 2, y - h * k / 2, x + w * k / 2, y + h * k / 2, r);
        }
        s.Inked(Rect(0, -0.42, 0.07, 0.5, 2), AnswerPainter.Upright(cx - 0.035 * k, cx + 0.035 * k, Metal), 2.5);
        s.Glow(Rect(0.012, -0.02, 0.46, 0.56), WithAlpha(Ink, 0.3), 10);
        s.Inked(Rect(0, 0, 0.46, 0.56, 4), AnswerPainter.Face(my - 0.28 * k, my + 0.28 * k, BoxGrey), 2.5);
        s.Inked(Rect(0, 0.025, 0.39, 0.4, 2), MapStreet, 2);
        bool[] lit = { false, false, false, true, false, false, false, true, true };
        for (int i = 0; i < 9; i++)
        {
            double bx = -0.11 + i % 3 * 0.11, by = 0.12 - i / 3 * 0.11;
            s.Fill(Rect(bx, by, 0.085, 0.085, 2), MapBlock);
            var (lx, ly) = P(bx, by);
            if (lit[i])
            {
                s.Glow(Circle(lx, ly, 0.034 * k), WithAlpha(0xFFF04AFF, 0.9), 12);
                s.Inked(Circle(lx, ly, 0.03 * k), ItemPen.Radial(lx, ly, 0.03 * k, 0xFFFFD8FF, LampLit), 2);
            }
            else s.Inked(Circle(lx, ly, 0.03 * k), ItemPen.Radial(lx, ly, 0.03 * k, Mix(LampOff, White, 0.15), LampOff), 2);
        }
        NorthArrow(s, P(0.168, 0.193), 0.021 * k);
        s.Inked(Rect(0, -0.22, 0.3, 0.07, 2), DarkMetal, 2);
    });

    // An arrow pointing up, on a small white disc.
    private static void NorthArrow(Stage s, (double X, double Y) at, double r)
    {
        var (x, y) = at;
        s.Inked(Circle(x, y, r), White, 2);
        s.Fill(Union(Capsule(x, y + r * 0.6, x, y - r * 0.55, r * 0.1),
            Capsule(x, y - r * 0.65, x - r * 0.35, y - r * 0.2, r * 0.1),
            Capsule(x, y - r * 0.65, x + r * 0.35, y - r * 0.2, r * 0.1)), Ink);
    }

    private const uint RunWood = 0xD9B27CFF, RailWood = 0x8C5A32FF, TrayWood = 0x6E4424FF, Steel = 0xB8BEC4FF;
    private const uint ToolRed = 0xC8372DFF, Grass = 0x86A865FF;

    /// The marble run solved: the tool fitted at tray 1 with one small ball against it, two big balls in tray 2 and
    /// one small ball in tray 3. The balls, plates and tool are drawn larger than they are, to be seen in a small card.
    public static Canvas Machine() => AnswerPainter.Card(Grass, s =>
    {
        double k = 250, cx = s.Width / 2, baseY = 0.292;
        (double X, double Y) P(double mx, double myUp) => (cx + mx * k, 340 - (myUp - baseY) * k);
        Sdf Rect(double mx, double myUp, double w, double h, double r = 2)
        {
            var (x, y) = P(mx, myUp);
            return Box(x - w * k / 2, y - h * k / 2, x + w * k / 2, y + h * k / 2, r);
        }
        Sdf Rail(double ax, double ay, double bx, double by)
        {
            var (x0, y0) = P(ax, ay);
            var (x1, y1) = P(bx, by);
            return Capsule(x0, y0 + 4, x1, y1 + 4, 4.5);
        }
        s.Fill(Box(-1, -1, s.Width + 1, 60), 0xBFDDF2FF);
        s.Inked(Rect(0, 0.18, 1.04, 0.36, 3), AnswerPainter.Face(P(0, 0.36).Y, P(0, 0).Y, TrayWood), 2.5);
        s.Inked(Rect(0, 0.96, 1.0, 1.2, 2), AnswerPainter.Face(P(0, 1.56).Y, P(0, 0.36).Y, RunWood), 2.5);
        s.Inked(Rect(0.55, 0.96, 0.1, 1.2, 2), Mix(TrayWood, White, 0.1), 2.5);
        s.Inked(Rect(0, 1.58, 1.12, 0.05, 2), TrayWood, 2.5);
        s.Inked(Rect(0.38, 0.39, 0.3, 0.04, 2), RailWood, 2);

        // Funnel at the top left, the three rails, the steel rail bridging the gap at the right.
        var (fx, fy) = P(-0.43, 1.47);
        s.Inked(Box(fx - 0.055 * k, fy - 0.03 * k, fx + 0.055 * k, fy + 0.04 * k, 4), RailWood, 2);
        s.Fill(Ellipse(fx, fy - 0.03 * k, 0.035 * k, 0.01 * k), Ink);
        s.Inked(Rail(-0.40, 1.35, 0.28, 1.217), RailWood, 2);
        s.Inked(Rail(0.215, 1.2, 0.445, 1.2), Steel, 2);
        s.Inked(Rail(0.47, 0.995, -0.40, 0.825), RailWood, 2);
        s.Inked(Rail(-0.48, 0.668, 0.42, 0.492), RailWood, 2);
        s.Inked(Rect(0.43, 0.53, 0.025, 0.08, 2), RailWood, 2);

        // The trays under the rails with their numbered plates.
        (double X, double Tray, double Width, double PlateX, double PlateY)[] trays =
        {
            (-0.04, 1.27, 0.14, -0.04, 1.165), (0.04, 0.895, 0.2, 0.04, 0.78), (0.2, 0.53, 0.46, 0.2, 0.415),
        };
        for (int n = 0; n < 3; n++)
        {
            var t = trays[n];
            s.Inked(Rect(t.X, t.Tray - 0.035, t.Width, 0.035, 2), TrayWood, 2);
            var (px, py) = P(t.PlateX, t.PlateY);
            double half = 0.048 * k;
            s.Inked(Box(px - half, py - half, px + half, py + half, 2), Ink, 1.5);
            s.Digits((n + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), new Area(px - half + 3, py - half + 3, px + half - 3, py + half - 3), White);
        }

        // The tool standing fitted in tray 1's slot: red stopper, dark shaft, red T grip.
        var (tx, ty) = P(0.06, 1.262);
        double tk = k * 1.6;
        s.Inked(Box(tx - 0.004 * tk, ty - 0.17 * tk, tx + 0.004 * tk, ty - 0.03 * tk), DarkMetal, 2);
        s.Inked(Box(tx - 0.06 * tk, ty - 0.183 * tk, tx + 0.06 * tk, ty - 0.157 * tk, 3), AnswerPainter.Face(ty - 0.183 * tk, ty - 0.157 * tk, ToolRed), 2);
        s.Inked(Box(tx - 0.01 * tk, ty - 0.04 * tk, tx + 0.01 * tk, ty + 2, 2), ToolRed, 2);

        const double small = 0.038, big = 0.056;
        Ball(s, P, -0.025, 1.272, small, big: false);
        Ball(s, P, 0.0, 0.903, big, big: true);
        Ball(s, P, 0.112, 0.925, big, big: true);
        Ball(s, P, 0.37, 0.501, small, big: false);
    });

    // A ball resting on the rail at (mx, myUp): sky-blue glass when small, orange wood when big.
    private static void Ball(Stage s, Func<double, double, (double X, double Y)> at, double mx, double myUp, double r, bool big)
    {
        var (x, y) = at(mx, myUp);
        double k = at(1, 0).X - at(0, 0).X, pr = r * k;
        y += 4 - pr;
        uint light = big ? 0xF9BE74FF : 0xD2F0FFFF, dark = big ? 0xB45A16FF : 0x2F86C0FF;
        s.Inked(Circle(x, y, pr), ItemPen.Radial(x, y, pr, light, dark), 2);
        s.Fill(Placed(Ellipse(0, 0, pr * 0.3, pr * 0.17), x - pr * 0.38, y - pr * 0.45, -0.6), WithAlpha(White, 0.75));
    }

    private const uint TinShelf = 0x5E8C8AFF, ShopFloor = 0xB08B62FF, Lacquer = 0xC79A62FF, Cushion = 0xB13B4AFF;
    private const uint MusicWood = 0xB9824DFF, ShopTrim = 0x7A3E2BFF, Gold = 0xD8B24AFF;
    private const uint DarumaRed = 0xD22F27FF, TrainBlue = 0x2F62B8FF, Yellow = 0xE8B92FFF;

    /// The toy shop's 2 x 3 cubbies seen from the street: the daruma top left, the music box bottom left and the train
    /// bottom middle; the other cubbies empty. The toys are drawn a little larger than they stand.
    public static Canvas ToyShelf() => AnswerPainter.Card(TinShelf, s =>
    {
        for (double y = 40; y < 200; y += 80) s.Fill(Box(-1, y, s.Width + 1, y + 7), Mix(TinShelf, White, 0.2));
        s.Fill(Box(-1, 230, s.Width + 1, s.Height + 1), ShopFloor);
        double k = 385, cx = s.Width / 2;
        double Y(double m) => 344 - (m - 0.2) * k;
        double X(double z) => cx - z * k;
        s.FloorShadow(cx, Y(0.15) + 2, 0.46 * k, 9);
        s.Inked(Box(X(0.42), Y(1.04), X(-0.42), Y(0.15), 2), AnswerPainter.Face(Y(1.04), Y(0.15), Lacquer), 2.5);
        int[] toys = { 2, 0, 0, 1, 3, 0 };
        for (int t = 0; t < 6; t++)
        {
            int row = t / 3, col = t % 3;
            double z = 0.28 - col * 0.28, floor = row == 0 ? 0.68 : 0.32;
            double x0 = X(z + 0.13), x1 = X(z - 0.13), y0 = Y(floor + 0.34), y1 = Y(floor);
            s.Fill(Box(x0, y0, x1, y1, 1), Mix(Lacquer, Ink, 0.38));
            // The cubby's floor, seen a little from above.
            s.Fill(Polygon(x0, y1, x1, y1, x1 - 12, y1 - 16, x0 + 12, y1 - 16), Mix(Lacquer, Ink, 0.12));
            s.Fill(Polygon(x0, y0, x0 + 12, y0 + 10, x0 + 12, y1 - 16, x0, y1), Mix(Lacquer, Ink, 0.24));
            s.Fill(Polygon(x1, y0, x1 - 12, y0 + 10, x1 - 12, y1 - 16, x1, y1), Mix(Lacquer, Ink, 0.3));
            if (toys[t] != 0) Toy(s, X(z), y1 - 8, k * 1.15, toys[t]);
        }
        s.Inked(Box(X(0.12), Y(1.06), X(-0.12), Y(1.04), 2), Cushion, 2);
    });

    // A toy standing with its foot's middle at (x, foot), seen from the street: 1 the music box, 2 the red daruma,
    // 3 the blue wooden train; its left is the shelf's left.
    private static void Toy(Stage s, double x, double foot, double k, int piece)
    {
        Sdf Rect(double left, double right, double bottom, double top, double r = 2) => Box(x + left * k, foot - top * k, x + right * k, foot - bottom * k, r);
        s.FloorShadow(x, foot, 0.08 * k, 5);
        switch (piece)
        {
            case 1:
                s.Inked(Rect(-0.075, 0.075, 0, 0.1), AnswerPainter.Face(foot - 0.1 * k, foot, MusicWood), 2);
                s.Fill(Rect(-0.075, 0.075, 0.0375, 0.0625, 0), Gold);
                s.Inked(Rect(-0.085, 0.085, 0.0975, 0.1225, 3), ShopTrim, 2);
                s.Inked(Union(Capsule(x - 0.075 * k, foot - 0.06 * k, x - 0.092 * k, foot - 0.06 * k, 0.007 * k),
                    Capsule(x - 0.092 * k, foot - 0.06 * k, x - 0.092 * k, foot - 0.04 * k, 0.007 * k)), Gold, 1.5);
                break;
            case 2:
                var (bx, by) = (x, foot - 0.075 * k);
                s.Inked(Ellipse(bx, by, 0.065 * k, 0.075 * k), ItemPen.Radial(bx, by, 0.075 * k, 0xF05A4CFF, DarumaRed), 2);
                s.Fill(Ellipse(x, foot - 0.097 * k, 0.035 * k, 0.03 * k), 0xF4F2ECFF);
                s.Fill(Box(x - 0.02 * k, foot - 0.106 * k, x + 0.02 * k, foot - 0.094 * k, 2), Ink);
                s.Fill(Box(x - 0.025 * k, foot - 0.055 * k, x + 0.025 * k, foot - 0.035 * k, 3), Gold);
                break;
            default:
                s.Inked(Union(Rect(-0.03, 0.09, 0.025, 0.085), Rect(-0.09, -0.03, 0.025, 0.125)), AnswerPainter.Face(foot - 0.125 * k, foot, TrainBlue), 2);
                s.Fill(Rect(-0.08, -0.045, 0.075, 0.105, 1), 0xCFE6F4FF);
                s.Inked(Rect(-0.1, -0.02, 0.1225, 0.1375), DarumaRed, 2);
                s.Inked(Rect(0.055, 0.085, 0.085, 0.135, 3), Ink, 1);
                foreach (double z in new[] { -0.06, 0.0, 0.06 })
                    s.Inked(Circle(x - z * k, foot - 0.02 * k, 0.02 * k), Yellow, 2);
                break;
        }
    }
}
