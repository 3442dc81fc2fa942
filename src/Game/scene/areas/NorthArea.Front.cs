/*
 * Builds the things at the block's entrance and links them to the room's puzzles. BuildFront calls
 * one builder per prop, then passes the roof door's step to two judges registered earlier. The
 * bench and notice board are put together from simple shapes in named groups, then given tap boxes
 * and viewpoints that lead to one another by view name, from Room2_A to the bench and from there
 * to its open half or the board. The small glyph methods draw flat pictures for the board's
 * calendar, and the cage lock uses three of them too.
 */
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
    private static readonly Material Cork = WorldKit.Mat("#B98C5A");

    /// <summary>
    /// The cabinet comes before the roof door because BuildRoofDoor takes the object BuildCabinet
    /// returns. Both judges are looked up in w.Reset, not made here, so they must be registered
    /// before the lines that set their StepBtn.
    /// </summary>
    private static void BuildFront(World w, GameObject area)
    {
        BuildBench(w, area);
        BuildNoticeBoard(w, area);
        BuildLockers(w, area);
        var roof = BuildCabinet(w, area);
        var step = BuildRoofDoor(w, area, roof);
        // The meter box was built with House1; its hatch holds this door's second digit.
        w.Reset.Get<MeterBtn_Judge>().StepBtn = step;
        // The same step object goes to both judges, so they act on one shared door step, not on
        // copies.
        w.Reset.Get<Case_Judge>().StepBtn = step;
    }

    // The bench by the entrance, its seat a box with a lid: the north half stands propped open, a screwdriver inside.
    private static void BuildBench(World w, GameObject area)
    {
        // The bench stands on the forecourt, 0.16 above the street.
        var g = WorldKit.Group(area.Scene, "Chair2", area, new Vector3(0, 0.16f, 0));
        // The back edge follows BlockX0, so moving the block changes the bench's depth. The z
        // range is 1.2 long and zm, at 48.8, cuts it into two halves of 0.6. Heights are in the
        // raised group: top at 0.45 is 0.61 above the street.
        const float x0 = 21.82f, x1 = BlockX0, z0 = 48.2f, z1 = 49.4f, top = 0.45f;
        float cx = (x0 + x1) / 2f, zm = (z0 + z1) / 2f;
        WorldKit.Box(g, "Chair2.Front", new Vector3(x0 + 0.02f, top / 2f, zm), new Vector3(0.04f, top, z1 - z0), Palette.Wood);
        WorldKit.Box(g, "Chair2.Back", new Vector3(x1 - 0.04f, top / 2f, zm), new Vector3(0.04f, top, z1 - z0), Palette.Wood);
        WorldKit.Box(g, "Chair2.EndS", new Vector3(cx, top / 2f, z0 + 0.02f), new Vector3(x1 - x0, top, 0.04f), Palette.Wood);
        WorldKit.Box(g, "Chair2.EndN", new Vector3(cx, top / 2f, z1 - 0.02f), new Vector3(x1 - x0, top, 0.04f), Palette.Wood);
        WorldKit.Box(g, "Chair2.Mid", new Vector3(cx, top / 2f, zm), new Vector3(x1 - x0, top, 0.03f), Palette.Wood);
        // The floor's upper face is at 0.21, just under the screwdriver, whose group sits at
        // 0.235.
        WorldKit.Box(g, "Chair2.Inside", new Vector3(cx, 0.2f, zm), new Vector3(x1 - x0 - 0.08f, 0.02f, z1 - z0 - 0.08f), Palette.DarkWood);
        // The lid is 0.02 wider than the box and shifted by 0.01, so the whole overhang falls at
        // the front and the back stays flush with x1.
        WorldKit.Box(g, "Chair2.LidS", new Vector3(cx - 0.01f, top + 0.02f, (z0 + zm) / 2f), new Vector3(x1 - x0 + 0.02f, 0.04f, (z1 - z0) / 2f), Palette.Wood);
        var lid = WorldKit.Box(g, "Chair2.LidN", new Vector3(x1 - 0.1f, top + 0.22f, (zm + z1) / 2f), new Vector3(0.04f, 0.46f, (z1 - z0) / 2f - 0.02f), Palette.Wood);
        // Tipping by -12 degrees carries the top edge back by about 0.23 * sin 12 = 0.05, from x1
        // - 0.1 to where the backrest's face begins.
        lid.transform.localEulerAngles = new Vector3(0, 0, -12f);
        WorldKit.Box(g, "Chair2.Rest", new Vector3(x1 - 0.03f, 0.75f, zm), new Vector3(0.05f, 0.35f, z1 - z0), Palette.Wood);

        // The screwdriver lying in the open half: yellow grip, steel shaft.
        var driver = WorldKit.Group(area.Scene, "Chair2.Driver", g, new Vector3(cx - 0.02f, 0.235f, (zm + z1) / 2f));
        driver.Transform.localEulerAngles = new Vector3(0, 35f, 0);
        // The cylinders are laid along z by the 90 degree turn. Grip and shaft meet at z = -0.01,
        // the grip ending there and the shaft running on to 0.15, and the ring covers the joint.
        WorldKit.Cylinder(driver, "Chair2.Driver.Grip", new Vector3(0, 0.005f, -0.07f), new Vector3(0.045f, 0.12f, 0.045f), Palette.Yellow, new Vector3(90, 0, 0));
        WorldKit.Cylinder(driver, "Chair2.Driver.Ring", new Vector3(0, 0.005f, -0.015f), new Vector3(0.048f, 0.012f, 0.048f), Palette.Ink, new Vector3(90, 0, 0));
        WorldKit.Cylinder(driver, "Chair2.Driver.Shaft", new Vector3(0, 0, 0.07f), new Vector3(0.012f, 0.16f, 0.012f), Palette.Metal, new Vector3(90, 0, 0));

        w.CloseUpBox(g, "Chair2.Tap", new Vector3(cx, 0.45f, zm), new Vector3(0.7f, 0.9f, 1.3f), "Room2_A", "Chair2");
        // Viewpoints are in world coordinates, while tap boxes take the bench group's 0.16 lift.
        // The aim at z = 48.0 falls between the bench and the board, as both are tapped from this
        // view.
        w.ViewpointLookingAt("Chair2", new Vector3(18.5f, 1.45f, 48.35f), new Vector3(22.0f, 0.75f, 48.0f));
        w.CloseUpBox(g, "Chair2.In.Tap", new Vector3(cx - 0.02f, 0.3f, (zm + z1) / 2f), new Vector3(0.36f, 0.2f, 0.52f), "Chair2", "Chair2_in");
        w.ViewpointLookingAt("Chair2_in", new Vector3(21.72f, 1.12f, (zm + z1) / 2f - 0.05f), new Vector3(cx + 0.02f, 0.36f, (zm + z1) / 2f));
    }

    // The neighbourhood board under its little roof: the garbage week, a lost cat, the summer festival.
    private static void BuildNoticeBoard(World w, GameObject area)
    {
        // This group has no lift, unlike the bench's, so heights here are measured from the
        // street.
        var g = WorldKit.Group(area.Scene, "Sign", area);
        const float x = 21.95f, zc = 47.6f;
        foreach (var (n, dz) in new[] { ("N", 0.52f), ("S", -0.52f) })
            WorldKit.Box(g, "Sign.Leg" + n, new Vector3(x + 0.02f, 0.9f, zc + dz), new Vector3(0.06f, 1.8f, 0.06f), Palette.DarkWood);
        WorldKit.Box(g, "Sign.Roof", new Vector3(x + 0.02f, 1.86f, zc), new Vector3(0.32f, 0.05f, 1.25f), Palette.RoofSlate, new Vector3(0, 0, -14f));
        var board = Panel(g, "Sign.Board", new Vector3(x, 1.33f, zc), 90f, new Vector2(1.0f, 0.76f), 0.03f, Cork);

        // The garbage week: a truck, then days 1 to 7 with what goes out: 1 papers, 3 burnables, 4 bottles, 6 batteries.
        var cal = WorldKit.Group(area.Scene, "Sign.Calendar", board, new Vector3(-0.2f, 0.12f, -0.003f));
        // The last number of each flat shape is its layer: a larger one lies nearer the viewer.
        // Shapes that overlap need different values, or their faces would coincide and flicker.
        Rect(cal, "Sign.Calendar.Sheet", 0f, 0f, 0.56f, 0.4f, Palette.White, 0.001f);
        Rect(cal, "Sign.Calendar.Head", 0f, 0.14f, 0.54f, 0.1f, Palette.Green, 0.002f);
        Truck(cal, "Sign.Calendar.Truck", 0f, 0.14f, 0.16f);
        for (int d = 1; d <= 7; d++)
        {
            // Day 1 is centred at -0.234, day 4 at 0 and day 7 at 0.234. With cells 0.072 wide,
            // the row ends at 0.27 on either side, level with the green head.
            float bx = -0.234f + (d - 1) * 0.078f;
            Rect(cal, $"Sign.Calendar.Day{d}", bx, -0.05f, 0.072f, 0.25f, Palette.Ink, 0.002f);
            // The white cell is 0.008 smaller each way than the ink behind it, which leaves a
            // border of 0.004.
            Rect(cal, $"Sign.Calendar.Day{d}.Cell", bx, -0.05f, 0.064f, 0.242f, Palette.White, 0.003f);
            Text(cal, $"Sign.Calendar.Day{d}.Num", d.ToString(), bx, 0.03f, 0.05f, 0.06f, Palette.Ink, Palette.White, 0.006f);
            string n = $"Sign.Calendar.Day{d}.Glyph";
            // Days 2, 5 and 7 match no case and stay blank. The cage lock shows flame, bottle and
            // papers in that order, which this calendar turns into 3, 4, 1, so moving a glyph
            // changes the clue.
            switch (d)
            {
                case 1: Newspaper(cal, n, bx, -0.08f, 0.055f); break;
                case 3: Flame(cal, n, bx, -0.08f, 0.055f); break;
                case 4: Bottle(cal, n, bx, -0.08f, 0.055f); break;
                case 6: Battery(cal, n, bx, -0.08f, 0.055f); break;
            }
        }
        // A lost cat and the festival's lantern: pictures only.
        var cat = WorldKit.Group(area.Scene, "Sign.Cat", board, new Vector3(0.27f, 0.14f, -0.003f));
        Rect(cat, "Sign.Cat.Sheet", 0f, 0f, 0.3f, 0.36f, Palette.Yellow, 0.001f);
        Dot(cat, "Sign.Cat.Body", 0f, -0.05f, 0.14f, Palette.Ink, 0.002f);
        Dot(cat, "Sign.Cat.Head", 0f, 0.06f, 0.09f, Palette.Ink, 0.002f);
        Stroke(cat, "Sign.Cat.EarL", new Vector2(-0.035f, 0.09f), new Vector2(-0.03f, 0.125f), 0.025f, Palette.Ink, 0.002f);
        Stroke(cat, "Sign.Cat.EarR", new Vector2(0.035f, 0.09f), new Vector2(0.03f, 0.125f), 0.025f, Palette.Ink, 0.002f);
        Stroke(cat, "Sign.Cat.Tail", new Vector2(0.06f, -0.1f), new Vector2(0.11f, -0.03f), 0.02f, Palette.Ink, 0.002f);
        // The sheet's top edge is at -0.09, just under the calendar's bottom at -0.08; both sheets
        // share a layer, so they must not overlap.
        var fest = WorldKit.Group(area.Scene, "Sign.Festival", board, new Vector3(0.12f, -0.22f, -0.003f));
        Rect(fest, "Sign.Festival.Sheet", 0f, 0f, 0.5f, 0.26f, Palette.Blue, 0.001f);
        for (int i = 0; i < 3; i++)
        {
            Dot(fest, $"Sign.Festival.Lantern{i}", -0.15f + i * 0.15f, -0.01f, 0.085f, Palette.Red, 0.002f);
            Rect(fest, $"Sign.Festival.Cap{i}", -0.15f + i * 0.15f, 0.045f, 0.04f, 0.02f, Palette.Ink, 0.003f);
        }
        Stroke(fest, "Sign.Festival.String", new Vector2(-0.23f, 0.07f), new Vector2(0.23f, 0.07f), 0.006f, Palette.White, 0.002f);
        // The pin hangs on the board, not the calendar, so its 0.01 has to clear the calendar's
        // own offset of 0.003 plus its sheet.
        Rect(board, "Sign.Pin1", -0.42f, 0.3f, 0.02f, 0.02f, Palette.Red, 0.01f);

        // Only the calendar is registered as the clue; the cat and festival sheets stay outside
        // it.
        w.Clue("Sign", cal);
        // The face is found by the panel's name plus \".Board\", so renaming the panel means
        // changing this string too.
        w.CloseUp(board.FindChild("Sign.Board.Board")!, "Chair2", "Sign");
        // The panel is turned 90 degrees, so the calendar's -0.2 along the board becomes +0.2 in
        // world z; the camera is shifted by that much to face it squarely.
        w.ViewpointLookingAt("Sign", new Vector3(20.7f, 1.48f, zc + 0.2f), new Vector3(x, 1.44f, zc + 0.2f));
        // Bonus doll 12 sits behind the board's north leg.
        var doll12Eye = new Vector3(21.15f, 0.62f, 48.55f);
        // The foot height of 0.16 is the forecourt's level, written out because this group is not
        // raised.
        var doll12Foot = new Vector3(x + 0.16f, 0.16f, zc + 0.32f);
        Dolls.Doll(g, "Omake.Doll12", doll12Foot, Dolls.Facing(g, doll12Foot, doll12Eye), WorldKit.Mat("#D86A6A"));
        Dolls.View(w, "Doll12", doll12Eye, doll12Foot + new Vector3(0, 0.08f, 0));
    }

    /// <summary>
    /// Positions and sizes are fractions of s around (x, y). Box and cab share a bottom edge at
    /// -0.13 s and overlap slightly, so no gap shows between them.
    /// </summary>
    private static void Truck(GameObject p, string n, float x, float y, float s)
    {
        Rect(p, n + ".Box", x - 0.12f * s, y + 0.04f * s, 0.5f * s, 0.34f * s, Palette.White, 0.003f);
        Rect(p, n + ".Cab", x + 0.22f * s, y - 0.01f * s, 0.22f * s, 0.24f * s, Palette.White, 0.003f);
        Dot(p, n + ".Wheel1", x - 0.22f * s, y - 0.17f * s, 0.11f * s, Palette.Ink, 0.004f);
        Dot(p, n + ".Wheel2", x + 0.2f * s, y - 0.17f * s, 0.11f * s, Palette.Ink, 0.004f);
    }

    /// <summary>
    /// The picture spans roughly -0.43 s to 0.4 s in height, so s is close to its full size. The
    /// yellow core needs the higher layer to show over the base.
    /// </summary>
    private static void Flame(GameObject p, string n, float x, float y, float s)
    {
        Dot(p, n + ".Base", x, y - 0.15f * s, 0.55f * s, Palette.Orange, 0.004f);
        Stroke(p, n + ".Tongue", new Vector2(x, y - 0.1f * s), new Vector2(x + 0.05f * s, y + 0.4f * s), 0.3f * s, Palette.Orange, 0.004f);
        Dot(p, n + ".Core", x, y - 0.18f * s, 0.28f * s, Palette.Yellow, 0.005f);
    }

    private static void Bottle(GameObject p, string n, float x, float y, float s)
    {
        // The body reaches 0.155 s and the neck starts at 0.14 s, so they join without a seam at
        // any scale.
        Rect(p, n + ".Body", x, y - 0.12f * s, 0.36f * s, 0.55f * s, Palette.Green, 0.004f);
        Rect(p, n + ".Neck", x, y + 0.28f * s, 0.15f * s, 0.28f * s, Palette.Green, 0.004f);
        Rect(p, n + ".Label", x, y - 0.12f * s, 0.36f * s, 0.14f * s, Palette.White, 0.005f);
    }

    private static void Newspaper(GameObject p, string n, float x, float y, float s)
    {
        Rect(p, n + ".Stack", x, y - 0.05f * s, 0.8f * s, 0.5f * s, Palette.Grey, 0.004f);
        // The lines fall at 0.1, -0.03 and -0.16 of s, all inside the stack, and the string is
        // drawn over them on the highest layer.
        for (int i = 0; i < 3; i++)
            Rect(p, $"{n}.Line{i}", x, y + (0.1f - 0.13f * i) * s, 0.7f * s, 0.04f * s, Palette.Ink, 0.005f);
        Rect(p, n + ".String", x, y - 0.05f * s, 0.06f * s, 0.56f * s, Palette.Red, 0.006f);
    }

    private static void Battery(GameObject p, string n, float x, float y, float s)
    {
        Rect(p, n + ".Body", x, y - 0.05f * s, 0.34f * s, 0.7f * s, Palette.Ink, 0.004f);
        // The tip starts at 0.3 s, exactly where the body ends, so a change to the body's height
        // or centre has to move it too.
        Rect(p, n + ".Tip", x, y + 0.34f * s, 0.14f * s, 0.08f * s, Palette.Ink, 0.004f);
        Rect(p, n + ".Band", x, y + 0.15f * s, 0.34f * s, 0.16f * s, Palette.Yellow, 0.005f);
    }
}
