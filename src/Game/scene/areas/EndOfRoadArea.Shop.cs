using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

// The toy shop: its shell, the roller shutter (Shutter_Tap), the shop inside with the low toy shelf (PutLug3_Judge)
// just behind the shutter, the tin-toy shelf behind it, the counter and the kites.
public static partial class EndOfRoadArea
{
    internal const float ShelfFront = 103.75f, ShelfZ = 55.76f, TinShelfX = 105.4f;

    // Bonus doll 19 sits on the top board of the low shelf, at its right end beside the cushion.
    private static readonly Vector3 Doll19Foot = new(ShelfFront + 0.17f, 1.04f, ShelfZ - 0.3f);
    private const float WallIn = 103.72f, ShopBack = 111.0f, Eave = 8.4f, OpeningTop = 2.88f;
    private const float OpeningSouth = 53.49f, OpeningNorth = 57.09f;

    private static readonly Material ShopWall = WorldKit.Mat("#E7D9BE");
    private static readonly Material ShopTrim = WorldKit.Mat("#7A3E2B");
    private static readonly Material ShutterMetal = WorldKit.Mat("#B9BDBE");
    private static readonly Material ShelfLacquer = WorldKit.Mat("#C79A62");
    private static readonly Material TinShelfPaint = WorldKit.Mat("#5E8C8A");
    private static readonly Material ShopFloor = WorldKit.Mat("#B08B62");
    private static readonly Material InnerWall = WorldKit.Mat("#F1E6CF");
    private static readonly Material LampGlow = new(Color4.Hex("#FFE9B8"), Emissive: 0.9f);
    private static readonly Material DarumaRed = WorldKit.Mat("#D22F27");
    private static readonly Material TrainBlue = WorldKit.Mat("#2F62B8");
    private static readonly Material MusicWood = WorldKit.Mat("#B9824D");
    private static readonly Material Gold = WorldKit.Mat("#D8B24A");

    private static void BuildShop(World w, GameObject area)
    {
        var g = WorldKit.Group(area.Scene, "ToyShop", area);
        BuildShell(g);
        BuildShutter(w, g);
        BuildInterior(g);
        BuildToyShelf(w, g);
    }

    // Walls round a hollow ground floor, the upper floor, the roof, the shutter's rails and box, the sign.
    private static void BuildShell(GameObject g)
    {
        float midX = (ShopFront + ShopBack) / 2, midZ = (ShopNorth + ShopSouth) / 2;
        float frontMid = (ShopFront + WallIn) / 2, frontT = WallIn - ShopFront;
        WorldKit.Box(g, "ToyShop.FrontOver", new Vector3(frontMid, (OpeningTop + Eave) / 2, (OpeningSouth + OpeningNorth) / 2),
            new Vector3(frontT, Eave - OpeningTop, OpeningNorth - OpeningSouth + 0.3f), ShopWall);
        WorldKit.Box(g, "ToyShop.FrontSouth", new Vector3(frontMid, Eave / 2, (ShopSouth + OpeningSouth - 0.1f) / 2),
            new Vector3(frontT, Eave, OpeningSouth - 0.1f - ShopSouth), ShopWall);
        WorldKit.Box(g, "ToyShop.FrontNorth", new Vector3(frontMid, Eave / 2, (OpeningNorth + 0.1f + ShopNorth) / 2),
            new Vector3(frontT, Eave, ShopNorth - OpeningNorth - 0.1f), ShopWall);
        WorldKit.Box(g, "ToyShop.WallS", new Vector3(midX, Eave / 2, ShopSouth + 0.15f), new Vector3(ShopBack - ShopFront, Eave, 0.3f), ShopWall);
        WorldKit.Box(g, "ToyShop.WallN", new Vector3(midX, Eave / 2, ShopNorth - 0.15f), new Vector3(ShopBack - ShopFront, Eave, 0.3f), ShopWall);
        WorldKit.Box(g, "ToyShop.WallBack", new Vector3(ShopBack - 0.15f, Eave / 2, midZ), new Vector3(0.3f, Eave, ShopNorth - ShopSouth), ShopWall);
        WorldKit.Box(g, "ToyShop.Floor", new Vector3(midX, 0.07f, midZ), new Vector3(ShopBack - ShopFront - 0.1f, 0.16f, ShopNorth - ShopSouth - 0.1f), ShopFloor);
        WorldKit.Box(g, "ToyShop.Ceiling", new Vector3(midX, 3.28f, midZ), new Vector3(ShopBack - ShopFront - 0.2f, 0.16f, ShopNorth - ShopSouth - 0.2f), InnerWall);
        WorldKit.Box(g, "ToyShop.InnerBack", new Vector3(ShopBack - 0.31f, 1.65f, midZ), new Vector3(0.02f, 3.0f, ShopNorth - ShopSouth - 0.62f), InnerWall);
        // The roof, ridge running along the front.
        var roof = WorldKit.Group(g.Scene, "ToyShop.RoofFrame", g, new Vector3(ShopFront, 0, midZ));
        roof.Transform.localEulerAngles = new Vector3(0, 90, 0);
        Houses.Roof(roof, "ToyShop", ShopNorth - ShopSouth, ShopBack - ShopFront, Eave, ShopWall, Palette.RoofTile, 22f, 0.5f);

        // The shutter's two guide rails and the box it rolls into.
        foreach (var (side, z) in new[] { ("S", OpeningSouth - 0.05f), ("N", OpeningNorth + 0.05f) })
            WorldKit.Box(g, $"ToyShop.ShutterRail{side}", new Vector3(ShutterX - 0.01f, 1.52f, z), new Vector3(0.1f, 2.74f, 0.1f), Palette.DarkMetal);
        WorldKit.Box(g, "ToyShop.ShutterBox", new Vector3(ShopFront - 0.1f, 3.06f, ShutterZ), new Vector3(0.2f, 0.36f, OpeningNorth - OpeningSouth + 0.3f), ShutterMetal);
        WorldKit.Box(g, "ToyShop.Threshold", new Vector3(ShutterX, 0.155f, ShutterZ), new Vector3(0.36f, 0.02f, OpeningNorth - OpeningSouth), Palette.Concrete);

        // The glass door and the little display window north of the shutter, and a sign of toys under the eaves.
        WorldKit.Box(g, "ToyShop.Door", new Vector3(ShopFront - 0.02f, 1.2f, 58.05f), new Vector3(0.04f, 2.1f, 0.95f), Palette.WindowDark);
        WorldKit.Box(g, "ToyShop.DoorFrame", new Vector3(ShopFront - 0.01f, 1.25f, 58.05f), new Vector3(0.03f, 2.24f, 1.07f), ShopTrim);
        WorldKit.Box(g, "ToyShop.Display", new Vector3(ShopFront - 0.02f, 1.45f, 59.7f), new Vector3(0.04f, 1.2f, 1.6f), Palette.WindowDark);
        WorldKit.Box(g, "ToyShop.DisplayFrame", new Vector3(ShopFront - 0.01f, 1.45f, 59.7f), new Vector3(0.03f, 1.32f, 1.72f), ShopTrim);
        WorldKit.Sphere(g, "ToyShop.Display.Ball", new Vector3(ShopFront - 0.1f, 1.0f, 59.2f), Vector3.One * 0.2f, Palette.Red);
        WorldKit.Box(g, "ToyShop.Display.Bear", new Vector3(ShopFront - 0.1f, 1.05f, 60.05f), new Vector3(0.14f, 0.28f, 0.2f), Palette.Wood);
        WorldKit.Sphere(g, "ToyShop.Display.BearHead", new Vector3(ShopFront - 0.1f, 1.27f, 60.05f), Vector3.One * 0.17f, Palette.Wood);
        // The family's rooms on the top floor: two windows over the sign, which is what a player looking up at the futons
        // from the square sees above them.
        var upper = Frames.Frame(g, "ToyShop.Upper", new Vector3(ShopFront, 0, ShutterZ), 90f);
        foreach (var (side, x) in new[] { ("N", -1.35f), ("S", 1.35f) })
            Windows.Window(upper, $"ToyShop.Upper.Window{side}", new Vector3(x, 7.2f, 0), new Vector2(1.3f, 1.0f), Windows.Wooden, Palette.Shoji);
        var sign = WorldKit.Group(g.Scene, "ToyShop.Sign", g, new Vector3(ShopFront - 0.05f, 5.7f, ShutterZ));
        WorldKit.Box(sign, "ToyShop.Sign.Board", Vector3.Zero, new Vector3(0.08f, 0.62f, 3.4f), ShopTrim);
        WorldKit.Box(sign, "ToyShop.Sign.Face", new Vector3(-0.045f, 0, 0), new Vector3(0.01f, 0.5f, 3.28f), Palette.Plaster);
        // Pictures of toys: a spinning top, a kite, a ball, a little robot.
        WorldKit.Cylinder(sign, "ToyShop.Sign.Top", new Vector3(-0.055f, 0.03f, 1.1f), new Vector3(0.32f, 0.02f, 0.16f), Palette.Red, new Vector3(0, 0, 90));
        WorldKit.Box(sign, "ToyShop.Sign.TopTip", new Vector3(-0.055f, -0.12f, 1.1f), new Vector3(0.01f, 0.1f, 0.04f), Palette.DarkWood);
        WorldKit.Box(sign, "ToyShop.Sign.Kite", new Vector3(-0.055f, 0.02f, 0.38f), new Vector3(0.01f, 0.28f, 0.28f), Palette.Blue, new Vector3(45, 0, 0));
        WorldKit.Cylinder(sign, "ToyShop.Sign.Ball", new Vector3(-0.055f, 0, -0.38f), new Vector3(0.34f, 0.02f, 0.34f), Palette.Yellow, new Vector3(0, 0, 90));
        WorldKit.Box(sign, "ToyShop.Sign.Robot", new Vector3(-0.055f, -0.04f, -1.1f), new Vector3(0.01f, 0.24f, 0.2f), Palette.Green);
        WorldKit.Box(sign, "ToyShop.Sign.RobotHead", new Vector3(-0.055f, 0.15f, -1.1f), new Vector3(0.01f, 0.12f, 0.14f), Palette.Green);
    }

    // The roller shutter (Shutter_Tap's Move): ribbed panel, bottom bar, the keyhole at the foot and the "closed" plaque
    // (Before: a shop with a cross). The key's two frames sit in the keyhole. Open, the shop lights up (After).
    private static void BuildShutter(World w, GameObject g)
    {
        var move = WorldKit.Group(g.Scene, "Shutter.Move", g, new Vector3(ShutterX, ShutterBottom, ShutterZ));
        float width = OpeningNorth - OpeningSouth + 0.06f, height = 2.73f;
        WorldKit.Box(move, "Shutter.Move.Panel", new Vector3(0, height / 2, 0), new Vector3(0.03f, height, width), ShutterMetal);
        var ribs = string.Join("\n", Enumerable.Repeat(new string('━', 40), 22));
        WorldKit.Decal(move, "Shutter.Move.Ribs", ribs, new Vector3(-0.017f, height / 2 + 0.05f, 0), new Vector2(width - 0.02f, height - 0.12f),
            Color4.Hex("#8E9496"), Color4.Hex("#C3C7C8"), new Vector3(0, 90, 0));
        WorldKit.Box(move, "Shutter.Move.Bar", new Vector3(-0.01f, 0.06f, 0), new Vector3(0.06f, 0.12f, width), Palette.Metal);
        WorldKit.Box(move, "Shutter.Move.Handle", new Vector3(-0.05f, 0.08f, 0.6f), new Vector3(0.03f, 0.03f, 0.3f), Palette.DarkMetal);
        // The keyhole at the foot, on a brass plate wide enough to catch the eye from the shutter's view.
        Keys.Plate(move, "Shutter.Move.Keyhole", new Vector3(-0.02f, 0.185f, 0), 0.1f, new Vector3(0, 90, 0));

        var keyTap = WorldKit.Group(g.Scene, "Shutter.Tap", move, new Vector3(-0.05f, 0.185f, 0));
        keyTap.Transform.localScale = new Vector3(0.04f, 0.12f, 0.14f);

        var before = WorldKit.Group(g.Scene, "Shutter.Before", move, new Vector3(-0.03f, 1.35f, 0));
        WorldKit.Box(before, "Shutter.Before.String", new Vector3(0, 0.27f, 0), new Vector3(0.005f, 0.2f, 0.3f), Palette.DarkWood, new Vector3(0, 0, 0));
        WorldKit.Box(before, "Shutter.Before.Plaque", Vector3.Zero, new Vector3(0.02f, 0.38f, 0.5f), Palette.White);
        // A little shop: walls, an awning and a door; a red cross over it.
        WorldKit.Box(before, "Shutter.Before.Shop", new Vector3(-0.012f, -0.04f, 0), new Vector3(0.004f, 0.16f, 0.22f), Palette.Concrete);
        WorldKit.Box(before, "Shutter.Before.Awning", new Vector3(-0.014f, 0.06f, 0), new Vector3(0.004f, 0.06f, 0.26f), Palette.Blue);
        WorldKit.Box(before, "Shutter.Before.Door", new Vector3(-0.016f, -0.07f, 0), new Vector3(0.004f, 0.1f, 0.06f), Palette.DarkWood);
        WorldKit.Box(before, "Shutter.Before.Cross1", new Vector3(-0.02f, 0, 0), new Vector3(0.004f, 0.04f, 0.42f), Palette.Red, new Vector3(35, 0, 0));
        WorldKit.Box(before, "Shutter.Before.Cross2", new Vector3(-0.021f, 0, 0), new Vector3(0.004f, 0.04f, 0.42f), Palette.Red, new Vector3(-35, 0, 0));

        // The iron key: pushed into the keyhole with its three-lobed bow upright (Act0), then turned a quarter (Act1).
        var keys = new List<GameObject>();
        foreach (var (name, turn) in new[] { ("Shutter.Act0", 0f), ("Shutter.Act1", -90f) })
        {
            var key = WorldKit.Group(g.Scene, name, move, new Vector3(-0.024f, 0.185f, 0));
            key.Transform.localEulerAngles = new Vector3(0, 90, 0);
            Keys.HeadOn(key, name + ".Key", Vector3.Zero, 0.09f, turn, Keys.Iron, lobes: true);
            key.SetActive(false);
            keys.Add(key);
        }

        // Taps at "Room3_C": the shutter (its whole face), and once open the shop behind, standing nearer.
        w.CloseUpBox(g, "Walk.Shutter", new Vector3(ShopFront + 0.05f, 1.4f, ShutterZ), new Vector3(0.2f, 2.6f, width), "Room3_C", "Shutter");
        var toKey = w.CloseUpBox(g, "Walk.Shutter_Key", new Vector3(ShutterX - 0.06f, 0.34f, ShutterZ), new Vector3(0.1f, 0.2f, 0.24f), "Shutter", "Shutter_Key");
        // The keyhole plate is clicked as the way to the keyhole from the shutter's view, and as the keyhole at its close-up;
        // the key in it, as the keyhole.
        var keyhole = move.FindChild("Shutter.Move.Keyhole")!;
        keyhole.AddComponent<TapLink>().Owner = keyTap;
        keyhole.AddComponent<TapLink>().Owner = toKey.gameObject;
        foreach (var key in keys) key.AddComponent<TapLink>().Owner = keyTap;
        var after = WorldKit.Group(g.Scene, "Shutter.After", g);
        foreach (var (x, z) in new[] { (105.0f, 54.2f), (105.0f, 57.3f), (107.6f, 54.2f), (107.6f, 57.3f) })
            WorldKit.Box(after, $"Shutter.After.Lamp{x}.{z}", new Vector3(x, 3.17f, z), new Vector3(0.9f, 0.04f, 0.3f), LampGlow);
        WorldKit.Box(after, "Shutter.After.Glow", new Vector3(104.3f, 0.16f, ShutterZ), new Vector3(1.0f, 0.004f, 3.2f), new Material(Color4.Hex("#E6C58F"), Emissive: 0.35f));
        w.CloseUpBox(after, "Walk.House3", new Vector3(ShopFront - 0.2f, 1.5f, ShelfZ - 0.1f), new Vector3(0.2f, 1.1f, 3.0f), "Room3_C", "House3");
        World.AddTapArea(keyTap);
        var unlock = keyTap.AddComponent<Shutter_Tap>();
        unlock.EnableCameraPositionName = "Shutter_Key";
        (unlock.Before, unlock.After, unlock.Act0, unlock.Act1, unlock.Move) = (before, after, keys[0], keys[1], move);
        w.Reset.Add(unlock);
    }

    // Behind the low shelf: a tall shelf of tin toys, the counter with its till, kites on the north wall, tops on a table.
    private static void BuildInterior(GameObject g)
    {
        var doll19Eye = Doll19Foot + new Vector3(-0.75f, 0.38f, -0.3f);
        Dolls.Doll(g, "Omake.Doll19", Doll19Foot, Dolls.Facing(g, Doll19Foot, doll19Eye), WorldKit.Mat("#C98BD6"));
        var tin = WorldKit.Group(g.Scene, "TinShelf", g, new Vector3(TinShelfX, Streets.PavementTop, ShelfZ));
        WorldKit.Box(tin, "TinShelf.Back", new Vector3(0.38f, 0.875f, 0), new Vector3(0.04f, 1.75f, 2.4f), TinShelfPaint);
        foreach (var (side, z) in new[] { ("S", -1.2f), ("N", 1.2f) })
            WorldKit.Box(tin, $"TinShelf.Side{side}", new Vector3(0.2f, 0.875f, z), new Vector3(0.4f, 1.75f, 0.04f), TinShelfPaint);
        // Kept low, so that from the square under the balcony the shop shows none of its stock over the futons.
        var levels = new[] { 0.55f, 1.0f, 1.45f };
        foreach (var y in levels)
            WorldKit.Box(tin, $"TinShelf.Board{y}", new Vector3(0.2f, y, 0), new Vector3(0.4f, 0.03f, 2.4f), TinShelfPaint);
        StockShelf(tin, levels);
        HangingLamps(g);
        StreetBoard(g);

        var counter = WorldKit.Group(g.Scene, "Counter", g, new Vector3(108.4f, Streets.PavementTop, 53.4f));
        WorldKit.Box(counter, "Counter.Body", new Vector3(0, 0.45f, 0), new Vector3(0.7f, 0.9f, 2.4f), ShopTrim);
        WorldKit.Box(counter, "Counter.Top", new Vector3(0, 0.92f, 0), new Vector3(0.8f, 0.04f, 2.5f), MusicWood);
        WorldKit.Box(counter, "Counter.Till", new Vector3(0.05f, 1.05f, -0.4f), new Vector3(0.35f, 0.22f, 0.3f), Palette.DarkMetal);
        for (int k = 0; k < 3; k++)
        {
            var at = new Vector3(107.0f, 1.9f + (k % 2) * 0.35f, 58.6f + k * 0.7f);
            WorldKit.Box(g, $"Kite{k}", new Vector3(at.X + 1.0f * k, at.Y, ShopNorth - 0.32f), new Vector3(0.42f, 0.42f, 0.01f), new[] { Palette.Red, Palette.Blue, Palette.Yellow }[k], new Vector3(0, 0, 45));
            WorldKit.Box(g, $"Kite{k}.Tail", new Vector3(at.X + 1.0f * k, at.Y - 0.45f, ShopNorth - 0.33f), new Vector3(0.03f, 0.5f, 0.01f), Palette.White);
        }
        WorldKit.Box(g, "TopsTable", new Vector3(107.2f, 0.55f, 58.2f), new Vector3(0.9f, 0.06f, 0.9f), MusicWood);
        WorldKit.Box(g, "TopsTable.Leg", new Vector3(107.2f, 0.35f, 58.2f), new Vector3(0.1f, 0.4f, 0.1f), ShopTrim);
        for (int k = 0; k < 3; k++)
            WorldKit.Cylinder(g, $"TopsTable.Top{k}", new Vector3(107.0f + k * 0.2f, 0.64f, 58.0f + (k % 2) * 0.3f), new Vector3(0.14f, 0.06f, 0.14f), new[] { Palette.Red, Palette.Green, Palette.Blue }[k]);
    }

    // The low 2 x 3 cubby shelf just inside the shutter. Cubby t counts the top row first, left to right as seen
    // from the street (left is north). Each cubby holds the looks of toy 1 (music box), 2 (red daruma) and 3 (blue
    // train), with an empty stand-in for 0; the start look is 3, 0, 2, 0, 0, 0. A lifted toy rests on the cushion on top.
    private static void BuildToyShelf(World w, GameObject g)
    {
        var s = WorldKit.Group(g.Scene, "PutLug3", g, new Vector3(ShelfFront, 0, ShelfZ));
        const float depth = 0.35f, half = 0.42f;
        WorldKit.Box(s, "PutLug3.Plinth", new Vector3(depth / 2, 0.225f, 0), new Vector3(depth, 0.15f, 2 * half), ShelfLacquer);
        foreach (var (n, y) in new[] { ("Bottom", 0.31f), ("Middle", 0.67f), ("Top", 1.03f) })
            WorldKit.Box(s, $"PutLug3.Board{n}", new Vector3(depth / 2, y, 0), new Vector3(depth, 0.02f, 2 * half), ShelfLacquer);
        WorldKit.Box(s, "PutLug3.Back", new Vector3(depth - 0.01f, 0.67f, 0), new Vector3(0.02f, 0.74f, 2 * half), ShelfLacquer);
        foreach (var z in new[] { -half + 0.01f, -0.14f, 0.14f, half - 0.01f })
            WorldKit.Box(s, $"PutLug3.Divider{z:0.00}", new Vector3(depth / 2, 0.67f, z), new Vector3(depth, 0.74f, 0.02f), ShelfLacquer);
        WorldKit.Box(s, "PutLug3.Cushion", new Vector3(0.17f, 1.05f, 0), new Vector3(0.2f, 0.02f, 0.24f), WorldKit.Mat("#B13B4A"));

        var judge = s.AddComponent<PutLug3_Judge>();
        var start = new[] { 3, 0, 2, 0, 0, 0 };
        for (int t = 0; t < 6; t++)
        {
            int row = t / 3, col = t % 3;
            float floor = row == 0 ? 0.68f : 0.32f;
            float z = 0.28f - col * 0.28f;
            var set = WorldKit.Group(g.Scene, $"PutLug3.Shelfs{t}", s);
            var at = new Vector3(0.17f, floor, z);
            var looks = set.AddComponent<Obj_Set>();
            looks.Objs.Add(Frames.Hidden(Frames.Empty(set, $"PutLug3.Shelfs{t}.Obj0", at)));
            for (int p = 1; p <= 3; p++)
            {
                var toy = Toy(set, $"PutLug3.Shelfs{t}.Obj{p}", p, at);
                toy.SetActive(start[t] == p);
                looks.Objs.Add(toy);
            }
            judge.Shelfs.Add(looks);
            var tap = WorldKit.Group(g.Scene, $"PutLug3.Tap{t}", s, new Vector3(0.17f, floor + 0.17f, z));
            tap.Transform.localScale = new Vector3(0.33f, 0.34f, 0.26f);
            World.AddTapArea(tap);
            var cubby = tap.AddComponent<PutLug3_Tap>();
            cubby.Idx = t;
            cubby.JudgeClass = judge;
            // The cubbies answer from the shelf's view and from each closer look at its rows.
            cubby.EnableCameraPositionName = judge.Rule.CloseUp + ";Lug3_Act1;Lug3_Act2;Lug3_Act3";
        }
        var held = WorldKit.Group(g.Scene, "PutLug3.SlcLugs", s);
        judge.SlcLugs = held.AddComponent<Obj_Set>();
        judge.SlcLugs.Objs.Add(Frames.Hidden(Frames.Empty(held, "PutLug3.SlcLugs.Obj0", new Vector3(0.17f, 1.06f, 0))));
        for (int p = 1; p <= 3; p++)
        {
            var toy = Toy(held, $"PutLug3.SlcLugs.Obj{p}", p, new Vector3(0.17f, 1.06f, 0));
            toy.SetActive(false);
            judge.SlcLugs.Objs.Add(toy);
        }
        w.Reset.Add(judge);

        // Closer looks: the bottom rail leads in from "House3"; the middle and the top rails each lead one step closer.
        w.CloseUpBox(s, "Walk.Lug3_Act1", new Vector3(-0.01f, 0.29f, 0), new Vector3(0.04f, 0.07f, 2 * half), "House3", "Lug3_Act1");
        w.CloseUpBox(s, "Walk.Lug3_Act2", new Vector3(-0.01f, 0.67f, 0), new Vector3(0.04f, 0.045f, 2 * half), "House3;Lug3_Act1", "Lug3_Act2");
        w.CloseUpBox(s, "Walk.Lug3_Act3", new Vector3(-0.01f, 1.03f, 0), new Vector3(0.04f, 0.045f, 2 * half), "House3;Lug3_Act2", "Lug3_Act3");
    }

    // One toy standing at a place (its foot at <paramref name="at"/>, its face to the street): 1 the music box,
    // 2 the red daruma, 3 the blue wooden train.
    private static GameObject Toy(GameObject parent, string name, int piece, Vector3 at)
    {
        var t = WorldKit.Group(parent.Scene, name, parent, at);
        switch (piece)
        {
            case 1:
                WorldKit.Box(t, name + ".Box", new Vector3(0, 0.05f, 0), new Vector3(0.11f, 0.1f, 0.15f), MusicWood);
                WorldKit.Box(t, name + ".Lid", new Vector3(0.01f, 0.11f, 0), new Vector3(0.13f, 0.025f, 0.17f), ShopTrim, new Vector3(0, 0, -8));
                WorldKit.Box(t, name + ".Band", new Vector3(-0.056f, 0.05f, 0), new Vector3(0.004f, 0.025f, 0.15f), Gold);
                WorldKit.Cylinder(t, name + ".Crank", new Vector3(0, 0.06f, 0.085f), new Vector3(0.03f, 0.02f, 0.03f), Gold, new Vector3(90, 0, 0));
                break;
            case 2:
                WorldKit.Sphere(t, name + ".Body", new Vector3(0, 0.075f, 0), new Vector3(0.13f, 0.15f, 0.13f), DarumaRed);
                WorldKit.Cylinder(t, name + ".Face", new Vector3(-0.055f, 0.095f, 0), new Vector3(0.06f, 0.02f, 0.07f), Palette.White, new Vector3(0, 0, 90));
                // Two round eyes staring wide, as a daruma's do before a wish is made.
                foreach (var z in new[] { -0.016f, 0.016f })
                {
                    WorldKit.Sphere(t, $"{name}.Eye{z:0.000}", new Vector3(-0.064f, 0.1f, z), new Vector3(0.006f, 0.024f, 0.024f), Palette.White);
                    WorldKit.Sphere(t, $"{name}.Pupil{z:0.000}", new Vector3(-0.067f, 0.1f, z), new Vector3(0.004f, 0.014f, 0.014f), Palette.Ink);
                }
                WorldKit.Box(t, name + ".Belly", new Vector3(-0.062f, 0.045f, 0), new Vector3(0.004f, 0.02f, 0.05f), Gold);
                break;
            default:
                WorldKit.Box(t, name + ".Boiler", new Vector3(0, 0.055f, -0.03f), new Vector3(0.08f, 0.06f, 0.12f), TrainBlue);
                WorldKit.Box(t, name + ".Cab", new Vector3(0, 0.075f, 0.06f), new Vector3(0.08f, 0.1f, 0.06f), TrainBlue);
                WorldKit.Box(t, name + ".Roof", new Vector3(0, 0.13f, 0.06f), new Vector3(0.09f, 0.015f, 0.08f), Palette.Red);
                WorldKit.Cylinder(t, name + ".Funnel", new Vector3(0, 0.11f, -0.07f), new Vector3(0.03f, 0.05f, 0.03f), Palette.Ink);
                foreach (var z in new[] { -0.06f, 0.0f, 0.06f })
                    WorldKit.Cylinder(t, $"{name}.Wheel{z:0.00}", new Vector3(-0.042f, 0.02f, z), new Vector3(0.04f, 0.01f, 0.04f), Palette.Yellow, new Vector3(0, 0, 90));
                break;
        }
        return t;
    }
}
