namespace LittleTown.Engine;

/// <summary>The input events that reached the game since the last frame, dispatched in order at its start.</summary>
public sealed class InputQueue
{
    private enum Kind { Press, Release, Move, Leave, RightClick, Wheel, Key, Text, KeyClick }

    private readonly record struct Event(Kind What, float X, float Y, float Amount, string? Text);

    private readonly List<Event> _events = new();
    private readonly List<Event> _dispatching = new();

    /// <summary>A whole pointer click at pixel (x, y) of the screen, origin top left: a press and its release in one place.</summary>
    public void Click(float x, float y)
    {
        Press(x, y);
        Release(x, y);
    }

    /// <summary>The left button went down at (x, y); what it lands on acts when the button comes up over the same thing.</summary>
    public void Press(float x, float y) => _events.Add(new Event(Kind.Press, x, y, 0, null));

    /// <summary>The left button came up at (x, y).</summary>
    public void Release(float x, float y) => _events.Add(new Event(Kind.Release, x, y, 0, null));

    /// <summary>The pointer moved to (x, y) without a press: it only changes what is hovered.</summary>
    public void Move(float x, float y) => _events.Add(new Event(Kind.Move, x, y, 0, null));

    /// <summary>A click at (x, y) made from the keyboard or a gamepad on the focused thing: it acts as a pointer click there,
    /// while the pointer itself stays where it is. Raised from a key's handler, it acts in the same frame.</summary>
    public void KeyClick(float x, float y) => _events.Add(new Event(Kind.KeyClick, x, y, 0, null));

    /// <summary>The pointer left the game screen.</summary>
    public void Leave() => _events.Add(new Event(Kind.Leave, 0, 0, 0, null));

    /// <summary>A right-button click at (x, y).</summary>
    public void RightClick(float x, float y) => _events.Add(new Event(Kind.RightClick, x, y, 0, null));

    /// <summary>The wheel turned over (x, y): positive <paramref name="notches"/> away from the player (scroll up).</summary>
    public void Wheel(float x, float y, float notches) => _events.Add(new Event(Kind.Wheel, x, y, notches, null));

    /// <summary>A key by its name ("Left", "Enter", "A", "1", "Space", with "Ctrl+", "Alt+", "Shift+" in front when held).</summary>
    public void Key(string name) => _events.Add(new Event(Kind.Key, 0, 0, 0, name));

    /// <summary>Text typed or committed by an input method; goes to the focused text field.</summary>
    public void Text(string text) => _events.Add(new Event(Kind.Text, 0, 0, 0, text));

    public int Count => _events.Count;

    /// <summary>Counts the pointer's own events (moves, presses, releases, right clicks, wheel turns) as they are dispatched,
    /// so a part of the game can tell that the mouse was used since it last looked.</summary>
    public int PointerEvents { get; private set; }

    /// <summary>Where the pointer was last seen over the game screen, or null when it is outside (or never came).</summary>
    public (float X, float Y)? PointerAt { get; private set; }

    // A field that was hidden while focused takes no more typing.
    private static UIInputField? Focused(Scene scene)
    {
        var f = scene.Canvas?.Focused;
        if (f != null && !f.gameObject.activeInHierarchy) scene.Canvas!.Focused = f = null;
        return f;
    }

    /// <summary>Whether a key also types a character (its text arrives on its own), so the game's shortcuts leave it to a focused field.</summary>
    public static bool Types(string key) =>
        key.Length == 1 || key == "Space" || (key.StartsWith("Shift+", StringComparison.Ordinal) && Types(key[6..]));

    internal void Dispatch(Scene scene)
    {
        // What a handler raises while the frame's input is dispatched (a key that clicks) acts in the same frame.
        for (int round = 0; round < 4 && _events.Count > 0; round++)
        {
            _dispatching.AddRange(_events);
            _events.Clear();
            DispatchPending(scene);
            _dispatching.Clear();
        }
    }

    private void DispatchPending(Scene scene)
    {
        foreach (var e in _dispatching)
        {
            if (e.What is Kind.Press or Kind.Release or Kind.Move or Kind.RightClick or Kind.Wheel) PointerEvents++;
            switch (e.What)
            {
                case Kind.Press: PointerAt = (e.X, e.Y); Pointer.Press(scene, e.X, e.Y); break;
                case Kind.Release: PointerAt = (e.X, e.Y); Pointer.Release(scene, e.X, e.Y); break;
                case Kind.Move: PointerAt = (e.X, e.Y); break;
                case Kind.Leave: PointerAt = null; break;
                case Kind.RightClick: PointerAt = (e.X, e.Y); scene.RaiseRightClick(e.X, e.Y); break;
                case Kind.Wheel: scene.RaiseWheel(e.X, e.Y, e.Amount); break;
                case Kind.Key:
                    if (Focused(scene) is { } field)
                    {
                        if (field.HandleKey(e.Text!) || Types(e.Text!)) break;
                    }
                    scene.RaiseKey(e.Text!);
                    break;
                case Kind.Text: Focused(scene)?.Insert(e.Text!); break;
                case Kind.KeyClick:
                    Pointer.Press(scene, e.X, e.Y);
                    Pointer.Release(scene, e.X, e.Y);
                    break;
            }
        }
    }
}
