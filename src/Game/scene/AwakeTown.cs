using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The town awake for the bonus hunt: most windows lit, paper lanterns strung over the streets and from pole to pole, the shops open, bicycles left out by them.</summary>
/// <remarks>It waits as an empty hidden group that the hunt shows on entry and hides as it ends (<see cref="OmakeManager"/>), so
/// a Continue into the hunt and the entry from the title wake the same town from the same record. It is built the first
/// frame it is shown, under the entry's white, so nothing of it costs the launch or the title.</remarks>
public sealed class AwakeTown : Component
{
    private static readonly Material LanternRed = new(Color4.Hex("#E8543A"), Emissive: 0.8f);
    private static readonly Material LanternWhite = new(Color4.Hex("#FFF1D6"), Emissive: 0.8f);
    private static readonly Material BikeBlue = WorldKit.Mat("#3F78B8");
    private static readonly Material BikeGreen = WorldKit.Mat("#4E9A5C");

    private DuskLights.Found? _town;
    private World? _world;

    /// <summary>Whether the awake town has been built in this game.</summary>
    public bool Built { get; private set; }

    /// <summary>The hidden group the hunt shows, holding what the lighting found for it to build from.</summary>
    internal static GameObject Prepare(World world, DuskLights.Found town)
    {
        var g = WorldKit.Group(world.Scene, "Omake.Awake", world.Root);
        var awake = g.AddComponent<AwakeTown>();
        awake._town = town;
        awake._world = world;
        g.SetActive(false);
        return g;
    }

    public override void Update()
    {
        if (!Built) Build();
    }

    private void Build()
    {
        Built = true;
        var g = gameObject;
        var town = _town!;
        // A warm pane just round the dark glass of each window the awake town lights, covering it on both faces.
        int n = 0;
        foreach (var (glass, rank) in town.Dark)
        {
            if (rank >= DuskLights.LitAwake) continue;
            Matrix4x4.Decompose(glass.transform.LocalToWorld, out var scale, out var turn, out var at);
            var pane = WorldKit.Box(g, $"Omake.Awake.Window{n++}", at, scale * new Vector3(1.002f, 1.002f, 1.3f), DuskLights.LitGlass);
            pane.transform.localRotation = turn;
        }
        Lanterns(g, town.Poles, _world!);
        AwakeShops.Open(g);
        Bicycle(g, "Omake.Awake.BikeShop", new Vector3(6.0f, 0f, 29.75f), 90f, BikeBlue);
        Bicycle(g, "Omake.Awake.BikeCafe", new Vector3(39.4f, 0.12f, 26.7f), 96f, BikeGreen);
        ContactShadows.Cast(g);
    }

    // Strings of lanterns over the streets the player walks (between neighbouring street viewpoints), between neighbouring
    // poles and lamp posts, each pole tied to its two nearest, and across the street ahead of each street view, where the
    // eye meets them. Only the lanterns seen whole from every street view, or not at all, are hung.
    private static void Lanterns(GameObject g, List<Vector2> poles, World world)
    {
        var pairs = new List<(Vector2, Vector2)>();
        void Pair(Vector2 a, Vector2 b)
        {
            foreach (var (p, q) in pairs)
                if (Vector2.Distance(p, a) + Vector2.Distance(q, b) < 1f || Vector2.Distance(p, b) + Vector2.Distance(q, a) < 1f) return;
            pairs.Add((a, b));
        }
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
            if (first >= 0) Pair(poles[i], poles[first]);
            if (second >= 0) Pair(poles[i], poles[second]);
        }
        int poleStrings = pairs.Count;
        var ways = world.Arrows.SelectMany(a => a.EnableCameraPositionName.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(f => (f, a.MovePositionName)))
            .Concat(world.ArrowsFade.SelectMany(a => a.EnableCameraPositionName.Split(';', StringSplitOptions.RemoveEmptyEntries)
                .SelectMany(f => a.MovePositionName.Select(t => (f, t)))));
        var walkers = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var (fromName, toName) in ways)
        {
            if (!world.Viewpoints.TryGetValue(fromName, out var from) || !world.Viewpoints.TryGetValue(toName, out var to)) continue;
            // Street views stand at eye height; close-ups and the roofs do not.
            if (from.Position.Y is < 1f or > 2.2f || to.Position.Y is < 1f or > 2.2f) continue;
            var a = new Vector2(from.Position.X, from.Position.Z);
            var b = new Vector2(to.Position.X, to.Position.Z);
            if (Vector2.Distance(a, b) is > 8f and < 50f) { Pair(a, b); walkers.Add(fromName); }
        }
        var sight = new AwakeSight(world);
        // Across the street some way ahead of each view, where the eye meets them: the nearest string whose lanterns hang in
        // the open sky of the view, clear of the header, tied off where the street's houses stand.
        var across = new List<(Vector2, Vector2, float)>();
        foreach (var view in walkers)
        {
            var (eye, ahead) = AwakeSight.Look(world, view);
            (Vector2, Vector2, float)? best = null;
            int most = 0;
            foreach (float d in Distances)
            {
                foreach (float rise in Rises)
                foreach (float shift in Shifts)
                {
                    var mid = new Vector2(eye.X, eye.Z) + new Vector2(ahead.X, ahead.Z) * d + new Vector2(ahead.Z, -ahead.X) * shift;
                    var side = new Vector2(ahead.Z, -ahead.X) * 4.5f;
                    float top = eye.Y + rise * d + 0.7f;
                    int seen = Hung(mid - side, mid + side, top, 0f, sight, at => sight.Whole(world, view, at, LanternSize)).Count;
                    if (seen > most) (best, most) = ((mid - side, mid + side, top), seen);
                    if (most >= Enough) break;
                }
                // The nearest distance that shows a few: one further off may hang behind the houses across the street.
                if (most >= Few) break;
            }
            if (best is { } b) across.Add(b);
        }
        // Over a street view's own eye a lantern would hang in the player's face: the strings between views run higher and
        // keep their lanterns to the middle of the street.
        for (int s = 0; s < pairs.Count; s++)
        {
            var (top, clear) = s < poleStrings ? (4.7f, 0f) : (5.4f, 3.5f);
            String(g, $"Omake.Awake.Lanterns{s}", pairs[s].Item1, pairs[s].Item2, top, clear, sight);
        }
        for (int s = 0; s < across.Count; s++)
            String(g, $"Omake.Awake.LanternsAcross{s}", across[s].Item1, across[s].Item2, across[s].Item3, 0f, sight);
    }

    // How far ahead of a street view its cross string may hang, nearest first, and how steeply above the eye.
    // Near enough to hang over the street before the houses across it, high enough to clear the awnings.
    private static readonly float[] Distances = { 7f, 8f, 6.5f, 9f, 10f, 11f, 12f, 13f, 14f, 15f, 16f };
    private static readonly float[] Rises = { 0.26f, 0.22f, 0.29f, 0.18f, 0.14f };
    // And how far it may run to one side of the line of sight, to clear what a view shows; how many lanterns in sight will do.
    private static readonly float[] Shifts = { 0f, -1.5f, 1.5f, -3f, 3f };
    private const int Enough = 4, Few = 2;

    private static readonly Vector3 LanternSize = new(0.3f, 0.4f, 0.3f);

    private static void String(GameObject g, string name, Vector2 a, Vector2 b, float top, float clear, AwakeSight sight)
    {
        var lanterns = Hung(a, b, top, clear, sight);
        if (lanterns.Count == 0) return;
        // The cord sags between its ends as the lanterns do, so each hangs from it.
        const int pieces = 8;
        for (int i = 0; i < pieces; i++)
            Frames.Beam(g, $"{name}.Cord{i}", Cord(a, b, top, i / (float)pieces), Cord(a, b, top, (i + 1) / (float)pieces), 0.02f, Palette.Wire);
        for (int k = 0; k < lanterns.Count; k++)
        {
            var lantern = WorldKit.Cylinder(g, $"{name}.Lantern{k}", lanterns[k], LanternSize, k % 2 == 1 ? LanternWhite : LanternRed);
            if (k % 2 == 0) lantern.gameObject.AddComponent<Glow>().radius = 0.55f;
        }
    }

    private const float Sag = 0.6f;

    private static Vector3 Cord(Vector2 a, Vector2 b, float top, float t) =>
        Vector3.Lerp(new Vector3(a.X, top, a.Y), new Vector3(b.X, top, b.Y), t) - new Vector3(0, Sag * 4f * t * (1f - t), 0);

    // Where a string's lanterns hang, about a metre apart under its sagging cord: those the street views see whole or not at all.
    // A test that is cheaper than the sight's (as whether one view sees it whole) is asked first.
    private static List<Vector3> Hung(Vector2 a, Vector2 b, float top, float clear, AwakeSight sight, Func<Vector3, bool>? first = null)
    {
        var lanterns = new List<Vector3>();
        // A string running straight away from a street view's eye shows there as a stack of lanterns, a striped pole.
        if (sight.EndOn(a, b)) return lanterns;
        float length = Vector2.Distance(a, b);
        int count = Math.Max(3, (int)(length / 1.1f));
        for (int k = 1; k < count; k++)
        {
            float t = k / (float)count;
            if (t * length < clear || t * length > length - clear) continue;
            var at = Cord(a, b, top, t) - new Vector3(0, LanternSize.Y / 2, 0);
            if ((first == null || first(at)) && sight.Clear(at, LanternSize)) lanterns.Add(at);
        }
        return lanterns;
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
