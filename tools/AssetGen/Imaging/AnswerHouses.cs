using static LittleTown.AssetGen.Imaging.Palette;
using static LittleTown.AssetGen.Imaging.Shapes;

namespace LittleTown.AssetGen.Imaging;

/// The answer pictures of the puzzles at the houses and shops: the family's frames on the veranda shelf, the futon
/// chest's dials and the two dolls on the toy shop's bench.
public static class AnswerHouses
{
    private const uint Wall = 0xCDC6B8FF, ShelfWood = 0xA8794EFF, FeltPad = 0x3F6B4AFF;
    private const uint CushionPurple = 0x7B4FA0FF, CushionMark = 0xF6D98AFF;
    private const uint PhotoSky = 0xCFE6F4FF, PhotoGround = 0xA8C98AFF, Hedge = 0x5E9A52FF, Blossom = 0xF4B3C6FF;
    private const uint Trunk = 0x6E4E33FF, DarkMetal = 0x3E4349FF, Shade = 0x2C2824FF, Skin = 0xE9C29FFF;
    private static readonly uint[] FrameWood = { 0, 0xD8B98AFF, 0xF2EFE8FF, 0x5E4130FF };
    private static readonly uint[] Clothes = { 0x3E6FB0FF, 0xD2584AFF, 0xE8B92FFF };

    /// The top board of the veranda shelf from the front, solved: the bicycle frame, the cherry-tree frame, the bare
    /// pad, the family's frame, and the ↻ cushion at the right end.
    public static Canvas Shelf() => AnswerPainter.Card(Wall, s =>
    {
        double k = 560, board = 236, cx = s.Width / 2;
        s.Fill(Box(-1, board, s.Width + 1, s.Height + 1), Mix(ShelfWood, Ink, 0.35));
        s.Inked(Box(-10, board, s.Width + 10, board + 26, 2), AnswerPainter.Face(board, board + 26, ShelfWood), 2.5);
        s.Fill(Box(-1, board - 16, s.Width + 1, board), Mix(ShelfWood, White, 0.1));
        int[] frames = { 2, 3, 0, 1 };
        for (int t = 0; t < 4; t++)
        {
            double x = cx + k * (-0.385 + 0.19 * t);
            s.Inked(Polygon(x - 0.075 * k + 6, board - 14, x + 0.075 * k - 6, board - 14, x + 0.075 * k, board - 3, x - 0.075 * k, board - 3), FeltPad, 1.5);
            if (frames[t] != 0) Frame(s, x, board - 8, k, frames[t]);
        }
        Cushion(s, cx + k * 0.405, board - 0.075 * k + 2, 0.065 * k);
    });

    // A standing photo frame, its foot's middle at (x, foot): the frame's wood, and its photo of sky and ground with
    // 1 the family at their gate, 2 the child's bicycle by the hedge, 3 the cherry tree in bloom.
    private static void Frame(Stage s, double x, double foot, double k, int piece)
    {
        double top = foot - 0.18 * k, w = 0.07 * k;
        s.Glow(Box(x - w + 4, top + 8, x + w + 6, foot + 2, 4), WithAlpha(Ink, 0.25), 6);
        s.Inked(Box(x - w, top, x + w, foot, 2), AnswerPainter.Face(top, foot, FrameWood[piece]), 2.5);
        // The photo, in the frame's own metres about its middle (y up).
        double my = foot - 0.09 * k;
        (double X, double Y) P(double mx, double myUp) => (x + mx * k, my - myUp * k);
        Sdf Rect(double mx, double myUp, double width, double height)
        {
            var (px, py) = P(mx, myUp);
            return Box(px - width * k / 2, py - height * k / 2, px + width * k / 2, py + height * k / 2, 0.5);
        }
        Sdf Disc(double mx, double myUp, double d)
        {
            var (px, py) = P(mx, myUp);
            return Circle(px, py, d * k / 2);
        }
        s.Fill(Grown(Rect(0, 0, 0.11, 0.14), 1.5), Mix(FrameWood[piece], Ink, 0.35));
        s.Fill(Rect(0, 0.028, 0.11, 0.084), PhotoSky);
        s.Fill(Rect(0, -0.042, 0.11, 0.056), PhotoGround);
        switch (piece)
        {
            case 1:
                for (int i = 0; i < 3; i++) s.Fill(Rect(0.026 + i * 0.012, -0.02, 0.004, 0.05), DarkMetal);
                Person(s, P, -0.032, 0.07, Clothes[0]);
                Person(s, P, -0.008, 0.064, Clothes[1]);
                Person(s, P, 0.014, 0.042, Clothes[2]);
                break;
            case 2:
                s.Fill(Rect(0, -0.004, 0.11, 0.03), Hedge);
                s.Fill(Disc(-0.024, -0.04, 0.036), Shade);
                s.Fill(Disc(0.024, -0.04, 0.036), Shade);
                s.Fill(Rect(0, -0.03, 0.05, 0.006), Clothes[1]);
                s.Fill(Rect(-0.012, -0.022, 0.005, 0.02), Clothes[1]);
                s.Fill(Rect(-0.012, -0.011, 0.016, 0.005), Shade);
                s.Fill(Rect(0.02, -0.014, 0.012, 0.005), Shade);
                break;
            default:
                s.Fill(Rect(0, -0.035, 0.01, 0.05), Trunk);
                s.Fill(Union(Disc(-0.028, 0.008, 0.05), Disc(0.028, 0.008, 0.05), Disc(0, 0.036, 0.056)), Blossom);
                break;
        }
    }

    // A person in a photo, as the frames print them: dark legs, a coat in a colour, a round head; feet at -0.055.
    private static void Person(Stage s, Func<double, double, (double X, double Y)> at, double mx, double h, uint clothes)
    {
        double feet = -0.055;
        var (lx, ly) = at(mx, feet + h * 0.2);
        var (bx, by) = at(mx, feet + h * 0.56);
        var (hx, hy) = at(mx, feet + h * 0.86);
        double k = at(1, 0).X - at(0, 0).X;
        s.Fill(Box(lx - h * 0.09 * k, ly - h * 0.2 * k, lx + h * 0.09 * k, ly + h * 0.2 * k), Shade);
        s.Fill(Box(bx - h * 0.15 * k, by - h * 0.17 * k, bx + h * 0.15 * k, by + h * 0.17 * k, 1), clothes);
        s.Fill(Circle(hx, hy, h * 0.12 * k), Skin);
    }

    // The purple cushion with its yellow ↻: a ring open at the top right, the arrowhead at its start pointing round.
    private static void Cushion(Stage s, double x, double y, double r)
    {
        s.Glow(Circle(x + 4, y + 8, r), WithAlpha(Ink, 0.25), 7);
        s.Inked(Circle(x, y, r), ItemPen.Radial(x, y, r, Mix(CushionPurple, White, 0.2), Mix(CushionPurple, Ink, 0.2)), 2.5);
        double ar = r * 0.58, w = r * 0.17;
        (double X, double Y) On(double deg) => (x + Math.Cos(deg * Math.PI / 180) * ar, y - Math.Sin(deg * Math.PI / 180) * ar);
        var points = new List<double>();
        for (double a = 100; a <= 352; a += 14)
        {
            var (px, py) = On(a);
            points.Add(px);
            points.Add(py);
        }
        var (tx, ty) = On(100);
        double d = r * 2 * 0.32;
        s.Fill(Union(ItemPen.Tube(w / 2, points.ToArray()),
            Capsule(tx, ty, tx - 0.55 * d * 1.6, ty - 0.3 * d * 1.6, w / 2),
            Capsule(tx, ty, tx - 0.45 * d * 1.6, ty + 0.5 * d * 1.6, w / 2)), CushionMark);
    }

    private const uint ChestWood = 0x8A5A36FF, ChestDark = 0x4E3322FF, Brass = 0xC9A13FFF, DialMetal = 0x3E4349FF;

    // The six fabrics of the tabs, left to right: blue checks, pink dots, yellow stars, white plain, green stripes,
    // orange flowers; cloth and print colours as the futons on the balcony.
    private static readonly (uint Cloth, uint Marks, string Pattern)[] Tabs =
    {
        (0xA9C8ECFF, 0x2C5C9EFF, "checks"), (0xEFA3B8FF, 0xFFFFFFFF, "dots"), (0xF6DB4EFF, 0xD9651EFF, "stars"),
        (0xF7F5EFFF, 0xF7F5EFFF, "plain"), (0x9DD39AFF, 0x2F7D3AFF, "stripes"), (0xF2A04AFF, 0xFFF6D8FF, "flowers"),
    };

    /// The futon shop's chest from the front: each fabric tab over its dial, the dials at 0 3 4 0 3 2.
    public static Canvas FutonChest() => AnswerPainter.Card(0x46586AFF, s =>
    {
        double k = 470, cx = s.Width / 2, foot = 322;
        s.Fill(Box(-1, 292, s.Width + 1, s.Height + 1), 0xC9C1B2FF);
        double Y(double m) => foot - m * k;
        s.FloorShadow(cx, foot, 0.58 * k, 10);
        s.Inked(Box(cx - 0.56 * k, Y(0.06), cx + 0.56 * k, foot, 3), ChestDark, 2.5);
        s.Inked(Box(cx - 0.54 * k, Y(0.46), cx + 0.54 * k, Y(0.06), 3), AnswerPainter.Face(Y(0.46), Y(0.06), ChestWood), 2.5);
        s.Fill(Box(cx - 0.54 * k, Y(0.366), cx + 0.54 * k, Y(0.354)), ChestDark);
        s.Inked(Box(cx - 0.56 * k, Y(0.51), cx + 0.56 * k, Y(0.46), 3), ChestDark, 2.5);
        s.Inked(Box(cx - 0.05 * k, Y(0.475), cx + 0.05 * k, Y(0.415), 2), Brass, 2);
        int[] code = { 0, 3, 4, 0, 3, 2 };
        for (int i = 0; i < 6; i++)
        {
            double x = cx + (i - 2.5) * 0.135 * k;
            Tab(s, x, Y(0.33), 0.108 * k, 0.094 * k, Tabs[i]);
            Dial(s, x, Y(0.17), 0.088 * k, 0.105 * k, code[i]);
        }
    });

    private static void Tab(Stage s, double x, double y, double w, double h, (uint Cloth, uint Marks, string Pattern) f)
    {
        s.Fill(Box(x - w / 2 - 3, y - h / 2 - 3, x + w / 2 + 3, y + h / 2 + 3, 2), ChestDark);
        Sdf cloth = Box(x - w / 2, y - h / 2, x + w / 2, y + h / 2, 1.5);
        s.Fill(cloth, f.Cloth);
        double u = w / 8;
        var marks = new List<Sdf>();
        switch (f.Pattern)
        {
            case "checks":
                for (int r = 0; r < 3; r++)
                    for (int c = 0; c < 4; c++)
                    {
                        double mx = x + (c - 1.5) * w * 0.22, my = y + (r - 1) * h * 0.28, m = u * 0.7;
                        Sdf sq = Box(mx - m, my - m, mx + m, my + m);
                        marks.Add((r + c) % 2 == 0 ? sq : Stroke(sq, 1.6));
                    }
                break;
            case "dots":
                foreach (var (c, r) in Spots(new[] { 3, 2, 3 }))
                    marks.Add(Circle(x + c * w * 0.27, y + r * h * 0.3, u * 0.62));
                break;
            case "stars":
                foreach (var (c, r) in Spots(new[] { 2, 1, 2 }, 0.9))
                    marks.Add(Star(x + c * w * 0.3, y + r * h * 0.3, u * 0.85));
                break;
            case "flowers":
                foreach (var (c, r) in Spots(new[] { 2, 1, 2 }, 0.9))
                    marks.Add(Flower(x + c * w * 0.3, y + r * h * 0.3, u * 0.85));
                break;
            case "stripes":
                for (int i = 0; i < 4; i++)
                {
                    double sx = x - w / 2 + w * (i + 0.5) / 4;
                    marks.Add(Box(sx - w / 10.4, y - h / 2, sx + w / 10.4, y + h / 2));
                }
                break;
        }
        if (marks.Count > 0) s.Fill(Intersect(Union(marks.ToArray()), cloth), f.Marks);
    }

    // Mark places in rows of the given counts, centred: columns at half steps, rows at -1, 0, 1.
    private static IEnumerable<(double Col, double Row)> Spots(int[] rows, double spread = 1)
    {
        for (int r = 0; r < rows.Length; r++)
            for (int c = 0; c < rows[r]; c++)
                yield return ((c - (rows[r] - 1) / 2.0) * (rows[r] == 2 ? 2 : 1) * spread, (r - 1) * spread);
    }

    private static Sdf Star(double x, double y, double r)
    {
        var p = new double[20];
        for (int i = 0; i < 10; i++)
        {
            double a = -Math.PI / 2 + i * Math.PI / 5, d = i % 2 == 0 ? r : r * 0.45;
            p[2 * i] = x + Math.Cos(a) * d;
            p[2 * i + 1] = y + Math.Sin(a) * d;
        }
        return Polygon(p);
    }

    private static Sdf Flower(double x, double y, double r)
    {
        var petals = new Sdf[6];
        for (int i = 0; i < 5; i++)
        {
            double a = -Math.PI / 2 + i * Math.PI * 2 / 5;
            petals[i] = Circle(x + Math.Cos(a) * r * 0.55, y + Math.Sin(a) * r * 0.55, r * 0.42);
        }
        petals[5] = Circle(x, y, r * 0.3);
        return Union(petals);
    }

    // A dial block: dark metal round a white face showing its digit.
    private static void Dial(Stage s, double x, double y, double w, double h, int digit)
    {
        s.Glow(Box(x - w / 2 + 3, y - h / 2 + 6, x + w / 2 + 4, y + h / 2 + 6, 4), WithAlpha(Ink, 0.3), 5);
        s.Inked(Box(x - w / 2, y - h / 2, x + w / 2, y + h / 2, 4), DialMetal, 2);
        s.Fill(Box(x - w / 2 + 5, y - h / 2 + 9, x + w / 2 - 5, y + h / 2 - 5, 2), AnswerPainter.Face(y - h / 2, y + h / 2, 0xF4F2ECFF));
        s.Digits(digit.ToString(System.Globalization.CultureInfo.InvariantCulture), new Area(x - w / 2 + 5, y - h / 2 + 9, x + w / 2 - 5, y + h / 2 - 5), Ink);
    }

    private const uint BenchWood = 0xB98E5EFF, Shutter = 0xB9BDBEFF, DollSkin = 0xF1CFA8FF, DollHair = 0x3A2A22FF;
    private const uint Legs = 0x5E4130FF, Satchel = 0xC8372DFF, Nose = 0xE7A98AFF;
    private const uint CapRed = 0xD8342CFF, CapYellow = 0xF2C52EFF, CapGreen = 0x2E9A4EFF;
    private const uint Shirt0 = 0x5B7FB8FF, Shirt1 = 0xE08A3CFF;

    /// The dolls on the bench facing each other: doll 0 on the left standing, turned right, in the red round cap;
    /// doll 1 on the right mid-stride, turned left, in the green visor cap. The yellow school hat stays on the seat.
    public static Canvas Dolls() => AnswerPainter.Card(Shutter, s =>
    {
        for (double y = 12; y < 120; y += 18) s.Fill(Box(-1, y, s.Width + 1, y + 2.5), Mix(Shutter, Ink, 0.18));
        // The bench's back behind the dolls, then its seat running towards the viewer.
        s.Inked(Box(-10, 120, s.Width + 10, 206, 2), AnswerPainter.Face(120, 206, Mix(BenchWood, Ink, 0.12)), 2.5);
        s.Fill(Box(-1, 206, s.Width + 1, 322), AnswerPainter.Face(206, 322, BenchWood));
        s.Fill(Box(-1, 322, s.Width + 1, 336), Mix(BenchWood, Ink, 0.3));
        s.Fill(Box(-1, 336, s.Width + 1, s.Height + 1), 0x2C2824FF);
        double k = 880, feet = 268;
        s.FloorShadow(148, feet + 2, 40, 7);
        s.FloorShadow(390, feet + 2, 52, 7);
        Doll(s, 148, feet, k, faceRight: true, striding: false, Shirt0, cap: 1);
        Doll(s, 390, feet, k, faceRight: false, striding: true, Shirt1, cap: 3);
        SchoolHat(s, s.Width / 2, 306, k);
    });

    // A wooden doll in profile, its feet's middle at (x, feet), in metres up from the feet: shoes and legs, the
    // shirt with the satchel on its back, the round head with hair behind, an eye and the nose in front, and its cap.
    private static void Doll(Stage s, double x, double feet, double k, bool faceRight, bool striding, uint shirt, int cap)
    {
        double f = faceRight ? 1 : -1;
        (double X, double Y) P(double fore, double up) => (x + f * fore * k, feet - up * k);
        Sdf Rect(double fore, double up, double along, double tall, double r = 2)
        {
            var (px, py) = P(fore, up);
            return Box(px - along * k / 2, py - tall * k / 2, px + along * k / 2, py + tall * k / 2, r);
        }
        Sdf Limb(double hipUp, double length, double width, double swingDeg, double shiftFore = 0)
        {
            double a = swingDeg * Math.PI / 180;
            var (hx, hy) = P(shiftFore, hipUp);
            double ex = hx + f * Math.Sin(a) * length * k, ey = hy + Math.Cos(a) * length * k;
            return Capsule(hx, hy, ex, ey, width * k / 2);
        }
        Sdf Shoe(double hipUp, double length, double swingDeg)
        {
            double a = swingDeg * Math.PI / 180;
            var (hx, hy) = P(0, hipUp);
            double ex = hx + f * Math.Sin(a) * length * k, ey = hy + Math.Cos(a) * length * k;
            return Placed(Box(-0.012 * k, -0.009 * k, 0.038 * k, 0.009 * k, 3), ex, ey, faceRight ? -a * 0.3 : Math.PI + a * 0.3);
        }
        double swing = striding ? 26 : 0;
        // The far leg and arm first, a shade darker.
        s.Inked(Limb(0.085, 0.075, 0.026, -swing), Mix(Legs, Ink, 0.25), 2);
        s.Inked(Shoe(0.085, 0.078, -swing), Ink, 1);
        s.Inked(Limb(0.162, 0.072, 0.022, swing), Mix(shirt, Ink, 0.25), 2);
        s.Inked(Rect(-0.036, 0.135, 0.022, 0.055, 3), AnswerPainter.Face(feet - 0.163 * k, feet - 0.108 * k, Satchel), 2);
        s.Inked(Limb(0.085, 0.075, 0.026, swing), Legs, 2);
        s.Inked(Shoe(0.085, 0.078, swing), Ink, 1);
        s.Inked(Rect(0, 0.128, 0.06, 0.09, 8), AnswerPainter.Upright(x - 0.03 * k, x + 0.03 * k, shirt), 2);
        s.Inked(Limb(0.162, 0.072, 0.022, -swing), shirt, 2);
        var (ax, ay) = P(0, 0.162);
        double ha = -swing * Math.PI / 180;
        s.Inked(Circle(ax + f * Math.Sin(ha) * 0.075 * k, ay + Math.Cos(ha) * 0.075 * k, 0.01 * k), DollSkin, 1.5);

        var (cx, cy) = P(0, 0.205);
        double r = 0.036 * k;
        s.Inked(Circle(cx, cy, r), ItemPen.Radial(cx, cy, r, Mix(DollSkin, White, 0.2), Mix(DollSkin, Ink, 0.12)), 2);
        var (nx, ny) = P(0.036, 0.198);
        s.Inked(Circle(nx, ny, 0.007 * k), Nose, 1.5);
        var (ex2, ey2) = P(0.022, 0.212);
        s.Fill(Circle(ex2, ey2, 0.0048 * k), Ink);
        // Hair over the back half of the head.
        var (hairX, hairY) = P(-0.016, 0.214);
        s.Fill(Intersect(Ellipse(hairX, hairY, 0.026 * k, 0.034 * k), Circle(cx, cy, r + 0.5)), DollHair);

        var (capX, capY) = P(0, 0.232);
        if (cap == 1)
        {
            Sdf dome = Intersect(Ellipse(capX, capY, 0.041 * k, 0.031 * k), HalfPlane(0, capY + 0.004 * k, 0, 1));
            s.Inked(dome, ItemPen.Radial(capX, capY - 0.01 * k, 0.04 * k, Mix(CapRed, White, 0.2), Mix(CapRed, Ink, 0.15)), 2);
            s.Inked(Circle(capX, capY - 0.032 * k, 0.006 * k), CapRed, 1.5);
        }
        else
        {
            var (vx, vy) = P(0.05, 0.23);
            s.Inked(Box(vx - 0.024 * k, vy - 0.0035 * k, vx + 0.024 * k, vy + 0.0035 * k, 2), Mix(CapGreen, Ink, 0.1), 2);
            Sdf dome = Intersect(Ellipse(capX, capY, 0.04 * k, 0.028 * k), HalfPlane(0, capY + 0.004 * k, 0, 1));
            s.Inked(dome, ItemPen.Radial(capX, capY - 0.01 * k, 0.04 * k, Mix(CapGreen, White, 0.2), Mix(CapGreen, Ink, 0.15)), 2);
        }
    }

    // The yellow school hat at rest on the seat, its brim all round, seen a little from above.
    private static void SchoolHat(Stage s, double x, double y, double k)
    {
        s.FloorShadow(x, y + 2, 0.06 * k, 8);
        s.Inked(Ellipse(x, y, 0.0575 * k, 0.02 * k), ItemPen.Radial(x, y, 0.06 * k, Mix(CapYellow, White, 0.2), Mix(CapYellow, Ink, 0.1)), 2);
        double top = y - 0.038 * k, half = 0.035 * k;
        s.Inked(Union(Box(x - half, top, x + half, y - 2), Ellipse(x, y - 2, half, 0.012 * k)), AnswerPainter.Upright(x - half, x + half, CapYellow), 2);
        s.Fill(Box(x - half, y - 0.016 * k, x + half, y - 0.006 * k), Legs);
        s.Inked(Ellipse(x, top, half, 0.012 * k), Mix(CapYellow, White, 0.25), 2);
    }
}
