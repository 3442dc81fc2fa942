namespace LittleTown.AssetGen.Texts;

/// One progress step's three hint levels in the four languages: a nudge, where the clue is and what it means, the answer.
public sealed record HintStep(int Step, Phrase Nudge, Phrase Where, Phrase Answer);

/// The hint texts of the main game and of the bonus hunt, by progress step; written into "04_Hint/HintData1" and "HintData2".
/// A quote inside a hint is written "##": the game turns it into a double quote when it shows the text.
public static partial class HintText
{
    /// The main game's steps, in the order of the course of the game.
    public static IEnumerable<HintStep> Main => [.. Opening, .. Middle, .. Closing];

    /// The bonus hunt's steps: step k is the k-th doll.
    public static IEnumerable<HintStep> Bonus => Dolls;
}
