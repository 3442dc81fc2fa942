using System.Numerics;
using LittleTown.Engine;
using static LittleTown.Game.Frames;
using static LittleTown.Game.Pictos;
using static LittleTown.Game.Plates;
using static LittleTown.Game.Props;
using static LittleTown.Game.Streets;

namespace LittleTown.Game;

public static partial class NorthArea
{
    private static readonly Material LockerPaint = WorldKit.Mat("#8FA3B3");
    private static readonly Material LockerInside = WorldKit.Mat("#4E5A64");
    private static readonly Material HandleChrome = WorldKit.Mat("#DDE2E6");
    private static readonly Material Crayon = WorldKit.Mat("#F7F1E1");

    // Lockers left to right from the lobby's mouth (0 at the north end); each a hollow steel box with its door.
    private static float LockerZ(int i) => 53.03f - 0.34f * i;
    private const float LockerFront = 25.85f;

    // Five steel lockers on the lobby's back wall. Locker_Tap goes on each door; 0, 2 and 3 hold the toy-shelf cards.
    private static void BuildLockers(World w, GameObject area)
    {
        var g = WorldKit.Group(area.Scene, "Locker", area);
        const float back = 26.3f, depth = 0.45f, w0 = 0.34f, bottom = 0.2f, height = 1.8f;
        WorldKit.Box(g, "Locker.Plinth", new Vector3(back - depth / 2f, bottom / 2f + 0.08f, 52.35f), new Vector3(depth, bottom, 5 * w0), Palette.DarkMetal);
        WorldKit.Box(g, "Locker.Top", new Vector3(back - depth / 2f, bottom + height + 0.02f, 52.35f), new Vector3(depth, 0.04f, 5 * w0), LockerPaint);
        for (int i = 0; i < 5; i++)
        {
            float z = LockerZ(i);
            string n = $"Locker{i}";
            var l = WorldKit.Group(area.Scene, n, g, new Vector3(back - depth / 2f, bottom + height / 2f, z));
            WorldKit.Box(l, n + ".Back", new Vector3(depth / 2f - 0.01f, 0, 0), new Vector3(0.02f, height, w0), LockerInside);
            WorldKit.Box(l, n + ".SideN", new Vector3(0, 0, w0 / 2f - 0.008f), new Vector3(depth, height, 0.016f), LockerPaint);
            WorldKit.Box(l, n + ".SideS", new Vector3(0, 0, -w0 / 2f + 0.008f), new Vector3(depth, height, 0.016f), LockerPaint);
            WorldKit.Box(l, n + ".Floor", new Vector3(0, -height / 2f + 0.01f, 0), new Vector3(depth, 0.02f, w0), LockerInside);
            WorldKit.Box(l, n + ".Shelf", new Vector3(0.02f, 0.48f, 0), new Vector3(depth - 0.04f, 0.02f, w0 - 0.03f), LockerPaint);

            // Before: the shut door with its vents and handle. After: the door swung open on its north hinge.
            var before = WorldKit.Group(area.Scene, n + ".Before", l, new Vector3(-depth / 2f - 0.01f, 0, 0));
            LockerDoor(before, n + ".Before", w0, i, number: true);
            // The open look holds the swung door and, for the lockers with a card, the step in to read it.
            var after = WorldKit.Group(area.Scene, n + ".After", l);
            var hinge = WorldKit.Group(area.Scene, n + ".After.Hinge", after, new Vector3(-depth / 2f - 0.01f, 0, w0 / 2f));
            hinge.Transform.localEulerAngles = new Vector3(0, 95f, 0);
            var door = WorldKit.Group(area.Scene, n + ".After.Door", hinge, new Vector3(0, 0, -w0 / 2f));
            LockerDoor(door, n + ".After.Door", w0, i, number: false);
            after.SetActive(false);
            // Where Locker_Tap sits: the door's face, kept while the door is open so a second tap still answers.
            var tap = WorldKit.Group(area.Scene, n + ".Tap", l, new Vector3(-depth / 2f - 0.03f, 0, 0));
            tap.Transform.localScale = new Vector3(0.05f, height - 0.04f, w0 - 0.02f);
            World.AddTapArea(tap);
            var locker = tap.AddComponent<Locker_Tap>();
            locker.Idx = i;
            locker.EnableCameraPositionName = "LockerArea";
            (locker.Before, locker.After) = (before, after);
            w.Reset.Add(locker);

            // The same number and sticker inside, on the back wall under the shelf, for the close-up of the open locker.
            float wall = depth / 2f - 0.021f;
            WorldKit.Box(l, n + ".InsideTag", new Vector3(wall, 0.36f, 0), new Vector3(0.004f, 0.07f, 0.17f), Palette.White);
            WorldKit.Decal(l, n + ".InsideTag.Number", LockerMarks[i].Number, new Vector3(wall - 0.0025f, 0.36f, 0), new Vector2(0.15f, 0.06f), Palette.Ink.Color,
                Palette.White.Color, new Vector3(0, 90f, 0));
            Sticker(l, n + ".InsideSticker", new Vector3(wall, 0.19f, 0), 0.13f, i);
            var inside = WorldKit.Group(area.Scene, n + ".Contents", l, new Vector3(0.1f, 0.48f + 0.01f, 0));
            switch (i)
            {
                case 0: w.Clue(n, ToyCard(inside, n + ".Card", 0, Daruma)); break;
                case 1: Boots(inside, n + ".Boots"); break;
                case 2: w.Clue(n, ToyCard(inside, n + ".Card", 3, MusicBoxGlyph)); break;
                case 3: w.Clue(n, ToyCard(inside, n + ".Card", 4, Train)); break;
                case 4: Umbrella(inside, n + ".Umbrella"); break;
            }
            if (i is 0 or 2 or 3)
            {
                w.CloseUpBox(after, n + ".Walk", new Vector3(LockerFront - 0.05f, 1.45f, z) - l.Transform.position, new Vector3(0.08f, 1.0f, w0 - 0.02f), "LockerArea", n);
                // Square on and close, so the open neighbour's door hides its card from this close-up.
                w.ViewpointLookingAt(n, new Vector3(LockerFront - 0.7f, 1.6f, z), new Vector3(back - 0.1f, 1.48f, z));
            }
        }
        w.CloseUpBox(g, "Locker.Lobby.Tap", new Vector3(BlockX0 + 0.3f, 1.3f, 52.0f), new Vector3(0.5f, 2.4f, 3.9f), "Room2_A", "LockerArea");
        // Far enough back that the narrowest screen holds all five lockers and the cabinet beside them.
        w.ViewpointLookingAt("LockerArea", new Vector3(21.2f, 1.55f, 51.95f), new Vector3(back, 1.05f, 51.95f));
    }

    // What tells the five doors apart: a room number on each name plate and a child's sticker below it, a colour and a
    // white mark of its own, so a hint can say "the locker with the red square" and the three close-ups never look alike.
    // The marks are shapes, not writing: the lobby stands in the title's line of sight, and each writing costs a texture.
    private enum Mark { Dot, Diamond, Square, Bar, Ring }

    private static readonly (string Number, Mark Mark, Material Disc)[] LockerMarks =
    {
        ("101", Mark.Dot, Palette.Navy),
        ("102", Mark.Diamond, Palette.Green),
        ("103", Mark.Square, Palette.Orange),
        ("104", Mark.Bar, Palette.Red),
        ("105", Mark.Ring, WorldKit.Mat("#2E8C8C")),
    };

    // A round sticker on a face looking along -x, its white mark on it.
    private static void Sticker(GameObject g, string n, Vector3 at, float d, int i)
    {
        var (_, mark, disc) = LockerMarks[i];
        WorldKit.Cylinder(g, n, at, new Vector3(d, 0.003f, d), disc, new Vector3(0, 0, 90f));
        var front = at - new Vector3(0.002f, 0, 0);
        switch (mark)
        {
            case Mark.Dot: WorldKit.Cylinder(g, n + ".Mark", front, new Vector3(0.4f * d, 0.002f, 0.4f * d), Palette.White, new Vector3(0, 0, 90f)); break;
            case Mark.Diamond: WorldKit.Box(g, n + ".Mark", front, new Vector3(0.002f, 0.36f * d, 0.36f * d), Palette.White, new Vector3(45f, 0, 0)); break;
            case Mark.Square: WorldKit.Box(g, n + ".Mark", front, new Vector3(0.002f, 0.42f * d, 0.42f * d), Palette.White); break;
            case Mark.Bar: WorldKit.Box(g, n + ".Mark", front, new Vector3(0.002f, 0.16f * d, 0.62f * d), Palette.White); break;
            default:
                WorldKit.Cylinder(g, n + ".Mark", front, new Vector3(0.6f * d, 0.002f, 0.6f * d), Palette.White, new Vector3(0, 0, 90f));
                WorldKit.Cylinder(g, n + ".Mark.Hole", front - new Vector3(0.0015f, 0, 0), new Vector3(0.36f * d, 0.002f, 0.36f * d), disc, new Vector3(0, 0, 90f));
                break;
        }
    }

    private static void LockerDoor(GameObject d, string n, float w0, int i, bool number)
    {
        WorldKit.Box(d, n + ".Panel", Vector3.Zero, new Vector3(0.02f, 1.78f, w0 - 0.01f), LockerPaint);
        for (int v = 0; v < 3; v++)
            WorldKit.Box(d, $"{n}.Vent{v}", new Vector3(-0.011f, 0.7f - v * 0.05f, 0), new Vector3(0.004f, 0.02f, w0 * 0.6f), LockerInside);
        // A bright pull handle on a plate, big enough to say "this opens" from the lobby's mouth.
        WorldKit.Box(d, n + ".HandlePlate", new Vector3(-0.012f, 0.05f, -w0 / 2f + 0.055f), new Vector3(0.004f, 0.2f, 0.045f), HandleChrome);
        WorldKit.Box(d, n + ".Handle", new Vector3(-0.035f, 0.05f, -w0 / 2f + 0.055f), new Vector3(0.018f, 0.15f, 0.022f), Palette.DarkMetal);
        foreach (float y in new[] { -0.06f, 0.06f })
            WorldKit.Box(d, $"{n}.HandleFoot{y}", new Vector3(-0.022f, 0.05f + y, -w0 / 2f + 0.055f), new Vector3(0.026f, 0.02f, 0.016f), Palette.DarkMetal);
        WorldKit.Box(d, n + ".Tag", new Vector3(-0.012f, 0.45f, 0), new Vector3(0.004f, 0.06f, 0.14f), Palette.White);
        // Only the shut door carries its number in writing: swung open it is seen edge on, and the number is inside too.
        if (number)
            WorldKit.Decal(d, n + ".Tag.Number", LockerMarks[i].Number, new Vector3(-0.0145f, 0.45f, 0), new Vector2(0.12f, 0.05f), Palette.Ink.Color,
                Palette.White.Color, new Vector3(0, 90f, 0));
        Sticker(d, n + ".Sticker", new Vector3(-0.0125f, 0.27f, 0.03f), 0.09f, i);
    }

    // A child's card: a 2 x 3 grid in crayon, one cell holding a toy (cells count from the top left).
    private static GameObject ToyCard(GameObject inside, string n, int cell, Action<GameObject, string, float, float, float> toy)
    {
        var card = Panel(inside, n, new Vector3(0.05f, 0.1f, 0), 90f, new Vector2(0.27f, 0.2f), 0.004f, Crayon);
        card.Transform.localEulerAngles = new Vector3(8f, 90f, 0);
        const float cw = 0.075f, ch = 0.07f;
        for (int c = 0; c <= 3; c++)
            Rect(card, $"{n}.GridV{c}", -1.5f * cw + c * cw, 0f, 0.005f, 2 * ch + 0.005f, Palette.Blue);
        for (int r = 0; r <= 2; r++)
            Rect(card, $"{n}.GridH{r}", 0f, ch - r * ch, 3 * cw + 0.005f, 0.005f, Palette.Blue);
        float x = -cw + (cell % 3) * cw, y = ch / 2f - (cell / 3) * ch;
        toy(card, n + ".Toy", x, y, 0.055f);
        return card;
    }

    private static void Daruma(GameObject p, string n, float x, float y, float s)
    {
        Dot(p, n + ".Body", x, y - 0.08f * s, 0.8f * s, Palette.Red, 0.003f);
        Dot(p, n + ".Face", x, y + 0.05f * s, 0.4f * s, Palette.White, 0.004f);
        Dot(p, n + ".EyeL", x - 0.08f * s, y + 0.07f * s, 0.08f * s, Palette.Ink, 0.005f);
        Dot(p, n + ".EyeR", x + 0.08f * s, y + 0.07f * s, 0.08f * s, Palette.Ink, 0.005f);
    }

    private static void MusicBoxGlyph(GameObject p, string n, float x, float y, float s)
    {
        Rect(p, n + ".Body", x, y - 0.12f * s, 0.7f * s, 0.42f * s, Palette.Wood, 0.003f);
        Rect(p, n + ".Lid", x - 0.05f * s, y + 0.22f * s, 0.7f * s, 0.1f * s, Palette.DarkWood, 0.003f, 18f);
        Rect(p, n + ".Crank", x + 0.42f * s, y - 0.1f * s, 0.16f * s, 0.06f * s, Palette.Yellow, 0.004f);
        Text(p, n + ".Note", "♪", x, y - 0.12f * s, 0.3f * s, 0.3f * s, Palette.White, Palette.Wood, 0.004f);
    }

    private static void Train(GameObject p, string n, float x, float y, float s)
    {
        Rect(p, n + ".Body", x - 0.05f * s, y - 0.02f * s, 0.7f * s, 0.34f * s, Palette.Blue, 0.003f);
        Rect(p, n + ".Cab", x + 0.2f * s, y + 0.22f * s, 0.22f * s, 0.22f * s, Palette.Blue, 0.003f);
        Rect(p, n + ".Funnel", x - 0.25f * s, y + 0.22f * s, 0.1f * s, 0.18f * s, Palette.Ink, 0.003f);
        Dot(p, n + ".Wheel1", x - 0.25f * s, y - 0.25f * s, 0.18f * s, Palette.Ink, 0.004f);
        Dot(p, n + ".Wheel2", x + 0.2f * s, y - 0.25f * s, 0.18f * s, Palette.Ink, 0.004f);
    }

    private static void Boots(GameObject inside, string n)
    {
        foreach (var (k, dz) in new[] { ("L", 0.07f), ("R", -0.07f) })
        {
            WorldKit.Box(inside, $"{n}.{k}", new Vector3(0.02f, -1.23f, dz), new Vector3(0.12f, 0.3f, 0.09f), Palette.Yellow);
            WorldKit.Box(inside, $"{n}.{k}.Toe", new Vector3(-0.06f, -1.34f, dz), new Vector3(0.1f, 0.08f, 0.09f), Palette.Yellow);
        }
    }

    private static void Umbrella(GameObject inside, string n)
    {
        WorldKit.Cylinder(inside, n + ".Canopy", new Vector3(0.05f, -0.97f, 0), new Vector3(0.08f, 0.8f, 0.08f), Palette.Blue);
        WorldKit.Cylinder(inside, n + ".Shaft", new Vector3(0.05f, -0.5f, 0), new Vector3(0.015f, 0.2f, 0.015f), Palette.Metal);
        WorldKit.Box(inside, n + ".Handle", new Vector3(0.03f, -0.39f, 0), new Vector3(0.06f, 0.02f, 0.02f), Palette.DarkWood);
    }

    // The caretaker's cabinet beside the lockers: RoofBtn, three dials under a roof-and-arrow sign; wheel trucks inside.
    private static RoofBtn_Judge BuildCabinet(World w, GameObject area)
    {
        var g = WorldKit.Group(area.Scene, "RoofBtn", area);
        const float back = 26.3f, d = 0.28f, zc = 50.92f, wd = 0.6f;
        float front = back - d;
        WorldKit.Box(g, "RoofBtn.Body.Back", new Vector3(back - 0.01f, 1.3f, zc), new Vector3(0.02f, 0.9f, wd), LockerInside);
        WorldKit.Box(g, "RoofBtn.Body.Top", new Vector3(back - d / 2f, 1.74f, zc), new Vector3(d, 0.02f, wd), Palette.Metal);
        WorldKit.Box(g, "RoofBtn.Body.Bottom", new Vector3(back - d / 2f, 1.19f, zc), new Vector3(d, 0.02f, wd), Palette.Metal);
        WorldKit.Box(g, "RoofBtn.Body.SideN", new Vector3(back - d / 2f, 1.3f, zc + wd / 2f - 0.01f), new Vector3(d, 0.9f, 0.02f), Palette.Metal);
        WorldKit.Box(g, "RoofBtn.Body.SideS", new Vector3(back - d / 2f, 1.3f, zc - wd / 2f + 0.01f), new Vector3(d, 0.9f, 0.02f), Palette.Metal);
        WorldKit.Box(g, "RoofBtn.Body.Shelf", new Vector3(back - d / 2f, 1.45f, zc), new Vector3(d - 0.03f, 0.015f, wd - 0.04f), Palette.Metal);

        // The lock strip below the door stays put: a roof with an upward arrow, then three dials.
        var strip = Panel(g, "RoofBtn.Lock", new Vector3(front - 0.001f, 1.02f, zc), 90f, new Vector2(wd, 0.32f), 0.04f, Palette.Metal);
        Rect(strip, "RoofBtn.Lock.Plate", 0f, 0f, wd - 0.04f, 0.29f, Palette.White, 0.001f);
        var sign = WorldKit.Group(area.Scene, "RoofBtn.Lock.Sign", strip);
        RoofArrow(sign, "RoofBtn.Lock.Roof", 0f, 0.085f, 0.1f);
        w.Clue("RoofBtn", sign);
        var dials = Dials.Row(strip, "RoofBtn", 3, new Vector3(0f, -0.055f, -0.012f), 0.09f, Dials.IntoFront, Dials.Key(new Vector2(0.065f, 0.075f)));
        w.CloseUp(strip.FindChild("RoofBtn.Lock.Board")!, "LockerArea", "RoofBtn", null, new Vector3(1f, 1.05f, 2f));
        w.ViewpointLookingAt("RoofBtn", new Vector3(front - 0.6f, 1.1f, zc), new Vector3(front, 1.03f, zc));

        var before = WorldKit.Group(area.Scene, "RoofBtn.Before", g);
        WorldKit.Box(before, "RoofBtn.Before.Door", new Vector3(front - 0.01f, 1.47f, zc), new Vector3(0.02f, 0.56f, wd), Palette.Metal);
        WorldKit.Box(before, "RoofBtn.Before.Handle", new Vector3(front - 0.03f, 1.47f, zc - wd / 2f + 0.06f), new Vector3(0.02f, 0.12f, 0.025f), Palette.DarkMetal);
        var after = WorldKit.Group(area.Scene, "RoofBtn.After", g);
        var hinge = WorldKit.Group(area.Scene, "RoofBtn.After.Hinge", after, new Vector3(front - 0.01f, 1.47f, zc + wd / 2f));
        hinge.Transform.localEulerAngles = new Vector3(0, 100f, 0);
        WorldKit.Box(hinge, "RoofBtn.After.Door", new Vector3(0, 0, -wd / 2f), new Vector3(0.02f, 0.56f, wd), Palette.Metal);
        w.CloseUpBox(after, "RoofBtn.After.Tap", new Vector3(back - d / 2f, 1.47f, zc), new Vector3(d, 0.5f, wd - 0.06f), "LockerArea", "RoofBtn_After");
        w.ViewpointLookingAt("RoofBtn_After", new Vector3(front - 0.7f, 1.62f, zc - 0.08f), new Vector3(back - 0.1f, 1.48f, zc));

        // The wheel trucks for the board, waiting on the shelf.
        var parts = WorldKit.Group(area.Scene, "RoofBtn.Parts", g, new Vector3(back - d / 2f, 1.47f, zc));
        foreach (var (k, dz) in new[] { ("A", 0.12f), ("B", -0.12f) })
        {
            WorldKit.Box(parts, $"RoofBtn.Parts.{k}.Axle", new Vector3(0, 0.035f, dz), new Vector3(0.04f, 0.02f, 0.16f), Palette.Metal);
            WorldKit.Box(parts, $"RoofBtn.Parts.{k}.Base", new Vector3(0, 0.055f, dz), new Vector3(0.06f, 0.025f, 0.06f), Palette.DarkMetal);
            foreach (float wz in new[] { -0.08f, 0.08f })
                WorldKit.Cylinder(parts, $"RoofBtn.Parts.{k}.Wheel{wz}", new Vector3(0, 0.03f, dz + wz), new Vector3(0.05f, 0.03f, 0.05f), Palette.Yellow, new Vector3(90, 0, 0));
        }
        parts.SetActive(false);

        // The scene is built in its new-game look: the cabinet shut.
        after.SetActive(false);
        var judge = PuzzleWiring.Dials<RoofBtn_Judge, RoofBtn_Tap>(g, dials);
        judge.Before = before;
        judge.After = after;
        judge.Parts = parts;
        w.Reset.Add(judge);
        return judge;
    }

    private static void RoofArrow(GameObject p, string n, float x, float y, float s)
    {
        Stroke(p, n + ".L", new Vector2(x - 0.5f * s, y - 0.15f * s), new Vector2(x, y + 0.3f * s), 0.1f * s, Palette.Ink);
        Stroke(p, n + ".R", new Vector2(x, y + 0.3f * s), new Vector2(x + 0.5f * s, y - 0.15f * s), 0.1f * s, Palette.Ink);
        Rect(p, n + ".Shaft", x, y - 0.12f * s, 0.08f * s, 0.45f * s, Palette.Red);
        Stroke(p, n + ".HeadL", new Vector2(x, y + 0.12f * s), new Vector2(x - 0.13f * s, y - 0.01f * s), 0.08f * s, Palette.Red);
        Stroke(p, n + ".HeadR", new Vector2(x, y + 0.12f * s), new Vector2(x + 0.13f * s, y - 0.01f * s), 0.08f * s, Palette.Red);
    }
}
