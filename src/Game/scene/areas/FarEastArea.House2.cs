using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

// House2 behind its sliding gate: the front wall and forecourt, the garden with stepping stones, a stone lantern
// and a persimmon tree, the tool chest with the animal dials, and the low house with its veranda at the back.
public static partial class FarEastArea
{
    /// <summary>The gate leaf's place when shut; it slides to <see cref="GateOpen"/> along the front wall.</summary>
    internal static readonly Vector3 GateOpening = new(90.48142f, 0.03f, 56.132f), GateOpen = new(88.644f, 0.003f, 56.407f);

    /// <summary>The front wall runs along the gate's slide, a little off the street's line.</summary>
    internal static readonly float FrontYaw = MathF.Atan2(GateOpening.Z - GateOpen.Z, GateOpening.X - GateOpen.X) * -180f / MathF.PI;

    internal static readonly Vector3 ToolChestAt = new(89.5f, 0, 61.4f), PersimmonAt = new(90.95f, 0, 62.95f);
    internal const float ToolChestYaw = -14f;

    private static readonly Material GateMetal = WorldKit.Mat("#5B4636");
    private static readonly Material StoneGrey = WorldKit.Mat("#9C9A92");
    private static readonly Material Gravel = WorldKit.Mat("#CFC8B8");
    private static readonly Material Persimmon = WorldKit.Mat("#EE7A22");
    private static readonly Material ChestBlue = WorldKit.Mat("#5B7FA6");

    /// <summary>Builds House2's plot and returns its sliding gate leaf, which the pole box's code slides open.</summary>
    private static GameObject BuildHouse2(World w, GameObject area)
    {
        var g = WorldKit.Group(area.Scene, "FarEast.House2", area);

        // Forecourt: concrete from the pavement's back edge to the wall, a step below the pavement.
        WorldKit.Box(g, "House2.Forecourt", new Vector3(90.2f, 0.0f, 55.25f), new Vector3(5.8f, 0.05f, 2.5f), Palette.Concrete);

        // The front wall and the gate, in the wall's own frame (x along the wall, the street on local -z).
        var front = WorldKit.Group(g.Scene, "House2.Front", g, new Vector3(GateOpening.X, 0, GateOpening.Z));
        front.Transform.localEulerAngles = new Vector3(0, FrontYaw, 0);
        WorldKit.Box(front, "House2.Front.WallE", new Vector3(1.86f, 0.6f, 0), new Vector3(1.5f, 1.2f, 0.16f), Palette.BlockWall);
        WorldKit.Box(front, "House2.Front.CapE", new Vector3(1.86f, 1.23f, 0), new Vector3(1.54f, 0.06f, 0.2f), StoneGrey);
        // West of the opening the wall stands back, so the leaf can slide in front of it.
        WorldKit.Box(front, "House2.Front.WallW", new Vector3(-2.1f, 0.6f, 0.2f), new Vector3(2.3f, 1.2f, 0.16f), Palette.BlockWall);
        WorldKit.Box(front, "House2.Front.CapW", new Vector3(-2.1f, 1.23f, 0.2f), new Vector3(2.34f, 0.06f, 0.2f), StoneGrey);
        foreach (var (side, x) in new[] { ("W", -1.02f), ("E", 1.02f) })
            WorldKit.Box(front, $"House2.Front.Post{side}", new Vector3(x, 0.75f, 0.05f), new Vector3(0.2f, 1.5f, 0.26f), StoneGrey);
        WorldKit.Box(front, "House2.Front.Rail", new Vector3(-0.95f, 0.012f, -0.01f), new Vector3(3.9f, 0.02f, 0.05f), Palette.DarkMetal);
        WorldKit.Box(front, "House2.Front.Plate", new Vector3(1.02f, 1.15f, -0.085f), new Vector3(0.14f, 0.2f, 0.01f), Palette.DarkWood);
        WorldKit.Box(front, "House2.Front.Postbox", new Vector3(1.5f, 0.95f, -0.12f), new Vector3(0.3f, 0.3f, 0.1f), Palette.Red);

        // The sliding leaf (PoleBtn_Judge's Move): a lattice of bars on two rails, rolling on small wheels.
        var leaf = WorldKit.Group(g.Scene, "PoleBtn.Move", g, GateOpening);
        leaf.Transform.localEulerAngles = new Vector3(0, FrontYaw, 0);
        WorldKit.Box(leaf, "PoleBtn.Move.Bottom", new Vector3(0, 0.09f, 0), new Vector3(1.9f, 0.06f, 0.05f), GateMetal);
        WorldKit.Box(leaf, "PoleBtn.Move.Top", new Vector3(0, 1.12f, 0), new Vector3(1.9f, 0.06f, 0.05f), GateMetal);
        WorldKit.Box(leaf, "PoleBtn.Move.Mid", new Vector3(0, 0.6f, 0), new Vector3(1.9f, 0.035f, 0.04f), GateMetal);
        for (int i = 0; i < 10; i++)
            WorldKit.Box(leaf, $"PoleBtn.Move.Bar{i}", new Vector3(-0.9f + i * 0.2f, 0.6f, 0), new Vector3(0.035f, 1.04f, 0.035f), GateMetal);
        foreach (var x in new[] { -0.7f, 0.7f })
            WorldKit.Cylinder(leaf, $"PoleBtn.Move.Wheel{x}", new Vector3(x, 0.04f, 0), new Vector3(0.08f, 0.03f, 0.08f), Palette.DarkMetal, new Vector3(90, 0, 0));

        // The garden walls round the plot, and the gravel and stepping stones inside.
        WorldKit.Box(g, "House2.WallW", new Vector3(87.35f, 0.6f, 62.0f), new Vector3(0.16f, 1.2f, 11.2f), Palette.BlockWall);
        WorldKit.Box(g, "House2.WallE", new Vector3(97.0f, 0.6f, 64.0f), new Vector3(0.16f, 1.2f, 7.6f), Palette.BlockWall);
        WorldKit.Box(g, "House2.Gravel", new Vector3(90.2f, 0.0f, 60.0f), new Vector3(5.6f, 0.02f, 6.0f), Gravel);
        var stones = new[] { (90.5f, 57.2f), (90.35f, 58.1f), (90.2f, 59.0f), (90.1f, 59.9f), (90.05f, 60.8f), (90.0f, 61.7f), (90.0f, 62.6f) };
        for (int i = 0; i < stones.Length; i++)
            WorldKit.Cylinder(g, $"House2.Stone{i}", new Vector3(stones[i].Item1, 0.025f, stones[i].Item2), new Vector3(0.55f, 0.05f, 0.42f), StoneGrey);

        // A stone lantern by the path.
        var lantern = WorldKit.Group(g.Scene, "StoneLantern", g, new Vector3(88.5f, 0, 58.6f));
        WorldKit.Box(lantern, "StoneLantern.Base", new Vector3(0, 0.1f, 0), new Vector3(0.4f, 0.2f, 0.4f), StoneGrey);
        WorldKit.Cylinder(lantern, "StoneLantern.Shaft", new Vector3(0, 0.45f, 0), new Vector3(0.16f, 0.5f, 0.16f), StoneGrey);
        WorldKit.Box(lantern, "StoneLantern.Light", new Vector3(0, 0.82f, 0), new Vector3(0.3f, 0.25f, 0.3f), StoneGrey);
        WorldKit.Box(lantern, "StoneLantern.Window", new Vector3(0, 0.82f, -0.152f), new Vector3(0.14f, 0.12f, 0.01f), Palette.Ink);
        WorldKit.Box(lantern, "StoneLantern.Roof", new Vector3(0, 1.0f, 0), new Vector3(0.5f, 0.1f, 0.5f), StoneGrey, new Vector3(0, 45, 0));
        WorldKit.Sphere(lantern, "StoneLantern.Top", new Vector3(0, 1.1f, 0), Vector3.One * 0.1f, StoneGrey);

        // The persimmon tree, heavy with fruit.
        Trees.Tree(g, "Persimmon", PersimmonAt, 3.8f, Trees.Broad);
        // Fruit on the crown's skin, mostly on the side that faces the gate.
        var crown = PersimmonAt + new Vector3(0, 3.8f * 0.72f, 0);
        var radii = new Vector3(3.8f * 0.31f, 3.8f * 0.26f, 3.8f * 0.31f);
        var fruit = new[] { (-0.5f, -0.2f, -1f), (0.3f, -0.45f, -1f), (-0.1f, 0.3f, -1f), (0.7f, 0.1f, -0.8f), (-0.9f, -0.3f, -0.5f), (0.2f, 0.65f, -0.8f), (0.9f, -0.4f, -0.3f) };
        for (int i = 0; i < fruit.Length; i++)
        {
            var d = Vector3.Normalize(new Vector3(fruit[i].Item1, fruit[i].Item2, fruit[i].Item3));
            WorldKit.Sphere(g, $"Persimmon.Fruit{i}", crown + d * radii, Vector3.One * 0.14f, Persimmon);
        }
        WorldKit.Box(g, "Persimmon.Branch", PersimmonAt + new Vector3(0.12f, 1.78f, -0.45f), new Vector3(0.07f, 0.07f, 0.9f), Palette.Trunk, new Vector3(-12, 10, 0));
        Dolls.Doll(g, "Omake.Doll18", PersimmonAt + new Vector3(0.16f, 1.83f, -0.78f), 10f, WorldKit.Mat("#D9C36A"));

        // The house: one storey, shoji behind glass, a wooden veranda along the front.
        var house = Houses.House(g, "House2.House", new Vector3(91.4f, 0, 64.2f), 0f, 7.6f, 3.7f, new Houses.HouseStyle(Palette.Plaster, Palette.RoofTile, Houses.Roofing.Ridged, Eave: 3.0f, RoofPitch: 26f, Overhang: 0.7f));
        WorldKit.Box(house, "House2.House.Veranda", new Vector3(0, 0.42f, -0.45f), new Vector3(7.6f, 0.08f, 0.9f), Palette.Wood);
        WorldKit.Box(house, "House2.House.VerandaSkirt", new Vector3(0, 0.2f, -0.45f), new Vector3(7.6f, 0.36f, 0.8f), Palette.DarkWood);
        for (int i = 0; i < 4; i++)
            Windows.Window(house, $"House2.House.Shoji{i}", new Vector3(-2.55f + i * 1.7f, 1.55f, 0), new Vector2(1.4f, 1.7f), Windows.Wooden, Palette.Shoji);
        WorldKit.Box(house, "House2.House.Step", new Vector3(-1.4f, 0.12f, -1.1f), new Vector3(0.8f, 0.24f, 0.4f), StoneGrey);

        BuildToolChest(w, g);
        return leaf;
    }

    // The tool chest (LeftBtn_Judge): cat, dog and bird over its three dials; opens on Big2 and the hex key.
    private static void BuildToolChest(World w, GameObject g)
    {
        var chest = WorldKit.Group(g.Scene, "LeftBtn", g, ToolChestAt);
        chest.Transform.localEulerAngles = new Vector3(0, ToolChestYaw, 0);
        var body = WorldKit.Box(chest, "LeftBtn.Body", new Vector3(0, 0.27f, 0), new Vector3(0.86f, 0.46f, 0.44f), ChestBlue).gameObject;
        WorldKit.Box(chest, "LeftBtn.Feet", new Vector3(0, 0.02f, 0), new Vector3(0.9f, 0.04f, 0.48f), Palette.DarkWood);
        WorldKit.Box(chest, "LeftBtn.Panel", new Vector3(0, 0.29f, -0.222f), new Vector3(0.6f, 0.36f, 0.006f), Palette.White);
        var before = WorldKit.Group(g.Scene, "LeftBtn.Before", chest);
        WorldKit.Box(before, "LeftBtn.Before.Lid", new Vector3(0, 0.525f, 0), new Vector3(0.9f, 0.05f, 0.47f), Palette.DarkWood);
        WorldKit.Box(before, "LeftBtn.Before.Handle", new Vector3(0, 0.565f, 0), new Vector3(0.3f, 0.03f, 0.04f), Palette.Metal);
        var after = WorldKit.Group(g.Scene, "LeftBtn.After", chest);
        var hinge = WorldKit.Group(g.Scene, "LeftBtn.After.Hinge", after, new Vector3(0, 0.5f, 0.235f));
        hinge.Transform.localEulerAngles = new Vector3(105, 0, 0);
        WorldKit.Box(hinge, "LeftBtn.After.Lid", new Vector3(0, 0.025f, -0.235f), new Vector3(0.9f, 0.05f, 0.47f), Palette.DarkWood);
        WorldKit.Box(after, "LeftBtn.After.Tray", new Vector3(0, 0.49f, 0), new Vector3(0.8f, 0.012f, 0.38f), WorldKit.Mat("#3B4A5A"));
        after.SetActive(false);
        var big2 = Props.Ball(chest, "LeftBtn.Big2", new Vector3(-0.18f, 0.525f, 0), big: true);
        var tool = WorldKit.Group(g.Scene, "LeftBtn.Tool", chest, new Vector3(0.12f, 0.505f, 0));
        tool.Transform.localEulerAngles = new Vector3(0, 20, 0);
        WorldKit.Box(tool, "LeftBtn.Tool.Shaft", Vector3.Zero, new Vector3(0.022f, 0.022f, 0.22f), Palette.DarkMetal);
        WorldKit.Box(tool, "LeftBtn.Tool.Grip", new Vector3(0, 0, 0.11f), new Vector3(0.14f, 0.03f, 0.035f), Palette.Red);
        tool.SetActive(false);

        var look = Dials.Block(new Vector3(0.085f, 0.1f, 0.022f), Palette.DarkMetal, Color4.White, Palette.Ink.Color);
        var dials = new List<ButtonRig>();
        for (int i = 0; i < 3; i++)
        {
            float x = -0.17f + i * 0.17f;
            dials.Add(Dials.Dial(chest, $"LeftBtn.Dial{i}", new Vector3(x, 0.2f, -0.232f), Dials.IntoFront, look));
        }
        var ink = Palette.Ink;
        var animals = WorldKit.Group(g.Scene, "LeftBtn.Animals", chest);
        // Cat, sitting: a tall body, a round head with pointed ears, the tail curling up at its side.
        var cat = new Vector3(-0.17f, 0.37f, -0.228f);
        Disc(animals, "LeftBtn.Cat.Body", cat + new Vector3(0, -0.016f, 0), 0.046f, 0.056f, ink);
        Disc(animals, "LeftBtn.Cat.Head", cat + new Vector3(0, 0.024f, -0.001f), 0.036f, 0.032f, ink);
        // Ears: squares turned on a corner, sunk into the head so only a pointed tip shows.
        WorldKit.Box(animals, "LeftBtn.Cat.EarL", cat + new Vector3(-0.01f, 0.034f, 0.0005f), new Vector3(0.014f, 0.014f, 0.003f), ink, new Vector3(0, 0, 45));
        WorldKit.Box(animals, "LeftBtn.Cat.EarR", cat + new Vector3(0.01f, 0.034f, 0.0005f), new Vector3(0.014f, 0.014f, 0.003f), ink, new Vector3(0, 0, 45));
        Limb(animals, "LeftBtn.Cat.Tail", cat + new Vector3(0.018f, -0.04f, 0), cat + new Vector3(0.042f, -0.03f, 0), 0.008f, ink);
        Limb(animals, "LeftBtn.Cat.TailTip", cat + new Vector3(0.042f, -0.032f, 0), cat + new Vector3(0.046f, -0.002f, 0), 0.008f, ink);
        // Dog: long snout, drooping ear, legs.
        var dog = new Vector3(0f, 0.37f, -0.228f);
        WorldKit.Box(animals, "LeftBtn.Dog.Body", dog + new Vector3(0.01f, -0.012f, 0), new Vector3(0.07f, 0.032f, 0.004f), ink);
        Disc(animals, "LeftBtn.Dog.Head", dog + new Vector3(-0.032f, 0.02f, -0.001f), 0.034f, 0.032f, ink);
        WorldKit.Box(animals, "LeftBtn.Dog.Snout", dog + new Vector3(-0.054f, 0.014f, -0.001f), new Vector3(0.024f, 0.016f, 0.004f), ink);
        WorldKit.Box(animals, "LeftBtn.Dog.Ear", dog + new Vector3(-0.024f, 0.018f, -0.002f), new Vector3(0.012f, 0.026f, 0.004f), WorldKit.Mat("#5A5A5A"), new Vector3(0, 0, -15));
        foreach (var (n, x) in new[] { ("Front", -0.015f), ("Back", 0.035f) })
            WorldKit.Box(animals, $"LeftBtn.Dog.Leg{n}", dog + new Vector3(x, -0.038f, 0), new Vector3(0.009f, 0.03f, 0.004f), ink);
        Limb(animals, "LeftBtn.Dog.Tail", dog + new Vector3(0.045f, -0.002f, 0), dog + new Vector3(0.06f, 0.022f, 0), 0.008f, ink);
        // Bird: round body, a beak, a raised wing, thin legs.
        var bird = new Vector3(0.17f, 0.37f, -0.228f);
        Disc(animals, "LeftBtn.Bird.Body", bird + new Vector3(0.005f, -0.008f, 0), 0.06f, 0.042f, ink);
        Disc(animals, "LeftBtn.Bird.Head", bird + new Vector3(-0.026f, 0.018f, -0.001f), 0.028f, 0.028f, ink);
        WorldKit.Box(animals, "LeftBtn.Bird.Beak", bird + new Vector3(-0.045f, 0.016f, -0.001f), new Vector3(0.014f, 0.01f, 0.004f), Palette.Orange, new Vector3(0, 0, 45));
        Limb(animals, "LeftBtn.Bird.Wing", bird + new Vector3(0.0f, 0.0f, -0.002f), bird + new Vector3(0.03f, 0.032f, -0.002f), 0.014f, WorldKit.Mat("#4A4A4A"));
        WorldKit.Box(animals, "LeftBtn.Bird.Tail", bird + new Vector3(0.04f, -0.002f, 0), new Vector3(0.024f, 0.01f, 0.004f), ink, new Vector3(0, 0, 20));
        Limb(animals, "LeftBtn.Bird.Legs", bird + new Vector3(0.004f, -0.03f, 0), bird + new Vector3(0.004f, -0.05f, 0), 0.005f, ink);
        w.CloseUp(body, "House2", "LeftBtn", size: new Vector3(1.05f, 1.35f, 1.1f));
        w.Clue("LeftBtn", animals);

        var judge = PuzzleWiring.Dials<LeftBtn_Judge, LeftBtn_Tap>(chest, dials);
        judge.Before = before;
        judge.After = after;
        judge.Big2 = big2;
        judge.Tool = tool;
        w.Reset.Add(judge);
    }
}
