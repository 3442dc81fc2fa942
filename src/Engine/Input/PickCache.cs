using System.Numerics;

namespace LittleTown.Engine;

/// <summary>The scene's shapes and tap boxes as one camera sees them in one frame: their world placements and the screen
/// tiles each may cover, so a pick ray is tested only against what can lie under its pixel.</summary>
/// <remarks>Built from the shown objects on a pick, and kept while nothing is shown, hidden or hung elsewhere and the camera,
/// the screen and the set of components stay the same, so the pointer's hover is probed every frame at little cost. The few
/// things that move meanwhile (a breathing sparkle, a pushed dial) are taken out of their tiles and tested on every pick.
/// Renderers' enabled states and tap areas' switches are read at each pick.</remarks>
internal sealed class PickCache
{
    private struct Drawn
    {
        public MeshRenderer Renderer;
        public Matrix4x4 World, Inverse;
        public byte Inverted; // 0 not yet, 1 done, 2 cannot be (a shape scaled flat to nothing)
        public int OwnerStart, OwnerCount; // tap areas that may own its clicks, nearest first
        public bool Loose; // moved since the tiles were made: tested on every pick instead
    }

    private struct BoxEntry
    {
        public TapArea Area;
        public Matrix4x4 World, Inverse;
        public byte Inverted;
        public bool Loose;
    }

    private long _version = -1; // the scene's show version it was built at
    private int _components = -1;
    private Vector3 _camPos;
    private Quaternion _camRot;
    private float _fov;
    private int _w, _h;
    private Quaternion _toEye;
    private float _tanX, _tanY, _near, _slackX, _slackY;

    private readonly List<Drawn> _drawn = new();
    private readonly List<BoxEntry> _boxes = new();
    private readonly List<TapArea> _owners = new();
    private int[] _drawnStart = Array.Empty<int>(), _drawnCount = Array.Empty<int>(), _drawnItems = Array.Empty<int>();
    private int[] _boxStart = Array.Empty<int>(), _boxCount = Array.Empty<int>(), _boxItems = Array.Empty<int>();
    private int _tile, _cols, _rows;
    private readonly List<(int Item, int X0, int Y0, int X1, int Y1)> _drawnRects = new(), _boxRects = new();
    // Each object's entries (they are made one after another), and the entries that moved since the tiles were made.
    private readonly Dictionary<Transform, (int Drawn, int DrawnCount, int Box, int BoxCount)> _entries = new();
    private readonly List<int> _looseDrawn = new(), _looseBoxes = new();
    private const int MaxLoose = 256;

    public static PickCache For(Scene scene, Camera cam)
    {
        var cache = scene.Picks ??= new PickCache();
        cache.Refresh(scene, cam);
        return cache;
    }

    private void Refresh(Scene scene, Camera cam)
    {
        var pos = cam.transform.position;
        var rot = cam.transform.rotation;
        int w = scene.Platform.ScreenWidth, h = scene.Platform.ScreenHeight;
        bool same = _version == scene.ShowVersion && _components == scene.AllComponents.Count && pos == _camPos && rot == _camRot
            && _fov == cam.fieldOfView && _w == w && _h == h && !scene.MovedOverflow;
        if (same && scene.Moved.Count == 0) return;
        if (same && Loosen(scene)) { Forget(scene); return; }
        Forget(scene);
        _version = scene.ShowVersion;
        _components = scene.AllComponents.Count;
        (_camPos, _camRot, _fov, _w, _h) = (pos, rot, cam.fieldOfView, w, h);
        Build(scene, cam);
    }

    // The scene's moved transforms are taken in.
    private static void Forget(Scene scene)
    {
        foreach (var t in scene.Moved) t.Noted = false;
        scene.Moved.Clear();
        scene.MovedOverflow = false;
    }

    // Takes the moved objects and what hangs under them out of their tiles with their new placement; false when too many
    // moved (the whole is then built again).
    private bool Loosen(Scene scene)
    {
        foreach (var t in scene.Moved)
        {
            if (!t.GameObject.activeInHierarchy) continue;
            Loosen(t, t.LocalToWorld);
            if (_looseDrawn.Count + _looseBoxes.Count > MaxLoose) return false;
        }
        return true;
    }

    private void Loosen(Transform t, in Matrix4x4 world)
    {
        if (!t.GameObject.activeSelf) return;
        if (_entries.TryGetValue(t, out var e))
        {
            var drawn = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_drawn);
            for (int i = e.Drawn; i < e.Drawn + e.DrawnCount; i++)
            {
                ref var d = ref drawn[i];
                (d.World, d.Inverted) = (world, 0);
                if (!d.Loose) { d.Loose = true; _looseDrawn.Add(i); }
            }
            var boxes = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_boxes);
            for (int i = e.Box; i < e.Box + e.BoxCount; i++)
            {
                ref var b = ref boxes[i];
                (b.World, b.Inverted) = (world, 0);
                if (!b.Loose) { b.Loose = true; _looseBoxes.Add(i); }
            }
        }
        var children = t.Children;
        for (int i = 0; i < children.Count; i++) Loosen(children[i], children[i].LocalMatrix * world);
    }

    private void Build(Scene scene, Camera cam)
    {
        _drawn.Clear();
        _boxes.Clear();
        _owners.Clear();
        _drawnRects.Clear();
        _boxRects.Clear();
        _entries.Clear();
        _looseDrawn.Clear();
        _looseBoxes.Clear();
        _tile = Math.Max(24, Math.Max(_w, _h) / 40);
        _toEye = Quaternion.Inverse(_camRot);
        _tanY = MathF.Tan(cam.fieldOfView * MathF.PI / 360f);
        _tanX = _tanY * _w / _h;
        _near = cam.nearClipPlane * 0.5f;
        // How far a sphere of radius 1 reaches past a side plane of the view, measured across: 1 / cos of the half angle.
        _slackX = MathF.Sqrt(1f + _tanX * _tanX);
        _slackY = MathF.Sqrt(1f + _tanY * _tanY);
        _cols = (_w + _tile - 1) / _tile;
        _rows = (_h + _tile - 1) / _tile;
        var owners = new List<TapArea>();
        var canvas = scene.Canvas?.gameObject;
        foreach (var root in scene.Roots)
        {
            if (ReferenceEquals(root, canvas)) continue;
            Walk(root.Transform, Matrix4x4.Identity, owners, cam);
        }
        Bin(_drawnRects, ref _drawnStart, ref _drawnCount, ref _drawnItems);
        Bin(_boxRects, ref _boxStart, ref _boxCount, ref _boxItems);
    }

    // The shown objects as the frame's first pick finds them; what is hidden later in the frame is skipped at the pick.
    private void Walk(Transform t, in Matrix4x4 parentWorld, List<TapArea> owners, Camera cam)
    {
        var go = t.GameObject;
        if (!go.activeSelf) return;
        var world = t.LocalMatrix * parentWorld;
        int pushed = 0;
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is TapArea area) { owners.Add(area); pushed++; }
        // A linked part asks its owner object's chain first (so those are pushed last: the list is read from its end).
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not TapLink { Owner: { } linked }) continue;
            int at = owners.Count;
            for (var up = linked.Transform; up != null; up = up.Parent)
                if (up.GameObject.GetComponent<TapArea>() is { } a) { owners.Insert(at, a); pushed++; }
        }
        int firstDrawn = _drawn.Count, firstBox = _boxes.Count;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case MeshRenderer mr:
                {
                    // Off screen it is kept unbinned: it may move into view.
                    if (Screen(world, Vector3.Zero, Vector3.One, out var rect)) _drawnRects.Add((_drawn.Count, rect.X0, rect.Y0, rect.X1, rect.Y1));
                    int start = _owners.Count;
                    for (int k = owners.Count - 1; k >= 0; k--) _owners.Add(owners[k]);
                    _drawn.Add(new Drawn { Renderer = mr, World = world, OwnerStart = start, OwnerCount = owners.Count });
                    break;
                }
                case TapArea area:
                {
                    if (Screen(world, area.Center, area.Size, out var rect)) _boxRects.Add((_boxes.Count, rect.X0, rect.Y0, rect.X1, rect.Y1));
                    _boxes.Add(new BoxEntry { Area = area, World = world });
                    break;
                }
            }
        }
        if (_drawn.Count > firstDrawn || _boxes.Count > firstBox)
            _entries[t] = (firstDrawn, _drawn.Count - firstDrawn, firstBox, _boxes.Count - firstBox);
        var children = t.Children;
        for (int i = 0; i < children.Count; i++) Walk(children[i], world, owners, cam);
        owners.RemoveRange(owners.Count - pushed, pushed);
    }


    // Glass and sprites (whose pictures are mostly clear) do not stop a click unless they belong to a target.
    private static bool SeeThrough(MeshRenderer mr) =>
        mr.material.Color.A < 0.999f || (mr.shape == Shape.Plane && mr.material.Texture != null);

    // The tiles a box (centre and size in local space) may cover on screen; false when it lies wholly off screen or behind.
    private bool Screen(in Matrix4x4 world, Vector3 centre, Vector3 size, out (int X0, int Y0, int X1, int Y1) rect)
    {
        rect = default;
        // The box's centre and half axes in the eye's space; its corners are sums of them.
        var c = Vector3.Transform(Vector3.Transform(centre, world) - _camPos, _toEye);
        // Most of the town is out of view: a sphere round the box settles those before any corner is projected.
        float r = new Vector3(world.M11, world.M12, world.M13).Length() * MathF.Abs(size.X) * 0.5f
            + new Vector3(world.M21, world.M22, world.M23).Length() * MathF.Abs(size.Y) * 0.5f
            + new Vector3(world.M31, world.M32, world.M33).Length() * MathF.Abs(size.Z) * 0.5f;
        if (c.Z + r <= _near) return false;
        if (c.Z - r > _near && (MathF.Abs(c.X) - r * _slackX > c.Z * _tanX || MathF.Abs(c.Y) - r * _slackY > c.Z * _tanY)) return false;
        var ax = Vector3.Transform(new Vector3(world.M11, world.M12, world.M13) * (size.X * 0.5f), _toEye);
        var ay = Vector3.Transform(new Vector3(world.M21, world.M22, world.M23) * (size.Y * 0.5f), _toEye);
        var az = Vector3.Transform(new Vector3(world.M31, world.M32, world.M33) * (size.Z * 0.5f), _toEye);
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        int behind = 0;
        for (int k = 0; k < 8; k++)
        {
            var p = c + ((k & 1) == 0 ? -ax : ax) + ((k & 2) == 0 ? -ay : ay) + ((k & 4) == 0 ? -az : az);
            if (p.Z <= _near) { behind++; continue; }
            float x = (p.X / (p.Z * _tanX) + 1f) * 0.5f * _w, y = (1f - p.Y / (p.Z * _tanY)) * 0.5f * _h;
            if (x < minX) minX = x;
            if (x > maxX) maxX = x;
            if (y < minY) minY = y;
            if (y > maxY) maxY = y;
        }
        if (behind == 8) return false;
        // A shape reaching behind the eye may spread over the whole screen.
        if (behind > 0) { minX = 0; minY = 0; maxX = _w; maxY = _h; }
        if (maxX < 0 || maxY < 0 || minX > _w || minY > _h) return false;
        int x0 = Math.Clamp((int)MathF.Floor(minX - 1) / _tile, 0, _cols - 1), x1 = Math.Clamp((int)MathF.Floor(maxX + 1) / _tile, 0, _cols - 1);
        int y0 = Math.Clamp((int)MathF.Floor(minY - 1) / _tile, 0, _rows - 1), y1 = Math.Clamp((int)MathF.Floor(maxY + 1) / _tile, 0, _rows - 1);
        rect = (x0, y0, x1, y1);
        return true;
    }

    private void Bin(List<(int Item, int X0, int Y0, int X1, int Y1)> rects, ref int[] start, ref int[] count, ref int[] items)
    {
        int tiles = _cols * _rows;
        if (start.Length < tiles) { start = new int[tiles]; count = new int[tiles]; }
        Array.Clear(count, 0, tiles);
        int total = 0;
        foreach (var r in rects)
            for (int y = r.Y0; y <= r.Y1; y++)
            for (int x = r.X0; x <= r.X1; x++) { count[y * _cols + x]++; total++; }
        int at = 0;
        for (int i = 0; i < tiles; i++) { start[i] = at; at += count[i]; count[i] = 0; }
        if (items.Length < total) items = new int[total];
        foreach (var r in rects)
            for (int y = r.Y0; y <= r.Y1; y++)
            for (int x = r.X0; x <= r.X1; x++)
            {
                int tile = y * _cols + x;
                items[start[tile] + count[tile]++] = r.Item;
            }
    }

    private int TileOf(float x, float y)
    {
        if (x < 0 || y < 0 || x >= _w || y >= _h) return -1;
        return Math.Min((int)y / _tile, _rows - 1) * _cols + Math.Min((int)x / _tile, _cols - 1);
    }

    /// <summary>The nearest shown shape under a pixel (skipping see-through scenery) and the tap area that owns it, if any.</summary>
    public MeshRenderer? NearestDrawn(in Ray ray, float x, float y, out float distance, out TapArea? owner)
    {
        distance = float.MaxValue;
        owner = null;
        MeshRenderer? best = null;
        var drawn = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_drawn);
        int tile = TileOf(x, y);
        int from = tile < 0 ? 0 : _drawnStart[tile], n = tile < 0 ? _drawn.Count : _drawnCount[tile];
        for (int k = 0; k < n; k++)
        {
            ref var e = ref drawn[tile < 0 ? k : _drawnItems[from + k]];
            if (e.Loose && tile >= 0) continue;
            TryDrawn(ref e, ray, ref distance, ref best, ref owner);
        }
        if (tile >= 0)
            foreach (int i in _looseDrawn) TryDrawn(ref drawn[i], ray, ref distance, ref best, ref owner);
        return best;
    }

    private void TryDrawn(ref Drawn e, in Ray ray, ref float distance, ref MeshRenderer? best, ref TapArea? owner)
    {
        if (!Invert(ref e.Inverted, e.World, ref e.Inverse)) return;
        var o = Vector3.Transform(ray.Origin, e.Inverse);
        var d = Vector3.TransformNormal(ray.Direction, e.Inverse);
        if (ShapeRay.Hit(e.Renderer.shape, o, d) is not float t || t >= distance) return;
        if (!e.Renderer.enabled || !e.Renderer.gameObject.activeInHierarchy) return;
        var who = Owner(e);
        if (who == null && SeeThrough(e.Renderer)) return;
        distance = t;
        best = e.Renderer;
        owner = who;
    }

    // Inverses are made on a shape's first ray test: most shapes of a frame are never under a pick.
    private static bool Invert(ref byte state, in Matrix4x4 world, ref Matrix4x4 inverse)
    {
        if (state == 0) state = Matrix4x4.Invert(world, out inverse) ? (byte)1 : (byte)2;
        return state == 1;
    }

    private TapArea? Owner(in Drawn e)
    {
        for (int i = 0; i < e.OwnerCount; i++)
        {
            var area = _owners[e.OwnerStart + i];
            if (area.Pickable) return area;
        }
        return null;
    }

    /// <summary>The nearest shown, enabled tap box under a pixel.</summary>
    public TapArea? NearestBox(in Ray ray, float x, float y, out float distance)
    {
        distance = float.MaxValue;
        TapArea? best = null;
        var boxes = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_boxes);
        int tile = TileOf(x, y);
        int from = tile < 0 ? 0 : _boxStart[tile], n = tile < 0 ? _boxes.Count : _boxCount[tile];
        for (int k = 0; k < n; k++)
        {
            ref var e = ref boxes[tile < 0 ? k : _boxItems[from + k]];
            if (e.Loose && tile >= 0) continue;
            TryBox(ref e, ray, ref distance, ref best);
        }
        if (tile >= 0)
            foreach (int i in _looseBoxes) TryBox(ref boxes[i], ray, ref distance, ref best);
        return best;
    }

    private static void TryBox(ref BoxEntry e, in Ray ray, ref float distance, ref TapArea? best)
    {
        if (!e.Area.AreaEnabled || !Invert(ref e.Inverted, e.World, ref e.Inverse)) return;
        var o = Vector3.Transform(ray.Origin, e.Inverse);
        var d = Vector3.TransformNormal(ray.Direction, e.Inverse);
        var half = e.Area.Size * 0.5f;
        if (TapArea.SlabHit(o, d, e.Area.Center - half, e.Area.Center + half) is not float t || t >= distance) return;
        if (!e.Area.Pickable) return;
        distance = t;
        best = e.Area;
    }
}
