using System.Diagnostics;

namespace Ferrowyn.Desktop;

/// <summary>Draws a frame's quads with SDL's renderer, in as few batches as their order allows.</summary>
internal sealed unsafe class SdlGraphics : IGraphics, IDisposable
{
    private const int BatchQuads = 2048;

    private readonly GameWindow window;
    private readonly SDL_Renderer* renderer;
    private readonly SDL_Vertex[] vertices = new SDL_Vertex[BatchQuads * 4];
    private readonly int[] indices = [.. Enumerable.Range(0, BatchQuads).SelectMany(quad => ((int[])[0, 1, 2, 0, 2, 3]).Select(corner => quad * 4 + corner))];

    public SdlGraphics(GameWindow window)
    {
        this.window = window;
        renderer = SDL_CreateRenderer(window.Handle, (byte*)null);
        if (renderer is null)
        {
            throw new CannotStartException($"Ferrowyn cannot draw in its window: {SDL_GetError()}");
        }

        SDL_SetRenderVSync(renderer, 1);
    }

    /// <summary>The time that the latest frame spent inside SDL's drawing calls.</summary>
    public TimeSpan TimeInSdl { get; private set; }

    public ITexture CreateTexture(int width, int height) =>
        new Texture(SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height), width, height);

    public void Present(ReadOnlySpan<Quad> quads)
    {
        TimeInSdl = TimeSpan.Zero;
        SDL_SetRenderClipRect(renderer, null);
        SDL_SetRenderDrawColor(renderer, 0x1a, 0x12, 0x20, 0xff);
        SDL_RenderClear(renderer);
        while (!quads.IsEmpty)
        {
            ref readonly var first = ref quads[0];
            var count = 0;
            for (; count < Math.Min(quads.Length, BatchQuads) && SharesBatch(first, quads[count]); count++)
            {
                Write(quads[count], vertices.AsSpan(count * 4, 4));
            }

            Submit(first, count);
            quads = quads[count..];
        }

        var started = Stopwatch.GetTimestamp();
        SDL_RenderPresent(renderer);
        TimeInSdl += Stopwatch.GetElapsedTime(started);
    }

    public void Dispose() => SDL_DestroyRenderer(renderer);

    private static bool SharesBatch(in Quad a, in Quad b) => a.Texture == b.Texture && a.Blend == b.Blend && a.Clip == b.Clip;

    private void Write(in Quad quad, Span<SDL_Vertex> corners)
    {
        var (r, g, b, a) = quad.Color;
        var premultiplied = new SDL_FColor { r = r * a, g = g * a, b = b * a, a = a };
        var texel = Vector2.One / new Vector2(quad.Texture.Width, quad.Texture.Height);
        ReadOnlySpan<Vector2> unit = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        for (var i = 0; i < 4; i++)
        {
            var position = Vector2.Transform(unit[i], quad.Matrix) + window.Origin;
            var uv = (quad.Source.Min + quad.Source.Size * unit[i]) * texel;
            corners[i] = new SDL_Vertex { position = new() { x = position.X, y = position.Y }, color = premultiplied, tex_coord = new() { x = uv.X, y = uv.Y } };
        }
    }

    private void Submit(in Quad style, int count)
    {
        var started = Stopwatch.GetTimestamp();
        var (min, max) = (Vector2.Round(style.Clip.Min + window.Origin), Vector2.Round(style.Clip.Max + window.Origin));
        var clip = new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)(max.X - min.X), h = (int)(max.Y - min.Y) };
        var texture = ((Texture)style.Texture).Handle;
        SDL_SetRenderClipRect(renderer, &clip);
        SDL_SetTextureBlendMode(texture, style.Blend == Blend.Additive ? SDL_BlendMode.SDL_BLENDMODE_ADD_PREMULTIPLIED : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        fixed (SDL_Vertex* vertexData = vertices)
        fixed (int* indexData = indices)
        {
            SDL_RenderGeometry(renderer, texture, vertexData, count * 4, indexData, count * 6);
        }

        TimeInSdl += Stopwatch.GetElapsedTime(started);
    }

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
