namespace LittleTown.AssetGen.Texts;

public static partial class HintText
{
    /// The bonus hunt's hints, one step per doll: the area, then the spot, then exactly where to tap.
    private static readonly HintStep[] Dolls = [];
}
