/*
 * Moves through the game's viewpoints and taps targets found by class name and key. Tap tries only
 * from where the camera stands. Go walks to a named viewpoint one move at a time, planning again
 * after each, and Seek uses Go to visit viewpoints until a target can be tapped. The camera's
 * CurrentPositionName is the position they all rely on, so a move has to settle before it is read.
 * Go and Seek are iterators and do nothing, not even their checks, until walked.
 */
using LittleTown.Engine;

namespace LittleTown.Game;

// Walking the world as a player would: tapping targets, following arrows, seeking what to tap.
public sealed partial class PlayRunner
{
    /// <summary>
    /// Matches the exact class name, so a subclass is not found under its base's name. A null key
    /// takes only targets that have no key. The query is lazy; callers copy it to a list before
    /// using it more than once.
    /// </summary>
    private IEnumerable<TapCollider> Targets(string cls, string? key) =>
        Scene.ComponentsOf<TapCollider>().Where(t => t.GetType().Name == cls && t.AutomationKey == key);

    private static string Named(string cls, string? key) => key == null ? cls : $"{cls} {key}";

    private IEnumerable<bool> Tap(string cls, string? key)
    {
        var all = Targets(cls, key).ToList();
        if (all.Count == 0) throw new ScriptFailure($"there is no tap target {Named(cls, key)}");
        var here = CameraManager.Instance.CurrentPositionName;
        var enabled = all.Where(t => t.gameObject.activeInHierarchy && t.Area.Pickable).ToList();
        // Tells a target that is shown but not pickable here from one that is not shown at all.
        if (enabled.Count == 0)
            throw new ScriptFailure(all.Any(t => t.gameObject.activeInHierarchy)
                ? $"{Named(cls, key)} is not enabled at {here}"
                : $"{Named(cls, key)} is not shown");
        // On success the input is already queued, and steps only runs the frames for it.
        if (TryTapAny(enabled, out var steps)) return steps;
        if (ByKeys) throw new ScriptFailure($"the focus keys cannot reach {Named(cls, key)} at {here}: {FocusList()}");
        throw new ScriptFailure($"no pixel of the screen reaches {Named(cls, key)} at {here}: it is off screen, covered or behind something");
    }

    private IEnumerable<bool> Go(string viewpoint)
    {
        if (!CameraManager.Instance.CameraPositionInfoes.ContainsKey(viewpoint))
            throw new ScriptFailure($"there is no viewpoint {viewpoint}");
        // Moves that could not start or ended elsewhere. Path leaves them out, which forces
        // another route; the set lasts for this walk only.
        var dead = new HashSet<Reachability.Move>();
        int guard = 0;
        while (CameraManager.Instance.CurrentPositionName != viewpoint)
        {
            var from = CameraManager.Instance.CurrentPositionName;
            // Planned again from the actual position on each turn, as only the first move is used.
            // If A to B fails on the way A, B, C, the next plan may go A, D, C.
            var path = Reachability.Path(from, viewpoint, m => !dead.Contains(m));
            if (path == null || path.Count == 0) throw new ScriptFailure($"stuck at {from}: no way to {viewpoint}");
            var move = path[0];
            // Counts attempts, including moves that never start, and gives up on the 401st.
            if (++guard > 400) throw new ScriptFailure($"gave up walking to {viewpoint} at {from}");
            if (!TryStartMove(move, out var steps)) { dead.Add(move); continue; }
            foreach (var f in steps) yield return f;
            // The camera must come to rest first, or the comparison below would read a position
            // still in change.
            foreach (var f in Settle()) yield return f;
            if (CameraManager.Instance.CurrentPositionName != move.To) dead.Add(move);
        }
    }

    /// <summary>
    /// True means the input is queued and steps holds the frames to run; false means no input was
    /// sent, so Go can try another move at no cost in frames.
    /// </summary>
    private bool TryStartMove(Reachability.Move move, out IEnumerable<bool> steps)
    {
        steps = Frames(1);
        if (move.Button != null)
        {
            var go = Scene.Find(move.Button);
            var b = go?.GetComponent<UIButton>();
            if (go == null || b == null || !go.activeInHierarchy || !b.interactable) return false;
            var c = go.RequireComponent<UIElement>().ScreenRect.Center;
            // The same centre test as in ButtonPixel, but answering false instead of throwing,
            // since a covered button only rules out this move.
            if (Scene.Canvas?.HitTest(c.X, c.Y)?.ClickTarget != b) return false;
            if (!ByKeys) { Scene.Input.Click(c.X, c.Y); return true; }
            if (!QueueKeysTo(x => x == b)) return false;
            steps = AfterKeys(x => x == b, move.Button);
            return true;
        }
        // A move without a button is made by tapping its target.
        var t = move.Target!;
        if (!t.gameObject.activeInHierarchy || !t.Area.Pickable) return false;
        return TryTapAny(new[] { t }, out steps);
    }

    private IEnumerable<bool> Seek(string cls, string? key)
    {
        // Hidden targets are kept at this stage, because they may be enabled once the camera
        // stands elsewhere.
        var all = Targets(cls, key).ToList();
        if (all.Count == 0) throw new ScriptFailure($"there is no tap target {Named(cls, key)}");
        var start = CameraManager.Instance.CurrentPositionName;
        // Listed once from the starting point, before any walking changes the position.
        var order = Reachability.ReachableFrom(start).ToList();
        // First the viewpoints the scene says the target is seen from; then, since that estimate can be stricter than a real
        // search for a pixel (a walk-in box drawn over a small target at its own close-up), every viewpoint it can be
        // tapped at, trying pixels on the spot.
        foreach (bool strict in new[] { true, false })
        {
            foreach (var v in order)
            {
                var candidates = all.Where(t => Reachability.CanStandAt(t, v) && (!strict || TapFinder.VisibleFrom(Scene, t, v))).ToList();
                if (candidates.Count == 0) continue;
                // Skips only if every candidate was visible; with one that was not, the viewpoint
                // is visited again and all are tried.
                if (!strict && candidates.All(t => TapFinder.VisibleFrom(Scene, t, v))) continue; // tried in the first pass
                // Runs no frames if the camera is already at v.
                foreach (var f in Go(v)) yield return f;
                // Checked after arriving, since what is shown and pickable depends on the current
                // state.
                var live = candidates.Where(t => t.gameObject.activeInHierarchy && t.Area.Pickable).ToList();
                if (live.Count > 0 && TryTapAny(live, out var steps))
                {
                    foreach (var f in steps) yield return f;
                    yield break;
                }
            }
        }
        throw new ScriptFailure($"no viewpoint reachable from {start} can tap {Named(cls, key)}");
    }

    private void ExpectView(string name)
    {
        var at = CameraManager.Instance.CurrentPositionName;
        // Compares the current name as it is, without waiting for a move to end.
        if (at != name) throw new ScriptFailure($"the view is {at}");
    }
}
