namespace LittleTown.Engine;

/// <summary>A clickable interface element with handlers and an interactable flag.</summary>
public sealed class UIButton : Component
{
    private readonly List<Action> _handlers = new();

    /// <summary>A button that cannot be pressed still catches its clicks, but runs nothing.</summary>
    public bool interactable = true;

    /// <summary>A few words naming what the button does, shown while the pointer rests on it; null for none.</summary>
    public string? tooltip;

    public void AddListener(Action handler) => _handlers.Add(handler);

    public int ListenerCount => _handlers.Count;

    internal void Press()
    {
        for (int i = 0; i < _handlers.Count; i++) _handlers[i]();
    }

    /// <summary>Whether a click at the button's centre would press it now: shown, pressable, and nothing over it that takes
    /// the click instead. What a key or a shortcut may press is what a click could.</summary>
    public bool CanBeClicked
    {
        get
        {
            if (!gameObject.activeInHierarchy || !interactable) return false;
            var c = gameObject.RequireComponent<UIElement>().ScreenRect.Center;
            return Scene.Canvas?.HitTest(c.X, c.Y)?.ClickTarget == this;
        }
    }

    /// <summary>Clicks the button as a pointer would, honouring the interactable flag.</summary>
    public void Click()
    {
        if (interactable) Scene.Guard(Press);
    }
}
