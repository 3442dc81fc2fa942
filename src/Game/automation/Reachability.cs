/*
 * Treats viewpoints as the nodes of a graph and searches it breadth-first without moving the
 * camera. MovesFrom yields the edges out of one viewpoint, from its arrow links and from the tap
 * targets that CanStandAt accepts; Path and ReachableFrom walk those edges. Nothing is cached:
 * each call reads the current gameData and live scene, so an answer holds only until either
 * changes, and a caller that swaps the record must bring the scene into line first.
 */
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The moves a player has from each viewpoint in the scene as it stands: arrow buttons and camera-moving taps.</summary>
public static class Reachability
{
    /// <summary>One way from a viewpoint to another: an arrow button by name, or a tap target.</summary>
    public sealed record Move(string From, string To, string? Button, TapCollider? Target)
    {
        public override string ToString() => Button != null ? $"{Button} to {To}" : $"{Target!.GetType().Name} {Target.AutomationKey} to {To}";
    }

    public static IEnumerable<Move> MovesFrom(string v)
    {
        var cam = CameraManager.Instance;
        var data = SaveLoadSystem.Instance.gameData;
        // A viewpoint without an entry is a dead end, not an error.
        if (!cam.CameraPositionInfoes.TryGetValue(v, out var info)) yield break;
        var links = info.MoveNames;
        // The left arrow out of Y1Right counts only once isClearScanLug2_2 is set or in an isOmake
        // record.
        if (links.Left != null && !(v == "Y1Right" && !data.isOmake && !data.isClearScanLug2_2))
            yield return new Move(v, ViewpointGraph.Plain(links.Left), cam.ButtonLeft.name, null);
        if (links.Right != null) yield return new Move(v, ViewpointGraph.Plain(links.Right), cam.ButtonRight.name, null);
        if (links.Back != null) yield return new Move(v, ViewpointGraph.Plain(links.Back), cam.ButtonBack.name, null);
        foreach (var t in cam.Scene.ComponentsOf<TapCollider>())
        {
            if (!CanStandAt(t, v)) continue;
            switch (t)
            {
                case TapCameraMove m when m.MovePositionName.Length > 0:
                    yield return new Move(v, ViewpointGraph.Plain(m.MovePositionName), null, t);
                    break;
                case TapFadeCameraMove f when f.MovePositionName.Length > 0:
                    // A fade move holds a list of positions; the last one is where the player ends
                    // up.
                    yield return new Move(v, f.MovePositionName[^1], null, t);
                    break;
            }
        }
    }

    /// <summary>Whether a target would be shown and enabled with the camera at a viewpoint (arrows follow their own rule).</summary>
    public static bool CanStandAt(TapCollider t, string v)
    {
        var cam = CameraManager.Instance;
        var data = SaveLoadSystem.Instance.gameData;
        // An arrow is judged by the viewpoint it belongs to, not by its own active state, so v
        // need not be where the camera stands now.
        if (t is TapCameraMove m && cam.Arrows.Contains(m))
            return m.EnableCameraPositionName == v && (m.MovePositionName != "Room3_A" || data.isOmake || data.isClearScanLug3)
                && ParentsShown(t.gameObject);
        if (t is TapFadeCameraMove f && cam.ArrowsFade.Contains(f))
            return f.EnableCameraPositionName == v && ParentsShown(t.gameObject);
        return t.gameObject.activeInHierarchy && TapCollider.Allows(t.EnableCameraPositionName, v);
    }

    private static bool ParentsShown(GameObject go) => go.Transform.Parent == null || go.Transform.Parent.GameObject.activeInHierarchy;

    /// <summary>A shortest way from one viewpoint to another over the given moves, or null.</summary>
    public static List<Move>? Path(string from, string to, Func<Move, bool>? usable = null)
    {
        if (from == to) return new List<Move>();
        var previous = new Dictionary<string, Move>(StringComparer.Ordinal);
        var queue = new Queue<string>();
        queue.Enqueue(from);
        var seen = new HashSet<string>(StringComparer.Ordinal) { from };
        while (queue.Count > 0)
        {
            var v = queue.Dequeue();
            foreach (var move in MovesFrom(v))
            {
                // Tested before the move's end is marked as seen, so a refused move leaves that
                // viewpoint open to another one.
                if (usable != null && !usable(move)) continue;
                if (!seen.Add(move.To)) continue;
                previous[move.To] = move;
                if (move.To == to)
                {
                    var path = new List<Move>();
                    // Follows the moves back from the goal: for A to B to C it collects B-C, then
                    // A-B, hence the reversal.
                    for (var at = to; at != from; at = previous[at].From) path.Add(previous[at]);
                    path.Reverse();
                    return path;
                }
                queue.Enqueue(move.To);
            }
        }
        return null;
    }

    /// <summary>Every viewpoint reachable from one, in breadth-first order.</summary>
    public static List<string> ReachableFrom(string from)
    {
        var order = new List<string> { from };
        var seen = new HashSet<string>(StringComparer.Ordinal) { from };
        // The list is also the queue: it grows during the loop, which a foreach over it would not
        // allow.
        for (int i = 0; i < order.Count; i++)
            foreach (var move in MovesFrom(order[i]))
                if (seen.Add(move.To)) order.Add(move.To);
        return order;
    }
}
