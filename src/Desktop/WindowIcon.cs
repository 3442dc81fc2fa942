using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace LittleTown.Desktop;

/// <summary>Puts the game's icon on its window through SDL, which MonoGame's window does not expose.</summary>
public static class WindowIcon
{
    /// <summary>Sets the icon from a PNG; a missing or unreadable file leaves the default icon.</summary>
    public static unsafe bool TrySet(GraphicsDevice device, IntPtr window, string? pngFile, TextWriter log)
    {
        if (pngFile == null || window == IntPtr.Zero || !File.Exists(pngFile)) return false;
        try
        {
            Color[] pixels;
            int w, h;
            using (var stream = File.OpenRead(pngFile))
            using (var texture = Texture2D.FromStream(device, stream))
            {
                w = texture.Width;
                h = texture.Height;
                pixels = new Color[w * h];
                texture.GetData(pixels);
            }
            fixed (Color* p = pixels)
            {
                var surface = Sdl.CreateRgbSurfaceWithFormatFrom(p, w, h, 32, w * 4, Sdl.PixelFormatAbgr8888);
                if (surface == IntPtr.Zero) return false;
                Sdl.SetWindowIcon(window, surface); // SDL copies the pixels
                Sdl.FreeSurface(surface);
            }
            return true;
        }
        catch (Exception ex) when (ex is IOException or InvalidOperationException or DllNotFoundException or EntryPointNotFoundException or MarshalDirectiveException)
        {
            log.WriteLine($"LittleTown: the window icon could not be set: {ex.Message}");
            return false;
        }
    }
}
