using System.Numerics;
using LittleTown.Engine;
using static LittleTown.Game.Frames;
using static LittleTown.Game.Props;
using static LittleTown.Game.Spots;
using static LittleTown.Game.Streets;

namespace LittleTown.Game;

public static partial class StartLotArea
{
    // Where the finished board starts its run along the world x axis; its wheels stand on the lot at this height below.
    public static readonly Vector3 BoardHome = new(-1.66015f, -0.06269191f, 27.79309f);
    private const float Lift = 0.06269191f;

    private static readonly Material DeckWood = WorldKit.Mat("#C89B63");
    private static readonly Material GripTape = WorldKit.Mat("#2B2C30");
    private static readonly Material DeckArtA = WorldKit.Mat("#E5533D");
    private static readonly Material DeckArtB = WorldKit.Mat("#F2C14E");
    private static readonly Material DeckArtC = WorldKit.Mat("#3BA7A0");
    private static readonly Material Truck = WorldKit.Mat("#B9BEC4");
    private static readonly Material Urethane = WorldKit.Mat("#F4EBD8");
    private static readonly Material DriverHandle = WorldKit.Mat("#E0602C");
    private static readonly Material CapsuleRed = WorldKit.Mat("#E0342A");
    private static readonly Material CapsuleClear = new(new Color4(0.9f, 0.95f, 1f, 0.55f));
    private static readonly Material GlobeGlass = new(new Color4(0.85f, 0.93f, 1f, 0.32f));

    private static readonly float[] ScrewX = { -0.31f, -0.23f, 0.23f, 0.31f };
    private static readonly float[] ScrewZ = { -0.03f, 0.03f, -0.03f, 0.03f };

    // The skateboard on the board's line (Board_Tap): Def0 the deck right side up and wheel-less, Def1 flipped showing its two
    // empty truck mounts, Act0_Parts the trucks laid on, Act1-Act8 the screwdriver on each of four screws (on, turned),
    // Act9_Move the finished board that rolls along x into the capsule machine.
    private static void Board(World w, GameObject area, (GameObject Act10, GameObject Act11, GameObject Ball) capsule)
    {
        var def0 = WorldKit.Group(area.Scene, "Board.Def0", area, BoardHome);
        Deck(def0, "Board.Def0.Deck", Lift + 0.008f, flipped: false);
        PuzzleSpot(def0, new Vector3(0, Lift + 0.04f, 0), new Vector3(0.84f, 0.14f, 0.26f));

        var def1 = WorldKit.Group(area.Scene, "Board.Def1", area, BoardHome);
        Deck(def1, "Board.Def1.Deck", Lift + 0.045f, flipped: true);
        for (int t = 0; t < 2; t++)
        {
            float x = t == 0 ? -0.27f : 0.27f;
            WorldKit.Box(def1, $"Board.Def1.Mount{t}", new Vector3(x, Lift + 0.056f, 0), new Vector3(0.1f, 0.006f, 0.09f), Truck);
            for (int s = 0; s < 2; s++)
                WorldKit.Box(def1, $"Board.Def1.Hole{t}{s}", new Vector3(ScrewX[t * 2 + s], Lift + 0.06f, ScrewZ[t * 2 + s]), new Vector3(0.018f, 0.003f, 0.018f),
                    Palette.Ink);
        }
        PuzzleSpot(def1, new Vector3(0, Lift + 0.05f, 0), new Vector3(0.84f, 0.14f, 0.26f));
        def1.SetActive(false);

        // The trucks laid upside down on the flipped deck.
        var parts = WorldKit.Group(area.Scene, "Board.Act0_Parts", area, BoardHome);
        for (int t = 0; t < 2; t++)
            TruckSet(parts, $"Board.Act0_Parts.Truck{t}", new Vector3(t == 0 ? -0.27f : 0.27f, Lift + 0.062f, 0), upsideDown: true);
        parts.SetActive(false);

        var acts = new GameObject[8];
        for (int i = 0; i < 8; i++)
        {
            int screw = i / 2;
            bool turned = i % 2 == 1;
            var act = acts[i] = WorldKit.Group(area.Scene, $"Board.Act{i + 1}", area, BoardHome + new Vector3(ScrewX[screw], 0, ScrewZ[screw]));
            Screwdriver(act, $"Board.Act{i + 1}.Driver", Lift + 0.062f - (turned ? 0.004f : 0f), turned ? 90f : 0f);
            act.SetActive(false);
        }

        // The finished board on its wheels: wheels on the ground, deck above the trucks.
        var move = WorldKit.Group(area.Scene, "Board.Act9_Move", area, BoardHome);
        for (int t = 0; t < 2; t++)
            TruckSet(move, $"Board.Act9_Move.Truck{t}", new Vector3(t == 0 ? -0.27f : 0.27f, Lift + 0.04f, 0), upsideDown: false);
        Deck(move, "Board.Act9_Move.Deck", Lift + 0.065f, flipped: false);
        move.SetActive(false);

        // The same board twice: its first target flips the deck, the flipped deck takes the trucks.
        foreach (var (deck, idx) in new[] { (def0, 0), (def1, 1) })
        {
            var tap = deck.AddComponent<Board_Tap>();
            tap.Idx = idx;
            tap.EnableCameraPositionName = "Board";
            (tap.Def0, tap.Def1, tap.Act0_Parts, tap.Act9_Move) = (def0, def1, parts, move);
            (tap.Act1, tap.Act2, tap.Act3, tap.Act4, tap.Act5, tap.Act6, tap.Act7, tap.Act8) = (acts[0], acts[1], acts[2], acts[3], acts[4], acts[5], acts[6], acts[7]);
            (tap.Act10_Ball, tap.Act11_Ball, tap.Ball) = capsule;
            if (idx == 1) w.Reset.Add(tap);
        }

        w.CloseUpBox(area, "Board.WalkIn", BoardHome + new Vector3(0, Lift + 0.14f, 0), new Vector3(1.1f, 0.32f, 0.6f), "Room1Start", "Board");
        w.ViewpointLookingAt("Board", new Vector3(-1.66f, 1.37f, 26.45f), new Vector3(-1.66f, 0.03f, 27.79f));
    }

    /// <summary>A deck along x: wood ply with its tails, grip tape on top, or the bright art on top when it lies flipped.</summary>
    private static void Deck(GameObject g, string name, float y, bool flipped)
    {
        WorldKit.Box(g, name, new Vector3(0, y, 0), new Vector3(0.62f, 0.014f, 0.21f), DeckWood);
        for (int s = -1; s <= 1; s += 2)
        {
            // Kicktails rise from the flat middle; lying without wheels (or flipped) they tip the deck onto its ends.
            float tilt = (flipped ? -1 : 1) * s * 14f;
            WorldKit.Box(g, $"{name}.Tail{s}", new Vector3(s * 0.37f, y + (flipped ? -0.017f : 0.017f), 0), new Vector3(0.14f, 0.014f, 0.2f), DeckWood,
                new Vector3(0, 0, tilt));
        }
        if (!flipped)
            WorldKit.Box(g, name + ".Grip", new Vector3(0, y + 0.008f, 0), new Vector3(0.6f, 0.002f, 0.195f), GripTape);
        else
        {
            WorldKit.Box(g, name + ".ArtA", new Vector3(-0.12f, y + 0.008f, 0), new Vector3(0.16f, 0.002f, 0.19f), DeckArtA);
            WorldKit.Box(g, name + ".ArtB", new Vector3(0.0f, y + 0.008f, 0), new Vector3(0.08f, 0.002f, 0.19f), DeckArtB);
            WorldKit.Box(g, name + ".ArtC", new Vector3(0.12f, y + 0.008f, 0), new Vector3(0.16f, 0.002f, 0.19f), DeckArtC);
        }
    }

    // A truck: baseplate, hanger and its two wheels (the wheels' axles along z, across the deck).
    private static void TruckSet(GameObject g, string name, Vector3 at, bool upsideDown)
    {
        float s = upsideDown ? 1f : -1f;
        WorldKit.Box(g, name + ".Base", at + new Vector3(0, -s * 0.01f, 0), new Vector3(0.09f, 0.008f, 0.08f), Truck);
        WorldKit.Box(g, name + ".Hanger", at + new Vector3(0, s * 0.008f, 0), new Vector3(0.05f, 0.024f, 0.17f), Truck);
        foreach (var z in new[] { -0.1f, 0.1f })
            WorldKit.Cylinder(g, $"{name}.Wheel{z}", at + new Vector3(0, s * 0.012f, z), new Vector3(0.055f, 0.032f, 0.055f), Urethane, new Vector3(90f, 0, 0));
    }

    // A screwdriver standing on a screw; turned, its flat handle shows the other way.
    private static void Screwdriver(GameObject g, string name, float tipY, float turn)
    {
        WorldKit.Cylinder(g, name + ".Shaft", new Vector3(0, tipY + 0.06f, 0), new Vector3(0.008f, 0.12f, 0.008f), Truck);
        var handle = Frame(g, name + ".Handle", new Vector3(0, tipY + 0.16f, 0), turn);
        WorldKit.Cylinder(handle, name + ".Handle.Grip", Vector3.Zero, new Vector3(0.032f, 0.09f, 0.032f), DriverHandle);
        WorldKit.Box(handle, name + ".Handle.Wing", new Vector3(0, 0.005f, 0), new Vector3(0.05f, 0.07f, 0.012f), DriverHandle);
        WorldKit.Box(handle, name + ".Handle.Band", new Vector3(0, 0.03f, 0), new Vector3(0.052f, 0.012f, 0.014f), Palette.Ink);
    }

    // Three capsule-toy machines facing the lot at the end of the board's line; the red one stands on it, raised on legs so
    // the rolling board slips under its front and knocks a capsule out of the chute, which bounces out onto the paving
    // in front of its neighbours (Board.Act10_Ball, Act11_Ball, Ball), where the corner view sees it.
    private static (GameObject Act10, GameObject Act11, GameObject Ball) CapsuleMachines(World w, GameObject area)
    {
        var colours = new[] { WorldKit.Mat("#D9372C"), WorldKit.Mat("#E9B23A"), WorldKit.Mat("#3E7CC2") };
        for (int i = 0; i < 3; i++)
            CapsuleMachine(area, $"Ball.Machine{i}", new Vector3(2.0f, 0, 27.79f - 0.58f * i), colours[i]);
        // A tin shelter over them, on two posts clear of the line.
        var roof = Frame(area, "Ball.Shelter", new Vector3(2.05f, 0, 27.21f), 0f);
        WorldKit.Box(roof, "Ball.Shelter.Roof", new Vector3(0, 2.15f, 0), new Vector3(1.2f, 0.05f, 2.3f), WorldKit.Mat("#6D8A9C"), new Vector3(0, 0, 6f));
        WorldKit.Box(roof, "Ball.Shelter.PostS", new Vector3(-0.52f, 1.07f, -1.08f), new Vector3(0.06f, 2.14f, 0.06f), Palette.Metal);
        WorldKit.Box(roof, "Ball.Shelter.PostN", new Vector3(-0.52f, 1.07f, 1.08f), new Vector3(0.06f, 2.14f, 0.06f), Palette.Metal);

        // Out of the chute, a bounce high on the paving, then at rest out in front of the blue machine, where the corner
        // view sees it bounce and lie.
        var act10 = Frames.Hidden(Capsule(area, "Board.Act10_Ball", new Vector3(1.64f, 0.34f, 27.7f)));
        var act11 = Frames.Hidden(Capsule(area, "Board.Act11_Ball", new Vector3(1.4f, 0.3f, 27.0f)));
        var ball = Capsule(area, "Board.Ball", new Vector3(1.2f, 0.038f, 26.4f));
        PuzzleSpot(ball, Vector3.Zero, new Vector3(0.18f, 0.13f, 0.18f));
        ball.SetActive(false);

        // The walk-in stops above the paving and behind the machines' fronts, so the capsule in front stays tappable from the corner.
        w.CloseUpBox(area, "Ball.WalkIn", new Vector3(2.05f, 0.82f, 27.2f), new Vector3(0.6f, 1.24f, 1.7f), "Room1Right", "Ball");
        // Stepped back far enough to hold the red machine's top (bonus doll 5) and the capsule out on the paving.
        var ballEye = new Vector3(-0.6f, 1.5f, 25.2f);
        w.ViewpointLookingAt("Ball", ballEye, new Vector3(1.26f, 0.5f, 27.27f));
        // Bonus doll 5 sits on top of the red machine.
        Dolls.Doll(area, "Omake.Doll5", new Vector3(1.82f, 1.23f, 27.79f), Dolls.Facing(area, new Vector3(1.82f, 1.23f, 27.79f), ballEye), WorldKit.Mat("#63C06E"));
        return (act10, act11, ball);
    }

    private static void CapsuleMachine(GameObject area, string name, Vector3 foot, Material colour)
    {
        // Front (local -z) faces west, to the lot.
        var m = Frame(area, name, foot, 90f);
        foreach (var (x, z) in new[] { (-0.22f, -0.2f), (0.22f, -0.2f), (-0.22f, 0.2f), (0.22f, 0.2f) })
            WorldKit.Box(m, $"{name}.Leg{x}{z}", new Vector3(x, 0.09f, z), new Vector3(0.04f, 0.18f, 0.04f), Palette.Metal);
        WorldKit.Box(m, name + ".Base", new Vector3(0, 0.21f, 0), new Vector3(0.54f, 0.06f, 0.5f), Palette.Metal);
        WorldKit.Box(m, name + ".Cabinet", new Vector3(0, 0.48f, 0), new Vector3(0.5f, 0.48f, 0.46f), colour);
        WorldKit.Cylinder(m, name + ".Dial", new Vector3(0, 0.56f, -0.235f), new Vector3(0.13f, 0.025f, 0.13f), Truck, new Vector3(90f, 0, 0));
        WorldKit.Box(m, name + ".Handle", new Vector3(0, 0.56f, -0.255f), new Vector3(0.11f, 0.025f, 0.03f), Palette.DarkMetal);
        WorldKit.Box(m, name + ".Coin", new Vector3(0.16f, 0.64f, -0.232f), new Vector3(0.05f, 0.08f, 0.01f), Palette.DarkMetal);
        WorldKit.Box(m, name + ".Chute", new Vector3(0, 0.34f, -0.233f), new Vector3(0.16f, 0.1f, 0.01f), Palette.Ink);
        WorldKit.Box(m, name + ".Lip", new Vector3(0, 0.28f, -0.26f), new Vector3(0.18f, 0.03f, 0.06f), Truck);
        WorldKit.Box(m, name + ".Globe", new Vector3(0, 0.94f, 0), new Vector3(0.46f, 0.42f, 0.42f), GlobeGlass);
        var fill = new[] { CapsuleRed, WorldKit.Mat("#F2C14E"), WorldKit.Mat("#4FA3E0"), WorldKit.Mat("#7BC47F"), WorldKit.Mat("#F08CB4") };
        for (int i = 0; i < 7; i++)
            WorldKit.Sphere(m, $"{name}.Capsule{i}", new Vector3(-0.15f + (i % 4) * 0.1f, 0.79f + (i / 4) * 0.08f, -0.08f + (i % 3) * 0.08f),
                new Vector3(0.085f, 0.085f, 0.085f), fill[i % fill.Length]);
        WorldKit.Box(m, name + ".Cap", new Vector3(0, 1.19f, 0), new Vector3(0.5f, 0.08f, 0.46f), colour);
        // A tall header board, as such rows have: it also keeps the tubs of flowers far up the street from standing on the
        // caps as if capsules had burst through the domes.
        WorldKit.Box(m, name + ".Sign", new Vector3(0, 1.39f, -0.12f), new Vector3(0.44f, 0.32f, 0.03f), Palette.White);
        WorldKit.Box(m, name + ".SignBand", new Vector3(0, 1.52f, -0.137f), new Vector3(0.44f, 0.05f, 0.004f), colour);
        WorldKit.Sphere(m, name + ".SignCapsule", new Vector3(0, 1.36f, -0.14f), new Vector3(0.13f, 0.13f, 0.02f), colour);
    }

    /// <summary>A big capsule, about 10 cm across: a red top half over a clear bottom half, a white seam between.</summary>
    private static GameObject Capsule(GameObject area, string name, Vector3 at)
    {
        var g = WorldKit.Group(area.Scene, name, area, at + new Vector3(0, 0.015f, 0));
        WorldKit.Sphere(g, name + ".Top", new Vector3(0, 0.011f, 0), new Vector3(0.105f, 0.084f, 0.105f), CapsuleRed);
        WorldKit.Sphere(g, name + ".Bottom", new Vector3(0, -0.011f, 0), new Vector3(0.104f, 0.084f, 0.104f), CapsuleClear);
        WorldKit.Cylinder(g, name + ".Seam", Vector3.Zero, new Vector3(0.108f, 0.014f, 0.108f), Palette.White);
        return g;
    }
}
