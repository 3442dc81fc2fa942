using System.Collections;

namespace LittleTown.Engine;

/// <summary>Delayed steps and timed routines of one game instance, run in the frame after their time has come.</summary>
public sealed class Scheduler
{
    // Float delays read back as doubles carry rounding noise; a wait that ends within this much of a frame
    // time counts as ended then, which is still never measurably early.
    private const double Slack = 1e-9;

    private sealed class Entry
    {
        public double Due;
        public long Order;
        public Component Owner = null!;
        public Action? Step;
        public IEnumerator? Routine;
        public bool Idle;
        public string Label = "";
    }

    private readonly Scene _scene;
    private readonly List<Entry> _pending = new();
    private readonly List<Entry> _due = new();
    private readonly Stack<Entry> _free = new();
    private long _order;

    internal Scheduler(Scene scene) => _scene = scene;

    /// <summary>Told around every step of a chained timeline, under the step's label (a tester checks what steps do).</summary>
    public IStepWatch? Watch { get; set; }

    /// <summary>Steps and routines of the game's sequences still waiting (idle animations not counted).</summary>
    public int PendingCount
    {
        get
        {
            int n = 0;
            foreach (var e in _pending) if (!e.Idle) n++;
            return n;
        }
    }

    /// <summary>What is still waiting, for a tester's message.</summary>
    public IEnumerable<string> PendingLabels()
    {
        foreach (var e in _pending)
            if (!e.Idle) yield return $"{e.Label} at {e.Due:0.###}s";
    }

    internal void Invoke(Component owner, Action step, float delay, string? label = null)
    {
        var e = Rent();
        e.Due = _scene.Clock.Time + delay;
        e.Owner = owner;
        e.Step = step;
        e.Label = $"{owner.GetType().Name}.{label ?? step.Method.Name}";
        _pending.Add(e);
    }

    internal void StartRoutine(Component owner, IEnumerator routine, bool idle)
    {
        var e = Rent();
        e.Owner = owner;
        e.Routine = routine;
        e.Idle = idle;
        e.Label = $"{owner.GetType().Name} routine {(routine is Timeline.Run run ? run.Name : routine.GetType().Name)}";
        // The routine runs to its first wait now, as a game engine does.
        Resume(e);
    }

    private Entry Rent()
    {
        var e = _free.Count > 0 ? _free.Pop() : new Entry();
        e.Order = _order++;
        e.Step = null;
        e.Routine = null;
        e.Idle = false;
        return e;
    }

    private void Release(Entry e)
    {
        e.Step = null;
        e.Routine = null;
        e.Owner = null!;
        _free.Push(e);
    }

    /// <summary>Runs every step and routine whose time has come, in the order they were scheduled.</summary>
    internal void RunDue()
    {
        double now = _scene.Clock.Time;
        _due.Clear();
        for (int i = _pending.Count - 1; i >= 0; i--)
        {
            var e = _pending[i];
            if (e.Due <= now + Slack)
            {
                _due.Add(e);
                _pending.RemoveAt(i);
            }
        }
        if (_due.Count == 0) return;
        _due.Sort(static (a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Order.CompareTo(b.Order));
        // What these schedule now waits for a later frame, even with a zero delay.
        for (int i = 0; i < _due.Count; i++)
        {
            var e = _due[i];
            if (e.Step != null)
            {
                var step = e.Step;
                Release(e);
                _scene.Guard(step);
            }
            else
            {
                Resume(e);
            }
        }
        _due.Clear();
    }

    private void Resume(Entry e)
    {
        bool more;
        // A chain that has begun runs one named step in this resume; the first resume only sets it waiting.
        var watched = Watch != null && e.Routine is Timeline.Run { Chained: true, Begun: true } ? e.Label : null;
        try
        {
            if (watched != null) Watch!.Before(watched);
            more = e.Routine!.MoveNext();
            if (watched != null) Watch!.After(watched);
        }
        catch (Exception ex)
        {
            Release(e);
            _scene.ReportException(ex);
            return;
        }
        if (!more)
        {
            Release(e);
            return;
        }
        if (e.Routine is Timeline.Run { Chained: true } chain)
        {
            // A chain waits as its next step would if it were a delayed step of its own: same time, same name.
            e.Due = _scene.Clock.Time + chain.NextDelay;
            e.Order = _order++;
            e.Label = $"{e.Owner.GetType().Name}.{chain.NextName}";
            _pending.Add(e);
            return;
        }
        double wait = e.Routine.Current is WaitForSeconds w ? w.Seconds : 0.0;
        // A bare yield waits for the next frame.
        e.Due = _scene.Clock.Time + (wait > 0 ? wait : 1e-6);
        e.Order = _order++;
        _pending.Add(e);
    }
}

/// <summary>Looks on at the steps of chained timelines as they run.</summary>
public interface IStepWatch
{
    void Before(string step);
    void After(string step);
}
