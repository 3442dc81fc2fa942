namespace LittleTown.AssetGen.Texts;

public static partial class HintText
{
    /// The hints of steps 28 to 41: the time capsule, the music box, the shopping street, House2, the toy shop.
    private static readonly HintStep[] Closing = [];
}
