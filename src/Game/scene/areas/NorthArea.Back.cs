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
    private static readonly Material CageGreen = WorldKit.Mat("#2F7A45");
    private static readonly Material Net = new(new Color4(0.22f, 0.55f, 0.32f, 0.55f));
    private static readonly Material BagWhite = WorldKit.Mat("#ECEDEA");
    private static readonly Material BagBlue = WorldKit.Mat("#8DB4D9");
    private static readonly Material Tin = WorldKit.Mat("#8FA3B3");
    private static readonly Material TinDark = WorldKit.Mat("#5D7183");
    private static readonly Material Cloth = WorldKit.Mat("#C96F6A");
    private static readonly Material BottleGlass = new(new Color4(0.7f, 0.9f, 0.85f, 0.5f));
    private static readonly Material PetalCarpet = WorldKit.Mat("#EEC3CF");
    private static readonly Material PlanterPot = WorldKit.Mat("#B86B4B");
    private static readonly Material RedFlowers = WorldKit.Mat("#D8283A");

    private static readonly Vector2 TreeAt = new(21.0f, 76.8f);
    private static readonly Vector3 CapsuleAt = new(21.05f, 0.06f, 76.18f);

    private static void BuildBack(World w, GameObject area)
    {
        var g = WorldKit.Group(area.Scene, "North.Back", area);
        WorldKit.Box(g, "North.Back.Lawn", new Vector3(29.8f, 0f, 70.6f), new Vector3(20.4f, 0.024f, 26.8f), Lawn);
        WorldKit.Box(g, "North.Back.Path", new Vector3(24.5f, 0.015f, 70.3f), new Vector3(1.5f, 0.03f, 27.3f), Palette.Concrete);
        WorldKit.Box(g, "North.Back.Lane", new Vector3(29.8f, 0.0f, 86f), new Vector3(20.4f, 0.04f, 4f), Palette.Asphalt);
        WorldKit.Box(g, "North.Back.HedgeW1", new Vector3(19.85f, 0.3f, 63.5f), new Vector3(0.5f, 0.6f, 12.5f), Palette.Leaf);
        WorldKit.Box(g, "North.Back.HedgeW2", new Vector3(19.85f, 0.3f, 81.5f), new Vector3(0.5f, 0.6f, 4.0f), Palette.Leaf);
        WorldKit.Box(g, "North.Back.FenceN", new Vector3(32.5f, 0.55f, 88.2f), new Vector3(15f, 1.1f, 0.08f), Palette.Wood);

        // From the path behind the block: the garbage cage on the left, the cherry tree beyond, the stop sign at the back lane.
        // From the right of the path, so the cage stands clear of the tree's trunk rather than round it.
        w.ViewpointLookingAt("Room2_B", new Vector3(28.0f, 1.65f, 57.6f), new Vector3(23.79f, 1.4f, 70.95f));
        BuildGarbage(w, g);
        BuildCherry(w, g);
        BuildStop2(w, g);
        BuildPlanters(w, g);
    }

    // The garbage station: a green net cage with a lid; DustBtn's dials on its east side, flame / bottle / papers above them.
    private static void BuildGarbage(World w, GameObject g0)
    {
        var g = WorldKit.Group(g0.Scene, "DustBtn", g0);
        const float x0 = 21.8f, x1 = 23.6f, z0 = 67.0f, z1 = 68.0f, h = 1.1f;
        float cx = (x0 + x1) / 2f, cz = (z0 + z1) / 2f;
        WorldKit.Box(g, "DustBtn.Pad", new Vector3(cx, 0.04f, cz), new Vector3(x1 - x0 + 0.6f, 0.08f, z1 - z0 + 0.6f), Palette.Concrete);
        foreach (var (n, px, pz) in new[] { ("SW", x0, z0), ("SE", x1, z0), ("NW", x0, z1), ("NE", x1, z1) })
            WorldKit.Box(g, "DustBtn.Post" + n, new Vector3(px, h / 2f + 0.04f, pz), new Vector3(0.05f, h, 0.05f), CageGreen);
        WorldKit.Box(g, "DustBtn.NetS", new Vector3(cx, h / 2f + 0.04f, z0), new Vector3(x1 - x0, h - 0.04f, 0.01f), Net);
        WorldKit.Box(g, "DustBtn.NetN", new Vector3(cx, h / 2f + 0.04f, z1), new Vector3(x1 - x0, h - 0.04f, 0.01f), Net);
        WorldKit.Box(g, "DustBtn.NetW", new Vector3(x0, h / 2f + 0.04f, cz), new Vector3(0.01f, h - 0.04f, z1 - z0), Net);
        WorldKit.Box(g, "DustBtn.SideE", new Vector3(x1, h / 2f + 0.04f, cz), new Vector3(0.02f, h - 0.04f, z1 - z0), CageGreen);
        WorldKit.Box(g, "DustBtn.RailS", new Vector3(cx, h + 0.02f, z0), new Vector3(x1 - x0, 0.04f, 0.05f), CageGreen);
        WorldKit.Box(g, "DustBtn.RailN", new Vector3(cx, h + 0.02f, z1), new Vector3(x1 - x0, 0.04f, 0.05f), CageGreen);
        WorldKit.Sphere(g, "DustBtn.Bag1", new Vector3(x0 + 0.35f, 0.32f, cz + 0.1f), new Vector3(0.5f, 0.46f, 0.45f), BagWhite);
        WorldKit.Sphere(g, "DustBtn.Bag2", new Vector3(x0 + 0.75f, 0.28f, cz + 0.2f), new Vector3(0.45f, 0.4f, 0.4f), BagBlue);

        // The dial panel on the side face, read from the east: flame, bottle, papers over the three dials.
        var panel = Panel(g, "DustBtn.Lock", new Vector3(x1 + 0.012f, 0.72f, cz), -90f, new Vector2(0.36f, 0.3f), 0.012f, Palette.White);
        Rect(panel, "DustBtn.Lock.Rim", 0f, 0f, 0.34f, 0.28f, CageGreen, 0.001f);
        Rect(panel, "DustBtn.Lock.Field", 0f, 0f, 0.32f, 0.26f, Palette.White, 0.002f);
        var pictos = WorldKit.Group(g.Scene, "DustBtn.Lock.Pictos", panel);
        Flame(pictos, "DustBtn.Lock.Flame", -0.1f, 0.065f, 0.07f);
        Bottle(pictos, "DustBtn.Lock.Bottle", 0f, 0.065f, 0.07f);
        Newspaper(pictos, "DustBtn.Lock.Papers", 0.1f, 0.065f, 0.07f);
        w.Clue("DustBtn", pictos);
        // On the cage's side face the push goes along the dials' own -x.
        var dials = Dials.Row(panel, "DustBtn", 3, new Vector3(0f, -0.065f, -0.012f), 0.1f, -Vector3.UnitX, Dials.Key(new Vector2(0.07f, 0.08f)));
        w.CloseUp(panel.FindChild("DustBtn.Lock.Board")!, "DustArea", "DustBtn");
        w.ViewpointLookingAt("DustBtn", new Vector3(x1 + 0.62f, 0.82f, cz), new Vector3(x1, 0.73f, cz));

        // Before: the lid shut. After: the lid swung up on its back edge, the cage open from above.
        var before = WorldKit.Group(g.Scene, "DustBtn.Before", g);
        Lid(before, "DustBtn.Before.Lid", new Vector3(cx, h + 0.05f, cz), x1 - x0, z1 - z0);
        var after = WorldKit.Group(g.Scene, "DustBtn.After", g);
        var hinge = WorldKit.Group(g.Scene, "DustBtn.After.Hinge", after, new Vector3(cx, h + 0.05f, z1));
        hinge.Transform.localEulerAngles = new Vector3(100f, 0, 0);
        Lid(hinge, "DustBtn.After.Lid", new Vector3(0, 0, -(z1 - z0) / 2f), x1 - x0, z1 - z0);
        w.CloseUpBox(after, "DustBtn.After.Tap", new Vector3(cx + 0.2f, h - 0.2f, cz), new Vector3(1.0f, 0.4f, 0.8f), "DustArea", "DustBtn_After");

        // The green crate waits inside, shown when the cage opens.
        var crate = WorldKit.Group(g.Scene, "DustBtn.Case2", g, new Vector3(cx + 0.25f, 0.25f, cz - 0.05f));
        WorldKit.Box(crate, "DustBtn.Case2.Body", Vector3.Zero, new Vector3(0.46f, 0.3f, 0.34f), Palette.Green);
        WorldKit.Box(crate, "DustBtn.Case2.Rim", new Vector3(0, 0.16f, 0), new Vector3(0.48f, 0.03f, 0.36f), Palette.Green);
        WorldKit.Decal(crate, "DustBtn.Case2.Stencil", "△", new Vector3(0, 0, -0.172f), new Vector2(0.2f, 0.2f), Palette.White.Color, Palette.Green.Color);
        // Seen from above in the open cage too.
        WorldKit.Decal(crate, "DustBtn.Case2.StencilTop", "△", new Vector3(0, 0.1755f, 0), new Vector2(0.2f, 0.2f), Palette.White.Color, Palette.Green.Color,
            new Vector3(90f, 0, 0));
        crate.SetActive(false);

        // The scene is built in its new-game look: the lid shut.
        after.SetActive(false);
        var judge = PuzzleWiring.Dials<DustBtn_Judge, DustBtn_Tap>(g, dials);
        judge.Before = before;
        judge.After = after;
        judge.Case2 = crate;
        w.Reset.Add(judge);

        w.CloseUpBox(g, "DustBtn.Area.Tap", new Vector3(cx, 0.6f, cz), new Vector3(x1 - x0 + 0.2f, 1.2f, z1 - z0 + 0.2f), "Room2_B", "DustArea");
        w.ViewpointLookingAt("DustArea", new Vector3(25.3f, 1.65f, 65.4f), new Vector3(cx, 0.6f, cz));
        // Over the front rail, not through the net: the open cage from above, the crate among the bags.
        w.ViewpointLookingAt("DustBtn_After", new Vector3(cx + 0.2f, 2.7f, z0 - 0.45f), new Vector3(cx + 0.15f, 0.3f, cz + 0.05f));
        // Bonus doll 13 sits on the cage's front rail by the east corner post: the lid stands open while the hunt runs.
        var doll13Eye = new Vector3(x1 - 0.25f, 1.8f, z0 - 0.6f);
        var doll13Foot = new Vector3(x1 - 0.22f, h + 0.04f, z0);
        Dolls.Doll(g, "Omake.Doll13", doll13Foot, Dolls.Facing(g, doll13Foot, doll13Eye), WorldKit.Mat("#5FA8D8"));
        Dolls.View(w, "Doll13", doll13Eye, doll13Foot + new Vector3(0, 0.08f, 0));
    }

    private static void Lid(GameObject parent, string n, Vector3 centre, float wx, float wz)
    {
        WorldKit.Box(parent, n + ".Net", centre, new Vector3(wx, 0.01f, wz), Net);
        WorldKit.Box(parent, n + ".FrameS", centre + new Vector3(0, 0, -wz / 2f), new Vector3(wx, 0.04f, 0.04f), CageGreen);
        WorldKit.Box(parent, n + ".FrameN", centre + new Vector3(0, 0, wz / 2f), new Vector3(wx, 0.04f, 0.04f), CageGreen);
        WorldKit.Box(parent, n + ".FrameW", centre + new Vector3(-wx / 2f, 0, 0), new Vector3(0.04f, 0.04f, wz), CageGreen);
        WorldKit.Box(parent, n + ".FrameE", centre + new Vector3(wx / 2f, 0, 0), new Vector3(0.04f, 0.04f, wz), CageGreen);
    }

    // The old cherry tree on the lawn, petals all round; the time capsule half buried between its roots.
    private static void BuildCherry(World w, GameObject g0)
    {
        var g = WorldKit.Group(g0.Scene, "Sakura", g0);
        BuildPetalCarpet(g);
        WorldKit.Cylinder(g, "Sakura.Trunk", At(TreeAt, 1.25f), new Vector3(0.55f, 2.5f, 0.55f), Palette.Trunk, new Vector3(0, 0, 4f));
        foreach (var (i, yaw, tilt, len) in new[] { (0, 30f, 50f, 2.2f), (1, 150f, 55f, 2.0f), (2, 260f, 48f, 2.3f), (3, 205f, 62f, 1.7f) })
        {
            var b = WorldKit.Group(g.Scene, $"Sakura.Branch{i}", g, At(TreeAt, 2.1f));
            b.Transform.localEulerAngles = new Vector3(tilt, yaw, 0);
            WorldKit.Cylinder(b, $"Sakura.Branch{i}.Wood", new Vector3(0, len / 2f, 0), new Vector3(0.2f, len, 0.2f), Palette.Trunk);
        }
        foreach (var (i, yaw) in new[] { (0, 200f), (1, 110f), (2, 320f), (3, 20f), (4, 70f), (5, 245f) })
        {
            var r = WorldKit.Group(g.Scene, $"Sakura.Root{i}", g, At(TreeAt, 0.05f));
            r.Transform.localEulerAngles = new Vector3(80f, yaw, 0);
            WorldKit.Cylinder(r, $"Sakura.Root{i}.Wood", new Vector3(0, 0.45f, 0), new Vector3(0.18f, 0.9f, 0.14f), Palette.Trunk);
        }
        BuildCanopy(g);
        BuildFallingPetals(g);
        w.CloseUpBox(g, "Sakura.Tap", At(TreeAt, 2.6f), new Vector3(3f, 5f, 3f), "Room2_B", "SakuraArea");
        // Close enough that the roots and the tin between them are the subject, the crown's underside closing the top.
        w.ViewpointLookingAt("SakuraArea", new Vector3(21.99f, 1.4f, 73.0f), new Vector3(CapsuleAt.X, 0.8f, CapsuleAt.Z));

        // The time capsule: a painted tin box half buried in a mound of soil, a cherry blossom on its lid and, at the lid's
        // front edge, a brass plate with a keyhole (Key1) that reads from the close-up as wanting a key.
        var c = WorldKit.Group(g.Scene, "Lug2Box", g, CapsuleAt);
        c.Transform.localEulerAngles = new Vector3(0, 8f, 0);
        BuildDig(c);
        // An open tin: floor, four walls and, inside, a folded cloth for what is kept in it.
        WorldKit.Box(c, "Lug2Box.Floor", new Vector3(0, -0.045f, 0), new Vector3(0.34f, 0.01f, 0.26f), Tin);
        foreach (var (n, at, size) in new[]
        {
            ("Front", new Vector3(0, 0.03f, -0.124f), new Vector3(0.34f, 0.16f, 0.012f)),
            ("Back", new Vector3(0, 0.03f, 0.124f), new Vector3(0.34f, 0.16f, 0.012f)),
            ("Left", new Vector3(-0.164f, 0.03f, 0), new Vector3(0.012f, 0.16f, 0.236f)),
            ("Right", new Vector3(0.164f, 0.03f, 0), new Vector3(0.012f, 0.16f, 0.236f)),
        })
            WorldKit.Box(c, "Lug2Box.Wall" + n, at, size, Tin);
        WorldKit.Box(c, "Lug2Box.Band", new Vector3(0, 0.085f, -0.131f), new Vector3(0.342f, 0.02f, 0.002f), TinDark);
        WorldKit.Box(c, "Lug2Box.Cloth", new Vector3(0, 0.075f, 0), new Vector3(0.316f, 0.012f, 0.236f), Cloth);
        var before = WorldKit.Group(g.Scene, "Key1.Before", c);
        Lid(before, "Key1.Before", new Vector3(0, 0.125f, 0));
        var after = WorldKit.Group(g.Scene, "Key1.After", c);
        var hinge = WorldKit.Group(g.Scene, "Key1.After.Hinge", after, new Vector3(0, 0.14f, 0.14f));
        hinge.Transform.localEulerAngles = new Vector3(105f, 0, 0);
        Lid(hinge, "Key1.After", new Vector3(0, -0.015f, -0.14f));
        // Where the letter is put: only there while the lid is open.
        var put = WorldKit.Group(g.Scene, "PutLug2.Tap", after, new Vector3(0, 0.1f, 0));
        put.Transform.localScale = new Vector3(0.32f, 0.08f, 0.24f);
        after.SetActive(false);
        // Where Key1_Tap sits: the locked lid and its keyhole, gone with the lid so the open box takes the letter.
        var keyTap = WorldKit.Group(g.Scene, "Key1.Tap", before, new Vector3(0, 0.11f, -0.01f));
        keyTap.Transform.localScale = new Vector3(0.38f, 0.1f, 0.3f);
        // The key down in the keyhole, its ring facing the eye; then turned a quarter.
        var act0 = WorldKit.Group(g.Scene, "Key1.Act0", c, KeyholeAt);
        Keys.Upright(act0, "Key1.Act0.Key", Vector3.Zero, 0.1f, 0f, Keys.Brass, lobes: false);
        act0.SetActive(false);
        var act1 = WorldKit.Group(g.Scene, "Key1.Act1", c, KeyholeAt);
        Keys.Upright(act1, "Key1.Act1.Key", Vector3.Zero, 0.1f, 70f, Keys.Brass, lobes: false);
        act1.SetActive(false);
        var bottle = WorldKit.Group(g.Scene, "PutLug2.Bottle", c, new Vector3(0, 0.121f, 0));
        WorldKit.Cylinder(bottle, "PutLug2.Bottle.Glass", Vector3.Zero, new Vector3(0.08f, 0.24f, 0.08f), BottleGlass, new Vector3(0, 0, 90f));
        WorldKit.Cylinder(bottle, "PutLug2.Bottle.Letter", Vector3.Zero, new Vector3(0.045f, 0.16f, 0.045f), Palette.White, new Vector3(0, 0, 90f));
        WorldKit.Cylinder(bottle, "PutLug2.Bottle.Cork", new Vector3(0.13f, 0, 0), new Vector3(0.04f, 0.03f, 0.04f), Palette.Wood, new Vector3(0, 0, 90f));
        bottle.SetActive(false);

        World.AddTapArea(keyTap);
        var unlock = keyTap.AddComponent<Key1_Tap>();
        unlock.EnableCameraPositionName = "Lug2Box";
        (unlock.Before, unlock.After, unlock.Act0, unlock.Act1) = (before, after, act0, act1);
        w.Reset.Add(unlock);
        World.AddTapArea(put);
        var lay = put.AddComponent<PutLug2_Tap>();
        lay.EnableCameraPositionName = "Lug2Box";
        lay.Bottle = bottle;
        w.Reset.Add(lay);

        w.CloseUpBox(c, "Lug2Box.Walk", new Vector3(0, 0.1f, 0), new Vector3(0.9f, 0.5f, 0.8f), "SakuraArea", "Lug2Box");
        var eye = CapsuleAt + new Vector3(0.05f, 0.95f, -0.78f);
        // Bonus doll 11 sits on the capsule's mound, to the right of the tin, found from the capsule's close-up.
        var doll11Foot = new Vector3(0.23f, 0f, 0.08f);
        Dolls.Doll(c, "Omake.Doll11", doll11Foot, Dolls.Facing(c, doll11Foot, eye), WorldKit.Mat("#E8A0C8"));
        w.ViewpointLookingAt("Lug2Box", eye, CapsuleAt + new Vector3(0, 0.05f, 0));
    }

    // Where the lid's keyhole is, in the capsule's frame: on the lid's top, near its front edge.
    private static readonly Vector3 KeyholeAt = new(0, 0.141f, -0.085f);

    // The tin's lid, lying on the box (or, open, on its hinge): the lid with its rolled rim, the blossom painted on it
    // and the keyhole plate.
    private static void Lid(GameObject parent, string n, Vector3 at)
    {
        var lid = Frames.Empty(parent, n + ".Lid", at);
        WorldKit.Box(lid, n + ".Lid.Top", Vector3.Zero, new Vector3(0.36f, 0.03f, 0.28f), Tin);
        WorldKit.Box(lid, n + ".Lid.RimF", new Vector3(0, -0.004f, -0.141f), new Vector3(0.364f, 0.024f, 0.006f), TinDark);
        WorldKit.Box(lid, n + ".Lid.RimB", new Vector3(0, -0.004f, 0.141f), new Vector3(0.364f, 0.024f, 0.006f), TinDark);
        var blossom = new Vector3(0.07f, 0.0155f, 0.05f);
        for (int k = 0; k < 5; k++)
        {
            float a = k * 72f * MathF.PI / 180f;
            WorldKit.Cylinder(lid, $"{n}.Lid.Petal{k}", blossom + new Vector3(MathF.Sin(a) * 0.028f, 0, MathF.Cos(a) * 0.028f), new Vector3(0.036f, 0.002f, 0.036f),
                Palette.Blossom);
        }
        WorldKit.Cylinder(lid, n + ".Lid.Heart", blossom + new Vector3(0, 0.001f, 0), new Vector3(0.018f, 0.002f, 0.018f), Palette.Yellow);
        Keys.Plate(lid, n + ".Lid.Keyhole", KeyholeAt - new Vector3(0, 0.125f, 0) + new Vector3(0, -0.001f, 0), 0.07f, new Vector3(90, 0, 0));
    }

    // The stop sign where the path meets the back lane.
    private static void BuildStop2(World w, GameObject g0)
    {
        var g = WorldKit.Group(g0.Scene, "Stop2", g0);
        var at = new Vector2(25.6f, 83.25f);
        WorldKit.Cylinder(g, "Stop2.Post", At(at, 1.3f), new Vector3(0.06f, 2.6f, 0.06f), Palette.Metal);
        var sign = WorldKit.Group(g.Scene, "Stop2.Sign", g, At(at, 2.3f) + new Vector3(0, 0, -0.04f));
        StopSign(sign, "Stop2.Sign", 0.8f);
        w.CloseUpBox(g, "Stop2.Tap", At(at, 1.9f), new Vector3(1.0f, 1.4f, 0.4f), "Room2_B", "Stop2");
        w.ViewpointLookingAt("Stop2", new Vector3(at.X - 0.15f, 1.7f, at.Y - 2.8f), new Vector3(at.X, 2.05f, at.Y));
        // Bonus doll 14 sits on the sign's top edge.
        var doll14Eye = new Vector3(at.X - 0.25f, 3.05f, at.Y - 0.8f);
        var doll14Foot = At(at, 2.3f + 0.8f * MathF.Sqrt(3f) / 4f) + new Vector3(0, 0, -0.04f);
        Dolls.Doll(g, "Omake.Doll14", doll14Foot, Dolls.Facing(g, doll14Foot, doll14Eye), WorldKit.Mat("#A0C85A"));
        Dolls.View(w, "Doll14", doll14Eye, doll14Foot + new Vector3(0, 0.08f, 0));
    }


    // Red-flowering planters on the lawn that spell 3 1 3 from the roof; from the ground they are only planters.
    private static void BuildPlanters(World w, GameObject g0)
    {
        var g = WorldKit.Group(g0.Scene, "RoofCode", g0);
        string[][] digits =
        {
            new[] { "###", "..#", "###", "..#", "###" },
            new[] { ".#.", "##.", ".#.", ".#.", "###" },
            new[] { "###", "..#", "###", "..#", "###" },
        };
        var centre = new Vector2(34.6f, 74.8f);
        const float viewYaw = 30f, cube = 0.6f;
        var up = new Vector2(MathF.Sin(viewYaw * MathF.PI / 180f), MathF.Cos(viewYaw * MathF.PI / 180f));
        var right = new Vector2(up.Y, -up.X);
        for (int d = 0; d < 3; d++)
        {
            float offset = (d - 1) * 2.8f;
            for (int row = 0; row < 5; row++)
            for (int col = 0; col < 3; col++)
            {
                if (digits[d][row][col] != '#') continue;
                var p = centre + right * (offset + (col - 1) * cube) + up * ((2 - row) * cube);
                string n = $"RoofCode.D{d}.R{row}C{col}";
                WorldKit.Box(g, n, At(p, 0.2f), new Vector3(cube - 0.04f, 0.4f, cube - 0.04f), PlanterPot, new Vector3(0, viewYaw, 0));
                WorldKit.Box(g, n + ".Flowers", At(p, 0.46f), new Vector3(cube - 0.08f, 0.12f, cube - 0.08f), RedFlowers, new Vector3(0, viewYaw, 0));
            }
        }
        w.Clue("RoofRight", g);
    }
}
