using System.Runtime.InteropServices;

namespace Ferrowyn.Desktop;

/// <summary>Draws a frame's quads with SDL's renderer, in as few batches as their order allows.</summary>
internal sealed unsafe class SdlGraphics : IGraphics, IDisposable
{
    private const int BatchQuads = 2048;

    private readonly GameWindow window;
    private readonly SDL_Renderer* renderer;
    private readonly List<Batch> batches = [];
    private readonly List<SDL_Vertex> vertices = [];
    private readonly int[] indices = [.. Enumerable.Range(0, BatchQuads).SelectMany(quad => ((int[])[0, 1, 2, 0, 2, 3]).Select(corner => quad * 4 + corner))];

    public SdlGraphics(GameWindow window, bool vsync = true)
    {
        this.window = window;
        renderer = SDL_CreateRenderer(window.Handle, (byte*)null);
        if (renderer is null)
        {
            throw new CannotStartException($"Ferrowyn cannot draw in its window: {SDL_GetError()}");
        }

        SDL_SetRenderVSync(renderer, vsync ? 1 : 0);
    }

    public ITexture CreateTexture(int width, int height) =>
        new Texture(SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height), width, height);

    public void Present(ReadOnlySpan<Quad> quads)
    {
        batches.Clear();
        vertices.Clear();
        while (!quads.IsEmpty)
        {
            ref readonly var first = ref quads[0];
            var (start, count) = (vertices.Count, 0);
            for (; count < Math.Min(quads.Length, BatchQuads) && SharesBatch(first, quads[count]); count++)
            {
                AddCorners(quads[count]);
            }

            var blend = first.Blend == Blend.Additive ? SDL_BlendMode.SDL_BLENDMODE_ADD_PREMULTIPLIED : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED;
            batches.Add(new Batch((Texture)first.Texture, blend, InWindow(first.Clip), start, count));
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
                SDL_RenderGeometry(renderer, texture.Handle, vertexData + firstVertex, quads * 4, indexData, quads * 6);
            }
        }

        SDL_RenderPresent(renderer);
    }

    public void Dispose() => SDL_DestroyRenderer(renderer);

    private static bool SharesBatch(in Quad a, in Quad b) => a.Texture == b.Texture && a.Blend == b.Blend && a.Clip == b.Clip;

    private void AddCorners(in Quad quad)
    {
        var (r, g, b, a) = quad.Color;
        var premultiplied = new SDL_FColor { r = r * a, g = g * a, b = b * a, a = a };
        var texel = Vector2.One / new Vector2(quad.Texture.Width, quad.Texture.Height);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(1, 1), new(0, 1)])
        {
            var position = Vector2.Transform(corner, quad.Matrix) + window.Origin;
            var uv = (quad.Source.Min + quad.Source.Size * corner) * texel;
            vertices.Add(new SDL_Vertex { position = new() { x = position.X, y = position.Y }, color = premultiplied, tex_coord = new() { x = uv.X, y = uv.Y } });
        }
    }

    private SDL_Rect InWindow(Rect clip)
    {
        var (min, max) = (Vector2.Round(clip.Min + window.Origin), Vector2.Round(clip.Max + window.Origin));
        return new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)(max.X - min.X), h = (int)(max.Y - min.Y) };
    }

    private readonly record struct Batch(Texture Texture, SDL_BlendMode Blend, SDL_Rect Clip, int FirstVertex, int Quads);

    private sealed class Texture(SDL_Texture* handle, int width, int height) : ITexture
    {
        public SDL_Texture* Handle => handle;

        public int Width => width;

        public int Height => height;

        public void Upload(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
        {
            var area = new SDL_Rect { x = x, y = y, w = width, h = height };
            fixed (byte* data = pixels)
            {
                SDL_UpdateTexture(handle, &area, (nint)data, width * 4);
            }
        }

        public void Dispose() => SDL_DestroyTexture(handle);
    }
}
