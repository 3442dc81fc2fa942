using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Tests.Engine;

/// <summary>A text field edits as a desktop text box: the caret by character and by drawn line, selection, undo and redo,
/// a click that places the caret, the wheel over a text longer than its box.</summary>
/// <remarks>The field's label is ten ems wide and four lines tall, so ten kana fill a line exactly.</remarks>
public class TextBoxEditingTests
{
    const float Em = 40f, LineWidth = 10 * Em;
    static readonly float LineHeight = Em * EstimatedTextMeasure.LineHeightEms;
    readonly SixtyHz world = new(750, 1334);
    readonly UIInputField field;
    readonly UIElement labelRect;
    readonly List<string> changes = new();

    public TextBoxEditingTests()
    {
        var canvas = new GameObject(world.Scene, "Canvas").AddComponent<Canvas>();
        world.Scene.Canvas = canvas;
        var go = new GameObject(world.Scene, "Memo", canvas.gameObject);
        go.AddComponent<UIElement>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(LineWidth + 40, 4 * LineHeight + 40));
        go.AddComponent<UIImage>();
        field = go.AddComponent<UIInputField>();
        var label = new GameObject(world.Scene, "Memo_Text", go);
        labelRect = label.AddComponent<UIElement>().Stretch(20);
        var text = label.AddComponent<UIText>();
        text.fontSize = Em;
        field.textComponent = text;
        field.AddChangeListener(changes.Add);
        world.Step();
    }

    // "|" marks the caret in a case's text.
    void Start(string marked)
    {
        int caret = marked.IndexOf('|');
        field.text = marked.Replace("|", "");
        world.Scene.Canvas!.Focused = field;
        // Walk the caret to its mark with the keys themselves.
        field.HandleKey("Ctrl+Home");
        for (int i = 0; i < caret; i++) if (!char.IsLowSurrogate(field.text[i])) field.HandleKey("Right");
        Assert.Equal(caret, field.Caret);
        changes.Clear();
    }

    // Steps: key names apart by spaces; [text] types text.
    void Play(string steps)
    {
        foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (step.StartsWith('[')) world.Scene.Input.Text(step[1..^1].Replace("_", " ").Replace("\\n", "\n"));
            else world.Scene.Input.Key(step);
            world.Step();
        }
    }

    string Shown() => field.text.Insert(field.Caret, "|");

    const string Kana15 = "あいうえおかきくけこさしすせそ"; // ten on the first drawn line, five on the second

    public static TheoryData<string, string, string> Cases => new()
    {
        // By character, over whole characters.
        { "ab|c", "Left", "a|bc" },
        { "a|bc", "Right Right Right Right", "abc|" },
        { "a😀|b", "Left", "a|😀b" },
        { "|ab", "Left", "|ab" },
        // Up and Down by drawn line, keeping the distance from the line's start.
        { "あいうえおかきくけこさし|すせそ", "Up", "あい|うえおかきくけこさしすせそ" },
        { "あいう|えおかきくけこさしすせそ", "Down", "あいうえおかきくけこさしす|せそ" },
        { "あいうえおかき|くけこさしすせそ", "Down", Kana15 + "|" },
        { "あいう|えおかきくけこさしすせそ", "Up", "|" + Kana15 },
        { "あいうえおかきくけこさ|しすせそ", "Down", Kana15 + "|" },
        { "ab\ncd|ef", "Up", "ab|\ncdef" },
        { "ab|\ncd", "Down", "ab\ncd|" },
        // A short line in between does not lose the distance a run of Up or Down keeps to.
        { "あいうえ|お\nか\nきくけこさ", "Down Down", "あいうえお\nか\nきくけこ|さ" },
        { "あいうえお\nか\nきくけこ|さ", "Up Up", "あいうえ|お\nか\nきくけこさ" },
        // Home and End go to the drawn line's ends, not the paragraph's.
        { "あいうえおかきくけこさし|すせそ", "Home", "あいうえおかきくけこ|さしすせそ" },
        { "あい|うえおかきくけこさしすせそ", "End [X]", "あいうえおかきくけこX|さしすせそ" },
        { "ab\ncd|ef\ngh", "Home", "ab\n|cdef\ngh" },
        { "ab\ncd|ef\ngh", "End", "ab\ncdef|\ngh" },
        { "ab\ncd|ef\ngh", "Ctrl+Home", "|ab\ncdef\ngh" },
        { "ab\ncd|ef\ngh", "Ctrl+End", "ab\ncdef\ngh|" },
        // Deleting and typing at the caret, line breaks included.
        { "ab|\ncd", "Delete", "ab|cd" },
        { "ab\n|cd", "Backspace", "ab|cd" },
        { "東京|都", "Backspace [大阪]", "東大阪|都" },
        { "ab|cd", "Enter", "ab\n|cd" },
        // A selection is replaced by what is typed, or deleted.
        { "abc|", "Shift+Left Shift+Left [X]", "aX|" },
        { "ab\n|cd", "Shift+Up Delete", "|cd" },
        { "東京都|", "Ctrl+A Backspace", "|" },
        { "abc|", "Shift+Home Left", "|abc" },
        { "|abc", "Shift+End Right", "abc|" },
        // Undo goes back a word at a time, redo comes forward again, and a new edit ends the redo.
        { "|", "[a] [b] [_] [c] [d] Ctrl+Z", "ab |" },
        { "|", "[a] [b] [_] [c] [d] Ctrl+Z Ctrl+Z Ctrl+Z", "|" },
        { "|", "[a] [b] [_] [c] Ctrl+Z Ctrl+Z Ctrl+Z Ctrl+Y Ctrl+Shift+Z", "ab |" },
        { "ab|", "Backspace Ctrl+Z [x] Ctrl+Y", "abx|" },
        { "東京都|", "Ctrl+A Delete Ctrl+Z [大阪]", "大阪|" },
        { "ab\ncd|", "Backspace Backspace Backspace Ctrl+Z", "ab\ncd|" },
        { "あいう|", "Ctrl+Z", "あいう|" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Keys_edit_and_move_the_caret_as_in_a_text_box(string start, string steps, string expected)
    {
        Start(start);
        Play(steps);
        Assert.Equal(expected, Shown());
    }

    [Fact]
    public void Every_edit_and_every_undo_tells_the_listeners_and_a_move_does_not()
    {
        Start("ab|");
        Play("Left Up Down Home End");
        Assert.Empty(changes);
        Play("[c] Ctrl+Z Ctrl+Y");
        Assert.Equal(new[] { "abc", "ab", "abc" }, changes);
    }

    [Fact]
    public void Text_set_by_the_game_cannot_be_undone_into_what_was_there_before()
    {
        Start("|");
        Play("[secret]");
        field.text = "loaded";
        Play("Ctrl+Z");
        Assert.Equal("loaded", field.text);
    }

    [Fact]
    public void The_trash_clear_is_one_step_of_undo_and_tells_no_one()
    {
        Start("|");
        Play("[a] [_b]");
        field.Clear();
        Assert.Equal("", field.text);
        Assert.Equal(new[] { "a", "a b" }, changes);
        Assert.True(field.Undo());
        Assert.Equal("a b", field.text);
        Assert.Equal("a b", changes[^1]);
        Assert.True(field.Redo());
        Assert.Equal("", field.text);
    }

    // The pixel of a place in the text: a line (counted from the first shown) and a distance from the line's start.
    (float X, float Y) Pixel(int line, float x)
    {
        var r = labelRect.ScreenRect;
        return (r.X + x, r.Y + (line + 0.5f) * LineHeight);
    }

    public static TheoryData<int, float, string> Clicks => new()
    {
        { 0, 2.4f * Em, "あい|うえおかきくけこさしすせそ" },
        { 0, 2.6f * Em, "あいう|えおかきくけこさしすせそ" },
        { 1, 1f * Em, "あいうえおかきくけこさ|しすせそ" },
        { 1, 9f * Em, Kana15 + "|" },
        { 3, 1f * Em, Kana15 + "|" },  // below the text: its last line
        { 0, -5f, "|" + Kana15 },
    };

    [Theory]
    [MemberData(nameof(Clicks))]
    public void A_click_places_the_caret_where_it_lands(int line, float x, string expected)
    {
        field.text = Kana15;
        var (px, py) = Pixel(line, x);
        world.Scene.Input.Click(px, py);
        world.Step();
        Assert.True(field.IsFocused);
        Assert.Equal(expected, Shown());
    }

    static string Lines(int n) => string.Join("\n", Enumerable.Range(1, n).Select(i => "line " + i));

    [Fact]
    public void The_wheel_scrolls_a_long_text_and_the_caret_brings_it_back()
    {
        field.text = Lines(20);
        Assert.Equal(4, field.VisibleLineCount);
        var (x, y) = Pixel(1, 10);
        world.Scene.Input.Wheel(x, y, -2);
        world.Step();
        Assert.Equal(2 * UIInputField.LinesPerNotch, field.FirstLine);
        world.Scene.Input.Wheel(x, y, -100);
        world.Step();
        Assert.Equal(20 - 4, field.FirstLine);
        world.Scene.Input.Wheel(x, y, 1);
        world.Step();
        Assert.Equal(20 - 4 - UIInputField.LinesPerNotch, field.FirstLine);
        // The wheel elsewhere scrolls nothing.
        world.Scene.Input.Wheel(5, 5, 100);
        world.Step();
        Assert.Equal(20 - 4 - UIInputField.LinesPerNotch, field.FirstLine);

        // A click lands on the line shown there, not the line that would be there unscrolled.
        world.Scene.Input.Click(x, y);
        world.Step();
        Assert.Equal(field.Lines.Lines[field.FirstLine + 1].Start + 1, field.Caret);
        Play("Ctrl+Home");
        Assert.Equal(0, field.FirstLine);
        Play("Ctrl+End");
        Assert.Equal(20 - 4, field.FirstLine);
        Assert.Equal(19, field.CaretPlace.Line);
    }

    [Fact]
    public void Typing_past_the_box_scrolls_to_keep_the_caret_in_sight()
    {
        Start("|");
        for (int i = 0; i < 6; i++) Play("[x] Enter");
        Assert.Equal(6, field.CaretPlace.Line);
        Assert.Equal(6 - 4 + 1, field.FirstLine);
        Play("Up Up Up Up Up");
        Assert.Equal(1, field.FirstLine);
    }
}
