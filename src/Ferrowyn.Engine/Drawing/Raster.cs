using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ferrowyn.Engine.Drawing;

/// <summary>The pixels of a picture or a glyph, cut down to what is inked, on their way into the atlas.</summary>
/// <param name="Packed">
/// Premultiplied RGBA, with a border of one repeated pixel so that filtering never reads a neighbour. It is compressed:
/// flat art shrinks to a tenth, so all of it can wait in memory.
/// </param>
/// <param name="Width">Including the border.</param>
/// <param name="Height">Including the border.</param>
/// <param name="Area">What the pixels inside the border cover, in units.</param>
internal sealed record Raster(byte[] Packed, int Width, int Height, Rect Area)
{
    private const int MaxSide = 4094;

    /// <summary>Null when nothing is inked.</summary>
    public static Raster? Of(Picture picture, float pixelsPerUnit)
    {
        var size = Vector2.Clamp(Vector2.Round(picture.Bounds.Size * pixelsPerUnit * picture.Detail), Vector2.One, new Vector2(MaxSide));
        var (width, height) = ((int)size.X, (int)size.Y);
        return Paint(width, height, picture.Bounds, canvas => picture.Paint(canvas, width, height));
    }

    /// <summary>A white glyph, or the wider shape that outlines it. Null for a blank.</summary>
    public static Raster? Of(GlyphImage image, float pixelsPerUnit)
    {
        var (glyph, size, outline, shift) = image;
        using var font = new SKFont(glyph.Face, size * pixelsPerUnit);
        using var path = font.GetGlyphPath(glyph.Id);
        if (path is null || path.IsEmpty)
        {
            return null;
        }

        var stroke = outline ? (2.5f + size * 0.14f) * pixelsPerUnit : 0;
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, stroke / 2 + 1, stroke / 2 + 1), outwards: true);
        var area = new Rect(new Vector2(box.Left, -box.Bottom) / pixelsPerUnit, new Vector2(box.Right, -box.Top) / pixelsPerUnit);
        return Paint(box.Width, box.Height, area, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeWidth = stroke, StrokeJoin = SKStrokeJoin.Round };
            paint.Style = outline ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            canvas.Translate(shift - box.Left, -box.Top);
            canvas.DrawPath(path, paint);
        });
    }

    /// <summary>Puts the pixels into a texture, with their top left corner at that texel.</summary>
    public void UploadTo(ITexture texture, int x, int y)
    {
        using var pixels = SKData.Create(Width * Height * sizeof(uint));
        BrotliDecoder.TryDecompress(Packed, pixels.Span, out _);
        texture.Upload(x, y, Width, Height, pixels.Span);
    }

    private static Raster? Paint(int width, int height, Rect area, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        var source = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        if (InkedPart(source, width, height) is not { } ink)
        {
            return null;
        }

        var paddedWidth = ink.Width + 2;
        using var padded = SKData.Create(paddedWidth * (ink.Height + 2) * sizeof(uint));
        var pixels = MemoryMarshal.Cast<byte, uint>(padded.Span);
        for (var y = 0; y < ink.Height + 2; y++)
        {
            var from = source.Slice(Math.Clamp(ink.Top + y - 1, ink.Top, ink.Bottom - 1) * width + ink.Left, ink.Width);
            var to = pixels.Slice(y * paddedWidth, paddedWidth);
            from.CopyTo(to[1..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }

        var inkArea = new Rect(ink.Left, height - ink.Bottom, ink.Right, height - ink.Top).Map(new Rect(0, 0, width, height), area);
        return new Raster(Pack(padded.Span), paddedWidth, ink.Height + 2, inkArea);
    }

    private static byte[] Pack(ReadOnlySpan<byte> pixels)
    {
        // Like the other large buffers here it is Skia's, which is free again at once and not at the next collection.
        using var packed = SKData.Create(BrotliEncoder.GetMaxCompressedLength(pixels.Length));
        BrotliEncoder.TryCompress(pixels, packed.Span, out var length, quality: 1, window: 18);
        return packed.Span[..length].ToArray();
    }

    /// <summary>The inked pixels and one clear pixel around them, which keeps a turned picture's edge soft.</summary>
    private static SKRectI? InkedPart(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var (left, top, right, bottom) = (width, height, -1, -1);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                (left, top, right, bottom) = (Math.Min(left, first), Math.Min(top, y), Math.Max(right, row.LastIndexOfAnyExcept(0u)), y);
            }
        }

        return bottom < 0 ? null : new SKRectI(Math.Max(left - 1, 0), Math.Max(top - 1, 0), Math.Min(right + 2, width), Math.Min(bottom + 2, height));
    }
}
