using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

// The shopping street's entrance: the futon shop with its code chest, and the guide board pocket with the lantern
// map, the switch box and the notice board with the machine notes.
public static partial class FarEastArea
{
    internal const float FutonChestX = 85.55f, FutonChestFront = 53.85f;
    internal const float MapBoardX = 81.35f, BoardFront = 55.8f;
    internal const float SwitchBoxX = 82.3f, SwitchFront = 55.56f;
    internal const float NoticeX = 83.2f, NoticeFront = 55.8f;

    private static readonly Material ChestWood = WorldKit.Mat("#8A5A36");
    private static readonly Material ChestDark = WorldKit.Mat("#4E3322");
    private static readonly Material Brass = WorldKit.Mat("#C9A13F");
    private static readonly Material BoxGrey = WorldKit.Mat("#7E8C84");
    private static readonly Material LampOff = WorldKit.Mat("#4A4636");
    private static readonly Material LampLit = new(Color4.Hex("#FFC21F"), Emissive: 0.7f);
    private static readonly Material Cork = WorldKit.Mat("#B98A5A");
    private static readonly Material MapBlock = WorldKit.Mat("#D7D1C3");
    private static readonly Material MapStreet = WorldKit.Mat("#F7F1E1");
    private static readonly Material Pin = WorldKit.Mat("#D23B3B");
    private static readonly Material Hedge = WorldKit.Mat("#46794A");

    private static void BuildEntrance(World w, GameObject area)
    {
        var g = WorldKit.Group(area.Scene, "FarEast.Entrance", area);
        BuildFutonShop(w, g);
        BuildGuidePocket(w, g);
    }

    internal static Vector3 NoteCentre(int i) => new(NoticeX - 0.235f + 0.235f * i, 1.3f, NoticeFront - 0.012f);

    // The futon shop and, in front of it, the long chest with six dials under six fabric tabs (FtnBtn_Judge).
    private static void BuildFutonShop(World w, GameObject g)
    {
        var shop = Houses.House(g, "FutonShop", new Vector3(85.55f, 0, NorthFront), 0f, 3.6f, 7f, new Houses.HouseStyle(Palette.Plaster, Palette.RoofTile, Houses.Roofing.Ridged, Eave: 5.6f));
        // The open shop front: a dark interior with stacks of folded bedding, a sign of three stacked futons.
        WorldKit.Box(shop, "FutonShop.Inside", new Vector3(0, 1.3f, -0.02f), new Vector3(3.0f, 2.3f, 0.04f), Palette.WindowDark);
        var stack = new[] { "#EFA3B8", "#A9C8EC", "#F6DB4E", "#F7F5EF", "#9DD39A" };
        for (int i = 0; i < 3; i++)
        {
            WorldKit.Box(shop, $"FutonShop.StackL{i}", new Vector3(-0.9f, 0.3f + i * 0.17f, 0.4f), new Vector3(0.9f, 0.15f, 0.6f), WorldKit.Mat(stack[i]));
            WorldKit.Box(shop, $"FutonShop.StackR{i}", new Vector3(0.95f, 0.3f + i * 0.17f, 0.4f), new Vector3(0.9f, 0.15f, 0.6f), WorldKit.Mat(stack[(i + 2) % 5]));
        }
        WorldKit.Box(shop, "FutonShop.Hollow", new Vector3(0, 1.3f, 0.8f), new Vector3(3.0f, 2.3f, 1.6f), Palette.WindowDark);
        Props.Awning(shop, "FutonShop.Awning", new Vector3(0, 2.85f, 0), 3.5f, 1.1f, AwningBlue);
        WorldKit.Box(shop, "FutonShop.Sign", new Vector3(0, 3.55f, -0.06f), new Vector3(1.5f, 0.6f, 0.08f), Palette.DarkWood);
        for (int i = 0; i < 3; i++)
            WorldKit.Box(shop, $"FutonShop.Sign.Futon{i}", new Vector3(0, 3.38f + i * 0.14f, -0.11f), new Vector3(0.8f - i * 0.08f, 0.1f, 0.02f),
                WorldKit.Mat(new[] { "#F7F5EF", "#EFA3B8", "#A9C8EC" }[i]));
        Windows.Window(shop, "FutonShop.Upper", new Vector3(0, 4.4f, 0), new Vector2(2.2f, 0.9f), Windows.Wooden, Palette.Shoji);

        // The chest. Its front faces the street; dials and tabs left to right as seen from "FutonBtn".
        var chest = WorldKit.Group(g.Scene, "FtnBtn", g, new Vector3(FutonChestX, Streets.PavementTop, FutonChestFront + 0.22f));
        WorldKit.Box(chest, "FtnBtn.Body", new Vector3(0, 0.23f, 0), new Vector3(1.08f, 0.46f, 0.44f), ChestWood);
        WorldKit.Box(chest, "FtnBtn.Plinth", new Vector3(0, 0.03f, 0), new Vector3(1.12f, 0.06f, 0.48f), ChestDark);
        WorldKit.Box(chest, "FtnBtn.Band", new Vector3(0, 0.36f, -0.223f), new Vector3(1.08f, 0.012f, 0.01f), ChestDark);

        var before = WorldKit.Group(g.Scene, "FtnBtn.Before", chest);
        WorldKit.Box(before, "FtnBtn.Before.Lid", new Vector3(0, 0.485f, 0), new Vector3(1.12f, 0.05f, 0.47f), ChestDark);
        WorldKit.Box(before, "FtnBtn.Before.Clasp", new Vector3(0, 0.445f, -0.24f), new Vector3(0.1f, 0.06f, 0.015f), Brass);
        var after = WorldKit.Group(g.Scene, "FtnBtn.After", chest);
        var lid = WorldKit.Group(g.Scene, "FtnBtn.After.Hinge", after, new Vector3(0, 0.46f, 0.235f));
        lid.Transform.localEulerAngles = new Vector3(100, 0, 0);
        WorldKit.Box(lid, "FtnBtn.After.Lid", new Vector3(0, 0.025f, -0.235f), new Vector3(1.12f, 0.05f, 0.47f), ChestDark);
        WorldKit.Box(after, "FtnBtn.After.Inside", new Vector3(0, 0.455f, 0), new Vector3(1.0f, 0.012f, 0.36f), WorldKit.Mat("#C9B48E"));
        WorldKit.Box(after, "FtnBtn.After.Cushion", new Vector3(0, 0.465f, 0.02f), new Vector3(0.5f, 0.02f, 0.22f), WorldKit.Mat("#B13B4A"));
        after.SetActive(false);
        var small1 = Props.Ball(chest, "FtnBtn.Small1", new Vector3(-0.1f, 0.494f, 0.02f), big: false);
        var big1 = Props.Ball(chest, "FtnBtn.Big1", new Vector3(0.1f, 0.504f, 0.02f), big: true);

        // Fabric tabs above the dials: blue checks, pink dots, yellow stars, white plain, green stripes, orange flowers.
        var tabs = new[] { "BlueChecks", "PinkDots", "YellowStars", "WhitePlain", "GreenStripes", "OrangeFlowers" };
        var look = Dials.Block(new Vector3(0.088f, 0.105f, 0.024f), Palette.DarkMetal, Palette.Ink.Color, Color4.White);
        var dials = new List<ButtonRig>();
        var tabRow = WorldKit.Group(g.Scene, "FtnBtn.Tabs", chest);
        for (int i = 0; i < 6; i++)
        {
            // Packed close enough that the whole row fits a narrow screen from a step back.
            float x = (i - 2.5f) * 0.135f;
            var f = Fabrics.Named(tabs[i]);
            WorldKit.Box(tabRow, $"FtnBtn.Tab{i}.Edge", new Vector3(x, 0.33f, -0.226f), new Vector3(0.118f, 0.104f, 0.006f), ChestDark);
            WorldKit.Box(tabRow, $"FtnBtn.Tab{i}.Cloth", new Vector3(x, 0.33f, -0.229f), new Vector3(0.108f, 0.094f, 0.004f), new Material(f.Cloth));
            Fabrics.Print(tabRow, $"FtnBtn.Tab{i}", f, new Vector3(x, 0.33f, -0.232f), new Vector2(0.108f, 0.094f));
            // The push goes into the chest, along the dial's own +z.
            dials.Add(Dials.Dial(chest, $"FtnBtn.Dial{i}", new Vector3(x, 0.17f, -0.235f), Vector3.UnitZ, look));
        }
        w.CloseUpBox(chest, "Walk.FutonBtn", new Vector3(0, 0.3f, -0.05f), new Vector3(1.15f, 0.62f, 0.5f), "Room3_A", "FutonBtn");
        w.Clue("FutonBtn", tabRow);

        var judge = PuzzleWiring.Dials<FtnBtn_Judge, Ftn_Tap>(chest, dials);
        judge.Before = before;
        judge.After = after;
        judge.Small1 = small1;
        judge.Big1 = big1;
        w.Reset.Add(judge);
    }

    // The guide board pocket: a paved nook off the north pavement, backed by a hedge.
    private static void BuildGuidePocket(World w, GameObject g)
    {
        var pocket = WorldKit.Group(g.Scene, "Map2Pocket", g);
        WorldKit.Box(pocket, "Map2Pocket.Paving", new Vector3(82.3f, 0.07f, 55.6f), new Vector3(3.1f, 0.16f, 3.2f), Palette.Pavement);
        WorldKit.Box(pocket, "Map2Pocket.Hedge", new Vector3(82.3f, 0.6f, 57.5f), new Vector3(3.2f, 1.2f, 0.7f), Hedge);
        WorldKit.Box(pocket, "Map2Pocket.WallW", new Vector3(80.65f, 0.6f, 55.9f), new Vector3(0.18f, 1.2f, 3.0f), Palette.BlockWall);
        BuildLanternMap(w, pocket);
        BuildSwitchBox(w, pocket);
        BuildNoticeBoard(w, pocket);
        w.CloseUpBox(pocket, "Walk.Map2Area", new Vector3(82.3f, 1.25f, 55.7f), new Vector3(3.0f, 1.6f, 0.5f), "Room3_A", "Map2Area");
        // Bonus doll 15 sits behind the switch box, turned to the close-up that finds it.
        var doll15Foot = new Vector3(SwitchBoxX + 0.05f, Streets.PavementTop, 56.1f);
        Dolls.Doll(pocket, "Omake.Doll15", doll15Foot, Dolls.Facing(pocket, doll15Foot, Doll15Eye), WorldKit.Mat("#7A9FD0"));
    }

    // The lantern-festival map: 3 x 3 street blocks, a north arrow, paper lanterns in blocks 3, 7 and 8.
    private static void BuildLanternMap(World w, GameObject g)
    {
        var board = WorldKit.Group(g.Scene, "Map2Board", g, new Vector3(MapBoardX, 0, BoardFront));
        foreach (var x in new[] { -0.5f, 0.5f })
            WorldKit.Box(board, $"Map2Board.Post{(x < 0 ? "L" : "R")}", new Vector3(x, 1.05f, 0.06f), new Vector3(0.08f, 2.1f, 0.08f), Palette.DarkWood);
        WorldKit.Box(board, "Map2Board.Back", new Vector3(0, 1.45f, 0.06f), new Vector3(1.0f, 1.0f, 0.06f), Palette.DarkWood);
        WorldKit.Box(board, "Map2Board.Roof", new Vector3(0, 2.12f, 0.02f), new Vector3(1.25f, 0.06f, 0.42f), Palette.RoofTile, new Vector3(-8, 0, 0));
        var map = WorldKit.Box(board, "Map2", new Vector3(0, 1.45f, 0.02f), new Vector3(0.9f, 0.9f, 0.02f), MapStreet).gameObject;
        for (int r = 0; r < 3; r++)
        for (int c = 0; c < 3; c++)
        {
            var at = new Vector3(-0.27f + c * 0.27f, 1.45f + 0.24f - r * 0.27f, 0.005f);
            WorldKit.Box(board, $"Map2.Block{r * 3 + c}", at, new Vector3(0.21f, 0.21f, 0.012f), MapBlock);
            if (r * 3 + c is 3 or 7 or 8) LanternIcon(board, $"Map2.Lantern{r * 3 + c}", at + new Vector3(0, 0, -0.008f), 0.1f);
        }
        // In the top right margin, clear of the blocks.
        var north = NorthArrow(board, "Map2.North", new Vector3(0.395f, 1.85f, -0.004f), 0.085f);
        w.CloseUp(map, "Map2Area", "Map2");
        w.Clue("Map2", map);
        w.Clue("Map2", north);
    }

    // A paper lantern drawn flat: a red oval body with black caps and a pale band.
    private static void LanternIcon(GameObject g, string name, Vector3 at, float size)
    {
        WorldKit.Cylinder(g, name, at, new Vector3(size * 0.8f, 0.01f, size), Lantern, new Vector3(90, 0, 0));
        WorldKit.Box(g, name + ".Band", at + new Vector3(0, 0, -0.006f), new Vector3(size * 0.8f, size * 0.12f, 0.004f), LanternWhite);
        WorldKit.Box(g, name + ".Top", at + new Vector3(0, size * 0.52f, -0.003f), new Vector3(size * 0.45f, size * 0.14f, 0.01f), Palette.Ink);
        WorldKit.Box(g, name + ".Bottom", at + new Vector3(0, -size * 0.52f, -0.003f), new Vector3(size * 0.45f, size * 0.14f, 0.01f), Palette.Ink);
    }

    // An arrow pointing up the board (north), on a small white disc.
    private static GameObject NorthArrow(GameObject g, string name, Vector3 at, float size)
    {
        var disc = WorldKit.Cylinder(g, name, at, new Vector3(size, 0.006f, size), Palette.White, new Vector3(90, 0, 0)).gameObject;
        WorldKit.Box(g, name + ".Shaft", at + new Vector3(0, -size * 0.12f, -0.005f), new Vector3(size * 0.14f, size * 0.56f, 0.004f), Palette.Ink);
        WorldKit.Box(g, name + ".HeadL", at + new Vector3(-size * 0.1f, size * 0.18f, -0.006f), new Vector3(size * 0.12f, size * 0.34f, 0.004f), Palette.Ink, new Vector3(0, 0, -35));
        WorldKit.Box(g, name + ".HeadR", at + new Vector3(size * 0.1f, size * 0.18f, -0.006f), new Vector3(size * 0.12f, size * 0.34f, 0.004f), Palette.Ink, new Vector3(0, 0, 35));
        return disc;
    }

    // The switch box beside the map (Map2_Judge): the same 3 x 3 frame and north arrow, a lamp per block; starts with
    // lamps 4 to 8 lit. Below it a ledge behind a flap, where the left picture tile pops out.
    private static void BuildSwitchBox(World w, GameObject g)
    {
        var box = WorldKit.Group(g.Scene, "Map2Btn", g, new Vector3(SwitchBoxX, 0, SwitchFront));
        var lamps = new List<ButtonRig>();
        WorldKit.Box(box, "Map2Btn.Post", new Vector3(0, 0.45f, 0.1f), new Vector3(0.07f, 0.9f, 0.07f), Palette.Metal);
        var frame = WorldKit.Box(box, "Map2Btn.Case", new Vector3(0, 1.16f, 0.08f), new Vector3(0.46f, 0.56f, 0.16f), BoxGrey).gameObject;
        WorldKit.Box(box, "Map2Btn.Face", new Vector3(0, 1.185f, -0.003f), new Vector3(0.39f, 0.4f, 0.01f), MapStreet);
        for (int i = 0; i < 9; i++)
        {
            int r = i / 3, c = i % 3;
            var at = new Vector3(-0.11f + c * 0.11f, 1.28f - r * 0.11f, -0.012f);
            WorldKit.Box(box, $"Map2Btn.Block{i}", at + new Vector3(0, 0, 0.002f), new Vector3(0.085f, 0.085f, 0.006f), MapBlock);
            var lamp = new GameObject(g.Scene, $"Map2.Dial{i}", box);
            lamp.Transform.localPosition = at + new Vector3(0, 0, -0.008f);
            lamp.Transform.localScale = new Vector3(0.06f, 0.06f, 0.014f);
            bool lit = i >= 4;
            var off = WorldKit.Cylinder(lamp, $"Map2.Dial{i}.Face0", Vector3.Zero, new Vector3(1, 1, 1), LampOff, new Vector3(90, 0, 0)).gameObject;
            var on = WorldKit.Cylinder(lamp, $"Map2.Dial{i}.Face1", Vector3.Zero, new Vector3(1, 1, 1), LampLit, new Vector3(90, 0, 0)).gameObject;
            off.SetActive(!lit);
            on.SetActive(lit);
            // A lamp is a switch that lights, never pressed in; its tap box is its own scaled unit box.
            lamps.Add(Dials.Wrap(lamp, new[] { off, on }, Vector3.UnitZ));
        }
        // In the face's top right margin, as on the map.
        var north = NorthArrow(box, "Map2Btn.North", new Vector3(0.168f, 1.353f, -0.012f), 0.042f);
        // The ledge and its flap; the flap flashes open when the lamps are right, then the tile lies on the ledge.
        WorldKit.Box(box, "Map2Btn.Ledge", new Vector3(0, 0.86f, 0.02f), new Vector3(0.34f, 0.03f, 0.16f), BoxGrey);
        WorldKit.Box(box, "Map2Btn.Flap", new Vector3(0, 0.94f, -0.004f), new Vector3(0.3f, 0.07f, 0.012f), Palette.DarkMetal);
        var act = WorldKit.Group(g.Scene, "Map2.Act", box, new Vector3(0, 0.975f, -0.004f));
        act.Transform.localEulerAngles = new Vector3(80, 0, 0);
        WorldKit.Box(act, "Map2.Act.Flap", new Vector3(0, -0.035f, 0), new Vector3(0.3f, 0.07f, 0.012f), Palette.Yellow);
        act.SetActive(false);
        // Left of the middle, where the view's Back button does not cover it; propped against the box so its picture
        // (sky, meadow, a tree and two birds: the left third of the table's picture) faces the player.
        var tile = WorldKit.Group(g.Scene, "Map2.Left", box, new Vector3(-0.09f, 0.93f, -0.035f));
        tile.Transform.localEulerAngles = new Vector3(-70, 0, 0);
        WorldKit.Box(tile, "Map2.Left.Tile", Vector3.Zero, new Vector3(0.12f, 0.012f, 0.12f), WorldKit.Mat("#9CCB74"));
        WorldKit.Box(tile, "Map2.Left.Sky", new Vector3(0, 0.007f, 0.035f), new Vector3(0.12f, 0.003f, 0.05f), WorldKit.Mat("#BFE0F4"));
        WorldKit.Box(tile, "Map2.Left.Trunk", new Vector3(-0.03f, 0.008f, -0.022f), new Vector3(0.008f, 0.003f, 0.03f), Palette.Trunk);
        WorldKit.Sphere(tile, "Map2.Left.Tree", new Vector3(-0.03f, 0.01f, 0.0f), new Vector3(0.036f, 0.006f, 0.036f), Palette.Leaf);
        foreach (var (bird, x, z) in new[] { ("BirdL", -0.025f, 0.045f), ("BirdR", 0.03f, 0.035f) })
        {
            WorldKit.Box(tile, $"Map2.Left.{bird}.WingL", new Vector3(x - 0.005f, 0.01f, z), new Vector3(0.012f, 0.002f, 0.003f), Palette.Ink, new Vector3(0, -25, 0));
            WorldKit.Box(tile, $"Map2.Left.{bird}.WingR", new Vector3(x + 0.005f, 0.01f, z), new Vector3(0.012f, 0.002f, 0.003f), Palette.Ink, new Vector3(0, 25, 0));
        }
        tile.SetActive(false);
        w.CloseUpBox(box, "Walk.Map2Btn", new Vector3(0, 1.12f, 0.02f), new Vector3(0.46f, 0.6f, 0.2f), "Map2Area", "Map2Btn");
        w.Clue("Map2Btn", frame);
        w.Clue("Map2Btn", north);

        var judge = PuzzleWiring.Dials<Map2_Judge, Map2_Tap>(box, lamps);
        judge.Act = act;
        judge.Left = tile;
        w.Reset.Add(judge);
    }

    // The cork notice board with three pinned notes about the garden machine.
    private static void BuildNoticeBoard(World w, GameObject g)
    {
        var board = WorldKit.Group(g.Scene, "Notice", g, new Vector3(NoticeX, 0, NoticeFront));
        foreach (var x in new[] { -0.36f, 0.36f })
            WorldKit.Box(board, $"Notice.Leg{(x < 0 ? "L" : "R")}", new Vector3(x, 0.7f, 0.04f), new Vector3(0.05f, 1.4f, 0.05f), Palette.DarkWood);
        WorldKit.Box(board, "Notice.Frame", new Vector3(0, 1.3f, 0.03f), new Vector3(0.8f, 0.58f, 0.05f), Palette.DarkWood);
        var cork = WorldKit.Box(board, "Notice.Cork", new Vector3(0, 1.3f, 0.0f), new Vector3(0.74f, 0.52f, 0.02f), Cork).gameObject;
        w.CloseUp(cork, "Map2Area", "ZousakuHint");
        for (int i = 0; i < 3; i++)
        {
            var note = MachineNote(board, $"ZousakuHint{i + 1}.Note", NoteCentre(i) - new Vector3(NoticeX, 0, NoticeFront), i + 1);
            w.CloseUp(note, "ZousakuHint", $"ZousakuHint{i + 1}");
        }
    }

    // One note: the garden machine's outline with one tray drawn filled: 1 the tool standing in its slot and a small ball
    // in tray one; 2 two big balls in tray two; 3 a small ball in tray three. Every tray carries its numbered plate as on
    // the machine, the note's own tray bold. The balls and the tool are drawn large, resting on a tray with lips, so at a
    // glance they read as things lying in the machine, not as marks on the drawing.
    private static GameObject MachineNote(GameObject g, string name, Vector3 centre, int tray)
    {
        var note = WorldKit.Box(g, name, centre, new Vector3(0.22f, 0.29f, 0.004f), Palette.Paper).gameObject;
        WorldKit.Sphere(g, name + ".Pin", centre + new Vector3(0, 0.126f, -0.006f), Vector3.One * 0.014f, Pin);
        const float s = 0.185f;
        var o = centre + new Vector3(0, -0.012f, -0.003f);
        // The backboard drawn as a pale panel in a dark outline, on its cabinet.
        Stroke(g, name + ".Outline", o + new Vector3(0, 0.1f * s, 0.001f), 1.02f * s, 1.12f * s, 0);
        Stroke(g, name + ".Board", o + new Vector3(0, 0.1f * s, 0.0005f), 0.98f * s, 1.08f * s, 0, Palette.Paper);
        Stroke(g, name + ".Cabinet", o + new Vector3(0, -0.62f * s, 0), 1.08f * s, 0.34f * s, 0, Palette.Wood);
        // The three rails, zig-zagging down.
        Stroke(g, name + ".RailA", o + new Vector3(-0.05f * s, 0.5f * s, 0), 0.8f * s, 0.005f, -11);
        Stroke(g, name + ".RailB", o + new Vector3(0.02f * s, 0.13f * s, 0), 0.8f * s, 0.005f, 11);
        Stroke(g, name + ".RailC", o + new Vector3(0, -0.25f * s, 0), 0.8f * s, 0.005f, -11);
        // Each tray as a small cup on its rail with its numbered plate below, the one this note is about drawn bold.
        var trays = new[] { new Vector3(-0.04f, 0.43f, 0), new Vector3(0.04f, 0.05f, 0), new Vector3(0.2f, -0.33f, 0) };
        var widths = new[] { 0.3f, 0.36f, 0.5f };
        for (int t = 0; t < 3; t++)
        {
            bool mine = t + 1 == tray;
            var m = mine ? Palette.Ink : Palette.Concrete;
            float w = widths[t] * s, h = mine ? 0.006f : 0.003f;
            var floor = o + trays[t] * s + new Vector3(0, -0.035f * s, -0.001f);
            Stroke(g, $"{name}.Tray{t + 1}", floor, w, h, 0, m);
            if (mine)
                foreach (var side in new[] { -1f, 1f })
                    Stroke(g, $"{name}.Tray{t + 1}.Lip{(side < 0 ? "L" : "R")}", floor + new Vector3(side * (w - h) / 2f, 0.006f, 0), h, 0.014f, 0, m);
            TrayPlate(g, $"{name}.Plate{t + 1}", o + trays[t] * s + new Vector3(0, (t == 2 ? -0.1f : -0.13f) * s, -0.003f), mine ? 0.022f : 0.015f, t + 1, mine);
        }
        // Where a ball lying in this note's tray rests: on the tray's floor.
        var tray0 = o + trays[tray - 1] * s + new Vector3(0, -0.035f * s + 0.003f, 0);
        switch (tray)
        {
            case 1:
                // The hex key as it stands fitted on the machine: red stopper in the slot, dark shaft, red grip on top.
                var foot = tray0 + new Vector3(0.12f * s, 0, -0.004f);
                WorldKit.Box(g, name + ".Stopper", foot + new Vector3(0, 0.009f, 0), new Vector3(0.01f, 0.018f, 0.002f), Palette.Red);
                WorldKit.Box(g, name + ".Shaft", foot + new Vector3(0, 0.03f, 0), new Vector3(0.005f, 0.026f, 0.002f), Palette.DarkMetal);
                WorldKit.Box(g, name + ".Grip", foot + new Vector3(0, 0.045f, 0), new Vector3(0.032f, 0.009f, 0.002f), Palette.Red);
                NoteBall(g, name + ".Ball", tray0 + new Vector3(-0.05f * s, 0, 0), big: false);
                break;
            case 2:
                NoteBall(g, name + ".Ball0", tray0 + new Vector3(-0.095f * s, 0, 0), big: true);
                NoteBall(g, name + ".Ball1", tray0 + new Vector3(0.095f * s, 0, 0), big: true);
                break;
            default:
                NoteBall(g, name + ".Ball", tray0 + new Vector3(0.15f * s, 0, 0), big: false);
                break;
        }
        return note;
    }

    // A ball drawn plain: a filled disc in a dark ring with a white glint, standing on the point it rests on.
    private static void NoteBall(GameObject g, string name, Vector3 restsOn, bool big)
    {
        float d = big ? 0.032f : 0.021f;
        var at = restsOn + new Vector3(0, d / 2f, -0.003f);
        WorldKit.Cylinder(g, name + ".Ring", at + new Vector3(0, 0, 0.0005f), new Vector3(d + 0.003f, 0.001f, d + 0.003f), Palette.Ink, new Vector3(90, 0, 0));
        WorldKit.Cylinder(g, name, at, new Vector3(d, 0.002f, d), big ? Props.BigBall : Props.SmallBall, new Vector3(90, 0, 0));
        WorldKit.Cylinder(g, name + ".Glint", at + new Vector3(-0.22f * d, 0.22f * d, -0.0015f), new Vector3(0.28f * d, 0.001f, 0.28f * d), Palette.White, new Vector3(90, 0, 0));
    }

    private static void Stroke(GameObject g, string name, Vector3 at, float width, float height, float rollDeg, Material? m = null) =>
        WorldKit.Box(g, name, at, new Vector3(width, height, 0.002f), m ?? Palette.Ink, new Vector3(0, 0, rollDeg));
}
