using static LittleTown.AssetGen.Imaging.Palette;
using static LittleTown.AssetGen.Imaging.Shapes;

namespace LittleTown.AssetGen.Imaging;

/// The answer pictures of the puzzles out on the streets: the road-works cones, the bicycle rack, the crate stacks
/// and the garden wall's tiles, each drawn from its close-up in the town's own colours.
public static class AnswerStreet
{
    private const uint Asphalt = 0x55575CFF, Patch = 0x3C3E43FF, Pavement = 0xB9B2A6FF, Kerb = 0x9C978EFF;
    private const uint ConeOrange = 0xF06A1EFF, BandWhite = 0xF4F2ECFF;
    private const uint ShedWall = 0x8D99A5FF, ShedRib = 0x7A8692FF, ShedFloor = 0xC4C1B8FF;
    private const uint Tyre = 0x1E1F22FF, Chrome = 0xC7CCD0FF, SeatGrey = 0x5A5E63FF;
    private const uint BikeRed = 0xC8372DFF, BikeYellow = 0xE8B92FFF, BikeBlue = 0x3468A8FF;
    private const uint CrateBlue = 0x2F6DB5FF, CrateGreen = 0x3E9A4FFF, CrateRed = 0xC8372DFF;
    private const uint Plaster = 0xEEE4CFFF, Coping = 0x3F5F8CFF, Niche = 0xA3957FFF, Glaze = 0xF3ECDDFF;

    /// The six cones on their patch of new asphalt: upright, four turned upside down, upright.
    public static Canvas Cones() => AnswerPainter.Card(Asphalt, s =>
    {
        s.Fill(Box(-1, -1, s.Width + 1, 96), Pavement);
        s.Fill(Box(-1, 96, s.Width + 1, 110), Kerb);
        s.Fill(Box(14, 150, s.Width - 14, 322, 6), Patch);
        bool[] upsideDown = { false, true, true, true, true, false };
        double pitch = s.Width / 6.0, scale = 205, ground = 292;
        for (int i = 0; i < 6; i++)
            Cone(s, pitch * (i + 0.5), ground, scale, upsideDown[i]);
    });

    // A road cone as built in the town, in metres from its foot (0.72 tall): a square base, four stepped tiers, the
    // white band and a round tip. Turned over, the same parts stand mirrored top to bottom, resting on the tip.
    private static void Cone(Stage s, double cx, double ground, double k, bool upsideDown)
    {
        double Y(double m) => ground - k * (upsideDown ? 0.72 - m : m);
        Sdf Part(double width, double bottom, double top, double r = 2)
        {
            double y0 = Y(bottom), y1 = Y(top);
            return Box(cx - k * width / 2, Math.Min(y0, y1), cx + k * width / 2, Math.Max(y0, y1), r);
        }
        s.FloorShadow(cx, ground, upsideDown ? 16 : 46, upsideDown ? 4 : 7);
        var parts = new List<(Sdf Shape, uint Colour)> { (Part(0.4, 0, 0.05), ConeOrange) };
        double[] widths = { 0.3, 0.245, 0.19, 0.135 };
        for (int t = 0; t < 4; t++)
            parts.Add((Part(widths[t], 0.0475 + 0.16 * t, 0.2125 + 0.16 * t), ConeOrange));
        parts.Add((Part(0.205, 0.365, 0.475), BandWhite));
        parts.Add((Ellipse(cx, Y(0.69), k * 0.05, k * 0.034), ConeOrange));
        s.Fill(Grown(Union(parts.Select(p => p.Shape).ToArray()), AnswerPainter.Line), Ink);
        foreach (var (shape, colour) in parts)
            s.Inked(shape, AnswerPainter.Upright(cx - k * 0.2, cx + k * 0.2, colour), 1.5);
    }

    /// The rack at "Bike", bicycles parked nose out and seen from the front: red with its basket, yellow with its
    /// child seat, the painted empty slot, blue with its drop bars.
    public static Canvas Bikes() => AnswerPainter.Card(ShedFloor, s =>
    {
        double wallFoot = 196;
        s.Fill(Box(-1, -1, s.Width + 1, wallFoot), ShedWall);
        for (double x = 40; x < s.Width; x += 96) s.Fill(Box(x - 3, -1, x + 3, wallFoot), ShedRib);
        s.Fill(Box(-1, wallFoot - 6, s.Width + 1, wallFoot), Mix(ShedWall, Ink, 0.3));

        double k = 158, ground = 316, pitch = 0.65 * k;
        int[] order = { 1, 2, 0, 3 };
        for (int t = 0; t < 4; t++)
        {
            double cx = s.Width / 2 + (t - 1.5) * pitch;
            SlotLines(s, cx, k, wallFoot, ground);
            if (order[t] == 0) StopBlock(s, cx, k, wallFoot);
        }
        for (int t = 0; t < 4; t++)
            if (order[t] != 0) Bicycle(s, s.Width / 2 + (t - 1.5) * pitch, ground, k, order[t]);
        // The low kerb the front wheels stand behind.
        s.Inked(Box(-10, ground + 2, s.Width + 10, ground + 18, 3), 0xA9ACB0FF, 2.5);
    });

    // The two white lines of a slot, running from the wall towards the viewer.
    private static void SlotLines(Stage s, double cx, double k, double back, double front)
    {
        foreach (double side in new[] { -1.0, 1 })
        {
            double xb = cx + side * 0.25 * k, xf = cx + side * 0.31 * k;
            s.Fill(Polygon(xb - 3, back, xb + 3, back, xf + 5, front + 20, xf - 5, front + 20), 0xF4F2ECFF);
        }
    }

    // The yellow wheel stop at the back of the empty slot.
    private static void StopBlock(Stage s, double cx, double k, double back)
    {
        s.Inked(Box(cx - 0.15 * k, back + 8, cx + 0.15 * k, back + 8 + 0.12 * k, 3), AnswerPainter.Face(back + 8, back + 8 + 0.12 * k, BikeYellow), 2.5);
    }

    // A bicycle from the front: the tyre, the coloured fork and fender, the bars, and what marks the kind.
    private static void Bicycle(Stage s, double cx, double ground, double k, int kind)
    {
        uint colour = kind switch { 1 => BikeRed, 2 => BikeYellow, _ => BikeBlue };
        double Y(double m) => ground - k * m;
        Sdf Part(double x0, double x1, double bottom, double top, double r = 2) => Box(cx + k * x0, Y(top), cx + k * x1, Y(bottom), r);
        double tyre = kind == 3 ? 0.035 : 0.055;
        s.FloorShadow(cx, ground, 0.2 * k, 6);
        // The rear wheel shows a little above and beside the front one, further back.
        s.Inked(Part(-tyre / 2 + 0.05, tyre / 2 + 0.05, 0.1, 0.66, 8), Tyre, 2);
        s.Inked(Part(-0.075, 0.075, 0.83, 0.89, 4), Ink, 2);
        s.Inked(Part(-tyre / 2, tyre / 2, 0, 0.62, 8), Tyre, 2);
        s.Fill(Circle(cx, Y(0.31), k * 0.05), Chrome);
        if (kind != 3) s.Inked(Part(-0.045, 0.045, 0.6, 0.68, 3), colour, 2);
        s.Inked(Part(-0.032, 0.032, 0.31, 0.82, 3), AnswerPainter.Upright(cx - 0.032 * k, cx + 0.032 * k, colour), 2);
        s.Inked(Part(-0.016, 0.016, 0.8, 1.0, 2), Chrome, 2);
        switch (kind)
        {
            case 1:
                Bars(s, Part);
                // The wire basket on the front, its rim in the bicycle's colour.
                s.Inked(Part(-0.18, 0.18, 0.8, 1.05, 3), Chrome, 2.5);
                for (int i = 1; i < 5; i++) s.Fill(Part(-0.18 + 0.072 * i - 0.005, -0.18 + 0.072 * i + 0.005, 0.82, 1.04, 0), Mix(Chrome, Ink, 0.3));
                s.Fill(Part(-0.17, 0.17, 0.9, 0.91, 0), Mix(Chrome, Ink, 0.3));
                s.Inked(Part(-0.19, 0.19, 1.045, 1.08, 2), colour, 2.5);
                break;
            case 2:
                Bars(s, Part);
                // The child seat over the front wheel: its grey seat, its tall back and the guard in front.
                s.Inked(Part(-0.15, 0.15, 0.93, 1.03, 3), SeatGrey, 2.5);
                s.Inked(Part(-0.15, 0.15, 0.98, 1.34, 6), AnswerPainter.Face(Y(1.34), Y(0.98), colour), 2.5);
                s.Inked(Part(-0.15, 0.15, 1.055, 1.105, 3), Mix(colour, Ink, 0.15), 2.5);
                break;
            default:
                // Drop bars, black, curling down at both ends.
                s.Inked(Part(-0.21, 0.21, 0.965, 0.995, 3), Ink, 1);
                s.Inked(Part(-0.215, -0.185, 0.82, 0.99, 6), Ink, 1);
                s.Inked(Part(0.185, 0.215, 0.82, 0.99, 6), Ink, 1);
                break;
        }
    }

    // The upright bicycle's straight bars with black grips.
    private static void Bars(Stage s, Func<double, double, double, double, double, Sdf> part)
    {
        s.Inked(part(-0.28, 0.28, 0.985, 1.015, 3), Chrome, 2);
        s.Inked(part(-0.3, -0.2, 0.98, 1.02, 4), Ink, 1);
        s.Inked(part(0.2, 0.3, 0.98, 1.02, 4), Ink, 1);
    }

    /// The three crate columns at "Case", left to right and from the bottom up: blue ◯ under green △; green △;
    /// blue ◯, red □, blue ◯.
    public static Canvas Crates() => AnswerPainter.Card(ShedFloor, s =>
    {
        double floor = 300;
        s.Fill(Box(-1, -1, s.Width + 1, floor - 22), ShedWall);
        for (double x = 30; x < s.Width; x += 120) s.Fill(Box(x - 3, -1, x + 3, floor - 22), ShedRib);
        int[][] columns = { new[] { 1, 2 }, new[] { 2 }, new[] { 1, 3, 1 } };
        double k = 300, pitch = 0.58 * k;
        for (int c = 0; c < 3; c++)
        {
            double cx = s.Width / 2 + (c - 1) * pitch;
            s.FloorShadow(cx, floor + 2, 0.22 * k, 8);
            for (int l = 0; l < columns[c].Length; l++)
                Crate(s, cx, floor - l * 0.27 * k, k, columns[c][l], top: l == columns[c].Length - 1);
        }
    });

    // A plastic crate from the front, its foot at y: the dark hand slot near the top and the white stencil below it;
    // the top of a stack also shows its lighter top edge, seen a little from above.
    private static void Crate(Stage s, double cx, double foot, double k, int kind, bool top)
    {
        uint body = kind switch { 1 => CrateBlue, 2 => CrateGreen, _ => CrateRed };
        double w = 0.36 * k, h = 0.26 * k, y0 = foot - h;
        if (top)
            s.Inked(Polygon(cx - w / 2, y0, cx + w / 2, y0, cx + w / 2 - 10, y0 - 0.08 * k, cx - w / 2 + 10, y0 - 0.08 * k), Mix(body, White, 0.3), 2.5);
        s.Inked(Box(cx - w / 2, y0, cx + w / 2, foot, 2), AnswerPainter.Face(y0, foot, body), 2.5);
        s.Fill(Box(cx - 0.06 * k, y0 + 0.045 * k, cx + 0.06 * k, y0 + 0.08 * k, 4), Ink);
        double my = y0 + h * 0.63, r = 0.055 * k;
        Sdf stencil = kind switch
        {
            1 => Circle(cx, my, r),
            2 => Polygon(cx, my - r * 1.15, cx + r * 1.2, my + r * 0.85, cx - r * 1.2, my + r * 0.85),
            _ => Box(cx - r * 0.95, my - r * 0.95, cx + r * 0.95, my + r * 0.95),
        };
        s.Fill(Stroke(stencil, 2.5), 0xF8F6F0FF);
    }

    /// The garden wall's six niches under the blue coping: top row empty, red circle, yellow triangle; bottom row
    /// empty, empty, blue square.
    public static Canvas Wall() => AnswerPainter.Card(Plaster, s =>
    {
        s.Fill(Box(-1, -1, s.Width + 1, 30), Coping);
        s.Fill(Box(-1, 30, s.Width + 1, 36), Mix(Coping, Ink, 0.35));
        double k = 520, cx = s.Width / 2, topRow = 196 - 0.115 * k;
        int[] tiles = { 0, 1, 2, 0, 0, 3 };
        for (int t = 0; t < 6; t++)
        {
            double x = cx + (t % 3 - 1) * 0.23 * k, y = topRow + (t / 3) * 0.23 * k;
            double n = 0.09 * k;
            s.Fill(Box(x - n - 2, y - n - 2, x + n + 2, y + n + 2, 2), Mix(Niche, Ink, 0.25));
            s.Fill(Box(x - n, y - n, x + n, y + n, 1), Niche);
            if (tiles[t] != 0) Tile(s, x, y, 0.075 * k, tiles[t]);
        }
    });

    // A glazed tile resting in its niche, its mark in the middle: 1 red circle, 2 yellow triangle, 3 blue square.
    private static void Tile(Stage s, double x, double y, double half, int piece)
    {
        s.Inked(Box(x - half, y - half, x + half, y + half, 3), AnswerPainter.Face(y - half, y + half, Glaze), 2.5);
        double m = half * 0.52;
        switch (piece)
        {
            case 1: s.Fill(Circle(x, y, m), 0xD0302BFF); break;
            case 2: s.Fill(RoundPolygon(2, x, y - m * 1.05, x + m * 1.15, y + m * 0.85, x - m * 1.15, y + m * 0.85), 0xE0A800FF); break;
            default: s.Fill(Box(x - m * 0.85, y - m * 0.85, x + m * 0.85, y + m * 0.85, 1), 0x2456B8FF); break;
        }
    }
}
