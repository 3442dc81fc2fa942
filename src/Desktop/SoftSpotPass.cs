using LittleTown.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Num = System.Numerics;

namespace LittleTown.Desktop;

/// <summary>Draws the frame's contact shadows and glows, each kind in one call: shadows darken the ground, glows add light.</summary>
/// <remarks>Both are gathered while the scene is walked (only those of shown objects) and thinned out by the haze, so a
/// far patch never draws as a lilac stain. The shadows' corners are made anew each frame into one buffer whose triangles
/// are joined by an index list made once: a few hundred small fans cost far less than one draw call each would.</remarks>
internal sealed class SoftSpotPass : IDisposable
{
    private const int Rim = 12;
    private readonly GraphicsDevice _device;
    private readonly BasicEffect _effect;
    private readonly Texture2D _halo;
    private VertexPositionColor[] _shadowVertices = new VertexPositionColor[1024];
    // The spots' corners change every frame and go up in one buffer; how they join never changes and is made once.
    private readonly DynamicVertexBuffer _shadowBuffer;
    private readonly IndexBuffer _shadowIndexBuffer;
    private VertexPositionColorTexture[] _glowVertices = new VertexPositionColorTexture[256];
    private short[] _glowIndices = Array.Empty<short>();
    private int _shadowCount, _glowCount, _shadowVertexCount, _glowVertexCount;
    // The patch's profile from the middle out: dark under the thing, fading smoothly to nothing at the rim.
    private static readonly (float Reach, float Dark)[] Rings = { (0.45f, 0.85f), (1f, 0f) };
    private static readonly int PerSpot = 1 + 2 * Rim;
    // Triangles of one spot: the fan round the middle and a band of two per edge to each further ring.
    private static readonly int TrianglesPerSpot = Rim + 2 * Rim;
    // Spots the shared buffers hold; a view never shows near this many.
    private const int MaxSpots = 1024;
    private static readonly Vector2[] Circle = Enumerable.Range(0, Rim)
        .Select(i => new Vector2(MathF.Cos(i * MathF.Tau / Rim), MathF.Sin(i * MathF.Tau / Rim))).ToArray();

    public SoftSpotPass(GraphicsDevice device)
    {
        _device = device;
        _effect = new BasicEffect(device) { LightingEnabled = false, FogEnabled = false, VertexColorEnabled = true };
        _halo = HaloTexture(device);
        _shadowBuffer = new DynamicVertexBuffer(device, VertexPositionColor.VertexDeclaration, MaxSpots * PerSpot, BufferUsage.WriteOnly);
        var indices = ShadowIndices(MaxSpots);
        _shadowIndexBuffer = new IndexBuffer(device, IndexElementSize.SixteenBits, indices.Length, BufferUsage.WriteOnly);
        _shadowIndexBuffer.SetData(indices);
    }

    /// <summary>Contact shadows and glows drawn by the last frame.</summary>
    public int Shadows => _shadowCount;
    public int Glows => _glowCount;

    /// <summary>A soft round spot of light, white in the middle and gone at the edge, shared with the sky's sun.</summary>
    public Texture2D Halo => _halo;

    private float _pixelsPerUnitAtOne;

    /// <summary>Starts a frame; <paramref name="pixelsPerUnitAtOne"/> is how many pixels one unit spans at a distance of one.</summary>
    public void Begin(float pixelsPerUnitAtOne)
    {
        _pixelsPerUnitAtOne = pixelsPerUnitAtOne;
        _shadowCount = _glowCount = 0;
        _shadowVertexCount = _glowVertexCount = 0;
    }

    // How much of a spot survives the haze at this view depth.
    private static float Clearness(float depth) =>
        1f - Math.Clamp((depth - Atmosphere.FogStart) / (Atmosphere.FogEnd * 0.7f - Atmosphere.FogStart), 0f, 1f);

    // A shadow fades out well before the haze hides the ground: past a few dozen metres it is a smudge of a few pixels that
    // costs the rasteriser its triangles and shows nothing.
    private const float ShadowsFadeFrom = 40f, ShadowsGoneAt = 75f;
    private const float SmallestShadowPixels = 3f;

    public void AddShadow(ContactShadow s, in Num.Matrix4x4 world, in Matrix view, BoundingFrustum frustum)
    {
        var c = Num.Vector3.Transform(s.centre, world);
        var ax = Num.Vector3.TransformNormal(new Num.Vector3(s.radii.X, 0, 0), world);
        var az = Num.Vector3.TransformNormal(new Num.Vector3(0, 0, s.radii.Y), world);
        ax.Y = 0;
        az.Y = 0;
        float reach = MathF.Max(ax.Length(), az.Length());
        var centre = new Vector3(c.X, c.Y + 0.012f, c.Z);
        if (frustum.Contains(new BoundingSphere(centre, reach)) == ContainmentType.Disjoint) return;
        float depth = Vector3.Transform(centre, view).Z;
        float clear = 1f - Math.Clamp((depth - ShadowsFadeFrom) / (ShadowsGoneAt - ShadowsFadeFrom), 0f, 1f);
        if (clear <= 0.01f || s.strength <= 0f || _shadowCount >= MaxSpots) return;
        if (depth > 0.5f && reach * _pixelsPerUnitAtOne / depth < SmallestShadowPixels) return;
        if (_shadowVertexCount + PerSpot > _shadowVertices.Length) Array.Resize(ref _shadowVertices, _shadowVertices.Length * 2);
        float a = Math.Clamp(s.strength, 0f, 1f) * clear;
        var x = new Vector3(ax.X, 0, ax.Z);
        var z = new Vector3(az.X, 0, az.Z);
        int v = _shadowVertexCount;
        _shadowVertices[v] = new VertexPositionColor(centre, new Color(0f, 0f, 0f, a));
        for (int r = 0; r < Rings.Length; r++)
            for (int i = 0; i < Rim; i++)
            {
                var d = x * Circle[i].X + z * Circle[i].Y;
                // Premultiplied black: the colour stays 0 and the alpha carries the darkening.
                _shadowVertices[v + 1 + r * Rim + i] = new VertexPositionColor(centre + d * Rings[r].Reach, new Color(0f, 0f, 0f, a * Rings[r].Dark));
            }
        _shadowVertexCount += PerSpot;
        _shadowCount++;
    }

    public void AddGlow(Glow g, in Num.Matrix4x4 world, in Matrix view, in Matrix inverseView, BoundingFrustum frustum)
    {
        var c = Num.Vector3.Transform(g.centre, world);
        var centre = new Vector3(c.X, c.Y, c.Z);
        if (frustum.Contains(new BoundingSphere(centre, g.radius)) == ContainmentType.Disjoint) return;
        float clear = Clearness(Vector3.Transform(centre, view).Z);
        if (clear <= 0.01f || _glowVertexCount + 4 > short.MaxValue) return;
        if (_glowVertexCount + 4 > _glowVertices.Length) Array.Resize(ref _glowVertices, _glowVertices.Length * 2);
        var right = Vector3.TransformNormal(Vector3.UnitX, inverseView) * g.radius;
        var up = Vector3.TransformNormal(Vector3.UnitY, inverseView) * g.radius;
        var k = g.color;
        float a = k.A * clear;
        // Added light: premultiplied colour with no alpha leaves what is behind and brightens it.
        var colour = new Color(k.R * a, k.G * a, k.B * a, 0f);
        int v = _glowVertexCount;
        _glowVertices[v] = new VertexPositionColorTexture(centre - right + up, colour, new Vector2(0, 0));
        _glowVertices[v + 1] = new VertexPositionColorTexture(centre + right + up, colour, new Vector2(1, 0));
        _glowVertices[v + 2] = new VertexPositionColorTexture(centre - right - up, colour, new Vector2(0, 1));
        _glowVertices[v + 3] = new VertexPositionColorTexture(centre + right - up, colour, new Vector2(1, 1));
        _glowVertexCount += 4;
        _glowCount++;
    }

    /// <summary>Draws the shadows; call after the opaque shapes, with the depth they left.</summary>
    public int DrawShadows(in Matrix view, in Matrix projection)
    {
        if (_shadowCount == 0) return 0;
        int triangles = _shadowCount * TrianglesPerSpot;
        _shadowBuffer.SetData(_shadowVertices, 0, _shadowVertexCount, SetDataOptions.Discard);
        Prepare(view, projection, false);
        _device.BlendState = BlendState.AlphaBlend;
        _device.SetVertexBuffer(_shadowBuffer);
        _device.Indices = _shadowIndexBuffer;
        _device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, 0, triangles);
        GlFlush.Queued(triangles);
        return 1;
    }

    /// <summary>Draws the glows; call last, over everything.</summary>
    public int DrawGlows(in Matrix view, in Matrix projection)
    {
        if (_glowCount == 0) return 0;
        if (_glowIndices.Length < _glowCount * 6) _glowIndices = QuadIndices(_glowCount * 2);
        Prepare(view, projection, true);
        _device.BlendState = BlendState.Additive;
        _device.SamplerStates[0] = SamplerState.LinearClamp;
        _device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _glowVertices, 0, _glowVertexCount, _glowIndices, 0, _glowCount * 2);
        GlFlush.Queued(_glowCount * 2);
        return 1;
    }

    private void Prepare(in Matrix view, in Matrix projection, bool textured)
    {
        _device.DepthStencilState = DepthStencilState.DepthRead;
        _device.RasterizerState = RasterizerState.CullNone;
        _effect.World = Matrix.Identity;
        _effect.View = view;
        _effect.Projection = projection;
        _effect.TextureEnabled = textured;
        _effect.Texture = textured ? _halo : null;
        _effect.CurrentTechnique.Passes[0].Apply();
    }

    private static short[] ShadowIndices(int spots)
    {
        var idx = new short[spots * TrianglesPerSpot * 3];
        int x = 0;
        for (int s = 0; s < spots; s++)
        {
            int b = s * PerSpot;
            for (int i = 0; i < Rim; i++)
            {
                int j = (i + 1) % Rim;
                idx[x++] = (short)b; idx[x++] = (short)(b + 1 + i); idx[x++] = (short)(b + 1 + j);
                int inI = b + 1 + i, inJ = b + 1 + j, outI = inI + Rim, outJ = inJ + Rim;
                idx[x++] = (short)inI; idx[x++] = (short)outI; idx[x++] = (short)outJ;
                idx[x++] = (short)inI; idx[x++] = (short)outJ; idx[x++] = (short)inJ;
            }
        }
        return idx;
    }

    private static short[] QuadIndices(int quads)
    {
        quads = Math.Min(quads, short.MaxValue / 4);
        var idx = new short[quads * 6];
        for (int q = 0; q < quads; q++)
        {
            int b = q * 4;
            idx[q * 6] = (short)b; idx[q * 6 + 1] = (short)(b + 1); idx[q * 6 + 2] = (short)(b + 2);
            idx[q * 6 + 3] = (short)(b + 1); idx[q * 6 + 4] = (short)(b + 3); idx[q * 6 + 5] = (short)(b + 2);
        }
        return idx;
    }

    private static Texture2D HaloTexture(GraphicsDevice device)
    {
        const int n = 64;
        var pixels = new Color[n * n];
        for (int y = 0; y < n; y++)
            for (int x = 0; x < n; x++)
            {
                float dx = (x + 0.5f) / n * 2f - 1f, dy = (y + 0.5f) / n * 2f - 1f;
                float r = MathF.Sqrt(dx * dx + dy * dy);
                float a = MathF.Max(0f, 1f - r);
                a = a * a * (3f - 2f * a);
                pixels[y * n + x] = new Color(a, a, a, a);
            }
        var tex = new Texture2D(device, n, n);
        tex.SetData(pixels);
        return tex;
    }

    public void Dispose()
    {
        _effect.Dispose();
        _halo.Dispose();
        _shadowBuffer.Dispose();
        _shadowIndexBuffer.Dispose();
    }
}
