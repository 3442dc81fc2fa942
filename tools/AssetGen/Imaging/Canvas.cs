namespace LittleTown.AssetGen.Imaging;

/// An RGBA picture painted with anti-aliased flat shapes, composited "over" with straight alpha.
public sealed class Canvas
{
    public Canvas(int width, int height)
    {
        Width = width;
        Height = height;
        Pixels = new byte[width * height * 4];
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Pixels { get; }

    /// Fills a shape with colour 0xRRGGBBAA; edge pixels get partial coverage from a 4x4 sample grid.
    public void Fill(Sdf shape, uint rgba, double grow = 0)
    {
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                double d = shape(x + 0.5, y + 0.5) - grow;
                if (d > 1.5) continue;
                int hits = 0;
                if (d < -1.5) hits = 16;
                else
                {
                    for (int sy = 0; sy < 4; sy++)
                        for (int sx = 0; sx < 4; sx++)
                            if (shape(x + (sx + 0.5) / 4, y + (sy + 0.5) / 4) - grow <= 0) hits++;
                }
                if (hits > 0) Blend(x, y, rgba, hits / 16.0);
            }
        }
    }

    /// Fills the shape with an outline of the given width around it.
    public void FillOutlined(Sdf shape, uint fill, uint outline, double width)
    {
        Fill(shape, outline, width);
        Fill(shape, fill);
    }

    /// Composites colour 0xRRGGBBAA over one pixel, its alpha scaled by coverage (0..1).
    public void Blend(int x, int y, uint rgba, double coverage)
    {
        int i = (y * Width + x) * 4;
        double sa = (rgba & 0xFF) / 255.0 * coverage;
        double da = Pixels[i + 3] / 255.0;
        double oa = sa + da * (1 - sa);
        if (oa <= 0) return;
        for (int c = 0; c < 3; c++)
        {
            double sc = (rgba >> (24 - 8 * c)) & 0xFF;
            double dc = Pixels[i + c];
            Pixels[i + c] = (byte)Math.Round((sc * sa + dc * da * (1 - sa)) / oa);
        }
        Pixels[i + 3] = (byte)Math.Round(oa * 255);
    }
}
