using System.Numerics;

namespace LittleTown.Game;

/// <summary>The parts of a puzzle that its result steps show, hide or move.</summary>
public enum Part { Before, Before2, Before3, After, Act, Act0, Act1, Move, Items }

/// <summary>One thing a result step does.</summary>
public abstract record StepAction;

/// <summary>Plays a sound effect.</summary>
public sealed record Play(string Sound) : StepAction;

public sealed record Hide(params Part[] Parts) : StepAction;

public sealed record Show(params Part[] Parts) : StepAction;

/// <summary>Glides the camera to a wider viewpoint without touching the block or the arrows.</summary>
public sealed record GlideTo(string Viewpoint) : StepAction;

/// <summary>Cuts the camera to a viewpoint.</summary>
public sealed record CutTo(string Viewpoint) : StepAction;

/// <summary>Tweens the puzzle's moving part to its open place (the rule's <see cref="PuzzleRule.Slide"/>).</summary>
public sealed record SlideOpen : StepAction;

/// <summary>Lowers the input block and gives the controls back where the camera stands; a puzzle's last step has it.</summary>
public sealed record Lower : StepAction;

/// <summary>Runs the puzzle's setback on the puzzle that depends on it.</summary>
public sealed record SetBack : StepAction;

/// <summary>A step of a sequence: its name, its delay after the step before it (or the start), and what it does in order.</summary>
public sealed record ResultStep(string Name, float Delay, params StepAction[] Actions);

/// <summary>When the dependent puzzle stands exactly at <paramref name="When"/>, it becomes <paramref name="Becomes"/>.</summary>
public sealed record SetbackRule(string When, string Becomes);

/// <summary>Where a sliding part rests in a new game, where it ends when open, and how long it takes.</summary>
public sealed record Slide(Vector3 Home, Vector3 Open, float Seconds);

/// <summary>
/// How pieces are moved: the lift and put sounds; the item from the bar a puzzle takes as piece 1 (with the flag that records it
/// and the status a continued, unsolved game shows with it placed).
/// </summary>
public sealed record Slots(string Lift, string Put, string? Item = null, Flag? ItemPlaced = null, string? WithItem = null);

/// <summary>How one sequence button is pressed: its sounds, how long it stays down and the release step's name.</summary>
public sealed record Press(string? AtPress, string? AtRelease, float Seconds, string Step = "Aft1");

/// <summary>
/// Everything that tells one code puzzle from another: where it is operated, its codes and sounds, the flags it needs and sets,
/// the progress step it reports, its result steps, and what it sets back in another puzzle.
/// </summary>
public sealed record PuzzleRule
{
    public required string Judge { get; init; }
    public required string CloseUp { get; init; }
    public required string Initial { get; init; }
    public required string Solution { get; init; }
    /// <summary>Faces per dial; sequence buttons have a resting and a pressed face.</summary>
    public int Faces { get; init; } = 10;
    public string? TapSound { get; init; }
    /// <summary>The push of a dial along its own axes, undone 0.1 s later; null for dials that do not move.</summary>
    public Vector3? Push { get; init; }
    /// <summary>Sequence buttons: the press of every button, and of the buttons that differ by their number.</summary>
    public Press? Press { get; init; }
    public IReadOnlyDictionary<int, Press> PressOf { get; init; } = new Dictionary<int, Press>();
    /// <summary>Flags that must be set before the code counts.</summary>
    public IReadOnlyList<Flag> Needs { get; init; } = [];
    public required Flag Flag { get; init; }
    public required int Step { get; init; }
    public required IReadOnlyList<ResultStep> Steps { get; init; }
    /// <summary>Run on the dependent puzzle at once after the solve is reported (a step's <see cref="SetBack"/> runs it later instead).</summary>
    public SetbackRule? Setback { get; init; }
    public bool SetbackAtSolve { get; init; }
    public Slide? Slide { get; init; }
    /// <summary>Arrangement puzzles: the sounds of lifting and putting down, and the item a puzzle takes as a new piece.</summary>
    public Slots? Slots { get; init; }
    /// <summary>A second arrangement the rules also accept.</summary>
    public string? OtherSolution { get; init; }

    public Press PressFor(int idx) => PressOf.TryGetValue(idx, out var p) ? p : Press!;
}

/// <summary>Takes an item out of the bar (a clue the solution has used up): from the record at the solve, from the bar's look when the step runs.</summary>
public sealed record Remove(string Item) : StepAction;

/// <summary>Shows the next story panel.</summary>
public sealed record NextStory : StepAction;

/// <summary>Starts the escape ending.</summary>
public sealed record StartEscape : StepAction;
