using System.Text;
using StbTrueTypeSharp;

namespace LittleTown.AssetGen.Imaging;

/// One TrueType face: glyph lookup, advances with kerning, measuring, and rasterizing lines into a coverage mask.
public sealed unsafe class FontRaster
{
    // How far above the baseline the optical middle of a line sits, in em: the middle of Latin capitals
    // (0.733 em tall in these faces) and of the ideographic face (−0.12…0.88 em) nearly agree.
    public const double MiddleAboveBaseline = 0.37;

    private readonly StbTrueType.stbtt_fontinfo _info;
    private readonly float _unitsToEm;

    // The rasterizer's font record is shared by every picture drawn in parallel; one glyph at a time.
    private readonly Lock _gate = new();

    public FontRaster(string path)
    {
        Name = Path.GetFileNameWithoutExtension(path);
        _info = StbTrueType.CreateFont(File.ReadAllBytes(path), 0) ?? throw new InvalidDataException($"{Name}: not a font");
        _unitsToEm = StbTrueType.stbtt_ScaleForMappingEmToPixels(_info, 1);
    }

    public string Name { get; }

    /// The glyph of each character; throws for a character the face lacks, so no picture ever shows a tofu box.
    public int[] Glyphs(string text)
    {
        var glyphs = new List<int>(text.Length);
        foreach (Rune r in text.EnumerateRunes())
        {
            int g = StbTrueType.stbtt_FindGlyphIndex(_info, r.Value);
            if (g == 0 && !Rune.IsWhiteSpace(r)) throw new InvalidOperationException($"{Name} has no glyph for U+{r.Value:X4} in \"{text}\"");
            glyphs.Add(g);
        }
        return glyphs.ToArray();
    }

    /// The pen position of each glyph from the line's start and the line's full advance, in pixels, kerning included.
    public (int[] Glyphs, double[] X, double Width) Place(string text, double size)
    {
        int[] glyphs = Glyphs(text);
        var xs = new double[glyphs.Length];
        double scale = size * _unitsToEm, pen = 0;
        for (int i = 0; i < glyphs.Length; i++)
        {
            if (i > 0) pen += StbTrueType.stbtt_GetGlyphKernAdvance(_info, glyphs[i - 1], glyphs[i]) * scale;
            xs[i] = pen;
            int advance, bearing;
            StbTrueType.stbtt_GetGlyphHMetrics(_info, glyphs[i], &advance, &bearing);
            pen += advance * scale;
        }
        return (glyphs, xs, pen);
    }

    public double Measure(string text, double size) => Place(text, size).Width;

    /// Rasterizes one line into the mask with its pen starting at x on the given baseline.
    /// The baseline is snapped to whole pixels so horizontal strokes stay crisp; x keeps its fraction.
    public void Draw(Coverage mask, string text, double x, double baseline, double size)
    {
        var (glyphs, xs, _) = Place(text, size);
        float scale = (float)(size * _unitsToEm);
        int by = (int)Math.Round(baseline);
        for (int i = 0; i < glyphs.Length; i++)
        {
            double penX = x + xs[i];
            int ix = (int)Math.Floor(penX);
            float shift = (float)(penX - ix);
            int x0, y0, x1, y1;
            byte[] bits;
            lock (_gate)
            {
                StbTrueType.stbtt_GetGlyphBitmapBoxSubpixel(_info, glyphs[i], scale, scale, shift, 0, &x0, &y0, &x1, &y1);
                if (x1 <= x0 || y1 <= y0) continue;
                bits = new byte[(x1 - x0) * (y1 - y0)];
                fixed (byte* p = bits)
                    StbTrueType.stbtt_MakeGlyphBitmapSubpixel(_info, p, x1 - x0, y1 - y0, x1 - x0, scale, scale, shift, 0, glyphs[i]);
            }
            int w = x1 - x0;
            for (int gy = 0; gy < y1 - y0; gy++)
                for (int gx = 0; gx < w; gx++)
                {
                    byte v = bits[gy * w + gx];
                    if (v != 0) mask.Add(ix + x0 + gx, by + y0 + gy, v / 255f);
                }
        }
    }
}
