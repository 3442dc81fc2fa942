using System.Numerics;
using System.Runtime.CompilerServices;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Judges whether a thing hung high in the awake town is seen whole between the header and the arrows from every
/// street view, on every screen shape the layouts serve, or not seen at all.</summary>
/// <remarks>A lantern half under the doll counter or cut by the screen's edge reads as a fault, so such a lantern is never
/// hung. The judgement is made from the viewpoints and the layouts' bands alone, never from the window in use, so every
/// game and every screen shows the same town.</remarks>
internal sealed class AwakeSight
{
    // The screen shapes the layouts serve: width over height, whether the wide (tablet) field of view is used, the narrowing
    // of the view on the smaller phones, and the shares of the height down to the header's foot and to the arrows' top.
    private static readonly (float Aspect, bool Wide, float Narrow, float Top, float Bottom)[] Layouts =
    {
        Layout(720, 1280, 0.176f, 0.771f),
        Layout(1170, 2532, 0.213f, 0.781f),
        Layout(1242, 2208, 0.174f, 0.778f),
        Layout(1070, 2100, 0.158f, 0.799f),
        Layout(1536, 2048, 0.139f, 0.813f),
    };

    // A screen's shape and field of view as the camera takes them (tall above 1.6, narrowed on the small phones).
    private static (float, bool, float, float, float) Layout(int width, int height, float top, float bottom) =>
        (width / (float)height, height / (float)width <= 1.6f, CameraManager.FovMultiplier(width), top, bottom);

    // A view's fields of view from the camera table, with the camera's own defaults.
    private static (Vector3, Quaternion, float, float) Eye(World world, string name)
    {
        var (position, rotate) = world.Viewpoints[name];
        var row = ViewpointGraph.Table.FirstOrDefault(r => r.Name == name);
        return (position, Euler.ToQuaternion(rotate), row.Fov ?? 60, row.WideFov ?? 50);
    }

    // Slack round the band, in screen halves, for the rounding of projected edges and a little air.
    private const float Margin = 0.03f;
    private const float Near = 0.05f, NearEye = 3.5f;

    private readonly List<(Vector3 Eye, Quaternion Turn, float Fov, float WideFov)> _views = new();

    // What each view offers or shows (its targets, dolls, arrows and clues), as boxes of the view's directions (x and y over
    // depth, the same on every screen) with their far depth: a lantern nearer than one of them must not overlap it.
    private readonly List<(Vector3 Eye, Quaternion Back, List<(Vector2 Lo, Vector2 Hi, float Far)> Subjects, Vector2 Lo, Vector2 Hi)> _subjects = new();

    /// <summary>The views a lantern is judged from: the street views for its framing, every view for what it would cover.</summary>
    public AwakeSight(World world)
    {
        foreach (var name in StreetViews(world)) _views.Add(Eye(world, name));
        var boxes = new Dictionary<string, List<Vector3[]>>(StringComparer.Ordinal);
        void Add(string view, Vector3[] corners)
        {
            if (!boxes.TryGetValue(view, out var list)) boxes[view] = list = new();
            list.Add(corners);
        }
        foreach (var tap in world.Scene.ComponentsOf<TapCollider>())
        {
            var corners = new Vector3[8];
            tap.Area.WorldCorners(corners);
            foreach (var view in tap.EnableCameraPositionName.Split(';', StringSplitOptions.RemoveEmptyEntries)) Add(view, corners);
        }
        foreach (var (view, carrier) in world.Clues)
            foreach (var mr in Shapes(carrier.Transform))
                Add(view, Corners(mr.transform.LocalToWorld));
        // And the shops' and streets' signs, read from the street views.
        var signs = Shapes(world.Root.Transform).Where(mr => mr.gameObject.Name.Contains(".Sign", StringComparison.Ordinal)
            && !mr.gameObject.Name.StartsWith("Omake.", StringComparison.Ordinal)).Select(mr => Corners(mr.transform.LocalToWorld)).ToList();
        foreach (var view in StreetViews(world))
            foreach (var sign in signs) Add(view, sign);
        foreach (var (view, list) in boxes.OrderBy(b => b.Key, StringComparer.Ordinal))
        {
            if (view == "Title" || !world.Viewpoints.TryGetValue(view, out var at)) continue;
            var back = Quaternion.Inverse(Euler.ToQuaternion(at.Rotate));
            var subjects = new List<(Vector2, Vector2, float)>();
            foreach (var corners in list)
                if (Directions(at.Position, back, corners) is { } d) subjects.Add(d);
            if (subjects.Count == 0) continue;
            // All of them together, so a lantern well clear of the lot is passed at a glance.
            var lo = subjects.Aggregate(new Vector2(float.MaxValue), (m, b) => Vector2.Min(m, b.Item1));
            var hi = subjects.Aggregate(new Vector2(float.MinValue), (m, b) => Vector2.Max(m, b.Item2));
            _subjects.Add((at.Position, back, subjects, lo, hi));
        }
    }

    private static IEnumerable<MeshRenderer> Shapes(Transform t)
    {
        if (t.GameObject.GetComponent<MeshRenderer>() is { } mr) yield return mr;
        foreach (var c in t.Children)
            foreach (var d in Shapes(c)) yield return d;
    }

    private static Vector3[] Corners(Matrix4x4 world)
    {
        var c = new Vector3[8];
        for (int i = 0; i < 8; i++)
            c[i] = Vector3.Transform(new Vector3((i & 1) - 0.5f, ((i >> 1) & 1) - 0.5f, ((i >> 2) & 1) - 0.5f), world);
        return c;
    }

    // The box of directions a box of corners fills from an eye, and its far depth; null when any of it is behind the eye.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (Vector2 Lo, Vector2 Hi, float Far)? Directions(Vector3 eye, Quaternion back, ReadOnlySpan<Vector3> corners)
    {
        var lo = new Vector2(float.MaxValue);
        var hi = new Vector2(float.MinValue);
        float far = 0f;
        foreach (var c in corners)
        {
            var r = Vector3.Transform(c - eye, back);
            if (r.Z <= Near) return null;
            var d = new Vector2(r.X / r.Z, r.Y / r.Z);
            lo = Vector2.Min(lo, d);
            hi = Vector2.Max(hi, d);
            far = MathF.Max(far, r.Z);
        }
        return (lo, hi, far);
    }

    /// <summary>The views where a player looks along a street: the ends of the walks from one street view to another at eye
    /// height, and the views turned from them by the Left and Right buttons. The title's view shows the sleeping town.</summary>
    public static IEnumerable<string> StreetViews(World world)
    {
        bool Eye(string v) => v != "Title" && world.Viewpoints.TryGetValue(v, out var at) && at.Position.Y is >= 1f and <= 2.2f;
        bool Far(string a, string b) => Vector3.Distance(world.Viewpoints[a].Position, world.Viewpoints[b].Position) > 6f;
        var walks = world.Arrows.SelectMany(a => a.EnableCameraPositionName.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(f => (f, a.MovePositionName)))
            .Concat(world.ArrowsFade.SelectMany(a => a.EnableCameraPositionName.Split(';', StringSplitOptions.RemoveEmptyEntries)
                .SelectMany(f => a.MovePositionName.Select(t => (f, t)))));
        var views = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var (from, to) in walks)
            if (Eye(from) && Eye(to) && Far(from, to)) { views.Add(from); views.Add(to); }
        foreach (var row in ViewpointGraph.Table)
            if (views.Contains(row.Name))
                foreach (var link in new[] { row.Left, row.Right })
                    // A link may carry how the turn is made after a dash ("Room1Right-m").
                    if (link?.Split('-')[0] is { } turn && Eye(turn)) views.Add(turn);
        return views;
    }

    /// <summary>Whether a string from <paramref name="a"/> to <paramref name="b"/> on the ground plan runs nearly along some street
    /// view's line of sight, close by its eye, so that view sees its lanterns stacked one behind the other.</summary>
    public bool EndOn(Vector2 a, Vector2 b)
    {
        var along = Vector2.Normalize(b - a);
        foreach (var (eye, turn, _, _) in _views)
        {
            var ahead3 = Vector3.Transform(Vector3.UnitZ, turn);
            var ahead = Vector2.Normalize(new Vector2(ahead3.X, ahead3.Z));
            var e = new Vector2(eye.X, eye.Z);
            // How far the string's line passes from the eye, and how nearly it follows the view.
            float off = MathF.Abs((e.X - a.X) * along.Y - (e.Y - a.Y) * along.X);
            if (MathF.Abs(Vector2.Dot(along, ahead)) > 0.96f && off < 3f) return true;
        }
        return false;
    }

    /// <summary>Where a view's eye is and its heading on the ground.</summary>
    public static (Vector3 Eye, Vector3 Ahead) Look(World world, string view)
    {
        var (eye, rotate) = world.Viewpoints[view];
        var ahead = Vector3.Transform(Vector3.UnitZ, Euler.ToQuaternion(rotate)) * new Vector3(1, 0, 1);
        return (eye, Vector3.Normalize(ahead));
    }

    /// <summary>Whether a box of the given size, centred at <paramref name="at"/> and upright, is seen whole in the free band or
    /// not at all from every street view on every served screen, and hangs before nothing a view offers or shows.</summary>
    // Asked some thousands of times as the hunt starts: compiled optimised at once (see ContactShadows).
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Clear(Vector3 at, Vector3 size)
    {
        foreach (var view in _views)
            if (Judge(view, at, size) == Seen.Cut) return false;
        // Nor before anything a view offers or shows, nor close before its eye.
        Span<Vector3> corners = stackalloc Vector3[8];
        for (int c = 0; c < 8; c++)
            corners[c] = at + new Vector3((c & 1) - 0.5f, ((c >> 1) & 1) - 0.5f, ((c >> 2) & 1) - 0.5f) * size;
        float reach = size.Length() / 2;
        foreach (var (eye, back, subjects, all0, all1) in _subjects)
        {
            var mid = Vector3.Transform(at - eye, back);
            // Close before a close-up's eye, in its sight, a lantern would fill half its screen.
            if (mid.Z > 0f && mid.Length() < NearEye && MathF.Abs(mid.X) < 0.8f * mid.Z && MathF.Abs(mid.Y) < 0.8f * mid.Z) return false;
            if (mid.Z > reach + Near)
            {
                var d = new Vector2(mid.X / mid.Z, mid.Y / mid.Z);
                float pad = reach * (1f + MathF.Abs(d.X) + MathF.Abs(d.Y)) / (mid.Z - reach);
                if (d.X + pad < all0.X || d.X - pad > all1.X || d.Y + pad < all0.Y || d.Y - pad > all1.Y) continue;
            }
            if (Directions(eye, back, corners) is not { } l) continue;
            foreach (var (lo, hi, far) in subjects)
                if (l.Far < far && l.Lo.X < hi.X && l.Hi.X > lo.X && l.Lo.Y < hi.Y && l.Hi.Y > lo.Y) return false;
        }
        return true;
    }

    /// <summary>Whether a box is seen whole in the free band from <paramref name="view"/> on every served screen.</summary>
    public bool Whole(World world, string view, Vector3 at, Vector3 size)
    {
        if (!_eyes.TryGetValue(view, out var eye)) _eyes[view] = eye = Eye(world, view);
        return Judge(eye, at, size) == Seen.Whole;
    }

    private readonly Dictionary<string, (Vector3, Quaternion, float, float)> _eyes = new(StringComparer.Ordinal);

    private enum Seen { Whole, Off, Cut }

    // Cut on some screen, whole on every one, or else off (or behind the eye) on some and whole on the rest.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Seen Judge((Vector3 Eye, Quaternion Turn, float Fov, float WideFov) view, Vector3 at, Vector3 size)
    {
        Span<Vector3> rel = stackalloc Vector3[8];
        bool anyOff = false;
        {
            var (eye, turn, fov, wideFov) = view;
            var back = Quaternion.Inverse(turn);
            float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue, minZ = float.MaxValue;
            for (int c = 0; c < 8; c++)
            {
                var corner = at + new Vector3((c & 1) == 0 ? -0.5f : 0.5f, (c & 2) == 0 ? -0.5f : 0.5f, (c & 4) == 0 ? -0.5f : 0.5f) * size;
                rel[c] = Vector3.Transform(corner - eye, back);
                minZ = MathF.Min(minZ, rel[c].Z);
            }
            if (minZ <= Near) return Seen.Off; // behind the eye: not drawn whole nor cut, the framing leaves it
            foreach (var (aspect, wide, narrow, top, bottom) in Layouts)
            {
                float tanV = MathF.Tan((wide ? wideFov : fov * narrow) * MathF.PI / 360f), tanH = tanV * aspect;
                minX = minY = float.MaxValue;
                maxX = maxY = float.MinValue;
                foreach (var r in rel)
                {
                    float x = r.X / (r.Z * tanH), y = r.Y / (r.Z * tanV);
                    minX = MathF.Min(minX, x); maxX = MathF.Max(maxX, x);
                    minY = MathF.Min(minY, y); maxY = MathF.Max(maxY, y);
                }
                bool off = maxX <= -1f || minX >= 1f || maxY <= -1f || minY >= 1f;
                bool whole = minX >= -1f + Margin && maxX <= 1f - Margin && maxY <= 1f - 2f * top - Margin && minY >= 1f - 2f * bottom + Margin;
                if (!off && !whole) return Seen.Cut;
                anyOff |= off;
            }
        }
        // Whole on some screens and off the others is fine for each of them; whole on all is what a view can count on.
        return anyOff ? Seen.Off : Seen.Whole;
    }
}
