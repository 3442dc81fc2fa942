/*
 * Draws flat and rounded rectangles by stretching two textures that the constructor generates: a
 * single white texel and a white disc. FillRounded and Frame break their shapes into plain strips
 * passed to Fill, and FillRounded adds four disc quadrants for the corners. Fill and FillRounded
 * also copy their quads into the active DrawRecord, if there is one. Draw calls belong between the
 * batch's Begin and End, and before Dispose.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace LittleTown.Desktop;

/// <summary>Plain and rounded rectangles for the interface, drawn with a sprite batch from two small generated textures.</summary>
/// <remarks>A rounded rectangle is nine pieces: four corners cut from one smooth disc and five plain strips between
/// them, abutting without overlap so a translucent panel blends evenly.</remarks>
public sealed class ShapePainter : IDisposable
{
    private const int DiscRadius = 256;
    private readonly Texture2D _disc;

    /// <summary>
    /// Owned by the painter: code that borrows it must stop using it once Dispose has run.
    /// </summary>
    public Texture2D White { get; }

    public ShapePainter(GraphicsDevice device)
    {
        White = new Texture2D(device, 1, 1);
        White.SetData(new[] { Color.White });
        _disc = Disc(device, DiscRadius);
    }

    // A white disc with an anti-aliased rim, premultiplied, with mipmaps for small corners.
    private static Texture2D Disc(GraphicsDevice device, int radius)
    {
        int size = radius * 2;
        var pixels = new Color[size * size];
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            float dx = x + 0.5f - radius, dy = y + 0.5f - radius;
            // Coverage falls from 1 to 0 across one texel at the rim: a texel centre 255.5 from
            // the middle gets 1, one at 256 gets 0.5, one at 256.5 gets 0.
            float coverage = Math.Clamp(radius - MathF.Sqrt(dx * dx + dy * dy) + 0.5f, 0f, 1f);
            byte v = (byte)MathF.Round(coverage * 255f);
            pixels[y * size + x] = new Color(v, v, v, v);
        }
        return TextureCache.WithMips(device, pixels, size, size);
    }

    public void Fill(SpriteBatch batch, RectangleF r, Color premultiplied)
    {
        if (r.Width <= 0 || r.Height <= 0) return;
        // The texture is one texel, so the scale is the size itself: 120 by 30 stretches it to 120
        // by 30.
        batch.Draw(White, new Vector2(r.X, r.Y), null, premultiplied, 0f, Vector2.Zero, new Vector2(r.Width, r.Height), SpriteEffects.None, 0f);
        DrawRecord.Active?.Quads.Add(new DrawRecord.Quad(White, null, new Vector2(r.X, r.Y), new Vector2(r.Width, r.Height), premultiplied));
    }

    public void FillRounded(SpriteBatch batch, RectangleF r, float radius, Color premultiplied)
    {
        // Capped at half the shorter side so corners never overlap: 100 by 20 with radius 16 uses
        // 10, and the side strips, then of zero height, are dropped by Fill.
        radius = MathF.Min(radius, MathF.Min(r.Width, r.Height) * 0.5f);
        if (radius < 0.5f) { Fill(batch, r, premultiplied); return; }
        float x0 = r.X, x1 = r.X + radius, x2 = r.X + r.Width - radius, x3 = r.X + r.Width;
        float y0 = r.Y, y1 = r.Y + radius, y2 = r.Y + r.Height - radius, y3 = r.Y + r.Height;
        // The middle column takes the full height, so the two side strips span only the gap
        // between their corners.
        Fill(batch, new RectangleF(x1, y0, x2 - x1, y3 - y0), premultiplied);
        Fill(batch, new RectangleF(x0, y1, radius, y2 - y1), premultiplied);
        Fill(batch, new RectangleF(x2, y1, radius, y2 - y1), premultiplied);
        // Shrinks a 256-texel quadrant to the radius: 8 gives 1/32.
        var scale = new Vector2(radius / DiscRadius);
        // These quads repeat the four draws below in the same order; change both together.
        if (DrawRecord.Active is { } record)
            foreach (var (x, y, sx, sy) in new[] { (x0, y0, 0, 0), (x2, y0, DiscRadius, 0), (x0, y2, 0, DiscRadius), (x2, y2, DiscRadius, DiscRadius) })
                record.Quads.Add(new DrawRecord.Quad(_disc, new Rectangle(sx, sy, DiscRadius, DiscRadius), new Vector2(x, y), scale, premultiplied));
        batch.Draw(_disc, new Vector2(x0, y0), new Rectangle(0, 0, DiscRadius, DiscRadius), premultiplied, 0f, Vector2.Zero, scale, SpriteEffects.None, 0f);
        batch.Draw(_disc, new Vector2(x2, y0), new Rectangle(DiscRadius, 0, DiscRadius, DiscRadius), premultiplied, 0f, Vector2.Zero, scale, SpriteEffects.None, 0f);
        batch.Draw(_disc, new Vector2(x0, y2), new Rectangle(0, DiscRadius, DiscRadius, DiscRadius), premultiplied, 0f, Vector2.Zero, scale, SpriteEffects.None, 0f);
        batch.Draw(_disc, new Vector2(x2, y2), new Rectangle(DiscRadius, DiscRadius, DiscRadius, DiscRadius), premultiplied, 0f, Vector2.Zero, scale, SpriteEffects.None, 0f);
    }

    /// <summary>A border of the given thickness just outside a rectangle.</summary>
    public void Frame(SpriteBatch batch, RectangleF r, float thickX, float thickY, Color premultiplied)
    {
        // Top and bottom run thickX past each side and so own the corners; the side strips keep to
        // r.Height, which avoids blending a corner twice.
        Fill(batch, new RectangleF(r.X - thickX, r.Y - thickY, r.Width + 2 * thickX, thickY), premultiplied);
        Fill(batch, new RectangleF(r.X - thickX, r.Y + r.Height, r.Width + 2 * thickX, thickY), premultiplied);
        Fill(batch, new RectangleF(r.X - thickX, r.Y, thickX, r.Height), premultiplied);
        Fill(batch, new RectangleF(r.X + r.Width, r.Y, thickX, r.Height), premultiplied);
    }

    public void Dispose()
    {
        White.Dispose();
        _disc.Dispose();
    }
}
