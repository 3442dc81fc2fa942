using LittleTown.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Num = System.Numerics;
using Shape = LittleTown.Engine.Shape;

namespace LittleTown.Desktop;

/// <summary>Draws every shown mesh of the scene through the main camera, lit as a sunny afternoon, over a sky gradient.</summary>
/// <remarks>
/// A frame is two calls: <see cref="Prepare"/> walks the hierarchy, culls against the view and renders any changed
/// decal writing (which needs the render target), then <see cref="Draw"/> draws into the frame's viewport. Opaque
/// shapes go first, grouped by mesh and texture so state changes stay few; translucent ones follow, far to near.
/// The engine's matrices are left-handed and are used as they are: the meshes wind to match.
/// </remarks>
public sealed class SceneRenderer : IDisposable
{
    private static readonly Color SkyTop = new(0x5E, 0x9C, 0xD8);
    private static readonly Color SkyHorizon = new(0xD7, 0xE8, 0xF2);
    private static readonly Vector3 FogColor = SkyHorizon.ToVector3();
    private const float FogStart = 35f, FogEnd = 220f;

    private readonly GraphicsDevice _device;
    private readonly BasicEffect _effect;
    private readonly TextureCache _textures;
    private readonly DecalTextures _decals;
    private readonly ShapeMesh[] _unit = new ShapeMesh[5];
    // Software GL sets up every triangle on the drawing thread, so a sphere far away gets fewer of them.
    private readonly ShapeMesh _sphereMid, _sphereLow;
    private readonly Dictionary<(Shape, Num.Vector3, float), ShapeMesh> _tiled = new();
    private readonly SpriteBatch _batch;
    private readonly Texture2D _sky;
    private readonly BoundingFrustum _frustum = new(Matrix.Identity);
    private readonly ItemOrder _order = new();
    private Item[] _items = new Item[512];
    private int _count, _opaqueCount;
    private Matrix _view, _projection;
    private float _pixelsPerUnitAtOne; // on-screen pixels of one world unit at a distance of one
    private bool _hasCamera;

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
    private sealed class ItemOrder : IComparer<Item>
    {
        public int Compare(Item a, Item b)
        {
            if (a.Translucent != b.Translucent) return a.Translucent ? 1 : -1;
            if (a.Translucent) return b.Depth.CompareTo(a.Depth);
            int byKey = a.Key.CompareTo(b.Key);
            return byKey != 0 ? byKey : a.Depth.CompareTo(b.Depth);
        }
    }

    public SceneRenderer(GraphicsDevice device, TextureCache textures, DecalTextures decals)
    {
        _device = device;
        _textures = textures;
        _decals = decals;
        _batch = new SpriteBatch(device);
        foreach (Shape s in Enum.GetValues<Shape>()) _unit[(int)s] = ShapeMesh.Create(device, s);
        _sphereMid = ShapeMesh.Sphere(device, 16);
        _sphereLow = ShapeMesh.Sphere(device, 10);
        _sky = SkyTexture(device);
        _effect = new BasicEffect(device);
        Light(_effect);
    }

    /// <summary>How many shapes the last frame drew.</summary>
    public int DrawnLastFrame => _count;

    // A warm sun from above and to the left, a cool sky fill from the right, a faint bounce off the ground.
    private static void Light(BasicEffect e)
    {
        e.LightingEnabled = true;
        e.PreferPerPixelLighting = false;
        e.AmbientLightColor = new Vector3(0.47f, 0.49f, 0.54f);
        e.SpecularColor = Vector3.Zero;
        e.SpecularPower = 16f;
        e.DirectionalLight0.Enabled = true;
        e.DirectionalLight0.Direction = Vector3.Normalize(new Vector3(0.5f, -0.75f, 0.45f));
        e.DirectionalLight0.DiffuseColor = new Vector3(1.0f, 0.94f, 0.82f) * 0.78f;
        e.DirectionalLight0.SpecularColor = Vector3.Zero;
        e.DirectionalLight1.Enabled = true;
        e.DirectionalLight1.Direction = Vector3.Normalize(new Vector3(-0.8f, -0.3f, -0.2f));
        e.DirectionalLight1.DiffuseColor = new Vector3(0.62f, 0.72f, 0.90f) * 0.22f;
        e.DirectionalLight1.SpecularColor = Vector3.Zero;
        e.DirectionalLight2.Enabled = true;
        e.DirectionalLight2.Direction = new Vector3(0f, 1f, 0f);
        e.DirectionalLight2.DiffuseColor = new Vector3(0.55f, 0.55f, 0.42f) * 0.14f;
        e.DirectionalLight2.SpecularColor = Vector3.Zero;
        e.FogEnabled = true;
        e.FogColor = FogColor;
        // The fog reads the view-space depth with a right-handed sign; the world's view is left-handed.
        e.FogStart = -FogStart;
        e.FogEnd = -FogEnd;
    }

    private static Texture2D SkyTexture(GraphicsDevice device)
    {
        const int n = 128;
        var pixels = new Color[n];
        for (int i = 0; i < n; i++)
        {
            float t = i / (n - 1f);
            pixels[i] = Color.Lerp(SkyTop, SkyHorizon, MathF.Pow(t, 1.6f));
        }
        var tex = new Texture2D(device, 1, n);
        tex.SetData(pixels);
        return tex;
    }

    /// <summary>Collects what the camera sees and renders changed decal writing; call before the frame's target is set.</summary>
    public void Prepare(Scene scene)
    {
        _count = 0;
        _decals.BeginFrame();
        var camera = scene.MainCamera;
        _hasCamera = camera != null && camera.gameObject.activeInHierarchy;
        if (!_hasCamera) return;
        float aspect = scene.Platform.ScreenWidth / (float)scene.Platform.ScreenHeight;
        _view = ToXna(camera!.ViewMatrix);
        _projection = ToXna(camera.ProjectionMatrix(aspect));
        _frustum.Matrix = _view * _projection;
        _pixelsPerUnitAtOne = _projection.M22 * scene.Platform.ScreenHeight * 0.5f;
        var roots = scene.Roots;
        for (int i = 0; i < roots.Count; i++)
        {
            var t = roots[i].Transform;
            if (!t.GameObject.activeSelf) continue;
            Walk(t, Num.Matrix4x4.Identity);
        }
        Array.Sort(_items, 0, _count, _order);
        _opaqueCount = 0;
        while (_opaqueCount < _count && !_items[_opaqueCount].Translucent) _opaqueCount++;
    }

    private void Walk(Transform t, in Num.Matrix4x4 parentWorld)
    {
        var world = t.LocalMatrix * parentWorld;
        var go = t.GameObject;
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is MeshRenderer mr && mr.enabled) Add(mr, world);
        var children = t.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.GameObject.activeSelf) Walk(child, world);
        }
    }

    private void Add(MeshRenderer mr, in Num.Matrix4x4 world)
    {
        var m = ToXna(world);
        var sx = new Vector3(m.M11, m.M12, m.M13).Length();
        var sy = new Vector3(m.M21, m.M22, m.M23).Length();
        var sz = new Vector3(m.M31, m.M32, m.M33).Length();
        float radius = 0.87f * MathF.Max(sx, MathF.Max(sy, sz));
        if (_frustum.Contains(new BoundingSphere(m.Translation, radius)) == ContainmentType.Disjoint) return;

        var material = mr.material;
        Texture2D? texture = null;
        ShapeMesh mesh;
        if (mr.shape == Shape.TextDecal)
        {
            texture = _decals.Prepare(mr, sx, sy);
            mesh = _unit[(int)Shape.Plane];
        }
        else
        {
            if (material.Texture != null) texture = _textures.Get(material.Texture);
            mesh = texture != null && material.Tiling > 0f ? Tiled(mr.shape, new Num.Vector3(sx, sy, sz), material.Tiling) : _unit[(int)mr.shape];
        }
        var toEye = Vector3.Transform(m.Translation, _view);
        if (mr.shape == Shape.Sphere && mesh == _unit[(int)Shape.Sphere] && toEye.Z > radius)
        {
            float pixels = radius * _pixelsPerUnitAtOne / toEye.Z;
            if (pixels < 24f) mesh = _sphereLow;
            else if (pixels < 90f) mesh = _sphereMid;
        }
        if (_count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        bool translucent = material.Color.A < 0.999f || (texture != null && mr.shape == Shape.Plane);
        _items[_count++] = new Item
        {
            World = m,
            Renderer = mr,
            Mesh = mesh,
            Texture = texture,
            Key = MeshKey(mesh, mr.shape) << 24 | (texture == null ? 0 : (texture.GetHashCode() & 0xFFFFFF)),
            Depth = toEye.Z,
            Translucent = translucent,
        };
    }

    private int MeshKey(ShapeMesh mesh, Shape shape) => mesh == _sphereMid ? 5 : mesh == _sphereLow ? 6 : (int)shape;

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
        _batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
        _batch.Draw(_sky, new Rectangle(0, 0, vp.Width, vp.Height), Color.White);
        _batch.End();
        if (!_hasCamera || _count == 0) return;

        // The sprite batch leaves its own states behind; the 3D pass sets every one it relies on.
        _device.BlendState = BlendState.Opaque;
        _device.DepthStencilState = DepthStencilState.Default;
        _device.RasterizerState = RasterizerState.CullCounterClockwise;
        _device.SamplerStates[0] = SamplerState.LinearWrap;
        _effect.View = _view;
        _effect.Projection = _projection;

        ShapeMesh? bound = null;
        for (int i = 0; i < _count; i++)
        {
            if (i == _opaqueCount)
            {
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
        }
        _device.BlendState = BlendState.Opaque;
        _device.DepthStencilState = DepthStencilState.Default;
        // Nothing keeps a reference into the scene between frames.
        for (int i = 0; i < _count; i++)
        {
            _items[i].Renderer = null!;
            _items[i].Texture = null;
        }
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
        _sphereMid.Dispose();
        _sphereLow.Dispose();
        foreach (var m in _tiled.Values) m.Dispose();
        _effect.Dispose();
        _batch.Dispose();
        _sky.Dispose();
    }
}
