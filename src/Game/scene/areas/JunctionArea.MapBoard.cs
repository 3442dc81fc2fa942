using System.Numerics;
using LittleTown.Engine;
using static LittleTown.Game.Frames;
using static LittleTown.Game.Props;
using static LittleTown.Game.Spots;
using static LittleTown.Game.Streets;

namespace LittleTown.Game;

public static partial class JunctionArea
{
    private static readonly Material BoardPaint = WorldKit.Mat("#4E6B5C");
    private static readonly Material Paper = new(Color4.Hex("#F7F1E1"), Emissive: 0.15f);
    private static readonly Material MapRoad = new(Color4.Hex("#B9B4AA"), Emissive: 0.1f);
    private static readonly Material MapGreen = new(Color4.Hex("#BFD8A8"), Emissive: 0.1f);
    private static readonly Material MapBlue = new(Color4.Hex("#5C8FC4"), Emissive: 0.1f);
    private static readonly Material PlanGround = new(Color4.Hex("#7D8288"), Emissive: 0.12f);
    private static readonly Material LockGrey = WorldKit.Mat("#8C959B");
    private static readonly Material Ginger = WorldKit.Mat("#D98B3E");
    private static readonly Material GingerDark = WorldKit.Mat("#B0652A");
    private static readonly Material CatCream = WorldKit.Mat("#F3E3C8");
    private static readonly Material CatNose = WorldKit.Mat("#E59A9A");

    private static readonly Color4 PaperInk = Color4.Hex("#F7F1E1");

    // The town-map board on the west side of the north street, facing the fork, and the cat asleep on the wall beside it.
    private static void MapBoard(World w, GameObject north)
    {
        var board = Frame(north, "Map1.Board", new Vector3(-5.6f, 0, 5.2f), 0f);
        WorldKit.Box(board, "Map1.Board.PostL", new Vector3(-0.72f, 1.25f, 0.05f), new Vector3(0.08f, 2.5f, 0.08f), Palette.DarkWood);
        WorldKit.Box(board, "Map1.Board.PostR", new Vector3(0.72f, 1.25f, 0.05f), new Vector3(0.08f, 2.5f, 0.08f), Palette.DarkWood);
        WorldKit.Box(board, "Map1.Board.Panel", new Vector3(0, 1.52f, 0.03f), new Vector3(1.5f, 1.75f, 0.05f), BoardPaint);
        WorldKit.Box(board, "Map1.Board.Roof", new Vector3(0, 2.5f, -0.06f), new Vector3(1.75f, 0.05f, 0.42f), Palette.RoofSlate, new Vector3(-12f, 0, 0));
        WorldKit.Box(board, "Map1.Board.Lamp", new Vector3(0, 2.44f, -0.12f), new Vector3(0.5f, 0.04f, 0.06f), Palette.LampGlow);
        w.CloseUp(board, "Map1Area", "Map1", new Vector3(0, 1.45f, -0.05f), new Vector3(1.6f, 1.9f, 0.3f));

        var plan = ParkingPlan(board);
        var (poster, peel, fly) = MapPoster(board);
        var (pictos, mapDials) = MapLock(board);
        // The poster peels off the parking plan; the rack's setback arrives with the rack's own judge.
        var judge = PuzzleWiring.Dials<Map1_Judge, Map1_Tap>(board, mapDials);
        judge.Before = poster;
        judge.Act0 = peel;
        judge.Act1 = fly;
        w.Reset.Add(judge);
        w.Clue("Map1", poster);
        w.Clue("Map1", pictos);
        // The rack's order, read once the poster is gone.
        w.Clue("Map1", plan);

        // Far enough back that the whole poster and the lock under it fit the narrowest screen.
        w.ViewpointLookingAt("Map1", At(board, new Vector3(0, 1.66f, -2.8f)), At(board, new Vector3(0, 1.58f, 0)));
        w.ViewpointLookingAt("Map1Area", At(north, new Vector3(-2.2f, 1.65f, 2.0f)), At(north, new Vector3(-5.5f, 1.3f, 6.3f)));

        // The wall the cat sleeps on runs along the pavement behind the board.
        BlockWall(north, "Map1.CatWall", new Vector2(-5.3f, 5.55f), new Vector2(-5.3f, 9.8f), 1.15f);
        var cat = Frame(north, "Cat.Cat", new Vector3(-5.3f, 1.21f, 7.4f), 0f);
        SleepingCat(cat);
        w.CloseUp(cat, "Map1Area", "Cat", new Vector3(0, 0.1f, 0.05f), new Vector3(0.45f, 0.35f, 0.75f));
        w.ViewpointLookingAt("Cat", At(north, new Vector3(-4.25f, 1.62f, 6.75f)), At(north, new Vector3(-5.3f, 1.31f, 7.45f)));
        // Bonus doll 9 curls up at the cat's tail.
        var doll9Eye = At(north, new Vector3(-4.3f, 1.62f, 7.15f));
        Dolls.Doll(north, "Omake.Doll9", new Vector3(-5.3f, 1.21f, 7.95f), Dolls.Facing(north, new Vector3(-5.3f, 1.21f, 7.95f), doll9Eye), WorldKit.Mat("#7FB7E8"));
        Dolls.View(w, "Doll9", doll9Eye, At(north, new Vector3(-5.3f, 1.3f, 7.75f)));
    }

    // The map poster (Map1_Judge.Before): the town from above with six numbered pins, each beside its landmark.
    private static (GameObject Poster, GameObject Peel, GameObject Fly) MapPoster(GameObject board)
    {
        var poster = WorldKit.Group(board.Scene, "Map1.Before", board, new Vector3(0, 1.82f, -0.035f));
        WorldKit.Box(poster, "Map1.Before.Paper", Vector3.Zero, new Vector3(1.3f, 1.1f, 0.008f), Paper);
        const float z = -0.006f;
        WorldKit.Box(poster, "Map1.Before.Header", new Vector3(0, 0.5f, z), new Vector3(1.3f, 0.1f, 0.004f), MapBlue);
        // Compass: a north arrow in the header.
        WorldKit.Decal(poster, "Map1.Before.North", "▲", new Vector3(0.56f, 0.5f, z - 0.003f), new Vector2(0.07f, 0.07f), PaperInk, Color4.Hex("#5C8FC4"));
        // A park and the river for orientation, then the streets: the lot's road, the fork, the east street, the hill road.
        WorldKit.Box(poster, "Map1.Before.Park", new Vector3(0.18f, 0.3f, z), new Vector3(0.34f, 0.2f, 0.004f), MapGreen);
        WorldKit.Box(poster, "Map1.Before.River", new Vector3(0, -0.47f, z), new Vector3(1.3f, 0.06f, 0.004f), MapBlue);
        MapStreet(poster, "Map1.Before.Lot", new Vector2(-0.62f, -0.25f), new Vector2(-0.3f, -0.2f));
        MapStreet(poster, "Map1.Before.East", new Vector2(-0.3f, -0.2f), new Vector2(0.62f, -0.1f));
        MapStreet(poster, "Map1.Before.Hill", new Vector2(-0.3f, -0.2f), new Vector2(-0.08f, 0.44f));
        MapStreet(poster, "Map1.Before.Lane", new Vector2(0.3f, -0.13f), new Vector2(0.52f, -0.4f));
        MapStreet(poster, "Map1.Before.Back", new Vector2(-0.15f, 0.22f), new Vector2(0.5f, 0.22f));
        // You are here: a red marker at the fork.
        WorldKit.Decal(poster, "Map1.Before.Here", "▼", new Vector3(-0.3f, -0.14f, z - 0.004f), new Vector2(0.06f, 0.06f), Color4.Hex("#D03A2F"), Color4.Hex("#F7F1E1"));

        // The pins: the circled number, and its landmark just beside it.
        Pin(poster, 1, new Vector2(0.36f, -0.25f), new Vector2(0.46f, -0.25f), (g, n, c) => PostBoxPicto(g, n, c, 0.09f));
        Pin(poster, 2, new Vector2(0.06f, 0.34f), new Vector2(0.16f, 0.35f), (g, n, c) => CherryPicto(g, n, c, 0.1f));
        Pin(poster, 3, new Vector2(-0.5f, 0.3f), new Vector2(-0.39f, 0.31f), (g, n, c) => SchoolPicto(g, n, c, 0.1f));
        Pin(poster, 4, new Vector2(0.1f, -0.02f), new Vector2(0.2f, -0.02f), (g, n, c) => CupPicto(g, n, c, 0.09f));
        Pin(poster, 5, new Vector2(0.5f, -0.01f), new Vector2(0.5f, 0.09f), (g, n, c) => ToriiPicto(g, n, c, 0.1f));
        Pin(poster, 6, new Vector2(-0.34f, 0.12f), new Vector2(-0.45f, 0.12f), (g, n, c) => BicyclePicto(g, n, c, 0.1f, Palette.DarkMetal));

        // The poster peeling from its top right corner, then flying off (Map1_Judge.Act0, Act1).
        var peel = WorldKit.Group(board.Scene, "Map1.Act0", board, new Vector3(0, 1.82f, -0.035f));
        WorldKit.Box(peel, "Map1.Act0.Paper", new Vector3(-0.1f, -0.1f, 0), new Vector3(1.1f, 0.9f, 0.008f), Paper);
        WorldKit.Box(peel, "Map1.Act0.PaperTop", new Vector3(-0.2f, 0.45f, 0), new Vector3(0.9f, 0.2f, 0.008f), Paper);
        WorldKit.Box(peel, "Map1.Act0.PaperSide", new Vector3(0.55f, -0.2f, 0), new Vector3(0.2f, 0.7f, 0.008f), Paper);
        WorldKit.Box(peel, "Map1.Act0.Flap", new Vector3(0.42f, 0.32f, -0.09f), new Vector3(0.42f, 0.42f, 0.008f), WorldKit.Mat("#E8DFC9"),
            new Vector3(-35f, 25f, 45f));
        MapStreet(peel, "Map1.Act0.East", new Vector2(-0.62f, -0.2f), new Vector2(0.5f, -0.12f), -0.006f);
        peel.SetActive(false);
        var fly = WorldKit.Group(board.Scene, "Map1.Act1", board, new Vector3(0.55f, 2.15f, -0.55f));
        fly.Transform.localEulerAngles = new Vector3(-25f, 35f, 20f);
        WorldKit.Box(fly, "Map1.Act1.Paper", Vector3.Zero, new Vector3(1.3f, 1.1f, 0.008f), Paper);
        WorldKit.Box(fly, "Map1.Act1.Back", new Vector3(0, 0, 0.006f), new Vector3(1.26f, 1.06f, 0.004f), WorldKit.Mat("#E6DDC8"));
        fly.SetActive(false);
        return (poster, peel, fly);
    }

    private static void MapStreet(GameObject poster, string name, Vector2 a, Vector2 b, float z = -0.006f)
    {
        var d = b - a;
        float roll = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
        WorldKit.Box(poster, name, new Vector3((a.X + b.X) / 2, (a.Y + b.Y) / 2, z), new Vector3(d.Length() + 0.04f, 0.04f, 0.004f), MapRoad,
            new Vector3(0, 0, roll));
    }

    private static void Pin(GameObject poster, int number, Vector2 at, Vector2 landmark, Action<GameObject, string, Vector3> picto)
    {
        string glyph = "①②③④⑤⑥"[number - 1].ToString();
        WorldKit.Decal(poster, $"Map1.Before.Pin{number}", glyph, new Vector3(at.X, at.Y, -0.01f), new Vector2(0.085f, 0.085f),
            Color4.Hex("#C0302A"), Color4.Hex("#F7F1E1"));
        picto(poster, $"Map1.Before.Landmark{number}", new Vector3(landmark.X, landmark.Y, -0.01f));
    }

    // The three code dials (Map1_Tap Idx 0-2) in a little lock box under the poster, each under its landmark: cup, cherry, post box.
    private static (GameObject Pictos, IReadOnlyList<ButtonRig> Dials) MapLock(GameObject board)
    {
        WorldKit.Box(board, "Map1.Lock", new Vector3(0, 1.0f, -0.02f), new Vector3(0.95f, 0.46f, 0.06f), LockGrey);
        // The strip of landmark pictures over the dials, one group so it can be checked whole from the close-up.
        var pictos = WorldKit.Group(board.Scene, "Map1.Lock.Pictos", board);
        WorldKit.Box(pictos, "Map1.Lock.Plate", new Vector3(0, 1.13f, -0.052f), new Vector3(0.9f, 0.15f, 0.004f), Paper);
        CupPicto(pictos, "Map1.Dial0.Picto", new Vector3(-0.3f, 1.13f, -0.056f), 0.1f);
        CherryPicto(pictos, "Map1.Dial1.Picto", new Vector3(0, 1.13f, -0.056f), 0.11f);
        PostBoxPicto(pictos, "Map1.Dial2.Picto", new Vector3(0.3f, 1.13f, -0.056f), 0.1f);
        // Each drum turns in a dark rim set into the box; its tap box reaches out in front of the digit.
        var look = new Dials.DialLook(Palette.DarkMetal, Palette.Ink.Color, Palette.Paper.Color, new Vector3(0.2f, 0.2f, 0.012f), new Vector2(0.16f, 0.16f),
            0.004f, ".Rim", DrumOut: -0.004f, Tap: new Vector3(0.2f, 0.2f, 0.04f));
        var dials = new List<ButtonRig>();
        for (int i = 0; i < 3; i++)
            dials.Add(Dials.Dial(board, $"Map1.Dial{i}", new Vector3(-0.3f + 0.3f * i, 0.91f, -0.06f), Dials.IntoFront, look));
        return (pictos, dials);
    }

    // Under the poster, painted on the board: the old bicycle parking plan (the clue of the rack): red, yellow, empty, blue.
    private static GameObject ParkingPlan(GameObject board)
    {
        var plan = WorldKit.Group(board.Scene, "Map1.Plan", board, new Vector3(0, 1.82f, 0f));
        WorldKit.Box(plan, "Map1.Plan.Ground", Vector3.Zero, new Vector3(1.2f, 0.95f, 0.003f), PlanGround);
        BicyclePicto(plan, "Map1.Plan.Header", new Vector3(0, 0.36f, -0.004f), 0.16f, Palette.White);
        var kinds = new (Material? Colour, string Extra)[]
            { (Palette.Red, "basket"), (Palette.Yellow, "child"), (null, ""), (Palette.Blue, "sport") };
        for (int i = 0; i < 4; i++)
        {
            float x = -0.42f + i * 0.28f;
            // The slot's painted outline, open at the front like the rack's.
            WorldKit.Box(plan, $"Map1.Plan.Slot{i}.L", new Vector3(x - 0.125f, -0.1f, -0.003f), new Vector3(0.015f, 0.52f, 0.003f), Palette.White);
            WorldKit.Box(plan, $"Map1.Plan.Slot{i}.R", new Vector3(x + 0.125f, -0.1f, -0.003f), new Vector3(0.015f, 0.52f, 0.003f), Palette.White);
            WorldKit.Box(plan, $"Map1.Plan.Slot{i}.Back", new Vector3(x, 0.16f, -0.003f), new Vector3(0.265f, 0.015f, 0.003f), Palette.White);
            if (kinds[i].Colour is not { } colour) continue;
            var bike = WorldKit.Group(board.Scene, $"Map1.Plan.Bike{i}", plan, new Vector3(x, -0.12f, -0.008f));
            bike.Transform.localEulerAngles = new Vector3(0, 0, 90f);
            BicyclePicto(bike, $"Map1.Plan.Bike{i}.Shape", Vector3.Zero, 0.3f, colour, kinds[i].Extra);
        }
        return plan;
    }

    // Flat pictograms on a surface facing local -z, about s across.
    private static void CupPicto(GameObject g, string n, Vector3 c, float s)
    {
        WorldKit.Box(g, n + ".Cup", c + new Vector3(-0.05f * s, -0.05f * s, 0), new Vector3(0.55f * s, 0.5f * s, 0.004f), Palette.White);
        WorldKit.Box(g, n + ".Coffee", c + new Vector3(-0.05f * s, 0.17f * s, -0.002f), new Vector3(0.5f * s, 0.08f * s, 0.004f), Palette.DarkWood);
        WorldKit.Box(g, n + ".Handle", c + new Vector3(0.3f * s, -0.02f * s, 0), new Vector3(0.16f * s, 0.26f * s, 0.004f), Palette.DarkWood);
        WorldKit.Box(g, n + ".Saucer", c + new Vector3(0, -0.34f * s, 0), new Vector3(0.85f * s, 0.07f * s, 0.004f), Palette.DarkWood);
        WorldKit.Box(g, n + ".Steam", c + new Vector3(-0.05f * s, 0.38f * s, 0), new Vector3(0.06f * s, 0.22f * s, 0.004f), Palette.Metal,
            new Vector3(0, 0, 15f));
    }

    private static void CherryPicto(GameObject g, string n, Vector3 c, float s)
    {
        WorldKit.Box(g, n + ".Trunk", c + new Vector3(0, -0.3f * s, 0), new Vector3(0.12f * s, 0.4f * s, 0.004f), Palette.Trunk);
        WorldKit.Sphere(g, n + ".Crown", c + new Vector3(0, 0.1f * s, -0.001f), new Vector3(0.85f * s, 0.6f * s, 0.004f), Palette.Blossom);
        WorldKit.Sphere(g, n + ".Bloom", c + new Vector3(0.15f * s, 0.18f * s, -0.003f), new Vector3(0.25f * s, 0.2f * s, 0.004f), WorldKit.Mat("#E07C9A"));
    }

    private static void PostBoxPicto(GameObject g, string n, Vector3 c, float s)
    {
        WorldKit.Box(g, n + ".Box", c + new Vector3(0, 0.04f * s, 0), new Vector3(0.5f * s, 0.72f * s, 0.004f), Palette.Red);
        WorldKit.Box(g, n + ".Slot", c + new Vector3(0, 0.24f * s, -0.002f), new Vector3(0.3f * s, 0.05f * s, 0.004f), Palette.Ink);
        WorldKit.Box(g, n + ".Foot", c + new Vector3(0, -0.38f * s, 0), new Vector3(0.16f * s, 0.16f * s, 0.004f), Palette.DarkMetal);
    }

    private static void SchoolPicto(GameObject g, string n, Vector3 c, float s)
    {
        WorldKit.Box(g, n + ".Hall", c + new Vector3(0, -0.1f * s, 0), new Vector3(0.9f * s, 0.45f * s, 0.004f), WorldKit.Mat("#E3CFA0"));
        WorldKit.Box(g, n + ".Tower", c + new Vector3(0, 0.2f * s, 0), new Vector3(0.26f * s, 0.3f * s, 0.004f), WorldKit.Mat("#E3CFA0"));
        WorldKit.Box(g, n + ".Pole", c + new Vector3(0.3f * s, 0.3f * s, 0), new Vector3(0.03f * s, 0.5f * s, 0.004f), Palette.DarkMetal);
        WorldKit.Box(g, n + ".Flag", c + new Vector3(0.4f * s, 0.48f * s, 0), new Vector3(0.18f * s, 0.12f * s, 0.004f), Palette.Red);
        WorldKit.Box(g, n + ".Door", c + new Vector3(0, -0.22f * s, -0.002f), new Vector3(0.14f * s, 0.2f * s, 0.004f), Palette.DarkWood);
    }

    private static void ToriiPicto(GameObject g, string n, Vector3 c, float s)
    {
        WorldKit.Box(g, n + ".Top", c + new Vector3(0, 0.32f * s, 0), new Vector3(0.95f * s, 0.1f * s, 0.004f), Palette.Ink);
        WorldKit.Box(g, n + ".Beam", c + new Vector3(0, 0.16f * s, 0), new Vector3(0.75f * s, 0.08f * s, 0.004f), Palette.Red);
        WorldKit.Box(g, n + ".PostL", c + new Vector3(-0.26f * s, -0.08f * s, 0), new Vector3(0.1f * s, 0.72f * s, 0.004f), Palette.Red);
        WorldKit.Box(g, n + ".PostR", c + new Vector3(0.26f * s, -0.08f * s, 0), new Vector3(0.1f * s, 0.72f * s, 0.004f), Palette.Red);
    }

    /// <summary>A side view of a bicycle, front to the right: two wheels, the frame, and what tells it apart.</summary>
    private static void BicyclePicto(GameObject g, string n, Vector3 c, float s, Material frame, string extra = "")
    {
        var tyre = Palette.Ink;
        WorldKit.Cylinder(g, n + ".WheelR", c + new Vector3(-0.3f * s, -0.12f * s, 0), new Vector3(0.36f * s, 0.004f, 0.36f * s), tyre, new Vector3(90, 0, 0));
        WorldKit.Cylinder(g, n + ".WheelF", c + new Vector3(0.3f * s, -0.12f * s, 0), new Vector3(0.36f * s, 0.004f, 0.36f * s), tyre, new Vector3(90, 0, 0));
        var hub = new Material(Color4.Hex("#F7F1E1"));
        WorldKit.Cylinder(g, n + ".HubR", c + new Vector3(-0.3f * s, -0.12f * s, -0.002f), new Vector3(0.24f * s, 0.004f, 0.24f * s), hub, new Vector3(90, 0, 0));
        WorldKit.Cylinder(g, n + ".HubF", c + new Vector3(0.3f * s, -0.12f * s, -0.002f), new Vector3(0.24f * s, 0.004f, 0.24f * s), hub, new Vector3(90, 0, 0));
        var t = 0.06f * s;
        var z = new Vector3(0, 0, -0.004f);
        Beam(g, n + ".Down", c + z + new Vector3(-0.02f * s, -0.12f * s, 0), c + z + new Vector3(0.22f * s, 0.12f * s, 0), t, frame);
        Beam(g, n + ".Stay", c + z + new Vector3(-0.3f * s, -0.12f * s, 0), c + z + new Vector3(-0.02f * s, -0.12f * s, 0), t, frame);
        Beam(g, n + ".Seat", c + z + new Vector3(-0.02f * s, -0.12f * s, 0), c + z + new Vector3(-0.1f * s, 0.14f * s, 0), t, frame);
        Beam(g, n + ".Top", c + z + new Vector3(-0.1f * s, 0.1f * s, 0), c + z + new Vector3(0.22f * s, 0.12f * s, 0), t, frame);
        Beam(g, n + ".Fork", c + z + new Vector3(0.22f * s, 0.12f * s, 0), c + z + new Vector3(0.3f * s, -0.12f * s, 0), t, frame);
        WorldKit.Box(g, n + ".Saddle", c + z + new Vector3(-0.11f * s, 0.17f * s, 0), new Vector3(0.16f * s, 0.05f * s, 0.004f), Palette.Ink);
        WorldKit.Box(g, n + ".Bars", c + z + new Vector3(0.2f * s, 0.2f * s, 0), new Vector3(0.1f * s, 0.04f * s, 0.004f), Palette.Ink);
        switch (extra)
        {
            case "basket":
                WorldKit.Box(g, n + ".Basket", c + z + new Vector3(0.36f * s, 0.14f * s, -0.001f), new Vector3(0.18f * s, 0.14f * s, 0.004f), frame);
                break;
            case "child":
                WorldKit.Box(g, n + ".ChildSeat", c + z + new Vector3(-0.3f * s, 0.18f * s, -0.001f), new Vector3(0.16f * s, 0.2f * s, 0.004f), frame);
                break;
            case "sport":
                WorldKit.Box(g, n + ".Drop", c + z + new Vector3(0.27f * s, 0.14f * s, -0.001f), new Vector3(0.04f * s, 0.12f * s, 0.004f), Palette.Ink);
                break;
        }
    }

    // A ginger cat asleep in a loaf on the wall top, its bell on a red collar; local +z runs along the wall.
    private static void SleepingCat(GameObject cat)
    {
        // Curled up asleep, head to the south: a long body with a rounded haunch, a cream chest, the head laid on the front
        // paws and the tail wrapped round on the side the passer-by sees.
        WorldKit.Sphere(cat, "Cat.Cat.Body", new Vector3(0, 0.075f, 0.04f), new Vector3(0.2f, 0.15f, 0.3f), Ginger);
        WorldKit.Sphere(cat, "Cat.Cat.Haunch", new Vector3(0.012f, 0.085f, 0.14f), new Vector3(0.2f, 0.165f, 0.18f), Ginger);
        WorldKit.Sphere(cat, "Cat.Cat.Chest", new Vector3(0.01f, 0.068f, -0.09f), new Vector3(0.16f, 0.125f, 0.13f), CatCream);
        // One darker saddle along the back, lying flush, for a tabby's markings without ridges.
        WorldKit.Sphere(cat, "Cat.Cat.Saddle", new Vector3(0.004f, 0.095f, 0.08f), new Vector3(0.17f, 0.115f, 0.24f), GingerDark);
        foreach (var (side, x) in new[] { ("L", -0.025f), ("R", 0.05f) })
            WorldKit.Sphere(cat, "Cat.Cat.Paw" + side, new Vector3(x, 0.022f, -0.225f), new Vector3(0.05f, 0.036f, 0.085f), CatCream);
        var head = new Vector3(0.012f, 0.088f, -0.2f);
        WorldKit.Sphere(cat, "Cat.Cat.Head", head, new Vector3(0.14f, 0.12f, 0.13f), Ginger);
        WorldKit.Sphere(cat, "Cat.Cat.Muzzle", head + new Vector3(0.004f, -0.024f, -0.053f), new Vector3(0.066f, 0.046f, 0.045f), CatCream);
        WorldKit.Sphere(cat, "Cat.Cat.Nose", head + new Vector3(0.004f, -0.01f, -0.075f), new Vector3(0.014f, 0.01f, 0.01f), CatNose);
        foreach (var (side, x) in new[] { ("L", -0.038f), ("R", 0.042f) })
        {
            // Ears: diamonds sunk half into the crown so only a triangle stands, a pink one inside.
            WorldKit.Box(cat, "Cat.Cat.Ear" + side, head + new Vector3(x, 0.05f, 0.005f), new Vector3(0.042f, 0.042f, 0.016f), Ginger, new Vector3(0, 0, 45f));
            WorldKit.Box(cat, "Cat.Cat.EarIn" + side, head + new Vector3(x, 0.052f, -0.004f), new Vector3(0.024f, 0.024f, 0.004f), CatNose, new Vector3(0, 0, 45f));
        }
        // Shut eyes: short dark strokes lying on the face's curve, tipped down at their outer ends as a sleeper's are.
        foreach (var (side, x) in new[] { ("L", -0.028f), ("R", 0.032f) })
        {
            float nx = x / (0.07f * 0.07f), ny = 0.012f / (0.06f * 0.06f);
            float z = -0.065f * MathF.Sqrt(1f - x * x / (0.07f * 0.07f) - 0.012f * 0.012f / (0.06f * 0.06f));
            float nz = z / (0.065f * 0.065f);
            float yaw = MathF.Atan2(-nx, -nz) * 180f / MathF.PI, pitch = MathF.Atan2(ny, MathF.Sqrt(nx * nx + nz * nz)) * 180f / MathF.PI;
            WorldKit.Box(cat, "Cat.Cat.Eye" + side, head + new Vector3(x, 0.012f, z + 0.0015f), new Vector3(0.026f, 0.005f, 0.004f), Palette.Ink,
                new Vector3(pitch, yaw, x < 0 ? 12f : -12f));
        }
        WorldKit.Cylinder(cat, "Cat.Cat.Collar", new Vector3(0.012f, 0.08f, -0.14f), new Vector3(0.13f, 0.02f, 0.11f), Palette.Red, new Vector3(80f, 0, 0));
        WorldKit.Sphere(cat, "Cat.Cat.Bell", new Vector3(0.07f, 0.06f, -0.15f), new Vector3(0.028f, 0.028f, 0.028f), Palette.Yellow);
        // The tail in two long strokes from the haunch round the near side to the paws, its tip darker.
        WorldKit.Sphere(cat, "Cat.Cat.Tail", new Vector3(0.1f, 0.03f, 0.1f), new Vector3(0.05f, 0.045f, 0.23f), Ginger).transform.localEulerAngles = new Vector3(0, 168.7f, 0);
        WorldKit.Sphere(cat, "Cat.Cat.Tail1", new Vector3(0.1f, 0.028f, -0.07f), new Vector3(0.046f, 0.042f, 0.17f), Ginger).transform.localEulerAngles = new Vector3(0, -164f, 0);
        WorldKit.Sphere(cat, "Cat.Cat.TailTip", new Vector3(0.078f, 0.028f, -0.148f), new Vector3(0.044f, 0.04f, 0.06f), GingerDark);
    }
}
