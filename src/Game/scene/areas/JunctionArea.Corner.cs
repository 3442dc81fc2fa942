using System.Numerics;
using LittleTown.Engine;
using static LittleTown.Game.Frames;
using static LittleTown.Game.Props;
using static LittleTown.Game.Spots;
using static LittleTown.Game.Streets;

namespace LittleTown.Game;

public static partial class JunctionArea
{
    private static readonly Material BenchGreen = WorldKit.Mat("#3F7A52");
    private static readonly Material CastIron = WorldKit.Mat("#34383C");
    private static readonly Material ReaderShell = WorldKit.Mat("#E9E3D6");
    private static readonly Material ReaderScreen = WorldKit.Mat("#1F2A33");

    // The bench on the east street's north pavement, just past the fork: the scanner lies on it at the start.
    private static void Corner(World w, GameObject area, GameObject east, GameObject north)
    {
        // Bench frame: its front (local -z) faces the road, its length runs along the street.
        var bench = Frame(east, "Chair1.Bench", new Vector3(-3.9f, PavementTop, 11.5f), -90f);
        for (int i = 0; i < 3; i++)
            WorldKit.Box(bench, $"Chair1.Bench.Seat{i}", new Vector3(0, 0.42f, -0.15f + i * 0.13f), new Vector3(1.4f, 0.04f, 0.11f), BenchGreen);
        for (int i = 0; i < 2; i++)
            WorldKit.Box(bench, $"Chair1.Bench.Back{i}", new Vector3(0, 0.6f + i * 0.16f, 0.22f + i * 0.03f), new Vector3(1.4f, 0.1f, 0.03f), BenchGreen,
                new Vector3(-10f, 0, 0));
        for (int s = -1; s <= 1; s += 2)
        {
            WorldKit.Box(bench, $"Chair1.Bench.Side{s}", new Vector3(s * 0.62f, 0.21f, 0), new Vector3(0.05f, 0.42f, 0.46f), CastIron);
            WorldKit.Box(bench, $"Chair1.Bench.Post{s}", new Vector3(s * 0.62f, 0.64f, 0.23f), new Vector3(0.05f, 0.48f, 0.05f), CastIron, new Vector3(-10f, 0, 0));
            WorldKit.Box(bench, $"Chair1.Bench.Arm{s}", new Vector3(s * 0.68f, 0.6f, -0.02f), new Vector3(0.06f, 0.04f, 0.42f), CastIron);
        }
        w.CloseUp(bench, "Y1Right", "Chair1",
            new Vector3(0, 0.45f, 0.02f), new Vector3(1.6f, 0.95f, 0.7f));

        // The scanner the player starts with: a handheld reader with a round screen, left on the seat.
        var reader = Frame(bench, "StartReset.Reader", new Vector3(0.22f, 0.455f, -0.05f), 25f);
        WorldKit.Box(reader, "StartReset.Reader.Body", new Vector3(0, 0.014f, 0), new Vector3(0.11f, 0.028f, 0.17f), ReaderShell);
        WorldKit.Cylinder(reader, "StartReset.Reader.Bezel", new Vector3(0, 0.029f, 0.025f), new Vector3(0.085f, 0.004f, 0.085f), Palette.DarkMetal);
        WorldKit.Cylinder(reader, "StartReset.Reader.Screen", new Vector3(0, 0.032f, 0.025f), new Vector3(0.07f, 0.003f, 0.07f), ReaderScreen);
        WorldKit.Box(reader, "StartReset.Reader.Button", new Vector3(0, 0.03f, -0.05f), new Vector3(0.03f, 0.006f, 0.02f), Palette.Orange);
        WorldKit.Box(reader, "StartReset.Reader.Strap", new Vector3(0.02f, 0.006f, -0.115f), new Vector3(0.02f, 0.01f, 0.09f), Palette.Blue, new Vector3(0, 25f, 0));
        PuzzleSpot(reader, new Vector3(0, 0.02f, 0), new Vector3(0.16f, 0.07f, 0.22f));

        // Near and low enough that the bench, not the paving before it, fills the lower part of the view.
        w.ViewpointLookingAt("Chair1", At(bench, new Vector3(0.12f, 0.84f, -1.02f)), At(bench, new Vector3(0.08f, 0.4f, 0.05f)));
        // Bonus doll 2 sits in the shade under the seat.
        var doll2Eye = At(bench, new Vector3(-0.1f, 0.33f, -0.75f));
        Dolls.Doll(bench, "Omake.Doll2", new Vector3(-0.25f, 0f, 0.02f), Dolls.Facing(bench, new Vector3(-0.25f, 0f, 0.02f), doll2Eye), WorldKit.Mat("#E86F8E"));
        Dolls.View(w, "Doll2", doll2Eye, At(bench, new Vector3(-0.25f, 0.07f, 0.02f)));

        // The nose of the fork: a convex mirror watching the corner, a planter of flowers.
        TrafficMirror(area, "Junction.Mirror", new Vector3(17.25f, PavementTop, 33.75f), 47.7f);
        var planter = Frame(area, "Junction.Planter", new Vector3(17.6f, PavementTop, 34.55f), 47.7f);
        WorldKit.Box(planter, "Junction.Planter.Box", new Vector3(0, 0.2f, 0), new Vector3(1.1f, 0.4f, 0.4f), WorldKit.Mat("#A86E4A"));
        WorldKit.Box(planter, "Junction.Planter.Green", new Vector3(0, 0.45f, 0), new Vector3(1.0f, 0.14f, 0.32f), Palette.Leaf);
        for (int i = 0; i < 4; i++)
            WorldKit.Sphere(planter, $"Junction.Planter.Bloom{i}", new Vector3(-0.36f + i * 0.24f, 0.54f, (i % 2) * 0.06f - 0.03f),
                new Vector3(0.13f, 0.1f, 0.13f), i % 2 == 0 ? Palette.Blossom : WorldKit.Mat("#F4F0E6"));
        StreetLamp(east, "Junction.Lamp", new Vector3(-4.75f, PavementTop, 8.6f), -90f);
        // Up the north street's east pavement: tubs of hydrangeas along the back gardens' fences, and a lamp.
        var hydrangea = new[] { WorldKit.Mat("#7E8FD8"), WorldKit.Mat("#B58AD0"), WorldKit.Mat("#E79AB8") };
        for (int i = 0; i < 3; i++)
        {
            var tub = Frame(north, $"Junction.Tub{i}", new Vector3(4.55f, PavementTop, 9.6f + i * 2.6f), 0f);
            WorldKit.Box(tub, $"Junction.Tub{i}.Box", new Vector3(0, 0.22f, 0), new Vector3(0.55f, 0.44f, 1.1f), WorldKit.Mat("#8C6A4C"));
            for (int k = 0; k < 3; k++)
                WorldKit.Sphere(tub, $"Junction.Tub{i}.Bloom{k}", new Vector3(((k + i) % 2) * 0.06f - 0.03f, 0.58f + (k % 2) * 0.05f, -0.33f + k * 0.33f),
                    new Vector3(0.42f, 0.36f, 0.42f), hydrangea[(i + k) % 3]);
        }
        StreetLamp(north, "Junction.LampN", new Vector3(4.7f, PavementTop, 13.6f), -90f);
        WorldKit.Box(north, "Junction.TreeGrate", new Vector3(4.3f, PavementTop + 0.005f, 15.8f), new Vector3(0.9f, 0.01f, 0.9f), Palette.DarkMetal);
        Trees.Tree(north, "Junction.StreetTree", new Vector3(4.3f, PavementTop, 15.8f), 5.2f, Trees.Round);

        // Poles and their wires: one across the fork, one up the north street.
        var south = UtilityPole(area, "Junction.PoleS", new Vector3(8.15f, PavementTop, 18.5f), 45f, transformer: true);
        var west = UtilityPole(area, "Junction.PoleW", new Vector3(7.49f, PavementTop, 32.34f), 18.4f);
        var up = UtilityPole(area, "Junction.PoleN", new Vector3(11.92f, PavementTop, 45.6f), 18.4f);
        Wires(area, "Junction.WiresSW", south, west);
        Wires(area, "Junction.WiresWN", west, up);
    }
}
