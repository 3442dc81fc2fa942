/*
 * Adds the sweet shop and the backdrop that close in the north and west of the lot. Build calls
 * Shop and then Surroundings with the same area object, and neither reads anything the other made.
 * Shop hangs its parts on the frame returned by Houses.House, so they follow the shop when it
 * moves, while Surroundings places everything in the area's own coordinates. Some edges meet only
 * because their numbers agree, so moving the shop means adjusting the wall and forecourt by hand.
 */
using System.Numerics;
using LittleTown.Engine;
using static LittleTown.Game.Frames;
using static LittleTown.Game.Props;
using static LittleTown.Game.Spots;
using static LittleTown.Game.Streets;

namespace LittleTown.Game;

public static partial class StartLotArea
{
    private static readonly Material ShopLight = new(Color4.Hex("#F6E6B8"), Emissive: 0.45f);
    private static readonly Material AwningRed = WorldKit.Mat("#C8423A");
    private static readonly Material AwningWhite = WorldKit.Mat("#F3EFE6");
    private static readonly Material SignWood = WorldKit.Mat("#7A5234");

    // The little sweet shop on the corner between the lot and the fork: lit glass doors, a striped awning, a drinks machine.
    private static void Shop(GameObject area)
    {
        // The house's own door and ground-floor windows are switched off because the shop front
        // below fills that wall.
        var shop = Houses.House(area, "StartLot.Shop", new Vector3(4.65f, 0, 32.9f), 0f, 3.3f, 4.6f,
            new Houses.HouseStyle(Palette.Cream, Palette.RoofBrown, Floors: 2, Door: false, GroundWindows: false, Trim: Windows.LightFrame));
        // Half the depth of 4.6, towards local -z. In the area this is z 32.9 - 2.3 = 30.6, where
        // the forecourt ends.
        const float front = -2.3f;
        WorldKit.Box(shop, "StartLot.Shop.DoorFrame", new Vector3(0.6f, 1.1f, front - 0.03f), new Vector3(1.9f, 2.1f, 0.06f), Windows.LightFrame);
        WorldKit.Box(shop, "StartLot.Shop.DoorGlass", new Vector3(0.6f, 1.1f, front - 0.07f), new Vector3(1.75f, 1.95f, 0.02f), ShopLight);
        // Layers step outwards to avoid sharing a plane: the glass ends at front - 0.08, the
        // mullion at front - 0.095.
        WorldKit.Box(shop, "StartLot.Shop.DoorMullion", new Vector3(0.6f, 1.1f, front - 0.085f), new Vector3(0.05f, 1.95f, 0.02f), Windows.LightFrame);
        // Four strips of 0.825 cover the 3.3 width; the tilt lowers their outer edge.
        for (int i = 0; i < 4; i++)
            WorldKit.Box(shop, $"StartLot.Shop.Awning{i}", new Vector3(-1.24f + i * 0.825f, 2.35f, front - 0.45f), new Vector3(0.825f, 0.04f, 0.95f),
                i % 2 == 0 ? AwningRed : AwningWhite, new Vector3(-20f, 0, 0));
        WorldKit.Box(shop, "StartLot.Shop.Sign", new Vector3(0, 2.95f, front - 0.06f), new Vector3(3.0f, 0.5f, 0.08f), SignWood);
        // The sign's pictogram: a wrapped sweet between two lollipops.
        var ink = new Vector3(0, 2.95f, front - 0.11f);
        // The board's face lies at front - 0.10, so these 0.02 thick shapes, centred at front -
        // 0.11, sit right on it.
        WorldKit.Sphere(shop, "StartLot.Shop.Sign.Sweet", ink, new Vector3(0.32f, 0.22f, 0.02f), DeckArtB);
        WorldKit.Box(shop, "StartLot.Shop.Sign.WrapL", ink + new Vector3(-0.22f, 0, 0), new Vector3(0.14f, 0.14f, 0.02f), DeckArtA, new Vector3(0, 0, 45f));
        WorldKit.Box(shop, "StartLot.Shop.Sign.WrapR", ink + new Vector3(0.22f, 0, 0), new Vector3(0.14f, 0.14f, 0.02f), DeckArtA, new Vector3(0, 0, 45f));
        for (int s = -1; s <= 1; s += 2)
        {
            // A cylinder's axis is y, so the quarter turn about x makes the disc face the street.
            WorldKit.Cylinder(shop, $"StartLot.Shop.Sign.Pop{s}", ink + new Vector3(s * 0.95f, 0.06f, 0), new Vector3(0.24f, 0.02f, 0.24f), DeckArtC, new Vector3(90f, 0, 0));
            WorldKit.Box(shop, $"StartLot.Shop.Sign.Stick{s}", ink + new Vector3(s * 0.95f, -0.16f, 0), new Vector3(0.03f, 0.22f, 0.02f), AwningWhite);
        }
        VendingMachine(shop, "StartLot.Vending", new Vector3(-0.98f, 0, front - 0.4f), 0f, WorldKit.Mat("#D8403A"));
        Pot(shop, "StartLot.Shop.PotA", new Vector3(1.75f, 0, front - 0.3f), Palette.Red);
        // The side facing the lot: a window and an air conditioner.
        WorldKit.Box(shop, "StartLot.Shop.SideWindow", new Vector3(-1.68f, 4.3f, 0.4f), new Vector3(0.06f, 1.0f, 1.3f), Windows.StreetGlass);
        // The side wall is at x -1.65, so this case stands 0.04 clear of it.
        WorldKit.Box(shop, "StartLot.Shop.AirCon", new Vector3(-1.85f, 0.35f, 1.3f), new Vector3(0.32f, 0.6f, 0.8f), Windows.LightFrame);
    }

    // Walls round the lot, the houses behind its north wall, a lamp and a tree.
    private static void Surroundings(GameObject area)
    {
        // Ends at x 3.0, the shop's west wall (4.65 - 1.65), and shares its other end with WallW.
        BlockWall(area, "StartLot.WallN", new Vector2(-9.1f, 34.3f), new Vector2(3.0f, 34.3f));
        BlockWall(area, "StartLot.WallW", new Vector2(-9.1f, 17f), new Vector2(-9.1f, 34.3f));
        HedgeRow(area, "StartLot.Hedge", new Vector2(-9.0f, 33.85f), new Vector2(-1.3f, 33.85f), 0.9f, 0.6f);
        Houses.House(area, "StartLot.HouseN1", new Vector3(-5.6f, 0, 38.1f), 0f, 6.4f, 6f, new Houses.HouseStyle(Palette.Beige, Palette.RoofSlate, Balcony: true));
        Houses.House(area, "StartLot.HouseN2", new Vector3(-0.75f, 0, 37.7f), 0f, 4.3f, 4.6f, new Houses.HouseStyle(Palette.Sage, Palette.RoofBlue));
        // Turned by -90 so its front looks east over the lot, 0.2 behind WallW's line.
        Houses.House(area, "StartLot.HouseW", new Vector3(-11.6f, 0, 25f), -90f, 7f, 4.6f, new Houses.HouseStyle(Palette.PlasterPink, Palette.RoofBrown));
        Trees.Tree(area, "StartLot.Tree", new Vector3(2.2f, 0, 35.1f), 5.2f, Trees.Round);
        StreetLamp(area, "StartLot.Lamp", new Vector3(0.1f, 0, 34.05f), 0f);
        Pot(area, "StartLot.PotWall", new Vector3(-3.4f, 0, 33.95f), Palette.Blossom);
    }

}
