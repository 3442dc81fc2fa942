using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The buttons inside the meter box, pressed along the warning plate's bolt; the hatch holds the roof door's second digit.</summary>
public sealed class MeterBtn_Judge : SequenceJudge
{
    public GameObject Before = null!;
    public GameObject After = null!;

    /// <summary>The roof door's lock, whose second digit is only known from this hatch.</summary>
    public StepBtn_Judge StepBtn = null!;

    public override PuzzleRule Rule => PuzzleCatalog.MeterBtn;

    protected override GameObject? PartOf(Part part) => part switch { Part.Before => Before, Part.After => After, _ => null };

    protected override IStatusSetback? Dependent => StepBtn;
}

/// <summary>One of the four round buttons in the meter box.</summary>
public sealed class MeterBtn_Tap : SequenceTap<MeterBtn_Judge> { }
