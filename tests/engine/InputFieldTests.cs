/*
 * Drives a focused text field through the scene's input queue and reads the outcome in three
 * places: the field's text, the label that shows it, and the list of change notices. The
 * constructor builds a canvas with the field at its centre and the label as its child. ClickField,
 * Type and Press each queue input and then run one frame, which is when it takes effect. Typing
 * counts only after ClickField has given the field the focus. xUnit makes a new instance per test
 * case, so text, focus and notices start afresh.
 */
using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Tests.Engine;

/// <summary>The text input field: focus by click, typing, editing keys and change notices.</summary>
public class InputFieldTests
{
    const int W = 1080, H = 1920;
    readonly SixtyHz world = new(W, H);
    readonly Canvas canvas;
    readonly UIInputField field;
    readonly UIText shown;
    /// <summary>
    /// Each notice carries the whole text after the edit, not just the piece typed.
    /// </summary>
    readonly List<string> changes = new();

    public InputFieldTests()
    {
        canvas = new GameObject(world.Scene, "Canvas").AddComponent<Canvas>();
        world.Scene.Canvas = canvas;
        var go = new GameObject(world.Scene, "Memo", canvas.gameObject);
        go.AddComponent<UIElement>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600, 800));
        go.AddComponent<UIImage>();
        field = go.AddComponent<UIInputField>();
        var label = new GameObject(world.Scene, "Memo_Text", go);
        label.AddComponent<UIElement>().Stretch(20);
        shown = label.AddComponent<UIText>();
        field.textComponent = shown;
        field.AddChangeListener(changes.Add);
    }

    /// <summary>
    /// The field is anchored at the middle of the canvas, so the centre of the screen falls on it.
    /// </summary>
    void ClickField()
    {
        world.Scene.Input.Click(W / 2f, H / 2f);
        world.Step();
    }

    void Type(string text)
    {
        world.Scene.Input.Text(text);
        world.Step();
    }

    /// <summary>
    /// All the presses are queued before the one step, so repeated keys are handled within a single
    /// frame.
    /// </summary>
    void Press(string key, int times = 1)
    {
        for (int i = 0; i < times; i++) world.Scene.Input.Key(key);
        world.Step();
    }

    [Fact]
    public void AClickFocusesTheFieldAndTypedTextGoesIn()
    {
        // Text typed before the click is dropped, not held back: it does not turn up once the
        // field has the focus.
        Type("lost");
        Assert.Equal("", field.text);
        ClickField();
        Assert.True(field.IsFocused);
        Type("3-12");
        Type(" 東");
        Assert.Equal("3-12 東", field.text);
        Assert.Equal("3-12 東", shown.text);
        Assert.Equal(new[] { "3-12", "3-12 東" }, changes);
    }

    [Fact]
    public void AClickElsewhereEndsTheEditing()
    {
        ClickField();
        world.Scene.Input.Click(5, 5);
        world.Step();
        Assert.False(field.IsFocused);
        Type("x");
        Assert.Equal("", field.text);
    }

    /// <summary>
    /// What is typed, and what one Backspace must leave. The units removed vary widely: the
    /// accented e is two UTF-16 units, the family eight, so removing one unit or one code point
    /// would fail.
    /// </summary>
    public static TheoryData<string, string> LastCharacters => new()
    {
        { "ab", "a" },
        { "a😀", "a" },                    // a surrogate pair
        { "ae\u0301", "a" },               // e with a combining acute accent
        { "a👍🏽", "a" },                  // emoji with a skin tone
        { "a👨‍👩‍👧", "a" },                // a family joined by zero-width joiners
        { "a🇯🇵", "a" },                    // a flag: two regional indicators
        { "a\u1112\u1161\u11AB", "a" },    // a Hangul syllable typed as three jamo
        { "한글", "한" },
        { "a\n", "a" },
    };

    [Theory]
    [MemberData(nameof(LastCharacters))]
    public void BackspaceRemovesOneWholeCharacter(string typed, string left)
    {
        ClickField();
        Type(typed);
        Press("Backspace");
        Assert.Equal(left, field.text);
        Assert.Equal(left, changes[^1]);
        // More presses than characters remain, so the later ones meet an empty field and must
        // leave the text empty and the caret at 0.
        Press("Backspace", 5);
        Assert.Equal("", field.text);
        Assert.Equal(field.text.Length, field.Caret);
    }

    // Some input paths hand text over one UTF-16 unit at a time, so the halves of an emoji come apart.
    [Fact]
    public void ACharacterHandedOverInTwoHalvesArrivesWhole()
    {
        // The first emoji is split across two frames, the flag across three calls in one frame; a
        // waiting high half must pair up either way.
        ClickField();
        Type("a\uD83D");
        Type("\uDE00b");
        world.Scene.Input.Text("\uD83C");
        world.Scene.Input.Text("\uDDEF\uD83C");
        world.Scene.Input.Text("\uDDF5");
        world.Step();
        Assert.Equal("a😀b🇯🇵", field.text);
        // A lone half with nothing to pair with is dropped, and takes nothing else with it.
        Type("\uD83D");
        Type("c");
        Type("\uDE00");
        Assert.Equal("a😀b🇯🇵c", field.text);
        // The notices are checked too, since a half could show for a moment and still be gone from
        // the final text.
        Assert.All(changes, c => Assert.True(WellFormed(c), $"a broken half was shown: {c}"));
    }

    static bool WellFormed(string s)
    {
        for (int i = 0; i < s.Length; i++)
        {
            if (char.IsHighSurrogate(s[i]) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1])) i++;
            else if (char.IsSurrogate(s[i])) return false;
        }
        return true;
    }

    [Fact]
    public void LineBreaksAreKept()
    {
        ClickField();
        // A carriage return with a line feed counts as one break, and a lone carriage return
        // becomes a line feed, as Enter does.
        Type("first\r\nsecond");
        Press("Enter");
        Type("third\rfourth\n");
        Assert.Equal("first\nsecond\nthird\nfourth\n", field.text);
        field.text = "set\nfrom the record";
        Assert.Equal("set\nfrom the record", field.text);
    }

    [Fact]
    public void TypingGoesInAtTheCaret()
    {
        ClickField();
        Type("a😀c");
        // The second Left must cross both units of the emoji, putting the caret right after "a".
        // Delete then removes the emoji whole from in front of the caret.
        Press("Left");
        Press("Left");
        Type("b");
        Assert.Equal("ab😀c", field.text);
        Press("Delete");
        Assert.Equal("abc", field.text);
        Press("End");
        Type("d");
        Assert.Equal("abcd", field.text);
    }

    [Fact]
    public void SettingTheTextFromCodeDoesNotReportAnEdit()
    {
        field.text = "loaded";
        Assert.Empty(changes);
        ClickField();
        // The typed mark lands after the loaded text, so the caret must stand at its end once the
        // field is clicked.
        Type("!");
        Assert.Equal("loaded!", field.text);
        Assert.Equal(new[] { "loaded!" }, changes);
    }

    [Fact]
    public void KeysTypedIntoTheFieldDoNotReachTheGame()
    {
        var keys = new List<string>();
        world.Scene.KeyPressed += keys.Add;
        ClickField();
        // The field is empty here, yet Backspace is still kept from the game although it has
        // nothing to remove.
        Press("Backspace");
        Press("Enter");
        Press("F1");
        Assert.Equal(new[] { "F1" }, keys);
    }
}
