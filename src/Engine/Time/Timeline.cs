using System.Collections;

namespace LittleTown.Engine;

/// <summary>A sequence laid out on the game clock: timed steps and stepped ramps with named marks, played by time, not by frames.</summary>
/// <remarks>
/// Each frame runs every step whose time has come, in time order, so a slow frame catches up and every frame rate sees
/// the same values at the same game times. A hold mark ends the frame that reaches it: what must happen while the
/// screen stands in a given state (the white of a fade, say) runs in a frame that shows that state, however long the
/// frame.
/// A timeline may instead be a chain of named steps (<see cref="Then"/>), each waiting its time after the frame the step
/// before it ran in: such a chain waits in the scheduler under the name of its next step, as a delayed step of that name
/// would, so a tester sees which step is due and when.
/// </remarks>
public sealed class Timeline
{
    // A step due within this much of a frame's time runs in that frame (float-made times carry rounding noise).
    private const double Slack = 1e-9;

    private readonly struct Key
    {
        public readonly double At;
        public readonly int Order;
        public readonly Action Step;
        public readonly string? Name;
        // Chained steps: seconds after the frame the step before ran in (a float, as a delayed step's own delay is).
        public readonly float After;
        public Key(double at, int order, Action step, string? name = null, float after = 0)
        {
            At = at; Order = order; Step = step; Name = name; After = after;
        }
    }

    private readonly List<Key> _keys = new();
    private readonly Dictionary<string, double> _marks = new();
    private readonly List<double> _holds = new();

    /// <summary>Named for a tester's message about what is still running.</summary>
    public string Name { get; }

    public Timeline(string name) => Name = name;

    /// <summary>Time of the last step, seconds from the start.</summary>
    public double End { get; private set; }

    /// <summary>Adds a step at a time from the start; steps of one time run in the order they were added.</summary>
    public Timeline At(double seconds, Action step)
    {
        if (!(seconds >= 0)) throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "a step cannot come before the start");
        if (Chained) throw new InvalidOperationException($"timeline {Name} is a chain of named steps: a step at a fixed time cannot join it");
        _keys.Add(new Key(seconds, _keys.Count, step));
        End = Math.Max(End, seconds);
        return this;
    }

    /// <summary>Whether the timeline is a chain of named steps.</summary>
    public bool Chained { get; private set; }

    /// <summary>
    /// Adds a named step <paramref name="after"/> seconds after the frame the step before it ran in (after the start, for the
    /// first): the step runs in the first frame at or after that time, and the next waits from there.
    /// </summary>
    public Timeline Then(string name, float after, Action step)
    {
        if (!(after >= 0)) throw new ArgumentOutOfRangeException(nameof(after), after, $"timeline {Name}: step {name} cannot come before the step before it");
        if (_keys.Count > 0 && !Chained) throw new InvalidOperationException($"timeline {Name} has steps at fixed times: a chained step cannot join them");
        if (_holds.Count > 0) throw new InvalidOperationException($"timeline {Name}: a chain of named steps has no holds");
        Chained = true;
        _keys.Add(new Key(End + after, _keys.Count, step, name, after));
        End += after;
        _marks[name] = End;
        return this;
    }

    /// <summary>Names a time; with hold, the frame that reaches it runs nothing later, so the steps there are seen as they leave things.</summary>
    public Timeline Mark(string name, double seconds, bool hold = false)
    {
        if (!(seconds >= 0)) throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "a mark cannot come before the start");
        if (Chained && hold) throw new InvalidOperationException($"timeline {Name}: a chain of named steps has no holds");
        _marks[name] = seconds;
        if (hold) _holds.Add(seconds);
        return this;
    }

    /// <summary>The time of a named mark.</summary>
    public double this[string mark] => _marks.TryGetValue(mark, out var t) ? t : throw new KeyNotFoundException($"timeline {Name} has no mark {mark}");

    /// <summary>
    /// A value stepped from <paramref name="from"/> by <paramref name="by"/> every <paramref name="period"/> while it stays
    /// within <paramref name="limit"/>, the first at <paramref name="start"/>; returns the time of the last step.
    /// </summary>
    /// <remarks>The values are summed as floats, step by step, so each is exactly what a loop adding the step would reach.</remarks>
    public double Ramp(double start, double period, float from, float by, float limit, Action<float> apply)
    {
        if (by == 0 || !(period > 0)) throw new ArgumentException($"timeline {Name}: a ramp needs a step and a period");
        double at = start;
        int i = 0;
        for (float v = from; by > 0 ? v <= limit : v >= limit; v += by, i++)
        {
            float value = v;
            at = start + i * period;
            At(at, () => apply(value));
        }
        return at;
    }

    /// <summary>Plays the timeline from the clock's present time: the steps due now run at once, the rest in the frames they fall in.</summary>
    public IEnumerator Play(Clock clock) => new Run(this, clock);

    /// <summary>One playing of a timeline, as a routine of the scheduler.</summary>
    internal sealed class Run : IEnumerator
    {
        private readonly Key[] _keys;
        private readonly double[] _holds;
        private readonly Clock _clock;
        private readonly double _start;
        private int _next;
        private bool _begun;
        // Played through up to this time from the start.
        private double _done = double.NegativeInfinity;

        public string Name { get; }

        public Run(Timeline timeline, Clock clock)
        {
            _keys = timeline._keys.ToArray();
            Array.Sort(_keys, static (a, b) => a.At != b.At ? a.At.CompareTo(b.At) : a.Order.CompareTo(b.Order));
            _holds = timeline._holds.ToArray();
            Array.Sort(_holds);
            _clock = clock;
            _start = clock.Time;
            Name = timeline.Name;
            Chained = timeline.Chained;
        }

        /// <summary>Whether this plays a chain of named steps: the scheduler then waits for the next step's own time.</summary>
        public bool Chained { get; }

        /// <summary>Whether a chain has been set waiting for its first step.</summary>
        public bool Begun => _begun;

        /// <summary>A chain's next step: its name and its wait after the present frame.</summary>
        public string NextName => _keys[_next].Name!;
        public float NextDelay => _keys[_next].After;

        public object? Current => null;

        public bool MoveNext()
        {
            if (Chained)
            {
                // Called first when played, then in the frame each step is due: run it, then wait for the next.
                if (_begun) _keys[_next++].Step();
                _begun = true;
                return _next < _keys.Length;
            }
            double limit = _clock.Time - _start + Slack;
            // The first hold this frame reaches ends it there.
            foreach (var h in _holds)
                if (h > _done && h <= limit) { limit = h; break; }
            while (_next < _keys.Length && _keys[_next].At <= limit)
            {
                _keys[_next++].Step();
            }
            _done = limit;
            return _next < _keys.Length;
        }

        public void Reset() => throw new NotSupportedException();
    }
}
