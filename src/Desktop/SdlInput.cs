using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace LittleTown.Desktop;

/// <summary>Sees every press, key and committed text through SDL's event watch, so nothing that falls inside one frame is lost.</summary>
/// <remarks>MonoGame samples the mouse once a frame; a press and release between two samples (a touchpad tap)
/// would never reach the game. The watch runs as SDL queues each event, so every press and release is kept, in order:
/// a button acts on the release over the same thing it was pressed on, as desktop buttons do. Ctrl+V (Cmd+V) pastes
/// the clipboard as typed text.</remarks>
public sealed unsafe class SdlInput : IDisposable
{
    private static SdlInput? _active;
    private readonly object _gate = new();
    private readonly List<RawInput> _pending = new();
    private bool _hooked;

    public SdlInput()
    {
        _active = this;
        Sdl.AddEventWatch(&OnEvent, IntPtr.Zero);
        // Text input events, including what an input method commits, only come while text input is on.
        Sdl.StartTextInput();
        _hooked = true;
    }

    /// <summary>Moves the events seen since the last call into <paramref name="into"/>, oldest first.</summary>
    public void Drain(List<RawInput> into)
    {
        lock (_gate)
        {
            into.AddRange(_pending);
            _pending.Clear();
        }
    }

    private void Add(in RawInput e)
    {
        lock (_gate) _pending.Add(e);
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static int OnEvent(IntPtr userdata, byte* ev)
    {
        try
        {
            var self = _active;
            if (self == null) return 1;
            uint type = *(uint*)ev;
            switch (type)
            {
                case Sdl.MouseButtonDown:
                    if (ev[Sdl.MouseButton] == Sdl.ButtonLeft)
                        self.Add(RawInput.Press(*(int*)(ev + Sdl.MouseX), *(int*)(ev + Sdl.MouseY)));
                    else if (ev[Sdl.MouseButton] == Sdl.ButtonRight)
                        self.Add(RawInput.RightPress(*(int*)(ev + Sdl.MouseX), *(int*)(ev + Sdl.MouseY)));
                    break;
                case Sdl.MouseButtonUp:
                    if (ev[Sdl.MouseButton] == Sdl.ButtonLeft)
                        self.Add(RawInput.Release(*(int*)(ev + Sdl.MouseX), *(int*)(ev + Sdl.MouseY)));
                    break;
                case Sdl.MouseMotion:
                    self.Add(RawInput.Move(*(int*)(ev + Sdl.MouseX), *(int*)(ev + Sdl.MouseY)));
                    break;
                case Sdl.MouseWheel:
                    int notches = *(int*)(ev + Sdl.WheelY);
                    // A "flipped" wheel (natural scrolling) reports the other way round.
                    if (*(uint*)(ev + Sdl.WheelDirection) == 1) notches = -notches;
                    if (notches != 0) self.Add(RawInput.Wheel(notches));
                    break;
                case Sdl.WindowEvent:
                    if (ev[Sdl.WindowEventId] == Sdl.WindowEventLeave) self.Add(RawInput.Leave());
                    break;
                case Sdl.KeyDown:
                    int scancode = *(int*)(ev + Sdl.KeyScancode);
                    ushort mod = *(ushort*)(ev + Sdl.KeyMod);
                    if (scancode == Sdl.ScancodeV && (mod & (Sdl.ModCtrl | Sdl.ModGui)) != 0)
                    {
                        self.Add(RawInput.Key(PasteKey, ev[Sdl.KeyRepeat] != 0));
                        break;
                    }
                    var name = KeyName(scancode);
                    if (name != null) self.Add(RawInput.Key(WithModifiers(name, mod), ev[Sdl.KeyRepeat] != 0));
                    break;
                case Sdl.TextInput:
                    var bytes = new ReadOnlySpan<byte>(ev + Sdl.TextOffset, Sdl.TextSize);
                    int end = bytes.IndexOf((byte)0);
                    if (end < 0) end = bytes.Length;
                    if (end > 0) self.Add(RawInput.Typed(Encoding.UTF8.GetString(bytes[..end])));
                    break;
            }
        }
        catch
        {
            // Nothing may unwind into SDL; a lost event is better than a torn process.
        }
        return 1;
    }

    /// <summary>A key's name with the held modifiers in front, in a fixed order: "Ctrl+Z", "Shift+Tab", "Alt+Enter".</summary>
    public static string WithModifiers(string name, ushort mod)
    {
        if ((mod & Sdl.ModShift) != 0) name = "Shift+" + name;
        if ((mod & Sdl.ModAlt) != 0) name = "Alt+" + name;
        if ((mod & (Sdl.ModCtrl | Sdl.ModGui)) != 0) name = "Ctrl+" + name;
        return name;
    }

    /// <summary>The game's name of a key by its SDL scancode, or null for keys the game does not answer.</summary>
    public static string? KeyName(int scancode) => scancode switch
    {
        >= 4 and <= 29 => ((char)('A' + scancode - 4)).ToString(),
        >= 30 and <= 38 => ((char)('1' + scancode - 30)).ToString(),
        39 => "0",
        >= 89 and <= 97 => ((char)('1' + scancode - 89)).ToString(),
        98 => "0",
        44 => "Space",
        75 => "PageUp",
        78 => "PageDown",
        80 => "Left",
        79 => "Right",
        82 => "Up",
        81 => "Down",
        41 => "Escape",
        40 or 88 => "Enter",
        42 => "Backspace",
        76 => "Delete",
        74 => "Home",
        77 => "End",
        43 => "Tab",
        68 => "F11",
        69 => "F12",
        _ => null,
    };

    /// <summary>The raw key name of the paste shortcut; the window turns it into the clipboard's text.</summary>
    public const string PasteKey = "Paste";

    /// <summary>The clipboard's text, or null when it holds none.</summary>
    public static string? ClipboardText()
    {
        var p = Sdl.GetClipboardText();
        if (p == null) return null;
        try
        {
            var text = Marshal.PtrToStringUTF8((IntPtr)p);
            return string.IsNullOrEmpty(text) ? null : text;
        }
        finally { Sdl.Free(p); }
    }

    /// <summary>Tells the input method where the caret is, so its candidate window opens beside it.</summary>
    public static void SetTextInputRect(int x, int y, int w, int h)
    {
        var r = new Sdl.Rect { X = x, Y = y, W = w, H = h };
        Sdl.SetTextInputRect(&r);
    }

    public void Dispose()
    {
        if (!_hooked) return;
        _hooked = false;
        Sdl.DelEventWatch(&OnEvent, IntPtr.Zero);
        if (_active == this) _active = null;
    }
}
