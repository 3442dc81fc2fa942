using System.Numerics;
using LittleTown.Engine;
using static LittleTown.Game.Frames;
using static LittleTown.Game.Props;
using static LittleTown.Game.Spots;
using static LittleTown.Game.Streets;

namespace LittleTown.Game;

public static partial class JunctionArea
{
    private static readonly Material ShedSteel = WorldKit.Mat("#AEB8BE");
    private static readonly Material ShedRoof = WorldKit.Mat("#7E8C94");
    private static readonly Material LockerGreen = WorldKit.Mat("#6F8F86");
    private static readonly Material ParkPaint = WorldKit.Mat("#3C6FA8");
    private static readonly Material Inside = WorldKit.Mat("#2C3034");
    private static readonly Material Tyre = WorldKit.Mat("#1E1F22");
    private static readonly Material Chrome = WorldKit.Mat("#C7CCD0");
    private static readonly Material HatchPaint = WorldKit.Mat("#D9A23A");
    private static readonly Material HatchFrame = WorldKit.Mat("#5B646B");
    private static readonly Material TagYellow = new(Color4.Hex("#F2C94C"), Emissive: 0.2f);
    private static readonly Material CrateTop = WorldKit.Mat("#4A8FE0");

    // The three crate kinds: 1 blue with a circle, 2 green with a triangle, 3 red with a square.
    private static readonly (Material Body, string Stencil, string Hex)[] CrateKinds =
    {
        (Palette.Ink, "", "#000000"),
        (WorldKit.Mat("#2F6DB5"), "○", "#2F6DB5"),
        (WorldKit.Mat("#3E9A4F"), "△", "#3E9A4F"),
        (WorldKit.Mat("#C8372D"), "□", "#C8372D"),
    };

    // Along the north street (lz) from the fork: the rack, the locker, the crates; across it (lx) the shed runs from its open
    // front on the west pavement (-5.6) back to its rear wall (-8.9). Seen from the street, lz grows to the right.
    private const float SlotPitch = 0.65f, FirstSlot = 11.23f, LockerLz = 14.15f;
    private const float CratePitch = 0.46f, FirstCrate = 14.75f, CrateLx = -8.45f, CrateLevel = 0.27f;

    // The corrugated bike shed on the north street's west side, open to the street: the rack (Bike_Judge), its locker, the crates (Case_Judge).
    private static void BikeShed(World w, GameObject north)
    {
        var shed = WorldKit.Group(north.Scene, "Bike.Shed", north);
        WorldKit.Box(shed, "Bike.Shed.Floor", new Vector3(-7.25f, 0.015f, 13.3f), new Vector3(3.3f, 0.03f, 5.8f), Palette.Concrete);
        WorldKit.Box(shed, "Bike.Shed.Back", new Vector3(-8.85f, 1.08f, 13.3f), new Vector3(0.08f, 2.16f, 5.8f), ShedSteel);
        for (int i = 0; i < 6; i++)
            WorldKit.Box(shed, $"Bike.Shed.Rib{i}", new Vector3(-8.8f, 1.08f, 10.75f + i * 0.95f), new Vector3(0.03f, 2.16f, 0.06f), WorldKit.Mat("#9AA5AB"));
        WorldKit.Box(shed, "Bike.Shed.SideS", new Vector3(-7.25f, 1.15f, 10.43f), new Vector3(3.3f, 2.3f, 0.06f), ShedSteel);
        WorldKit.Box(shed, "Bike.Shed.SideN", new Vector3(-7.25f, 1.15f, 16.17f), new Vector3(3.3f, 2.3f, 0.06f), ShedSteel);
        WorldKit.Box(shed, "Bike.Shed.Roof", new Vector3(-7.2f, 2.33f, 13.3f), new Vector3(4.0f, 0.06f, 6.2f), ShedRoof, new Vector3(0, 0, 4f));
        WorldKit.Box(shed, "Bike.Shed.Fascia", new Vector3(-5.22f, 2.42f, 13.3f), new Vector3(0.06f, 0.16f, 6.2f), Palette.White);
        foreach (var z in new[] { 10.5f, 13.6f, 16.1f })
            WorldKit.Box(shed, $"Bike.Shed.Post{z}", new Vector3(-5.65f, 1.2f, z), new Vector3(0.08f, 2.4f, 0.08f), ShedSteel);
        WorldKit.Box(shed, "Bike.Shed.Rail", new Vector3(-6.55f, 0.1f, 12.2f), new Vector3(0.06f, 0.14f, 2.7f), Chrome);

        var rack = WorldKit.Group(north.Scene, "Bike.Rack", north);
        var bike = rack.AddComponent<Bike_Judge>();
        (bike.BikeSets, bike.SlcBikes) = Rack(w, rack);
        (bike.Before, bike.After, bike.Case3) = Locker(w, north);
        for (int t = 0; t < bike.BikeSets.Count; t++)
            SlotTarget<Bike_Tap, Bike_Judge>(bike.BikeSets[t].gameObject, bike, t);
        w.Reset.Add(bike);
        // The plan under the map poster sets back a rack that was put in order before it was seen.
        w.Reset.Get<Map1_Judge>().Bike = bike;

        var stacks = WorldKit.Group(north.Scene, "Case.Stacks", north);
        var crates = stacks.AddComponent<Case_Judge>();
        var columns = Crates(w, north, stacks, crates);
        (crates.Before, crates.Act, crates.After) = Hatch(w, north);
        for (int c = 0; c < columns.Count; c++)
            SlotTarget<Case_Tap, Case_Judge>(columns[c], crates, c);
        w.Reset.Add(crates);

        // A bicycle-parking mark painted on the pavement before the shed, where the view's lower part would be bare paving.
        var mark = WorldKit.Group(north.Scene, "Bike.ParkMark", north, new Vector3(-4.1f, Game.Streets.PavementTop + 0.002f, 13.55f));
        mark.Transform.localEulerAngles = new Vector3(90f, -90f, 0);
        WorldKit.Box(mark, "Bike.ParkMark.Paint", Vector3.Zero, new Vector3(1.7f, 1.1f, 0.002f), ParkPaint);
        WorldKit.Box(mark, "Bike.ParkMark.Edge", new Vector3(0, 0, 0.0005f), new Vector3(1.8f, 1.2f, 0.002f), Palette.White);
        BicyclePicto(mark, "Bike.ParkMark.Bicycle", new Vector3(0, 0.05f, -0.002f), 1.6f, Palette.White);

        // From the near edge of the road, so the shed, its bicycles and crates fill the view, not the asphalt before it.
        w.ViewpointLookingAt("BikeArea", At(north, new Vector3(-0.9f, 1.65f, 13.55f)), At(north, new Vector3(-7.4f, 0.85f, 13.55f)));
        w.CloseUpBox(north, "Bike.WalkIn", new Vector3(-7.3f, 0.62f, 12.2f), new Vector3(2.0f, 1.2f, 2.65f), "BikeArea", "Bike");
        w.CloseUpBox(north, "Case.WalkIn", new Vector3(CrateLx, 0.64f, FirstCrate + CratePitch), new Vector3(0.5f, 1.25f, 1.36f), "BikeArea", "Case");
    }

    /// <summary>A slot puzzle's tap target on a place or column whose tap box the builder left switched off.</summary>
    private static void SlotTarget<TTap, TJudge>(GameObject place, TJudge judge, int idx)
        where TTap : SlotTap<TJudge>, new() where TJudge : PuzzleJudge
    {
        var tap = place.AddComponent<TTap>();
        tap.Idx = idx;
        tap.JudgeClass = judge;
        tap.EnableCameraPositionName = judge.Rule.CloseUp;
    }

    // Four slots (Bike_Tap Idx 0-3, Bike_Judge.BikeSets): entry 0 the painted empty slot, 1 red with a basket, 2 yellow with a child
    // seat, 3 blue sports bike; all parked nose out. The start order is 0, 3, 2, 1.
    private static (List<Obj_Set> Sets, Obj_Set Lifted) Rack(World w, GameObject north)
    {
        int[] start = { 0, 3, 2, 1 };
        var sets = new List<Obj_Set>();
        for (int t = 0; t < 4; t++)
        {
            var slot = Frame(north, $"Bike.Slot{t}", new Vector3(-7.35f, 0.03f, FirstSlot + SlotPitch * t), 90f);
            var empty = WorldKit.Group(north.Scene, $"Bike.Slot{t}.Piece0", slot);
            WorldKit.Box(empty, $"Bike.Slot{t}.Piece0.L", new Vector3(-0.27f, 0.003f, 0), new Vector3(0.05f, 0.006f, 1.6f), Palette.White);
            WorldKit.Box(empty, $"Bike.Slot{t}.Piece0.R", new Vector3(0.27f, 0.003f, 0), new Vector3(0.05f, 0.006f, 1.6f), Palette.White);
            WorldKit.Box(empty, $"Bike.Slot{t}.Piece0.Stop", new Vector3(0, 0.06f, 0.75f), new Vector3(0.3f, 0.12f, 0.1f), Palette.Yellow);
            for (int k = 1; k <= 3; k++)
                RackBike(slot, $"Bike.Slot{t}.Piece{k}", k);
            var set = slot.AddComponent<Obj_Set>();
            for (int k = 0; k <= 3; k++)
                set.Objs.Add(slot.Transform.Children[k].GameObject);
            set.ShowOnly(start[t]);
            sets.Add(set);
            PuzzleSpot(slot, new Vector3(0, 0.55f, 0), new Vector3(0.6f, 1.1f, 1.7f));
        }
        // The bicycle held out of the rack while the player carries it to another slot (Bike_Judge.SlcBikes).
        var lifted = Frame(north, "Bike.Lifted", new Vector3(-5.3f, 0.3f, 12.3f), 75f);
        lifted.Transform.localEulerAngles = new Vector3(0, 75f, -6f);
        var held = lifted.AddComponent<Obj_Set>();
        held.Objs.Add(WorldKit.Group(north.Scene, "Bike.Lifted.Piece0", lifted));
        for (int k = 1; k <= 3; k++)
            held.Objs.Add(RackBike(lifted, $"Bike.Lifted.Piece{k}", k));
        held.HideAll();

        w.ViewpointLookingAt("Bike", At(north, new Vector3(-2.0f, 1.75f, 12.2f)), At(north, new Vector3(-7.2f, 0.6f, 12.2f)));
        return (sets, held);
    }

    /// <summary>A parked bicycle, front to local +z: 1 red with a basket, 2 yellow with a child seat, 3 blue sports bike.</summary>
    private static GameObject RackBike(GameObject parent, string name, int kind)
    {
        var g = WorldKit.Group(parent.Scene, name, parent);
        var colour = kind switch { 1 => Palette.Red, 2 => Palette.Yellow, _ => Palette.Blue };
        float tyre = kind == 3 ? 0.025f : 0.04f;
        var axis = new Vector3(0, 0, 90f);
        WorldKit.Cylinder(g, name + ".WheelR", new Vector3(0, 0.31f, -0.52f), new Vector3(0.62f, tyre, 0.62f), Tyre, axis);
        WorldKit.Cylinder(g, name + ".WheelF", new Vector3(0, 0.31f, 0.52f), new Vector3(0.62f, tyre, 0.62f), Tyre, axis);
        WorldKit.Cylinder(g, name + ".HubF", new Vector3(0, 0.31f, 0.52f), new Vector3(0.12f, 0.1f, 0.12f), Chrome, axis);
        var bb = new Vector3(0, 0.3f, 0);
        var head = new Vector3(0, 0.8f, 0.4f);
        var seat = new Vector3(0, 0.8f, -0.14f);
        Beam(g, name + ".Down", bb, head, 0.045f, colour);
        Beam(g, name + ".SeatTube", bb, seat, 0.04f, colour);
        Beam(g, name + ".Stay", bb, new Vector3(0, 0.31f, -0.52f), 0.035f, colour);
        Beam(g, name + ".Fork", head, new Vector3(0, 0.31f, 0.52f), 0.04f, colour);
        Beam(g, name + ".Stem", head, new Vector3(0, 1.0f, 0.36f), 0.035f, Chrome);
        WorldKit.Box(g, name + ".Saddle", new Vector3(0, 0.86f, -0.17f), new Vector3(0.15f, 0.06f, 0.25f), Palette.Ink);
        if (kind == 3)
        {
            // Drop bars and a top tube, no fenders: the one sports bike of the rack.
            Beam(g, name + ".TopTube", seat, head, 0.035f, colour);
            WorldKit.Box(g, name + ".Bars", new Vector3(0, 0.98f, 0.38f), new Vector3(0.42f, 0.03f, 0.03f), Palette.Ink);
            WorldKit.Box(g, name + ".DropL", new Vector3(-0.2f, 0.9f, 0.43f), new Vector3(0.03f, 0.16f, 0.12f), Palette.Ink);
            WorldKit.Box(g, name + ".DropR", new Vector3(0.2f, 0.9f, 0.43f), new Vector3(0.03f, 0.16f, 0.12f), Palette.Ink);
            return g;
        }
        WorldKit.Box(g, name + ".Bars", new Vector3(0, 1.0f, 0.36f), new Vector3(0.56f, 0.03f, 0.03f), Chrome);
        WorldKit.Box(g, name + ".GripL", new Vector3(-0.25f, 1.0f, 0.34f), new Vector3(0.1f, 0.04f, 0.04f), Palette.Ink);
        WorldKit.Box(g, name + ".GripR", new Vector3(0.25f, 1.0f, 0.34f), new Vector3(0.1f, 0.04f, 0.04f), Palette.Ink);
        WorldKit.Box(g, name + ".FenderF", new Vector3(0, 0.65f, 0.55f), new Vector3(0.08f, 0.03f, 0.42f), colour, new Vector3(-8f, 0, 0));
        WorldKit.Box(g, name + ".FenderR", new Vector3(0, 0.65f, -0.55f), new Vector3(0.08f, 0.03f, 0.42f), colour, new Vector3(8f, 0, 0));
        WorldKit.Box(g, name + ".Carrier", new Vector3(0, 0.74f, -0.46f), new Vector3(0.16f, 0.025f, 0.34f), Chrome);
        if (kind == 1)
        {
            WorldKit.Box(g, name + ".Basket", new Vector3(0, 0.93f, 0.66f), new Vector3(0.36f, 0.26f, 0.28f), Chrome);
            WorldKit.Box(g, name + ".BasketRim", new Vector3(0, 1.06f, 0.66f), new Vector3(0.38f, 0.03f, 0.3f), colour);
        }
        else
        {
            WorldKit.Box(g, name + ".ChildSeat", new Vector3(0, 0.98f, 0.55f), new Vector3(0.3f, 0.1f, 0.24f), WorldKit.Mat("#5A5E63"));
            WorldKit.Box(g, name + ".ChildBack", new Vector3(0, 1.16f, 0.45f), new Vector3(0.3f, 0.36f, 0.05f), colour);
            WorldKit.Box(g, name + ".ChildGuard", new Vector3(0, 1.08f, 0.68f), new Vector3(0.3f, 0.05f, 0.05f), colour);
        }
        return g;
    }

    // The tall locker beside the rack: the rack in order opens it, and the red crate waits inside (Bike_Judge Before/After, Case3).
    private static (GameObject Before, GameObject After, GameObject Case3) Locker(World w, GameObject north)
    {
        var locker = Frame(north, "Bike.Locker", new Vector3(-8.57f, 0.03f, LockerLz), -90f);
        // An open box of steel, so its inside shows once the door swings away.
        WorldKit.Box(locker, "Bike.Locker.Back", new Vector3(0, 0.9f, 0.2f), new Vector3(0.7f, 1.8f, 0.04f), LockerGreen);
        WorldKit.Box(locker, "Bike.Locker.SideL", new Vector3(-0.33f, 0.9f, 0), new Vector3(0.04f, 1.8f, 0.44f), LockerGreen);
        WorldKit.Box(locker, "Bike.Locker.SideR", new Vector3(0.33f, 0.9f, 0), new Vector3(0.04f, 1.8f, 0.44f), LockerGreen);
        WorldKit.Box(locker, "Bike.Locker.Top", new Vector3(0, 1.79f, 0), new Vector3(0.7f, 0.04f, 0.44f), LockerGreen);
        WorldKit.Box(locker, "Bike.Locker.Bottom", new Vector3(0, 0.04f, 0), new Vector3(0.7f, 0.08f, 0.44f), LockerGreen);
        WorldKit.Box(locker, "Bike.Locker.Inside", new Vector3(0, 0.9f, 0.17f), new Vector3(0.62f, 1.7f, 0.01f), Inside);
        WorldKit.Box(locker, "Bike.Locker.Shelf", new Vector3(0, 1.1f, 0.02f), new Vector3(0.62f, 0.03f, 0.36f), LockerGreen);

        var before = WorldKit.Group(north.Scene, "Bike.Before", locker);
        WorldKit.Box(before, "Bike.Before.Door", new Vector3(0, 0.92f, -0.235f), new Vector3(0.66f, 1.72f, 0.03f), LockerGreen);
        WorldKit.Box(before, "Bike.Before.Handle", new Vector3(0.24f, 0.95f, -0.26f), new Vector3(0.04f, 0.18f, 0.03f), Chrome);
        for (int i = 0; i < 3; i++)
            WorldKit.Box(before, $"Bike.Before.Vent{i}", new Vector3(0, 1.55f - i * 0.06f, -0.252f), new Vector3(0.4f, 0.02f, 0.004f), Inside);
        // A sticker of a bicycle on the door: it belongs with the rack.
        BicyclePicto(before, "Bike.Before.Sticker", new Vector3(0, 1.2f, -0.252f), 0.26f, Palette.White);

        var after = WorldKit.Group(north.Scene, "Bike.After", locker);
        var door = Frame(after, "Bike.After.Door", new Vector3(-0.33f, 0, -0.235f), 105f);
        WorldKit.Box(door, "Bike.After.DoorLeaf", new Vector3(0.33f, 0.92f, 0), new Vector3(0.66f, 1.72f, 0.03f), LockerGreen);
        WorldKit.Box(door, "Bike.After.DoorHandle", new Vector3(0.57f, 0.95f, 0.025f), new Vector3(0.04f, 0.18f, 0.03f), Chrome);
        w.CloseUpBox(after, "Bike.After.WalkIn", new Vector3(0, 1.45f, -0.05f), new Vector3(0.64f, 0.6f, 0.4f), "BikeArea", "Bike_After");
        after.SetActive(false);

        // The red crate lies on the locker's floor until it is taken.
        var case3 = Frame(locker, "Bike.Case3", new Vector3(0, 0.21f, -0.02f), 0f);
        Crate(case3, "Bike.Case3.Crate", 3);
        PuzzleSpot(case3, Vector3.Zero, new Vector3(0.4f, 0.3f, 0.38f));
        case3.SetActive(false);

        w.ViewpointLookingAt("Bike_After", At(north, new Vector3(-6.85f, 1.5f, LockerLz - 0.1f)), At(north, new Vector3(-8.55f, 0.6f, LockerLz)));
        return (before, after, case3);
    }

    // Three columns of four levels (Case_Tap Idx 0-2; Case_Judge.Defs0-2 resting, Acts0-2 lifted a little and pulled out);
    // entry 0 of each level is an empty placeholder. Start: blue | blue | green under blue.
    private static List<GameObject> Crates(World w, GameObject north, GameObject stacks, Case_Judge judge)
    {
        var columns = new List<GameObject>();
        var defs = new[] { judge.Defs0, judge.Defs1, judge.Defs2 };
        var acts = new[] { judge.Acts0, judge.Acts1, judge.Acts2 };
        for (int c = 0; c < 3; c++)
        {
            float lz = FirstCrate + CratePitch * c;
            var col = Frame(stacks, $"Case.Col{c}", new Vector3(CrateLx, 0.03f, lz), -90f);
            columns.Add(col);
            PuzzleSpot(col, new Vector3(0, 0.62f, 0), new Vector3(0.42f, 1.22f, 0.42f));
            for (int l = 0; l < 4; l++)
            {
                float y = 0.03f + 0.13f + CrateLevel * l;
                foreach (var (set, lift) in new[] { ("Defs", Vector3.Zero), ("Acts", new Vector3(0, 0.2f, -0.14f)) })
                {
                    var level = Frame(stacks, $"Case.{set}{c}.L{l}", new Vector3(CrateLx, y, lz) + Rot(lift), -90f);
                    var looks = level.AddComponent<Obj_Set>();
                    looks.Objs.Add(WorldKit.Group(north.Scene, $"Case.{set}{c}.L{l}.K0", level));
                    for (int k = 1; k <= 3; k++)
                    {
                        var crate = WorldKit.Group(north.Scene, $"Case.{set}{c}.L{l}.K{k}", level);
                        Crate(crate, $"Case.{set}{c}.L{l}.K{k}.Crate", k);
                        bool shown = set == "Defs" && ((l == 0 && (c < 2 ? k == 1 : k == 2)) || (c == 2 && l == 1 && k == 1));
                        crate.SetActive(shown);
                        looks.Objs.Add(crate);
                    }
                    (set == "Defs" ? defs : acts)[c].Add(looks);
                }
            }
        }
        float mid = FirstCrate + CratePitch;
        w.ViewpointLookingAt("Case", At(north, new Vector3(-5.85f, 1.45f, mid)), At(north, new Vector3(CrateLx, 0.7f, mid)));
        // Bonus doll 10 hides in the gap between the middle and the right column.
        float gap = FirstCrate + CratePitch * 1.5f;
        // The close-up looks straight down the gap, so neither crate hides the doll.
        var doll10Eye = At(north, new Vector3(-7.7f, 0.5f, gap));
        var doll10Foot = new Vector3(-8.55f, 0.03f, gap);
        Dolls.Doll(north, "Omake.Doll10", doll10Foot, Dolls.Facing(north, doll10Foot, doll10Eye), WorldKit.Mat("#F2B33D"));
        // Close, so the ring stencilled on the top crate is out of the picture rather than round the header's menu button.
        Dolls.View(w, "Doll10", doll10Eye, At(north, doll10Foot + new Vector3(0, 0.08f, 0)), back: 1.2f);
        return columns;
    }

    // A lift measured in a crate's own frame (x along the row, y up, -z towards the front), as a shift in the street's frame.
    private static Vector3 Rot(Vector3 v) => new(-v.Z, v.Y, v.X);

    /// <summary>A plastic crate, its stencil on the front (local -z), centred on its frame.</summary>
    private static void Crate(GameObject g, string name, int kind)
    {
        var (body, stencil, hex) = CrateKinds[kind];
        WorldKit.Box(g, name, Vector3.Zero, new Vector3(0.36f, 0.26f, 0.34f), body);
        WorldKit.Box(g, name + ".Grip", new Vector3(0, 0.07f, -0.172f), new Vector3(0.12f, 0.035f, 0.006f), Palette.Ink);
        // Large enough to tell the three shapes apart from "Case" on the narrowest screen.
        WorldKit.Decal(g, name + ".Stencil", stencil, new Vector3(0, -0.035f, -0.175f), new Vector2(0.19f, 0.19f), Color4.White, Color4.Hex(hex));
    }

    /// <summary>
    /// The crate pictogram of the caretaker's note and of this hatch's tag, drawn as the crates at "Case" look from the front: a blue
    /// crate, <paramref name="s"/> wide, with its dark hand slot near the top and the white circle stencil below it; <paramref name="z"/>
    /// is how far in front of the panel's face it starts.
    /// </summary>
    internal static void CratePicto(GameObject panel, string n, float x, float y, float s, float z)
    {
        float h = s * 0.26f / 0.36f;
        // The crate's lighter top, seen a little from above as at "Case", over its front.
        Pictos.Rect(panel, n + ".Edge", x, y + 0.1f * h, s * 1.08f, 1.2f * h + s * 0.08f, Palette.Ink, z, thickness: 0.001f);
        Pictos.Rect(panel, n + ".Top", x, y + 0.6f * h, s, 0.2f * h, CrateTop, z + 0.001f, thickness: 0.001f);
        Pictos.Rect(panel, n + ".Body", x, y, s, h, CrateKinds[1].Body, z + 0.001f, thickness: 0.001f);
        Pictos.Rect(panel, n + ".Slot", x, y + 0.27f * h, s / 3f, 0.135f * h, Palette.Ink, z + 0.002f, thickness: 0.001f);
        WorldKit.Decal(panel, n + ".Stencil", CrateKinds[1].Stencil, new Vector3(x, y - 0.1f * h, -(z + 0.002f)), new Vector2(0.8f * h, 0.8f * h),
            Color4.White, Color4.Hex(CrateKinds[1].Hex));
    }

    // The little steel hatch on the back wall above the crates: the crates stacked right open it, showing the tag "crate 6".
    private static (GameObject Before, GameObject Act, GameObject After) Hatch(World w, GameObject north)
    {
        var hatch = Frame(north, "Case.Hatch", new Vector3(-8.72f, 1.3f, FirstCrate + CratePitch), -90f);
        WorldKit.Box(hatch, "Case.Hatch.Top", new Vector3(0, 0.47f, 0), new Vector3(0.6f, 0.03f, 0.18f), HatchFrame);
        WorldKit.Box(hatch, "Case.Hatch.Bottom", new Vector3(0, 0.015f, 0), new Vector3(0.6f, 0.03f, 0.18f), HatchFrame);
        WorldKit.Box(hatch, "Case.Hatch.SideL", new Vector3(-0.285f, 0.24f, 0), new Vector3(0.03f, 0.45f, 0.18f), HatchFrame);
        WorldKit.Box(hatch, "Case.Hatch.SideR", new Vector3(0.285f, 0.24f, 0), new Vector3(0.03f, 0.45f, 0.18f), HatchFrame);
        WorldKit.Box(hatch, "Case.Hatch.Inside", new Vector3(0, 0.24f, 0.07f), new Vector3(0.54f, 0.42f, 0.02f), Inside);

        var before = WorldKit.Group(north.Scene, "Case.Before", hatch);
        WorldKit.Box(before, "Case.Before.Door", new Vector3(0, 0.24f, -0.1f), new Vector3(0.58f, 0.44f, 0.02f), HatchPaint);
        WorldKit.Box(before, "Case.Before.Knob", new Vector3(0.22f, 0.24f, -0.12f), new Vector3(0.04f, 0.08f, 0.03f), Palette.DarkMetal);
        // Three little crate stickers on the door, in the crates' colours: the stacks below open it.
        for (int k = 1; k <= 3; k++)
            WorldKit.Box(before, $"Case.Before.Sticker{k}", new Vector3(-0.16f + 0.11f * (k - 1), 0.24f, -0.112f), new Vector3(0.08f, 0.06f, 0.004f), CrateKinds[k].Body);

        var act = WorldKit.Group(north.Scene, "Case.Act", hatch);
        var half = Frame(act, "Case.Act.Hinge", new Vector3(-0.29f, 0, -0.1f), 45f);
        WorldKit.Box(half, "Case.Act.Door", new Vector3(0.29f, 0.24f, 0), new Vector3(0.58f, 0.44f, 0.02f), HatchPaint);
        act.SetActive(false);

        var after = WorldKit.Group(north.Scene, "Case.After", hatch);
        var open = Frame(after, "Case.After.Hinge", new Vector3(-0.29f, 0, -0.1f), 110f);
        WorldKit.Box(open, "Case.After.Door", new Vector3(0.29f, 0.24f, 0), new Vector3(0.58f, 0.44f, 0.02f), HatchPaint);
        // The tag: the crate pictogram of the caretaker's note, and its digit.
        var tag = Frame(after, "Case.After.Tag", new Vector3(0.02f, 0.22f, 0.04f), 0f);
        WorldKit.Box(tag, "Case.After.Tag.Card", Vector3.Zero, new Vector3(0.3f, 0.2f, 0.006f), TagYellow);
        CratePicto(tag, "Case.After.Tag.Crate", -0.07f, 0f, 0.12f, 0.004f);
        WorldKit.Decal(tag, "Case.After.Tag.Digit", "6", new Vector3(0.07f, 0, -0.006f), new Vector2(0.11f, 0.15f), Palette.Ink.Color, Color4.Hex("#F2C94C"));
        WorldKit.Box(tag, "Case.After.Tag.String", new Vector3(-0.13f, 0.13f, -0.002f), new Vector3(0.006f, 0.08f, 0.004f), Palette.White);
        w.Clue("Case_After", tag);
        w.CloseUpBox(after, "Case.After.WalkIn", new Vector3(0, 0.24f, -0.02f), new Vector3(0.56f, 0.42f, 0.14f), "Case", "Case_After");
        after.SetActive(false);

        float hz = FirstCrate + CratePitch;
        w.ViewpointLookingAt("Case_After", At(north, new Vector3(-7.8f, 1.6f, hz)), At(north, new Vector3(-8.72f, 1.53f, hz)));
        return (before, act, after);
    }
}
