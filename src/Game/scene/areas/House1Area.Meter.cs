using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

// The grey electricity meter box on the house wall east of the veranda. Its upper window shows the meter; its lower
// half is a cover plate held by four screws (Meter.Before, Meter.Def). Under the cover: four round buttons in a
// diamond around a small lightning sticker (MeterBtn.Btn1..Btn4, Face0 out, Face1 pressed in) and, beside them, a
// little hatch (MeterBtn.Before shut, MeterBtn.After open on the yellow tag "⚡ 7").
public static partial class House1Area
{
    private static readonly Material MeterGrey = WorldKit.Mat("#B9BCBD");
    private static readonly Material CoverGrey = WorldKit.Mat("#A4A8AA");
    private static readonly Material PanelGrey = WorldKit.Mat("#D9DBD8");
    private static readonly Material Screw = WorldKit.Mat("#D4D7DA");
    private static readonly Material ButtonWhite = WorldKit.Mat("#F4F3EE");
    private static readonly Material ButtonPressed = WorldKit.Mat("#D6D4CC");
    private static readonly Material DriverHandle = WorldKit.Mat("#E0B020");
    private static readonly Material TagYellow = WorldKit.Mat("#F5D03A");

    private const float MeterFace = 47.8f;
    private static readonly Vector3 Diamond = new(46.79f, 1.43f, MeterFace);
    private static readonly Vector3 Hatch = new(46.98f, 1.43f, MeterFace);

    private static void BuildMeter(World w, GameObject area)
    {
        var m = WorldKit.Group(area.Scene, "Meter", area);
        WorldKit.Box(m, "Meter.Box", new Vector3(46.85f, 1.575f, 47.9f), new Vector3(0.5f, 0.75f, 0.2f), MeterGrey);
        WorldKit.Box(m, "Meter.Window", new Vector3(46.85f, 1.79f, MeterFace - 0.004f), new Vector3(0.32f, 0.2f, 0.008f), Palette.Glass);
        WorldKit.Box(m, "Meter.Dial", new Vector3(46.85f, 1.79f, MeterFace - 0.006f), new Vector3(0.22f, 0.1f, 0.004f), Palette.White);
        WorldKit.Box(m, "Meter.Disc", new Vector3(46.85f, 1.765f, MeterFace - 0.009f), new Vector3(0.14f, 0.01f, 0.004f), Palette.DarkMetal);
        WorldKit.Box(m, "Meter.Counter", new Vector3(46.85f, 1.81f, MeterFace - 0.009f), new Vector3(0.1f, 0.025f, 0.004f), Palette.Shadow);
        WorldKit.Box(m, "Meter.Conduit", new Vector3(46.85f, 2.35f, 47.92f), new Vector3(0.05f, 0.8f, 0.05f), Palette.Metal);

        // Behind the cover: the panel, the button diamond around its sticker, and the hatch.
        WorldKit.Box(m, "Meter.Panel", new Vector3(46.85f, 1.43f, MeterFace - 0.002f), new Vector3(0.4f, 0.34f, 0.004f), PanelGrey);
        var mb = WorldKit.Group(area.Scene, "MeterBtn", m);
        var diamond = WorldKit.Group(area.Scene, "MeterBtn.Diamond", mb);
        (int Idx, Vector2 Off)[] buttons = { (3, new(0, 0.07f)), (2, new(-0.07f, 0)), (4, new(0.07f, 0)), (1, new(0, -0.07f)) };
        var rigs = new ButtonRig[buttons.Length];
        foreach (var (idx, off) in buttons)
        {
            var btn = Frames.Empty(diamond, $"MeterBtn.Btn{idx}", Diamond + new Vector3(off.X, off.Y, 0));
            Pictos.Disc(btn, $"MeterBtn.Btn{idx}.Rim", new Vector3(0, 0, -0.006f), 0.05f, 0.004f, Palette.DarkMetal);
            var up = Frames.Empty(btn, $"MeterBtn.Btn{idx}.Face0", Vector3.Zero);
            Pictos.Disc(up, $"MeterBtn.Btn{idx}.Face0.Cap", new Vector3(0, 0, -0.014f), 0.038f, 0.016f, ButtonWhite);
            var down = Frames.Hidden(Frames.Empty(btn, $"MeterBtn.Btn{idx}.Face1", Vector3.Zero));
            Pictos.Disc(down, $"MeterBtn.Btn{idx}.Face1.Cap", new Vector3(0, 0, -0.009f), 0.038f, 0.006f, ButtonPressed);
            // Pressed, a button goes into the meter panel; its tap box is its rim and cap.
            rigs[idx - 1] = Dials.Wrap(btn, new[] { up, down }, Vector3.UnitZ, new Vector3(0, 0, -0.01f), new Vector3(0.05f, 0.05f, 0.024f));
        }
        WorldKit.Box(diamond, "MeterBtn.Sticker", Diamond + new Vector3(0, 0, -0.0045f), new Vector3(0.042f, 0.042f, 0.001f), TagYellow);
        Pictos.Bolt(diamond, "MeterBtn.Sticker.Bolt", Diamond + new Vector3(0, 0, -0.0056f), 0.034f, Palette.Shadow);

        var hb = Frames.Empty(mb, "MeterBtn.Before", Hatch);
        WorldKit.Box(hb, "MeterBtn.Before.Door", new Vector3(0, 0, -0.006f), new Vector3(0.1f, 0.16f, 0.008f), CoverGrey);
        WorldKit.Box(hb, "MeterBtn.Before.Latch", new Vector3(-0.035f, 0, -0.012f), new Vector3(0.012f, 0.03f, 0.006f), Palette.DarkMetal);
        var ha = Frames.Hidden(Frames.Empty(mb, "MeterBtn.After", Hatch));
        WorldKit.Box(ha, "MeterBtn.After.Hollow", new Vector3(0, 0, -0.003f), new Vector3(0.09f, 0.15f, 0.002f), Palette.Shadow);
        var hinge = Frames.Empty(ha, "MeterBtn.After.Hinge", new Vector3(0.05f, 0, -0.006f), new Vector3(0, -110, 0));
        WorldKit.Box(hinge, "MeterBtn.After.Door", new Vector3(-0.05f, 0, 0), new Vector3(0.1f, 0.16f, 0.008f), CoverGrey);
        WorldKit.Box(ha, "MeterBtn.After.TagString", new Vector3(0, 0.055f, -0.006f), new Vector3(0.003f, 0.03f, 0.002f), Palette.White);
        // The tag reads "lightning 7": a bolt beside the digit.
        var label = Frames.Empty(ha, "MeterBtn.After.Label", Vector3.Zero);
        WorldKit.Box(label, "MeterBtn.After.Tag", new Vector3(0, 0.0f, -0.0065f), new Vector3(0.076f, 0.078f, 0.002f), TagYellow);
        Pictos.Bolt(label, "MeterBtn.After.Tag.Bolt", new Vector3(-0.019f, 0f, -0.0078f), 0.05f, Palette.Shadow);
        WorldKit.Decal(label, "MeterBtn.After.Tag.Digit", "7", new Vector3(0.018f, 0f, -0.0078f), new Vector2(0.036f, 0.06f), Palette.Ink.Color, TagYellow.Color);
        Spots.WalkIn(ha, "MeterBtn.After.ToAfter", new Vector3(0, 0, -0.03f), new Vector3(0.13f, 0.19f, 0.06f), "MeterArea", "MeterBtn_After");
        // The buttons open the hatch; the roof door's judge, built later on the north street, takes the setback of its ⚡ digit.
        var judge = PuzzleWiring.Buttons<MeterBtn_Judge, MeterBtn_Tap>(mb, rigs);
        judge.Before = hb;
        judge.After = ha;
        w.Reset.Add(judge);
        w.Clue("MeterBtn", diamond);
        w.Clue("MeterBtn_After", label);

        // The cover, its screws and the screwdriver's frames. Each "Earth" of the sequence is a screw turned out: Act0 the
        // driver set on the top-left screw, Act1 that screw turned out, Act2 the top-right one too; then the two top screws
        // are gone (Meter.Def, the four flush heads, hides) and Act3 sets the driver on the bottom-left one, Act4 turns it
        // out, Act5 the last. Meter.Cover is the cover's tap box; it stands in front of the button walk-in, so the buttons
        // cannot be reached while the cover is on.
        var before = Frames.Empty(m, "Meter.Before", new Vector3(46.85f, 1.43f, MeterFace));
        WorldKit.Box(before, "Meter.Before.Plate", new Vector3(0, 0, -0.032f), new Vector3(0.44f, 0.37f, 0.012f), CoverGrey);
        WorldKit.Box(before, "Meter.Before.Louvre", new Vector3(0, -0.12f, -0.0385f), new Vector3(0.3f, 0.05f, 0.002f), MeterGrey);
        var cover = Spots.TapSpot(before, "Meter.Cover", new Vector3(0, 0, -0.055f), new Vector3(0.46f, 0.39f, 0.04f));
        var screws = new[] { new Vector2(-0.19f, 0.155f), new Vector2(0.19f, 0.155f), new Vector2(-0.19f, -0.155f), new Vector2(0.19f, -0.155f) };
        var def = Frames.Empty(m, "Meter.Def", new Vector3(46.85f, 1.43f, MeterFace));
        for (int i = 0; i < 4; i++) ScrewHead(def, $"Meter.Def.Screw{i}", screws[i], 0f);
        // Per frame: the screw the driver is on, whether it is turned, and the screws standing turned out.
        (int On, bool Turned, int[] Out, int[] Flush)[] plan =
        {
            (0, false, [], []),
            (0, true, [0], []),
            (1, true, [0, 1], []),
            (2, false, [], [2, 3]),
            (2, true, [2], [3]),
            (3, true, [2, 3], []),
        };
        var frames = new GameObject[6];
        for (int k = 0; k < 6; k++)
        {
            var act = frames[k] = Frames.Hidden(Frames.Empty(m, $"Meter.Act{k}", new Vector3(46.85f, 1.43f, MeterFace)));
            var (on, turned, outs, flush) = plan[k];
            foreach (int i in outs) ScrewHead(act, $"Meter.Act{k}.Out{i}", screws[i], 0.012f, 90f);
            foreach (int i in flush) ScrewHead(act, $"Meter.Act{k}.Screw{i}", screws[i], 0f);
            Screwdriver(act, $"Meter.Act{k}.Driver", screws[on], turned ? 0.012f : 0f, turned ? 90f : 0f);
        }
        World.AddTapArea(cover);
        var unscrew = cover.AddComponent<Meter_Tap>();
        unscrew.EnableCameraPositionName = "MeterArea";
        (unscrew.Before, unscrew.Def) = (before, def);
        (unscrew.Act0, unscrew.Act1, unscrew.Act2, unscrew.Act3, unscrew.Act4, unscrew.Act5) = (frames[0], frames[1], frames[2], frames[3], frames[4], frames[5]);
        w.Reset.Add(unscrew);

        w.CloseUpBox(m, "Meter.ToMeterArea", new Vector3(46.85f, 1.575f, 47.78f), new Vector3(0.56f, 0.8f, 0.08f), "House1_Right", "MeterArea");
        w.CloseUpBox(m, "Meter.ToMeterBtn", Diamond + new Vector3(0, 0, -0.012f), new Vector3(0.2f, 0.2f, 0.02f), "MeterArea", "MeterBtn");
        // The sides of the box around the recess the cover closes.
        foreach (var (x, n) in new[] { (46.615f, "L"), (47.085f, "R") })
            WorldKit.Box(m, $"Meter.Lip{n}", new Vector3(x, 1.43f, MeterFace - 0.013f), new Vector3(0.03f, 0.37f, 0.026f), MeterGrey);
        w.ViewpointLookingAt("MeterArea", new Vector3(46.85f, 1.62f, 46.75f), new Vector3(46.85f, 1.55f, 47.8f));
        w.ViewpointLookingAt("MeterBtn", new Vector3(46.8f, 1.47f, 47.18f), Diamond);
        w.ViewpointLookingAt("MeterBtn_After", new Vector3(46.97f, 1.46f, 47.43f), Hatch);
    }

    // A screw head with its slot; turned out, it stands proud of the cover on its thread, its slot turned a quarter.
    private static void ScrewHead(GameObject parent, string n, Vector2 at, float outwards, float turn = 0f)
    {
        var s = Frames.Empty(parent, n, new Vector3(at.X, at.Y, -0.04f - outwards), new Vector3(0, 0, turn));
        Pictos.Disc(s, n + ".Head", Vector3.Zero, 0.026f, 0.006f, Screw);
        WorldKit.Box(s, n + ".Slot", new Vector3(0, 0, -0.0035f), new Vector3(0.019f, 0.0035f, 0.002f), Palette.DarkMetal);
        if (outwards > 0f)
            WorldKit.Cylinder(s, n + ".Thread", new Vector3(0, 0, outwards / 2f), new Vector3(0.012f, outwards, 0.012f), Palette.Metal, new Vector3(90, 0, 0));
    }

    // A screwdriver pointing into the wall at a screw: a steel shaft and a yellow handle towards the viewer, a dark band
    // across the handle's end so a quarter turn shows.
    private static void Screwdriver(GameObject parent, string n, Vector2 at, float outwards, float turn)
    {
        var d = Frames.Empty(parent, n, new Vector3(at.X, at.Y, -0.044f - outwards), new Vector3(-8, 6, 0));
        var spin = Frames.Empty(d, n + ".Spin", Vector3.Zero, new Vector3(0, 0, turn));
        WorldKit.Cylinder(spin, n + ".Shaft", new Vector3(0, 0, -0.05f), new Vector3(0.007f, 0.1f, 0.007f), Palette.Metal, new Vector3(90, 0, 0));
        WorldKit.Cylinder(spin, n + ".Handle", new Vector3(0, 0, -0.14f), new Vector3(0.03f, 0.09f, 0.03f), DriverHandle, new Vector3(90, 0, 0));
        WorldKit.Box(spin, n + ".Band", new Vector3(0, 0, -0.186f), new Vector3(0.031f, 0.008f, 0.004f), Palette.Ink);
    }
}
