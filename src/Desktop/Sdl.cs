/*
 * Binds a handful of native SDL2 functions and holds the event numbers, byte offsets and bit masks
 * needed to read raw events through a pointer. The static constructor registers Resolve before the
 * first native call made through this class, and Resolve then tries a list of names and paths
 * until one loads. SdlInput hooks its callback with AddEventWatch, starts text input, picks fields
 * out of each event by the offsets here, and unhooks with DelEventWatch. Memory and surfaces that
 * SDL hands out belong to the caller, who returns them through Free and FreeSurface.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace LittleTown.Desktop;

/// <summary>The few calls into MonoGame's bundled SDL2 that MonoGame itself does not offer.</summary>
internal static unsafe class Sdl
{
    private const string Lib = "SDL2";

    public const uint KeyDown = 0x300;
    public const uint TextInput = 0x303;
    public const uint MouseButtonDown = 0x401;
    public const uint MouseButtonUp = 0x402;
    public const uint MouseMotion = 0x400;
    public const uint MouseWheel = 0x403;
    public const uint WindowEvent = 0x200;
    public const byte WindowEventLeave = 11;
    public const byte ButtonLeft = 1, ButtonRight = 3;

    // ABGR8888 is R, G, B, A in memory on little-endian machines: the byte order of a Color array.
    public const uint PixelFormatAbgr8888 = 0x16762004;

    // Offsets into SDL_Event (a 56-byte union) for the members read here.
    public const int MouseX = 20, MouseY = 24, MouseButton = 16;
    /// <summary>
    /// An offset means something only once the event type is known: 16 is the button byte in a
    /// mouse button event but the four-byte scancode in a key event. The repeat flag is one byte
    /// and the modifiers are a ushort, so read each at its own width.
    /// </summary>
    public const int KeyRepeat = 13, KeyScancode = 16, KeyMod = 24;
    public const int WheelY = 20, WheelDirection = 24, WindowEventId = 12;
    /// <summary>
    /// Each mask joins the left and right key, such as 0x0001 and 0x0002 for Shift, so test with
    /// &amp; and != 0; comparing for equality would miss a single held key.
    /// </summary>
    public const ushort ModShift = 0x0003, ModCtrl = 0x00C0, ModAlt = 0x0300, ModGui = 0x0C00;
    /// <summary>
    /// Agrees with the letter range in SdlInput.KeyName, where A is 4: V is 21 letters on, giving
    /// 25.
    /// </summary>
    public const int ScancodeV = 25;
    /// <summary>
    /// The text is UTF-8 inside a fixed 32-byte field; the reader stops at the first zero byte, or
    /// at 32 when there is none.
    /// </summary>
    public const int TextOffset = 12, TextSize = 32;

    /// <summary>
    /// Passed to SDL by pointer, so the order and size of the four ints must match SDL_Rect.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct Rect
    {
        public int X, Y, W, H;
    }

    /// <summary>
    /// A second resolver for the same assembly would throw, so any further native library has to be
    /// handled inside Resolve.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    // MonoGame has loaded its SDL by the time these are called: asking by the same name finds that copy,
    // so there is one SDL in the process whichever folder it came from.
    private static IntPtr Resolve(string name, Assembly assembly, DllImportSearchPath? path)
    {
        // Zero hands other libraries back to the runtime's normal search.
        if (name != Lib) return IntPtr.Zero;
        string file = OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        string rid = RuntimeInformation.RuntimeIdentifier;
        // Every architecture other than Arm64 is looked up under x64.
        string arch = RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? "arm64" : "x64";
        string os = OperatingSystem.IsWindows() ? "win" : OperatingSystem.IsMacOS() ? "osx" : "linux";
        // Order matters, as the first that loads wins: the bare name comes before any path. On
        // 64-bit Intel Linux the third entry ends in runtimes/linux-x64/native/libSDL2-2.0.so.0.
        string[] candidates =
        {
            file,
            Path.Combine(AppContext.BaseDirectory, file),
            Path.Combine(AppContext.BaseDirectory, "runtimes", $"{os}-{arch}", "native", file),
            Path.Combine(AppContext.BaseDirectory, "runtimes", os, "native", file),
            Path.Combine(AppContext.BaseDirectory, "runtimes", rid, "native", file),
        };
        foreach (var c in candidates)
            if (NativeLibrary.TryLoad(c, out var handle)) return handle;
        return IntPtr.Zero;
    }

    /// <summary>
    /// SDL may call the filter on whichever thread queues the event, which is why SdlInput guards
    /// its list with a lock.
    /// </summary>
    [DllImport(Lib, CallingConvention = CallingConvention.Cdecl, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(delegate* unmanaged[Cdecl]<IntPtr, byte*, int> filter, IntPtr userdata);

    /// <summary>
    /// Removes only a watch whose filter and userdata both equal those given to AddEventWatch.
    /// </summary>
    [DllImport(Lib, CallingConvention = CallingConvention.Cdecl, EntryPoint = "SDL_DelEventWatch")]
    public static extern void DelEventWatch(delegate* unmanaged[Cdecl]<IntPtr, byte*, int> filter, IntPtr userdata);

    [DllImport(Lib, CallingConvention = CallingConvention.Cdecl, EntryPoint = "SDL_StartTextInput")]
    public static extern void StartTextInput();

    [DllImport(Lib, CallingConvention = CallingConvention.Cdecl, EntryPoint = "SDL_SetTextInputRect")]
    public static extern void SetTextInputRect(Rect* rect);

    /// <summary>
    /// The returned buffer is SDL's allocation: release it with Free, as SdlInput.ClipboardText
    /// does in its finally block.
    /// </summary>
    [DllImport(Lib, CallingConvention = CallingConvention.Cdecl, EntryPoint = "SDL_GetClipboardText")]
    public static extern byte* GetClipboardText();

    [DllImport(Lib, CallingConvention = CallingConvention.Cdecl, EntryPoint = "SDL_free")]
    public static extern void Free(void* memory);

    /// <summary>
    /// The surface points at the caller's pixels without copying them, so they must stay pinned
    /// until FreeSurface. The pitch is in bytes: 32 pixels of 4 bytes make 128.
    /// </summary>
    [DllImport(Lib, CallingConvention = CallingConvention.Cdecl, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static extern IntPtr CreateRgbSurfaceWithFormatFrom(void* pixels, int width, int height, int depth, int pitch, uint format);

    [DllImport(Lib, CallingConvention = CallingConvention.Cdecl, EntryPoint = "SDL_SetWindowIcon")]
    public static extern void SetWindowIcon(IntPtr window, IntPtr surface);

    [DllImport(Lib, CallingConvention = CallingConvention.Cdecl, EntryPoint = "SDL_FreeSurface")]
    public static extern void FreeSurface(IntPtr surface);

    [DllImport(Lib, CallingConvention = CallingConvention.Cdecl, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static extern void SetWindowMinimumSize(IntPtr window, int minWidth, int minHeight);

    /// <summary>
    /// Bits within the GetWindowFlags result, which can hold several at once.
    /// </summary>
    public const uint WindowMinimized = 0x40, WindowHidden = 0x8;

    [DllImport(Lib, CallingConvention = CallingConvention.Cdecl, EntryPoint = "SDL_GetWindowFlags")]
    public static extern uint GetWindowFlags(IntPtr window);

    public const int SystemCursorArrow = 0, SystemCursorIBeam = 1, SystemCursorHand = 11;

    [DllImport(Lib, CallingConvention = CallingConvention.Cdecl, EntryPoint = "SDL_CreateSystemCursor")]
    public static extern IntPtr CreateSystemCursor(int id);

    [DllImport(Lib, CallingConvention = CallingConvention.Cdecl, EntryPoint = "SDL_SetCursor")]
    public static extern void SetCursor(IntPtr cursor);

    [DllImport(Lib, CallingConvention = CallingConvention.Cdecl, EntryPoint = "SDL_GL_GetProcAddress")]
    public static extern IntPtr GlGetProcAddress(byte* name);
}
