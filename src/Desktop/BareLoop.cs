/*
 * Replays a DrawRecord straight onto the graphics device in the order the record holds: sky quads,
 * then meshes, then the remaining quads on top. The constructor builds the effect and the sprite
 * batch once, and each Draw reuses them, so a frame creates neither. Draw only reads the record,
 * whose buffers and textures must still be alive when it runs.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace LittleTown.Desktop;

/// <summary>The benchmark's yardstick: a recorded frame drawn again with nothing but prebuilt buffers, one effect and one sprite batch.</summary>
/// <remarks>No game step, no scene walk, no culling or sorting: what is left is what the GPU driver must do for the same
/// picture, so the game's frame time over this one is what the game itself costs.</remarks>
public sealed class BareLoop : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly BasicEffect _effect;
    private readonly SpriteBatch _batch;

    public BareLoop(GraphicsDevice device)
    {
        _device = device;
        _effect = new BasicEffect(device);
        // Done once for all frames: Draw only switches LightingEnabled per mesh.
        SceneRenderer.Light(_effect);
        _batch = new SpriteBatch(device);
    }

    public void Draw(DrawRecord r, Rectangle box)
    {
        // The clear covers the whole back buffer, so the bars around the box turn black too; only
        // then does the viewport narrow to the box.
        _device.Viewport = new Viewport(0, 0, _device.PresentationParameters.BackBufferWidth, _device.PresentationParameters.BackBufferHeight);
        _device.Clear(ClearOptions.Target | ClearOptions.DepthBuffer | ClearOptions.Stencil, Color.Black, 1f, 0);
        _device.Viewport = new Viewport(box);
        Quads(r.Sky, BlendState.Opaque);

        // The sprite batch leaves its own states on the device, with depth off and culling off, so
        // the meshes need all four set again.
        _device.BlendState = BlendState.Opaque;
        _device.DepthStencilState = DepthStencilState.Default;
        _device.RasterizerState = RasterizerState.CullCounterClockwise;
        _device.SamplerStates[0] = SamplerState.LinearWrap;
        _effect.View = r.View;
        _effect.Projection = r.Projection;
        // Matches the opaque states just set. States change only where Translucent flips: opaque,
        // opaque, translucent, translucent costs one switch.
        bool blending = false;
        foreach (var m in r.Meshes)
        {
            if (m.Translucent != blending)
            {
                blending = m.Translucent;
                _device.BlendState = blending ? BlendState.AlphaBlend : BlendState.Opaque;
                _device.DepthStencilState = blending ? DepthStencilState.DepthRead : DepthStencilState.Default;
            }
            _effect.World = m.World;
            _effect.DiffuseColor = m.Diffuse;
            _effect.Alpha = m.Alpha;
            _effect.EmissiveColor = m.Emissive;
            _effect.LightingEnabled = m.Lit;
            _effect.VertexColorEnabled = m.VertexColours;
            _effect.TextureEnabled = m.Texture != null;
            _effect.Texture = m.Texture;
            // Apply sends the values set above to the device, so it must follow them and precede
            // the draw call.
            _effect.CurrentTechnique.Passes[0].Apply();
            _device.SetVertexBuffer(m.Vertices);
            _device.Indices = m.Indices;
            _device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, 0, m.Triangles);
        }
        _device.BlendState = BlendState.Opaque;
        _device.DepthStencilState = DepthStencilState.Default;
        Quads(r.Quads, BlendState.AlphaBlend);
    }

    /// <summary>
    /// Deferred sorting keeps list order, so later quads cover earlier ones. With depth off, the
    /// sky leaves the depth buffer clear for the meshes.
    /// </summary>
    private void Quads(List<DrawRecord.Quad> quads, BlendState blend)
    {
        if (quads.Count == 0) return;
        _batch.Begin(SpriteSortMode.Deferred, blend, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
        foreach (var q in quads) _batch.Draw(q.Texture, q.At, q.Source, q.Color, 0f, Vector2.Zero, q.Scale, SpriteEffects.None, 0f);
        _batch.End();
    }

    public void Dispose()
    {
        _effect.Dispose();
        _batch.Dispose();
    }
}
