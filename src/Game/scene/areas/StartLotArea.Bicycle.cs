using System.Numerics;
using LittleTown.Engine;
using static LittleTown.Game.Frames;
using static LittleTown.Game.Props;
using static LittleTown.Game.Spots;
using static LittleTown.Game.Streets;

namespace LittleTown.Game;

public static partial class StartLotArea
{
    private static readonly Material BikeFrame = WorldKit.Mat("#DCD8CF");
    private static readonly Material BikeChrome = WorldKit.Mat("#C4C9CE");
    private static readonly Material GripRed = WorldKit.Mat("#D2352B");
    private static readonly Material GripBlue = WorldKit.Mat("#2F68B8");
    private static readonly Material BellYellow = WorldKit.Mat("#F0C21E");
    private static readonly Material Canvas = WorldKit.Mat("#6A7A4E");
    private static readonly Material CanvasDark = WorldKit.Mat("#4E5A39");
    private static readonly Material Saddle = WorldKit.Mat("#5B3A29");
    private static readonly Material Spoke = WorldKit.Mat("#9DA3A8");

    // The town bicycle on its stand in the lot, pointing at the capsule machines. It stands behind the board's line, so from the
    // start the board's roll to the machines is in clear view. Frame: local +z forward, +x the rider's right.
    private static void Bicycle(World w, GameObject area)
    {
        var bike = Frame(area, "Bicycle.Bicycle", new Vector3(0.3f, 0, 29.5f), 105f);
        var axis = new Vector3(0, 0, 90f);
        foreach (var (z, n) in new[] { (-0.54f, "Rear"), (0.54f, "Front") })
        {
            // Open wheels, tyre and rim rings on thin spokes: the lot behind shows through them, as the board rolls there.
            var hub = new Vector3(0, 0.33f, z);
            Ring(bike, $"Bicycle.Bicycle.Wheel{n}", hub, 0.305f, 0.045f, 0.05f, Palette.Ink);
            Ring(bike, $"Bicycle.Bicycle.Rim{n}", hub, 0.27f, 0.03f, 0.022f, BikeChrome);
            WorldKit.Cylinder(bike, $"Bicycle.Bicycle.Hub{n}", hub, new Vector3(0.05f, 0.07f, 0.05f), BikeChrome, axis);
            for (int k = 0; k < 8; k++)
                WorldKit.Box(bike, $"Bicycle.Bicycle.Spoke{n}{k}", hub, new Vector3(0.006f, 0.54f, 0.006f), Spoke, new Vector3(k * 22.5f, 0, 0));
            WorldKit.Box(bike, $"Bicycle.Bicycle.Fender{n}", new Vector3(0, 0.7f, z + (z < 0 ? -0.05f : 0.05f)), new Vector3(0.08f, 0.03f, 0.46f), BikeFrame,
                new Vector3(z < 0 ? 10f : -10f, 0, 0));
        }
        var bb = new Vector3(0, 0.3f, 0);
        var head = new Vector3(0, 0.84f, 0.42f);
        var seat = new Vector3(0, 0.82f, -0.16f);
        Beam(bike, "Bicycle.Bicycle.Down", bb, head, 0.05f, BikeFrame);
        Beam(bike, "Bicycle.Bicycle.SeatTube", bb, seat, 0.045f, BikeFrame);
        Beam(bike, "Bicycle.Bicycle.Stay", bb, new Vector3(0, 0.33f, -0.54f), 0.04f, BikeFrame);
        Beam(bike, "Bicycle.Bicycle.SeatStay", seat, new Vector3(0, 0.33f, -0.54f), 0.035f, BikeFrame);
        Beam(bike, "Bicycle.Bicycle.Fork", head, new Vector3(0, 0.33f, 0.54f), 0.045f, BikeFrame);
        Beam(bike, "Bicycle.Bicycle.Stem", head, new Vector3(0, 1.02f, 0.36f), 0.04f, BikeChrome);
        WorldKit.Box(bike, "Bicycle.Bicycle.ChainGuard", new Vector3(0.07f, 0.33f, -0.22f), new Vector3(0.02f, 0.12f, 0.56f), BikeFrame);
        WorldKit.Box(bike, "Bicycle.Bicycle.Saddle", new Vector3(0, 0.9f, -0.19f), new Vector3(0.17f, 0.07f, 0.26f), Saddle);
        WorldKit.Box(bike, "Bicycle.Bicycle.Carrier", new Vector3(0, 0.79f, -0.5f), new Vector3(0.18f, 0.025f, 0.36f), BikeChrome);
        Beam(bike, "Bicycle.Bicycle.CarrierLeg", new Vector3(0, 0.78f, -0.64f), new Vector3(0, 0.36f, -0.54f), 0.02f, BikeChrome);
        // An open wire basket: four sides and a floor.
        WorldKit.Box(bike, "Bicycle.Bicycle.BasketFloor", new Vector3(0, 0.81f, 0.66f), new Vector3(0.36f, 0.02f, 0.28f), BikeChrome);
        WorldKit.Box(bike, "Bicycle.Bicycle.BasketL", new Vector3(-0.17f, 0.93f, 0.66f), new Vector3(0.02f, 0.24f, 0.28f), BikeChrome);
        WorldKit.Box(bike, "Bicycle.Bicycle.BasketR", new Vector3(0.17f, 0.93f, 0.66f), new Vector3(0.02f, 0.24f, 0.28f), BikeChrome);
        WorldKit.Box(bike, "Bicycle.Bicycle.BasketB", new Vector3(0, 0.93f, 0.53f), new Vector3(0.36f, 0.24f, 0.02f), BikeChrome);
        WorldKit.Box(bike, "Bicycle.Bicycle.BasketF", new Vector3(0, 0.93f, 0.79f), new Vector3(0.36f, 0.24f, 0.02f), BikeChrome);
        WorldKit.Box(bike, "Bicycle.Bicycle.Lamp", new Vector3(0, 0.72f, 0.56f), new Vector3(0.07f, 0.07f, 0.06f), Headlamp);
        WorldKit.Box(bike, "Bicycle.Bicycle.StandL", new Vector3(-0.1f, 0.15f, -0.5f), new Vector3(0.02f, 0.3f, 0.02f), BikeChrome, new Vector3(0, 0, -12f));
        WorldKit.Box(bike, "Bicycle.Bicycle.StandR", new Vector3(0.1f, 0.15f, -0.5f), new Vector3(0.02f, 0.3f, 0.02f), BikeChrome, new Vector3(0, 0, 12f));
        // The swept-back bar; each hand's grip in the colour of its lever.
        WorldKit.Box(bike, "Bicycle.Bicycle.Bar", new Vector3(0, 1.02f, 0.38f), new Vector3(0.54f, 0.026f, 0.026f), BikeChrome);
        var gripL = WorldKit.Box(bike, "Bicycle.Bicycle.GripL", new Vector3(-0.27f, 1.02f, 0.31f), new Vector3(0.035f, 0.035f, 0.13f), GripRed);
        var gripR = WorldKit.Box(bike, "Bicycle.Bicycle.GripR", new Vector3(0.27f, 1.02f, 0.31f), new Vector3(0.035f, 0.035f, 0.13f), GripBlue);
        w.CloseUp(bike, "Room1Start", "Bicycle", new Vector3(0, 0.55f, 0.05f), new Vector3(0.65f, 1.15f, 1.8f));

        // Bicycle_Tap 1 and 2, the brake levers (Btns[0] at rest, Btns[1] pulled), and 3, the bell (thumb lever up / pressed).
        var buttons = new[]
        {
            Lever(bike, "Bicycle.Btn1", new Vector3(-0.27f, 1.02f, 0.38f), -1, GripRed),
            Lever(bike, "Bicycle.Btn2", new Vector3(0.27f, 1.02f, 0.38f), 1, GripBlue),
            Bell(bike),
        };

        // The saddle bag strapped behind the saddle (Bicycle_Judge Before shut, After open, Cell3 inside).
        var bag = WorldKit.Group(bike.Scene, "Bicycle.Bag", bike, new Vector3(0, 0.86f, -0.38f));
        WorldKit.Box(bag, "Bicycle.Bag.Body", Vector3.Zero, new Vector3(0.22f, 0.13f, 0.15f), Canvas);
        WorldKit.Box(bag, "Bicycle.Bag.Strap", new Vector3(0, 0.04f, 0.1f), new Vector3(0.04f, 0.02f, 0.08f), CanvasDark);
        var before = WorldKit.Group(bike.Scene, "Bicycle.Before", bag);
        WorldKit.Box(before, "Bicycle.Before.Flap", new Vector3(0, 0.07f, -0.01f), new Vector3(0.23f, 0.02f, 0.17f), CanvasDark);
        WorldKit.Box(before, "Bicycle.Before.FlapFront", new Vector3(0, 0.03f, -0.085f), new Vector3(0.23f, 0.08f, 0.02f), CanvasDark);
        WorldKit.Box(before, "Bicycle.Before.Buckle", new Vector3(0, 0.02f, -0.097f), new Vector3(0.04f, 0.03f, 0.006f), BikeChrome);
        var after = WorldKit.Group(bike.Scene, "Bicycle.After", bag);
        WorldKit.Box(after, "Bicycle.After.Opening", new Vector3(0, 0.066f, 0), new Vector3(0.19f, 0.006f, 0.12f), Palette.Ink);
        WorldKit.Box(after, "Bicycle.After.Flap", new Vector3(0, 0.12f, 0.09f), new Vector3(0.23f, 0.02f, 0.17f), CanvasDark, new Vector3(-70f, 0, 0));
        after.SetActive(false);
        var cell = WorldKit.Group(bike.Scene, "Bicycle.Cell3", bag, new Vector3(0.02f, 0.085f, -0.01f));
        WorldKit.Cylinder(cell, "Bicycle.Cell3.Body", Vector3.Zero, new Vector3(0.016f, 0.05f, 0.016f), Palette.Green, new Vector3(0, 0, 70f));
        WorldKit.Cylinder(cell, "Bicycle.Cell3.Tip", new Vector3(0.024f, 0.009f, 0), new Vector3(0.007f, 0.004f, 0.007f), BikeChrome, new Vector3(0, 0, 70f));
        PuzzleSpot(cell, Vector3.Zero, new Vector3(0.12f, 0.08f, 0.1f));
        cell.SetActive(false);

        var bicycleEye = At(bike, new Vector3(0.12f, 1.5f, -1.45f));
        w.ViewpointLookingAt("Bicycle", bicycleEye, At(bike, new Vector3(0, 0.7f, 0.05f)));
        // Bonus doll 4 rides on the rear carrier, in plain sight from the saddle.
        Dolls.Doll(bike, "Omake.Doll4", new Vector3(0, 0.805f, -0.58f), Dolls.Facing(bike, new Vector3(0, 0.805f, -0.58f), bicycleEye), WorldKit.Mat("#9E7BD8"));

        var judge = PuzzleWiring.Buttons<Bicycle_Judge, Bicycle_Tap>(bike, buttons);
        judge.Before = before;
        judge.After = after;
        judge.Cell3 = cell;
        w.Reset.Add(judge);
        // The board's handlebars are matched by the coloured grips and the bell.
        w.Clue("Bicycle", gripL.gameObject);
        w.Clue("Bicycle", gripR.gameObject);
        w.Clue("Bicycle", buttons[2].Body);
    }

    // A brake lever alongside its grip, hinged at the grip's front end: Face0 held away from the grip, Face1 squeezed against it.
    private static ButtonRig Lever(GameObject bike, string name, Vector3 pivot, int side, Material colour)
    {
        var lever = Frame(bike, name, pivot, 0f);
        WorldKit.Box(lever, name + ".Pivot", Vector3.Zero, new Vector3(0.045f, 0.035f, 0.03f), BikeChrome);
        var faces = new List<GameObject>();
        for (int k = 0; k < 2; k++)
        {
            var face = Frame(lever, $"{name}.Face{k}", Vector3.Zero, -side * (k == 0 ? 20f : 4f));
            WorldKit.Box(face, $"{name}.Face{k}.Blade", new Vector3(side * 0.035f, -0.018f, -0.07f), new Vector3(0.02f, 0.02f, 0.14f), colour);
            face.SetActive(k == 0);
            faces.Add(face);
        }
        PuzzleSpot(lever, new Vector3(side * 0.02f, -0.01f, -0.06f), new Vector3(0.13f, 0.08f, 0.2f));
        // Squeezing swings the blade in against its grip, towards the middle of the bar.
        return Dials.Wrap(lever, faces, new Vector3(-side, 0, 0));
    }

    // The bell in the middle of the bar: a yellow dome, its thumb lever up (Face0) or pressed with a ring in the air (Face1).
    private static ButtonRig Bell(GameObject bike)
    {
        var bell = WorldKit.Group(bike.Scene, "Bicycle.Btn3", bike, new Vector3(0, 1.055f, 0.38f));
        WorldKit.Sphere(bell, "Bicycle.Btn3.Dome", Vector3.Zero, new Vector3(0.075f, 0.045f, 0.075f), BellYellow);
        WorldKit.Box(bell, "Bicycle.Btn3.Clamp", new Vector3(0, -0.025f, 0), new Vector3(0.03f, 0.02f, 0.03f), BikeChrome);
        for (int k = 0; k < 2; k++)
        {
            var face = WorldKit.Group(bike.Scene, $"Bicycle.Btn3.Face{k}", bell);
            WorldKit.Box(face, $"Bicycle.Btn3.Face{k}.Thumb", new Vector3(-0.045f, k == 0 ? 0.012f : -0.004f, -0.02f), new Vector3(0.03f, 0.008f, 0.02f),
                BikeChrome, new Vector3(0, 0, k == 0 ? 30f : 0f));
            if (k == 1)
                for (int r = 0; r < 2; r++)
                    WorldKit.Box(face, $"Bicycle.Btn3.Face1.Ring{r}", new Vector3(0.02f + r * 0.03f, 0.06f + r * 0.015f, 0), new Vector3(0.035f, 0.006f, 0.006f),
                        BellYellow, new Vector3(0, 0, 35f + r * 10f));
            face.SetActive(k == 0);
        }
        PuzzleSpot(bell, new Vector3(0, 0.01f, 0), new Vector3(0.11f, 0.09f, 0.11f));
        // The thumb lever is pressed down.
        return Dials.Wrap(bell, Dials.FacesOf(bell, 2), -Vector3.UnitY);
    }

    // A ring in the bike's y-z plane (a wheel's tyre or rim), of boxes round its centre.
    private static void Ring(GameObject bike, string name, Vector3 centre, float radius, float width, float depth, Material m)
    {
        const int n = 18;
        float length = 2f * MathF.PI * radius / n * 1.08f;
        for (int k = 0; k < n; k++)
        {
            float a = k * 360f / n, r = a * MathF.PI / 180f;
            WorldKit.Box(bike, $"{name}.{k}", centre + new Vector3(0, radius * MathF.Sin(r), radius * MathF.Cos(r)), new Vector3(width, length, depth), m,
                new Vector3(-a, 0, 0));
        }
    }
}
