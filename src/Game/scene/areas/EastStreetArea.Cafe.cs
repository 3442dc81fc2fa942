using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

// The café on the south side: a small wooden coffee house under a striped awning, its terrace deck with one round
// table and two chairs. "Room1_B" stands on that terrace looking over the table across the street; "CoffeeArea"
// looks back at the café from the pavement. On the table the photo memory waits beside a cup (Lug1), on the east
// chair the big leaf hides the first cell (Leaf).
public static partial class EastStreetArea
{
    private static readonly Material CafeWood = WorldKit.Mat("#6E4B34");
    private static readonly Material CafeTrim = WorldKit.Mat("#F1E6CF");
    private static readonly Material AwningGreen = WorldKit.Mat("#2E6B4F");
    private static readonly Material AwningCream = WorldKit.Mat("#F2E8D0");
    private static readonly Material Deck = WorldKit.Mat("#9C7350");
    private static readonly Material TableTop = WorldKit.Mat("#3F5E55");
    private static readonly Material ChairWood = WorldKit.Mat("#5A3B28");
    private static readonly Material Porcelain = WorldKit.Mat("#FAFAF6");
    private static readonly Material Coffee = WorldKit.Mat("#4A2C1A");
    private static readonly Material LeafYellow = WorldKit.Mat("#E9B634");
    private static readonly Material LeafVein = WorldKit.Mat("#B9832A");
    private static readonly Material CafeLight = new(Color4.Hex("#F7BE74"), Emissive: 0.4f);
    private static readonly Material PhotoBack = WorldKit.Mat("#C9A46A");

    private static readonly Vector3 CafeTable = new(36.75f, 0f, 27.75f);

    private static void BuildCafe(World w, GameObject area)
    {
        var cafe = Frames.Frame(area, "Cafe", Vector3.Zero, 0f);
        // The building: a wooden front with a big lit window and a glass door; a flat roof behind a parapet.
        WorldKit.Box(cafe, "Cafe.Body", new Vector3(37.3f, 1.8f, 21.4f), new Vector3(5.8f, 3.6f, 5.6f), CafeWood);
        WorldKit.Box(cafe, "Cafe.Parapet", new Vector3(37.3f, 3.7f, 24.1f), new Vector3(5.9f, 0.3f, 0.25f), CafeTrim);
        WorldKit.Box(cafe, "Cafe.Upper", new Vector3(37.3f, 4.6f, 20.9f), new Vector3(4.6f, 2.2f, 4.2f), Palette.Plaster);
        WorldKit.Box(cafe, "Cafe.UpperRoof", new Vector3(37.3f, 5.75f, 20.9f), new Vector3(4.9f, 0.12f, 4.5f), Palette.RoofSlate);
        var front = Frames.Frame(cafe, "Cafe.Front", new Vector3(37.3f, 0, 24.2f), 180f);
        Windows.Window(front, "Cafe.UpperWindow", new Vector3(0f, 4.6f, 1.2f), new Vector2(1.6f, 0.8f), Windows.Dark, Windows.WarmGlass);
        Windows.Window(front, "Cafe.Window", new Vector3(1.0f, 1.35f, 0f), new Vector2(2.2f, 1.5f), Windows.Dark, CafeLight, bars: 2);
        WorldKit.Box(front, "Cafe.Door", new Vector3(-1.3f, 1.1f, -0.02f), new Vector3(0.95f, 2.2f, 0.05f), CafeTrim);
        WorldKit.Box(front, "Cafe.DoorGlass", new Vector3(-1.3f, 1.25f, -0.05f), new Vector3(0.7f, 1.6f, 0.01f), CafeLight);
        WorldKit.Box(front, "Cafe.DoorHandle", new Vector3(-1.0f, 1.05f, -0.07f), new Vector3(0.03f, 0.3f, 0.03f), Palette.Metal);
        WorldKit.Box(front, "Cafe.Sill", new Vector3(1.0f, 0.55f, -0.1f), new Vector3(2.4f, 0.06f, 0.2f), CafeTrim);
        // A flower box on the sill would confuse the flower code; the café keeps green herbs.
        WorldKit.Box(front, "Cafe.Herbs", new Vector3(1.0f, 0.66f, -0.12f), new Vector3(2.0f, 0.16f, 0.14f), Palette.Leaf);

        // The striped awning: cream and green bands sloping down towards the street, and its valance with the cup sign.
        for (int i = 0; i < 6; i++)
            WorldKit.Box(cafe, $"Cafe.Awning{i}", new Vector3(34.75f + i * 0.97f + 0.485f, 2.9f, 25.05f), new Vector3(0.97f, 0.05f, 1.75f),
                i % 2 == 0 ? AwningGreen : AwningCream, new Vector3(12, 0, 0));
        WorldKit.Box(cafe, "Cafe.Valance", new Vector3(37.3f, 2.62f, 25.92f), new Vector3(5.82f, 0.24f, 0.03f), AwningGreen);
        var sign = Frames.Frame(cafe, "Cafe.Sign", new Vector3(37.3f, 2.62f, 25.94f), 180f);
        CupPictogram(sign, "Cafe.Sign.Cup", new Vector3(0, 0, -0.002f), 0.16f, Porcelain);

        WorldKit.Box(cafe, "Cafe.Deck", new Vector3(37.3f, 0.06f, 26.22f), new Vector3(5.8f, 0.12f, 4.05f), Deck);
        for (int i = 0; i < 4; i++)
            WorldKit.Box(cafe, $"Cafe.DeckLine{i}", new Vector3(37.3f, 0.121f, 24.8f + i * 0.9f), new Vector3(5.8f, 0.002f, 0.02f), ChairWood);
        WorldKit.Cylinder(cafe, "Cafe.PotL", new Vector3(34.75f, 0.35f, 24.6f), new Vector3(0.4f, 0.46f, 0.4f), WorldKit.Mat("#B5653E"));
        WorldKit.Sphere(cafe, "Cafe.ShrubL", new Vector3(34.75f, 0.85f, 24.6f), new Vector3(0.6f, 0.7f, 0.6f), Palette.Leaf);
        WorldKit.Cylinder(cafe, "Cafe.PotR", new Vector3(39.85f, 0.35f, 24.6f), new Vector3(0.4f, 0.46f, 0.4f), WorldKit.Mat("#B5653E"));
        WorldKit.Sphere(cafe, "Cafe.ShrubR", new Vector3(39.85f, 0.85f, 24.6f), new Vector3(0.6f, 0.7f, 0.6f), Palette.LeafLight);
        // The standing menu board: a cup drawn on a little blackboard.
        var board = Frames.Frame(cafe, "Cafe.Menu", new Vector3(35.3f, 0.12f, 27.6f), 200f);
        WorldKit.Box(board, "Cafe.Menu.Board", new Vector3(0, 0.45f, 0), new Vector3(0.42f, 0.62f, 0.03f), WorldKit.Mat("#2F3A33"), new Vector3(10, 0, 0));
        WorldKit.Box(board, "Cafe.Menu.Leg", new Vector3(0, 0.4f, 0.16f), new Vector3(0.4f, 0.7f, 0.02f), CafeWood, new Vector3(-14, 0, 0));
        CupPictogram(board, "Cafe.Menu.Cup", new Vector3(0, 0.5f, -0.02f), 0.16f, CafeTrim, new Vector3(10, 0, 0));

        BuildTerraceTable(w, cafe);

        // The terrace as a whole leads to the café view; the table and chairs are what catches the eye from Room1_B.
        w.CloseUpBox(cafe, "Cafe.ToCoffeeArea", CafeTable + new Vector3(0, 0.5f, 0), new Vector3(1.8f, 1.0f, 0.9f), "Room1_B", "CoffeeArea");
        w.ViewpointLookingAt("Room1_B", new Vector3(36.55f, 1.62f, 24.9f), new Vector3(36.8f, 0.35f, 37.0f));
        w.ViewpointLookingAt("CoffeeArea", new Vector3(36.85f, 1.6f, 29.95f), new Vector3(36.8f, 0.9f, 27.1f));
    }

    // A cup on a saucer seen from the side, drawn in one colour: the sign of the café (it is the coffee cup of the town map).
    private static void CupPictogram(GameObject parent, string n, Vector3 at, float size, Material m, Vector3? tilt = null)
    {
        var g = Frames.Empty(parent, n, at, tilt);
        WorldKit.Box(g, n + ".Bowl", new Vector3(0, 0, 0), new Vector3(size * 0.6f, size * 0.5f, 0.004f), m);
        WorldKit.Box(g, n + ".Handle", new Vector3(size * 0.38f, size * 0.05f, 0), new Vector3(size * 0.16f, size * 0.22f, 0.004f), m);
        WorldKit.Box(g, n + ".Saucer", new Vector3(0, -size * 0.3f, 0), new Vector3(size * 0.95f, size * 0.07f, 0.004f), m);
        for (int i = 0; i < 2; i++)
            WorldKit.Box(g, $"{n}.Steam{i}", new Vector3((i - 0.5f) * size * 0.22f, size * 0.45f, 0), new Vector3(size * 0.05f, size * 0.26f, 0.004f), m,
                new Vector3(0, 0, 12));
    }

    // The round table with the cup and the photo memory (Lug1.Before, a translucent frame; Lug1.Act0 the scanner's beam
    // on it; Lug1.Act1 the frame lit up), and the two chairs. The leaf lies on the east chair's seat: Leaf.Before with
    // the end of a cell peeking out, Leaf.After blown to the seat's edge, Leaf.Cell1 the cell it uncovers.
    private static void BuildTerraceTable(World w, GameObject cafe)
    {
        var t = Frames.Empty(cafe, "Cafe.Table", CafeTable);
        WorldKit.Cylinder(t, "Cafe.Table.Top", new Vector3(0, 0.755f, 0), new Vector3(0.64f, 0.03f, 0.64f), TableTop);
        WorldKit.Cylinder(t, "Cafe.Table.Stem", new Vector3(0, 0.44f, 0), new Vector3(0.06f, 0.62f, 0.06f), Palette.DarkMetal);
        WorldKit.Cylinder(t, "Cafe.Table.Foot", new Vector3(0, 0.14f, 0), new Vector3(0.42f, 0.03f, 0.42f), Palette.DarkMetal);

        // Cup and saucer; the cup stays when the memory has been taken.
        WorldKit.Cylinder(t, "Cafe.Saucer", new Vector3(-0.1f, 0.775f, 0.03f), new Vector3(0.15f, 0.012f, 0.15f), Porcelain);
        WorldKit.Cylinder(t, "Cafe.Cup", new Vector3(-0.1f, 0.818f, 0.03f), new Vector3(0.08f, 0.075f, 0.08f), Porcelain);
        WorldKit.Cylinder(t, "Cafe.Coffee", new Vector3(-0.1f, 0.853f, 0.03f), new Vector3(0.068f, 0.006f, 0.068f), Coffee);
        WorldKit.Box(t, "Cafe.CupHandle", new Vector3(-0.05f, 0.82f, 0.03f), new Vector3(0.025f, 0.04f, 0.01f), Porcelain);

        // The memory: a see-through photo frame standing on the table and facing the street, a sparkle on its corner
        // that the café view and the street catch; the beam from the player's hand; then the photo itself, glowing.
        var eye = Frames.At(t, new Vector3(0.01f, 1.22f, 0.8f));
        var look = Frames.At(t, new Vector3(0.0f, 0.8f, 0.02f));
        var lug = Frames.Empty(t, "Lug1", new Vector3(0.11f, 0.77f, 0.02f), new Vector3(0, 180, 0));
        var before = Frames.Empty(lug, "Lug1.Before", Vector3.Zero);
        MemoryFrame(before, "Lug1.Before", Memories.Ghost, Memories.GhostEdge);
        Memories.Halo(before, "Lug1.Before.Halo", new Vector3(0, 0.09f, 0.01f), 0.3f, new Color4(0.7f, 0.85f, 1f, 0.6f));
        Memories.Sparkle(before, "Lug1.Before.Sparkle", new Vector3(-0.06f, 0.17f, -0.03f), 0.2f);
        var act0 = Frames.Hidden(Frames.Empty(lug, "Lug1.Act0", Vector3.Zero));
        Memories.Beam(act0, "Lug1.Act0.Beam", Memories.Hand(eye, look), new Vector3(0, 0.09f, -0.01f), 0.09f);
        var act1 = Frames.Hidden(Frames.Empty(lug, "Lug1.Act1", Vector3.Zero));
        WorldKit.Box(act1, "Lug1.Act1.Back", new Vector3(0, 0.09f, 0.002f), new Vector3(0.132f, 0.172f, 0.01f), PhotoBack, new Vector3(10, 0, 0));
        WorldKit.Box(act1, "Lug1.Act1.Leg", new Vector3(0, 0.06f, 0.04f), new Vector3(0.03f, 0.12f, 0.006f), PhotoBack, new Vector3(-25, 0, 0));
        // The photo as the bar will show it, on the frame's face.
        WorldKit.Plane(act1, "Lug1.Act1.Photo", new Vector3(0, 0.09f, -0.012f), new Vector3(0.206f, 0.206f, 1f),
            new Material(Color4.White, "01_Item/Lug1", Unlit: true), new Vector3(10, 0, 0));
        Memories.Glow(act1, "Lug1.Act1.Glow", new Vector3(0, 0.09f, 0.02f), 0.36f);
        var scan = Spots.TapSpot(before, "Lug1.Tap", new Vector3(0, 0.09f, 0), new Vector3(0.18f, 0.22f, 0.1f));
        World.AddTapArea(scan);
        var lug1 = scan.AddComponent<Lug1_Tap>();
        lug1.EnableCameraPositionName = "Coffee";
        (lug1.Before, lug1.Act0, lug1.Act1) = (before, act0, act1);
        w.Reset.Add(lug1);
        w.CloseUpBox(t, "Cafe.ToCoffee", new Vector3(0, 0.85f, 0), new Vector3(0.5f, 0.24f, 0.45f), "CoffeeArea", "Coffee");

        Chair(t, "Cafe.ChairW", new Vector3(-0.55f, 0, 0), 90f);
        Chair(t, "Cafe.ChairE", new Vector3(0.55f, 0, 0), -90f);

        var seat = new Vector3(0.55f, 0.475f, 0);
        var leaf = Frames.Empty(t, "Leaf", seat);
        var lb = Frames.Empty(leaf, "Leaf.Before", Vector3.Zero);
        BigLeaf(lb, "Leaf.Before", new Vector3(0, 0.012f, 0), new Vector3(0, 30, 0));
        Props.Cell(lb, "Leaf.Before.CellEnd", new Vector3(-0.118f, 0.0075f, 0.068f), new Vector3(0, 30, 0));
        var la = Frames.Hidden(Frames.Empty(leaf, "Leaf.After", Vector3.Zero));
        BigLeaf(la, "Leaf.After", new Vector3(0.02f, 0.004f, 0.2f), new Vector3(26, 8, 0));
        var cell = Frames.Hidden(Props.Cell(leaf, "Leaf.Cell1", new Vector3(-0.03f, 0.012f, -0.05f), new Vector3(0, 30, 0)));
        // The leaf itself takes the tap; once brushed aside the cell under it is what there is to tap.
        var brush = Spots.TapSpot(lb, "Leaf.Tap", new Vector3(0, 0.03f, 0), new Vector3(0.34f, 0.06f, 0.3f), new Vector3(0, 30, 0));
        World.AddTapArea(brush);
        var leafTap = brush.AddComponent<Leaf_Tap>();
        leafTap.EnableCameraPositionName = "Leaf";
        (leafTap.Before, leafTap.After, leafTap.Cell1) = (lb, la, cell);
        w.Reset.Add(leafTap);
        w.CloseUpBox(t, "Cafe.ToLeaf", seat + new Vector3(0, 0.05f, 0), new Vector3(0.42f, 0.16f, 0.42f), "CoffeeArea", "Leaf");

        w.ViewpointLookingAt("Coffee", Frames.At(t, new Vector3(0.01f, 1.22f, 0.8f)), Frames.At(t, new Vector3(0.0f, 0.8f, 0.02f)));
        w.ViewpointLookingAt("Leaf", Frames.At(t, new Vector3(0.3f, 1.05f, 0.45f)), Frames.At(t, new Vector3(0.56f, 0.48f, -0.02f)));
    }

    private static void MemoryFrame(GameObject g, string n, Material m, Material edge)
    {
        WorldKit.Box(g, n + ".Frame", new Vector3(0, 0.09f, 0), new Vector3(0.13f, 0.17f, 0.012f), m, new Vector3(10, 0, 0));
        WorldKit.Box(g, n + ".Photo", new Vector3(0, 0.092f, -0.008f), new Vector3(0.1f, 0.13f, 0.002f), edge, new Vector3(10, 0, 0));
        WorldKit.Box(g, n + ".Leg", new Vector3(0, 0.06f, 0.04f), new Vector3(0.03f, 0.12f, 0.006f), m, new Vector3(-25, 0, 0));
    }

    // A café chair in bent wood, facing along its frame's +z once turned by yaw.
    private static void Chair(GameObject parent, string n, Vector3 at, float yaw)
    {
        var c = Frames.Empty(parent, n, at, new Vector3(0, yaw, 0));
        WorldKit.Box(c, n + ".Seat", new Vector3(0, 0.45f, 0), new Vector3(0.42f, 0.04f, 0.42f), ChairWood);
        WorldKit.Box(c, n + ".Back", new Vector3(0, 0.72f, -0.2f), new Vector3(0.42f, 0.4f, 0.03f), ChairWood, new Vector3(-6, 0, 0));
        foreach (var (x, z) in new[] { (-0.18f, -0.18f), (0.18f, -0.18f), (-0.18f, 0.18f), (0.18f, 0.18f) })
            WorldKit.Box(c, $"{n}.Leg{(x < 0 ? "L" : "R")}{(z < 0 ? "B" : "F")}", new Vector3(x, 0.22f, z), new Vector3(0.03f, 0.44f, 0.03f), ChairWood);
    }

    // A big broad yellow leaf: blade, midrib and stalk.
    private static void BigLeaf(GameObject parent, string n, Vector3 at, Vector3 euler)
    {
        var g = Frames.Empty(parent, n + ".Leaf", at, euler);
        WorldKit.Sphere(g, n + ".Blade", Vector3.Zero, new Vector3(0.27f, 0.012f, 0.17f), LeafYellow);
        WorldKit.Box(g, n + ".Rib", new Vector3(0.01f, 0.006f, 0), new Vector3(0.22f, 0.004f, 0.008f), LeafVein);
        WorldKit.Box(g, n + ".Stalk", new Vector3(0.15f, 0.004f, 0), new Vector3(0.07f, 0.006f, 0.008f), LeafVein);
        for (int i = 0; i < 2; i++)
            WorldKit.Box(g, $"{n}.Vein{i}", new Vector3(-0.01f + i * 0.06f, 0.0065f, 0.02f), new Vector3(0.006f, 0.003f, 0.07f), LeafVein,
                new Vector3(0, 35, 0));
    }
}
