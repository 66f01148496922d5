/*
 * Turns the quads of a frame into vertices and draws them through an SDL renderer. Present groups
 * neighbouring quads with the same texture, blend and clip into batches, and Submit draws those
 * batches in order and shows the result. The two share the batch and vertex lists, which stay
 * filled until the next Present, so Submit alone draws the same frame again. With the software
 * renderer, colours, blend modes, vertex positions and texture pixels are all handled differently,
 * and these choices must agree with one another.
 */
using System.Runtime.InteropServices;

namespace Ferrowyn.Desktop;

/// <summary>Draws a frame's quads with SDL's renderer, in as few batches as their order allows.</summary>
internal sealed unsafe class SdlGraphics : IGraphics, IDisposable
{
    private const int BatchQuads = 2048;

    /// <summary>Edges often lie exactly in the middle of a pixel; this has two quads that share one round it the same way.</summary>
    private static readonly Vector2 RoundingBias = new(0.01f);

    private readonly GameWindow window;
    private readonly SDL_Renderer* renderer;
    private readonly List<Batch> batches = [];
    private readonly List<SDL_Vertex> vertices = [];
    /// <summary>
    /// Two triangles a quad, over its four corners: quad 0 gives 0, 1, 2, 0, 2, 3 and quad 1 gives
    /// 4, 5, 6, 4, 6, 7. The pattern is the same for all batches, so it is built once, for the
    /// largest.
    /// </summary>
    private readonly int[] indices = [.. Enumerable.Range(0, BatchQuads).SelectMany(quad => ((int[])[0, 1, 2, 0, 2, 3]).Select(corner => quad * 4 + corner))];

    /// <summary>SDL's last resort cannot blend premultiplied triangles, and leaves gaps between rectangles that end within a pixel.</summary>
    private readonly bool isSoftware;

    public SdlGraphics(GameWindow window, bool vsync = true)
    {
        this.window = window;
        // A null name lets SDL choose the renderer.
        renderer = SDL_CreateRenderer(window.Handle, (byte*)null);
        if (renderer is null)
        {
            throw new CannotStartException($"Ferrowyn cannot draw in its window: {SDL_GetError()}");
        }

        SDL_SetRenderVSync(renderer, vsync ? 1 : 0);
        isSoftware = SDL_GetRendererName(renderer) == "software";
    }

    public ITexture CreateTexture(int width, int height) => new SdlTexture(renderer, width, height, isSoftware);

    public void Present(ReadOnlySpan<Quad> quads)
    {
        batches.Clear();
        vertices.Clear();
        // Each round takes the longest run from the front that fits one batch. Quads are not
        // reordered, since later ones must cover earlier ones. The first quad matches itself, so a
        // round takes at least one and the loop ends. For example, 5000 matching quads become
        // batches of 2048, 2048 and 904.
        while (!quads.IsEmpty)
        {
            ref readonly var first = ref quads[0];
            var (start, count) = (vertices.Count, 0);
            for (; count < Math.Min(quads.Length, BatchQuads) && SharesBatch(first, quads[count]); count++)
            {
                AddCorners(quads[count]);
            }

            batches.Add(new Batch((SdlTexture)first.Texture, ModeOf(first.Blend), InWindow(first.Clip), start, count));
            quads = quads[count..];
        }

        Submit();
    }

    /// <summary>Draws and shows the latest frame's batches. This is SDL's share of a frame, and nothing else.</summary>
    public void Submit()
    {
        SDL_SetRenderClipRect(renderer, null);
        SDL_SetRenderDrawColor(renderer, 0x1a, 0x12, 0x20, 0xff);
        SDL_RenderClear(renderer);
        fixed (SDL_Vertex* vertexData = CollectionsMarshal.AsSpan(vertices))
        fixed (int* indexData = indices)
        {
            foreach (var (texture, blend, area, firstVertex, quads) in batches)
            {
                var clip = area;
                SDL_SetRenderClipRect(renderer, &clip);
                SDL_SetTextureBlendMode(texture.Handle, blend);
                // The vertex pointer is moved to the batch's first vertex because the shared
                // indices count from 0 in every batch.
                SDL_RenderGeometry(renderer, texture.Handle, vertexData + firstVertex, quads * 4, indexData, quads * 6);
            }
        }

        SDL_RenderPresent(renderer);
    }

    public void Dispose() => SDL_DestroyRenderer(renderer);

    private static bool SharesBatch(in Quad a, in Quad b) => a.Texture == b.Texture && a.Blend == b.Blend && a.Clip == b.Clip;

    private SDL_BlendMode ModeOf(Blend blend) => blend switch
    {
        Blend.Additive => isSoftware ? SDL_BlendMode.SDL_BLENDMODE_ADD : SDL_BlendMode.SDL_BLENDMODE_ADD_PREMULTIPLIED,
        _ => isSoftware ? SDL_BlendMode.SDL_BLENDMODE_BLEND : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED,
    };

    private void AddCorners(in Quad quad)
    {
        var (r, g, b, a) = quad.Color;
        // Premultiplied pixels need a premultiplied tint: red 1 at alpha 0.5 is passed as 0.5. The
        // software renderer's straight pixels take the colour unchanged.
        var weight = isSoftware ? 1 : a;
        var color = new SDL_FColor { r = r * weight, g = g * weight, b = b * weight, a = a };
        // Scales texture pixels to SDL's range of 0 to 1: x = 64 in a texture 256 wide becomes
        // 0.25.
        var texel = Vector2.One / new Vector2(quad.Texture.Width, quad.Texture.Height);
        // The corners go round the quad in the order that the index pattern relies on.
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(1, 1), new(0, 1)])
        {
            var position = Vector2.Transform(corner, quad.Matrix) + window.Origin;
            // With the bias, 10.4999 and 10.5001 both round to 11, so neighbours whose shared edge
            // differs by a calculation error still meet.
            position = isSoftware ? Vector2.Round(position + RoundingBias) : position;
            var uv = (quad.Source.Min + quad.Source.Size * corner) * texel;
            vertices.Add(new SDL_Vertex { position = new() { x = position.X, y = position.Y }, color = color, tex_coord = new() { x = uv.X, y = uv.Y } });
        }
    }

    private SDL_Rect InWindow(Rect clip)
    {
        // Both edges are rounded, and the size is taken from them, so that clips sharing an edge
        // neither overlap nor leave a gap: 10.4 to 20.6 becomes 10 to 21, a width of 11.
        var (min, max) = (Vector2.Round(clip.Min + window.Origin), Vector2.Round(clip.Max + window.Origin));
        return new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)(max.X - min.X), h = (int)(max.Y - min.Y) };
    }

    /// <summary>
    /// FirstVertex is a position in the vertex list; each quad stands for four vertices and six
    /// indices.
    /// </summary>
    private readonly record struct Batch(SdlTexture Texture, SDL_BlendMode Blend, SDL_Rect Clip, int FirstVertex, int Quads);
}
