using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

// Actions of sequences beside a puzzle's own: a scripted object's steps name its parts directly, as the object holds them;
// the bar, the block and the item view are shown catching up with the record.

/// <summary>Shows parts of a scripted object.</summary>
public sealed record ShowLook(params GameObject[] Looks) : StepAction;

/// <summary>Hides parts of a scripted object.</summary>
public sealed record HideLook(params GameObject[] Looks) : StepAction;

/// <summary>Tweens a part to a place over some seconds.</summary>
public sealed record SlideLook(GameObject Look, Vector3 To, float Seconds) : StepAction;

/// <summary>Puts a part at a place at once.</summary>
public sealed record PlaceLook(GameObject Look, Vector3 At) : StepAction;

/// <summary>Raises the input block with its busy icon.</summary>
public sealed record Raise : StepAction;

/// <summary>Lowers the input block alone, leaving the arrows as they stand.</summary>
public sealed record LowerOnly : StepAction;

/// <summary>Fades to white, cuts through the viewpoints and fades back.</summary>
public sealed record FadeTo(params string[] Viewpoints) : StepAction;

/// <summary>Shows an item arriving in the bar with its sound (the record already holds it).</summary>
public sealed record ShowGot(string Item) : StepAction;

/// <summary>Shows an item in the bar turned into another, and selects it.</summary>
public sealed record ShowSwapped(string From, string To) : StepAction;

/// <summary>Starts a line of steps beside the main one.</summary>
public sealed record Beside(params ResultStep[] Line) : StepAction;

/// <summary>A step computed when it runs, for the rare one-off no other action says; it must not write the record.</summary>
public sealed record Call(Action Do) : StepAction;

/// <summary>Sets back another puzzle's status by a rule (a lock that a placed piece has made wrong).</summary>
public sealed record SetBackOn(IStatusSetback Puzzle, SetbackRule Rule) : StepAction;

/// <summary>Shows the bar's ball of a size (1 small, 2 big) going from a count by a change, as the record already has it.</summary>
public sealed record ShowBall(int Size, int Count, int Change) : StepAction;

/// <summary>Shows a picture in the large item view (the view itself does it).</summary>
public sealed record BigPicture(string Name) : StepAction;

/// <summary>Reports to the analytics the progress step that the puzzle registry gives the row of that id.</summary>
public sealed record ReportStep(string Id) : StepAction;

/// <summary>Starts a puzzle's solve sequence for a solution the record already holds.</summary>
public sealed record ShowSolve(PuzzleJudge Puzzle) : StepAction;
