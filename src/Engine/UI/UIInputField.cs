using System.Globalization;
using System.Text;

namespace LittleTown.Engine;

/// <summary>An editable text field that edits as a desktop text box does: a click places the caret, the keys move it by
/// character and by drawn line, a selection is replaced by what is typed, the wheel scrolls, edits can be undone.</summary>
public sealed class UIInputField : Component
{
    /// <summary>Undo steps kept; older ones are dropped.</summary>
    public const int UndoDepth = 200;

    /// <summary>Lines the wheel scrolls per notch.</summary>
    public const int LinesPerNotch = 3;

    private string _text = "";

    // The first half of a character whose second half comes with the next text.
    private char _heldHighSurrogate;
    private readonly List<Action<string>> _changed = new();

    private TextLines? _lines;
    private float _linesFontSize;
    private bool _linesBold;

    // Where the caret stands is ambiguous where a line wraps: the end of one line or the start of the next.
    private bool _atLineEnd;
    // The distance from the line's start that Up and Down keep to, set by the first of a run of them.
    private float? _goalX;
    private float _wheelRest;

    private readonly record struct State(string Text, int Caret, int Anchor);
    private enum Edit { None, Typing, Backspace, Delete }
    private readonly List<State> _undo = new();
    private readonly List<State> _redo = new();
    private Edit _lastEdit;

    public bool multiLine = true;

    /// <summary>Most characters the field keeps; 0 for no limit.</summary>
    public int characterLimit;

    public string placeholder = "";

    /// <summary>The label that shows the text (its font and colour are the field's look).</summary>
    public UIText? textComponent;

    /// <summary>Caret position as a UTF-16 index into the text, always on a character boundary.</summary>
    public int Caret { get; private set; }

    /// <summary>The other end of the selection; equal to <see cref="Caret"/> when nothing is selected.</summary>
    public int Anchor { get; private set; }

    public int SelectionStart => Math.Min(Caret, Anchor);
    public int SelectionEnd => Math.Max(Caret, Anchor);
    public bool HasSelection => Caret != Anchor;

    /// <summary>The first drawn line the field shows; the rest scroll below its box.</summary>
    public int FirstLine { get; private set; }

    public string text
    {
        get => _text;
        set
        {
            // Text set by the game (a loaded memo, a reset) is a new start: nothing before it can be undone.
            _undo.Clear();
            _redo.Clear();
            _lastEdit = Edit.None;
            SetText(value, notify: false);
            FirstLine = 0;
        }
    }

    public bool IsFocused => Scene.Canvas?.Focused == this;

    public bool CanUndo => _undo.Count > 0;
    public bool CanRedo => _redo.Count > 0;

    /// <summary>The screen pixel of the last press on the field, after the caret has gone there.</summary>
    public event Action<UIInputField, float, float>? Pressed;

    public override void Start() => Scene.Wheeled += OnWheel;

    public void AddChangeListener(Action<string> onValueChanged) => _changed.Add(onValueChanged);

    /// <summary>The text as its label draws it: broken into lines at the label's width in the host's measure.</summary>
    public TextLines Lines
    {
        get
        {
            var label = textComponent;
            float width = LabelRect is { } r ? r.Width : float.PositiveInfinity;
            float size = label?.fontSize ?? 32f;
            bool bold = label?.bold ?? false;
            if (_lines == null || size != _linesFontSize || bold != _linesBold)
            {
                var measure = Scene.Platform.Text;
                _lines = new TextLines((s, start, length) => measure.Width(s, start, length, size, bold), balance: false);
                _linesFontSize = size;
                _linesBold = bold;
            }
            if (!_lines.Matches(_text, width)) _lines.Build(_text, width);
            return _lines;
        }
    }

    /// <summary>The height of one drawn line, in canvas units.</summary>
    public float LineHeight => Scene.Platform.Text.LineHeight(textComponent?.fontSize ?? 32f, textComponent?.bold ?? false);

    /// <summary>How many whole lines the label's box shows.</summary>
    public int VisibleLineCount => LabelRect is { } r ? Math.Max(1, (int)(r.Height / LineHeight + 0.001f)) : int.MaxValue;

    /// <summary>The drawn line of the caret and its distance from that line's start, in canvas units.</summary>
    public (int Line, float X) CaretPlace => Lines.CaretAt(Caret, _atLineEnd);

    private Rect? LabelRect => textComponent?.gameObject.GetComponent<UIElement>()?.CanvasRect;

    /// <summary>Inserts typed or pasted text at the caret, in place of the selection.</summary>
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
        var next = _text.Remove(SelectionStart, SelectionEnd - SelectionStart).Insert(SelectionStart, clean);
        if (characterLimit > 0 && new StringInfo(next).LengthInTextElements > characterLimit) return;
        // A run of typing undoes as one step; a space or a new line starts the next, as words are typed.
        bool wordStart = char.IsWhiteSpace(clean[0]) || clean.Length > 1;
        Apply(next, SelectionStart + clean.Length, !HasSelection && !wordStart ? Edit.Typing : Edit.None);
    }

    /// <summary>Empties the field as an edit the player can undo; the change listeners are not told.</summary>
    public void Clear()
    {
        if (_text.Length == 0) return;
        Record(Edit.None);
        _lastEdit = Edit.None;
        Caret = Anchor = 0;
        SetText("", notify: false);
        FirstLine = 0;
    }

    /// <summary>Goes back one edit; returns false when there is none.</summary>
    public bool Undo() => Step(_undo, _redo);

    /// <summary>Makes an undone edit again; returns false when there is none.</summary>
    public bool Redo() => Step(_redo, _undo);

    private bool Step(List<State> from, List<State> to)
    {
        if (from.Count == 0) return false;
        to.Add(new State(_text, Caret, Anchor));
        var s = from[^1];
        from.RemoveAt(from.Count - 1);
        _lastEdit = Edit.None;
        Caret = Math.Min(s.Caret, s.Text.Length);
        Anchor = Math.Min(s.Anchor, s.Text.Length);
        _atLineEnd = false;
        _goalX = null;
        SetText(s.Text, notify: true);
        KeepCaretInView();
        return true;
    }

    /// <summary>Editing keys; returns true when the field used the key.</summary>
    public bool HandleKey(string key)
    {
        bool extend = false;
        string move = key;
        if (key.StartsWith("Shift+", StringComparison.Ordinal)) { extend = true; move = key[6..]; }
        else if (key.StartsWith("Ctrl+Shift+", StringComparison.Ordinal) && key is "Ctrl+Shift+Home" or "Ctrl+Shift+End")
        { extend = true; move = "Ctrl+" + key[11..]; }
        if (IsMove(move))
        {
            MoveCaret(move, extend);
            return true;
        }
        switch (key)
        {
            case "Backspace":
                if (HasSelection) DeleteSelection();
                else if (Caret > 0)
                {
                    int start = PreviousBoundary(_text, Caret);
                    Apply(_text.Remove(start, Caret - start), start, Edit.Backspace);
                }
                return true;
            case "Delete":
                if (HasSelection) DeleteSelection();
                else if (Caret < _text.Length)
                {
                    int end = NextBoundary(_text, Caret);
                    Apply(_text.Remove(Caret, end - Caret), Caret, Edit.Delete);
                }
                return true;
            case "Enter":
                if (multiLine) Insert("\n");
                return true;
            case "Ctrl+A":
                Anchor = 0;
                Caret = _text.Length;
                _atLineEnd = false;
                _goalX = null;
                _lastEdit = Edit.None;
                KeepCaretInView();
                return true;
            case "Ctrl+Z":
                Undo();
                return true;
            case "Ctrl+Y" or "Ctrl+Shift+Z":
                Redo();
                return true;
            case "Escape":
                if (Scene.Canvas != null) Scene.Canvas.Focused = null;
                return true;
            default:
                return false;
        }
    }

    private static bool IsMove(string key) =>
        key is "Left" or "Right" or "Up" or "Down" or "Home" or "End" or "PageUp" or "PageDown" or "Ctrl+Home" or "Ctrl+End";

    private void MoveCaret(string key, bool extend)
    {
        var lines = Lines;
        bool vertical = key is "Up" or "Down" or "PageUp" or "PageDown";
        if (!vertical) _goalX = null;
        _lastEdit = Edit.None;
        int caret = Caret;
        bool atLineEnd = false;
        switch (key)
        {
            case "Left":
                caret = HasSelection && !extend ? SelectionStart : PreviousBoundary(_text, Caret);
                break;
            case "Right":
                caret = HasSelection && !extend ? SelectionEnd : NextBoundary(_text, Caret);
                break;
            case "Home":
                caret = lines.Lines.Count == 0 ? 0 : lines.Lines[CaretPlace.Line].Start;
                break;
            case "End":
            {
                int l = CaretPlace.Line;
                caret = lines.Lines.Count == 0 ? _text.Length : lines.LastCaretOf(l);
                atLineEnd = lines.WrapsAfter(l) && caret == lines.Lines[l].End;
                break;
            }
            case "Ctrl+Home": caret = 0; break;
            case "Ctrl+End": caret = _text.Length; break;
            default:
            {
                var (line, x) = CaretPlace;
                _goalX ??= x;
                int by = key switch { "Up" => -1, "Down" => 1, "PageUp" => -VisibleLineCount, _ => VisibleLineCount };
                int target = line + by;
                if (target < 0) { caret = 0; _goalX = null; }
                else if (target >= lines.Lines.Count) { caret = _text.Length; _goalX = null; }
                else
                {
                    caret = lines.IndexAt(target, _goalX.Value);
                    atLineEnd = lines.WrapsAfter(target) && caret == lines.Lines[target].End;
                }
                break;
            }
        }
        Caret = caret;
        _atLineEnd = atLineEnd;
        if (!extend) Anchor = caret;
        KeepCaretInView();
    }

    private void DeleteSelection()
    {
        int start = SelectionStart;
        Apply(_text.Remove(start, SelectionEnd - start), start, Edit.None);
    }

    // One edit by the player: remembered for undo (a run of the same kind as one step), then told to the listeners.
    private void Apply(string next, int caret, Edit kind)
    {
        if (next == _text && caret == Caret && !HasSelection) return;
        if (kind == Edit.None || kind != _lastEdit) Record(kind);
        _lastEdit = kind;
        _redo.Clear();
        Caret = Anchor = caret;
        _atLineEnd = false;
        _goalX = null;
        SetText(next, notify: true);
        KeepCaretInView();
    }

    private void Record(Edit kind)
    {
        _undo.Add(new State(_text, Caret, Anchor));
        if (_undo.Count > UndoDepth) _undo.RemoveAt(0);
        _redo.Clear();
    }

    // Scrolls just enough for the caret's line to show, and never past the last line.
    private void KeepCaretInView()
    {
        int fit = VisibleLineCount;
        int line = CaretPlace.Line;
        int first = FirstLine;
        if (line < first) first = line;
        if (fit != int.MaxValue && line >= first + fit) first = line - fit + 1;
        FirstLine = ClampFirst(first);
    }

    private int ClampFirst(int first)
    {
        int fit = VisibleLineCount;
        int most = fit == int.MaxValue ? 0 : Math.Max(0, Lines.Lines.Count - fit);
        return Math.Clamp(first, 0, most);
    }

    /// <summary>Scrolls the shown lines; positive goes down the text.</summary>
    public void ScrollBy(int lines) => FirstLine = ClampFirst(FirstLine + lines);

    private void OnWheel(float x, float y, float notches)
    {
        if (!gameObject.activeInHierarchy || Scene.Canvas?.HitTest(x, y)?.ClickTarget != this) return;
        _wheelRest += notches * LinesPerNotch;
        int whole = (int)_wheelRest;
        _wheelRest -= whole;
        // Wheel up (positive) shows earlier lines.
        if (whole != 0) ScrollBy(-whole);
    }

    internal void PressedAt(float x, float y)
    {
        if (Scene.Canvas is { } canvas && LabelRect is { } r)
        {
            var p = canvas.ScreenToCanvas(x, y);
            var lines = Lines;
            int row = FirstLine + (int)MathF.Floor((r.Y + r.Height - p.Y) / LineHeight);
            int line = Math.Clamp(row, 0, lines.Lines.Count - 1);
            // Below the last line is the end of the text, as in any text box.
            int caret = row >= lines.Lines.Count ? _text.Length : lines.IndexAt(line, p.X - r.X);
            Caret = Anchor = caret;
            _atLineEnd = lines.WrapsAfter(line) && caret == lines.Lines[line].End;
            _goalX = null;
            _lastEdit = Edit.None;
            KeepCaretInView();
        }
        Pressed?.Invoke(this, x, y);
    }

    private void SetText(string value, bool notify)
    {
        value ??= "";
        if (!notify) value = Sanitize(value, keepAll: true);
        bool changed = value != _text;
        _text = value;
        if (!notify) { Caret = Anchor = _text.Length; _atLineEnd = false; }
        Caret = Math.Min(Caret, _text.Length);
        Anchor = Math.Min(Anchor, _text.Length);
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
