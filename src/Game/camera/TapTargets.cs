namespace LittleTown.Game;

/// <summary>The tap targets by the viewpoints they answer at, switched on and off as the viewpoint changes.</summary>
/// <remarks>
/// A target's box is enabled exactly while the camera stands at one of its viewpoints, shown or not: a cut made by a
/// sequence takes effect before the next click, and a target shown later is right at once.
/// </remarks>
public sealed class TapTargets
{
    private readonly Dictionary<string, List<TapCollider>> _byView = new(StringComparer.Ordinal);
    private string? _view;

    /// <summary>The viewpoint the targets now answer at.</summary>
    public string? View => _view;

    /// <summary>Takes a target in and sets its box for the present viewpoint.</summary>
    public void Add(TapCollider target)
    {
        foreach (var view in Views(target.EnableCameraPositionName))
        {
            if (!_byView.TryGetValue(view, out var list)) _byView[view] = list = new List<TapCollider>();
            if (!list.Contains(target)) list.Add(target);
        }
        target.Area.AreaEnabled = TapCollider.Allows(target.EnableCameraPositionName, _view);
    }

    /// <summary>Lets a target go from the viewpoints of a filter (its old one, when the filter changes).</summary>
    public void Remove(TapCollider target, string filter)
    {
        foreach (var view in Views(filter))
            if (_byView.TryGetValue(view, out var list)) list.Remove(target);
    }

    /// <summary>The camera now stands at a viewpoint: the old one's targets stop, the new one's start.</summary>
    public void Moved(string? view)
    {
        if (view == _view) return;
        if (_view != null && _byView.TryGetValue(_view, out var old))
            foreach (var t in old) t.Area.AreaEnabled = false;
        _view = view;
        if (view != null && _byView.TryGetValue(view, out var now))
            foreach (var t in now) t.Area.AreaEnabled = true;
    }

    // "Any" answers everywhere, so it is no viewpoint's to switch; several names are joined by ";".
    private static IEnumerable<string> Views(string filter)
    {
        if (filter == "Any") yield break;
        foreach (var piece in filter.Split(';'))
            if (piece.Length > 0) yield return piece;
    }
}
