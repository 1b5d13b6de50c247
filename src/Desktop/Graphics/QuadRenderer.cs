/*
 * Draws a frame's batches as textured quads, scaled into the letterbox. Draw sets the device state
 * and applies the effect once, then gives each batch its own scissor rectangle and a page from
 * Pages, and DrawQuads sends the quads in runs of at most QuadsPerCall. The renderer owns Pages
 * and disposes it along with its own device objects.
 */
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Tarsk.Desktop;

/// <summary>Puts a draw list on the graphics card, one draw call to a batch.</summary>
sealed class QuadRenderer(GraphicsDevice graphics) : IDisposable
{
    // As many as 16-bit indices can reach.
    const int QuadsPerCall = 8192;

    static readonly short[] QuadCorners = [0, 1, 2, 0, 2, 3];
    /// <summary>
    /// Quad 1 gets 4, 5, 6, 4, 6, 7; the last quad, 8191, ends at 32767, the largest short, so the
    /// cast never wraps.
    /// </summary>
    static readonly short[] Indices =
        [.. Enumerable.Range(0, QuadsPerCall).SelectMany(quad => QuadCorners.Select(corner => (short)(4 * quad + corner)))];

    readonly SpriteEffect effect = new(graphics);
    readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    // One mipmap level costs software OpenGL half of what a blend of two does; the bias leans to the sharper one.
    readonly SamplerState sampler = new()
    {
        Filter = TextureFilter.LinearMipPoint,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
        MaxMipLevel = AtlasPage.MipLevels - 1,
        MipMapLevelOfDetailBias = -0.35f,
    };

    public PageCache Pages { get; } = new(graphics);

    public void Draw(DrawList frame, Letterbox picture)
    {
        graphics.Clear(ClearOptions.Target, Xna.Color.Black, 0, 0);
        graphics.Viewport = new Viewport(picture.X, picture.Y, picture.Width, picture.Height);
        graphics.BlendState = BlendState.AlphaBlend;
        graphics.DepthStencilState = DepthStencilState.None;
        graphics.RasterizerState = clipping;
        graphics.SamplerStates[0] = sampler;
        // The viewport already carries the letterbox offset, so this only scales; the scissor
        // rectangle is in window pixels and needs the offset that ToWindow adds.
        effect.TransformMatrix = Xna.Matrix.CreateScale(picture.Scale.X, picture.Scale.Y, 1);
        effect.CurrentTechnique.Passes[0].Apply();

        foreach (var batch in frame.Batches)
        {
            Vector2 min = Vector2.Round(picture.ToWindow(batch.Clip.Min)), max = Vector2.Round(picture.ToWindow(batch.Clip.Max));
            // Skipping before the Pages lookup spares an upload for a batch whose clip rounds to
            // nothing.
            if (max.X <= min.X || max.Y <= min.Y)
                continue;

            graphics.ScissorRectangle = new Xna.Rectangle((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
            graphics.Textures[0] = Pages[batch.Page];
            for (var drawn = 0; drawn < batch.QuadCount; drawn += QuadsPerCall)
                DrawQuads(frame, batch.FirstQuad + drawn, Math.Min(QuadsPerCall, batch.QuadCount - drawn));
        }
    }

    public void Dispose()
    {
        Pages.Dispose();
        effect.Dispose();
        clipping.Dispose();
        sampler.Dispose();
    }

    /// <summary>
    /// The vertex offset, 4 * first, is added to each index, so one index table serves every run:
    /// quad 8192 starts at vertex 32768.
    /// </summary>
    void DrawQuads(DrawList frame, int first, int count) => graphics.DrawUserIndexedPrimitives(
        PrimitiveType.TriangleList, frame.Vertices, 4 * first, 4 * count, Indices, 0, 2 * count,
        VertexPositionColorTexture.VertexDeclaration);
}
