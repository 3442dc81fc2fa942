using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

// The toy shop's stock, as a child would name it from the door: tin robots, spinning tops, cup-and-ball toys and wooden
// dolls, each over its price tag; toys built facing local -x, the street.
public static partial class EndOfRoadArea
{
    private static readonly Material TinSilver = WorldKit.Mat("#C9CED3");
    private static readonly Material RobotEye = new(Color4.Hex("#FFE27A"), Emissive: 0.6f);
    private static readonly Material ToyWood = WorldKit.Mat("#E2B27A");
    private static readonly Material DollFace = WorldKit.Mat("#F6E3C8");
    private static readonly Material WoodDollHair = WorldKit.Mat("#2A2220");
    private static readonly Material TagCard = WorldKit.Mat("#FFF9EC");
    private static readonly Material ShadeWarm = new(Color4.Hex("#FFD38A"), Emissive: 0.85f);

    private enum Stock { Robot, Top, CupAndBall, WoodDoll }

    // Three boards of the tall shelf, five toys to a board, never the same toy twice side by side.
    private static readonly Stock[][] ShelfStock =
    {
        new[] { Stock.Robot, Stock.Top, Stock.CupAndBall, Stock.WoodDoll, Stock.Robot },
        new[] { Stock.WoodDoll, Stock.Robot, Stock.Top, Stock.Robot, Stock.CupAndBall },
        new[] { Stock.Top, Stock.WoodDoll, Stock.Robot, Stock.CupAndBall, Stock.Top },
    };

    // How many figures each price has (300, 500, 800, 450, 1200).
    private static readonly int[] Prices = { 3, 3, 3, 3, 4 };

    private static void StockShelf(GameObject tin, float[] levels)
    {
        var colours = new[] { Palette.Red, Palette.Blue, Palette.Yellow, Palette.Green, Palette.Orange };
        for (int lv = 0; lv < levels.Length; lv++)
            for (int k = 0; k < 5; k++)
            {
                var c = colours[(lv * 2 + k) % colours.Length];
                var foot = new Vector3(0.18f, levels[lv] + 0.015f, -0.96f + k * 0.48f);
                string n = $"TinShelf.Toy{lv}.{k}";
                switch (ShelfStock[lv][k])
                {
                    case Stock.Robot: TinRobot(tin, n, foot, c); break;
                    case Stock.Top: SpinningTop(tin, n, foot, c, colours[(lv + k + 2) % colours.Length]); break;
                    case Stock.CupAndBall: CupAndBall(tin, n, foot, c); break;
                    default: WoodDoll(tin, n, foot, c); break;
                }
                PriceTag(tin, n + ".Price", new Vector3(-0.004f, levels[lv] - 0.045f, foot.Z), Prices[(lv + k * 2) % Prices.Length]);
            }
    }

    // A price card hanging from the board's front edge: a red-edged card with the price's figures as dark strokes, one
    // stroke a figure. Drawn, not written: too small to read from the door, and a written card costs a texture each.
    private static void PriceTag(GameObject g, string name, Vector3 at, int figures)
    {
        WorldKit.Box(g, name, at + new Vector3(0.003f, 0, 0), new Vector3(0.004f, 0.06f, 0.13f), TagCard);
        WorldKit.Box(g, name + ".Edge", at + new Vector3(0.0005f, 0.024f, 0), new Vector3(0.002f, 0.01f, 0.13f), Palette.Red);
        for (int f = 0; f < figures; f++)
            WorldKit.Box(g, $"{name}.Figure{f}", at + new Vector3(0.0005f, -0.004f, (f - (figures - 1) / 2f) * 0.022f), new Vector3(0.002f, 0.026f, 0.012f), Palette.Ink);
    }

    // A wind-up tin robot: box body on two legs, arms out, a silver head with glowing eyes and an antenna.
    private static void TinRobot(GameObject g, string n, Vector3 foot, Material body)
    {
        foreach (var z in new[] { -0.03f, 0.03f })
            WorldKit.Box(g, $"{n}.Leg{z:0.00}", foot + new Vector3(0, 0.03f, z), new Vector3(0.05f, 0.06f, 0.035f), TinSilver);
        WorldKit.Box(g, n + ".Body", foot + new Vector3(0, 0.125f, 0), new Vector3(0.08f, 0.13f, 0.12f), body);
        WorldKit.Box(g, n + ".Panel", foot + new Vector3(-0.041f, 0.13f, 0), new Vector3(0.004f, 0.06f, 0.07f), TinSilver);
        WorldKit.Box(g, n + ".Dial", foot + new Vector3(-0.044f, 0.13f, -0.015f), new Vector3(0.004f, 0.02f, 0.02f), Palette.Red);
        WorldKit.Box(g, n + ".Dial2", foot + new Vector3(-0.044f, 0.13f, 0.015f), new Vector3(0.004f, 0.02f, 0.02f), Palette.Yellow);
        foreach (var side in new[] { -1f, 1f })
            WorldKit.Box(g, $"{n}.Arm{side}", foot + new Vector3(0, 0.13f, side * 0.075f), new Vector3(0.035f, 0.1f, 0.03f), TinSilver, new Vector3(side * 20f, 0, 0));
        WorldKit.Box(g, n + ".Head", foot + new Vector3(0, 0.235f, 0), new Vector3(0.08f, 0.08f, 0.09f), TinSilver);
        foreach (var z in new[] { -0.02f, 0.02f })
            WorldKit.Box(g, $"{n}.Eye{z:0.00}", foot + new Vector3(-0.041f, 0.24f, z), new Vector3(0.004f, 0.02f, 0.02f), RobotEye);
        WorldKit.Box(g, n + ".Mouth", foot + new Vector3(-0.041f, 0.212f, 0), new Vector3(0.004f, 0.008f, 0.04f), Palette.Ink);
        WorldKit.Cylinder(g, n + ".Antenna", foot + new Vector3(0, 0.3f, 0), new Vector3(0.008f, 0.05f, 0.008f), Palette.DarkMetal);
        WorldKit.Sphere(g, n + ".AntennaTip", foot + new Vector3(0, 0.33f, 0), Vector3.One * 0.022f, Palette.Red);
    }

    // A spinning top standing on its point: a banded, flattened body over a tapering foot, a stem on top.
    private static void SpinningTop(GameObject g, string n, Vector3 foot, Material body, Material band)
    {
        WorldKit.Sphere(g, n + ".Point", foot + new Vector3(0, 0.012f, 0), Vector3.One * 0.02f, Palette.DarkMetal);
        WorldKit.Cylinder(g, n + ".Foot", foot + new Vector3(0, 0.035f, 0), new Vector3(0.06f, 0.04f, 0.06f), body);
        WorldKit.Sphere(g, n + ".Body", foot + new Vector3(0, 0.075f, 0), new Vector3(0.15f, 0.075f, 0.15f), body);
        WorldKit.Cylinder(g, n + ".Band", foot + new Vector3(0, 0.078f, 0), new Vector3(0.152f, 0.018f, 0.152f), band);
        WorldKit.Cylinder(g, n + ".Stem", foot + new Vector3(0, 0.13f, 0), new Vector3(0.022f, 0.06f, 0.022f), ToyWood);
    }

    // A cup-and-ball toy on its little stand: the wooden handle, the cup on top and the red ball sitting in it, its string
    // hanging down to the handle.
    private static void CupAndBall(GameObject g, string n, Vector3 foot, Material ball)
    {
        WorldKit.Cylinder(g, n + ".Stand", foot + new Vector3(0, 0.008f, 0), new Vector3(0.09f, 0.016f, 0.09f), Palette.DarkWood);
        WorldKit.Cylinder(g, n + ".Handle", foot + new Vector3(0, 0.09f, 0), new Vector3(0.03f, 0.15f, 0.03f), ToyWood);
        WorldKit.Cylinder(g, n + ".Cross", foot + new Vector3(0, 0.15f, 0), new Vector3(0.04f, 0.11f, 0.04f), ToyWood, new Vector3(90f, 0, 0));
        WorldKit.Cylinder(g, n + ".Cup", foot + new Vector3(0, 0.18f, 0), new Vector3(0.06f, 0.03f, 0.06f), ToyWood);
        WorldKit.Sphere(g, n + ".Ball", foot + new Vector3(0, 0.225f, 0), Vector3.One * 0.07f, ball);
        WorldKit.Box(g, n + ".String", foot + new Vector3(-0.03f, 0.16f, 0.03f), new Vector3(0.003f, 0.12f, 0.003f), Palette.White, new Vector3(15f, 0, 0));
    }

    // A turned wooden doll: a painted body, a round face with black hair, two dots for eyes and a red mouth.
    private static void WoodDoll(GameObject g, string n, Vector3 foot, Material robe)
    {
        WorldKit.Cylinder(g, n + ".Body", foot + new Vector3(0, 0.07f, 0), new Vector3(0.075f, 0.14f, 0.075f), robe);
        WorldKit.Cylinder(g, n + ".Sash", foot + new Vector3(0, 0.1f, 0), new Vector3(0.078f, 0.02f, 0.078f), Palette.Yellow);
        WorldKit.Sphere(g, n + ".Head", foot + new Vector3(0, 0.18f, 0), new Vector3(0.085f, 0.085f, 0.085f), DollFace);
        WorldKit.Sphere(g, n + ".Hair", foot + new Vector3(0.012f, 0.2f, 0), new Vector3(0.08f, 0.07f, 0.088f), WoodDollHair);
        foreach (var z in new[] { -0.015f, 0.015f })
            WorldKit.Sphere(g, $"{n}.Eye{z:0.00}", foot + new Vector3(-0.039f, 0.178f, z), new Vector3(0.006f, 0.01f, 0.008f), WoodDollHair);
        WorldKit.Sphere(g, n + ".Mouth", foot + new Vector3(-0.04f, 0.158f, 0), new Vector3(0.005f, 0.006f, 0.012f), Palette.Red);
    }

    // Warm shades hung close under the ceiling, so the open shop glows from the square.
    private static void HangingLamps(GameObject g)
    {
        foreach (var (x, z) in new[] { (105.0f, 54.4f), (105.0f, 57.1f), (107.8f, 55.8f) })
        {
            WorldKit.Cylinder(g, $"ToyShop.Lamp{x}.{z}.Cord", new Vector3(x, 3.12f, z), new Vector3(0.01f, 0.16f, 0.01f), Palette.Wire);
            WorldKit.Sphere(g, $"ToyShop.Lamp{x}.{z}.Shade", new Vector3(x, 2.98f, z), new Vector3(0.34f, 0.22f, 0.34f), ShadeWarm);
        }
    }

    // A folding board out on the square beside the shutter, the shop's toys painted on both faces: it says "toy shop"
    // even while the shutter is down.
    private static void StreetBoard(GameObject g)
    {
        var board = Frames.Frame(g, "ToyShop.Board", new Vector3(102.75f, Streets.PavementTop, 54.2f), 90f);
        foreach (var (side, z, tilt) in new[] { ("Front", -0.09f, -12f), ("Back", 0.09f, 12f) })
        {
            var face = WorldKit.Group(g.Scene, $"ToyShop.Board.{side}", board, new Vector3(0, 0.42f, z));
            face.Transform.localEulerAngles = new Vector3(tilt, side == "Front" ? 0f : 180f, 0);
            WorldKit.Box(face, $"ToyShop.Board.{side}.Frame", Vector3.Zero, new Vector3(0.52f, 0.84f, 0.03f), ShopTrim);
            WorldKit.Box(face, $"ToyShop.Board.{side}.Face", new Vector3(0, 0.02f, -0.016f), new Vector3(0.44f, 0.7f, 0.004f), Palette.Plaster);
            // A spinning top above, a tin robot below.
            WorldKit.Cylinder(face, $"ToyShop.Board.{side}.Top", new Vector3(0, 0.2f, -0.02f), new Vector3(0.24f, 0.004f, 0.14f), Palette.Red, new Vector3(90f, 0, 0));
            WorldKit.Box(face, $"ToyShop.Board.{side}.TopBand", new Vector3(0, 0.2f, -0.023f), new Vector3(0.24f, 0.025f, 0.003f), Palette.Yellow);
            WorldKit.Box(face, $"ToyShop.Board.{side}.TopStem", new Vector3(0, 0.3f, -0.021f), new Vector3(0.025f, 0.06f, 0.003f), Palette.DarkWood);
            WorldKit.Box(face, $"ToyShop.Board.{side}.Robot", new Vector3(0, -0.16f, -0.02f), new Vector3(0.14f, 0.16f, 0.003f), Palette.Blue);
            WorldKit.Box(face, $"ToyShop.Board.{side}.RobotHead", new Vector3(0, -0.03f, -0.02f), new Vector3(0.1f, 0.09f, 0.003f), TinSilver);
            foreach (var x in new[] { -0.025f, 0.025f })
                WorldKit.Box(face, $"ToyShop.Board.{side}.RobotEye{x:0.00}", new Vector3(x, -0.025f, -0.023f), new Vector3(0.02f, 0.02f, 0.003f), RobotEye);
        }
    }
}
