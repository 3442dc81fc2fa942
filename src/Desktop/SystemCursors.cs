using LittleTown.Game;

namespace LittleTown.Desktop;

/// <summary>The window's system pointer: set to the hand, the text caret or the arrow only when the game's choice changes.</summary>
public sealed class SystemCursors
{
    private readonly Dictionary<PointerKind, IntPtr> _made = new();
    private PointerKind? _shown;
    private bool _broken;

    public void Show(PointerKind kind)
    {
        if (_broken || kind == _shown) return;
        try
        {
            if (!_made.TryGetValue(kind, out var cursor))
            {
                cursor = Sdl.CreateSystemCursor(kind switch
                {
                    PointerKind.Hand => Sdl.SystemCursorHand,
                    PointerKind.Text => Sdl.SystemCursorIBeam,
                    _ => Sdl.SystemCursorArrow,
                });
                _made[kind] = cursor;
            }
            if (cursor != IntPtr.Zero) Sdl.SetCursor(cursor);
            _shown = kind;
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without SDL's cursors the pointer keeps the arrow; play is the same.
            _broken = true;
        }
    }
}
