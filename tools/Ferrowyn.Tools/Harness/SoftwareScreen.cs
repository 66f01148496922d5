/*
 * Renders the game on the processor, for screenshots and for measuring without a window. The draw
 * list gets its textures from CreateTexture, and Render builds the list and draws its quads in
 * order, so that later ones cover earlier ones. Screens are kept by scale for the life of the
 * process, and their textures with them.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ferrowyn.Tools.Harness;

/// <summary>Draws the same quads as the window does, into a bitmap.</summary>
public sealed class SoftwareScreen : IGraphics
{
    private static readonly Dictionary<float, SoftwareScreen> Screens = [];

    private readonly float scale;

    /// <summary>
    /// The scale is stored while the arguments are evaluated, so it is already set when the draw
    /// list receives this screen.
    /// </summary>
    private SoftwareScreen(float scale) => DrawList = new DrawList(this, this.scale = scale);

    public DrawList DrawList { get; }

    /// <summary>The screen of that many pixels to a unit. Screens are kept, with the art that they have rasterised.</summary>
    public static SoftwareScreen At(float scale) => Screens.TryGetValue(scale, out var screen) ? screen : Screens[scale] = new SoftwareScreen(scale);

    public static void SavePng(SKBitmap bitmap, string path)
    {
        // This is a view of the bitmap's own pixels and not a copy, so the bitmap must outlive it.
        using var pixels = bitmap.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }

    public ITexture CreateTexture(int width, int height) => new Texture(width, height);

    /// <summary>
    /// Each call makes a new bitmap, which the caller has to dispose of.
    /// </summary>
    public SKBitmap Render()
    {
        var bitmap = new SKBitmap((int)(Canvas.Width * scale), (int)(Canvas.Height * scale), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(0x1a, 0x12, 0x20));
        foreach (var quad in DrawList.Build(scale))
        {
            Draw(canvas, quad);
        }

        return bitmap;
    }

    private static void Draw(SKCanvas canvas, in Quad quad)
    {
        var (r, g, b, a) = quad.Color;
        // White needs no filter. Other colours multiply the picture, with full alpha here because
        // the paint already carries the quad's alpha; it must not count twice.
        using var tint = (r, g, b) == (1, 1, 1) ? null : SKColorFilter.CreateBlendMode((SKColor)new SKColorF(r, g, b), SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorF = new SKColorF(1, 1, 1, a), ColorFilter = tint };
        paint.BlendMode = quad.Blend == Blend.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        var m = quad.Matrix;
        canvas.Save();
        // The clip is set before the matrix, so it is measured in pixels of the bitmap and not in
        // the quad's own space. Save and Restore keep it from narrowing the quads that follow.
        canvas.ClipRect(ToSkia(quad.Clip));
        // Skia wants the translation in the last column, so M31 and M32 go there and M12 and M21
        // change places. The matrix then stretches the unit square drawn below to the quad's size
        // and position.
        canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        canvas.DrawImage(((Texture)quad.Texture).Image, ToSkia(quad.Source), new SKRect(0, 0, 1, 1), new SKSamplingOptions(SKFilterMode.Linear), paint);
        canvas.Restore();
    }

    private static SKRect ToSkia(Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    private sealed class Texture : ITexture
    {
        /// <summary>
        /// This reference keeps the array alive for the image, which knows only its address.
        /// </summary>
        private readonly byte[] bytes;

        public Texture(int width, int height)
        {
            (Width, Height) = (width, height);
            // The array is pinned because Skia holds a raw address, which would go stale if the
            // collector moved the bytes.
            bytes = GC.AllocateArray<byte>(width * height * 4, pinned: true);

            // The image shares these bytes, so it sees later uploads.
            Image = SKImage.FromPixels(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), Marshal.UnsafeAddrOfPinnedArrayElement(bytes, 0));
        }

        public SKImage Image { get; }

        public int Width { get; }

        public int Height { get; }

        public void Upload(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
        {
            for (var row = 0; row < height; row++)
            {
                // The incoming rows are packed without gaps, while the target rows are Width
                // pixels apart. In a texture 8 wide, the first row of an upload to (2, 1) starts
                // at byte (1 * 8 + 2) * 4 = 40.
                pixels.Slice(row * width * 4, width * 4).CopyTo(bytes.AsSpan(((y + row) * Width + x) * 4));
            }
        }

        public void Dispose() => Image.Dispose();
    }
}
