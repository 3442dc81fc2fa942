using FontStashSharp;
using LittleTown.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace LittleTown.Desktop;

/// <summary>The writing of text decals, each rendered once into its own texture and again only when it changes.</summary>
/// <remarks>About a thousand texels per world unit keeps a plate sharp when the camera stands right in front of it;
/// mipmaps keep it calm from across the street.</remarks>
public sealed class DecalTextures : IDisposable
{
    private const float TexelsPerUnit = 1024f;
    private const int MaxSide = 1536, MinSide = 32;

    private readonly GraphicsDevice _device;
    private readonly SpriteBatch _batch;
    private readonly FontLibrary _fonts;
    private readonly Dictionary<MeshRenderer, Entry> _entries = new();

    private sealed class Entry
    {
        public RenderTarget2D? Target;
        public string Text = "";
        public Color4 Ink, Back;
        public bool Bold;
        public int Width, Height;
    }

    public DecalTextures(GraphicsDevice device, FontLibrary fonts)
    {
        _device = device;
        _batch = new SpriteBatch(device);
        _fonts = fonts;
    }

    /// <summary>How many decals were drawn anew in the last <see cref="Prepare"/>: zero in steady play.</summary>
    public int RenderedLastFrame { get; private set; }

    /// <summary>New decals written per frame: the town's first view holds dozens, and writing them all at once held
    /// back the first title frame by a third of a second. A picture taken on purpose writes them all.</summary>
    public const int NewPerFrame = 4;

    private int _newBudget = NewPerFrame;

    /// <summary>Starts a frame; <paramref name="complete"/> (a screenshot, a captured view) writes every decal it meets.</summary>
    public void BeginFrame(bool complete = false)
    {
        RenderedLastFrame = 0;
        _newBudget = complete ? int.MaxValue : NewPerFrame;
    }

    /// <summary>The decal's texture for its size in the world, rendering it first if its writing changed; null for a
    /// decal never written yet once this frame's share of new ones is spent.</summary>
    /// <remarks>Switches the render target: call before the frame's own target is set.</remarks>
    public Texture2D? Prepare(MeshRenderer decal, float worldWidth, float worldHeight)
    {
        if (!_entries.TryGetValue(decal, out var e))
        {
            if (_newBudget <= 0) return null;
            e = new Entry();
            _entries[decal] = e;
        }
        if (e.Target == null)
        {
            if (_newBudget <= 0) return null;
            _newBudget--;
        }
        var (w, h) = TextureSize(worldWidth, worldHeight);
        string text = decal.text ?? "";
        var back = decal.material.Color;
        if (e.Target != null && e.Width == w && e.Height == h && e.Bold == decal.textBold && e.Ink == decal.textColor
            && e.Back == back && string.Equals(e.Text, text, StringComparison.Ordinal))
            return e.Target;

        if (e.Target == null || e.Width != w || e.Height != h)
        {
            e.Target?.Dispose();
            e.Target = new RenderTarget2D(_device, w, h, mipMap: true, SurfaceFormat.Color, DepthFormat.None, 0,
                RenderTargetUsage.PreserveContents);
        }
        e.Text = text;
        e.Ink = decal.textColor;
        e.Back = back;
        e.Bold = decal.textBold;
        e.Width = w;
        e.Height = h;
        Render(e);
        RenderedLastFrame++;
        return e.Target;
    }

    private static (int, int) TextureSize(float worldWidth, float worldHeight)
    {
        worldWidth = MathF.Max(worldWidth, 1e-3f);
        worldHeight = MathF.Max(worldHeight, 1e-3f);
        float scale = TexelsPerUnit;
        float longest = MathF.Max(worldWidth, worldHeight) * scale;
        if (longest > MaxSide) scale *= MaxSide / longest;
        // Sizes move in steps of 16 texels, so a slowly scaling decal is not drawn again every frame.
        int Side(float units) => Math.Clamp((int)MathF.Round(units * scale / 16f) * 16, MinSide, MaxSide);
        return (Side(worldWidth), Side(worldHeight));
    }

    private void Render(Entry e)
    {
        var target = e.Target!;
        _device.SetRenderTarget(target);
        _device.Clear(Opaque(e.Back));
        if (e.Text.Length > 0)
        {
            var system = e.Bold ? _fonts.Bold : _fonts.Regular;
            var lines = e.Text.Split('\n');
            var probe = system.GetFont(100f);
            float widest = 1f;
            foreach (var line in lines) widest = MathF.Max(widest, probe.MeasureString(line).X);
            float tall = lines.Length * probe.LineHeight;
            float size = 100f * MathF.Min(e.Width * 0.86f / widest, e.Height * 0.8f / tall);
            // Glyphs are rasterised at a few sizes a step apart and scaled down to fit: plates of nearly the same
            // size share their glyphs instead of each filling the atlas with a size of its own.
            size = MathF.Max(4f, MathF.Floor(size));
            float step = GlyphStep(size);
            var font = system.GetFont(step);
            float scale = size / step;
            var scaled = new Vector2(scale);
            float lineHeight = font.LineHeight * scale;
            float top = (e.Height - lines.Length * lineHeight) / 2f;
            var ink = e.Ink;
            var color = new Color(ink.R * ink.A, ink.G * ink.A, ink.B * ink.A, ink.A);
            _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
            for (int i = 0; i < lines.Length; i++)
            {
                float width = font.MeasureString(lines[i]).X * scale;
                font.DrawText(_batch, lines[i], new Vector2(MathF.Round((e.Width - width) / 2f), MathF.Round(top + i * lineHeight)), color, scale: scaled);
            }
            _batch.End();
        }
        _device.SetRenderTarget(null);
    }

    /// <summary>The glyph size a decal's writing of <paramref name="size"/> pixels is rasterised at: the next of four steps an octave.</summary>
    public static float GlyphStep(float size)
    {
        if (size <= 8f) return MathF.Ceiling(size);
        float step = MathF.Pow(2f, MathF.Ceiling(MathF.Log2(size) * 4f - 1e-4f) / 4f);
        return MathF.Ceiling(step);
    }

    // A decal's surface is opaque: its background colour is the plate's paint.
    private static Color Opaque(Color4 c) => new(c.R, c.G, c.B, 1f);

    /// <summary>Drops every texture, as a game closes.</summary>
    public void Reset()
    {
        foreach (var e in _entries.Values) e.Target?.Dispose();
        _entries.Clear();
    }

    public void Dispose()
    {
        Reset();
        _batch.Dispose();
    }
}
