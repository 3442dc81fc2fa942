using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The roof door's four rotary dials, counted only once both hatches with its missing digits are open.</summary>
public sealed class StepBtn_Judge : DialJudge
{
    public GameObject Before = null!;
    public GameObject After = null!;

    /// <summary>The caretaker's cabinet, whose code is only seen from the roof behind this door.</summary>
    public RoofBtn_Judge Roof = null!;

    public override PuzzleRule Rule => PuzzleCatalog.StepBtn;

    protected override GameObject? PartOf(Part part) => part switch { Part.Before => Before, Part.After => After, _ => null };

    protected override IStatusSetback? Dependent => Roof;
}

/// <summary>One rotary dial of the roof door.</summary>
public sealed class StepBtn_Tap : DialTap<StepBtn_Judge> { }
