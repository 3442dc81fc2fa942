using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

// House1's sliding gate between two stone posts, a lamp on the left post (bonus doll 8 sits on it) and the intercom on
// the same post. The gate leaf slides east behind House1's wall when the bell is answered.
public static partial class EastStreetArea
{
    private static readonly Material PostStone = WorldKit.Mat("#8F8A84");
    private static readonly Material GateBronze = WorldKit.Mat("#4A3F35");
    private static readonly Material Intercom = WorldKit.Mat("#DADAD5");
    private static readonly Material DarkGlass = WorldKit.Mat("#1D2228");
    private static readonly Material LampGlass = new(Color4.Hex("#FFE3A0"), Emissive: 0.9f);
    private static readonly Material MonitorGlow = new(Color4.Hex("#FFC978"), Emissive: 1f);
    private static readonly Material MonitorHall = new(Color4.Hex("#C7803C"), Emissive: 0.6f);
    private static readonly Material ButtonRing = new(Color4.Hex("#F2A23A"), Emissive: 0.5f);

    /// <summary>Where the gate leaf stands closed, and where the bell's sequence slides it.</summary>
    public static readonly Vector3 GateClosed = new(38.863f, 0.096f, 37.227f);
    public static readonly Vector3 GateOpen = new(40.328f, 0.096f, 37.227f);

    private static void BuildGate(World w, GameObject area)
    {
        var gate = WorldKit.Group(area.Scene, "Gate", area);
        WorldKit.Box(gate, "Gate.PostL", new Vector3(37.92f, 0.8f, 37.05f), new Vector3(0.4f, 1.6f, 0.24f), PostStone);
        WorldKit.Box(gate, "Gate.PostLCap", new Vector3(37.92f, 1.625f, 37.05f), new Vector3(0.46f, 0.05f, 0.3f), Palette.Concrete);
        WorldKit.Box(gate, "Gate.PostR", new Vector3(39.75f, 0.75f, 37.05f), new Vector3(0.32f, 1.5f, 0.24f), PostStone);
        WorldKit.Box(gate, "Gate.PostRCap", new Vector3(39.75f, 1.525f, 37.05f), new Vector3(0.38f, 0.05f, 0.3f), Palette.Concrete);
        WorldKit.Box(gate, "Gate.SideWall", new Vector3(37.67f, 0.575f, 37.8f), new Vector3(0.1f, 1.15f, 1.26f), Palette.BlockWall);
        WorldKit.Box(gate, "Gate.Rail", new Vector3(39.6f, 0.02f, GateClosed.Z), new Vector3(3.0f, 0.02f, 0.05f), Palette.Metal);

        // The post lamp, lit warm.
        WorldKit.Box(gate, "Gate.Lamp.Base", new Vector3(37.92f, 1.69f, 37.05f), new Vector3(0.1f, 0.08f, 0.1f), Palette.DarkMetal);
        WorldKit.Box(gate, "Gate.Lamp.Glass", new Vector3(37.92f, 1.82f, 37.05f), new Vector3(0.16f, 0.18f, 0.16f), LampGlass);
        WorldKit.Box(gate, "Gate.Lamp.Roof", new Vector3(37.92f, 1.93f, 37.05f), new Vector3(0.21f, 0.04f, 0.21f), Palette.DarkMetal);
        // Bonus doll 8 sits on the cap of the right post, found from the gate's close-up.
        Dolls.Doll(gate, "Omake.Doll8", new Vector3(39.72f, 1.55f, 37.0f), 190f, WorldKit.Mat("#C77DB8"));
        // The family's letterbox on the right post.
        WorldKit.Box(gate, "Gate.Letterbox", new Vector3(39.75f, 1.05f, 36.9f), new Vector3(0.26f, 0.2f, 0.06f), Palette.Metal);
        WorldKit.Box(gate, "Gate.LetterSlot", new Vector3(39.75f, 1.1f, 36.869f), new Vector3(0.18f, 0.015f, 0.002f), Palette.Shadow);

        // The bell: Bell.Btn_Def the button at rest, Bell.Btn_Act pressed and lit, Bell.Act_Monitor the screen glowing
        // once someone answers; Bell.Button is the button's tap box.
        var bell = Frames.Empty(gate, "Bell", new Vector3(37.92f, 1.22f, 36.93f));
        WorldKit.Box(bell, "Bell.Housing", new Vector3(0, 0, -0.015f), new Vector3(0.11f, 0.17f, 0.03f), Intercom);
        Pictos.Disc(bell, "Bell.Lens", new Vector3(0, 0.066f, -0.031f), 0.014f, 0.003f, DarkGlass);
        WorldKit.Box(bell, "Bell.Screen", new Vector3(0, 0.026f, -0.0305f), new Vector3(0.07f, 0.045f, 0.002f), DarkGlass);
        // Answered, the screen lights warm and shows the house's hall, someone in it; its glow reads from the gate view too.
        var monitor = Frames.Hidden(Frames.Empty(bell, "Bell.Act_Monitor", new Vector3(0, 0.026f, -0.032f)));
        WorldKit.Box(monitor, "Bell.Act_Monitor.Screen", Vector3.Zero, new Vector3(0.066f, 0.041f, 0.002f), MonitorGlow);
        WorldKit.Box(monitor, "Bell.Act_Monitor.Door", new Vector3(0.016f, -0.002f, -0.0012f), new Vector3(0.018f, 0.03f, 0.0005f), MonitorHall);
        WorldKit.Box(monitor, "Bell.Act_Monitor.Body", new Vector3(-0.01f, -0.014f, -0.0012f), new Vector3(0.02f, 0.014f, 0.0005f), MonitorHall);
        Pictos.Disc(monitor, "Bell.Act_Monitor.Head", new Vector3(-0.01f, 0.003f, -0.0012f), 0.012f, 0.0005f, MonitorHall);
        Memories.Halo(monitor, "Bell.Act_Monitor.Glow", new Vector3(0, 0, -0.08f), 0.2f, new Color4(1f, 0.8f, 0.45f, 0.9f));
        for (int i = 0; i < 3; i++)
            WorldKit.Box(bell, $"Bell.Grille{i}", new Vector3(0, -0.014f - i * 0.008f, -0.0305f), new Vector3(0.04f, 0.003f, 0.002f), Palette.DarkMetal);
        Pictos.Disc(bell, "Bell.Ring", new Vector3(0, -0.056f, -0.031f), 0.05f, 0.003f, ButtonRing);
        var def = Frames.Empty(bell, "Bell.Btn_Def", new Vector3(0, -0.056f, 0));
        Pictos.Disc(def, "Bell.Btn_Def.Cap", new Vector3(0, 0, -0.037f), 0.04f, 0.012f, Palette.White);
        var act = Frames.Hidden(Frames.Empty(bell, "Bell.Btn_Act", new Vector3(0, -0.056f, 0)));
        Pictos.Disc(act, "Bell.Btn_Act.Cap", new Vector3(0, 0, -0.033f), 0.04f, 0.004f, new Material(Color4.Hex("#FFF4D8"), Emissive: 0.6f));
        var button = Spots.TapSpot(bell, "Bell.Button", new Vector3(0, -0.056f, -0.04f), new Vector3(0.06f, 0.06f, 0.04f));

        // Bell.Before is the leaf standing closed; Bell.After the leaf the sequence slides open. The way into the yard
        // hangs in the opening as a child of the open leaf, so it is there exactly when the gate is open.
        var before = GateLeaf(gate, "Bell.Before", GateClosed);
        var after = GateLeaf(gate, "Bell.After", GateClosed);
        Spots.WalkIn(after, "Bell.After.ToYard", new Vector3(38.85f, 0.75f, 36.99f) - GateOpen, new Vector3(1.38f, 1.25f, 0.1f),
            "Room1_B;Gate", "House1_Right");
        World.AddTapArea(button);
        var ring = button.AddComponent<Bell_Tap>();
        ring.EnableCameraPositionName = "Bell";
        (ring.Btn_Def, ring.Btn_Act, ring.Act_Monitor, ring.Before, ring.After) = (def, act, monitor, before, after);
        w.Reset.Add(ring);

        w.CloseUpBox(gate, "Gate.ToGate", new Vector3(38.82f, 0.95f, 37.3f), new Vector3(2.4f, 1.95f, 0.2f), "Room1_B", "Gate");
        w.CloseUpBox(gate, "Gate.ToBell", new Vector3(37.92f, 1.22f, 36.9f), new Vector3(0.16f, 0.22f, 0.06f), "Gate", "Bell");
        w.ViewpointLookingAt("Gate", new Vector3(38.8f, 1.5f, 33.55f), new Vector3(38.8f, 0.98f, 37.1f));
        w.ViewpointLookingAt("Bell", new Vector3(37.93f, 1.27f, 36.45f), new Vector3(37.92f, 1.2f, 36.9f));
    }

    // A sliding leaf of dark bronze bars, 1.465 m wide, whose origin is its bottom centre on the rail.
    private static GameObject GateLeaf(GameObject parent, string name, Vector3 at)
    {
        var leaf = WorldKit.Group(parent.Scene, name, parent, at);
        WorldKit.Box(leaf, name + ".Top", new Vector3(0, 1.06f, 0), new Vector3(1.465f, 0.05f, 0.045f), GateBronze);
        WorldKit.Box(leaf, name + ".Bottom", new Vector3(0, 0.08f, 0), new Vector3(1.465f, 0.06f, 0.045f), GateBronze);
        for (int s = -1; s <= 1; s += 2)
            WorldKit.Box(leaf, $"{name}.Stile{(s < 0 ? "L" : "R")}", new Vector3(s * 0.71f, 0.57f, 0), new Vector3(0.045f, 1.02f, 0.05f), GateBronze);
        for (int i = 0; i < 9; i++)
            WorldKit.Box(leaf, $"{name}.Bar{i}", new Vector3(-0.56f + i * 0.14f, 0.57f, 0), new Vector3(0.022f, 0.94f, 0.022f), GateBronze);
        WorldKit.Box(leaf, name + ".Handle", new Vector3(-0.66f, 0.78f, -0.04f), new Vector3(0.03f, 0.18f, 0.03f), Palette.Metal);
        return leaf;
    }
}
