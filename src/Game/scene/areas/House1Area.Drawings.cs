using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

// The children's pictures of House1: the crate drawing pinned on the wall beside the shelf ("CaseHint") and the
// picture diary on its board at the east end of the veranda ("FlowerHint").
public static partial class House1Area
{
    private static readonly Material Cork = WorldKit.Mat("#B98B5A");
    private static readonly Material PanelLine = WorldKit.Mat("#B7B2A8");
    private static readonly Material CrayonBrown = WorldKit.Mat("#8A5A33");
    private static readonly Material CrayonOrange = WorldKit.Mat("#F2993A");
    private static readonly Material CanBlue = WorldKit.Mat("#6D8FB5");
    private static readonly Material Water = WorldKit.Mat("#58A6E0");
    private static readonly Material CrayonGreen = WorldKit.Mat("#4E9A45");
    private static readonly Material CrayonBlue = WorldKit.Mat("#3C63D8");
    private static readonly Material CrayonRed = WorldKit.Mat("#D8343A");
    private static readonly Material CrayonYellow = WorldKit.Mat("#F2C230");
    private static readonly Material CrayonDark = WorldKit.Mat("#6B4424");
    private static readonly Material PinRed = WorldKit.Mat("#D23A34");

    // Crates as the child drew them: kind 1 blue with a circle, 2 green with a triangle, 3 red with a square.
    private static readonly (string Mark, Color4 Colour)[] CrateKinds =
    {
        ("", default), ("◯", Color4.Hex("#3B6FD0")), ("△", Color4.Hex("#3E9A4E")), ("□", Color4.Hex("#D2413A")),
    };

    private static void BuildDrawings(World w, GameObject area)
    {
        // CaseHint: three stacks on a ground line, left to right: blue+green; green; blue, red, blue (bottom first).
        var c = Frames.Empty(area, "CaseHint.Drawing", new Vector3(42.12f, 1.58f, 47.995f));
        WorldKit.Box(c, "CaseHint.Paper", Vector3.Zero, new Vector3(0.42f, 0.3f, 0.003f), Palette.Paper);
        WorldKit.Sphere(c, "CaseHint.Pin", new Vector3(0, 0.13f, -0.008f), new Vector3(0.018f, 0.018f, 0.018f), PinRed);
        WorldKit.Box(c, "CaseHint.Ground", new Vector3(0, -0.1f, -0.002f), new Vector3(0.38f, 0.009f, 0.001f), CrayonBrown);
        // The sun stays in the corner clear of the stacks, so it cannot be read as a crate's load.
        Pictos.Disc(c, "CaseHint.Sun", new Vector3(-0.155f, 0.095f, -0.002f), 0.05f, 0.001f, CrayonOrange);
        int[][] stacks = { new[] { 1, 2 }, new[] { 2 }, new[] { 1, 3, 1 } };
        for (int s = 0; s < 3; s++)
            for (int l = 0; l < stacks[s].Length; l++)
            {
                var (mark, colour) = CrateKinds[stacks[s][l]];
                WorldKit.Decal(c, $"CaseHint.Crate{s}.{l}", mark, new Vector3(-0.13f + s * 0.13f, -0.0675f + l * 0.058f, -0.0025f),
                    new Vector2(0.075f, 0.056f), Color4.White, colour);
            }
        w.CloseUp(c, "House1_Left", "CaseHint", new Vector3(0, 0, -0.01f), new Vector3(0.44f, 0.32f, 0.03f));
        w.ViewpointLookingAt("CaseHint", new Vector3(42.12f, 1.56f, 47.2f), new Vector3(42.12f, 1.58f, 47.99f));
        w.Clue("CaseHint", c);

        // FlowerHint: the picture diary, four crayon panels joined by arrows, each a watering can over one flower:
        // morning glory, tulip, sunflower, tulip.
        var board = Frames.Empty(area, "FlowerHint.Board", new Vector3(45.52f, 0.5f, 47.3f));
        foreach (var x in new[] { -0.28f, 0.28f })
            WorldKit.Box(board, $"FlowerHint.Leg{x:0.0}", new Vector3(x, 0.37f, 0.02f), new Vector3(0.03f, 0.74f, 0.03f), BeamWood);
        WorldKit.Box(board, "FlowerHint.Cork", new Vector3(0, 0.5f, 0), new Vector3(0.62f, 0.46f, 0.02f), Cork);
        var page = Frames.Empty(board, "FlowerHint.Page", new Vector3(0, 0.5f, -0.0115f));
        WorldKit.Box(page, "FlowerHint.Paper", Vector3.Zero, new Vector3(0.54f, 0.36f, 0.002f), Palette.Paper);
        foreach (var x in new[] { -0.24f, 0.24f })
            WorldKit.Sphere(page, $"FlowerHint.Pin{x:0.0}", new Vector3(x, 0.155f, -0.006f), new Vector3(0.016f, 0.016f, 0.016f), PinRed);
        for (int i = 0; i < 3; i++)
            WorldKit.Box(page, $"FlowerHint.Rule{i}", new Vector3(0, -0.095f - i * 0.03f, -0.0015f), new Vector3(0.48f, 0.003f, 0.001f), PanelLine);
        var order = new Action<GameObject, string>[] { DrawnMorningGlory, DrawnTulip, DrawnSunflower, DrawnTulip };
        for (int k = 0; k < 4; k++)
        {
            var panel = Frames.Empty(page, $"FlowerHint.Panel{k}", new Vector3(-0.195f + k * 0.13f, 0.045f, -0.0015f));
            WorldKit.Box(panel, $"FlowerHint.Panel{k}.Edge", Vector3.Zero, new Vector3(0.104f, 0.164f, 0.0005f), PanelLine);
            WorldKit.Box(panel, $"FlowerHint.Panel{k}.Inner", new Vector3(0, 0, -0.0004f), new Vector3(0.096f, 0.156f, 0.0005f), Palette.White);
            WateringCan(panel, $"FlowerHint.Panel{k}.Can");
            order[k](panel, $"FlowerHint.Panel{k}.Flower");
            if (k < 3)
                WorldKit.Decal(page, $"FlowerHint.Arrow{k}", "→", new Vector3(-0.13f + k * 0.13f, 0.045f, -0.0018f), new Vector2(0.028f, 0.028f),
                    Color4.Hex("#E0702E"), Palette.Paper.Color);
        }
        w.CloseUp(page, "House1_Right", "FlowerHint", new Vector3(0, 0, -0.01f), new Vector3(0.56f, 0.38f, 0.03f));
        w.ViewpointLookingAt("FlowerHint", new Vector3(45.52f, 1.1f, 46.16f), new Vector3(45.52f, 1.0f, 47.29f));
        w.Clue("FlowerHint", page);
    }

    // A watering can tipped towards the flower below it, with drops falling from its rose onto the bloom.
    private static void WateringCan(GameObject p, string n)
    {
        const float z = -0.001f;
        WorldKit.Box(p, n + ".Body", new Vector3(-0.018f, 0.052f, z), new Vector3(0.044f, 0.03f, 0.0005f), CanBlue, new Vector3(0, 0, -12));
        WorldKit.Box(p, n + ".Spout", new Vector3(0.014f, 0.044f, z), new Vector3(0.034f, 0.006f, 0.0005f), CanBlue, new Vector3(0, 0, -28));
        WorldKit.Box(p, n + ".Rose", new Vector3(0.032f, 0.035f, z), new Vector3(0.008f, 0.013f, 0.0005f), CanBlue, new Vector3(0, 0, -28));
        WorldKit.Box(p, n + ".Handle", new Vector3(-0.043f, 0.06f, z), new Vector3(0.006f, 0.026f, 0.0005f), CanBlue);
        for (int i = 0; i < 3; i++)
            WorldKit.Box(p, $"{n}.Drop{i}", new Vector3(0.028f - i * 0.008f, 0.02f - i * 0.011f, z), new Vector3(0.004f, 0.009f, 0.0005f), Water);
    }

    private static void DrawnStem(GameObject p, string n)
    {
        WorldKit.Box(p, n + ".Stem", new Vector3(0, -0.055f, -0.001f), new Vector3(0.004f, 0.05f, 0.0005f), CrayonGreen);
        WorldKit.Box(p, n + ".Leaf", new Vector3(0.01f, -0.06f, -0.001f), new Vector3(0.016f, 0.006f, 0.0005f), CrayonGreen, new Vector3(0, 0, 30));
    }

    // The morning glory climbs a little trellis, as the real one in the bed does: the trellis tells it from the
    // sunflower where blue and yellow look alike.
    private static void DrawnMorningGlory(GameObject p, string n)
    {
        foreach (var x in new[] { -0.024f, 0.024f })
            WorldKit.Box(p, $"{n}.Trellis{x:0.000}", new Vector3(x, -0.038f, -0.0008f), new Vector3(0.004f, 0.072f, 0.0005f), CrayonBrown);
        for (int i = 0; i < 3; i++)
            WorldKit.Box(p, $"{n}.TrellisBar{i}", new Vector3(0, -0.066f + i * 0.024f, -0.0008f), new Vector3(0.056f, 0.004f, 0.0005f), CrayonBrown);
        DrawnStem(p, n);
        Pictos.Disc(p, n + ".Bloom", new Vector3(0, -0.024f, -0.0012f), 0.038f, 0.0005f, CrayonBlue);
        Pictos.Disc(p, n + ".Eye", new Vector3(0, -0.024f, -0.0016f), 0.011f, 0.0005f, Palette.White);
    }

    private static void DrawnTulip(GameObject p, string n)
    {
        DrawnStem(p, n);
        WorldKit.Box(p, n + ".Cup", new Vector3(0, -0.026f, -0.0012f), new Vector3(0.026f, 0.022f, 0.0005f), CrayonRed);
        for (int i = 0; i < 3; i++)
            WorldKit.Box(p, $"{n}.Tip{i}", new Vector3((i - 1) * 0.0085f, -0.014f, -0.0012f), new Vector3(0.01f, 0.01f, 0.0005f), CrayonRed, new Vector3(0, 0, 45));
    }

    private static void DrawnSunflower(GameObject p, string n)
    {
        DrawnStem(p, n);
        // Pointed rays round a big dark heart, as on the real sunflower: a star, never a plain disc like the morning glory.
        var c = new Vector3(0, -0.022f, 0);
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4f;
            WorldKit.Box(p, $"{n}.Ray{i}", c + new Vector3(MathF.Cos(a) * 0.019f, MathF.Sin(a) * 0.019f, -0.0012f),
                new Vector3(0.013f, 0.013f, 0.0005f), CrayonYellow, new Vector3(0, 0, i * 45f + 45f));
        }
        Pictos.Disc(p, n + ".Petals", c + new Vector3(0, 0, -0.0014f), 0.03f, 0.0005f, CrayonYellow);
        Pictos.Disc(p, n + ".Centre", c + new Vector3(0, 0, -0.0018f), 0.02f, 0.0005f, CrayonDark);
    }
}
