using System.Buffers;
using System.Runtime.InteropServices;
using LittleTown.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using StbImageSharp;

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

    // Decoded straight into memory and premultiplied as the framework's own loader does, so a picture costs one
    // texture on the way in, not a second one read back from the GPU.
    private Texture2D Load(string file)
    {
        ImageResult image;
        using (var stream = File.OpenRead(file)) image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
        DefaultColorProcessors.PremultiplyAlpha(image.Data);
        var texture = new Texture2D(_device, image.Width, image.Height, mipmap: true, SurfaceFormat.Color);
        texture.SetData(0, null, image.Data, 0, image.Width * image.Height * 4);
        AddMips(texture, MemoryMarshal.Cast<byte, Color>(image.Data.AsSpan()), image.Width, image.Height);
        return texture;
    }

    /// <summary>A texture from premultiplied pixels, each smaller level the box-filtered average of the one above.</summary>
    public static Texture2D WithMips(GraphicsDevice device, Color[] pixels, int width, int height)
    {
        var texture = new Texture2D(device, width, height, mipmap: true, SurfaceFormat.Color);
        texture.SetData(0, null, pixels, 0, pixels.Length);
        AddMips(texture, pixels, width, height);
        return texture;
    }

    // The smaller levels, made in two pooled buffers that take turns: nothing of a picture's size stays behind.
    private static void AddMips(Texture2D texture, ReadOnlySpan<Color> top, int width, int height)
    {
        if (texture.LevelCount < 2) return;
        var pool = ArrayPool<Color>.Shared;
        int w1 = Math.Max(1, width / 2), h1 = Math.Max(1, height / 2);
        // Levels 1, 3, 5... go in the first buffer, 2, 4, 6... in the second: each is as large as the first of its turn.
        Color[] a = pool.Rent(w1 * h1), b = pool.Rent(Math.Max(1, w1 / 2) * Math.Max(1, h1 / 2));
        try
        {
            int w = width, h = height;
            Color[]? above = null;
            for (int i = 1; i < texture.LevelCount; i++)
            {
                int nw = Math.Max(1, w / 2), nh = Math.Max(1, h / 2);
                var next = ReferenceEquals(above, a) ? b : a;
                ReadOnlySpan<Color> level = above == null ? top : above.AsSpan(0, w * h);
                for (int y = 0; y < nh; y++)
                for (int x = 0; x < nw; x++)
                {
                    int x0 = Math.Min(2 * x, w - 1), x1 = Math.Min(2 * x + 1, w - 1);
                    int y0 = Math.Min(2 * y, h - 1), y1 = Math.Min(2 * y + 1, h - 1);
                    Color p = level[y0 * w + x0], q = level[y0 * w + x1], r = level[y1 * w + x0], t = level[y1 * w + x1];
                    next[y * nw + x] = new Color(
                        (p.R + q.R + r.R + t.R + 2) / 4, (p.G + q.G + r.G + t.G + 2) / 4,
                        (p.B + q.B + r.B + t.B + 2) / 4, (p.A + q.A + r.A + t.A + 2) / 4);
                }
                texture.SetData(i, null, next, 0, nw * nh);
                above = next;
                w = nw;
                h = nh;
            }
        }
        finally
        {
            pool.Return(a);
            pool.Return(b);
        }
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
