/*
 * Forms the nodes of the scene tree: a transform carries the hierarchy, a component list the
 * behaviour. Construction hangs the object under a parent or among the scene's roots. Attached
 * components are registered with the scene, which runs their start and update hooks from its own
 * lists.
 */
namespace LittleTown.Engine;

/// <summary>A named object of the scene or the interface, with an active flag, a transform and components.</summary>
public sealed class GameObject
{
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;

    public string Name { get; set; }
    public Scene Scene { get; }
    public Transform Transform { get; }

    /// <summary>Free-form tag the world builders may use (for example the area an object belongs to).</summary>
    public string? Tag { get; set; }

    public GameObject(Scene scene, string name, GameObject? parent = null)
    {
        Scene = scene;
        Name = name;
        // Scene must be set by now, since SetParent reaches it through this object.
        Transform = new Transform(this);
        if (parent != null) Transform.SetParent(parent.Transform);
        else scene.AddRoot(this);
    }

    public bool activeSelf => _activeSelf;

    /// <summary>Shown: active itself and in all its parents.</summary>
    public bool activeInHierarchy
    {
        get
        {
            // Walked on each call, so hiding a parent leaves its children's own flags untouched.
            for (var t = Transform; t != null; t = t.Parent)
                if (!t.GameObject._activeSelf) return false;
            return true;
        }
    }

    public void SetActive(bool value)
    {
        if (value == _activeSelf) return;
        _activeSelf = value;
        // Makes the pick cache rebuild at its next pick.
        Scene.ShowVersion++;
    }

    public IReadOnlyList<Component> Components => _components;

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        Attach(c);
        return c;
    }

    public T Attach<T>(T component) where T : Component
    {
        // Bind throws for an already attached component before either list changes; Awake runs
        // last, so it can use gameObject and Scene.
        component.Bind(this);
        _components.Add(component);
        Scene.Register(component);
        component.Awake();
        return component;
    }

    /// <summary>
    /// Base types and interfaces match too; the first attached wins.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t) return t;
        return null;
    }

    public T RequireComponent<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}");

    /// <summary>
    /// Depth first, hidden objects included: a grandchild under the first child beats a direct
    /// second child.
    /// </summary>
    public GameObject? FindChild(string name)
    {
        foreach (var child in Transform.Children)
        {
            if (child.GameObject.Name == name) return child.GameObject;
            var deeper = child.GameObject.FindChild(name);
            if (deeper != null) return deeper;
        }
        return null;
    }

    public override string ToString() => Name;
}
