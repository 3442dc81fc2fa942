using System.Numerics;
using LittleTown.Engine;
using static LittleTown.Game.Frames;
using static LittleTown.Game.Props;
using static LittleTown.Game.Spots;
using static LittleTown.Game.Streets;

namespace LittleTown.Game;

public static partial class StartLotArea
{
    private static readonly Material CarCream = WorldKit.Mat("#EFE3C4");
    private static readonly Material CarTrim = WorldKit.Mat("#8F8C86");
    private static readonly Material CarGlass = new(new Color4(0.36f, 0.46f, 0.54f, 0.55f));
    private static readonly Material CarInside = WorldKit.Mat("#4B4E54");
    private static readonly Material SeatFabric = WorldKit.Mat("#9C8E7A");
    private static readonly Material KeiPlate = WorldKit.Mat("#F2D23C");
    private static readonly Material Headlamp = new(Color4.Hex("#FFF6DA"), Emissive: 0.5f);
    private static readonly Material Taillamp = new(Color4.Hex("#D8352A"), Emissive: 0.3f);
    private static readonly Material LetterPaper = new(Color4.Hex("#FFF4DC"), Emissive: 0.55f);
    private static readonly Material LetterString = new(Color4.Hex("#C0523E"), Emissive: 0.3f);

    // The cream kei car, parked along the north wall facing west, its passenger window (south side) wound down.
    // Car frame: local +z forward (west), +x its right (north), y up; the passenger sits at local -x.
    private static void Car(World w, GameObject area)
    {
        var car = Frame(area, "Car.Car", new Vector3(0.8f, 0, 31.6f), -90f);
        var tyre = Palette.Ink;
        WorldKit.Box(car, "Car.Car.Body", new Vector3(0, 0.5f, 0), new Vector3(1.47f, 0.62f, 3.39f), CarCream);
        WorldKit.Box(car, "Car.Car.Belt", new Vector3(0, 0.89f, -0.33f), new Vector3(1.47f, 0.16f, 2.62f), CarCream);
        WorldKit.Box(car, "Car.Car.Hood", new Vector3(0, 0.85f, 1.38f), new Vector3(1.44f, 0.1f, 0.62f), CarCream, new Vector3(6f, 0, 0));
        WorldKit.Box(car, "Car.Car.BumperF", new Vector3(0, 0.3f, 1.7f), new Vector3(1.45f, 0.2f, 0.08f), CarTrim);
        WorldKit.Box(car, "Car.Car.BumperR", new Vector3(0, 0.3f, -1.7f), new Vector3(1.45f, 0.2f, 0.08f), CarTrim);
        WorldKit.Box(car, "Car.Car.Sill", new Vector3(0, 0.22f, 0), new Vector3(1.49f, 0.08f, 2.0f), CarTrim);
        foreach (var (x, z) in new[] { (-0.63f, 1.08f), (0.63f, 1.08f), (-0.63f, -1.1f), (0.63f, -1.1f) })
        {
            WorldKit.Cylinder(car, $"Car.Car.Wheel{x}{z}", new Vector3(x, 0.26f, z), new Vector3(0.52f, 0.18f, 0.52f), tyre, new Vector3(0, 0, 90f));
            WorldKit.Cylinder(car, $"Car.Car.Hub{x}{z}", new Vector3(x * 1.07f, 0.26f, z), new Vector3(0.3f, 0.02f, 0.3f), CarTrim, new Vector3(0, 0, 90f));
        }
        // The cabin: roof and pillars with glass between them; the front left glass is down.
        WorldKit.Box(car, "Car.Car.Roof", new Vector3(0, 1.62f, -0.45f), new Vector3(1.38f, 0.07f, 2.3f), CarCream);
        WorldKit.Box(car, "Car.Car.RearPanel", new Vector3(0, 1.27f, -1.63f), new Vector3(1.38f, 0.7f, 0.07f), CarCream);
        WorldKit.Box(car, "Car.Car.RearGlass", new Vector3(0, 1.3f, -1.675f), new Vector3(1.0f, 0.45f, 0.02f), CarGlass);
        for (int s = -1; s <= 1; s += 2)
        {
            Beam(car, $"Car.Car.PillarA{s}", new Vector3(s * 0.66f, 0.95f, 1.1f), new Vector3(s * 0.66f, 1.6f, 0.7f), 0.07f, CarCream);
            WorldKit.Box(car, $"Car.Car.PillarB{s}", new Vector3(s * 0.68f, 1.27f, 0.05f), new Vector3(0.07f, 0.7f, 0.1f), CarCream);
            WorldKit.Box(car, $"Car.Car.PillarC{s}", new Vector3(s * 0.68f, 1.27f, -1.38f), new Vector3(0.07f, 0.7f, 0.46f), CarCream);
            WorldKit.Box(car, $"Car.Car.GlassRear{s}", new Vector3(s * 0.68f, 1.27f, -0.57f), new Vector3(0.02f, 0.62f, 1.14f), CarGlass);
            WorldKit.Box(car, $"Car.Car.Mirror{s}", new Vector3(s * 0.8f, 1.02f, 0.98f), new Vector3(0.14f, 0.1f, 0.05f), CarCream);
            WorldKit.Box(car, $"Car.Car.Head{s}", new Vector3(s * 0.5f, 0.72f, 1.71f), new Vector3(0.3f, 0.14f, 0.04f), Headlamp);
            WorldKit.Box(car, $"Car.Car.Tail{s}", new Vector3(s * 0.6f, 0.95f, -1.7f), new Vector3(0.14f, 0.3f, 0.04f), Taillamp);
        }
        WorldKit.Box(car, "Car.Car.GlassFrontR", new Vector3(0.68f, 1.27f, 0.5f), new Vector3(0.02f, 0.62f, 0.8f), CarGlass);
        WorldKit.Box(car, "Car.Car.GlassFrontL", new Vector3(-0.68f, 0.995f, 0.5f), new Vector3(0.02f, 0.05f, 0.8f), CarGlass);
        Beam(car, "Car.Car.Windscreen", new Vector3(0, 0.95f, 1.08f), new Vector3(0, 1.6f, 0.68f), 0.02f, CarGlass);
        car.FindChild("Car.Car.Windscreen")!.Transform.localScale = new Vector3(1.28f, 0.02f, 0.77f);
        WorldKit.Box(car, "Car.Car.PlateF", new Vector3(0, 0.45f, 1.75f), new Vector3(0.33f, 0.17f, 0.02f), KeiPlate);
        WorldKit.Box(car, "Car.Car.PlateR", new Vector3(0, 0.55f, -1.75f), new Vector3(0.33f, 0.17f, 0.02f), KeiPlate);
        // Inside, seen through the open window: dashboard and wheel on the right, two front seats, the rear bench.
        WorldKit.Box(car, "Car.Car.Floor", new Vector3(0, 0.8f, -0.3f), new Vector3(1.3f, 0.04f, 2.5f), CarInside);
        WorldKit.Box(car, "Car.Car.Dash", new Vector3(0, 0.98f, 0.95f), new Vector3(1.32f, 0.22f, 0.3f), CarInside);
        WorldKit.Cylinder(car, "Car.Car.Steering", new Vector3(0.33f, 1.08f, 0.72f), new Vector3(0.34f, 0.03f, 0.34f), Palette.Ink, new Vector3(-60f, 0, 0));
        foreach (var (x, n) in new[] { (-0.33f, "Passenger"), (0.33f, "Driver") })
        {
            WorldKit.Box(car, $"Car.Car.{n}Seat", new Vector3(x, 0.9f, 0.35f), new Vector3(0.46f, 0.12f, 0.48f), SeatFabric);
            WorldKit.Box(car, $"Car.Car.{n}Back", new Vector3(x, 1.22f, 0.08f), new Vector3(0.46f, 0.6f, 0.1f), SeatFabric, new Vector3(-12f, 0, 0));
        }
        WorldKit.Box(car, "Car.Car.Bench", new Vector3(0, 0.9f, -0.85f), new Vector3(1.2f, 0.12f, 0.45f), SeatFabric);
        WorldKit.Box(car, "Car.Car.BenchBack", new Vector3(0, 1.2f, -1.1f), new Vector3(1.2f, 0.55f, 0.1f), SeatFabric, new Vector3(-8f, 0, 0));
        w.CloseUp(car, "Room1Start", "Car", new Vector3(0, 0.85f, 0), new Vector3(1.55f, 1.7f, 3.45f));

        var carEye = new Vector3(-2.2f, 1.6f, 27.7f);
        var carLook = new Vector3(-0.3f, 0.7f, 31.0f);
        w.Reset.Add(LetterMemory(car, carEye, carLook));

        w.ViewpointLookingAt("Car", carEye, carLook);
        // Bonus doll 1 peeks out from under the front bumper.
        var doll1Eye = At(car, new Vector3(-1.25f, 0.42f, 2.35f));
        Dolls.Doll(car, "Omake.Doll1", new Vector3(-0.55f, 0f, 1.66f), Dolls.Facing(car, new Vector3(-0.55f, 0f, 1.66f), doll1Eye), WorldKit.Mat("#F07F4F"));
        Dolls.View(w, "Doll1", doll1Eye, At(car, new Vector3(-0.55f, 0.07f, 1.66f)));
    }

    // The letter's memory over the passenger seat (Lug2_Tap): Def0 a sparkle, seen through the open window from the corner;
    // Def1 a see-through envelope floating where the sparkle was, tipped towards the window; Act0 the scanner's beam reaching
    // in from the player's hand; Act1 the letter itself, paper and string, glowing.
    private static Lug2_Tap LetterMemory(GameObject car, Vector3 eye, Vector3 look)
    {
        var at = new Vector3(-0.33f, 1.16f, 0.38f);
        var tipped = new Vector3(0, 0, 55f);
        var def0 = WorldKit.Group(car.Scene, "Lug2.Def0", car, at);
        Memories.Sparkle(def0, "Lug2.Def0.Sparkle", Vector3.Zero, 0.7f);
        PuzzleSpot(def0, Vector3.Zero, new Vector3(0.3f, 0.3f, 0.3f));

        var def1 = WorldKit.Group(car.Scene, "Lug2.Def1", car, at);
        var ghost = Frame(def1, "Lug2.Def1.Letter", Vector3.Zero, 0f);
        ghost.Transform.localEulerAngles = tipped;
        Envelope(ghost, "Lug2.Def1.Envelope", Memories.Ghost, Memories.GhostEdge);
        Memories.Halo(def1, "Lug2.Def1.Halo", Vector3.Zero, 0.42f, new Color4(0.7f, 0.85f, 1f, 0.7f));
        PuzzleSpot(def1, Vector3.Zero, new Vector3(0.3f, 0.26f, 0.26f));
        def1.SetActive(false);

        var act0 = WorldKit.Group(car.Scene, "Lug2.Act0", car, at);
        Memories.Beam(act0, "Lug2.Act0.Beam", Memories.Hand(eye, look), Vector3.Zero, 0.12f);
        act0.SetActive(false);

        var act1 = WorldKit.Group(car.Scene, "Lug2.Act1", car, at);
        // A little nearer the window and larger than the see-through letter it replaces, so it is drawn over it.
        var letter = Frame(act1, "Lug2.Act1.Letter", new Vector3(-0.02f, 0, 0), 0f);
        letter.Transform.localEulerAngles = tipped;
        letter.Transform.localScale = new Vector3(1.06f, 1.5f, 1.06f);
        Envelope(letter, "Lug2.Act1.Envelope", LetterPaper, LetterString);
        Memories.Glow(act1, "Lug2.Act1.Glow", Vector3.Zero, 0.5f);
        act1.SetActive(false);

        // The sparkle is the first target; the see-through letter it turns into is the one the scanner reads.
        Lug2_Tap? scan = null;
        foreach (var (look0, idx) in new[] { (def0, 0), (def1, 1) })
        {
            var tap = look0.AddComponent<Lug2_Tap>();
            tap.Idx = idx;
            tap.EnableCameraPositionName = "Car";
            (tap.Def0, tap.Def1, tap.Act0, tap.Act1) = (def0, def1, act0, act1);
            if (idx == 1) scan = tap;
        }
        return scan!;
    }

    // An envelope lying in its own x-z plane: the paper, the flap's edge and the string tied round it.
    private static void Envelope(GameObject g, string name, Material paper, Material edge)
    {
        WorldKit.Box(g, name, Vector3.Zero, new Vector3(0.26f, 0.012f, 0.18f), paper, new Vector3(0, 15f, 0));
        WorldKit.Box(g, name + ".Flap", new Vector3(0, 0.007f, 0), new Vector3(0.2f, 0.004f, 0.006f), edge, new Vector3(0, 15f - 24f, 0));
        WorldKit.Box(g, name + ".Flap2", new Vector3(0, 0.007f, 0), new Vector3(0.2f, 0.004f, 0.006f), edge, new Vector3(0, 15f + 24f, 0));
        WorldKit.Box(g, name + ".String", new Vector3(0, 0.009f, 0), new Vector3(0.27f, 0.006f, 0.014f), edge, new Vector3(0, 15f, 0));
        WorldKit.Box(g, name + ".StringB", new Vector3(0, 0.009f, 0), new Vector3(0.014f, 0.006f, 0.19f), edge, new Vector3(0, 15f, 0));
    }
}
