using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

// Under --by-keys the clicks on buttons, slots, actions and tap targets are made as a player without a mouse makes them:
// Tab or Shift+Tab (the shorter way round) until the focus ring stands on the thing, then Enter. A thing the focus
// cannot reach fails the line, as a thing no pixel reaches does for the pointer.
public sealed partial class PlayRunner
{
    private bool ByKeys => Game.Options.ByKeys;

    /// <summary>Clicks a button, field or tap target as the script's mode says: at its pixel, or by the focus keys.</summary>
    private IEnumerable<bool> ClickThing(Component thing, Vector2 pixel, string what)
    {
        if (!ByKeys)
        {
            Scene.Input.Click(pixel.X, pixel.Y);
            yield return true;
            yield break;
        }
        if (!QueueKeysTo(c => c == thing)) throw new ScriptFailure($"the focus keys cannot reach {what}: {FocusList()}");
        yield return true;
        CheckKeysClicked(c => c == thing, what);
    }

    /// <summary>Queues the Tabs and the Enter that click the first thing in the focus order that <paramref name="wanted"/> takes;
    /// false when the focus steps through nothing it takes.</summary>
    private bool QueueKeysTo(Func<Component, bool> wanted)
    {
        var focus = KeyFocus.Instance;
        var order = focus.Order(fresh: true);
        int goal = -1;
        for (int i = 0; i < order.Count && goal < 0; i++)
            if (wanted(order[i].Thing)) goal = i;
        if (goal < 0 || BlockPanel.Instance.IsUp) return false;
        int forward = Presses(focus, order, +1, goal), backward = Presses(focus, order, -1, goal);
        var (key, count) = forward <= backward ? ("Tab", forward) : ("Shift+Tab", backward);
        // Already on it: no key needs pressing but Enter.
        if (KeyFocus.IndexOf(order, focus.Current?.Thing) == goal) count = 0;
        for (int k = 0; k < count; k++) Scene.Input.Key(key);
        focus.ForgetLastClicked();
        Scene.Input.Key("Enter");
        return true;
    }

    private static int Presses(KeyFocus focus, IReadOnlyList<Focusable> order, int direction, int goal)
    {
        int first = focus.NextIndex(order, direction), n = order.Count;
        return 1 + (((goal - first) * direction) % n + n) % n;
    }

    private void CheckKeysClicked(Func<Component, bool> wanted, string what)
    {
        var clicked = KeyFocus.Instance.LastClicked;
        if (clicked == null || !wanted(clicked))
            throw new ScriptFailure($"the keys meant to click {what} clicked {(clicked == null ? "nothing" : clicked.name)}");
    }

    private string FocusList()
    {
        var order = KeyFocus.Instance.Order(fresh: true);
        return order.Count == 0 ? "the focus finds nothing to step through" : "the focus steps through " + string.Join(", ", order.Select(f => f.Thing.name));
    }

    /// <summary>Taps one of the targets by the script's mode; false when none of them can be reached.</summary>
    private bool TryTapAny(IReadOnlyList<TapCollider> targets, out IEnumerable<bool> steps)
    {
        steps = Array.Empty<bool>();
        if (ByKeys)
        {
            bool Wanted(Component c) => c is TapCollider t && targets.Contains(t);
            if (!QueueKeysTo(Wanted)) return false;
            steps = AfterKeys(Wanted, targets[0].GetType().Name);
            return true;
        }
        foreach (var t in targets)
        {
            if (TapFinder.PixelFor(Scene, t) is { } p)
            {
                Scene.Input.Click(p.X, p.Y);
                steps = Frames(1);
                return true;
            }
        }
        return false;
    }

    private IEnumerable<bool> AfterKeys(Func<Component, bool> wanted, string what)
    {
        yield return true;
        CheckKeysClicked(wanted, what);
    }
}
