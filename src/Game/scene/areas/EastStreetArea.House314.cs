using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

// TableArea: the front of house 3-1-4 across the street from the café. West to east: the sliding entrance door, the
// door pillar with the address plate 3-1-4, and the window with the wooden milk box (the window code) and the
// bench-table with the three-tile meadow picture (the left tile is missing until it is found) under it.
public static partial class EastStreetArea
{
    private static readonly Material MilkWood = WorldKit.Mat("#C9A46E");
    private static readonly Material MilkGlass = new(new Color4(0.95f, 0.97f, 0.98f, 0.8f));
    private static readonly Material Sky = WorldKit.Mat("#BFE0F4");
    private static readonly Material Meadow = WorldKit.Mat("#8FC46A");
    private static readonly Material SlotCard = WorldKit.Mat("#C8AE84");
    private static readonly Material SlotShade = WorldKit.Mat("#8C7350");
    private static readonly Material Curtain = WorldKit.Mat("#EFE2C6");

    private static readonly Material[] CatCoats = { WorldKit.Mat("#E08A3C"), WorldKit.Mat("#8C8C92"), WorldKit.Mat("#2A2A2E"), WorldKit.Mat("#F4F1EA") };
    private static readonly Material[] DogCoats = { WorldKit.Mat("#9A6A3E"), WorldKit.Mat("#D9C7A2"), WorldKit.Mat("#5B4636") };
    private static readonly Material BirdInk = WorldKit.Mat("#2F3E55");

    private static void BuildHouse314(World w, GameObject area)
    {
        var f = Frames.Frame(area, "House314", new Vector3(34.6f, 0, 38.4f), 0f);
        var home = Houses.House(f, "House314.Home", new Vector3(0f, 0, 0f), 0f, 6f, 6.0f, new Houses.HouseStyle(Palette.PlasterBlue, Palette.RoofTile, Houses.Roofing.Gable, Eave: 5.2f, Rise: 1.3f));

        // Entrance: a sliding door of wood and lit glass under a little eave, a step in front.
        WorldKit.Box(home, "House314.Door", new Vector3(-1.6f, 1.1f, -0.02f), new Vector3(0.9f, 1.9f, 0.05f), Palette.Wood);
        for (int i = 0; i < 2; i++)
            WorldKit.Box(home, $"House314.DoorGlass{i}", new Vector3(-1.81f + i * 0.42f, 1.2f, -0.05f), new Vector3(0.32f, 1.4f, 0.01f), Windows.WarmGlass);
        for (int i = 0; i < 3; i++)
            WorldKit.Box(home, $"House314.DoorBar{i}", new Vector3(-1.6f, 0.75f + i * 0.35f, -0.056f), new Vector3(0.86f, 0.025f, 0.01f), Palette.Wood);
        WorldKit.Box(home, "House314.DoorEave", new Vector3(-1.55f, 2.3f, -0.32f), new Vector3(1.5f, 0.06f, 0.64f), Palette.RoofTile);
        WorldKit.Box(home, "House314.Step", new Vector3(-1.6f, 0.075f, -0.25f), new Vector3(1.2f, 0.15f, 0.5f), Palette.Concrete);
        WorldKit.Box(home, "House314.DoorPillar", new Vector3(-1.03f, 1.075f, -0.025f), new Vector3(0.22f, 2.15f, 0.05f), Palette.DarkWood);
        var plate = Plates.AddressPlate(f, "Address2.Plate", "3-1-4", new Vector3(-1.03f, 1.5f, -0.062f), 0.17f);

        // The window with its curtain, sill and the bench-table under it.
        Windows.Window(home, "House314.Window", new Vector3(0f, 1.5f, 0f), new Vector2(1.5f, 1.0f), Windows.Dark, bars: 2);
        WorldKit.Box(home, "House314.Curtain", new Vector3(-0.45f, 1.5f, -0.015f), new Vector3(0.5f, 0.95f, 0.01f), Curtain);
        WorldKit.Box(home, "House314.Sill", new Vector3(0f, 0.965f, -0.07f), new Vector3(1.62f, 0.05f, 0.14f), Palette.White);
        WorldKit.Box(f, "House314.Bench.Seat", new Vector3(0.28f, 0.44f, -0.215f), new Vector3(1.0f, 0.04f, 0.43f), Palette.Wood);
        foreach (var (x, z) in new[] { (-0.19f, -0.05f), (0.75f, -0.05f), (-0.19f, -0.38f), (0.75f, -0.38f) })
            WorldKit.Box(f, $"House314.Bench.Leg{x:0.0}{z:0.0}", new Vector3(x, 0.21f, z), new Vector3(0.05f, 0.42f, 0.05f), Palette.DarkWood);
        Windows.Window(home, "House314.Window2", new Vector3(2.0f, 1.45f, 0f), new Vector2(0.7f, 0.6f), Windows.Dark, MilkGlass);
        Windows.Window(home, "House314.Upstairs0", new Vector3(-1.6f, 3.8f, 0f), new Vector2(1.1f, 0.9f), Windows.Dark, Windows.WarmGlass);
        Windows.Window(home, "House314.Upstairs1", new Vector3(1.3f, 3.8f, 0f), new Vector2(1.3f, 0.9f), Windows.Dark, bars: 2);
        WorldKit.Box(f, "House314.AirCon", new Vector3(2.45f, 0.45f, -0.25f), new Vector3(0.75f, 0.55f, 0.3f), WorldKit.Mat("#E7E6E1"));
        Pictos.Disc(f, "House314.AirConFan", new Vector3(2.4f, 0.45f, -0.405f), 0.38f, 0.01f, WorldKit.Mat("#9A9B98"));
        WorldKit.Box(f, "House314.Forecourt", new Vector3(0f, 0.02f, -0.7f), new Vector3(6f, 0.04f, 1.4f), WorldKit.Mat("#B5AEA3"));

        BuildMilkBox(w, f);
        BuildPicture(w, f);

        w.CloseUpBox(f, "House314.ToTableArea", new Vector3(-0.1f, 1.05f, -0.25f), new Vector3(2.0f, 2.0f, 0.3f), "Room1_B", "TableArea");
        w.CloseUp(plate, "TableArea", "Address2", new Vector3(0, 0, 0.004f), new Vector3(0.24f, 0.13f, 0.04f));

        w.ViewpointLookingAt("TableArea", new Vector3(34.45f, 1.5f, 34.95f), new Vector3(34.45f, 0.92f, 38.3f));
        Trees.Tree(f, "House314.BackTree", new Vector3(2.2f, 0f, 7.4f), 5.0f, Trees.Cluster, Palette.Leaf);
        w.ViewpointLookingAt("Address2", new Vector3(33.58f, 1.55f, 37.88f), new Vector3(33.57f, 1.5f, 38.34f));
        w.Clue("Address2", plate);
    }

    // The window code: a milk box of house 3-1-4 whose three dials (WindowBtn.Dial0..2, ten faces each) take the house's
    // own number, shown by the little address-plate pictogram above them. WindowBtn.Before is the shut lid,
    // WindowBtn.After the lid standing open; WindowBtn.Cell2 lies across the two empty milk bottles inside.
    private static void BuildMilkBox(World w, GameObject f)
    {
        var box = Frames.Empty(f, "WindowBtn", new Vector3(-0.54f, 0f, 0f));
        WorldKit.Box(box, "WindowBtn.Bottom", new Vector3(0, 0.53f, -0.11f), new Vector3(0.34f, 0.02f, 0.22f), MilkWood);
        WorldKit.Box(box, "WindowBtn.Back", new Vector3(0, 0.72f, -0.01f), new Vector3(0.34f, 0.4f, 0.02f), MilkWood);
        WorldKit.Box(box, "WindowBtn.Front", new Vector3(0, 0.72f, -0.21f), new Vector3(0.34f, 0.4f, 0.02f), MilkWood);
        WorldKit.Box(box, "WindowBtn.SideL", new Vector3(-0.16f, 0.72f, -0.11f), new Vector3(0.02f, 0.4f, 0.18f), MilkWood);
        WorldKit.Box(box, "WindowBtn.SideR", new Vector3(0.16f, 0.72f, -0.11f), new Vector3(0.02f, 0.4f, 0.18f), MilkWood);
        WorldKit.Box(box, "WindowBtn.Inside", new Vector3(0, 0.545f, -0.11f), new Vector3(0.3f, 0.01f, 0.18f), Palette.Shadow);
        // Two empty bottles stand at the back, so what lies across them shows over the front when the lid is up.
        for (int i = 0; i < 2; i++)
            WorldKit.Cylinder(box, $"WindowBtn.Bottle{i}", new Vector3(-0.06f + i * 0.12f, 0.71f, -0.06f), new Vector3(0.07f, 0.33f, 0.07f), MilkGlass);

        // The pictogram: a navy plate with a little house and three digit boxes, standing for "this house's number".
        var pictogram = WorldKit.Box(box, "WindowBtn.Pictogram", new Vector3(0, 0.852f, -0.222f), new Vector3(0.2f, 0.062f, 0.004f), Palette.Navy);
        WorldKit.Box(box, "WindowBtn.Pictogram.House", new Vector3(-0.072f, 0.844f, -0.2245f), new Vector3(0.026f, 0.024f, 0.002f), Palette.White);
        WorldKit.Box(box, "WindowBtn.Pictogram.Roof", new Vector3(-0.072f, 0.856f, -0.2244f), new Vector3(0.0184f, 0.0184f, 0.002f), Palette.White,
            new Vector3(0, 0, 45));
        WorldKit.Decal(box, "WindowBtn.Pictogram.Digits", "□-□-□", new Vector3(0.024f, 0.852f, -0.2248f), new Vector2(0.13f, 0.05f),
            Color4.White, Palette.Navy.Color);

        // Wooden drums standing out of the box's front, a digit on each.
        var face = new Vector2(0.062f, 0.078f);
        const float depth = 0.018f;
        var look = new Dials.DialLook(Palette.DarkWood, Palette.Ink.Color, Palette.White.Color, new Vector3(face.X + 0.014f, face.Y + 0.014f, depth),
            face, depth + 0.0012f, DrumOut: depth / 2);
        var dials = new List<ButtonRig>();
        for (int i = 0; i < 3; i++)
            dials.Add(Dials.Dial(box, $"WindowBtn.Dial{i}", new Vector3((i - 1) * 0.1f, 0.7f, -0.22f), Dials.IntoFront, look));

        var before = Frames.Empty(box, "WindowBtn.Before", new Vector3(0, 0.92f, -0.0f));
        WorldKit.Box(before, "WindowBtn.Before.Lid", new Vector3(0, 0.0125f, -0.115f), new Vector3(0.36f, 0.025f, 0.24f), MilkWood);
        WorldKit.Box(before, "WindowBtn.Before.Tab", new Vector3(0, 0.0f, -0.24f), new Vector3(0.06f, 0.04f, 0.012f), Palette.DarkWood);
        var after = Frames.Hidden(Frames.Empty(box, "WindowBtn.After", new Vector3(0, 0.92f, -0.0f), new Vector3(100, 0, 0)));
        WorldKit.Box(after, "WindowBtn.After.Lid", new Vector3(0, 0.0125f, -0.115f), new Vector3(0.36f, 0.025f, 0.24f), MilkWood);
        WorldKit.Box(after, "WindowBtn.After.Tab", new Vector3(0, 0.0f, -0.24f), new Vector3(0.06f, 0.04f, 0.012f), Palette.DarkWood);
        var cell = Frames.Hidden(Props.Cell(box, "WindowBtn.Cell2", new Vector3(0.0f, 0.883f, -0.06f), new Vector3(0, 12, 0)));

        var judge = PuzzleWiring.Dials<WindowBtn_Judge, WIndowBtn_Tap>(box, dials);
        judge.Before = before;
        judge.After = after;
        judge.Cell2 = cell;
        w.Reset.Add(judge);

        w.CloseUpBox(box, "WindowBtn.ToWindowBtn", new Vector3(0, 0.72f, -0.16f), new Vector3(0.4f, 0.46f, 0.2f), "TableArea", "WindowBtn");
        w.ViewpointLookingAt("WindowBtn", Frames.At(box, new Vector3(0, 1.25f, -0.78f)), Frames.At(box, new Vector3(0, 0.77f, -0.18f)));
        // The pictogram plate carries the house and its three digit boxes on its face.
        w.Clue("WindowBtn", pictogram.gameObject);
    }

    // The meadow picture on the bench: three tiles in a wooden tray leaning back against the wall. The middle and right
    // tiles are always there; Left.Before is the empty slot, Left.After the left tile set into it. Counted over all
    // three: 7 cats, 3 dogs, 5 birds (the left tile holds 2 of the birds and the tree).
    private static void BuildPicture(World w, GameObject f)
    {
        var pic = Frames.Empty(f, "Left.Picture", new Vector3(0.28f, 0.46f + 0.19f * MathF.Cos(20f * MathF.PI / 180f), -0.2f),
            new Vector3(20, 0, 0));
        WorldKit.Box(pic, "Left.Frame", new Vector3(0, 0, 0.012f), new Vector3(0.82f, 0.38f, 0.024f), Palette.DarkWood);
        for (int i = 0; i < 2; i++)
            WorldKit.Box(pic, $"Left.Divider{i}", new Vector3(-0.125f + i * 0.25f, 0, -0.004f), new Vector3(0.01f, 0.31f, 0.008f), Palette.DarkWood);

        Meadow3(pic, "Left.Middle", new Vector3(0f, 0, 0), middle: true);
        Meadow3(pic, "Left.Right", new Vector3(0.25f, 0, 0), middle: false);

        var before = Frames.Empty(pic, "Left.Before", new Vector3(-0.25f, 0, 0));
        // The empty slot reads as the place a tile goes: a pale card back sunk in the tray, the shadow of its edges, a dashed
        // outline of the missing tile and the finger notch to lift one out.
        WorldKit.Box(before, "Left.Before.Slot", new Vector3(0, 0, -0.001f), new Vector3(0.24f, 0.3f, 0.002f), SlotCard);
        WorldKit.Box(before, "Left.Before.ShadowTop", new Vector3(0, 0.142f, -0.0022f), new Vector3(0.24f, 0.016f, 0.0005f), SlotShade);
        WorldKit.Box(before, "Left.Before.ShadowSide", new Vector3(0.112f, 0, -0.0022f), new Vector3(0.016f, 0.3f, 0.0005f), SlotShade);
        DashedOutline(before, "Left.Before.Outline", 0.19f, 0.25f, -0.0026f);
        WorldKit.Box(before, "Left.Before.Notch", new Vector3(0, -0.132f, -0.0025f), new Vector3(0.06f, 0.018f, 0.001f), Palette.Shadow);
        var slotTap = Spots.TapSpot(before, "Left.Slot", new Vector3(0, 0, -0.01f), new Vector3(0.24f, 0.3f, 0.04f));
        var after = Frames.Hidden(Frames.Empty(pic, "Left.After", new Vector3(-0.25f, 0, 0)));
        TileGround(after, "Left.After.Tile");
        WorldKit.Box(after, "Left.After.Trunk", new Vector3(-0.05f, -0.065f, -0.0075f), new Vector3(0.018f, 0.08f, 0.002f), Palette.Trunk);
        Pictos.Disc(after, "Left.After.Crown", new Vector3(-0.05f, -0.0f, -0.0085f), 0.1f, 0.002f, Palette.Leaf);
        Bird(after, "Left.After.Bird0", new Vector3(0.05f, 0.095f, 0));
        Bird(after, "Left.After.Bird1", new Vector3(-0.045f, 0.12f, 0));

        // The frame is one thing to look at (always); once the tile is in, the picture itself leads to the counting view.
        w.CloseUpBox(pic, "Left.ToBefore", new Vector3(0, 0, -0.01f), new Vector3(1.0f, 0.5f, 0.06f), "TableArea", "LEFT_Before");
        w.CloseUpBox(after, "Left.ToAfter", new Vector3(0.25f, 0, -0.045f), new Vector3(0.66f, 0.28f, 0.03f), "TableArea", "LEFT_After");
        World.AddTapArea(slotTap);
        var put = slotTap.AddComponent<Left_Tap>();
        put.EnableCameraPositionName = "LEFT_Before";
        (put.Before, put.After) = (before, after);
        w.Reset.Add(put);

        var normal = Vector3.Normalize(Frames.At(pic, new Vector3(0, 0, -1)) - Frames.At(pic, Vector3.Zero));
        var centre = Frames.At(pic, Vector3.Zero);
        // Before the tile is in, the look holds the whole picture as after (a tile cut by the edge would be read as part of
        // the count); the tile goes into the slot from there.
        var slot = Frames.At(pic, new Vector3(-0.02f, 0, 0));
        w.ViewpointLookingAt("LEFT_Before", slot + normal * 1.85f, slot);
        w.Clue("LEFT_Before", pic);
        w.ViewpointLookingAt("LEFT_After", centre + normal * 1.62f, centre);
        // The whole picture is counted, the left tile with the other two.
        w.Clue("LEFT_After", pic);
    }

    private static void TileGround(GameObject g, string n)
    {
        WorldKit.Box(g, n + ".Sky", new Vector3(0, 0.09f, -0.004f), new Vector3(0.235f, 0.12f, 0.004f), Sky);
        WorldKit.Box(g, n + ".Meadow", new Vector3(0, -0.06f, -0.004f), new Vector3(0.235f, 0.18f, 0.004f), Meadow);
    }

    // The two fixed tiles. Middle: 4 cats, 2 dogs, 2 birds. Right: 3 cats, 1 dog, 1 bird.
    private static void Meadow3(GameObject pic, string n, Vector3 at, bool middle)
    {
        var t = Frames.Empty(pic, n, at);
        TileGround(t, n + ".Tile");
        if (middle)
        {
            Cat(t, n + ".Cat0", new Vector3(-0.075f, -0.125f, 0), 0);
            Cat(t, n + ".Cat1", new Vector3(0f, -0.125f, 0), 1);
            Cat(t, n + ".Cat2", new Vector3(0.075f, -0.125f, 0), 2);
            Cat(t, n + ".Cat3", new Vector3(-0.08f, -0.045f, 0), 3);
            Dog(t, n + ".Dog0", new Vector3(0.0f, -0.05f, 0), 0);
            Dog(t, n + ".Dog1", new Vector3(0.075f, -0.035f, 0), 1);
            Bird(t, n + ".Bird0", new Vector3(-0.05f, 0.1f, 0));
            Bird(t, n + ".Bird1", new Vector3(0.055f, 0.115f, 0));
        }
        else
        {
            Cat(t, n + ".Cat0", new Vector3(-0.07f, -0.125f, 0), 2);
            Cat(t, n + ".Cat1", new Vector3(0.005f, -0.125f, 0), 0);
            Cat(t, n + ".Cat2", new Vector3(0.075f, -0.06f, 0), 1);
            Dog(t, n + ".Dog0", new Vector3(-0.04f, -0.04f, 0), 2);
            Bird(t, n + ".Bird0", new Vector3(0.03f, 0.105f, 0));
        }
    }

    // A sitting cat seen from the front: body, head, two pointed ears and a curled-up tail. Feet at the given point.
    private static void Cat(GameObject g, string n, Vector3 feet, int coat)
    {
        var m = CatCoats[coat];
        const float z = -0.0075f;
        WorldKit.Sphere(g, n + ".Body", feet + new Vector3(0, 0.022f, z), new Vector3(0.044f, 0.044f, 0.003f), m);
        Pictos.Disc(g, n + ".Head", feet + new Vector3(0, 0.054f, z - 0.0005f), 0.032f, 0.002f, m);
        WorldKit.Box(g, n + ".EarL", feet + new Vector3(-0.0095f, 0.067f, z), new Vector3(0.012f, 0.012f, 0.002f), m, new Vector3(0, 0, 45));
        WorldKit.Box(g, n + ".EarR", feet + new Vector3(0.0095f, 0.067f, z), new Vector3(0.012f, 0.012f, 0.002f), m, new Vector3(0, 0, 45));
        WorldKit.Box(g, n + ".Tail", feet + new Vector3(0.026f, 0.02f, z + 0.0005f), new Vector3(0.008f, 0.036f, 0.002f), m, new Vector3(0, 0, -35));
    }

    // A standing dog seen from the side: body, head with a drooping ear, legs and a raised tail.
    private static void Dog(GameObject g, string n, Vector3 feet, int coat)
    {
        var m = DogCoats[coat];
        const float z = -0.0075f;
        WorldKit.Box(g, n + ".Body", feet + new Vector3(0, 0.03f, z), new Vector3(0.056f, 0.024f, 0.002f), m);
        WorldKit.Box(g, n + ".Head", feet + new Vector3(0.033f, 0.045f, z - 0.0003f), new Vector3(0.026f, 0.022f, 0.002f), m);
        WorldKit.Box(g, n + ".Ear", feet + new Vector3(0.027f, 0.043f, z - 0.0008f), new Vector3(0.009f, 0.018f, 0.002f), Palette.Shadow);
        WorldKit.Box(g, n + ".LegF", feet + new Vector3(0.02f, 0.009f, z), new Vector3(0.008f, 0.02f, 0.002f), m);
        WorldKit.Box(g, n + ".LegB", feet + new Vector3(-0.02f, 0.009f, z), new Vector3(0.008f, 0.02f, 0.002f), m);
        WorldKit.Box(g, n + ".Tail", feet + new Vector3(-0.032f, 0.046f, z), new Vector3(0.006f, 0.022f, 0.002f), m, new Vector3(0, 0, 30));
    }

    // A bird in flight: two wing strokes and a little body, as children draw them.
    private static void Bird(GameObject g, string n, Vector3 at)
    {
        const float z = -0.0075f;
        WorldKit.Box(g, n + ".WingL", at + new Vector3(-0.011f, 0.004f, z), new Vector3(0.026f, 0.006f, 0.002f), BirdInk, new Vector3(0, 0, -28));
        WorldKit.Box(g, n + ".WingR", at + new Vector3(0.011f, 0.004f, z), new Vector3(0.026f, 0.006f, 0.002f), BirdInk, new Vector3(0, 0, 28));
        Pictos.Disc(g, n + ".Body", at + new Vector3(0, -0.001f, z - 0.0005f), 0.009f, 0.002f, BirdInk);
    }

    // A dashed rectangle of paper-white dashes, w by h, centred on its parent's origin a little in front of it.
    private static void DashedOutline(GameObject parent, string n, float w, float h, float z)
    {
        const float dash = 0.02f, gap = 0.012f, line = 0.005f;
        int k = 0;
        foreach (var (from, to) in new[]
        {
            (new Vector2(-w / 2, h / 2), new Vector2(w / 2, h / 2)), (new Vector2(w / 2, h / 2), new Vector2(w / 2, -h / 2)),
            (new Vector2(w / 2, -h / 2), new Vector2(-w / 2, -h / 2)), (new Vector2(-w / 2, -h / 2), new Vector2(-w / 2, h / 2)),
        })
        {
            float length = Vector2.Distance(from, to);
            var along = (to - from) / length;
            int count = (int)MathF.Floor((length + gap) / (dash + gap));
            float start = (length - (count * dash + (count - 1) * gap)) / 2f;
            for (int i = 0; i < count; i++)
            {
                var mid = from + along * (start + i * (dash + gap) + dash / 2f);
                var size = MathF.Abs(along.X) > 0.5f ? new Vector3(dash, line, 0.0005f) : new Vector3(line, dash, 0.0005f);
                WorldKit.Box(parent, $"{n}.{k++}", new Vector3(mid.X, mid.Y, z), size, Palette.Paper);
            }
        }
    }
}
