using System.Numerics;
using LittleTown.Engine;
using LittleTown.Game;

namespace LittleTown.Tests.Town;

/// <summary>Everything the puzzles of a scene show, object by object, and what differs between two such looks.</summary>
internal static class SceneLooks
{
    // An object a puzzle lists is compared by its place in the world, what hangs under it by its place in its parent, so that a
    // moved part is named once and not with all its children.
    internal sealed record Look(string Puzzle, bool Shown, Matrix4x4 Place, string? Status = null)
    {
        public bool Same(Look o) => Shown == o.Shown && Near(Place, o.Place) && Status == o.Status;

        private static bool Near(Matrix4x4 a, Matrix4x4 b)
        {
            for (int r = 0; r < 4; r++)
                for (int c = 0; c < 4; c++)
                    if (MathF.Abs(a[r, c] - b[r, c]) > 1e-3f) return false;
            return true;
        }

        public override string ToString()
        {
            if (Status != null) return Status;
            Matrix4x4.Decompose(Place, out var scale, out var turn, out var at);
            return $"{(Shown ? "shown" : "hidden")} at {F(at)}, turned {F(turn)}, scaled {F(scale)}";
        }

        private static string F(Vector3 v) => $"({v.X:0.###}, {v.Y:0.###}, {v.Z:0.###})";
        private static string F(Quaternion q) => $"({q.X:0.###}, {q.Y:0.###}, {q.Z:0.###}, {q.W:0.###})";
    }

    /// <summary>
    /// Everything any puzzle changes, with all that hangs under it, keyed by the puzzle's place in the keeper's order and the
    /// object's place in what it lists: games are built alike, so the keys match object for object. Statuses and the scanner
    /// and screwdriver lying in the town belong to the look too.
    /// </summary>
    public static Dictionary<string, Look> Snapshot(Scene scene)
    {
        var reset = scene.ComponentsOf<StartResetManager>().Single();
        var looks = new Dictionary<string, Look>();
        var puzzles = reset.Puzzles;
        for (int p = 0; p < puzzles.Count; p++)
        {
            var name = $"{p}:{puzzles[p].GetType().Name}";
            int k = 0;
            foreach (var root in puzzles[p].Changing())
                foreach (var go in WithChildren(root))
                    looks[$"{name} {go.Name} #{k++}"] = new Look(name, go.activeSelf, go == root ? go.Transform.LocalToWorld : go.Transform.LocalMatrix);
            if (puzzles[p] is PuzzleJudge judge) looks[$"{name} status"] = new Look(name, true, default, judge.StatusText);
        }
        foreach (var lying in new[] { reset.Reader, reset.Driver })
            looks["keeper " + lying.Name] = new Look("StartResetManager", lying.activeSelf, lying.Transform.LocalToWorld);
        return looks;
    }

    private static IEnumerable<GameObject> WithChildren(GameObject go)
    {
        yield return go;
        foreach (var child in go.Transform.Children)
            foreach (var below in WithChildren(child.GameObject))
                yield return below;
    }

    /// <summary>Every object whose look differs, with the puzzle it belongs to.</summary>
    public static List<(string Puzzle, string What)> Differences(Dictionary<string, Look> expected, Dictionary<string, Look> actual)
    {
        var found = new List<(string, string)>();
        foreach (var (key, look) in expected)
        {
            if (!actual.TryGetValue(key, out var now)) found.Add((look.Puzzle, $"{key}: missing (expected {look})"));
            else if (!look.Same(now)) found.Add((look.Puzzle, $"{key}: {now}, expected {look}"));
        }
        found.AddRange(actual.Where(a => !expected.ContainsKey(a.Key)).Select(a => (a.Value.Puzzle, $"{a.Key}: there, and not expected")));
        return found;
    }
}
