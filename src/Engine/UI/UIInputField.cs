using System.Globalization;
using System.Text;

namespace LittleTown.Engine;

/// <summary>An editable text field; a click focuses it, typed text goes in at the caret and edits are reported.</summary>
public sealed class UIInputField : Component
{
    private string _text = "";

    // The first half of a character whose second half comes with the next text.
    private char _heldHighSurrogate;
    private readonly List<Action<string>> _changed = new();

    public bool multiLine = true;

    /// <summary>Most characters the field keeps; 0 for no limit.</summary>
    public int characterLimit;

    public string placeholder = "";

    /// <summary>The label that shows the text (its font and colour are the field's look).</summary>
    public UIText? textComponent;

    /// <summary>Caret position as a UTF-16 index into the text, always on a character boundary.</summary>
    public int Caret { get; private set; }

    public string text
    {
        get => _text;
        set => SetText(value, notify: false);
    }

    public bool IsFocused => Scene.Canvas?.Focused == this;

    /// <summary>The screen pixel of the last press on the field, for whoever knows its layout to place the caret there.</summary>
    public event Action<UIInputField, float, float>? Pressed;

    internal void PressedAt(float x, float y) => Pressed?.Invoke(this, x, y);

    public void AddChangeListener(Action<string> onValueChanged) => _changed.Add(onValueChanged);

    /// <summary>Inserts typed or pasted text at the caret.</summary>
    public void Insert(string typed)
    {
        // Some input paths hand text over one UTF-16 unit at a time: keep a trailing first half for the next call.
        if (_heldHighSurrogate != '\0')
        {
            typed = _heldHighSurrogate + typed;
            _heldHighSurrogate = '\0';
        }
        if (typed.Length > 0 && char.IsHighSurrogate(typed[^1]))
        {
            _heldHighSurrogate = typed[^1];
            typed = typed[..^1];
        }
        var clean = Sanitize(typed);
        if (clean.Length == 0) return;
        var next = _text.Insert(Caret, clean);
        int caret = Caret + clean.Length;
        if (characterLimit > 0 && new StringInfo(next).LengthInTextElements > characterLimit) return;
        Caret = caret;
        SetText(next, notify: true);
    }

    /// <summary>Editing keys; returns true when the field used the key.</summary>
    public bool HandleKey(string key)
    {
        switch (key)
        {
            case "Backspace":
                if (Caret == 0) return true;
                int start = PreviousBoundary(_text, Caret);
                var before = _text.Remove(start, Caret - start);
                Caret = start;
                SetText(before, notify: true);
                return true;
            case "Delete":
                if (Caret >= _text.Length) return true;
                int end = NextBoundary(_text, Caret);
                SetText(_text.Remove(Caret, end - Caret), notify: true);
                return true;
            case "Enter":
                if (multiLine) Insert("\n");
                return true;
            case "Left":
                Caret = PreviousBoundary(_text, Caret);
                return true;
            case "Right":
                Caret = NextBoundary(_text, Caret);
                return true;
            case "Home": Caret = 0; return true;
            case "End": Caret = _text.Length; return true;
            case "Escape":
                if (Scene.Canvas != null) Scene.Canvas.Focused = null;
                return true;
            default:
                return false;
        }
    }

    private void SetText(string value, bool notify)
    {
        value ??= "";
        if (!notify) value = Sanitize(value, keepAll: true);
        bool changed = value != _text;
        _text = value;
        if (Caret > _text.Length || !notify) Caret = _text.Length;
        if (textComponent != null) textComponent.text = _text;
        if (changed && notify)
            foreach (var h in _changed) h(_text);
    }

    // Typed text keeps line breaks (as "\n") and tabs; other control characters and broken surrogate halves go.
    private string Sanitize(string s, bool keepAll = false)
    {
        var sb = new StringBuilder(s.Length);
        for (int i = 0; i < s.Length; i++)
        {
            char c = s[i];
            if (char.IsHighSurrogate(c))
            {
                if (i + 1 < s.Length && char.IsLowSurrogate(s[i + 1])) { sb.Append(c).Append(s[i + 1]); i++; }
                continue;
            }
            if (char.IsLowSurrogate(c)) continue;
            if (c == '\r')
            {
                if (i + 1 < s.Length && s[i + 1] == '\n') continue;
                c = '\n';
            }
            if (c == '\n' && !multiLine && !keepAll) continue;
            if (char.IsControl(c) && c != '\n' && c != '\t') continue;
            sb.Append(c);
        }
        return sb.ToString();
    }

    private static int PreviousBoundary(string s, int index)
    {
        if (index <= 0) return 0;
        int last = 0;
        var e = StringInfo.GetTextElementEnumerator(s);
        while (e.MoveNext())
        {
            if (e.ElementIndex >= index) break;
            last = e.ElementIndex;
        }
        return last;
    }

    private static int NextBoundary(string s, int index)
    {
        var e = StringInfo.GetTextElementEnumerator(s);
        while (e.MoveNext())
            if (e.ElementIndex > index) return e.ElementIndex;
        return s.Length;
    }
}
