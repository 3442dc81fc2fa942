namespace LittleTown.Game;

/// <summary>
/// The part of each big picture that an action concerns, where a click does what the action button does:
/// rectangles on the item picture's 600-pixel square, x to the right and y down from its top left.
/// </summary>
public static class ItemPictureParts
{
    public const float PictureSize = 600f;

    /// <summary>One clickable part: the action button it presses, the picture (a record name) it lies on, and its rectangle.</summary>
    public readonly record struct Part(string Button, string Picture, float X0, float Y0, float X1, float Y1)
    {
        /// <summary>The object's name: the button and the picture it lies on.</summary>
        public string Name => $"ItemImage.{Button}.{Picture}";
    }

    public static readonly Part[] All =
    {
        new("BtnS0", "S0", 75, 30, 525, 530),          // the whole scanner turns over
        new("BtnSB", "SB", 130, 110, 470, 445),        // its back: only the battery cover, not the rim or the strap
        new("BtnSB", "SB0", 130, 110, 470, 445),       // the open bay takes the batteries
        new("BtnSB", "SB1", 130, 110, 470, 445),
        new("BtnSB", "SB2", 130, 110, 470, 445),
        new("BtnLug1", "Lug1", 110, 50, 490, 550),     // the framed photo
        new("BtnBalloon", "Balloon", 65, 180, 540, 440),
        new("BtnAir", "Air", 130, 40, 500, 530),       // the pump
        new("BtnBall", "Ball1", 90, 85, 510, 505),     // the capsule
        new("BtnHari", "Hari", 355, 60, 500, 325),     // the needle, not its cushion
        new("BtnBalloon2", "Balloon2", 90, 30, 510, 495),
        new("BtnLug3", "Lug3", 65, 160, 495, 268),     // the music box's lid
        new("BtnTool", "Tool", 105, 30, 570, 545),
    };
}
