using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The small pulse a target gives when a tap reaches it but counts for nothing (it needs an item or an earlier step,
/// or is already solved): silent, on the game clock, ending exactly at the size it had, so no thing reads as dead.</summary>
public sealed class TapNudge
{
    /// <summary>Seconds of one pulse, and how far it swells at its height.</summary>
    public const float Duration = 0.24f;
    public const float Swell = 0.07f;

    private sealed class Running
    {
        public required Transform Part;
        public required Vector3 Rest;
        public Vector3 Last;
        public bool Done;
    }

    // The pulses under way in one game instance.
    private readonly List<Running> _live = new();

    private static TapNudge Of(Scene scene)
    {
        if (scene.Services.TryGetValue(typeof(TapNudge), out var o)) return (TapNudge)o;
        var made = new TapNudge();
        scene.Services[typeof(TapNudge)] = made;
        return made;
    }

    /// <summary>Whether anything of the target is pulsing.</summary>
    public static bool IsRunning(TapCollider target)
    {
        var parts = Parts(target);
        return Of(target.Scene)._live.Exists(r => parts.Contains(r.Part));
    }

    /// <summary>Pulses what the target draws: its own object when shapes hang under it, else the parts linked to it.</summary>
    public static void Start(TapCollider target)
    {
        var scene = target.Scene;
        var live = Of(scene)._live;
        foreach (var part in Parts(target))
        {
            // A pulse already under way runs on; a second one would start from a swollen size.
            if (live.Exists(r => r.Part == part)) continue;
            var run = new Running { Part = part, Rest = part.localScale, Last = part.localScale };
            live.Add(run);
            scene.Tweens.To(() => 0f, k =>
            {
                if (run.Done) return;
                // Something else set the size meanwhile (a sequence): it wins, the pulse gives way.
                if (run.Part.localScale != run.Last) { Finish(scene, run, restore: false); return; }
                run.Last = run.Part.localScale = k >= 1f ? run.Rest : run.Rest * (1f + Swell * MathF.Sin(MathF.PI * k));
                if (k >= 1f) Finish(scene, run, restore: false);
            }, 1f, Duration).SetEase(Ease.Linear).SetIdle();
        }
    }

    /// <summary>Ends every pulse of a scene at once, each part back at its size (the scene is being reset).</summary>
    public static void EndAll(Scene scene)
    {
        foreach (var run in Of(scene)._live.ToList()) Finish(scene, run, restore: true);
    }

    private static void Finish(Scene scene, Running run, bool restore)
    {
        if (run.Done) return;
        run.Done = true;
        if (restore && run.Part.localScale == run.Last) run.Part.localScale = run.Rest;
        Of(scene)._live.Remove(run);
    }

    /// <summary>What a pulse of the target swells.</summary>
    public static List<Transform> Parts(TapCollider target)
    {
        if (TapFinder.OwnShapes(target.Scene, target).Any(r => IsUnder(r.transform, target.transform))) return [target.transform];
        var parts = new List<Transform>();
        foreach (var link in target.Scene.ComponentsOf<TapLink>())
            if (link.Owner is { } owner && IsUnder(owner.Transform, target.transform) && link.gameObject.activeInHierarchy)
                parts.Add(link.transform);
        return parts;
    }

    private static bool IsUnder(Transform t, Transform root)
    {
        for (var at = t; at != null; at = at.Parent)
            if (at == root) return true;
        return false;
    }
}
