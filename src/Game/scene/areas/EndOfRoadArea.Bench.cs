using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

// The bench before the toy shop with its two wooden dolls and three caps (Doll_Judge). Seen from "Doll" (looking
// east), doll 0 stands on the left, doll 1 on the right; the caps lie along the seat's front edge, left to right
// 1 red round cap, 2 yellow school hat, 3 green visor cap. Poses: 0 faces the viewer, 1 the viewer's right, 2 away,
// 3 the viewer's left. Each pose is its own group carrying the three caps as they sit on that pose's head.
public static partial class EndOfRoadArea
{
    internal const float BenchX = 100.9f, BenchZ = 56.1f, DollsZ = 56.1f;
    private const float SeatTop = 0.6f;

    private static readonly Material BenchWood = WorldKit.Mat("#B98E5E");
    private static readonly Material DollSkin = WorldKit.Mat("#F1CFA8");
    private static readonly Material DollHair = WorldKit.Mat("#3A2A22");
    private static readonly Material CapRed = WorldKit.Mat("#D8342C");
    private static readonly Material CapYellow = WorldKit.Mat("#F2C52E");
    private static readonly Material CapGreen = WorldKit.Mat("#2E9A4E");
    private static readonly Material Shirt0 = WorldKit.Mat("#5B7FB8");
    private static readonly Material Shirt1 = WorldKit.Mat("#E08A3C");

    private static readonly Vector3[] DollAt = { new(BenchX + 0.06f, SeatTop, DollsZ + 0.15f), new(BenchX + 0.06f, SeatTop, DollsZ - 0.15f) };
    // Close enough together that the outer caps stay whole on a narrow screen.
    private static Vector3 CapRest(int c) => new(BenchX - 0.12f, SeatTop, DollsZ + 0.22f - (c - 1) * 0.22f);
    // Where a cap in hand is held: between the eye at "Doll" and the seat's front edge, low in the view and larger than the caps at rest.
    private static readonly Vector3 InHand = new(BenchX - 0.55f, SeatTop + 0.1f, DollsZ);
    private static readonly Material Hand = WorldKit.Mat("#E9B995");

    private static void BuildBench(World w, GameObject area)
    {
        var g = WorldKit.Group(area.Scene, "DollBench", area);
        WorldKit.Box(g, "DollBench.Seat", new Vector3(BenchX, SeatTop - 0.025f, BenchZ), new Vector3(0.42f, 0.05f, 1.4f), BenchWood);
        WorldKit.Box(g, "DollBench.Back", new Vector3(BenchX + 0.2f, SeatTop + 0.24f, BenchZ), new Vector3(0.04f, 0.3f, 1.4f), BenchWood, new Vector3(0, 0, -8));
        foreach (var (side, z) in new[] { ("S", BenchZ - 0.6f), ("N", BenchZ + 0.6f) })
        {
            WorldKit.Box(g, $"DollBench.Leg{side}", new Vector3(BenchX, (Streets.PavementTop + SeatTop) / 2 - 0.03f, z), new Vector3(0.38f, SeatTop - Streets.PavementTop - 0.05f, 0.05f), Palette.DarkMetal);
            WorldKit.Box(g, $"DollBench.Stay{side}", new Vector3(BenchX + 0.2f, SeatTop + 0.15f, z), new Vector3(0.04f, 0.36f, 0.05f), Palette.DarkMetal);
        }
        // The drawer under the seat: shut, and pulled out with a marble in it.
        WorldKit.Box(g, "DollBench.Case", new Vector3(BenchX + 0.02f, 0.46f, BenchZ), new Vector3(0.36f, 0.18f, 0.7f), Palette.DarkWood);
        var before = WorldKit.Group(g.Scene, "Doll.Before", g);
        WorldKit.Box(before, "Doll.Before.Front", new Vector3(BenchX - 0.165f, 0.46f, BenchZ), new Vector3(0.02f, 0.15f, 0.6f), BenchWood);
        WorldKit.Box(before, "Doll.Before.Knob", new Vector3(BenchX - 0.18f, 0.46f, BenchZ), new Vector3(0.02f, 0.03f, 0.08f), Palette.Metal);
        var after = WorldKit.Group(g.Scene, "Doll.After", g);
        WorldKit.Box(after, "Doll.After.Front", new Vector3(BenchX - 0.385f, 0.46f, BenchZ), new Vector3(0.02f, 0.15f, 0.6f), BenchWood);
        WorldKit.Box(after, "Doll.After.Knob", new Vector3(BenchX - 0.4f, 0.46f, BenchZ), new Vector3(0.02f, 0.03f, 0.08f), Palette.Metal);
        WorldKit.Box(after, "Doll.After.Bottom", new Vector3(BenchX - 0.27f, 0.39f, BenchZ), new Vector3(0.22f, 0.012f, 0.56f), BenchWood);
        WorldKit.Box(after, "Doll.After.SideS", new Vector3(BenchX - 0.27f, 0.43f, BenchZ - 0.28f), new Vector3(0.22f, 0.09f, 0.012f), BenchWood);
        WorldKit.Box(after, "Doll.After.SideN", new Vector3(BenchX - 0.27f, 0.43f, BenchZ + 0.28f), new Vector3(0.22f, 0.09f, 0.012f), BenchWood);
        WorldKit.Box(after, "Doll.After.Hole", new Vector3(BenchX - 0.162f, 0.46f, BenchZ), new Vector3(0.01f, 0.14f, 0.58f), Palette.Ink);
        after.SetActive(false);
        // Rolled against the back of the drawer: only there does the view over its front see the marble.
        var small2 = Props.Ball(g, "Doll.Small2", new Vector3(BenchX - 0.175f, 0.414f, BenchZ + 0.05f), big: false);

        var judge = g.AddComponent<Doll_Judge>();
        judge.Before = before;
        judge.After = after;
        judge.Small2 = small2;

        // The dolls: four pose groups each (start: doll 0 facing the viewer, doll 1 facing right).
        for (int d = 0; d < 2; d++)
        {
            var poses = d == 0 ? judge.Dolls0 : judge.Dolls1;
            for (int p = 0; p < 4; p++)
            {
                var pose = WorldKit.Group(g.Scene, $"Doll.Dolls{d}.Pose{p}", g, DollAt[d]);
                pose.Transform.localEulerAngles = new Vector3(0, -90f - 90f * p, 0);
                WoodenDoll(pose, $"Doll.Dolls{d}.Pose{p}", striding: d == 1, d == 0 ? Shirt0 : Shirt1);
                var worn = pose.AddComponent<Obj_Set>();
                worn.Objs.Add(Frames.Hidden(Frames.Empty(pose, $"Doll.Dolls{d}.Pose{p}.Obj0", new Vector3(0, 0.226f, 0))));
                for (int c = 1; c <= 3; c++)
                {
                    var cap = Cap(pose, $"Doll.Dolls{d}.Pose{p}.Obj{c}", c, new Vector3(0, 0.226f, 0));
                    cap.SetActive(false);
                    worn.Objs.Add(cap);
                }
                pose.SetActive(p == (d == 0 ? 0 : 1));
                poses.Add(worn);
            }
            var tap = WorldKit.Group(g.Scene, $"Doll.Tap{d}", g, DollAt[d] + new Vector3(0, 0.14f, 0));
            tap.Transform.localScale = new Vector3(0.13f, 0.3f, 0.13f);
            Tap(tap, judge, d, 0);
        }
        // The caps at rest on the seat and held up above their places; entry 0 of each is an empty stand-in.
        judge.CapDefs.Add(Frames.Empty(g, "Doll.CapDefs0", CapRest(1)));
        judge.CapSlcs.Add(Frames.Hidden(Frames.Empty(g, "Doll.CapSlcs0", InHand)));
        for (int c = 1; c <= 3; c++)
        {
            // At rest the caps turn their fronts to the viewer, so the visor shows.
            var rest = Cap(g, $"Doll.CapDefs{c}", c, CapRest(c) + new Vector3(0, 0.001f, 0));
            rest.Transform.localEulerAngles = new Vector3(0, -90, 0);
            judge.CapDefs.Add(rest);
            var held = HeldCap(g, c);
            held.SetActive(false);
            judge.CapSlcs.Add(held);
            var tap = WorldKit.Group(g.Scene, $"Doll.CapTap{c}", g, CapRest(c) + new Vector3(0, 0.05f, 0));
            tap.Transform.localScale = new Vector3(0.13f, 0.12f, 0.13f);
            Tap(tap, judge, Doll_Tap.Cap, c);
        }
        w.Reset.Add(judge);
        // The push button at the crossing, built before this corner, knocks doll 1's cap off when the dolls already stand right.
        w.Reset.Get<OshiBtn_Tap>().Doll = judge;

        w.CloseUpBox(g, "Walk.Chair4", new Vector3(BenchX, 0.6f, BenchZ), new Vector3(0.6f, 0.9f, 1.5f), "Room3_C", "Chair4");
        w.CloseUpBox(g, "Walk.Doll", new Vector3(BenchX, SeatTop + 0.15f, DollsZ), new Vector3(0.42f, 0.32f, 0.82f), "Chair4", "Doll");
        Dolls.Doll(g, "Omake.Doll20", new Vector3(BenchX + 0.05f, Streets.PavementTop, BenchZ - 0.45f), 110f, WorldKit.Mat("#F0A04B"));
    }

    // Cap c pinched between a thumb and two fingers, tipped towards the eye and turned so a visor shows side-on.
    private static GameObject HeldCap(GameObject g, int c)
    {
        var held = WorldKit.Group(g.Scene, $"Doll.CapSlcs{c}", g, InHand);
        held.Transform.localEulerAngles = new Vector3(0, -90, 0);
        var cap = Cap(held, $"Doll.CapSlcs{c}.Cap", c, Vector3.Zero);
        cap.Transform.localEulerAngles = new Vector3(14, -70, 0);
        string n = $"Doll.CapSlcs{c}.Hand";
        WorldKit.Box(held, n + ".Wrist", new Vector3(0.07f, -0.07f, -0.03f), new Vector3(0.05f, 0.09f, 0.04f), Hand, new Vector3(0, 0, 30));
        WorldKit.Sphere(held, n + ".Palm", new Vector3(0.05f, -0.03f, -0.01f), new Vector3(0.06f, 0.05f, 0.035f), Hand);
        WorldKit.Box(held, n + ".Thumb", new Vector3(0.0f, -0.005f, 0.015f), new Vector3(0.05f, 0.016f, 0.018f), Hand, new Vector3(0, 0, -20));
        WorldKit.Box(held, n + ".Finger1", new Vector3(0.025f, 0.0f, -0.03f), new Vector3(0.05f, 0.015f, 0.016f), Hand, new Vector3(0, 0, 15));
        WorldKit.Box(held, n + ".Finger2", new Vector3(0.03f, -0.012f, -0.045f), new Vector3(0.045f, 0.015f, 0.016f), Hand, new Vector3(0, 0, 15));
        return held;
    }

    private static void Tap(GameObject at, Doll_Judge judge, int idx, int capNo)
    {
        World.AddTapArea(at);
        var tap = at.AddComponent<Doll_Tap>();
        tap.Idx = idx;
        tap.CapNo = capNo;
        tap.JudgeClass = judge;
        tap.EnableCameraPositionName = judge.Rule.CloseUp;
    }

    // A small wooden doll facing its local +z: shoes pointing forward, a face in front, hair and a satchel behind.
    private static void WoodenDoll(GameObject g, string name, bool striding, Material shirt)
    {
        float swing = striding ? 26f : 0f;
        foreach (var (side, x, sign) in new[] { ("L", -0.017f, 1f), ("R", 0.017f, -1f) })
        {
            var hip = WorldKit.Group(g.Scene, $"{name}.Leg{side}", g, new Vector3(x, 0.085f, 0));
            hip.Transform.localEulerAngles = new Vector3(-swing * sign, 0, 0);
            WorldKit.Box(hip, $"{name}.Leg{side}.Shin", new Vector3(0, -0.04f, 0), new Vector3(0.024f, 0.08f, 0.026f), Palette.DarkWood);
            WorldKit.Box(hip, $"{name}.Leg{side}.Shoe", new Vector3(0, -0.077f, 0.012f), new Vector3(0.03f, 0.018f, 0.05f), Palette.Ink);
            var shoulder = WorldKit.Group(g.Scene, $"{name}.Arm{side}", g, new Vector3(x * 2.75f, 0.162f, 0));
            shoulder.Transform.localEulerAngles = new Vector3(swing * sign, 0, 0);
            WorldKit.Box(shoulder, $"{name}.Arm{side}.Sleeve", new Vector3(0, -0.036f, 0), new Vector3(0.018f, 0.072f, 0.022f), shirt);
            WorldKit.Sphere(shoulder, $"{name}.Arm{side}.Hand", new Vector3(0, -0.075f, 0), Vector3.One * 0.02f, DollSkin);
        }
        WorldKit.Cylinder(g, name + ".Body", new Vector3(0, 0.128f, 0), new Vector3(0.07f, 0.09f, 0.06f), shirt);
        WorldKit.Box(g, name + ".Satchel", new Vector3(0, 0.135f, -0.036f), new Vector3(0.05f, 0.055f, 0.022f), Palette.Red);
        WorldKit.Sphere(g, name + ".Head", new Vector3(0, 0.205f, 0), Vector3.One * 0.072f, DollSkin);
        WorldKit.Sphere(g, name + ".Hair", new Vector3(0, 0.214f, -0.016f), new Vector3(0.076f, 0.068f, 0.052f), DollHair);
        WorldKit.Sphere(g, name + ".EyeL", new Vector3(-0.013f, 0.21f, 0.033f), Vector3.One * 0.009f, Palette.Ink);
        WorldKit.Sphere(g, name + ".EyeR", new Vector3(0.013f, 0.21f, 0.033f), Vector3.One * 0.009f, Palette.Ink);
        WorldKit.Sphere(g, name + ".Nose", new Vector3(0, 0.198f, 0.038f), Vector3.One * 0.012f, WorldKit.Mat("#E7A98A"));
    }

    // A cap standing on its rim at <paramref name="rim"/>, its front to local +z: 1 a round red cap with no visor,
    // 2 a yellow school hat with a brim all round, 3 a green cap with a visor.
    private static GameObject Cap(GameObject parent, string name, int cap, Vector3 rim)
    {
        var c = WorldKit.Group(parent.Scene, name, parent, rim);
        switch (cap)
        {
            case 1:
                WorldKit.Sphere(c, name + ".Dome", new Vector3(0, 0.006f, 0), new Vector3(0.082f, 0.062f, 0.082f), CapRed);
                WorldKit.Sphere(c, name + ".Button", new Vector3(0, 0.038f, 0), Vector3.One * 0.012f, CapRed);
                break;
            case 2:
                WorldKit.Cylinder(c, name + ".Brim", new Vector3(0, 0.003f, 0), new Vector3(0.115f, 0.006f, 0.115f), CapYellow);
                WorldKit.Cylinder(c, name + ".Crown", new Vector3(0, 0.022f, 0), new Vector3(0.07f, 0.038f, 0.07f), CapYellow);
                WorldKit.Cylinder(c, name + ".Band", new Vector3(0, 0.011f, 0), new Vector3(0.072f, 0.01f, 0.072f), Palette.DarkWood);
                break;
            default:
                WorldKit.Sphere(c, name + ".Dome", new Vector3(0, 0.006f, 0), new Vector3(0.08f, 0.056f, 0.08f), CapGreen);
                WorldKit.Box(c, name + ".Visor", new Vector3(0, 0.004f, 0.05f), new Vector3(0.064f, 0.007f, 0.048f), CapGreen);
                break;
        }
        return c;
    }
}
