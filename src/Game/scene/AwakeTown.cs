using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The town awake for the bonus hunt: most windows lit, paper lanterns strung from pole to pole, bicycles left out by the shops.</summary>
/// <remarks>It is built with the town, before the shadows are cast, so its bicycles cast theirs. All of it is shown by the hunt's own entry and taken away with the hunt (<see cref="OmakeManager"/>), so a Continue
/// into the hunt and the entry from the title wake the same town from the same record.</remarks>
internal static class AwakeTown
{
    private static readonly Material LanternRed = new(Color4.Hex("#E8543A"), Emissive: 0.8f);
    private static readonly Material LanternWhite = new(Color4.Hex("#FFF1D6"), Emissive: 0.8f);
    private static readonly Material BikeBlue = WorldKit.Mat("#3F78B8");
    private static readonly Material BikeGreen = WorldKit.Mat("#4E9A5C");

    /// <summary>Builds the awake town's additions, hidden, each marked as a part for the hunt to show (<see cref="AwakePart"/>).</summary>
    public static void Build(World world, DuskLights.Found town)
    {
        var g = WorldKit.Group(world.Scene, "Omake.Awake", world.Root);
        foreach (var (glass, rank) in town.Dark)
            if (rank < DuskLights.LitAwake) Part(WorldKit.Box(glass.gameObject, glass.gameObject.Name + ".Awake", Vector3.Zero,
                new Vector3(1.002f, 1.002f, 1.3f), DuskLights.LitGlass).gameObject);
        Lanterns(g, town.Poles);
        Bicycle(g, "Omake.Awake.BikeShop", new Vector3(6.0f, 0f, 29.75f), 90f, BikeBlue);
        Bicycle(g, "Omake.Awake.BikeCafe", new Vector3(39.4f, 0.12f, 26.7f), 96f, BikeGreen);
        Part(g);
    }

    // A warm pane just round dark glass covers it on both faces; like the rest it waits hidden for the hunt.
    private static void Part(GameObject go)
    {
        go.AddComponent<AwakePart>();
        go.SetActive(false);
    }

    // Strings of lanterns between neighbouring poles and lamp posts, each pole tied to its two nearest.
    private static void Lanterns(GameObject g, List<Vector2> poles)
    {
        var pairs = new List<(int, int)>();
        for (int i = 0; i < poles.Count; i++)
        {
            int first = -1, second = -1;
            for (int j = 0; j < poles.Count; j++)
            {
                float d = Vector2.Distance(poles[i], poles[j]);
                if (j == i || d <= 5f || d >= 30f) continue;
                if (first < 0 || d < Vector2.Distance(poles[i], poles[first])) { second = first; first = j; }
                else if (second < 0 || d < Vector2.Distance(poles[i], poles[second])) second = j;
            }
            foreach (int j in new[] { first, second })
                if (j >= 0 && !pairs.Contains((Math.Min(i, j), Math.Max(i, j)))) pairs.Add((Math.Min(i, j), Math.Max(i, j)));
        }
        for (int s = 0; s < pairs.Count; s++)
            String(g, $"Omake.Awake.Lanterns{s}", poles[pairs[s].Item1], poles[pairs[s].Item2]);
    }

    private static void String(GameObject g, string name, Vector2 a, Vector2 b)
    {
        const float top = 4.7f, sag = 0.6f;
        var from = new Vector3(a.X, top, a.Y);
        var to = new Vector3(b.X, top, b.Y);
        Frames.Beam(g, name + ".Cord", from, to, 0.02f, Palette.Wire);
        int count = Math.Max(3, (int)(Vector2.Distance(a, b) / 1.1f));
        for (int k = 1; k < count; k++)
        {
            float t = k / (float)count;
            var at = Vector3.Lerp(from, to, t) - new Vector3(0, sag * 4f * t * (1f - t) + 0.2f, 0);
            var lantern = WorldKit.Cylinder(g, $"{name}.Lantern{k}", at, new Vector3(0.3f, 0.4f, 0.3f), k % 2 == 0 ? LanternWhite : LanternRed);
            if (k % 2 == 1) lantern.gameObject.AddComponent<Glow>().radius = 0.55f;
        }
    }

    // A plain bicycle on its stand, facing local +z: two wheels, a frame, a saddle and a basket.
    private static void Bicycle(GameObject parent, string name, Vector3 foot, float yaw, Material paint)
    {
        var bike = Frames.Frame(parent, name, foot, yaw);
        foreach (var (part, z) in new[] { ("WheelRear", -0.5f), ("WheelFront", 0.5f) })
        {
            WorldKit.Cylinder(bike, $"{name}.{part}", new Vector3(0, 0.33f, z), new Vector3(0.64f, 0.04f, 0.64f), Palette.Ink, new Vector3(0, 0, 90));
            WorldKit.Cylinder(bike, $"{name}.{part}.Hub", new Vector3(0, 0.33f, z), new Vector3(0.44f, 0.05f, 0.44f), Palette.Metal, new Vector3(0, 0, 90));
        }
        WorldKit.Box(bike, name + ".Top", new Vector3(0, 0.7f, 0.02f), new Vector3(0.05f, 0.05f, 0.7f), paint);
        WorldKit.Box(bike, name + ".Down", new Vector3(0, 0.52f, 0.12f), new Vector3(0.05f, 0.05f, 0.6f), paint, new Vector3(-35, 0, 0));
        WorldKit.Box(bike, name + ".Seat", new Vector3(0, 0.55f, -0.3f), new Vector3(0.05f, 0.5f, 0.05f), paint);
        WorldKit.Box(bike, name + ".Saddle", new Vector3(0, 0.83f, -0.32f), new Vector3(0.14f, 0.05f, 0.24f), Palette.Ink);
        WorldKit.Box(bike, name + ".Fork", new Vector3(0, 0.58f, 0.44f), new Vector3(0.05f, 0.55f, 0.05f), paint, new Vector3(-12, 0, 0));
        WorldKit.Box(bike, name + ".Bar", new Vector3(0, 0.9f, 0.38f), new Vector3(0.5f, 0.04f, 0.04f), Palette.Metal);
        WorldKit.Box(bike, name + ".Basket", new Vector3(0, 0.82f, 0.62f), new Vector3(0.32f, 0.2f, 0.26f), Palette.Metal);
    }
}

/// <summary>Marks a part of the awake town, which the bonus hunt shows as it starts and hides as it ends.</summary>
public sealed class AwakePart : Component
{
}
