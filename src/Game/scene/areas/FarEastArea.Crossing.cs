using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

// The crossing by House2's gate: the signal pole with the pedestrian lamps, the push-button box and the gate's
// code box; and the sweets shop beside it, with the bench under the old flip clock.
public static partial class FarEastArea
{
    internal const float PoleX = 92.3f, PoleZ = 53.3f, SignalY = 2.62f, BenchX = 94.6f;

    private static readonly Material SignalBody = WorldKit.Mat("#30363A");
    private static readonly Material LensBlack = WorldKit.Mat("#141414");
    private static readonly Material RedLit = new(Color4.Hex("#FF5142"), Emissive: 0.95f);
    private static readonly Material RedDim = WorldKit.Mat("#74302A");
    private static readonly Material GreenLit = new(Color4.Hex("#47F2A8"), Emissive: 0.95f);
    private static readonly Material GreenDark = WorldKit.Mat("#173A2B");
    private static readonly Material CrossingYellow = WorldKit.Mat("#F0C419");
    private static readonly Material Tactile = WorldKit.Mat("#E8C22A");
    private static readonly Material BoxMetal = WorldKit.Mat("#9AA3A0");
    private static readonly Material PushRed = WorldKit.Mat("#D8352A");
    private static readonly Material FlipCard = WorldKit.Mat("#1C1C1E");
    private static readonly Material ClockWood = WorldKit.Mat("#6B4A2E");
    private static readonly Material BenchGreen = WorldKit.Mat("#3E7A52");

    private static void BuildCrossing(World w, GameObject area, GameObject gateLeaf)
    {
        var g = WorldKit.Group(area.Scene, "FarEast.Crossing", area);
        var pole = WorldKit.Group(g.Scene, "SignalPole", g, new Vector3(PoleX, Streets.PavementTop, PoleZ));
        WorldKit.Cylinder(pole, "SignalPole.Post", new Vector3(0, 1.7f, 0), new Vector3(0.13f, 3.4f, 0.13f), Palette.Metal);
        WorldKit.Cylinder(pole, "SignalPole.Cap", new Vector3(0, 3.42f, 0), new Vector3(0.15f, 0.05f, 0.15f), Palette.DarkMetal);
        // Yellow tactile tiles where the crossing meets the pavement: the crossing corner.
        WorldKit.Box(g, "CrossingCorner", new Vector3(93.3f, Streets.PavementTop + 0.005f, 52.45f), new Vector3(2.2f, 0.012f, 0.6f), Tactile);
        w.CloseUpBox(g, "Walk.BtnArea", new Vector3(92.35f, 0.3f, 52.6f), new Vector3(1.2f, 0.5f, 0.8f), "Room3_B", "BtnArea");

        var (before, after) = BuildSignalHead(w, g);
        BuildPushButton(w, g, before, after);
        BuildPoleBox(w, g, gateLeaf);
        BuildSweetShop(w, g);
    }

    // The pedestrian signal, facing the far pavement. Red (top): a standing figure in profile facing right in a round cap.
    // Green (bottom): a figure striding left in a visor cap. Noses, eyes and toes tell which way each faces. Before the button: red lit, green dark; after it:
    // green bright, red dim but still readable (OshiBtn_Tap's Before and After).
    private static (GameObject Before, GameObject After) BuildSignalHead(World w, GameObject g)
    {
        var head = WorldKit.Group(g.Scene, "Signal", g, new Vector3(PoleX, SignalY, PoleZ - 0.2f));
        WorldKit.Box(head, "Signal.Arm", new Vector3(0, 0, 0.12f), new Vector3(0.06f, 0.06f, 0.14f), Palette.DarkMetal);
        var body = WorldKit.Box(head, "Signal.Body", Vector3.Zero, new Vector3(0.36f, 0.7f, 0.16f), SignalBody).gameObject;
        foreach (var (lens, y) in new[] { ("Top", 0.17f), ("Bottom", -0.17f) })
        {
            WorldKit.Box(head, $"Signal.{lens}Lens", new Vector3(0, y, -0.082f), new Vector3(0.28f, 0.28f, 0.006f), LensBlack);
            WorldKit.Box(head, $"Signal.{lens}Hood", new Vector3(0, y + 0.15f, -0.14f), new Vector3(0.32f, 0.02f, 0.12f), SignalBody, new Vector3(-12, 0, 0));
        }
        var before = WorldKit.Group(g.Scene, "OshiBtn.Before", head);
        StandingFigure(before, "OshiBtn.Before.Red", new Vector3(0, 0.17f, -0.088f), RedLit);
        WalkingFigure(before, "OshiBtn.Before.Green", new Vector3(0, -0.17f, -0.088f), GreenDark);
        var after = WorldKit.Group(g.Scene, "OshiBtn.After", head);
        StandingFigure(after, "OshiBtn.After.Red", new Vector3(0, 0.17f, -0.088f), RedDim);
        WalkingFigure(after, "OshiBtn.After.Green", new Vector3(0, -0.17f, -0.088f), GreenLit);
        after.SetActive(false);
        w.CloseUp(body, "Room3_B", "Shingo", size: new Vector3(1.3f, 1.1f, 1.5f));
        w.Clue("Shingo", before);
        w.Clue("Shingo", after);
        return (before, after);
    }

    // A limb or stroke drawn on a lens from one point to another (x right, y up as seen from the front).
    private static void Limb(GameObject g, string name, Vector3 a, Vector3 b, float width, Material m)
    {
        var d = b - a;
        float roll = MathF.Atan2(-d.X, d.Y) * 180f / MathF.PI;
        WorldKit.Box(g, name, (a + b) / 2, new Vector3(width, d.Length(), 0.004f), m, new Vector3(0, 0, roll));
    }

    private static void Disc(GameObject g, string name, Vector3 at, float w, float h, Material m) =>
        WorldKit.Cylinder(g, name, at, new Vector3(w, 0.004f, h), m, new Vector3(90, 0, 0));

    // Standing still in profile, facing the viewer's right: the nose and the eye on the right of the head, the toes
    // pointing right, feet together, arms down; a round cap with a button on top and no visor.
    private static void StandingFigure(GameObject g, string name, Vector3 o, Material m)
    {
        var f = WorldKit.Group(g.Scene, name, g, o);
        f.Transform.localScale = new Vector3(1.15f, 1.15f, 1);
        Disc(f, name + ".Head", new Vector3(0, 0.062f, 0), 0.05f, 0.05f, m);
        Disc(f, name + ".Nose", new Vector3(0.026f, 0.056f, 0), 0.016f, 0.014f, m);
        Disc(f, name + ".Eye", new Vector3(0.011f, 0.066f, -0.003f), 0.009f, 0.009f, LensBlack);
        Disc(f, name + ".Cap", new Vector3(0, 0.082f, -0.001f), 0.054f, 0.038f, m);
        Disc(f, name + ".CapButton", new Vector3(0, 0.102f, -0.001f), 0.012f, 0.012f, m);
        WorldKit.Box(f, name + ".CapRim", new Vector3(0, 0.072f, -0.002f), new Vector3(0.054f, 0.004f, 0.003f), LensBlack);
        WorldKit.Box(f, name + ".Body", new Vector3(0, 0.0f, 0), new Vector3(0.036f, 0.07f, 0.004f), m);
        WorldKit.Box(f, name + ".Arm", new Vector3(0.004f, -0.004f, -0.001f), new Vector3(0.005f, 0.058f, 0.003f), LensBlack);
        WorldKit.Box(f, name + ".Legs", new Vector3(0, -0.072f, 0), new Vector3(0.03f, 0.076f, 0.004f), m);
        WorldKit.Box(f, name + ".Shoes", new Vector3(0.014f, -0.113f, 0), new Vector3(0.05f, 0.014f, 0.004f), m);
    }

    // Mid-stride towards the viewer's left: the nose and the eye on the left of the head, the front foot stepping out
    // to the left, arms swinging; a cap whose long visor points the way it walks.
    private static void WalkingFigure(GameObject g, string name, Vector3 o, Material m)
    {
        var f = WorldKit.Group(g.Scene, name, g, o);
        f.Transform.localScale = new Vector3(1.15f, 1.15f, 1);
        Disc(f, name + ".Head", new Vector3(-0.01f, 0.064f, 0), 0.05f, 0.05f, m);
        Disc(f, name + ".Nose", new Vector3(-0.036f, 0.058f, 0), 0.016f, 0.014f, m);
        Disc(f, name + ".Eye", new Vector3(-0.021f, 0.068f, -0.003f), 0.009f, 0.009f, LensBlack);
        Disc(f, name + ".Cap", new Vector3(-0.006f, 0.086f, -0.001f), 0.056f, 0.03f, m);
        WorldKit.Box(f, name + ".Visor", new Vector3(-0.05f, 0.079f, -0.001f), new Vector3(0.044f, 0.011f, 0.004f), m, new Vector3(0, 0, -8));
        WorldKit.Box(f, name + ".CapRim", new Vector3(-0.008f, 0.075f, -0.002f), new Vector3(0.05f, 0.004f, 0.003f), LensBlack);
        WorldKit.Box(f, name + ".Body", new Vector3(-0.004f, 0.0f, 0), new Vector3(0.04f, 0.07f, 0.004f), m, new Vector3(0, 0, 8));
        Limb(f, name + ".ArmFront", new Vector3(-0.01f, 0.026f, 0), new Vector3(-0.05f, -0.022f, 0), 0.015f, m);
        Limb(f, name + ".ArmBack", new Vector3(0.004f, 0.026f, 0), new Vector3(0.04f, -0.024f, 0), 0.015f, m);
        Limb(f, name + ".LegFront", new Vector3(-0.008f, -0.03f, 0), new Vector3(-0.05f, -0.106f, 0), 0.022f, m);
        Limb(f, name + ".LegBack", new Vector3(0.004f, -0.03f, 0), new Vector3(0.046f, -0.1f, 0), 0.022f, m);
        WorldKit.Box(f, name + ".ShoeFront", new Vector3(-0.066f, -0.112f, 0), new Vector3(0.042f, 0.014f, 0.004f), m);
        WorldKit.Box(f, name + ".ShoeBack", new Vector3(0.05f, -0.106f, 0), new Vector3(0.03f, 0.013f, 0.004f), m, new Vector3(0, 0, 20));
    }

    // The yellow crossing box with its big push button and a hand-pressing pictogram (OshiBtn_Tap: Def out, Act in).
    private static void BuildPushButton(World w, GameObject g, GameObject before, GameObject after)
    {
        var box = WorldKit.Group(g.Scene, "PushBox", g, new Vector3(PoleX, 1.22f, PoleZ - 0.12f));
        var body = WorldKit.Box(box, "PushBox.Body", Vector3.Zero, new Vector3(0.2f, 0.3f, 0.1f), CrossingYellow).gameObject;
        WorldKit.Box(box, "PushBox.Plate", new Vector3(0, 0.07f, -0.052f), new Vector3(0.15f, 0.12f, 0.004f), Palette.White);
        // The pictogram: a hand coming in from the upper right, its forefinger pressing a round button.
        var p = new Vector3(0, 0.07f, -0.056f);
        Limb(box, "PushBox.Hand.Sleeve", p + new Vector3(0.062f, 0.052f, 0), p + new Vector3(0.03f, 0.026f, 0), 0.03f, Palette.Ink);
        Disc(box, "PushBox.Hand.Fist", p + new Vector3(0.012f, 0.012f, 0), 0.046f, 0.04f, Palette.Ink);
        Limb(box, "PushBox.Hand.Thumb", p + new Vector3(0.0f, 0.026f, 0), p + new Vector3(-0.018f, 0.012f, 0), 0.011f, Palette.Ink);
        Limb(box, "PushBox.Hand.Finger", p + new Vector3(-0.004f, 0.0f, 0), p + new Vector3(-0.016f, -0.022f, 0), 0.012f, Palette.Ink);
        // The button drawn as the real one looks, ringed and round, with short strokes springing from it: pressed.
        Disc(box, "PushBox.Hand.ButtonRing", p + new Vector3(-0.018f, -0.038f, 0.001f), 0.032f, 0.032f, Palette.Ink);
        Disc(box, "PushBox.Hand.Button", p + new Vector3(-0.018f, -0.038f, 0.0f), 0.022f, 0.022f, Palette.Red);
        foreach (var (side, dx) in new[] { ("L", -1f), ("R", 1f) })
        {
            var c = p + new Vector3(-0.018f, -0.038f, 0);
            Limb(box, $"PushBox.Hand.Press{side}", c + new Vector3(0.024f * dx, 0.0f, 0), c + new Vector3(0.036f * dx, 0.0f, 0), 0.004f, Palette.Ink);
            Limb(box, $"PushBox.Hand.Press{side}Low", c + new Vector3(0.017f * dx, -0.015f, 0), c + new Vector3(0.023f * dx, -0.021f, 0), 0.004f, Palette.Ink);
        }
        WorldKit.Cylinder(box, "PushBox.Ring", new Vector3(0, -0.06f, -0.052f), new Vector3(0.085f, 0.008f, 0.085f), Palette.DarkMetal, new Vector3(90, 0, 0));
        var def = WorldKit.Cylinder(box, "OshiBtn.Def", new Vector3(0, -0.06f, -0.066f), new Vector3(0.062f, 0.026f, 0.062f), PushRed, new Vector3(90, 0, 0)).gameObject;
        var act = WorldKit.Cylinder(box, "OshiBtn.Act", new Vector3(0, -0.06f, -0.057f), new Vector3(0.062f, 0.01f, 0.062f), PushRed, new Vector3(90, 0, 0)).gameObject;
        act.SetActive(false);
        var tap = WorldKit.Group(g.Scene, "OshiBtn.Button", box, new Vector3(0, -0.06f, -0.065f));
        tap.Transform.localScale = new Vector3(0.09f, 0.09f, 0.04f);
        World.AddTapArea(tap);
        var button = tap.AddComponent<OshiBtn_Tap>();
        button.Def = def;
        button.Act = act;
        button.Before = before;
        button.After = after;
        button.EnableCameraPositionName = "OshiBtn";
        w.Reset.Add(button);
        w.CloseUp(body, "Room3_B", "OshiBtn", size: new Vector3(1.4f, 1.15f, 1.4f));
    }

    // The gate's code box low on the pole: a flip-clock pictogram over three dials and a lamp (PoleBtn_Judge).
    // Before: the lamp red; After: green, with the way into House2 standing in the gate opening.
    private static void BuildPoleBox(World w, GameObject g, GameObject gateLeaf)
    {
        var box = WorldKit.Group(g.Scene, "PoleBox", g, new Vector3(PoleX, 0.8f, PoleZ - 0.12f));
        var body = WorldKit.Box(box, "PoleBox.Body", Vector3.Zero, new Vector3(0.3f, 0.3f, 0.1f), BoxMetal).gameObject;
        WorldKit.Box(box, "PoleBox.Panel", new Vector3(0, 0, -0.052f), new Vector3(0.27f, 0.27f, 0.004f), WorldKit.Mat("#E9ECE6"));
        // The pictogram: the street's flip clock drawn small, its cards blank, so the time must be read off the clock itself.
        var picto = FlipClockPictogram(box, "PoleBox.Clock", new Vector3(-0.035f, 0.075f, -0.055f));
        WorldKit.Sphere(box, "PoleBox.LampSocket", new Vector3(0.09f, 0.085f, -0.055f), new Vector3(0.04f, 0.04f, 0.02f), Palette.DarkMetal);
        var before = WorldKit.Group(g.Scene, "PoleBtn.Before", box);
        WorldKit.Sphere(before, "PoleBtn.Before.Lamp", new Vector3(0.09f, 0.085f, -0.062f), new Vector3(0.036f, 0.036f, 0.02f), RedLit);
        // The push goes into the box: the dials' own -z points into it.
        var look = Dials.Block(new Vector3(0.066f, 0.082f, 0.02f), Palette.DarkMetal, Color4.White, Palette.Ink.Color);
        var dials = new List<ButtonRig>();
        for (int i = 0; i < 3; i++)
            dials.Add(Dials.Dial(box, $"PoleBtn.Dial{i}", new Vector3(-0.085f + i * 0.085f, -0.055f, -0.064f), Dials.IntoFront, look));

        // The open look sits with the gate: the lamp turns green and the opening becomes a way in.
        var after = WorldKit.Group(g.Scene, "PoleBtn.After", g);
        WorldKit.Sphere(after, "PoleBtn.After.Lamp", box.Transform.localPosition + new Vector3(0.09f, 0.085f, -0.062f), new Vector3(0.036f, 0.036f, 0.02f), GreenLit);
        w.CloseUpBox(after, "Walk.House2", GateOpening + new Vector3(0, 0.85f, 0.1f), new Vector3(1.7f, 1.7f, 0.4f), "Room3_B;BtnArea", "House2");
        // Built as a new game shows it: shut, the way in not there yet.
        after.SetActive(false);
        w.CloseUp(body, "Room3_B", "PoleBtn", size: new Vector3(1.4f, 1.3f, 1.4f));
        w.Clue("PoleBtn", picto);

        var judge = PuzzleWiring.Dials<PoleBtn_Judge, PoleBtn_Tap>(box, dials);
        judge.Before = before;
        judge.After = after;
        judge.Move = gateLeaf;
        w.Reset.Add(judge);
    }

    // A small flip clock as a pictogram: the wooden case with its bracket, an hour card, a colon and two minute cards,
    // each card dark and blank but for its flap line. It carries no time of its own.
    private static GameObject FlipClockPictogram(GameObject box, string name, Vector3 at)
    {
        var p = WorldKit.Group(box.Scene, name, box, at);
        WorldKit.Box(p, name + ".Bracket", new Vector3(0, 0.047f, 0.001f), new Vector3(0.02f, 0.02f, 0.002f), Palette.Ink);
        WorldKit.Box(p, name + ".Case", Vector3.Zero, new Vector3(0.16f, 0.08f, 0.002f), ClockWood);
        foreach (var (card, x) in new[] { ("Hour", -0.048f), ("Min1", 0.018f), ("Min2", 0.052f) })
        {
            WorldKit.Box(p, $"{name}.{card}", new Vector3(x, 0, -0.002f), new Vector3(0.03f, 0.058f, 0.002f), FlipCard);
            WorldKit.Box(p, $"{name}.{card}.Split", new Vector3(x, 0, -0.0035f), new Vector3(0.03f, 0.002f, 0.001f), Palette.Paper);
        }
        WorldKit.Box(p, name + ".ColonTop", new Vector3(-0.016f, 0.01f, -0.002f), new Vector3(0.006f, 0.006f, 0.002f), Palette.White);
        WorldKit.Box(p, name + ".ColonBottom", new Vector3(-0.016f, -0.01f, -0.002f), new Vector3(0.006f, 0.006f, 0.002f), Palette.White);
        return p;
    }

    // The sweets shop at the crossing: glass front, jars in the window, an awning; before it the bench, and on the
    // wall above the bench the flip clock stopped at 4:23.
    private static void BuildSweetShop(World w, GameObject g)
    {
        var shop = Houses.House(g, "SweetShop", new Vector3(94.6f, 0, NorthFront), 0f, 2.9f, 6.2f, new Houses.HouseStyle(Palette.PlasterPink, Palette.RoofSlate, Houses.Roofing.Ridged, Eave: 5.5f));
        WorldKit.Box(shop, "SweetShop.Glass", new Vector3(0, 1.25f, -0.03f), new Vector3(2.5f, 2.1f, 0.04f), Palette.WindowDark);
        WorldKit.Box(shop, "SweetShop.Shelf", new Vector3(0, 0.95f, -0.09f), new Vector3(2.4f, 0.05f, 0.14f), Palette.Wood);
        var jars = new[] { "#E8452F", "#F6DB4E", "#7CC8F2", "#9DD39A", "#EFA3B8", "#F2A04A" };
        for (int i = 0; i < jars.Length; i++)
        {
            float x = 93.6f + 0.4f * i;
            WorldKit.Cylinder(g, $"SweetShop.Jar{i}", new Vector3(x, 1.1f, NorthFront - 0.1f), new Vector3(0.16f, 0.24f, 0.16f), WorldKit.Mat(jars[i]));
        }
        Props.Awning(shop, "SweetShop.Awning", new Vector3(0, 2.78f, 0), 2.8f, 1.25f, AwningRed);
        Windows.Window(shop, "SweetShop.Upper", new Vector3(0, 4.3f, 0), new Vector2(1.8f, 0.9f), Windows.Wooden, Palette.Shoji);

        // The bench.
        var bench = WorldKit.Group(g.Scene, "ClockBench", g, new Vector3(BenchX, Streets.PavementTop, NorthFront - 0.5f));
        WorldKit.Box(bench, "ClockBench.Seat", new Vector3(0, 0.43f, 0), new Vector3(1.5f, 0.05f, 0.4f), BenchGreen);
        WorldKit.Box(bench, "ClockBench.Back", new Vector3(0, 0.72f, 0.2f), new Vector3(1.5f, 0.3f, 0.04f), BenchGreen, new Vector3(-10, 0, 0));
        foreach (var x in new[] { -0.65f, 0.65f })
        {
            WorldKit.Box(bench, $"ClockBench.Leg{x}", new Vector3(x, 0.2f, 0), new Vector3(0.05f, 0.41f, 0.36f), Palette.DarkMetal);
            WorldKit.Box(bench, $"ClockBench.Stay{x}", new Vector3(x, 0.62f, 0.18f), new Vector3(0.05f, 0.42f, 0.04f), Palette.DarkMetal);
        }

        // The flip clock: hour card, colon, two minute cards, each card split across by its flap line.
        var clock = WorldKit.Group(g.Scene, "FlipClock", g, new Vector3(BenchX, 1.95f, NorthFront - 0.07f));
        w.Clue("Chair3", clock);
        WorldKit.Box(clock, "FlipClock.Case", Vector3.Zero, new Vector3(0.62f, 0.32f, 0.12f), ClockWood);
        WorldKit.Box(clock, "FlipClock.Bracket", new Vector3(0, 0.2f, 0.04f), new Vector3(0.08f, 0.1f, 0.04f), Palette.DarkMetal);
        var cards = new[] { ("4", -0.19f), ("2", 0.07f), ("3", 0.2f) };
        foreach (var (digit, x) in cards)
        {
            WorldKit.Decal(clock, $"FlipClock.Card{digit}", digit, new Vector3(x, 0, -0.062f), new Vector2(0.115f, 0.23f), Color4.Hex("#F7F3E8"), Color4.Hex("#1C1C1E"));
            WorldKit.Box(clock, $"FlipClock.Card{digit}.Split", new Vector3(x, 0, -0.066f), new Vector3(0.115f, 0.004f, 0.004f), Palette.Ink);
        }
        WorldKit.Box(clock, "FlipClock.ColonTop", new Vector3(-0.065f, 0.04f, -0.064f), new Vector3(0.022f, 0.022f, 0.006f), Palette.White);
        WorldKit.Box(clock, "FlipClock.ColonBottom", new Vector3(-0.065f, -0.04f, -0.064f), new Vector3(0.022f, 0.022f, 0.006f), Palette.White);
        w.CloseUpBox(g, "Walk.Chair3", new Vector3(BenchX, 1.2f, NorthFront - 0.45f), new Vector3(1.6f, 1.9f, 0.8f), "Room3_B", "Chair3");
        Dolls.Doll(g, "Omake.Doll16", new Vector3(BenchX - 0.4f, 2.56f, NorthFront - 1.05f), 0f, WorldKit.Mat("#E58AA8"));
    }
}
