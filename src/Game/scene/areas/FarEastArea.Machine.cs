using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

// The wooden marble run in House2's garden (Zou_Judge) and its side panel (ZouSide_Tap).
// In the machine's own frame: x to the right as seen from the front, y up, the front on local -z. Three rails zig-zag
// down a backboard: rail A (top, falling right) holds tray one at frame 3 with the tool's slot beside it and ends in
// the gap at frame 5; rail B (falling left) holds tray two at frame 10; rail C (falling right) ends in the trough of
// tray three (frames 17 to 20). The hidden rail swings out of the right-hand housing to bridge the gap.
public static partial class FarEastArea
{
    internal static readonly Vector3 MachineAt = new(91.55f, 0, 61.1f);
    internal const float MachineYaw = 16f;
    internal static readonly Vector3 SidePanelCentre = new(0.61f, 1.0f, -0.06f);

    private static readonly Material RunWood = WorldKit.Mat("#D9B27C");
    private static readonly Material RailWood = WorldKit.Mat("#8C5A32");
    private static readonly Material TrayWood = WorldKit.Mat("#6E4424");
    private static readonly Material Steel = WorldKit.Mat("#B8BEC4");
    private static readonly Material Socket = WorldKit.Mat("#2B2B2B");

    // Where a ball touches the track at each of the 21 frames (drops and the gap are in the air).
    private static readonly Vector2[] Track =
    {
        new(-0.43f, 1.43f), new(-0.33f, 1.336f), new(-0.18f, 1.307f), new(-0.02f, 1.276f), new(0.14f, 1.244f), new(0.37f, 1.2f),
        new(0.475f, 1.12f), new(0.475f, 1.04f), new(0.30f, 0.963f), new(0.15f, 0.933f), new(0.0f, 0.903f), new(-0.16f, 0.872f),
        new(-0.32f, 0.841f), new(-0.465f, 0.79f), new(-0.465f, 0.71f), new(-0.32f, 0.636f), new(-0.16f, 0.605f), new(0.02f, 0.57f),
        new(0.14f, 0.546f), new(0.26f, 0.523f), new(0.37f, 0.501f),
    };

    // The four frames of a ball dropping out of the gap onto the front lip.
    private static readonly Vector3[] FallPath = { new(0.38f, 1.16f, -0.05f), new(0.41f, 0.92f, -0.14f), new(0.43f, 0.62f, -0.22f), new(0.44f, 0.4f, -0.29f) };

    private const float TrackZ = -0.045f, SmallR = 0.018f, BigR = 0.028f;

    private static Vector3 OnTrack(Vector2 p, bool big) => new(p.X, p.Y + (big ? BigR : SmallR), TrackZ);

    private static void BuildMachine(World w, GameObject area)
    {
        var m = WorldKit.Group(area.Scene, "Zousaku", area, MachineAt);
        m.Transform.localEulerAngles = new Vector3(0, MachineYaw, 0);

        // Cabinet with its drawer, backboard, the right-hand housing and the front lip that catches dropped balls.
        WorldKit.Box(m, "Zousaku.Cabinet", new Vector3(0, 0.18f, -0.05f), new Vector3(1.04f, 0.36f, 0.34f), TrayWood);
        WorldKit.Box(m, "Zousaku.Board", new Vector3(0, 0.96f, 0.02f), new Vector3(1.0f, 1.2f, 0.04f), RunWood);
        WorldKit.Box(m, "Zousaku.Housing", new Vector3(0.55f, 0.96f, -0.06f), new Vector3(0.1f, 1.2f, 0.3f), TrayWood);
        WorldKit.Box(m, "Zousaku.Crest", new Vector3(0, 1.58f, 0.0f), new Vector3(1.12f, 0.05f, 0.12f), TrayWood);
        WorldKit.Box(m, "Zousaku.Lip", new Vector3(0.38f, 0.375f, -0.29f), new Vector3(0.3f, 0.03f, 0.14f), RailWood);
        WorldKit.Box(m, "Zousaku.LipEdge", new Vector3(0.38f, 0.41f, -0.355f), new Vector3(0.3f, 0.05f, 0.012f), RailWood);

        // The rails.
        Rail(m, "Zousaku.RailA", new Vector2(-0.40f, 1.35f), new Vector2(0.28f, 1.217f));
        Rail(m, "Zousaku.RailB", new Vector2(0.47f, 0.995f), new Vector2(-0.40f, 0.825f));
        Rail(m, "Zousaku.RailC", new Vector2(-0.48f, 0.668f), new Vector2(0.42f, 0.492f));
        WorldKit.Box(m, "Zousaku.RailC.Stop", new Vector3(0.43f, 0.53f, TrackZ), new Vector3(0.02f, 0.07f, 0.07f), RailWood);
        // The start slot: a funnel at the top left.
        WorldKit.Cylinder(m, "Zousaku.Funnel", new Vector3(-0.43f, 1.47f, TrackZ), new Vector3(0.11f, 0.08f, 0.11f), RailWood);
        WorldKit.Cylinder(m, "Zousaku.FunnelHole", new Vector3(-0.43f, 1.512f, TrackZ), new Vector3(0.07f, 0.01f, 0.07f), Socket);

        // The trays, each named by its numbered plate: one cup on rail A, one dip on rail B, a trough at the end of rail C.
        Tray(m, 1, new Vector3(-0.04f, 1.27f, TrackZ), 0.14f, new Vector2(-0.04f, 1.18f));
        Tray(m, 2, new Vector3(0.04f, 0.895f, TrackZ), 0.2f, new Vector2(0.04f, 0.8f));
        Tray(m, 3, new Vector3(0.2f, 0.53f, TrackZ), 0.46f, new Vector2(0.2f, 0.42f));
        // The tool's slot beside tray one: a dark socket in rail A the size of the tool's red stopper, which hides it once fitted.
        WorldKit.Box(m, "Zousaku.ToolSlot", new Vector3(0.06f, 1.29f, -0.003f), new Vector3(0.03f, 0.055f, 0.004f), Socket);

        // Taps: the start slot (Lvl 0) and the three trays (Lvl 1 to 3).
        var holders = new[]
        {
            Holder(m, "Zou.Slot", new Vector3(-0.43f, 1.47f, TrackZ), new Vector3(0.16f, 0.14f, 0.14f)),
            Holder(m, "Zou.Tray1", new Vector3(-0.04f, 1.29f, TrackZ), new Vector3(0.16f, 0.1f, 0.12f)),
            Holder(m, "Zou.Tray2", new Vector3(0.04f, 0.92f, TrackZ), new Vector3(0.22f, 0.11f, 0.12f)),
            Holder(m, "Zou.Tray3", new Vector3(0.2f, 0.555f, TrackZ), new Vector3(0.46f, 0.1f, 0.12f)),
        };
        var judge = m.AddComponent<Zou_Judge>();
        for (int l = 0; l < holders.Length; l++)
        {
            var tap = holders[l].AddComponent<Zou_Tap>();
            World.AddTapArea(holders[l]);
            tap.Lvl = l;
            tap.JudgeClass = judge;
            tap.EnableCameraPositionName = judge.Rule.CloseUp;
        }

        // The tool at tray one: standing in its slot, and on its way in.
        var toolDef = WorldKit.Group(m.Scene, "Zou.Tool_Def", m, new Vector3(0.06f, 1.262f, TrackZ));
        HexKey(toolDef, "Zou.Tool_Def", 0f);
        toolDef.SetActive(false);
        judge.Tool_Def = toolDef;
        var toolAct = WorldKit.Group(m.Scene, "Zou.Tool_Act", m, new Vector3(0.06f, 1.36f, TrackZ - 0.04f));
        HexKey(toolAct, "Zou.Tool_Act", 0f);
        toolAct.SetActive(false);
        judge.Tool_Act = toolAct;
        // Each tray is clicked as its holder.
        for (int n = 1; n <= 3; n++)
            foreach (var part in new[] { $"Zousaku.Tray{n}", $"Zousaku.Tray{n}.Front" }) m.FindChild(part)!.AddComponent<TapLink>().Owner = holders[n];
        // The tool and its slot stand beside tray one and are clicked as tray one, which fits and takes back the tool.
        foreach (var part in new[] { toolDef, toolAct, m.FindChild("Zousaku.ToolSlot")! }) part.AddComponent<TapLink>().Owner = holders[1];

        // The running ball at each frame (Objs[0] is an empty stand-in), and the falling one.
        for (int f = 0; f < Track.Length; f++)
        {
            var set = WorldKit.Group(m.Scene, $"Zou.Acts{f}", m);
            judge.Acts.Add(Looks(set,
                Frames.Hidden(Frames.Empty(set, $"Zou.Acts{f}.Obj0", OnTrack(Track[f], false))),
                Props.Ball(set, $"Zou.Acts{f}.Obj1", OnTrack(Track[f], false), big: false),
                Props.Ball(set, $"Zou.Acts{f}.Obj2", OnTrack(Track[f], true), big: true)));
        }
        for (int f = 0; f < FallPath.Length; f++)
        {
            var set = WorldKit.Group(m.Scene, $"Zou.Falls{f}", m);
            judge.Falls.Add(Looks(set,
                Frames.Hidden(Frames.Empty(set, $"Zou.Falls{f}.Obj0", FallPath[f])),
                Props.Ball(set, $"Zou.Falls{f}.Obj1", FallPath[f] + new Vector3(0, SmallR, 0), big: false),
                Props.Ball(set, $"Zou.Falls{f}.Obj2", FallPath[f] + new Vector3(0, BigR, 0), big: true)));
        }

        // The balls resting at each level: the first where the ball stops, the second just behind it up the track.
        // Level 0 is never filled; its sets are empty stand-ins so the lists can be indexed by level.
        var rest = new (Vector2 First, Vector2 Second, Vector2 SmallFirst)[]
        {
            (Vector2.Zero, Vector2.Zero, Vector2.Zero),
            (Track[3], new Vector2(-0.1f, 1.288f), Track[3]),
            (Track[10], new Vector2(0.07f, 0.917f), new Vector2(0.07f, 0.917f)),
            (Track[20], Track[17], Track[20]),
        };
        for (int l = 0; l < 4; l++)
        {
            var smalls = WorldKit.Group(m.Scene, $"Zou.LvlSmalls{l}", m);
            var bigs = WorldKit.Group(m.Scene, $"Zou.LvlBigs{l}", m);
            if (l == 0)
            {
                judge.LvlSmalls.Add(Looks(smalls, Frames.Hidden(Frames.Empty(smalls, "Zou.LvlSmalls0.Obj0", Vector3.Zero)),
                    Frames.Hidden(Frames.Empty(smalls, "Zou.LvlSmalls0.Obj1", Vector3.Zero))));
                judge.LvlBigs.Add(Looks(bigs, Frames.Hidden(Frames.Empty(bigs, "Zou.LvlBigs0.Obj0", Vector3.Zero)),
                    Frames.Hidden(Frames.Empty(bigs, "Zou.LvlBigs0.Obj1", Vector3.Zero))));
                continue;
            }
            // A small ball stops at level two only against a big one, so it rests one place up.
            var smallSecond = l == 2 ? new Vector2(0.13f, 0.929f) : rest[l].Second;
            judge.LvlSmalls.Add(Looks(smalls,
                Props.Ball(smalls, $"Zou.LvlSmalls{l}.Obj0", OnTrack(rest[l].SmallFirst, false), big: false),
                Props.Ball(smalls, $"Zou.LvlSmalls{l}.Obj1", OnTrack(smallSecond, false), big: false)));
            judge.LvlBigs.Add(Looks(bigs,
                Props.Ball(bigs, $"Zou.LvlBigs{l}.Obj0", OnTrack(rest[l].First, true), big: true),
                Props.Ball(bigs, $"Zou.LvlBigs{l}.Obj1", OnTrack(rest[l].Second, true), big: true)));
        }

        // The drawer in the cabinet: shut, and pulled out with the iron key inside.
        var before = WorldKit.Group(m.Scene, "Zou.Before", m);
        WorldKit.Box(before, "Zou.Before.Front", new Vector3(0, 0.18f, -0.225f), new Vector3(0.46f, 0.2f, 0.02f), RailWood);
        WorldKit.Box(before, "Zou.Before.Knob", new Vector3(0, 0.18f, -0.245f), new Vector3(0.08f, 0.03f, 0.025f), Brass);
        var after = WorldKit.Group(m.Scene, "Zou.After", m);
        WorldKit.Box(after, "Zou.After.Front", new Vector3(0, 0.18f, -0.445f), new Vector3(0.46f, 0.2f, 0.02f), RailWood);
        WorldKit.Box(after, "Zou.After.Knob", new Vector3(0, 0.18f, -0.465f), new Vector3(0.08f, 0.03f, 0.025f), Brass);
        WorldKit.Box(after, "Zou.After.Bottom", new Vector3(0, 0.09f, -0.33f), new Vector3(0.42f, 0.015f, 0.22f), RailWood);
        WorldKit.Box(after, "Zou.After.SideL", new Vector3(-0.21f, 0.15f, -0.33f), new Vector3(0.015f, 0.12f, 0.22f), RailWood);
        WorldKit.Box(after, "Zou.After.SideR", new Vector3(0.21f, 0.15f, -0.33f), new Vector3(0.015f, 0.12f, 0.22f), RailWood);
        WorldKit.Box(after, "Zou.After.Hole", new Vector3(0, 0.18f, -0.222f), new Vector3(0.44f, 0.18f, 0.01f), Socket);
        after.SetActive(false);
        // Stood ring up against the drawer's back, left of the middle: lying on the bottom the drawer's front hides it
        // from "Zousaku", and the middle is under the view's Back button.
        var key = WorldKit.Group(m.Scene, "Zou.Key2", m, new Vector3(-0.13f, 0.175f, -0.255f));
        key.Transform.localEulerAngles = new Vector3(0, 90, -75);
        WorldKit.Cylinder(key, "Zou.Key2.Ring", new Vector3(-0.06f, 0, 0), new Vector3(0.05f, 0.012f, 0.05f), Palette.DarkMetal);
        WorldKit.Box(key, "Zou.Key2.Shaft", new Vector3(0.02f, 0, 0), new Vector3(0.12f, 0.012f, 0.014f), Palette.DarkMetal);
        WorldKit.Box(key, "Zou.Key2.Bit", new Vector3(0.07f, 0, -0.014f), new Vector3(0.02f, 0.012f, 0.024f), Palette.DarkMetal);
        key.SetActive(false);
        judge.Before = before;
        judge.After = after;
        judge.Key2 = key;
        w.Reset.Add(judge);

        w.Reset.Add(BuildSidePanel(m));
        w.CloseUpBox(m, "Walk.Zousaku", new Vector3(0, 0.8f, -0.1f), new Vector3(1.1f, 1.6f, 0.5f), "House2", "Zousaku");
        w.CloseUpBox(m, "Walk.Zousaku_Side", new Vector3(0.56f, 1.0f, -0.08f), new Vector3(0.14f, 1.0f, 0.34f), "Zousaku", "Zousaku_Side");
        // Bonus doll 17 at the machine's left front foot, turned to its close-up.
        var doll17Foot = new Vector3(-0.62f, 0, -0.3f);
        Dolls.Doll(m, "Omake.Doll17", doll17Foot, Dolls.Facing(m, doll17Foot, Frames.At(m, new Vector3(-0.95f, 0.75f, -1.0f))), WorldKit.Mat("#8FC08A"));
    }

    private static void Rail(GameObject m, string name, Vector2 a, Vector2 b)
    {
        var d = b - a;
        float roll = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
        var mid = (a + b) / 2;
        WorldKit.Box(m, name, new Vector3(mid.X, mid.Y - 0.01f, TrackZ), new Vector3(d.Length(), 0.02f, 0.07f), RailWood, new Vector3(0, 0, roll));
        // A low lip, so a ball on the rail stays in sight from the front.
        WorldKit.Box(m, name + ".Guard", new Vector3(mid.X, mid.Y + 0.003f, TrackZ - 0.036f), new Vector3(d.Length(), 0.01f, 0.008f), RailWood, new Vector3(0, 0, roll));
    }

    private static void Tray(GameObject m, int n, Vector3 at, float width, Vector2 plate)
    {
        WorldKit.Box(m, $"Zousaku.Tray{n}", at + new Vector3(0, -0.03f, 0), new Vector3(width, 0.03f, 0.085f), TrayWood);
        // The tray's front stays below the rail's top: the balls resting in it must show.
        WorldKit.Box(m, $"Zousaku.Tray{n}.Front", at + new Vector3(0, -0.035f, -0.045f), new Vector3(width, 0.024f, 0.01f), TrayWood);
        TrayPlate(m, $"Zousaku.Tray{n}.Plate", new Vector3(plate.X, plate.Y, -0.002f), 0.075f, n, bold: true);
    }

    /// <summary>
    /// The numbered plate that names a tray, on the machine and on the notes alike: a digit on a square plate, so it never
    /// reads as a count of balls. A bold plate is dark with a white digit; a faint one (the trays a note is not about) grey.
    /// </summary>
    internal static void TrayPlate(GameObject g, string name, Vector3 front, float size, int tray, bool bold)
    {
        var edge = bold ? Palette.Ink : Palette.Concrete;
        WorldKit.Box(g, name, front + new Vector3(0, 0, 0.0015f), new Vector3(size, size, 0.002f), edge);
        WorldKit.Decal(g, name + ".Digit", tray.ToString(System.Globalization.CultureInfo.InvariantCulture), front,
            new Vector2(size * 0.82f, size * 0.82f), bold ? Color4.White : Palette.Concrete.Color, bold ? Palette.Ink.Color : Palette.Paper.Color);
    }

    private static GameObject Holder(GameObject m, string name, Vector3 at, Vector3 size)
    {
        var go = WorldKit.Group(m.Scene, name, m, at);
        go.Transform.localScale = size;
        return go;
    }

    private static Obj_Set Looks(GameObject set, params GameObject[] objs)
    {
        var looks = set.AddComponent<Obj_Set>();
        looks.Objs.AddRange(objs);
        return looks;
    }

    // The T-shaped hex key standing on its stopper end: the flat red stopper that fits tray one's slot (stamped with tray one's plate), shaft, grip.
    private static void HexKey(GameObject g, string name, float yaw)
    {
        WorldKit.Box(g, name + ".Stopper", new Vector3(0, 0.02f, 0), new Vector3(0.02f, 0.04f, 0.05f), Palette.Red);
        TrayPlate(g, name + ".Stopper.Plate", new Vector3(0, 0.024f, -0.027f), 0.016f, 1, bold: true);
        WorldKit.Box(g, name + ".Shaft", new Vector3(0, 0.1f, 0), new Vector3(0.016f, 0.12f, 0.016f), Palette.DarkMetal);
        WorldKit.Box(g, name + ".Grip", new Vector3(0, 0.17f, 0), new Vector3(0.12f, 0.026f, 0.03f), Palette.Red);
    }

    // The right-hand side: a panel held by four hex screws; behind it the folded rail that bridges the gap.
    private static ZouSide_Tap BuildSidePanel(GameObject m)
    {
        var c = SidePanelCentre;
        var before = WorldKit.Group(m.Scene, "ZouSide.Before", m);
        WorldKit.Box(before, "ZouSide.Before.Panel", c, new Vector3(0.012f, 0.74f, 0.26f), RunWood);
        var screws = new[] { new Vector2(0.31f, -0.1f), new Vector2(0.31f, 0.1f), new Vector2(-0.31f, -0.1f), new Vector2(-0.31f, 0.1f) };
        for (int i = 0; i < screws.Length; i++)
            HexScrew(before, $"ZouSide.Before.Screw{i}", c + new Vector3(0.008f, screws[i].X, screws[i].Y));
        var tapGo = WorldKit.Group(m.Scene, "ZouSide.Tap", m, c + new Vector3(0.01f, 0, 0));
        tapGo.Transform.localScale = new Vector3(0.04f, 0.76f, 0.28f);
        var tap = tapGo.AddComponent<ZouSide_Tap>();
        World.AddTapArea(tapGo);
        tap.EnableCameraPositionName = "Zousaku_Side";
        tap.Before = before;

        // The key in the top screw.
        var act00 = WorldKit.Group(m.Scene, "ZouSide.Act00", m, c + new Vector3(0.02f, 0.31f, -0.1f));
        WorldKit.Box(act00, "ZouSide.Act00.Shaft", new Vector3(0.06f, 0, 0), new Vector3(0.12f, 0.016f, 0.016f), Palette.DarkMetal);
        WorldKit.Box(act00, "ZouSide.Act00.Grip", new Vector3(0.12f, 0, 0), new Vector3(0.03f, 0.12f, 0.026f), Palette.Red);
        act00.SetActive(false);
        tap.Act00 = act00;

        // The panel come loose: ajar on its back edge, the screws out and lying on the cabinet top.
        var act0 = WorldKit.Group(m.Scene, "ZouSide.Act0", m);
        LoosePanel(act0, "ZouSide.Act0", c, 14f);
        act0.SetActive(false);
        tap.Act0 = act0;

        // The folded rail swinging out from the housing until it lies level across the gap.
        var pivot = new Vector3(0.445f, 1.2f, TrackZ);
        var angles = new[] { 78f, 62f, 46f, 30f, 15f };
        var acts = new GameObject[angles.Length];
        for (int i = 0; i < angles.Length; i++)
        {
            var act = acts[i] = WorldKit.Group(m.Scene, $"ZouSide.Act{i + 1}", m);
            BridgeRail(act, $"ZouSide.Act{i + 1}.Rail", pivot, angles[i]);
            act.SetActive(false);
        }
        (tap.Act1, tap.Act2, tap.Act3, tap.Act4, tap.Act5) = (acts[0], acts[1], acts[2], acts[3], acts[4]);
        var after = WorldKit.Group(m.Scene, "ZouSide.After", m);
        BridgeRail(after, "ZouSide.After.Rail", pivot, 0f);
        LoosePanel(after, "ZouSide.After", c, 28f);
        after.SetActive(false);
        tap.After = after;
        return tap;
    }

    private static void BridgeRail(GameObject g, string name, Vector3 pivot, float downDeg)
    {
        float a = downDeg * MathF.PI / 180f;
        var end = pivot + new Vector3(-MathF.Cos(a), -MathF.Sin(a), 0) * 0.23f;
        var d = end - pivot;
        float roll = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
        WorldKit.Box(g, name, (pivot + end) / 2 + new Vector3(0, -0.01f, 0), new Vector3(0.23f, 0.02f, 0.07f), Steel, new Vector3(0, 0, roll));
    }

    private static void LoosePanel(GameObject g, string name, Vector3 c, float openDeg)
    {
        var hinge = WorldKit.Group(g.Scene, name + ".Hinge", g, c + new Vector3(0.006f, 0, 0.13f));
        hinge.Transform.localEulerAngles = new Vector3(0, -openDeg, 0);
        WorldKit.Box(hinge, name + ".Panel", new Vector3(0.004f, 0, -0.13f), new Vector3(0.012f, 0.74f, 0.26f), RunWood);
        for (int i = 0; i < 4; i++)
            WorldKit.Cylinder(g, $"{name}.Screw{i}", new Vector3(0.3f + i * 0.03f, 0.368f, -0.12f - (i % 2) * 0.03f), new Vector3(0.022f, 0.012f, 0.022f), Steel);
    }

    // A screw head with a hexagonal socket (three crossed bars make the hexagon).
    private static void HexScrew(GameObject g, string name, Vector3 at)
    {
        WorldKit.Cylinder(g, name, at, new Vector3(0.012f, 0.034f, 0.034f), Steel, new Vector3(0, 0, 90));
        for (int k = 0; k < 3; k++)
            WorldKit.Box(g, $"{name}.Hex{k}", at + new Vector3(0.0065f, 0, 0), new Vector3(0.002f, 0.014f, 0.008f), Socket, new Vector3(k * 60f, 0, 0));
    }
}
