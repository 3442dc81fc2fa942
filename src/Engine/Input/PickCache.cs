using System.Numerics;

namespace LittleTown.Engine;

/// <summary>The scene's shapes and tap boxes as one camera sees them in one frame: their world placements and the screen
/// tiles each may cover, so a pick ray is tested only against what can lie under its pixel.</summary>
/// <remarks>Built on the first pick of a frame and kept while the frame, the camera, the screen and the set of components
/// stay the same. Shown and enabled states are read live at each pick, so a part hidden within the frame is not hit.</remarks>
internal sealed class PickCache
{
    private struct Drawn
    {
        public MeshRenderer Renderer;
        public Matrix4x4 Inverse;
        public int OwnerStart, OwnerCount; // tap areas that may own its clicks, nearest first
        public bool SeeThrough;
    }

    private struct BoxEntry
    {
        public TapArea Area;
        public Matrix4x4 Inverse;
        public Vector3 Min, Max;
    }

    private long _frame = -1;
    private int _components = -1;
    private Vector3 _camPos;
    private Quaternion _camRot;
    private float _fov;
    private int _w, _h;

    private readonly List<Drawn> _drawn = new();
    private readonly List<BoxEntry> _boxes = new();
    private readonly List<TapArea> _owners = new();
    private readonly List<int> _drawnTiles = new(), _boxTiles = new();
    private int[] _drawnStart = Array.Empty<int>(), _drawnCount = Array.Empty<int>(), _drawnItems = Array.Empty<int>();
    private int[] _boxStart = Array.Empty<int>(), _boxCount = Array.Empty<int>(), _boxItems = Array.Empty<int>();
    private int _tile, _cols, _rows;
    private readonly List<(int Item, int X0, int Y0, int X1, int Y1)> _drawnRects = new(), _boxRects = new();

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
        if (_frame == scene.Clock.FrameCount && _components == scene.AllComponents.Count && pos == _camPos && rot == _camRot
            && _fov == cam.fieldOfView && _w == w && _h == h) return;
        _frame = scene.Clock.FrameCount;
        _components = scene.AllComponents.Count;
        (_camPos, _camRot, _fov, _w, _h) = (pos, rot, cam.fieldOfView, w, h);
        Build(scene, cam);
    }

    private void Build(Scene scene, Camera cam)
    {
        _drawn.Clear();
        _boxes.Clear();
        _owners.Clear();
        _drawnRects.Clear();
        _boxRects.Clear();
        _tile = Math.Max(24, Math.Max(_w, _h) / 40);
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

    // Every object, shown or not: something shown later in the frame is still found.
    private void Walk(Transform t, in Matrix4x4 parentWorld, List<TapArea> owners, Camera cam)
    {
        var world = t.LocalMatrix * parentWorld;
        var go = t.GameObject;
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
        bool inverted = false, invertible = false;
        Matrix4x4 inverse = default;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case MeshRenderer mr:
                {
                    if (!inverted) { inverted = true; invertible = Matrix4x4.Invert(world, out inverse); }
                    if (!invertible) break;
                    if (!Screen(world, cam, Vector3.Zero, Vector3.One, out var rect)) break;
                    int start = _owners.Count;
                    for (int k = owners.Count - 1; k >= 0; k--) _owners.Add(owners[k]);
                    _drawnRects.Add((_drawn.Count, rect.X0, rect.Y0, rect.X1, rect.Y1));
                    _drawn.Add(new Drawn
                    {
                        Renderer = mr, Inverse = inverse, OwnerStart = start, OwnerCount = owners.Count,
                        SeeThrough = SeeThrough(mr),
                    });
                    break;
                }
                case TapArea area:
                {
                    if (!inverted) { inverted = true; invertible = Matrix4x4.Invert(world, out inverse); }
                    if (!invertible) break;
                    if (!Screen(world, cam, area.Center, area.Size, out var rect)) break;
                    _boxRects.Add((_boxes.Count, rect.X0, rect.Y0, rect.X1, rect.Y1));
                    _boxes.Add(new BoxEntry { Area = area, Inverse = inverse, Min = area.Center - area.Size * 0.5f, Max = area.Center + area.Size * 0.5f });
                    break;
                }
            }
        }
        var children = t.Children;
        for (int i = 0; i < children.Count; i++) Walk(children[i], world, owners, cam);
        owners.RemoveRange(owners.Count - pushed, pushed);
    }

    // Glass and sprites (whose pictures are mostly clear) do not stop a click unless they belong to a target.
    private static bool SeeThrough(MeshRenderer mr) =>
        mr.material.Color.A < 0.999f || (mr.shape == Shape.Plane && mr.material.Texture != null);

    // The tiles a box (centre and size in local space) may cover on screen; false when it lies wholly off screen or behind.
    private bool Screen(in Matrix4x4 world, Camera cam, Vector3 centre, Vector3 size, out (int X0, int Y0, int X1, int Y1) rect)
    {
        rect = default;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        int behind = 0;
        var half = size * 0.5f;
        for (int sx = -1; sx <= 1; sx += 2)
        for (int sy = -1; sy <= 1; sy += 2)
        for (int sz = -1; sz <= 1; sz += 2)
        {
            var corner = Vector3.Transform(centre + new Vector3(sx * half.X, sy * half.Y, sz * half.Z), world);
            var p = cam.WorldToScreenPoint(corner, _w, _h);
            if (p.Z <= cam.nearClipPlane * 0.5f) { behind++; continue; }
            minX = MathF.Min(minX, p.X); maxX = MathF.Max(maxX, p.X);
            minY = MathF.Min(minY, p.Y); maxY = MathF.Max(maxY, p.Y);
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
        int tile = TileOf(x, y);
        int from = tile < 0 ? 0 : _drawnStart[tile], n = tile < 0 ? _drawn.Count : _drawnCount[tile];
        for (int k = 0; k < n; k++)
        {
            int index = tile < 0 ? k : _drawnItems[from + k];
            var e = _drawn[index];
            var o = Vector3.Transform(ray.Origin, e.Inverse);
            var d = Vector3.TransformNormal(ray.Direction, e.Inverse);
            if (ShapeRay.Hit(e.Renderer.shape, o, d) is not float t || t >= distance) continue;
            if (!e.Renderer.enabled || !e.Renderer.gameObject.activeInHierarchy) continue;
            var who = Owner(e);
            if (e.SeeThrough && who == null) continue;
            distance = t;
            best = e.Renderer;
            owner = who;
        }
        return best;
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
        int tile = TileOf(x, y);
        int from = tile < 0 ? 0 : _boxStart[tile], n = tile < 0 ? _boxes.Count : _boxCount[tile];
        for (int k = 0; k < n; k++)
        {
            var e = _boxes[tile < 0 ? k : _boxItems[from + k]];
            if (!e.Area.AreaEnabled) continue;
            var o = Vector3.Transform(ray.Origin, e.Inverse);
            var d = Vector3.TransformNormal(ray.Direction, e.Inverse);
            if (TapArea.SlabHit(o, d, e.Min, e.Max) is not float t || t >= distance) continue;
            if (!e.Area.Pickable) continue;
            distance = t;
            best = e.Area;
        }
        return best;
    }
}
