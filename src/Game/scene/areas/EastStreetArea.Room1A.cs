using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

// Room1_A: house 2-6-5 on the north side. From west to east along its frontage: the end post of the garden wall
// (bonus doll 3 sits on it), the plastered wall with its six tile niches and little wooden door, the entry with the
// address plate on its left pillar, and the brick planter with its drawer and three flowers.
public static partial class EastStreetArea
{
    private static readonly Material WallPlaster = WorldKit.Mat("#EEE4CF");
    private static readonly Material BlueTile = WorldKit.Mat("#3F5F8C");
    private static readonly Material NicheShade = WorldKit.Mat("#A3957F");
    private static readonly Material TileGlaze = WorldKit.Mat("#F3ECDD");
    private static readonly Material Brick = WorldKit.Mat("#A4553A");
    private static readonly Material Mortar = WorldKit.Mat("#CDBBA6");
    private static readonly Material DrawerWood = WorldKit.Mat("#8C6240");
    private static readonly Material Gravel = WorldKit.Mat("#CFC8BA");
    private static readonly Material Stem = WorldKit.Mat("#3F7F3A");
    private static readonly Material TulipRed = WorldKit.Mat("#D8343A");
    private static readonly Material SunYellow = WorldKit.Mat("#F2C230");
    private static readonly Material SunCentre = WorldKit.Mat("#6B4424");
    private static readonly Material GloryBlue = WorldKit.Mat("#3C63D8");
    private static readonly Material Bamboo = WorldKit.Mat("#C9B27A");
    private static readonly Material BalloonPink = WorldKit.Mat("#F08BB4");
    private static readonly Material Pincushion = WorldKit.Mat("#C8404A");
    private static readonly Material Needle = WorldKit.Mat("#D9DDE2");

    // The tiles of the wall: piece 1 red circle, 2 yellow triangle, 3 blue square.
    private static readonly (string Glyph, Color4 Ink)[] WallTiles =
    {
        ("", default), ("●", Color4.Hex("#D0302B")), ("▲", Color4.Hex("#E0A800")), ("■", Color4.Hex("#2456B8")),
    };

    private static void BuildHouse265(World w, GameObject area)
    {
        var f = Frontage(area, "House265", 25.9f, +1);

        // Garden wall with its end post and coping of blue tiles; the coping is the "top" the capsule's slip draws.
        WorldKit.Box(f, "House265.EndPost", new Vector3(-1.75f, 0.81f, 0.15f), new Vector3(0.3f, 1.62f, 0.3f), Palette.BlockWall);
        WorldKit.Box(f, "House265.EndPostCap", new Vector3(-1.75f, 1.645f, 0.15f), new Vector3(0.34f, 0.05f, 0.34f), BlueTile);
        WorldKit.Box(f, "House265.SideWall", new Vector3(-1.85f, 0.6f, 1.0f), new Vector3(0.12f, 1.2f, 1.7f), Palette.BlockWall);
        WorldKit.Box(f, "House265.Wall", new Vector3(-0.65f, 0.75f, 0.12f), new Vector3(1.9f, 1.5f, 0.2f), WallPlaster);
        WorldKit.Box(f, "House265.WallCoping", new Vector3(-0.65f, 1.54f, 0.12f), new Vector3(1.98f, 0.08f, 0.3f), BlueTile);
        WorldKit.Box(f, "House265.WallSkirt", new Vector3(-0.65f, 0.1f, 0.11f), new Vector3(1.92f, 0.2f, 0.23f), Palette.Concrete);
        BuildWallPuzzle(w, f);
        w.CloseUpBox(f, "Wall.ToWall", new Vector3(-0.65f, 1.0f, -0.03f), new Vector3(0.9f, 0.95f, 0.1f), "Room1_A", "Wall");

        // Entry: two pillars, the left one carrying the plate.
        foreach (var (x, side) in new[] { (0.41f, "L"), (1.29f, "R") })
        {
            WorldKit.Box(f, $"House265.Pillar{side}", new Vector3(x, 0.625f, 0.11f), new Vector3(0.22f, 1.25f, 0.22f), Palette.BlockWall);
            WorldKit.Box(f, $"House265.PillarCap{side}", new Vector3(x, 1.27f, 0.11f), new Vector3(0.26f, 0.04f, 0.26f), BlueTile);
        }
        var plate = Plates.AddressPlate(f, "Address1.Plate", "2-6-5", new Vector3(0.41f, 1.02f, -0.01f), 0.17f);
        w.CloseUp(plate, "Room1_A", "Address1", new Vector3(0, 0, 0.004f), new Vector3(0.26f, 0.14f, 0.04f));

        BuildFlowerBed(w, f);

        // The house itself, its door behind the entry, and the things by the door.
        var home = Houses.House(f, "House265.Home", new Vector3(1.35f, 0, 1.7f), 0f, 5.5f, 5.6f, new Houses.HouseStyle(WallPlaster, BlueTile, Houses.Roofing.Gable, Eave: 5.1f, Rise: 1.4f));
        WorldKit.Box(home, "House265.Door", new Vector3(0.85f, 1.05f, 1.68f), new Vector3(0.9f, 2.0f, 0.06f), Palette.DarkWood);
        WorldKit.Box(home, "House265.DoorGlass", new Vector3(0.85f, 1.45f, 1.645f), new Vector3(0.5f, 0.7f, 0.01f), Windows.WarmGlass);
        WorldKit.Box(home, "House265.DoorEave", new Vector3(0.85f, 2.3f, 1.42f), new Vector3(1.4f, 0.06f, 0.6f), BlueTile);
        Windows.Window(home, "House265.Window0", new Vector3(2.6f, 1.5f, 1.7f), new Vector2(1.2f, 0.9f), Windows.Dark);
        Windows.Window(home, "House265.Window1", new Vector3(-0.4f, 3.7f, 1.7f), new Vector2(1.0f, 0.85f), Windows.Dark, Windows.WarmGlass);
        Windows.Window(home, "House265.Window2", new Vector3(2.5f, 3.7f, 1.7f), new Vector2(1.1f, 0.85f), Windows.Dark);
        WorldKit.Box(f, "House265.Garden", new Vector3(1.35f, 0.08f, 0.96f), new Vector3(6.2f, 0.16f, 1.5f), Gravel);
        WorldKit.Cylinder(f, "House265.Step0", new Vector3(0.85f, 0.165f, 0.55f), new Vector3(0.42f, 0.03f, 0.42f), Palette.Concrete);
        WorldKit.Cylinder(f, "House265.Step1", new Vector3(0.8f, 0.165f, 1.2f), new Vector3(0.4f, 0.03f, 0.4f), Palette.Concrete);
        // A potted pine by the door and a cat-shaped doorstop.
        WorldKit.Cylinder(f, "House265.PinePot", new Vector3(0.05f, 0.33f, 1.3f), new Vector3(0.3f, 0.34f, 0.3f), WorldKit.Mat("#9C5A3C"));
        WorldKit.Cylinder(f, "House265.PineTrunk", new Vector3(0.05f, 0.7f, 1.3f), new Vector3(0.05f, 0.5f, 0.05f), Palette.Trunk);
        WorldKit.Sphere(f, "House265.Pine0", new Vector3(-0.03f, 0.86f, 1.3f), new Vector3(0.42f, 0.14f, 0.3f), WorldKit.Mat("#2F5E35"));
        WorldKit.Sphere(f, "House265.Pine1", new Vector3(0.15f, 1.04f, 1.28f), new Vector3(0.32f, 0.12f, 0.24f), WorldKit.Mat("#356B3B"));
        var grey = WorldKit.Mat("#7D7A78");
        WorldKit.Sphere(f, "House265.CatStop.Body", new Vector3(0.3f, 0.22f, 1.55f), new Vector3(0.11f, 0.1f, 0.08f), grey);
        WorldKit.Sphere(f, "House265.CatStop.Head", new Vector3(0.34f, 0.3f, 1.53f), new Vector3(0.065f, 0.06f, 0.06f), grey);
        WorldKit.Box(f, "House265.CatStop.EarL", new Vector3(0.32f, 0.335f, 1.53f), new Vector3(0.018f, 0.018f, 0.01f), grey, new Vector3(0, 0, 45));
        WorldKit.Box(f, "House265.CatStop.EarR", new Vector3(0.36f, 0.335f, 1.53f), new Vector3(0.018f, 0.018f, 0.01f), grey, new Vector3(0, 0, 45));
        WorldKit.Box(f, "House265.EastWall", new Vector3(4.05f, 0.6f, 0.9f), new Vector3(0.12f, 1.2f, 1.6f), Palette.BlockWall);

        // Area view from across the street, and the close-ups of its frontage.
        w.ViewpointLookingAt("Room1_A", Frames.At(f, new Vector3(0.8f, 1.62f, -8.9f)), Frames.At(f, new Vector3(0.8f, 1.4f, 0.4f)));
        w.ViewpointLookingAt("Wall", Frames.At(f, new Vector3(-0.65f, 1.22f, -1.55f)), Frames.At(f, new Vector3(-0.65f, 0.98f, 0f)));
        w.ViewpointLookingAt("Flower", Frames.At(f, new Vector3(2.3f, 1.75f, -2.95f)), Frames.At(f, new Vector3(2.3f, 0.66f, 0.2f)));
        w.ViewpointLookingAt("Address1", Frames.At(f, new Vector3(0.43f, 1.1f, -0.45f)), Frames.At(f, new Vector3(0.41f, 1.02f, 0f)));
        // Bonus doll 3 sits on the cap of the garden wall's end post.
        var doll3Eye = Frames.At(f, new Vector3(-2.4f, 2.15f, -1.05f));
        var doll3Foot = new Vector3(-1.75f, 1.67f, 0.15f);
        Dolls.Doll(f, "Omake.Doll3", doll3Foot, Dolls.Facing(f, doll3Foot, doll3Eye), WorldKit.Mat("#6FB0A8"));
        Dolls.View(w, "Doll3", doll3Eye, Frames.At(f, doll3Foot + new Vector3(0, 0.07f, 0)));

        // Behind the house: the back gardens of the north side, a fence and trees, so no view looks out on bare ground.
        WorldKit.Box(f, "House265.BackFence", new Vector3(1.6f, 0.9f, 8.2f), new Vector3(9.0f, 1.8f, 0.08f), Palette.DarkWood);
        Trees.Tree(f, "House265.BackTree0", new Vector3(-2.3f, 0f, 4.5f), 5.2f, Trees.Cluster, Palette.Leaf);
        Trees.Tree(f, "House265.BackTree1", new Vector3(5.0f, 0f, 7.2f), 4.6f, Trees.Cluster, Palette.LeafLight);
    }

    // The wall puzzle: six niches in two rows of three (0 1 2 over 3 4 5). Each niche t holds a resting look of every
    // tile (Wall.Defs{t}.Objs{p}) and a pulled-out look (Wall.Acts{t}.Objs{p}); Objs0 is empty, the niche itself being
    // scenery. Start: 2, 0, 3, 0, 1, 0. Below the niches the little door (Wall.Before shut, Wall.After open) hides
    // the pincushion with the needle (Wall.Hari). Tap spots Wall.Place{t} are the niches' boxes.
    private static void BuildWallPuzzle(World w, GameObject f)
    {
        var wall = Frames.Empty(f, "Wall", new Vector3(-0.65f, 0f, 0f));
        var judge = wall.AddComponent<Wall_Judge>();
        int[] start = { 2, 0, 3, 0, 1, 0 };
        for (int t = 0; t < 6; t++)
        {
            var c = new Vector3((t % 3 - 1) * 0.23f, t < 3 ? 1.27f : 1.04f, 0f);
            WorldKit.Box(wall, $"Wall.Niche{t}", c + new Vector3(0, 0, 0.016f), new Vector3(0.18f, 0.18f, 0.012f), NicheShade);
            var place = Spots.TapSpot(wall, $"Wall.Place{t}", c + new Vector3(0, 0, -0.03f), new Vector3(0.2f, 0.2f, 0.1f));
            World.AddTapArea(place);
            var tap = place.AddComponent<Wall_Tap>();
            tap.Idx = t;
            tap.JudgeClass = judge;
            tap.EnableCameraPositionName = judge.Rule.CloseUp;
            var defs = Frames.Empty(wall, $"Wall.Defs{t}", Vector3.Zero).AddComponent<Obj_Set>();
            var acts = Frames.Empty(wall, $"Wall.Acts{t}", Vector3.Zero).AddComponent<Obj_Set>();
            for (int p = 0; p < 4; p++)
            {
                var def = Tile(defs.gameObject, $"Wall.Defs{t}.Objs{p}", c, p);
                def.SetActive(p == start[t]);
                defs.Objs.Add(def);
                // In hand: pulled well out of its niche towards the player and tipped up, its empty niche dark behind it.
                var act = Tile(acts.gameObject, $"Wall.Acts{t}.Objs{p}", c + new Vector3(0, 0.035f, -0.09f), p);
                act.Transform.localEulerAngles = new Vector3(-20, 0, 0);
                act.SetActive(false);
                acts.Objs.Add(act);
                // The tiles are clicked as their niche.
                def.AddComponent<TapLink>().Owner = place;
                act.AddComponent<TapLink>().Owner = place;
            }
            judge.Defs.Add(defs);
            judge.Acts.Add(acts);
        }
        var door = new Vector3(0f, 0.72f, 0f);
        var before = Frames.Empty(wall, "Wall.Before", door);
        WorldKit.Box(before, "Wall.Before.Door", new Vector3(0, 0, -0.004f), new Vector3(0.3f, 0.24f, 0.02f), DrawerWood);
        WorldKit.Box(before, "Wall.Before.Plank", new Vector3(0, 0, -0.0145f), new Vector3(0.012f, 0.22f, 0.002f), Palette.DarkWood);
        WorldKit.Sphere(before, "Wall.Before.Knob", new Vector3(0.11f, 0, -0.02f), new Vector3(0.025f, 0.025f, 0.025f), Palette.Metal);
        var after = Frames.Hidden(Frames.Empty(wall, "Wall.After", door));
        WorldKit.Box(after, "Wall.After.Hollow", new Vector3(0, 0, 0.006f), new Vector3(0.26f, 0.2f, 0.01f), Palette.Shadow);
        var hinge = Frames.Empty(after, "Wall.After.Hinge", new Vector3(-0.15f, 0, -0.006f), new Vector3(0, 100, 0));
        WorldKit.Box(hinge, "Wall.After.Door", new Vector3(0.15f, 0, 0), new Vector3(0.3f, 0.24f, 0.02f), DrawerWood);
        var hari = Frames.Hidden(Frames.Empty(wall, "Wall.Hari", door + new Vector3(0.02f, -0.07f, -0.03f)));
        WorldKit.Cylinder(hari, "Wall.Hari.Tin", Vector3.Zero, new Vector3(0.075f, 0.025f, 0.075f), Palette.Metal);
        WorldKit.Sphere(hari, "Wall.Hari.Cushion", new Vector3(0, 0.03f, 0), new Vector3(0.07f, 0.05f, 0.07f), Pincushion);
        WorldKit.Box(hari, "Wall.Hari.Needle", new Vector3(0.01f, 0.08f, 0), new Vector3(0.004f, 0.08f, 0.004f), Needle, new Vector3(0, 0, -12));
        judge.Before = before;
        judge.After = after;
        judge.Hari = hari;
        w.Reset.Add(judge);
    }

    private static GameObject Tile(GameObject parent, string name, Vector3 centre, int piece)
    {
        var tile = Frames.Empty(parent, name, centre);
        if (piece == 0) return tile;
        WorldKit.Box(tile, name + ".Body", Vector3.Zero, new Vector3(0.15f, 0.15f, 0.02f), TileGlaze);
        WorldKit.Decal(tile, name + ".Mark", WallTiles[piece].Glyph, new Vector3(0, 0, -0.0105f), new Vector2(0.135f, 0.135f),
            WallTiles[piece].Ink, Color4.Hex("#F3ECDD"));
        return tile;
    }

    // The brick planter: tulip (1), sunflower (2) and morning glory on its trellis (3), each a sequence button whose
    // Face0 stands and Face1 nods; the drawer in its front (Flower.Before shut, Flower.After slid out) holds the
    // flat balloon (Flower.Balloon).
    private static void BuildFlowerBed(World w, GameObject f)
    {
        var bed = Frames.Empty(f, "Flower", new Vector3(2.3f, 0f, 0f));
        WorldKit.Box(bed, "Flower.Planter", new Vector3(0, 0.25f, 0.27f), new Vector3(1.5f, 0.5f, 0.54f), Brick);
        for (int i = 1; i <= 3; i++)
            WorldKit.Box(bed, $"Flower.Mortar{i}", new Vector3(0, i * 0.125f, -0.002f), new Vector3(1.5f, 0.012f, 0.004f), Mortar);
        WorldKit.Box(bed, "Flower.Soil", new Vector3(0, 0.51f, 0.27f), new Vector3(1.42f, 0.04f, 0.46f), Palette.Soil);

        var before = Frames.Empty(bed, "Flower.Before", Vector3.Zero);
        WorldKit.Box(before, "Flower.Before.Front", new Vector3(0, 0.23f, -0.008f), new Vector3(0.52f, 0.14f, 0.02f), DrawerWood);
        WorldKit.Sphere(before, "Flower.Before.Knob", new Vector3(0, 0.23f, -0.028f), new Vector3(0.035f, 0.035f, 0.03f), Palette.Metal);
        var after = Frames.Hidden(Frames.Empty(bed, "Flower.After", Vector3.Zero));
        WorldKit.Box(after, "Flower.After.Hollow", new Vector3(0, 0.23f, -0.001f), new Vector3(0.48f, 0.12f, 0.004f), Palette.Shadow);
        WorldKit.Box(after, "Flower.After.Front", new Vector3(0, 0.23f, -0.308f), new Vector3(0.52f, 0.14f, 0.02f), DrawerWood);
        WorldKit.Sphere(after, "Flower.After.Knob", new Vector3(0, 0.23f, -0.328f), new Vector3(0.035f, 0.035f, 0.03f), Palette.Metal);
        WorldKit.Box(after, "Flower.After.Bottom", new Vector3(0, 0.175f, -0.155f), new Vector3(0.48f, 0.015f, 0.29f), Palette.Wood);
        WorldKit.Box(after, "Flower.After.SideL", new Vector3(-0.235f, 0.225f, -0.155f), new Vector3(0.015f, 0.09f, 0.29f), DrawerWood);
        WorldKit.Box(after, "Flower.After.SideR", new Vector3(0.235f, 0.225f, -0.155f), new Vector3(0.015f, 0.09f, 0.29f), DrawerWood);
        // At the back of the drawer: from "Flower" the drawer's front hides the half nearer to it.
        var balloon = Frames.Hidden(Frames.Empty(bed, "Flower.Balloon", new Vector3(0, 0.2f, -0.075f)));
        WorldKit.Sphere(balloon, "Flower.Balloon.Skin", Vector3.Zero, new Vector3(0.15f, 0.018f, 0.11f), BalloonPink);
        WorldKit.Sphere(balloon, "Flower.Balloon.Knot", new Vector3(0.085f, 0, 0.01f), new Vector3(0.022f, 0.016f, 0.022f), BalloonPink);

        // Trellis for the morning glory; scenery, the vine on it is the button.
        for (int i = 0; i < 2; i++)
            WorldKit.Cylinder(bed, $"Flower.Trellis{i}", new Vector3(0.33f + i * 0.24f, 0.95f, 0.36f), new Vector3(0.014f, 0.85f, 0.014f), Bamboo);
        for (int i = 0; i < 3; i++)
            WorldKit.Box(bed, $"Flower.TrellisBar{i}", new Vector3(0.45f, 0.72f + i * 0.24f, 0.35f), new Vector3(0.3f, 0.012f, 0.012f), Bamboo);

        var plants = new (int Idx, float X, Action<GameObject, string> Build)[]
        {
            (1, -0.45f, Tulip), (2, -0.02f, Sunflower), (3, 0.45f, MorningGlory),
        };
        var flowers = new List<ButtonRig>();
        foreach (var (idx, x, build) in plants)
        {
            var btn = Frames.Empty(bed, $"Flower.Btn{idx}", new Vector3(x, 0.53f, 0.3f));
            var faces = new List<GameObject>();
            for (int k = 0; k < 2; k++)
            {
                // The pressed face nods towards the player, as a flower does when it is watered.
                var face = Frames.Empty(btn, $"Flower.Btn{idx}.Face{k}", Vector3.Zero, k == 1 ? new Vector3(-16, 0, 6) : null);
                build(face, face.Name);
                face.SetActive(k == 0);
                faces.Add(face);
            }
            // A flower nods rather than moves in; its tap box takes in the whole plant above the soil.
            flowers.Add(Dials.Wrap(btn, faces, -Vector3.UnitY, new Vector3(0, 0.35f, 0), new Vector3(0.3f, 0.7f, 0.3f)));
        }
        w.CloseUpBox(bed, "Flower.ToFlower", new Vector3(0, 0.6f, 0.15f), new Vector3(1.55f, 1.2f, 0.7f), "Room1_A", "Flower");

        var judge = PuzzleWiring.Buttons<Flower_Judge, Flower_Tap>(bed, flowers);
        judge.Before = before;
        judge.After = after;
        judge.Balloon = balloon;
        w.Reset.Add(judge);
        // The three species are told apart by shape as well as colour: the bed itself is read against the diary.
        w.Clue("Flower", bed);
    }

    private static void Tulip(GameObject g, string n)
    {
        WorldKit.Cylinder(g, n + ".Stem", new Vector3(0, 0.17f, 0), new Vector3(0.012f, 0.34f, 0.012f), Stem);
        WorldKit.Box(g, n + ".LeafL", new Vector3(-0.035f, 0.1f, 0), new Vector3(0.045f, 0.2f, 0.008f), Stem, new Vector3(0, 0, 22));
        WorldKit.Box(g, n + ".LeafR", new Vector3(0.035f, 0.12f, 0), new Vector3(0.045f, 0.22f, 0.008f), Stem, new Vector3(0, 0, -22));
        WorldKit.Sphere(g, n + ".Bloom", new Vector3(0, 0.39f, 0), new Vector3(0.1f, 0.11f, 0.1f), TulipRed);
        for (int i = 0; i < 3; i++)
            WorldKit.Box(g, $"{n}.Petal{i}", new Vector3((i - 1) * 0.031f, 0.44f, -0.012f), new Vector3(0.04f, 0.04f, 0.034f), TulipRed,
                new Vector3(0, 0, 45));
    }

    private static void Sunflower(GameObject g, string n)
    {
        WorldKit.Cylinder(g, n + ".Stem", new Vector3(0, 0.36f, 0), new Vector3(0.02f, 0.72f, 0.02f), Stem);
        WorldKit.Sphere(g, n + ".LeafL", new Vector3(-0.065f, 0.3f, 0), new Vector3(0.13f, 0.02f, 0.08f), Stem).transform.localEulerAngles = new Vector3(0, 0, 28);
        WorldKit.Sphere(g, n + ".LeafR", new Vector3(0.065f, 0.46f, 0), new Vector3(0.13f, 0.02f, 0.08f), Stem).transform.localEulerAngles = new Vector3(0, 0, -28);
        var head = Frames.Empty(g, n + ".Head", new Vector3(0, 0.76f, -0.01f), new Vector3(-12, 0, 0));
        Pictos.Disc(head, n + ".Back", new Vector3(0, 0, 0.008f), 0.14f, 0.01f, Stem);
        for (int i = 0; i < 10; i++)
        {
            float a = i * 36f * MathF.PI / 180f;
            WorldKit.Box(head, $"{n}.Petal{i}", new Vector3(MathF.Sin(a) * 0.085f, MathF.Cos(a) * 0.085f, 0), new Vector3(0.042f, 0.075f, 0.008f),
                SunYellow, new Vector3(0, 0, -i * 36f));
        }
        Pictos.Disc(head, n + ".Centre", new Vector3(0, 0, -0.007f), 0.1f, 0.012f, SunCentre);
    }

    private static void MorningGlory(GameObject g, string n)
    {
        var leaves = new[] { new Vector3(-0.07f, 0.2f, 0.02f), new Vector3(0.08f, 0.34f, 0.03f), new Vector3(-0.06f, 0.5f, 0.03f), new Vector3(0.07f, 0.66f, 0.03f) };
        for (int i = 0; i < leaves.Length; i++)
            WorldKit.Sphere(g, $"{n}.Leaf{i}", leaves[i], new Vector3(0.07f, 0.06f, 0.015f), Stem);
        WorldKit.Cylinder(g, n + ".Vine", new Vector3(0, 0.4f, 0.04f), new Vector3(0.008f, 0.8f, 0.008f), Stem, new Vector3(0, 0, 4));
        var blossoms = new[] { new Vector3(-0.09f, 0.3f, -0.01f), new Vector3(0.08f, 0.47f, -0.01f), new Vector3(-0.04f, 0.64f, -0.01f) };
        for (int i = 0; i < blossoms.Length; i++)
        {
            Pictos.Disc(g, $"{n}.Blossom{i}", blossoms[i], 0.085f, 0.012f, GloryBlue);
            Pictos.Disc(g, $"{n}.Eye{i}", blossoms[i] + new Vector3(0, 0, -0.007f), 0.025f, 0.004f, Palette.White);
        }
    }
}
