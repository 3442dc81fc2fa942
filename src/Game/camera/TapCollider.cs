using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The base of everything the player can tap in the 3D scene: a tap area enabled only at the viewpoints it names.</summary>
public class TapCollider : Component
{
    private string _filter = "Any";
    private TapTargets? _targets;

    /// <summary>"Any", one viewpoint name, or several joined by ";".</summary>
    public string EnableCameraPositionName
    {
        get => _filter;
        set
        {
            if (value == _filter) return;
            _targets?.Remove(this, _filter);
            _filter = value;
            _targets?.Add(this);
        }
    }

    private TapArea? _area;

    /// <summary>The box that takes this target's clicks.</summary>
    public TapArea Area => _area ??= gameObject.GetComponent<TapArea>()
        ?? throw new InvalidOperationException($"tap target {name} has no tap area");

    public override void Start()
    {
        Area.Tapped = Tap;
        // From now on the camera's viewpoint switches the box: it answers only where the camera stands.
        _targets = CameraManager.Instance.Targets;
        _targets.Add(this);
    }

    /// <summary>A click reached the target: it does what it does, and a tap that changed nothing shows it was felt.</summary>
    public void Tap()
    {
        var before = TapOutcome.Now(this);
        // Whatever the tap writes to the record is kept as one change: a quit can never find half of it saved.
        SaveLoadSystem.Instance.Gather(OnTap);
        if (TapOutcome.Now(this) == before && gameObject.activeInHierarchy) TapNudge.Start(this);
    }

    /// <summary>Whether a filter lets a target be tapped at a viewpoint.</summary>
    public static bool Allows(string filter, string? viewpoint)
    {
        if (filter == "Any") return true;
        if (viewpoint == null) return false;
        if (!filter.Contains(';')) return filter == viewpoint;
        // The pieces are compared in place: no strings are made.
        var rest = filter.AsSpan();
        while (true)
        {
            int cut = rest.IndexOf(';');
            var piece = cut < 0 ? rest : rest[..cut];
            if (piece.Length > 0 && piece.SequenceEqual(viewpoint)) return true;
            if (cut < 0) return false;
            rest = rest[(cut + 1)..];
        }
    }

    /// <summary>What a tap does; every kind of target overrides it.</summary>
    public virtual void OnTap() { }

    /// <summary>The key a play script names this target by, or null for a class without one.</summary>
    public virtual string? AutomationKey => null;
}
