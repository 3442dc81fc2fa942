using LittleTown.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace LittleTown.Desktop;

/// <summary>Pictures by resource path, read once from PNG with alpha premultiplied and a full mip chain.</summary>
/// <remarks>Mipmaps keep a large picture drawn small (an item in its slot, a sign across the street) from shimmering.</remarks>
public sealed class TextureCache : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly IResources _resources;
    private readonly TextWriter _log;
    private readonly Dictionary<string, Texture2D?> _textures = new();

    public TextureCache(GraphicsDevice device, IResources resources, TextWriter log)
    {
        _device = device;
        _resources = resources;
        _log = log;
    }

    /// <summary>The picture, or null when the path names none (the caller draws a plain colour).</summary>
    public Texture2D? Get(string path)
    {
        if (_textures.TryGetValue(path, out var known)) return known;
        Texture2D? texture = null;
        var file = _resources.FilePath(path);
        if (file != null && file.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
        {
            try { texture = Load(file); }
            catch (Exception ex) // a broken picture draws as its plain colour; the decoder throws many kinds
            {
                _log.WriteLine($"LittleTown: picture {path} cannot be read: {ex.Message}");
            }
        }
        _textures[path] = texture;
        return texture;
    }

    private Texture2D Load(string file)
    {
        using var stream = File.OpenRead(file);
        using var flat = Texture2D.FromStream(_device, stream, DefaultColorProcessors.PremultiplyAlpha);
        var pixels = new Color[flat.Width * flat.Height];
        flat.GetData(pixels);
        return WithMips(_device, pixels, flat.Width, flat.Height);
    }

    /// <summary>A texture from premultiplied pixels, each smaller level the box-filtered average of the one above.</summary>
    public static Texture2D WithMips(GraphicsDevice device, Color[] pixels, int width, int height)
    {
        var texture = new Texture2D(device, width, height, mipmap: true, SurfaceFormat.Color);
        texture.SetData(0, null, pixels, 0, pixels.Length);
        var level = pixels;
        int w = width, h = height;
        for (int i = 1; i < texture.LevelCount; i++)
        {
            int nw = Math.Max(1, w / 2), nh = Math.Max(1, h / 2);
            var next = new Color[nw * nh];
            for (int y = 0; y < nh; y++)
            for (int x = 0; x < nw; x++)
            {
                int x0 = Math.Min(2 * x, w - 1), x1 = Math.Min(2 * x + 1, w - 1);
                int y0 = Math.Min(2 * y, h - 1), y1 = Math.Min(2 * y + 1, h - 1);
                Color a = level[y0 * w + x0], b = level[y0 * w + x1], c = level[y1 * w + x0], d = level[y1 * w + x1];
                next[y * nw + x] = new Color(
                    (a.R + b.R + c.R + d.R + 2) / 4, (a.G + b.G + c.G + d.G + 2) / 4,
                    (a.B + b.B + c.B + d.B + 2) / 4, (a.A + b.A + c.A + d.A + 2) / 4);
            }
            texture.SetData(i, null, next, 0, next.Length);
            level = next;
            w = nw;
            h = nh;
        }
        return texture;
    }

    /// <summary>Lets go of one picture (its file went away or changed); the next use reads it again.</summary>
    public void Forget(string path)
    {
        if (_textures.Remove(path, out var texture)) texture?.Dispose();
    }

    /// <summary>Forgets every picture (a restart keeps them: the files do not change).</summary>
    public void Dispose()
    {
        foreach (var t in _textures.Values) t?.Dispose();
        _textures.Clear();
    }
}
