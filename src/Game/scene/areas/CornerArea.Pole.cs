/*
 * Builds the west end of the corner: a house, a shed with a three-dial lock, an address plate and
 * a telephone pole with a lightning sign. BuildPoleCorner is the way in, called from Build, and
 * puts everything under one group that it hands on to BuildShed and BuildPole. Most positions are
 * world coordinates, with x running east and z north, so the fronts face the street at lower z.
 * Views are linked by name: Room1_C leads to PoleArea, and PoleArea to the close-ups of plate,
 * lock, open shed and pole. Only the shed changes in play, through the judge wired at the end of
 * BuildShed.
 */
using System.Numerics;
using LittleTown.Engine;
using static LittleTown.Game.Frames;
using static LittleTown.Game.Pictos;
using static LittleTown.Game.Plates;
using static LittleTown.Game.Props;
using static LittleTown.Game.Streets;

namespace LittleTown.Game;

public static partial class CornerArea
{
    /// <summary>
    /// Shared by the shed's walls, the fixed door and both copies of the sliding door, so that the
    /// copy shown after opening passes for the same door.
    /// </summary>
    private static readonly Material ShedPaint = WorldKit.Mat("#D9D2BC");
    private static readonly Material ShedDark = WorldKit.Mat("#2E3136");
    private static readonly Material PumpRed = WorldKit.Mat("#D0302A");
    /// <summary>
    /// Used for the pole plate's board, for the field laid over its dark rim and for the disc
    /// inside the start ring. Covering a dark shape with a smaller yellow one is how both outlines
    /// are made.
    /// </summary>
    private static readonly Material WarnYellow = WorldKit.Mat("#F3C623");

    // House 1-8-2 at the west end of the row: its shed with the floor-plan lock, its address plate, the telephone pole.
    private static void BuildPoleCorner(World w, GameObject area)
    {
        var g = WorldKit.Group(area.Scene, "PoleCorner", area);
        var house = Houses.House(g, "PoleCorner.House", At(new Vector2(51.1f, 41.3f), 0), 0f, 4.4f, 4.4f, new Houses.HouseStyle(Palette.PlasterBlue, Palette.RoofTile, Houses.Roofing.Slab, Eave: 5.6f, Windows: 2));
        // The house's origin is the middle of its floor, so its front wall lies at local z -2.2,
        // half of the 4.4 depth. The door's centre at -2.22 leaves it standing slightly proud of
        // that wall.
        WorldKit.Box(house, "PoleCorner.House.Door", new Vector3(0.2f, 1.0f, -2.22f), new Vector3(0.9f, 2f, 0.05f), Palette.Wood);
        // The front walls leave x 49.15 to 51.5 open. The shed (49.3 to 51.0) and the gatepost
        // (51.17 to 51.47) stand in that gap, so moving either means moving the wall ends too.
        BlockWall(g, "PoleCorner.WallW", new Vector2(48.6f, 37.95f), new Vector2(49.15f, 37.95f), inFrame: false);
        BlockWall(g, "PoleCorner.WallE", new Vector2(51.5f, 37.95f), new Vector2(53.7f, 37.95f), 1.1f, inFrame: false);
        BlockWall(g, "PoleCorner.WallSide", new Vector2(48.6f, 37.95f), new Vector2(48.6f, 43.2f), 1.1f, inFrame: false);
        WorldKit.Box(g, "PoleCorner.Yard", new Vector3(51f, 0.078f, 38.55f), new Vector3(4.8f, 0.156f, 1.4f), Palette.Concrete);
        for (int i = 0; i < 3; i++)
            WorldKit.Sphere(g, $"PoleCorner.Shrub{i}", new Vector3(52.1f + i * 0.55f, 1.25f, 38.3f), new Vector3(0.6f, 0.5f, 0.5f), i == 1 ? Palette.LeafLight : Palette.Leaf);

        BuildShed(w, g);

        // The gatepost with the house's plate: white on navy, "1-8-2".
        WorldKit.Box(g, "PoleCorner.Gatepost", new Vector3(51.32f, 0.65f, 38.0f), new Vector3(0.3f, 1.3f, 0.3f), Palette.Concrete);
        // The post's front face is at z 38.0 - 0.15 = 37.85. The plate sits 0.005 in front of it,
        // or the concrete would hide it.
        var plate = Panel(g, "Address4.Plate", new Vector3(51.32f, 1.0f, 37.845f), 0f, new Vector2(0.24f, 0.1f), 0.008f, Palette.Navy);
        Text(plate, "Address4.Plate.Text", "1-8-2", 0f, 0f, 0.22f, 0.085f, Palette.White, Palette.Navy);
        // The board is looked up by the panel's name plus ".Board". The ! only quiets the
        // compiler, so a renamed panel needs this string changed with it.
        w.CloseUp(plate.FindChild("Address4.Plate.Board")!, "PoleArea", "Address4", null, new Vector3(1.4f, 1.8f, 4f));
        w.ViewpointLookingAt("Address4", new Vector3(51.32f, 1.12f, 37.32f), new Vector3(51.32f, 1.0f, 37.84f));
        w.Clue("Address4", plate);

        BuildPole(w, g);

        w.ViewpointLookingAt("PoleArea", new Vector3(50.95f, 1.65f, 33.3f), new Vector3(50.95f, 1.5f, 37.9f));
        // This tap box spans x 49.1 to 52.5 and reaches up to 2.6, which takes in shed, gatepost
        // and the lower pole, so a tap on any of them from the street view leads to PoleArea.
        w.CloseUpBox(g, "PoleCorner.Tap", new Vector3(50.8f, 1.3f, 38.0f), new Vector3(3.4f, 2.6f, 1.0f), "Room1_C", "PoleArea");
    }

    // A small steel shed with two sliding doors; the right door carries the combination lock, the left one slides open.
    private static void BuildShed(World w, GameObject g)
    {
        // The shed's outer bounds in world units, with z0 the street side. Walls, doors, lock,
        // pump and viewpoints are all derived from these, so the shed can be moved or resized
        // here.
        const float x0 = 49.3f, x1 = 51.0f, z0 = 38.05f, z1 = 38.95f, h = 1.75f;
        float cx = (x0 + x1) / 2f, cz = (z0 + z1) / 2f;
        WorldKit.Box(g, "Shed.Back", new Vector3(cx, h / 2f, z1 - 0.02f), new Vector3(x1 - x0, h, 0.04f), ShedPaint);
        WorldKit.Box(g, "Shed.SideL", new Vector3(x0 + 0.02f, h / 2f, cz), new Vector3(0.04f, h, z1 - z0), ShedPaint);
        WorldKit.Box(g, "Shed.SideR", new Vector3(x1 - 0.02f, h / 2f, cz), new Vector3(0.04f, h, z1 - z0), ShedPaint);
        WorldKit.Box(g, "Shed.Roof", new Vector3(cx, h + 0.04f, cz - 0.03f), new Vector3(x1 - x0 + 0.12f, 0.08f, z1 - z0 + 0.14f), Palette.Metal);
        WorldKit.Box(g, "Shed.Floor", new Vector3(cx, 0.1f, cz), new Vector3(x1 - x0, 0.2f, z1 - z0), ShedDark);
        // A dark lining whose back touches the front of the painted back wall at z1 - 0.04, so the
        // open shed shows a dim interior instead of pale paint.
        WorldKit.Box(g, "Shed.Inside", new Vector3(cx, h / 2f, z1 - 0.05f), new Vector3(x1 - x0 - 0.1f, h - 0.1f, 0.02f), ShedDark);
        WorldKit.Box(g, "Shed.Shelf", new Vector3(cx, 1.05f, z1 - 0.25f), new Vector3(x1 - x0 - 0.1f, 0.03f, 0.4f), Palette.Wood);
        WorldKit.Box(g, "Shed.Bucket", new Vector3(x0 + 0.35f, 1.18f, z1 - 0.25f), new Vector3(0.22f, 0.22f, 0.22f), Palette.Blue);
        WorldKit.Box(g, "Shed.Rail", new Vector3(cx, h - 0.06f, z0 - 0.03f), new Vector3(x1 - x0, 0.06f, 0.06f), Palette.Metal);
        // Width of one door, 0.85 here. The fixed door covers x 50.13 to 50.98 and the shut left
        // one 49.32 to 50.17, so they overlap by 0.04 and leave no slit.
        float half = (x1 - x0) / 2f;
        // The right door stays put: it holds the lock.
        WorldKit.Box(g, "Shed.DoorR", new Vector3(x1 - half / 2f - 0.02f, h / 2f, z0 - 0.04f), new Vector3(half, h - 0.14f, 0.03f), ShedPaint);
        WorldKit.Box(g, "Shed.DoorR.Rib", new Vector3(x1 - half / 2f - 0.02f, h / 2f, z0 - 0.06f), new Vector3(half - 0.12f, 0.04f, 0.01f), Palette.Metal);

        // MadoriBtn: the combination lock, floor-plan sign above sofa / bed / pot over its three dials.
        var lockPanel = Panel(g, "MadoriBtn.Lock", new Vector3(x1 - half + 0.2f, 1.02f, z0 - 0.06f), 0f, new Vector2(0.24f, 0.32f), 0.03f, Palette.DarkMetal);
        Rect(lockPanel, "MadoriBtn.Lock.Plate", 0f, 0.02f, 0.22f, 0.26f, Palette.White, 0.001f);
        PlanGlyph(lockPanel, "MadoriBtn.Lock.Plan", 0f, 0.1f, 0.09f);
        SofaIcon(lockPanel, "MadoriBtn.Lock.Sofa", -0.07f, 0.015f, 0.05f, Palette.Ink);
        BedIcon(lockPanel, "MadoriBtn.Lock.Bed", 0f, 0.015f, 0.05f, Palette.Ink);
        PotIcon(lockPanel, "MadoriBtn.Lock.Pot", 0.07f, 0.015f, 0.05f, Palette.Ink);
        // The 0.07 spacing equals the x step between the three icons above, which keeps each icon
        // over its own dial. Change the two together.
        var dials = Dials.Row(lockPanel, "MadoriBtn", 3, new Vector3(0f, -0.065f, -0.012f), 0.07f, Dials.IntoFront, Dials.Key(new Vector2(0.05f, 0.06f)));
        WorldKit.Box(lockPanel, "MadoriBtn.Lock.Hasp", new Vector3(-0.15f, 0.05f, -0.01f), new Vector3(0.08f, 0.03f, 0.02f), Palette.Metal);
        w.CloseUp(lockPanel.FindChild("MadoriBtn.Lock.Board")!, "PoleArea", "MadoriBtn");
        // Centred on the lock with its hasp, far enough back that both fit the narrowest screen.
        w.ViewpointLookingAt("MadoriBtn", new Vector3(x1 - half + 0.17f, 1.12f, z0 - 0.75f), new Vector3(x1 - half + 0.17f, 1.02f, z0));
        w.Clue("MadoriBtn", lockPanel);

        // Before: the left door shut. After: it slid behind the right one, the shed open, a way to look inside.
        var before = WorldKit.Group(g.Scene, "MadoriBtn.Before", g);
        // Set 0.03 further back than the fixed door. Both are 0.03 thick, so the faces just meet
        // and the left door can plausibly slide behind the right.
        WorldKit.Box(before, "MadoriBtn.Before.DoorL", new Vector3(x0 + half / 2f + 0.02f, h / 2f, z0 - 0.01f), new Vector3(half, h - 0.14f, 0.03f), ShedPaint);
        WorldKit.Box(before, "MadoriBtn.Before.Handle", new Vector3(x0 + half - 0.12f, 0.95f, z0 - 0.035f), new Vector3(0.03f, 0.16f, 0.02f), Palette.DarkMetal);
        var after = Frames.Hidden(WorldKit.Group(g.Scene, "MadoriBtn.After", g));
        // The same door moved to x 50.09 to 50.94, a further 0.005 back so that its face does not
        // coincide with the back of the fixed door. A 0.04 strip still shows past that door's
        // edge.
        WorldKit.Box(after, "MadoriBtn.After.DoorL", new Vector3(x1 - half / 2f - 0.06f, h / 2f, z0 - 0.005f), new Vector3(half, h - 0.14f, 0.03f), ShedPaint);
        // Belongs to the After group, so this way into the shed comes with the open door and is
        // not offered while the shed is shut.
        w.CloseUpBox(after, "MadoriBtn.After.Tap", new Vector3(x0 + half / 2f + 0.03f, 0.75f, cz), new Vector3(half - 0.1f, 1.2f, 0.5f), "PoleArea", "MadoriBtn_After");
        w.ViewpointLookingAt("MadoriBtn_After", new Vector3(x0 + half / 2f + 0.1f, 1.35f, z0 - 0.85f), new Vector3(x0 + half / 2f, 0.45f, cz));

        // The hand pump waits inside, shown when the lock opens.
        var air = WorldKit.Group(g.Scene, "MadoriBtn.Air", g, new Vector3(x0 + half / 2f, 0.2f, cz - 0.05f));
        WorldKit.Cylinder(air, "MadoriBtn.Air.Barrel", new Vector3(0, 0.22f, 0), new Vector3(0.09f, 0.44f, 0.09f), PumpRed);
        WorldKit.Cylinder(air, "MadoriBtn.Air.Rod", new Vector3(0, 0.5f, 0), new Vector3(0.02f, 0.14f, 0.02f), Palette.Metal);
        // Grip and foot in light colours: against the shed's dark floor and back they are what says "pump".
        WorldKit.Box(air, "MadoriBtn.Air.Grip", new Vector3(0, 0.58f, 0), new Vector3(0.26f, 0.05f, 0.05f), Palette.Yellow);
        WorldKit.Box(air, "MadoriBtn.Air.Foot", new Vector3(0, 0.015f, 0), new Vector3(0.26f, 0.03f, 0.09f), Palette.Metal);
        WorldKit.Cylinder(air, "MadoriBtn.Air.Hose", new Vector3(0.1f, 0.16f, 0), new Vector3(0.025f, 0.3f, 0.025f), Palette.Ink, new Vector3(0, 0, 25f));
        WorldKit.Cylinder(air, "MadoriBtn.Air.Nozzle", new Vector3(0.165f, 0.3f, 0), new Vector3(0.035f, 0.06f, 0.035f), Palette.Metal, new Vector3(0, 0, 25f));
        // The pump hangs on the corner's group, not on After, so hiding After does not hide it. It
        // needs its own switch here and its own reference in the judge.
        air.SetActive(false);

        // The wiring call receives only the panel and the dials, so the three scene objects the
        // judge works on must be handed over separately below.
        var judge = PuzzleWiring.Dials<MadoriBtn_Judge, MadoriBtn_Tap>(lockPanel, dials);
        judge.Before = before;
        judge.After = after;
        judge.Air = air;
        w.Reset.Add(judge);
    }

    // A tiny floor plan: the lock's sign that it wants a house's rooms.
    private static void PlanGlyph(GameObject p, string n, float x, float y, float s)
    {
        // All sizes are fractions of s, the plan's full width. The side walls are centred at 0.47
        // s and are 0.06 s thick, so their outer edges land at 0.5 s, flush with the ends of top
        // and bottom.
        Rect(p, n + ".T", x, y + 0.3f * s, s, 0.06f * s, Palette.Ink);
        Rect(p, n + ".B", x, y - 0.3f * s, s, 0.06f * s, Palette.Ink);
        Rect(p, n + ".L", x - 0.47f * s, y, 0.06f * s, 0.6f * s, Palette.Ink);
        Rect(p, n + ".R", x + 0.47f * s, y, 0.06f * s, 0.6f * s, Palette.Ink);
        // Splits off one full-height room on the left. The next bar runs from this wall's centre
        // (0.05 s) to the right wall's centre (0.47 s), making two rooms on the right.
        Rect(p, n + ".V", x + 0.05f * s, y, 0.05f * s, 0.6f * s, Palette.Ink);
        Rect(p, n + ".H", x + 0.26f * s, y, 0.42f * s, 0.05f * s, Palette.Ink);
    }

    // The concrete telephone pole with its yellow plate: a lightning bolt through four dots, top, left, right, bottom.
    private static void BuildPole(World w, GameObject g)
    {
        // A map point: its Y is world z, and At adds the height as the second argument.
        var at = new Vector2(51.85f, 37.22f);
        WorldKit.Cylinder(g, "Pole.Shaft", At(at, 4.3f), new Vector3(0.3f, 8.6f, 0.3f), Palette.Concrete);
        WorldKit.Box(g, "Pole.Arm", At(at, 8.1f), new Vector3(1.6f, 0.1f, 0.1f), Palette.DarkMetal);
        WorldKit.Cylinder(g, "Pole.Transformer", At(at + new Vector2(0f, 0.35f), 6.9f), new Vector3(0.45f, 0.8f, 0.45f), Palette.Metal);
        WorldKit.Box(g, "Pole.Band", At(at, 2.6f), new Vector3(0.32f, 0.3f, 0.32f), Palette.Yellow);
        foreach (var (i, dx) in new[] { (0, -0.7f), (1, 0f), (2, 0.7f) })
        {
            WorldKit.Box(g, $"Pole.WireW{i}", new Vector3(at.X - 1.9f, 8.15f, at.Y + dx * 0.1f), new Vector3(3.8f, 0.025f, 0.025f), Palette.Ink);
            // Tilted about its middle, 6.1 from the pole: 6.1 * sin 1.2° is about 0.13, so the
            // wire leaves the pole near 8.13, close to the western wire's 8.15, and drops to about
            // 7.87 at the far end.
            WorldKit.Box(g, $"Pole.WireE{i}", new Vector3(at.X + 6.1f, 8.0f, at.Y + dx * 0.1f), new Vector3(12.2f, 0.025f, 0.025f), Palette.Ink, new Vector3(0, 0, -1.2f));
        }
        WorldKit.Box(g, "Pole.HouseWire", new Vector3(at.X - 0.2f, 7.0f, 38.8f), new Vector3(0.02f, 0.02f, 3.2f), Palette.Ink, new Vector3(-25f, 0, 0));

        // The shaft is 0.3 across, so its south side is 0.15 from the axis. An offset of 0.16
        // keeps the plate just clear of the concrete.
        var plate = Panel(g, "Pole.Plate", At(at, 1.55f) + new Vector3(0, 0, -0.16f), 0f, new Vector2(0.28f, 0.4f), 0.01f, WarnYellow);
        Rect(plate, "Pole.Plate.Rim", 0f, 0f, 0.26f, 0.38f, Palette.Ink, 0.001f);
        Rect(plate, "Pole.Plate.Field", 0f, 0f, 0.24f, 0.36f, WarnYellow, 0.002f);
        // Plate coordinates from its centre, y upwards. The heights fall from dot to dot (0.12,
        // 0.02, -0.04, -0.135), so the bolt always runs downwards and its order can be read off
        // the plate.
        var top = new Vector2(0f, 0.12f);
        var left = new Vector2(-0.075f, 0.02f);
        var right = new Vector2(0.075f, -0.04f);
        var bottom = new Vector2(0f, -0.135f);
        // The ringed start, then the bolt from dot to dot, an arrowhead at the end.
        Dot(plate, "Pole.Plate.Ring", top.X, top.Y, 0.055f, Palette.Ink, 0.003f);
        Dot(plate, "Pole.Plate.RingIn", top.X, top.Y, 0.038f, WarnYellow, 0.004f);
        foreach (var (name, p) in new[] { ("Top", top), ("Left", left), ("Right", right), ("Bottom", bottom) })
            Dot(plate, "Pole.Plate.Dot" + name, p.X, p.Y, 0.026f, Palette.Ink, 0.005f);
        Stroke(plate, "Pole.Plate.Bolt1", top, left, 0.016f, Palette.Ink, 0.004f);
        Stroke(plate, "Pole.Plate.Bolt2", left, right, 0.016f, Palette.Ink, 0.004f);
        // Ends 0.012 above the bottom point, so the blunt end of the 0.016-wide stroke does not
        // blur the arrow's tip.
        Stroke(plate, "Pole.Plate.Bolt3", right, bottom + new Vector2(0f, 0.012f), 0.016f, Palette.Ink, 0.004f);
        // The arrowhead's barbs point back along the last stroke, 30 degrees either side.
        var back = Vector2.Normalize(right - bottom) * 0.045f;
        // The barb is turned before bottom is added, because CreateRotation turns about the
        // origin. Here back is about (0.028, 0.035), and 0.52 radians takes this barb's end to
        // about (0.007, -0.090) and the other's to (0.042, -0.118).
        Stroke(plate, "Pole.Plate.HeadL", bottom, bottom + Vector2.Transform(back, Matrix3x2.CreateRotation(0.52f)), 0.016f, Palette.Ink, 0.004f);
        Stroke(plate, "Pole.Plate.HeadR", bottom, bottom + Vector2.Transform(back, Matrix3x2.CreateRotation(-0.52f)), 0.016f, Palette.Ink, 0.004f);
        w.CloseUp(plate.FindChild("Pole.Plate.Board")!, "PoleArea", "Pole");
        // A little from the left, so that the house plate on the wall beyond stays out of the picture.
        w.ViewpointLookingAt("Pole", new Vector3(at.X - 0.15f, 1.6f, 36.25f), new Vector3(at.X, 1.55f, at.Y - 0.16f));
        w.Clue("Pole", plate);
    }
}
