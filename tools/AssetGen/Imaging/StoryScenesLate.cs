using static LittleTown.AssetGen.Imaging.Palette;
using static LittleTown.AssetGen.Imaging.SceneKit;
using static LittleTown.AssetGen.Imaging.Shapes;

namespace LittleTown.AssetGen.Imaging;

// The later vignettes: the road north, the time capsule, the lively town of the bonus game.
public static partial class StoryScenes
{
    // Looking back down the road: beside it a road never noticed climbs north to the apartment blocks and the tree.
    private static void Mid3(Stage s)
    {
        double horizon = 250;
        Sky(s, horizon);
        Stars(s, 7, 12, 110);
        s.Fill(Box(-1, horizon, s.Width + 1, s.Height + 1), Vertical(horizon, s.Height, 0x7C7A6EFF, 0x5E6B50FF));

        // The hill with the blocks and the cherry tree on top.
        s.Fill(Union(Ellipse(230, horizon + 40, 330, 150), Ellipse(470, horizon + 30, 160, 70)), 0x6E6A7CFF);
        Block(s, 112, 108, 92, 142, 4, 6, 21);
        Block(s, 222, 84, 100, 160, 4, 7, 22);
        CherryTree(s, 380, 168, 30);

        // The main road runs away to the right; the north road forks off up the hill.
        s.Fill(Polygon(250, s.Height + 1, 760, s.Height + 1, 640, horizon, 596, horizon), 0x8E8294FF);
        s.Glow(Polygon(420, 350, 520, 330, 344, 214, 326, 218), 0xFFE9B038, 22);
        s.Fill(Polygon(410, 356, 530, 334, 346, 212, 324, 216), 0x8E8294FF);
        s.Fill(Polygon(440, 340, 466, 336, 339, 216, 334, 217), 0xA89CB0FF);
        for (int i = 0; i < 6; i++)
        {
            double t0 = i / 6.0, t1 = t0 + 0.07;
            double Y(double t) => s.Height - (s.Height - horizon) * (1 - Math.Pow(1 - t, 1.6));
            double X(double t) => 505 + (618 - 505) * (s.Height - Y(t)) / (s.Height - horizon);
            double w0 = 5 * (1 - t0) + 1, w1 = 5 * (1 - t1) + 1;
            s.Fill(Polygon(X(t0) - w0, Y(t0), X(t0) + w0, Y(t0), X(t1) + w1, Y(t1), X(t1) - w1, Y(t1)), 0xEDE3D2FF);
        }
        House(s, 690, 312, 130, 76, 40, Plum, Night, 2);
        House(s, 660, 262, 56, 34, 18, PlumLight, Night, 1);
        Tree(s, 40, 360, 40, 0x3F4A4CFF, Night);
        Sparkle(s, 470, 306, 11);
        Sparkle(s, 404, 262, 8);
        Sparkle(s, 352, 226, 6);
    }

    // An apartment block with a grid of windows, some lit.
    private static void Block(Stage s, double x0, double y0, double w, double h, int cols, int rows, int seed)
    {
        s.Fill(Box(x0, y0, x0 + w, y0 + h, 3), 0xCDB9B0FF);
        s.Fill(Box(x0 - 4, y0 - 6, x0 + w + 4, y0 + 4, 2), 0x8E7E8AFF);
        double cw = w / (cols * 2 + 1), rh = h / (rows * 2 + 1);
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < cols; c++)
            {
                double wx = x0 + cw * (2 * c + 1), wy = y0 + rh * (2 * r + 1);
                if (Hash(seed, r * cols + c) < 0.55) LitWindow(s, wx, wy, wx + cw, wy + rh, false, 0.4);
                else s.Fill(Box(wx, wy, wx + cw, wy + rh, 1), 0x8C7C88FF);
            }
    }

    // The letter in the time capsule under the cherry tree, petals falling; one last memory waits by the closed lane.
    private static void Mid4(Stage s)
    {
        double ground = 300;
        Sky(s, ground);
        Stars(s, 9, 16, 130);
        // The lane between two walls, closed by a striped barrier and a cone, a faint music box beyond.
        s.Fill(Box(520, 120, 596, ground + 4), 0x7B6C84FF);
        s.Fill(Box(704, 130, 790, ground + 4), 0x7B6C84FF);
        s.Fill(Box(596, 150, 704, ground + 4), 0x9A8AA0FF);
        Grass(s, ground, 33);
        s.Glow(Circle(650, 230, 36), 0xFFF1C070, 34);
        MusicBox(s, 650, 238, 0.7);
        Sparkle(s, 682, 200, 10);
        s.Fill(Union(Box(590, 262, 596, ground + 2), Box(704, 262, 710, ground + 2)), 0xEDE3D2FF);
        for (int k = 0; k < 6; k++) s.Fill(Box(584 + k * 22, 256, 606 + k * 22, 270), k % 2 == 0 ? 0xE45A3CFF : 0xF6F0E4FF);
        s.Fill(RoundPolygon(2, 730, ground + 10, 748, 258, 766, ground + 10), Accent);
        s.Fill(Box(739, 276, 757, 284), 0xF6F0E4FF);

        CherryTree(s, 210, ground + 18, 100);

        // The capsule box, lid up, the bottled letter inside.
        double bx = 330, by = ground + 6;
        s.Glow(Box(bx, by - 30, bx + 100, by, 6), 0xFFF1C080, 30);
        s.Fill(RoundPolygon(3, bx - 2, by - 40, bx + 102, by - 40, bx + 112, by - 72, bx + 8, by - 72), 0x6E7C8CFF);
        s.Fill(Box(bx, by - 40, bx + 100, by + 20, 6), 0x8C9AA8FF);
        s.Fill(Box(bx, by - 40, bx + 100, by - 30, 3), 0x6E7C8CFF);
        s.Fill(Union(Ellipse(bx + 50, by - 46, 16, 26), Box(bx + 44, by - 84, bx + 56, by - 62, 3)), 0xCBE6EEC0);
        s.Fill(Box(bx + 42, by - 60, bx + 58, by - 34, 3), 0xFFF6E4FF);
        s.Fill(Box(bx + 42, by - 90, bx + 58, by - 82, 2), Wood);
        s.Fill(Circle(bx + 86, by - 8, 4), 0xC9A24EFF);

        for (int i = 0; i < 24; i++)
        {
            double x = Hash(41, i) * s.Width, y = 20 + Hash(42, i) * (s.Height - 40);
            Petal(s, x, y, 5 + Hash(43, i) * 4, Hash(44, i) * Math.PI * 2);
        }
    }

    /// The music box from the toy shop: a little wooden box, lid ajar, a winding key at its side.
    private static void MusicBox(Stage s, double cx, double bottom, double k)
    {
        uint glass = 0xF3D9B0C8;
        s.Fill(Box(cx - 40 * k, bottom - 44 * k, cx + 40 * k, bottom, 6 * k), glass);
        s.Fill(Placed(Box(-42 * k, -10 * k, 42 * k, 0, 4 * k), cx - 40 * k, bottom - 44 * k, -0.35), glass);
        s.Fill(Box(cx - 40 * k, bottom - 30 * k, cx + 40 * k, bottom - 26 * k), 0xFFFFFF90);
        s.Fill(Union(Box(cx + 40 * k, bottom - 26 * k, cx + 52 * k, bottom - 20 * k), Ellipse(cx + 56 * k, bottom - 23 * k, 5 * k, 10 * k)), glass);
    }

    // The town awake: lanterns strung over a lively street, and felt dolls peeking from everywhere.
    private static void Omake(Stage s)
    {
        double ground = 296;
        s.Fill(s.All, Vertical(0, ground, 0x55598AFF, 0xB77E96FF, SkyLow, Horizon));
        Stars(s, 12, 8, 90);
        FarRoofs(s, ground, 14);
        House(s, 10, ground, 170, 120, 56, 0xC7A08AFF, 0x5A4A66FF, 2);
        House(s, 214, ground, 130, 92, 44, 0xB99A98FF, 0x4E4464FF, 1);
        House(s, 560, ground, 200, 130, 60, 0xC9A58EFF, 0x5A4A66FF, 3);
        Tree(s, 470, ground, 54, 0x55705AFF, 0x5A4450FF);
        s.Fill(Box(-1, ground, s.Width + 1, s.Height + 1), Vertical(ground, s.Height, 0xB5A2A6FF, 0x9C8A96FF));
        s.Fill(Box(-1, ground, s.Width + 1, ground + 12), 0xCDBCB8FF);

        // The bench in the street.
        s.Fill(Box(300, 340, 460, 354, 4), Wood);
        s.Fill(Union(Box(312, 354, 322, 384), Box(438, 354, 448, 384)), 0x6E4C3AFF);

        // Lanterns on a string across the street.
        double Sag(double x) => 110 - 0.00022 * (x - 400) * (x - 400);
        for (double x = 0; x < s.Width; x += 4) s.Fill(Circle(x, Sag(x) - 22, 1.4), Night);
        for (int i = 0; i < 9; i++)
        {
            double x = 40 + i * 90, y = Sag(x) - 22;
            s.Glow(Circle(x, y + 20, 20), 0xFFC06870, 24);
            s.Fill(Box(x - 5, y, x + 5, y + 6, 1), Night);
            s.Fill(Ellipse(x, y + 20, 15, 17), i % 2 == 0 ? 0xE2573CFF : 0xF2A04AFF);
            s.Fill(Box(x - 11, y + 18, x + 11, y + 21), 0xFFE6B0A0);
        }

        // Some of the twenty dolls: on a roof, by a wall, under the bench, in the tree, on the street.
        Doll(s, 95, ground - 120 - 40, 0.8, 0xF2A7B4FF, Accent);
        Doll(s, 360, 384, 0.9, 0xA8D5C2FF, Gold);
        Doll(s, 470, ground - 94, 0.75, 0xF6D27AFF, Green);
        Doll(s, 536, ground + 2, 0.8, 0xB8C8EEFF, Accent);
        Doll(s, 662, ground - 164, 0.7, 0xF4B88CFF, Blue);
        Doll(s, 750, s.Height - 14, 1.1, 0xE8B0D8FF, Green);
        Doll(s, 196, s.Height - 30, 0.95, 0xF6D27AFF, Blue);
    }

    /// A small felt doll sitting with its base at (x, bottom): round body, round head, dot eyes, pink cheeks, a cap.
    private static void Doll(Stage s, double x, double bottom, double k, uint felt, uint cap)
    {
        double r = 20 * k;
        s.Fill(Ellipse(x, bottom - r * 0.1, r * 1.1, r * 0.25), 0x00000030);
        s.Fill(Ellipse(x, bottom - r * 0.9, r * 0.95, r), felt);
        s.Fill(Circle(x, bottom - r * 2.3, r * 0.85), felt);
        s.Fill(Circle(x, bottom - r * 2.3, r * 0.68), 0xFFF2E2FF);
        s.Fill(Intersect(Circle(x, bottom - r * 2.5, r * 0.88), HalfPlane(0, bottom - r * 2.55, 0, 1)), cap);
        s.Fill(Circle(x, bottom - r * 3.25, r * 0.2), cap);
        s.Fill(Circle(x - r * 0.28, bottom - r * 2.25, r * 0.09), Ink);
        s.Fill(Circle(x + r * 0.28, bottom - r * 2.25, r * 0.09), Ink);
        s.Fill(Circle(x - r * 0.46, bottom - r * 2.02, r * 0.13), 0xF2A0A0B0);
        s.Fill(Circle(x + r * 0.46, bottom - r * 2.02, r * 0.13), 0xF2A0A0B0);
        s.Fill(Union(Ellipse(x - r * 0.75, bottom - r * 1.1, r * 0.28, r * 0.42), Ellipse(x + r * 0.75, bottom - r * 1.1, r * 0.28, r * 0.42)), Mix(felt, Ink, 0.12));
    }
}
