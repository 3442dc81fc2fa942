namespace LittleTown.AssetGen.Texts;

public static partial class HintText
{
    /// The hints of steps 1 to 13: the scanner, the cells, the photo, the bell, House1's yard, the first shelf, the letter.
    private static readonly HintStep[] Opening = [];
}
