using LittleTown.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Num = System.Numerics;
using Shape = LittleTown.Engine.Shape;

namespace LittleTown.Desktop;

/// <summary>Draws every shown mesh of the scene through the main camera, lit at dusk, over a dusk sky with a low sun.</summary>
/// <remarks>
/// A frame is two calls: <see cref="Prepare"/> walks the hierarchy, culls against the view and renders any changed
/// decal writing (which needs the render target), then <see cref="Draw"/> draws into the frame's viewport.
/// Software GL (the target it must run well on) pays for every draw call and for every corner it transforms, on the
/// thread that draws. So the unmoving opaque shapes of plain colour of each top-level group (an area of the town)
/// are merged into a few vertex buffers with their light worked out ahead (<see cref="StaticBatch"/>), drawn cell by
/// cell, each cell only with the triangles that face the eye; what is left (writing, pictures, glass, whatever moves)
/// is culled one by one and drawn alone. Round shapes get the facets their size on screen needs
/// (<see cref="RoundDetail"/>). Opaque shapes go first; translucent ones follow, far to near. Nothing past the end of
/// the fog is drawn: it would be all fog colour. Contact shadows and glows are drawn in one call each (<see cref="SoftSpotPass"/>). The GL is flushed every few thousand triangles (<see cref="GlFlush"/>)
/// so the rasteriser's threads shade while more geometry is set up.
/// The engine's matrices are left-handed and are used as they are: the meshes wind to match.
/// </remarks>
public sealed class SceneRenderer : IDisposable, IBatchOwner
{
    private static readonly Vector3 FogColor = SceneLighting.ToXna(Atmosphere.FogColor);
    private const float FogStart = Atmosphere.FogStart, FogEnd = Atmosphere.FogEnd;
    // The sky texture runs from this elevation (degrees) at its bottom row to the zenith at its top.
    private const float SkyLowest = -30f;
    private const int SkyRows = 256, SkyStrips = 24;

    private readonly GraphicsDevice _device;
    private readonly BasicEffect _effect;
    private readonly TextureCache _textures;
    private readonly DecalTextures _decals;
    private readonly ShapeMesh[] _unit = new ShapeMesh[5];
    private readonly ShapeMesh[] _cylinders = new ShapeMesh[RoundDetail.Segments.Length], _spheres = new ShapeMesh[RoundDetail.Segments.Length];
    private readonly Dictionary<Transform, StaticBatch> _batches = new(ReferenceEqualityComparer.Instance);
    private readonly List<StaticBatch> _batchList = new();
    // Shapes that changed more than once are drawn alone for the rest of the game: merging them again would rebuild
    // their group on every change.
    private readonly Dictionary<MeshRenderer, int> _changes = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<MeshRenderer> _alone = new(ReferenceEqualityComparer.Instance);
    private Scene? _scene;
    private readonly Dictionary<(Shape, Num.Vector3, float), ShapeMesh> _tiled = new();
    private readonly SpriteBatch _batch;
    private readonly Texture2D _sky;
    private readonly SoftSpotPass _spots;
    private Matrix _inverseView;
    private float _pitch, _tanHalfFov;
    private Vector3 _eye;
    private readonly BoundingFrustum _frustum = new(Matrix.Identity);
    // Array.Sort with a comparer makes a new delegate on every call; a span sorts with this one, made once.
    private static readonly Comparison<Item> Order = CompareItems;
    private Item[] _items = new Item[512];
    private int _count, _opaqueCount;
    private Matrix _view, _projection;
    private float _pixelsPerUnitAtOne; // on-screen pixels of one world unit at a distance of one
    private bool _hasCamera;
    private int _shown, _inView;

    private struct Item
    {
        public Matrix World;
        public MeshRenderer Renderer;
        public ShapeMesh Mesh;
        public Texture2D? Texture;
        public int Key;
        public float Depth;
        public bool Translucent;
    }

    // Opaque first, by mesh and texture and near to far within each (hidden pixels then fail the depth test
    // before they are shaded); translucent last, far to near.
    private static int CompareItems(Item a, Item b)
    {
        if (a.Translucent != b.Translucent) return a.Translucent ? 1 : -1;
        if (a.Translucent) return b.Depth.CompareTo(a.Depth);
        int byKey = a.Key.CompareTo(b.Key);
        return byKey != 0 ? byKey : a.Depth.CompareTo(b.Depth);
    }

    public SceneRenderer(GraphicsDevice device, TextureCache textures, DecalTextures decals)
    {
        _device = device;
        _textures = textures;
        _decals = decals;
        _batch = new SpriteBatch(device);
        foreach (Shape s in Enum.GetValues<Shape>()) _unit[(int)s] = ShapeMesh.Create(device, s);
        for (int i = 0; i < RoundDetail.Full; i++)
        {
            _cylinders[i] = ShapeMesh.Round(device, Shape.Cylinder, RoundDetail.Segments[i]);
            _spheres[i] = ShapeMesh.Round(device, Shape.Sphere, RoundDetail.Segments[i]);
        }
        _cylinders[^1] = _unit[(int)Shape.Cylinder];
        _spheres[^1] = _unit[(int)Shape.Sphere];
        _sky = SkyTexture(device);
        _spots = new SoftSpotPass(device);
        _effect = new BasicEffect(device);
        Light(_effect);
    }

    /// <summary>How many shapes the last frame drew (merged or alone).</summary>
    public int DrawnLastFrame => InViewLastFrame;

    /// <summary>Shown shapes of the scene, and those of them inside the last frame's view.</summary>
    /// <remarks>Merged shapes need no test of their own to be drawn, so they are counted only when <see cref="CountInView"/> asks.</remarks>
    public int ShapesInScene { get; private set; }
    public int InViewLastFrame { get; private set; }
    public bool CountInView { get; set; }

    /// <summary>Draw calls of the last frame's 3D pass.</summary>
    public int DrawCallsLastFrame { get; private set; }

    /// <summary>Shapes merged into group buffers, and how often a group's buffers were built since the game started.</summary>
    public int Merged { get { int n = 0; foreach (var b in _batchList) n += b.Count; return n; } }
    public int BatchBuilds { get { int n = 0; foreach (var b in _batchList) n += b.Builds; return n; } }

    /// <summary>How often a cell's round shapes were built again for their distance since the game started.</summary>
    public int RoundBuilds { get { int n = 0; foreach (var b in _batchList) n += b.RoundBuilds; return n; } }

    internal static void Light(BasicEffect e)
    {
        SceneLighting.Apply(e);
        e.FogEnabled = true;
        e.FogColor = FogColor;
        // The fog reads the view-space depth with a right-handed sign; the world's view is left-handed.
        e.FogStart = -FogStart;
        e.FogEnd = -FogEnd;
    }

    // One column of the sky by elevation, the zenith at the top row; drawn in strips that follow the camera's pitch.
    private static Texture2D SkyTexture(GraphicsDevice device)
    {
        var pixels = new Color[SkyRows];
        for (int i = 0; i < SkyRows; i++)
        {
            var c = Atmosphere.Sky(SkyElevation(i + 0.5f));
            pixels[i] = new Color(c.X, c.Y, c.Z);
        }
        var tex = new Texture2D(device, 1, SkyRows);
        tex.SetData(pixels);
        return tex;
    }

    private static float SkyElevation(float row) => 90f - row / SkyRows * (90f - SkyLowest);

    private static float SkyRow(float elevation) => (90f - elevation) / (90f - SkyLowest) * SkyRows;

    /// <summary>Contact shadows and glows the last frame drew.</summary>
    public int ShadowsLastFrame => _spots.Shadows;
    public int GlowsLastFrame => _spots.Glows;

    /// <summary>Collects what the camera sees and renders changed decal writing; call before the frame's target is set.</summary>
    public void Prepare(Scene scene, bool complete = false)
    {
        if (!ReferenceEquals(scene, _scene)) Forget(scene);
        _count = 0;
        _shown = 0;
        _inView = 0;
        _decals.BeginFrame(complete);
        for (int i = 0; i < _batchList.Count; i++) _batchList[i].Skip();
        var camera = scene.MainCamera;
        _hasCamera = camera != null && camera.gameObject.activeInHierarchy;
        if (!_hasCamera) return;
        float aspect = scene.Platform.ScreenWidth / (float)scene.Platform.ScreenHeight;
        _view = ToXna(camera!.ViewMatrix);
        _projection = ToXna(camera.ProjectionMatrix(aspect));
        _frustum.Matrix = _view * _projection;
        _inverseView = Matrix.Invert(_view);
        var forward = Num.Vector3.Transform(Num.Vector3.UnitZ, camera.transform.rotation);
        _pitch = MathF.Asin(Math.Clamp(forward.Y, -1f, 1f)) * 180f / MathF.PI;
        _tanHalfFov = MathF.Tan(camera.fieldOfView * MathF.PI / 360f);
        _pixelsPerUnitAtOne = _projection.M22 * scene.Platform.ScreenHeight * 0.5f;
        _spots.Begin(_pixelsPerUnitAtOne);
        var roots = scene.Roots;
        var eye = camera.transform.position;
        _eye = new Vector3(eye.X, eye.Y, eye.Z);
        var frame = new FrameView(_view, new Vector3(eye.X, eye.Y, eye.Z), _pixelsPerUnitAtOne);
        for (int i = 0; i < roots.Count; i++)
        {
            var t = roots[i].Transform;
            // The interface's hierarchy holds no meshes: it is drawn by the interface renderer.
            if (!t.GameObject.activeSelf || ReferenceEquals(t.GameObject, scene.Canvas?.gameObject)) continue;
            var world = t.LocalMatrix;
            var batch = BatchFor(t);
            batch.Begin(frame);
            Collect(t.GameObject, world, batch);
            batch.End();
            // Each top-level group below a root (an area of the town) is merged on its own, so a change rebuilds one area.
            var children = t.Children;
            for (int c = 0; c < children.Count; c++)
            {
                var child = children[c];
                if (!child.GameObject.activeSelf) continue;
                var group = BatchFor(child);
                group.Begin(frame);
                Walk(child, world, group);
                group.End();
            }
        }
        ShapesInScene = _shown;
        InViewLastFrame = _inView;
        _items.AsSpan(0, _count).Sort(Order);
        _opaqueCount = 0;
        while (_opaqueCount < _count && !_items[_opaqueCount].Translucent) _opaqueCount++;
    }

    // A new game (a restart) shares nothing with the last one.
    private void Forget(Scene scene)
    {
        foreach (var b in _batchList) b.Dispose();
        _batchList.Clear();
        _batches.Clear();
        _changes.Clear();
        _alone.Clear();
        _scene = scene;
    }

    private StaticBatch BatchFor(Transform group)
    {
        if (!_batches.TryGetValue(group, out var batch))
        {
            batch = new StaticBatch(_device, this);
            _batches[group] = batch;
            _batchList.Add(batch);
        }
        return batch;
    }

    private void Walk(Transform t, in Num.Matrix4x4 parentWorld, StaticBatch batch)
    {
        var world = t.LocalMatrix * parentWorld;
        Collect(t.GameObject, world, batch);
        var children = t.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.GameObject.activeSelf) Walk(child, world, batch);
        }
    }


    private void Collect(GameObject go, in Num.Matrix4x4 world, StaticBatch batch)
    {
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ContactShadow shadow) { _spots.AddShadow(shadow, world, _view, _frustum); continue; }
            if (components[i] is Glow glow) { _spots.AddGlow(glow, world, _view, _inverseView, _frustum); continue; }
            if (components[i] is not MeshRenderer mr || !mr.enabled) continue;
            _shown++;
            if (Mergeable(mr))
            {
                batch.Offer(mr, world);
                if (CountInView && InView(world)) _inView++;
            }
            else Add(mr, world);
        }
    }

    // Opaque shapes of plain colour merge into their group's buffers; writing, pictures and glass are drawn alone.
    private bool Mergeable(MeshRenderer mr)
    {
        if (mr.shape == Shape.TextDecal || mr.changing) return false;
        var m = mr.material;
        return m.Texture == null && m.Color.A >= 0.999f && (_alone.Count == 0 || !_alone.Contains(mr));
    }

    private bool InView(in Num.Matrix4x4 world)
    {
        var m = ToXna(world);
        float radius = 0.87f * MaxScale(m);
        if (_frustum.Contains(new BoundingSphere(m.Translation, radius)) == ContainmentType.Disjoint) return false;
        return Vector3.Transform(m.Translation, _view).Z - radius <= FogEnd;
    }

    private static float MaxScale(in Matrix m) => MathF.Sqrt(MathF.Max(
        new Vector3(m.M11, m.M12, m.M13).LengthSquared(),
        MathF.Max(new Vector3(m.M21, m.M22, m.M23).LengthSquared(), new Vector3(m.M31, m.M32, m.M33).LengthSquared())));

    bool IBatchOwner.NoteChange(MeshRenderer renderer)
    {
        _changes.TryGetValue(renderer, out int n);
        _changes[renderer] = ++n;
        if (n < 2) return false;
        _alone.Add(renderer);
        return true;
    }

    void IBatchOwner.DrawAlone(MeshRenderer renderer, in Num.Matrix4x4 world)
    {
        if (CountInView && InView(world)) _inView--; // counted when it was offered to the batch; Add counts it again
        Add(renderer, world);
    }

    private void Add(MeshRenderer mr, in Num.Matrix4x4 world)
    {
        var m = ToXna(world);
        var sx = new Vector3(m.M11, m.M12, m.M13).Length();
        var sy = new Vector3(m.M21, m.M22, m.M23).Length();
        var sz = new Vector3(m.M31, m.M32, m.M33).Length();
        float radius = 0.87f * MathF.Max(sx, MathF.Max(sy, sz));
        if (_frustum.Contains(new BoundingSphere(m.Translation, radius)) == ContainmentType.Disjoint) return;
        var toEye = Vector3.Transform(m.Translation, _view);
        if (toEye.Z - radius > FogEnd) return;
        _inView++;

        var material = mr.material;
        Texture2D? texture = null;
        ShapeMesh mesh;
        int key = (int)mr.shape * 8 + RoundDetail.Full;
        if (mr.shape == Shape.TextDecal)
        {
            texture = _decals.Prepare(mr, sx, sy);
            // Not written yet (a few new plates a frame): it shows from a later frame.
            if (texture == null) return;
            mesh = _unit[(int)Shape.Plane];
        }
        else
        {
            if (material.Texture != null) texture = _textures.Get(material.Texture);
            if (texture != null && material.Tiling > 0f) mesh = Tiled(mr.shape, new Num.Vector3(sx, sy, sz), material.Tiling);
            else if (mr.shape is Shape.Cylinder or Shape.Sphere)
            {
                // The outline's radius on screen, seen from the shape's nearest depth.
                float round = mr.shape == Shape.Sphere ? 0.5f * MathF.Max(sx, MathF.Max(sy, sz)) : 0.5f * MathF.Max(sx, sz);
                int level = RoundDetail.Level(round, toEye.Z - radius, _pixelsPerUnitAtOne);
                mesh = mr.shape == Shape.Sphere ? _spheres[level] : _cylinders[level];
                key = (int)mr.shape * 8 + level;
            }
            else mesh = _unit[(int)mr.shape];
        }
        if (_count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        bool translucent = material.Color.A < 0.999f || (texture != null && mr.shape == Shape.Plane);
        _items[_count++] = new Item
        {
            World = m,
            Renderer = mr,
            Mesh = mesh,
            Texture = texture,
            Key = key << 24 | (texture == null ? 0 : (texture.GetHashCode() & 0xFFFFFF)),
            Depth = toEye.Z,
            Translucent = translucent,
        };
    }

    private ShapeMesh Tiled(Shape shape, Num.Vector3 scale, float tiling)
    {
        // Scales are rounded so a mesh is shared by objects of about the same size.
        var key = (shape, new Num.Vector3(MathF.Round(scale.X, 2), MathF.Round(scale.Y, 2), MathF.Round(scale.Z, 2)), tiling);
        if (!_tiled.TryGetValue(key, out var mesh))
        {
            mesh = ShapeMesh.Create(_device, shape, new Vector3(key.Item2.X, key.Item2.Y, key.Item2.Z), tiling);
            _tiled[key] = mesh;
        }
        return mesh;
    }

    /// <summary>Draws the sky and the collected shapes into the current viewport.</summary>
    public void Draw()
    {
        var vp = _device.Viewport;
        DrawSky(vp);
        // The bare loop fills the screen with the sky once, as the strips above do (their sun and glow it leaves out).
        if (DrawRecord.Active is { } record)
        {
            record.Sky.Add(new DrawRecord.Quad(_sky, null, Vector2.Zero, new Vector2(vp.Width / (float)_sky.Width, vp.Height / (float)_sky.Height), Color.White));
            record.View = _view;
            record.Projection = _projection;
        }
        DrawCallsLastFrame = 0;
        if (!_hasCamera) return;

        // The sprite batch leaves its own states behind; the 3D pass sets every one it relies on.
        _device.BlendState = BlendState.Opaque;
        _device.DepthStencilState = DepthStencilState.Default;
        _device.RasterizerState = RasterizerState.CullCounterClockwise;
        _device.SamplerStates[0] = SamplerState.LinearWrap;
        _effect.View = _view;
        _effect.Projection = _projection;

        // The merged groups: positions are already in the world, lit colours in the vertices.
        _effect.World = Matrix.Identity;
        _effect.DiffuseColor = Vector3.One;
        _effect.Alpha = 1f;
        _effect.EmissiveColor = Vector3.Zero;
        _effect.LightingEnabled = false;
        _effect.TextureEnabled = false;
        _effect.Texture = null;
        _effect.VertexColorEnabled = true;
        _effect.CurrentTechnique.Passes[0].Apply();
        int draws = 0;
        StaticBatch.NewFrame();
        for (int i = 0; i < _batchList.Count; i++) draws += _batchList[i].Draw(_frustum, FogEnd);
        _effect.VertexColorEnabled = false;

        ShapeMesh? bound = null;
        for (int i = 0; i < _count; i++)
        {
            if (i == _opaqueCount)
            {
                draws += Shadows();
                bound = null;
                _device.BlendState = BlendState.AlphaBlend;
                _device.DepthStencilState = DepthStencilState.DepthRead;
            }
            ref var item = ref _items[i];
            if (!ReferenceEquals(bound, item.Mesh))
            {
                _device.SetVertexBuffer(item.Mesh.Vertices);
                _device.Indices = item.Mesh.Indices;
                bound = item.Mesh;
            }
            Apply(ref item);
            _device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, 0, item.Mesh.PrimitiveCount);
            DrawRecord.Active?.Meshes.Add(new DrawRecord.Mesh(item.Mesh.Vertices, item.Mesh.Indices, item.Mesh.PrimitiveCount, _effect.World,
                _effect.DiffuseColor, _effect.Alpha, _effect.EmissiveColor, _effect.LightingEnabled, false, item.Texture, item.Translucent));
            GlFlush.Queued(item.Mesh.PrimitiveCount);
        }
        if (_opaqueCount == _count) draws += Shadows();
        draws += _spots.DrawGlows(_view, _projection);
        _device.RasterizerState = RasterizerState.CullCounterClockwise;
        _device.SamplerStates[0] = SamplerState.LinearWrap;
        DrawCallsLastFrame = draws + _count;
        _device.BlendState = BlendState.Opaque;
        _device.DepthStencilState = DepthStencilState.Default;
        // Nothing keeps a reference into the scene between frames.
        for (int i = 0; i < _count; i++)
        {
            _items[i].Renderer = null!;
            _items[i].Texture = null;
        }
    }

    // The shadows are drawn by their own effect; the shapes' effect is applied again for the translucent ones.
    private int Shadows()
    {
        int n = _spots.DrawShadows(_view, _projection);
        _device.RasterizerState = RasterizerState.CullCounterClockwise;
        _device.DepthStencilState = DepthStencilState.Default;
        return n;
    }

    // The sky by elevation, in strips down the screen, so the horizon sits where the camera's pitch puts it; then the low sun.
    private void DrawSky(Viewport vp)
    {
        _batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
        if (!_hasCamera) _batch.Draw(_sky, new Rectangle(0, 0, vp.Width, vp.Height), new Rectangle(0, (int)SkyRow(60f), 1, (int)(SkyRow(0f) - SkyRow(60f))), Color.White);
        else
        {
            float half = vp.Height * 0.5f;
            float focal = half / _tanHalfFov;
            for (int k = 0; k < SkyStrips; k++)
            {
                int top = vp.Height * k / SkyStrips, bottom = vp.Height * (k + 1) / SkyStrips;
                float eTop = _pitch + MathF.Atan((half - top) / focal) * 180f / MathF.PI;
                float eBottom = _pitch + MathF.Atan((half - bottom) / focal) * 180f / MathF.PI;
                float r0 = SkyRow(Math.Clamp(eTop, SkyLowest, 90f)), r1 = SkyRow(Math.Clamp(eBottom, SkyLowest, 90f));
                var source = new Rectangle(0, (int)r0, 1, Math.Max(1, (int)MathF.Round(r1 - r0)));
                _batch.Draw(_sky, new Rectangle(0, top, vp.Width, bottom - top), source, Color.White);
            }
        }
        _batch.End();
        if (!_hasCamera) return;
        // The sun, low in the west: a soft glow and a bright disc where it stands in front of the eye.
        var toSun = -SceneLighting.ToXna(Atmosphere.SunTravel);
        var clip = Vector4.Transform(new Vector4(_eye + toSun * 300f, 1f), _view * _projection);
        if (clip.W <= 0f) return;
        float sx = (clip.X / clip.W * 0.5f + 0.5f) * vp.Width, sy = (0.5f - clip.Y / clip.W * 0.5f) * vp.Height;
        float glow = vp.Height * 0.45f, disc = vp.Height * 0.05f;
        if (sx < -glow || sx > vp.Width + glow || sy < -glow || sy > vp.Height + glow) return;
        _batch.Begin(SpriteSortMode.Deferred, BlendState.Additive, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
        var g = Atmosphere.SunGlow;
        var s = Atmosphere.SunColor;
        _batch.Draw(_spots.Halo, new Rectangle((int)(sx - glow), (int)(sy - glow), (int)(2 * glow), (int)(2 * glow)), new Color(g.X * 0.45f, g.Y * 0.4f, g.Z * 0.35f, 0f));
        _batch.Draw(_spots.Halo, new Rectangle((int)(sx - disc), (int)(sy - disc), (int)(2 * disc), (int)(2 * disc)), new Color(s.X, s.Y, s.Z, 0f));
        _batch.Draw(_spots.Halo, new Rectangle((int)(sx - disc * 0.6f), (int)(sy - disc * 0.6f), (int)(1.2f * disc), (int)(1.2f * disc)), new Color(s.X, s.Y, s.Z, 0f));
        _batch.End();
    }

    private void Apply(ref Item item)
    {
        var mr = item.Renderer;
        var material = mr.material;
        var c = material.Color;
        bool decal = mr.shape == Shape.TextDecal;
        var color = decal ? Vector3.One : new Vector3(c.R, c.G, c.B);
        _effect.World = item.World;
        _effect.DiffuseColor = color;
        _effect.Alpha = decal ? 1f : c.A;
        _effect.LightingEnabled = !material.Unlit;
        _effect.EmissiveColor = material.Emissive > 0f ? color * material.Emissive : Vector3.Zero;
        _effect.TextureEnabled = item.Texture != null;
        _effect.Texture = item.Texture;
        _effect.CurrentTechnique.Passes[0].Apply();
    }

    public static Matrix ToXna(in Num.Matrix4x4 m) => new(
        m.M11, m.M12, m.M13, m.M14,
        m.M21, m.M22, m.M23, m.M24,
        m.M31, m.M32, m.M33, m.M34,
        m.M41, m.M42, m.M43, m.M44);

    public void Dispose()
    {
        foreach (var m in _unit) m.Dispose();
        for (int i = 0; i < RoundDetail.Full; i++)
        {
            _cylinders[i].Dispose();
            _spheres[i].Dispose();
        }
        foreach (var b in _batchList) b.Dispose();
        foreach (var m in _tiled.Values) m.Dispose();
        _effect.Dispose();
        _spots.Dispose();
        _batch.Dispose();
        _sky.Dispose();
    }
}
