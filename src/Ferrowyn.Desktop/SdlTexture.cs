using SkiaSharp;

namespace Ferrowyn.Desktop;

/// <summary>A texture of SDL's renderer. It holds premultiplied pixels, but straight alpha for the software renderer.</summary>
internal sealed unsafe class SdlTexture(SDL_Renderer* renderer, int width, int height, bool isSoftware) : ITexture
{
    // The software renderer run-length encodes a static texture, and then crashes when a triangle is drawn from it.
    public SDL_Texture* Handle { get; } = SDL_CreateTexture(
        renderer, SDL_PIXELFORMAT_RGBA32, isSoftware ? SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING : SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);

    public int Width => width;

    public int Height => height;

    public void Upload(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        var area = new SDL_Rect { x = x, y = y, w = width, h = height };
        fixed (byte* data = pixels)
        {
            using var given = new SKPixmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), (nint)data);
            using var straight = isSoftware ? Unpremultiply(given) : null;
            SDL_UpdateTexture(Handle, &area, straight?.GetPixels() ?? (nint)data, given.RowBytes);
        }
    }

    public void Dispose() => SDL_DestroyTexture(Handle);

    /// <summary>A copy of the pixels with straight alpha.</summary>
    public static SKBitmap Unpremultiply(SKPixmap pixels)
    {
        var straight = new SKBitmap(pixels.Info.WithAlphaType(SKAlphaType.Unpremul));
        pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        return straight;
    }
}
