using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

// What the last picture of the game holds: the lawn seen from a doll's height in front of the warm veranda, with
// blades of grass close by, the child's watering can and ball left in the grass. Two groups stand ready for the
// endings and are hidden until then: House1.ForEnd (fireflies over the lawn, for the escape) and
// House1.ForOmakeEnd (the twenty felt dolls lined up on the veranda, for the end of the doll hunt).
public static partial class House1Area
{
    private static readonly Material[] Blades = { WorldKit.Mat("#4F8A3B"), WorldKit.Mat("#6BA34A"), WorldKit.Mat("#3E7A35"), WorldKit.Mat("#84B85C") };
    private static readonly Material Firefly = new(Color4.Hex("#E9FF9A"), Emissive: 1f);
    private static readonly Material FireflyHalo = new(new Color4(0.9f, 1f, 0.55f, 0.16f), Emissive: 1f);
    private static readonly Material[] Felt =
    {
        WorldKit.Mat("#D8453B"), WorldKit.Mat("#F0B43A"), WorldKit.Mat("#3B8FD8"), WorldKit.Mat("#5FB25A"), WorldKit.Mat("#B46BD0"), WorldKit.Mat("#F08BB4"),
    };
    private static readonly Material FeltFace = WorldKit.Mat("#F6E7CF");

    // The middle of the hunt's row of dolls along the veranda, and the gap between two of them.
    private const float OmakeRowX = 44.5f, DollSpacing = 0.16f;
    /// <summary>Where the hunt's ending looks: the middle of the dolls' rows.</summary>
    internal static readonly Vector3 OmakeRow = new(OmakeRowX, 0.6f, 47.23f);

    private static void BuildEnding(GameObject area)
    {
        var g = WorldKit.Group(area.Scene, "House1.EndView", area);
        // Tufts of grass right in front of the lying doll: blades fanning out from their roots, and clover between them.
        var tufts = new (Vector3 At, float Height, int Blades)[]
        {
            (new Vector3(41.86f, 0, 43.78f), 0.2f, 9), (new Vector3(42.36f, 0, 43.86f), 0.16f, 8), (new Vector3(42.16f, 0, 44.42f), 0.2f, 9),
            (new Vector3(42.9f, 0, 44.3f), 0.22f, 8), (new Vector3(42.55f, 0, 45.35f), 0.18f, 7), (new Vector3(43.4f, 0, 45.25f), 0.2f, 7),
            (new Vector3(42.05f, 0, 45.8f), 0.16f, 6), (new Vector3(43.05f, 0, 46.2f), 0.18f, 6),
            // and a fringe of short blades just past the doll's nose, across the foot of the picture
            (new Vector3(42.06f, 0, 43.84f), 0.11f, 6), (new Vector3(42.11f, 0, 43.7f), 0.09f, 5), (new Vector3(42.27f, 0, 43.77f), 0.1f, 6),
            (new Vector3(42.27f, 0, 44.13f), 0.13f, 6), (new Vector3(42.6f, 0, 44.6f), 0.14f, 6),
        };
        var rng = new Random(7);
        for (int t = 0; t < tufts.Length; t++)
        {
            var (at, height, count) = tufts[t];
            for (int b = 0; b < count; b++)
            {
                float h = height * (0.55f + 0.45f * (float)rng.NextDouble());
                float lean = 8f + (float)rng.NextDouble() * 22f;
                var root = Frames.Empty(g, $"House1.Grass{t}.{b}", at + new Vector3((float)rng.NextDouble() * 0.05f - 0.025f, 0, (float)rng.NextDouble() * 0.05f - 0.025f),
                    new Vector3(lean, b * (360f / count) + (float)rng.NextDouble() * 30f, 0));
                WorldKit.Box(root, $"House1.Grass{t}.{b}.Blade", new Vector3(0, h / 2, 0), new Vector3(0.008f, h, 0.003f), Blades[(t + b) % Blades.Length]);
            }
        }
        var clovers = new[]
        {
            new Vector2(41.95f, 44.1f), new Vector2(42.6f, 44.05f), new Vector2(42.3f, 44.9f), new Vector2(42.95f, 45.0f), new Vector2(41.85f, 44.75f),
            new Vector2(43.45f, 44.6f), new Vector2(42.7f, 45.75f), new Vector2(42.0f, 45.3f),
        };
        for (int i = 0; i < clovers.Length; i++)
            for (int l = 0; l < 3; l++)
            {
                float a = (l * 120f + i * 40f) * MathF.PI / 180f;
                WorldKit.Sphere(g, $"House1.Clover{i}.{l}", new Vector3(clovers[i].X + MathF.Sin(a) * 0.022f, 0.012f, clovers[i].Y + MathF.Cos(a) * 0.022f),
                    new Vector3(0.03f, 0.008f, 0.03f), Blades[(i + l) % 2 == 0 ? 2 : 0]);
            }
        // The watering can of the diary, lying in the grass, and a child's rubber ball.
        var can = Frames.Empty(g, "House1.WateringCan", new Vector3(43.05f, 0.09f, 44.75f), new Vector3(0, -35, 80));
        WorldKit.Cylinder(can, "House1.WateringCan.Body", Vector3.Zero, new Vector3(0.17f, 0.2f, 0.17f), WorldKit.Mat("#5E9C6E"));
        WorldKit.Cylinder(can, "House1.WateringCan.Spout", new Vector3(0.12f, 0.02f, 0), new Vector3(0.025f, 0.24f, 0.025f), WorldKit.Mat("#5E9C6E"),
            new Vector3(0, 0, -55));
        WorldKit.Box(can, "House1.WateringCan.Handle", new Vector3(-0.1f, 0.05f, 0), new Vector3(0.02f, 0.16f, 0.03f), WorldKit.Mat("#4C8159"));
        WorldKit.Sphere(g, "House1.Ball", new Vector3(42.95f, 0.11f, 46.05f), new Vector3(0.22f, 0.22f, 0.22f), WorldKit.Mat("#E2533F"));
        WorldKit.Box(g, "House1.BallBand", new Vector3(42.95f, 0.11f, 46.05f), new Vector3(0.225f, 0.05f, 0.225f), Palette.White, new Vector3(0, 30, 12));

        // A paper lantern glowing on the veranda.
        var andon = Frames.Empty(g, "House1.Andon", new Vector3(43.62f, 0.5f, 47.5f));
        WorldKit.Box(andon, "House1.Andon.Paper", new Vector3(0, 0.22f, 0), new Vector3(0.2f, 0.3f, 0.2f), new Material(Color4.Hex("#FFB25E"), Emissive: 0.45f));
        WorldKit.Box(andon, "House1.Andon.Top", new Vector3(0, 0.385f, 0), new Vector3(0.24f, 0.03f, 0.24f), BeamWood);
        WorldKit.Box(andon, "House1.Andon.Foot", new Vector3(0, 0.035f, 0), new Vector3(0.24f, 0.07f, 0.24f), BeamWood);
        // Its light lies warm on the boards around it.
        WorldKit.Cylinder(andon, "House1.Andon.Pool", new Vector3(0, 0.002f, -0.1f), new Vector3(0.9f, 0.002f, 0.7f),
            new Material(new Color4(1f, 0.75f, 0.4f, 0.28f), Emissive: 0.6f));
        foreach (var (x, z) in new[] { (-0.11f, -0.11f), (0.11f, -0.11f), (-0.11f, 0.11f), (0.11f, 0.11f) })
            WorldKit.Box(andon, $"House1.Andon.Post{(x < 0 ? "L" : "R")}{(z < 0 ? "F" : "B")}", new Vector3(x, 0.21f, z), new Vector3(0.02f, 0.34f, 0.02f), BeamWood);

        var forEnd = Frames.Hidden(WorldKit.Group(area.Scene, "House1.ForEnd", area));
        var flies = new[]
        {
            new Vector3(42.3f, 0.55f, 44.4f), new Vector3(43.1f, 0.9f, 45.2f), new Vector3(42.0f, 1.1f, 46.0f), new Vector3(44.2f, 0.7f, 45.6f),
            new Vector3(43.6f, 1.3f, 46.4f), new Vector3(42.8f, 0.42f, 45.9f), new Vector3(44.7f, 1.05f, 46.2f), new Vector3(41.95f, 0.75f, 45.1f),
            new Vector3(43.35f, 0.6f, 44.7f),
        };
        for (int i = 0; i < flies.Length; i++)
        {
            WorldKit.Sphere(forEnd, $"House1.Firefly{i}", flies[i], new Vector3(0.022f, 0.022f, 0.022f), Firefly);
            WorldKit.Sphere(forEnd, $"House1.FireflyHalo{i}", flies[i], new Vector3(0.05f, 0.05f, 0.05f), FireflyHalo);
        }

        var forOmake = Frames.Hidden(WorldKit.Group(area.Scene, "House1.ForOmakeEnd", area));
        // Two rows of ten along the veranda's edge between two of its posts, the back row between the heads of the front one, so the whole
        // row fits the gap the ending's banner and buttons leave on the narrowest screen.
        for (int k = 0; k < 20; k++)
        {
            int row = k / 10, i = k % 10;
            var at = new Vector3(OmakeRowX + (i - 4.5f) * DollSpacing + row * DollSpacing / 2, 0.5f, 47.12f + row * 0.22f);
            var doll = Frames.Empty(forOmake, $"House1.LinedDoll{k + 1}", at, new Vector3(0, (k % 3 - 1) * 12f, 0));
            doll.Transform.localScale = new Vector3(1.35f, 1.35f, 1.35f);
            FeltDoll(doll, doll.Name, Felt[k % Felt.Length]);
        }
    }

    // A small felt doll sitting with its face towards -z: body, head, two round ears, two button eyes.
    private static void FeltDoll(GameObject g, string n, Material felt)
    {
        WorldKit.Cylinder(g, n + ".Body", new Vector3(0, 0.035f, 0), new Vector3(0.065f, 0.07f, 0.055f), felt);
        WorldKit.Sphere(g, n + ".Head", new Vector3(0, 0.095f, 0), new Vector3(0.06f, 0.056f, 0.054f), FeltFace);
        WorldKit.Sphere(g, n + ".EarL", new Vector3(-0.024f, 0.124f, 0), new Vector3(0.022f, 0.022f, 0.014f), felt);
        WorldKit.Sphere(g, n + ".EarR", new Vector3(0.024f, 0.124f, 0), new Vector3(0.022f, 0.022f, 0.014f), felt);
        WorldKit.Sphere(g, n + ".EyeL", new Vector3(-0.012f, 0.1f, -0.026f), new Vector3(0.008f, 0.008f, 0.004f), Palette.Shadow);
        WorldKit.Sphere(g, n + ".EyeR", new Vector3(0.012f, 0.1f, -0.026f), new Vector3(0.008f, 0.008f, 0.004f), Palette.Shadow);
    }
}
