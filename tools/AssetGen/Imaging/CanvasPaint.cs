namespace LittleTown.AssetGen.Imaging;

/// Paints shapes on a canvas quickly: hard anti-aliased fills, blurred fills for shadows and glows, per-pixel colour.
public static class CanvasPaint
{
    // Shapes are tested once per 8x8 block at its centre; a block farther from the edge than its
    // half diagonal is wholly outside or inside, which is safe because distances never overstate.
    private const int Block = 8;
    private static readonly double HalfDiagonal = Block * Math.Sqrt(0.5);

    /// Fills a shape like Canvas.Fill (4x4 samples on the edge), skipping blocks far from it.
    public static void Paint(this Canvas c, Sdf shape, uint rgba, double grow = 0) => Paint(c, shape, (_, _) => rgba, grow);

    /// Fills a shape with a colour chosen per pixel centre, e.g. a gradient.
    public static void Paint(this Canvas c, Sdf shape, Func<double, double, uint> colour, double grow = 0)
    {
        Sdf s = grow == 0 ? shape : (x, y) => shape(x, y) - grow;
        ForBlocks(c, s, 1.5, (x, y, d, full) =>
        {
            if (d > 1.5) return;
            int hits = 16;
            if (!full && d >= -1.5)
            {
                hits = 0;
                for (int sy = 0; sy < 4; sy++)
                    for (int sx = 0; sx < 4; sx++)
                        if (s(x + (sx + 0.5) / 4, y + (sy + 0.5) / 4) <= 0) hits++;
            }
            if (hits > 0) c.Blend(x, y, colour(x + 0.5, y + 0.5), hits / 16.0);
        });
    }

    /// Fills a shape with a soft edge that fades from full inside to nothing over blur pixels each side;
    /// with a clip, nothing is painted outside the clip shape, however far the softness reaches.
    public static void PaintSoft(this Canvas c, Sdf shape, uint rgba, double blur, Sdf? clip = null)
    {
        ForBlocks(c, shape, blur, (x, y, d, full) =>
        {
            double t = full ? 1 : Math.Clamp((blur - d) / (2 * blur), 0, 1);
            double cover = t * t * (3 - 2 * t);
            if (clip != null && cover > 0) cover *= Math.Clamp(0.5 - clip(x + 0.5, y + 0.5), 0, 1);
            if (cover > 0) c.Blend(x, y, rgba, cover);
        });
    }

    /// A shape filled with one colour and edged with another line of the given width, all outside the shape.
    public static void PaintOutlined(this Canvas c, Sdf shape, uint fill, uint outline, double width)
    {
        c.Paint(shape, outline, width);
        c.Paint(shape, fill);
    }

    /// The usual soft drop shadow of the game: the shape moved down, blurred, in ink at a quarter opacity.
    public static void PaintShadow(this Canvas c, Sdf shape, double drop, double blur, uint rgba = Palette.Shadow) =>
        c.PaintSoft(Shapes.Moved(shape, 0, drop), rgba, blur);

    /// Blends a coverage mask in one colour.
    public static void PaintMask(this Canvas c, Coverage mask, uint rgba)
    {
        if (mask.Width != c.Width || mask.Height != c.Height) throw new ArgumentException("Mask and canvas sizes differ.", nameof(mask));
        var (x0, y0, x1, y1) = mask.Bounds;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                float v = mask.Values[y * mask.Width + x];
                if (v > 0) c.Blend(x, y, rgba, Math.Min(v, 1f));
            }
    }

    private static void ForBlocks(Canvas c, Sdf shape, double reach, Action<int, int, double, bool> pixel)
    {
        for (int by = 0; by < c.Height; by += Block)
        {
            int ey = Math.Min(by + Block, c.Height);
            for (int bx = 0; bx < c.Width; bx += Block)
            {
                int ex = Math.Min(bx + Block, c.Width);
                double d = shape(bx + Block / 2.0, by + Block / 2.0);
                if (d > HalfDiagonal + reach) continue;
                bool full = d < -(HalfDiagonal + reach);
                for (int y = by; y < ey; y++)
                    for (int x = bx; x < ex; x++)
                        pixel(x, y, full ? -reach - 1 : shape(x + 0.5, y + 0.5), full);
            }
        }
    }
}
