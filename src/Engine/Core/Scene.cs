namespace LittleTown.Engine;

/// <summary>One running game instance: its objects, clock, scheduler, tweens, input and platform services.</summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = new();
    private readonly List<Component> _components = new();
    private readonly List<Component> _starting = new();
    // Only components with a per-frame hook are visited each frame; the world's thousands of shapes have none.
    private readonly List<Component> _updating = new();
    private static readonly Dictionary<Type, bool> HasUpdate = new();

    public Clock Clock { get; } = new();
    public Scheduler Scheduler { get; }
    public Tweener Tweens { get; }
    public InputQueue Input { get; } = new();
    public IPlatform Platform { get; }
    public IResources Resources { get; }
    public IAudioDevice Audio { get; }
    public IAnalytics Analytics { get; }

    /// <summary>Objects the game keeps for the whole instance, looked up by type (the built world, for example).</summary>
    public Dictionary<Type, object> Services { get; } = new();

    /// <summary>The camera the 3D scene is seen through.</summary>
    public Camera? MainCamera { get; set; }

    /// <summary>The interface root drawn over the scene.</summary>
    public Canvas? Canvas { get; set; }

    /// <summary>Keys the game answers; each frame's key presses go to these handlers.</summary>
    public event Action<string>? KeyPressed;

    /// <summary>A right-button click at a screen pixel (origin top left).</summary>
    public event Action<float, float>? RightClicked;

    /// <summary>The wheel turned over a screen pixel: positive notches scroll up.</summary>
    public event Action<float, float, float>? Wheeled;

    /// <summary>Where exceptions that escape a handler go. Unset: they propagate and fail the caller (tests).</summary>
    public Action<Exception>? ExceptionSink { get; set; }

    /// <summary>The exceptions caught while a sink was set, newest last (the sink decides what to do).</summary>
    public int ExceptionCount { get; private set; }

    public Scene(IPlatform platform, IResources resources, IAudioDevice audio, IAnalytics analytics)
    {
        Platform = platform;
        Resources = resources;
        Audio = audio;
        Analytics = analytics;
        Scheduler = new Scheduler(this);
        Tweens = new Tweener(this);
    }

    public List<GameObject> Roots => _roots;

    // What the pick rays are tested against; the count of changes to what is shown or how objects hang, and the transforms
    // moved since it last looked (past the cap, only that some were), which renew it.
    internal PickCache? Picks;
    internal long ShowVersion;
    internal const int MovedCap = 256;
    internal readonly List<Transform> Moved = new();
    internal bool MovedOverflow;
    internal void AddRoot(GameObject go) => _roots.Add(go);
    internal void RemoveRoot(GameObject go) => _roots.Remove(go);

    internal void Register(Component c)
    {
        _components.Add(c);
        _starting.Add(c);
        if (OverridesUpdate(c.GetType())) _updating.Add(c);
    }

    private static bool OverridesUpdate(Type type)
    {
        lock (HasUpdate)
        {
            if (!HasUpdate.TryGetValue(type, out bool has))
                HasUpdate[type] = has = type.GetMethod(nameof(Component.Update))!.DeclaringType != typeof(Component);
            return has;
        }
    }

    public IReadOnlyList<Component> AllComponents => _components;

    public IEnumerable<T> ComponentsOf<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t) yield return t;
    }

    /// <summary>The first object of that name, depth first in the order of the hierarchy.</summary>
    public GameObject? Find(string name)
    {
        foreach (var root in _roots)
        {
            if (root.Name == name) return root;
            var found = root.FindChild(name);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Every object, depth first in hierarchy order.</summary>
    public IEnumerable<GameObject> AllObjects()
    {
        var stack = new Stack<Transform>();
        for (int i = _roots.Count - 1; i >= 0; i--) stack.Push(_roots[i].Transform);
        while (stack.Count > 0)
        {
            var t = stack.Pop();
            yield return t.GameObject;
            for (int i = t.Children.Count - 1; i >= 0; i--) stack.Push(t.Children[i]);
        }
    }

    /// <summary>Runs components' start hooks that have not run yet, as the scene begins.</summary>
    public void StartPending()
    {
        // Start hooks may add components; those start in the same pass.
        for (int i = 0; i < _starting.Count; i++)
        {
            var c = _starting[i];
            if (c.Started) continue;
            c.Started = true;
            Guard(c.Start);
        }
        _starting.Clear();
    }

    /// <summary>One frame: input events, per-frame updates, due steps and routines, then tweens.</summary>
    public void Step(double deltaSeconds) => StepTo(Clock.Time + deltaSeconds);

    /// <summary>One frame at an exact time (a fixed-rate host avoids summing rounding errors).</summary>
    public void StepTo(double time)
    {
        Clock.AdvanceTo(time);
        StartPending();
        Input.Dispatch(this);
        for (int i = 0; i < _updating.Count; i++)
        {
            var c = _updating[i];
            if (!c.enabled || !c.Started) continue;
            if (!c.gameObject.activeInHierarchy) continue;
            try { c.Update(); }
            catch (Exception ex) { ReportException(ex); }
        }
        Scheduler.RunDue();
        Tweens.Advance();
    }

    internal void RaiseRightClick(float x, float y)
    {
        var handler = RightClicked;
        if (handler == null) return;
        try { handler(x, y); }
        catch (Exception ex) { ReportException(ex); }
    }

    internal void RaiseWheel(float x, float y, float notches)
    {
        var handler = Wheeled;
        if (handler == null) return;
        try { handler(x, y, notches); }
        catch (Exception ex) { ReportException(ex); }
    }

    internal void RaiseKey(string key)
    {
        var handler = KeyPressed;
        if (handler == null) return;
        try { handler(key); }
        catch (Exception ex) { ReportException(ex); }
    }

    /// <summary>Runs a handler; an exception goes to the sink, or on to the caller when there is none.</summary>
    public void Guard(Action action)
    {
        try { action(); }
        catch (Exception ex) { ReportException(ex); }
    }

    public void ReportException(Exception ex)
    {
        if (ExceptionSink == null) throw ex as GameException ?? new GameException(ex);
        ExceptionCount++;
        ExceptionSink(ex);
    }
}

/// <summary>An exception that escaped one of the game's handlers, carrying the original.</summary>
public sealed class GameException : Exception
{
    public GameException(Exception inner) : base(inner.Message, inner) { }
}
