using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The base of everything the player can tap in the 3D scene: a tap area enabled only at the viewpoints it names.</summary>
public class TapCollider : Component
{
    /// <summary>"Any", one viewpoint name, or several joined by ";".</summary>
    public string EnableCameraPositionName = "Any";

    private TapArea? _area;

    /// <summary>The box that takes this target's clicks.</summary>
    public TapArea Area => _area ??= gameObject.GetComponent<TapArea>()
        ?? throw new InvalidOperationException($"tap target {name} has no tap area");

    public override void Start()
    {
        Area.Tapped = Tap;
        // Nothing is tappable until the first frame has asked the camera where it stands: a click in a game's very
        // first frame (a quick player after a relaunch) must not reach a target of some other view.
        Area.AreaEnabled = false;
    }

    /// <summary>A click reached the target: it does what it does, and a tap that changed nothing shows it was felt.</summary>
    public void Tap()
    {
        var before = TapOutcome.Now(this);
        // Whatever the tap writes to the record is kept as one change: a quit can never find half of it saved.
        SaveLoadSystem.Instance.Gather(OnTap);
        if (TapOutcome.Now(this) == before && gameObject.activeInHierarchy) TapNudge.Start(this);
    }

    public override void Update() => Area.AreaEnabled = Allows(EnableCameraPositionName, CameraManager.Instance.CurrentPositionName);

    /// <summary>Whether a filter lets a target be tapped at a viewpoint.</summary>
    public static bool Allows(string filter, string? viewpoint)
    {
        if (filter == "Any") return true;
        if (viewpoint == null) return false;
        if (!filter.Contains(';')) return filter == viewpoint;
        // Checked every frame by every shown target, so the pieces are compared in place.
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
