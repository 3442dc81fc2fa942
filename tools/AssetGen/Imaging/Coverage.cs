namespace LittleTown.AssetGen.Imaging;

/// A grey-level mask the size of a canvas (0 = nothing, 1 = fully covered) that remembers where it was touched.
/// Text is gathered here first so overlapping glyph edges blend once, and so it can be blurred into a shadow.
public sealed class Coverage
{
    private int _x0 = int.MaxValue, _y0 = int.MaxValue, _x1, _y1;

    public Coverage(int width, int height)
    {
        Width = width;
        Height = height;
        Values = new float[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    public float[] Values { get; }

    /// The touched rectangle, end-exclusive; empty (0, 0, 0, 0) when nothing was added.
    public (int X0, int Y0, int X1, int Y1) Bounds => _x1 == 0 ? (0, 0, 0, 0) : (_x0, _y0, _x1, _y1);

    public bool IsEmpty => _x1 == 0;

    /// Adds coverage to one pixel, saturating at 1; pixels off the mask are ignored.
    public void Add(int x, int y, float v)
    {
        if (x < 0 || y < 0 || x >= Width || y >= Height || v <= 0) return;
        int i = y * Width + x;
        Values[i] = Math.Min(1f, Values[i] + v);
        _x0 = Math.Min(_x0, x);
        _y0 = Math.Min(_y0, y);
        _x1 = Math.Max(_x1, x + 1);
        _y1 = Math.Max(_y1, y + 1);
    }

    /// The bounds of the pixels that are visibly covered (above 1/32), end-exclusive.
    public (int X0, int Y0, int X1, int Y1) InkBounds()
    {
        int x0 = int.MaxValue, y0 = int.MaxValue, x1 = 0, y1 = 0;
        var (bx0, by0, bx1, by1) = Bounds;
        for (int y = by0; y < by1; y++)
            for (int x = bx0; x < bx1; x++)
                if (Values[y * Width + x] > 1f / 32)
                {
                    x0 = Math.Min(x0, x);
                    y0 = Math.Min(y0, y);
                    x1 = Math.Max(x1, x + 1);
                    y1 = Math.Max(y1, y + 1);
                }
        return x1 == 0 ? (0, 0, 0, 0) : (x0, y0, x1, y1);
    }

    /// A copy blurred by three box passes of the given radius each way (close to a Gaussian of sigma ≈ radius).
    public Coverage Blurred(int radius)
    {
        var result = new Coverage(Width, Height);
        if (IsEmpty) return result;
        var (x0, y0, x1, y1) = Bounds;
        int grow = 3 * radius;
        x0 = Math.Max(0, x0 - grow);
        y0 = Math.Max(0, y0 - grow);
        x1 = Math.Min(Width, x1 + grow);
        y1 = Math.Min(Height, y1 + grow);
        var a = (float[])Values.Clone();
        var b = new float[a.Length];
        for (int pass = 0; pass < 3; pass++)
        {
            BoxPass(a, b, x0, y0, x1, y1, radius, 1, Width);
            BoxPass(b, a, y0, x0, y1, x1, radius, Width, 1);
        }
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
                result.Add(x, y, a[y * Width + x]);
        return result;
    }

    // One running-sum box blur along rows (step 1, rows Width apart) or columns (step Width, columns 1 apart).
    private static void BoxPass(float[] src, float[] dst, int s0, int t0, int s1, int t1, int r, int step, int lineStep)
    {
        float norm = 1f / (2 * r + 1);
        for (int t = t0; t < t1; t++)
        {
            int line = t * lineStep;
            double sum = 0;
            for (int s = s0 - r; s <= s0 + r; s++) sum += At(src, s, s0, s1, line, step);
            for (int s = s0; s < s1; s++)
            {
                dst[line + s * step] = (float)(sum * norm);
                sum += At(src, s + r + 1, s0, s1, line, step) - At(src, s - r, s0, s1, line, step);
            }
        }
    }

    private static float At(float[] v, int s, int s0, int s1, int line, int step) => s < s0 || s >= s1 ? 0 : v[line + s * step];
}
