using System.Numerics;
using LittleTown.Engine;
using static LittleTown.Game.Frames;
using static LittleTown.Game.Props;
using static LittleTown.Game.Spots;
using static LittleTown.Game.Streets;

namespace LittleTown.Game;

public static partial class JunctionArea
{
    // Behind the cat's wall a small house, behind the shed another one.
    private static void Scenery(GameObject area, GameObject north)
    {
        Houses.House(north, "Junction.HouseW1", new Vector3(-8.6f, 0, 7.8f), -90f, 4.0f, 3.5f, new Houses.HouseStyle(Palette.Cream, Palette.RoofSlate, Door: false));
        Houses.House(north, "Junction.HouseW2", new Vector3(-11.55f, 0, 12.4f), -90f, 4.4f, 3.5f, new Houses.HouseStyle(Palette.PlasterBlue, Palette.RoofBrown));
    }
}
