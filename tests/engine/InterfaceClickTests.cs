/*
 * Drives a small scene with made-up pointer and key input and checks who receives it. Both classes
 * build a world holding a canvas, a camera and a large tap box behind the interface, and hook
 * listeners that write names into a list. A test sends input through world.Scene.Input, calls
 * world.Step() so that the scene handles it, and then compares the list with what should have
 * acted. The first class covers hit order and buttons; the second covers press and release, keys
 * and the pointer's place. xUnit makes a new instance for each test case, so no list or scene
 * carries over.
 */
using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Tests.Engine;

/// <summary>Which interface element a click reaches, and what buttons do with it.</summary>
public class InterfaceClickTests
{
    /// <summary>
    /// The canvas is 750 units wide whatever the screen, so at 1080 pixels one unit is 1.44 pixels.
    /// Positions and sizes given to elements are in units, while HitTest and Input take pixels.
    /// </summary>
    const int W = 1080, H = 1920;
    readonly SixtyHz world = new(W, H);
    readonly Canvas canvas;
    /// <summary>
    /// Names in the order they acted: a button's own name, or "scene" for the wall. Comparing the
    /// whole list also catches a click that acted twice or reached something extra.
    /// </summary>
    readonly List<string> clicks = new();

    public InterfaceClickTests()
    {
        canvas = new GameObject(world.Scene, "Canvas").AddComponent<Canvas>();
        world.Scene.Canvas = canvas;
        var camera = new GameObject(world.Scene, "Main Camera").AddComponent<Camera>();
        world.Scene.MainCamera = camera;
        // A tap box filling the view behind the interface: what a click gets when no element catches it.
        var wall = new GameObject(world.Scene, "Wall");
        wall.Transform.localPosition = new Vector3(0, 0, 5);
        // The box is one unit deep, so its near face is 4.5 in front of a camera at the origin and
        // reaches 50 to each side, about 85 degrees off the axis. A click that slips past the
        // interface therefore leaves "scene" in the list instead of vanishing.
        wall.Transform.localScale = new Vector3(100, 100, 1);
        wall.AddComponent<TapArea>().Tapped = () => clicks.Add("scene");
    }

    /// <summary>
    /// Anchored at the parent's centre, so position is the offset between the two centres, in
    /// canvas units. Siblings stack in the order they are made, which is why the order of calls in
    /// a test matters.
    /// </summary>
    UIImage Image(GameObject parent, string name, Vector2 position, Vector2 size, bool raycastTarget = true)
    {
        var go = new GameObject(world.Scene, name, parent);
        go.AddComponent<UIElement>().Place(new Vector2(0.5f, 0.5f), position, size);
        var img = go.AddComponent<UIImage>();
        img.raycastTarget = raycastTarget;
        return img;
    }

    UIButton Button(GameObject parent, string name, Vector2 position, Vector2 size)
    {
        var button = Image(parent, name, position, size).gameObject.AddComponent<UIButton>();
        // The listener records the object's name, so buttons in one test need different names to
        // be told apart.
        button.AddListener(() => clicks.Add(name));
        return button;
    }

    // The pixel at the centre of an element.
    static (float X, float Y) Centre(Component c)
    {
        // Needs a UIElement on the same object as the component; without one this throws.
        // ScreenRect is already in pixels from the top left, as the input expects.
        var r = c.gameObject.GetComponent<UIElement>()!.ScreenRect;
        return (r.X + r.Width / 2, r.Y + r.Height / 2);
    }

    /// <summary>
    /// Asks the canvas directly, with no input and no step, so it shows what would be hit without
    /// pressing anything. Null means that no element catches the point.
    /// </summary>
    UIElement? At(Component c) { var (x, y) = Centre(c); return canvas.HitTest(x, y); }

    void Click(Component c)
    {
        var (x, y) = Centre(c);
        world.Scene.Input.Click(x, y);
        // The click is only sent by the line above; the step lets the scene handle it before the
        // caller looks at the list.
        world.Step();
    }

    [Fact]
    public void ALaterSiblingIsOverAnEarlierOneAndAChildOverItsParent()
    {
        var under = Image(canvas.gameObject, "Under", Vector2.Zero, new Vector2(400, 400));
        var over = Image(canvas.gameObject, "Over", Vector2.Zero, new Vector2(200, 200));
        Assert.Same(over.gameObject, At(over)!.gameObject);

        var child = Image(under.gameObject, "Child", Vector2.Zero, new Vector2(100, 100));
        // The child is drawn with its parent, under the later sibling.
        Assert.Same(over.gameObject, At(child)!.gameObject);
        // With the later sibling hidden, the same pixel falls to Under's branch, where the child
        // wins over its parent.
        over.gameObject.SetActive(false);
        Assert.Same(child.gameObject, At(child)!.gameObject);
        // Off the child but on the parent.
        Assert.Same(under.gameObject, canvas.HitTest(W / 2f + 150 * 1.44f, H / 2f)!.gameObject);
    }

    [Fact]
    public void HiddenElementsAndPicturesThatLetClicksThroughAreSkipped()
    {
        var back = Image(canvas.gameObject, "Back", Vector2.Zero, new Vector2(400, 400));
        var glass = Image(canvas.gameObject, "Glass", Vector2.Zero, new Vector2(400, 400), raycastTarget: false);
        var group = new GameObject(world.Scene, "Group", canvas.gameObject);
        group.AddComponent<UIElement>().Stretch();
        var inHidden = Image(group, "InHidden", Vector2.Zero, new Vector2(400, 400));
        // Hides the group, not the image in it: InHidden stays active itself and must be skipped
        // because of its parent.
        group.SetActive(false);
        var label = new GameObject(world.Scene, "Label", canvas.gameObject);
        label.AddComponent<UIElement>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400, 400));
        label.AddComponent<UIText>().text = "over everything, but text lets clicks through";
        var frame = new GameObject(world.Scene, "BareRect", canvas.gameObject);
        frame.AddComponent<UIElement>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400, 400));

        // Glass, Label and BareRect are later siblings covering the same 400 x 400 area, so the
        // hit has to pass through them to reach Back.
        Assert.Same(back.gameObject, At(back)!.gameObject);
        group.SetActive(true);
        Assert.Same(inHidden.gameObject, At(back)!.gameObject);
        canvas.gameObject.SetActive(false);
        Assert.Null(At(back));
    }

    [Fact]
    public void AClickOnNothingOfTheInterfaceGoesToTheScene()
    {
        // Spans -325 to -275 across, far from the centre that is clicked: the canvas has an
        // element that takes clicks, just not there.
        Image(canvas.gameObject, "Small", new Vector2(-300, 500), new Vector2(50, 50));
        world.Scene.Input.Click(W / 2f, H / 2f);
        world.Step();
        Assert.Equal(new[] { "scene" }, clicks);
    }

    [Fact]
    public void AButtonThatCannotBePressedStillCatchesItsClick()
    {
        var button = Button(canvas.gameObject, "Start", Vector2.Zero, new Vector2(300, 120));
        Click(button);
        // From here neither a pointer click nor a direct call to Click() may add a name. The
        // missing "scene" shows that the disabled button still keeps the click from the wall.
        button.interactable = false;
        Click(button);
        button.Click();
        Assert.Equal(new[] { "Start" }, clicks);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClickOnAButtonsLabelOrIconPressesTheButton(bool labelTakesClicks)
    {
        var button = Button(canvas.gameObject, "Menu", Vector2.Zero, new Vector2(300, 120));
        var labelGo = new GameObject(world.Scene, "Menu_Label", button.gameObject);
        labelGo.AddComponent<UIElement>().Stretch();
        // When false, the click passes through the text to the button's own image; when true, the
        // text is hit and the click has to find the button on its parent.
        labelGo.AddComponent<UIText>().raycastTarget = labelTakesClicks;
        // A grandchild of the button, so the search must go on past the label, which has no
        // button. It spans -130 to -70, clear of the centre where the label is clicked.
        var icon = Image(labelGo, "Menu_Icon", new Vector2(-100, 0), new Vector2(60, 60));

        Click(labelGo.GetComponent<UIText>()!);
        Click(icon);
        Assert.Equal(new[] { "Menu", "Menu" }, clicks);
    }

    [Fact]
    public void AButtonUnderAnotherElementIsNotPressed()
    {
        var button = Button(canvas.gameObject, "Under", Vector2.Zero, new Vector2(300, 120));
        var cover = Image(canvas.gameObject, "Block", Vector2.Zero, new Vector2(2000, 4000));
        // A fully clear colour does not let clicks through; only raycastTarget or hiding does.
        // Larger than the canvas, the cover takes the click, and having no button it does nothing
        // with it.
        cover.color = Color4.Clear;
        Click(button);
        Assert.Empty(clicks);
        cover.gameObject.SetActive(false);
        Click(button);
        Assert.Equal(new[] { "Under" }, clicks);
    }
}

/// <summary>A click acts when the button comes up over what it went down on; dragging off cancels it.</summary>
public class PressReleaseTests
{
    const int W = 1080, H = 1920;
    readonly SixtyHz world = new(W, H);
    readonly List<string> acted = new();
    readonly UIButton a, b;

    public PressReleaseTests()
    {
        var canvas = new GameObject(world.Scene, "Canvas").AddComponent<Canvas>();
        world.Scene.Canvas = canvas;
        world.Scene.MainCamera = new GameObject(world.Scene, "Main Camera").AddComponent<Camera>();
        var wall = new GameObject(world.Scene, "Wall");
        wall.Transform.localPosition = new Vector3(0, 0, 5);
        wall.Transform.localScale = new Vector3(100, 100, 1);
        wall.AddComponent<TapArea>().Tapped = () => acted.Add("scene");
        // A spans -300 to -100 and B 100 to 300, so a drag from one centre to the other ends
        // clearly on a different element.
        a = Button(canvas.gameObject, "A", new Vector2(-200, 0));
        b = Button(canvas.gameObject, "B", new Vector2(200, 0));
        // Keys that reach the game share the list with clicks, marked "key " so that they cannot
        // be taken for a button's name.
        world.Scene.KeyPressed += k => acted.Add("key " + k);
    }

    UIButton Button(GameObject parent, string name, Vector2 position)
    {
        var go = new GameObject(world.Scene, name, parent);
        go.AddComponent<UIElement>().Place(new Vector2(0.5f, 0.5f), position, new Vector2(200, 100));
        go.AddComponent<UIImage>().raycastTarget = true;
        var button = go.AddComponent<UIButton>();
        button.AddListener(() => acted.Add(name));
        return button;
    }

    static (float X, float Y) Centre(Component c)
    {
        var r = c.gameObject.GetComponent<UIElement>()!.ScreenRect;
        return (r.X + r.Width / 2, r.Y + r.Height / 2);
    }

    /// <summary>
    /// The data is static and cannot see the buttons, so it carries names that Where turns into
    /// pixels. "scene" is (540, 100), well above the buttons, which lie within 72 pixels of the
    /// middle height; "outside" takes the default case, (-1, -1), off the screen. An empty third
    /// value means that nothing acts.
    /// </summary>
    public static TheoryData<string, string, string> Gestures => new()
    {
        // what went down, where it came up, what acted
        { "A", "A", "A" },
        { "A", "B", "" },
        { "A", "scene", "" },
        { "scene", "scene", "scene" },
        { "scene", "A", "" },
        { "A", "outside", "" },
    };

    (float, float) Where(string what) => what switch
    {
        "A" => Centre(a),
        "B" => Centre(b),
        "scene" => (W / 2f, 100f),
        _ => (-1f, -1f),
    };

    [Theory, MemberData(nameof(Gestures))]
    public void OnlyAReleaseOverWhatWasPressedActs(string down, string up, string expected)
    {
        var (x0, y0) = Where(down);
        world.Scene.Input.Press(x0, y0);
        // Press and release go in separate steps, so that the held state exists and can be checked
        // in between.
        world.Step();
        Assert.Empty(acted); // nothing acts while the button is held
        var (x1, y1) = Where(up);
        world.Scene.Input.Release(x1, y1);
        world.Step();
        Assert.Equal(expected, string.Join(",", acted));
    }

    [Fact]
    public void AButtonHiddenWhileHeldIsNotClickedWhenLetGo()
    {
        var (x, y) = Centre(a);
        world.Scene.Input.Press(x, y);
        world.Step();
        // The release now lands on the wall behind. The wall must not act either, since it is not
        // what was pressed.
        a.gameObject.SetActive(false);
        world.Scene.Input.Release(x, y);
        world.Step();
        Assert.Empty(acted);
    }

    [Fact]
    public void KeysThatTypeStayInAFocusedFieldAndTheOthersReachTheGame()
    {
        var go = new GameObject(world.Scene, "Field", world.Scene.Canvas!.gameObject);
        go.AddComponent<UIElement>().Place(new Vector2(0.5f, 0.5f), new Vector2(0, 300), new Vector2(400, 100));
        var field = go.AddComponent<UIInputField>();
        world.Scene.Canvas.Focused = field;
        // Escape is sent last: it leaves the field, so keys sent after it would no longer be typed
        // there.
        foreach (var k in new[] { "R", "1", "Space", "Shift+A", "F5", "Ctrl+Z", "Escape" }) world.Scene.Input.Key(k);
        world.Step();
        // Escape leaves the field first; F5 and Ctrl+Z type nothing, so the game hears them.
        Assert.DoesNotContain("key R", acted);
        Assert.DoesNotContain("key 1", acted);
        Assert.DoesNotContain("key Space", acted);
        Assert.DoesNotContain("key Shift+A", acted);
        Assert.Contains("key F5", acted);
    }

    [Fact]
    public void TheLastPointerPlaceIsKeptUntilItLeaves()
    {
        // Null before the first move and again after Leave, so "no pointer" differs from a pointer
        // at (0, 0).
        Assert.Null(world.Scene.Input.PointerAt);
        world.Scene.Input.Move(10, 20);
        world.Step();
        Assert.Equal((10f, 20f), world.Scene.Input.PointerAt);
        world.Scene.Input.Leave();
        world.Step();
        Assert.Null(world.Scene.Input.PointerAt);
    }
}
