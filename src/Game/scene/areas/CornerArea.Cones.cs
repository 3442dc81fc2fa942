using System.Numerics;
using LittleTown.Engine;
using static LittleTown.Game.Frames;
using static LittleTown.Game.Pictos;
using static LittleTown.Game.Plates;
using static LittleTown.Game.Props;
using static LittleTown.Game.Streets;

namespace LittleTown.Game;

public static partial class CornerArea
{
    private static readonly Material ClubGreen = WorldKit.Mat("#2F7D5B");
    private static readonly Material BoardWhite = WorldKit.Mat("#F6F3EA");
    private static readonly Material BarrierYellow = WorldKit.Mat("#F2C21B");
    private static readonly Material ConeOrange = WorldKit.Mat("#F06A1E");
    private static readonly Material PatchAsphalt = WorldKit.Mat("#3C3E43");
    private static readonly Material BoxWood = new(Color4.Hex("#B0703E"), Emissive: 0.25f);
    private static readonly Material BoxLid = new(Color4.Hex("#7A4426"), Emissive: 0.2f);

    /// <summary>Size of a road cone: its tap box and the frame its parts are drawn in.</summary>
    private static readonly Vector3 ConeSize = new(0.42f, 0.72f, 0.42f);

    private const float ConeLeft = 2.3f;
    private static float ConeAlong(int i) => 2.0f + 0.62f * i;

    // Road works along the north kerb: six cones (Corn), the folded cycling-club board that falls open (BicycleHint).
    private static void BuildRoadWorks(World w, GameObject area)
    {
        var g = WorldKit.Group(area.Scene, "Corn", area);
        float yaw = Yaw(R1, R2);
        var t = Vector2.Normalize(R2 - R1);
        var n = new Vector2(-t.Y, t.X);
        var patch = Beside(R1, R2, 3.55f, 2.42f);
        // Kept thin: its top stays well under the soft shadows of the cones standing on the road through it.
        WorldKit.Box(g, "Corn.Patch", At(patch, RoadTop + 0.001f), new Vector3(1.15f, 0.006f, 4.3f), PatchAsphalt, new Vector3(0, yaw, 0));

        // Corn_Tap dials 0..5, left to right from the close-up; Face0 upright, Face1 upside down.
        // Cones 2 and 3 stand inside Before2 / Before3, which the solution hides whole.
        var cones = new List<ButtonRig>();
        var setAside = new Dictionary<int, GameObject>();
        for (int i = 0; i < 6; i++)
        {
            var holder = i is 2 or 3 ? setAside[i] = WorldKit.Group(area.Scene, $"Corn.Before{i}", g) : g;
            var cone = WorldKit.Group(area.Scene, $"Corn.Cone{i}", holder, At(Beside(R1, R2, ConeAlong(i), ConeLeft), RoadTop + ConeSize.Y / 2f));
            cone.Transform.localEulerAngles = new Vector3(0, yaw, 0);
            cone.Transform.localScale = ConeSize;
            var up = WorldKit.Group(area.Scene, $"Corn.Cone{i}.Face0", cone);
            ConeBody(up, $"Corn.Cone{i}.Face0", false);
            var down = WorldKit.Group(area.Scene, $"Corn.Cone{i}.Face1", cone);
            ConeBody(down, $"Corn.Cone{i}.Face1", true);
            down.SetActive(false);
            // A cone is turned over, not pushed; its scale sizes its tap box.
            cones.Add(Dials.Wrap(cone, new[] { up, down }, -Vector3.UnitY));
        }
        // The club's board, folded shut, leans on the kerb behind cones 2 and 3.
        var folded = WorldKit.Box(setAside[2], "Corn.Before2.FoldedBoard", At(Beside(R1, R2, 3.5f, 2.82f), 0.3f),
            new Vector3(0.55f, 0.45f, 0.06f), ClubGreen);
        folded.transform.localEulerAngles = new Vector3(-18f, yaw + 180f, 0);

        // After: cones 2 and 3 laid on the pavement, the board fallen open flat between the gaps.
        var after = Frames.Hidden(WorldKit.Group(area.Scene, "Corn.After", g));
        for (int i = 2; i <= 3; i++)
        {
            var lying = WorldKit.Group(area.Scene, $"Corn.After.Cone{i}", after, At(Beside(R1, R2, ConeAlong(i) + 0.1f, 3.75f), PavementTop + 0.2f));
            lying.Transform.localEulerAngles = new Vector3(0, yaw + (i == 2 ? 10f : -15f), 90f);
            lying.Transform.localScale = ConeSize;
            ConeBody(lying, $"Corn.After.Cone{i}", false);
        }
        var boardAt = Beside(R1, R2, 3.5f, ConeLeft);
        float boardYaw = MathF.Atan2(n.X, n.Y) * 180f / MathF.PI;
        var board = Panel(after, "Corn.After.Board", At(boardAt, RoadTop + 0.022f), boardYaw, new Vector2(0.55f, 0.85f), 0.02f, BoardWhite, 90f);
        PaintBicycleHint(board);
        w.CloseUp(board.FindChild("Corn.After.Board.Board")!, "Corn", "BicycleHint", null, new Vector3(1f, 1f, 6f));
        // Stood at the board's foot, looking down on it from eye height: the whole board fits the screen.
        var eye = boardAt - n * 0.3f;
        w.ViewpointLookingAt("BicycleHint", At(eye, 1.75f), At(boardAt, RoadTop));

        var row = Beside(R1, R2, 3.55f, ConeLeft);
        var look = Vector2.Normalize(n * MathF.Cos(35f * MathF.PI / 180f) + t * MathF.Sin(35f * MathF.PI / 180f));
        w.ViewpointLookingAt("Corn", At(row - look * 5.8f, 2.6f), At(row - t * 0.25f, 0.2f));
        w.CloseUpBox(g, "Corn.Row.Tap", At(row, 0.45f), new Vector3(1.0f, 0.9f, 3.9f), "CornArea", "Corn").transform.localEulerAngles = new Vector3(0, yaw, 0);
        w.CloseUpBox(g, "Corn.Area.Tap", At(Beside(R1, R2, 3.8f, 2.3f), 0.6f), new Vector3(1.4f, 1.2f, 4.6f), "Room1_C", "CornArea").transform.localEulerAngles = new Vector3(0, yaw, 0);
        w.ViewpointLookingAt("CornArea", At(Beside(R1, R2, 0.2f, -1.2f), 1.75f), At(Beside(R1, R2, 5.6f, 3.4f), 0.7f));

        var judge = PuzzleWiring.Dials<Corn_Judge, Corn_Tap>(g, cones);
        judge.Before2 = setAside[2];
        judge.Before3 = setAside[3];
        judge.After = after;
        w.Reset.Add(judge);
        w.Clue("BicycleHint", board);
    }

    // A road cone in the unit frame of its holder, base down (or up when turned over).
    private static void ConeBody(GameObject parent, string name, bool upsideDown)
    {
        float Y(float worldY) => (upsideDown ? ConeSize.Y - worldY : worldY) / ConeSize.Y - 0.5f;
        Vector3 S(float d, float h) => new(d / ConeSize.X, h / ConeSize.Y, d / ConeSize.Z);
        WorldKit.Box(parent, name + ".Base", new Vector3(0, Y(0.025f), 0), S(0.4f, 0.05f), ConeOrange);
        float[] d = { 0.3f, 0.245f, 0.19f, 0.135f };
        for (int k = 0; k < 4; k++)
            WorldKit.Cylinder(parent, $"{name}.Tier{k}", new Vector3(0, Y(0.05f + 0.08f + k * 0.16f), 0), S(d[k], 0.165f), ConeOrange);
        WorldKit.Cylinder(parent, name + ".Band", new Vector3(0, Y(0.42f), 0), S(0.205f, 0.11f), Palette.White);
        WorldKit.Sphere(parent, name + ".Tip", new Vector3(0, Y(0.69f), 0), S(0.1f, 0.06f), ConeOrange);
    }

    // The open board: the club's bicycle, then five handlebars from the saddle, one part coloured in each, joined by arrows.
    private static void PaintBicycleHint(GameObject b)
    {
        Rect(b, "BicycleHint.Header", 0f, 0.33f, 0.55f, 0.19f, ClubGreen, 0.001f);
        Rect(b, "BicycleHint.Hinge", 0f, 0.0f, 0.55f, 0.008f, Palette.Grey, 0.001f);
        // Bicycle: two wheels, a frame, a saddle and bars, in white on the green header.
        foreach (var (k, x) in new[] { ("Rear", -0.085f), ("Front", 0.085f) })
        {
            Dot(b, $"BicycleHint.Bike.{k}Wheel", x, 0.3f, 0.1f, Palette.White, 0.003f);
            Dot(b, $"BicycleHint.Bike.{k}Hub", x, 0.3f, 0.074f, ClubGreen, 0.004f);
        }
        Stroke(b, "BicycleHint.Bike.Chain", new Vector2(-0.085f, 0.3f), new Vector2(0f, 0.3f), 0.012f, Palette.White, 0.005f);
        Stroke(b, "BicycleHint.Bike.Seat", new Vector2(0f, 0.3f), new Vector2(-0.03f, 0.375f), 0.012f, Palette.White, 0.005f);
        Stroke(b, "BicycleHint.Bike.Top", new Vector2(-0.03f, 0.365f), new Vector2(0.06f, 0.365f), 0.012f, Palette.White, 0.005f);
        Stroke(b, "BicycleHint.Bike.Down", new Vector2(0f, 0.3f), new Vector2(0.06f, 0.365f), 0.012f, Palette.White, 0.005f);
        Stroke(b, "BicycleHint.Bike.Fork", new Vector2(0.06f, 0.385f), new Vector2(0.085f, 0.3f), 0.012f, Palette.White, 0.005f);
        Rect(b, "BicycleHint.Bike.Saddle", -0.035f, 0.385f, 0.05f, 0.014f, Palette.White, 0.005f);
        Rect(b, "BicycleHint.Bike.Bars", 0.065f, 0.395f, 0.04f, 0.012f, Palette.White, 0.005f);

        // The order: 1 left grip (red), 2 bell (yellow), 3 right grip (blue), 4 bell, 5 right grip.
        var parts = new[] { (0, Palette.Red), (1, Palette.Yellow), (2, Palette.Blue), (1, Palette.Yellow), (2, Palette.Blue) };
        for (int k = 0; k < 5; k++)
        {
            float y = 0.17f - k * 0.122f;
            string n = $"BicycleHint.Bar{k + 1}";
            Handlebar(b, n, y, parts[k].Item1, parts[k].Item2);
            if (k < 4)
            {
                Stroke(b, n + ".Arrow", new Vector2(0f, y - 0.04f), new Vector2(0f, y - 0.085f), 0.01f, Palette.Ink);
                Stroke(b, n + ".ArrowL", new Vector2(0f, y - 0.09f), new Vector2(-0.014f, y - 0.07f), 0.01f, Palette.Ink);
                Stroke(b, n + ".ArrowR", new Vector2(0f, y - 0.09f), new Vector2(0.014f, y - 0.07f), 0.01f, Palette.Ink);
            }
        }
    }

    // Handlebars seen from the saddle: grey, except the one part that is coloured in (0 left grip, 1 bell, 2 right grip).
    private static void Handlebar(GameObject b, string n, float y, int lit, Material colour)
    {
        Rect(b, n + ".Bar", 0f, y, 0.3f, 0.012f, Palette.Grey);
        Rect(b, n + ".Stem", 0f, y - 0.018f, 0.022f, 0.03f, Palette.Grey);
        Rect(b, n + ".GripL", -0.165f, y, 0.06f, 0.026f, lit == 0 ? colour : Palette.Grey, 0.003f);
        Rect(b, n + ".GripR", 0.165f, y, 0.06f, 0.026f, lit == 2 ? colour : Palette.Grey, 0.003f);
        Stroke(b, n + ".LeverL", new Vector2(-0.15f, y - 0.012f), new Vector2(-0.1f, y - 0.03f), 0.008f, Palette.Grey);
        Stroke(b, n + ".LeverR", new Vector2(0.15f, y - 0.012f), new Vector2(0.1f, y - 0.03f), 0.008f, Palette.Grey);
        Dot(b, n + ".Bell", -0.055f, y + 0.018f, 0.034f, lit == 1 ? colour : Palette.Grey, 0.003f);
    }

    // The stop sign with its cone plate, the barrier closing the lane, the music-box memory at the barrier's foot, the lane arrow.
    private static void BuildStopAndLane(World w, GameObject area)
    {
        var g = WorldKit.Group(area.Scene, "Lug3", area);
        var signAt = Beside(R2, R3, 1.0f, 3.7f);
        const float faceYaw = 28f;
        var front = new Vector3(-MathF.Sin(faceYaw * MathF.PI / 180f), 0, -MathF.Cos(faceYaw * MathF.PI / 180f)) * 0.04f;
        WorldKit.Cylinder(g, "Stop1.Post", At(signAt, 1.35f), new Vector3(0.06f, 2.7f, 0.06f), Palette.Metal);
        var sign = WorldKit.Group(area.Scene, "Stop1.Sign", g, At(signAt, 2.3f) + front);
        sign.Transform.localEulerAngles = new Vector3(0, faceYaw, 0);
        StopSign(sign, "Stop1.Sign", 0.8f);

        // The plate under it copies the cones: upright, four upside down, upright.
        // As wide as the sign, so its six cones read from where the player stands to look at it.
        var plate = Panel(g, "Stop1.Plate", At(signAt, 1.71f) + front, faceYaw, new Vector2(0.8f, 0.28f), 0.012f, Palette.White);
        Rect(plate, "Stop1.Plate.Rim", 0f, 0f, 0.78f, 0.26f, Palette.Blue, 0.001f);
        Rect(plate, "Stop1.Plate.Field", 0f, 0f, 0.76f, 0.24f, Palette.White, 0.002f);
        bool[] down = { false, true, true, true, true, false };
        for (int i = 0; i < 6; i++) ConeGlyph(plate, $"Stop1.Plate.Cone{i}", -0.3125f + 0.125f * i, 0f, 0.16f, down[i]);
        var board = plate.FindChild("Stop1.Plate.Board")!;
        w.CloseUp(board, "CornArea", "Stop1", new Vector3(0, 2.6f, 0), new Vector3(1.4f, 7f, 4f));
        // The sign, its post and the plate's printing are clicked as the plate: the walk-in is the whole sign.
        foreach (var part in new[] { plate, sign, g.FindChild("Stop1.Post")! }) part.AddComponent<TapLink>().Owner = board;
        w.Clue("Stop1", plate);

        // Lug3.Before: the striped barrier across the lane; Before_Corn: a cone standing in it.
        var barrierAt = Beside(R2, R3, 1.0f, 0f);
        var n3 = Vector2.Normalize(new Vector2(-(R3 - R2).Y, (R3 - R2).X));
        var before = WorldKit.Group(area.Scene, "Lug3.Before", g, At(barrierAt, RoadTop));
        before.Transform.localEulerAngles = new Vector3(0, MathF.Atan2(n3.X, n3.Y) * 180f / MathF.PI, 0);
        const float span = 5.6f;
        for (int r = 0; r < 2; r++)
        {
            float y = r == 0 ? 1.0f : 0.62f;
            for (int k = 0; k < 14; k++)
                WorldKit.Box(before, $"Lug3.Before.Rail{r}.{k}", new Vector3(0, y, -span / 2f + span * (k + 0.5f) / 14f),
                    new Vector3(0.05f, 0.16f, span / 14f), k % 2 == 0 ? BarrierYellow : Palette.Ink);
        }
        foreach (float z in new[] { -2.55f, 0f, 2.55f })
        {
            WorldKit.Box(before, $"Lug3.Before.LegA{z}", new Vector3(-0.14f, 0.55f, z), new Vector3(0.05f, 1.12f, 0.06f), Palette.White, new Vector3(0, 0, -11f));
            WorldKit.Box(before, $"Lug3.Before.LegB{z}", new Vector3(0.14f, 0.55f, z), new Vector3(0.05f, 1.12f, 0.06f), Palette.White, new Vector3(0, 0, 11f));
        }
        var laneCone = WorldKit.Group(area.Scene, "Lug3.Before_Corn", g, At(Beside(R2, R3, 0.1f, -1.3f), RoadTop + ConeSize.Y / 2f));
        laneCone.Transform.localScale = ConeSize;
        ConeBody(laneCone, "Lug3.Before_Corn", false);

        // The memory: a sparkle (Def0) hovering at hand height beside the sign, where the plate's reader sees it and the
        // corner sees it from the street; a see-through music box (Def1); the beam from the player's hand; the box itself, glowing.
        var spot = At(Beside(R2, R3, 0.95f, 3.1f), KerbTop + 0.85f);
        // The view stands back far enough to hold the plate, the memory and the barrier's end beside it, so the player
        // sees the barrier go when the music box is found.
        var mid = Beside(R2, R3, 0.97f, 2.95f);
        var facing = new Vector2(front.X, front.Z) / 0.04f;
        var eye = At(mid + facing * 3.9f, 1.6f);
        var lookAt = At(mid, 1.3f);
        var def0 = WorldKit.Group(area.Scene, "Lug3.Def0", g, spot);
        Memories.Sparkle(def0, "Lug3.Def0.Sparkle", new Vector3(0, 0.1f, 0), 0.4f, 0.5f);
        var def1 = MusicBox(g, "Lug3.Def1", spot, Memories.Ghost, Memories.GhostEdge, Memories.GhostEdge);
        Memories.Halo(def1, "Lug3.Def1.Halo", new Vector3(0, 0.02f, 0), 0.36f, new Color4(0.7f, 0.85f, 1f, 0.7f));
        def1.SetActive(false);
        var act0 = WorldKit.Group(area.Scene, "Lug3.Act0", g, spot);
        Memories.Beam(act0, "Lug3.Act0.Beam", Memories.Hand(eye, lookAt), Vector3.Zero, 0.12f);
        act0.SetActive(false);
        // Slightly larger than the see-through box, so the real one is drawn over it.
        var act1 = MusicBox(g, "Lug3.Act1", spot, BoxWood, BoxLid, Palette.Yellow);
        act1.Transform.localScale = new Vector3(1.05f, 1.05f, 1.05f);
        Memories.Glow(act1, "Lug3.Act1.Glow", new Vector3(0, 0.02f, 0), 0.42f);
        act1.SetActive(false);
        foreach (var (look, idx) in new[] { (def0, 0), (def1, 1) })
        {
            World.AddTapArea(look, new Vector3(0, 0.05f, 0), new Vector3(0.32f, 0.3f, 0.32f));
            var tap = look.AddComponent<Lug3_Tap>();
            tap.Idx = idx;
            tap.EnableCameraPositionName = "Stop1";
            (tap.Def0, tap.Def1, tap.Act0, tap.Act1, tap.Before, tap.Before_Corn) = (def0, def1, act0, act1, before, laneCone);
            if (idx == 1) w.Reset.Add(tap);
        }

        // The plate read square on, the memory and the barrier's end beside it.
        w.ViewpointLookingAt("Stop1", eye, lookAt);

        // The lane on into the shopping street opens once the music box is found.
        w.Arrow(area, "Arrow.To.Room3_A", At(Beside(R2, R3, -0.6f, 0.2f), 0.35f), Yaw(R2, R3), "Room1_C", "Room3_A", 1.5f);
    }

    // A music box: body with a band round it, lid slightly open, a crank on its side.
    private static GameObject MusicBox(GameObject g, string name, Vector3 at, Material body, Material lid, Material crank)
    {
        var box = WorldKit.Group(g.Scene, name, g, at);
        box.Transform.localEulerAngles = new Vector3(0, 25f, 0);
        WorldKit.Box(box, name + ".Body", new Vector3(0, 0, 0), new Vector3(0.16f, 0.09f, 0.11f), body);
        WorldKit.Box(box, name + ".Band", new Vector3(0, 0.012f, 0), new Vector3(0.163f, 0.012f, 0.113f), lid);
        WorldKit.Box(box, name + ".Lid", new Vector3(0, 0.06f, 0.02f), new Vector3(0.165f, 0.02f, 0.115f), lid, new Vector3(-20f, 0, 0));
        WorldKit.Cylinder(box, name + ".Crank", new Vector3(0.095f, 0, 0), new Vector3(0.02f, 0.04f, 0.02f), crank, new Vector3(0, 0, 90f));
        WorldKit.Box(box, name + ".Handle", new Vector3(0.115f, 0.02f, 0), new Vector3(0.008f, 0.045f, 0.008f), crank);
        return box;
    }


    /// <summary>A road cone in side view, upright or upside down, orange with a white band.</summary>
    private static void ConeGlyph(GameObject p, string n, float x, float y, float s, bool upsideDown, float z = 0.004f)
    {
        float f = upsideDown ? -1f : 1f;
        Rect(p, n + ".Base", x, y - f * 0.42f * s, 0.7f * s, 0.1f * s, ConeOrange, z);
        for (int i = 0; i < 5; i++)
        {
            float w = (0.5f - i * 0.09f) * s;
            Rect(p, $"{n}.Tier{i}", x, y + f * (-0.3f + i * 0.16f) * s, w, 0.17f * s, ConeOrange, z);
        }
        Rect(p, n + ".Band", x, y + f * 0.02f * s, 0.34f * s, 0.12f * s, Palette.Paper, z + 0.001f);
    }
}
