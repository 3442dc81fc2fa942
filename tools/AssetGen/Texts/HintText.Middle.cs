namespace LittleTown.AssetGen.Texts;

public static partial class HintText
{
    /// The hints of steps 14 to 26: the hill road, the apartment block, the board and the capsule, the wall, the balloon.
    private static readonly HintStep[] Middle = [];
}
