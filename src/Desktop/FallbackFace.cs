using FontStashSharp.Interfaces;

namespace LittleTown.Desktop;

/// <summary>A fallback face read from its file only when a character first needs it.</summary>
/// <remarks>
/// The language's own face has every character its texts use; the other scripts' faces (a third of the process's
/// memory as raw font data) serve only what a player types from another script. Until then they hold nothing; the
/// first such character reads the face once, which costs that one frame a few tens of milliseconds.
/// </remarks>
public sealed class FallbackFace : IFontSource
{
    private readonly string _path;
    private readonly IFontLoader _loader;
    private IFontSource? _face;
    private bool _failed;

    // The face's vertical metrics in font units, read from its header: every font size asks every face for its line
    // metrics, and reading the whole face to answer would defeat waiting.
    private readonly int _ascent, _descent, _lineGap;

    public FallbackFace(string path, IFontLoader loader)
    {
        _path = path;
        _loader = loader;
        (_ascent, _descent, _lineGap) = VerticalMetrics(path);
    }

    /// <summary>The ascender, descender and line gap of a TrueType file's horizontal header; zeros if it has none.</summary>
    public static (int Ascent, int Descent, int LineGap) VerticalMetrics(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            var head = new byte[12];
            file.ReadExactly(head);
            int tables = head[4] << 8 | head[5];
            var directory = new byte[tables * 16];
            file.ReadExactly(directory);
            for (int i = 0; i < tables; i++)
            {
                int at = i * 16;
                if (directory[at] != 'h' || directory[at + 1] != 'h' || directory[at + 2] != 'e' || directory[at + 3] != 'a') continue;
                long offset = (uint)(directory[at + 8] << 24 | directory[at + 9] << 16 | directory[at + 10] << 8 | directory[at + 11]);
                var hhea = new byte[10];
                file.Position = offset;
                file.ReadExactly(hhea);
                return ((short)(hhea[4] << 8 | hhea[5]), (short)(hhea[6] << 8 | hhea[7]), (short)(hhea[8] << 8 | hhea[9]));
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or EndOfStreamException) { }
        return (0, 0, 0);
    }

    /// <summary>Whether the face has been read.</summary>
    public bool Loaded => _face != null;

    private IFontSource? Face()
    {
        if (_face != null || _failed) return _face;
        try { _face = _loader.Load(File.ReadAllBytes(_path)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A face gone missing: the characters only it had draw as the default character, as if it never existed.
            _failed = true;
        }
        return _face;
    }

    public int? GetGlyphId(int codepoint) => Face()?.GetGlyphId(codepoint);

    /// <summary>The line metrics of a size, worked out from the header as the rasteriser does (scaled to the pixel height
    /// of ascender to descender, rounded away from the baseline), without reading the face.</summary>
    public void GetMetricsForSize(float fontSize, out int ascent, out int descent, out int lineHeight)
    {
        if (_face != null || _ascent == _descent)
        {
            if (Face() is { } f) f.GetMetricsForSize(fontSize, out ascent, out descent, out lineHeight);
            else (ascent, descent, lineHeight) = (0, 0, 0);
            return;
        }
        float scale = fontSize / (_ascent - _descent);
        ascent = (int)(_ascent * scale + 0.5f);
        descent = (int)(_descent * scale - 0.5f);
        lineHeight = (int)((_ascent - _descent + _lineGap) * scale + 0.5f);
    }

    public void GetGlyphMetrics(int glyphId, float fontSize, out int advance, out int x0, out int y0, out int x1, out int y1)
    {
        if (Face() is { } f) f.GetGlyphMetrics(glyphId, fontSize, out advance, out x0, out y0, out x1, out y1);
        else (advance, x0, y0, x1, y1) = (0, 0, 0, 0, 0);
    }

    public void RasterizeGlyphBitmap(int glyphId, float fontSize, byte[] buffer, int startIndex, int outWidth, int outHeight, int outStride) =>
        Face()?.RasterizeGlyphBitmap(glyphId, fontSize, buffer, startIndex, outWidth, outHeight, outStride);

    public int GetGlyphKernAdvance(int previousGlyphId, int glyphId, float fontSize) =>
        Face()?.GetGlyphKernAdvance(previousGlyphId, glyphId, fontSize) ?? 0;

    public void Dispose() => _face?.Dispose();
}
