namespace LittleTown.Desktop;

/// <summary>Hands the GL the drawing queued so far (glFlush), so a software rasteriser starts on it while more is queued.</summary>
/// <remarks>
/// Software GL (llvmpipe) transforms and sorts triangles into screen tiles on the calling thread and shades the
/// tiles on its worker threads only when the queue is flushed: without a flush the whole frame's geometry is set
/// up first and shaded afterwards, one after the other. Flushing every few thousand triangles lets the two overlap.
/// On a hardware driver a flush costs next to nothing. MonoGame offers no flush, so the entry point is looked up
/// through SDL once; where it cannot be found, <see cref="Flush"/> does nothing.
/// </remarks>
internal static unsafe class GlFlush
{
    /// <summary>Triangles queued between flushes: enough that a flush's own cost stays small beside the work it releases.</summary>
    public const int Every = 10000;

    private static delegate* unmanaged[Cdecl]<void> _flush;
    private static bool _looked;
    private static int _queued;

    /// <summary>Notes triangles just queued; flushes when enough have gathered.</summary>
    public static void Queued(int triangles)
    {
        _queued += triangles;
        if (_queued < Every) return;
        _queued = 0;
        Flush();
    }

    public static void Flush()
    {
        _queued = 0;
        if (!_looked) Look();
        if (_flush != null) _flush();
    }

    private static void Look()
    {
        _looked = true;
        try
        {
            byte* name = stackalloc byte[] { (byte)'g', (byte)'l', (byte)'F', (byte)'l', (byte)'u', (byte)'s', (byte)'h', 0 };
            _flush = (delegate* unmanaged[Cdecl]<void>)Sdl.GlGetProcAddress(name);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            _flush = null;
        }
    }
}
