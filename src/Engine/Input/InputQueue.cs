namespace LittleTown.Engine;

/// <summary>The input events that reached the game since the last frame, dispatched in order at its start.</summary>
public sealed class InputQueue
{
    private enum Kind { Click, Key, Text }

    private readonly record struct Event(Kind What, float X, float Y, string? Text);

    private readonly List<Event> _events = new();
    private readonly List<Event> _dispatching = new();

    /// <summary>A pointer click at pixel (x, y) of the screen, origin top left.</summary>
    public void Click(float x, float y) => _events.Add(new Event(Kind.Click, x, y, null));

    public void Key(string name) => _events.Add(new Event(Kind.Key, 0, 0, name));

    /// <summary>Text typed or committed by an input method; goes to the focused text field.</summary>
    public void Text(string text) => _events.Add(new Event(Kind.Text, 0, 0, text));

    public int Count => _events.Count;

    // A field that was hidden while focused takes no more typing.
    private static UIInputField? Focused(Scene scene)
    {
        var f = scene.Canvas?.Focused;
        if (f != null && !f.gameObject.activeInHierarchy) scene.Canvas!.Focused = f = null;
        return f;
    }

    internal void Dispatch(Scene scene)
    {
        if (_events.Count == 0) return;
        _dispatching.AddRange(_events);
        _events.Clear();
        foreach (var e in _dispatching)
        {
            switch (e.What)
            {
                case Kind.Click: Pointer.Click(scene, e.X, e.Y); break;
                case Kind.Key:
                    if (!(Focused(scene) is { } field && field.HandleKey(e.Text!))) scene.RaiseKey(e.Text!);
                    break;
                case Kind.Text: Focused(scene)?.Insert(e.Text!); break;
            }
        }
        _dispatching.Clear();
    }
}
