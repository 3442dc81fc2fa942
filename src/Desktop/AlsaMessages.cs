using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace LittleTown.Desktop;

/// <summary>Keeps the sound library's own complaints about a missing sound card off stderr on Linux.</summary>
/// <remarks>OpenAL probes ALSA, and ALSA prints a screenful when there is no card; the game already says in one
/// line that it runs muted. Only the message handler changes: sound on a machine with a card is untouched.</remarks>
public static unsafe class AlsaMessages
{
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux()) return;
        if (!NativeLibrary.TryLoad("libasound.so.2", out var lib)) return;
        if (!NativeLibrary.TryGetExport(lib, "snd_lib_error_set_handler", out var setHandler)) return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr, int, IntPtr, void>, int>)setHandler)(&Ignore);
    }

    // The handler is variadic in C; the caller cleans up, so the extra arguments can go unread.
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void Ignore(IntPtr file, int line, IntPtr function, int err, IntPtr format) { }
}
