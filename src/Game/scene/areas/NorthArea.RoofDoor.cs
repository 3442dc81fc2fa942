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
    private static readonly Material DoorSteel = WorldKit.Mat("#6F8C84");
    private static readonly Material NoteYellow = WorldKit.Mat("#FFF3A6");

    // Where the player stands to face the stair door.
    private static readonly Vector3 DoorEye = new(19.7f, 1.6f, 54.85f);

    // The steel door to the roof stairs with its four dials and the caretaker's note: 1, the bolt, 1, the crate.
    private static StepBtn_Judge BuildRoofDoor(World w, GameObject area, RoofBtn_Judge roof)
    {
        var g = WorldKit.Group(area.Scene, "StepBtn", area);
        const float face = BlockX0, zc = 55.2f, dw = 0.9f, dh = 2.1f;
        WorldKit.Box(g, "StepBtn.Frame", new Vector3(face - 0.02f, dh + 0.03f, zc), new Vector3(0.06f, 0.06f, dw + 0.1f), Palette.DarkMetal);
        var before = WorldKit.Group(area.Scene, "StepBtn.Before", g);
        WorldKit.Box(before, "StepBtn.Before.Door", new Vector3(face - 0.015f, dh / 2f, zc), new Vector3(0.04f, dh - 0.04f, dw - 0.02f), DoorSteel);
        WorldKit.Box(before, "StepBtn.Before.Handle", new Vector3(face - 0.05f, 1.0f, zc - dw / 2f + 0.1f), new Vector3(0.04f, 0.03f, 0.14f), Palette.Metal);
        var doorSign = Panel(before, "StepBtn.Before.Sign", new Vector3(face - 0.04f, 1.55f, zc), 90f, new Vector2(0.3f, 0.22f), 0.01f, Palette.White);
        RoofArrow(doorSign, "StepBtn.Before.Sign.Roof", 0f, 0f, 0.16f);
        var after = WorldKit.Group(area.Scene, "StepBtn.After", g);
        var hinge = WorldKit.Group(area.Scene, "StepBtn.After.Hinge", after, new Vector3(face - 0.015f, dh / 2f, zc + dw / 2f));
        hinge.Transform.localEulerAngles = new Vector3(0, 105f, 0);
        WorldKit.Box(hinge, "StepBtn.After.Door", new Vector3(0, 0, -dw / 2f), new Vector3(0.04f, dh - 0.04f, dw - 0.02f), DoorSteel);
        StairArrow(after, new Vector3(face + 0.6f, 0.8f, zc - 0.12f), DoorEye);

        // The dial box beside the door: the note taped above four rotary dials.
        var box = Panel(g, "StepBtn.Box", new Vector3(face - 0.005f, 1.3f, 54.37f), 90f, new Vector2(0.32f, 0.4f), 0.05f, Palette.DarkMetal);
        var note = WorldKit.Group(area.Scene, "StepBtn.Note", box, new Vector3(0, 0.1f, -0.001f));
        Rect(note, "StepBtn.Note.Paper", 0f, 0f, 0.29f, 0.13f, NoteYellow, 0.001f);
        Rect(note, "StepBtn.Note.TapeL", -0.13f, 0.06f, 0.05f, 0.02f, Palette.White, 0.002f, 25f);
        Rect(note, "StepBtn.Note.TapeR", 0.13f, 0.06f, 0.05f, 0.02f, Palette.White, 0.002f, -25f);
        for (int i = 0; i < 4; i++)
        {
            float x = -0.1f + i * 0.0667f;
            Rect(note, $"StepBtn.Note.Box{i}", x, -0.005f, 0.058f, 0.075f, Palette.Ink, 0.002f);
            Rect(note, $"StepBtn.Note.Box{i}.In", x, -0.005f, 0.05f, 0.067f, Palette.White, 0.003f);
            string n = $"StepBtn.Note.Box{i}.Mark";
            switch (i)
            {
                case 0: case 2: Text(note, n, "1", x, -0.005f, 0.04f, 0.055f, Palette.Ink, Palette.White, 0.006f); break;
                case 1: Bolt(note, n, x, -0.005f, 0.05f); break;
                case 3: JunctionArea.CratePicto(note, n, x, -0.005f, 0.044f, 0.0045f); break;
            }
        }
        // Rotary dials: they turn but are never pushed in.
        var dials = Dials.Row(box, "StepBtn", 4, new Vector3(0f, -0.08f, -0.012f), 0.0667f, Dials.IntoFront, Dials.Key(new Vector2(0.052f, 0.07f)));
        w.CloseUp(box.FindChild("StepBtn.Box.Board")!, "DoorArea", "StepBtn");
        w.ViewpointLookingAt("StepBtn", new Vector3(face - 0.78f, 1.38f, 54.37f), new Vector3(face, 1.33f, 54.37f));

        w.CloseUpBox(g, "StepBtn.Door.Tap", new Vector3(face - 0.1f, 1.2f, 54.9f), new Vector3(0.2f, 2.2f, 1.5f), "Room2_A", "DoorArea");
        w.ViewpointLookingAt("DoorArea", DoorEye, new Vector3(face, 1.15f, 54.85f));
        w.Clue("StepBtn", note);

        // The scene is built in its new-game look: the door shut.
        after.SetActive(false);
        var judge = PuzzleWiring.Dials<StepBtn_Judge, StepBtn_Tap>(g, dials);
        judge.Before = before;
        judge.After = after;
        judge.Roof = roof;
        w.Reset.Add(judge);
        return judge;
    }

    // The glowing arrow on the stairs behind the open door, a fade walk-in to the roof. It is not one of the world's arrows:
    // those are shown by the camera's arrival at their viewpoint, and the door opens while the camera glides back from the
    // dials without arriving anew, so an arrow would stay hidden until the player moved. This one shows with the open door.
    // Lying on the steps it foreshortened into a blot, so it stands up off them, turned nearly square to the eye at the door,
    // its head up the stairs.
    private static void StairArrow(GameObject after, Vector3 at, Vector3 eye)
    {
        const string n = "Arrow.To.RoofLeft";
        var go = Frames.Empty(after, n, at, new Vector3(0, 90f, 0), new Vector3(0.6f, 0.6f, 0.6f));
        WalkArrows.Shape(go, n);
        WalkArrows.Face(go.Transform, eye, StairRaise);
        World.AddTapArea(go, Vector3.Zero, new Vector3(1.3f, 0.5f, 1.6f));
        var move = go.AddComponent<TapFadeCameraMove>();
        move.EnableCameraPositionName = "DoorArea";
        move.MovePositionName = new[] { "RoofLeft" };
    }

    // How far the stair arrow turns toward the eye: more than the street's, so the steps behind it never read through it.
    private const float StairRaise = 0.85f;

    /// <summary>The lightning bolt of the meter hatch and the step note.</summary>
    private static void Bolt(GameObject p, string n, float x, float y, float s)
    {
        Rect(p, n + ".Back", x, y, 0.9f * s, 1.2f * s, Palette.Yellow, 0.0035f);
        Stroke(p, n + ".A", new Vector2(x + 0.15f * s, y + 0.5f * s), new Vector2(x - 0.15f * s, y), 0.14f * s, Palette.Ink, 0.0045f);
        Stroke(p, n + ".B", new Vector2(x - 0.15f * s, y), new Vector2(x + 0.15f * s, y), 0.14f * s, Palette.Ink, 0.0045f);
        Stroke(p, n + ".C", new Vector2(x + 0.15f * s, y), new Vector2(x - 0.12f * s, y - 0.5f * s), 0.14f * s, Palette.Ink, 0.0045f);
    }
}
