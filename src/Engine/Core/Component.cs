using System.Collections;

namespace LittleTown.Engine;

/// <summary>A behaviour attached to a scene object: start and per-frame hooks, delayed steps and routines.</summary>
public abstract class Component
{
    private GameObject? _gameObject;
    internal bool Started;

    public GameObject gameObject => _gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached");
    public Transform transform => gameObject.Transform;
    public Scene Scene => gameObject.Scene;
    public string name => gameObject.Name;

    /// <summary>When false the per-frame hook is skipped.</summary>
    public bool enabled { get; set; } = true;

    internal void Bind(GameObject go)
    {
        if (_gameObject != null) throw new InvalidOperationException($"{GetType().Name} is already attached");
        _gameObject = go;
    }

    /// <summary>Runs as the component is attached: managers register their instance here.</summary>
    public virtual void Awake() { }

    /// <summary>Runs once, at the first frame after the component was added, before its first update.</summary>
    public virtual void Start() { }

    /// <summary>Runs every frame while the object is shown and the component enabled.</summary>
    public virtual void Update() { }

    /// <summary>Runs <paramref name="step"/> once, no earlier than <paramref name="delay"/> seconds from now.</summary>
    public void Invoke(Action step, float delay) => Scene.Scheduler.Invoke(this, step, delay);

    /// <summary>The same, under a name of the caller's choosing (a step written inline has no name of its own).</summary>
    public void Invoke(Action step, float delay, string label) => Scene.Scheduler.Invoke(this, step, delay, label);

    /// <summary>Starts a timed routine; it runs up to its first wait at once.</summary>
    public void StartCoroutine(IEnumerator routine) => Scene.Scheduler.StartRoutine(this, routine, idle: false);

    /// <summary>Starts an endless idle animation that a settling test does not wait for.</summary>
    public void StartIdleRoutine(IEnumerator routine) => Scene.Scheduler.StartRoutine(this, routine, idle: true);

    /// <summary>Plays a timeline on the scene's clock from this frame.</summary>
    public void PlayTimeline(Timeline timeline) => StartCoroutine(timeline.Play(Scene.Clock));

    public Tweener Tweens => Scene.Tweens;
}
